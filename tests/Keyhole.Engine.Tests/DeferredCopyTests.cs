using System.Numerics;

namespace Keyhole.Engine.Tests;

/// <summary>Prefab copies a file defers: only those its chooser picks are built, within the same load.</summary>
public sealed class DeferredCopyTests
{
    private const string Wing = """
        { "name": "Wing", "position": [0, 1, 0], "components": [ { "type": "Recorder", "Label": "wing" }, { "type": "Holder", "Obj": "@~/Lamp" } ],
          "children": [ { "name": "Lamp", "components": [ { "type": "Recorder", "Label": "lamp" }, { "type": "Switchboard" } ] },
                        { "name": "Lamp", "components": [ { "type": "Recorder", "Label": "second lamp" } ] } ] }
        """;

    /// <summary>
    /// Three wings deferred under "Wings", a chooser picking by name, and a desk outside the wings that refers into
    /// every wing: a field, an array, a list and a control binding.
    /// </summary>
    private static string Building(string pick, string wingA = "Wing") => $$"""
        { "objects": [
          { "name": "Post" },
          { "name": "Desk", "components": [
            { "type": "Picker", "Wings": "@/Wings", "Pick": "{{pick}}" },
            { "type": "Holder", "Comp": "@/Wings/B/Lamp", "Obj": "@/Wings/C", "Objs": ["@/Wings/A/Lamp", "@/Wings/B/Lamp", "@/Wings/C/Lamp"],
              "Comps": ["@/Wings/A", "@/Wings/B"],
              "Clicked": [ { "target": "@/Wings/A/Lamp", "component": "Switchboard", "operation": "Press" },
                           { "target": "@/Wings/B/Lamp", "component": "Switchboard", "operation": "Level", "arg": 2 } ] } ] },
          { "name": "Wings", "children": [
            { "name": "A", "prefab": "{{wingA}}", "deferred": true, "position": [1, 0, 0] },
            { "name": "B", "prefab": "Wing", "deferred": true, "shown": true, "position": [2, 0, 0],
              "components": [ { "type": "Recorder", "Label": "wing b" }, { "type": "Latch", "Post": "@/Post" } ],
              "children": [ { "name": "Sign", "components": [ { "type": "Holder", "Obj": "@/Wings/B/Lamp", "Comp": "@~/B/Lamp" } ] } ] },
            { "name": "C", "prefab": "Wing", "deferred": true, "shown": false } ] } ] }
        """;

    private static HeadlessHost Load(string scene, string? extraPrefab = null)
    {
        var scenes = new MemorySceneSource().AddPrefab("Wing", Wing).AddScene("Building", scene);
        if (extraPrefab != null) scenes.AddPrefab("BadWing", extraPrefab);
        return TestHost.Create(scenes);
    }

    [Fact]
    public void OnlyThePickedCopyIsBuiltAndReferencesIntoTheOthersAreAbsent()
    {
        using var host = Load(Building("B"));
        Assert.Null(host.Runtime.Scenes.LoadNow("Building"));

        var a = host.Find("Wings/A");
        var b = host.Find("Wings/B");
        var c = host.Find("Wings/C");
        // The unpicked copies are empty placeholders in their places, with their entries' names, positions and shown flags.
        Assert.True(a.IsPlaceholder);
        Assert.Equal((0, 0), (a.ChildCount, a.Components.Count));
        Assert.Equal(new Vector3(1, 0, 0), a.Node.LocalPosition);
        Assert.False(c.ShownSelf);
        Assert.Equal(["A", "B", "C"], Enumerable.Range(0, 3).Select(i => host.Find("Wings").Child(i).Name));

        // The picked copy is the prefab configured by its entry, as a plain copy is.
        Assert.False(b.IsPlaceholder);
        Assert.Equal(new Vector3(2, 0, 0), b.Node.LocalPosition);
        Assert.Equal(["Lamp", "Lamp", "Sign"], Enumerable.Range(0, b.ChildCount).Select(i => b.Child(i).Name));
        Assert.Equal("wing b", b.Get<Recorder>().Label);
        Assert.Same(host.Find("Post"), b.Get<Latch>().Post);
        Assert.Same(b.Child(0), b.Get<Holder>().Obj);
        var sign = host.Find("Wings/B/Sign").Get<Holder>();
        Assert.Same(b.Child(0), sign.Obj);
        Assert.Equal("lamp", sign.Comp!.Label);
        Assert.Equal(["wing b:create", "wing b:enable", "lamp:create", "lamp:enable", "second lamp:create", "second lamp:enable"], host.Steps());

        // From outside: what lies in the built copy is found, what lies in the others is absent.
        var desk = host.Find("Desk").Get<Holder>();
        Assert.Equal("lamp", desk.Comp!.Label);
        Assert.Same(c, desk.Obj);
        Assert.Equal(new SceneObject?[] { null, b.Child(0), null }, desk.Objs);
        Assert.Equal([null, "wing b"], desk.Comps.Select(r => r?.Label));
        Assert.Single(desk.Clicked.Calls);
        desk.Clicked.Invoke();
        Assert.Equal(["op Level(2)"], host.LinesStartingWith("op "));
    }

