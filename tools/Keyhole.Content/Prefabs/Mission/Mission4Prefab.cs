/*
 * Builds the object tree of the rooftop mission and returns it as one prefab file. Build first
 * creates bare objects for whatever is needed in two places, then writes the tree in one long
 * initializer: scenery, puzzles and jet under Environment, walking spots under Route, then the
 * player, the tasks and the hints. References to those early objects tie the branches together, so
 * the rope puzzle finds the player, and the tasks find the door and the lock camera. Positions are
 * typed by hand in metres, so a spot used in several branches, such as the rope pad, must be
 * changed in each.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Mission;

/// <summary>
/// Mission 4, the rooftop (timed): pick the roof door's lock, ride the rope across, take the drive, reach the helipad.
/// Layout (metres, y up; the roofs stand at y 0, the street lies 16 below): the stair head x -9.5..-3.5, z -9.5..-1.1 on
/// roof A, where the player starts, its locked door in the north wall at x -6.5; roof A x -10..3.5, z -10..8, the rope's pad
/// at (2, 4); the gap x 3.5..12.5, crossed on the rope to its landing at (14, 4) on roof B; roof B x 12.5..30, z -12..8, the
/// office x 19..27, z -2..6 with its door in the west wall at z 2 and a camera on that wall watching the straight way south,
/// so the way to the helipad at (16, -8) hugs the office wall; the jet circles both roofs 12 up.
/// The spots under "Route" are where the playthrough tests and scripts walk; keep them on the safe way when the layout changes.
/// </summary>
internal static class Mission4Prefab
{
    /// <summary>
    /// Takes no input and keeps nothing between calls; each call makes its own set of objects. C#
    /// evaluates the nested initializers in the order they are written, so some references are
    /// taken to an object before its contents have been built further down. That works only because
    /// the variable already holds the object.
    /// </summary>
    public static ContentFile Build()
    {
        // Needed twice: as the box that fills the hut's doorway, and in the Rope task's list of
        // things to switch off. Both uses must go through this variable, since a second object of
        // the same name would leave the task pointing at something that is not in the doorway.
        var roofDoor = new Obj("RoofDoor");
        // Shared between Environment, where the camera stands, and the Rope task, which lists it
        // beside the roof door so that the close view ends together with the lock it was showing.
        var lockCam = new Obj("LockCam");
        // Made without a name, unlike its neighbours. The rope puzzle takes its reference to the
        // player before the Player call is reached, so the variable has to exist by then.
        var player = new Obj(null);
        // The patrol jet's loop, 12 up round both roofs; it starts from the last point.
        var jetRoute = new (float X, float Z)[] { (-6, -14), (10, -20), (28, -12), (30, 8), (10, 16), (-10, 10) }
            .Select((p, i) => new Obj($"P{i}") { Position = V(p.X, 12, p.Z) }).ToArray();
        // Build gives this object no content itself. It passes the same instance to Player and
        // later to Hints, which is how the two come to share it; two separate objects would break
        // that link.
        var jumpDown = new Obj("JumpDown");
        // The Lock task refers to itself: the touch zone inside it calls a method on a component
        // that sits on the task. Arguments are evaluated before the Task call runs, so the
        // reference is taken while this object is still bare, and it must therefore be made
        // beforehand.
        var lockObj = new Obj("Lock");
        // The tasks stand under Tasks in the order of play: Lock, Rope, Office, Extract. Office
        // holds a zone named TaskUpdate and Extract one named LevelComplete. Lock and Rope hold
        // neither, so those two are not ended by walking into a zone of that kind.
        var top0 = new Obj("Mission4")
        {
            Children =
            {
                new Obj("Environment")
                {
                    // Boxes are given by centre and size, so edges have to be worked out. RoofA at
                    // x -3.25, 13.5 wide, runs from -10 to 3.5; at y -0.1, 0.2 thick, its top is
                    // at 0. BuildingA, 15.8 tall about y -8.1, reaches from -16, the top of the
                    // street, to -0.2, the underside of the roof slab. The hut's north wall stops
                    // at x -7.4 and resumes at -5.6, leaving exactly the 1.8 of RoofDoor, whose
                    // 2.2 height meets the bottom of the lintel.
                    Children =
                    {
                        Box("RoofA", V(-3.25f, -0.1f, -1), V(13.5f, 0.2f, 18), Gravel),
                        Box("BuildingA", V(-3.25f, -8.1f, -1), V(13.3f, 15.8f, 17.8f), Mat("#5A5450", "Bricks:#625C56:#4E4844:8"), solid: false),
                        WallX("ParapetAS", -10, 3.5, -10, Parapet, height: 1),
                        WallX("ParapetAN", -10, 3.5, 8, Parapet, height: 1),
                        WallZ("ParapetAW", -10, 8, -10, Parapet, height: 1),
                        WallZ("ParapetAE", -10, 8, 3.5, Parapet, height: 1),
                        WallX("HutSouth", -9.5, -3.5, -9.5),
                        WallZ("HutWest", -9.5, -1.1, -9.5),
                        WallZ("HutEast", -9.5, -1.1, -3.5),
                        WallX("HutNorthW", -9.5, -7.4, -1.1),
                        WallX("HutNorthE", -5.6, -3.5, -1.1),
                        WallX("HutLintel", -7.4, -5.6, -1.1, height: 0.8, y0: 2.2),
                        Box("StairWell", V(-8.2f, 0.005f, -8.2f), V(1.6f, 0.01f, 2), Mat("#202226"), solid: false),
                        Box("StairRail", V(-7.35f, 0.5f, -8.2f), V(0.06f, 1, 2), Mat("#3A4048")),
                        Box("Vent0", V(-1.5f, 0.6f, -6.5f), V(1.6f, 1.2f, 1.2f), Mat("#8A9098", "Tiles:#8A9098:#7E848C:3")),
                        Box("Vent1", V(0.5f, 0.45f, 0), V(1.2f, 0.9f, 2.2f), Mat("#8A9098", "Tiles:#8A9098:#7E848C:3")),
                        Box("Tank", V(-7.5f, 1, 4.5f), V(2, 2, 2), Mat("#6A7078")),
                        Lamp("HutLamp", V(-8.4f, 2.6f, -2.2f), "#FFE0A0", range: 8),
                        Flood("FloodA0", -2, 3.2, -5),
                        Flood("FloodA1", -1, 3.2, 5.5f),
                        Box("RoofB", V(21.25f, -0.1f, -2), V(17.5f, 0.2f, 20), Gravel),
                        Box("BuildingB", V(21.25f, -8.1f, -2), V(17.3f, 15.8f, 19.8f), Mat("#54585E", "Bricks:#5C6066:#4A4E54:8"), solid: false),
                        WallX("ParapetBS", 12.5, 30, -12, Parapet, height: 1),
                        WallX("ParapetBN", 12.5, 30, 8, Parapet, height: 1),
                        WallZ("ParapetBW", -12, 8, 12.5, Parapet, height: 1),
                        WallZ("ParapetBE", -12, 8, 30, Parapet, height: 1),
                        WallX("OfficeSouth", 19, 27, -2, OfficeBrick),
                        WallX("OfficeNorth", 19, 27, 6, OfficeBrick),
                        WallZ("OfficeEast", -2, 6, 27, OfficeBrick),
                        WallZ("OfficeWestS", -2, 1, 19, OfficeBrick),
                        WallZ("OfficeWestN", 3, 6, 19, OfficeBrick),
                        Lamp("DoorLamp", V(18.6f, 2.6f, 2), Amber, 1.2f, 6),
                        Door("OfficeDoor", V(19, 0, 2), 90, 1.8, Mat("#3A4A5A", "Planks:#42546A:#34424E:3")),
                        Box("Desk", V(25.7f, 0.4f, 2), V(1, 0.8f, 2.4f), DeskWood),
                        Box("Server0", V(26.2f, 1, 4.8f), V(1, 2, 0.9f), Mat("#2A2E36", emission: "#1E3A5A")),
                        Box("Server1", V(26.2f, 1, -0.8f), V(1, 2, 0.9f), Mat("#2A2E36", emission: "#1E3A5A")),
                        Lamp("OfficeLamp", V(23, 2.6f, 2), "#E0F0FF", 1.6f, 9),
                        Box("Helipad", V(16, 0.01f, -8), V(4.2f, 0.02f, 4.2f), Mat("#3A3E44"), solid: false),
                        Box("HelipadBar0", V(15.3f, 0.025f, -8), V(0.25f, 0.01f, 2), Mat("#E8E8E0", unlit: true), solid: false),
                        Box("HelipadBar1", V(16.7f, 0.025f, -8), V(0.25f, 0.01f, 2), Mat("#E8E8E0", unlit: true), solid: false),
                        Box("HelipadBar2", V(16, 0.025f, -8), V(1.4f, 0.01f, 0.25f), Mat("#E8E8E0", unlit: true), solid: false),
                        Flood("FloodB0", 15.5f, 3.2, 5.5f),
                        Flood("FloodB1", 20, 3.2, -10, "#D8FFE0"),
                        Camera("OfficeCamera", 18.85f, -1, -90),
                        roofDoor.Is(Box("RoofDoor", V(-6.5f, 1.1f, -1.1f), V(1.8f, 2.2f, 0.12f), Mat("#5A4030", "Planks:#644834:#4A3424:3"))),
                        new Obj("LockPick")
                        {
                            Prefab = "puzzles/LockPick",
                            Position = V(-6.5f, 1.25f, -1.35f),
                            Children =
                            {
                                new Obj("Display")
                                {
                                    // The lock puzzle stands at z -1.35, 0.25 m from the door's
                                    // centre on the side where the player starts. Display,
                                    // Interface and Banner carry no setting but the one offset at
                                    // the end, so they act as a path down into the puzzle prefab,
                                    // and their names have to agree with the names used there.
                                    Children =
                                    {
                                        new Obj("Interface")
                                        {
                                            Children =
                                            {
                                                new Obj("Banner")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            // Only the second number differs from zero, so the
                                                            // banner is shifted along one axis and stays where
                                                            // it was on the other.
                                                            [nameof(UiRect.Offset)] = V(0, -146),
                                                        },
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        lockCam.Is(new Obj("LockCam")
                        {
                            Shown = false,
                            Position = V(-6.5f, 1.3f, -2.95f),
                            Components =
                            {
                                new Comp<CameraView>
                                {
                                    // Marked as a main camera, but its object starts with Shown
                                    // false, so it does not compete with the player's view at the
                                    // start. It stands 1.6 m behind the lock puzzle (z -2.95
                                    // against -1.35) at nearly the same height and has no rotation
                                    // of its own, so the puzzle must stay straight ahead of it;
                                    // move the two together.
                                    [nameof(CameraView.IsMain)] = true,
                                    [nameof(CameraView.FieldOfView)] = 50,
                                },
                            },
                        }),
                        new Obj("RopeCrossing")
                        {
                            Prefab = "puzzles/RopeCrossing",
                            Position = V(2, 0, 4),
                            Children =
                            {
                                new Obj("Start")
                                {
                                    Components =
                                    {
                                        new Comp<RopePlayerController>
                                        {
                                            // The rope puzzle is a shared prefab that cannot know
                                            // this mission's player, so the link is supplied here.
                                            // From.File is used because the player stands in
                                            // another branch of the tree. The puzzle's position,
                                            // (2, 0, 4), is typed again for the Rope task's
                                            // beacon, and the Route spots PadFront and Landing
                                            // depend on it too, so all of them move together.
                                            [nameof(RopePlayerController.ThirdPersonPlayer)] = Ref.To(player, From.File),
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("JetRoute")
                        {
                            Children =
                            {
                                jetRoute,
                            },
                        },
                        new Obj("Jet")
                        {
                            Tag = "EnemyJet",
                            Position = jetRoute[^1].Position,
                            Components =
                            {
                                new Comp<WayPoints>
                                {
                                    // The references keep the order P0 to P5. The jet is placed at
                                    // P5, (-10, 12, 10), so the leg to P0 at (-6, 12, -14) is the
                                    // one that closes the loop. jetRoute was made into an array
                                    // for a reason: a plain Select would create new objects each
                                    // time it was read, and these references would then miss the
                                    // points that hang under JetRoute.
                                    [nameof(WayPoints.wayPoints)] = jetRoute.Select(p => Ref.To(p, From.File)).ToArray(),
                                    [nameof(WayPoints.speed)] = 9,
                                    [nameof(WayPoints.Stop)] = 3,
                                },
                            },
                            Children =
                            {
                                Box("Fuselage", V(0, 0, 0), V(0.9f, 0.8f, 5), Mat("#6A7280"), solid: false),
                                Shape("Nose", ShapeKind.Cone, V(0, 0, 2.9f), V(0.7f, 0.8f, 0.7f), Mat("#6A7280"), V(90, 0, 0)),
                                Box("Wings", V(0, 0, -0.3f), V(7, 0.12f, 1.6f), Mat("#6A7280"), solid: false),
                                Box("Tail", V(0, 0.7f, -2.2f), V(0.12f, 1.2f, 1), Mat("#6A7280"), solid: false),
                                Box("Stabiliser", V(0, 0.1f, -2.3f), V(2.6f, 0.1f, 0.7f), Mat("#6A7280"), solid: false),
                                Shape("Canopy", ShapeKind.Sphere, V(0, 0.45f, 1.2f), V(0.6f, 0.3f, 1.2f), Mat("#1A2A3A", emission: "#2A4A6A")),
                                new Obj("WingLight")
                                {
                                    Position = V(3.4f, 0, -0.3f),
                                    Scale = V(0.2f, 0.2f, 0.2f),
                                    Components =
                                    {
                                        MeshOf(ShapeKind.Sphere, Beam("#FF3020")),
                                        new Comp<flasher>
                                        {
                                            [nameof(flasher.speed)] = 1.5f,
                                        },
                                    },
                                },
                                new Obj("BellyLight")
                                {
                                    Position = V(0, -0.6f, 0),
                                    Components =
                                    {
                                        Light("#FF6A50", 0.8f, 6),
                                        new Comp<flasher>
                                        {
                                            [nameof(flasher.speed)] = 1.5f,
                                        },
                                    },
                                },
                            },
                        },
                        Box("Street", V(10, -16.1f, -2), V(60, 0.2f, 40), Mat("#2A2C30", "Tiles:#2E3034:#26282C:20"), solid: false),
                    },
                },
                new Obj("Route")
                {
                    Children =
                    {
                        new Obj("OutOfDoor")
                        {
                            // This spot is 1.3 m beyond the roof door, and the others follow in
                            // walking order. PadFront stops 1.5 m short of the rope pad, so
                            // reaching it does not yet mean stepping on. After InDoor the way
                            // comes back out through the office door: WallHug and PastCamera both
                            // keep x 18.3, 0.7 m from the wall at x 19, and so pass close under
                            // the camera at x 18.85, z -1, which faces away from the wall.
                            // PastCamera lies 1.5 m beyond the office corner.
                            Position = V(-6.5f, 0, 0.2f),
                        },
                        new Obj("PadFront")
                        {
                            Position = V(0.5f, 0, 4),
                        },
                        new Obj("Landing")
                        {
                            Position = V(15, 0, 4),
                        },
                        new Obj("DoorFront")
                        {
                            Position = V(17.5f, 0, 2),
                        },
                        new Obj("InDoor")
                        {
                            Position = V(20, 0, 2),
                        },
                        new Obj("WallHug")
                        {
                            Position = V(18.3f, 0, 1),
                        },
                        new Obj("PastCamera")
                        {
                            Position = V(18.3f, 0, -3.5f),
                        },
                    },
                },
                player.Is(Player(V(-6.5f, 0, -4.9f), 0, jumpDown)),
                new Obj("Tasks")
                {
                    Components =
                    {
                        new Comp<TaskController>(),
                    },
                    Children =
                    {
                        lockObj.Is(Task("Lock", "Pick the roof door's lock (C: close view or back)",
                            [
                                Beacon(V(-6.5f, 0, -3.8f)),
                                new Obj("LockZone")
                                {
                                    Position = V(-6.5f, 0, -3.8f),
                                    Components =
                                    {
                                        new Comp<BoxVolume>
                                        {
                                            // The object sits on the floor, so the centre is
                                            // raised by half the height and the zone spans y 0 to
                                            // 2. In z it covers -4.3 to -3.3; the player starts at
                                            // -4.9, outside it, and has to walk towards the door
                                            // to set it off. The touch then calls ShowCamera with
                                            // 1 on the Lock task's own CameraIndexChange, so that
                                            // component must stay on the task for the call to find
                                            // it.
                                            [nameof(BoxVolume.IsZone)] = true,
                                            [nameof(BoxVolume.Size)] = V(1.8f, 2, 1),
                                            [nameof(BoxVolume.Center)] = V(0, 1, 0),
                                        },
                                        new Comp<TouchSwitch>
                                        {
                                            [nameof(TouchSwitch.Touched)] = L(new Bind(Ref.To(lockObj, From.File), typeof(CameraIndexChange), nameof(CameraIndexChange.ShowCamera), 1)),
                                        },
                                    },
                                },
                            ],
                            components:
                            [
                                new Comp<CameraIndexChange>(),
                            ])),
                        Task("Rope", "Cross to the next building on the rope: step onto the amber pad",
                            [
                                Beacon(V(2, 0, 4)),
                            ],
                            components:
                            [
                                new Comp<AutoActiveObjects>
                                {
                                    // Both delays in this task are 2.2 and should change as a
                                    // pair, so that the two components act at the same moment. The
                                    // second one lists the lock camera and the roof door. The door
                                    // fills the only opening in the hut's walls, so until it is
                                    // gone the player cannot reach the rope pad.
                                    [nameof(AutoActiveObjects.Delay)] = 2.2f,
                                },
                                new Comp<AutoDeActiveObjects>
                                {
                                    [nameof(AutoDeActiveObjects.Delay)] = 2.2f,
                                    [nameof(AutoDeActiveObjects.ObjectsToActive)] = L(Ref.To(lockCam, From.File), Ref.To(roofDoor, From.File)),
                                },
                            ]),
                        Task("Office", "Get into the office and take the drive from the desk",
                            [
                                Beacon(V(24.5f, 0, 2)),
                                Box("Drive", V(25.5f, 0.86f, 2), V(0.3f, 0.08f, 0.2f), Mat("#20303A", emission: "#FFB03A"), solid: false),
                                Zone("TaskUpdate", V(24.5f, 0, 2), V(1.4f, 2, 2)),
                            ]),
                        Task("Extract", "Reach the helipad, keeping close to the office wall",
                            [
                                Beacon(V(16, 0, -8), Green),
                                Zone("LevelComplete", V(16, 0, -8), V(3, 2, 3)),
                            ]),
                    },
                },
                Hints(jumpDown),
            },
        };
        // Two zones depend on scenery placed far above. The Office zone covers x 23.8 to 25.2 and
        // so ends right at the front edge of the desk, which lets the player take the drive by
        // standing before it. The Extract zone is 3 m square inside the 4.2 m helipad, leaving a
        // 0.6 m rim where the mission does not end yet. Move the desk or the pad, and the zone and
        // beacon must follow.
        return ContentFile.Prefab("mission/Mission4", top0);
    }
}
