using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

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
                Box("Frame", V(0, 0, 0.32f), V(5.05f, 1.7f, 0.12f), Mat("#141A24"), solid: false),
                Box("Backing", V(0, 0, 0.24f), V(4.85f, 1.5f, 0.06f), Mat("#19202B"), solid: false),
                Box("Marks", V(0, 0.62f, 0.2f), V(4.55f, 0.04f, 0.02f), Mat("#FFB03A", unlit: true), solid: false),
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
                                Solid(),
                                MeshOf(ShapeKind.Box, Mat("#2C384A")),
                                new Comp<AngleJustificationRadial>
                                {
                                    [nameof(AngleJustificationRadial.TargetTaps)] = 3,
                                    [nameof(AngleJustificationRadial.GreenAmbience)] = Mat("#3FBF6A", emission: "#0E3A1E"),
                                },
                            },
                            Children =
                            {
                                Box("Notch", V(0, 0.3f, -0.56f), V(0.2f, 0.36f, 0.1f), Mat("#FFB03A", emission: "#5A3A10"), solid: false),
                                Shape("Hub", ShapeKind.Cylinder, V(0, 0, -0.56f), V(0.22f, 0.05f, 0.22f), Mat("#141A24"), V(90, 0, 0)),
                            },
                        },
                        new Obj("Puzzle Rotate")
                        {
                            Position = V(0, 0, 0),
                            Rotation = V(0, 0, -225),
                            Scale = V(0.045f, 0.045f, 0.09f),
                            Components =
                            {
                                Solid(),
                                MeshOf(ShapeKind.Box, Mat("#2C384A")),
                                new Comp<AngleJustificationRadial>
                                {
                                    [nameof(AngleJustificationRadial.TargetTaps)] = 5,
                                    [nameof(AngleJustificationRadial.GreenAmbience)] = Mat("#3FBF6A", emission: "#0E3A1E"),
                                },
                            },
                            Children =
                            {
                                Box("Notch", V(0, 0.3f, -0.56f), V(0.2f, 0.36f, 0.1f), Mat("#FFB03A", emission: "#5A3A10"), solid: false),
                                Shape("Hub", ShapeKind.Cylinder, V(0, 0, -0.56f), V(0.22f, 0.05f, 0.22f), Mat("#141A24"), V(90, 0, 0)),
                            },
                        },
                        new Obj("Puzzle Rotate")
                        {
                            Position = V(0.0725f, 0, 0),
                            Rotation = V(0, 0, -90),
                            Scale = V(0.045f, 0.045f, 0.09f),
                            Components =
                            {
                                Solid(),
                                MeshOf(ShapeKind.Box, Mat("#2C384A")),
                                new Comp<AngleJustificationRadial>
                                {
                                    [nameof(AngleJustificationRadial.TargetTaps)] = 2,
                                    [nameof(AngleJustificationRadial.GreenAmbience)] = Mat("#3FBF6A", emission: "#0E3A1E"),
                                },
                            },
                            Children =
                            {
                                Box("Notch", V(0, 0.3f, -0.56f), V(0.2f, 0.36f, 0.1f), Mat("#FFB03A", emission: "#5A3A10"), solid: false),
                                Shape("Hub", ShapeKind.Cylinder, V(0, 0, -0.56f), V(0.22f, 0.05f, 0.22f), Mat("#141A24"), V(90, 0, 0)),
                            },
                        },
                    },
                },
            },
        };
        return ContentFile.Prefab("puzzles/RadialDial", top0);
    }
}
