/*
 * Finds where a ray first enters a box or a capsule, and the outward surface normal there. Cast
 * picks the routine by shape kind: a box is cut by three pairs of parallel planes in its own
 * frame, while a capsule is split into two end spheres and a cylinder side. Nothing is kept
 * between calls. Directions must have unit length, because the ray parameter is returned directly
 * as the distance.
 */
using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// Exact ray tests against world shapes. A ray that starts inside a shape does not hit it (only surfaces
/// facing the ray count), so a camera inside a trigger zone still hits what lies beyond.
/// </summary>
internal static class RayTests
{
    /// <summary>Distance along a unit direction to the first surface of the shape within maxDistance.</summary>
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        shape.Kind == VolumeKind.Box
            ? CastBox(shape, origin, direction, maxDistance, out distance, out normal)
            : CastCapsule(shape, origin, direction, maxDistance, out distance, out normal);

    /// <summary>
    /// The ray is inside the box where its intervals between all three face pairs overlap, so the
    /// latest entry and earliest exit decide. With half size 1, origin (-3, 0, 0) and direction +X,
    /// X gives 2 to 4: distance 2, normal -X.
    /// </summary>
    private static bool CastBox(in WorldShape box, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var o = box.ToBoxFrame(origin);
        var d = box.DirectionToBoxFrame(direction);
        var h = box.Half;
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        int enterAxis = -1;
        for (int i = 0; i < 3; i++)
        {
            float oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            float di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            float hi = i == 0 ? h.X : i == 1 ? h.Y : h.Z;
            // Parallel to this face pair, the ray never crosses it; dividing would give infinity
            // or NaN, so only the origin's position counts.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < -hi || oi > hi) return Miss(out distance, out normal);
                continue;
            }
            float t0 = (-hi - oi) / di, t1 = (hi - oi) / di;
            if (t0 > t1) (t0, t1) = (t1, t0);
            if (t0 > enter) { enter = t0; enterAxis = i; }
            if (t1 < leave) leave = t1;
            if (enter > leave) return Miss(out distance, out normal);
        }
        // A negative entry means the origin is already inside or the box lies behind.
        if (enterAxis < 0 || enter < 0f || enter > maxDistance) return Miss(out distance, out normal);
        float dAxis = enterAxis == 0 ? d.X : enterAxis == 1 ? d.Y : d.Z;
        distance = enter;
        normal = box.Axis(enterAxis) * (dAxis > 0f ? -1f : 1f);
        return true;
    }

    private static bool CastCapsule(in WorldShape cap, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        float r = cap.Radius;
        var closest = ShapeTests.ClosestOnSegment(cap.P0, cap.P1, origin);
        if (Vector3.DistanceSquared(origin, closest) < r * r) return Miss(out distance, out normal);

        // The first surface of a union of convex parts, seen from outside all of them, is the nearest entry of any part.
        float best = float.PositiveInfinity;
        if (Sphere(cap.P0, r, origin, direction, out float t) && t < best) best = t;
        if (Sphere(cap.P1, r, origin, direction, out t) && t < best) best = t;
        var ba = cap.P1 - cap.P0;
        float baba = Vector3.Dot(ba, ba);
        if (baba > 1e-12f)
        {
            var oa = origin - cap.P0;
            float bard = Vector3.Dot(ba, direction), baoa = Vector3.Dot(ba, oa);
            // Quadratic for the infinite cylinder, scaled by the squared axis length to avoid a
            // square root. It vanishes when the ray runs along the axis, where the end spheres
            // alone decide.
            float a = baba - bard * bard;
            if (a > 1e-9f * baba)
            {
                float b = baba * Vector3.Dot(direction, oa) - baoa * bard;
                float c = baba * Vector3.Dot(oa, oa) - baoa * baoa - r * r * baba;
                float disc = b * b - a * c;
                if (disc >= 0f)
                {
                    t = (-b - MathF.Sqrt(disc)) / a;
                    // Position along the axis, also scaled: only values between 0 and baba lie on
                    // the side, beyond them the spheres take over.
                    float y = baoa + t * bard;
                    if (t >= 0f && y > 0f && y < baba && t < best) best = t;
                }
            }
        }
        if (best > maxDistance) return Miss(out distance, out normal);
        distance = best;
        var point = origin + direction * best;
        var n = point - ShapeTests.ClosestOnSegment(cap.P0, cap.P1, point);
        // With a near-zero radius the hit point lies on the core segment and gives no usable
        // normal, so the normal faces back along the ray.
        normal = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : -direction;
        return true;
    }

    private static bool Sphere(Vector3 center, float r, Vector3 origin, Vector3 direction, out float t)
    {
        var oc = origin - center;
        float b = Vector3.Dot(oc, direction);
        float c = Vector3.Dot(oc, oc) - r * r;
        float disc = b * b - c;
        t = 0f;
        if (disc < 0f) return false;
        // The smaller root is the entry point; it is negative when the sphere is behind or around
        // the origin.
        t = -b - MathF.Sqrt(disc);
        return t >= 0f;
    }

    private static bool Miss(out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        return false;
    }
}
