using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// A collision volume on a scene object, placed by the object's node (world position, rotation and scale).
/// A zone (<see cref="IsZone"/>) senses what enters and leaves it; a solid one stops characters.
/// Switching the collider off or hiding its object ends its contacts silently (no leave notification).
/// </summary>
public abstract class Collider : Behaviour, IGizmoSource
{
    private Vector3 _center;
    private WorldShape _shape;
    private int _shapePose = int.MinValue;
    private int _shapeSeen = -1;

    /// <summary>Bumped whenever a size field changes.</summary>
    internal int ShapeVersion;

    /// <summary>A size field changed: the world shape is rebuilt, and the physics world re-places the collider.</summary>
    private protected void Resized()
    {
        ShapeVersion++;
        if (Slot >= 0 && !ResizeQueued)
        {
            ResizeQueued = true;
            Runtime.Physics.QueueResize(this);
        }
    }

    // Registry bookkeeping, owned by PhysicsWorld.
    internal int Id;
    internal int Slot = -1;
    internal int MovingSlot = -1;
    internal bool ResizeQueued;
    internal Body? BodyOwner;
    internal int ContactCount;
    internal int Stamp;
    internal CellRange Cells;

    /// <summary>A zone tells the components of both objects when another collider enters or leaves it, and is never solid.</summary>
    public bool IsZone { get; set; }

    /// <summary>The volume's centre in the object's own space.</summary>
    public Vector3 Center { get => _center; set { _center = value; Resized(); } }

    /// <summary>The world-space box that holds the whole volume.</summary>
    public BoundingBox Bounds => Shape.Bounds;

    /// <summary>The volume in world space, rebuilt when the node moved or a size changed.</summary>
    internal ref readonly WorldShape Shape
    {
        get
        {
            var node = Node;
            if (node.PoseVersion != _shapePose || ShapeVersion != _shapeSeen)
            {
                _shapePose = node.PoseVersion;
                _shapeSeen = ShapeVersion;
                _shape = Build(node.WorldMatrix);
            }
            return ref _shape;
        }
    }

    private protected abstract WorldShape Build(in Matrix4x4 world);

    /// <summary>Outlines the volume in the debug overlay: triggers green, solid colliders grey.</summary>
    public void DrawGizmos(GizmoList gizmos)
    {
        ArgumentNullException.ThrowIfNull(gizmos);
        gizmos.Color = IsZone ? Color.Green : Color.Gray;
        ref readonly var s = ref Shape;
        if (s.Kind == VolumeKind.Capsule)
        {
            gizmos.WireSphere(s.P0, s.Radius);
            if (s.P0 == s.P1) return;
            gizmos.WireSphere(s.P1, s.Radius);
            var side = Vector3.Cross(s.P1 - s.P0, Vector3.UnitX);
            if (side.LengthSquared() < 1e-8f) side = Vector3.Cross(s.P1 - s.P0, Vector3.UnitZ);
            side = Vector3.Normalize(side) * s.Radius;
            var other = Vector3.Normalize(Vector3.Cross(s.P1 - s.P0, side)) * s.Radius;
            gizmos.Line(s.P0 + side, s.P1 + side);
            gizmos.Line(s.P0 - side, s.P1 - side);
            gizmos.Line(s.P0 + other, s.P1 + other);
            gizmos.Line(s.P0 - other, s.P1 - other);
            return;
        }
        // The twelve edges of the oriented box.
        for (int axis = 0; axis < 3; axis++)
        {
            var along = s.Axis(axis) * Component(s.Half, axis);
            var u = s.Axis((axis + 1) % 3) * Component(s.Half, (axis + 1) % 3);
            var v = s.Axis((axis + 2) % 3) * Component(s.Half, (axis + 2) % 3);
            for (int corner = 0; corner < 4; corner++)
            {
                var offset = ((corner & 1) == 0 ? u : -u) + ((corner & 2) == 0 ? v : -v);
                gizmos.Line(s.Center + offset - along, s.Center + offset + along);
            }
        }
    }

    private static float Component(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;

    protected internal sealed override void OnEnabled() => Runtime.Physics.Add(this);
    protected internal sealed override void OnDisabled() => Runtime.Physics.Remove(this);
}
