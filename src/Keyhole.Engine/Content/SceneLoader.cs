/*
 * Builds a dormant object tree from a scene file's JSON, pulling in prefab files as entries name
 * them. Build works in phases: BuildObject walks the entries, making or configuring objects and
 * components and converting plain values at once, while reference paths and event bindings are
 * queued as actions; the actions run when the file's objects exist, and a second queue then fills
 * lists of references. The queues, open documents, new roots and prefab depth are fields used by
 * one build at a time, and the finally block in Build clears them. A failure discards the objects
 * made so far and rethrows.
 */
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
    /// <summary>
    /// Keys an object entry may have, also listed in the unknown-key message. A key newly read in
    /// BuildObject has to be added here too, or IsObjectKey refuses the entry before it is read.
    /// </summary>
    private static readonly string[] ObjectKeyList = ["name", "tag", "shown", "position", "rotation", "scale", "prefab", "components", "children", "comment"];
    /// <summary>
    /// Static, so loaders share it. A null value is cached as well and means that the type has no
    /// such settable member.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MemberSlot?> Members = new();

    private readonly Runtime _runtime;
    private readonly ISceneSource _source;
    /// <summary>
    /// Actions that need the file's objects to exist: finding a reference and storing it, or adding
    /// an event binding. They run in the order queued. A prefab's own actions are queued before
    /// those of the entry placing it, so when both give a path for one member, the entry's is
    /// stored last and stays.
    /// </summary>
    private readonly List<Action> _resolves = new();
    /// <summary>
    /// Fillers for lists of references. They read arrays that actions in _resolves write, so they
    /// have to wait for the last of those.
    /// </summary>
    private readonly List<Action> _afterResolves = new();
    /// <summary>
    /// Held until the build ends, because a JsonElement cannot be read once its document is
    /// disposed and callers of Parse go on reading after it returns.
    /// </summary>
    private readonly List<JsonDocument> _documents = new();
    /// <summary>
    /// Objects made with no parent or under one that is not dormant. Descendants are not listed; a
    /// failed build discards these tops and relies on the rest going with them.
    /// </summary>
    private readonly List<SceneObject> _tops = new();
    private readonly List<SceneObject> _newRoots = new();
    /// <summary>
    /// Index of _newRoots by name, made at the first absolute lookup; roots sharing a name keep the
    /// order they were made in. Lookups come only from queued actions, when prefab copies already
    /// carry the names their entries give them, so the index does not go stale through renaming.
    /// </summary>
    private Dictionary<string, List<SceneObject>>? _newRootsByName;
    /// <summary>
    /// Set at the start of each build; when true, an absolute path reaches only those older roots
    /// that are marked KeptAlive.
    /// </summary>
    private bool _sceneLoad;
    private bool _building;
    /// <summary>
    /// How many prefabs are being built inside one another at the moment; BuildPrefabTree raises
    /// and lowers it.
    /// </summary>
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
        // Thrown before the try block, so a nested call does not reach the finally block, which
        // would clear the outer build's queues and documents.
        if (_building) throw new InvalidOperationException("a scene file is already being built");
        _building = true;
        _sceneLoad = sceneLoad;
        var made = new List<SceneObject>();
        try
        {
            var doc = Parse(json, file);
            var root = doc.RootElement;
            // The kind is tested first because TryGetProperty throws on an element that is not an
            // object.
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("objects"u8, out var objects) || objects.ValueKind != JsonValueKind.Array)
                throw new SceneFileException(file, null, null, "the file must be a JSON object with an \"objects\" array");
            foreach (var p in root.EnumerateObject())
                if (p.Name is not ("objects" or "comment")) throw new SceneFileException(file, null, p.Name, "unknown key (a file holds \"objects\" and an optional \"comment\")");
            // This loop has to finish before any queued action runs, since a reference may name an
            // object further down the file. The two nulls make each top entry its own "@~" root
            // and say that there is no prefab object to configure.
            foreach (var o in objects.EnumerateArray()) made.Add(BuildObject(o, file, parent, null, null));
            // References first (in file order), then what depends on them (lists of references).
            for (int i = 0; i < _resolves.Count; i++) _resolves[i]();
            for (int i = 0; i < _afterResolves.Count; i++) _afterResolves[i]();
            return made;
        }
        catch
        {
            // Goes from the newest top to the oldest, then lets the same exception continue to the
            // caller.
            for (int i = _tops.Count - 1; i >= 0; i--) _runtime.World.DiscardDormant(_tops[i]);
            throw;
        }
        finally
        {
            // Runs after success and failure alike, so a refused file leaves nothing behind that
            // the next build would resolve or search.
            _resolves.Clear();
            _afterResolves.Clear();
            _tops.Clear();
            _newRoots.Clear();
            _newRootsByName = null;
            foreach (var d in _documents) d.Dispose();
            _documents.Clear();
            // A prefab nested too deep throws before its own try block and leaves the count one
            // too high, so it is set back here.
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
            // LineNumber counts from 0, so 1 is added to match the line an editor shows.
            throw new SceneFileException(file, null, null, $"not valid JSON (line {e.LineNumber + 1}): {e.Message}");
        }
    }

    /// <summary>
    /// Builds a new copy of a prefab under the given parent, parsing its text again for each copy.
    /// A missing prefab or too deep a nesting is reported at the place that uses it, while a
    /// mistake inside the prefab names the prefab's own file.
    /// </summary>
    private SceneObject BuildPrefabTree(string prefab, SceneObject? parent, string file, string usedFrom)
    {
        // The 16th level is still built and the 17th throws. Without a limit, a prefab that places
        // itself would recurse until the stack overflows, which a .NET program cannot catch.
        if (++_prefabDepth > 16) throw new SceneFileException(file, usedFrom, "prefab", $"prefabs nest more than 16 deep under '{prefab}' (a prefab that contains itself?)");
        try
        {
            var found = _source.ReadPrefab(prefab) ?? throw new SceneFileException(file, usedFrom, "prefab", $"there is no prefab '{prefab}' in the content folder");
            var doc = Parse(found.Json, found.File);
            var root = doc.RootElement;
            // Unwraps the array form, so both forms go on as one object. A bare object is not
            // mistaken for a wrapper, because "objects" is not a key an object entry may have.
            if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("objects"u8, out var objs) && objs.ValueKind == JsonValueKind.Array)
            {
                if (objs.GetArrayLength() != 1) throw new SceneFileException(found.File, null, "objects", "a prefab is one object (or an \"objects\" array holding one)");
                root = objs[0];
            }
            if (root.ValueKind != JsonValueKind.Object)
                throw new SceneFileException(found.File, null, null, "a prefab is one object (or an \"objects\" array holding one)");
            // With null as fileRoot the prefab's top object becomes its own "@~", so paths inside
            // the prefab do not depend on where the copy is placed.
            return BuildObject(root, found.File, parent, null, null);
        }
        finally { _prefabDepth--; }
    }

    /// <summary>Builds one object entry, or configures <paramref name="existing"/> (a prefab's object) with it.</summary>
    private SceneObject BuildObject(JsonElement e, string file, SceneObject? parent, SceneObject? fileRoot, SceneObject? existing)
    {
        if (e.ValueKind != JsonValueKind.Object) throw new SceneFileException(file, parent?.Path, null, "an object entry must be a JSON object");
        // Read ahead of the key check, so that a message about an unknown key can name the object.
        string name = "";
        if (e.TryGetProperty("name"u8, out var n))
            name = n.ValueKind == JsonValueKind.String ? n.GetString()! : throw new SceneFileException(file, parent?.Path, "name", "must be a string");
        foreach (var p in e.EnumerateObject())
            if (!IsObjectKey(p)) throw new SceneFileException(file, PathOf(parent, name), p.Name, "unknown object key (expected one of: " + string.Join(", ", ObjectKeyList) + ")");

        SceneObject obj;
        bool merge = existing != null;
        // The object comes from one of three places: a prefab's child that is to be configured, a
        // new prefab copy, or a new empty object. The first two set merge, which makes the
        // component and child entries below look for what is already there.
        if (existing != null) obj = existing;
        else if (e.TryGetProperty("prefab"u8, out var prefab))
        {
            if (prefab.ValueKind != JsonValueKind.String) throw new SceneFileException(file, PathOf(parent, name), "prefab", "must be a prefab name");
            obj = BuildPrefabTree(prefab.GetString()!, parent, file, PathOf(parent, name));
            // An entry without a name keeps the prefab's, which is why only the plain case below
            // insists on one.
            if (name.Length > 0) obj.Name = name;
            merge = true;
        }
        else
        {
            if (name.Length == 0) throw new SceneFileException(file, PathOf(parent, name), "name", "every object needs a name");
            obj = CreateDormant(name, parent);
        }
        // Null arrives only for the top entry of a file. Children are handed this value, so "@~"
        // means the same top object at each depth.
        fileRoot ??= obj;
        // Taken after any renaming, so that messages show the path the object ends up with.
        var where = obj.Path;

        // A key that is left out changes nothing, so a prefab's tag, shown flag and transform stay
        // when the entry placing it does not mention them.
        if (e.TryGetProperty("tag"u8, out var tag)) obj.Tag = tag.ValueKind == JsonValueKind.String ? tag.GetString()! : throw new SceneFileException(file, where, "tag", "must be a string");
        if (e.TryGetProperty("shown"u8, out var shown))
        {
            if (shown.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw new SceneFileException(file, where, "shown", "must be true or false");
            obj.Show(shown.GetBoolean());
        }
        // The cast cannot meet a null, because ConvertValue refuses JSON null for a struct such as
        // Vector3.
        if (e.TryGetProperty("position"u8, out var pos)) obj.Node.LocalPosition = (Vector3)ConvertValue(pos, typeof(Vector3), file, where, "position", obj, fileRoot)!;
        if (e.TryGetProperty("rotation"u8, out var rot)) obj.Node.LocalRotation = (Quaternion)ConvertValue(rot, typeof(Quaternion), file, where, "rotation", obj, fileRoot)!;
        if (e.TryGetProperty("scale"u8, out var scale)) obj.Node.LocalScale = (Vector3)ConvertValue(scale, typeof(Vector3), file, where, "scale", obj, fileRoot)!;

        if (e.TryGetProperty("components"u8, out var comps))
        {
            if (comps.ValueKind != JsonValueKind.Array) throw new SceneFileException(file, where, "components", "must be an array");
            // Holds the components that earlier entries have matched. For a plain new object it is
            // null, and each entry adds a component, even two of the same type.
            HashSet<Behaviour>? claimed = merge ? new HashSet<Behaviour>() : null;
            foreach (var c in comps.EnumerateArray()) BuildComponent(c, file, where, obj, fileRoot, claimed);
        }
        if (e.TryGetProperty("children"u8, out var children))
        {
            if (children.ValueKind != JsonValueKind.Array) throw new SceneFileException(file, where, "children", "must be an array");
            HashSet<SceneObject>? mergedChildren = merge ? new HashSet<SceneObject>() : null;
            foreach (var c in children.EnumerateArray())
            {
                SceneObject? same = null;
                // An entry with its own "prefab" key brings a new child, so it is not matched by
                // name with a child already there.
                if (mergedChildren != null && c.ValueKind == JsonValueKind.Object && !c.TryGetProperty("prefab"u8, out _)
                    && c.TryGetProperty("name"u8, out var cn) && cn.ValueKind == JsonValueKind.String)
                {
                    var childName = cn.GetString();
                    for (int i = 0; i < obj.ChildCount && same == null; i++)
                    {
                        var child = obj.Child(i);
                        // Add stands last so that only a real match is marked. It returns false
                        // for a child an earlier entry matched, so if the prefab has two children
                        // named "Leaf", the second "Leaf" entry goes to the second one.
                        if (child.Name == childName && child.Dormant && mergedChildren.Add(child)) same = child;
                    }
                }
                // If same is null this makes a new child. Otherwise it configures the one found,
                // whose own components and children are then merged by the same rules.
                BuildObject(c, file, obj, fileRoot, same);
            }
        }
        return obj;
    }

    /// <summary>
    /// Gives messages the path of an object that may not exist yet; once it does, its own Path is
    /// used.
    /// </summary>
    private static string PathOf(SceneObject? parent, string name) => parent == null ? name : parent.Path + "/" + name;

    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay below
    /// ObjectKeyList. With UTF-8 bytes NameEquals can compare a key without first making a string
    /// of it.
    /// </summary>
    private static readonly byte[][] ObjectKeyBytes = Array.ConvertAll(ObjectKeyList, System.Text.Encoding.UTF8.GetBytes);

    private static bool IsObjectKey(JsonProperty p)
    {
        foreach (var key in ObjectKeyBytes)
            if (p.NameEquals(key)) return true;
        return false;
    }

    /// <summary>
    /// The objects a build creates come through here, which is how a failed build can find them
    /// again and absolute paths can see new roots.
    /// </summary>
    private SceneObject CreateDormant(string name, SceneObject? parent)
    {
        var o = _runtime.World.CreateDormant(name, parent);
        if (parent == null || !parent.Dormant) _tops.Add(o);
        if (parent == null)
        {
            _newRoots.Add(o);
            // The index lacks the new root, so it is dropped and FindAbsolute makes it again when
            // needed.
            _newRootsByName = null;
        }
        return o;
    }

    /// <summary>
    /// Adds a component, or with a non-null claimed set first tries to take one the object already
    /// has, then sets the members in the order the file gives them.
    /// </summary>
    private void BuildComponent(JsonElement c, string file, string where, SceneObject obj, SceneObject fileRoot, HashSet<Behaviour>? claimed)
    {
        if (c.ValueKind != JsonValueKind.Object || !c.TryGetProperty("type"u8, out var typeName) || typeName.ValueKind != JsonValueKind.String)
            throw new SceneFileException(file, where, "type", "every component needs a \"type\" string");
        var typeText = typeName.GetString()!;
        var type = _runtime.Registry.Find(typeText) ?? throw new SceneFileException(file, where, "type", _runtime.Registry.Explain(typeText));

        Behaviour? component = null;
        if (claimed != null)
        {
            // The type has to match exactly, so an entry for a base class does not configure a
            // derived component. Add is false for a component already matched: with two UiImage
            // components in the prefab, the second UiImage entry moves on to the second.
            foreach (var existing in obj.Components)
                if (existing.GetType() == type && claimed.Add(existing)) { component = existing; break; }
        }
        if (component == null)
        {
            try { component = obj.Add(type); }
            catch (Exception ex) when (ex is MissingMethodException or TargetInvocationException or MemberAccessException)
            {
                // A TargetInvocationException only wraps what the constructor threw, so the inner
                // message is shown when there is one.
                throw new SceneFileException(file, where, "type", $"cannot create {type.Name}: {(ex.InnerException ?? ex).Message}");
            }
        }

        foreach (var p in c.EnumerateObject())
        {
            if (p.NameEquals("type"u8) || p.NameEquals("comment"u8)) continue;
            // Handled apart from SetMember, whose name search respects case and would not match
            // "enabled" with the Enabled property.
            if (p.NameEquals("enabled"u8))
            {
                const string label = "enabled";
                if (p.Value.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw new SceneFileException(file, where, type.Name + "." + label, "must be true or false");
                component.Enabled = p.Value.GetBoolean();
                continue;
            }
            SetMember(component, type, p.Name, p.Value, file, where, null, obj, fileRoot);
        }
    }

    // --- members -----------------------------------------------------------------------------------------

    private enum SlotKind : byte { Value, Reference, Event }

    /// <summary>
    /// One settable member, reached through a field or a property, of which exactly one is
    /// non-null: FindMember looks for a property only when it finds no field.
    /// </summary>
    private sealed class MemberSlot(FieldInfo? field, PropertyInfo? property, Type type, SlotKind kind, string label)
    {
        public readonly Type Type = type;
        /// <summary>"Type.member", as messages name the field of a component.</summary>
        public readonly string Label = label;
        public readonly SlotKind Kind = kind;
        /// <summary>
        /// The T of a UiEvent&lt;T&gt;, used by FindOperation to allow operations that take the
        /// event's value; null for a plain UiEvent.
        /// </summary>
        public readonly Type? EventValueType = kind == SlotKind.Event && type.IsGenericType ? type.GetGenericArguments()[0] : null;
        public void Set(object target, object? value) { if (field != null) field.SetValue(target, value); else property!.SetValue(target, value); }
        public object? Get(object target) => field != null ? field.GetValue(target) : property!.GetValue(target);
    }

    /// <summary>
    /// Gets the slot from the cache or works it out by reflection. Only public instance members
    /// count, a field before a property, and the name must match in case. A property also needs a
    /// public setter and no index parameters.
    /// </summary>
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
        return new MemberSlot(field, prop, t, kind, k.Item1.Name + "." + k.Item2);
    });

    /// <summary>Sets one member; <paramref name="label"/> names it in messages (null: "Type.member").</summary>
    private void SetMember(object target, Type type, string member, JsonElement value, string file, string where, string? label, SceneObject holder, SceneObject fileRoot)
    {
        var slot = FindMember(type, member) ?? throw new SceneFileException(file, where, label ?? type.Name + "." + member, $"{type.Name} has no public settable field '{member}'");
        label ??= slot.Label;
        // Reflection fills a struct in its box, and the box is copied when the record is stored. A
        // queued reference would be written to the box after that copy and be lost. Arrays and
        // lists of references are allowed in a struct, since the copy points to the same array or
        // list.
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
                    LaterAssign(slot, target, path, file, where, label, holder, fileRoot);
                    return;
                }
                case SlotKind.Event:
                {
                    // An event already there is kept, so bindings in a scene's entry are added to
                    // those of the prefab rather than replacing them.
                    var ev = slot.Get(target) ?? Activator.CreateInstance(slot.Type)!;
                    slot.Set(target, ev);
                    // Without knowing T at compile time the list of a UiEvent<T> can only be
                    // reached by its name, so the string has to follow any renaming of the Bound
                    // field.
                    var list = ev is UiEvent plain ? plain.Bound : (List<BoundCall>)slot.Type.GetField("Bound", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(ev)!;
                    ReadBindings(value, list, slot.EventValueType, file, where, label, holder, fileRoot);
                    return;
                }
                default:
                    // Plain values are complete at this point. Reference paths inside an array,
                    // list or record are queued by the conversion and reach the same object later.
                    Assign(slot, target, ConvertValue(value, slot.Type, file, where, label, holder, fileRoot), file, where, label);
                    return;
            }
        }
        catch (Exception ex) when (ex is not SceneFileException)
        {
            // Gives a place to exceptions that lack one, such as a failed creation; a
            // SceneFileException keeps its own, more exact place.
            throw new SceneFileException(file, where, label, $"cannot read the value: {(ex.InnerException ?? ex).Message}");
        }
    }

    // Closures are made in methods of their own, so the values that never need one do not pay for it.
    private void LaterAssign(MemberSlot slot, object target, string path, string file, string where, string label, SceneObject holder, SceneObject fileRoot) =>
        _resolves.Add(() => Assign(slot, target, ResolveReference(path, slot.Type, file, where, label, holder, fileRoot), file, where, label));

    /// <summary>
    /// Writes into the array made while the file was read, so a member or a waiting LaterFill that
    /// holds this array sees the object at its index.
    /// </summary>
    private void LaterSetElement(Array arr, int index, string path, Type et, string file, string where, string field, SceneObject holder, SceneObject fileRoot) =>
        _resolves.Add(() => arr.SetValue(ResolveReference(path, et, file, where, field, holder, fileRoot), index));

    /// <summary>
    /// Copies the array in order, nulls included, so ["@/A", null, "@/B"] gives a list of three
    /// with null in the middle.
    /// </summary>
    private void LaterFill(IList list, Array items) => _afterResolves.Add(() => { foreach (var x in items) list.Add(x); });

    /// <summary>
    /// Has its own catch because queued actions call it when SetMember has long returned, and a
    /// setter may throw then too.
    /// </summary>
    private static void Assign(MemberSlot slot, object target, object? value, string file, string where, string label)
    {
        try { slot.Set(target, value); }
        catch (Exception ex) when (ex is TargetInvocationException or ArgumentException or MemberAccessException)
        {
            throw new SceneFileException(file, where, label, $"setting it failed: {(ex.InnerException ?? ex).Message}");
        }
    }

    /// <summary>
    /// The types a file names by a path. A type added here that is not a component also needs a
    /// case in ResolveReference, which otherwise searches the target's components for it.
    /// </summary>
    private static bool IsReferenceType(Type t) =>
        t == typeof(SceneObject) || t == typeof(Node) || typeof(Behaviour).IsAssignableFrom(t);

    // --- references --------------------------------------------------------------------------------------

    private object? ResolveReference(string path, Type type, string file, string where, string field, SceneObject holder, SceneObject fileRoot)
    {
        // Splits "@./Panel#UiImage" into the object path "@./Panel" and the type name "UiImage".
        // Without a '#' the index is -1 and the whole text is the object path.
        var text = path.AsSpan();
        var hash = text.IndexOf('#');
        var objPath = hash >= 0 ? text[..hash] : text;
        var typeName = hash >= 0 ? text[(hash + 1)..] : default;
        SceneObject? target;
        if (objPath.Length == 0 && hash >= 0) target = holder; // "#Type": a component of the holder
        else
        {
            if (objPath.Length == 0 || objPath[0] != '@') throw new SceneFileException(file, where, field, $"'{path}' is not a reference (references start with @, like \"@/Root/Child\" or \"@./Child\")");
            target = FindByPath(objPath[1..], holder, fileRoot);
        }
        // FindByPath gives null both for a missing object and for a prefix it does not know, so
        // this message covers the two.
        if (target == null) throw new SceneFileException(file, where, field, $"reference '{path}' names no object");
        if (type == typeof(SceneObject)) return target;
        if (type == typeof(Node)) return target.Node;
        // Without a '#' the field's own type is what is searched for. A type named after '#'
        // narrows the search and must fit the field, which is checked before looking so that the
        // message can name the mismatch.
        Type wanted = type;
        if (hash >= 0)
        {
            wanted = _runtime.Registry.Find(typeName) ?? throw new SceneFileException(file, where, field, $"reference '{path}': {_runtime.Registry.Explain(typeName.ToString())}");
            if (!type.IsAssignableFrom(wanted)) throw new SceneFileException(file, where, field, $"a {wanted.Name} cannot go in a field of type {type.Name}");
        }
        // Takes the first component that is of the wanted type or derived from it. Where an object
        // holds several that fit, a more exact type after '#' decides which is found.
        foreach (var c in target.Components)
            if (wanted.IsInstanceOfType(c)) return c;
        throw new SceneFileException(file, where, field, $"reference '{path}': '{target.Path}' has no {wanted.Name}");
    }

    /// <summary>
    /// Expects the path without its '@'. The prefix picks where to start: the holder, the top
    /// object of the file, an ancestor or the roots; FindBelow walks the rest. An empty path, from
    /// "@" alone, means the holder.
    /// </summary>
    private SceneObject? FindByPath(ReadOnlySpan<char> path, SceneObject holder, SceneObject fileRoot)
    {
        SceneObject? at;
        if (path.Length == 0 || path.SequenceEqual(".")) return holder;
        if (path.StartsWith("./")) { at = holder; path = path[2..]; }
        else if (path.SequenceEqual("~")) return fileRoot;
        else if (path.StartsWith("~/")) { at = fileRoot; path = path[2..]; }
        else if (path.SequenceEqual("..") || path.StartsWith("../"))
        {
            at = holder;
            // Each round climbs one parent and cuts one "../". For "../../Door" the path becomes
            // "../Door", then "Door", and the search goes on below the grandparent. A bare ".."
            // has length 2 and leaves nothing. Climbing past a root makes at null, which ends as
            // not found.
            while (path.SequenceEqual("..") || path.StartsWith("../"))
            {
                at = at?.Parent;
                path = path.Length > 2 ? path[3..] : default;
            }
            if (at == null) return null;
        }
        else if (path[0] == '/') return FindAbsolute(path[1..]);
        else return null;
        return path.Length == 0 ? at : FindBelow(at, path);
    }

    /// <summary>
    /// Follows one child per part of the path and does not go back to try another of the same name
    /// when a later part is missing. An empty path gives the starting object.
    /// </summary>
    private static SceneObject? FindBelow(SceneObject at, ReadOnlySpan<char> path)
    {
        while (path.Length > 0)
        {
            int slash = path.IndexOf('/');
            var part = slash < 0 ? path : path[..slash];
            path = slash < 0 ? default : path[(slash + 1)..];
            // Skipping empty parts makes "Panel//Icon" mean "Panel/Icon" and lets a path end in a
            // slash.
            if (part.Length == 0) continue;
            var child = at.Node.FindChild(part);
            if (child == null) return null;
            at = child.Owner;
        }
        return at;
    }

    /// <summary>"@/Root/Child": the roots made by this file first, then (in a scene load) the objects kept alive, or else the world's.</summary>
    private SceneObject? FindAbsolute(ReadOnlySpan<char> path)
    {
        // "Door/Leaf" gives the root name "Door" and the rest "Leaf". A lone "Door" leaves the
        // rest empty, and FindBelow then returns the root itself.
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? default : path[(slash + 1)..];
        if (_newRootsByName == null)
        {
            // The comparer must support lookup by span, as Ordinal does, because the search below
            // asks with a span to avoid making a string.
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
                // Roots may share a name, so each is tried until one has the whole rest of the
                // path.
                var found = FindBelow(r, rest);
                if (found != null) return found;
            }
        foreach (var r in _runtime.World.Roots)
        {
            // This build's own roots are still dormant and were tried above. A root queued for
            // destruction is passed over, so that a new object does not point at one about to go.
            if (!rootName.SequenceEqual(r.Name) || !r.IsLive || r.Dormant || r.DestroyQueued) continue;
            // Keeps references of a new scene from reaching into the scene it replaces.
            if (_sceneLoad && !r.KeptAlive) continue;
            var found = FindBelow(r, rest);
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
            // A "component" key that is there but empty or not a string is an error even if the
            // target has a '#'. Without the key, the type name comes from the target:
            // "@./Panel#UiImage" gives "UiImage".
            if (b.TryGetProperty("component"u8, out _)) componentName = BindingText(b, "component", file, where, label);
            else if (targetPath.Contains('#', StringComparison.Ordinal)) componentName = targetPath[(targetPath.IndexOf('#', StringComparison.Ordinal) + 1)..];
            else throw new SceneFileException(file, where, label, "the binding needs a \"component\" string");
            bool hasArg = b.TryGetProperty("arg"u8, out var arg);
            var componentType = _runtime.Registry.Find(componentName) ?? throw new SceneFileException(file, where, label, _runtime.Registry.Explain(componentName));
            // The operation is chosen from the component's type alone, so a wrong name or argument
            // is reported without waiting for the target to be found.
            var method = FindOperation(componentType, operation, hasArg ? arg : null, eventValueType)
                ?? throw new SceneFileException(file, where, label, $"{componentName} has no public operation '{operation}' taking {(hasArg ? DescribeArgument(arg) : eventValueType != null ? $"nothing or a {eventValueType.Name}" : "nothing")}");
            var parameters = method.GetParameters();
            object?[]? fixedArgs = null;
            bool takesValue = false;
            // With an arg the one parameter gets a value converted now. Without one, FindOperation
            // returns such a method only if its parameter type equals the event's value type, so
            // the event's value will fit.
            if (parameters.Length == 1)
            {
                if (hasArg) fixedArgs = [ConvertValue(arg, parameters[0].ParameterType, file, where, label + ".arg", holder, fileRoot)];
                else takesValue = true;
            }
            // A target that names its type is used as it stands; otherwise "@/GameManager" with
            // component "gameManager" is looked up as "@/GameManager#gameManager".
            var lookup = targetPath.Contains('#', StringComparison.Ordinal) ? targetPath : targetPath + "#" + componentName;
            // Only the search for the target waits, as it may stand further down the file.
            // ResolveReference throws when it finds nothing, so a binding is added only with a
            // target.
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
        // Keeps the method with the lowest rank. Starting at int.MaxValue with a strict comparison
        // means that a method ranked as not fitting is never returned, and that the first of two
        // equals stays.
        MethodInfo? best = null;
        int bestRank = int.MaxValue;
        foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            if (m.Name != name || m.IsGenericMethodDefinition) continue;
            var ps = m.GetParameters();
            // Without an arg, a method taking the event's value ranks 0 and one taking nothing
            // ranks 1, so a UiEvent<float> prefers SetLevel(float) to SetLevel().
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

    /// <summary>
    /// An arg of 2 ranks 0 for an int parameter and 1 for a float, so the int overload wins. An arg
    /// of 2.5 fits only the float. Other numeric parameter types are not matched.
    /// </summary>
    private static int ArgumentRank(Type p, JsonElement a) => a.ValueKind switch
    {
        JsonValueKind.Number when p == typeof(int) => a.TryGetInt32(out _) ? 0 : int.MaxValue,
        JsonValueKind.Number when p == typeof(float) => 1,
        JsonValueKind.String when p == typeof(string) => 0,
        JsonValueKind.True or JsonValueKind.False when p == typeof(bool) => 0,
        _ => int.MaxValue,
    };

    /// <summary>
    /// Follows the rules of ArgumentRank in words, so a change there needs one here.
    /// </summary>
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
        if (e.ValueKind == JsonValueKind.Null)
        {
            // Only a value type that is not Nullable refuses null; for the rest null is the
            // converted value.
            if (t.IsValueType && Nullable.GetUnderlyingType(t) == null) throw Wrong(e, file, where, field, Describe(t));
            return null;
        }
        // An int? is read as an int from here on; reflection can store the boxed int in the int?
        // field.
        t = Nullable.GetUnderlyingType(t) ?? t;
        try
        {
            // The tests run from special to general. The record case near the end would also
            // accept a string, a list or an event, so these have to be dealt with above it.
            if (t == typeof(string)) return e.ValueKind == JsonValueKind.String ? e.GetString() : throw Wrong(e, file, where, field, "a string");
            if (t == typeof(bool)) return e.ValueKind is JsonValueKind.True or JsonValueKind.False ? e.GetBoolean() : throw Wrong(e, file, where, field, "true or false");
            if (t == typeof(int)) return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i) ? i : throw Wrong(e, file, where, field, "a whole number");
            if (t == typeof(long)) return e.ValueKind == JsonValueKind.Number && e.TryGetInt64(out var l) ? l : throw Wrong(e, file, where, field, "a whole number");
            // The finite test is needed because a number too large for a float, such as 1e50, can
            // parse to infinity.
            if (t == typeof(float)) return e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var f) && float.IsFinite(f) ? f : throw Wrong(e, file, where, field, "a number");
            if (t == typeof(double)) return e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out var d) ? d : throw Wrong(e, file, where, field, "a number");
            if (t.IsEnum)
            {
                // TryParse also takes digits in a string, so an ordinary enum must then prove the
                // value is defined. A Flags enum is let through, as a combination such as "A, B"
                // may have no name of its own.
                if (e.ValueKind == JsonValueKind.String && Enum.TryParse(t, e.GetString(), ignoreCase: false, out var ev) && (Enum.IsDefined(t, ev!) || t.IsDefined(typeof(FlagsAttribute), false))) return ev;
                if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var ei)) return Enum.ToObject(t, ei);
                throw Wrong(e, file, where, field, $"one of {string.Join(", ", Enum.GetNames(t))}");
            }
            // One buffer of four floats serves the vector types; Floats demands exactly the length
            // of the slice it is given, so three numbers for a Vector2 are refused.
            Span<float> v = stackalloc float[4];
            if (t == typeof(Vector2)) { Floats(e, v[..2], file, where, field); return new Vector2(v[0], v[1]); }
            if (t == typeof(Vector3)) { Floats(e, v[..3], file, where, field); return new Vector3(v[0], v[1], v[2]); }
            if (t == typeof(Vector4)) { Floats(e, v, file, where, field); return new Vector4(v[0], v[1], v[2], v[3]); }
            if (t == typeof(Quaternion))
            {
                // The length decides: four numbers are a quaternion, brought to unit length, and
                // three are Euler degrees. It is checked here because Floats accepts only one
                // length per call.
                if (e.ValueKind == JsonValueKind.Array && e.GetArrayLength() == 4) { Floats(e, v, file, where, field); return Quaternion.Normalize(new Quaternion(v[0], v[1], v[2], v[3])); }
                if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 3) throw Wrong(e, file, where, field, "Euler degrees [x, y, z] or a quaternion [x, y, z, w]");
                Floats(e, v[..3], file, where, field);
                return Angles.FromEuler(v[0], v[1], v[2]);
            }
            if (t == typeof(Color))
            {
                if (e.ValueKind == JsonValueKind.String) return Color.TryParse(e.GetString()!, out var col) ? col : throw Wrong(e, file, where, field, "a colour like \"#RRGGBB\"");
                if (e.ValueKind == JsonValueKind.Array && e.GetArrayLength() is 3 or 4)
                {
                    int n = e.GetArrayLength();
                    Floats(e, v[..n], file, where, field);
                    // Three numbers leave alpha at 1: [1, 0.5, 0] becomes Color(1, 0.5, 0, 1).
                    return new Color(v[0], v[1], v[2], n == 4 ? v[3] : 1f);
                }
                throw Wrong(e, file, where, field, "a colour like \"#RRGGBB\" or [r, g, b, a]");
            }
            if (typeof(Asset).IsAssignableFrom(t))
            {
                if (e.ValueKind != JsonValueKind.String) throw Wrong(e, file, where, field, $"the name of a {t.Name}");
                var name = e.GetString()!;
                // An empty name stands for no asset; an unknown name is an error.
                if (name.Length == 0) return null;
                return _runtime.Assets.Find(t, name) ?? throw new SceneFileException(file, where, field, $"unknown {t.Name} '{name}'");
            }
            if (t.IsArray)
            {
                if (e.ValueKind != JsonValueKind.Array) throw Wrong(e, file, where, field, "an array");
                var et = t.GetElementType()!;
                var arr = Array.CreateInstance(et, e.GetArrayLength());
                int k = 0;
                foreach (var item in e.EnumerateArray()) { SetElement(arr, k, item, et, file, where, $"{field}[{k}]", holder, fileRoot); k++; }
                return arr;
            }
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
            {
                if (e.ValueKind != JsonValueKind.Array) throw Wrong(e, file, where, field, "an array");
                var et = t.GetGenericArguments()[0];
                // Items go into an array first because references are stored by index later, which
                // an empty List does not allow.
                var items = Array.CreateInstance(et, e.GetArrayLength());
                int k = 0;
                foreach (var item in e.EnumerateArray()) { SetElement(items, k, item, et, file, where, $"{field}[{k}]", holder, fileRoot); k++; }
                var list = (IList)Activator.CreateInstance(t)!;
                if (IsReferenceType(et)) LaterFill(list, items);
                else foreach (var x in items) list.Add(x);
                return list;
            }
            // SetMember and SetElement handle references before calling this method, so this stops
            // any other route to one.
            if (IsReferenceType(t)) throw new SceneFileException(file, where, field, "a reference cannot stand here");
            if (t == typeof(UiEvent) || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(UiEvent<>)))
                throw new SceneFileException(file, where, field, "an event can only be a field of a component or record");
            if (!t.IsPrimitive && !t.IsAbstract && !t.IsInterface && t != typeof(object))
            {
                if (e.ValueKind != JsonValueKind.Object) throw Wrong(e, file, where, field, $"an object (a {t.Name} record)");
                object record;
                // A new record replaces the one the field held, so members the file leaves out
                // have the constructor's values, even when an entry configures a prefab's
                // component.
                try { record = Activator.CreateInstance(t)!; }
                catch (MissingMethodException) { throw new SceneFileException(file, where, field, $"a {t.Name} cannot be made from a file (it has no constructor without parameters)"); }
                foreach (var p in e.EnumerateObject())
                {
                    if (p.Name == "comment") continue;
                    // Nested members take the same route as a component's own, with the label
                    // extended, for example to "DoorAI.Lock.Code".
                    SetMember(record, t, p.Name, p.Value, file, where, $"{field}.{p.Name}", holder, fileRoot);
                }
                return record;
            }
            throw new SceneFileException(file, where, field, $"a field of type {t.Name} cannot be set from a file");
        }
        catch (FormatException) { throw Wrong(e, file, where, field, Describe(t)); }
    }

    /// <summary>
    /// Reference items are queued here because ConvertValue refuses them. For null or an empty path
    /// nothing is queued, and the slot keeps the null a new array starts with.
    /// </summary>
    private void SetElement(Array arr, int index, JsonElement item, Type et, string file, string where, string field, SceneObject holder, SceneObject fileRoot)
    {
        if (IsReferenceType(et))
        {
            if (item.ValueKind == JsonValueKind.Null) return;
            if (item.ValueKind != JsonValueKind.String) throw new SceneFileException(file, where, field, "a reference must be a path string like \"@/Root/Child\"");
            var path = item.GetString()!;
            if (path.Length == 0) return;
            LaterSetElement(arr, index, path, et, file, where, field, holder, fileRoot);
            return;
        }
        arr.SetValue(ConvertValue(item, et, file, where, field, holder, fileRoot), index);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in a throw
    /// expression.
    /// </summary>
    private static SceneFileException Wrong(JsonElement found, string file, string where, string field, string expected) =>
        new(file, where, field, $"expected {expected}, found {Describe(found)}");

    /// <summary>
    /// Either fills the whole span or throws. Comparing the lengths first keeps the index within
    /// the span.
    /// </summary>
    private static void Floats(JsonElement e, Span<float> into, string file, string where, string field)
    {
        int n = into.Length;
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != n) throw Wrong(e, file, where, field, $"an array of {n} numbers");
        int i = 0;
        foreach (var item in e.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetSingle(out into[i]) || !float.IsFinite(into[i])) throw Wrong(e, file, where, field, $"an array of {n} numbers");
            i++;
        }
    }

    private static string Describe(Type t) =>
        t == typeof(int) ? "a whole number" : t == typeof(float) || t == typeof(double) ? "a number" : t == typeof(bool) ? "true or false" : $"a {t.Name}";

    /// <summary>
    /// Numbers are shown by their raw text, exactly as the file has them; the last arm turns JSON
    /// null into "null".
    /// </summary>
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
