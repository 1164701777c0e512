using System.Reflection;

namespace Keyhole.Engine;

/// <summary>
/// Finds the objects, nodes and components that paths name, once the whole file is built (a reference may point
/// forward), and checks that every reference a component requires was given. A reference into a deferred copy
/// that is not built yet waits for it; one into a copy left unbuilt is absent.
/// </summary>
internal sealed class ReferenceResolver(LoadContext context)
{
    /// <summary>A reference to find: what it names, as what, where it was read, and what takes the found value.</summary>
    private readonly record struct Pending(string Path, Type Type, FileSpot At, Action<object?> Set);

    private readonly List<Pending> _pending = new();
    private readonly Dictionary<SceneObject, List<Pending>> _waiting = new();
    private readonly List<Action> _afterResolves = new();
    private readonly List<(Behaviour Component, FileSpot Spot)> _built = new();
    private readonly List<SceneObject> _newRoots = new();
    private Dictionary<string, List<SceneObject>>? _newRootsByName;

    public static bool IsReferenceType(Type t) =>
        t == typeof(SceneObject) || t == typeof(Node) || typeof(Behaviour).IsAssignableFrom(t);

    public void AddRoot(SceneObject root)
    {
        _newRoots.Add(root);
        _newRootsByName = null;
    }

    /// <summary>A component the file made or configured, checked for its required references at the end.</summary>
    public void Built(Behaviour component, FileSpot spot)
    {
        if (RequiredMembers(component.GetType()).Length > 0) _built.Add((component, spot));
    }

    /// <summary>
    /// A reference found once the file is built, in file order: <paramref name="set"/> takes what
    /// <paramref name="path"/> names, or null when it leads into a deferred copy left unbuilt.
    /// </summary>
    public void Later(string path, Type type, FileSpot at, Action<object?> set) => _pending.Add(new(path, type, at, set));

    /// <summary>Runs after every reference is found (lists of references are filled then).</summary>
    public void AfterAll(Action action) => _afterResolves.Add(action);

    /// <summary>Finds the references read so far; those leading into an unbuilt deferred copy wait for it.</summary>
    public void ResolveQueued()
    {
        for (int i = 0; i < _pending.Count; i++)
        {
            var p = _pending[i];
            var value = Resolve(p.Path, p.Type, p.At, out var waitsFor);
            if (waitsFor == null) p.Set(value);
            else if (_waiting.TryGetValue(waitsFor, out var list)) list.Add(p);
            else _waiting[waitsFor] = [p];
        }
        _pending.Clear();
    }

    /// <summary>The deferred copy has been built: the references waiting for it are found with the next ones.</summary>
    public void CopyBuilt(SceneObject copy)
    {
        if (_waiting.Remove(copy, out var list)) _pending.InsertRange(0, list);
    }

    /// <summary>References into copies left unbuilt hold nothing; then lists of references are filled.</summary>
    public void Finish()
    {
        foreach (var list in _waiting.Values)
            foreach (var p in list) p.Set(null);
        _waiting.Clear();
        for (int i = 0; i < _afterResolves.Count; i++) _afterResolves[i]();
    }

