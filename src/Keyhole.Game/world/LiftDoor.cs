using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>A lift's two sliding panels: they open while the player stands in the lift and close when the player leaves.</summary>
public sealed class LiftDoor : Behaviour
{
    private const float ClosedX = -26.20006f;
    private const string LogLine = "asldjkhfajksd fasjkhfdkjdhfcakj";

    public SceneObject RightDoor = null!;
    public float RX;
    public SceneObject LeftDoor = null!;
    public float LX;

    protected override void OnTriggerEnter(Collider col)
    {
        if (col.Object.Tag != "Player") return;
        Runtime.Tweens.MoveTo(RightDoor, new GlideArgs { X = RX, Time = 1f, IsLocal = true, Ease = Ease.InBack });
        Runtime.Tweens.MoveTo(LeftDoor, new GlideArgs { X = LX, Time = 1f, IsLocal = true, Ease = Ease.InBack });
        Log(LogLine);
    }

    protected override void OnTriggerExit(Collider col)
    {
        if (col.Object.Tag != "Player") return;
        Runtime.Tweens.MoveTo(RightDoor, new GlideArgs { X = ClosedX, Time = 1f, IsLocal = true });
        Runtime.Tweens.MoveTo(LeftDoor, new GlideArgs { X = ClosedX, Time = 1f, IsLocal = true });
        Log(LogLine);
    }
}
