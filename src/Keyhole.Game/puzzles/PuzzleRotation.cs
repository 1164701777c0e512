using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>The quarter-turn dial puzzle: its direct children are pieces (<see cref="AngleJustification"/>) the player taps to turn.</summary>
public sealed class PuzzleRotation() : DialBoard("quarter-turn", announceFirst: false)
{
    private protected override DialTile? TileOf(SceneObject hit) => hit.Find<AngleJustification>();
}
