using System.Numerics;

namespace Keyhole.Engine;

internal enum VolumeKind : byte { Box, Capsule }

/// <summary>
/// A collider's volume in world space. A box is a centre, three unit axes and half extents; a capsule is a
/// segment swept by a radius (a sphere is a capsule whose segment has no length).
/// </summary>
internal struct WorldShape
{
    public static readonly Vector3 Upward = new(0f, 1f, 0f);

    public VolumeKind Kind;
    public Vector3 Center;
    public Vector3 AxisX, AxisY, AxisZ;
    public Vector3 Half;
    public Vector3 P0, P1;
    public float Radius;
    public BoundingBox Bounds;

    public static WorldShape Box(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 half)
    {
        var extent = Vector3.Abs(axisX) * half.X + Vector3.Abs(axisY) * half.Y + Vector3.Abs(axisZ) * half.Z;
        return new WorldShape
        {
            Kind = VolumeKind.Box,
            Center = center,
            AxisX = axisX,
            AxisY = axisY,
            AxisZ = axisZ,
            Half = half,
            P0 = center,
            P1 = center,
            Bounds = BoundingBox.Around(center, extent),
        };
    }

    public static WorldShape Capsule(Vector3 p0, Vector3 p1, float radius)
    {
        var r = new Vector3(radius);
        return new WorldShape
        {
            Kind = VolumeKind.Capsule,
            Center = (p0 + p1) * 0.5f,
            P0 = p0,
            P1 = p1,
            Radius = radius,
            AxisX = Vector3.UnitX,
            AxisY = Upward,
            AxisZ = Vector3.UnitZ,
            Bounds = new BoundingBox(Vector3.Min(p0, p1) - r, Vector3.Max(p0, p1) + r),
        };
    }

    /// <summary>The same volume drawn in by <paramref name="skin"/> on every side (never below nothing).</summary>
    public readonly WorldShape Shrunk(float skin) => Kind == VolumeKind.Box
        ? Box(Center, AxisX, AxisY, AxisZ, Vector3.Max(Half - new Vector3(skin), Vector3.Zero))
        : Capsule(P0, P1, MathF.Max(Radius - skin, 0f));

    /// <summary>A point in the box's own frame (centre at the origin, axes along X, Y, Z).</summary>
    public readonly Vector3 ToBoxFrame(Vector3 world)
    {
        var d = world - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public readonly Vector3 DirectionToBoxFrame(Vector3 world) =>
        new(Vector3.Dot(world, AxisX), Vector3.Dot(world, AxisY), Vector3.Dot(world, AxisZ));

    public readonly Vector3 DirectionFromBoxFrame(Vector3 local) => AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    public readonly Vector3 Axis(int i) => i == 0 ? AxisX : i == 1 ? AxisY : AxisZ;
}

/// <summary>Reads a node's world matrix as axes and scales (rows of the matrix are the scaled local axes).</summary>
internal static class MatrixAxes
{
    public static Vector3 Row(in Matrix4x4 m, int i) => i switch
    {
        0 => new Vector3(m.M11, m.M12, m.M13),
        1 => new Vector3(m.M21, m.M22, m.M23),
        _ => new Vector3(m.M31, m.M32, m.M33),
    };

    /// <summary>The unit direction of a row and its length (the scale along that axis); a collapsed axis falls back to the world axis.</summary>
    public static Vector3 UnitRow(in Matrix4x4 m, int i, out float scale)
    {
        var row = Row(m, i);
        scale = row.Length();
        if (scale < 1e-8f || !float.IsFinite(scale))
        {
            scale = 0f;
            return i == 0 ? Vector3.UnitX : i == 1 ? WorldShape.Upward : Vector3.UnitZ;
        }
        return row / scale;
    }
}
