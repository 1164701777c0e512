using System.Text.Json;

namespace Keyhole.Engine;

/// <summary>
/// Copies of prefabs: the prefab's tree is built first, then the entry that places it configures it — each of its
/// components the prefab's n-th component of that type, each of its children the prefab's child of that name.
/// </summary>
internal sealed class PrefabMerge(LoadContext context)
{
    private const int MostNesting = 16;
    private int _depth;

    public void Reset() => _depth = 0;

    /// <summary>Builds the prefab's tree under <paramref name="parent"/>, for the entry at <paramref name="usedFrom"/> to configure.</summary>
    public SceneObject BuildCopy(string prefab, SceneObject? parent, FileSpot usedFrom) => Build(prefab, parent, null, usedFrom);

    /// <summary>Builds the prefab's tree into a deferred copy's empty placeholder, which becomes its top object.</summary>
    public void BuildInto(string prefab, SceneObject placeholder, FileSpot usedFrom) => Build(prefab, placeholder.Parent, placeholder, usedFrom);

    private SceneObject Build(string prefab, SceneObject? parent, SceneObject? into, FileSpot usedFrom)
    {
        if (++_depth > MostNesting) throw usedFrom.Fail($"prefabs nest more than {MostNesting} deep under '{prefab}' (a prefab that contains itself?)");
        try
        {
            var found = context.Source.ReadPrefab(prefab) ?? throw usedFrom.Fail($"there is no prefab '{prefab}' in the content folder");
            var root = context.Parse(found.Json, found.File);
            var file = FileSpot.InFile(found.File);
            if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("objects"u8, out var objs) && objs.ValueKind == JsonValueKind.Array)
            {
                if (objs.GetArrayLength() != 1) throw file.At("objects").Fail("a prefab is one object (or an \"objects\" array holding one)");
                root = objs[0];
            }
            if (root.ValueKind != JsonValueKind.Object) throw file.Fail("a prefab is one object (or an \"objects\" array holding one)");
            return context.Reader.BuildObject(root, file, parent, null, into, fillExisting: into != null);
        }
        finally { _depth--; }
    }

    /// <summary>The prefab's next unclaimed component of <paramref name="type"/>, or null when the entry adds one.</summary>
    public static Behaviour? SameComponent(SceneObject obj, Type type, HashSet<Behaviour> claimed)
    {
        foreach (var existing in obj.Components)
            if (existing.GetType() == type && claimed.Add(existing)) return existing;
        return null;
    }

    /// <summary>The prefab's unclaimed child of the entry's name (an entry placing a prefab is always added).</summary>
    public static SceneObject? SameChild(SceneObject obj, JsonElement entry, HashSet<SceneObject> merged)
    {
        if (entry.ValueKind != JsonValueKind.Object || entry.TryGetProperty("prefab"u8, out _)
            || !entry.TryGetProperty("name"u8, out var cn) || cn.ValueKind != JsonValueKind.String) return null;
        var childName = cn.GetString();
        for (int i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.Child(i);
            if (child.Name == childName && child.Dormant && merged.Add(child)) return child;
        }
        return null;
    }
}
