/*
 * Builds the content file for a guard-post level: a yard cut by a fence, an armoury behind it, two
 * cameras and two standing guards. Handles made at the top let the guards, the takedown zones and
 * the camera switches point at one another across the tree, and Is fills each in at its place. The
 * task list carries the play: take down the gate guard, reach the armoury door, pick the lock,
 * take down the second guard, finish. Each guard is scenery, but his sight and takedown zones
 * belong to a task, so moving a guard means moving those zones, the beacon and the route spot as
 * well.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Mission;

/// <summary>
/// Mission 7, the guard post: two takedowns around a picked lock; the second ends the job.
/// The spots under "Route" are where the playthrough tests and scripts walk; keep them on the safe way when the layout changes.
/// </summary>
internal static class Mission7Prefab
{
    /// <summary>
    /// Takes no input and makes a fresh tree on each call. The layout is in world units with z
    /// growing northward: the player starts at z -9.5, the fence is at z 2 and the armoury begins
    /// at z 8. A yaw of 0 looks north, 180 south and -90 west, as the guards and their sight zones
    /// show.
    /// </summary>
    public static ContentFile Build()
    {
        // Needed by the last task, which refers to this camera's View child. The camera hangs at x
        // -5, z 10.4 and looks south over the yard behind the fence.
        var postCamera = new Obj("PostCamera");
        // Also referred to by the last task. This camera is by the east wall at z 5 and looks west
        // across the approach to the armoury, which is why the route keeps to the armoury wall at
        // z 7.3.
        var doorCamera = new Obj("DoorCamera");
        // No name is given here, since the object made by Player is put in by Is further down. The
        // guards come before the player in the tree and their StealthKill needs to refer to him,
        // so the handle has to exist first. The lock-picking step and the one after it use it too.
        var player = new Obj(null);
        // The takedown zone of the first task calls StealthKill on this guard. He is built deep
        // inside the Guards branch, so the handle is what lets the task reach him.
        var gateGuard = new Obj("GateGuard");
        // Does the same for the second takedown. Don't mix up the two guard handles: each Takedown
        // zone must name the guard it stands behind, or the wrong one is hit.
        var armouryGuard = new Obj("ArmouryGuard");
        // Player and Hints both receive this one handle, so keep passing the same instance to the
        // two calls.
        var jumpDown = new Obj("JumpDown");
        // The steps under Tasks stand in playing order, so a new step has to go in at its proper
        // place. The shut ArmouryDoor box is repeated in the first three steps; the ArmouryGuard
        // step has OpenDoor instead. That leaf hangs from a hinge at x 5.8, the west edge of the
        // doorway, with its centre 0.7 along so that the edge meets the hinge. Turned by 100
        // degrees it stands out towards the south, and it isn't solid, so it can't block the way
        // in.
        var top0 = new Obj("Mission7")
        {
            Children =
            {
                new Obj("Environment")
                {
                    // Fencew covers x -8.5 to -1 and Fencee 1 to 10, so the ways through are the
                    // gate, which the guard watches, and the 1.5 wide gap by the west wall. The
                    // armoury doorway is x 5.8 to 7.2; its lintel starts at y 2.2, the height of
                    // the door, and closes the wall up to y 3. Widen the doorway and the lintel,
                    // the door boxes and the open leaf must follow.
                    Children =
                    {
                        Box("Floor", V(0, -0.1f, 1), V(20, 0.2f, 30), Mat("#5A6270", "Tiles:#5E6674:#4E5562:10").Tiled(10, 15)),
                        WallX("Walls0", -10, 10, -14),
                        WallX("Walln0", -10, 10, 16),
                        WallZ("Wallw0", -14, 16, -10),
                        WallZ("Walle0", -14, 16, 10),
                        Box("Fencew", V(-4.75f, 1, 2), V(7.5f, 2, 0.2f), Mat("#59606C", "Stripes:#6A717E:#4C525C:10")),
                        Box("Fencee", V(5.5f, 1, 2), V(9, 2, 0.2f), Mat("#59606C", "Stripes:#6A717E:#4C525C:10")),
                        Box("GatePostW", V(-1.05f, 1.2f, 2), V(0.25f, 2.4f, 0.25f), Mat("#8A929E")),
                        Box("GatePostE", V(1.05f, 1.2f, 2), V(0.25f, 2.4f, 0.25f), Mat("#8A929E")),
                        Box("GuardHut", V(-3.2f, 1.2f, 0.2f), V(2.2f, 2.4f, 2.2f), Mat("#7A6A52", "Planks:#846F54:#665440:4")),
                        Box("HutRoof", V(-3.2f, 2.5f, 0.2f), V(2.6f, 0.2f, 2.6f), Mat("#3A4048")),
                        WallX("Armourys0", 3, 5.8, 8),
                        WallX("Armourys1", 7.2, 10, 8),
                        WallZ("Armouryw0", 8, 16, 3),
                        WallX("Lintel", 5.8, 7.2, 8, height: 0.8, y0: 2.2),
                        Box("Rack0", V(5, 0.9f, 15.4f), V(3, 1.8f, 0.6f), DarkStripes),
                        Box("Rack1", V(9.4f, 0.9f, 12.5f), V(0.6f, 1.8f, 3), DarkStripes),
                        Box("AmmoBox0", V(4, 0.3f, 11), V(0.8f, 0.6f, 0.5f), Mat("#4E5A3A")),
                        Box("AmmoBox1", V(4.1f, 0.3f, 11.8f), V(0.8f, 0.6f, 0.5f), Mat("#4E5A3A")),
                        Box("Crate0", V(-8.2f, 0.55f, -9), V(1.1f, 1.1f, 1.1f), Crate, tiled: false),
                        Box("Crate1", V(-7, 0.45f, -9.4f), V(0.9f, 0.9f, 0.9f), Crate, tiled: false),
                        Box("Crate2", V(7.8f, 0.55f, -8), V(1.1f, 1.1f, 1.1f), Crate, tiled: false),
                        Box("Crate3", V(-8.6f, 0.55f, 5.5f), V(1.1f, 1.1f, 1.1f), Crate, tiled: false),
                        Box("Crate4", V(-8.2f, 0.65f, 12.5f), V(1.3f, 1.3f, 1.3f), Crate, tiled: false),
                        Box("Crate5", V(8.5f, 0.55f, -1), V(1.1f, 1.1f, 1.1f), Crate, tiled: false),
                        Lamp("YardLamp1", V(-5, 2.6f, -7)),
                        Lamp("YardLamp2", V(5, 2.6f, -7)),
                        Lamp("YardLamp3", V(0, 2.6f, -1.5f)),
                        Lamp("PostLamp1", V(-6, 2.6f, 6)),
                        Lamp("PostLamp2", V(0, 2.6f, 6), "#FFE2B0", 1.4f),
                        Lamp("ArmouryLamp1", V(5, 2.6f, 11), "#FFE2B0", range: 9),
                        Lamp("ArmouryLamp2", V(8.5f, 2.6f, 14), "#FFE2B0", 1.3f, 8),
                        new Obj("DoorLight")
                        {
                            Position = V(6.5f, 2.4f, 6.8f),
                            Components =
                            {
                                Light("#FFD8A0", 1, 5),
                            },
                        },
                        postCamera.Is(Camera("PostCamera", -5, 10.4f, 180)),
                        doorCamera.Is(Camera("DoorCamera", 9.6f, 5, -90)),
                        new Obj("Guards")
                        {
                            Children =
                            {
                                gateGuard.Is(new Obj("GateGuard")
                                {
                                    Position = V(0, 0, 1.7f),
                                    Rotation = V(0, 180, 0),
                                    Components =
                                    {
                                        new Comp<Animated>
                                        {
                                            // The capsule that follows stands for the whole guard:
                                            // 1.8 high and centred at 0.9, it runs from the feet
                                            // to y 1.8. With a radius of 0.3 around z 1.7 it
                                            // reaches from z 1.4 to 2.0, and the sight and
                                            // takedown zones of the first task are set against
                                            // those two edges.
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
                                            // The parts are not solid, because the capsule on the
                                            // parent already does that work. Forward is +z here,
                                            // so the eyes and the torch show which way he looks.
                                            // Head is scaled to 0.3, and its children are given in
                                            // head units: the helmet's 0.35 upward is 0.105 in the
                                            // world, and its 1.15 width is 0.345.
                                            Children =
                                            {
                                                Box("Legs", V(0, 0.42f, 0), V(0.36f, 0.84f, 0.24f), Mat("#2A3028"), solid: false),
                                                Box("Torso", V(0, 1.14f, 0), V(0.5f, 0.62f, 0.28f), Mat("#3A4A3A"), solid: false),
                                                Box("Vest", V(0, 1.16f, 0.02f), V(0.54f, 0.4f, 0.3f), Mat("#20262A"), solid: false),
                                                Box("Arms", V(0, 1.12f, 0), V(0.74f, 0.16f, 0.18f), Mat("#3A4A3A"), solid: false),
                                                new Obj("Head")
                                                {
                                                    Position = V(0, 1.66f, 0),
                                                    Scale = V(0.3f, 0.3f, 0.3f),
                                                    Components =
                                                    {
                                                        MeshOf(ShapeKind.Sphere, Mat("#C89A78")),
                                                    },
                                                    Children =
                                                    {
                                                        Shape("Helmet", ShapeKind.Sphere, V(0, 0.35f, -0.05f), V(1.15f, 0.6f, 1.15f), Mat("#33402F")),
                                                        Box("Eyes", V(0, 0.05f, 0.46f), V(0.6f, 0.12f, 0.1f), Mat("#101010"), solid: false),
                                                    },
                                                },
                                                Box("Torch", V(0.3f, 1, 0.25f), V(0.08f, 0.08f, 0.3f), Mat("#FFE9A0", emission: "#FFE9A0"), solid: false),
                                            },
                                        },
                                    },
                                }),
                                armouryGuard.Is(new Obj("ArmouryGuard")
                                {
                                    Position = V(5.4f, 0, 11.4f),
                                    Rotation = V(0, -90, 0),
                                    Components =
                                    {
                                        new Comp<Animated>
                                        {
                                            // Uses the same capsule as the gate guard, but he
                                            // faces west, so front and back lie along x: the
                                            // capsule reaches from 5.1 to 5.7. The sight zone of
                                            // the ArmouryGuard task ends just short of the first
                                            // number and the takedown zone starts at the second.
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
                                            // Repeats the gate guard's body number for number. The
                                            // two are written out separately, so a change to the
                                            // figure has to be made in both to keep the guards
                                            // alike.
                                            Children =
                                            {
                                                Box("Legs", V(0, 0.42f, 0), V(0.36f, 0.84f, 0.24f), Mat("#2A3028"), solid: false),
                                                Box("Torso", V(0, 1.14f, 0), V(0.5f, 0.62f, 0.28f), Mat("#3A4A3A"), solid: false),
                                                Box("Vest", V(0, 1.16f, 0.02f), V(0.54f, 0.4f, 0.3f), Mat("#20262A"), solid: false),
                                                Box("Arms", V(0, 1.12f, 0), V(0.74f, 0.16f, 0.18f), Mat("#3A4A3A"), solid: false),
                                                new Obj("Head")
                                                {
                                                    Position = V(0, 1.66f, 0),
                                                    Scale = V(0.3f, 0.3f, 0.3f),
                                                    Components =
                                                    {
                                                        MeshOf(ShapeKind.Sphere, Mat("#C89A78")),
                                                    },
                                                    Children =
                                                    {
                                                        Shape("Helmet", ShapeKind.Sphere, V(0, 0.35f, -0.05f), V(1.15f, 0.6f, 1.15f), Mat("#33402F")),
                                                        Box("Eyes", V(0, 0.05f, 0.46f), V(0.6f, 0.12f, 0.1f), Mat("#101010"), solid: false),
                                                    },
                                                },
                                                Box("Torch", V(0.3f, 1, 0.25f), V(0.08f, 0.08f, 0.3f), Mat("#FFE9A0", emission: "#FFE9A0"), solid: false),
                                            },
                                        },
                                    },
                                }),
                            },
                        },
                    },
                },
                new Obj("Route")
                {
                    Children =
                    {
                        new Obj("WestYard")
                        {
                            // The spots from WestYard to BehindRacks follow the quiet way round:
                            // through the west gap, along the back of the fence, then close to the
                            // armoury wall and in at the door. BehindGateGuard and
                            // BehindArmouryGuard are the centres of the two Takedown zones and
                            // must move with them. The last three are not on that way:
                            // UnderDoorCamera and PostYard are straight in front of the cameras,
                            // and GateFront is inside the gate guard's sight zone. Keep those
                            // three in watched places.
                            Position = V(-8.9f, 0, -3),
                        },
                        new Obj("FenceGap")
                        {
                            Position = V(-9.2f, 0, 2),
                        },
                        new Obj("InsideGap")
                        {
                            Position = V(-9, 0, 3.1f),
                        },
                        new Obj("AlongFence")
                        {
                            Position = V(-1.5f, 0, 3),
                        },
                        new Obj("PostNorth")
                        {
                            Position = V(1, 0, 3.2f),
                        },
                        new Obj("ArmouryCorner")
                        {
                            Position = V(2.5f, 0, 7.3f),
                        },
                        new Obj("NearDoor")
                        {
                            Position = V(5.1f, 0, 7.3f),
                        },
                        new Obj("DoorFront")
                        {
                            Position = V(6.5f, 0, 7.3f),
                        },
                        new Obj("Doorway")
                        {
                            Position = V(6.5f, 0, 8.6f),
                        },
                        new Obj("BehindRacks")
                        {
                            Position = V(7.6f, 0, 11.4f),
                        },
                        new Obj("BehindGateGuard")
                        {
                            Position = V(0, 0, 2.75f),
                        },
                        new Obj("BehindArmouryGuard")
                        {
                            Position = V(6.25f, 0, 11.4f),
                        },
                        new Obj("UnderDoorCamera")
                        {
                            Position = V(6.5f, 0, 5),
                        },
                        new Obj("GateFront")
                        {
                            Position = V(0, 0, -1.5f),
                        },
                        new Obj("PostYard")
                        {
                            Position = V(-5, 0, 6),
                        },
                    },
                },
                player.Is(Player(V(0, 0, -9.5f), 0, jumpDown)),
                new Obj("Tasks")
                {
                    Components =
                    {
                        new Comp<TaskController>(),
                    },
                    Children =
                    {
                        Task("GateGuard", "Go round the left end of the fence, past the guard hut, and take the gate guard down from behind",
                            [
                                Beacon(V(0, 0, 2.9f)),
                                new Obj("GateSight")
                                {
                                    Tag = "Camera",
                                    Position = V(0, 0, -1.6f),
                                    Components =
                                    {
                                        new Comp<BoxVolume>
                                        {
                                            // This is the gate guard's field of sight. Centred at
                                            // z -1.6 and 6 long, it covers z -4.6 to 1.4, ending
                                            // where his capsule begins, and it spans x -1.8 to
                                            // 1.8, which is nearly the whole gate. The player
                                            // starts at z -9.5, well outside it. The size is given
                                            // three times, here, in ViewMarks and in the scale of
                                            // Patch; keep them equal, or the red area on the
                                            // ground won't match the zone.
                                            [nameof(BoxVolume.IsZone)] = true,
                                            [nameof(BoxVolume.Size)] = V(3.6f, 2.2f, 6),
                                            [nameof(BoxVolume.Center)] = V(0, 1.1f, 0),
                                        },
                                    },
                                    Children =
                                    {
                                        ViewMarks(Vector3.Zero, 3.6, 6, 0.022),
                                        new Obj("Patch")
                                        {
                                            Position = V(0, 0.012f, 0),
                                            Scale = V(3.6f, 0.02f, 6),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    // The patch is 0.02 thick and centred at y 0.012, so
                                                    // it runs from 0.002 to 0.022. The bottom clears the
                                                    // floor at 0, which avoids flicker between two
                                                    // surfaces at one height, and the top is the 0.022
                                                    // passed to ViewMarks. An alpha of 0.4 lets the
                                                    // floor show through, and Unlit keeps the colour the
                                                    // same in dark corners.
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
                                new Obj("Takedown")
                                {
                                    Position = V(0, 0, 2.75f),
                                    Components =
                                    {
                                        new Comp<BoxVolume>
                                        {
                                            // Covers x -0.5 to 0.5 and z 2.2 to 3.3, starting 0.2
                                            // behind the guard's back, so the player has to come
                                            // from the north side. Touching it is wired to two
                                            // calls: ChildOfPlayer on this guard, and OnKill on
                                            // the game manager, which is outside the prefab and so
                                            // is found by path. They are the only events wired in
                                            // this task, which has no TaskUpdate zone, so both are
                                            // needed.
                                            [nameof(BoxVolume.IsZone)] = true,
                                            [nameof(BoxVolume.Size)] = V(1, 2, 1.1f),
                                            [nameof(BoxVolume.Center)] = V(0, 1, 0),
                                        },
                                        new Comp<TouchSwitch>
                                        {
                                            [nameof(TouchSwitch.Touched)] = L(new Bind(Ref.To(gateGuard, From.File), typeof(StealthKill), nameof(StealthKill.ChildOfPlayer)), new Bind(Ref.Outside("/GameManager"), typeof(gameManager), nameof(gameManager.OnKill))),
                                        },
                                    },
                                },
                                Box("ArmouryDoor", V(6.5f, 1.1f, 8), V(1.4f, 2.2f, 0.12f), DarkPlanks),
                            ]),
                        Task("ArmouryDoor", "Get to the armoury door: keep to the wall, out of the camera's red light",
                            [
                                Beacon(V(6.5f, 0, 7.4f)),
                                Zone("TaskUpdate", V(6.5f, 0, 7.4f), V(1.4f, 2, 0.9f)),
                                Box("ArmouryDoor", V(6.5f, 1.1f, 8), V(1.4f, 2.2f, 0.12f), DarkPlanks),
                            ]),
                        new Obj("PickLock")
                        {
                            Shown = false,
                            Components =
                            {
                                new Comp<CustomObjectActiveStatus>
                                {
                                    // Turns off the scene's camera and the player while the lock
                                    // is being picked, leaving the view to LockCam. The
                                    // ArmouryGuard step holds the same pair with the two flags
                                    // swapped to bring them back. Change one and the other must
                                    // follow, or the player stays switched off after the puzzle.
                                    [nameof(CustomObjectActiveStatus.Object)] = Ref.Outside("/Camera"),
                                    [nameof(CustomObjectActiveStatus.Object2)] = Ref.To(player, From.File),
                                    [nameof(CustomObjectActiveStatus.DoActive)] = false,
                                    [nameof(CustomObjectActiveStatus.DoDeActive)] = true,
                                },
                            },
                            Children =
                            {
                                new Obj("LockPick")
                                {
                                    // In the middle of the door, x 6.5, and in front of it: the
                                    // door is 0.12 thick around z 8, so its south face is at 7.94,
                                    // and the lock at 7.7 is 0.24 nearer to the viewer.
                                    Position = V(6.5f, 1.2f, 7.7f),
                                    Children =
                                    {
                                        new Obj("Pick")
                                        {
                                            // The puzzle comes from its own prefab. The holder
                                            // around it carries the position, so moving the lock
                                            // means changing the holder and leaving this entry
                                            // alone.
                                            Prefab = "puzzles/LockPick",
                                        },
                                    },
                                },
                                new Obj("LockCam")
                                {
                                    Position = V(6.5f, 1.25f, 6.1f),
                                    Components =
                                    {
                                        new Comp<CameraView>
                                        {
                                            // Takes over as the main view while the scene's own
                                            // camera is off. It has no rotation, so it looks north
                                            // at the door from z 6.1, which is 1.6 from the lock
                                            // and 0.05 above it. Move it with the lock, or the
                                            // puzzle slips out of the picture. Fog is set to 0 for
                                            // this view.
                                            [nameof(CameraView.IsMain)] = true,
                                            [nameof(CameraView.FieldOfView)] = 50,
                                            [nameof(CameraView.ClearColor)] = "#1A2030",
                                            [nameof(CameraView.FogDensity)] = 0,
                                        },
                                    },
                                },
                                Box("ArmouryDoor", V(6.5f, 1.1f, 8), V(1.4f, 2.2f, 0.12f), DarkPlanks),
                            },
                        },
                        Task("ArmouryGuard", "Slip in and take down the guard at the racks: stay behind him",
                            [
                                Beacon(V(6.3f, 0, 11.4f)),
                                new Obj("ArmourySight")
                                {
                                    Tag = "Camera",
                                    Position = V(4.1f, 0, 11.6f),
                                    Components =
                                    {
                                        new Comp<BoxVolume>
                                        {
                                            // The second guard's sight, longer across than it is
                                            // deep because he faces west: x 3.2 to 5.0 and z 8.5
                                            // to 14.7. The doorway begins at x 5.8, so a player
                                            // who comes in and keeps to the east side stays 0.8 or
                                            // more away from it. As with the gate, the size
                                            // appears again in ViewMarks and in Patch, and the
                                            // three must agree.
                                            [nameof(BoxVolume.IsZone)] = true,
                                            [nameof(BoxVolume.Size)] = V(1.8f, 2.2f, 6.2f),
                                            [nameof(BoxVolume.Center)] = V(0, 1.1f, 0),
                                        },
                                    },
                                    Children =
                                    {
                                        ViewMarks(Vector3.Zero, 1.8, 6.2, 0.022),
                                        new Obj("Patch")
                                        {
                                            Position = V(0, 0.012f, 0),
                                            Scale = V(1.8f, 0.02f, 6.2f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    // Same colour and heights as the patch at the gate,
                                                    // so the player reads both as the same danger. Only
                                                    // the footprint differs, and that comes from the
                                                    // scale above.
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
                                new Obj("Takedown")
                                {
                                    Position = V(6.25f, 0, 11.4f),
                                    Components =
                                    {
                                        new Comp<BoxVolume>
                                        {
                                            // Covers x 5.7 to 6.8 and z 10.9 to 11.9, starting
                                            // right at the guard's back. Compared with the gate
                                            // zone, the sizes along x and z are swapped, because
                                            // this guard faces along x. It is wired like the first
                                            // takedown, but to armouryGuard, and the same game
                                            // manager call reports the kill.
                                            [nameof(BoxVolume.IsZone)] = true,
                                            [nameof(BoxVolume.Size)] = V(1.1f, 2, 1),
                                            [nameof(BoxVolume.Center)] = V(0, 1, 0),
                                        },
                                        new Comp<TouchSwitch>
                                        {
                                            [nameof(TouchSwitch.Touched)] = L(new Bind(Ref.To(armouryGuard, From.File), typeof(StealthKill), nameof(StealthKill.ChildOfPlayer)), new Bind(Ref.Outside("/GameManager"), typeof(gameManager), nameof(gameManager.OnKill))),
                                        },
                                    },
                                },
                                new Obj("OpenDoor")
                                {
                                    Position = V(5.8f, 0, 8),
                                    Rotation = V(0, 100, 0),
                                    Children =
                                    {
                                        Box("Leaf", V(0.7f, 1.1f, 0), V(1.4f, 2.2f, 0.12f), DarkPlanks, solid: false),
                                    },
                                },
                            ],
                            components:
                            [
                                new Comp<CustomObjectActiveStatus>
                                {
                                    // Undoes the PickLock step: the same two objects, now with
                                    // DoActive on and DoDeActive off, so the scene's camera and
                                    // the player return once the lock is done. Without it the
                                    // player couldn't walk into the armoury for the second
                                    // takedown.
                                    [nameof(CustomObjectActiveStatus.Object)] = Ref.Outside("/Camera"),
                                    [nameof(CustomObjectActiveStatus.Object2)] = Ref.To(player, From.File),
                                    [nameof(CustomObjectActiveStatus.DoActive)] = true,
                                    [nameof(CustomObjectActiveStatus.DoDeActive)] = false,
                                },
                            ]),
                        Task("Cleared", "The guard post is clear", [],
                            components:
                            [
                                new Comp<CustomObjectActiveStatus>
                                {
                                    // The last step has no beacon, zone or other props, just this
                                    // component. It points at the View child of each camera, not
                                    // at the camera object itself, so the watching stops while the
                                    // cameras remain on the walls. A camera added to the level
                                    // would need to be switched off here as well.
                                    [nameof(CustomObjectActiveStatus.Object)] = Ref.To(postCamera, From.File, null, "View"),
                                    [nameof(CustomObjectActiveStatus.Object2)] = Ref.To(doorCamera, From.File, null, "View"),
                                    [nameof(CustomObjectActiveStatus.DoDeActive)] = true,
                                },
                            ]),
                    },
                },
                Hints(jumpDown),
            },
        };
        // By now Is has filled the five handles that Ref.To points at: both cameras, both guards
        // and the player. A handle that is referred to but not placed under top0 would leave its
        // reference without an object in this file.
        return ContentFile.Prefab("mission/Mission7", top0);
    }
}
