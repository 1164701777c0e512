namespace Keyhole.Engine;

/// <summary>
/// Colliders, trigger contacts and ray queries. Every switched-on collider of a shown object is registered
/// here; <see cref="Step"/> runs at each fixed physics interval and sends trigger enter and leave
/// notifications. A pair is in contact when the volumes overlap, at least one of them is a trigger, and at
/// least one side's object (or an ancestor of it) has a switched-on <see cref="Body"/>.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly Runtime _runtime;
    private readonly List<Collider> _all = new();
    private readonly List<Collider> _moving = new();
    private readonly List<Collider> _resized = new();
    // Nodes with registered colliders that moved since the last sync: a node tells the world itself, so a
    // query or step re-places only what moved and never looks at the colliders that stood still.
    private readonly List<Node> _movedNodes = new();
    private int[] _poses = new int[64];
    private readonly SpatialGrid _grid = new();
    private readonly List<Collider> _candidates = new();
    private readonly List<ContactPair> _entering = new();
    private readonly List<ContactPair> _leaving = new();
    private readonly List<ContactPair> _ending = new();
    private HashSet<ContactPair> _contacts = new();
    private HashSet<ContactPair> _found = new();
    private int _nextId;
    private int _bodyVersion;
    private int _bodyVersionSeen;

    internal PhysicsWorld(Runtime runtime) => _runtime = runtime;

    /// <summary>Switched-on colliders of shown objects.</summary>
    public int ColliderCount => _all.Count;

    /// <summary>Pairs in contact after the last step.</summary>
    public int ContactCount => _contacts.Count;

    /// <summary>Edge of a broadphase cell in world units (about the size of a room's furniture).</summary>
    public float CellSize
    {
        get => _grid.CellSize;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "the cell size must be a positive number");
            _grid.Resize(value, _all);
        }
    }

    // --- the registry --------------------------------------------------------------------------------

    internal void Add(Collider c)
    {
        if (c.Slot >= 0) return;
        if (c.Id == 0) c.Id = ++_nextId;
        c.Slot = _all.Count;
        _all.Add(c);
        if (c.Slot == _poses.Length) Array.Resize(ref _poses, _poses.Length * 2);
        var node = c.Node;
        _poses[c.Slot] = node.PoseVersion;
        node.PoseWatcher = this;
        node.WatchedColliders++;
        _grid.Insert(c);
        SetBodyOwner(c, FindBody(c));
    }

    /// <summary>The collider was switched off, hidden or destroyed: it leaves the world and its contacts end silently.</summary>
    internal void Remove(Collider c)
    {
        if (c.Slot < 0) return;
        EndContactsSilently(c);
        int last = _all.Count - 1;
        var moved = _all[last];
        _all[c.Slot] = moved;
        _poses[c.Slot] = _poses[last];
        moved.Slot = c.Slot;
        var node = c.Node;
        if (--node.WatchedColliders == 0) node.PoseWatcher = null;
        _all.RemoveAt(last);
        c.Slot = -1;
        _grid.Remove(c);
        SetBodyOwner(c, null);
    }

    /// <summary>A body was switched on or off somewhere: which colliders move is worked out again before the next step.</summary>
    internal void BodiesChanged() => _bodyVersion++;

    private static Body? FindBody(Collider c)
    {
        for (var o = c.Object; o != null; o = o.Parent)
        {
            var list = o.ComponentList;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is Body b && b.IsActive) return b;
        }
        return null;
    }

    private void SetBodyOwner(Collider c, Body? body)
    {
        c.BodyOwner = body;
        bool moving = body != null && c.Slot >= 0;
        if (moving == c.MovingSlot >= 0) return;
        if (moving)
        {
            c.MovingSlot = _moving.Count;
            _moving.Add(c);
            return;
        }
        int last = _moving.Count - 1;
        var moved = _moving[last];
        _moving[c.MovingSlot] = moved;
        moved.MovingSlot = c.MovingSlot;
        _moving.RemoveAt(last);
        c.MovingSlot = -1;
    }

    private void EndContactsSilently(Collider c)
    {
        if (c.ContactCount == 0) return;
        _ending.Clear();
        foreach (var pair in _contacts)
            if (pair.Involves(c)) _ending.Add(pair);
        for (int i = 0; i < _ending.Count; i++)
        {
            var pair = _ending[i];
            _contacts.Remove(pair);
            pair.A.ContactCount--;
            pair.B.ContactCount--;
        }
        _ending.Clear();
    }

    /// <summary>A node with registered colliders moved (its own pose or an ancestor's): it is re-placed at the next sync.</summary>
    internal void NodeMoved(Node node) => _movedNodes.Add(node);

    /// <summary>
    /// Brings the grid up to date with the colliders' poses and sizes, before every step and every query, so
    /// queries see the world as it is at that moment. Only the colliders of nodes that moved, and resized
    /// ones, are re-placed; when nothing moved a sync costs nothing.
    /// </summary>
    private void Sync()
    {
        if (_bodyVersion != _bodyVersionSeen)
        {
            _bodyVersionSeen = _bodyVersion;
            for (int i = 0; i < _all.Count; i++) SetBodyOwner(_all[i], FindBody(_all[i]));
        }
        var movedNodes = _movedNodes;
        for (int n = 0; n < movedNodes.Count; n++)
        {
            var node = movedNodes[n];
            node.MoveQueued = false;
            var list = node.Owner.ComponentList;
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i] is not Collider c || c.Slot < 0) continue;
                int pose = node.PoseVersion;
                if (pose == _poses[c.Slot]) continue;
                _poses[c.Slot] = pose;
                _grid.Update(c);
                SetBodyOwner(c, FindBody(c)); // a new parent may bring a body with it, or take one away
            }
        }
        movedNodes.Clear();
        for (int i = 0; i < _resized.Count; i++)
        {
            var c = _resized[i];
            c.ResizeQueued = false;
            if (c.Slot >= 0) _grid.Update(c);
        }
        _resized.Clear();
    }

    internal void QueueResize(Collider c) => _resized.Add(c);

    // --- the step ------------------------------------------------------------------------------------

    /// <summary>
    /// One fixed physics step: finds the pairs in contact and sends leave, then enter, notifications. It takes
    /// no duration: contacts depend only on where things are now, and nothing here integrates motion.
    /// </summary>
    internal void Step()
    {
        Sync();
        _found.Clear();
        var moving = _moving;
        for (int i = 0; i < moving.Count; i++) FindContacts(moving[i]);

        _leaving.Clear();
        _entering.Clear();
        foreach (var pair in _contacts)
            if (!_found.Contains(pair)) _leaving.Add(pair);
        foreach (var pair in _found)
            if (!_contacts.Contains(pair)) _entering.Add(pair);
        (_contacts, _found) = (_found, _contacts);
        _found.Clear();
        for (int i = 0; i < _leaving.Count; i++) { _leaving[i].A.ContactCount--; _leaving[i].B.ContactCount--; }
        for (int i = 0; i < _entering.Count; i++) { _entering[i].A.ContactCount++; _entering[i].B.ContactCount++; }

        // Notifications may switch colliders off or hide objects; such contacts end silently, so each
        // notification checks that its pair still stands.
        for (int i = 0; i < _leaving.Count; i++)
        {
            var pair = _leaving[i];
            if (pair.A.Slot < 0 || pair.B.Slot < 0) continue;
            Notify(pair.A, pair.B, entering: false);
            if (pair.A.Slot < 0 || pair.B.Slot < 0) continue;
            Notify(pair.B, pair.A, entering: false);
        }
        for (int i = 0; i < _entering.Count; i++)
        {
            var pair = _entering[i];
            if (!_contacts.Contains(pair)) continue;
            Notify(pair.A, pair.B, entering: true);
            if (!_contacts.Contains(pair)) continue;
            Notify(pair.B, pair.A, entering: true);
        }
        _leaving.Clear();
        _entering.Clear();
    }

    private void FindContacts(Collider m)
    {
        var bounds = m.Shape.Bounds;
        _grid.Query(bounds, _all, _candidates);
        var candidates = _candidates;
        for (int i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            if (ReferenceEquals(c, m)) continue;
            if (!m.IsZone && !c.IsZone) continue;
            // Two moving colliders meet in the grid from both sides; the first in the list checks the pair.
            if (c.MovingSlot >= 0 && c.MovingSlot < m.MovingSlot) continue;
            if (ReferenceEquals(c.Object, m.Object) || ReferenceEquals(c.BodyOwner, m.BodyOwner)) continue;
            ref readonly var shape = ref c.Shape;
            if (!bounds.Overlaps(shape.Bounds)) continue;
            if (!ShapeTests.Overlap(m.Shape, shape)) continue;
            _found.Add(ContactPair.Of(m, c));
        }
    }

    /// <summary>Tells every active component on <paramref name="self"/>'s object that overrides the trigger steps.</summary>
    private void Notify(Collider self, Collider other, bool entering)
    {
        var list = self.Object.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if ((c.Steps & StepMask.Trigger) == 0 || !c.IsActive) continue;
            try
            {
                if (entering) c.OnEntered(other);
                else c.OnLeft(other);
            }
            catch (Exception e)
            {
                _runtime.Faults.Report(c, entering ? "trigger enter step" : "trigger leave step", e);
            }
        }
    }
}
