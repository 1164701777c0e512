/*
 * Checks the ordered drag-and-drop puzzle by feeding pointer input to a headless scene.
 * GameobjectDragAndDrop picks and moves the item, contact between the item and its zone triggers a
 * placement, and DragAbles counts it and passes the current tags to the next pair. Table builds
 * the scene, ScreenOf turns world points into pointer positions, and DragTo plays a whole drag.
 * After a placement the input stays locked for about a second, so tests that place several items
 * by dragging must wait before the next press. A last test plays the same course on the shipped
 * prefab.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class DragDropTests
{
    /// <summary>
    /// A camera 10 units above the table looking down (screen up is world +z); items in a row at z = -2,
    /// zones in a row at z = 3, both 4 units apart along x; the first item and zone are current.
    /// </summary>
    private static HeadlessHost Table(int items = 3, int zones = 3, bool withDrops = true)
    {
        // Each step is a fiftieth of a second, so the ten frames of a drag take 0.2 s.
        var host = DeviceFixtures.Host(1f / 50f);
        var drags = new Obj("Drags");
        // Items stand at x = -4, 0 and 4 by default. Only the first carries the DragDrop tag that
        // makes an item pickable; the others wait as Item.
        for (int i = 0; i < items; i++)
            drags.Children.Add(new Obj($"Item{i}")
            {
                Tag = i == 0 ? "DragDrop" : "Item",
                Position = new Vector3(-4 + 4 * i, 1, -2),
                Components = { new Comp<BoxVolume>(), new Comp<Body>(), new Comp<DropCollisionDetection>(), new Comp<MeshShape>() },
            });
        var set = new Obj("Set") { Components = { new Comp<DragAbles>() }, Children = { drags } };
        // Without drops the set has no child named Drops at all, which is a different case from a
        // Drops child with too few zones.
        if (withDrops)
        {
            var drops = new Obj("Drops");
            // Zones share the items' x formula, so item i lies straight across from zone i. The
            // Drop tag marks the current zone, and the rest wait as Zone.
            for (int i = 0; i < zones; i++)
                drops.Children.Add(new Obj($"Zone{i}")
                {
                    Tag = i == 0 ? "Drop" : "Zone",
                    Position = new Vector3(-4 + 4 * i, 0.5f, 3),
                    Components =
                    {
                        new Comp<BoxVolume> { [nameof(BoxVolume.IsZone)] = true, [nameof(BoxVolume.Size)] = new Vector3(1.5f, 2, 1.5f) },
                    },
                });
            set.Children.Add(drops);
        }
        host.Add(JsonOut.Scene(
            new Obj("Camera") { Position = new Vector3(0, 10, 0), Rotation = new Vector3(90, 0, 0), Components = { new Comp<CameraView> { [nameof(CameraView.IsMain)] = true } } },
            new Obj("Input") { Components = { new Comp<GameobjectDragAndDrop>() } },
            set));
        // One step runs before the host is handed over, so a test does not act on a scene that has
        // yet to live a frame.
        host.Step(1);
        return host;
    }

    /// <summary>
    /// The var pattern matches whatever the camera returns; it only gives the result a name so that
    /// x and y can be taken without the depth. The default branch is never reached.
    /// </summary>
    private static Vector2 ScreenOf(HeadlessHost host, Vector3 world) =>
        host.Find("Camera").Get<CameraView>().WorldToScreen(world) is var s ? new Vector2(s.X, s.Y) : default;

    /// <summary>Presses on the item, drags it over 10 frames to above <paramref name="destination"/>, and lets go.</summary>
    private static void DragTo(HeadlessHost host, string item, Vector3 destination, bool release = true)
    {
        var from = ScreenOf(host, host.Find(item).Node.Position);
        // The target is projected at height 1, the items' own height, and not at the zone's 0.5.
        // The item keeps its picked depth, so this puts it directly above the destination.
        var to = ScreenOf(host, new Vector3(destination.X, 1f, destination.Z));
        // The pointer must be over the item before the press, and the step then lets the input see
        // both together.
        host.Input.MovePointer(from);
        host.Input.PressPointer();
        host.Step(1);
        // Moving in tenths sweeps the item through the space between, so contacts on the way can
        // happen. From z = -2 to 3 that is 0.5 units a frame.
        for (int i = 1; i <= 10; i++)
        {
            host.Input.MovePointer(Vector2.Lerp(from, to, i / 10f));
            host.Step(1);
        }
        // With release false the pointer stays down, and the caller has to let go itself before a
        // new press can count.
        if (!release) return;
        host.Input.ReleasePointer();
        host.Step(1);
    }

    /// <summary>
    /// Must stay in step with the zone positions set in Table; Zone(2), for example, is (4, 0.5,
    /// 3).
    /// </summary>
    private static Vector3 Zone(int i) => new(-4 + 4 * i, 0.5f, 3);
    private static string Tags(HeadlessHost host, string parent, string prefix, int n)
    {
        var tags = new List<string>();
        for (int i = 0; i < n; i++) tags.Add(host.Find($"Set/{parent}/{prefix}{i}").Tag);
        return string.Join(",", tags);
    }

    [Fact]
    public void ItemsGoOntoTheirZonesInOrderAndLandExactlyOnThem()
    {
        using var host = Table();
        var set = host.Find("Set").Get<DragAbles>();
        for (int i = 0; i < 3; i++)
        {
            DragTo(host, $"Set/Drags/Item{i}", Zone(i));
            // Outlasts the lock that follows a placement; without the wait the next item's press
            // would be ignored.
            host.RunSeconds(1.1f);
            // The comparison is exact in all three axes. The item was dragged at height 1 but must
            // come to rest at the zone's 0.5.
            Assert.Equal(Zone(i), host.Find($"Set/Drags/Item{i}").Node.Position);
            Assert.Equal(i + 1, set.ObjectCount);
        }
        Assert.Equal("Dropped,Dropped,Dropped", Tags(host, "Drags", "Item", 3));
        Assert.Equal("Untagged,Untagged,Untagged", Tags(host, "Drops", "Zone", 3));

        // Nothing is left to pick.
        var input = host.Find("Input").Get<GameobjectDragAndDrop>();
        // The pointer is over a placed item here, so the empty target shows that a Dropped item
        // cannot be picked again.
        host.Input.MovePointer(ScreenOf(host, Zone(1)));
        host.Input.PressPointer();
        host.Step(1);
        Assert.Null(input.target);
        Assert.False(input.isMouseDrag);
    }

    [Fact]
    public void TheLastPlacementRunsTheBoundStepOnceAndLaterPlacementsDoNot()
    {
        using var host = Table();
        var set = host.Find("Set").Get<DragAbles>();
        int done = 0;
        set.AllPlaced.AddListener(() => done++);
        // Calling the set directly skips the input and its lock, so placements can follow each
        // other at once. With three items the event fires on the third call, and the fourth must
        // not repeat it.
        set.Pick_Drag_Drop();
        set.Pick_Drag_Drop();
        Assert.Equal(0, done);
        set.Pick_Drag_Drop();
        Assert.Equal(1, done);
        set.Pick_Drag_Drop();
        Assert.Equal(1, done);
    }

    [Fact]
    public void EachPlacementMovesTheTagsOnByOne()
    {
        using var host = Table();
        DragTo(host, "Set/Drags/Item0", Zone(0));
        // The placed item and zone are retired as Dropped and Untagged, the second pair becomes
        // current, and the third still waits.
        Assert.Equal("Dropped,DragDrop,Item", Tags(host, "Drags", "Item", 3));
        Assert.Equal("Untagged,Drop,Zone", Tags(host, "Drops", "Zone", 3));
    }

    [Fact]
    public void AnItemThatIsNotCurrentCannotBePicked()
    {
        using var host = Table();
        var start = host.Find("Set/Drags/Item1").Node.Position;
        // Item1 still has the tag Item, so the press finds nothing to pick and the full drag has
        // no effect on position or count.
        DragTo(host, "Set/Drags/Item1", Zone(1));
        host.RunSeconds(1f);
        Assert.Equal(start, host.Find("Set/Drags/Item1").Node.Position);
        Assert.Null(host.Find("Input").Get<GameobjectDragAndDrop>().target);
        Assert.Equal(0, host.Find("Set").Get<DragAbles>().ObjectCount);
    }

    [Fact]
    public void DroppingTheCurrentItemOnAnotherZonePutsItBackWhereItsDragBeganToBePickedAgain()
    {
        using var host = Table();
        var item = host.Find("Set/Drags/Item0");
        var start = item.Node.Position;
        DragTo(host, "Set/Drags/Item0", Zone(2), release: false);
        // Proves that the item really reached the wrong zone while held, so the return below comes
        // from the refused drop and not from a drag that failed.
        Assert.Equal(Zone(2).X, item.Node.Position.X, 2);
        host.Input.ReleasePointer();
        host.Step(1);
        host.RunSeconds(1f);
        Assert.Equal(start, item.Node.Position);
        Assert.Equal(0, host.Find("Set").Get<DragAbles>().ObjectCount);

        // The return must leave the item current and pickable, so a second drag to its own zone
        // succeeds.
        DragTo(host, "Set/Drags/Item0", Zone(0));
        host.RunSeconds(0.6f);
        Assert.Equal(Zone(0), item.Node.Position);
    }

    [Fact]
    public void TheItemFollowsTheFingerAtItsPickedDepthKeepingItsGrabOffset()
    {
        using var host = Table();
        var item = host.Find("Set/Drags/Item0");
        // Grab the item off-centre, 0.3 units to its right.
        var grab = ScreenOf(host, item.Node.Position + new Vector3(0.3f, 0, 0));
        host.Input.MovePointer(grab);
        host.Input.PressPointer();
        host.Step(1);
        // The item was grabbed 0.3 to the right of its centre, so with the pointer at x = -1.7 its
        // centre belongs at -1.7 - 0.3 = -2.
        host.Input.MovePointer(ScreenOf(host, new Vector3(-1.7f, 1, 0)));
        host.Step(1);
        Assert.True(Vector3.Distance(new Vector3(-2f, 1f, 0f), item.Node.Position) < 1e-3f, $"item at {item.Node.Position}");
        host.Input.ReleasePointer();
        host.Step(1);
        // Moving the pointer after letting go shows that the item no longer follows it.
        host.Input.MovePointer(ScreenOf(host, new Vector3(3, 1, -3)));
        host.Step(2);
        Assert.Equal(new Vector3(-4f, 1f, -2f), item.Node.Position);   // let go off its zone: back where the drag began
    }

    [Fact]
    public void AfterAPlacementAFingerKeptDownDoesNotDragOnAndANewPressIsNeeded()
    {
        using var host = Table();
        var input = host.Find("Input").Get<GameobjectDragAndDrop>();
        var placed = host.Find("Set/Drags/Item0");
        DragTo(host, "Set/Drags/Item0", Zone(0), release: false);
        // The pointer is still down here, so it is touching the zone that places the item, not
        // letting go. The placement also ends the drag.
        Assert.True(input.IsPlaced);
        Assert.False(input.isMouseDrag);
        host.RunSeconds(1.1f);
        Assert.False(input.IsPlaced);
        // The lock is over but the pointer was never lifted. Moving it must leave the placed item
        // exactly on its zone.
        host.Input.MovePointer(ScreenOf(host, new Vector3(-4, 1, -4)));
        host.Step(3);
        Assert.Equal(Zone(0), placed.Node.Position);

        host.Input.ReleasePointer();
        host.Step(1);
        // After a release, a fresh press picks the next item, which then follows to z = 0.
        DragTo(host, "Set/Drags/Item1", new Vector3(0, 1, 0), release: false);
        Assert.Equal(0f, host.Find("Set/Drags/Item1").Node.Position.Z, 2);
    }

    [Fact]
    public void ADraggedItemStopsAtASolidInItsWayAndNeverEndsInsideIt()
    {
        using var host = Table();
        // The wall is 12 wide and 2 high, so it spans x from -6 to 6 and y from 0 to 2 and leaves
        // no way round. It stands between the row of items and the row of zones.
        host.Add(JsonOut.Scene(
            new Obj("Wall")
            {
                Position = new Vector3(0, 1, 0.5f),
                Components = { new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = new Vector3(12, 2, 0.4f) } },
            }));
        host.Step(1);
        var item = host.Find("Set/Drags/Item0");
        var wall = host.Find("Wall").Get<BoxVolume>().Bounds;
        DragTo(host, "Set/Drags/Item0", Zone(0), release: false);
        var held = item.Get<BoxVolume>().Bounds;
        // The near face is at 0.5 - 0.2 = 0.3, so the item's front must stop between 0.2 and 0.32
        // although the pointer went on to z = 3.
        Assert.InRange(held.Max.Z, wall.Min.Z - 0.1f, wall.Min.Z + 0.02f);   // against the wall's near face
        Assert.Equal(0, host.Find("Set").Get<DragAbles>().ObjectCount);
        host.Input.ReleasePointer();
        host.Step(1);
        Assert.Equal(new Vector3(-4f, 1f, -2f), item.Node.Position);
    }

    [Fact]
    public void WithinASecondOfAPlacementNoPressIsTaken()
    {
        using var host = Table();
        var input = host.Find("Input").Get<GameobjectDragAndDrop>();
        DragTo(host, "Set/Drags/Item0", Zone(0));
        // Only part of the one-second lock has passed, so the drag that follows starts and ends
        // inside it.
        host.RunSeconds(0.6f);
        var next = host.Find("Set/Drags/Item1");
        var start = next.Node.Position;
        DragTo(host, "Set/Drags/Item1", new Vector3(0, 1, 0), release: false);
        Assert.NotSame(next, input.target);
        // This carries time past the end of the lock with the pointer still down. A press made too
        // early must not turn into a drag once the lock lifts.
        host.RunSeconds(0.5f);
        host.Input.MovePointer(ScreenOf(host, new Vector3(2, 1, 1)));
        host.Step(3);
        Assert.Equal(start, next.Node.Position);
    }

    [Fact]
    public void HidingTheInputDuringTheLockLeavesItLockedForGood()
    {
        using var host = Table();
        var input = host.Find("Input").Get<GameobjectDragAndDrop>();
        DragTo(host, "Set/Drags/Item0", Zone(0));
        // Hiding the object during the lock cancels the pending unlock, and showing it again does
        // not restart it. IsPlaced is therefore still true two seconds later, and the next item
        // cannot be picked.
        host.Find("Input").Show(false);
        host.Step(1);
        host.Find("Input").Show(true);
        host.RunSeconds(2f);
        Assert.True(input.IsPlaced);
        var next = host.Find("Set/Drags/Item1");
        var start = next.Node.Position;
        DragTo(host, "Set/Drags/Item1", Zone(1));
        Assert.Equal(start, next.Node.Position);
    }

    [Fact]
    public void ExtraZonesAreLeftUntouched()
    {
        using var host = Table(items: 2, zones: 4);
        var set = host.Find("Set").Get<DragAbles>();
        Assert.Equal(4, set.DropObjects.Length);
        // The array is as long as the number of zones, but only those with a matching item are
        // filled in. Code that walks it must expect null entries.
        Assert.Null(set.DropObjects[2]);
        Assert.Null(set.DropObjects[3]);
        DragTo(host, "Set/Drags/Item0", Zone(0));
        host.RunSeconds(1.1f);
        DragTo(host, "Set/Drags/Item1", Zone(1));
        host.RunSeconds(1.1f);
        Assert.Equal("Untagged,Untagged,Zone,Zone", Tags(host, "Drops", "Zone", 4));
        // A placement after the last item still raises the count, here to 3 with two items, but
        // changes no tags. The count is not capped at the number of items.
        set.Pick_Drag_Drop();
        Assert.Equal(3, set.ObjectCount);
        Assert.Equal("Dropped,Dropped", Tags(host, "Drags", "Item", 2));
    }

    [Fact]
    public void AZoneTouchedWithNothingPickedCountsThePlacementButMovesNothing()
    {
        using var host = Table();
        var input = host.Find("Input").Get<GameobjectDragAndDrop>();
        // This press lands away from the items, so the input has handled a press and release and
        // still has no target.
        host.Input.MovePointer(new Vector2(20, 20));
        host.Input.PressPointer();
        host.Step(1);
        host.Input.ReleasePointer();
        host.Step(1);
        Assert.Null(input.target);

        var item = host.Find("Set/Drags/Item0");
        // Putting the item into its zone by hand causes the contact without a drag. It counts and
        // locks the input, but nothing is picked, so the item stays at height 1 and is not moved
        // to 0.5.
        item.Node.Position = new Vector3(-4, 1, 3);
        host.Step(1);
        Assert.True(input.IsPlaced);
        host.RunSeconds(1f);
        Assert.Equal(new Vector3(-4, 1, 3), item.Node.Position);
        Assert.Equal(1, host.Find("Set").Get<DragAbles>().ObjectCount);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }

    [Fact]
    public void TheBoundPlacementMovesTheSetOnWithoutADrag()
    {
        using var host = Table();
        // This entry point does the same bookkeeping as a touch: the tags move on by one and the
        // lock begins, with no pointer involved.
        host.Find("Input").Get<GameobjectDragAndDrop>().Pick_Drop_Behave();
        Assert.Equal("Dropped,DragDrop,Item", Tags(host, "Drags", "Item", 3));
        Assert.True(host.Find("Input").Get<GameobjectDragAndDrop>().IsPlaced);
    }

    [Fact]
    public void ASetWithoutZonesOrWithTooFewStaysSafe()
    {
        using (var bare = Table(withDrops: false))
        {
            var set = bare.Find("Set").Get<DragAbles>();
            // With no zones to pair, a placement is still counted and the problem is reported in
            // the log rather than as a fault.
            set.Pick_Drag_Drop();
            Assert.Equal(1, set.ObjectCount);
            Assert.Equal(0, bare.Runtime.Faults.Total);
            Assert.True(bare.Log.Contains("Placement set Set needs children named Drags and Drops"));
        }
        using var few = Table(items: 3, zones: 1);
        var fewSet = few.Find("Set").Get<DragAbles>();
        DragTo(few, "Set/Drags/Item0", Zone(0));
        few.RunSeconds(1.1f);
        // Items 1 and 2 have no zone of their own, yet they must still be marked Dropped without a
        // fault.
        fewSet.Pick_Drag_Drop();
        fewSet.Pick_Drag_Drop();
        Assert.Equal("Dropped,Dropped,Dropped", Tags(few, "Drags", "Item", 3));
        Assert.Equal(0, few.Runtime.Faults.Total);
    }
}

public class DragDropPrefabTests
{
    [Fact]
    public void TheShippedTableTakesItsCratesOntoThePadsOfTheirColourInOrder()
    {
        using var host = DeviceFixtures.ContentHost(1f / 50f);
        host.Add(JsonOut.Scene(
            new Obj("Camera")
            {
                Position = new Vector3(0, 8, -3),
                Rotation = new Vector3(65, 0, 0),
                Components = { new Comp<CameraView> { [nameof(CameraView.IsMain)] = true } },
            }));
        // Uses the prefab as shipped, so the pairing and zone sizes checked here are those of the
        // content and not of Table.
        var table = host.Runtime.Scenes.Place("devices/DragDropSet");
        host.Step(1);
        var camera = host.Find("Camera").Get<CameraView>();
        var set = table.Get<DragAbles>();
        Assert.Equal(3, set.DragObjects.Length);

        for (int i = 0; i < 3; i++)
        {
            var crate = set.DragObjects[i]!;
            var pad = set.DropObjects[i]!;
            // Crates and pads are paired by index, so equal colours at each index show that the
            // required order is the one the player can see.
            Assert.Equal(crate.Find<MeshShape>()!.Material.Color, pad.ChildNamed("Mark")!.Find<MeshShape>()!.Material.Color);
            var from = camera.WorldToScreen(crate.Node.Position);
            // Aims at the pad's own position, without DragTo's correction for the item's height.
            // The crate need not arrive exactly over the pad, because touching it is enough to be
            // placed.
            var to = camera.WorldToScreen(pad.Node.Position);
            host.Input.MovePointer(new Vector2(from.X, from.Y));
            host.Input.PressPointer();
            host.Step(1);
            for (int f = 1; f <= 10; f++)
            {
                var p = Vector3.Lerp(from, to, f / 10f);
                host.Input.MovePointer(new Vector2(p.X, p.Y));
                host.Step(1);
            }
            host.Input.ReleasePointer();
            // The running time both handles the release and outlasts the lock, so the next crate
            // can be picked in the following round.
            host.RunSeconds(1.1f);
            Assert.Equal(pad.Node.Position, crate.Node.Position);
        }
        Assert.Equal(3, set.ObjectCount);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }
}
