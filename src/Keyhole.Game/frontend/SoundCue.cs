using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Lets a scene reach the run's one sound manager, which lives in the first scene: asks for the scene's
/// music cue when it starts, and relays button bindings (cues, the click, the settings panel) to it.
/// A scene's bindings cannot name the kept manager directly, since its own copy removes itself.
/// </summary>
public sealed class SoundCue : Behaviour
{
    /// <summary>The cue asked for when the scene starts.</summary>
    public SoundsLocation Cue = SoundsLocation.MainMenu;
    public bool PlayOnStart = true;

    protected override void OnSceneStart()
    {
        if (PlayOnStart) Play();
    }

    public void Play() => PlayCue((int)Cue);

    /// <summary>Plays a cue given by its number (0 main menu ... 9 resume).</summary>
    public void PlayCue(int cue)
    {
        var manager = SoundsManager.LiveIn(Runtime);
        if (manager == null) return;
        manager.Play_Sound((SoundsLocation)cue);
    }

    public void OpenSettings() => SoundsManager.LiveIn(Runtime)?.SettingsPanel();
}
