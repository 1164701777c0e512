using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Mission;

internal static class Mission4Prefab
{
    public static ContentFile Build()
    {
        var roofDoor = new Obj("RoofDoor");
        var lockCam = new Obj("LockCam");
        var player = new Obj(null);
        var p0 = new Obj("P0");
        var p1 = new Obj("P1");
        var p2 = new Obj("P2");
        var p3 = new Obj("P3");
        var p4 = new Obj("P4");
        var p5 = new Obj("P5");
        var jumpDown = new Obj("JumpDown");
        var lockObj = new Obj("Lock");
        var top0 = new Obj("Mission4")
        {
            Children =
            {
                new Obj("Environment")
                {
                    Children =
                    {
                        new Obj("RoofA")
                        {
                            Position = V(-3.25f, -0.1f, -1),
                            Scale = V(13.5f, 0.2f, 18),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#5E6066",
                                        [nameof(Material.Texture)] = "Tiles:#5A5C62:#52545A:10",
                                        [nameof(Material.TextureScale)] = V(9, 0.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("BuildingA")
                        {
                            Position = V(-3.25f, -8.1f, -1),
                            Scale = V(13.3f, 15.8f, 17.8f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#5A5450",
                                        [nameof(Material.Texture)] = "Bricks:#625C56:#4E4844:8",
                                        [nameof(Material.TextureScale)] = V(8.9f, 7.9f),
                                    },
                                },
                            },
                        },
                        new Obj("ParapetAS")
                        {
                            Position = V(-3.25f, 0.5f, -10),
                            Scale = V(13.5f, 1, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#7C7468",
                                        [nameof(Material.Texture)] = "Bricks:#847C70:#6E675C:4",
                                        [nameof(Material.TextureScale)] = V(6.75f, 0.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("ParapetAN")
                        {
                            Position = V(-3.25f, 0.5f, 8),
                            Scale = V(13.5f, 1, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#7C7468",
                                        [nameof(Material.Texture)] = "Bricks:#847C70:#6E675C:4",
                                        [nameof(Material.TextureScale)] = V(6.75f, 0.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("ParapetAW")
                        {
                            Position = V(-10, 0.5f, -1),
                            Scale = V(0.3f, 1, 18),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#7C7468",
                                        [nameof(Material.Texture)] = "Bricks:#847C70:#6E675C:4",
                                        [nameof(Material.TextureScale)] = V(9, 0.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("ParapetAE")
                        {
                            Position = V(3.5f, 0.5f, -1),
                            Scale = V(0.3f, 1, 18),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#7C7468",
                                        [nameof(Material.Texture)] = "Bricks:#847C70:#6E675C:4",
                                        [nameof(Material.TextureScale)] = V(9, 0.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("HutSouth")
                        {
                            Position = V(-6.5f, 1.5f, -9.5f),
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
                        new Obj("HutWest")
                        {
                            Position = V(-9.5f, 1.5f, -6.5f),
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
                        new Obj("HutEast")
                        {
                            Position = V(-3.5f, 1.5f, -6.5f),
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
                        new Obj("HutNorthW")
                        {
                            Position = V(-8.45f, 1.5f, -3.5f),
                            Scale = V(2.1f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(1.05f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("HutNorthE")
                        {
                            Position = V(-4.55f, 1.5f, -3.5f),
                            Scale = V(2.1f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(1.05f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("HutLintel")
                        {
                            Position = V(-6.5f, 2.6f, -3.5f),
                            Scale = V(1.8f, 0.8f, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(0.9f, 0.4f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("StairWell")
                        {
                            Position = V(-8.2f, 0.005f, -8.2f),
                            Scale = V(1.6f, 0.01f, 2),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#202226" },
                                },
                            },
                        },
                        new Obj("StairRail")
                        {
                            Position = V(-7.35f, 0.5f, -8.2f),
                            Scale = V(0.06f, 1, 2),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4048" },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Vent0")
                        {
                            Position = V(-1.5f, 0.6f, -6.5f),
                            Scale = V(1.6f, 1.2f, 1.2f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A9098",
                                        [nameof(Material.Texture)] = "Tiles:#8A9098:#7E848C:3",
                                        [nameof(Material.TextureScale)] = V(0.8f, 0.6f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Vent1")
                        {
                            Position = V(0.5f, 0.45f, 0),
                            Scale = V(1.2f, 0.9f, 2.2f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A9098",
                                        [nameof(Material.Texture)] = "Tiles:#8A9098:#7E848C:3",
                                        [nameof(Material.TextureScale)] = V(1.1f, 0.45f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Tank")
                        {
                            Position = V(-7.5f, 1, 4.5f),
                            Scale = V(2, 2, 2),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#6A7078" },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("HutLamp")
                        {
                            Position = V(-8.4f, 2.6f, -4.6f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE0A0",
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
                                                [nameof(Material.Emission)] = "#FFE0A0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("FloodA0")
                        {
                            Position = V(-2, 0, -5),
                            Children =
                            {
                                new Obj("Pole")
                                {
                                    Position = V(0, 1.6f, 0),
                                    Scale = V(0.08f, 1.6f, 0.08f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4048" },
                                        },
                                    },
                                },
                                new Obj("Head")
                                {
                                    Position = V(0, 3.2f, 0),
                                    Scale = V(0.4f, 0.14f, 0.4f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2C3038" },
                                        },
                                    },
                                },
                                new Obj("Bulb")
                                {
                                    Position = V(0, 3.1f, 0),
                                    Scale = V(0.26f, 0.06f, 0.26f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#FFF6E0",
                                                [nameof(Material.Emission)] = "#FFE8C0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                                new Obj("Glow")
                                {
                                    Position = V(0, 2.9f, 0),
                                    Components =
                                    {
                                        new Comp<LightSource>
                                        {
                                            [nameof(LightSource.Kind)] = LightKind.Point,
                                            [nameof(LightSource.Color)] = "#FFE8C0",
                                            [nameof(LightSource.Intensity)] = 1.6f,
                                            [nameof(LightSource.Range)] = 14,
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("FloodA1")
                        {
                            Position = V(-1, 0, 5.5f),
                            Children =
                            {
                                new Obj("Pole")
                                {
                                    Position = V(0, 1.6f, 0),
                                    Scale = V(0.08f, 1.6f, 0.08f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4048" },
                                        },
                                    },
                                },
                                new Obj("Head")
                                {
                                    Position = V(0, 3.2f, 0),
                                    Scale = V(0.4f, 0.14f, 0.4f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2C3038" },
                                        },
                                    },
                                },
                                new Obj("Bulb")
                                {
                                    Position = V(0, 3.1f, 0),
                                    Scale = V(0.26f, 0.06f, 0.26f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#FFF6E0",
                                                [nameof(Material.Emission)] = "#FFE8C0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                                new Obj("Glow")
                                {
                                    Position = V(0, 2.9f, 0),
                                    Components =
                                    {
                                        new Comp<LightSource>
                                        {
                                            [nameof(LightSource.Kind)] = LightKind.Point,
                                            [nameof(LightSource.Color)] = "#FFE8C0",
                                            [nameof(LightSource.Intensity)] = 1.6f,
                                            [nameof(LightSource.Range)] = 14,
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("RoofB")
                        {
                            Position = V(21.25f, -0.1f, -2),
                            Scale = V(17.5f, 0.2f, 20),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#5E6066",
                                        [nameof(Material.Texture)] = "Tiles:#5A5C62:#52545A:10",
                                        [nameof(Material.TextureScale)] = V(10, 0.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("BuildingB")
                        {
                            Position = V(21.25f, -8.1f, -2),
                            Scale = V(17.3f, 15.8f, 19.8f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#54585E",
                                        [nameof(Material.Texture)] = "Bricks:#5C6066:#4A4E54:8",
                                        [nameof(Material.TextureScale)] = V(9.9f, 7.9f),
                                    },
                                },
                            },
                        },
                        new Obj("ParapetBS")
                        {
                            Position = V(21.25f, 0.5f, -12),
                            Scale = V(17.5f, 1, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#7C7468",
                                        [nameof(Material.Texture)] = "Bricks:#847C70:#6E675C:4",
                                        [nameof(Material.TextureScale)] = V(8.75f, 0.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("ParapetBN")
                        {
                            Position = V(21.25f, 0.5f, 8),
                            Scale = V(17.5f, 1, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#7C7468",
                                        [nameof(Material.Texture)] = "Bricks:#847C70:#6E675C:4",
                                        [nameof(Material.TextureScale)] = V(8.75f, 0.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("ParapetBW")
                        {
                            Position = V(12.5f, 0.5f, -2),
                            Scale = V(0.3f, 1, 20),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#7C7468",
                                        [nameof(Material.Texture)] = "Bricks:#847C70:#6E675C:4",
                                        [nameof(Material.TextureScale)] = V(10, 0.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("ParapetBE")
                        {
                            Position = V(30, 0.5f, -2),
                            Scale = V(0.3f, 1, 20),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#7C7468",
                                        [nameof(Material.Texture)] = "Bricks:#847C70:#6E675C:4",
                                        [nameof(Material.TextureScale)] = V(10, 0.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("OfficeSouth")
                        {
                            Position = V(23, 1.5f, -2),
                            Scale = V(8, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8C8478",
                                        [nameof(Material.Texture)] = "Bricks:#948C80:#7E766A:6",
                                        [nameof(Material.TextureScale)] = V(4, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("OfficeNorth")
                        {
                            Position = V(23, 1.5f, 6),
                            Scale = V(8, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8C8478",
                                        [nameof(Material.Texture)] = "Bricks:#948C80:#7E766A:6",
                                        [nameof(Material.TextureScale)] = V(4, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("OfficeEast")
                        {
                            Position = V(27, 1.5f, 2),
                            Scale = V(0.3f, 3, 8),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8C8478",
                                        [nameof(Material.Texture)] = "Bricks:#948C80:#7E766A:6",
                                        [nameof(Material.TextureScale)] = V(4, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("OfficeWestS")
                        {
                            Position = V(19, 1.5f, -0.5f),
                            Scale = V(0.3f, 3, 3),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8C8478",
                                        [nameof(Material.Texture)] = "Bricks:#948C80:#7E766A:6",
                                        [nameof(Material.TextureScale)] = V(1.5f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("OfficeWestN")
                        {
                            Position = V(19, 1.5f, 4.5f),
                            Scale = V(0.3f, 3, 3),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8C8478",
                                        [nameof(Material.Texture)] = "Bricks:#948C80:#7E766A:6",
                                        [nameof(Material.TextureScale)] = V(1.5f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("DoorLamp")
                        {
                            Position = V(18.6f, 2.6f, 2),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFB03A",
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
                                                [nameof(Material.Emission)] = "#FFB03A",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("OfficeDoor")
                        {
                            Tag = "RoomDoor",
                            Position = V(19, 0, 2),
                            Rotation = V(0, 90, 0),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.IsTrigger)] = true,
                                    [nameof(BoxCollider.Size)] = V(2.6f, 3, 3.4f),
                                    [nameof(BoxCollider.Center)] = V(0, 1.5f, 0),
                                },
                                new Comp<DoorAI>
                                {
                                    [nameof(DoorAI.DoorOpenAngleInside)] = V(0, -95, 0),
                                    [nameof(DoorAI.DoorOpenAngleOutside)] = V(0, 95, 0),
                                    [nameof(DoorAI.DoorCloseAngle)] = V(0, 0, 0),
                                },
                            },
                            Children =
                            {
                                new Obj("Frame")
                                {
                                    Children =
                                    {
                                        new Obj("mH_SingleDoor")
                                        {
                                            Position = V(-0.9f, 0, 0),
                                            Children =
                                            {
                                                new Obj("Leaf")
                                                {
                                                    Position = V(0.9f, 1.1f, 0),
                                                    Scale = V(1.8f, 2.2f, 0.08f),
                                                    Components =
                                                    {
                                                        new Comp<MeshShape>
                                                        {
                                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                                            {
                                                                [nameof(Material.Color)] = "#3A4A5A",
                                                                [nameof(Material.Texture)] = "Planks:#42546A:#34424E:3",
                                                            },
                                                        },
                                                    },
                                                },
                                                new Obj("Handle")
                                                {
                                                    Position = V(1.6f, 1.05f, 0.07f),
                                                    Scale = V(0.08f, 0.08f, 0.08f),
                                                    Components =
                                                    {
                                                        new Comp<MeshShape>
                                                        {
                                                            [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#D0B060" },
                                                        },
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Desk")
                        {
                            Position = V(25.7f, 0.4f, 2),
                            Scale = V(1, 0.8f, 2.4f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#4A3A2C",
                                        [nameof(Material.Texture)] = "Planks:#5A4632:#3E3024:3",
                                        [nameof(Material.TextureScale)] = V(1.2f, 0.4f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Server0")
                        {
                            Position = V(26.2f, 1, 4.8f),
                            Scale = V(1, 2, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#2A2E36",
                                        [nameof(Material.Emission)] = "#1E3A5A",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Server1")
                        {
                            Position = V(26.2f, 1, -0.8f),
                            Scale = V(1, 2, 0.9f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#2A2E36",
                                        [nameof(Material.Emission)] = "#1E3A5A",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("OfficeLamp")
                        {
                            Position = V(23, 2.6f, 2),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#E0F0FF",
                                    [nameof(LightSource.Intensity)] = 1.6f,
                                    [nameof(LightSource.Range)] = 9,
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
                                                [nameof(Material.Emission)] = "#E0F0FF",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Helipad")
                        {
                            Position = V(16, 0.01f, -8),
                            Scale = V(4.2f, 0.02f, 4.2f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A3E44" },
                                },
                            },
                        },
                        new Obj("HelipadBar0")
                        {
                            Position = V(15.3f, 0.025f, -8),
                            Scale = V(0.25f, 0.01f, 2),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#E8E8E0", [nameof(Material.Unlit)] = true },
                                },
                            },
                        },
                        new Obj("HelipadBar1")
                        {
                            Position = V(16.7f, 0.025f, -8),
                            Scale = V(0.25f, 0.01f, 2),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#E8E8E0", [nameof(Material.Unlit)] = true },
                                },
                            },
                        },
                        new Obj("HelipadBar2")
                        {
                            Position = V(16, 0.025f, -8),
                            Scale = V(1.4f, 0.01f, 0.25f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#E8E8E0", [nameof(Material.Unlit)] = true },
                                },
                            },
                        },
                        new Obj("FloodB0")
                        {
                            Position = V(15.5f, 0, 5.5f),
                            Children =
                            {
                                new Obj("Pole")
                                {
                                    Position = V(0, 1.6f, 0),
                                    Scale = V(0.08f, 1.6f, 0.08f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4048" },
                                        },
                                    },
                                },
                                new Obj("Head")
                                {
                                    Position = V(0, 3.2f, 0),
                                    Scale = V(0.4f, 0.14f, 0.4f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2C3038" },
                                        },
                                    },
                                },
                                new Obj("Bulb")
                                {
                                    Position = V(0, 3.1f, 0),
                                    Scale = V(0.26f, 0.06f, 0.26f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#FFF6E0",
                                                [nameof(Material.Emission)] = "#FFE8C0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                                new Obj("Glow")
                                {
                                    Position = V(0, 2.9f, 0),
                                    Components =
                                    {
                                        new Comp<LightSource>
                                        {
                                            [nameof(LightSource.Kind)] = LightKind.Point,
                                            [nameof(LightSource.Color)] = "#FFE8C0",
                                            [nameof(LightSource.Intensity)] = 1.6f,
                                            [nameof(LightSource.Range)] = 14,
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("FloodB1")
                        {
                            Position = V(20, 0, -10),
                            Children =
                            {
                                new Obj("Pole")
                                {
                                    Position = V(0, 1.6f, 0),
                                    Scale = V(0.08f, 1.6f, 0.08f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4048" },
                                        },
                                    },
                                },
                                new Obj("Head")
                                {
                                    Position = V(0, 3.2f, 0),
                                    Scale = V(0.4f, 0.14f, 0.4f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2C3038" },
                                        },
                                    },
                                },
                                new Obj("Bulb")
                                {
                                    Position = V(0, 3.1f, 0),
                                    Scale = V(0.26f, 0.06f, 0.26f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#FFF6E0",
                                                [nameof(Material.Emission)] = "#D8FFE0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                                new Obj("Glow")
                                {
                                    Position = V(0, 2.9f, 0),
                                    Components =
                                    {
                                        new Comp<LightSource>
                                        {
                                            [nameof(LightSource.Kind)] = LightKind.Point,
                                            [nameof(LightSource.Color)] = "#D8FFE0",
                                            [nameof(LightSource.Intensity)] = 1.6f,
                                            [nameof(LightSource.Range)] = 14,
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("OfficeCamera")
                        {
                            Prefab = "devices/SurveillanceCamera",
                            Position = V(18.85f, 3, -1),
                            Rotation = V(0, -90, 0),
                        },
                        roofDoor.Is(new Obj("RoofDoor")
                        {
                            Position = V(-6.5f, 1.1f, -3.5f),
                            Scale = V(1.8f, 2.2f, 0.12f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#5A4030",
                                        [nameof(Material.Texture)] = "Planks:#644834:#4A3424:3",
                                        [nameof(Material.TextureScale)] = V(0.9f, 1.1f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        }),
                        new Obj("LockPick")
                        {
                            Prefab = "puzzles/LockPick",
                            Position = V(-6.5f, 1.25f, -3.75f),
                            Children =
                            {
                                new Obj("Display")
                                {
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
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, -146),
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
                            Tag = "MainCamera",
                            Shown = false,
                            Position = V(-6.5f, 1.3f, -5.35f),
                            Components =
                            {
                                new Comp<CameraView>
                                {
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
                                p0.Is(new Obj("P0")
                                {
                                    Position = V(-6, 12, -14),
                                }),
                                p1.Is(new Obj("P1")
                                {
                                    Position = V(10, 12, -20),
                                }),
                                p2.Is(new Obj("P2")
                                {
                                    Position = V(28, 12, -12),
                                }),
                                p3.Is(new Obj("P3")
                                {
                                    Position = V(30, 12, 8),
                                }),
                                p4.Is(new Obj("P4")
                                {
                                    Position = V(10, 12, 16),
                                }),
                                p5.Is(new Obj("P5")
                                {
                                    Position = V(-10, 12, 10),
                                }),
                            },
                        },
                        new Obj("Jet")
                        {
                            Tag = "EnemyJet",
                            Position = V(-10, 12, 10),
                            Components =
                            {
                                new Comp<WayPoints>
                                {
                                    [nameof(WayPoints.wayPoints)] = L(
                                        Ref.To(p0, From.File),
                                        Ref.To(p1, From.File),
                                        Ref.To(p2, From.File),
                                        Ref.To(p3, From.File),
                                        Ref.To(p4, From.File),
                                        Ref.To(p5, From.File)),
                                    [nameof(WayPoints.speed)] = 9,
                                    [nameof(WayPoints.Stop)] = 3,
                                },
                            },
                            Children =
                            {
                                new Obj("Fuselage")
                                {
                                    Position = V(0, 0, 0),
                                    Scale = V(0.9f, 0.8f, 5),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#6A7280" },
                                        },
                                    },
                                },
                                new Obj("Nose")
                                {
                                    Position = V(0, 0, 2.9f),
                                    Rotation = V(90, 0, 0),
                                    Scale = V(0.7f, 0.8f, 0.7f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cone,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#6A7280" },
                                        },
                                    },
                                },
                                new Obj("Wings")
                                {
                                    Position = V(0, 0, -0.3f),
                                    Scale = V(7, 0.12f, 1.6f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#6A7280" },
                                        },
                                    },
                                },
                                new Obj("Tail")
                                {
                                    Position = V(0, 0.7f, -2.2f),
                                    Scale = V(0.12f, 1.2f, 1),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#6A7280" },
                                        },
                                    },
                                },
                                new Obj("Stabiliser")
                                {
                                    Position = V(0, 0.1f, -2.3f),
                                    Scale = V(2.6f, 0.1f, 0.7f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#6A7280" },
                                        },
                                    },
                                },
                                new Obj("Canopy")
                                {
                                    Position = V(0, 0.45f, 1.2f),
                                    Scale = V(0.6f, 0.3f, 1.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#1A2A3A",
                                                [nameof(Material.Emission)] = "#2A4A6A",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                            },
                                        },
                                    },
                                },
                                new Obj("WingLight")
                                {
                                    Position = V(3.4f, 0, -0.3f),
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
                                            [nameof(flasher.speed)] = 1.5f,
                                        },
                                    },
                                },
                                new Obj("BellyLight")
                                {
                                    Position = V(0, -0.6f, 0),
                                    Components =
                                    {
                                        new Comp<LightSource>
                                        {
                                            [nameof(LightSource.Kind)] = LightKind.Point,
                                            [nameof(LightSource.Color)] = "#FF6A50",
                                            [nameof(LightSource.Intensity)] = 0.8f,
                                            [nameof(LightSource.Range)] = 6,
                                        },
                                        new Comp<flasher>
                                        {
                                            [nameof(flasher.speed)] = 1.5f,
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Street")
                        {
                            Position = V(10, -16.1f, -2),
                            Scale = V(60, 0.2f, 40),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#2A2C30",
                                        [nameof(Material.Texture)] = "Tiles:#2E3034:#26282C:20",
                                        [nameof(Material.TextureScale)] = V(30, 0.1f),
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
                        new Obj("OutOfDoor")
                        {
                            Position = V(-6.5f, 0, -2.2f),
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
                player.Is(new Obj(null)
                {
                    Prefab = "mission/Player",
                    Position = V(-6.5f, 0, -8),
                    Rotation = V(0, 0, 0),
                    Components =
                    {
                        new Comp<GameController>
                        {
                            [nameof(GameController.JumpDownText)] = Ref.To(jumpDown, From.File),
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
                        lockObj.Is(new Obj("Lock")
                        {
                            Shown = false,
                            Components =
                            {
                                new Comp<CameraIndexChange>(),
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
                                                            [nameof(UiText.Text)] = "Pick the roof door's lock (C: close view or back)",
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
                                    Position = V(-6.5f, 0, -6.2f),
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
                                new Obj("LockZone")
                                {
                                    Position = V(-6.5f, 0, -6.2f),
                                    Components =
                                    {
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.IsTrigger)] = true,
                                            [nameof(BoxCollider.Size)] = V(1.8f, 2, 1),
                                            [nameof(BoxCollider.Center)] = V(0, 1, 0),
                                        },
                                        new Comp<TouchSwitch>
                                        {
                                            [nameof(TouchSwitch.Touched)] = L(new Bind(Ref.To(lockObj, From.File), typeof(CameraIndexChange), nameof(CameraIndexChange.ShowCamera), 1)),
                                        },
                                    },
                                },
                            },
                        }),
                        new Obj("Rope")
                        {
                            Shown = false,
                            Components =
                            {
                                new Comp<AutoActiveObjects>
                                {
                                    [nameof(AutoActiveObjects.Delay)] = 2.2f,
                                },
                                new Comp<AutoDeActiveObjects>
                                {
                                    [nameof(AutoDeActiveObjects.Delay)] = 2.2f,
                                    [nameof(AutoDeActiveObjects.ObjectsToActive)] = L(Ref.To(lockCam, From.File), Ref.To(roofDoor, From.File)),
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
                                                            [nameof(UiText.Text)] = "Cross to the next building on the rope: step onto the amber pad",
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
                                    Position = V(2, 0, 4),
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
                            },
                        },
                        new Obj("Office")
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
                                                            [nameof(UiText.Text)] = "Get into the office and take the drive from the desk",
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
                                    Position = V(24.5f, 0, 2),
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
                                new Obj("Drive")
                                {
                                    Position = V(25.5f, 0.86f, 2),
                                    Scale = V(0.3f, 0.08f, 0.2f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#20303A",
                                                [nameof(Material.Emission)] = "#FFB03A",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                            },
                                        },
                                    },
                                },
                                new Obj("TaskUpdate")
                                {
                                    Position = V(24.5f, 0, 2),
                                    Components =
                                    {
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.IsTrigger)] = true,
                                            [nameof(BoxCollider.Size)] = V(1.4f, 2, 2),
                                            [nameof(BoxCollider.Center)] = V(0, 1, 0),
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Extract")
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
                                                            [nameof(UiText.Text)] = "Reach the helipad, keeping close to the office wall",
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
                                    Position = V(16, 0, -8),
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
                                    Position = V(16, 0, -8),
                                    Components =
                                    {
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.IsTrigger)] = true,
                                            [nameof(BoxCollider.Size)] = V(3, 2, 3),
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
        return ContentFile.Prefab("mission/Mission4", top0);
    }
}
