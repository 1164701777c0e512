using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Puzzles;

internal static class DialPuzzlePrefab
{
    public static ContentFile Build()
    {
        var top0 = new Obj("DialPuzzle")
        {
            Comment = "A wall panel of four quarter-turn tiles, facing -z (the player stands on the -z side). Each tile is aligned with its amber notch up, after 1, 3, 2 and 1 taps. Solving it moves the task chain on.",
            Children =
            {
                Box("Frame", V(0, 0, 0.32f), V(5.3f, 1.7f, 0.12f), Mat("#141A24"), solid: false),
                Box("Backing", V(0, 0, 0.24f), V(5.1f, 1.5f, 0.06f), Mat("#19202B"), solid: false),
                Box("Marks", V(0, 0.62f, 0.2f), V(4.8f, 0.04f, 0.02f), Mat("#FFB03A", unlit: true), solid: false),
                new Obj("Dial")
                {
                    Scale = V(20, 20, 4),
                    Components =
                    {
                        new Comp<PuzzleRotation>(),
                    },
                    Children =
                    {
                        new Obj("Puzzle Rotate")
                        {
                            Position = V(-0.0862f, 0, 0),
                            Rotation = V(0, 0, -90),
                            Scale = V(0.045f, 0.045f, 0.09f),
                            Components =
                            {
                                Solid(),
                                MeshOf(ShapeKind.Box, Mat("#2C384A")),
                                new Comp<AngleJustification>
                                {
                                    [nameof(AngleJustification.TargetTaps)] = 1,
                                    [nameof(AngleJustification.GreenAmbience)] = Mat("#3FBF6A", emission: "#0E3A1E"),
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
                            Position = V(-0.0287f, 0, 0),
                            Rotation = V(0, 0, -270),
                            Scale = V(0.045f, 0.045f, 0.09f),
                            Components =
                            {
                                Solid(),
                                MeshOf(ShapeKind.Box, Mat("#2C384A")),
                                new Comp<AngleJustification>
                                {
                                    [nameof(AngleJustification.TargetTaps)] = 3,
                                    [nameof(AngleJustification.GreenAmbience)] = Mat("#3FBF6A", emission: "#0E3A1E"),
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
                            Position = V(0.0287f, 0, 0),
                            Rotation = V(0, 0, -180),
                            Scale = V(0.045f, 0.045f, 0.09f),
                            Components =
                            {
                                Solid(),
                                MeshOf(ShapeKind.Box, Mat("#2C384A")),
                                new Comp<AngleJustification>
                                {
                                    [nameof(AngleJustification.TargetTaps)] = 2,
                                    [nameof(AngleJustification.GreenAmbience)] = Mat("#3FBF6A", emission: "#0E3A1E"),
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
                            Position = V(0.0862f, 0, 0),
                            Rotation = V(0, 0, -90),
                            Scale = V(0.045f, 0.045f, 0.09f),
                            Components =
                            {
                                Solid(),
                                MeshOf(ShapeKind.Box, Mat("#2C384A")),
                                new Comp<AngleJustification>
                                {
                                    [nameof(AngleJustification.TargetTaps)] = 1,
                                    [nameof(AngleJustification.GreenAmbience)] = Mat("#3FBF6A", emission: "#0E3A1E"),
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
        return ContentFile.Prefab("puzzles/DialPuzzle", top0);
    }
}
