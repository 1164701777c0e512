using System.Numerics;

namespace Keyhole.Engine;

/// <summary>The world-space boxes that hold the primitive shapes, for lighting and culling.</summary>
public static class ShapeBounds
{
    /// <summary>Half the size of each primitive in its node's space before scaling (see <see cref="ShapeKind"/>).</summary>
    public static Vector3 LocalHalfExtents(ShapeKind kind) => kind switch
    {
        ShapeKind.Cylinder or ShapeKind.Capsule => new Vector3(0.5f, 1f, 0.5f),
        ShapeKind.Plane => new Vector3(5f, 0f, 5f),
        _ => new Vector3(0.5f),
    };

    /// <summary>The box around a centred box of <paramref name="halfExtents"/> placed by <paramref name="world"/>.</summary>
    public static BoundingBox Transform(Vector3 halfExtents, in Matrix4x4 world)
    {
        var centre = world.Translation;
        var half = new Vector3(
            MathF.Abs(world.M11) * halfExtents.X + MathF.Abs(world.M21) * halfExtents.Y + MathF.Abs(world.M31) * halfExtents.Z,
            MathF.Abs(world.M12) * halfExtents.X + MathF.Abs(world.M22) * halfExtents.Y + MathF.Abs(world.M32) * halfExtents.Z,
            MathF.Abs(world.M13) * halfExtents.X + MathF.Abs(world.M23) * halfExtents.Y + MathF.Abs(world.M33) * halfExtents.Z);
        return new BoundingBox(centre - half, centre + half);
    }

    /// <summary>Where the shape is now, as a box in world space.</summary>
    public static BoundingBox Of(MeshShape shape) => Transform(LocalHalfExtents(shape.Shape), shape.Node.WorldMatrix);
}
