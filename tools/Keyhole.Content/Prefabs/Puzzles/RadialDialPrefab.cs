using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Puzzles;

internal static class RadialDialPrefab
{
    public static ContentFile Build()
    {
        var top0 = new Obj("RadialDial")
        {
            Comment = "A wall panel of three radial tiles turning in eighths, facing -z. Each is aligned with its amber notch up, after 3, 5 and 2 taps. Solving it moves the task chain on.",
            Children =
            {
                new Obj("Frame")
                {
                    Position = V(0, 0, 0.32f),
                    Scale = V(5.05f, 1.7f, 0.12f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#141A24" },
                        },
                    },
                },
                new Obj("Backing")
                {
                    Position = V(0, 0, 0.24f),
                    Scale = V(4.85f, 1.5f, 0.06f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#19202B" },
                        },
                    },
                },
                new Obj("Marks")
                {
                    Position = V(0, 0.62f, 0.2f),
                    Scale = V(4.55f, 0.04f, 0.02f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#FFB03A", [nameof(Material.Unlit)] = true },
                        },
                    },
                },
                new Obj("Dial")
                {
                    Scale = V(20, 20, 4),
                    Components =
                    {
                        new Comp<PuzzleRadial>(),
                    },
                    Children =
                    {
                        new Obj("Puzzle Rotate")
                        {
                            Position = V(-0.0725f, 0, 0),
                            Rotation = V(0, 0, -135),
                            Scale = V(0.045f, 0.045f, 0.09f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2C384A" },
                                },
                                new Comp<AngleJustificationRadial>
                                {
                                    [nameof(AngleJustificationRadial.TargetTaps)] = 3,
                                    [nameof(AngleJustificationRadial.GreenAmbience)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#3FBF6A",
                                        [nameof(Material.Emission)] = "#0E3A1E",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                    },
                                },
                            },
                            Children =
                            {
                                new Obj("Notch")
                                {
                                    Position = V(0, 0.3f, -0.56f),
                                    Scale = V(0.2f, 0.36f, 0.1f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#FFB03A",
                                                [nameof(Material.Emission)] = "#5A3A10",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                            },
                                        },
                                    },
                                },
                                new Obj("Hub")
                                {
                                    Position = V(0, 0, -0.56f),
                                    Rotation = V(90, 0, 0),
                                    Scale = V(0.22f, 0.05f, 0.22f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#141A24" },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Puzzle Rotate")
                        {
                            Position = V(0, 0, 0),
                            Rotation = V(0, 0, -225),
                            Scale = V(0.045f, 0.045f, 0.09f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2C384A" },
                                },
                                new Comp<AngleJustificationRadial>
                                {
                                    [nameof(AngleJustificationRadial.TargetTaps)] = 5,
                                    [nameof(AngleJustificationRadial.GreenAmbience)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#3FBF6A",
                                        [nameof(Material.Emission)] = "#0E3A1E",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                    },
                                },
                            },
                            Children =
                            {
                                new Obj("Notch")
                                {
                                    Position = V(0, 0.3f, -0.56f),
                                    Scale = V(0.2f, 0.36f, 0.1f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#FFB03A",
                                                [nameof(Material.Emission)] = "#5A3A10",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                            },
                                        },
                                    },
                                },
                                new Obj("Hub")
                                {
                                    Position = V(0, 0, -0.56f),
                                    Rotation = V(90, 0, 0),
                                    Scale = V(0.22f, 0.05f, 0.22f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#141A24" },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Puzzle Rotate")
                        {
                            Position = V(0.0725f, 0, 0),
                            Rotation = V(0, 0, -90),
                            Scale = V(0.045f, 0.045f, 0.09f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1),
                                },
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2C384A" },
                                },
                                new Comp<AngleJustificationRadial>
                                {
                                    [nameof(AngleJustificationRadial.TargetTaps)] = 2,
                                    [nameof(AngleJustificationRadial.GreenAmbience)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#3FBF6A",
                                        [nameof(Material.Emission)] = "#0E3A1E",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                    },
                                },
                            },
                            Children =
                            {
                                new Obj("Notch")
                                {
                                    Position = V(0, 0.3f, -0.56f),
                                    Scale = V(0.2f, 0.36f, 0.1f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#FFB03A",
                                                [nameof(Material.Emission)] = "#5A3A10",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                            },
                                        },
                                    },
                                },
                                new Obj("Hub")
                                {
                                    Position = V(0, 0, -0.56f),
                                    Rotation = V(90, 0, 0),
                                    Scale = V(0.22f, 0.05f, 0.22f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#141A24" },
                                        },
                                    },
                                },
                            },
                        },
                    },
                },
            },
        };
        return ContentFile.Prefab("puzzles/RadialDial", top0);
    }
}
