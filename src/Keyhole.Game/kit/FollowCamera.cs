using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The third-person camera: behind and above the target, turned with the mouse while the right button is
/// held, and pulled in front of any wall between it and the target so it never sinks into one.
/// </summary>
public sealed class FollowCamera : Behaviour
{
    /// <summary>What the camera follows; when empty (or hidden) it follows the shown object tagged "Player".</summary>
    public Node? Target;
    public float Distance = 5f;
    public float Height = 1.6f;
    public float Pitch = 20f;
    public float Yaw;
    public float TurnSpeed = 3f;
    public float MinPitch = -10f;
    public float MaxPitch = 60f;
    /// <summary>How far from a wall the camera stays.</summary>
    public float WallMargin = 0.25f;
    public float Follow = 10f;

    private Vector3 _focus;
    private bool _placed;

    protected override void OnLateFrame()
    {
        if (Target == null || !Target.Owner.Shown) Target = Runtime.World.FindTagged("Player")?.Node;
        if (Target == null) return;
        var input = Runtime.Input;
        if (input.SecondaryHeld)
        {
            Yaw += input.Axis("Mouse X") * TurnSpeed;
            Pitch = Math.Clamp(Pitch - input.Axis("Mouse Y") * TurnSpeed, MinPitch, MaxPitch);
        }

        var focus = Target.Position + new Vector3(0f, Height, 0f);
        float blend = _placed ? 1f - MathF.Exp(-Follow * Clock.RealFrameDuration) : 1f;
        _focus = Vector3.Lerp(_focus, focus, blend);
        _placed = true;

        var look = Angles.FromEuler(Pitch, Yaw, 0f);
        var back = -Vector3.Transform(Vector3.UnitZ, look);
        float distance = Distance;
        if (Runtime.Physics.Raycast(new Ray(_focus, back), Distance + WallMargin, out var hit, includeTriggers: false))
            distance = MathF.Max(0.3f, hit.Distance - WallMargin);
        Node.Position = _focus + back * distance;
        Node.Rotation = look;
    }
}
