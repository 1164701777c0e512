using System.Numerics;

namespace Keyhole.Engine;

/// <summary>How a shape's surface looks; shapes with equal surfaces can be drawn as one mesh.</summary>
public readonly record struct Surface(Color Color, Color Emission, Texture? Texture, Vector2 Offset, Vector2 Scale, bool Unlit)
{
    public static Surface Of(Material m) => new(m.Color, m.EffectiveEmission, m.Texture, m.TextureOffset, m.TextureScale, m.Unlit);

    /// <summary>What shapes must share to be merged: all but the colour and the tiling, which the merged mesh carries for each.</summary>
    public Surface Merged => this with { Color = Color.White, Offset = Vector2.Zero, Scale = Vector2.One };
}

/// <summary>
/// Shapes of one surface in one stretch of the level, drawn together as one mesh. The batch's surface has no
/// colour, texture offset or scale: each member's own colour is in its vertices in the merged mesh, and its
/// tiling in its texture coordinates, so shapes that differ only in those share a batch.
/// </summary>
public sealed class ShapeBatch
{
    internal readonly List<MeshShape> MemberList = new();
    internal int Seen;

    internal ShapeBatch(Surface surface, (int X, int Y, int Z) cell)
    {
        Surface = surface;
        Cell = cell;
    }

    public Surface Surface { get; }
    internal (int X, int Y, int Z) Cell { get; }
    public IReadOnlyList<MeshShape> Members => MemberList;
    /// <summary>The box that holds every member, in world space.</summary>
    public BoundingBox Bounds { get; private set; }
    /// <summary>Bumped whenever a member joins or leaves: a drawer's mesh of an older version is stale.</summary>
    public int Version { get; internal set; }
    /// <summary>
    /// A batch of shapes that are hidden yet, about to be shown: its mesh can be made ahead, but it is not drawn.
    /// It becomes an ordinary batch, mesh and all, the frame its members are first shown.
    /// </summary>
    public bool Upcoming { get; internal set; }

    internal void Refit()
    {
        if (MemberList.Count == 0) return;
        var box = ShapeBounds.Of(MemberList[0]);
        for (int i = 1; i < MemberList.Count; i++) box = box.Union(ShapeBounds.Of(MemberList[i]));
        Bounds = box;
    }
}

/// <summary>
/// Sorts a frame's shapes into merged batches and loose ones. Static geometry (walls, floors, props that
/// never move) is merged per surface and per stretch of the level, so a room costs a few draw calls instead of
/// one per shape. A shape joins a batch only when nothing on it or above it can move or change it (shapes,
/// colliders and lights only) and it has stood still, shown and unchanged, for <see cref="SettleFrames"/>
/// frames; a member that moves, changes its surface, or is hidden, switched off or destroyed leaves its batch
/// at once and is drawn on its own from then on. Shapes about to be shown (<see cref="RenderScene.Upcoming"/>)
/// are sorted alike into batches of their own, which are not drawn while they are hidden: they settle after
/// <see cref="UpcomingSettleFrames"/> frames, as nothing runs on a hidden object, so their meshes can be made
/// before the frame that shows them.
/// </summary>
public sealed class ShapeBatcher
{
    /// <summary>Frames a shape must stand still, shown and unchanged, before it is merged.</summary>
    public const int SettleFrames = 30;
    /// <summary>Frames a hidden shape about to be shown must stay unchanged before it is merged.</summary>
    public const int UpcomingSettleFrames = 2;
    /// <summary>Edge of a stretch of floor plan whose same-surfaced shapes share a batch, so batches stay small enough to leave out of view and to light by the lamps near them.</summary>
    public const float CellSize = 16f;

    private readonly Dictionary<MeshShape, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(Surface, (int, int, int), bool Upcoming), ShapeBatch> _open = new();
    private readonly List<ShapeBatch> _batches = new();
    private readonly List<MeshShape> _loose = new();
    private readonly List<MeshShape> _upcomingLoose = new();
    private int _frame;

    /// <summary>The batches that have members.</summary>
    public IReadOnlyList<ShapeBatch> Batches => _batches;
    /// <summary>This frame's shapes drawn one by one.</summary>
    public IReadOnlyList<MeshShape> Loose => _loose;
    /// <summary>The shapes about to be shown that are in no batch: those that will be drawn one by one.</summary>
    public IReadOnlyList<MeshShape> UpcomingLoose => _upcomingLoose;
    /// <summary>Whether every shape about to be shown that can be merged is in its batch.</summary>
    public bool UpcomingSettled { get; private set; } = true;

