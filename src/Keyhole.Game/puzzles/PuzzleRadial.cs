using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>The radial dial puzzle: its direct children are pieces (<see cref="AngleJustificationRadial"/>) the player taps to turn.</summary>
public sealed class PuzzleRadial() : DialBoard("radial", announceFirst: true)
{
    private protected override DialTile? TileOf(SceneObject hit) => hit.Find<AngleJustificationRadial>();
}
