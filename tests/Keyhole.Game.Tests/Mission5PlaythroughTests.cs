using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The warehouse: the lift up, the crates onto their pads, the crane's container out of the gate, out through the dock.</summary>
public sealed class Mission5PlaythroughTests
{
    private static readonly string[] Crates = ["Crate Amber", "Crate Teal", "Crate Red"];
    private static readonly string[] Pads = ["Pad Amber", "Pad Teal", "Pad Red"];

    /// <summary>Presses on the current crate through the camera and drags it with the pointer onto its pad, as a player does.</summary>
    private static void PlaceCrate(MissionPlay run, int i)
    {
        var crate = run.Find("Environment/CrateTable/Drags/" + Crates[i]);
        var pad = run.Find("Environment/CrateTable/Drops/" + Pads[i]);
        Assert.Equal("DragDrop", crate.Tag);
        var camera = CameraView.Main(run.Runtime.World)!;
        Vector2 Screen(Vector3 w) { var p = camera.WorldToScreen(w); return new Vector2(p.X, p.Y); }
        var from = Screen(crate.Node.Position);
        var to = Screen(pad.Node.Position);
        run.Host.Input.MovePointer(from);
        run.Host.Input.PressPointer();
        run.Host.Step();
        for (int step = 1; step <= 12; step++)
        {
            run.Host.Input.MovePointer(Vector2.Lerp(from, to, step / 12f));
            run.Host.Step();
        }
        run.Host.Input.ReleasePointer();
        run.Host.Step();
        run.Host.RunSeconds(1.1f);
        Assert.True(crate.Tag == "Dropped", $"{Crates[i]} at {crate.Node.Position}, pad at {pad.Node.Position}; " + string.Join("\n", run.Host.Log.Lines));
        Assert.True(Vector3.Distance(pad.Node.Position, crate.Node.Position) < 1e-3f, $"{Crates[i]} landed at {crate.Node.Position}");
    }

    private static BoundingBox ContainerBounds(MissionPlay run) =>
        run.Find("Environment/Crane/Rail/Track/Magnet/Container").Get<BoxVolume>().Bounds;

    /// <summary>
    /// What a player walking north through the gap in the partition runs into, looking along three lines at
    /// chest height across the player's width: the container's name, or "" when the way through is clear.
    /// </summary>
    private static string InTheGap(MissionPlay run)
    {
        foreach (float x in new[] { 2.7f, 3f, 3.3f })
        {
            var ray = new Ray(new Vector3(x, 1.2f, 15.5f), Vector3.UnitZ);
            if (run.Runtime.Physics.Raycast(ray, 4f, out var hit, includeZones: false)) return hit.Collider.Object.Name;
        }
        return "";
    }

    [Fact]
    public void TheWarehouseIsPlayedThroughLiftCratesCraneAndGateAndSavesTheNextMission()
    {
        using var run = MissionPlay.Start(5);
        Assert.False(run.Manager.AllLevelsData[run.Index].IfLevelConsistTime);
        run.ConfirmObjective();
        Assert.False(run.Shown("Canvas/Hud/Time"));
        Assert.Equal("Ride", run.CurrentTask);

        // The lift arrives: its doors open on the player inside, the car's gate lifts when the ride ends.
        run.Host.RunSeconds(1.5f);
        Assert.True(run.Find("Environment/Lift/RightFrame/Panel").Node.LocalPosition.X > -26.20006f + 1f);
        Assert.True(run.Find("Tasks/Ride/CarGate").Shown);
        run.Host.RunSeconds(1.2f);
        Assert.Equal("Crates", run.CurrentTask);
        Assert.False(run.Find("Tasks/Ride/CarGate").Shown);

        // The crates go on in order; the chain moves on only when the last one lands.
        run.WalkTo("TableEnd");
        Assert.Equal("Crate", run.Find("Environment/CrateTable/Drags/Crate Red").Tag);
        PlaceCrate(run, 0);
        PlaceCrate(run, 1);
        Assert.Equal("Crates", run.CurrentTask);
        PlaceCrate(run, 2);
        Assert.Equal(3, DragAbles.instance!.ObjectCount);
        Assert.Equal("Crane", run.CurrentTask);

        // The container hangs in the gate's gap until the crane pulls it back with the stick (K).
        run.WalkTo("Tasks/Crane/Beacon");
        Assert.Equal("Container", InTheGap(run));
        run.Host.Input.HoldKey(Key.K, true);
        run.Host.RunSeconds(0.5f);
        Assert.Equal("Container", InTheGap(run));
        run.Host.RunSeconds(1.5f);
        run.Host.Input.HoldKey(Key.K, false);
        run.Host.Step();
        Assert.Equal("", InTheGap(run));
        Assert.True(ContainerBounds(run).Max.Z < 15.5f, $"container reaches z {ContainerBounds(run).Max.Z}");
        Assert.Equal("Crane", run.CurrentTask);

        run.WalkTo("BeforeDock");
        Assert.Equal("Gate", run.CurrentTask);
        run.WalkTo("Tasks/Gate/Beacon");
        Assert.Contains("LevelCOmpleted", run.Host.Log.Lines);
        run.AssertCompleted();
        run.AssertNoFaults();
    }

    [Fact]
    public void AHeadlessScriptDragsTheCratesSteersTheCraneAndWalksOutThroughTheGate()
    {
        using var run = MissionPlay.Start(5);
        var saved = run.RunScript("complete-mission-5.script");
        Assert.Equal(run.Index + 2, saved["Level_Number"]);
        Assert.Equal(1, saved[$"levels_0_{run.Index + 1}"]);
    }

    [Fact]
    public void ARedCrateThatIsNotYetCurrentCannotBePickedSoTheChainWaitsForTheSet()
    {
        using var run = MissionPlay.Start(5);
        run.ConfirmObjective();
        run.Host.RunSeconds(2.7f);
        Assert.Equal("Crates", run.CurrentTask);
        run.WalkTo("TableEnd");

        // A press straight on the red crate picks nothing while amber is the current one.
        var red = run.Find("Environment/CrateTable/Drags/Crate Red");
        run.Tap(red.Node.Position);
        Assert.Null(GameobjectDragAndDrop.instance!.target);
        Assert.Equal(0, DragAbles.instance!.ObjectCount);
        Assert.Equal("Crates", run.CurrentTask);
    }

    [Fact]
    public void WalkingIntoTheAisleCamerasRedLightFailsTheWarehouseAndSavesNothing()
    {
        using var run = MissionPlay.Start(5);
        run.ConfirmObjective();
        run.Host.RunSeconds(2.7f);
        run.WalkIntoFailure("AisleCameraView");
        run.AssertFailed();
        Assert.False(run.Shown("Canvas/Dialogs/Complete"));
    }
}
