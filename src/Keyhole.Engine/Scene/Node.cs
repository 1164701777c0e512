using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// Position, rotation and scale of a scene object, relative to its parent node.
/// The world is left-handed: +X right, +Y up, +Z forward. Euler angles are degrees,
/// applied about Z, then X, then Y, and read back in 0..360.
/// </summary>
public sealed class Node
{
    private readonly List<Node> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    /// <summary>+Y, the world's up.</summary>
    public static readonly Vector3 WorldUp = new(0, 1, 0);

    private Matrix4x4 _world = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private bool _worldDirty = true;

    internal Node(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public Node? Parent { get; private set; }
    public int ChildCount => _children.Count;
    public Node Child(int index) => _children[index];

    /// <summary>Grows by one each time this node's world pose may have changed (physics uses it to skip static colliders).</summary>
    public int PoseVersion { get; private set; }

    public Node? FindChild(string name) => FindChild(name.AsSpan());

    public Node? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var c in _children)
            if (name.SequenceEqual(c.Owner.Name)) return c;
        return null;
    }

    public int IndexInParent => Parent?._children.IndexOf(this) ?? -1;

    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Owner.Path}' cannot be its own ancestor");
        Vector3 wp = default, ws = default;
        Quaternion wr = default;
        if (keepWorldPose) { wp = Position; wr = Rotation; ws = WorldScale; }
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPose)
        {
            Position = wp; Rotation = wr;
            var ps = parent?.WorldScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDiv(ws.X, ps.X), SafeDiv(ws.Y, ps.Y), SafeDiv(ws.Z, ps.Z));
        }
        MarkDirty();
        Owner.ParentChanged();
    }

    internal void RemoveChildSilently(Node child) => _children.Remove(child);


    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-8f ? a : a / b;

    public Vector3 LocalPosition { get => _localPosition; set { _localPosition = value; MarkDirty(); } }
    public Quaternion LocalRotation { get => _localRotation; set { _localRotation = Quaternion.Normalize(value); MarkDirty(); } }
    public Vector3 LocalScale { get => _localScale; set { _localScale = value; MarkDirty(); } }

    public Vector3 LocalEuler { get => Angles.ToEuler(_localRotation); set => LocalRotation = Angles.FromEuler(value); }
    public Vector3 Euler { get => Angles.ToEuler(Rotation); set => Rotation = Angles.FromEuler(value); }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldDirty) RefreshWorld();
            return _world;
        }
    }

    private void RefreshWorld()
    {
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
        if (Parent == null)
        {
            _world = local;
            _worldRotation = _localRotation;
        }
        else
        {
            _world = local * Parent.WorldMatrix;
            _worldRotation = Quaternion.Normalize(Quaternion.Concatenate(_localRotation, Parent._worldRotation));
        }
        _worldDirty = false;
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent == null) { LocalPosition = value; return; }
            Matrix4x4.Invert(Parent.WorldMatrix, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion Rotation
    {
        get
        {
            if (_worldDirty) RefreshWorld();
            return _worldRotation;
        }
        set => LocalRotation = Parent == null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    /// <summary>Scale along the node's own axes as seen in the world (exact when no parent is skewed).</summary>
    public Vector3 WorldScale => Parent == null ? _localScale : _localScale * Parent.WorldScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(WorldUp, Rotation);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);
    public Vector3 PointToLocal(Vector3 world) { Matrix4x4.Invert(WorldMatrix, out var inv); return Vector3.Transform(world, inv); }
    public Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);

    public void Translate(Vector3 delta, bool inWorld = false) =>
        Position += inWorld ? delta : Vector3.Transform(delta, Rotation);

    /// <summary>Turns by Euler degrees about the node's own axes (or the world's).</summary>
    public void Turn(Vector3 eulerDegrees, bool inWorld = false)
    {
        var q = Angles.FromEuler(eulerDegrees);
        if (inWorld) Rotation = Quaternion.Normalize(Quaternion.Concatenate(Rotation, q));
        else LocalRotation = Quaternion.Normalize(Quaternion.Concatenate(q, _localRotation));
    }

    public void LookAt(Vector3 target) => LookAt(target, WorldUp);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var dir = target - Position;
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = Angles.LookRotation(dir, up);
    }

    /// <summary>The physics world this node's colliders are registered in (null when it has none).</summary>
    internal PhysicsWorld? PoseWatcher;
    /// <summary>How many of this node's colliders are registered.</summary>
    internal int WatchedColliders;
    /// <summary>Already on the physics world's list of moved nodes since its last sync.</summary>
    internal bool MoveQueued;

    private void MarkDirty()
    {
        PoseVersion++;
        if (PoseWatcher != null && !MoveQueued)
        {
            MoveQueued = true;
            PoseWatcher.NodeMoved(this);
        }
        if (_worldDirty && _children.Count == 0) return;
        _worldDirty = true;
        foreach (var c in _children) c.MarkDirty();
    }
}

/// <summary>Degree-based angle helpers for the left-handed world.</summary>
public static class Angles
{
    public const float ToRad = MathF.PI / 180f;
    public const float ToDeg = 180f / MathF.PI;

    /// <summary>Rotation from Euler degrees: about Z first, then X, then Y.</summary>
    public static Quaternion FromEuler(Vector3 deg) =>
        Quaternion.CreateFromYawPitchRoll(deg.Y * ToRad, deg.X * ToRad, deg.Z * ToRad);

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    /// <summary>Euler degrees (each in 0..360) of a rotation, the inverse of <see cref="FromEuler(Vector3)"/>.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // Elements of the rotation matrix R = Ry * Rx * Rz (column vectors): R12 = -sin x,
        // R02 / R22 give y, R10 / R11 give z, and cos x = |(R10, R11)|.
        float r12 = 2f * (q.Y * q.Z - q.W * q.X);
        float r10 = 2f * (q.X * q.Y + q.W * q.Z);
        float r11 = 1f - 2f * (q.X * q.X + q.Z * q.Z);
        float cosX = MathF.Sqrt(r10 * r10 + r11 * r11);
        float x = MathF.Atan2(-r12, cosX);
        float y, z;
        if (cosX > 1e-5f)
        {
            y = MathF.Atan2(2f * (q.X * q.Z + q.W * q.Y), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(r10, r11);
        }
        else
        {
            // Looking straight up or down: only y - z (or y + z) is defined; put it all in y.
            y = MathF.Atan2(-2f * (q.X * q.Z - q.W * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            z = 0f;
        }
        return new Vector3(Wrap360(x * ToDeg), Wrap360(y * ToDeg), Wrap360(z * ToDeg));
    }

    public static float Wrap360(float deg)
    {
        deg %= 360f;
        if (deg < 0f) deg += 360f;
        if (deg >= 359.9995f || deg == 0f) deg = 0f; // also turns -0 into 0
        return deg;
    }

    /// <summary>Signed difference from a to b in -180..180.</summary>
    public static float Delta(float a, float b)
    {
        float d = (b - a) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }

    /// <summary>Rotation whose +Z looks along <paramref name="forward"/> with +Y as close to <paramref name="up"/> as possible.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-10f)
        {
            // Looking along the up direction: keep +X as the right side, as a camera pitched to 90 degrees does.
            r = Vector3.UnitX - f * Vector3.Dot(f, Vector3.UnitX);
            if (r.LengthSquared() < 1e-10f) r = Vector3.UnitZ - f * Vector3.Dot(f, Vector3.UnitZ);
        }
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var m = new Matrix4x4(
            r.X, r.Y, r.Z, 0,
            u.X, u.Y, u.Z, 0,
            f.X, f.Y, f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}
