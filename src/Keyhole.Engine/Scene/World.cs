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
        if (!shown) o.Show(false);
        if (parent != null)
        {
            o.Node.SetParent(parent.Node, keepWorldPose: false);
        }
        else
        {
            _roots.Add(o);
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
        else _roots.Add(o);
        return o;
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
        if (o.Dormant) return;
        if (o.Parent == null && !_roots.Contains(o) && o.IsLive) _roots.Add(o);
        else if (o.Parent != null) _roots.Remove(o);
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
    public void DestroyComponent(Behaviour c)
    {
        if (c.Destroyed) return;
        if (c.Object.Shown && c.Enabled) Lifecycle.RunDisabled(c);
        c.Destroyed = true;
        Lifecycle.RunDestroyed(c);
        c.Object.ComponentList.Remove(c);
    }

    internal bool HasPendingDestroys => _destroyQueue.Count > 0;

    internal void FlushDestroys()
    {
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            var o = _destroyQueue[i];
            if (!o.IsLive) continue;
            // Hide first so disable steps run and contacts end, then mark dead.
            DestroyTree(o);
            if (o.Parent == null) _roots.Remove(o);
            else o.Node.SetParent(null, keepWorldPose: false);
            _roots.Remove(o);
        }
        _destroyQueue.Clear();
    }

    private void DestroyTree(SceneObject o)
    {
        if (o.Shown) o.RefreshShownTreeAsDead();
        MarkDead(o);
    }

    private void MarkDead(SceneObject o)
    {
        for (int i = 0; i < o.ChildCount; i++) MarkDead(o.Child(i));
        foreach (var c in o.ComponentList)
        {
            if (c.Destroyed) continue;
            c.Destroyed = true;
            Lifecycle.RunDestroyed(c);
        }
        o.IsLive = false;
    }

    /// <summary>Destroys every object not kept alive across loads, at once (scene change), sparing the new scene's roots.</summary>
    internal void DestroyAllExceptKept(List<SceneObject> spare)
    {
        foreach (var r in _roots.ToArray())
            if (!r.KeptAlive && !spare.Contains(r)) QueueDestroy(r);
        FlushDestroys();
    }

    /// <summary>Drops a dormant tree that failed to load; no step of it ever ran.</summary>
    internal void DiscardDormant(SceneObject o)
    {
        if (!o.Dormant) return;
        for (int i = 0; i < o.ChildCount; i++) o.Child(i).IsLive = false;
        o.IsLive = false;
        _roots.Remove(o);
        if (o.Parent != null) o.Parent.Node.RemoveChildSilently(o.Node);
    }

    /// <summary>Like <see cref="FindPath"/>, but also sees objects still being loaded.</summary>
    internal SceneObject? FindPathIncludingDormant(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        for (int i = _roots.Count - 1; i >= 0; i--)
        {
            var r = _roots[i];
            if (r.Name != rootName || !r.IsLive || r.DestroyQueued) continue;
            if (slash < 0) return r;
            var found = r.FindPath(path[(slash + 1)..]);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Finds an object by its full path among the roots ("Canvas/Menu/Play").</summary>
    public SceneObject? FindPath(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var r in _roots)
        {
            if (r.Name != rootName || !r.IsLive) continue;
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