    /// <summary>Whether a shape may ever be merged: opaque, and nothing on its object or above it but shapes, colliders and lights.</summary>
    public static bool CanMerge(MeshShape shape)
    {
        if (shape.Material.Color.A < 0.999f) return false;
        for (var o = shape.Object; o != null; o = o.Parent)
        {
            var list = o.ComponentList;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is not (MeshShape or Collider or LightSource)) return false;
        }
        return true;
    }

    /// <summary>
    /// The fewest batches a still picture of these shapes needs: every opaque shape, whatever may move it,
    /// grouped by what it must share to be merged alone (the render measuring mode's lean drawing of one frame).
    /// </summary>
    public static List<ShapeBatch> GroupStill(IReadOnlyList<MeshShape> shapes)
    {
        var groups = new Dictionary<Surface, ShapeBatch>();
        var list = new List<ShapeBatch>();
        for (int i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            if (s.Material.Color.A < 0.999f) continue;
            var surface = Surface.Of(s.Material).Merged;
            if (!groups.TryGetValue(surface, out var batch))
            {
                batch = new ShapeBatch(surface, default);
                groups[surface] = batch;
                list.Add(batch);
            }
            batch.MemberList.Add(s);
        }
        foreach (var b in list) b.Refit();
        return list;
    }

    /// <summary>A new scene: every batch is dropped and every shape starts again.</summary>
    public void Clear()
    {
        _entries.Clear();
        _open.Clear();
        _batches.Clear();
        _loose.Clear();
        _upcomingLoose.Clear();
        UpcomingSettled = true;
    }

    /// <summary>
    /// Sorts the shapes gathered this frame (opaque and transparent alike) into the batches and <see cref="Loose"/>,
    /// and the shapes about to be shown, when given, into upcoming batches and <see cref="UpcomingLoose"/>.
    /// </summary>
    public void Sort(IReadOnlyList<MeshShape> gathered, IReadOnlyList<MeshShape>? upcoming = null)
    {
        _frame++;
        _loose.Clear();
        _upcomingLoose.Clear();
        UpcomingSettled = true;
        for (int i = 0; i < _batches.Count; i++) _batches[i].Seen = 0;
        for (int i = 0; i < gathered.Count; i++) Place(gathered[i], upcoming: false);
        if (upcoming != null)
            for (int i = 0; i < upcoming.Count; i++) Place(upcoming[i], upcoming: true);
        // Members not gathered this frame, as what their batch is for, were hidden, switched off or destroyed.
        for (int b = _batches.Count - 1; b >= 0; b--)
        {
            var batch = _batches[b];
            if (batch.Seen == batch.MemberList.Count) continue;
            var members = batch.MemberList;
            for (int m = members.Count - 1; m >= 0; m--)
            {
                var e = _entries[members[m]];
                if (e.SeenFrame != _frame || e.SeenUpcoming != batch.Upcoming) Leave(members[m], e);
            }
        }
    }

    private void Place(MeshShape s, bool upcoming)
    {
        if (!_entries.TryGetValue(s, out var e))
        {
            e = new Entry { Pose = s.Node.PoseVersion, Surface = Surface.Of(s.Material), Kind = s.Shape, Since = _frame };
            _entries[s] = e;
        }
        e.SeenFrame = _frame;
        e.SeenUpcoming = upcoming;
        if (e.Batch != null)
        {
            if (Unchanged(s, e))
            {
                // Shown at last: the batch made ahead is drawn from now on, its mesh as it is.
                if (e.Batch.Upcoming && !upcoming) Promote(e.Batch);
                if (e.Batch.Upcoming == upcoming) { e.Batch.Seen++; return; }
            }
            Leave(s, e);
        }
        else if (!e.Never)
        {
            if (!Unchanged(s, e))
            {
                e.Pose = s.Node.PoseVersion;
                e.Surface = Surface.Of(s.Material);
                e.Kind = s.Shape;
                e.Since = _frame;
            }
            else if (_frame - e.Since >= (upcoming ? UpcomingSettleFrames : SettleFrames))
            {
                if (CanMerge(s)) { Join(s, e, upcoming); e.Batch!.Seen++; return; }
                e.Never = true;
            }
            if (upcoming && !e.Never) UpcomingSettled = false;
        }
        (upcoming ? _upcomingLoose : _loose).Add(s);
    }

    /// <summary>An upcoming batch whose members are shown now: it is drawn, and takes the shapes that settle beside it.</summary>
    private void Promote(ShapeBatch batch)
    {
        batch.Upcoming = false;
        _open.Remove((batch.Surface, batch.Cell, true));
        _open.TryAdd((batch.Surface, batch.Cell, false), batch);
    }

    private static bool Unchanged(MeshShape s, Entry e) =>
        s.Node.PoseVersion == e.Pose && s.Shape == e.Kind && Surface.Of(s.Material) == e.Surface;

    private void Join(MeshShape s, Entry e, bool upcoming)
    {
        var centre = ShapeBounds.Of(s).Center;
        // Stretches of floor plan only: a room's floor and its walls stay together whatever their heights.
        var cell = ((int)MathF.Floor(centre.X / CellSize), 0, (int)MathF.Floor(centre.Z / CellSize));
        // The colour goes into the merged mesh's vertices and the tiling into its coordinates, so crates painted
        // differently and walls tiled differently still share a batch.
        var surface = e.Surface.Merged;
        var key = (surface, cell, upcoming);
        if (!_open.TryGetValue(key, out var batch))
        {
            batch = new ShapeBatch(surface, cell) { Upcoming = upcoming };
            _open[key] = batch;
            _batches.Add(batch);
        }
        batch.MemberList.Add(s);
        batch.Version++;
        batch.Refit();
        e.Batch = batch;
    }

    /// <summary>The shape is no longer static: it leaves its batch for good (until the next scene).</summary>
    private void Leave(MeshShape s, Entry e)
    {
        var batch = e.Batch!;
        batch.MemberList.Remove(s);
        batch.Version++;
        e.Batch = null;
        e.Never = true;
        if (batch.MemberList.Count == 0)
        {
            var key = (batch.Surface, batch.Cell, batch.Upcoming);
            if (_open.TryGetValue(key, out var open) && open == batch) _open.Remove(key);
            _batches.Remove(batch);
        }
        else batch.Refit();
    }

    private sealed class Entry
    {
        public int Pose;
        public Surface Surface;
        public ShapeKind Kind;
        public int Since;
        public int SeenFrame;
        public bool SeenUpcoming;
        public bool Never;
        public ShapeBatch? Batch;
    }
}
