/*
 * Builds the prefab for a four-tile wall dial by handing DialPanel its root name, description and
 * tiles, with PuzzleRotation and AngleJustification as the type arguments.
 */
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
        // Each tile's angle is -90 times its tap count, so 3 taps pair with -270; change the two
        // together. The tiles sit 0.0575 apart, centred on x 0.
        var top0 = DialPanel<PuzzleRotation>("DialPuzzle",
            "A wall panel of four quarter-turn tiles, facing -z (the player stands on the -z side). Each tile is aligned with its amber notch up, after 1, 3, 2 and 1 taps. Solving it moves the task chain on.",
            5.1,
            DialTile<AngleJustification>(-0.0862f, -90, 1),
            DialTile<AngleJustification>(-0.0287f, -270, 3),
            DialTile<AngleJustification>(0.0287f, -180, 2),
            DialTile<AngleJustification>(0.0862f, -90, 1));
        return ContentFile.Prefab("puzzles/DialPuzzle", top0);
    }
}
