using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// One piece of a radial dial: each tap turns it an eighth about its own z axis in 1 s, overshooting a little
/// before it settles; aligned, it reports to the <see cref="PuzzleRadial"/> on its parent.
/// </summary>
public sealed class AngleJustificationRadial() : DialTile(45f, "radial")
{
    private protected override Chain Turn(Vector3 by) =>
        Node.RotateLocalTo(by, 1f, TurnMode.AboutOwnAxes).WithEase(Ease.OutBack);

    private protected override DialBoard? Board() => Object.Parent?.Find<PuzzleRadial>();
}
