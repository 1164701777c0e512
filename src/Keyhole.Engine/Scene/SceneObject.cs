namespace Keyhole.Engine;

/// <summary>
/// An object of a scene: a name, a tag, a node in the hierarchy, its components, and whether it is shown.
/// An object counts as shown in the world only when it and every ancestor are shown.
/// </summary>
public sealed class SceneObject
{
    internal readonly List<Behaviour> ComponentList = new(2);
    private bool _shownSelf = true;
    private string _name;

    internal SceneObject(World world, string name)
    {
        World = world;
        _name = name;
        Node = new Node(this);
    }

    public World World { get; }
    public Runtime Runtime => World.Runtime;
    public Node Node { get; }
    public string Name { get => _name; set => _name = value ?? ""; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>The scene this object was loaded with (null while it is kept alive across loads).</summary>
    public string? SceneName { get; internal set; }

    /// <summary>False once the object has been destroyed (takes effect at the end of the frame).</summary>
    public bool IsLive { get; internal set; } = true;
    internal bool DestroyQueued;
    internal bool KeptAlive;
    internal bool Dormant;
    internal bool InRoots;
    internal bool Sparing;

    /// <summary>
    /// A deferred prefab copy its scene file left unbuilt: an empty stand-in with the copy's name, place and
    /// shown flag, and none of the prefab's objects or components (see <see cref="IDeferredCopyChooser"/>).
    /// </summary>
    public bool IsPlaceholder { get; internal set; }

    public bool ShownSelf => _shownSelf;
    public bool Shown { get; private set; }

    /// <summary>
    /// A hidden object the game is about to show (a mission's rooms behind its objective card): while it is
    /// hidden, a window prepares its drawing ahead (its still shapes merged, the shader forms it needs made
    /// ready), so the frame that first shows it does not stall. Cleared once the object is shown.
    /// </summary>
    public bool ShowsSoon { get; set; }

    public SceneObject? Parent => Node.Parent?.Owner;
    public int ChildCount => Node.ChildCount;
    public SceneObject Child(int index) => Node.Child(index).Owner;
    public SceneObject? ChildNamed(string name) => Node.FindChild(name)?.Owner;

    public IReadOnlyList<Behaviour> Components => ComponentList;

    public string Path
    {
        get
        {
            if (Parent == null) return Name;
            return Parent.Path + "/" + Name;
        }
    }

    /// <summary>Shows or hides the object. Hiding stops its routines and ends its trigger contacts silently.</summary>
    public void Show(bool shown)
    {
        if (_shownSelf == shown) return;
        _shownSelf = shown;
        World.RefreshShown(this);
    }

    internal void SetShownSelfQuietly(bool shown) => _shownSelf = shown;

    internal void ParentChanged() => World.RefreshShown(this);

    /// <summary>Recomputes <see cref="Shown"/> for this subtree and runs enable or disable steps where it flipped.</summary>
    internal void RefreshShownTree(bool parentShown)
    {
        if (Dormant) return;
        bool now = parentShown && _shownSelf && IsLive;
        if (now != Shown)
        {
            Shown = now;
            if (now) ShowsSoon = false;
            if (now) World.Lifecycle.ObjectBecameShown(this);
            else World.Lifecycle.ObjectBecameHidden(this);
        }
        for (int i = 0; i < Node.ChildCount; i++)
            Node.Child(i).Owner.RefreshShownTree(Shown);
    }

    /// <summary>Runs the disable steps of a shown subtree that is being destroyed.</summary>
    internal void RefreshShownTreeAsDead()
    {
        if (Shown)
        {
            Shown = false;
            World.Lifecycle.ObjectBecameHidden(this);
        }
        for (int i = 0; i < Node.ChildCount; i++) Node.Child(i).Owner.RefreshShownTreeAsDead();
    }

    public T? Find<T>() where T : class
    {
        foreach (var c in ComponentList)
            if (c is T t) return t;
        return null;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new MissingComponentException($"'{Path}' has no {typeof(T).Name}");

    public bool Has<T>() where T : class => Find<T>() != null;

    public void FindAll<T>(List<T> into) where T : class
    {
        foreach (var c in ComponentList)
            if (c is T t) into.Add(t);
    }

    /// <summary>First component of a kind on this object or below it (depth-first).</summary>
    public T? FindBelow<T>(bool includeHidden = false) where T : class
    {
        if (!includeHidden && !Shown) return null;
        var own = Find<T>();
        if (own != null) return own;
        for (int i = 0; i < ChildCount; i++)
        {
            var found = Child(i).FindBelow<T>(includeHidden);
            if (found != null) return found;
        }
        return null;
    }

    public void FindAllBelow<T>(List<T> into, bool includeHidden = false) where T : class
    {
        if (!includeHidden && !Shown) return;
        FindAll(into);
        for (int i = 0; i < ChildCount; i++) Child(i).FindAllBelow(into, includeHidden);
    }

    /// <summary>First component of a kind on this object or its ancestors.</summary>
    public T? FindAbove<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var c = o.Find<T>();
            if (c != null) return c;
        }
        return null;
    }

    public T Add<T>() where T : Behaviour, new() => (T)World.AddComponent(this, new T());

    public Behaviour Add(Type type) => World.AddComponent(this, (Behaviour)(Activator.CreateInstance(type)
        ?? throw new InvalidOperationException($"cannot create {type.Name}")));

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => World.QueueDestroy(this);

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public SceneObject? FindPath(string relativePath) => FindPath(relativePath.AsSpan());

    /// <summary>Finds a descendant by a path of names separated by '/' (empty parts are passed over).</summary>
    public SceneObject? FindPath(ReadOnlySpan<char> relativePath)
    {
        var o = this;
        var rest = relativePath;
        while (rest.Length > 0)
        {
            int slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? default : rest[(slash + 1)..];
            if (part.Length == 0) continue;
            var child = o.Node.FindChild(part);
            if (child == null) return null;
            o = child.Owner;
        }
        return o;
    }

    public override string ToString() => Path;
}

public sealed class MissingComponentException(string message) : Exception(message);
