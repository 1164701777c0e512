using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// A lift's two sliding panels: they open while the player stands in the lift and close when the player leaves.
/// Opening and closing tweens do not cancel each other: stepping in and out quickly leaves both running,
/// and the one that ends last leaves the panels where it was going.
/// </summary>
public sealed class LiftDoor : Behaviour
{
    private const float ClosedX = -26.20006f;
    private const string LogLine = "asldjkhfajksd fasjkhfdkjdhfcakj";

    [RequiredReference] public SceneObject RightDoor = null!;
    public float RX;
    [RequiredReference] public SceneObject LeftDoor = null!;
    public float LX;

    protected override void OnEntered(Collider col)
    {
        if (col.Object.Tag != "Player") return;
        // Straight out of the way from the first frame: a panel that first swung back would shove the
        // player standing in the doorway.
        RightDoor.Node.MoveLocalAxis(0, RX, 1f).WithEase(Ease.OutQuad);
        LeftDoor.Node.MoveLocalAxis(0, LX, 1f).WithEase(Ease.OutQuad);
        Log(LogLine);
    }

    protected override void OnLeft(Collider col)
    {
        if (col.Object.Tag != "Player") return;
        RightDoor.Node.MoveLocalAxis(0, ClosedX, 1f);
        LeftDoor.Node.MoveLocalAxis(0, ClosedX, 1f);
        Log(LogLine);
    }
}
