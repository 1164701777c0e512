using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Mission;

internal static class Mission10Prefab
{
    public static ContentFile Build()
    {
        var jumpDown = new Obj("JumpDown");
        var top0 = new Obj("Mission10")
        {
            Children =
            {
                new Obj("Environment")
                {
                    Children =
                    {
                        new Obj("Floor1")
                        {
                            Position = V(0, -0.1f, -1.5f),
                            Scale = V(16, 0.2f, 19),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#5A6270",
                                        [nameof(Material.Texture)] = "Tiles:#505866:#434A56:12",
                                        [nameof(Material.TextureScale)] = V(8, 9.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Floor2")
                        {
                            Position = V(0, -0.1f, 14),
                            Scale = V(16, 0.2f, 12),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#585E6C",
                                        [nameof(Material.Texture)] = "Tiles:#4E5462:#434956:10",
                                        [nameof(Material.TextureScale)] = V(8, 6),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Floor3West")
                        {
                            Position = V(-6.25f, -0.1f, 27),
                            Scale = V(3.5f, 0.2f, 14),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#5C5A62",
                                        [nameof(Material.Texture)] = "Tiles:#54525A:#48464E:8",
                                        [nameof(Material.TextureScale)] = V(1.75f, 7),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Floor3East")
                        {
                            Position = V(6.25f, -0.1f, 27),
                            Scale = V(3.5f, 0.2f, 14),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#5C5A62",
                                        [nameof(Material.Texture)] = "Tiles:#54525A:#48464E:8",
                                        [nameof(Material.TextureScale)] = V(1.75f, 7),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Roof")
                        {
                            Position = V(0, -0.1f, 40),
                            Scale = V(16, 0.2f, 12),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#4A5048",
                                        [nameof(Material.Texture)] = "Tiles:#444A42:#3A4038:8",
                                        [nameof(Material.TextureScale)] = V(8, 6),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Well")
                        {
                            Position = V(0, -0.7f, 27),
                            Scale = V(9, 0.2f, 14),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#0A0C10" },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("WellEdgeWest")
                        {
                            Position = V(-4.45f, 0.01f, 27),
                            Scale = V(0.1f, 0.02f, 14),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFB03A",
                                        [nameof(Material.Emission)] = "#7A4A12",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("WellEdgeEast")
                        {
                            Position = V(4.45f, 0.01f, 27),
                            Scale = V(0.1f, 0.02f, 14),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFB03A",
                                        [nameof(Material.Emission)] = "#7A4A12",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("LevelFail")
                        {
                            Position = V(0, -0.5f, 27),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.IsTrigger)] = true,
                                    [nameof(BoxCollider.Size)] = V(8.6f, 1.2f, 13.4f),
                                    [nameof(BoxCollider.Center)] = V(0, 0.6f, 0),
                                },
                            },
                        },
                        new Obj("South")
                        {
                            Position = V(0, 1.5f, -11),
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
                        new Obj("West")
                        {
                            Position = V(-8, 1.5f, 17.5f),
                            Scale = V(0.3f, 3, 57),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(28.5f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("East")
                        {
                            Position = V(8, 1.5f, 17.5f),
                            Scale = V(0.3f, 3, 57),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(28.5f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("North")
                        {
                            Position = V(0, 0.5f, 46),
                            Scale = V(16, 1, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(8, 0.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("LobbyWall0")
                        {
                            Position = V(-4.8f, 1.5f, 4),
                            Scale = V(6.4f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(3.2f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("LobbyWall1")
                        {
                            Position = V(4.8f, 1.5f, 4),
                            Scale = V(6.4f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(3.2f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("StairWest")
                        {
                            Position = V(-3, 1.5f, 6),
                            Scale = V(0.3f, 3, 4),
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
                        new Obj("StairEast")
                        {
                            Position = V(3, 1.5f, 6),
                            Scale = V(0.3f, 3, 4),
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
                        new Obj("Floor2Wall0")
                        {
                            Position = V(-5.5f, 1.5f, 8),
                            Scale = V(5, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(2.5f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Floor2Wall1")
                        {
                            Position = V(5.5f, 1.5f, 8),
                            Scale = V(5, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(2.5f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Floor2Gate0")
                        {
                            Position = V(-2.3f, 1.5f, 8),
                            Scale = V(1.4f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(0.7f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Floor2Gate1")
                        {
                            Position = V(2.3f, 1.5f, 8),
                            Scale = V(1.4f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(0.7f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("RoofWall0")
                        {
                            Position = V(-1.55f, 1.5f, 34),
                            Scale = V(12.9f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(6.45f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Helipad")
                        {
                            Position = V(0, 0.02f, 40),
                            Scale = V(4.5f, 0.04f, 4.5f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2A3A2E" },
                                },
                            },
                        },
                        new Obj("HelipadH")
                        {
                            Position = V(0, 0.05f, 40),
                            Scale = V(0.4f, 0.02f, 2.2f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#E0FFE8",
                                        [nameof(Material.Emission)] = "#3FBF7F",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Unlit)] = true,
                                    },
                                },
                            },
                        },
                        new Obj("Floor2North")
                        {
                            Position = V(1.55f, 1.5f, 20),
                            Scale = V(12.9f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(6.45f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("LobbyLamp0")
                        {
                            Position = V(-3, 2.6f, -7),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE2B0",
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
                                                [nameof(Material.Emission)] = "#FFE2B0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("LobbyLamp1")
                        {
                            Position = V(3, 2.6f, -4),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE2B0",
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
                                                [nameof(Material.Emission)] = "#FFE2B0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("LobbyLamp2")
                        {
                            Position = V(-4, 2.6f, 0),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE2B0",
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
                                                [nameof(Material.Emission)] = "#FFE2B0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("LobbyLamp3")
                        {
                            Position = V(4, 2.6f, 1.5f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE2B0",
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
                                                [nameof(Material.Emission)] = "#FFE2B0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("StairLamp")
                        {
                            Position = V(0, 2.6f, 6),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE2B0",
                                    [nameof(LightSource.Intensity)] = 1.5f,
                                    [nameof(LightSource.Range)] = 6,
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
                                                [nameof(Material.Emission)] = "#FFE2B0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Floor2Lamp0")
                        {
                            Position = V(-4, 2.6f, 10.5f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#C8E0FF",
                                    [nameof(LightSource.Intensity)] = 1.8f,
                                    [nameof(LightSource.Range)] = 8,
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
                                                [nameof(Material.Emission)] = "#C8E0FF",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Floor2Lamp1")
                        {
                            Position = V(4, 2.6f, 11),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#C8E0FF",
                                    [nameof(LightSource.Intensity)] = 1.8f,
                                    [nameof(LightSource.Range)] = 8,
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
                                                [nameof(Material.Emission)] = "#C8E0FF",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Floor2Lamp2")
                        {
                            Position = V(-2, 2.6f, 16),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#C8E0FF",
                                    [nameof(LightSource.Intensity)] = 1.8f,
                                    [nameof(LightSource.Range)] = 8,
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
                                                [nameof(Material.Emission)] = "#C8E0FF",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Floor2Lamp3")
                        {
                            Position = V(6.2f, 2.6f, 14.5f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#C8E0FF",
                                    [nameof(LightSource.Intensity)] = 1.8f,
                                    [nameof(LightSource.Range)] = 8,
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
                                                [nameof(Material.Emission)] = "#C8E0FF",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Floor3Lamp0")
                        {
                            Position = V(-7.3f, 2.6f, 22),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFD0A0",
                                    [nameof(LightSource.Intensity)] = 1.7f,
                                    [nameof(LightSource.Range)] = 7.5f,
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
                                                [nameof(Material.Emission)] = "#FFD0A0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Floor3Lamp1")
                        {
                            Position = V(-7.3f, 2.6f, 31),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFD0A0",
                                    [nameof(LightSource.Intensity)] = 1.7f,
                                    [nameof(LightSource.Range)] = 7.5f,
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
                                                [nameof(Material.Emission)] = "#FFD0A0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Floor3Lamp2")
                        {
                            Position = V(7.3f, 2.6f, 24),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFD0A0",
                                    [nameof(LightSource.Intensity)] = 1.7f,
                                    [nameof(LightSource.Range)] = 7.5f,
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
                                                [nameof(Material.Emission)] = "#FFD0A0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Floor3Lamp3")
                        {
                            Position = V(7.3f, 2.6f, 29.5f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFD0A0",
                                    [nameof(LightSource.Intensity)] = 1.7f,
                                    [nameof(LightSource.Range)] = 7.5f,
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
                                                [nameof(Material.Emission)] = "#FFD0A0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("RoofLight0")
                        {
                            Position = V(-4, 2.2f, 38),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#B8FFD0",
                                    [nameof(LightSource.Intensity)] = 1.6f,
                                    [nameof(LightSource.Range)] = 9,
                                },
                            },
                        },
                        new Obj("RoofLight1")
                        {
                            Position = V(4, 2.2f, 38),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#B8FFD0",
                                    [nameof(LightSource.Intensity)] = 1.6f,
                                    [nameof(LightSource.Range)] = 9,
                                },
                            },
                        },
                        new Obj("RoofLight2")
                        {
                            Position = V(0, 2.2f, 43),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#B8FFD0",
                                    [nameof(LightSource.Intensity)] = 1.6f,
                                    [nameof(LightSource.Range)] = 9,
                                },
                            },
                        },
                        new Obj("Crate0")
                        {
                            Position = V(-7, 0.5f, -9.5f),
                            Scale = V(1, 1, 1),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A6A40",
                                        [nameof(Material.Texture)] = "Planks:#8E6C42:#6E5232:4",
                                        [nameof(Material.TextureScale)] = V(0.5f, 0.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Crate1")
                        {
                            Position = V(7, 0.5f, 2.5f),
                            Scale = V(1, 1, 1),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A6A40",
                                        [nameof(Material.Texture)] = "Planks:#8E6C42:#6E5232:4",
                                        [nameof(Material.TextureScale)] = V(0.5f, 0.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Crate2")
                        {
                            Position = V(-7, 0.5f, 13),
                            Scale = V(1, 1, 1),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A6A40",
                                        [nameof(Material.Texture)] = "Planks:#8E6C42:#6E5232:4",
                                        [nameof(Material.TextureScale)] = V(0.5f, 0.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Crate3")
                        {
                            Position = V(7, 0.5f, 18.5f),
                            Scale = V(1, 1, 1),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A6A40",
                                        [nameof(Material.Texture)] = "Planks:#8E6C42:#6E5232:4",
                                        [nameof(Material.TextureScale)] = V(0.5f, 0.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Crate4")
                        {
                            Position = V(-7, 0.5f, 44),
                            Scale = V(1, 1, 1),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A6A40",
                                        [nameof(Material.Texture)] = "Planks:#8E6C42:#6E5232:4",
                                        [nameof(Material.TextureScale)] = V(0.5f, 0.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("LobbyCameraWest")
                        {
                            Prefab = "devices/SurveillanceCamera",
                            Position = V(-7.7f, 3, -6),
                            Rotation = V(0, 90, 0),
                        },
                        new Obj("LobbyCameraEast")
                        {
                            Prefab = "devices/SurveillanceCamera",
                            Position = V(7.7f, 3, -1),
                            Rotation = V(0, -90, 0),
                        },
                        new Obj("Floor2CameraWest")
                        {
                            Prefab = "devices/SurveillanceCamera",
                            Position = V(-7.7f, 3, 10.5f),
                            Rotation = V(0, 90, 0),
                        },
                        new Obj("Floor2CameraEast")
                        {
                            Prefab = "devices/SurveillanceCamera",
                            Position = V(7.7f, 3, 12.5f),
                            Rotation = V(0, -90, 0),
                        },
                        new Obj("Floor3Camera")
                        {
                            Prefab = "devices/SurveillanceCamera",
                            Position = V(7.9f, 3, 21.5f),
                            Rotation = V(0, 0, 0),
                        },
                        new Obj("RoofCamera")
                        {
                            Prefab = "devices/SurveillanceCamera",
                            Position = V(-7.7f, 3, 40.5f),
                            Rotation = V(0, 90, 0),
                        },
                    },
                },
                new Obj("Route")
                {
                    Children =
                    {
                        new Obj("LobbyMiddle")
                        {
                            Position = V(0, 0, -3),
                        },
                        new Obj("StairDoor")
                        {
                            Position = V(0, 0, 5),
                        },
                        new Obj("Floor2Entry")
                        {
                            Position = V(0, 0, 9),
                        },
                        new Obj("Floor2Middle")
                        {
                            Position = V(0, 0, 15),
                        },
                        new Obj("DialFront")
                        {
                            Position = V(3.5f, 0, 16.6f),
                        },
                        new Obj("ShutterGate")
                        {
                            Position = V(-6.5f, 0, 19),
                        },
                        new Obj("PastShutter")
                        {
                            Position = V(-6.5f, 0, 21.5f),
                        },
                        new Obj("BeforeRope")
                        {
                            Position = V(-6.2f, 0, 25.4f),
                        },
                        new Obj("RopeLanding")
                        {
                            Position = V(6, 0, 27),
                        },
                        new Obj("Hatch")
                        {
                            Position = V(6.2f, 0, 31),
                        },
                        new Obj("PastHatch")
                        {
                            Position = V(6.2f, 0, 35.5f),
                        },
                        new Obj("LockDoor")
                        {
                            Position = V(0, 0, 2.7f),
                        },
                        new Obj("StairsUp")
                        {
                            Position = V(0, 0, 6.4f),
                        },
                        new Obj("DialPanel")
                        {
                            Position = V(3.5f, 0, 17.9f),
                        },
                        new Obj("Floor2North")
                        {
                            Position = V(0, 0, 17.5f),
                        },
                        new Obj("RopeStart")
                        {
                            Position = V(-6.2f, 0, 27),
                        },
                        new Obj("RoofHatch")
                        {
                            Position = V(6.2f, 0, 32.7f),
                        },
                        new Obj("UnderLobbyCamera")
                        {
                            Position = V(4, 0, -1),
                        },
                        new Obj("UnderFloor2Camera")
                        {
                            Position = V(3.5f, 0, 12.5f),
                        },
                        new Obj("LightWell")
                        {
                            Position = V(0, 0, 27),
                        },
                    },
                },
                new Obj(null)
                {
                    Prefab = "mission/Player",
                    Position = V(0, 0, -9),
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
                        new Obj("ToLock")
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
                                                    [nameof(UiRect.Size)] = V(860, 46),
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
                                                            [nameof(UiRect.Size)] = V(840, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Floor 1: reach the stairwell door without crossing the cameras' red ground",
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
                                    Position = V(0, 0, 2.6f),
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
                                    Position = V(0, 0, 2.7f),
                                    Components =
                                    {
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.IsTrigger)] = true,
                                            [nameof(BoxCollider.Size)] = V(2.4f, 2, 1),
                                            [nameof(BoxCollider.Center)] = V(0, 1, 0),
                                        },
                                    },
                                },
                                new Obj("StairDoor")
                                {
                                    Position = V(0, 1.3f, 4),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                                new Obj("StairGate")
                                {
                                    Position = V(0, 1.3f, 8),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                                new Obj("Shutter")
                                {
                                    Position = V(-6.5f, 1.3f, 20),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                                new Obj("RoofHatch")
                                {
                                    Position = V(6.5f, 1.3f, 34),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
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
                        new Obj("Lock")
                        {
                            Shown = false,
                            Children =
                            {
                                new Obj("LockPick")
                                {
                                    Prefab = "puzzles/LockPick",
                                    Position = V(0, 1.3f, 3.75f),
                                },
                                new Obj("LockCam")
                                {
                                    Tag = "MainCamera",
                                    Position = V(0, 1.35f, 2.15f),
                                    Components =
                                    {
                                        new Comp<CameraView>
                                        {
                                            [nameof(CameraView.FieldOfView)] = 50,
                                            [nameof(CameraView.ClearColor)] = "#1A2030",
                                        },
                                    },
                                },
                                new Obj("LockLamp")
                                {
                                    Position = V(0, 2.4f, 3),
                                    Components =
                                    {
                                        new Comp<LightSource>
                                        {
                                            [nameof(LightSource.Kind)] = LightKind.Point,
                                            [nameof(LightSource.Color)] = "#FFE2B0",
                                            [nameof(LightSource.Intensity)] = 1.2f,
                                            [nameof(LightSource.Range)] = 4,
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
                                                        [nameof(Material.Emission)] = "#FFE2B0",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("StairDoor")
                                {
                                    Position = V(0, 1.3f, 4),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                                new Obj("StairGate")
                                {
                                    Position = V(0, 1.3f, 8),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                                new Obj("Shutter")
                                {
                                    Position = V(-6.5f, 1.3f, 20),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                                new Obj("RoofHatch")
                                {
                                    Position = V(6.5f, 1.3f, 34),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                            },
                            Components =
                            {
                                new Comp<AutoDeActiveObjects>
                                {
                                    [nameof(AutoDeActiveObjects.ObjectsToActive)] = L(Ref.Outside("/LevelParent/Mission10/Player"), Ref.Outside("/Main Camera")),
                                    [nameof(AutoDeActiveObjects.Delay)] = 0,
                                },
                            },
                        },
                        new Obj("Stairs")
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
                                                    [nameof(UiRect.Size)] = V(860, 46),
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
                                                            [nameof(UiRect.Size)] = V(840, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Floor 1: the door is open, take the stairs up",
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
                                    Position = V(0, 0, 6.2f),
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
                                    Position = V(0, 0, 6.4f),
                                    Components =
                                    {
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.IsTrigger)] = true,
                                            [nameof(BoxCollider.Size)] = V(2.6f, 2, 1),
                                            [nameof(BoxCollider.Center)] = V(0, 1, 0),
                                        },
                                    },
                                },
                                new Obj("StairGate")
                                {
                                    Position = V(0, 1.3f, 8),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                                new Obj("Shutter")
                                {
                                    Position = V(-6.5f, 1.3f, 20),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                                new Obj("RoofHatch")
                                {
                                    Position = V(6.5f, 1.3f, 34),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                            },
                            Components =
                            {
                                new Comp<AutoActiveObjects>
                                {
                                    [nameof(AutoActiveObjects.ObjectsToActive)] = L(Ref.Outside("/LevelParent/Mission10/Player"), Ref.Outside("/Main Camera")),
                                    [nameof(AutoActiveObjects.Delay)] = 0,
                                },
                            },
                        },
                        new Obj("Climb")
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
                                                    [nameof(UiRect.Size)] = V(860, 46),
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
                                                            [nameof(UiRect.Size)] = V(840, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Climbing to floor 2...",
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
                                new Obj("StairGate")
                                {
                                    Position = V(0, 1.3f, 8),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                                new Obj("Shutter")
                                {
                                    Position = V(-6.5f, 1.3f, 20),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                                new Obj("RoofHatch")
                                {
                                    Position = V(6.5f, 1.3f, 34),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                            },
                            Components =
                            {
                                new Comp<AutoTaskUpdate>
                                {
                                    [nameof(AutoTaskUpdate.Delay)] = 2,
                                },
                            },
                        },
                        new Obj("ToDial")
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
                                                    [nameof(UiRect.Size)] = V(860, 46),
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
                                                            [nameof(UiRect.Size)] = V(840, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Floor 2: the shutter dial is on the far wall. Mind both cameras",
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
                                    Position = V(3.5f, 0, 17.8f),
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
                                    Position = V(3.5f, 0, 17.9f),
                                    Components =
                                    {
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.IsTrigger)] = true,
                                            [nameof(BoxCollider.Size)] = V(2.4f, 2, 1.2f),
                                            [nameof(BoxCollider.Center)] = V(0, 1, 0),
                                        },
                                    },
                                },
                                new Obj("Shutter")
                                {
                                    Position = V(-6.5f, 1.3f, 20),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                                new Obj("RoofHatch")
                                {
                                    Position = V(6.5f, 1.3f, 34),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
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
                        new Obj("Dial")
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
                                                    [nameof(UiRect.Size)] = V(860, 46),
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
                                                            [nameof(UiRect.Size)] = V(840, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Floor 2: tap each tile until its amber notch points up",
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
                                new Obj("ShutterDial")
                                {
                                    Prefab = "puzzles/RadialDial",
                                    Position = V(3.5f, 1.5f, 19.4f),
                                },
                                new Obj("DialCam")
                                {
                                    Tag = "MainCamera",
                                    Position = V(3.5f, 1.7f, 14.8f),
                                    Components =
                                    {
                                        new Comp<CameraView>
                                        {
                                            [nameof(CameraView.FieldOfView)] = 50,
                                            [nameof(CameraView.ClearColor)] = "#1A2030",
                                        },
                                    },
                                },
                                new Obj("Shutter")
                                {
                                    Position = V(-6.5f, 1.3f, 20),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                                new Obj("RoofHatch")
                                {
                                    Position = V(6.5f, 1.3f, 34),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                            },
                            Components =
                            {
                                new Comp<AutoDeActiveObjects>
                                {
                                    [nameof(AutoDeActiveObjects.ObjectsToActive)] = L(Ref.Outside("/LevelParent/Mission10/Player"), Ref.Outside("/Main Camera")),
                                    [nameof(AutoDeActiveObjects.Delay)] = 0,
                                },
                            },
                        },
                        new Obj("Rope")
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
                                                    [nameof(UiRect.Size)] = V(860, 46),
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
                                                            [nameof(UiRect.Size)] = V(840, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Floor 3: the shutter is up. Walk onto the amber pad and ride the rope over the light well",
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
                                new Obj("RopeCrossing")
                                {
                                    Prefab = "puzzles/RopeCrossing",
                                    Position = V(-6.2f, 0, 27),
                                    Children =
                                    {
                                        new Obj("Start")
                                        {
                                            Components =
                                            {
                                                new Comp<RopePlayerController>
                                                {
                                                    [nameof(RopePlayerController.ThirdPersonPlayer)] = Ref.Outside("/LevelParent/Mission10/Player"),
                                                    [nameof(RopePlayerController.ThirdPersonPlayerCam)] = Ref.Outside("/Main Camera"),
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("Shutter")
                                {
                                    Position = V(-6.5f, 1.3f, 20),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                                new Obj("RoofHatch")
                                {
                                    Position = V(6.5f, 1.3f, 34),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
                                            },
                                        },
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                        },
                                    },
                                },
                            },
                            Components =
                            {
                                new Comp<AutoActiveObjects>
                                {
                                    [nameof(AutoActiveObjects.ObjectsToActive)] = L(Ref.Outside("/LevelParent/Mission10/Player"), Ref.Outside("/Main Camera")),
                                    [nameof(AutoActiveObjects.Delay)] = 0,
                                },
                            },
                        },
                        new Obj("ToRoof")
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
                                                    [nameof(UiRect.Size)] = V(860, 46),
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
                                                            [nameof(UiRect.Size)] = V(840, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Floor 3: climb through the roof hatch",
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
                                    Position = V(6.5f, 0, 32.6f),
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
                                    Position = V(6.5f, 0, 32.7f),
                                    Components =
                                    {
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.IsTrigger)] = true,
                                            [nameof(BoxCollider.Size)] = V(2.6f, 2, 1),
                                            [nameof(BoxCollider.Center)] = V(0, 1, 0),
                                        },
                                    },
                                },
                                new Obj("RoofHatch")
                                {
                                    Position = V(6.5f, 1.3f, 34),
                                    Scale = V(3.2f, 2.6f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#8A3A2E",
                                                [nameof(Material.Texture)] = "Stripes:#9A4A3A:#6A2A20:8",
                                                [nameof(Material.TextureScale)] = V(1.6f, 1.3f),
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
                        new Obj("Roof")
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
                                                    [nameof(UiRect.Size)] = V(860, 46),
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
                                                            [nameof(UiRect.Size)] = V(840, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "The roof: reach the helipad. This is the last job",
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
                                    Position = V(0, 0, 40),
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
                                    Position = V(0, 0, 40),
                                    Components =
                                    {
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.IsTrigger)] = true,
                                            [nameof(BoxCollider.Size)] = V(2.6f, 2, 2.6f),
                                            [nameof(BoxCollider.Center)] = V(0, 1, 0),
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
        return ContentFile.Prefab("mission/Mission10", top0);
    }
}
