using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// One piece of a quarter-turn dial: each tap pulses it and turns it a quarter about its own z axis in 1 s;
/// aligned, it reports to the <see cref="PuzzleRotation"/> on its parent.
/// </summary>
public sealed class AngleJustification() : DialTile(90f, "quarter-turn")
{
    private static readonly Vector3 PulseScale = new(0.05f, 0.05f, 0.1f);

    private protected override Chain Turn(Vector3 by)
    {
        Node.ScaleTo(PulseScale, 0.5f).WithLoops(2, ChainLoop.Yoyo);
        return Node.RotateLocalTo(by, 1f, TurnMode.AboutOwnAxes);
    }

    private protected override DialBoard? Board() => Object.Parent?.Find<PuzzleRotation>();
}
