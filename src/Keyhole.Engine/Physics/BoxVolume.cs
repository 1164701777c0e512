/*
 * Turns a local centre and size into an oriented world-space box, which the base class caches
 * until the node moves or a setter calls Resized.
 */
using System.Numerics;

namespace Keyhole.Engine;

/// <summary>A box (oriented with its node), <see cref="Size"/> in the object's own units.</summary>
public sealed class BoxVolume : Collider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size { get => _size; set { _size = value; Resized(); } }

    private protected override WorldShape Build(in Matrix4x4 world)
    {
        var ax = MatrixAxes.UnitRow(world, 0, out float sx);
        var ay = MatrixAxes.UnitRow(world, 1, out float sy);
        var az = MatrixAxes.UnitRow(world, 2, out float sz);
        // The size's sign is dropped, so -4 at scale 3 gives a half extent of 6.
        var half = Vector3.Abs(_size) * 0.5f * new Vector3(sx, sy, sz);
        return WorldShape.Box(Vector3.Transform(Center, world), ax, ay, az, half);
    }
}
