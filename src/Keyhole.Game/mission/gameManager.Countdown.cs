/*
 * Counts a timed mission down, driven by OnFrame once the objective is confirmed, and starts the
 * failure sequence at zero unless completion came first.
 */
using Keyhole.Engine;

namespace Keyhole.Game;

public sealed partial class gameManager
{
    private readonly CountdownLabel _countdownLabel = new();

    /// <summary>One tick of the mission countdown, its display and the low-time alarm.</summary>
    public void GameTimer()
    {
        if (!IsTimeStart)
        {
            TimeUi.Show(true);
            IsTimeStart = true;
        }
        float frameTime = Clock.FrameDuration;
        if (gameTime > 0f)
        {
            gameTime -= frameTime;
            // Whole minutes, then the remainder: 75.5 s left gives 1 and 15.
            minutes = MathF.Floor(gameTime / 60f);
            seconds = MathF.Floor(gameTime - minutes * 60f);
            // Counts up by 100 a second, apart from gameTime, and restarts after a drawn value
            // passes 90.
            miliseconds += frameTime * 100f;
            _countdownLabel.Write(gamePlayTime, minutes, seconds, miliseconds);
            if (miliseconds > 90f) miliseconds = 0f;
        }
        if (gameTime <= 0f && !isGameOver && !IsCheckorComplete)
        {
            minutes = 0f;
            seconds = 0f;
            miliseconds = 0f;
            // The last tick can dip below zero; the display shows the zero the player expects.
            _countdownLabel.Write(gamePlayTime, 0f, 0f, 0f);
            IsTimeOver = true;
            // Must precede StartFailure: ShowFailReason writes nothing once MissionFailed has
            // marked the outcome decided.
            ShowFailReason(MissionFailure.OutOfTime);
            StartFailure();
            timeAlarm.Show(false);
            isGameOver = true;
        }
        // IsTimeLess latches, so later ticks don't show the alarm again after expiry hides it.
        if (gameTime <= 10f && !IsTimeLess)
        {
            timeAlarm.Show(true);
            IsTimeLess = true;
        }
        else if (gameTime > 10f)
        {
            timeAlarm.Show(false);
        }
    }
}
