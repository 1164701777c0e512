/*
 * Builds the object tree of the warehouse mission and returns it as one prefab file. Play runs
 * through four tasks: a timed wait in the lift, the crates on the table, the container on the
 * crane, and the gate. Scenery and devices stand under Environment, while the tasks lay beacons
 * and zones over them purely by position, so moving a device means moving its task's parts as
 * well. Direct links are few: the lift's component refers to its two door panels, and the crane's
 * controller to the crane task. The objects behind those links are created before the tree.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Mission;

/// <summary>
/// Mission 5, the warehouse: the lift in, crates dragged onto their pads in order, the crane pulls the container clear, the gate.
/// The spots under "Route" are where the playthrough tests and scripts walk; keep them on the safe way when the layout changes.
/// </summary>
internal static class Mission5Prefab
{
    /// <summary>
    /// Creates the shared objects, then the whole tree in one initializer that is evaluated in
    /// written order. The lift refers to its panels before they are built, and the crane's
    /// controller refers to a task written much further down, so these variables cannot be folded
    /// into the tree.
    /// </summary>
    public static ContentFile Build()
    {
        // Ends up under RightFrame. LiftDoor refers to it with From.Holder, as the panel lies
        // below the object that carries the component; the link to the crane task, which is in
        // another branch, uses From.File.
        var panel = new Obj("Panel");
        // Has the same name as the other door panel. The two are told apart by their parents,
        // RightFrame and LeftFrame, and by these variables, so swapping the variables would hand
        // LiftDoor the wrong sides. The lamp's glowing plate is a third Panel and has nothing to
        // do with the doors.
        var panel2 = new Obj("Panel");
        // This is the Crane task, not the machine, although Environment also holds an object named
        // Crane. The machine's controller needs the task in order to know when it may be driven.
        var crane = new Obj("Crane");
        // The same instance goes to Player and to Hints, so that both work with one object.
        var jumpDown = new Obj("JumpDown");
        // The four tasks end in different ways. Ride ends by time alone, Crates by a small zone
        // above the table, Crane by a zone on the far side of the gap in the shelves, and Gate by
        // the LevelComplete zone. Their order under Tasks is the order of play.
        var top0 = new Obj("Mission5")
        {
            Comment = "The warehouse. Written by the content builder: change tools/Keyhole.Content, not this file.",
            Children =
            {
                new Obj("Environment")
                {
                    // One floor slab serves the hall and the lift car: 31.8 long about z 10.1, it
                    // runs from -5.8, the back of the car, to 26. Its tiling of 10 by 15.9 is half
                    // its size, one repeat for every 2 m, so it must change with the slab. The
                    // partition at z 19 is open from x 1.8 to 4.2 and is the way to the dock. The
                    // dock wall at z 25 has no opening; the shutter is only a face in front of it,
                    // and the mission ends before the player gets there.
                    Children =
                    {
                        Box("Floor", V(0, -0.1f, 10.1f), V(20, 0.2f, 31.8f), DarkConcrete.Tiled(10, 15.9f)),
                        WallX("South0", -10, -1.75, 0),
                        WallX("South1", 1.75, 10, 0),
                        WallZ("West0", 0, 25, -10),
                        WallZ("East0", 0, 25, 10),
                        WallX("Partition0", -10, 1.8, 19, Shelf),
                        WallX("Partition1", 4.2, 10, 19, Shelf),
                        WallX("Dock0", -10, 10, 25),
                        WallZ("CarWest", -5.8, 0, -1.6, Steel),
                        WallZ("CarEast", -5.8, 0, 1.6, Steel),
                        WallX("CarBack", -1.75, 1.75, -5.8, Steel),
                        new Obj("Lift")
                        {
                            Position = V(0, 0, -0.8f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // With the object at z -0.8 and the centre at -1.4, the zone
                                    // is centred on z -2.2 and covers -5.8 to 1.4. That is the
                                    // whole car and 1.4 m of the hall beyond the doors. The player
                                    // starts at z -1.2 and is therefore inside the zone from the
                                    // first moment.
                                    [nameof(BoxVolume.IsZone)] = true,
                                    [nameof(BoxVolume.Size)] = V(3, 2.6f, 7.2f),
                                    [nameof(BoxVolume.Center)] = V(0, 1.3f, -1.4f),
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
                                    // The large numbers cancel out: 26.95006 - 26.20006 puts the
                                    // right panel's centre at x 0.75, and 25.45006 - 26.20006 puts
                                    // the left one at -0.75. Each panel is 1.5 wide, so closed
                                    // they meet at x 0 and cover -1.5 to 1.5. Both lie at z 0,
                                    // since the frame's 0.8 undoes the lift's -0.8. Changing a
                                    // frame's x without its panel opens a slit or makes the panels
                                    // overlap.
                                    Position = V(26.95006f, 0, 0.8f),
                                    Children =
                                    {
                                        panel.Is(Box("Panel", V(-26.20006f, 1.3f, 0), V(1.5f, 2.6f, 0.1f), PaleStripes, tiled: false)),
                                    },
                                },
                                new Obj("LeftFrame")
                                {
                                    Position = V(25.45006f, 0, 0.8f),
                                    Children =
                                    {
                                        panel2.Is(Box("Panel", V(-26.20006f, 1.3f, 0), V(1.5f, 2.6f, 0.1f), PaleStripes, tiled: false)),
                                    },
                                },
                            },
                        },
                        new Obj("CarLamp")
                        {
                            Position = V(0, 2.98f, -1.5f),
                            Components =
                            {
                                Light("#E0F0FF", 1.5f, 6.25f),
                            },
                            Children =
                            {
                                new Obj("Panel")
                                {
                                    // The scale is set on this child and not on CarLamp, so it
                                    // flattens the glowing plate without also squashing the
                                    // housing beside it.
                                    Scale = V(0.6f, 0.03f, 0.3f),
                                    Components =
                                    {
                                        MeshOf(ShapeKind.Box, Bulb("#E0F0FF")),
                                    },
                                },
                                // A dark solid housing over the panel: seen from above as the player walks out, the
                                // lamp is a dull box, and the follow camera keeps its lens out of it instead of
                                // passing through the glowing panel.
                                Box("Housing", V(0, 0.035f, 0), V(0.7f, 0.05f, 0.4f), Steel),
                            },
                        },
                        new Obj("CrateTable")
                        {
                            Prefab = "devices/DragDropSet",
                            Position = V(-5, 0, 6),
                            Rotation = V(0, -90, 0),
                            Children =
                            {
                                new Obj("Drags")
                                {
                                    Children =
                                    {
                                        new Obj("Crate Red")
                                        {
                                            // Drags and Crate Red lead down into the table prefab,
                                            // and their names must agree with it. Red is the last
                                            // crate in the order the task's caption gives, and it
                                            // is the only one that gets this component here.
                                            Components =
                                            {
                                                new Comp<GameController>(),
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("TableBlock")
                        {
                            Position = V(-5, 0, 6),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // Stands in the same place as CrateTable but is a separate
                                    // object without its -90 degree turn, so the size is given
                                    // along the room's axes: 3.2 in x and 5.4 in z. If the table
                                    // is turned, these two have to be swapped by hand. The
                                    // centre's height of 0.475 is half of 0.95, which rests the
                                    // block on the floor.
                                    [nameof(BoxVolume.Size)] = V(3.2f, 0.95f, 5.4f),
                                    [nameof(BoxVolume.Center)] = V(0, 0.475f, 0),
                                },
                            },
                        },
                        new Obj("Crane")
                        {
                            Prefab = "devices/CeilingCrane",
                            Position = V(3, 0, 16),
                            Components =
                            {
                                new Comp<CeilingCraneController>
                                {
                                    // It answers the stick and the keys only while its task is the current one.
                                    [nameof(CeilingCraneController.Task)] = Ref.To(crane, From.File),
                                },
                            },
                            Children =
                            {
                                new Obj("Rail")
                                {
                                    Children =
                                    {
                                        new Obj("Track")
                                        {
                                            Children =
                                            {
                                                new Obj("Magnet")
                                                {
                                                    // Rail, Track and Magnet are again a path into the
                                                    // prefab; this moves the magnet along its track to
                                                    // where the load starts. The container hangs below
                                                    // it as a child and so travels with it. It is 2.7
                                                    // wide and the gap in the shelves is 2.4, so no one
                                                    // gets past while it stands there. Its underside is
                                                    // 6.2 below the magnet (4.95 plus half of 2.5),
                                                    // which matters if the load or the crane changes
                                                    // height.
                                                    Position = V(3.4f, 0, 0),
                                                    Children =
                                                    {
                                                        Shape("Sling", ShapeKind.Cylinder, V(0, -3.2f, 0), V(0.05f, 0.55f, 0.05f), Mat("#101215")),
                                                        Box("Container", V(0, -4.95f, 0), V(2.7f, 2.5f, 2.7f), Mat("#2E6FA8", "Stripes:#3478B4:#245C8E:10").Tiled(1.4f, 1.2f)),
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        Box("CraneConsole", V(-0.6f, 0.55f, 12), V(1, 1.1f, 0.6f), Mat("#3A4250")),
                        Box("ConsoleScreen", V(-0.6f, 1, 11.68f), V(0.8f, 0.35f, 0.02f), Bulb("#FFB03A"), solid: false),
                        Box("Stock0", V(-8.6f, 0.6f, 1.4f), V(1.2f, 1.2f, 1.2f), Crate),
                        Box("Stock1", V(-8.7f, 0.5f, 2.7f), V(1, 1, 1), Crate),
                        Box("Stock2", V(8.5f, 0.6f, 1.5f), V(1.2f, 1.2f, 1.2f), Crate),
                        Box("Stock3", V(8.6f, 0.5f, 3), V(1, 1, 1), Crate),
                        Box("Stock4", V(-8.5f, 0.6f, 16.8f), V(1.2f, 1.2f, 1.2f), Crate),
                        Box("Stock5", V(-7.2f, 0.5f, 17.3f), V(1, 1, 1), Crate),
                        Box("Stock6", V(8.6f, 0.6f, 20.5f), V(1.2f, 1.2f, 1.2f), Crate),
                        Box("Stock7", V(-8.4f, 0.6f, 21), V(1.2f, 1.2f, 1.2f), Crate),
                        Box("Stock8", V(-7, 0.5f, 23.6f), V(1, 1, 1), Crate),
                        Box("Shelf0", V(-9.4f, 1.2f, 9), V(0.8f, 2.4f, 4), Shelf),
                        Box("Shelf1", V(-9.4f, 1.2f, 13.5f), V(0.8f, 2.4f, 4), Shelf),
                        Box("Shelf2", V(9.4f, 1.2f, 8), V(0.8f, 2.4f, 4), Shelf),
                        Box("ShutterFrame", V(3, 1.6f, 24.8f), V(3.4f, 3.2f, 0.2f), Mat("#9AA2AE", "Stripes:#A8B0BC:#7E8694:14").Tiled(1, 3), solid: false),
                        Camera("AisleCamera", -9.7f, 10, 90, warning: true),
                        Lamp("HallLamp0", V(-5, 2.6f, 3), "#FFE6C0", 1.8f, 8),
                        Lamp("HallLamp1", V(4, 2.6f, 4), "#FFE6C0", 1.8f, 8),
                        Lamp("HallLamp2", V(-5, 2.6f, 10), "#FFE6C0", 1.8f, 8),
                        Lamp("HallLamp3", V(3, 2.6f, 9), "#FFE6C0", 1.8f, 8),
                        Lamp("HallLamp4", V(-4, 2.6f, 16), "#FFE6C0", 1.8f, 8),
                        Lamp("HallLamp5", V(6, 2.6f, 16), "#FFE6C0", 1.8f, 8),
                        Lamp("DockLamp0", V(-4, 2.6f, 22), "#D8ECFF", 1.6f, 7),
                        Lamp("DockLamp1", V(4, 2.6f, 22), "#D8ECFF", 1.6f, 7),
                    },
                },
                new Obj("Route")
                {
                    Children =
                    {
                        new Obj("LiftExit")
                        {
                            // The list is not strictly in walking order: BeforeDock, at z 20.2 in
                            // the middle of the Crane task's zone, comes after Dock, which lies
                            // beyond that zone. BaySouthEast and BayEast lead round the crane bay
                            // at x 5.8, because the container is pulled back towards the console.
                            // AisleCameraView is the exception to keeping spots on the safe way:
                            // it lies 3.7 m straight in front of AisleCamera, so it should move
                            // with that camera and not be shifted out of its line.
                            Position = V(0, 0, 1.2f),
                        },
                        new Obj("TableEnd")
                        {
                            Position = V(-2.6f, 0, 2.2f),
                        },
                        new Obj("TableSide")
                        {
                            Position = V(-2.4f, 0, 3),
                        },
                        new Obj("PastCamera")
                        {
                            Position = V(-2, 0, 10),
                        },
                        new Obj("Console")
                        {
                            Position = V(-0.6f, 0, 11),
                        },
                        new Obj("BaySouthEast")
                        {
                            Position = V(5.8f, 0, 9.6f),
                        },
                        new Obj("BayEast")
                        {
                            Position = V(5.8f, 0, 15.5f),
                        },
                        new Obj("GapFront")
                        {
                            Position = V(3, 0, 17.3f),
                        },
                        new Obj("Dock")
                        {
                            Position = V(3, 0, 21),
                        },
                        new Obj("BeforeDock")
                        {
                            Position = V(3, 0, 20.2f),
                        },
                        new Obj("AisleCameraView")
                        {
                            Position = V(-6, 0, 10),
                        },
                    },
                },
                Player(V(0, 0, -1.2f), 0, jumpDown),
                new Obj("Tasks")
                {
                    Components =
                    {
                        new Comp<TaskController>(),
                    },
                    Children =
                    {
                        Task("Ride", "In the lift: wait, its gate opens onto the warehouse floor in a moment",
                            [
                                Box("CarGate", V(0, 1.3f, -0.4f), V(3, 2.6f, 0.08f), Mat("#C8CDD4", "Grid:#D0D4DA:#9AA0A8:10")),
                            ],
                            components:
                            [
                                new Comp<AutoTaskUpdate>
                                {
                                    // The wait is the whole task; the player does nothing to end
                                    // it. CarGate belongs to this task and not to Environment,
                                    // which ties the barrier to the ride. It stands at z -0.4,
                                    // between the player at -1.2 and the lift doors at 0, and is
                                    // as wide as the two panels together.
                                    [nameof(AutoTaskUpdate.Delay)] = 2.5f,
                                },
                            ],
                            captionWidth: 900),
                        Task("Crates", "Drag the crates onto their pads in order: amber, teal, red",
                            [
                                Beacon(V(-2.6f, 0, 2.2f)),
                                Zone("TaskUpdate", V(-5.8f, 1.25f, 7.6f), V(0.4f, 0.4f, 0.4f), standing: false),
                            ],
                            captionWidth: 900),
                        crane.Is(Task("Crane", "The container blocks the gap in the shelves: pull it back toward this console with the crane stick (or I J K L)",
                            [
                                Beacon(V(-0.6f, 0, 11)),
                                Zone("TaskUpdate", V(3, 0, 20.2f), V(2.4f, 2, 1)),
                            ],
                            captionWidth: 900)),
                        Task("Gate", "The way is clear: leave through the loading gate",
                            [
                                Beacon(V(3, 0, 23.6f), Green),
                                Zone("LevelComplete", V(3, 0, 23.8f), V(2.4f, 2, 1.2f)),
                            ],
                            captionWidth: 900),
                    },
                },
                Hints(jumpDown),
            },
        };
        // The zones above follow the scenery by hand. The Crates zone is a 0.4 m cube at height
        // 1.25 over the table, above the 0.95 m block, so it is placed for something lying on the
        // table and not for a player walking by. The Crane zone spans x 1.8 to 4.2, the full width
        // of the gap, and z 19.7 to 20.7: pulling the container away is not enough, the player has
        // to walk through.
        return ContentFile.Prefab("mission/Mission5", top0);
    }
}
