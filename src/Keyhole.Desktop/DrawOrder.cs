using System.Numerics;
using System.Runtime.InteropServices;
using Keyhole.Engine;

namespace Keyhole.Desktop;

/// <summary>
/// One view's shapes to draw: the opaque batches and shapes in view with their distance from the eye, sorted
/// nearest first, and the see-through shapes kept aside to draw after them. The lists are kept from frame to
/// frame so queuing allocates nothing once they have grown.
/// </summary>
public sealed class DrawOrder
{
    private readonly List<QueuedDraw> _opaque = new();
    private readonly List<MeshShape> _transparent = new();

    /// <summary>The see-through loose shapes, in the order they were gathered (not culled yet).</summary>
    public IReadOnlyList<MeshShape> Transparent => _transparent;

    /// <summary>Queues the view's batches and loose shapes afresh, then sorts the opaque ones nearest first.</summary>
    public Span<QueuedDraw> Fill(ShapeBatcher batcher, in ViewFrustum frustum, Vector3 eye)
    {
        _transparent.Clear();
        _opaque.Clear();
        var batches = batcher.Batches;
        for (int i = 0; i < batches.Count; i++)
            if (!batches[i].Upcoming) Queue(frustum, batches[i].Bounds, batches[i], null, eye);
        var shapes = batcher.Loose;
        for (int i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            if (s.Material.Color.A < 0.999f) { _transparent.Add(s); continue; }
            Queue(frustum, ShapeBounds.Of(s), null, s, eye);
        }
        // Nearest first: what lies behind is then mostly turned away by the depth test before it is shaded.
        var queued = CollectionsMarshal.AsSpan(_opaque);
        queued.Sort(new NearestFirst());
        return queued;
    }

    /// <summary>Queues these loose shapes, in view or not (the opaque ones nearest first, the see-through ones aside).</summary>
    public Span<QueuedDraw> FillAll(IReadOnlyList<MeshShape> shapes, Vector3 eye)
    {
        _transparent.Clear();
        _opaque.Clear();
        for (int i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            if (s.Material.Color.A < 0.999f) { _transparent.Add(s); continue; }
            var bounds = ShapeBounds.Of(s);
            _opaque.Add(new QueuedDraw(Vector3.DistanceSquared(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max)), bounds, null, s));
        }
        var queued = CollectionsMarshal.AsSpan(_opaque);
        queued.Sort(new NearestFirst());
        return queued;
    }

    /// <summary>Queues an opaque batch or shape in view, with its distance from the eye.</summary>
    private void Queue(in ViewFrustum frustum, in Engine.BoundingBox bounds, ShapeBatch? batch, MeshShape? shape, Vector3 eye)
    {
        if (!frustum.Sees(bounds)) return;
        float distance = Vector3.DistanceSquared(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));
        _opaque.Add(new QueuedDraw(distance, bounds, batch, shape));
    }

    private readonly struct NearestFirst : IComparer<QueuedDraw>
    {
        public int Compare(QueuedDraw a, QueuedDraw b) => a.Distance.CompareTo(b.Distance);
    }
}

/// <summary>An opaque merged batch or loose shape in view, with its squared distance from the eye.</summary>
public readonly record struct QueuedDraw(float Distance, Engine.BoundingBox Bounds, ShapeBatch? Batch, MeshShape? Shape);
