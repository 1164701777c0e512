using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Mission;

internal static class Mission8Prefab
{
    public static ContentFile Build()
    {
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
                    Children =
                    {
                        new Obj("SouthBank")
                        {
                            Position = V(0, -1, -8.5f),
                            Scale = V(24, 2, 13),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#5C5448",
                                        [nameof(Material.Texture)] = "Tiles:#6A6254:#544C40:6",
                                        [nameof(Material.TextureScale)] = V(12, 6),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("NorthBank")
                        {
                            Position = V(0, -1, 11.5f),
                            Scale = V(24, 2, 11),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#5C5448",
                                        [nameof(Material.Texture)] = "Tiles:#6A6254:#544C40:6",
                                        [nameof(Material.TextureScale)] = V(12, 5),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("CanalBed")
                        {
                            Position = V(0, -2.1f, 2),
                            Scale = V(24, 0.2f, 8),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2A3A40" },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Water")
                        {
                            Position = V(0, -1.4f, 2),
                            Scale = V(24, 0.04f, 8),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = new Color(0.12f, 0.3f, 0.42f, 0.9f),
                                        [nameof(Material.Emission)] = "#0A2030",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                        [nameof(Material.Texture)] = "Stripes:#1E4A60:#163A4E:14",
                                    },
                                },
                            },
                        },
                        new Obj("Walls0")
                        {
                            Position = V(0, 1.5f, -15),
                            Scale = V(24, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(12, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Walln0")
                        {
                            Position = V(0, 1.5f, 17),
                            Scale = V(24, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(12, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Wallw0")
                        {
                            Position = V(-12, 1.5f, -8.5f),
                            Scale = V(0.3f, 3, 13),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(6.5f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Wallw1")
                        {
                            Position = V(-12, 1.5f, 11.5f),
                            Scale = V(0.3f, 3, 11),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(5.5f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Walle0")
                        {
                            Position = V(12, 1.5f, -8.5f),
                            Scale = V(0.3f, 3, 13),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(6.5f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Walle1")
                        {
                            Position = V(12, 1.5f, 11.5f),
                            Scale = V(0.3f, 3, 11),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(5.5f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("CanalEndW")
                        {
                            Position = V(-12, 0.25f, 2),
                            Scale = V(0.3f, 4.5f, 8),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(4, 2.25f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("TunnelLintel")
                        {
                            Position = V(12, 2, 2),
                            Scale = V(0.3f, 2, 8),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(4, 1),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("TunnelDark")
                        {
                            Position = V(13.4f, -0.5f, 2),
                            Scale = V(0.3f, 3, 8),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#0C1014" },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("ExitSign")
                        {
                            Position = V(11.85f, 1.5f, 2),
                            Scale = V(0.06f, 0.4f, 1.6f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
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
                        new Obj("Sluices0")
                        {
                            Position = V(-4.8f, 1.5f, 9),
                            Scale = V(2.4f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(1.2f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Sluices1")
                        {
                            Position = V(-1.2f, 1.5f, 9),
                            Scale = V(2.4f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(1.2f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Sluicew0")
                        {
                            Position = V(-6, 1.5f, 11.5f),
                            Scale = V(0.3f, 3, 5),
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
                        new Obj("Sluicee0")
                        {
                            Position = V(0, 1.5f, 11.5f),
                            Scale = V(0.3f, 3, 5),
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
                        new Obj("Sluicen0")
                        {
                            Position = V(-3, 1.5f, 14),
                            Scale = V(6, 3, 0.3f),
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
                        new Obj("SluiceGate")
                        {
                            Position = V(-3, -1.1f, 6.2f),
                            Scale = V(4, 1.8f, 0.4f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#4A4E56",
                                        [nameof(Material.Texture)] = "Stripes:#565B64:#3C4048:6",
                                        [nameof(Material.TextureScale)] = V(2, 0.9f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Wheel")
                        {
                            Position = V(-0.6f, 0.45f, 7),
                            Scale = V(0.2f, 0.9f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#8A3A2E" },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Barge")
                        {
                            Position = V(10, -1.15f, 2),
                            Scale = V(6, 0.5f, 7.8f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#3A2A20",
                                        [nameof(Material.Texture)] = "Planks:#4A3628:#2E2018:5",
                                        [nameof(Material.TextureScale)] = V(3.9f, 0.25f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Cabin")
                        {
                            Position = V(9, -0.4f, 2.2f),
                            Scale = V(2.2f, 1, 2.4f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#8A3A2E" },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Bollard0")
                        {
                            Position = V(6, 0.3f, 6.4f),
                            Scale = V(0.3f, 0.6f, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#20262A" },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Bollard1")
                        {
                            Position = V(10, 0.3f, 6.4f),
                            Scale = V(0.3f, 0.6f, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#20262A" },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Crate0")
                        {
                            Position = V(-9, 0.55f, -11),
                            Scale = V(1.1f, 1.1f, 1.1f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A6A40",
                                        [nameof(Material.Texture)] = "Planks:#8E6C42:#6E5232:4",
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
                            Position = V(-8, 0.45f, -12),
                            Scale = V(0.9f, 0.9f, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A6A40",
                                        [nameof(Material.Texture)] = "Planks:#8E6C42:#6E5232:4",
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
                            Position = V(9, 0.55f, -12),
                            Scale = V(1.1f, 1.1f, 1.1f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A6A40",
                                        [nameof(Material.Texture)] = "Planks:#8E6C42:#6E5232:4",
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
                            Position = V(9.5f, 0.55f, 14.5f),
                            Scale = V(1.1f, 1.1f, 1.1f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A6A40",
                                        [nameof(Material.Texture)] = "Planks:#8E6C42:#6E5232:4",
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
                            Position = V(-9.5f, 0.6f, 12),
                            Scale = V(1.2f, 1.2f, 1.2f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A6A40",
                                        [nameof(Material.Texture)] = "Planks:#8E6C42:#6E5232:4",
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Crate5")
                        {
                            Position = V(4, 0.55f, 15.5f),
                            Scale = V(1.1f, 1.1f, 1.1f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A6A40",
                                        [nameof(Material.Texture)] = "Planks:#8E6C42:#6E5232:4",
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("BankLamp1")
                        {
                            Position = V(-4, 2.6f, -8),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#D0DCFF",
                                    [nameof(LightSource.Intensity)] = 1.5f,
                                    [nameof(LightSource.Range)] = 11,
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
                                                [nameof(Material.Emission)] = "#D0DCFF",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("BankLamp2")
                        {
                            Position = V(4, 2.6f, -6),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#D0DCFF",
                                    [nameof(LightSource.Intensity)] = 1.5f,
                                    [nameof(LightSource.Range)] = 11,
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
                                                [nameof(Material.Emission)] = "#D0DCFF",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("QuayLamp1")
                        {
                            Position = V(3, 2.6f, 9),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE2B0",
                                    [nameof(LightSource.Intensity)] = 1.4f,
                                    [nameof(LightSource.Range)] = 11,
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
                        new Obj("QuayLamp2")
                        {
                            Position = V(9, 2.6f, 9),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE2B0",
                                    [nameof(LightSource.Intensity)] = 1.4f,
                                    [nameof(LightSource.Range)] = 11,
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
                        new Obj("SluiceLamp")
                        {
                            Position = V(-3, 2.6f, 7.2f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE2B0",
                                    [nameof(LightSource.Intensity)] = 1.5f,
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
                                                [nameof(Material.Emission)] = "#FFE2B0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("HouseLamp")
                        {
                            Position = V(-3, 2.6f, 11.5f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE2B0",
                                    [nameof(LightSource.Intensity)] = 1.2f,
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
                        new Obj("CanalGlow")
                        {
                            Position = V(0, 0.5f, 2),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#6AA8D0",
                                    [nameof(LightSource.Intensity)] = 1,
                                    [nameof(LightSource.Range)] = 10,
                                },
                            },
                        },
                        new Obj("BargeLight")
                        {
                            Position = V(10, 1.2f, 2),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFD8A0",
                                    [nameof(LightSource.Intensity)] = 1.1f,
                                    [nameof(LightSource.Range)] = 7,
                                },
                            },
                        },
                        new Obj("QuayCamera")
                        {
                            Prefab = "devices/SurveillanceCamera",
                            Position = V(3, 3, 14.6f),
                            Rotation = V(0, 180, 0),
                        },
                        new Obj("Patrol")
                        {
                            Children =
                            {
                                new Obj("Jet")
                                {
                                    Tag = "EnemyJet",
                                    Position = V(-9, 7, -6),
                                    Components =
                                    {
                                        new Comp<WayPoints>
                                        {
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
                                            [nameof(SoundSource.Group)] = "BG_Sound",
                                            [nameof(SoundSource.Mixer)] = "Game",
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Fuselage")
                                        {
                                            Position = V(0, 0, 0),
                                            Scale = V(0.7f, 0.6f, 4),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7A828E" },
                                                },
                                            },
                                        },
                                        new Obj("Nose")
                                        {
                                            Position = V(0, 0, 2.2f),
                                            Scale = V(0.6f, 0.6f, 0.6f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7A828E" },
                                                },
                                            },
                                        },
                                        new Obj("Wings")
                                        {
                                            Position = V(0, 0, -0.2f),
                                            Scale = V(5, 0.12f, 1.2f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7A828E" },
                                                },
                                            },
                                        },
                                        new Obj("Tail")
                                        {
                                            Position = V(0, 0.5f, -1.8f),
                                            Scale = V(0.1f, 1, 0.8f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7A828E" },
                                                },
                                            },
                                        },
                                        new Obj("Beacon")
                                        {
                                            Position = V(0, -0.4f, 0),
                                            Scale = V(0.2f, 0.2f, 0.2f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#FF3020",
                                                        [nameof(Material.Emission)] = "#FF3020",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                        [nameof(Material.Unlit)] = true,
                                                    },
                                                },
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
                                                new Comp<LightSource>
                                                {
                                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                                    [nameof(LightSource.Color)] = "#FFF0D0",
                                                    [nameof(LightSource.Intensity)] = 1.2f,
                                                    [nameof(LightSource.Range)] = 18,
                                                },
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
                                new Obj("LevelFail")
                                {
                                    Position = V(-2.55f, -1.6f, 2),
                                    Components =
                                    {
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.IsTrigger)] = true,
                                            [nameof(BoxCollider.Size)] = V(18.9f, 0.6f, 8),
                                            [nameof(BoxCollider.Center)] = V(0, 0.3f, 0),
                                        },
                                    },
                                },
                            },
                        },
                    },
                },
                new Obj("Route")
                {
                    Children =
                    {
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
                player.Is(new Obj(null)
                {
                    Prefab = "mission/Player",
                    Position = V(0, 0, -12),
                    Rotation = V(0, 0, 0),
                    Components =
                    {
                        new Comp<GameController>
                        {
                            [nameof(GameController.JumpDownText)] = Ref.To(jumpDown, From.File),
                        },
                    },
                    Children =
                    {
                        new Obj("KillSpot")
                        {
                            Position = V(0, 0, 0.8f),
                        },
                    },
                }),
                new Obj("Tasks")
                {
                    Components =
                    {
                        new Comp<TaskController>(),
                    },
                    Children =
                    {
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
                                                    [nameof(UiRect.Size)] = V(760, 46),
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
                                                            [nameof(UiRect.Size)] = V(740, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Ride the rope over the canal: step onto the glowing pad",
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
                                    Position = V(-6, 0, -4.5f),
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
                                new Obj("RopeCrossing")
                                {
                                    Prefab = "puzzles/RopeCrossing",
                                    Position = V(-6, 0, -4.5f),
                                    Rotation = V(0, -90, 0),
                                    Children =
                                    {
                                        new Obj("Start")
                                        {
                                            Components =
                                            {
                                                new Comp<RopePlayerController>
                                                {
                                                    [nameof(RopePlayerController.ThirdPersonPlayer)] = Ref.To(player, From.File),
                                                    [nameof(RopePlayerController.ThirdPersonPlayerCam)] = Ref.Outside("/Main Camera"),
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Sluice")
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
                                                    [nameof(UiRect.Size)] = V(760, 46),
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
                                                            [nameof(UiRect.Size)] = V(740, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Get to the sluice house on the far bank",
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
                                    Position = V(-3, 0, 7.4f),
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
                                    Position = V(-3, 0, 7.4f),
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
                            },
                        },
                        new Obj("Dials")
                        {
                            Shown = false,
                            Components =
                            {
                                new Comp<CustomObjectActiveStatus>
                                {
                                    [nameof(CustomObjectActiveStatus.Object)] = Ref.Outside("/Main Camera"),
                                    [nameof(CustomObjectActiveStatus.Object2)] = Ref.To(player, From.File),
                                    [nameof(CustomObjectActiveStatus.DoActive)] = false,
                                    [nameof(CustomObjectActiveStatus.DoDeActive)] = true,
                                },
                            },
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
                                                    [nameof(UiRect.Size)] = V(760, 46),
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
                                                            [nameof(UiRect.Size)] = V(740, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Turn each dial until its notch points up to open the sluice",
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
                                new Obj("Panel")
                                {
                                    Position = V(-3, 1.3f, 8.4f),
                                    Children =
                                    {
                                        new Obj("Dials")
                                        {
                                            Prefab = "puzzles/DialPuzzle",
                                        },
                                    },
                                },
                                new Obj("DialCam")
                                {
                                    Tag = "MainCamera",
                                    Position = V(-3, 1.3f, 2.4f),
                                    Components =
                                    {
                                        new Comp<CameraView>
                                        {
                                            [nameof(CameraView.FieldOfView)] = 40,
                                            [nameof(CameraView.ClearColor)] = "#1A2030",
                                            [nameof(CameraView.FogDensity)] = 0,
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("JumpDown")
                        {
                            Shown = false,
                            Components =
                            {
                                new Comp<CustomObjectActiveStatus>
                                {
                                    [nameof(CustomObjectActiveStatus.Object)] = Ref.Outside("/Main Camera"),
                                    [nameof(CustomObjectActiveStatus.Object2)] = Ref.To(player, From.File),
                                    [nameof(CustomObjectActiveStatus.DoActive)] = true,
                                    [nameof(CustomObjectActiveStatus.DoDeActive)] = false,
                                },
                            },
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
                                                    [nameof(UiRect.Size)] = V(760, 46),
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
                                                            [nameof(UiRect.Size)] = V(740, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Run along the quay and jump down onto the barge",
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
                                    Position = V(7.5f, 0, 5.4f),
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
                                new Obj("JumpDown")
                                {
                                    Position = V(7.5f, 0, 5),
                                    Components =
                                    {
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.IsTrigger)] = true,
                                            [nameof(BoxCollider.Size)] = V(2, 2.5f, 1.6f),
                                            [nameof(BoxCollider.Center)] = V(0, 1.25f, 0),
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
                                                    [nameof(UiRect.Size)] = V(760, 46),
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
                                                            [nameof(UiRect.Size)] = V(740, 46),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Reach the tunnel at the barge's bow",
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
                                    Position = V(11.2f, -0.9f, 2),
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
                                    Position = V(11.4f, -0.9f, 2),
                                    Components =
                                    {
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.IsTrigger)] = true,
                                            [nameof(BoxCollider.Size)] = V(1.6f, 2.2f, 3),
                                            [nameof(BoxCollider.Center)] = V(0, 1.1f, 0),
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
                                            [nameof(UiText.Text)] = "Jump down onto the barge!",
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
        return ContentFile.Prefab("mission/Mission8", top0);
    }
}
