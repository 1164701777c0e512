using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Devices;

internal static class SurveillanceCameraPrefab
{
    public static ContentFile Build()
    {
        var top0 = new Obj("SurveillanceCamera")
        {
            Comment = "A wall camera meant to hang 3 units above the floor, looking along +z. Its view volume (tagged Camera) fails the mission when the player walks in; the red patch on the floor shows the watched ground.",
            Components =
            {
                new Comp<CCTVAI>(),
            },
            Children =
            {
                new Obj("Mount")
                {
                    Position = V(0, 0, -0.05f),
                    Scale = V(0.3f, 0.3f, 0.1f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4250" },
                        },
                    },
                },
                new Obj("Arm")
                {
                    Position = V(0, 0, 0.2f),
                    Scale = V(0.08f, 0.08f, 0.4f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#20242B" },
                        },
                    },
                },
                new Obj("Head")
                {
                    Position = V(0, -0.1f, 0.45f),
                    Rotation = V(25, 0, 0),
                    Children =
                    {
                        new Obj("Casing")
                        {
                            Scale = V(0.28f, 0.24f, 0.6f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#D9DEE5" },
                                },
                            },
                        },
                        new Obj("Hood")
                        {
                            Position = V(0, 0.14f, 0.02f),
                            Scale = V(0.34f, 0.04f, 0.66f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4250" },
                                },
                            },
                        },
                        new Obj("Lens")
                        {
                            Position = V(0, 0, 0.31f),
                            Rotation = V(90, 0, 0),
                            Scale = V(0.16f, 0.015f, 0.16f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                },
                            },
                        },
                        new Obj("Recording")
                        {
                            Position = V(0.09f, 0.07f, 0.31f),
                            Scale = V(0.05f, 0.05f, 0.05f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#FF0000", [nameof(Material.Unlit)] = true },
                                },
                                new Comp<flasher>
                                {
                                    [nameof(flasher.speed)] = 1.5f,
                                },
                            },
                        },
                    },
                },
                new Obj("View")
                {
                    Tag = "Camera",
                    Components =
                    {
                        new Comp<BoxCollider>
                        {
                            [nameof(BoxCollider.IsTrigger)] = true,
                            [nameof(BoxCollider.Center)] = V(0, -1.6f, 3.7f),
                            [nameof(BoxCollider.Size)] = V(3.2f, 3.2f, 5),
                        },
                    },
                    Children =
                    {
                        new Obj("Watched Ground")
                        {
                            Position = V(0, -2.99f, 3.7f),
                            Scale = V(3.2f, 0.004f, 5),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#48191A", [nameof(Material.Unlit)] = true },
                                },
                            },
                        },
                    },
                },
            },
        };
        return ContentFile.Prefab("devices/SurveillanceCamera", top0);
    }
}
