/*
 * Builds the whole canal mission as one tree of objects and returns it as a prefab. A single
 * method does this in one nested initializer, so the code reads in tree order: scenery and patrol,
 * walking spots, player, tasks in play order, and a hidden hint panel. Objects that must be
 * referred to from elsewhere in the tree start as empty locals, are pointed at with Ref.To, and
 * get their content where Is is called. The canal runs along x, and the player crosses it towards
 * positive z. Scenery, walking spots, beacons and zones repeat the same coordinates as plain
 * numbers, so moving one thing usually means editing several branches.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Mission;

/// <summary>
/// Mission 8, the canal (timed): the rope over the water, the sluice dials, a jump down onto the barge, the tunnel.
/// The spots under "Route" are where the playthrough tests and scripts walk; keep them on the safe way when the layout changes.
/// </summary>
internal static class Mission8Prefab
{
    /// <summary>
    /// Takes no input and keeps nothing between calls; the tree is put together afresh from the
    /// constants below. Ground level on both banks is y 0, because the bank boxes are 2 high and
    /// centred at y -1. Most other heights are measured from there: the barge deck, for example, is
    /// at -1.15 + 0.25 = -0.9, which is the y used by the OnBarge spot and by the Exit task.
    /// </summary>
    public static ContentFile Build()
    {
        // These locals exist because an object inside the big initializer cannot be named by
        // another part of the same expression. The jet lists the four points before they are
        // placed, and Player receives jumpDown long before the Hints branch fills it in. The
        // player local has no name of its own, since the object made by Player is what it is given
        // through Is. A new object that needs a Ref.To from another branch should follow the same
        // pattern.
        var point0 = new Obj("Point0");
        var point1 = new Obj("Point1");
        var point2 = new Obj("Point2");
        var point3 = new Obj("Point3");
        var jumpDown = new Obj("JumpDown");
        var player = new Obj(null);
        var top0 = new Obj("Mission8")
        {
            Children =
            {
                new Obj("Environment")
                {
                    // The ground is laid out in three bands along z: the south bank from -15 to
                    // -2, the canal from -2 to 6, and the north bank from 6 to 17. The side walls
                    // are split at the same two values, so the canal's ends can differ: CanalEndW
                    // closes the west end from y -2 up to 2.5, while TunnelLintel in the east
                    // starts at y 1 and leaves the tunnel mouth open below it. Change a band edge
                    // and the walls, water, bed and LevelFail zone must follow.
                    Children =
                    {
                        Box("SouthBank", V(0, -1, -8.5f), V(24, 2, 13), Paving.Tiled(12, 6)),
                        Box("NorthBank", V(0, -1, 11.5f), V(24, 2, 11), Paving.Tiled(12, 5)),
                        Box("CanalBed", V(0, -2.1f, 2), V(24, 0.2f, 8), Mat("#2A3A40")),
                        new Obj("Water")
                        {
                            Position = V(0, -1.4f, 2),
                            Scale = V(24, 0.04f, 8),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    // The water is only a mesh, with no box volume on it, so the
                                    // surface itself is not what ends a fall. That is the job of
                                    // the LevelFail zone further down, which spans y -1.9 to -1.3
                                    // and so encloses the surface at about -1.38. In x that zone
                                    // runs from -12 to 6.9 and stops 0.1 short of the barge, whose
                                    // hull begins at 7; widening it would put it under the deck.
                                    // The emission colour and the _EMISSION switch are set as a
                                    // pair and should be changed together.
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = new Color(0.12f, 0.3f, 0.42f, 0.9f),
                                        [nameof(Material.Emission)] = "#0A2030",
                                        [nameof(Material.Switches)] = L("_EMISSION"),
                                        [nameof(Material.Texture)] = "Stripes:#1E4A60:#163A4E:14",
                                    },
                                },
                            },
                        },
                        WallX("Walls0", -12, 12, -15),
                        WallX("Walln0", -12, 12, 17),
                        WallZ("Wallw0", -15, -2, -12),
                        WallZ("Wallw1", 6, 17, -12),
                        WallZ("Walle0", -15, -2, 12),
                        WallZ("Walle1", 6, 17, 12),
                        WallZ("CanalEndW", -2, 6, -12, height: 4.5, y0: -2),
                        WallZ("TunnelLintel", -2, 6, 12, height: 2, y0: 1),
                        WallZ("TunnelDark", -2, 6, 13.4, Mat("#0C1014"), y0: -2),
                        Box("ExitSign", V(11.85f, 1.5f, 2), V(0.06f, 0.4f, 1.6f), Beam("#3FBF7F"), solid: false),
                        WallX("Sluices0", -6, -3.6, 9),
                        WallX("Sluices1", -2.4, 0, 9),
                        WallZ("Sluicew0", 9, 14, -6),
                        WallZ("Sluicee0", 9, 14, 0),
                        WallX("Sluicen0", -6, 0, 14),
                        Box("SluiceGate", V(-3, -1.1f, 6.2f), V(4, 1.8f, 0.4f), DarkStripes),
                        Box("Wheel", V(-0.6f, 0.45f, 7), V(0.2f, 0.9f, 0.9f), Mat("#8A3A2E")),
                        Box("Barge", V(10, -1.15f, 2), V(6, 0.5f, 7.8f), Mat("#3A2A20", "Planks:#4A3628:#2E2018:5")),
                        Box("Cabin", V(9, -0.4f, 2.2f), V(2.2f, 1, 2.4f), Mat("#8A3A2E")),
                        Box("Bollard0", V(6, 0.3f, 6.4f), V(0.3f, 0.6f, 0.3f), Mat("#20262A")),
                        Box("Bollard1", V(10, 0.3f, 6.4f), V(0.3f, 0.6f, 0.3f), Mat("#20262A")),
                        Box("Crate0", V(-9, 0.55f, -11), V(1.1f, 1.1f, 1.1f), Crate, tiled: false),
                        Box("Crate1", V(-8, 0.45f, -12), V(0.9f, 0.9f, 0.9f), Crate, tiled: false),
                        Box("Crate2", V(9, 0.55f, -12), V(1.1f, 1.1f, 1.1f), Crate, tiled: false),
                        Box("Crate3", V(9.5f, 0.55f, 14.5f), V(1.1f, 1.1f, 1.1f), Crate, tiled: false),
                        Box("Crate4", V(-9.5f, 0.6f, 12), V(1.2f, 1.2f, 1.2f), Crate, tiled: false),
                        Box("Crate5", V(4, 0.55f, 15.5f), V(1.1f, 1.1f, 1.1f), Crate, tiled: false),
                        Lamp("BankLamp1", V(-4, 2.6f, -8)),
                        Lamp("BankLamp2", V(4, 2.6f, -6)),
                        Lamp("QuayLamp1", V(3, 2.6f, 9), "#FFE2B0", 1.4f),
                        Lamp("QuayLamp2", V(9, 2.6f, 9), "#FFE2B0", 1.4f),
                        Lamp("SluiceLamp", V(-3, 2.6f, 7.2f), "#FFE2B0", range: 8),
                        Lamp("HouseLamp", V(-3, 2.6f, 11.5f), "#FFE2B0", 1.2f, 6),
                        new Obj("CanalGlow")
                        {
                            Position = V(0, 0.5f, 2),
                            Components =
                            {
                                Light("#6AA8D0", 1, 10),
                            },
                        },
                        new Obj("BargeLight")
                        {
                            Position = V(10, 1.2f, 2),
                            Components =
                            {
                                Light("#FFD8A0", 1.1f, 7),
                            },
                        },
                        Camera("QuayCamera", 3, 14.6f, 180),
                        new Obj("Patrol")
                        {
                            Children =
                            {
                                new Obj("Jet")
                                {
                                    // The jet starts at exactly the position of Point0, so it
                                    // begins on its route and not somewhere beside it. If Point0
                                    // moves, move this position with it. The body parts are
                                    // children with offsets from the jet, so they and the
                                    // searchlight travel along, and the boxes among them are
                                    // marked as not solid.
                                    Tag = "EnemyJet",
                                    Position = V(-9, 7, -6),
                                    Components =
                                    {
                                        new Comp<WayPoints>
                                        {
                                            // The order of this list is the shape of the flight:
                                            // the points go round a square from (-9, -6) to (9,
                                            // -6), (9, 12) and (-9, 12) in x and z, with sides of
                                            // 18 units, or 2.25 time units a side at speed 8.
                                            // Swapping two neighbours would send the jet across
                                            // the diagonal. The points are siblings of the jet
                                            // under Patrol; as its children they would move with
                                            // it and could never be reached.
                                            [nameof(WayPoints.wayPoints)] = L(
                                                Ref.To(point0, From.File),
                                                Ref.To(point1, From.File),
                                                Ref.To(point2, From.File),
                                                Ref.To(point3, From.File)),
                                            [nameof(WayPoints.Stop)] = 1.5f,
                                            [nameof(WayPoints.speed)] = 8,
                                        },
                                        new Comp<SoundSource>
                                        {
                                            [nameof(SoundSource.Clip)] = "synth:whoosh",
                                            [nameof(SoundSource.Loop)] = true,
                                            [nameof(SoundSource.PlayOnShow)] = true,
                                            [nameof(SoundSource.Volume)] = 0.25f,
                                            [nameof(SoundSource.Spatial)] = true,
                                            [nameof(SoundSource.Group)] = "BG_Sound",
                                            [nameof(SoundSource.Mixer)] = "Game",
                                        },
                                    },
                                    Children =
                                    {
                                        Box("Fuselage", V(0, 0, 0), V(0.7f, 0.6f, 4), Mat("#7A828E"), solid: false),
                                        Shape("Nose", ShapeKind.Sphere, V(0, 0, 2.2f), V(0.6f, 0.6f, 0.6f), Mat("#7A828E")),
                                        Box("Wings", V(0, 0, -0.2f), V(5, 0.12f, 1.2f), Mat("#7A828E"), solid: false),
                                        Box("Tail", V(0, 0.5f, -1.8f), V(0.1f, 1, 0.8f), Mat("#7A828E"), solid: false),
                                        new Obj("Beacon")
                                        {
                                            Position = V(0, -0.4f, 0),
                                            Scale = V(0.2f, 0.2f, 0.2f),
                                            Components =
                                            {
                                                MeshOf(ShapeKind.Sphere, Beam("#FF3020")),
                                                new Comp<flasher>
                                                {
                                                    [nameof(flasher.speed)] = 2,
                                                },
                                            },
                                        },
                                        new Obj("Searchlight")
                                        {
                                            Position = V(0, -1, 0),
                                            Components =
                                            {
                                                Light("#FFF0D0", 1.2f, 18),
                                            },
                                        },
                                    },
                                },
                                point0.Is(new Obj("Point0")
                                {
                                    Position = V(-9, 7, -6),
                                }),
                                point1.Is(new Obj("Point1")
                                {
                                    Position = V(9, 7, -6),
                                }),
                                point2.Is(new Obj("Point2")
                                {
                                    Position = V(9, 7, 12),
                                }),
                                point3.Is(new Obj("Point3")
                                {
                                    Position = V(-9, 7, 12),
                                }),
                            },
                        },
                        new Obj("Fall")
                        {
                            Children =
                            {
                                Zone("LevelFail", V(-2.55f, -1.6f, 2), V(18.9f, 0.6f, 8)),
                            },
                        },
                    },
                },
                new Obj("Route")
                {
                    Children =
                    {
                        new Obj("BeforePad")
                        {
                            // The spots follow the mission in rough order, but the last few are
                            // extra positions and not the next steps of the walk. Landing is 1.6
                            // past the north bank's edge at z 6. QuayEdge at z 6.4 is still on the
                            // bank, while EdgeStep at 5.7 and Edge at 5.4 are already beyond it,
                            // above the barge. OffTheBank is the exception to the safe way: at z
                            // -1.2 it is 0.8 past the south bank's edge, over open water and above
                            // the LevelFail zone. SluiceFront and Edge repeat the beacon positions
                            // of the Sluice and JumpDown tasks.
                            Position = V(-6, 0, -9),
                        },
                        new Obj("PadFront")
                        {
                            Position = V(-6, 0, -6.5f),
                        },
                        new Obj("Landing")
                        {
                            Position = V(-6, 0, 7.6f),
                        },
                        new Obj("SluiceFront")
                        {
                            Position = V(-3, 0, 7.4f),
                        },
                        new Obj("QuayWest")
                        {
                            Position = V(0, 0, 7.6f),
                        },
                        new Obj("QuayEast")
                        {
                            Position = V(7.5f, 0, 7.4f),
                        },
                        new Obj("Edge")
                        {
                            Position = V(7.5f, 0, 5.4f),
                        },
                        new Obj("OnBarge")
                        {
                            Position = V(9, -0.9f, 4.6f),
                        },
                        new Obj("QuayEdge")
                        {
                            Position = V(7.5f, 0, 6.4f),
                        },
                        new Obj("EdgeStep")
                        {
                            Position = V(7.5f, 0, 5.7f),
                        },
                        new Obj("OffTheBank")
                        {
                            Position = V(0, 0, -1.2f),
                        },
                    },
                },
                player.Is(Player(V(0, 0, -10.5f), 0, jumpDown)),
                new Obj("Tasks")
                {
                    Components =
                    {
                        new Comp<TaskController>(),
                    },
                    Children =
                    {
                        Task("Rope", "Ride the rope over the canal: step onto the glowing pad",
                            [
                                Beacon(V(-6, 0, -4.5f)),
                                new Obj("RopeCrossing")
                                {
                                    Prefab = "puzzles/RopeCrossing",
                                    Position = V(-6, 0, -4.5f),
                                    Rotation = V(0, -90, 0),
                                    Children =
                                    {
                                        new Obj("Start")
                                        {
                                            // This entry gives no position for Start, only a
                                            // controller with two references. They are filled in
                                            // here and not in the shared rope prefab because the
                                            // player belongs to this mission's own tree. The
                                            // crossing stands at the same point as its beacon,
                                            // (-6, 0, -4.5), so the two must be moved together,
                                            // along with the PadFront spot 2 units before it.
                                            Components =
                                            {
                                                new Comp<RopePlayerController>
                                                {
                                                    // The two references are found in different ways.
                                                    // The player is part of this prefab and is reached
                                                    // through its local, so a rename does not matter;
                                                    // the camera lies outside it and is reached by the
                                                    // path "/Camera". That path is written out here and
                                                    // again in the Dials and JumpDown tasks, so all
                                                    // three must change if the camera is moved or
                                                    // renamed.
                                                    [nameof(RopePlayerController.ThirdPersonPlayer)] = Ref.To(player, From.File),
                                                    [nameof(RopePlayerController.ThirdPersonPlayerCam)] = Ref.Outside("/Camera"),
                                                },
                                            },
                                        },
                                    },
                                },
                            ]),
                        Task("Sluice", "Get to the sluice house on the far bank",
                            [
                                Beacon(V(-3, 0, 7.4f)),
                                Zone("TaskUpdate", V(-3, 0, 7.4f), V(1.6f, 2, 1)),
                            ]),
                        Task("Dials", "Turn each dial until its notch points up to open the sluice",
                            [
                                new Obj("Panel")
                                {
                                    // The panel hangs 0.6 in front of the sluice house's front
                                    // wall at z 9, centred on the doorway between x -3.6 and -2.4.
                                    // The Sluice task before this one ends at a zone around z 7.4,
                                    // so the player is already standing before the panel when the
                                    // dials appear. This task lists no beacon and no TaskUpdate
                                    // zone: walking to a spot does not finish it.
                                    Position = V(-3, 1.3f, 8.4f),
                                    Children =
                                    {
                                        new Obj("Dials")
                                        {
                                            // The puzzle is placed with no offset of its own, so
                                            // the Panel parent alone decides where it stands. Move
                                            // the parent, not this object, and shift DialCam by
                                            // the same amount to keep the dials in the middle of
                                            // the picture.
                                            Prefab = "puzzles/DialPuzzle",
                                        },
                                    },
                                },
                                new Obj("DialCam")
                                {
                                    Position = V(-3, 1.3f, 2.4f),
                                    Components =
                                    {
                                        new Comp<CameraView>
                                        {
                                            // This view replaces the normal one during the puzzle,
                                            // which is why it is marked as main while the task's
                                            // component below turns off "/Camera". It shares x -3
                                            // and y 1.3 with the panel and stands 6 units in front
                                            // of it, out over the canal, so the narrow field of 40
                                            // frames the dials straight on. Fog is set to 0 for
                                            // this view.
                                            [nameof(CameraView.IsMain)] = true,
                                            [nameof(CameraView.FieldOfView)] = 40,
                                            [nameof(CameraView.ClearColor)] = "#1A2030",
                                            [nameof(CameraView.FogDensity)] = 0,
                                        },
                                    },
                                },
                            ],
                            components:
                            [
                                new Comp<CustomObjectActiveStatus>
                                {
                                    // One half of a pair: with DoDeActive set and DoActive clear,
                                    // the outer camera and the player are switched off for the
                                    // dials, leaving DialCam as the view. The JumpDown task
                                    // carries the other half. If a task is put between the two, or
                                    // their order changes, the player stays switched off for
                                    // longer, so keep them next to each other.
                                    [nameof(CustomObjectActiveStatus.Object)] = Ref.Outside("/Camera"),
                                    [nameof(CustomObjectActiveStatus.Object2)] = Ref.To(player, From.File),
                                    [nameof(CustomObjectActiveStatus.DoActive)] = false,
                                    [nameof(CustomObjectActiveStatus.DoDeActive)] = true,
                                },
                            ]),
                        Task("JumpDown", "Run along the quay and jump down onto the barge",
                            [
                                Beacon(V(7.5f, 0, 5.4f)),
                                Zone("JumpDown", V(7.5f, 0, 5), V(2, 2.5f, 1.6f)),
                            ],
                            components:
                            [
                                new Comp<CustomObjectActiveStatus>
                                {
                                    // The other half of the pair: the same two objects with both
                                    // flags reversed, which brings the camera and the player back
                                    // for the run along the quay. Any object added to the switch
                                    // in the Dials task has to be added here too, or it stays off
                                    // for the rest of the mission. The zone of this task covers x
                                    // 6.5 to 8.5 and z 4.2 to 5.8, so it begins just past the
                                    // bank's edge at z 6 and catches the player on the way down,
                                    // not while still on the quay.
                                    [nameof(CustomObjectActiveStatus.Object)] = Ref.Outside("/Camera"),
                                    [nameof(CustomObjectActiveStatus.Object2)] = Ref.To(player, From.File),
                                    [nameof(CustomObjectActiveStatus.DoActive)] = true,
                                    [nameof(CustomObjectActiveStatus.DoDeActive)] = false,
                                },
                            ]),
                        Task("Exit", "Reach the tunnel at the barge's bow",
                            [
                                Beacon(V(11.2f, -0.9f, 2), Green),
                                Zone("LevelComplete", V(11.4f, -0.9f, 2), V(1.6f, 2.2f, 3)),
                            ]),
                    },
                },
                new Obj("Hints")
                {
                    Components =
                    {
                        new Comp<UiCanvas>
                        {
                            // The hint layer is a canvas of its own, so its place among other
                            // canvases is set by this number and not by its position in the tree.
                            // The panel inside starts with Shown = false and is the same object
                            // that was handed to Player above, so the hint is brought up from
                            // there and stays out of sight until then.
                            [nameof(UiCanvas.Order)] = 7,
                        },
                        FullRect(),
                    },
                    Children =
                    {
                        jumpDown.Is(new Obj("JumpDown")
                        {
                            Shown = false,
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 140), V(640, 60)),
                                Image("shape:rounded", new Color(0.45f, 0.26f, 0.04f, 0.94f), false),
                            },
                            Children =
                            {
                                new Obj("Text")
                                {
                                    // The text box is 620 wide inside a panel of 640, which leaves
                                    // a margin of 10 on each side; both are 60 high. A longer
                                    // sentence needs both widths raised together. Its rectangle is
                                    // centred on the panel, so it follows when the panel's own
                                    // offset of 140 from the middle of the screen is changed.
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(620, 60)),
                                        Text("Jump down onto the barge!", 26, "#FFF3DC", TextAlign.Center, true),
                                    },
                                },
                            },
                        }),
                    },
                },
            },
        };
        // By now the initializer has run to its end, so each local declared at the top has
        // received its content and has its place under top0, which the From.File references rely
        // on. A local that was declared and pointed at, but never placed with Is, would leave its
        // reference aimed at an empty object outside the tree.
        return ContentFile.Prefab("mission/Mission8", top0);
    }
}
