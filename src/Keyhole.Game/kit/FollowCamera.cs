using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The third-person camera: behind and above the target, turned with the mouse while the game holds the
/// pointer (or while the right button is held), and eased back behind the target when the player walks
/// on with the keys. It stays in the target's room: a wall behind the target (solid at head height and up at
/// <see cref="WallHeight"/>) stops it in front of the wall
/// (never over the wall's top, looking in from outside), and the closer that wall pulls it in, the more it
/// lifts and looks down, so the whole figure stays in view instead of the back of the head. Its lens never
/// comes within <see cref="LensRadius"/> of anything solid, and nothing solid stands between it and the
/// target's feet, waist or head.
/// </summary>
public sealed class FollowCamera : Behaviour
{
    /// <summary>What the camera follows; when empty (or hidden) it follows the shown object tagged "Player".</summary>
    public Node? Target;
    public float Distance = 5f;
    public float Height = 1.6f;
    public float Pitch = 20f;
    public float Yaw;
    /// <summary>Degrees per unit of "Mouse X"/"Mouse Y", before the player's sensitivity.</summary>
    public float TurnSpeed = 3f;
    public float MinPitch = -10f;
    public float MaxPitch = 60f;
    /// <summary>What still stands this high over the target's floor is a wall of its room, not furniture to look over.</summary>
    public float WallHeight = 2.5f;
    /// <summary>How far from a wall the camera stays along its view ray.</summary>
    public float WallMargin = 0.25f;
    /// <summary>The camera's lens as a ball: nothing solid comes closer to the camera than this.</summary>
    public float LensRadius = 0.2f;
    /// <summary>How quickly the camera's lift over a wall follows the wall (per second).</summary>
    public float Follow = 10f;
    /// <summary>How quickly the camera swings back behind a walking target (per second).</summary>
    public float BehindDamping = 1.5f;
    /// <summary>After the mouse turned the camera, it leaves the view alone this long.</summary>
    public float MouseRestSeconds = 1f;
    /// <summary>Degrees the camera lifts when a wall has pulled it all the way in.</summary>
    public float RiseAtWall = 40f;
    /// <summary>Below this share of <see cref="Distance"/> the camera counts as squeezed and looks for more room higher up...</summary>
    public float SqueezedShare = 0.35f;
    /// <summary>...until it has at least this share of <see cref="Distance"/> to stand in.</summary>
    public float RisenShare = 0.4f;
    /// <summary>The steepest the camera looks down (the mouse stops at <see cref="MaxPitch"/>).</summary>
    public float SqueezedMaxPitch = 80f;

    /// <summary>A point the view turns to face (a puzzle the player is working at), whatever the walk; empty: none.</summary>
    public Vector3? Facing;
    /// <summary>How quickly the view turns to <see cref="Facing"/> (per second).</summary>
    public float FacingSpeed = 5f;
    /// <summary>Degrees either side of the view's heading within which <see cref="Facing"/> counts as faced.</summary>
    public float FacingCone = 12f;

    private const float ClosestReach = 0.3f;
    /// <summary>Closer to the head than this the view is a close-up of the back of it.</summary>
    private const float ComfortReach = 1.2f;
    private const float ReachStep = 0.1f;
    /// <summary>Heights above the target's feet that must be in sight: feet, waist (the head is the focus itself).</summary>
    private static readonly float[] BodyHeights = [0.1f, 0.9f];
    /// <summary>Within this of a body point, what a sight line meets is what the figure stands on or leans against.</summary>
    private const float BodyGirth = 0.3f;
    /// <summary>Degrees kept between the target's feet and the bottom edge of the picture.</summary>
    private const float FrameMargin = 6f;

    private readonly List<Collider> _touching = new();
    private Vector3 _focus;
    private Vector3 _lastTargetPosition;
    private bool _placed;
    private float _rise;
    /// <summary>How far the camera may stand out behind the focus, measured over the floor: the room's back wall this frame.</summary>
    private float _room;
    private float _sinceMouse = float.PositiveInfinity;

    /// <summary>How far behind the focus the camera stands now (shorter than <see cref="Distance"/> near walls).</summary>
    public float CurrentReach { get; private set; }

