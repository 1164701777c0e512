/*
 * Builds the three-tile counterpart of the quarter-turn dial through the same DialPanel helper,
 * with PuzzleRadial and AngleJustificationRadial as the type arguments.
 */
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
        // Each angle is -45 times the tap count: 3 taps give -135 and 5 give -225. Keep the pairs
        // in step.
        var top0 = DialPanel<PuzzleRadial>("RadialDial",
            "A wall panel of three radial tiles turning in eighths, facing -z. Each is aligned with its amber notch up, after 3, 5 and 2 taps. Solving it moves the task chain on.",
            4.85,
            DialTile<AngleJustificationRadial>(-0.0725f, -135, 3),
            DialTile<AngleJustificationRadial>(0, -225, 5),
            DialTile<AngleJustificationRadial>(0.0725f, -90, 2));
        return ContentFile.Prefab("puzzles/RadialDial", top0);
    }
}
