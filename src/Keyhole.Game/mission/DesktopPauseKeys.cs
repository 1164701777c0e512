using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// What desktop players expect of a mission: the pause key (Escape unless the player bound another) or the
/// back key opens the pause dialog and the pause key on it resumes, and the pause dialog opens when the
/// window loses focus while the mission is being played. A dialog or panel on top takes the back key first
/// (its own way out), so Escape never pauses under an open dialog.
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
        bool pauseKey = input.ActionPressed(GameAction.Pause);
        if (pauseKey || input.BackPressed)
        {
            if (paused) { if (pauseKey) mission.Resume(); }
            else if (playing) mission.Pause();
        }
        else if (input.FocusLost && playing && !paused)
        {
            mission.Pause();
        }
    }
}
