using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Walks the player character: camera-relative movement from "Horizontal"/"Vertical", run with Shift,
/// gravity, standing on floors, stepping down small ledges and sliding along walls. The object's origin is
/// the character's feet; it carries a solid capsule and a body.
/// </summary>
public sealed class PlayerLocomotion : Behaviour
{
    /// <summary>Movement is relative to this camera's heading; when empty, the main camera's.</summary>
    public Node? Camera;
    public float WalkSpeed = 2.4f;
    public float RunSpeed = 4.8f;
    public float Gravity = 20f;
    public float TurnSpeed = 600f;
    public float StepDown = 0.4f;

    private CapsuleCollider? _capsule;
    private float _fallSpeed;

    public bool IsGrounded { get; private set; }

    /// <summary>Current speed over the ground, in units per second (the figure's walk follows it).</summary>
    public float Speed { get; private set; }

    /// <summary>True while Shift is held and the character moves.</summary>
    public bool IsRunning { get; private set; }

    protected override void OnSceneStart()
    {
        _capsule = Object.Find<CapsuleCollider>();
        Camera ??= Runtime.World.FindTagged("MainCamera")?.Node;
    }

    protected override void OnDisabled()
    {
        Speed = 0f;
        IsRunning = false;
    }

    protected override void OnPhysicsStep()
    {
        float dt = Clock.StepDuration;
        if (dt <= 0f) return;
        var input = Runtime.Input;
        var wish = new Vector2(input.Axis("Horizontal"), input.Axis("Vertical"));
        if (wish.LengthSquared() > 1f) wish = Vector2.Normalize(wish);

        var forward = Camera != null ? Camera.Forward : Vector3.UnitZ;
        forward.Y = 0f;
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var move = right * wish.X + forward * wish.Y;

        IsRunning = input.ActionHeld(GameAction.Run) || (input.Bindings[GameAction.Run] == Key.LeftShift && input.KeyHeld(Key.RightShift));
        float speed = IsRunning ? RunSpeed : WalkSpeed;
        var step = move * (speed * dt);

        _fallSpeed += Gravity * dt;
        var bottom = Node.Position + step - new Vector3(0f, _fallSpeed * dt, 0f);
        bool wasGrounded = IsGrounded;
        bool grounded = Resolve(ref bottom);
        if (!grounded && wasGrounded)
        {
            // Walking off a small ledge: step down onto the floor below instead of floating off it.
            var probe = bottom - new Vector3(0f, StepDown, 0f);
            if (Resolve(ref probe)) { bottom = probe; grounded = true; }
        }
        if (grounded) _fallSpeed = 0f;
        IsGrounded = grounded;

        var before = Node.Position;
        Node.Position = bottom;
        var moved = bottom - before;
        moved.Y = 0f;
        Speed = moved.Length() / dt;
        if (move.LengthSquared() > 1e-4f) TurnTowards(move, dt);
    }

    private bool Resolve(ref Vector3 bottom)
    {
        if (_capsule == null) return false;
        var scale = Node.WorldScale;
        Runtime.Physics.ResolveCapsule(ref bottom, _capsule.Radius * scale.X, _capsule.Height * scale.Y, _capsule, out bool grounded);
        return grounded;
    }

    private void TurnTowards(Vector3 direction, float dt)
    {
        float want = MathF.Atan2(direction.X, direction.Z) * Angles.ToDeg;
        float have = Node.Euler.Y;
        float delta = Angles.Delta(have, want);
        float limit = TurnSpeed * dt;
        float turn = Math.Clamp(delta, -limit, limit);
        Node.Rotation = Angles.FromEuler(0f, have + turn, 0f);
    }
}
