using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// A collision volume on a scene object, placed by the object's node (world position, rotation and scale).
/// A trigger reports contacts; a solid one also stops characters. Switching the collider off or hiding its
/// object ends its contacts silently (no leave notification).
/// </summary>
public abstract class Collider : Behaviour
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

    /// <summary>A trigger reports contacts and is never solid.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The volume's centre in the object's own space.</summary>
    public Vector3 Center { get => _center; set { _center = value; Resized(); } }

    /// <summary>The world-space box that holds the whole volume.</summary>
    public BoundingBox Bounds => Shape.Bounds;

    public bool IsRegistered => Slot >= 0;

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

    protected internal sealed override void OnEnabled() => Runtime.Physics.Add(this);
    protected internal sealed override void OnDisabled() => Runtime.Physics.Remove(this);
}
