/*
 * Builds the depot mission as one object tree and returns it as a prefab, with a small helper for
 * the table that three of the tasks share. The rooms lie in a row along z, from the start hall
 * through the crane aisle, yard, depot and lift to the loading bay, and the tasks lead the player
 * through them in that order. Doors open by omission: a closed door is part of the tasks during
 * which it must stand, and the next task simply lacks it. Anything that has to outlast a task is
 * therefore repeated in the tasks after it. Locals made first and filled later by Is let separate
 * branches refer to each other.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Mission;

/// <summary>
/// Mission 9, the depot: swing the crane's pallet out of the aisle, set the crates on their pads to open the depot door, and ride the lift down to the exit.
/// The spots under "Route" are where the playthrough tests and scripts walk; keep them on the safe way when the layout changes.
/// </summary>
internal static class Mission9Prefab
{
    /// <summary>
    /// The crate table once the crates are on their pads: the drag puzzle goes with its task, and this plain table
    /// (the same top and legs, in the same place) carries the placed crates for the rest of the job.
    /// </summary>
    private static Obj PlacedTable() => new("PlacedTable")
    {
        Position = V(-5, 0, 9),
        Rotation = V(0, 90, 0),
        Children =
        {
            Box("Top", V(0, 0.9f, 0), V(5.2f, 0.1f, 3), Mat("#27303C"), tiled: false),
            Shape("Leg WS", ShapeKind.Cylinder, V(-2.4f, 0.45f, -1.3f), V(0.12f, 0.45f, 0.12f), Mat("#3A4250")),
            Shape("Leg WN", ShapeKind.Cylinder, V(-2.4f, 0.45f, 1.3f), V(0.12f, 0.45f, 0.12f), Mat("#3A4250")),
            Shape("Leg ES", ShapeKind.Cylinder, V(2.4f, 0.45f, -1.3f), V(0.12f, 0.45f, 0.12f), Mat("#3A4250")),
            Shape("Leg EN", ShapeKind.Cylinder, V(2.4f, 0.45f, 1.3f), V(0.12f, 0.45f, 0.12f), Mat("#3A4250")),
        },
    };

    /// <summary>
    /// Takes no input and puts the tree together from constants. Because objects listed under a
    /// task go when that task ends, the order and content of the task lists are the logic of the
    /// level. The DepotDoor box is in Crane and Crates but not in Lift, so finishing the crates
    /// opens the way; RearDoor is in Lift and Ride but not in Exit. When adding a task in between,
    /// copy in the doors and placed crates that must still be there.
    /// </summary>
    public static ContentFile Build()
    {
        // The right leaf of the lift door. It has the same name as the left one, so the two are
        // told apart by these locals and not by name; LiftDoor below holds a reference to each.
        var panel = new Obj("Panel");
        // The left leaf. Swapping the two locals would pair each leaf with the other one's target
        // x, and the leaves would no longer part evenly from the middle.
        var panel2 = new Obj("Panel");
        // Despite its name this is the Crane task, not the machine. The machine is a separate
        // object, also called "Crane", in the Environment branch, and its controller refers to
        // this local to know when its turn has come. The local is needed because the machine is
        // written before the task list.
        var crane = new Obj("Crane");
        // Handed to both Player and Hints at the end of the tree, so that the two work with one
        // and the same object. Creating a second one for either call would cut the link between
        // them.
        var jumpDown = new Obj("JumpDown");
        // The task list is referred to from inside itself: the crate puzzle calls back to it when
        // it is solved. C# builds the argument of Is before making the call, so the reference is
        // taken while this object is still empty, and that works because the object stays the same
        // one throughout.
        var tasks = new Obj("Tasks");
        // The four branches after the root are the scenery, the walking spots, the player with the
        // tasks, and the hints. Things that must stand for the whole mission belong under
        // Environment; things tied to a stage belong in the list of their task.
        var top0 = new Obj("Mission9")
        {
            Children =
            {
                new Obj("Environment")
                {
                    // Two floor boxes meet at the depot wall, z -11 to 14 and z 14 to 30, both
                    // with their top at y 0; their tiling is one repeat for 2 units, as in 20 / 2
                    // = 10 and 25 / 2 = 12.5. The cross walls at z 2, 14, 18 and 21 are each made
                    // of two pieces with a gap around x 0, so the way through is a straight line.
                    // The gap at z 14 runs from -1.6 to 1.6, which is why the DepotDoor box is 3.2
                    // wide; keep such pairs in step.
                    Children =
                    {
                        Box("Floor", V(0, -0.1f, 1.5f), V(20, 0.2f, 25), DarkConcrete.Tiled(10, 12.5f)),
                        Box("DepotFloor", V(0, -0.1f, 22), V(20, 0.2f, 16), Mat("#5E5A50", "Tiles:#58544A:#4A463E:10").Tiled(10, 8)),
                        WallX("South", -10, 10, -11),
                        WallZ("West", -11, 30, -10),
                        WallZ("East", -11, 30, 10),
                        WallX("North", -10, 10, 30),
                        WallX("CraneWall0", -10, -1.5, 2),
                        WallX("CraneWall1", 1.5, 10, 2),
                        WallX("DepotWall0", -10, -1.6, 14),
                        WallX("DepotWall1", 1.6, 10, 14),
                        WallX("LiftWall0", -10, -1.55, 18),
                        WallX("LiftWall1", 1.55, 10, 18),
                        Box("Cars0", V(-1.55f, 1.5f, 18), V(0.1f, 3, 0.3f), Steel),
                        Box("Cars1", V(1.55f, 1.5f, 18), V(0.1f, 3, 0.3f), Steel),
                        WallZ("Carw0", 18, 21, -1.6, Steel),
                        WallZ("Care0", 18, 21, 1.6, Steel),
                        new Obj("Lift")
                        {
                            Position = V(0, 0, 18.8f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // The volume is a zone and does not block the player. It
                                    // covers x -1.5 to 1.5 and, with the lift at z 18.8, z 16.6 to
                                    // 21, so it reaches 1.4 units out in front of the doors at z
                                    // 18. The LiftFront spot at z 17.3 is therefore already inside
                                    // it, as is the whole car behind the doors. Shortening it to
                                    // the car alone would leave nothing to notice somebody who is
                                    // still waiting outside.
                                    [nameof(BoxVolume.IsZone)] = true,
                                    [nameof(BoxVolume.Size)] = V(3, 2.6f, 4.4f),
                                    [nameof(BoxVolume.Center)] = V(0, 1.3f, 0),
                                },
                                new Comp<LiftDoor>
                                {
                                    [nameof(LiftDoor.RightDoor)] = Ref.To(panel, From.Holder),
                                    [nameof(LiftDoor.RX)] = -24.95006f,
                                    [nameof(LiftDoor.LeftDoor)] = Ref.To(panel2, From.Holder),
                                    [nameof(LiftDoor.LX)] = -27.45006f,
                                },
                            },
                            Children =
                            {
                                new Obj("RightFrame")
                                {
                                    // The long decimals cancel out. The right leaf stands at
                                    // 26.95006 - 26.20006 = 0.75 and the left at 25.45006 -
                                    // 26.20006 = -0.75, so two leaves of width 1.5 meet at x 0 and
                                    // fill the opening of 3. RX and LX are x values within these
                                    // frames: 26.95006 - 24.95006 = 2 and 25.45006 - 27.45006 =
                                    // -2, a slide of 1.25 to each side that leaves 2.5 free. If a
                                    // frame's x changes, change its target by the opposite amount
                                    // to keep the same opening.
                                    Position = V(26.95006f, 0, -0.8f),
                                    Children =
                                    {
                                        panel.Is(Box("Panel", V(-26.20006f, 1.3f, 0), V(1.5f, 2.6f, 0.1f), PaleStripes, tiled: false)),
                                    },
                                },
                                new Obj("LeftFrame")
                                {
                                    Position = V(25.45006f, 0, -0.8f),
                                    Children =
                                    {
                                        panel2.Is(Box("Panel", V(-26.20006f, 1.3f, 0), V(1.5f, 2.6f, 0.1f), PaleStripes, tiled: false)),
                                    },
                                },
                            },
                        },
                        new Obj("CarLamp")
                        {
                            Position = V(0, 2.98f, 19.5f),
                            Components =
                            {
                                Light("#E0F0FF", 1.5f, 6.25f),
                            },
                            Children =
                            {
                                Box("Panel", V(0, 0, 0), V(0.6f, 0.03f, 0.3f), Bulb("#E0F0FF"), solid: false),
                            },
                        },
                        WallX("BayWall0", -10, -1.55, 21),
                        WallX("BayWall1", 1.55, 10, 21),
                        new Obj("Crane")
                        {
                            Prefab = "devices/CeilingCrane",
                            Position = V(0, 0, 2),
                            Components =
                            {
                                new Comp<CeilingCraneController>
                                {
                                    // The magnet may move 0.4 to either side of its zero, a total
                                    // of 0.8. These limits are set on this placement and not in
                                    // the shared crane prefab, because they suit this aisle, whose
                                    // gap in the wall at z 2 is only 3 wide.
                                    [nameof(CeilingCraneController.xMinLimit_Magent)] = -0.4f,
                                    [nameof(CeilingCraneController.xMaxLimit_Magent)] = 0.4f,
                                    // It answers the stick and the keys only while its task is the current one.
                                    [nameof(CeilingCraneController.Task)] = Ref.To(crane, From.File),
                                },
                            },
                            Children =
                            {
                                new Obj("Rail")
                                {
                                    // From here down, Rail, Track, Magnet and Pallet carry a name
                                    // and nothing else. They are the path through the crane prefab
                                    // to the part that swings, so the names and their nesting must
                                    // match it.
                                    Children =
                                    {
                                        new Obj("Track")
                                        {
                                            // No position is given on this level or on those
                                            // around it, so the crates' offsets below count from
                                            // wherever the crane itself holds the pallet.
                                            Children =
                                            {
                                                new Obj("Magnet")
                                                {
                                                    // The load hangs below the magnet, the part that the
                                                    // two limits above hold back, so it shares the
                                                    // magnet's movement.
                                                    Children =
                                                    {
                                                        new Obj("Pallet")
                                                        {
                                                            // The crates are children of the pallet so that they
                                                            // swing as one load. They are stacked in three
                                                            // layers 1.2 apart, at -5.8, -4.6 and -3.4, which
                                                            // leaves 0.05 between crates that are 1.15 high. The
                                                            // lower two layers hold two crates each and span
                                                            // 2.55 units along the pallet's z, from -1.275 to
                                                            // 1.275. They keep the default of being solid, which
                                                            // is what makes the load an obstacle.
                                                            Children =
                                                            {
                                                                Box("Crate0", V(0, -5.8f, -0.65f), V(1.1f, 1.15f, 1.25f), Crate),
                                                                Box("Crate1", V(0, -5.8f, 0.65f), V(1.1f, 1.15f, 1.25f), Crate),
                                                                Box("Crate2", V(0, -4.6f, -0.65f), V(1.1f, 1.15f, 1.25f), Crate),
                                                                Box("Crate3", V(0, -4.6f, 0.65f), V(1.1f, 1.15f, 1.25f), Crate),
                                                                Box("Crate4", V(0, -3.4f, 0), V(1.1f, 1.15f, 1.25f), Crate),
                                                                Shape("Chain", ShapeKind.Cylinder, V(0, -2.2f, 0), V(0.05f, 0.9f, 0.05f), Mat("#101215")),
                                                            },
                                                        },
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        Box("CraneDesk", V(-2.8f, 0.55f, 0.6f), V(1.2f, 1.1f, 0.6f), Mat("#3A4250")),
                        Box("CraneDeskScreen", V(-2.8f, 1.12f, 0.6f), V(1, 0.04f, 0.45f), Mat("#102030", emission: "#3AC3B0", unlit: true), solid: false),
                        Box("Stack0", V(-8.5f, 0.6f, -9), V(1.2f, 1.2f, 1.2f), Crate),
                        Box("Stack1", V(-7.4f, 0.5f, -9.3f), V(1, 1, 1), Crate),
                        Box("Stack2", V(8.3f, 0.6f, 8), V(1.2f, 1.2f, 1.2f), Crate),
                        Box("Stack3", V(8.5f, 0.5f, 6.7f), V(1, 1, 1), Crate),
                        Box("Stack4", V(-8.4f, 0.6f, 16), V(1.2f, 1.2f, 1.2f), Crate),
                        Box("Stack5", V(8.2f, 0.6f, 16.5f), V(1.2f, 1.2f, 1.2f), Crate),
                        Box("Stack6", V(-8.5f, 0.6f, 27.5f), V(1.2f, 1.2f, 1.2f), Crate),
                        Box("Stack7", V(8.4f, 0.5f, 27.8f), V(1, 1, 1), Crate),
                        Lamp("Lamp0", V(-3, 2.6f, -7), "#FFE2B0", 1.9f, 8.5f),
                        Lamp("Lamp1", V(4, 2.6f, -5), "#FFE2B0", 1.9f, 8.5f),
                        Lamp("Lamp2", V(-4, 2.6f, -1), "#FFE2B0", 1.9f, 8.5f),
                        Lamp("Lamp3", V(3, 2.6f, 5), "#FFE2B0", 1.9f, 8.5f),
                        Lamp("Lamp4", V(-5, 2.6f, 7), "#FFE2B0", 1.9f, 8.5f),
                        Lamp("Lamp5", V(4, 2.6f, 11), "#FFE2B0", 1.9f, 8.5f),
                        Lamp("DepotLamp0", V(-4, 2.6f, 16), "#C8E0FF", 1.8f, 8),
                        Lamp("DepotLamp1", V(4, 2.6f, 16.5f), "#C8E0FF", 1.8f, 8),
                        Lamp("DepotLamp2", V(-3, 2.6f, 25), "#C8E0FF", 1.8f, 8),
                        Lamp("DepotLamp3", V(3, 2.6f, 26), "#C8E0FF", 1.8f, 8),
                        Camera("HallCameraWest", -6.5f, -10.7f, 0),
                        Camera("HallCameraEast", 6.5f, 1.7f, 180),
                        Camera("YardCamera", 6.2f, 2.3f, 0),
                        Camera("DoorCamera", 9.7f, 12, -90),
                        Camera("DepotCamera", -9.7f, 16.5f, 90),
                    },
                },
                new Obj("Route")
                {
                    Children =
                    {
                        new Obj("HallMiddle")
                        {
                            // Several spots repeat a task's numbers and must move with it:
                            // PastAisle, LiftMiddle and ExitPad are the centres of the Crane, Lift
                            // and Exit zones, and TableFront and InLift are beacon positions. The
                            // last three besides are off the direct way. HallWestWall, YardEast
                            // and DepotWestCorner each stand 3.7 units in front of a camera:
                            // DepotCamera, for example, is at x -9.7 facing along x, and
                            // DepotWestCorner is at x -6 with the same z of 16.5. Move one of
                            // those cameras and its spot has to follow.
                            Position = V(0, 0, -3),
                        },
                        new Obj("Aisle")
                        {
                            Position = V(0, 0, 1.2f),
                        },
                        new Obj("PastAisle")
                        {
                            Position = V(0, 0, 4.2f),
                        },
                        new Obj("TableWay")
                        {
                            Position = V(-3.2f, 0, 3.4f),
                        },
                        new Obj("TableFront")
                        {
                            Position = V(-3.2f, 0, 5.6f),
                        },
                        new Obj("DepotDoor")
                        {
                            Position = V(0, 0, 13),
                        },
                        new Obj("InDepot")
                        {
                            Position = V(0, 0, 16),
                        },
                        new Obj("LiftFront")
                        {
                            Position = V(0, 0, 17.3f),
                        },
                        new Obj("InLift")
                        {
                            Position = V(0, 0, 20),
                        },
                        new Obj("Bay")
                        {
                            Position = V(0, 0, 24),
                        },
                        new Obj("HallNorth")
                        {
                            Position = V(0, 0, -0.5f),
                        },
                        new Obj("LiftMiddle")
                        {
                            Position = V(0, 0, 20.2f),
                        },
                        new Obj("ExitPad")
                        {
                            Position = V(0, 0, 27.2f),
                        },
                        new Obj("HallWestWall")
                        {
                            Position = V(-6.5f, 0, -7),
                        },
                        new Obj("YardEast")
                        {
                            Position = V(6, 0, 6),
                        },
                        new Obj("DepotWestCorner")
                        {
                            Position = V(-6, 0, 16.5f),
                        },
                    },
                },
                Player(V(0, 0, -6.5f), 0, jumpDown),
                tasks.Is(new Obj("Tasks")
                {
                    Components =
                    {
                        new Comp<TaskController>(),
                    },
                    Children =
                    {
                        crane.Is(Task("Crane", "Steer the ceiling crane with the on-screen stick (or the J and L keys): swing its pallet out of the aisle",
                            [
                                Beacon(V(0, 0, 4)),
                                Zone("TaskUpdate", V(0, 0, 4.2f), V(2.8f, 2, 1.2f)),
                                Box("DepotDoor", V(0, 1.3f, 14), V(3.2f, 2.6f, 0.2f), RedStripes),
                            ],
                            captionWidth: 860)),
                        Task("Crates", "Drag each crate onto the pad of its colour, far one first, to open the depot door",
                            [
                                new Obj("Table")
                                {
                                    // Position and rotation are the same as in PlacedTable, so the
                                    // change from puzzle table to plain table does not show. The
                                    // quarter turn puts the 5.2 side along z, from 6.4 to 11.6.
                                    // The Placed boxes in the later tasks are not children of the
                                    // table and use mission coordinates: at y 1.25 and 0.6 high
                                    // they rest on the top at 0.95. Moving the table therefore
                                    // means editing this object, PlacedTable and the three boxes
                                    // in Lift, Ride and Exit.
                                    Prefab = "devices/DragDropSet",
                                    Position = V(-5, 0, 9),
                                    Rotation = V(0, 90, 0),
                                    Components =
                                    {
                                        new Comp<DragAbles>
                                        {
                                            // This task has no TaskUpdate zone, and its beacon
                                            // only marks where to stand. It moves on through this
                                            // binding, which calls TaskUpdate with 1 on the task
                                            // list's controller once the crates are placed.
                                            // Without it the depot door, which is part of this
                                            // task, would stay shut.
                                            [nameof(DragAbles.AllPlaced)] = L(new Bind(Ref.To(tasks, From.File), typeof(TaskController), nameof(TaskController.TaskUpdate), 1)),
                                        },
                                    },
                                },
                                Beacon(V(-3.2f, 0, 5.6f)),
                                Box("DepotDoor", V(0, 1.3f, 14), V(3.2f, 2.6f, 0.2f), RedStripes),
                            ],
                            captionWidth: 860),
                        Task("Lift", "The depot door is open: step into the lift",
                            [
                                Beacon(V(0, 0, 20)),
                                Zone("TaskUpdate", V(0, 0, 20.2f), V(2.6f, 2, 1.2f)),
                                Box("RearDoor", V(0, 1.3f, 21), V(3.2f, 2.6f, 0.15f), Mat("#8A929E")),
                                PlacedTable(),
                                Box("Placed0", V(-4.2f, 1.25f, 10.6f), V(0.6f, 0.6f, 0.6f), Mat("#FFB03A"), solid: false),
                                Box("Placed1", V(-4.2f, 1.25f, 9), V(0.6f, 0.6f, 0.6f), Mat("#3AC3B0"), solid: false),
                                Box("Placed2", V(-4.2f, 1.25f, 7.4f), V(0.6f, 0.6f, 0.6f), Mat("#C8402E"), solid: false),
                            ],
                            captionWidth: 860),
                        Task("Ride", "In the lift: wait, its back door opens onto the loading bay in a moment",
                            [
                                Box("RearDoor", V(0, 1.3f, 21), V(3.2f, 2.6f, 0.15f), Mat("#8A929E")),
                                PlacedTable(),
                                Box("Placed0", V(-4.2f, 1.25f, 10.6f), V(0.6f, 0.6f, 0.6f), Mat("#FFB03A"), solid: false),
                                Box("Placed1", V(-4.2f, 1.25f, 9), V(0.6f, 0.6f, 0.6f), Mat("#3AC3B0"), solid: false),
                                Box("Placed2", V(-4.2f, 1.25f, 7.4f), V(0.6f, 0.6f, 0.6f), Mat("#C8402E"), solid: false),
                            ],
                            components:
                            [
                                new Comp<AutoTaskUpdate>
                                {
                                    // Nothing here waits for the player: the task has no beacon
                                    // and no zone, and moves on by itself after 2.5. The lift does
                                    // not travel either, as the bay is on the same floor level.
                                    // The ride is this pause behind RearDoor, which is gone when
                                    // the Exit task begins. The Lift zone before it starts at z
                                    // 19.6, so the player is already well inside the car when the
                                    // pause begins.
                                    [nameof(AutoTaskUpdate.Delay)] = 2.5f,
                                },
                            ],
                            captionWidth: 860),
                        Task("Exit", "Slip out through the loading bay gate",
                            [
                                Beacon(V(0, 0, 27), Green),
                                Zone("LevelComplete", V(0, 0, 27.2f), V(3, 2, 1.2f)),
                                Box("Gate", V(0, 1.3f, 29.8f), V(3, 2.6f, 0.1f), Mat("#204030", emission: "#3FBF7F", unlit: true), solid: false),
                                new Obj("GateLight")
                                {
                                    Position = V(0, 2.2f, 28.3f),
                                    Components =
                                    {
                                        Light("#B8FFD0", 1.4f, 7),
                                    },
                                },
                                PlacedTable(),
                                Box("Placed0", V(-4.2f, 1.25f, 10.6f), V(0.6f, 0.6f, 0.6f), Mat("#FFB03A"), solid: false),
                                Box("Placed1", V(-4.2f, 1.25f, 9), V(0.6f, 0.6f, 0.6f), Mat("#3AC3B0"), solid: false),
                                Box("Placed2", V(-4.2f, 1.25f, 7.4f), V(0.6f, 0.6f, 0.6f), Mat("#C8402E"), solid: false),
                            ],
                            captionWidth: 860),
                    },
                }),
                Hints(jumpDown),
            },
        };
        // The locals have been filled by the time this runs, since the initializer is evaluated
        // completely first. The root passed on here must contain whatever a From.File reference
        // points at, in this mission the Crane task and the task list.
        return ContentFile.Prefab("mission/Mission9", top0);
    }
}
