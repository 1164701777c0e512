using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Devices;

internal static class CeilingCranePrefab
{
    public static ContentFile Build()
    {
        var rail = new Obj("Rail");
        var magnet = new Obj("Magnet");
        var dropPoint = new Obj("DropPoint");
        var top0 = new Obj("CeilingCrane")
        {
            Comment = "A ceiling crane over a 10 x 8 bay: the rail slides along x between the two runways, the magnet runs along the rail (z). Steered by the on-screen stick (or the keys).",
            Components =
            {
                new Comp<CeilingCraneController>
                {
                    [nameof(CeilingCraneController.SlidingRail)] = Ref.To(rail, From.Holder),
                    [nameof(CeilingCraneController.Magent)] = Ref.To(magnet, From.Holder),
                    [nameof(CeilingCraneController.ySpeed)] = 3,
                    [nameof(CeilingCraneController.ySpeedMAgnet)] = 3,
                    [nameof(CeilingCraneController.xMinLimit_SlidingRail)] = -4.2f,
                    [nameof(CeilingCraneController.xMaxLimit_SlidingRail)] = 4.2f,
                    [nameof(CeilingCraneController.xMinLimit_Magent)] = -3.4f,
                    [nameof(CeilingCraneController.xMaxLimit_Magent)] = 3.4f,
                    [nameof(CeilingCraneController.DropPoint)] = Ref.To(dropPoint, From.Holder),
                },
            },
            Children =
            {
                new Obj("Post NW")
                {
                    Position = V(-5, 3, 4),
                    Scale = V(0.3f, 3, 0.3f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4250" },
                        },
                    },
                },
                new Obj("Post NE")
                {
                    Position = V(5, 3, 4),
                    Scale = V(0.3f, 3, 0.3f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4250" },
                        },
                    },
                },
                new Obj("Post SW")
                {
                    Position = V(-5, 3, -4),
                    Scale = V(0.3f, 3, 0.3f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4250" },
                        },
                    },
                },
                new Obj("Post SE")
                {
                    Position = V(5, 3, -4),
                    Scale = V(0.3f, 3, 0.3f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4250" },
                        },
                    },
                },
                new Obj("Runway North")
                {
                    Position = V(0, 6.1f, 4),
                    Scale = V(10.4f, 0.35f, 0.35f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#27303C" },
                        },
                    },
                },
                new Obj("Runway South")
                {
                    Position = V(0, 6.1f, -4),
                    Scale = V(10.4f, 0.35f, 0.35f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#27303C" },
                        },
                    },
                },
                rail.Is(new Obj("Rail")
                {
                    Position = V(0, 6.4f, 0),
                    Children =
                    {
                        new Obj("Beam")
                        {
                            Scale = V(0.45f, 0.3f, 8.4f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#FFB03A" },
                                },
                            },
                        },
                        new Obj("Stripe")
                        {
                            Position = V(0, 0.06f, 0),
                            Scale = V(0.47f, 0.05f, 8.41f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#151A21" },
                                },
                            },
                        },
                        new Obj("Track")
                        {
                            Comment = "Turned so the magnet's own x runs along the beam.",
                            Rotation = V(0, -90, 0),
                            Children =
                            {
                                magnet.Is(new Obj("Magnet")
                                {
                                    Children =
                                    {
                                        new Obj("Trolley")
                                        {
                                            Position = V(0, -0.3f, 0),
                                            Scale = V(0.7f, 0.3f, 0.7f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#20242B" },
                                                },
                                            },
                                        },
                                        new Obj("Cable")
                                        {
                                            Position = V(0, -1.45f, 0),
                                            Scale = V(0.06f, 1, 0.06f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Disc")
                                        {
                                            Position = V(0, -2.55f, 0),
                                            Scale = V(1, 0.18f, 1),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C8402E" },
                                                },
                                            },
                                        },
                                        new Obj("Lamp")
                                        {
                                            Position = V(0, -2.42f, 0),
                                            Scale = V(0.25f, 0.05f, 0.25f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                    {
                                                        [nameof(Material.Color)] = "#FFB03A",
                                                        [nameof(Material.Emission)] = "#7A4A12",
                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                    },
                                                },
                                            },
                                        },
                                    },
                                }),
                            },
                        },
                    },
                }),
                dropPoint.Is(new Obj("DropPoint")
                {
                    Position = V(3, 0.02f, 2.5f),
                    Scale = V(1.4f, 0.01f, 1.4f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#FFB03A", [nameof(Material.Unlit)] = true },
                        },
                    },
                }),
            },
        };
        return ContentFile.Prefab("devices/CeilingCrane", top0);
    }
}