    /// <summary>Shown again after another view (a close-up, a ride): take up the place behind the target at once, not a frame late.</summary>
    /// <remarks>Only placed, not turned: the pointer's travel while it was free belongs to the view that had it.</remarks>
    protected override void OnEnabled()
    {
        if (Target != null && Target.Owner.Shown) Place(steer: false);
    }

    protected override void OnLateFrame() => Place(steer: true);

    /// <summary>How far behind the head the camera stands when nothing is in the way: the player's distance option applied.</summary>
    private float Far => Distance * Runtime.Settings.Accessibility.CameraDistance;

    private void Place(bool steer)
    {
        if (Find<CameraView>() is { } view) view.FieldOfView = Runtime.Settings.Accessibility.FieldOfView;
        if (Target == null || !Target.Owner.Shown)
        {
            Target = Runtime.World.FindTagged("Player")?.Node;
            _placed = false;
        }
        if (Target == null) return;
        float dt = Clock.RealFrameDuration;
        if (steer || !_placed) Steer(dt);

        // The camera hangs off the head itself, not a smoothed point behind it: a lagging focus lets a corner
        // come between the camera and a player who has just walked round it.
        _focus = Target.Position + new Vector3(0f, Height, 0f);
        float blend = _placed ? 1f - MathF.Exp(-Follow * dt) : 1f;
        _placed = true;
        _lastTargetPosition = Target.Position;
        _room = RoomBehind();

        float rise = WantedRise();
        _rise += (rise - _rise) * blend;
        float pitch = Math.Min(Pitch + _rise, SqueezedMaxPitch);
        float reach = Reach(Back(pitch), out bool clear);
        if (reach < ComfortReach && MathF.Abs(rise - _rise) > 0.01f)
        {
            // Easing would leave the lens at the back of the head for a while: lift at once.
            float wanted = Math.Min(Pitch + rise, SqueezedMaxPitch);
            float better = Reach(Back(wanted), out bool wantedClear);
            if (better > reach)
            {
                (pitch, reach, clear) = (wanted, better, wantedClear);
                _rise = rise;
            }
        }
        if (!clear && RoomyPitch(pitch) is float roomy)
        {
            // No room along the eased look: take the nearest look that has room at once.
            pitch = roomy;
            _rise = roomy - Pitch;
            reach = Reach(Back(pitch), out clear);
        }
        // Eased or not, the picture keeps the feet in it: a lift still catching up would cut the figure off.
        float halfView = HalfView();
        for (float up = pitch + 2.5f; up <= SqueezedMaxPitch + 0.01f && clear && FeetBelowView(pitch, reach) > halfView; up += 2.5f)
        {
            float further = Reach(Back(up), out bool upClear);
            if (!upClear) break;
            (pitch, reach) = (up, further);
            _rise = up - Pitch;
        }
        var look = Angles.FromEuler(pitch, Yaw, 0f);
        // Boxed in on every side: better the head's own view than a lens inside a wall.
        CurrentReach = clear ? reach : 0f;
        Node.Position = _focus + Back(pitch) * CurrentReach;
        Node.Rotation = look;
    }


    /// <summary>The look nearest <paramref name="from"/> (above first, then below) from which the lens is clear of solids.</summary>
    private float? RoomyPitch(float from)
    {
        for (float up = from + 5f; up <= SqueezedMaxPitch + 0.01f; up += 5f)
        {
            Reach(Back(up), out bool clear);
            if (clear) return up;
        }
        for (float down = from - 5f; down >= MinPitch - 0.01f; down -= 5f)
        {
            Reach(Back(down), out bool clear);
            if (clear) return down;
        }
        return null;
    }

