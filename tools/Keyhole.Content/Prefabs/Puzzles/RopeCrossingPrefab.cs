/*
 * Builds the content of a rope crossing that missions copy in: two posts, a rope, a disc at each
 * end and the objects that carry the player over. Build makes one tree under the RopeCrossing
 * root, where the Start zone holds the RopePlayerController along with the figure seen on the rope
 * and the camera that watches it. The figure and the camera are created first as empty handles, so
 * the controller can refer to them before the tree fills them in. The player and the player's
 * camera are for the copying mission to supply; GamePlayScene sets the camera for mission 4.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Puzzles;

internal static class RopeCrossingPrefab
{
    /// <summary>
    /// Positions are relative to the parent object, so whatever sits under Start is raised by
    /// Start's own height of 1.
    /// </summary>
    public static ContentFile Build()
    {
        // An empty handle: the controller's Ref takes it first and Is fills it further down. Both
        // have to use this one variable, because another Obj with the same name would be a
        // different object.
        var ropeCharacter = new Obj("RopeCharacter");
        var ropeCam = new Obj("RopeCam");
        // The crossing's numbers depend on one another. The rope is centred at x = 6 and turned 90
        // degrees about z to lie along x; its 6.5 counts to each side, giving -0.5 to 12.5, which
        // is where the posts stand. A longer crossing means moving the end post, the Landing,
        // TargetPosition and the Position zone together.
        var top0 = new Obj("RopeCrossing")
        {
            Comment = "A rope crossing 12 long along +x, rope at 3.3 high. Walk into the amber pad at the start. In the mission's entry for this copy, set the Start's RopePlayerController ThirdPersonPlayer (the player) and ThirdPersonPlayerCam (its camera); the crossing hands both back at the far end and moves the task chain on.",
            Children =
            {
                Shape("Post Start", ShapeKind.Cylinder, V(-0.5f, 1.8f, 0), V(0.18f, 1.8f, 0.18f), Mat("#2C384A")),
                Shape("Post End", ShapeKind.Cylinder, V(12.5f, 1.8f, 0), V(0.18f, 1.8f, 0.18f), Mat("#2C384A")),
                Shape("Rope", ShapeKind.Cylinder, V(6, 3.3f, 0), V(0.08f, 6.5f, 0.08f), Mat("#FFB03A"), V(0, 0, 90)),
                Shape("Pad", ShapeKind.Cylinder, V(0, 0.02f, 0), V(1.3f, 0.01f, 1.3f), Mat("#FFB03A", unlit: true)),
                Shape("Landing", ShapeKind.Cylinder, V(12, 0.02f, 0), V(1.3f, 0.01f, 1.3f), Mat("#2C384A")),
                new Obj("Start")
                {
                    Position = V(0, 1, 0),
                    Components =
                    {
                        new Comp<BoxVolume>
                        {
                            // The box is 2 high and Start is at y = 1, so a box centred on its
                            // object runs from the ground up to 2. TargetPosition keeps that
                            // height of 1 and lies over the Landing disc at x = 12.
                            [nameof(BoxVolume.Size)] = V(1.2f, 2, 1.2f),
                            [nameof(BoxVolume.IsZone)] = true,
                        },
                        new Comp<Body>(),
                        new Comp<RopePlayerController>
                        {
                            [nameof(RopePlayerController.playerAnim)] = Ref.To(ropeCharacter, From.Holder, typeof(Animated)),
                            [nameof(RopePlayerController.ThisCam)] = Ref.To(ropeCam, From.Holder),
                            [nameof(RopePlayerController.TimeOfFlight)] = 2.5f,
                            [nameof(RopePlayerController.TargetPosition)] = V(12, 1, 0),
                            [nameof(RopePlayerController.IsDoTwining)] = true,
                        },
                    },
                    Children =
                    {
                        ropeCharacter.Is(new Obj("RopeCharacter")
                        {
                            Shown = false,
                            Position = V(0, -1, 0),
                            Components =
                            {
                                new Comp<Animated>
                                {
                                    // The -1 in this object's position cancels Start's +1 and puts
                                    // the figure's feet at ground level. The controller's
                                    // playerAnim asks this object for its Animated, so the
                                    // component has to stay here and not move down to Body.
                                    [nameof(Animated.Controller)] = "RopeHang",
                                },
                            },
                            Children =
                            {
                                new Obj("Body")
                                {
                                    // Each arm is an empty joint at shoulder height with its
                                    // sleeve hung 0.3 below, so turning the joint swings the arm
                                    // from the shoulder. A sleeve placed directly under Body would
                                    // turn about its own middle.
                                    Children =
                                    {
                                        Shape("Leg L", ShapeKind.Capsule, V(-0.13f, 0.45f, 0), V(0.18f, 0.4f, 0.18f), Mat("#3B4250")),
                                        Shape("Leg R", ShapeKind.Capsule, V(0.13f, 0.45f, 0), V(0.18f, 0.4f, 0.18f), Mat("#3B4250")),
                                        Shape("Torso", ShapeKind.Capsule, V(0, 1.15f, 0), V(0.5f, 0.32f, 0.3f), Mat("#20242B")),
                                        Shape("Head", ShapeKind.Sphere, V(0, 1.68f, 0), V(0.26f, 0.28f, 0.26f), Mat("#C99B78")),
                                        Box("Band", V(0, 1.72f, 0), V(0.27f, 0.05f, 0.27f), Mat("#FFB03A"), solid: false),
                                        new Obj("Arm L")
                                        {
                                            Position = V(-0.32f, 1.42f, 0),
                                            Children =
                                            {
                                                Shape("Sleeve", ShapeKind.Capsule, V(0, -0.3f, 0), V(0.14f, 0.3f, 0.14f), Mat("#20242B")),
                                            },
                                        },
                                        new Obj("Arm R")
                                        {
                                            Position = V(0.32f, 1.42f, 0),
                                            Children =
                                            {
                                                Shape("Sleeve", ShapeKind.Capsule, V(0, -0.3f, 0), V(0.14f, 0.3f, 0.14f), Mat("#20242B")),
                                            },
                                        },
                                    },
                                },
                            },
                        }),
                        ropeCam.Is(new Obj("RopeCam")
                        {
                            Shown = false,
                            Position = V(-1.5f, 2.6f, -6.5f),
                            Rotation = V(8, 12, 0),
                            Components =
                            {
                                new Comp<CameraView>
                                {
                                    // The gameplay scene's camera carries the same flag, so this
                                    // one starts hidden and is reached through the controller's
                                    // ThisCam.
                                    [nameof(CameraView.IsMain)] = true,
                                    [nameof(CameraView.FieldOfView)] = 55,
                                },
                            },
                        }),
                    },
                },
                new Obj("Position")
                {
                    Position = V(12.4f, 1, 0),
                    Components =
                    {
                        new Comp<BoxVolume>
                        {
                            // Centred on x = 12.4, the zone covers 12.2 to 12.6. A box as wide as
                            // Start's, 1.2, standing at the target x = 12 reaches 12.6 and so
                            // overlaps it.
                            [nameof(BoxVolume.Size)] = V(0.4f, 2, 1.2f),
                            [nameof(BoxVolume.IsZone)] = true,
                        },
                    },
                },
            },
        };
        return ContentFile.Prefab("puzzles/RopeCrossing", top0);
    }
}
