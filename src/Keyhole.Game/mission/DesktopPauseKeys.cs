using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// What desktop players expect of a mission: Escape opens the pause dialog and Escape on it resumes, and
/// the pause dialog opens when the window loses focus while the mission is being played.
/// </summary>
public sealed class DesktopPauseKeys : Behaviour
{
    protected override void OnFrame()
    {
        var mission = gameManager.Live(Runtime);
        if (mission == null) return;
        var input = Runtime.Input;
        bool paused = mission.Dialogs.Length > 0 && mission.Dialogs[0] is { } dialog && dialog.ShownSelf;
        bool playing = mission.IsGameStart && !mission.OutcomeDecided;
        if (input.BackPressed)
        {
            if (paused) mission.Resume();
            else if (playing) mission.Pause();
        }
        else if (input.FocusLost && playing && !paused)
        {
            mission.Pause();
        }
    }
}
