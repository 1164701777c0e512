using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The marks on a camera's or guard's view on the floor that say "watched" without its red: a bright edge
/// round the patch and dark bars across it. Shown while the player's view pattern option is on (the default).
/// </summary>
public sealed class DetectionMarks : Behaviour
{
    private bool? _shown;

    protected override void OnSceneStart() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        bool on = Runtime.Settings.Accessibility.DetectionPattern;
        if (_shown == on) return;
        _shown = on;
        for (int i = 0; i < Object.ChildCount; i++) Object.Child(i).Show(on);
    }
}
