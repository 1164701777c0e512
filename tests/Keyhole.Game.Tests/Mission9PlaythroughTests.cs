using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The depot, played through the real gameplay scene: the crane clears the aisle, the crates open the door, the lift goes down.</summary>
public sealed class Mission9PlaythroughTests
{
    private const string Pallet = "Environment/Crane/Rail/Track/Magnet/Pallet";

    /// <summary>Holds the on-screen stick over to one side for a number of frames, with the pointer, as a player does.</summary>
    private static void DragStick(MissionPlay m, Vector2 tilt, int frames)
    {
        var stick = m.Host.Find("Canvas/Hud/Joystick");
        var centre = stick.Get<UiRect>().ScreenRect.Center;
        m.Host.Input.MovePointer(centre);
        m.Host.Input.PressPointer();
        m.Host.Step();
        m.Host.Input.MovePointer(centre + tilt * 100f);
        m.Host.Step(frames);
        m.Host.Input.ReleasePointer();
        m.Host.Step();
    }

    /// <summary>Drags a crate from the table onto a point, through the main camera, and lets go.</summary>
    private static void DragCrate(MissionPlay m, SceneObject crate, Vector3 onto, Action? beforeRelease = null)
    {
        var camera = CameraView.Main(m.Runtime.World)!;
        Vector2 Screen(Vector3 w) { var p = camera.WorldToScreen(w); return new Vector2(p.X, p.Y); }
        var from = Screen(crate.Node.Position);
        var to = Screen(onto);
        m.Host.Input.MovePointer(from);
        m.Host.Input.PressPointer();
        m.Host.Step();
        for (int i = 1; i <= 12; i++)
        {
            m.Host.Input.MovePointer(Vector2.Lerp(from, to, i / 12f));
            m.Host.Step();
        }
        beforeRelease?.Invoke();
        m.Host.Input.ReleasePointer();
        m.Host.Step();
        m.Host.RunSeconds(1.1f);
    }

