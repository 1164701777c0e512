using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The countdown while the head-up display is put away for a close-up (a lock, a dial, the rope ride): the
/// clock keeps running then, so this panel shows the same time (and the low-time warning) in the same place
/// until the display comes back. Paused, failed or done, nothing counts and it stays hidden.
/// </summary>
public sealed class CloseUpClock : Behaviour
{
    /// <summary>The display's own countdown panel, its text and its warning.</summary>
    [RequiredReference] public SceneObject Source = null!;
    [RequiredReference] public UiText SourceText = null!;
    [RequiredReference] public SceneObject SourceAlarm = null!;

    /// <summary>This panel, its text and its warning.</summary>
    [RequiredReference] public SceneObject Panel = null!;
    [RequiredReference] public UiText Text = null!;
    [RequiredReference] public SceneObject Alarm = null!;

    protected override void OnLateFrame()
    {
        var mission = gameManager.Live(Runtime);
        var display = Source.FindAbove<UiCanvas>();
        bool counting = mission != null && mission.IsGameStart && !mission.OutcomeDecided && !mission.IsTimeOver && Clock.Scale > 0f;
        bool show = counting && Source.Shown && display != null && !display.IsDrawing;
        if (Panel.ShownSelf != show) Panel.Show(show);
        if (!show) return;
        if (Text.Text != SourceText.Text) Text.Text = SourceText.Text;
        if (Alarm.ShownSelf != SourceAlarm.Shown) Alarm.Show(SourceAlarm.Shown);
    }
}
