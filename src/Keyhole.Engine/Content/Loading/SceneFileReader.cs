/*
 * Turns the JSON object entries of scene and prefab files into a tree of dormant objects.
 * BuildObject checks an entry, gets the object it describes (one handed in, a prefab copy, a
 * placeholder or a new one), applies the entry's own values, then its components, then recurses
 * into its children. A prefab entry goes through PrefabMerge, which calls BuildObject again for
 * the prefab's top object before the entry is laid over it. A deferred entry stops at its
 * placeholder until BuildDeferred runs the same entry again. Queued references, choosers and
 * deferred entries are kept by the LoadContext, not here.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Keyhole.Engine;

/// <summary>A deferred copy's entry, kept while its file is built in case a chooser picks it.</summary>
internal readonly record struct DeferredEntry(string Prefab, JsonElement Entry, FileSpot File, SceneObject FileRoot);

/// <summary>Reads object entries and their components into dormant objects.</summary>
internal sealed class SceneFileReader(LoadContext context)
{
    /// <summary>
    /// Both the check for unknown keys and the text of its message: a key read in BuildObject must
    /// also stand here, or entries using it are refused.
    /// </summary>
    private static readonly string[] ObjectKeyList = ["name", "tag", "shown", "position", "rotation", "scale", "prefab", "deferred", "components", "children", "comment"];
    /// <summary>
    /// Kept as UTF-8 so that NameEquals can compare a key without making a string of it.
    /// </summary>
    private static readonly byte[][] ObjectKeyBytes = Array.ConvertAll(ObjectKeyList, System.Text.Encoding.UTF8.GetBytes);

    /// <summary>
    /// Builds one object entry, or configures <paramref name="existing"/> (a prefab's object) with it; with
    /// <paramref name="fillExisting"/>, builds the entry into <paramref name="existing"/> as if it were new (a
    /// deferred copy's placeholder taking its prefab's top object).
    /// </summary>
    public SceneObject BuildObject(JsonElement e, FileSpot file, SceneObject? parent, SceneObject? fileRoot, SceneObject? existing, bool fillExisting = false)
    {
        if (e.ValueKind != JsonValueKind.Object) throw (file with { Where = parent?.Path, Field = null }).Fail("an object entry must be a JSON object");
        string name = "";
        if (e.TryGetProperty("name"u8, out var n))
            name = n.ValueKind == JsonValueKind.String ? n.GetString()! : throw (file with { Where = parent?.Path, Field = "name" }).Fail("must be a string");
        // The entry's path is only worked out for a message: most entries never need it.
        FileSpot Named(string field) => file with { Where = PathOf(parent, name), Field = field };
        // Checked before any object is made, so a misspelt key stops the load instead of being
        // silently ignored.
        foreach (var p in e.EnumerateObject())
            if (!IsObjectKey(p)) throw Named(p.Name).Fail("unknown object key (expected one of: " + string.Join(", ", ObjectKeyList) + ")");

        SceneObject obj;
        // True when the object already has a prefab's components and children to be matched. A
        // placeholder being filled is still empty, so its entry is built as new.
        bool merge = existing != null && !fillExisting;
        string? deferredPrefab = null;
        // Must come before the prefab key is looked at: BuildDeferred hands in an entry that still
        // has its "prefab" and "deferred" keys, and following them would defer it again.
        if (existing != null) obj = existing;
        else if (e.TryGetProperty("prefab"u8, out var prefab))
        {
            if (prefab.ValueKind != JsonValueKind.String) throw Named("prefab").Fail("must be a prefab name");
            if (IsDeferred(e, Named))
            {
                if (name.Length == 0) throw Named("name").Fail("a deferred copy needs a name: the file places it before its prefab is read");
                obj = context.CreateDormant(name, parent);
                deferredPrefab = prefab.GetString()!;
            }
            else
            {
                // The prefab is read with its own file root, so "@~/" inside it means the copy's
                // top object, not this file's.
                obj = context.Prefabs.BuildCopy(prefab.GetString()!, parent, Named("prefab"));
                if (name.Length > 0) obj.Name = name;
                merge = true;
            }
        }
        else
        {
            if (IsDeferred(e, Named)) throw Named("deferred").Fail("only a prefab copy can be deferred");
            if (name.Length == 0) throw Named("name").Fail("every object needs a name");
            obj = context.CreateDormant(name, parent);
        }
        // Null only for a file's top entry, which becomes the root that its children are then
        // given.
        fileRoot ??= obj;
        var spot = file.On(obj, fileRoot);

        // Keys the entry leaves out are not touched, so a prefab copy keeps the prefab's own
        // value.
        if (e.TryGetProperty("tag"u8, out var tag)) obj.Tag = tag.ValueKind == JsonValueKind.String ? tag.GetString()! : throw spot.At("tag").Fail("must be a string");
        if (e.TryGetProperty("shown"u8, out var shown))
        {
            if (shown.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw spot.At("shown").Fail("must be true or false");
            obj.Show(shown.GetBoolean());
        }
        if (e.TryGetProperty("position"u8, out var pos)) obj.Node.LocalPosition = (Vector3)context.Values.Convert(pos, typeof(Vector3), spot.At("position"))!;
        if (e.TryGetProperty("rotation"u8, out var rot)) obj.Node.LocalRotation = (Quaternion)context.Values.Convert(rot, typeof(Quaternion), spot.At("rotation"))!;
        if (e.TryGetProperty("scale"u8, out var scale)) obj.Node.LocalScale = (Vector3)context.Values.Convert(scale, typeof(Vector3), spot.At("scale"))!;
        if (deferredPrefab != null)
        {
            // Its components and children are read only if a chooser picks it.
            context.Defer(obj, new DeferredEntry(deferredPrefab, e, file, fileRoot));
            return obj;
        }

        if (e.TryGetProperty("components"u8, out var comps))
        {
            if (comps.ValueKind != JsonValueKind.Array) throw spot.At("components").Fail("must be an array");
            // Remembers which components earlier entries took: with two of one type in the prefab,
            // the first entry of that type configures the first and the second entry the second.
            HashSet<Behaviour>? claimed = merge ? new HashSet<Behaviour>() : null;
            foreach (var c in comps.EnumerateArray()) BuildComponent(c, spot, claimed);
        }
        if (e.TryGetProperty("children"u8, out var children))
        {
            if (children.ValueKind != JsonValueKind.Array) throw spot.At("children").Fail("must be an array");
            HashSet<SceneObject>? mergedChildren = merge ? new HashSet<SceneObject>() : null;
            // A matched child is passed as existing, so merging carries on below it and nested
            // entries can reach deep into the prefab; without a match the entry is built as a new
            // child.
            foreach (var c in children.EnumerateArray())
                BuildObject(c, file, obj, fileRoot, mergedChildren != null ? PrefabMerge.SameChild(obj, c, mergedChildren) : null);
        }
        return obj;
    }

    private static bool IsDeferred(JsonElement e, Func<string, FileSpot> named)
    {
        if (!e.TryGetProperty("deferred"u8, out var deferred)) return false;
        return deferred.ValueKind is JsonValueKind.True or JsonValueKind.False ? deferred.GetBoolean() : throw named("deferred").Fail("must be true or false");
    }

    /// <summary>Builds a placeholder a chooser picked: its prefab's top object into it, then the file's entry over that.</summary>
    public void BuildDeferred(SceneObject placeholder, DeferredEntry entry)
    {
        // Cleared before building, because the reference resolver makes component references wait
        // for as long as the object counts as a placeholder.
        placeholder.IsPlaceholder = false;
        context.Prefabs.BuildInto(entry.Prefab, placeholder, (entry.File with { Where = placeholder.Path }).At("prefab"));
        // The prefab's top object may have just overwritten the tag, shown flag and placement set
        // on the placeholder. This second pass puts the entry's values back: placed at x = 5 with
        // a prefab top at x = 0, the copy ends at 5.
        BuildObject(entry.Entry, entry.File, placeholder.Parent, entry.FileRoot, placeholder);
    }

    private static string PathOf(SceneObject? parent, string name) => parent == null ? name : parent.Path + "/" + name;

    private static bool IsObjectKey(JsonProperty p)
    {
        foreach (var key in ObjectKeyBytes)
            if (p.NameEquals(key)) return true;
        return false;
    }

    private void BuildComponent(JsonElement c, FileSpot spot, HashSet<Behaviour>? claimed)
    {
        var obj = spot.HolderObject;
        if (c.ValueKind != JsonValueKind.Object || !c.TryGetProperty("type"u8, out var typeName) || typeName.ValueKind != JsonValueKind.String)
            throw spot.At("type").Fail("every component needs a \"type\" string");
        var typeText = typeName.GetString()!;
        var registry = context.Runtime.Registry;
        var type = registry.Find(typeText) ?? throw spot.At("type").Fail(registry.Explain(typeText));

        var component = claimed != null ? PrefabMerge.SameComponent(obj, type, claimed) : null;
        if (component == null)
        {
            // Reflection wraps an exception thrown by a constructor, so the message is taken from
            // the inner one when there is one.
            try { component = obj.Add(type); }
            catch (Exception ex) when (ex is MissingMethodException or TargetInvocationException or MemberAccessException)
            {
                throw spot.At("type").Fail($"cannot create {type.Name}: {(ex.InnerException ?? ex).Message}");
            }
        }
        // Registered even when the component came from a prefab. Required references are checked
        // on the finished component, so this entry can supply one the prefab left empty.
        context.References.Built(component, spot);
        if (component is IDeferredCopyChooser chooser) context.AddChooser(chooser, spot.At(type.Name));

        foreach (var p in c.EnumerateObject())
        {
            if (p.NameEquals("type"u8) || p.NameEquals("comment"u8)) continue;
            if (p.NameEquals("enabled"u8))
            {
                if (p.Value.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw spot.At(type.Name + ".enabled").Fail("must be true or false");
                component.Enabled = p.Value.GetBoolean();
                continue;
            }
            context.Values.SetMember(component, type, p.Name, p.Value, spot, null);
        }
    }
}
