using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Mission;

internal static class Mission5Prefab
{
    public static ContentFile Build()
    {
        var panel = new Obj("Panel");
        var panel2 = new Obj("Panel");
        var jumpDown = new Obj("JumpDown");
        var top0 = new Obj("Mission5")
        {
            Comment = "The warehouse. Written by the content builder: change tools/Keyhole.Content, not this file.",
            Children =
            {
                new Obj("Environment")
                {
                    Children =
                    {
                        new Obj("Floor")
                        {
                            Position = V(0, -0.1f, 11.5f),
                            Scale = V(20, 0.2f, 29),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#5A6270",
                                        [nameof(Material.Texture)] = "Tiles:#505866:#434A56:12",
                                        [nameof(Material.TextureScale)] = V(10, 14.5f),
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
                            Position = V(-5.875f, 1.5f, 0),
                            Scale = V(8.25f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(4.125f, 1.5f),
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
                            Position = V(5.875f, 1.5f, 0),
                            Scale = V(8.25f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(4.125f, 1.5f),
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
                            Position = V(-10, 1.5f, 12.5f),
                            Scale = V(0.3f, 3, 25),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(12.5f, 1.5f),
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
                            Position = V(10, 1.5f, 12.5f),
                            Scale = V(0.3f, 3, 25),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(12.5f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Partition0")
                        {
                            Position = V(-4.1f, 1.5f, 19),
                            Scale = V(11.8f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#3A4250",
                                        [nameof(Material.Texture)] = "Stripes:#465060:#303844:6",
                                        [nameof(Material.TextureScale)] = V(5.9f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Partition1")
                        {
                            Position = V(7.1f, 1.5f, 19),
                            Scale = V(5.8f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#3A4250",
                                        [nameof(Material.Texture)] = "Stripes:#465060:#303844:6",
                                        [nameof(Material.TextureScale)] = V(2.9f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Dock0")
                        {
                            Position = V(0, 1.5f, 25),
                            Scale = V(20, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#6B7383",
                                        [nameof(Material.Texture)] = "Bricks:#7A8290:#646B78:6",
                                        [nameof(Material.TextureScale)] = V(10, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("CarWest")
                        {
                            Position = V(-1.6f, 1.5f, -1.5f),
                            Scale = V(0.3f, 3, 3),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A929E",
                                        [nameof(Material.Texture)] = "Grid:#9AA2AE:#7A828E:4",
                                        [nameof(Material.TextureScale)] = V(1.5f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("CarEast")
                        {
                            Position = V(1.6f, 1.5f, -1.5f),
                            Scale = V(0.3f, 3, 3),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A929E",
                                        [nameof(Material.Texture)] = "Grid:#9AA2AE:#7A828E:4",
                                        [nameof(Material.TextureScale)] = V(1.5f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("CarBack")
                        {
                            Position = V(0, 1.5f, -3),
                            Scale = V(3.5f, 3, 0.3f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#8A929E",
                                        [nameof(Material.Texture)] = "Grid:#9AA2AE:#7A828E:4",
                                        [nameof(Material.TextureScale)] = V(1.75f, 1.5f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Lift")
                        {
                            Position = V(0, 0, -0.8f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.IsTrigger)] = true,
                                    [nameof(BoxCollider.Size)] = V(3, 2.6f, 4.4f),
                                    [nameof(BoxCollider.Center)] = V(0, 1.3f, 0),
                                },
                                new Comp<LiftDoor>
                                {
                                    [nameof(LiftDoor.RightDoor)] = Ref.To(panel, From.Holder),
                                    [nameof(LiftDoor.RX)] = -24.95006f,
                                    [nameof(LiftDoor.LeftDoor)] = Ref.To(panel2, From.Holder),
                                    [nameof(LiftDoor.LX)] = -27.45006f,
                                },
                            },
                            Children =
                            {
                                new Obj("RightFrame")
                                {
                                    Position = V(26.95006f, 0, 0.8f),
                                    Children =
                                    {
                                        panel.Is(new Obj("Panel")
                                        {
                                            Position = V(-26.20006f, 1.3f, 0),
                                            Scale = V(1.5f, 2.6f, 0.1f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#B8C0CC",
                                                        [nameof(Material.Texture)] = "Stripes:#C0C8D4:#A0A8B4:6",
                                                    },
                                                },
                                                new Comp<BoxCollider>
                                                {
                                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                                },
                                            },
                                        }),
                                    },
                                },
                                new Obj("LeftFrame")
                                {
                                    Position = V(25.45006f, 0, 0.8f),
                                    Children =
                                    {
                                        panel2.Is(new Obj("Panel")
                                        {
                                            Position = V(-26.20006f, 1.3f, 0),
                                            Scale = V(1.5f, 2.6f, 0.1f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#B8C0CC",
                                                        [nameof(Material.Texture)] = "Stripes:#C0C8D4:#A0A8B4:6",
                                                    },
                                                },
                                                new Comp<BoxCollider>
                                                {
                                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                                },
                                            },
                                        }),
                                    },
                                },
                            },
                        },
                        new Obj("CarLamp")
                        {
                            Position = V(0, 2.98f, -1.5f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#E0F0FF",
                                    [nameof(LightSource.Intensity)] = 1.5f,
                                    [nameof(LightSource.Range)] = 6.25f,
                                },
                            },
                            Children =
                            {
                                new Obj("Panel")
                                {
                                    Scale = V(0.6f, 0.03f, 0.3f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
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
                        new Obj("CrateTable")
                        {
                            Prefab = "devices/DragDropSet",
                            Position = V(-5, 0, 6),
                            Rotation = V(0, -90, 0),
                            Children =
                            {
                                new Obj("Drags")
                                {
                                    Children =
                                    {
                                        new Obj("Crate Red")
                                        {
                                            Components =
                                            {
                                                new Comp<GameController>(),
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("TableBlock")
                        {
                            Position = V(-5, 0, 6),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(3.2f, 0.95f, 5.4f),
                                    [nameof(BoxCollider.Center)] = V(0, 0.475f, 0),
                                },
                            },
                        },
                        new Obj("Crane")
                        {
                            Prefab = "devices/CeilingCrane",
                            Position = V(3, 0, 16),
                            Children =
                            {
                                new Obj("Rail")
                                {
                                    Children =
                                    {
                                        new Obj("Track")
                                        {
                                            Children =
                                            {
                                                new Obj("Magnet")
                                                {
                                                    Position = V(3.4f, 0, 0),
                                                    Children =
                                                    {
                                                        new Obj("Sling")
                                                        {
                                                            Position = V(0, -3.2f, 0),
                                                            Scale = V(0.05f, 0.55f, 0.05f),
                                                            Components =
                                                            {
                                                                new Comp<MeshShape>
                                                                {
                                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                                },
                                                            },
                                                        },
                                                        new Obj("Container")
                                                        {
                                                            Position = V(0, -4.95f, 0),
                                                            Scale = V(2.7f, 2.5f, 2.7f),
                                                            Components =
                                                            {
                                                                new Comp<MeshShape>
                                                                {
                                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                                    {
                                                                        [nameof(Material.Color)] = "#2E6FA8",
                                                                        [nameof(Material.Texture)] = "Stripes:#3478B4:#245C8E:10",
                                                                        [nameof(Material.TextureScale)] = V(1.4f, 1.2f),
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
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("CraneConsole")
                        {
                            Position = V(-0.6f, 0.55f, 12),
                            Scale = V(1, 1.1f, 0.6f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4250" },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("ConsoleScreen")
                        {
                            Position = V(-0.6f, 1, 11.68f),
                            Scale = V(0.8f, 0.35f, 0.02f),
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
                        new Obj("Stock0")
                        {
                            Position = V(-8.6f, 0.6f, 1.4f),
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
                                        [nameof(Material.TextureScale)] = V(0.6f, 0.6f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Stock1")
                        {
                            Position = V(-8.7f, 0.5f, 2.7f),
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
                        new Obj("Stock2")
                        {
                            Position = V(8.5f, 0.6f, 1.5f),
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
                                        [nameof(Material.TextureScale)] = V(0.6f, 0.6f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Stock3")
                        {
                            Position = V(8.6f, 0.5f, 3),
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
                        new Obj("Stock4")
                        {
                            Position = V(-8.5f, 0.6f, 16.8f),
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
                                        [nameof(Material.TextureScale)] = V(0.6f, 0.6f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Stock5")
                        {
                            Position = V(-7.2f, 0.5f, 17.3f),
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
                        new Obj("Stock6")
                        {
                            Position = V(8.6f, 0.6f, 20.5f),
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
                                        [nameof(Material.TextureScale)] = V(0.6f, 0.6f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Stock7")
                        {
                            Position = V(-8.4f, 0.6f, 21),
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
                                        [nameof(Material.TextureScale)] = V(0.6f, 0.6f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Stock8")
                        {
                            Position = V(-7, 0.5f, 23.6f),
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
                        new Obj("Shelf0")
                        {
                            Position = V(-9.4f, 1.2f, 9),
                            Scale = V(0.8f, 2.4f, 4),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#3A4250",
                                        [nameof(Material.Texture)] = "Stripes:#465060:#303844:6",
                                        [nameof(Material.TextureScale)] = V(2, 1.2f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Shelf1")
                        {
                            Position = V(-9.4f, 1.2f, 13.5f),
                            Scale = V(0.8f, 2.4f, 4),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#3A4250",
                                        [nameof(Material.Texture)] = "Stripes:#465060:#303844:6",
                                        [nameof(Material.TextureScale)] = V(2, 1.2f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("Shelf2")
                        {
                            Position = V(9.4f, 1.2f, 8),
                            Scale = V(0.8f, 2.4f, 4),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#3A4250",
                                        [nameof(Material.Texture)] = "Stripes:#465060:#303844:6",
                                        [nameof(Material.TextureScale)] = V(2, 1.2f),
                                    },
                                },
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                            },
                        },
                        new Obj("ShutterFrame")
                        {
                            Position = V(3, 1.6f, 24.8f),
                            Scale = V(3.4f, 3.2f, 0.2f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#9AA2AE",
                                        [nameof(Material.Texture)] = "Stripes:#A8B0BC:#7E8694:14",
                                        [nameof(Material.TextureScale)] = V(1, 3),
                                    },
                                },
                            },
                        },
                        new Obj("AisleCamera")
                        {
                            Prefab = "devices/SurveillanceCamera",
                            Position = V(-9.7f, 3, 10),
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
                        new Obj("HallLamp0")
                        {
                            Position = V(-5, 2.6f, 3),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE6C0",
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
                                                [nameof(Material.Emission)] = "#FFE6C0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("HallLamp1")
                        {
                            Position = V(4, 2.6f, 4),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE6C0",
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
                                                [nameof(Material.Emission)] = "#FFE6C0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("HallLamp2")
                        {
                            Position = V(-5, 2.6f, 10),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE6C0",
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
                                                [nameof(Material.Emission)] = "#FFE6C0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("HallLamp3")
                        {
                            Position = V(3, 2.6f, 9),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE6C0",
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
                                                [nameof(Material.Emission)] = "#FFE6C0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("HallLamp4")
                        {
                            Position = V(-4, 2.6f, 16),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE6C0",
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
                                                [nameof(Material.Emission)] = "#FFE6C0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("HallLamp5")
                        {
                            Position = V(6, 2.6f, 16),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE6C0",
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
                                                [nameof(Material.Emission)] = "#FFE6C0",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                                [nameof(Material.Unlit)] = true,
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("DockLamp0")
                        {
                            Position = V(-4, 2.6f, 22),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#D8ECFF",
                                    [nameof(LightSource.Intensity)] = 1.6f,
                                    [nameof(LightSource.Range)] = 7,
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
                        new Obj("DockLamp1")
                        {
                            Position = V(4, 2.6f, 22),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#D8ECFF",
                                    [nameof(LightSource.Intensity)] = 1.6f,
                                    [nameof(LightSource.Range)] = 7,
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
                },
                new Obj("Route")
                {
                    Children =
                    {
                        new Obj("LiftExit")
                        {
                            Position = V(0, 0, 1.2f),
                        },
                        new Obj("TableEnd")
                        {
                            Position = V(-2.6f, 0, 2.2f),
                        },
                        new Obj("TableSide")
                        {
                            Position = V(-2.4f, 0, 3),
                        },
                        new Obj("PastCamera")
                        {
                            Position = V(-2, 0, 10),
                        },
                        new Obj("Console")
                        {
                            Position = V(-0.6f, 0, 11),
                        },
                        new Obj("BaySouthEast")
                        {
                            Position = V(5.8f, 0, 9.6f),
                        },
                        new Obj("BayEast")
                        {
                            Position = V(5.8f, 0, 15.5f),
                        },
                        new Obj("GapFront")
                        {
                            Position = V(3, 0, 17.3f),
                        },
                        new Obj("Dock")
                        {
                            Position = V(3, 0, 21),
                        },
                        new Obj("BeforeDock")
                        {
                            Position = V(3, 0, 20.2f),
                        },
                        new Obj("AisleCameraView")
                        {
                            Position = V(-6, 0, 10),
                        },
                    },
                },
                new Obj(null)
                {
                    Prefab = "mission/Player",
                    Position = V(0, 0, -1.6f),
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
                        new Obj("Ride")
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
                                                            [nameof(UiText.Text)] = "Going up to the warehouse floor...",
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
                                new Obj("CarGate")
                                {
                                    Position = V(0, 1.3f, -0.4f),
                                    Scale = V(3, 2.6f, 0.08f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#C8CDD4",
                                                [nameof(Material.Texture)] = "Grid:#D0D4DA:#9AA0A8:10",
                                                [nameof(Material.TextureScale)] = V(1.5f, 1.3f),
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
                                    [nameof(AutoTaskUpdate.Delay)] = 2.5f,
                                },
                            },
                        },
                        new Obj("Crates")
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
                                                            [nameof(UiText.Text)] = "Drag the crates onto their pads in order: amber, teal, red",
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
                                    Position = V(-2.6f, 0, 2.2f),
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
                                    Position = V(-5.8f, 1.25f, 7.6f),
                                    Components =
                                    {
                                        new Comp<BoxCollider>
                                        {
                                            [nameof(BoxCollider.IsTrigger)] = true,
                                            [nameof(BoxCollider.Size)] = V(0.4f, 0.4f, 0.4f),
                                            [nameof(BoxCollider.Center)] = V(0, 0, 0),
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Crane")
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
                                                            [nameof(UiText.Text)] = "A container blocks the loading gate: move it with the crane stick (or I J K L)",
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
                                    Position = V(-0.6f, 0, 11),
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
                                    Position = V(3, 0, 20.2f),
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
                            },
                        },
                        new Obj("Gate")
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
                                                            [nameof(UiText.Text)] = "The way is clear: leave through the loading gate",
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
                                    Position = V(3, 0, 23.6f),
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
                                    Position = V(3, 0, 23.8f),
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
        return ContentFile.Prefab("mission/Mission5", top0);
    }
}
