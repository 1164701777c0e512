/*
 * Plays mission 6 through MissionPlay: once step by step, once from a headless script, and then
 * its two ways of failing, being seen by a camera and running out of time. The step-by-step run
 * walks Path forwards to the rack, lets SetTheDial solve it there, and walks Path backwards to
 * leave. Its order is fixed by the mission's tasks, Lights, Rack and Exit, and CurrentTask is
 * checked as each one gives way to the next. A new MissionPlay is started and disposed in each
 * test, so no progress carries over between them.
 */
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The server room: lights on, the dial on the core rack set, then out through the fire exit within the time.</summary>
public sealed class Mission6PlaythroughTests
{
    /// <summary>
    /// Ordered from the light switch towards the rack. The way out reads the same array from its
    /// end, so a point added or moved here changes both walks.
    /// </summary>
    private static readonly string[] Path = ["SouthAisleWest", "WestGap", "MiddleAisle", "MiddleAisleEast", "EastGap", "NorthAisle"];

    private static void SetTheDial(MissionPlay run)
    {
        var dial = run.Find("Tasks/Rack/Dial/Dial");
        var tiles = new List<SceneObject>();
        for (int i = 0; i < dial.ChildCount; i++) tiles.Add(dial.Child(i));
        Assert.Equal(3, tiles.Count);
        foreach (var tile in tiles)
        {
            var piece = tile.Get<AngleJustificationRadial>();
            // The number of taps comes from the tile itself, so the test follows whatever turn the
            // scene gives it.
            for (int t = 0; t < piece.TargetTaps; t++)
            {
                // Checked before each tap: the task may move on only after the last tap of the
                // last tile.
                Assert.Equal("Rack", run.CurrentTask);
                run.Tap(tile.Node.Position + new System.Numerics.Vector3(0f, -0.2f, -0.3f));
                run.Host.RunSeconds(1.05f);
            }
            Assert.Equal("Solved Patch", tile.Name);
        }
    }

    [Fact]
    public void TheServerRoomIsPlayedThroughWithinTheTimeAndSavesTheNextMission()
    {
        using var run = MissionPlay.Start(6);
        Assert.True(run.Manager.AllLevelsData[run.Index].IfLevelConsistTime);
        run.ConfirmObjective();
        Assert.True(run.Shown("Canvas/Hud/Time"));
        Assert.Equal("Lights", run.CurrentTask);
        Assert.False(run.Find("Environment/RoomLights/Lamp0").Shown);

        run.WalkTo("Door");
        run.WalkTo("Environment/LightSwitch");
        for (int i = 0; i < 6; i++) Assert.True(run.Find($"Environment/RoomLights/Lamp{i}").Shown);
        Assert.Equal("Rack", run.CurrentTask);
        Assert.True(run.Find("Tasks/Rack/ExitBar").Shown, "the fire exit stays barred until the dial is set");

        foreach (var point in Path) run.WalkTo(point);
        run.WalkTo("Tasks/Rack/Beacon");
        SetTheDial(run);
        Assert.Equal("Exit", run.CurrentTask);

        for (int i = Path.Length - 1; i >= 0; i--) run.WalkTo(Path[i]);
        run.WalkTo("ExitFront");
        Assert.False(run.Manager.IsTimeOver);
        // Stricter than not running out: the full walk must leave more than a minute, so a slower
        // route fails here first.
        Assert.True(run.Manager.gameTime > 60f, $"{run.Manager.gameTime} s left");
        run.WalkTo("Tasks/Exit/Beacon");
        Assert.Contains("LevelCOmpleted", run.Host.Log.Lines);
        run.AssertCompleted();
        run.AssertNoFaults();
    }

    [Fact]
    public void AHeadlessScriptSwitchesTheLightsTapsTheDialAndReachesTheFireExitInTime()
    {
        using var run = MissionPlay.Start(6);
        var saved = run.RunScript("complete-mission-6.script");
        // Index counts from zero and the saved number from one, so Index + 2 is the mission after
        // this one: index 5 is mission 6, and 7 is saved.
        Assert.Equal(run.Index + 2, saved["Level_Number"]);
        Assert.Equal(1, saved[$"levels_0_{run.Index + 1}"]);
    }

    [Theory]
    [InlineData("SouthCamera")]
    [InlineData("MiddleCamera")]
    public void EitherCameraSeesAPlayerInItsRedLightAndTheMissionFails(string camera)
    {
        using var run = MissionPlay.Start(6);
        run.ConfirmObjective();
        // The middle camera watches the aisle past the west gap: the way in leads up to it.
        if (camera == "MiddleCamera") run.Walk("Door", "Environment/LightSwitch", "SouthAisleWest", "WestGap");
        run.WalkIntoFailure($"Environment/{camera}/View/Watched Ground");
        run.AssertFailed();
        Assert.False(run.Shown("Canvas/Dialogs/Complete"));
    }

    [Fact]
    public void RunningOutOfTimeInTheServerRoomFailsItAndSavesNothing()
    {
        using var run = MissionPlay.Start(6);
        run.ConfirmObjective();
        run.WalkTo("Environment/LightSwitch");
        // The walk has already used some time, so the wait is worked out from what is left. With
        // 100 s left it runs 95 s, which leaves 5 s with the alarm on, and the next 5.5 s pass
        // zero by half a second.
        run.Host.RunSeconds(run.Manager.gameTime - 5f);
        Assert.True(run.Shown("Canvas/Hud/Time/Alarm"));
        Assert.False(run.Manager.IsTimeOver);
        run.Host.RunSeconds(5.5f);
        Assert.True(run.Manager.IsTimeOver);
        run.AssertFailed();
        Assert.False(run.Shown("Canvas/Dialogs/Complete"));
    }
}
