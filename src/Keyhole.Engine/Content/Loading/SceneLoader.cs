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
/// An entry with "deferred": true places a prefab copy that is built only when a component of the file picks it
/// (<see cref="IDeferredCopyChooser"/>); until then it is an empty placeholder of the entry's name (which it must have).
/// A reference field marked <see cref="RequiredReferenceAttribute"/> must hold something once the whole file is built
/// (a prefab may leave it for the scene's entry of its copy).
/// Any problem refuses the whole file with one message naming the file, the object path and the field, and
/// nothing of the file is left in the world. The work is shared: <see cref="SceneFileReader"/> reads object entries,
/// <see cref="PrefabMerge"/> builds and configures prefab copies, <see cref="ValueConverter"/> turns values into
/// fields and <see cref="ReferenceResolver"/> finds what paths name, each told where it stands by one
/// <see cref="FileSpot"/>.
/// </summary>
public sealed class SceneLoader
{
    private readonly LoadContext _context;

    internal SceneLoader(Runtime runtime, ISceneSource source) => _context = new LoadContext(runtime, source);

    /// <summary>Builds a scene's objects, dormant (no steps run yet). Throws <see cref="SceneFileException"/>.</summary>
    internal List<SceneObject> BuildScene(string name)
    {
        var file = _context.Source.ReadScene(name) ?? throw new SceneFileException($"scene '{name}'", null, null, "there is no such scene in the content folder");
        return Build(file.Json, file.File, null, sceneLoad: true);
    }

    /// <summary>Builds the objects of a file, dormant, under <paramref name="parent"/> or at the root.</summary>
    internal List<SceneObject> Build(string json, string file, SceneObject? parent, bool sceneLoad = false)
    {
        var context = _context;
        context.Begin(sceneLoad);
        var made = new List<SceneObject>();
        try
        {
            var root = context.Parse(json, file);
            var spot = FileSpot.InFile(file);
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("objects"u8, out var objects) || objects.ValueKind != JsonValueKind.Array)
                throw spot.Fail("the file must be a JSON object with an \"objects\" array");
            foreach (var p in root.EnumerateObject())
                if (p.Name is not ("objects" or "comment")) throw spot.At(p.Name).Fail("unknown key (a file holds \"objects\" and an optional \"comment\")");
            foreach (var o in objects.EnumerateArray()) made.Add(context.Reader.BuildObject(o, spot, parent, null, null));
            context.References.ResolveQueued();
            context.BuildChosenCopies();
            context.References.Finish();
            context.References.CheckRequired();
            return made;
        }
        catch
        {
            context.DiscardBuilt();
            throw;
        }
        finally { context.End(); }
    }
}

/// <summary>What one file's build shares: the runtime, where files come from, and the pieces of the loader.</summary>
internal sealed class LoadContext
{
    private static readonly JsonDocumentOptions JsonOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly List<JsonDocument> _documents = new();
    private readonly List<SceneObject> _tops = new();
    private readonly Dictionary<SceneObject, DeferredEntry> _deferred = new();
    private readonly List<(IDeferredCopyChooser Chooser, FileSpot Spot)> _choosers = new();
    private bool _building;

    public LoadContext(Runtime runtime, ISceneSource source)
    {
        Runtime = runtime;
        Source = source;
        Reader = new SceneFileReader(this);
        Prefabs = new PrefabMerge(this);
        Values = new ValueConverter(this);
        References = new ReferenceResolver(this);
    }

    public Runtime Runtime { get; }
    public ISceneSource Source { get; }
    public SceneFileReader Reader { get; }
    public PrefabMerge Prefabs { get; }
    public ValueConverter Values { get; }
    public ReferenceResolver References { get; }
    /// <summary>A scene load: "@/" sees the new scene's roots and the objects kept alive, not the old scene's.</summary>
    public bool SceneLoad { get; private set; }

    public void Begin(bool sceneLoad)
    {
        if (_building) throw new InvalidOperationException("a scene file is already being built");
        _building = true;
        SceneLoad = sceneLoad;
    }

    public void End()
    {
        References.Clear();
        _tops.Clear();
        _deferred.Clear();
        _choosers.Clear();
        foreach (var d in _documents) d.Dispose();
        _documents.Clear();
        Prefabs.Reset();
        _building = false;
    }

    /// <summary>Parses a file's text; the document lives until the build ends (values are read from it late).</summary>
    public JsonElement Parse(string json, string file)
    {
        try
        {
            var doc = JsonDocument.Parse(json, JsonOptions);
            _documents.Add(doc);
            return doc.RootElement;
        }
        catch (JsonException e)
        {
            throw FileSpot.InFile(file).Fail($"not valid JSON (line {e.LineNumber + 1}): {e.Message}");
        }
    }

    public SceneObject CreateDormant(string name, SceneObject? parent)
    {
        var o = Runtime.World.CreateDormant(name, parent);
        if (parent == null || !parent.Dormant) _tops.Add(o);
        if (parent == null) References.AddRoot(o);
        return o;
    }

    /// <summary>A deferred copy's placeholder, built later in this file's build if a chooser picks it.</summary>
    public void Defer(SceneObject placeholder, DeferredEntry entry)
    {
        placeholder.IsPlaceholder = true;
        _deferred[placeholder] = entry;
    }

    /// <summary>A component of the file that picks deferred copies; <paramref name="spot"/> names it in a message.</summary>
    public void AddChooser(IDeferredCopyChooser chooser, FileSpot spot)
    {
        foreach (var (known, _) in _choosers)
            if (known == chooser) return;
        _choosers.Add((chooser, spot));
    }

    /// <summary>
    /// Asks each chooser of the file, in file order, which deferred copies to build and builds them; choosers a built
    /// copy brings are asked in turn. References are found after each, so a chooser sees the copies built before it.
    /// </summary>
    public void BuildChosenCopies()
    {
        for (int i = 0; i < _choosers.Count && _deferred.Count > 0; i++)
        {
            var (chooser, spot) = _choosers[i];
            List<SceneObject> picked;
            try { picked = [.. chooser.ChooseDeferredCopies()]; }
            catch (Exception e) when (e is not SceneFileException)
            {
                throw spot.Fail($"choosing the deferred copies to build failed: {e.GetType().Name}: {e.Message}");
            }
            foreach (var placeholder in picked)
            {
                if (!_deferred.Remove(placeholder, out var entry)) continue;
                Reader.BuildDeferred(placeholder, entry);
                References.CopyBuilt(placeholder);
            }
            References.ResolveQueued();
        }
    }

    /// <summary>Nothing of a refused file is left in the world.</summary>
    public void DiscardBuilt()
    {
        for (int i = _tops.Count - 1; i >= 0; i--) Runtime.World.DiscardDormant(_tops[i]);
    }
}
