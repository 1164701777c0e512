using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Devices;

internal static class DragDropSetPrefab
{
    public static ContentFile Build()
    {
        var top0 = new Obj("DragDropSet")
        {
            Comment = "A placement table: the three crates go onto the pads of their colour, left to right. Its top is solid, so a dragged crate slides over it. Carries its own pointer input, one per scene.",
            Components =
            {
                new Comp<DragAbles>(),
            },
            Children =
            {
                new Obj("Table")
                {
                    Children =
                    {
                        new Obj("Top")
                        {
                            Position = V(0, 0.9f, 0),
                            Scale = V(5.2f, 0.1f, 3),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#27303C" },
                                },
                                new Comp<BoxCollider>(),
                            },
                        },
                        new Obj("Leg WS")
                        {
                            Position = V(-2.4f, 0.45f, -1.3f),
                            Scale = V(0.12f, 0.45f, 0.12f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4250" },
                                },
                            },
                        },
                        new Obj("Leg WN")
                        {
                            Position = V(-2.4f, 0.45f, 1.3f),
                            Scale = V(0.12f, 0.45f, 0.12f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4250" },
                                },
                            },
                        },
                        new Obj("Leg ES")
                        {
                            Position = V(2.4f, 0.45f, -1.3f),
                            Scale = V(0.12f, 0.45f, 0.12f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4250" },
                                },
                            },
                        },
                        new Obj("Leg EN")
                        {
                            Position = V(2.4f, 0.45f, 1.3f),
                            Scale = V(0.12f, 0.45f, 0.12f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A4250" },
                                },
                            },
                        },
                    },
                },
                new Obj("Input")
                {
                    Components =
                    {
                        new Comp<GameobjectDragAndDrop>(),
                    },
                },
                new Obj("Drags")
                {
                    Position = V(0, 0.95f, 0),
                    Children =
                    {
                        new Obj("Crate Amber")
                        {
                            Tag = "DragDrop",
                            Position = V(-1.6f, 0.3f, -0.8f),
                            Scale = V(0.6f, 0.6f, 0.6f),
                            Components =
                            {
                                new Comp<BoxCollider>(),
                                new Comp<Body>
                                {
                                    [nameof(Body.UseGravity)] = false,
                                },
                                new Comp<DropCollisionDetection>(),
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#FFB03A" },
                                },
                            },
                            Children =
                            {
                                new Obj("Band")
                                {
                                    Scale = V(1.02f, 0.18f, 1.02f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#151A21" },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Crate Teal")
                        {
                            Tag = "Crate",
                            Position = V(0, 0.3f, -0.8f),
                            Scale = V(0.6f, 0.6f, 0.6f),
                            Components =
                            {
                                new Comp<BoxCollider>(),
                                new Comp<Body>
                                {
                                    [nameof(Body.UseGravity)] = false,
                                },
                                new Comp<DropCollisionDetection>(),
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3AC3B0" },
                                },
                            },
                            Children =
                            {
                                new Obj("Band")
                                {
                                    Scale = V(1.02f, 0.18f, 1.02f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#151A21" },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Crate Red")
                        {
                            Tag = "Crate",
                            Position = V(1.6f, 0.3f, -0.8f),
                            Scale = V(0.6f, 0.6f, 0.6f),
                            Components =
                            {
                                new Comp<BoxCollider>(),
                                new Comp<Body>
                                {
                                    [nameof(Body.UseGravity)] = false,
                                },
                                new Comp<DropCollisionDetection>(),
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C8402E" },
                                },
                            },
                            Children =
                            {
                                new Obj("Band")
                                {
                                    Scale = V(1.02f, 0.18f, 1.02f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#151A21" },
                                        },
                                    },
                                },
                            },
                        },
                    },
                },
                new Obj("Drops")
                {
                    Position = V(0, 0.95f, 0),
                    Children =
                    {
                        new Obj("Pad Amber")
                        {
                            Tag = "Drop",
                            Position = V(-1.6f, 0.3f, 0.8f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.IsTrigger)] = true,
                                    [nameof(BoxCollider.Size)] = V(0.9f, 0.8f, 0.9f),
                                },
                            },
                            Children =
                            {
                                new Obj("Rim")
                                {
                                    Position = V(0, -0.295f, 0),
                                    Scale = V(0.95f, 0.005f, 0.95f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#151A21" },
                                        },
                                    },
                                },
                                new Obj("Mark")
                                {
                                    Position = V(0, -0.29f, 0),
                                    Scale = V(0.75f, 0.006f, 0.75f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#FFB03A", [nameof(Material.Unlit)] = true },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Pad Teal")
                        {
                            Tag = "Pad",
                            Position = V(0, 0.3f, 0.8f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.IsTrigger)] = true,
                                    [nameof(BoxCollider.Size)] = V(0.9f, 0.8f, 0.9f),
                                },
                            },
                            Children =
                            {
                                new Obj("Rim")
                                {
                                    Position = V(0, -0.295f, 0),
                                    Scale = V(0.95f, 0.005f, 0.95f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#151A21" },
                                        },
                                    },
                                },
                                new Obj("Mark")
                                {
                                    Position = V(0, -0.29f, 0),
                                    Scale = V(0.75f, 0.006f, 0.75f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3AC3B0", [nameof(Material.Unlit)] = true },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Pad Red")
                        {
                            Tag = "Pad",
                            Position = V(1.6f, 0.3f, 0.8f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.IsTrigger)] = true,
                                    [nameof(BoxCollider.Size)] = V(0.9f, 0.8f, 0.9f),
                                },
                            },
                            Children =
                            {
                                new Obj("Rim")
                                {
                                    Position = V(0, -0.295f, 0),
                                    Scale = V(0.95f, 0.005f, 0.95f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#151A21" },
                                        },
                                    },
                                },
                                new Obj("Mark")
                                {
                                    Position = V(0, -0.29f, 0),
                                    Scale = V(0.75f, 0.006f, 0.75f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C8402E", [nameof(Material.Unlit)] = true },
                                        },
                                    },
                                },
                            },
                        },
                    },
                },
            },
        };
        return ContentFile.Prefab("devices/DragDropSet", top0);
    }
}
