using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Mission;

internal static class Mission6Prefab
{
    public static ContentFile Build()
    {
        var roomLights = new Obj("RoomLights");
        var jumpDown = new Obj("JumpDown");
        var top0 = new Obj("Mission6")
        {
            Comment = "The server room. Written by the content builder: change tools/Keyhole.Content, not this file.",
            Children =
            {
                new Obj("Environment")
                {
                    Children =
                    {
                        new Obj("Floor")
                        {
                            Position = V(-2, -0.1f, 6),
                            Scale = V(22, 0.2f, 26),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#5A6270",
                                        [nameof(Material.Texture)] = "Tiles:#505866:#434A56:12",
                                        [nameof(Material.TextureScale)] = V(11, 13),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("South0")
                        {
                            Position = V(-4.7f, 1.5f, 0),
                            Scale = V(6.6f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(3.3f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("South1")
                        {
                            Position = V(4.7f, 1.5f, 0),
                            Scale = V(6.6f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(3.3f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("West0")
                        {
                            Position = V(-8, 1.5f, 0.9f),
                            Scale = V(0.3f, 3, 1.8f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(0.9f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("West1")
                        {
                            Position = V(-8, 1.5f, 11.1f),
                            Scale = V(0.3f, 3, 13.8f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(6.9f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("East0")
                        {
                            Position = V(8, 1.5f, 9),
                            Scale = V(0.3f, 3, 18),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(9, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("North0")
                        {
                            Position = V(0, 1.5f, 18),
                            Scale = V(16, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(8, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("CorridorWest0")
                        {
                            Position = V(-1.55f, 1.5f, -3),
                            Scale = V(0.3f, 3, 6),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(3, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("CorridorEast0")
                        {
                            Position = V(1.55f, 1.5f, -3),
                            Scale = V(0.3f, 3, 6),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(3, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("CorridorEnd0")
                        {
                            Position = V(0, 1.5f, -6),
                            Scale = V(3.4f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(1.7f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("ExitSouth0")
                        {
                            Position = V(-10, 1.5f, 1.65f),
                            Scale = V(4, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(2, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("ExitNorth0")
                        {
                            Position = V(-10, 1.5f, 4.35f),
                            Scale = V(4, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(2, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("ExitEnd0")
                        {
                            Position = V(-12, 1.5f, 3),
                            Scale = V(0.3f, 3, 3),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(1.5f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowOne0")
                        {
                            Position = V(-3.97f, 1.1f, 6),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowOne0Leds")
                        {
                            Position = V(-3.97f, 1.5f, 5.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#3FBF7F",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowOne1")
                        {
                            Position = V(-2.71f, 1.1f, 6),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowOne1Leds")
                        {
                            Position = V(-2.71f, 1.5f, 5.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#5AB0FF",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowOne2")
                        {
                            Position = V(-1.45f, 1.1f, 6),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowOne2Leds")
                        {
                            Position = V(-1.45f, 1.5f, 5.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#3FBF7F",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowOne3")
                        {
                            Position = V(-0.19f, 1.1f, 6),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowOne3Leds")
                        {
                            Position = V(-0.19f, 1.5f, 5.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#5AB0FF",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowOne4")
                        {
                            Position = V(1.07f, 1.1f, 6),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowOne4Leds")
                        {
                            Position = V(1.07f, 1.5f, 5.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#3FBF7F",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowOne5")
                        {
                            Position = V(2.33f, 1.1f, 6),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowOne5Leds")
                        {
                            Position = V(2.33f, 1.5f, 5.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#5AB0FF",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowOne6")
                        {
                            Position = V(3.59f, 1.1f, 6),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowOne6Leds")
                        {
                            Position = V(3.59f, 1.5f, 5.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#3FBF7F",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowOne7")
                        {
                            Position = V(4.85f, 1.1f, 6),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowOne7Leds")
                        {
                            Position = V(4.85f, 1.5f, 5.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#5AB0FF",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowOne8")
                        {
                            Position = V(6.11f, 1.1f, 6),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowOne8Leds")
                        {
                            Position = V(6.11f, 1.5f, 5.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#3FBF7F",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowOne9")
                        {
                            Position = V(7.37f, 1.1f, 6),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowOne9Leds")
                        {
                            Position = V(7.37f, 1.5f, 5.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#5AB0FF",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowTwo0")
                        {
                            Position = V(-7.37f, 1.1f, 11),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowTwo0Leds")
                        {
                            Position = V(-7.37f, 1.5f, 10.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#3FBF7F",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowTwo1")
                        {
                            Position = V(-6.11f, 1.1f, 11),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowTwo1Leds")
                        {
                            Position = V(-6.11f, 1.5f, 10.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#5AB0FF",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowTwo2")
                        {
                            Position = V(-4.85f, 1.1f, 11),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowTwo2Leds")
                        {
                            Position = V(-4.85f, 1.5f, 10.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#3FBF7F",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowTwo3")
                        {
                            Position = V(-3.59f, 1.1f, 11),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowTwo3Leds")
                        {
                            Position = V(-3.59f, 1.5f, 10.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#5AB0FF",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowTwo4")
                        {
                            Position = V(-2.33f, 1.1f, 11),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowTwo4Leds")
                        {
                            Position = V(-2.33f, 1.5f, 10.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#3FBF7F",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowTwo5")
                        {
                            Position = V(-1.07f, 1.1f, 11),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowTwo5Leds")
                        {
                            Position = V(-1.07f, 1.5f, 10.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#5AB0FF",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowTwo6")
                        {
                            Position = V(0.19f, 1.1f, 11),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowTwo6Leds")
                        {
                            Position = V(0.19f, 1.5f, 10.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#3FBF7F",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowTwo7")
                        {
                            Position = V(1.45f, 1.1f, 11),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowTwo7Leds")
                        {
                            Position = V(1.45f, 1.5f, 10.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#5AB0FF",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowTwo8")
                        {
                            Position = V(2.71f, 1.1f, 11),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowTwo8Leds")
                        {
                            Position = V(2.71f, 1.5f, 10.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#3FBF7F",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("RowTwo9")
                        {
                            Position = V(3.97f, 1.1f, 11),
                            Scale = V(1.2f, 2.2f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(0.6f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RowTwo9Leds")
                        {
                            Position = V(3.97f, 1.5f, 10.54f),
                            Scale = V(0.756f, 0.05f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#5AB0FF",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("CoreRack")
                        {
                            Position = V(0, 1.6f, 16.6f),
                            Scale = V(6, 3.2f, 1.6f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#1E242E",
                                        [nameof(Material.Texture)] = "Grid:#2A3240:#161B23:8",
                                        [nameof(Material.TextureScale)] = V(3, 1.6f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("CoreRackTop")
                        {
                            Position = V(0, 3.25f, 16.6f),
                            Scale = V(6.2f, 0.1f, 1.8f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2A3240" },
                                },
                            },
                        },
                        new Obj("DialBlock")
                        {
                            Position = V(0, 0, 15.6f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(5.2f, 2.6f, 0.6f),
                                    [nameof(BoxCollider.Center)] = V(0, 1.3f, 0),
                                },
                            },
                        },
                        new Obj("SwitchPlate")
                        {
                            Position = V(2.2f, 1.3f, 0.17f),
                            Scale = V(0.3f, 0.45f, 0.05f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFF6E0",
                                        [nameof(Material.Emission)] = "#FFB03A",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("LightSwitch")
                        {
                            Position = V(2.2f, 0, 0.8f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.IsTrigger)] = true,
                                    [nameof(BoxCollider.Size)] = V(1.6f, 2, 1),
                                    [nameof(BoxCollider.Center)] = V(0, 1, 0),
                                },
                                new Comp<TouchSwitch>
                                {
                                    [nameof(TouchSwitch.Touched)] = L(new Bind(Ref.To(roomLights, From.File), typeof(LightsBehaviour), nameof(LightsBehaviour.LightOnOff), true, true)),
                                },
                            },
                        },
                        roomLights.Is(new Obj("RoomLights")
                        {
                            Components =
                            {
                                new Comp<LightsBehaviour>(),
                            },
                            Children =
                            {
                                new Obj("Lamp0")
                                {
                                    Position = V(-4, 2.6f, 3),
                                    Components =
                                    {
                                        new Comp<LightSource>
                                        {
                                            [nameof(LightSource.Kind)] = LightKind.Point,
                                            [nameof(LightSource.Color)] = "#D8ECFF",
                                            [nameof(LightSource.Intensity)] = 1.9f,
                                            [nameof(LightSource.Range)] = 8.5f,
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Cord")
                                        {
                                            Position = V(0, 0.3f, 0),
                                            Scale = V(0.02f, 0.25f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#202428" },
                                                },
                                            },
                                        },
                                        new Obj("Shade")
                                        {
                                            Position = V(0, 0.08f, 0),
                                            Scale = V(0.5f, 0.22f, 0.5f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cone,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4048" },
                                                },
                                            },
                                        },
                                        new Obj("Bulb")
                                        {
                                            Position = V(0, -0.04f, 0),
                                            Scale = V(0.18f, 0.12f, 0.18f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#FFF6E0",
                                                        [nameof(Material.Emission)] = "#D8ECFF",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("Lamp1")
                                {
                                    Position = V(4, 2.6f, 3),
                                    Components =
                                    {
                                        new Comp<LightSource>
                                        {
                                            [nameof(LightSource.Kind)] = LightKind.Point,
                                            [nameof(LightSource.Color)] = "#D8ECFF",
                                            [nameof(LightSource.Intensity)] = 1.9f,
                                            [nameof(LightSource.Range)] = 8.5f,
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Cord")
                                        {
                                            Position = V(0, 0.3f, 0),
                                            Scale = V(0.02f, 0.25f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#202428" },
                                                },
                                            },
                                        },
                                        new Obj("Shade")
                                        {
                                            Position = V(0, 0.08f, 0),
                                            Scale = V(0.5f, 0.22f, 0.5f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cone,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4048" },
                                                },
                                            },
                                        },
                                        new Obj("Bulb")
                                        {
                                            Position = V(0, -0.04f, 0),
                                            Scale = V(0.18f, 0.12f, 0.18f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#FFF6E0",
                                                        [nameof(Material.Emission)] = "#D8ECFF",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("Lamp2")
                                {
                                    Position = V(-3, 2.6f, 8.5f),
                                    Components =
                                    {
                                        new Comp<LightSource>
                                        {
                                            [nameof(LightSource.Kind)] = LightKind.Point,
                                            [nameof(LightSource.Color)] = "#D8ECFF",
                                            [nameof(LightSource.Intensity)] = 1.9f,
                                            [nameof(LightSource.Range)] = 8.5f,
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Cord")
                                        {
                                            Position = V(0, 0.3f, 0),
                                            Scale = V(0.02f, 0.25f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#202428" },
                                                },
                                            },
                                        },
                                        new Obj("Shade")
                                        {
                                            Position = V(0, 0.08f, 0),
                                            Scale = V(0.5f, 0.22f, 0.5f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cone,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4048" },
                                                },
                                            },
                                        },
                                        new Obj("Bulb")
                                        {
                                            Position = V(0, -0.04f, 0),
                                            Scale = V(0.18f, 0.12f, 0.18f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#FFF6E0",
                                                        [nameof(Material.Emission)] = "#D8ECFF",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("Lamp3")
                                {
                                    Position = V(4, 2.6f, 8.5f),
                                    Components =
                                    {
                                        new Comp<LightSource>
                                        {
                                            [nameof(LightSource.Kind)] = LightKind.Point,
                                            [nameof(LightSource.Color)] = "#D8ECFF",
                                            [nameof(LightSource.Intensity)] = 1.9f,
                                            [nameof(LightSource.Range)] = 8.5f,
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Cord")
                                        {
                                            Position = V(0, 0.3f, 0),
                                            Scale = V(0.02f, 0.25f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#202428" },
                                                },
                                            },
                                        },
                                        new Obj("Shade")
                                        {
                                            Position = V(0, 0.08f, 0),
                                            Scale = V(0.5f, 0.22f, 0.5f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cone,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4048" },
                                                },
                                            },
                                        },
                                        new Obj("Bulb")
                                        {
                                            Position = V(0, -0.04f, 0),
                                            Scale = V(0.18f, 0.12f, 0.18f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#FFF6E0",
                                                        [nameof(Material.Emission)] = "#D8ECFF",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("Lamp4")
                                {
                                    Position = V(-4, 2.6f, 14),
                                    Components =
                                    {
                                        new Comp<LightSource>
                                        {
                                            [nameof(LightSource.Kind)] = LightKind.Point,
                                            [nameof(LightSource.Color)] = "#D8ECFF",
                                            [nameof(LightSource.Intensity)] = 1.9f,
                                            [nameof(LightSource.Range)] = 8.5f,
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Cord")
                                        {
                                            Position = V(0, 0.3f, 0),
                                            Scale = V(0.02f, 0.25f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#202428" },
                                                },
                                            },
                                        },
                                        new Obj("Shade")
                                        {
                                            Position = V(0, 0.08f, 0),
                                            Scale = V(0.5f, 0.22f, 0.5f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cone,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4048" },
                                                },
                                            },
                                        },
                                        new Obj("Bulb")
                                        {
                                            Position = V(0, -0.04f, 0),
                                            Scale = V(0.18f, 0.12f, 0.18f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#FFF6E0",
                                                        [nameof(Material.Emission)] = "#D8ECFF",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("Lamp5")
                                {
                                    Position = V(4, 2.6f, 14),
                                    Components =
                                    {
                                        new Comp<LightSource>
                                        {
                                            [nameof(LightSource.Kind)] = LightKind.Point,
                                            [nameof(LightSource.Color)] = "#D8ECFF",
                                            [nameof(LightSource.Intensity)] = 1.9f,
                                            [nameof(LightSource.Range)] = 8.5f,
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Cord")
                                        {
                                            Position = V(0, 0.3f, 0),
                                            Scale = V(0.02f, 0.25f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#202428" },
                                                },
                                            },
                                        },
                                        new Obj("Shade")
                                        {
                                            Position = V(0, 0.08f, 0),
                                            Scale = V(0.5f, 0.22f, 0.5f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cone,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4048" },
                                                },
                                            },
                                        },
                                        new Obj("Bulb")
                                        {
                                            Position = V(0, -0.04f, 0),
                                            Scale = V(0.18f, 0.12f, 0.18f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#FFF6E0",
                                                        [nameof(Material.Emission)] = "#D8ECFF",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        }),
                        new Obj("Emergency0")
                        {
                            Position = V(0, 2.6f, 1),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FF6A4A",
                                    [nameof(LightSource.Intensity)] = 0.7f,
                                    [nameof(LightSource.Range)] = 5,
                                },
                            },
                            Children =
                            {
                                new Obj("Cord")
                                {
                                    Position = V(0, 0.3f, 0),
                                    Scale = V(0.02f, 0.25f, 0.02f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#202428" },
                                        },
                                    },
                                },
                                new Obj("Shade")
                                {
                                    Position = V(0, 0.08f, 0),
                                    Scale = V(0.5f, 0.22f, 0.5f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cone,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4048" },
                                        },
                                    },
                                },
                                new Obj("Bulb")
                                {
                                    Position = V(0, -0.04f, 0),
                                    Scale = V(0.18f, 0.12f, 0.18f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#FFF6E0",
                                                [nameof(Material.Emission)] = "#FF6A4A",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Emergency1")
                        {
                            Position = V(-6.5f, 2.6f, 8.5f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FF6A4A",
                                    [nameof(LightSource.Intensity)] = 0.7f,
                                    [nameof(LightSource.Range)] = 5,
                                },
                            },
                            Children =
                            {
                                new Obj("Cord")
                                {
                                    Position = V(0, 0.3f, 0),
                                    Scale = V(0.02f, 0.25f, 0.02f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#202428" },
                                        },
                                    },
                                },
                                new Obj("Shade")
                                {
                                    Position = V(0, 0.08f, 0),
                                    Scale = V(0.5f, 0.22f, 0.5f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cone,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4048" },
                                        },
                                    },
                                },
                                new Obj("Bulb")
                                {
                                    Position = V(0, -0.04f, 0),
                                    Scale = V(0.18f, 0.12f, 0.18f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#FFF6E0",
                                                [nameof(Material.Emission)] = "#FF6A4A",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Emergency2")
                        {
                            Position = V(6.5f, 2.6f, 13.5f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FF6A4A",
                                    [nameof(LightSource.Intensity)] = 0.7f,
                                    [nameof(LightSource.Range)] = 5,
                                },
                            },
                            Children =
                            {
                                new Obj("Cord")
                                {
                                    Position = V(0, 0.3f, 0),
                                    Scale = V(0.02f, 0.25f, 0.02f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#202428" },
                                        },
                                    },
                                },
                                new Obj("Shade")
                                {
                                    Position = V(0, 0.08f, 0),
                                    Scale = V(0.5f, 0.22f, 0.5f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cone,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4048" },
                                        },
                                    },
                                },
                                new Obj("Bulb")
                                {
                                    Position = V(0, -0.04f, 0),
                                    Scale = V(0.18f, 0.12f, 0.18f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#FFF6E0",
                                                [nameof(Material.Emission)] = "#FF6A4A",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("CorridorLamp")
                        {
                            Position = V(0, 2.9f, -3),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#E0F0FF",
                                    [nameof(LightSource.Intensity)] = 1.3f,
                                    [nameof(LightSource.Range)] = 6,
                                },
                            },
                        },
                        new Obj("SouthCamera")
                        {
                            Prefab = "devices/SurveillanceCamera",
                            Position = V(7.8f, 3, 3.5f),
                            Rotation = V(0, -90, 0),
                            Children =
                            {
                                new Obj("View")
                                {
                                    Children =
                                    {
                                        new Obj("Warning")
                                        {
                                            Position = V(0, -1.8f, 3.7f),
                                            Components =
                                            {
                                                new Comp<LightSource>
                                                {
                                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                                    [nameof(LightSource.Color)] = "#FF4A3A",
                                                    [nameof(LightSource.Intensity)] = 1,
                                                    [nameof(LightSource.Range)] = 4.5f,
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("MiddleCamera")
                        {
                            Prefab = "devices/SurveillanceCamera",
                            Position = V(-7.8f, 3, 9.8f),
                            Rotation = V(0, 90, 0),
                            Children =
                            {
                                new Obj("View")
                                {
                                    Children =
                                    {
                                        new Obj("Warning")
                                        {
                                            Position = V(0, -1.8f, 3.7f),
                                            Components =
                                            {
                                                new Comp<LightSource>
                                                {
                                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                                    [nameof(LightSource.Color)] = "#FF4A3A",
                                                    [nameof(LightSource.Intensity)] = 1,
                                                    [nameof(LightSource.Range)] = 4.5f,
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("ExitSign")
                        {
                            Position = V(-7.8f, 2.7f, 3),
                            Scale = V(0.05f, 0.3f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3FBF7F", [nameof(Material.Unlit)] = true },
                                },
                            },
                        },
                    },
                },
                new Obj("Route")
                {
                    Children =
                    {
                        new Obj("Door")
                        {
                            Position = V(0, 0, 0.8f),
                        },
                        new Obj("SouthAisleWest")
                        {
                            Position = V(-6.3f, 0, 1.4f),
                        },
                        new Obj("WestGap")
                        {
                            Position = V(-6.3f, 0, 6),
                        },
                        new Obj("MiddleAisle")
                        {
                            Position = V(-5, 0, 7.3f),
                        },
                        new Obj("MiddleAisleEast")
                        {
                            Position = V(6.2f, 0, 7.6f),
                        },
                        new Obj("EastGap")
                        {
                            Position = V(6.2f, 0, 11),
                        },
                        new Obj("NorthAisle")
                        {
                            Position = V(5, 0, 13),
                        },
                        new Obj("ExitFront")
                        {
                            Position = V(-7, 0, 3),
                        },
                    },
                },
                new Obj(null)
                {
                    Prefab = "mission/Player",
                    Position = V(0, 0, -4.5f),
                    Rotation = V(0, 0, 0),
                    Components =
                    {
                        new Comp<GameController>
                        {
                            [nameof(GameController.JumpDownText)] = Ref.To(jumpDown, From.File),
                        },
                    },
                },
                new Obj("Tasks")
                {
                    Components =
                    {
                        new Comp<TaskController>(),
                    },
                    Children =
                    {
                        new Obj("Lights")
                        {
                            Shown = false,
                            Children =
                            {
                                new Obj("Caption")
                                {
                                    Components =
                                    {
                                        new Comp<UiCanvas>
                                        {
                                            [nameof(UiCanvas.Order)] = 6,
                                        },
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(0, 0),
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Strip")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, -112),
                                                    [nameof(UiRect.Size)] = V(900, 46),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = new Color(0.08f, 0.1f, 0.14f, 0.78f),
                                                    [nameof(UiImage.RaycastTarget)] = false,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Text")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                            [nameof(UiRect.Size)] = V(880, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "The room is dark: hit the light switch beside the door",
                                                            [nameof(UiText.FontSize)] = 22,
                                                            [nameof(UiText.Color)] = "#FFE2B0",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = true,
                                                        },
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("Beacon")
                                {
                                    Position = V(2.2f, 0, 0.9f),
                                    Children =
                                    {
                                        new Obj("Ring")
                                        {
                                            Position = V(0, 0.03f, 0),
                                            Scale = V(1.3f, 0.02f, 1.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#FFB03A",
                                                        [nameof(Material.Emission)] = "#FFB03A",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
                                            },
                                        },
                                        new Obj("Pillar")
                                        {
                                            Position = V(0, 1.2f, 0),
                                            Scale = V(0.08f, 1.2f, 0.08f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#FFB03A",
                                                        [nameof(Material.Emission)] = "#FFB03A",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
                                            },
                                        },
                                        new Obj("Glow")
                                        {
                                            Position = V(0, 1, 0),
                                            Components =
                                            {
                                                new Comp<LightSource>
                                                {
                                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                                    [nameof(LightSource.Color)] = "#FFB03A",
                                                    [nameof(LightSource.Intensity)] = 0.9f,
                                                    [nameof(LightSource.Range)] = 4.5f,
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("TaskUpdate")
                                {
                                    Position = V(2.2f, 0, 0.8f),
                                    Components =
                                    {
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.IsTrigger)] = true,
                                            [nameof(BoxCollider.Size)] = V(1.6f, 2, 1),
                                            [nameof(BoxCollider.Center)] = V(0, 1, 0),
                                        },
                                    },
                                },
                                new Obj("ExitBar")
                                {
                                    Position = V(-8, 1.2f, 3),
                                    Scale = V(0.2f, 2.4f, 2.4f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.2f, 1.2f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Rack")
                        {
                            Shown = false,
                            Children =
                            {
                                new Obj("Caption")
                                {
                                    Components =
                                    {
                                        new Comp<UiCanvas>
                                        {
                                            [nameof(UiCanvas.Order)] = 6,
                                        },
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(0, 0),
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Strip")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, -112),
                                                    [nameof(UiRect.Size)] = V(900, 46),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = new Color(0.08f, 0.1f, 0.14f, 0.78f),
                                                    [nameof(UiImage.RaycastTarget)] = false,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Text")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                            [nameof(UiRect.Size)] = V(880, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Set the dial on the core rack: tap each ring until its notch points up",
                                                            [nameof(UiText.FontSize)] = 22,
                                                            [nameof(UiText.Color)] = "#FFE2B0",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = true,
                                                        },
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("Beacon")
                                {
                                    Position = V(0, 0, 13),
                                    Children =
                                    {
                                        new Obj("Ring")
                                        {
                                            Position = V(0, 0.03f, 0),
                                            Scale = V(1.3f, 0.02f, 1.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#FFB03A",
                                                        [nameof(Material.Emission)] = "#FFB03A",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
                                            },
                                        },
                                        new Obj("Pillar")
                                        {
                                            Position = V(0, 1.2f, 0),
                                            Scale = V(0.08f, 1.2f, 0.08f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#FFB03A",
                                                        [nameof(Material.Emission)] = "#FFB03A",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
                                            },
                                        },
                                        new Obj("Glow")
                                        {
                                            Position = V(0, 1, 0),
                                            Components =
                                            {
                                                new Comp<LightSource>
                                                {
                                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                                    [nameof(LightSource.Color)] = "#FFB03A",
                                                    [nameof(LightSource.Intensity)] = 0.9f,
                                                    [nameof(LightSource.Range)] = 4.5f,
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("Dial")
                                {
                                    Prefab = "puzzles/RadialDial",
                                    Position = V(0, 1.95f, 15.4f),
                                },
                                new Obj("ExitBar")
                                {
                                    Position = V(-8, 1.2f, 3),
                                    Scale = V(0.2f, 2.4f, 2.4f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.2f, 1.2f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Exit")
                        {
                            Shown = false,
                            Children =
                            {
                                new Obj("Caption")
                                {
                                    Components =
                                    {
                                        new Comp<UiCanvas>
                                        {
                                            [nameof(UiCanvas.Order)] = 6,
                                        },
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(0, 0),
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Strip")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, -112),
                                                    [nameof(UiRect.Size)] = V(900, 46),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = new Color(0.08f, 0.1f, 0.14f, 0.78f),
                                                    [nameof(UiImage.RaycastTarget)] = false,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Text")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                            [nameof(UiRect.Size)] = V(880, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "The servers are yours. Run for the fire exit in the west wall!",
                                                            [nameof(UiText.FontSize)] = 22,
                                                            [nameof(UiText.Color)] = "#FFE2B0",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = true,
                                                        },
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("Beacon")
                                {
                                    Position = V(-9.8f, 0, 3),
                                    Children =
                                    {
                                        new Obj("Ring")
                                        {
                                            Position = V(0, 0.03f, 0),
                                            Scale = V(1.3f, 0.02f, 1.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#3FBF7F",
                                                        [nameof(Material.Emission)] = "#3FBF7F",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
                                            },
                                        },
                                        new Obj("Pillar")
                                        {
                                            Position = V(0, 1.2f, 0),
                                            Scale = V(0.08f, 1.2f, 0.08f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#3FBF7F",
                                                        [nameof(Material.Emission)] = "#3FBF7F",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
                                            },
                                        },
                                        new Obj("Glow")
                                        {
                                            Position = V(0, 1, 0),
                                            Components =
                                            {
                                                new Comp<LightSource>
                                                {
                                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                                    [nameof(LightSource.Color)] = "#3FBF7F",
                                                    [nameof(LightSource.Intensity)] = 0.9f,
                                                    [nameof(LightSource.Range)] = 4.5f,
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("LevelComplete")
                                {
                                    Position = V(-10, 0, 3),
                                    Components =
                                    {
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.IsTrigger)] = true,
                                            [nameof(BoxCollider.Size)] = V(1.2f, 2, 2.4f),
                                            [nameof(BoxCollider.Center)] = V(0, 1, 0),
                                        },
                                    },
                                },
                                new Obj("RackOpen")
                                {
                                    Position = V(0, 1.95f, 15.7f),
                                    Scale = V(4.85f, 1.5f, 0.06f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#2F8F5F",
                                                [nameof(Material.Emission)] = "#3FBF7F",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                            },
                                        },
                                    },
                                },
                            },
                        },
                    },
                },
                new Obj("Hints")
                {
                    Components =
                    {
                        new Comp<UiCanvas>
                        {
                            [nameof(UiCanvas.Order)] = 7,
                        },
                        new Comp<UiRect>
                        {
                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                            [nameof(UiRect.Size)] = V(0, 0),
                        },
                    },
                    Children =
                    {
                        jumpDown.Is(new Obj("JumpDown")
                        {
                            Shown = false,
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 140),
                                    [nameof(UiRect.Size)] = V(640, 60),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                    [nameof(UiImage.Color)] = new Color(0.55f, 0.32f, 0.05f, 0.85f),
                                    [nameof(UiImage.RaycastTarget)] = false,
                                },
                            },
                            Children =
                            {
                                new Obj("Text")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(620, 60),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "",
                                            [nameof(UiText.FontSize)] = 26,
                                            [nameof(UiText.Color)] = "#FFF3DC",
                                            [nameof(UiText.Align)] = TextAlign.Center,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                },
                            },
                        }),
                    },
                },
            },
        };
        return ContentFile.Prefab("mission/Mission6", top0);
    }
}
