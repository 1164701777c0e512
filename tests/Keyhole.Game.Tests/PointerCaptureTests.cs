/*
 * Plays missions in a headless host and checks after each change of situation whether the input
 * layer holds the pointer. Tests start a mission, confirm its objective card, then walk or skip to
 * the place of interest and read the captured state. A few frames are usually run after a change,
 * so that the game can react before the check. The crane test also compares positions to see which
 * task lets the keys through.
 */
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// Mouse-look on the real missions: the pointer is held while the player walks and let go under every card,
/// dialog and puzzle; the crane answers the keys only during its own task.
/// </summary>
public class PointerCaptureTests
{
    private static bool Held(MissionPlay play) => play.Runtime.Input.PointerCaptured;

    /// <summary>
    /// Advances the mission's tasks one at a time without playing them, giving up after ten. The
    /// final assertion makes a misspelt or already passed task fail here, not later in the test. It
    /// goes through the static controller instance, so the mission must already be started.
    /// </summary>
    private static void JumpToTask(MissionPlay play, string task)
    {
        for (int i = 0; i < 10 && play.CurrentTask != task; i++) TaskController.instance!.TaskUpdate(1);
        play.Host.Step(2);
        Assert.Equal(task, play.CurrentTask);
    }

    [Fact]
    public void HeldWhileWalkingAndFreeUnderTheObjectiveCardThePauseCardFocusLossAndTheFailureDialog()
    {
        using var play = MissionPlay.Start(1);
        play.Host.Step(3);
        Assert.False(Held(play), "the objective card is up");
        play.ConfirmObjective();
        play.Host.Step(2);
        Assert.True(Held(play));

        play.Manager.Pause();
        play.Host.Step(2);
        Assert.False(Held(play), "the pause card is up");
        play.Manager.Resume();
        play.Host.Step(2);
        Assert.True(Held(play));

        play.Host.Input.LoseFocus();
        play.Host.Step(2);
        // Losing focus is expected to open the pause card by itself, without a call to Pause.
        Assert.True(play.Shown("Canvas/Dialogs/Pause"));
        Assert.False(Held(play));
        // The card must be gone before the failure, or the pointer might be free for the wrong
        // reason.
        play.Manager.Resume();
        play.Host.Step(2);

        play.Manager.LevelFail();
        play.AssertFailed();
        Assert.False(Held(play), "the failure dialog is up");
    }

    [Fact]
    public void FreeAtADialPanelAndHeldAgainWalkingAwayFromIt()
    {
        using var play = MissionPlay.Start(3);
        play.ConfirmObjective();
        // Between the cameras up to the dial panel, as the archive is played.
        play.Walk("EastOfCrates", "Crossing", "WestSide", "Tasks/Sneak/Beacon", "DialView");
        Assert.Equal("Dial", play.CurrentTask);
        Assert.False(Held(play), "the dial tiles want clicking");
        // Back the way he came, out from under the panel and clear of the tiles.
        play.Walk("WestSide");
        // The HUD must be back as well, which shows that the panel's view has really ended.
        Assert.False(play.HudHidden);
        Assert.True(Held(play));
    }

    [Fact]
    public void FreeThroughTheLockPicksCloseView()
    {
        using var play = MissionPlay.Start(4);
        play.ConfirmObjective();
        Assert.True(Held(play));
        play.Walk("Tasks/Lock/Beacon");
        // Compares by identity: the lock's own camera must be the main one, not merely a camera in
        // the same pose.
        Assert.Same(play.Find("Environment/LockCam").Get<CameraView>(), CameraView.Main(play.Runtime.World));
        Assert.False(Held(play));
    }

    [Fact]
    public void FreeAtTheCrateTable()
    {
        using var play = MissionPlay.Start(5);
        play.ConfirmObjective();
        JumpToTask(play, "Crates");
        play.WalkTo("TableEnd");
        Assert.False(Held(play), "the crates want dragging");
    }

    [Fact]
    public void TheCraneTakesTheArrowsOnlyWhileItsTaskIsCurrentAndFreesThePointerThen()
    {
        using var play = MissionPlay.Start(5);
        play.ConfirmObjective();
        var rail = play.Find("Environment/Crane/Rail").Node;
        var magnet = play.Find("Environment/Crane/Rail/Track/Magnet").Node;
        // Local positions are used because the magnet hangs below the rail, so each part's own
        // movement can be told apart.
        var railBefore = rail.LocalPosition;
        var magnetBefore = magnet.LocalPosition;

        // The lift ride: Left and Up held walk the player, the crane stays put.
        Assert.Equal("Ride", play.CurrentTask);
        play.Host.Input.HoldKey(Key.Left, true);
        play.Host.Input.HoldKey(Key.Up, true);
        play.Host.RunSeconds(1f);
        play.Host.Input.HoldKey(Key.Left, false);
        play.Host.Input.HoldKey(Key.Up, false);
        // Exact equality: one second of held arrows must not move the crane at all.
        Assert.Equal(railBefore, rail.LocalPosition);
        Assert.Equal(magnetBefore, magnet.LocalPosition);
        Assert.True(Held(play));

        JumpToTask(play, "Crane");
        Assert.False(Held(play), "the crane's stick wants the pointer");
        play.Host.Input.HoldKey(Key.K, true);
        play.Host.RunSeconds(0.5f);
        play.Host.Input.HoldKey(Key.K, false);
        // K drives the magnet towards negative X, and half a second must carry it more than 0.5
        // units.
        Assert.True(magnet.LocalPosition.X < magnetBefore.X - 0.5f, $"the magnet stayed at {magnet.LocalPosition}");

        JumpToTask(play, "Gate");
        // Taken afresh because the crane task has moved the magnet. The rail was not driven, so
        // its first position still serves.
        var magnetAfter = magnet.LocalPosition;
        play.Host.Input.HoldKey(Key.Right, true);
        play.Host.RunSeconds(0.5f);
        play.Host.Input.HoldKey(Key.Right, false);
        Assert.Equal(magnetAfter, magnet.LocalPosition);
        Assert.Equal(railBefore, rail.LocalPosition);
        Assert.True(Held(play));
    }
}
