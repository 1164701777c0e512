using System.Numerics;

namespace Keyhole.Engine;

/// <summary>Components that mark things for the debug overlay (patrol routes, sight cones, spawn points).</summary>
public interface IGizmoSource
{
    void DrawGizmos(GizmoList gizmos);
}

public enum GizmoKind { Line, WireBox, WireSphere, Point }

/// <summary>One marker in world space.</summary>
public readonly record struct Gizmo(GizmoKind Kind, Vector3 A, Vector3 B, float Radius, Color Color);

/// <summary>The markers gathered for one overlay frame. Reused: adding allocates nothing once it has grown.</summary>
public sealed class GizmoList
{
    private readonly List<Gizmo> _items = new();

    public Color Color { get; set; } = Color.Yellow;
    public IReadOnlyList<Gizmo> Items => _items;
    public int Count => _items.Count;

    public void Clear() => _items.Clear();
    public void Line(Vector3 from, Vector3 to) => _items.Add(new Gizmo(GizmoKind.Line, from, to, 0f, Color));
    public void WireBox(Vector3 center, Vector3 size) => _items.Add(new Gizmo(GizmoKind.WireBox, center, size, 0f, Color));
    public void WireSphere(Vector3 center, float radius) => _items.Add(new Gizmo(GizmoKind.WireSphere, center, Vector3.Zero, radius, Color));
    public void Point(Vector3 at, float size = 0.1f) => _items.Add(new Gizmo(GizmoKind.Point, at, Vector3.Zero, size, Color));

    /// <summary>Asks every shown, enabled gizmo source of the world for its markers.</summary>
    public void Gather(World world, List<IGizmoSource> scratch)
    {
        Clear();
        scratch.Clear();
        world.FindAll(scratch);
        for (int i = 0; i < scratch.Count; i++)
        {
            if (scratch[i] is Behaviour b && !b.IsActive) continue;
            Color = Color.Yellow;
            scratch[i].DrawGizmos(this);
        }
    }
}
