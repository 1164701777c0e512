using System.Numerics;

namespace Keyhole.Engine;

/// <summary>Exact overlap and closest-point tests between world shapes.</summary>
internal static class ShapeTests
{
    public static bool Overlap(in WorldShape a, in WorldShape b)
    {
        if (a.Kind == VolumeKind.Capsule && b.Kind == VolumeKind.Capsule)
        {
            float r = a.Radius + b.Radius;
            return SegmentSegment(a.P0, a.P1, b.P0, b.P1, out var ca, out var cb) <= r * r && Finite(ca, cb);
        }
        if (a.Kind == VolumeKind.Box && b.Kind == VolumeKind.Box) return BoxesOverlap(a, b);
        ref readonly var box = ref a.Kind == VolumeKind.Box ? ref a : ref b;
        ref readonly var cap = ref a.Kind == VolumeKind.Box ? ref b : ref a;
        return SegmentBox(box, cap.P0, cap.P1, out _, out _) <= cap.Radius * cap.Radius;
    }

    private static bool Finite(Vector3 a, Vector3 b) => float.IsFinite(a.X + a.Y + a.Z + b.X + b.Y + b.Z);

    /// <summary>Squared distance between two segments, with the closest point on each.</summary>
    public static float SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        const float Eps = 1e-12f;
        if (a <= Eps && e <= Eps)
        {
            c1 = p1; c2 = p2;
            return Vector3.DistanceSquared(c1, c2);
        }
        if (a <= Eps)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Eps)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                s = denom > Eps ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1f) { t = 1f; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
        return Vector3.DistanceSquared(c1, c2);
    }

    /// <summary>Closest point on a segment to a point.</summary>
    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 q, Vector3 point)
    {
        var d = q - p;
        float len2 = d.LengthSquared();
        if (len2 < 1e-12f) return p;
        return p + d * Math.Clamp(Vector3.Dot(point - p, d) / len2, 0f, 1f);
    }

    /// <summary>
    /// Squared distance between a segment and a box, with the closest points (segment point and box point, in
    /// the box's own frame). The distance along the segment is convex, so a golden-section search finds it.
    /// </summary>
    public static float SegmentBox(in WorldShape box, Vector3 p0, Vector3 p1, out Vector3 onSegment, out Vector3 onBox)
    {
        var a = box.ToBoxFrame(p0);
        var b = box.ToBoxFrame(p1);
        var h = box.Half;
        if (Vector3.DistanceSquared(a, b) < 1e-12f)
        {
            onSegment = a;
            onBox = Vector3.Clamp(a, -h, h);
            return Vector3.DistanceSquared(onSegment, onBox);
        }
        const float Golden = 0.618034f;
        float lo = 0f, hi = 1f;
        float x1 = hi - Golden * (hi - lo), x2 = lo + Golden * (hi - lo);
        float f1 = PointBox(a, b, x1, h), f2 = PointBox(a, b, x2, h);
        for (int i = 0; i < 36; i++)
        {
            if (f1 <= f2)
            {
                hi = x2; x2 = x1; f2 = f1;
                x1 = hi - Golden * (hi - lo);
                f1 = PointBox(a, b, x1, h);
            }
            else
            {
                lo = x1; x1 = x2; f1 = f2;
                x2 = lo + Golden * (hi - lo);
                f2 = PointBox(a, b, x2, h);
            }
        }
        float t = (lo + hi) * 0.5f;
        // The ends are checked too: the search can stop a hair away from an end that is the true minimum.
        float best = PointBox(a, b, t, h);
        float f0 = PointBox(a, b, 0f, h);
        if (f0 < best) { best = f0; t = 0f; }
        float fe = PointBox(a, b, 1f, h);
        if (fe < best) { best = fe; t = 1f; }
        onSegment = Vector3.Lerp(a, b, t);
        onBox = Vector3.Clamp(onSegment, -h, h);
        return best;
    }

    private static float PointBox(Vector3 a, Vector3 b, float t, Vector3 h)
    {
        var p = Vector3.Lerp(a, b, t);
        return Vector3.DistanceSquared(p, Vector3.Clamp(p, -h, h));
    }

    /// <summary>Separating-axis test of two oriented boxes (three face axes each, nine edge cross products).</summary>
    public static bool BoxesOverlap(in WorldShape a, in WorldShape b)
    {
        var t = b.Center - a.Center;
        for (int i = 0; i < 3; i++)
        {
            if (Separated(a.Axis(i), t, a, b)) return false;
            if (Separated(b.Axis(i), t, a, b)) return false;
        }
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(a.Axis(i), b.Axis(j));
                if (axis.LengthSquared() < 1e-10f) continue; // parallel edges: the face axes already decide
                if (Separated(axis, t, a, b)) return false;
            }
        }
        return true;
    }

    private static bool Separated(Vector3 axis, Vector3 t, in WorldShape a, in WorldShape b)
    {
        float ra = Reach(a, axis);
        float rb = Reach(b, axis);
        return MathF.Abs(Vector3.Dot(t, axis)) > ra + rb + 1e-6f;
    }

    private static float Reach(in WorldShape box, Vector3 axis) =>
        MathF.Abs(Vector3.Dot(box.AxisX, axis)) * box.Half.X +
        MathF.Abs(Vector3.Dot(box.AxisY, axis)) * box.Half.Y +
        MathF.Abs(Vector3.Dot(box.AxisZ, axis)) * box.Half.Z;

    /// <summary>
    /// How far a capsule sinks into another shape: the direction to push the capsule out and the depth
    /// (negative while they are apart by that much). False if the other shape is farther than <paramref name="skin"/>.
    /// </summary>
    public static bool CapsulePenetration(in WorldShape capsule, in WorldShape other, float skin, out Vector3 normal, out float depth)
    {
        if (other.Kind == VolumeKind.Capsule)
        {
            float d2 = SegmentSegment(capsule.P0, capsule.P1, other.P0, other.P1, out var c1, out var c2);
            float sum = capsule.Radius + other.Radius;
            if (d2 > (sum + skin) * (sum + skin)) { normal = default; depth = 0f; return false; }
            float d = MathF.Sqrt(d2);
            normal = d > 1e-6f ? (c1 - c2) / d : WorldShape.Upward;
            depth = sum - d;
            return true;
        }
        float dist2 = SegmentBox(other, capsule.P0, capsule.P1, out var q, out var onBox);
        float r = capsule.Radius;
        if (dist2 > (r + skin) * (r + skin)) { normal = default; depth = 0f; return false; }
        float dist = MathF.Sqrt(dist2);
        if (dist > 1e-5f)
        {
            normal = other.DirectionFromBoxFrame((q - onBox) / dist);
            depth = r - dist;
            return true;
        }
        // The capsule's core is inside the box: leave through the nearest face.
        var h = other.Half;
        int axis = 0;
        float sign = 1f, least = float.MaxValue;
        for (int i = 0; i < 3; i++)
        {
            float c = i == 0 ? q.X : i == 1 ? q.Y : q.Z;
            float hi = i == 0 ? h.X : i == 1 ? h.Y : h.Z;
            if (hi - c < least) { least = hi - c; axis = i; sign = 1f; }
            if (c + hi < least) { least = c + hi; axis = i; sign = -1f; }
        }
        // The deepest part of a straight core sits at one of its ends.
        least = MathF.Max(least, FaceDepth(other.ToBoxFrame(capsule.P0), h, axis, sign));
        least = MathF.Max(least, FaceDepth(other.ToBoxFrame(capsule.P1), h, axis, sign));
        normal = other.Axis(axis) * sign;
        depth = r + least;
        return true;
    }

    private static float FaceDepth(Vector3 local, Vector3 h, int axis, float sign)
    {
        if (MathF.Abs(local.X) > h.X || MathF.Abs(local.Y) > h.Y || MathF.Abs(local.Z) > h.Z) return 0f;
        float c = axis == 0 ? local.X : axis == 1 ? local.Y : local.Z;
        float hi = axis == 0 ? h.X : axis == 1 ? h.Y : h.Z;
        return hi - sign * c;
    }
}
