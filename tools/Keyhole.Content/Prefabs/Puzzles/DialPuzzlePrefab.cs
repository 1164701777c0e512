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
                        DialTile<AngleJustification>(-0.0862f, -90, 1),
                        DialTile<AngleJustification>(-0.0287f, -270, 3),
                        DialTile<AngleJustification>(0.0287f, -180, 2),
                        DialTile<AngleJustification>(0.0862f, -90, 1),
                    },
                },
            },
        };
        return ContentFile.Prefab("puzzles/DialPuzzle", top0);
    }
}
