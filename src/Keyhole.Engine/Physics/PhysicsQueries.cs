using System.Numerics;

namespace Keyhole.Engine;

/// <summary>Ray, overlap and character queries against the registered colliders.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Past this many cells a ray stops walking the grid and looks at every collider.</summary>
    private const int RayCellLimit = 4096;

    /// <summary>How close counts as touching for <see cref="ResolveCapsule"/>'s standing check.</summary>
    private const float ContactSkin = 0.02f;

    /// <summary>A contact whose normal's upward part is at least this much is ground (slopes up to about 45 degrees).</summary>
    private const float GroundNormalY = 0.7f;

    /// <summary>
    /// The first collider the ray meets within <paramref name="maxDistance"/> (triggers too, unless asked not to).
    /// A ray that starts inside a collider does not hit that collider.
    /// </summary>
    public bool Raycast(Ray ray, float maxDistance, out RayHit hit, bool includeZones = true)
    {
        hit = default;
        float len = ray.Direction.Length();
        if (!(len > 1e-12f) || !float.IsFinite(len) || !(maxDistance > 0f) || !float.IsFinite(ray.Origin.X + ray.Origin.Y + ray.Origin.Z)) return false;
        var origin = ray.Origin;
        var dir = ray.Direction / len;
        Sync();

        var cast = new RayCast(origin, dir, maxDistance, includeZones, _grid.NextStamp());
        var large = _grid.Large;
        for (int i = 0; i < large.Count; i++) cast.Consider(large[i]);
        if (_grid.HasExtent && _grid.Extent.ClipRay(origin, dir, MathF.Min(maxDistance, float.MaxValue), out float enter, out float leave))
        {
            if (!WalkGrid(ref cast, enter, leave))
                for (int i = 0; i < _all.Count; i++) cast.Consider(_all[i]);
        }
        if (cast.Best == null) return false;
        hit = new RayHit(cast.Best, origin + dir * cast.BestDistance, cast.BestNormal, cast.BestDistance);
        return true;
    }

    /// <summary>The first collider under a screen point (UI units, origin bottom-left) as the camera sees it.</summary>
    public bool RaycastFromCamera(CameraView camera, Vector2 screenPoint, float maxDistance, out RayHit hit, bool includeZones = true)
    {
        ArgumentNullException.ThrowIfNull(camera);
        return Raycast(camera.RayThrough(screenPoint), maxDistance, out hit, includeZones);
    }

    /// <summary>Visits the cells the ray crosses in order, stopping once the nearest hit lies behind the current cell. False if the walk was too long.</summary>
    private bool WalkGrid(ref RayCast cast, float enter, float leave)
    {
        float size = _grid.CellSize;
        var start = cast.Origin + cast.Direction * enter;
        int x = _grid.Cell(start.X), y = _grid.Cell(start.Y), z = _grid.Cell(start.Z);
        var d = cast.Direction;
        int sx = d.X > 0f ? 1 : -1, sy = d.Y > 0f ? 1 : -1, sz = d.Z > 0f ? 1 : -1;
        float nextX = NextBoundary(cast.Origin.X, d.X, x, sx, size);
        float nextY = NextBoundary(cast.Origin.Y, d.Y, y, sy, size);
        float nextZ = NextBoundary(cast.Origin.Z, d.Z, z, sz, size);
        float stepX = MathF.Abs(d.X) > 1e-12f ? size / MathF.Abs(d.X) : float.PositiveInfinity;
        float stepY = MathF.Abs(d.Y) > 1e-12f ? size / MathF.Abs(d.Y) : float.PositiveInfinity;
        float stepZ = MathF.Abs(d.Z) > 1e-12f ? size / MathF.Abs(d.Z) : float.PositiveInfinity;
        float cellEnter = enter;
        for (int visited = 0; visited < RayCellLimit; visited++)
        {
            if (cellEnter > leave || cellEnter > cast.BestDistance) return true;
            var bucket = _grid.Bucket(x, y, z);
            // A bucket whose colliders all lie off the ray is passed without looking at them (most of a miss).
            if (bucket != null && bucket.MayMeet(cast.Origin, cast.Direction, cast.BestDistance))
                for (int i = 0; i < bucket.Count; i++) cast.Consider(bucket[i]);
            if (nextX <= nextY && nextX <= nextZ) { cellEnter = nextX; nextX += stepX; x += sx; }
            else if (nextY <= nextZ) { cellEnter = nextY; nextY += stepY; y += sy; }
            else { cellEnter = nextZ; nextZ += stepZ; z += sz; }
        }
        return false;
    }

    private static float NextBoundary(float origin, float d, int cell, int step, float size)
    {
        if (MathF.Abs(d) <= 1e-12f) return float.PositiveInfinity;
        float boundary = (cell + (step > 0 ? 1 : 0)) * size;
        return (boundary - origin) / d;
    }

    /// <summary>The nearest hit so far of one ray query.</summary>
    private struct RayCast(Vector3 origin, Vector3 direction, float maxDistance, bool includeZones, int stamp)
    {
        public readonly Vector3 Origin = origin;
        public readonly Vector3 Direction = direction;
        public Collider? Best;
        public float BestDistance = maxDistance;
        public Vector3 BestNormal;

        public void Consider(Collider c)
        {
            if (c.Stamp == stamp) return;
            c.Stamp = stamp;
            if (!includeZones && c.IsZone) return;
            ref readonly var shape = ref c.Shape;
            if (!shape.Bounds.ClipRay(Origin, Direction, BestDistance, out _, out _)) return;
            if (!RayTests.Cast(shape, Origin, Direction, BestDistance, out float t, out var normal)) return;
            if (Best != null && t >= BestDistance) return;
            Best = c;
            BestDistance = t;
            BestNormal = normal;
        }
    }

    /// <summary>Adds to <paramref name="into"/> every collider that meets the sphere; returns how many were added.</summary>
    public int CollidersInSphere(Vector3 center, float radius, List<Collider> into, bool includeZones = false)
    {
        ArgumentNullException.ThrowIfNull(into);
        if (!(radius >= 0f)) return 0;
        Sync();
        var sphere = WorldShape.Capsule(center, center, radius);
        _grid.Query(sphere.Bounds, _all, _candidates);
        int added = 0;
        for (int i = 0; i < _candidates.Count; i++)
        {
            var c = _candidates[i];
            if (!includeZones && c.IsZone) continue;
            ref readonly var shape = ref c.Shape;
            if (!sphere.Bounds.Overlaps(shape.Bounds) || !ShapeTests.Overlap(sphere, shape)) continue;
            into.Add(c);
            added++;
        }
        return added;
    }

    /// <summary>
    /// True when the collider, drawn in by <paramref name="skin"/> on every side (so resting on or touching a
    /// surface does not count), meets a solid collider of another object: it has sunk into something solid.
    /// </summary>
    public bool SinksIntoSolid(Collider collider, float skin = 0.01f)
    {
        ArgumentNullException.ThrowIfNull(collider);
        Sync();
        var shape = collider.Shape.Shrunk(skin);
        _grid.Query(shape.Bounds, _all, _candidates);
        for (int i = 0; i < _candidates.Count; i++)
        {
            var c = _candidates[i];
            if (c.IsZone || c.Object == collider.Object) continue;
            ref readonly var other = ref c.Shape;
            if (shape.Bounds.Overlaps(other.Bounds) && ShapeTests.Overlap(shape, other)) return true;
        }
        return false;
    }

    /// <summary>
    /// Pushes an upright capsule (lowest point <paramref name="bottom"/>, total <paramref name="height"/>) out of
    /// every solid collider it sinks into, deepest first, so a character slides along walls and stands on floors.
    /// Triggers, <paramref name="self"/>, colliders on self's object and those moving with self's body are ignored.
    /// <paramref name="grounded"/> tells whether the capsule stands on something (a contact facing mostly up).
    /// </summary>
    public void ResolveCapsule(ref Vector3 bottom, float radius, float height, CapsuleVolume? self, out bool grounded)
    {
        grounded = false;
        if (!(radius > 0f) || !float.IsFinite(bottom.X + bottom.Y + bottom.Z)) return;
        height = MathF.Max(height, 2f * radius);
        Sync();
        var selfObject = self?.Object;
        var selfBody = self?.BodyOwner ?? self?.Object.FindAbove<Body>();
        for (int iteration = 0; iteration < 6; iteration++)
        {
            var capsule = WorldShape.Capsule(bottom + new Vector3(0f, radius, 0f), bottom + new Vector3(0f, height - radius, 0f), radius);
            var reach = capsule.Bounds.Grown(ContactSkin);
            _grid.Query(reach, _all, _candidates);
            float deepest = 0f;
            var push = Vector3.Zero;
            for (int i = 0; i < _candidates.Count; i++)
            {
                var c = _candidates[i];
                if (c.IsZone || ReferenceEquals(c, self) || ReferenceEquals(c.Object, selfObject)) continue;
                if (selfBody != null && ReferenceEquals(c.BodyOwner, selfBody)) continue;
                ref readonly var shape = ref c.Shape;
                if (!reach.Overlaps(shape.Bounds)) continue;
                if (!ShapeTests.CapsulePenetration(capsule, shape, ContactSkin, out var normal, out float depth)) continue;
                if (normal.Y >= GroundNormalY) grounded = true;
                if (depth > deepest)
                {
                    deepest = depth;
                    push = normal;
                }
            }
            if (deepest <= 1e-5f) return;
            bottom += push * deepest;
        }
    }
}
