using System.Collections;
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
///                  "prefab": "props/Door",            // optional: start from a prefab's object
///                  "components": [ { "type": "DoorAI", "IsOpen": false, "door": "@./Leaf" } ],
///                  "children": [ ... ] } ] }
/// </code>
/// Field values are bound by reflection: numbers, strings, bools, enums by name, vectors and colours as
/// arrays ("#RRGGBB" for colours too), nested records as objects, arrays and lists, assets by name, and
/// references to objects, nodes and components as paths: "@/Root/Child" from the scene's roots,
/// "@./Child" or "@../Sibling" from the object holding the component, "@~/Child" from the file's top object.
/// A component reference may name its type: "@./Panel#Image". Control events are arrays of bindings:
/// { "target": "@/GameManager", "component": "gameManager", "operation": "Retry", "arg": 2 }.
/// Any problem refuses the whole file with one message naming the file, the object path and the field.
/// </summary>
public sealed class SceneLoader
{
    private static readonly JsonDocumentOptions JsonOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    private static readonly HashSet<string> ObjectKeys = new(StringComparer.Ordinal)
        { "name", "tag", "shown", "position", "rotation", "scale", "prefab", "components", "children", "comment", "sibling" };

    private readonly Runtime _runtime;
    private readonly ISceneSource _source;
    private readonly List<Action> _pendingReferences = new();
    private readonly List<JsonDocument> _documents = new();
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
        return Build(file.Json, file.File, null);
    }

    /// <summary>Builds one prefab's object tree under a parent, dormant.</summary>
    internal SceneObject BuildPrefab(string name, SceneObject? parent)
    {
        var roots = BuildPrefabTree(name, parent, "runtime");
        return roots;
    }

    internal List<SceneObject> Build(string json, string file, SceneObject? parent)
    {
        var made = new List<SceneObject>();
        _pendingReferences.Clear();
        try
        {
            var doc = Parse(json, file);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("objects", out var objects) || objects.ValueKind != JsonValueKind.Array)
                throw new SceneFileException(file, null, null, "the file must be a JSON object with an \"objects\" array");
            foreach (var o in objects.EnumerateArray())
            {
                var obj = BuildObject(o, file, parent, null);
                made.Add(obj);
            }
            foreach (var resolve in _pendingReferences) resolve();
            return made;
        }
        catch
        {
            foreach (var o in made) _runtime.World.DiscardDormant(o);
            throw;
        }
        finally
        {
            _pendingReferences.Clear();
            foreach (var d in _documents) d.Dispose();
            _documents.Clear();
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

    private SceneObject BuildPrefabTree(string prefab, SceneObject? parent, string usedFrom)
    {
        if (++_prefabDepth > 16) throw new SceneFileException($"prefab '{prefab}'", usedFrom, "prefab", "prefabs nest more than 16 deep (a prefab that contains itself?)");
        try
        {
            var file = _source.ReadPrefab(prefab) ?? throw new SceneFileException($"prefab '{prefab}'", usedFrom, "prefab", "there is no such prefab in the content folder");
            var doc = Parse(file.Json, file.File);
            var root = doc.RootElement;
            if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("objects", out var objs) && objs.ValueKind == JsonValueKind.Array && objs.GetArrayLength() == 1)
                root = objs[0];
            if (root.ValueKind != JsonValueKind.Object)
                throw new SceneFileException(file.File, null, null, "a prefab is one object (or an \"objects\" array holding one)");
            return BuildObject(root, file.File, parent, null);
        }
        finally { _prefabDepth--; }
    }

    private SceneObject BuildObject(JsonElement e, string file, SceneObject? parent, SceneObject? fileRoot)
    {
        if (e.ValueKind != JsonValueKind.Object) throw new SceneFileException(file, parent?.Path, null, "an object entry must be a JSON object");
        string name = e.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : "";
        string where = parent == null ? name : parent.Path + "/" + name;

        foreach (var p in e.EnumerateObject())
            if (!ObjectKeys.Contains(p.Name)) throw new SceneFileException(file, where, p.Name, "unknown object key (expected one of: " + string.Join(", ", ObjectKeys) + ")");

        SceneObject obj;
        if (e.TryGetProperty("prefab", out var prefab))
        {
            if (prefab.ValueKind != JsonValueKind.String) throw new SceneFileException(file, where, "prefab", "must be a prefab name");
            obj = BuildPrefabTree(prefab.GetString()!, parent, where);
            if (name.Length > 0) obj.Name = name;
        }
        else
        {
            if (name.Length == 0) throw new SceneFileException(file, where, "name", "every object needs a name");
            obj = _runtime.World.CreateDormant(name, parent);
        }
        fileRoot ??= obj;
        where = obj.Path;

        if (e.TryGetProperty("tag", out var tag)) obj.Tag = tag.ValueKind == JsonValueKind.String ? tag.GetString()! : throw new SceneFileException(file, where, "tag", "must be a string");
        if (e.TryGetProperty("shown", out var shown))
        {
            if (shown.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw new SceneFileException(file, where, "shown", "must be true or false");
            obj.Show(shown.GetBoolean());
        }
        if (e.TryGetProperty("position", out var pos)) obj.Node.LocalPosition = ReadVector3(pos, file, where, "position");
        if (e.TryGetProperty("rotation", out var rot)) obj.Node.LocalRotation = (Quaternion)ConvertValue(rot, typeof(Quaternion), file, where, "rotation", obj, fileRoot)!;
        if (e.TryGetProperty("scale", out var scale)) obj.Node.LocalScale = ReadVector3(scale, file, where, "scale");

        if (e.TryGetProperty("components", out var comps))
        {
            if (comps.ValueKind != JsonValueKind.Array) throw new SceneFileException(file, where, "components", "must be an array");
            foreach (var c in comps.EnumerateArray()) BuildComponent(c, file, obj, fileRoot);
        }
        if (e.TryGetProperty("children", out var children))
        {
            if (children.ValueKind != JsonValueKind.Array) throw new SceneFileException(file, where, "children", "must be an array");
            foreach (var c in children.EnumerateArray()) BuildObject(c, file, obj, fileRoot);
        }
        return obj;
    }

    private void BuildComponent(JsonElement c, string file, SceneObject obj, SceneObject fileRoot)
    {
        var where = obj.Path;
        if (c.ValueKind != JsonValueKind.Object || !c.TryGetProperty("type", out var typeName) || typeName.ValueKind != JsonValueKind.String)
            throw new SceneFileException(file, where, "type", "every component needs a \"type\"");
        var type = _runtime.Registry.Find(typeName.GetString()!)
            ?? throw new SceneFileException(file, where, "type", $"unknown component type '{typeName.GetString()}'");

        // A component of this type that the prefab already placed is configured again rather than doubled.
        Behaviour? component = null;
        bool reuse = c.TryGetProperty("reuse", out var ru) && ru.ValueKind == JsonValueKind.True;
        if (reuse) foreach (var existing in obj.Components) if (existing.GetType() == type) { component = existing; break; }
        if (component == null)
        {
            try { component = obj.Add(type); }
            catch (Exception ex) when (ex is MissingMethodException or TargetInvocationException)
            {
                throw new SceneFileException(file, where, "type", $"cannot create {type.Name}: {ex.Message}");
            }
        }

        foreach (var p in c.EnumerateObject())
        {
            if (p.Name is "type" or "reuse" or "comment") continue;
            if (p.Name == "enabled")
            {
                if (p.Value.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw new SceneFileException(file, where, $"{type.Name}.enabled", "must be true or false");
                component.Enabled = p.Value.GetBoolean();
                continue;
            }
            SetMember(component, type, p.Name, p.Value, file, where, $"{type.Name}.{p.Name}", obj, fileRoot);
        }
    }

    private void SetMember(object target, Type type, string member, JsonElement value, string file, string where, string fieldLabel, SceneObject holder, SceneObject fileRoot)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public;
        var field = type.GetField(member, flags);
        var prop = field == null ? type.GetProperty(member, flags) : null;
        if (field == null && (prop == null || prop.SetMethod == null || !prop.SetMethod.IsPublic))
            throw new SceneFileException(file, where, fieldLabel, $"{type.Name} has no settable field '{member}'");
        var memberType = field?.FieldType ?? prop!.PropertyType;

        if (IsReferenceType(memberType))
        {
            var path = value.ValueKind == JsonValueKind.Null ? null : value.ValueKind == JsonValueKind.String ? value.GetString() : throw new SceneFileException(file, where, fieldLabel, "a reference must be a path string like \"@/Root/Child\"");
            if (string.IsNullOrEmpty(path)) { Assign(target, field, prop, null); return; }
            _pendingReferences.Add(() => Assign(target, field, prop, ResolveReference(path, memberType, file, where, fieldLabel, holder, fileRoot)));
            return;
        }
        if (memberType == typeof(UiEvent) || (memberType.IsGenericType && memberType.GetGenericTypeDefinition() == typeof(UiEvent<>)))
        {
            var ev = (field?.GetValue(target) ?? prop!.GetValue(target)) ?? Activator.CreateInstance(memberType)!;
            Assign(target, field, prop, ev);
            var list = (List<BoundCall>)memberType.GetField("Bound", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(ev)!;
            var valueType = memberType.IsGenericType ? memberType.GetGenericArguments()[0] : null;
            ReadBindings(value, list, valueType, file, where, fieldLabel, holder, fileRoot);
            return;
        }
        // Values that hold references inside (arrays of references, records with references) resolve later too.
        var converted = ConvertValue(value, memberType, file, where, fieldLabel, holder, fileRoot);
        Assign(target, field, prop, converted);
    }

    private static void Assign(object target, FieldInfo? field, PropertyInfo? prop, object? value)
    {
        if (field != null) field.SetValue(target, value);
        else prop!.SetValue(target, value);
    }

    private static bool IsReferenceType(Type t) =>
        t == typeof(SceneObject) || t == typeof(Node) || typeof(Behaviour).IsAssignableFrom(t);

    private object? ResolveReference(string path, Type type, string file, string where, string field, SceneObject holder, SceneObject fileRoot)
    {
        if (!path.StartsWith('@')) throw new SceneFileException(file, where, field, $"'{path}' is not a reference (references start with @)");
        string? typeName = null;
        var hash = path.IndexOf('#');
        var objPath = path;
        if (hash >= 0) { typeName = path[(hash + 1)..]; objPath = path[..hash]; }
        var target = FindByPath(objPath[1..], holder, fileRoot)
            ?? throw new SceneFileException(file, where, field, $"reference '{path}' names no object");
        if (type == typeof(SceneObject)) return target;
        if (type == typeof(Node)) return target.Node;
        Type wanted = type;
        if (typeName != null)
        {
            wanted = _runtime.Registry.Find(typeName) ?? throw new SceneFileException(file, where, field, $"reference '{path}' names an unknown component type '{typeName}'");
            if (!type.IsAssignableFrom(wanted)) throw new SceneFileException(file, where, field, $"a {typeName} cannot go in a field of type {type.Name}");
        }
        foreach (var c in target.Components)
            if (wanted.IsInstanceOfType(c)) return c;
        throw new SceneFileException(file, where, field, $"'{target.Path}' has no {wanted.Name}");
    }

    private SceneObject? FindByPath(string path, SceneObject holder, SceneObject fileRoot)
    {
        SceneObject? at;
        if (path.StartsWith("./", StringComparison.Ordinal) || path == ".") { at = holder; path = path.Length > 1 ? path[2..] : ""; }
        else if (path.StartsWith("~/", StringComparison.Ordinal) || path == "~") { at = fileRoot; path = path.Length > 1 ? path[2..] : ""; }
        else if (path.StartsWith("../", StringComparison.Ordinal) || path == "..")
        {
            at = holder;
            while (path.StartsWith("..", StringComparison.Ordinal))
            {
                at = at?.Parent;
                path = path.Length > 2 ? path[3..] : "";
            }
            if (at == null) return null;
        }
        else
        {
            if (path.StartsWith('/')) path = path[1..];
            return _runtime.World.FindPathIncludingDormant(path);
        }
        return path.Length == 0 ? at : at.FindPath(path);
    }

    private void ReadBindings(JsonElement value, List<BoundCall> into, Type? eventValueType, string file, string where, string field, SceneObject holder, SceneObject fileRoot)
    {
        if (value.ValueKind != JsonValueKind.Array) throw new SceneFileException(file, where, field, "an event is an array of bindings");
        int i = 0;
        foreach (var b in value.EnumerateArray())
        {
            var label = $"{field}[{i++}]";
            if (b.ValueKind != JsonValueKind.Object) throw new SceneFileException(file, where, label, "a binding is an object with target, component and operation");
            string Get(string key) => b.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : throw new SceneFileException(file, where, label, $"the binding needs a \"{key}\" string");
            var targetPath = Get("target");
            var componentName = Get("component");
            var operation = Get("operation");
            bool hasArg = b.TryGetProperty("arg", out var arg);
            var componentType = _runtime.Registry.Find(componentName) ?? throw new SceneFileException(file, where, label, $"unknown component type '{componentName}'");
            var method = FindOperation(componentType, operation, hasArg, eventValueType)
                ?? throw new SceneFileException(file, where, label, $"{componentName} has no operation '{operation}' taking {(hasArg ? "one int, float, bool or string" : eventValueType != null ? $"nothing or a {eventValueType.Name}" : "nothing")}");
            var parameters = method.GetParameters();
            object?[]? fixedArgs = null;
            bool dynamic = false;
            if (parameters.Length == 1)
            {
                if (hasArg) fixedArgs = new[] { ConvertValue(arg, parameters[0].ParameterType, file, where, label + ".arg", holder, fileRoot) };
                else dynamic = true;
            }
            _pendingReferences.Add(() =>
            {
                var target = (Behaviour)ResolveReference(targetPath.Contains('#') ? targetPath : targetPath + "#" + componentName, componentType, file, where, label, holder, fileRoot)!;
                into.Add(new BoundCall(target, method, fixedArgs, dynamic));
            });
        }
    }

    private static MethodInfo? FindOperation(Type t, string name, bool hasArg, Type? eventValueType)
    {
        foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            if (m.Name != name) continue;
            var ps = m.GetParameters();
            if (hasArg && ps.Length == 1 && IsArgumentType(ps[0].ParameterType)) return m;
            if (!hasArg && ps.Length == 0) return m;
            if (!hasArg && ps.Length == 1 && eventValueType != null && ps[0].ParameterType == eventValueType) return m;
        }
        return null;
    }

    private static bool IsArgumentType(Type t) => t == typeof(int) || t == typeof(float) || t == typeof(bool) || t == typeof(string);

    private static Vector3 ReadVector3(JsonElement e, string file, string where, string field)
    {
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 3) throw new SceneFileException(file, where, field, "must be an array of 3 numbers");
        try { return new Vector3(e[0].GetSingle(), e[1].GetSingle(), e[2].GetSingle()); }
        catch (InvalidOperationException) { throw new SceneFileException(file, where, field, "must be an array of 3 numbers"); }
    }

    private object? ConvertValue(JsonElement e, Type t, string file, string where, string field, SceneObject holder, SceneObject fileRoot)
    {
        SceneFileException Wrong(string expected) => new(file, where, field, $"expected {expected}, found {Describe(e)}");
        try
        {
            if (e.ValueKind == JsonValueKind.Null)
            {
                if (t.IsValueType && Nullable.GetUnderlyingType(t) == null) throw Wrong(t.Name);
                return null;
            }
            var under = Nullable.GetUnderlyingType(t);
            if (under != null) t = under;
            if (t == typeof(string)) return e.ValueKind == JsonValueKind.String ? e.GetString() : throw Wrong("a string");
            if (t == typeof(bool)) return e.ValueKind is JsonValueKind.True or JsonValueKind.False ? e.GetBoolean() : throw Wrong("true or false");
            if (t == typeof(int)) return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i) ? i : throw Wrong("a whole number");
            if (t == typeof(long)) return e.ValueKind == JsonValueKind.Number && e.TryGetInt64(out var l) ? l : throw Wrong("a whole number");
            if (t == typeof(float)) return e.ValueKind == JsonValueKind.Number ? e.GetSingle() : throw Wrong("a number");
            if (t == typeof(double)) return e.ValueKind == JsonValueKind.Number ? e.GetDouble() : throw Wrong("a number");
            if (t.IsEnum)
            {
                if (e.ValueKind == JsonValueKind.String && Enum.TryParse(t, e.GetString(), ignoreCase: false, out var ev)) return ev;
                if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var ei)) return Enum.ToObject(t, ei);
                throw Wrong($"one of {string.Join(", ", Enum.GetNames(t))}");
            }
            if (t == typeof(Vector2)) return Floats(e, 2, Wrong) is var v2 ? new Vector2(v2[0], v2[1]) : default;
            if (t == typeof(Vector3)) return Floats(e, 3, Wrong) is var v3 ? new Vector3(v3[0], v3[1], v3[2]) : default;
            if (t == typeof(Vector4)) return Floats(e, 4, Wrong) is var v4 ? new Vector4(v4[0], v4[1], v4[2], v4[3]) : default;
            if (t == typeof(Quaternion))
            {
                if (e.ValueKind == JsonValueKind.Array && e.GetArrayLength() == 4) { var q = Floats(e, 4, Wrong); return Quaternion.Normalize(new Quaternion(q[0], q[1], q[2], q[3])); }
                var eu = Floats(e, 3, Wrong);
                return Angles.FromEuler(eu[0], eu[1], eu[2]);
            }
            if (t == typeof(Color))
            {
                if (e.ValueKind == JsonValueKind.String) return Color.TryParse(e.GetString()!, out var col) ? col : throw Wrong("a colour like \"#RRGGBB\"");
                if (e.ValueKind == JsonValueKind.Array && e.GetArrayLength() is 3 or 4)
                {
                    var f = Floats(e, e.GetArrayLength(), Wrong);
                    return new Color(f[0], f[1], f[2], f.Length == 4 ? f[3] : 1f);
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
                foreach (var item in e.EnumerateArray()) SetElement(arr, k++, item, et, file, where, $"{field}[{k - 1}]", holder, fileRoot);
                return arr;
            }
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
            {
                if (e.ValueKind != JsonValueKind.Array) throw Wrong("an array");
                var et = t.GetGenericArguments()[0];
                var tmp = Array.CreateInstance(et, e.GetArrayLength());
                int k = 0;
                foreach (var item in e.EnumerateArray()) SetElement(tmp, k++, item, et, file, where, $"{field}[{k - 1}]", holder, fileRoot);
                var list = (IList)Activator.CreateInstance(t)!;
                // Elements that are references fill in later: copy from the array after resolution.
                _pendingReferences.Add(() => { foreach (var x in tmp) list.Add(x); });
                return list;
            }
            if (IsReferenceType(t)) throw new SceneFileException(file, where, field, "a reference cannot stand here");
            if ((t.IsClass || (t.IsValueType && !t.IsPrimitive)) && e.ValueKind == JsonValueKind.Object)
            {
                object record = Activator.CreateInstance(t) ?? throw Wrong(t.Name);
                if (t.IsValueType)
                    throw new SceneFileException(file, where, field, $"records must be classes ({t.Name} is a struct)");
                foreach (var p in e.EnumerateObject())
                {
                    if (p.Name == "comment") continue;
                    SetMember(record, t, p.Name, p.Value, file, where, $"{field}.{p.Name}", holder, fileRoot);
                }
                return record;
            }
            throw Wrong(t.Name);
        }
        catch (FormatException) { throw Wrong(t.Name); }
    }

    private void SetElement(Array arr, int index, JsonElement item, Type et, string file, string where, string field, SceneObject holder, SceneObject fileRoot)
    {
        if (IsReferenceType(et))
        {
            if (item.ValueKind == JsonValueKind.Null) return;
            if (item.ValueKind != JsonValueKind.String) throw new SceneFileException(file, where, field, "a reference must be a path string like \"@/Root/Child\"");
            var path = item.GetString()!;
            if (path.Length == 0) return;
            _pendingReferences.Insert(0, () => arr.SetValue(ResolveReference(path, et, file, where, field, holder, fileRoot), index));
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
            if (e[i].ValueKind != JsonValueKind.Number) throw wrong($"an array of {n} numbers");
            f[i] = e[i].GetSingle();
        }
        return f;
    }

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