    /// <summary>Every reference marked <see cref="RequiredReferenceAttribute"/> of the file's components holds something.</summary>
    public void CheckRequired()
    {
        foreach (var (component, spot) in _built)
            foreach (var member in RequiredMembers(component.GetType()))
            {
                var value = member is FieldInfo f ? f.GetValue(component) : ((PropertyInfo)member).GetValue(component);
                if (value == null)
                    throw (spot with { Where = component.Object.Path }).At($"{component.GetType().Name}.{member.Name}")
                        .Fail("is required: set it to the object it needs (a prefab's copy can be given it by the scene's entry)");
            }
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, MemberInfo[]> Required = new();

    private static MemberInfo[] RequiredMembers(Type t) => Required.GetOrAdd(t, static type =>
        type.GetMembers(BindingFlags.Instance | BindingFlags.Public)
            .Where(m => m.IsDefined(typeof(RequiredReferenceAttribute), true) && m switch
            {
                FieldInfo f => IsReferenceType(f.FieldType),
                PropertyInfo p => IsReferenceType(p.PropertyType),
                _ => false,
            }).ToArray());

    public void Clear()
    {
        _pending.Clear();
        _waiting.Clear();
        _afterResolves.Clear();
        _built.Clear();
        _newRoots.Clear();
        _newRootsByName = null;
    }

    /// <summary>
    /// The object, node or component <paramref name="path"/> names, as a value of <paramref name="type"/>; or null
    /// with <paramref name="waitsFor"/> set when it leads into a deferred copy not built yet.
    /// </summary>
    private object? Resolve(string path, Type type, FileSpot at, out SceneObject? waitsFor)
    {
        waitsFor = null;
        var text = path.AsSpan();
        var hash = text.IndexOf('#');
        var objPath = hash >= 0 ? text[..hash] : text;
        var typeName = hash >= 0 ? text[(hash + 1)..] : default;
        SceneObject? target;
        if (objPath.Length == 0 && hash >= 0) target = at.HolderObject; // "#Type": a component of the holder
        else
        {
            if (objPath.Length == 0 || objPath[0] != '@') throw at.Fail($"'{path}' is not a reference (references start with @, like \"@/Root/Child\" or \"@./Child\")");
            target = FindByPath(objPath[1..], at.HolderObject, at.Root, out waitsFor);
        }
        if (target == null)
        {
            if (waitsFor != null) return null;
            throw at.Fail($"reference '{path}' names no object");
        }
        if (type == typeof(SceneObject)) return target;
        if (type == typeof(Node)) return target.Node;
        // A component of a copy not built yet comes with its prefab.
        if (target.IsPlaceholder)
        {
            waitsFor = target;
            return null;
        }
        Type wanted = type;
        if (hash >= 0)
        {
            var registry = context.Runtime.Registry;
            wanted = registry.Find(typeName) ?? throw at.Fail($"reference '{path}': {registry.Explain(typeName.ToString())}");
            if (!type.IsAssignableFrom(wanted)) throw at.Fail($"a {wanted.Name} cannot go in a field of type {type.Name}");
        }
        foreach (var c in target.Components)
            if (wanted.IsInstanceOfType(c)) return c;
        throw at.Fail($"reference '{path}': '{target.Path}' has no {wanted.Name}");
    }

    private SceneObject? FindByPath(ReadOnlySpan<char> path, SceneObject holder, SceneObject fileRoot, out SceneObject? placeholder)
    {
        placeholder = null;
        SceneObject? at;
        if (path.Length == 0 || path.SequenceEqual(".")) return holder;
        if (path.StartsWith("./")) { at = holder; path = path[2..]; }
        else if (path.SequenceEqual("~")) return fileRoot;
        else if (path.StartsWith("~/")) { at = fileRoot; path = path[2..]; }
        else if (path.SequenceEqual("..") || path.StartsWith("../"))
        {
            at = holder;
            while (path.SequenceEqual("..") || path.StartsWith("../"))
            {
                at = at?.Parent;
                path = path.Length > 2 ? path[3..] : default;
            }
            if (at == null) return null;
        }
        else if (path[0] == '/') return FindAbsolute(path[1..], out placeholder);
        else return null;
        return path.Length == 0 ? at : FindBelow(at, path, ref placeholder);
    }

    /// <summary>The object <paramref name="path"/> names below <paramref name="at"/>; when it names none, the unbuilt copy the path runs into, if any.</summary>
    private static SceneObject? FindBelow(SceneObject at, ReadOnlySpan<char> path, ref SceneObject? placeholder)
    {
        var found = at.FindPath(path);
        if (found == null && placeholder == null) placeholder = PlaceholderOnTheWay(at, path);
        return found;
    }

    private static SceneObject? PlaceholderOnTheWay(SceneObject at, ReadOnlySpan<char> path)
    {
        foreach (var part in path.Split('/'))
        {
            var name = path[part];
            if (name.Length == 0) continue;
            var child = at.Node.FindChild(name);
            if (child == null) return at.IsPlaceholder ? at : null;
            at = child.Owner;
        }
        return null;
    }

    /// <summary>"@/Root/Child": the roots made by this file first, then (in a scene load) the objects kept alive, or else the world's.</summary>
    private SceneObject? FindAbsolute(ReadOnlySpan<char> path, out SceneObject? placeholder)
    {
        placeholder = null;
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? default : path[(slash + 1)..];
        if (_newRootsByName == null)
        {
            _newRootsByName = new Dictionary<string, List<SceneObject>>(StringComparer.Ordinal);
            foreach (var r in _newRoots)
            {
                if (!_newRootsByName.TryGetValue(r.Name, out var same)) _newRootsByName[r.Name] = same = new List<SceneObject>(1);
                same.Add(r);
            }
        }
        if (_newRootsByName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(rootName, out var candidates))
            foreach (var r in candidates)
            {
                var found = FindBelow(r, rest, ref placeholder);
                if (found != null) return found;
            }
        foreach (var r in context.Runtime.World.Roots)
        {
            if (!rootName.SequenceEqual(r.Name) || !r.IsLive || r.Dormant || r.DestroyQueued) continue;
            if (context.SceneLoad && !r.KeptAlive) continue;
            var found = FindBelow(r, rest, ref placeholder);
            if (found != null) return found;
        }
        return null;
    }
}
