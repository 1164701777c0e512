using System.Numerics;

namespace Keyhole.Engine;

/// <summary>A sphere; under uneven scale it takes the largest axis scale, so it never shrinks inside its object.</summary>
public sealed class SphereVolume : Collider
{
    private float _radius = 0.5f;

    public float Radius { get => _radius; set { _radius = value; Resized(); } }

    private protected override WorldShape Build(in Matrix4x4 world)
    {
        MatrixAxes.UnitRow(world, 0, out float sx);
        MatrixAxes.UnitRow(world, 1, out float sy);
        MatrixAxes.UnitRow(world, 2, out float sz);
        var c = Vector3.Transform(Center, world);
        return WorldShape.Capsule(c, c, MathF.Abs(_radius) * MathF.Max(sx, MathF.Max(sy, sz)));
    }
}
