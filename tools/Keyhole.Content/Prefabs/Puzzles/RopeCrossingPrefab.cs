using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Puzzles;

internal static class RopeCrossingPrefab
{
    public static ContentFile Build()
    {
        var ropeCharacter = new Obj("RopeCharacter");
        var ropeCam = new Obj("RopeCam");
        var top0 = new Obj("RopeCrossing")
        {
            Comment = "A rope crossing 12 long along +x, rope at 3.3 high. Walk into the amber pad at the start. In the mission's entry for this copy, set the Start's RopePlayerController ThirdPersonPlayer (the player) and ThirdPersonPlayerCam (its camera); the crossing hands both back at the far end and moves the task chain on.",
            Children =
            {
                new Obj("Post Start")
                {
                    Position = V(-0.5f, 1.8f, 0),
                    Scale = V(0.18f, 1.8f, 0.18f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2C384A" },
                        },
                    },
                },
                new Obj("Post End")
                {
                    Position = V(12.5f, 1.8f, 0),
                    Scale = V(0.18f, 1.8f, 0.18f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2C384A" },
                        },
                    },
                },
                new Obj("Rope")
                {
                    Position = V(6, 3.3f, 0),
                    Scale = V(0.08f, 6.5f, 0.08f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#FFB03A" },
                        },
                    },
                    Rotation = V(0, 0, 90),
                },
                new Obj("Pad")
                {
                    Position = V(0, 0.02f, 0),
                    Scale = V(1.3f, 0.01f, 1.3f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#FFB03A", [nameof(Material.Unlit)] = true },
                        },
                    },
                },
                new Obj("Landing")
                {
                    Position = V(12, 0.02f, 0),
                    Scale = V(1.3f, 0.01f, 1.3f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2C384A" },
                        },
                    },
                },
                new Obj("Start")
                {
                    Position = V(0, 1, 0),
                    Components =
                    {
                        new Comp<BoxCollider>
                        {
                            [nameof(BoxCollider.Size)] = V(1.2f, 2, 1.2f),
                            [nameof(BoxCollider.IsTrigger)] = true,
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
                                    [nameof(Animated.Controller)] = "RopeHang",
                                },
                            },
                            Children =
                            {
                                new Obj("Body")
                                {
                                    Children =
                                    {
                                        new Obj("Leg L")
                                        {
                                            Position = V(-0.13f, 0.45f, 0),
                                            Scale = V(0.18f, 0.4f, 0.18f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3B4250" },
                                                },
                                            },
                                        },
                                        new Obj("Leg R")
                                        {
                                            Position = V(0.13f, 0.45f, 0),
                                            Scale = V(0.18f, 0.4f, 0.18f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3B4250" },
                                                },
                                            },
                                        },
                                        new Obj("Torso")
                                        {
                                            Position = V(0, 1.15f, 0),
                                            Scale = V(0.5f, 0.32f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#20242B" },
                                                },
                                            },
                                        },
                                        new Obj("Head")
                                        {
                                            Position = V(0, 1.68f, 0),
                                            Scale = V(0.26f, 0.28f, 0.26f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C99B78" },
                                                },
                                            },
                                        },
                                        new Obj("Band")
                                        {
                                            Position = V(0, 1.72f, 0),
                                            Scale = V(0.27f, 0.05f, 0.27f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#FFB03A" },
                                                },
                                            },
                                        },
                                        new Obj("Arm L")
                                        {
                                            Position = V(-0.32f, 1.42f, 0),
                                            Children =
                                            {
                                                new Obj("Sleeve")
                                                {
                                                    Position = V(0, -0.3f, 0),
                                                    Scale = V(0.14f, 0.3f, 0.14f),
                                                    Components =
                                                    {
                                                        new Comp<MeshShape>
                                                        {
                                                            [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#20242B" },
                                                        },
                                                    },
                                                },
                                            },
                                        },
                                        new Obj("Arm R")
                                        {
                                            Position = V(0.32f, 1.42f, 0),
                                            Children =
                                            {
                                                new Obj("Sleeve")
                                                {
                                                    Position = V(0, -0.3f, 0),
                                                    Scale = V(0.14f, 0.3f, 0.14f),
                                                    Components =
                                                    {
                                                        new Comp<MeshShape>
                                                        {
                                                            [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#20242B" },
                                                        },
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        }),
                        ropeCam.Is(new Obj("RopeCam")
                        {
                            Tag = "MainCamera",
                            Shown = false,
                            Position = V(-1.5f, 2.6f, -6.5f),
                            Rotation = V(8, 12, 0),
                            Components =
                            {
                                new Comp<CameraView>
                                {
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
                        new Comp<BoxCollider>
                        {
                            [nameof(BoxCollider.Size)] = V(0.4f, 2, 1.2f),
                            [nameof(BoxCollider.IsTrigger)] = true,
                        },
                    },
                },
            },
        };
        return ContentFile.Prefab("puzzles/RopeCrossing", top0);
    }
}
