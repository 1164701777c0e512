using System.Reflection;

namespace Keyhole.Engine;

/// <summary>
/// Runs the animated objects after the tweens each frame, loads controllers from content/animation/NAME.anim.json
/// (an asset maker), and finds state listener classes by name: in assemblies given to
/// <see cref="AddListenerAssembly"/> and in every assembly whose components the runtime's registry knows.
/// </summary>
public sealed class AnimationSystem
{
    private readonly Runtime _runtime;
    private readonly List<Animated?> _animated = new();
    private readonly Dictionary<string, Type> _listeners = new(StringComparer.Ordinal);
    private readonly HashSet<Assembly> _scanned = new();
    private bool _advancing;
    private bool _hasGaps;

    internal AnimationSystem(Runtime runtime)
    {
        _runtime = runtime;
        runtime.Assets.AddMaker<AnimationController>(Load);
    }

    /// <summary>Animated objects that are shown and switched on.</summary>
    public int Count
    {
        get { int n = 0; foreach (var a in _animated) if (a != null) n++; return n; }
    }

    /// <summary>Makes the <see cref="StateListener"/> classes of an assembly known by their names.</summary>
    public void AddListenerAssembly(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        if (!_scanned.Add(assembly)) return;
        foreach (var t in assembly.GetTypes())
            if (!t.IsAbstract && typeof(StateListener).IsAssignableFrom(t)) AddListener(t);
    }

    public void AddListener(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (type.IsAbstract || !typeof(StateListener).IsAssignableFrom(type) || type.GetConstructor(Type.EmptyTypes) == null)
            throw new ArgumentException($"{type.Name} is not a state listener class with a public parameterless constructor", nameof(type));
        _listeners[type.Name] = type;
        if (type.FullName != null) _listeners[type.FullName] = type;
    }

    /// <summary>The listener class of that name, or null.</summary>
    public Type? FindListener(string name)
    {
        if (_listeners.TryGetValue(name, out var t)) return t;
        foreach (var known in _runtime.Registry.Types) AddListenerAssembly(known.Assembly);
        return _listeners.GetValueOrDefault(name);
    }

    private AnimationController? Load(string name)
    {
        var file = _runtime.Scenes.Source.ReadFile($"animation/{name}.anim.json");
        if (file == null) return null;
        return AnimationController.Parse(name, file.Value.Text, file.Value.File, FindListener);
    }

    internal void Register(Animated a)
    {
        if (a.SystemSlot >= 0) return;
        a.SystemSlot = _animated.Count;
        _animated.Add(a);
    }

    internal void Unregister(Animated a)
    {
        if (a.SystemSlot < 0) return;
        _animated[a.SystemSlot] = null;
        a.SystemSlot = -1;
        _hasGaps = true;
        if (!_advancing) Compact();
    }

    internal void Advance(float dt)
    {
        float real = _runtime.Clock.RealFrameDuration;
        _advancing = true;
        int n = _animated.Count;
        for (int i = 0; i < n; i++)
        {
            var a = _animated[i];
            if (a == null || !a.IsActive) continue;
            try { a.Advance(a.UseRealTime ? real : dt); }
            catch (Exception e) { _runtime.Faults.Report(a, "animation step", e); }
        }
        _advancing = false;
        if (_hasGaps) Compact();
    }

    private void Compact()
    {
        int w = 0;
        for (int i = 0; i < _animated.Count; i++)
        {
            var a = _animated[i];
            if (a == null) continue;
            a.SystemSlot = w;
            _animated[w++] = a;
        }
        _animated.RemoveRange(w, _animated.Count - w);
        _hasGaps = false;
    }
}
