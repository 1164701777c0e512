using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// A capsule: a cylinder with round ends, <see cref="Height"/> from end to end (ends included) along the
/// object's own axis <see cref="Axis"/> (0 = X, 1 = Y, 2 = Z). The radius takes the larger scale of the two other axes.
/// </summary>
public sealed class CapsuleVolume : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private int _axis = 1;

    public float Radius { get => _radius; set { _radius = value; Resized(); } }
    public float Height { get => _height; set { _height = value; Resized(); } }
    public int Axis { get => _axis; set { _axis = Math.Clamp(value, 0, 2); Resized(); } }

    private protected override WorldShape Build(in Matrix4x4 world)
    {
        var dir = MatrixAxes.UnitRow(world, _axis, out float along);
        MatrixAxes.UnitRow(world, (_axis + 1) % 3, out float s1);
        MatrixAxes.UnitRow(world, (_axis + 2) % 3, out float s2);
        float radius = MathF.Abs(_radius) * MathF.Max(s1, s2);
        float half = MathF.Max(MathF.Abs(_height) * along * 0.5f - radius, 0f);
        var c = Vector3.Transform(Center, world);
        return WorldShape.Capsule(c - dir * half, c + dir * half, radius);
    }
}
