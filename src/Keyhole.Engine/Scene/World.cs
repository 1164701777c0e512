namespace Keyhole.Engine;

/// <summary>
/// Every live scene object, the per-step lists of components, and the deferred destroys.
/// </summary>
public sealed class World
{
    private readonly List<SceneObject> _roots = new();
    private readonly List<SceneObject> _destroyQueue = new();
    internal readonly Lifecycle Lifecycle;

    internal World(Runtime runtime)
    {
        Runtime = runtime;
        Lifecycle = new Lifecycle(runtime);
    }

    public Runtime Runtime { get; }
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Creates a shown object (at the root, or under <paramref name="parent"/>).</summary>
    public SceneObject Create(string name, SceneObject? parent = null, bool shown = true)
    {
        var o = new SceneObject(this, name) { SceneName = Runtime.Scenes.ActiveName };
        o.SetShownSelfQuietly(shown);
        if (parent != null)
        {
            o.Node.SetParent(parent.Node, keepWorldPose: false);
        }
        else
        {
            AddRoot(o);
            o.RefreshShownTree(true);
        }
        return o;
    }

    /// <summary>Creates an object whose creation steps wait until <see cref="Activate"/> (used by the scene loader).</summary>
    internal SceneObject CreateDormant(string name, SceneObject? parent)
    {
        var o = new SceneObject(this, name) { SceneName = Runtime.Scenes.ActiveName };
        o.Dormant = true;
        if (parent != null) o.Node.SetParent(parent.Node, keepWorldPose: false);
        else AddRoot(o);
        return o;
    }

    private void AddRoot(SceneObject o)
    {
        if (o.InRoots) return;
        o.InRoots = true;
        _roots.Add(o);
    }

    private void RemoveRoot(SceneObject o)
    {
        if (!o.InRoots) return;
        o.InRoots = false;
        _roots.Remove(o);
    }

    /// <summary>Wakes a dormant tree: shown objects run their creation and enable steps, in hierarchy order.</summary>
    internal void Activate(SceneObject root)
    {
        ClearDormant(root);
        root.RefreshShownTree(root.Parent?.Shown ?? true);
    }

    private static void ClearDormant(SceneObject o)
    {
        o.Dormant = false;
        for (int i = 0; i < o.ChildCount; i++) ClearDormant(o.Child(i));
    }

    internal void RefreshShown(SceneObject o)
    {
        if (o.Parent == null) { if (o.IsLive) AddRoot(o); }
        else RemoveRoot(o);
        if (o.Dormant) return;
        o.RefreshShownTree(o.Parent?.Shown ?? true);
    }

    internal Behaviour AddComponent(SceneObject o, Behaviour c)
    {
        c.Object = o;
        o.ComponentList.Add(c);
        Lifecycle.Classify(c);
        if (o.Shown && !o.Dormant) Lifecycle.Awaken(c);
        return c;
    }

    internal void QueueDestroy(SceneObject o)
    {
        if (o.DestroyQueued || !o.IsLive) return;
        o.DestroyQueued = true;
        _destroyQueue.Add(o);
    }

    /// <summary>Destroys a single component at the end of the frame.</summary>
    public void DestroyComponent(Behaviour c) => Lifecycle.QueueDestroy(c);

    internal bool HasPendingDestroys => _destroyQueue.Count > 0 || Lifecycle.HasPendingDestroys;

    internal void FlushDestroys()
    {
        Lifecycle.FlushComponentDestroys();
        bool rootsDied = false;
        // A destroy step may destroy more objects: they go in this same pass.
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            var o = _destroyQueue[i];
            if (!o.IsLive) continue;
            // Disable steps first (the subtree counts as hidden), then destroy steps, children first.
            if (o.Shown) o.RefreshShownTreeAsDead();
            MarkDead(o);
            if (o.Parent != null) o.Parent.Node.RemoveChildSilently(o.Node);
            else rootsDied = true;
        }
        _destroyQueue.Clear();
        if (rootsDied) CompactRoots();
    }

    private void CompactRoots()
    {
        int w = 0;
        for (int r = 0; r < _roots.Count; r++)
        {
            var o = _roots[r];
            if (o.IsLive) _roots[w++] = o;
            else o.InRoots = false;
        }
        _roots.RemoveRange(w, _roots.Count - w);
    }

    private void MarkDead(SceneObject o)
    {
        for (int i = 0; i < o.ChildCount; i++) MarkDead(o.Child(i));
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++) Lifecycle.RunDestroyed(list[i]);
        o.IsLive = false;
    }

    /// <summary>Destroys every root not kept alive across loads, at once (scene change), sparing the new scene's roots.</summary>
    internal void DestroyAllExceptKept(List<SceneObject> spare)
    {
        for (int i = 0; i < spare.Count; i++) spare[i].Sparing = true;
        for (int i = 0; i < _roots.Count; i++)
        {
            var r = _roots[i];
            if (!r.KeptAlive && !r.Sparing) QueueDestroy(r);
        }
        for (int i = 0; i < spare.Count; i++) spare[i].Sparing = false;
        FlushDestroys();
    }

    /// <summary>Drops a dormant tree that failed to load; no step of it ever ran.</summary>
    internal void DiscardDormant(SceneObject o)
    {
        if (!o.Dormant || !o.IsLive) return;
        MarkDiscarded(o);
        if (o.Parent != null) o.Parent.Node.RemoveChildSilently(o.Node);
        else RemoveRoot(o);
    }

    private static void MarkDiscarded(SceneObject o)
    {
        for (int i = 0; i < o.ChildCount; i++) MarkDiscarded(o.Child(i));
        foreach (var c in o.ComponentList) c.Destroyed = true;
        o.IsLive = false;
    }

    /// <summary>Finds an object by its full path among the roots ("Canvas/Menu/Play").</summary>
    public SceneObject? FindPath(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var r in _roots)
        {
            if (r.Name != rootName || !r.IsLive || r.Dormant) continue;
            if (slash < 0) return r;
            var found = r.FindPath(path[(slash + 1)..]);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>First live object with this tag (shown objects only, unless asked otherwise).</summary>
    public SceneObject? FindTagged(string tag, bool includeHidden = false)
    {
        foreach (var r in _roots)
        {
            var f = FindTagged(r, tag, includeHidden);
            if (f != null) return f;
        }
        return null;
    }

    private static SceneObject? FindTagged(SceneObject o, string tag, bool includeHidden)
    {
        if (!o.IsLive || (!includeHidden && !o.Shown)) return null;
        if (o.Tag == tag) return o;
        for (int i = 0; i < o.ChildCount; i++)
        {
            var f = FindTagged(o.Child(i), tag, includeHidden);
            if (f != null) return f;
        }
        return null;
    }

    /// <summary>Every live component of a kind, in hierarchy order.</summary>
    public void FindAll<T>(List<T> into, bool includeHidden = false) where T : class
    {
        foreach (var r in _roots)
            if (r.IsLive) r.FindAllBelow(into, includeHidden);
    }

    public T? FindFirst<T>(bool includeHidden = false) where T : class
    {
        foreach (var r in _roots)
        {
            if (!r.IsLive) continue;
            var f = r.FindBelow<T>(includeHidden);
            if (f != null) return f;
        }
        return null;
    }
}
