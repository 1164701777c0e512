using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Keyhole.Engine;

/// <summary>
/// Builds objects from scene and prefab files. A file is an object tree:
/// <code>
/// { "objects": [ { "name": "Door", "tag": "RoomDoor", "shown": true,
///                  "position": [0,0,0], "rotation": [0,90,0], "scale": [1,1,1],
///                  "components": [ { "type": "DoorAI", "enabled": true, "IsOpen": false, "door": "@./Leaf" } ],
///                  "children": [ ... ] } ] }
/// </code>
/// A prefab file holds one object (bare, or as the only entry of "objects"). An entry with "prefab": "props/Door"
/// starts from a copy of that prefab: its name, tag, shown flag and transform replace the prefab's; each of its
/// components configures the prefab's component of the same type (the n-th entry of a type the n-th such
/// component) or is added when the prefab has none left; each of its children configures the prefab's child
/// of the same name, or is added.
///
/// Field values are bound by reflection to public fields and public settable properties: numbers, strings,
/// bools, enums by name, vectors and quaternions as arrays (a rotation of 3 numbers is Euler degrees), colours
/// as "#RRGGBB", "#RRGGBBAA" or [r, g, b, a], nested records (classes or structs) as objects, arrays and lists,
/// assets by name, and references to objects, nodes and components as paths:
/// "@/Root/Child" from the scene's roots, "@./Child" (or "@.") from the object holding the component,
/// "@../Sibling" from its parent, "@~/Child" from the top object of the file (a prefab's own root).
/// A component reference may name its type: "@./Panel#UiImage"; "#UiImage" alone is a component of the holder.
/// While a scene loads, "@/" sees the new scene's roots and the objects kept alive across loads; a prefab
/// resolves its own references ("@~/", "@./", "@../"), so it can be placed anywhere — a reference from a
/// prefab's copy to the scene belongs in the scene file's entry for that copy.
/// Control events are arrays of bindings:
/// { "target": "@/GameManager", "component": "gameManager", "operation": "Retry", "arg": 2 }
/// ("arg" is optional: an int, float, bool or string; a value event such as a slider's passes its value to an
/// operation taking one parameter of that type when no "arg" is given).
/// Any problem refuses the whole file with one message naming the file, the object path and the field, and
/// nothing of the file is left in the world.
/// </summary>
public sealed class SceneLoader
{
    private static readonly JsonDocumentOptions JsonOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    private static readonly string[] ObjectKeyList = ["name", "tag", "shown", "position", "rotation", "scale", "prefab", "components", "children", "comment"];
    private static readonly HashSet<string> ObjectKeys = new(ObjectKeyList, StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<(Type, string), MemberSlot?> Members = new();

    private readonly Runtime _runtime;
    private readonly ISceneSource _source;
    private readonly List<Action> _resolves = new();
    private readonly List<Action> _afterResolves = new();
    private readonly List<JsonDocument> _documents = new();
    private readonly List<SceneObject> _tops = new();
    private readonly List<SceneObject> _newRoots = new();
    private Dictionary<string, List<SceneObject>>? _newRootsByName;
    private bool _sceneLoad;
    private bool _building;
    private int _prefabDepth;

    internal SceneLoader(Runtime runtime, ISceneSource source)
    {
        _runtime = runtime;
        _source = source;
    }

    /// <summary>Builds a scene's objects, dormant (no steps run yet). Throws <see cref="SceneFileException"/>.</summary>
    internal List<SceneObject> BuildScene(string name)
    {
        var file = _source.ReadScene(name) ?? throw new SceneFileException($"scene '{name}'", null, null, "there is no such scene in the content folder");
        return Build(file.Json, file.File, null, sceneLoad: true);
    }

    /// <summary>Builds the objects of a file, dormant, under <paramref name="parent"/> or at the root.</summary>
    internal List<SceneObject> Build(string json, string file, SceneObject? parent, bool sceneLoad = false)
    {
        if (_building) throw new InvalidOperationException("a scene file is already being built");
        _building = true;
        _sceneLoad = sceneLoad;
        var made = new List<SceneObject>();
        try
        {
            var doc = Parse(json, file);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("objects", out var objects) || objects.ValueKind != JsonValueKind.Array)
                throw new SceneFileException(file, null, null, "the file must be a JSON object with an \"objects\" array");
            foreach (var p in root.EnumerateObject())
                if (p.Name is not ("objects" or "comment")) throw new SceneFileException(file, null, p.Name, "unknown key (a file holds \"objects\" and an optional \"comment\")");
            foreach (var o in objects.EnumerateArray()) made.Add(BuildObject(o, file, parent, null, null));
            // References first (in file order), then what depends on them (lists of references).
            for (int i = 0; i < _resolves.Count; i++) _resolves[i]();
            for (int i = 0; i < _afterResolves.Count; i++) _afterResolves[i]();
            return made;
        }
        catch
        {
            for (int i = _tops.Count - 1; i >= 0; i--) _runtime.World.DiscardDormant(_tops[i]);
            throw;
        }
        finally
        {
            _resolves.Clear();
            _afterResolves.Clear();
            _tops.Clear();
            _newRoots.Clear();
            _newRootsByName = null;
            foreach (var d in _documents) d.Dispose();
            _documents.Clear();
            _prefabDepth = 0;
            _building = false;
        }
    }