    [Fact]
    public void TheCraneClearsTheAisleTheCratesOpenTheDepotAndTheLiftTakesThePlayerToTheExit()
    {
        using var m = MissionPlay.Start(9);
        m.ConfirmObjective();
        Assert.False(m.Shown("Canvas/Hud/Time"));
        Assert.Equal("Crane", m.CurrentTask);

        // The pallet hangs in the aisle: walking at it gets the player nowhere.
        var pallet = m.Find(Pallet);
        Assert.InRange(pallet.Node.Position.X, -0.1f, 0.1f);
        m.WalkTo("HallNorth");
        m.Host.Input.SetAxis("Vertical", 1f);
        m.Host.RunSeconds(1.5f);
        m.Host.Input.SetAxis("Vertical", 0f);
        Assert.InRange(m.Player.Node.Position.Z, 0.3f, 1.5f);
        Assert.Equal("Crane", m.CurrentTask);

        // The stick slides the crane's rail east until the pallet swings clear of the aisle.
        DragStick(m, new Vector2(1f, 0f), 90);
        Assert.True(pallet.Node.Position.X > 2.9f, $"the pallet stands at x {pallet.Node.Position.X}");
        m.WalkTo("Aisle");
        m.WalkTo("PastAisle");
        Assert.Equal("Crates", m.CurrentTask);
        Assert.True(m.Find("Tasks/Crates/DepotDoor").Shown);

        // At the table, the three crates go onto their pads in order; the last one opens the depot door.
        m.Walk("TableWay");
        m.WalkTo("TableFront", 1f);
        m.FaceTowards("Tasks/Crates/Table");
        var table = m.Find("Tasks/Crates/Table");
        var follow = m.Host.Find("Camera").Get<FollowCamera>();
        foreach (var colour in new[] { "Amber", "Teal", "Red" })
        {
            Assert.Equal("Crates", m.CurrentTask);
            DragCrate(m, table.FindPath("Drags/Crate " + colour)!, table.FindPath("Drops/Pad " + colour)!.Node.Position, colour != "Red" ? null : () =>
            {
                // The last crate has landed and the button is still down: the pointer stays the player's, and
                // moving it on does not swing the view.
                Assert.True(m.Host.RunUntil(() => m.CurrentTask == "Lift", 1f), $"the last crate did not land on its pad: {table.Get<DragAbles>().ObjectCount} {m.CurrentTask} {table.FindPath("Drags/Crate Red")!.Node.Position} {table.FindPath("Drops/Pad Red")!.Node.Position} {m.Player.Node.Position} {CameraView.Main(m.Runtime.World)!.Node.Position}");
                float yaw = follow.Yaw;
                m.Host.Input.MovePointer(m.Host.Input.PointerPosition + new Vector2(200f, 0f));
                m.Host.Step(3);
                Assert.False(m.Runtime.Input.PointerCaptured, "the pointer was taken back for looking before the button came up");
                Assert.Equal(yaw, follow.Yaw, 3);
            });
        }
        Assert.Equal(3, table.Get<DragAbles>().ObjectCount);
        Assert.Equal("Lift", m.CurrentTask);
        Assert.False(m.Find("Tasks/Crates").Shown);
        Assert.True(m.Runtime.Input.PointerCaptured, "the pointer is held for looking again once the button is up");
        // The placed crates stand on a table, not in the air.
        var top = m.Find("Tasks/Lift/PlacedTable/Top");
        Assert.True(top.Shown);
        float tableTop = top.Get<BoxVolume>().Bounds.Max.Y;
        foreach (var placed in new[] { "Placed0", "Placed1", "Placed2" })
        {
            var box = m.Find("Tasks/Lift/" + placed);
            Assert.True(box.Shown);
            Assert.Equal(tableTop, box.Node.Position.Y - box.Node.LocalScale.Y / 2f, 2);
            Assert.True(top.Get<BoxVolume>().Bounds.Contains(box.Node.Position with { Y = tableTop - 0.01f }), $"{placed} is not over the table");
        }

        // Through the door and into the lift: it rides down and the loading bay gate ends the job.
        m.WalkTo("DepotDoor");
        m.WalkTo("InDepot");
        m.WalkTo("LiftMiddle");
        Assert.Equal("Ride", m.CurrentTask);
        m.Host.RunSeconds(2.6f);
        Assert.Equal("Exit", m.CurrentTask);
        m.WalkTo("Bay");
        m.AssertNoFaults();
        m.WalkTo("ExitPad");
        Assert.Contains("LevelCOmpleted", m.Host.Log.Lines);
        m.AssertCompleted();
    }

    [Theory]
    [InlineData("HallWestWall")]    // along the hall's west wall
    [InlineData("YardEast")]        // across the yard's east side
    [InlineData("DepotWestCorner")] // into the depot's west corner
    public void WalkingIntoACamerasWatchedGroundFailsTheMissionAndSavesNothing(string spot)
    {
        using var m = MissionPlay.Start(9);
        m.ConfirmObjective();
        if (spot != "HallWestWall")
        {
            // Past the crane's pallet into the yard.
            DragStick(m, new Vector2(1f, 0f), 90);
            m.Walk("Aisle", "PastAisle");
        }
        if (spot == "DepotWestCorner")
        {
            // The crates on their pads open the depot door.
            m.Walk("TableWay");
            m.WalkTo("TableFront", 1f);
            m.FaceTowards("Tasks/Crates/Table");
            var table = m.Find("Tasks/Crates/Table");
            foreach (var colour in new[] { "Amber", "Teal", "Red" })
                DragCrate(m, table.FindPath("Drags/Crate " + colour)!, table.FindPath("Drops/Pad " + colour)!.Node.Position);
            Assert.Equal("Lift", m.CurrentTask);
            m.Walk("DepotDoor", "InDepot");
        }
        m.WalkIntoFailure(spot);
        Assert.False(m.Host.Find("Canvas/Hud").ShownSelf);
        m.AssertFailed();
    }

    /// <summary>The program itself, headless: the crane with its key, the crates dragged with the pointer, the depot walked with the keys.</summary>
    [Fact]
    public void AHeadlessScriptSwingsTheCraneDragsTheCratesAndRidesTheLiftOut()
    {
        using var m = MissionPlay.Start(9);
        var saved = m.RunScript("complete-mission-9.script");
        Assert.Equal(m.Index + 2, saved["Level_Number"]);
        Assert.Equal(1, saved[$"levels_0_{m.Index + 1}"]);
    }
}
