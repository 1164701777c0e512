/*
 * Computes overlap, containment and union on min/max corners, and clips a ray by narrowing a
 * single enter/leave interval through the X, Y and Z axes in turn.
 */
using System.Numerics;

namespace Keyhole.Engine;

/// <summary>An axis-aligned box in world space, given by its lowest and highest corners.</summary>
public readonly struct BoundingBox(Vector3 min, Vector3 max)
{
    /// <summary>
    /// Corners are stored as given, unsorted: the tests below need Min at or below Max on each
    /// axis.
    /// </summary>
    public Vector3 Min { get; } = min;
    public Vector3 Max { get; } = max;
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    public static BoundingBox Around(Vector3 center, Vector3 halfExtents) => new(center - halfExtents, center + halfExtents);

    /// <summary>
    /// Bounds are inclusive, so boxes that merely share a face overlap.
    /// </summary>
    public bool Overlaps(in BoundingBox other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.X <= Max.X &&
        point.Y >= Min.Y && point.Y <= Max.Y &&
        point.Z >= Min.Z && point.Z <= Max.Z;

    public BoundingBox Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public BoundingBox Union(in BoundingBox other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Where a ray enters and leaves the box, clipped to 0..maxDistance; false if it misses.</summary>
    internal bool ClipRay(Vector3 origin, Vector3 direction, float maxDistance, out float enter, out float leave)
    {
        // Starting from 0 makes a ray that begins inside enter at 0. After a miss both values may
        // be only partly narrowed, so use them only on true.
        enter = 0f;
        leave = maxDistance;
        return ClipAxis(origin.X, direction.X, Min.X, Max.X, ref enter, ref leave)
            && ClipAxis(origin.Y, direction.Y, Min.Y, Max.Y, ref enter, ref leave)
            && ClipAxis(origin.Z, direction.Z, Min.Z, Max.Z, ref enter, ref leave);
    }

    private static bool ClipAxis(float o, float d, float lo, float hi, ref float enter, ref float leave)
    {
        // A near-zero component would make the division blow up; such a ray hits only if it
        // already lies between the two planes.
        if (MathF.Abs(d) < 1e-12f) return o >= lo && o <= hi;
        float inv = 1f / d;
        float t0 = (lo - o) * inv, t1 = (hi - o) * inv;
        // A negative direction meets hi first: o=10, d=-1, lo=2, hi=4 gives 8 and 6, swapped to
        // 6..8.
        if (t0 > t1) (t0, t1) = (t1, t0);
        if (t0 > enter) enter = t0;
        if (t1 < leave) leave = t1;
        return enter <= leave;
    }

    public override string ToString() => $"[{Min} .. {Max}]";
}