    [Fact]
    public void WithNothingPickedEveryCopyStaysAPlaceholderAndAnUnpickedCopysPrefabIsNotEvenRead()
    {
        using var host = Load(Building("", wingA: "NoSuchWing"));
        Assert.Null(host.Runtime.Scenes.LoadNow("Building"));
        Assert.All(["A", "B", "C"], n => Assert.True(host.Find("Wings/" + n).IsPlaceholder));
        var desk = host.Find("Desk").Get<Holder>();
        Assert.Null(desk.Comp);
        Assert.Empty(desk.Clicked.Calls);
        Assert.Empty(host.Steps());
    }

    [Theory]
    // The picked copy's prefab is bad: its own file, object and field are named.
    [InlineData("A", """{ "name": "Wing", "components": [ { "type": "Holder", "Count": "many" } ] }""", "prefab 'BadWing'", "Wings/A", "Holder.Count")]
    // The picked copy's prefab does not exist: the scene's entry is named.
    [InlineData("A", null, "scene 'Building'", "Wings/A", "prefab")]
    // The chooser itself fails.
    [InlineData("throw", null, "scene 'Building'", "Desk", "Picker")]
    public void ABadPickedCopyRefusesTheWholeFileAndTheCurrentSceneStays(string pick, string? badWing, string file, string path, string field)
    {
        using var host = Load(Building(pick, wingA: badWing != null ? "BadWing" : pick == "throw" ? "Wing" : "Missing"), badWing);
        host.World.Create("Current");
        var failure = host.Runtime.Scenes.LoadNow("Building");
        Assert.NotNull(failure);
        Assert.StartsWith(file, failure);
        Assert.Contains($"object '{path}', field '{field}'", failure);
        Assert.Equal(["Current"], host.World.Roots.Select(r => r.Name));
        Assert.Empty(host.Steps());
    }

    [Fact]
    public void ARequiredReferenceIntoAnUnbuiltCopyRefusesTheFile()
    {
        using var host = Load("""
            { "objects": [ { "name": "Gate", "components": [ { "type": "Latch", "Post": "@/Wings/A/Lamp" } ] },
                           { "name": "Wings", "children": [ { "name": "A", "prefab": "Wing", "deferred": true } ] } ] }
            """);
        var failure = host.Runtime.Scenes.LoadNow("Building");
        Assert.Contains("object 'Gate', field 'Latch.Post': is required", failure);
    }
}

/// <summary>Builds the deferred copies under <see cref="Wings"/> whose names are listed in <see cref="Pick"/> ("throw" fails).</summary>
public sealed class Picker : Behaviour, IDeferredCopyChooser
{
    public SceneObject? Wings;
    public string Pick = "";

    public IEnumerable<SceneObject> ChooseDeferredCopies()
    {
        if (Pick == "throw") throw new InvalidOperationException("no wing today");
        var picked = new List<SceneObject>();
        foreach (var name in Pick.Split(',', StringSplitOptions.RemoveEmptyEntries))
            picked.Add(Wings!.ChildNamed(name)!);
        // Something that is no placeholder of this file is passed over.
        picked.Add(Wings!);
        return picked;
    }
}
