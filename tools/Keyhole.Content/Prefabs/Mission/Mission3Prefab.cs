/*
 * Builds the scene tree of the archive mission and returns it as a prefab. The guard's body stands
 * in Environment from the start, while the zones for his sight and for the attack from behind
 * belong to the Guard task. Handles declared first connect them: the kill zone calls a method on
 * the guard, and the guard's component refers to the player. Tasks run from Sneak through Dial and
 * Guard to Exit, with the archive shutter held by the first two. Zones, visible marks and route
 * spots repeat the same coordinates, so they have to be changed together.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Mission;

/// <summary>
/// Mission 3, the archive: past two wall cameras, a dial panel opens the archive, a guard taken from behind, out the back.
/// Layout (metres, y up, the player starts at the south end looking north along +z):
/// records hall x -7..7, z -10..6: two wall cameras watch the west and the east half in turn; crates and a shelf block
/// the middle, so the way zig-zags east, west, then north. Archive wall at z 6: the dial panel at x -3.5, the shutter over
/// the doorway at x 1..3.4. Archive x -7..7, z 6..18: the guard at (-3, 13) faces west at his desk; the back door at x 4.5.
/// The spots under "Route" are where the playthrough tests and scripts walk; keep them on the safe way when the layout changes.
/// </summary>
internal static class Mission3Prefab
{
    /// <summary>
    /// Environment, Route and Tasks have no position of their own, so numbers directly beneath them
    /// are mission coordinates, as in the layout above. The Guard, GuardSight and KillZone objects
    /// do have one, and what lies inside them is measured from there.
    /// </summary>
    public static ContentFile Build()
    {
        // The guard's StealthKill needs the player, but the guard is written earlier in the tree
        // than the Player call. This handle takes the reference first and is tied to the real
        // object further down by Is. It needs no name here, as Player supplies the object.
        var player = new Obj(null);
        // KillZone, far away under Tasks, calls StealthKill.ChildOfPlayer on this object. The two
        // share no nearer parent than the mission root, so the reference uses From.File, as does
        // the guard's own reference to the player.
        var guard = new Obj("Guard");
        // One instance shared by Player and Hints; both calls have to be given the same one.
        var jumpDown = new Obj("JumpDown");
        // Shutter is written out in both Sneak and Dial because each task carries its own copy;
        // edit the two together. It is 2.4 wide around x 2.2, so it fills x 1 to 3.4, the gap
        // between ArchiveWest and ArchiveEast. Guard and Exit hold no copy, since the player has
        // to walk through that doorway by then.
        var top0 = new Obj("Mission3")
        {
            Children =
            {
                new Obj("Environment")
                {
                    // The crates end at z -2.55 and HallShelf starts at z 0, and that gap is the
                    // crossing from east to west. In the archive, ShelfRow0 ends at x -1.5 and
                    // ShelfRow1 starts at 2.8, which keeps the way north from the doorway open.
                    // BackDoor is a thin panel that is not solid, in front of an unbroken north
                    // wall: the level ends in the LevelComplete zone before it, from z 16.3 to
                    // 17.5, not by passing through.
                    Children =
                    {
                        Box("Floor", V(0, -0.1f, 4), V(14, 0.2f, 28), Concrete),
                        WallX("HallSouth", -7, 7, -10),
                        WallZ("West", -10, 18, -7),
                        WallZ("East", -10, 18, 7),
                        WallX("North", -7, 7, 18),
                        WallX("ArchiveWest", -7, 1, 6),
                        WallX("ArchiveEast", 3.4, 7, 6),
                        Box("Crate0", V(0, 0.65f, -3.2f), V(1.3f, 1.3f, 1.3f), Crate),
                        Box("Crate1", V(0.3f, 0.55f, -4.5f), V(1.1f, 1.1f, 1.1f), Crate),
                        Box("Crate2", V(-1.1f, 0.45f, -3.3f), V(0.9f, 0.9f, 0.9f), Crate),
                        Box("HallShelf", V(0, 1.1f, 1.3f), V(1.2f, 2.2f, 2.6f), ShelfWood),
                        Box("HallShelfFiles", V(0, 1.2f, 1.3f), V(1.24f, 0.3f, 2.5f), Mat("#B8A888"), solid: false),
                        Box("DialHousing", V(-3.5f, 1.5f, 5.8f), V(5.7f, 2, 0.05f), Mat("#2A3038"), solid: false),
                        Box("DialSign", V(-3.5f, 2.75f, 5.8f), V(2.4f, 0.3f, 0.06f), Mat("#20262E", emission: "#3A4A60"), solid: false),
                        Box("ShelfRow0", V(-4, 1.1f, 8.8f), V(5, 2.2f, 0.7f), ShelfWood),
                        Box("ShelfRow1", V(4.6f, 1.1f, 9.6f), V(3.6f, 2.2f, 0.7f), ShelfWood),
                        Box("ShelfRow2", V(-1.5f, 1.1f, 16.4f), V(7, 2.2f, 0.7f), ShelfWood),
                        Box("Desk", V(-5.6f, 0.4f, 13), V(1, 0.8f, 2.2f), DeskWood),
                        Box("DeskScreen", V(-5.8f, 1.1f, 13), V(0.08f, 0.55f, 0.9f), Mat("#1A2A3A", emission: "#3A78B0")),
                        Box("FileBoxes", V(3, 0.3f, 12.5f), V(1.2f, 0.6f, 0.8f), Mat("#9A8A6A")),
                        Box("BackDoor", V(4.5f, 1.1f, 17.82f), V(1.6f, 2.2f, 0.06f), Mat("#3A6A4A", "Planks:#3E7050:#2E5A3E:3"), solid: false),
                        Box("ExitLight", V(4.5f, 2.45f, 17.8f), V(0.7f, 0.22f, 0.06f), Mat("#103A20", emission: "#3FBF7F", unlit: true), solid: false),
                        Camera("CameraWest", -6.85f, -4, 90),
                        Camera("CameraEast", 6.85f, 1, -90),
                        new Obj("Guards")
                        {
                            Children =
                            {
                                guard.Is(new Obj("Guard")
                                {
                                    Position = V(-3, 0, 13),
                                    Rotation = V(0, -90, 0),
                                    Components =
                                    {
                                        new Comp<Animated>
                                        {
                                            // The controller is picked by a plain string, so the
                                            // compiler does not check it as it checks the nameof
                                            // keys. The capsule below, from y 0 to 1.8, gives the
                                            // guard his solid shape, because the boxes of his body
                                            // are made with solid: false.
                                            [nameof(Animated.Controller)] = "Enemy",
                                        },
                                        new Comp<CapsuleVolume>
                                        {
                                            [nameof(CapsuleVolume.Radius)] = 0.3f,
                                            [nameof(CapsuleVolume.Height)] = 1.8f,
                                            [nameof(CapsuleVolume.Center)] = V(0, 0.9f, 0),
                                        },
                                        new Comp<StealthKill>
                                        {
                                            [nameof(StealthKill.Player)] = Ref.To(player, From.File),
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Body")
                                        {
                                            // The parts are placed from the guard's feet at y 0:
                                            // legs up to 0.84, torso from 0.83 to 1.45, head
                                            // centred at 1.7. Badge and Peak lie on the +z side,
                                            // which makes +z his front. The -90 turn on Guard
                                            // points that side west, so a change to the turn also
                                            // means moving GuardSight and KillZone, which are not
                                            // his children.
                                            Children =
                                            {
                                                Box("LegL", V(-0.13f, 0.42f, 0), V(0.19f, 0.84f, 0.2f), Mat("#242A34"), solid: false),
                                                Box("LegR", V(0.13f, 0.42f, 0), V(0.19f, 0.84f, 0.2f), Mat("#242A34"), solid: false),
                                                Box("Torso", V(0, 1.14f, 0), V(0.54f, 0.62f, 0.32f), Mat("#3A4A5E"), solid: false),
                                                Box("Badge", V(0.14f, 1.3f, 0.165f), V(0.09f, 0.09f, 0.01f), Mat("#D0B060"), solid: false),
                                                Box("ArmL", V(-0.35f, 1.12f, 0), V(0.15f, 0.6f, 0.15f), Mat("#3A4A5E"), solid: false),
                                                Box("ArmR", V(0.35f, 1.12f, 0), V(0.15f, 0.6f, 0.15f), Mat("#3A4A5E"), solid: false),
                                                new Obj("Head")
                                                {
                                                    Position = V(0, 1.7f, 0),
                                                    Children =
                                                    {
                                                        Shape("Face", ShapeKind.Sphere, V(0, 0, 0), V(0.32f, 0.34f, 0.32f), Mat("#C8A080")),
                                                        Shape("Cap", ShapeKind.Cylinder, V(0, 0.1f, 0), V(0.34f, 0.12f, 0.34f), Mat("#1E2836")),
                                                        Box("Peak", V(0, 0.06f, 0.17f), V(0.26f, 0.03f, 0.12f), Mat("#1E2836"), solid: false),
                                                    },
                                                },
                                            },
                                        },
                                    },
                                }),
                            },
                        },
                        Lamp("HallLamp0", V(-3, 2.6f, -7), intensity: 1.4f),
                        Lamp("HallLamp1", V(3.5f, 2.6f, -3), intensity: 1.4f),
                        Lamp("HallLamp2", V(-1.2f, 2.6f, 2.5f)),
                        Lamp("ArchiveLamp0", V(2.2f, 2.6f, 8), "#FFE0A0", 1.4f, 9),
                        Lamp("ArchiveLamp1", V(-3, 2.6f, 12), "#FFE0A0", 1.6f, 10),
                        Lamp("ArchiveLamp2", V(3, 2.6f, 15), "#FFE0A0", range: 10),
                    },
                },
                new Obj("Route")
                {
                    Children =
                    {
                        new Obj("EastOfCrates")
                        {
                            // The first three spots form the zig-zag: north along x 3 to z -1.5,
                            // then west through the gap between the crates and HallShelf.
                            // BehindShelves has z 13 like the guard, so walking west from it leads
                            // into KillZone from behind him. GuardFront at (-4.5, 12.5) is an
                            // exception to the safe way, as it lies inside GuardSight; GuardRoom
                            // at z 10.3 stays 1.1 south of it.
                            Position = V(3, 0, -4.5f),
                        },
                        new Obj("Crossing")
                        {
                            Position = V(3, 0, -1.5f),
                        },
                        new Obj("WestSide")
                        {
                            Position = V(-3.5f, 0, -1.5f),
                        },
                        new Obj("Doorway")
                        {
                            Position = V(2.2f, 0, 7.2f),
                        },
                        new Obj("BehindShelves")
                        {
                            Position = V(2, 0, 13),
                        },
                        new Obj("ExitWay")
                        {
                            Position = V(2, 0, 15),
                        },
                        new Obj("DialView")
                        {
                            Position = V(-3.5f, 0, 2.6f),
                        },
                        new Obj("GuardRoom")
                        {
                            Position = V(-4, 0, 10.3f),
                        },
                        new Obj("GuardFront")
                        {
                            Position = V(-4.5f, 0, 12.5f),
                        },
                    },
                },
                player.Is(Player(V(0, 0, -5.5f), 0, jumpDown)),
                new Obj("Tasks")
                {
                    Components =
                    {
                        new Comp<TaskController>(),
                    },
                    Children =
                    {
                        Task("Sneak", "Slip past the cameras to the dial panel by the archive door",
                            [
                                Beacon(V(-3.5f, 0, 3.8f)),
                                Zone("TaskUpdate", V(-3.5f, 0, 3.8f), V(2.4f, 2, 1.2f)),
                                Box("Shutter", V(2.2f, 1.5f, 6), V(2.4f, 3, 0.2f), Mat("#8A929E", "Tiles:#8A929E:#7A828E:4")),
                            ]),
                        Task("Dial", "Click each tile until its amber notch points up",
                            [
                                new Obj("DialPuzzle")
                                {
                                    // The puzzle is brought in by its prefab path, a string that
                                    // must match the name that prefab is saved under. It shares x
                                    // -3.5 and y 1.5 with DialHousing and sits 0.4 nearer the
                                    // player, so the panel is its backdrop; move both together.
                                    // The task lists no zone or beacon of its own, just the puzzle
                                    // and the shutter.
                                    Prefab = "puzzles/DialPuzzle",
                                    Position = V(-3.5f, 1.5f, 5.4f),
                                },
                                Box("Shutter", V(2.2f, 1.5f, 6), V(2.4f, 3, 0.2f), Mat("#8A929E", "Tiles:#8A929E:#7A828E:4")),
                            ]),
                        Task("Guard", "Take out the guard: come up behind him, out of his sight",
                            [
                                Beacon(V(-1.9f, 0, 13)),
                                new Obj("GuardSight")
                                {
                                    Tag = "Camera",
                                    Position = V(-5.075f, 0, 13),
                                    Components =
                                    {
                                        new Comp<BoxVolume>
                                        {
                                            // The sight covers x -6.8 to -3.35 and z 11.4 to 14.6.
                                            // It begins 0.35 west of the guard at x -3, just clear
                                            // of his 0.3 capsule radius, and stops short of the
                                            // west wall at -7. Its size of 3.45 by 3.2 is repeated
                                            // in ViewMarks and in the scale of Watched Ground;
                                            // change all of them together, or the red area will no
                                            // longer show where the zone is.
                                            [nameof(BoxVolume.IsZone)] = true,
                                            [nameof(BoxVolume.Size)] = V(3.45f, 2.2f, 3.2f),
                                            [nameof(BoxVolume.Center)] = V(0, 1.1f, 0),
                                        },
                                    },
                                    Children =
                                    {
                                        ViewMarks(Vector3.Zero, 3.45, 3.2, 0.022),
                                        new Obj("Watched Ground")
                                        {
                                            Position = V(0, 0.012f, 0),
                                            Scale = V(3.45f, 0.02f, 3.2f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    // A flat box scaled to the zone's footprint. It is
                                                    // 0.02 thick and centred at y 0.012, so it runs from
                                                    // 0.002 to 0.022: just above the floor, which keeps
                                                    // the two surfaces from flickering through each
                                                    // other, and with its top at the 0.022 handed to
                                                    // ViewMarks. The colour's 0.4 is its alpha.
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = new Color(1, 0.2f, 0.15f, 0.4f),
                                                        [nameof(Material.Emission)] = "#B02818",
                                                        [nameof(Material.Switches)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("KillZone")
                                {
                                    Position = V(-1.9f, 0, 13),
                                    Components =
                                    {
                                        new Comp<BoxVolume>
                                        {
                                            // The zone spans x -2.4 to -1.4 and z 12.2 to 13.8, on
                                            // the guard's east side, which is behind him as he
                                            // faces west. Its near edge is 0.6 from his centre,
                                            // and 0.95 separates it from the sight zone's edge at
                                            // -3.35, so the two do not overlap. Keep that gap when
                                            // moving either. A touch calls ChildOfPlayer on the
                                            // guard's StealthKill.
                                            [nameof(BoxVolume.IsZone)] = true,
                                            [nameof(BoxVolume.Size)] = V(1, 2, 1.6f),
                                            [nameof(BoxVolume.Center)] = V(0, 1, 0),
                                        },
                                        new Comp<TouchSwitch>
                                        {
                                            [nameof(TouchSwitch.Touched)] = L(new Bind(Ref.To(guard, From.File), typeof(StealthKill), nameof(StealthKill.ChildOfPlayer))),
                                        },
                                    },
                                },
                            ]),
                        Task("Exit", "Leave by the green back door",
                            [
                                Beacon(V(4.5f, 0, 16.9f), Green),
                                Zone("LevelComplete", V(4.5f, 0, 16.9f), V(2, 2, 1.2f)),
                            ]),
                    },
                },
                Hints(jumpDown),
            },
        };
        // The player and guard handles have both passed through Is by this point, so the
        // references made to them earlier in the tree have real objects behind them.
        return ContentFile.Prefab("mission/Mission3", top0);
    }
}