    /// <summary>The mouse turns the view; without it, a walking target draws the camera round behind it.</summary>
    private void Steer(float dt)
    {
        var input = Runtime.Input;
        if (!_placed)
        {
            Yaw = Target!.Euler.Y;
            return;
        }
        float dx = 0f, dy = 0f;
        if (input.PointerCaptured || input.SecondaryHeld)
        {
            dx = input.Axis("Mouse X");
            dy = input.Axis("Mouse Y");
        }
        if (dx != 0f || dy != 0f)
        {
            var settings = Runtime.Settings;
            float turn = TurnSpeed * settings.MouseSensitivity;
            Yaw += dx * turn;
            Pitch = Math.Clamp(Pitch - dy * turn * (settings.InvertY ? -1f : 1f), MinPitch, MaxPitch);
            _sinceMouse = 0f;
            return;
        }
        _sinceMouse += dt;
        if (Facing is Vector3 facing && dt > 0f)
        {
            var toward = facing - Target!.Position;
            toward.Y = 0f;
            if (toward.LengthSquared() > 0.01f)
            {
                // Only as far as brings it near the middle of the picture: the view the player had stays his.
                float off = Angles.Delta(Yaw, MathF.Atan2(toward.X, toward.Z) * Angles.ToDeg);
                float beyond = off - Math.Clamp(off, -FacingCone, FacingCone);
                Yaw += beyond * (1f - MathF.Exp(-FacingSpeed * dt));
            }
            return;
        }
        if (_sinceMouse < MouseRestSeconds || dt <= 0f) return;
        var moved = Target!.Position - _lastTargetPosition;
        moved.Y = 0f;
        if (moved.Length() < 0.2f * dt) return;
        // The way the player steers, not the way the figure faces: the figure turns after the keys, and
        // following its turn would drag the view round each time the player sidesteps and walks on again.
        var walker = Target.Owner.Find<PlayerLocomotion>();
        float heading = walker?.Heading ?? Target.Euler.Y;
        if (walker != null && walker.Heading == null) return;
        // Only walking forward (straight or half to a side) draws the camera round: a sidestep or a step back
        // leaves the view where it is.
        float delta = Angles.Delta(Yaw, heading);
        if (MathF.Abs(delta) >= ForwardCone) return;
        float away = MathF.Cos(delta * Angles.ToRad);
        // Reduced motion: the view moves only when the player turns it.
        if (Runtime.Settings.Accessibility.ReduceMotion) return;
        Yaw += delta * Math.Min(1f, BehindDamping * dt) * away;
    }

    /// <summary>Steering further than this from the view's heading (degrees either side) is a sidestep or a step back.</summary>
    private const float ForwardCone = 60f;

    /// <summary>Degrees above <see cref="Pitch"/> to look from: more the closer a wall pulls the camera in.</summary>
    private float WantedRise()
    {
        float best = Reach(Back(Pitch));
        float rise = MathF.Max(0f, 1f - best / Far) * RiseAtWall;
        rise = MathF.Min(rise, SqueezedMaxPitch - Pitch);
        if (rise > 0f) best = Reach(Back(Pitch + rise));
        if (best >= Far * SqueezedShare) return FramedRise(rise, best);
        // Squeezed even so: look for room further up.
        float enough = Far * RisenShare;
        float bestRise = rise;
        for (float more = rise + 5f; Pitch + more <= SqueezedMaxPitch + 0.01f; more += 5f)
        {
            float reach = Reach(Back(Pitch + more));
            if (reach > best + 0.05f) { best = reach; bestRise = more; }
            if (best >= enough) break;
        }
        return FramedRise(bestRise, best);
    }

    /// <summary>
    /// The rise, lifted further while the target's feet would fall below the bottom of the picture: close in,
    /// a camera looking at the head from a low angle shows only the upper body.
    /// </summary>
    private float FramedRise(float rise, float reach)
    {
        float halfView = HalfView();
        while (Pitch + rise < SqueezedMaxPitch && FeetBelowView(Pitch + rise, reach) > halfView)
        {
            rise = MathF.Min(rise + 5f, SqueezedMaxPitch - Pitch);
            reach = Reach(Back(Pitch + rise));
        }
        return rise;
    }

    /// <summary>Half the picture's height in degrees, less the margin kept below the feet.</summary>
    private float HalfView() => (Find<CameraView>()?.FieldOfView ?? 60f) * 0.5f - FrameMargin;

    /// <summary>Degrees between the view's centre (the focus) and the target's feet, seen from <paramref name="reach"/> back at <paramref name="pitch"/>.</summary>
    private float FeetBelowView(float pitch, float reach)
    {
        float p = pitch * Angles.ToRad;
        float across = MathF.Max(0.01f, reach * MathF.Cos(p));
        float above = Height + reach * MathF.Sin(p);
        return MathF.Atan2(above, across) * Angles.ToDeg - pitch;
    }

