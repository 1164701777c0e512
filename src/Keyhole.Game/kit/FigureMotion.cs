using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Brings the primitive figure to life: arms and legs swing with the walk (faster when running), and at
/// rest the body breathes and the arms sway a little.
/// </summary>
public sealed class FigureMotion : Behaviour
{
    public Node? Body;
    public Node? LeftArm;
    public Node? RightArm;
    public Node? LeftLeg;
    public Node? RightLeg;
    public float StrideDegrees = 32f;
    /// <summary>Steps per unit of distance walked.</summary>
    public float StepsPerUnit = 1.1f;
    /// <summary>Hanging from a rope: both arms reach up over the head and the legs dangle.</summary>
    public bool Hanging;

    private PlayerLocomotion? _walker;
    private float _phase;
    private float _breath;
    private float _walkWeight;
    private Vector3 _bodyRest;

    protected override void OnSceneStart()
    {
        _walker = Object.FindAbove<PlayerLocomotion>();
        if (Body != null) _bodyRest = Body.LocalPosition;
    }

    protected override void OnFrame()
    {
        float dt = Clock.FrameDuration;
        if (dt <= 0f) return;
        float speed = _walker != null && _walker.Enabled ? _walker.Speed : 0f;
        float wantWeight = Math.Clamp(speed / 1.5f, 0f, 1f);
        _walkWeight += (wantWeight - _walkWeight) * MathF.Min(1f, dt * 8f);
        _phase += speed * dt * StepsPerUnit * MathF.PI;
        _breath += dt * 2.2f;

        if (Hanging)
        {
            float dangle = MathF.Sin(_breath * 1.6f) * 6f;
            Set(LeftLeg, dangle, 0f);
            Set(RightLeg, -dangle, 0f);
            Set(LeftArm, 180f, -8f);
            Set(RightArm, 180f, 8f);
            if (Body != null) Body.LocalPosition = _bodyRest;
            return;
        }
        float swing = MathF.Sin(_phase) * StrideDegrees * _walkWeight;
        float sway = MathF.Sin(_breath) * 3f * (1f - _walkWeight);
        Set(LeftLeg, swing, 0f);
        Set(RightLeg, -swing, 0f);
        Set(LeftArm, -swing * 0.8f, -4f - sway);
        Set(RightArm, swing * 0.8f, 4f + sway);
        if (Body != null)
        {
            float bob = MathF.Abs(MathF.Sin(_phase)) * 0.05f * _walkWeight + MathF.Sin(_breath) * 0.012f * (1f - _walkWeight);
            Body.LocalPosition = _bodyRest + new Vector3(0f, bob, 0f);
        }
    }

    private static void Set(Node? limb, float pitch, float roll)
    {
        if (limb != null) limb.LocalRotation = Angles.FromEuler(pitch, 0f, roll);
    }
}