    private JsonDocument Parse(string json, string file)
    {
        try
        {
            var doc = JsonDocument.Parse(json, JsonOptions);
            _documents.Add(doc);
            return doc;
        }
        catch (JsonException e)
        {
            throw new SceneFileException(file, null, null, $"not valid JSON (line {e.LineNumber + 1}): {e.Message}");
        }
    }

    private SceneObject BuildPrefabTree(string prefab, SceneObject? parent, string file, string usedFrom)
    {
        if (++_prefabDepth > 16) throw new SceneFileException(file, usedFrom, "prefab", $"prefabs nest more than 16 deep under '{prefab}' (a prefab that contains itself?)");
        try
        {
            var found = _source.ReadPrefab(prefab) ?? throw new SceneFileException(file, usedFrom, "prefab", $"there is no prefab '{prefab}' in the content folder");
            var doc = Parse(found.Json, found.File);
            var root = doc.RootElement;
            if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("objects", out var objs) && objs.ValueKind == JsonValueKind.Array)
            {
                if (objs.GetArrayLength() != 1) throw new SceneFileException(found.File, null, "objects", "a prefab is one object (or an \"objects\" array holding one)");
                root = objs[0];
            }
            if (root.ValueKind != JsonValueKind.Object)
                throw new SceneFileException(found.File, null, null, "a prefab is one object (or an \"objects\" array holding one)");
            return BuildObject(root, found.File, parent, null, null);
        }
        finally { _prefabDepth--; }
    }

    /// <summary>Builds one object entry, or configures <paramref name="existing"/> (a prefab's object) with it.</summary>
    private SceneObject BuildObject(JsonElement e, string file, SceneObject? parent, SceneObject? fileRoot, SceneObject? existing)
    {
        if (e.ValueKind != JsonValueKind.Object) throw new SceneFileException(file, parent?.Path, null, "an object entry must be a JSON object");
        string name = "";
        if (e.TryGetProperty("name", out var n))
            name = n.ValueKind == JsonValueKind.String ? n.GetString()! : throw new SceneFileException(file, parent?.Path, "name", "must be a string");
        string where = parent == null ? name : parent.Path + "/" + name;

        foreach (var p in e.EnumerateObject())
            if (!ObjectKeys.Contains(p.Name)) throw new SceneFileException(file, where, p.Name, "unknown object key (expected one of: " + string.Join(", ", ObjectKeyList) + ")");

        SceneObject obj;
        bool merge = existing != null;
        if (existing != null) obj = existing;
        else if (e.TryGetProperty("prefab", out var prefab))
        {
            if (prefab.ValueKind != JsonValueKind.String) throw new SceneFileException(file, where, "prefab", "must be a prefab name");
            obj = BuildPrefabTree(prefab.GetString()!, parent, file, where);
            if (name.Length > 0) obj.Name = name;
            merge = true;
        }
        else
        {
            if (name.Length == 0) throw new SceneFileException(file, where, "name", "every object needs a name");
            obj = CreateDormant(name, parent);
        }
        fileRoot ??= obj;
        where = obj.Path;

        if (e.TryGetProperty("tag", out var tag)) obj.Tag = tag.ValueKind == JsonValueKind.String ? tag.GetString()! : throw new SceneFileException(file, where, "tag", "must be a string");
        if (e.TryGetProperty("shown", out var shown))
        {
            if (shown.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw new SceneFileException(file, where, "shown", "must be true or false");
            obj.Show(shown.GetBoolean());
        }
        if (e.TryGetProperty("position", out var pos)) obj.Node.LocalPosition = (Vector3)ConvertValue(pos, typeof(Vector3), file, where, "position", obj, fileRoot)!;
        if (e.TryGetProperty("rotation", out var rot)) obj.Node.LocalRotation = (Quaternion)ConvertValue(rot, typeof(Quaternion), file, where, "rotation", obj, fileRoot)!;
        if (e.TryGetProperty("scale", out var scale)) obj.Node.LocalScale = (Vector3)ConvertValue(scale, typeof(Vector3), file, where, "scale", obj, fileRoot)!;

        if (e.TryGetProperty("components", out var comps))
        {
            if (comps.ValueKind != JsonValueKind.Array) throw new SceneFileException(file, where, "components", "must be an array");
            HashSet<Behaviour>? claimed = merge ? new HashSet<Behaviour>() : null;
            foreach (var c in comps.EnumerateArray()) BuildComponent(c, file, where, obj, fileRoot, claimed);
        }
        if (e.TryGetProperty("children", out var children))
        {
            if (children.ValueKind != JsonValueKind.Array) throw new SceneFileException(file, where, "children", "must be an array");
            HashSet<SceneObject>? mergedChildren = merge ? new HashSet<SceneObject>() : null;
            foreach (var c in children.EnumerateArray())
            {
                SceneObject? same = null;
                if (mergedChildren != null && c.ValueKind == JsonValueKind.Object && !c.TryGetProperty("prefab", out _)
                    && c.TryGetProperty("name", out var cn) && cn.ValueKind == JsonValueKind.String)
                {
                    var childName = cn.GetString();
                    for (int i = 0; i < obj.ChildCount && same == null; i++)
                    {
                        var child = obj.Child(i);
                        if (child.Name == childName && child.Dormant && mergedChildren.Add(child)) same = child;
                    }
                }
                BuildObject(c, file, obj, fileRoot, same);
            }
        }
        return obj;
    }

    private SceneObject CreateDormant(string name, SceneObject? parent)
    {
        var o = _runtime.World.CreateDormant(name, parent);
        if (parent == null || !parent.Dormant) _tops.Add(o);
        if (parent == null)
        {
            _newRoots.Add(o);
            _newRootsByName = null;
        }
        return o;
    }

    private void BuildComponent(JsonElement c, string file, string where, SceneObject obj, SceneObject fileRoot, HashSet<Behaviour>? claimed)
    {
        if (c.ValueKind != JsonValueKind.Object || !c.TryGetProperty("type", out var typeName) || typeName.ValueKind != JsonValueKind.String)
            throw new SceneFileException(file, where, "type", "every component needs a \"type\" string");
        var typeText = typeName.GetString()!;
        var type = _runtime.Registry.Find(typeText) ?? throw new SceneFileException(file, where, "type", _runtime.Registry.Explain(typeText));

        Behaviour? component = null;
        if (claimed != null)
        {
            foreach (var existing in obj.Components)
                if (existing.GetType() == type && claimed.Add(existing)) { component = existing; break; }
        }
        if (component == null)
        {
            try { component = obj.Add(type); }
            catch (Exception ex) when (ex is MissingMethodException or TargetInvocationException or MemberAccessException)
            {
                throw new SceneFileException(file, where, "type", $"cannot create {type.Name}: {(ex.InnerException ?? ex).Message}");
            }
        }

        foreach (var p in c.EnumerateObject())
        {
            if (p.Name is "type" or "comment") continue;
            var label = type.Name + "." + p.Name;
            if (p.Name == "enabled")
            {
                if (p.Value.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw new SceneFileException(file, where, label, "must be true or false");
                component.Enabled = p.Value.GetBoolean();
                continue;
            }
            SetMember(component, type, p.Name, p.Value, file, where, label, obj, fileRoot);
        }
    }

    // --- members -----------------------------------------------------------------------------------------

    private enum SlotKind : byte { Value, Reference, Event }

    private sealed class MemberSlot(FieldInfo? field, PropertyInfo? property, Type type, SlotKind kind)
    {
        public readonly Type Type = type;
        public readonly SlotKind Kind = kind;
        public readonly Type? EventValueType = kind == SlotKind.Event && type.IsGenericType ? type.GetGenericArguments()[0] : null;
        public void Set(object target, object? value) { if (field != null) field.SetValue(target, value); else property!.SetValue(target, value); }
        public object? Get(object target) => field != null ? field.GetValue(target) : property!.GetValue(target);
    }

    private static MemberSlot? FindMember(Type type, string name) => Members.GetOrAdd((type, name), static k =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public;
        var field = k.Item1.GetField(k.Item2, flags);
        var prop = field == null ? k.Item1.GetProperty(k.Item2, flags) : null;
        if (field == null && (prop == null || prop.SetMethod == null || !prop.SetMethod.IsPublic || prop.GetIndexParameters().Length > 0)) return null;
        var t = field?.FieldType ?? prop!.PropertyType;
        var kind = IsReferenceType(t) ? SlotKind.Reference
            : t == typeof(UiEvent) || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(UiEvent<>)) ? SlotKind.Event
            : SlotKind.Value;
        return new MemberSlot(field, prop, t, kind);
    });

    private void SetMember(object target, Type type, string member, JsonElement value, string file, string where, string label, SceneObject holder, SceneObject fileRoot)
    {
        var slot = FindMember(type, member) ?? throw new SceneFileException(file, where, label, $"{type.Name} has no public settable field '{member}'");
        if (slot.Kind != SlotKind.Value && type.IsValueType)
            throw new SceneFileException(file, where, label, $"{type.Name} is a struct: it cannot hold references or events (make it a class)");
        try
        {
            switch (slot.Kind)
            {
                case SlotKind.Reference:
                {
                    if (value.ValueKind == JsonValueKind.Null) { slot.Set(target, null); return; }
                    if (value.ValueKind != JsonValueKind.String) throw new SceneFileException(file, where, label, "a reference must be a path string like \"@/Root/Child\"");
                    var path = value.GetString()!;
                    if (path.Length == 0) { slot.Set(target, null); return; }
                    _resolves.Add(() => Assign(slot, target, ResolveReference(path, slot.Type, file, where, label, holder, fileRoot), file, where, label));
                    return;
                }
                case SlotKind.Event:
                {
                    var ev = slot.Get(target) ?? Activator.CreateInstance(slot.Type)!;
                    slot.Set(target, ev);
                    var list = ev is UiEvent plain ? plain.Bound : (List<BoundCall>)slot.Type.GetField("Bound", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(ev)!;
                    ReadBindings(value, list, slot.EventValueType, file, where, label, holder, fileRoot);
                    return;
                }
                default:
                    Assign(slot, target, ConvertValue(value, slot.Type, file, where, label, holder, fileRoot), file, where, label);
                    return;
            }
        }
        catch (Exception ex) when (ex is not SceneFileException)
        {
            throw new SceneFileException(file, where, label, $"cannot read the value: {(ex.InnerException ?? ex).Message}");
        }
    }

    private static void Assign(MemberSlot slot, object target, object? value, string file, string where, string label)
    {
        try { slot.Set(target, value); }
        catch (Exception ex) when (ex is TargetInvocationException or ArgumentException or MemberAccessException)
        {
            throw new SceneFileException(file, where, label, $"setting it failed: {(ex.InnerException ?? ex).Message}");
        }
    }

    private static bool IsReferenceType(Type t) =>
        t == typeof(SceneObject) || t == typeof(Node) || typeof(Behaviour).IsAssignableFrom(t);

    // --- references --------------------------------------------------------------------------------------

    private object? ResolveReference(string path, Type type, string file, string where, string field, SceneObject holder, SceneObject fileRoot)
    {
        string? typeName = null;
        var objPath = path;
        var hash = path.IndexOf('#', StringComparison.Ordinal);
        if (hash >= 0) { typeName = path[(hash + 1)..]; objPath = path[..hash]; }
        SceneObject? target;
        if (objPath.Length == 0 && typeName != null) target = holder; // "#Type": a component of the holder
        else
        {
            if (!objPath.StartsWith('@')) throw new SceneFileException(file, where, field, $"'{path}' is not a reference (references start with @, like \"@/Root/Child\" or \"@./Child\")");
            target = FindByPath(objPath[1..], holder, fileRoot);
        }
        if (target == null) throw new SceneFileException(file, where, field, $"reference '{path}' names no object");
        if (type == typeof(SceneObject)) return target;
        if (type == typeof(Node)) return target.Node;
        Type wanted = type;
        if (typeName != null)
        {
            wanted = _runtime.Registry.Find(typeName) ?? throw new SceneFileException(file, where, field, $"reference '{path}': {_runtime.Registry.Explain(typeName)}");
            if (!type.IsAssignableFrom(wanted)) throw new SceneFileException(file, where, field, $"a {wanted.Name} cannot go in a field of type {type.Name}");
        }
        foreach (var c in target.Components)
            if (wanted.IsInstanceOfType(c)) return c;
        throw new SceneFileException(file, where, field, $"reference '{path}': '{target.Path}' has no {wanted.Name}");
    }

    private SceneObject? FindByPath(string path, SceneObject holder, SceneObject fileRoot)
    {
        SceneObject? at;
        if (path == "." || path.Length == 0) return holder;
        if (path.StartsWith("./", StringComparison.Ordinal)) { at = holder; path = path[2..]; }
        else if (path == "~") return fileRoot;
        else if (path.StartsWith("~/", StringComparison.Ordinal)) { at = fileRoot; path = path[2..]; }
        else if (path == ".." || path.StartsWith("../", StringComparison.Ordinal))
        {
            at = holder;
            while (path == ".." || path.StartsWith("../", StringComparison.Ordinal))
            {
                at = at?.Parent;
                path = path.Length > 2 ? path[3..] : "";
            }
            if (at == null) return null;
        }
        else if (path.StartsWith('/')) return FindAbsolute(path[1..]);
        else return null;
        return path.Length == 0 ? at : at.FindPath(path);
    }

    /// <summary>"@/Root/Child": the roots made by this file first, then (in a scene load) the objects kept alive, or else the world's.</summary>
    private SceneObject? FindAbsolute(string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        var rootName = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? "" : path[(slash + 1)..];
        if (_newRootsByName == null)
        {
            _newRootsByName = new Dictionary<string, List<SceneObject>>(StringComparer.Ordinal);
            foreach (var r in _newRoots)
            {
                if (!_newRootsByName.TryGetValue(r.Name, out var same)) _newRootsByName[r.Name] = same = new List<SceneObject>(1);
                same.Add(r);
            }
        }
        if (_newRootsByName.TryGetValue(rootName, out var candidates))
            foreach (var r in candidates)
            {
                var found = rest.Length == 0 ? r : r.FindPath(rest);
                if (found != null) return found;
            }
        foreach (var r in _runtime.World.Roots)
        {
            if (r.Name != rootName || !r.IsLive || r.Dormant || r.DestroyQueued) continue;
            if (_sceneLoad && !r.KeptAlive) continue;
            var found = rest.Length == 0 ? r : r.FindPath(rest);
            if (found != null) return found;
        }
        return null;
    }

    // --- bindings ----------------------------------------------------------------------------------------

    private void ReadBindings(JsonElement value, List<BoundCall> into, Type? eventValueType, string file, string where, string field, SceneObject holder, SceneObject fileRoot)
    {
        if (value.ValueKind != JsonValueKind.Array) throw new SceneFileException(file, where, field, "an event is an array of bindings");
        int i = 0;
        foreach (var b in value.EnumerateArray())
        {
            var label = $"{field}[{i++}]";
            if (b.ValueKind != JsonValueKind.Object) throw new SceneFileException(file, where, label, "a binding is an object with target, component and operation");
            foreach (var p in b.EnumerateObject())
                if (p.Name is not ("target" or "component" or "operation" or "arg" or "comment"))
                    throw new SceneFileException(file, where, label, $"unknown binding key '{p.Name}' (expected target, component, operation, arg)");
            var targetPath = BindingText(b, "target", file, where, label);
            var operation = BindingText(b, "operation", file, where, label);
            string componentName;
            if (b.TryGetProperty("component", out _)) componentName = BindingText(b, "component", file, where, label);
            else if (targetPath.Contains('#', StringComparison.Ordinal)) componentName = targetPath[(targetPath.IndexOf('#', StringComparison.Ordinal) + 1)..];
            else throw new SceneFileException(file, where, label, "the binding needs a \"component\" string");
            bool hasArg = b.TryGetProperty("arg", out var arg);
            var componentType = _runtime.Registry.Find(componentName) ?? throw new SceneFileException(file, where, label, _runtime.Registry.Explain(componentName));
            var method = FindOperation(componentType, operation, hasArg ? arg : null, eventValueType)
                ?? throw new SceneFileException(file, where, label, $"{componentName} has no public operation '{operation}' taking {(hasArg ? DescribeArgument(arg) : eventValueType != null ? $"nothing or a {eventValueType.Name}" : "nothing")}");
            var parameters = method.GetParameters();
            object?[]? fixedArgs = null;
            bool takesValue = false;
            if (parameters.Length == 1)
            {
                if (hasArg) fixedArgs = [ConvertValue(arg, parameters[0].ParameterType, file, where, label + ".arg", holder, fileRoot)];
                else takesValue = true;
            }
            var lookup = targetPath.Contains('#', StringComparison.Ordinal) ? targetPath : targetPath + "#" + componentName;
            _resolves.Add(() =>
            {
                var target = (Behaviour)ResolveReference(lookup, componentType, file, where, label + ".target", holder, fileRoot)!;
                into.Add(new BoundCall(target, method, fixedArgs, takesValue));
            });
        }
    }

    private static string BindingText(JsonElement b, string key, string file, string where, string label) =>
        b.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String && v.GetString()!.Length > 0
            ? v.GetString()!
            : throw new SceneFileException(file, where, label, $"the binding needs a \"{key}\" string");

    /// <summary>The operation a binding calls: with an argument, the overload whose parameter fits the argument's kind best.</summary>
    private static MethodInfo? FindOperation(Type t, string name, JsonElement? arg, Type? eventValueType)
    {
        MethodInfo? best = null;
        int bestRank = int.MaxValue;
        foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            if (m.Name != name || m.IsGenericMethodDefinition) continue;
            var ps = m.GetParameters();
            int rank;
            if (arg is { } a)
            {
                if (ps.Length != 1) continue;
                rank = ArgumentRank(ps[0].ParameterType, a);
            }
            else if (ps.Length == 1 && eventValueType != null && ps[0].ParameterType == eventValueType) rank = 0;
            else if (ps.Length == 0) rank = 1;
            else continue;
            if (rank < bestRank) { best = m; bestRank = rank; }
        }
        return best;
    }

    private static int ArgumentRank(Type p, JsonElement a) => a.ValueKind switch
    {
        JsonValueKind.Number when p == typeof(int) => a.TryGetInt32(out _) ? 0 : int.MaxValue,
        JsonValueKind.Number when p == typeof(float) => 1,
        JsonValueKind.String when p == typeof(string) => 0,
        JsonValueKind.True or JsonValueKind.False when p == typeof(bool) => 0,
        _ => int.MaxValue,
    };

    private static string DescribeArgument(JsonElement a) => a.ValueKind switch
    {
        JsonValueKind.Number => a.TryGetInt32(out _) ? "one int or float" : "one float",
        JsonValueKind.String => "one string",
        JsonValueKind.True or JsonValueKind.False => "one bool",
        _ => "one int, float, bool or string (the \"arg\" is none of these)",
    };

    // --- values ------------------------------------------------------------------------------------------

    private object? ConvertValue(JsonElement e, Type t, string file, string where, string field, SceneObject holder, SceneObject fileRoot)
    {
        SceneFileException Wrong(string expected) => new(file, where, field, $"expected {expected}, found {Describe(e)}");
        if (e.ValueKind == JsonValueKind.Null)
        {
            if (t.IsValueType && Nullable.GetUnderlyingType(t) == null) throw Wrong(Describe(t));
            return null;
        }
        t = Nullable.GetUnderlyingType(t) ?? t;
        try
        {
            if (t == typeof(string)) return e.ValueKind == JsonValueKind.String ? e.GetString() : throw Wrong("a string");
            if (t == typeof(bool)) return e.ValueKind is JsonValueKind.True or JsonValueKind.False ? e.GetBoolean() : throw Wrong("true or false");
            if (t == typeof(int)) return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i) ? i : throw Wrong("a whole number");
            if (t == typeof(long)) return e.ValueKind == JsonValueKind.Number && e.TryGetInt64(out var l) ? l : throw Wrong("a whole number");
            if (t == typeof(float)) return e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var f) && float.IsFinite(f) ? f : throw Wrong("a number");
            if (t == typeof(double)) return e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out var d) ? d : throw Wrong("a number");
            if (t.IsEnum)
            {
                if (e.ValueKind == JsonValueKind.String && Enum.TryParse(t, e.GetString(), ignoreCase: false, out var ev) && (Enum.IsDefined(t, ev!) || t.IsDefined(typeof(FlagsAttribute), false))) return ev;
                if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var ei)) return Enum.ToObject(t, ei);
                throw Wrong($"one of {string.Join(", ", Enum.GetNames(t))}");
            }
            if (t == typeof(Vector2)) { var v = Floats(e, 2, Wrong); return new Vector2(v[0], v[1]); }
            if (t == typeof(Vector3)) { var v = Floats(e, 3, Wrong); return new Vector3(v[0], v[1], v[2]); }
            if (t == typeof(Vector4)) { var v = Floats(e, 4, Wrong); return new Vector4(v[0], v[1], v[2], v[3]); }
            if (t == typeof(Quaternion))
            {
                if (e.ValueKind == JsonValueKind.Array && e.GetArrayLength() == 4) { var q = Floats(e, 4, Wrong); return Quaternion.Normalize(new Quaternion(q[0], q[1], q[2], q[3])); }
                if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 3) throw Wrong("Euler degrees [x, y, z] or a quaternion [x, y, z, w]");
                var eu = Floats(e, 3, Wrong);
                return Angles.FromEuler(eu[0], eu[1], eu[2]);
            }
            if (t == typeof(Color))
            {
                if (e.ValueKind == JsonValueKind.String) return Color.TryParse(e.GetString()!, out var col) ? col : throw Wrong("a colour like \"#RRGGBB\"");
                if (e.ValueKind == JsonValueKind.Array && e.GetArrayLength() is 3 or 4)
                {
                    var c = Floats(e, e.GetArrayLength(), Wrong);
                    return new Color(c[0], c[1], c[2], c.Length == 4 ? c[3] : 1f);
                }
                throw Wrong("a colour like \"#RRGGBB\" or [r, g, b, a]");
            }
            if (typeof(Asset).IsAssignableFrom(t))
            {
                if (e.ValueKind != JsonValueKind.String) throw Wrong($"the name of a {t.Name}");
                var name = e.GetString()!;
                if (name.Length == 0) return null;
                return _runtime.Assets.Find(t, name) ?? throw new SceneFileException(file, where, field, $"unknown {t.Name} '{name}'");
            }
            if (t.IsArray)
            {
                if (e.ValueKind != JsonValueKind.Array) throw Wrong("an array");
                var et = t.GetElementType()!;
                var arr = Array.CreateInstance(et, e.GetArrayLength());
                int k = 0;
                foreach (var item in e.EnumerateArray()) { SetElement(arr, k, item, et, file, where, $"{field}[{k}]", holder, fileRoot); k++; }
                return arr;
            }
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
            {
                if (e.ValueKind != JsonValueKind.Array) throw Wrong("an array");
                var et = t.GetGenericArguments()[0];
                var items = Array.CreateInstance(et, e.GetArrayLength());
                int k = 0;
                foreach (var item in e.EnumerateArray()) { SetElement(items, k, item, et, file, where, $"{field}[{k}]", holder, fileRoot); k++; }
                var list = (IList)Activator.CreateInstance(t)!;
                if (IsReferenceType(et)) _afterResolves.Add(() => { foreach (var x in items) list.Add(x); });
                else foreach (var x in items) list.Add(x);
                return list;
            }
            if (IsReferenceType(t)) throw new SceneFileException(file, where, field, "a reference cannot stand here");
            if (t == typeof(UiEvent) || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(UiEvent<>)))
                throw new SceneFileException(file, where, field, "an event can only be a field of a component or record");
            if (!t.IsPrimitive && !t.IsAbstract && !t.IsInterface && t != typeof(object))
            {
                if (e.ValueKind != JsonValueKind.Object) throw Wrong($"an object (a {t.Name} record)");
                object record;
                try { record = Activator.CreateInstance(t)!; }
                catch (MissingMethodException) { throw new SceneFileException(file, where, field, $"a {t.Name} cannot be made from a file (it has no constructor without parameters)"); }
                foreach (var p in e.EnumerateObject())
                {
                    if (p.Name == "comment") continue;
                    SetMember(record, t, p.Name, p.Value, file, where, $"{field}.{p.Name}", holder, fileRoot);
                }
                return record;
            }
            throw new SceneFileException(file, where, field, $"a field of type {t.Name} cannot be set from a file");
        }
        catch (FormatException) { throw Wrong(Describe(t)); }
    }

    private void SetElement(Array arr, int index, JsonElement item, Type et, string file, string where, string field, SceneObject holder, SceneObject fileRoot)
    {
        if (IsReferenceType(et))
        {
            if (item.ValueKind == JsonValueKind.Null) return;
            if (item.ValueKind != JsonValueKind.String) throw new SceneFileException(file, where, field, "a reference must be a path string like \"@/Root/Child\"");
            var path = item.GetString()!;
            if (path.Length == 0) return;
            _resolves.Add(() => arr.SetValue(ResolveReference(path, et, file, where, field, holder, fileRoot), index));
            return;
        }
        arr.SetValue(ConvertValue(item, et, file, where, field, holder, fileRoot), index);
    }

    private static float[] Floats(JsonElement e, int n, Func<string, SceneFileException> wrong)
    {
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != n) throw wrong($"an array of {n} numbers");
        var f = new float[n];
        for (int i = 0; i < n; i++)
        {
            if (e[i].ValueKind != JsonValueKind.Number || !e[i].TryGetSingle(out f[i]) || !float.IsFinite(f[i])) throw wrong($"an array of {n} numbers");
        }
        return f;
    }

    private static string Describe(Type t) =>
        t == typeof(int) ? "a whole number" : t == typeof(float) || t == typeof(double) ? "a number" : t == typeof(bool) ? "true or false" : $"a {t.Name}";

    private static string Describe(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => $"the string \"{e.GetString()}\"",
        JsonValueKind.Number => $"the number {e.GetRawText()}",
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        JsonValueKind.True or JsonValueKind.False => e.GetRawText(),
        _ => e.ValueKind.ToString().ToLower(CultureInfo.InvariantCulture),
    };
}