    /// <summary>How far behind the focus, over the floor, the room's first wall stands (less the margin).</summary>
    private float RoomBehind()
    {
        // A wall stands both at head height and above the furniture: the camera may look down over a rack or a
        // shelf, and in through a doorway under its lintel, but never over a wall.
        var back = Back(0f);
        var above = Target!.Position + new Vector3(0f, MathF.Max(WallHeight, Height), 0f);
        float wall = MathF.Max(FreeAlong(_focus, back), FreeAlong(above, back));
        return wall >= Far + WallMargin ? Far : MathF.Max(0f, wall - WallMargin);
    }

    private float FreeAlong(Vector3 from, Vector3 direction) =>
        FirstSolid(from, direction, Far + WallMargin, out float hit) ? hit : Far + WallMargin;

    private Vector3 Back(float pitch) => -Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(pitch, Yaw, 0f));

    /// <summary>How far behind the focus the camera can stand along this direction, its lens clear of any solid.</summary>
    private float Reach(Vector3 back) => Reach(back, out _);

    private float Reach(Vector3 back, out bool clear)
    {
        float reach = Far;
        if (FirstSolid(_focus, back, Far + WallMargin, out float hit))
            reach = hit - WallMargin;
        // A steep look clears the top of the wall behind: the camera would see the room from outside, over
        // the wall. It stops in front of the wall instead.
        float across = MathF.Sqrt(back.X * back.X + back.Z * back.Z);
        if (across > 1e-3f) reach = MathF.Min(reach, _room / across);
        // The ray can slip past an edge the lens would still clip: step in until the lens is clear.
        // Over the top of a low wall the head is in sight but the body is not: come in until the feet are too.
        reach = MathF.Max(ClosestReach, reach);
        while (reach > ClosestReach && (LensTouches(_focus + back * reach) || !SeesBody(_focus + back * reach)))
            reach = MathF.Max(ClosestReach, reach - ReachStep);
        clear = !LensTouches(_focus + back * reach);
        return reach;
    }

    private bool SeesBody(Vector3 from)
    {
        foreach (float height in BodyHeights)
        {
            var to = Target!.Position + new Vector3(0f, height, 0f) - from;
            float length = to.Length();
            if (length > BodyGirth && FirstSolid(from, to / length, length - BodyGirth, out _)) return false;
        }
        return true;
    }

    /// <summary>The distance to the first solid along the ray that is not the target's own.</summary>
    private bool FirstSolid(Vector3 from, Vector3 direction, float length, out float distance)
    {
        distance = 0f;
        // The target's capsule (or what it carries) can come first: look on past it, a few times at most.
        for (int tries = 0; tries < 4 && distance < length; tries++)
        {
            if (!Runtime.Physics.Raycast(new Ray(from + direction * distance, direction), length - distance, out var hit, includeZones: false))
                return false;
            distance += hit.Distance;
            if (!IsTargets(hit.Collider)) return true;
            distance += 0.01f;
        }
        return false;
    }

    private bool LensTouches(Vector3 at)
    {
        _touching.Clear();
        if (Runtime.Physics.CollidersInSphere(at, LensRadius, _touching) > 0)
            foreach (var c in _touching)
                if (!IsTargets(c)) return true;
        // A small solid (a surveillance camera's housing, a lamp) near the lens would fill the picture: the lens
        // keeps further from those.
        _touching.Clear();
        if (Runtime.Physics.CollidersInSphere(at, SmallThingClearance, _touching) == 0) return false;
        foreach (var c in _touching)
        {
            if (IsTargets(c)) continue;
            var size = c.Bounds.Size;
            if (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < SmallThing) return true;
        }
        return false;
    }

    /// <summary>Solids smaller than this across count as small things...</summary>
    private const float SmallThing = 0.75f;
    /// <summary>...and the lens keeps this far from them.</summary>
    private const float SmallThingClearance = 0.8f;


    /// <summary>The target's own colliders (its capsule, what it carries) never push the camera.</summary>
    private bool IsTargets(Collider c)
    {
        for (var n = c.Object.Node; n != null; n = n.Parent)
            if (ReferenceEquals(n, Target)) return true;
        return false;
    }
}
