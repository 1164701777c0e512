using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// The rooftop, played through the real gameplay scene against its countdown: the roof door's lock picked in
/// its close view, the rope ridden across the gap, the office entered for the drive, the helipad reached.
/// </summary>
public sealed class Mission4PlaythroughTests : IDisposable
{
    private MissionPlay? _run;

    private MissionPlay StartRooftop()
    {
        _run = MissionPlay.Start(4);
        _run.ConfirmObjective("The rooftop.");
        Assert.True(_run.Host.Find("Canvas/Hud/Time").Shown);
        return _run;
    }

    public void Dispose() => _run?.Dispose();

    private CameraView? DrawingCamera => CameraView.Main(_run!.Runtime.World);

    [Fact]
    public void TheRooftopIsPickedOpenCrossedOnTheRopeAndLeftFromTheHelipadWithinTheTime()
    {
        var run = StartRooftop();
        Assert.Equal("Lock", run.CurrentTask);
        var sceneCamera = run.Host.Find("Camera").Get<CameraView>();
        var lockCamera = run.Find("Environment/LockCam").Get<CameraView>();
        Assert.Same(sceneCamera, DrawingCamera);

        // At the door the close view of the lock comes on; five well-timed clicks on the stick open it.
        run.Walk("Tasks/Lock/Beacon");
        Assert.Same(lockCamera, DrawingCamera);
        var game = run.Find("Environment/LockPick/Display").Get<miniGame1>();
        Assert.Same(run.Find("Environment/LockPick/Display/Stick"), game.stick);
        for (int i = 0; i < 5; i++)
        {
            run.PickTumbler(game, i);
            Assert.Equal(i + 1, run.Manager.LockToUnlock);
        }
        Assert.True(game.IsOpen);
        Assert.Equal("Rope", run.CurrentTask);
        Assert.True(run.Host.RunUntil(() => DrawingCamera == sceneCamera, 3f), "the follow camera comes back after the bolt slides");
        Assert.False(run.Find("Environment/RoofDoor").Shown);
        Assert.False(run.Find("Environment/LockPick/Display").ShownSelf);

        // Out of the door, across roof A to the pad; the rope takes the player over the gap.
        run.Walk("OutOfDoor", "PadFront", "Tasks/Rope/Beacon");
        Assert.False(run.Player.Shown);
        Assert.True(run.Find("Environment/RopeCrossing/Start/RopeCam").Shown);
        Assert.True(run.Host.RunUntil(() => run.CurrentTask == "Office", 8f));
        Assert.True(run.Player.Shown);
        Assert.InRange(run.Player.Node.Position.X, 13f, 15f);
        Assert.Same(sceneCamera, DrawingCamera);

        // The office door opens as the player comes up to it; the drive lies on the desk.
        var door = run.Find("Environment/OfficeDoor").Get<DoorAI>();
        run.Walk("Landing", "DoorFront", "InDoor");
        Assert.Equal(1, door.InOutStatusCount);
        run.Walk("Tasks/Office/Beacon");
        Assert.Equal("Extract", run.CurrentTask);

        // Along the office wall, past the camera's red ground, to the helipad.
        run.Walk("InDoor", "WallHug", "PastCamera");
        Assert.False(run.HudHidden, "the camera saw the player along the office wall");
        run.Walk("Tasks/Extract/Beacon");
        Assert.Contains("LevelCOmpleted", run.Host.Log.Lines);
        Assert.True(run.Manager.gameTime > 10f, $"the safe way needs more than the time given: {run.Manager.gameTime} s left");
        run.AssertCompleted();
    }

    [Fact]
    public void TheLockZoneBringsTheCloseViewEvenAfterThePlayerPressedC()
    {
        var run = StartRooftop();
        var lockCamera = run.Find("Environment/LockCam").Get<CameraView>();
        run.Host.Input.TapKey(Key.C);
        run.Host.Step();
        Assert.Same(lockCamera, DrawingCamera);    // C stepped to the lock's view early
        run.Walk("Tasks/Lock/Beacon");
        Assert.Same(lockCamera, DrawingCamera);
    }

    [Fact]
    public void TheRooftopFailsWhenTheTimeRunsOutAndSavesNothing()
    {
        var run = StartRooftop();
        run.Host.RunSeconds(141f);
        Assert.True(run.Host.Find("Canvas/Hud/Time/Alarm").Shown);
        Assert.False(run.HudHidden);
        run.Host.RunSeconds(10f);
        Assert.True(run.Manager.IsTimeOver);
        run.AssertFailed();
    }

    [Fact]
    public void RunningStraightFromTheLandingToTheHelipadIsSeenByTheOfficeCamera()
    {
        var run = StartRooftop();
        run.Walk("Tasks/Lock/Beacon");
        var game = run.Find("Environment/LockPick/Display").Get<miniGame1>();
        for (int i = 0; i < 5; i++) run.PickTumbler(game, i);
        Assert.True(run.Host.RunUntil(() => run.Player.Shown, 3f));
        run.Walk("OutOfDoor", "PadFront", "Tasks/Rope/Beacon");
        Assert.True(run.Host.RunUntil(() => run.CurrentTask == "Office", 8f));
        run.Walk("Landing");
        Assert.False(run.HudHidden);
        run.WalkIntoFailure("Tasks/Extract/Beacon");
        Assert.True(run.HudHidden, "the office camera did not see the player crossing its red ground");
        run.AssertFailed();
    }

    /// <summary>The program itself, headless, steered by a script with the keys and the pointer from the first view to the helipad.</summary>
    [Fact]
    public void AHeadlessScriptPicksTheLockRidesTheRopeAndReachesTheHelipadByWalking()
    {
        using var m = MissionPlay.Start(4);
        var saved = m.RunScript("complete-mission-4.script");
        Assert.Equal(m.Index + 2, saved["Level_Number"]);
        Assert.Equal(1, saved[$"levels_0_{m.Index + 1}"]);
    }
}
