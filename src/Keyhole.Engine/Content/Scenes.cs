namespace Keyhole.Engine;

/// <summary>
/// Scene management: loads a scene by name at the end of the frame (the old scene's objects are destroyed,
/// except those kept alive), knows the active scene's name, tells listeners after each load, and places prefabs.
/// A scene that cannot be loaded is refused with one clear log line, the current scene stays and the error
/// screen (<see cref="Notices.Failure"/>) offers to go back to it.
/// </summary>
public sealed class Scenes
{
    private readonly Runtime _runtime;
    private string? _pending;
    private bool _settling;

    internal Scenes(Runtime runtime, ISceneSource source)
    {
        _runtime = runtime;
        Source = source;
        Loader = new SceneLoader(runtime, source);
    }

    public ISceneSource Source { get; }
    internal SceneLoader Loader { get; }

    public string ActiveName { get; private set; } = "";
    public string? PendingName => _pending;
    public int LoadCount { get; private set; }

    /// <summary>
    /// Raised after each scene load with the new scene's name, after the creation and enable steps of its
    /// objects and before their scene-start steps. A listener that throws is reported and the others still run;
    /// a listener whose component has been destroyed is dropped.
    /// </summary>
    public event Action<string>? Loaded;

    /// <summary>
    /// Raised at the end of a newly loaded scene's first frame with its name, once its start steps have started
    /// its music and the clips it does not use have been let go (<see cref="AudioSystem.ReleaseUnused"/>): the
    /// moment to hand memory back. Listeners are treated as <see cref="Loaded"/>'s are.
    /// </summary>
    public event Action<string>? Settled;

    /// <summary>Asks for a scene; it replaces the current one at the end of this frame (the last request of a frame wins).</summary>
    public void Load(string name) => _pending = name;

    /// <summary>Loads a scene at once (hosts use it for the first scene). Returns the failure message, or null.</summary>
    public string? LoadNow(string name)
    {
        _runtime.MakeCurrent();
        _pending = null;
        List<SceneObject> roots;
        try
        {
            roots = Loader.BuildScene(name);
        }
        catch (SceneFileException e)
        {
            _runtime.Log.Write($"cannot load scene '{name}': {e.Message}");
            return e.Message;
        }
        _runtime.World.DestroyAllExceptKept(roots);
        ActiveName = name;
        LoadCount++;
        _settling = true;
        foreach (var r in roots) SetSceneName(r, name);
        foreach (var r in roots) _runtime.World.Activate(r);
        RaiseLoaded(name);
        // A copy that destroyed itself as it was created (a second coordinator) is gone before the first frame.
        if (_runtime.World.HasPendingDestroys) _runtime.World.FlushDestroys();
        return null;
    }

    private static void SetSceneName(SceneObject o, string? name)
    {
        o.SceneName = name;
        for (int i = 0; i < o.ChildCount; i++) SetSceneName(o.Child(i), name);
    }

    private void RaiseLoaded(string name) => Raise(ref Loaded, name, "scene loaded listener");

    /// <summary>The end of the first frame after a load: lets go of the sound the new scene does not use, then tells the listeners.</summary>
    internal void SettleNewScene()
    {
        if (!_settling) return;
        _settling = false;
        _runtime.Audio.ReleaseUnused();
        Raise(ref Settled, ActiveName, "scene settled listener");
    }

    private void Raise(ref Action<string>? handlers, string name, string what)
    {
        var listeners = handlers;
        if (listeners == null) return;
        foreach (var d in listeners.GetInvocationList())
        {
            var listener = (Action<string>)d;
            if (listener.Target is Behaviour b && b.Destroyed)
            {
                handlers -= listener;
                continue;
            }
            try { listener(name); }
            catch (Exception e)
            {
                if (listener.Target is Behaviour owner) _runtime.Faults.Report(owner, what, e);
                else _runtime.Log.Write($"fault in a {what}: {e.GetType().Name}: {e.Message}");
            }
        }
    }

    /// <summary>Loads the scene asked for this frame. A scene that cannot be loaded puts up the error screen. True when a load was tried.</summary>
    internal bool ApplyPendingLoad()
    {
        if (_pending == null) return false;
        var name = _pending;
        if (LoadNow(name) is { } failure)
            _runtime.Notices.ShowFailure(name, $"The {name} scene could not be loaded: {failure}", ActiveName.Length > 0 ? ActiveName : null);
        else _runtime.Notices.ClearFailure();
        return true;
    }

    /// <summary>Keeps a root object (and its subtree) alive across scene loads; an object with a parent is moved to the root first.</summary>
    public void KeepAlive(SceneObject o)
    {
        if (o.Parent != null) o.Node.SetParent(null);
        o.KeptAlive = true;
        SetSceneName(o, null);
    }

    /// <summary>Places a copy of a prefab under a parent (or at the root) and runs its steps as it appears. Throws <see cref="SceneFileException"/>.</summary>
    public SceneObject Place(string prefab, SceneObject? parent = null)
    {
        _runtime.MakeCurrent();
        var made = Loader.Build($"{{\"objects\":[{{\"prefab\":{System.Text.Json.JsonSerializer.Serialize(prefab)}}}]}}", $"prefab '{prefab}'", parent);
        var o = made[0];
        SetSceneName(o, ActiveName);
        _runtime.World.Activate(o);
        return o;
    }

    /// <summary>Builds objects from scene-file JSON into the current scene (tests and tools). Throws <see cref="SceneFileException"/>.</summary>
    public List<SceneObject> AddFromJson(string json, string file = "inline scene")
    {
        _runtime.MakeCurrent();
        var made = Loader.Build(json, file, null);
        foreach (var o in made) { SetSceneName(o, ActiveName); _runtime.World.Activate(o); }
        return made;
    }
}
