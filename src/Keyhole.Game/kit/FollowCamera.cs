using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The third-person camera: behind and above the target, turned with the mouse while the right button is
/// held, and pulled in front of any wall between it and the target so it never sinks into one. When a wall
/// squeezes it right up to the target's head, it rises and looks down over the target instead.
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
    /// <summary>Below this share of <see cref="Distance"/> the camera counts as squeezed and rises...</summary>
    public float SqueezedShare = 0.2f;
    /// <summary>...until it has at least this share of <see cref="Distance"/> to stand in.</summary>
    public float RisenShare = 0.5f;
    /// <summary>The steepest a squeezed camera looks down (the mouse stops at <see cref="MaxPitch"/>).</summary>
    public float SqueezedMaxPitch = 80f;

    private Vector3 _focus;
    private bool _placed;
    private float _rise;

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

        float rise = RiseOutOfSqueeze();
        _rise += (rise - _rise) * blend;
        var look = Angles.FromEuler(Math.Min(Pitch + _rise, SqueezedMaxPitch), Yaw, 0f);
        var back = -Vector3.Transform(Vector3.UnitZ, look);
        Node.Position = _focus + back * Reach(back);
        Node.Rotation = look;
    }

    /// <summary>How many degrees above <see cref="Pitch"/> the camera should look from: 0 unless a wall squeezes it.</summary>
    private float RiseOutOfSqueeze()
    {
        float best = Reach(Back(Pitch));
        if (best >= Distance * SqueezedShare) return 0f;
        float enough = Distance * RisenShare;
        float bestRise = 0f;
        for (float rise = 10f; Pitch + rise <= SqueezedMaxPitch + 0.01f; rise += 10f)
        {
            float reach = Reach(Back(Pitch + rise));
            if (reach > best + 0.05f) { best = reach; bestRise = rise; }
            if (best >= enough) break;
        }
        return bestRise;
    }

    private Vector3 Back(float pitch) => -Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(pitch, Yaw, 0f));

    /// <summary>How far behind the focus the camera can stand along this direction, short of any wall.</summary>
    private float Reach(Vector3 back)
    {
        if (Runtime.Physics.Raycast(new Ray(_focus, back), Distance + WallMargin, out var hit, includeTriggers: false))
            return MathF.Max(0.3f, hit.Distance - WallMargin);
        return Distance;
    }
}
