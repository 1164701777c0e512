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
    /// <summary>The highest edge the player steps up onto without a jump (a ramp's side near its foot).</summary>
    public float StepUp = 0.35f;

    /// <summary>A step that makes less than this share of its way counts as blocked, and a way round is looked for.</summary>
    private const float BlockedShare = 0.6f;

    /// <summary>The turns tried, either side, to slip past a corner.</summary>
    private static readonly float[] SlipAngles = [35f, -35f, 70f, -70f];

    private CapsuleVolume? _capsule;
    private float _fallSpeed;

    public bool IsGrounded { get; private set; }

    /// <summary>Current speed over the ground, in units per second (the figure's walk follows it).</summary>
    public float Speed { get; private set; }

    /// <summary>True while Shift is held and the character moves.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The player is held where he stands (a takedown): he neither walks nor turns, and still falls to the floor.</summary>
    public bool Held { get; set; }

    /// <summary>The heading (degrees about up) the player steers toward this step; empty while no key or stick is held.</summary>
    public float? Heading { get; private set; }

    protected override void OnSceneStart()
    {
        _capsule = Object.Find<CapsuleVolume>();
        Camera ??= CameraView.Main(Runtime.World)?.Node;
    }

    protected override void OnDisabled()
    {
        Speed = 0f;
        IsRunning = false;
        Heading = null;
    }

    // With run on a toggle, one press of the run key starts running and the next stops it.
    private bool _runToggledOn;

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        if (!Runtime.Settings.Accessibility.ToggleRun) { _runToggledOn = false; return; }
        if (input.ActionPressed(GameAction.Run) || (input.Bindings[GameAction.Run] == Key.LeftShift && input.KeyPressed(Key.RightShift)))
            _runToggledOn = !_runToggledOn;
    }

    protected override void OnPhysicsStep()
    {
        float dt = Clock.StepDuration;
        if (dt <= 0f) return;
        var input = Runtime.Input;
        var wish = Held ? Vector2.Zero : new Vector2(input.Axis("Horizontal"), input.Axis("Vertical"));
        if (wish.LengthSquared() > 1f) wish = Vector2.Normalize(wish);

        var forward = Camera != null ? Camera.Forward : Vector3.UnitZ;
        forward.Y = 0f;
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var move = right * wish.X + forward * wish.Y;
        Heading = move.LengthSquared() > 1e-4f ? MathF.Atan2(move.X, move.Z) * Angles.ToDeg : null;

        bool runKey = Runtime.Settings.Accessibility.ToggleRun
            ? _runToggledOn
            : input.ActionHeld(GameAction.Run) || (input.Bindings[GameAction.Run] == Key.LeftShift && input.KeyHeld(Key.RightShift));
        IsRunning = !Held && runKey;
        float speed = IsRunning ? RunSpeed : WalkSpeed;
        var step = move * (speed * dt);

        _fallSpeed += Gravity * dt;
        var start = Node.Position;
        var fall = new Vector3(0f, _fallSpeed * dt, 0f);
        var bottom = start + step - fall;
        bool wasGrounded = IsGrounded;
        bool grounded = Resolve(ref bottom);
        if (!grounded && wasGrounded)
        {
            // Walking off a small ledge: step down onto the floor below instead of floating off it.
            var probe = bottom - new Vector3(0f, StepDown, 0f);
            if (Resolve(ref probe)) { bottom = probe; grounded = true; }
        }
        if (Blocked(start, bottom, step)) (bottom, grounded) = WayRound(start, step, fall, wasGrounded, bottom, grounded);
        if (grounded) _fallSpeed = 0f;
        IsGrounded = grounded;

        var before = Node.Position;
        Node.Position = bottom;
        var moved = bottom - before;
        moved.Y = 0f;
        Speed = moved.Length() / dt;
        if (move.LengthSquared() > 1e-4f) TurnTowards(move, dt);
    }

    /// <summary>The step made less than <see cref="BlockedShare"/> of the way it was meant to go.</summary>
    private static bool Blocked(Vector3 start, Vector3 end, Vector3 step)
    {
        float wanted = step.Length();
        return wanted > 1e-5f && Progress(start, end, step) < wanted * BlockedShare;
    }

    private static float Progress(Vector3 start, Vector3 end, Vector3 step)
    {
        var made = end - start;
        made.Y = 0f;
        return Vector3.Dot(made, step) / step.Length();
    }

    /// <summary>
    /// A blocked step looks for a way on, as legs would: up onto an edge low enough to step on (a ramp's side
    /// near its foot, a low step), else round a corner by the step turned a little either way. The way that
    /// gets furthest along the wished direction wins; none, and the blocked step stands.
    /// </summary>
    private (Vector3 Bottom, bool Grounded) WayRound(Vector3 start, Vector3 step, Vector3 fall, bool wasGrounded, Vector3 bottom, bool grounded)
    {
        float best = Progress(start, bottom, step);
        var face = HorizontalPush(start + step - fall, bottom);
        if (wasGrounded && _capsule != null)
        {
            // Up, then on far enough that the body (not just the front of its foot) is over the edge, then down.
            float reach = MathF.Max(step.Length(), _capsule.Radius * Node.WorldScale.X * 1.1f);
            var lifted = start + new Vector3(0f, StepUp, 0f) + Vector3.Normalize(step) * reach;
            var up = lifted;
            Resolve(ref up);
            var down = up - new Vector3(0f, StepUp + 0.05f, 0f);
            bool landed = Resolve(ref down);
            float progress = Progress(start, down, step);
            // Only a clean step counts: nothing in the way up there, and the feet end between the floor and the edge.
            bool clear = Vector3.DistanceSquared(up, lifted) < 0.01f;
            float rise = down.Y - start.Y;
            if (landed && clear && rise > -0.02f && rise <= StepUp + 0.01f && progress > best + 1e-4f)
            {
                (bottom, grounded, best) = (down, true, progress);
                if (progress >= step.Length() * BlockedShare) return (bottom, grounded);
            }
        }
        // Against a flat face the plain push-back already slides the player along it as far as the push's angle
        // gives (walking speed times the sine of its angle from straight on). A turned step would land on the
        // same face and slide him on nearly at full speed, so it only counts where the face rounds away under
        // it: a box's corner, the end of a wall.
        foreach (float degrees in SlipAngles)
        {
            var turned = Vector3.Transform(step, Quaternion.CreateFromAxisAngle(Node.WorldUp, degrees * Angles.ToRad));
            var slip = start + turned - fall;
            bool slipGrounded = Resolve(ref slip);
            // A turn that steps back off the face is no way round it either.
            if (face != Vector3.Zero && (Vector3.Dot(face, turned) >= 0f || Vector3.Dot(face, HorizontalPush(start + turned - fall, slip)) > SameFace)) continue;
            float progress = Progress(start, slip, step);
            if (progress > best + 1e-4f) (bottom, grounded, best) = (slip, slipGrounded, progress);
        }
        return (bottom, grounded);
    }

    /// <summary>Two pushes this close in direction (cosine) come from the same flat face.</summary>
    private const float SameFace = 0.99999f;

    /// <summary>Which way, over the floor, the solids pushed the feet from where they were meant to go; zero when nothing did.</summary>
    private static Vector3 HorizontalPush(Vector3 meant, Vector3 resolved)
    {
        var push = resolved - meant;
        push.Y = 0f;
        return push.LengthSquared() > 1e-10f ? Vector3.Normalize(push) : Vector3.Zero;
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
