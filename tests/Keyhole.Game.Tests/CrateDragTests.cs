using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The shipped crate tables of the warehouse and the depot, handled with the pointer through the player's camera.</summary>
public sealed class CrateDragTests
{
    /// <summary>Plays a mission up to its crate task and stands the player where the crates are in view.</summary>
    private static (MissionPlay Run, SceneObject Table) AtTheTable(int mission)
    {
        var run = MissionPlay.Start(mission);
        run.ConfirmObjective();
        if (mission == 5)
        {
            run.Host.RunSeconds(2.7f);                                   // the lift ride
            run.WalkTo("TableEnd", 1f);
            return (run, run.Find("Environment/CrateTable"));
        }
        // The crane swings its pallet out of the aisle (L slides it east), and the player walks on past it.
        run.Host.Input.HoldKey(Key.L, true);
        run.Host.RunSeconds(1.5f);
        run.Host.Input.HoldKey(Key.L, false);
        run.Walk("Aisle", "PastAisle", "TableWay");
        run.WalkTo("TableFront", 1f);
        return (run, run.Find("Tasks/Crates/Table"));
    }

    private static Vector2 Screen(MissionPlay run, Vector3 world)
    {
        var p = CameraView.Main(run.Runtime.World)!.WorldToScreen(world);
        return new Vector2(p.X, p.Y);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void ACratePushedDownIntoTheTableStaysOnItAndAMissPutsItBackToBePickedAgain(int mission)
    {
        var (run, table) = AtTheTable(mission);
        using var _ = run;
        var crate = table.FindPath("Drags/Crate Amber")!;
        var start = crate.Node.Position;
        float tableTop = crate.Get<BoxVolume>().Bounds.Min.Y;

        // Press on the crate and pull the pointer well below it on the screen, into the table and the floor.
        var from = Screen(run, start);
        var to = Screen(run, start - new Vector3(0f, 2.5f, 0f));
        run.Host.Input.MovePointer(from);
        run.Host.Input.PressPointer();
        run.Host.Step();
        Assert.Same(crate, GameobjectDragAndDrop.instance!.target);
        float lowest = float.MaxValue;
        for (int i = 1; i <= 12; i++)
        {
            run.Host.Input.MovePointer(Vector2.Lerp(from, to, i / 12f));
            run.Host.Step();
            lowest = MathF.Min(lowest, crate.Get<BoxVolume>().Bounds.Min.Y);
        }
        Assert.True(lowest > tableTop - 0.02f, $"the crate sank to {lowest}, the table top is at {tableTop}");

        run.Host.Input.ReleasePointer();
        run.Host.Step();
        Assert.True(Vector3.Distance(start, crate.Node.Position) < 1e-4f, $"let go off its pad, the crate stays at {crate.Node.Position}");
        run.Tap(start);
        Assert.Same(crate, GameobjectDragAndDrop.instance!.target);
        Assert.Equal(0, table.Get<DragAbles>().ObjectCount);
        run.AssertNoFaults();
    }
}
