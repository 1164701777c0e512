using System.Numerics;

namespace Keyhole.Engine;

/// <summary>A half-line from <see cref="Origin"/> along <see cref="Direction"/> (any length; queries normalise it).</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Vector3.Normalize(Direction) * distance;
}

/// <summary>What a ray query found: the collider, the point and surface normal there, and the distance along the ray.</summary>
public readonly struct RayHit(Collider collider, Vector3 point, Vector3 normal, float distance)
{
    public Collider Collider { get; } = collider;
    public Vector3 Point { get; } = point;
    public Vector3 Normal { get; } = normal;
    public float Distance { get; } = distance;
}
