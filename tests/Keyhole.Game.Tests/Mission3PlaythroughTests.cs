using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// The archive, played through the real gameplay scene: past the two cameras on foot, the dial panel turned
/// by clicks through the main camera, the guard taken from behind, out by the back door.
/// </summary>
public sealed class Mission3PlaythroughTests : IDisposable
{
    private MissionPlay? _run;

    private MissionPlay StartArchive()
    {
        _run = MissionPlay.Start(3);
        _run.ConfirmObjective("The archive.");
        Assert.False(_run.Host.Find("Canvas/Hud/Time").Shown);
        return _run;
    }

    public void Dispose() => _run?.Dispose();

    [Fact]
    public void TheArchiveIsSneakedThroughUnlockedByTheDialClearedOfItsGuardAndLeft()
    {
        var run = StartArchive();
        Assert.Equal("Sneak", run.CurrentTask);

        // East of the crates while the west camera looks across, back west before the east one does, then north.
        run.Walk("EastOfCrates", "Crossing", "WestSide", "Tasks/Sneak/Beacon");
        Assert.False(run.HudHidden, "a camera saw the player on the safe way");
        Assert.Equal("Dial", run.CurrentTask);

        // Stand back from the panel so the camera frames it, then click each tile until it is aligned.
        run.Walk("DialView");
        run.Host.RunSeconds(1f);
        var dial = run.Find("Tasks/Dial/DialPuzzle/Dial");
        Assert.True(run.Find("Tasks/Dial/Shutter").Shown);
        for (int i = 0; i < dial.ChildCount; i++)
        {
            var tile = dial.Child(i);
            int taps = tile.Get<AngleJustification>().TargetTaps;
            for (int t = 0; t < taps; t++)
            {
                run.Tap(tile.Node.Position + new Vector3(0f, -0.2f, -0.3f));
                run.Host.RunSeconds(1.05f);
            }
            Assert.Equal("Solved Patch", tile.Name);
        }
        Assert.Equal("Guard", run.CurrentTask);

        // Through the opened doorway, round behind the guard, who faces his desk.
        var guard = run.Find("Environment/Guards/Guard");
        run.Walk("Doorway", "BehindShelves", "Tasks/Guard/Beacon");
        Assert.Same(run.Find("Environment/Guards"), guard.Parent);
        Assert.Equal(StealthKill.KillState, guard.Get<Animated>().CurrentState);
        Assert.True(run.Host.RunUntil(() => run.CurrentTask == "Exit", 3f));
        Assert.Equal("Dead", guard.Get<Animated>().CurrentState);
        Assert.Same(run.Find("Environment/Guards"), guard.Parent);
        Assert.False(run.HudHidden, "the guard saw the player coming from behind");

        run.Walk("ExitWay", "Tasks/Exit/Beacon");
        Assert.Contains("LevelCOmpleted", run.Host.Log.Lines);
        run.AssertCompleted();
    }

    [Theory]
    [InlineData("straight at the panel", false)]
    [InlineData("in front of the guard", true)]
    public void BeingSeenFailsTheArchiveAndSavesNothing(string where, bool atTheGuard)
    {
        var run = StartArchive();
        if (atTheGuard)
        {
            // Skip ahead to the guard task: the chain is the task controller's to move.
            TaskController.instance!.TaskUpdate(1);
            TaskController.instance.TaskUpdate(1);
            run.Host.Step();
            Assert.Equal("Guard", run.CurrentTask);
            run.Walk("EastOfCrates", "Crossing", "WestSide", "Doorway", "GuardRoom");
            Assert.False(run.HudHidden, $"the player was seen before stepping {where}");
            run.WalkIntoFailure("GuardFront");
        }
        else run.WalkIntoFailure("Tasks/Sneak/Beacon");

        run.AssertFailed();
    }

    /// <summary>
    /// The crossing between the crates and the east camera's red ground leaves the player room to steer: all
    /// along it, where a body can stand spans at least a body's width and a half from the crates to the light.
    /// </summary>
    [Fact]
    public void TheCrossingLeavesABodysWidthAndAHalfBetweenTheCratesAndTheCamerasLight()
    {
        var run = StartArchive();
        const float radius = 0.35f, room = 1.5f * 2f * radius;
        var crossing = run.Spot("Crossing");
        var west = run.Spot("WestSide");
        var touching = new List<Collider>();
        bool Free(float x, float z)
        {
            touching.Clear();
            run.Runtime.Physics.CollidersInSphere(new System.Numerics.Vector3(x, 0.6f, z), radius, touching, includeZones: true);
            return touching.All(c => c.IsZone ? c.Object.Tag != "Camera" : c.Object.FindAbove<PlayerLocomotion>() != null);
        }
        for (float x = west.X + 1f; x <= crossing.X; x += 0.25f)
        {
            Assert.True(Free(x, crossing.Z), $"the crossing's spot line at x {x} touches a crate or the light");
            float south = crossing.Z, north = crossing.Z;
            while (Free(x, south - 0.02f) && south > crossing.Z - 3f) south -= 0.02f;
            while (Free(x, north + 0.02f) && north < crossing.Z + 3f) north += 0.02f;
            Assert.True(north - south >= room, $"at x {x} a body can stand only between z {south:0.00} and {north:0.00}");
        }
    }

    /// <summary>
    /// The program itself, headless, from the main menu: walking between the cameras, clicking the tiles
    /// through the follow camera, the takedown and the exit, as the window would play them.
    /// </summary>
    [Fact]
    public void AHeadlessScriptPlaysTheArchiveFromTheMenuAndTheSaveHoldsTheProgress()
    {
        var run = StartArchive();
        var data = Path.Combine(run.DataFolder, "script");
        Directory.CreateDirectory(data);
        // The script picks the third slot of the level selection.
        Assert.Equal(2, run.Index);
        File.WriteAllText(Path.Combine(data, SaveStore.FileName),
            """{ "ints": { "Level_Number": 3, "levels_0_1": 1, "levels_0_2": 1, "Privacy": 1 }, "floats": {} }""");
        var script = Path.Combine(AppContext.BaseDirectory, "Scripts", "complete-mission-3.script");

        var outcome = ProgramRun.Run(["--headless", "--script", script, "--data-dir", data], TimeSpan.FromSeconds(120), withoutDisplay: true);

        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        var saved = SavedFile.Ints(data);
        Assert.Equal(4, saved["Level_Number"]);
        Assert.Equal(1, saved["levels_0_3"]);
    }
}
