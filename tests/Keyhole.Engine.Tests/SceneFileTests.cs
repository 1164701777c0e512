/*
 * Checks how scene JSON becomes live objects, by loading short texts into a TestHost and reading
 * back either the world or the SceneFileException. Scene and Holding build the texts, and BadFiles
 * pairs broken ones with the path, field and message their refusal must carry. The other loading
 * tests take good texts and look up the results by path to check bound values, references, prefab
 * copies and event bindings. Prefabs come from a MemorySceneSource that is filled before it goes
 * to TestHost.Create. Each test makes its own host, so no world or log carries over between them.
 */
using System.Numerics;

namespace Keyhole.Engine.Tests;

public sealed class SceneFileTests
{
    /// <summary>
    /// Wraps object entries in the top-level "objects" array. The caller writes the commas between
    /// entries, so "{...}, {...}" gives two root objects.
    /// </summary>
    private static string Scene(string objects) => "{ \"objects\": [ " + objects + " ] }";

    /// <summary>
    /// Splices fields in straight after "type": "Holder", and extra after Root's closing brace, so
    /// both must begin with a comma or the JSON breaks. For example, ", \"Count\": 1.5" gives Root
    /// a Holder whose Count is 1.5, while extra adds more root objects beside Root. Kid is there so
    /// that references such as "@./Kid" have a Recorder to find.
    /// </summary>
    private static string Holding(string fields, string extra = "") =>
        Scene("{ \"name\": \"Root\", \"components\": [ { \"type\": \"Holder\" " + fields + " } ], \"children\": [ { \"name\": \"Kid\", \"components\": [ { \"type\": \"Recorder\", \"Label\": \"kid\" } ] } ] }" + extra);

    /// <summary>
    /// Null for path and field means the fault concerns the whole text and not one object. Fields
    /// are written as component type, then member, then a zero-based index or nested member, so the
    /// bad "x" in [1, "x", 3] is Holder.Numbers[1]. A child without a name is reported under its
    /// parent's path with nothing after the slash, as in "Root/".
    /// </summary>
    public static TheoryData<string, string?, string?, string> BadFiles => new()
    {
        // json, object path, field, problem (a part of the message)
        { Holding(", \"Count\": \"three\""), "Root", "Holder.Count", "expected a whole number, found the string \"three\"" },
        { Holding(", \"Count\": 1.5"), "Root", "Holder.Count", "expected a whole number, found the number 1.5" },
        { Holding(", \"Nope\": 1"), "Root", "Holder.Nope", "Holder has no public settable field 'Nope'" },
        { Holding(", \"ReadOnly\": 1"), "Root", "Holder.ReadOnly", "Holder has no public settable field 'ReadOnly'" },
        { Holding(", \"State\": \"Sleepy\""), "Root", "Holder.State", "expected one of Calm, Alert, Alarmed" },
        { Holding(", \"Place\": [1, 2]"), "Root", "Holder.Place", "expected an array of 3 numbers" },
        { Holding(", \"Tint\": \"#12345\""), "Root", "Holder.Tint", "expected a colour like \"#RRGGBB\"" },
        { Holding(", \"Numbers\": [1, \"x\", 3]"), "Root", "Holder.Numbers[1]", "expected a whole number" },
        { Holding(", \"Inner\": { \"Speed\": true }"), "Root", "Holder.Inner.Speed", "expected a number, found true" },
        { Holding(", \"Inner\": { \"Watcher\": \"@/Missing\" }"), "Root", "Holder.Inner.Watcher", "reference '@/Missing' names no object" },
        { Holding(", \"Obj\": \"@/Missing\""), "Root", "Holder.Obj", "reference '@/Missing' names no object" },
        { Holding(", \"Obj\": \"Root\""), "Root", "Holder.Obj", "is not a reference" },
        { Holding(", \"Obj\": 5"), "Root", "Holder.Obj", "a reference must be a path string" },
        { Holding(", \"Comp\": \"@/Root\""), "Root", "Holder.Comp", "'Root' has no Recorder" },
        { Holding(", \"Objs\": [\"@./Kid\", \"@./Gone\"]"), "Root", "Holder.Objs[1]", "reference '@./Gone' names no object" },
        { Holding(", \"Comps\": [\"@../Up\"]"), "Root", "Holder.Comps[0]", "names no object" },
        { Holding(", \"AnyComp\": \"@./Kid#Nope\""), "Root", "Holder.AnyComp", "unknown component type 'Nope'" },
        { Holding(", \"Comp\": \"@./Kid#Holder\""), "Root", "Holder.Comp", "a Holder cannot go in a field of type Recorder" },
        { Holding(", \"Couple\": { \"A\": \"one\" }"), "Root", "Holder.Couple.A", "expected a whole number" },
        { Holding(", \"Clicked\": [ { \"target\": \"@/Root\", \"component\": \"Switchboard\", \"operation\": \"Press\" } ]"), "Root", "Holder.Clicked[0].target", "'Root' has no Switchboard" },
        { Holding(", \"Clicked\": [ { \"target\": \"@/Board\", \"component\": \"Switchboard\", \"operation\": \"Nope\" } ]", ", { \"name\": \"Board\", \"components\": [ { \"type\": \"Switchboard\" } ] }"), "Root", "Holder.Clicked[0]", "Switchboard has no public operation 'Nope' taking nothing" },
        { Holding(", \"Clicked\": [ { \"target\": \"@/Board\", \"component\": \"Switchboard\", \"operation\": \"Level\", \"arg\": \"two\" } ]", ", { \"name\": \"Board\", \"components\": [ { \"type\": \"Switchboard\" } ] }"), "Root", "Holder.Clicked[0]", "Switchboard has no public operation 'Level' taking one string" },
        { Holding(", \"Clicked\": [ { \"target\": \"@/Board\", \"component\": \"Nope\", \"operation\": \"Press\" } ]"), "Root", "Holder.Clicked[0]", "unknown component type 'Nope'" },
        { Holding(", \"Clicked\": [ { \"target\": \"@/Board\", \"component\": \"Switchboard\" } ]"), "Root", "Holder.Clicked[0]", "the binding needs a \"operation\" string" },
        { Holding(", \"Clicked\": [ { \"target\": \"@/Board\", \"component\": \"Switchboard\", \"operation\": \"Press\", \"args\": 1 } ]"), "Root", "Holder.Clicked[0]", "unknown binding key 'args'" },
        { Scene("{ \"name\": \"Root\", \"children\": [ { \"name\": \"Gate\", \"components\": [ { \"type\": \"Latch\" } ] } ] }"), "Root/Gate", "Latch.Post", "is required" },
        { Scene("{ \"name\": \"Root\", \"components\": [ { \"type\": \"Latch\", \"Post\": null } ] }"), "Root", "Latch.Post", "is required" },
        { Scene("{ \"name\": \"Root\", \"components\": [ { \"type\": \"Nope\" } ] }"), "Root", "type", "unknown component type 'Nope'" },
        { Scene("{ \"name\": \"Root\", \"components\": [ { \"Count\": 1 } ] }"), "Root", "type", "every component needs a \"type\" string" },
        { Scene("{ \"name\": \"Root\", \"colour\": \"red\" }"), "Root", "colour", "unknown object key" },
        { Scene("{ \"name\": \"Root\", \"children\": [ { \"tag\": \"x\" } ] }"), "Root/", "name", "every object needs a name" },
        { Scene("{ \"name\": \"Root\", \"shown\": \"yes\" }"), "Root", "shown", "must be true or false" },
        { Scene("{ \"name\": \"Root\", \"rotation\": [1, 2] }"), "Root", "rotation", "Euler degrees [x, y, z] or a quaternion" },
        { Scene("{ \"name\": \"Root\", \"components\": [ { \"type\": \"Recorder\", \"enabled\": 1 } ] }"), "Root", "Recorder.enabled", "must be true or false" },
        { Scene("{ \"name\": \"Root\", \"prefab\": \"NoSuchPrefab\" }"), "Root", "prefab", "there is no prefab 'NoSuchPrefab'" },
        { Scene("{ \"prefab\": \"Door\", \"deferred\": true }"), "", "name", "a deferred copy needs a name" },
        { Scene("{ \"name\": \"Root\", \"deferred\": true }"), "Root", "deferred", "only a prefab copy can be deferred" },
        { Scene("{ \"name\": \"Root\", \"prefab\": \"Door\", \"deferred\": \"later\" }"), "Root", "deferred", "must be true or false" },
        { "{ \"objects\": [ { \"name\": \"Root\", } ", null, null, "not valid JSON (line 1)" },
        { "{ \"things\": [] }", null, null, "the file must be a JSON object with an \"objects\" array" },
    };

    /// <summary>
    /// Runs once per row of BadFiles. The refusal must carry its facts twice, as properties for
    /// code and within the message for a reader, and it must leave the world as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadFileIsRefusedWithOneMessageNamingFileObjectAndFieldAndLeavesNothingBehind(string json, string? path, string? field, string problem)
    {
        using var host = TestHost.Create();
        // Made before the load, so the later check on Roots catches both a half-built object left
        // behind and an old one wrongly removed.
        var existing = host.World.Create("Existing");
        var e = Assert.Throws<SceneFileException>(() => host.Runtime.Scenes.AddFromJson(json, "content/scenes/Bad.scene.json"));
        Assert.Equal("content/scenes/Bad.scene.json", e.File);
        Assert.Equal(path, e.ObjectPath);
        Assert.Equal(field, e.Field);
        Assert.Contains(problem, e.Message);
        Assert.StartsWith("content/scenes/Bad.scene.json", e.Message);
        // Rows about the whole text have no object or field to quote, so these two checks apply
        // only where the row gives one.
        if (path != null) Assert.Contains($"object '{path}'", e.Message);
        if (field != null) Assert.Contains($"field '{field}'", e.Message);
        Assert.Equal([existing], host.World.Roots);
        // Holding gives Kid a Recorder, which logs its steps, so an empty list shows that no
        // component was started before the fault was found.
        Assert.Empty(host.Steps());
    }

    /// <summary>
    /// The two halves of the error come from different places. The file is the prefab that holds
    /// the wrong value, while the path says where the copy would have stood in the scene.
    /// </summary>
    [Fact]
    public void ErrorsInsideAPrefabNameThePrefabFile()
    {
        var scenes = new MemorySceneSource()
            .AddPrefab("Door", "{ \"name\": \"Door\", \"components\": [ { \"type\": \"Holder\", \"Count\": false } ] }");
        using var host = TestHost.Create(scenes);
        var e = Assert.Throws<SceneFileException>(() => host.Runtime.Scenes.AddFromJson(Scene("{ \"name\": \"Hall\", \"children\": [ { \"prefab\": \"Door\" } ] }")));
        Assert.Equal("prefab 'Door'", e.File);
        // The scene entry gives no name, so the copy goes by the prefab's own, Door, under its
        // parent Hall.
        Assert.Equal("Hall/Door", e.ObjectPath);
        Assert.Equal("Holder.Count", e.Field);
        Assert.Empty(host.World.Roots);
    }

    /// <summary>
    /// Sets many Holder fields from one text, with a different JSON shape for each kind of field,
    /// then compares them one by one.
    /// </summary>
    [Fact]
    public void EveryKindOfValueIsBound()
    {
        using var host = TestHost.Create();
        // The text starts with a comma because Holding places it directly after the Holder's
        // "type" entry.
        host.Runtime.Scenes.AddFromJson(Holding("""
            , "Count": 7, "Ratio": 0.25, "Flag": true, "Text": "Solved Patch", "Big": 5000000000, "Precise": 0.125,
              "State": "Alarmed", "Flat": [1, 2], "Place": [1, 2, 3], "Turn": [0, 90, 0], "Tint": "#FF800040",
              "Numbers": [3, 1, 2], "Words": ["a", "b"], "Setting": 4.5,
              "Inner": { "Speed": 2.5, "Label": "in", "Steps": [1, 2] },
              "Records": [ { "Speed": 1 }, { "Speed": 2, "comment": "ignored" } ],
              "Couple": { "A": 3, "B": 0.5 }
            """));
        var h = host.Find("Root").Get<Holder>();
        Assert.Equal(7, h.Count);
        Assert.Equal(0.25f, h.Ratio);
        Assert.True(h.Flag);
        Assert.Equal("Solved Patch", h.Text);
        // Five billion is more than an int can hold (2147483647), so this fails if whole numbers
        // are read through a 32-bit type.
        Assert.Equal(5000000000L, h.Big);
        Assert.Equal(0.125, h.Precise);
        Assert.Equal(Holder.Mood.Alarmed, h.State);
        Assert.Equal(new Vector2(1, 2), h.Flat);
        Assert.Equal(new Vector3(1, 2, 3), h.Place);
        // The three numbers given for Turn are Euler degrees, so the rotation is turned back into
        // angles and Y is compared to three decimals instead of exactly.
        Assert.Equal(90f, Angles.ToEuler(h.Turn).Y, 3);
        // Eight hex digits are read as red, green, blue, then alpha. FF is 255 and gives 1, 80 is
        // 128, 00 is 0 and 40 is 64, each divided by 255.
        Assert.Equal(new Color(1f, 128 / 255f, 0f, 64 / 255f), h.Tint);
        Assert.Equal([3, 1, 2], h.Numbers);
        Assert.Equal(["a", "b"], h.Words);
        Assert.Equal(4.5f, h.Setting);
        Assert.Equal(2.5f, h.Inner!.Speed);
        Assert.Equal("in", h.Inner.Label);
        Assert.Equal([1, 2], h.Inner.Steps);
        // The second record also has a "comment" key. It is skipped, whereas an unknown key such
        // as Nope on a Holder is refused.
        Assert.Equal([1f, 2f], h.Records.Select(r => r.Speed));
        Assert.Equal(3, h.Couple.A);
        Assert.Equal(0.5f, h.Couple.B);
    }

    /// <summary>
    /// Covers the keys of the object entry itself, apart from its components. The "comment" key is
    /// accepted here too, while a key such as "colour" is refused in BadFiles.
    /// </summary>
    [Fact]
    public void ObjectEntriesSetNameTagShownAndTransform()
    {
        using var host = TestHost.Create();
        // A rotation is told apart by its length: four numbers are a quaternion, here the
        // identity, and three are Euler degrees. Any change to that rule has to keep both forms
        // working, and two numbers must still be refused.
        host.Runtime.Scenes.AddFromJson(Scene("""
            { "name": "Zone", "tag": "MiniGame", "shown": false, "position": [1, 2, 3], "rotation": [0, 0, 0, 1], "scale": [2, 2, 2],
              "comment": "a zone", "children": [ { "name": "Inside", "rotation": [10, 20, 30] } ] }
            """));
        // Zone is loaded with "shown": false, so the search has to include hidden objects to find
        // it.
        var zone = host.World.FindTagged("MiniGame", includeHidden: true)!;
        Assert.Equal("Zone", zone.Name);
        Assert.False(zone.ShownSelf);
        Assert.Equal(new Vector3(1, 2, 3), zone.Node.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 2), zone.Node.LocalScale);
        var inside = zone.ChildNamed("Inside")!;
        Assert.Equal(new Vector3(10, 20, 30), inside.Node.LocalEuler, new Vector3Near());
    }

    /// <summary>
    /// Calls two vectors equal when they lie less than 0.01 apart, which absorbs the rounding in
    /// angle conversions. Such equality does not chain: 0 and 0.008 match, 0.008 and 0.016 match,
    /// but 0 and 0.016 do not. Use it to compare pairs, not to group or sort out duplicates.
    /// </summary>
    private sealed class Vector3Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;
        /// <summary>
        /// Equal items must have equal hashes, and two nearly equal vectors would hash differently
        /// if their numbers were used, so one constant serves them all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    /// <summary>
    /// The check for required references has to run after the scene's entry is merged into the
    /// prefab copy. Run on the prefab alone, it would refuse Gate, whose Latch has no Post until
    /// the Yard scene supplies one.
    /// </summary>
    [Fact]
    public void APrefabMayLeaveARequiredReferenceForTheScenesEntryOfItsCopy()
    {
        var scenes = new MemorySceneSource()
            .AddPrefab("Gate", """{ "name": "Gate", "components": [ { "type": "Latch" } ] }""")
            .AddScene("Yard", Scene("""{ "name": "Post" }, { "prefab": "Gate", "components": [ { "type": "Latch", "Post": "@/Post" } ] }"""));
        using var host = TestHost.Create(scenes);

        // LoadNow returns null on success and the reason as text on failure.
        Assert.Null(host.Runtime.Scenes.LoadNow("Yard"));
        Assert.Same(host.Find("Post"), host.Find("Gate").Get<Latch>().Post);

        // Placed alone, the copy has nothing to hold it: the prefab's own file is named.
        var e = Assert.Throws<SceneFileException>(() => host.Runtime.Scenes.Place("Gate"));
        Assert.Equal(("prefab 'Gate'", "Gate", "Latch.Post"), (e.File, e.ObjectPath, e.Field));
        // The one Gate left is the copy loaded with Yard, so the refused Place added nothing.
        Assert.Single(host.World.Roots, r => r.Name == "Gate");
    }

    /// <summary>
    /// The holder of the references is Top/Mid/Low. From there "@/" starts at the world's roots,
    /// "@./" at Low itself, "@../" at its parent Mid, and "@~/" at Top, the root of the entry that
    /// Low belongs to. A "#Type" ending picks a component.
    /// </summary>
    [Fact]
    public void ReferencesResolveByEveryPathForm()
    {
        using var host = TestHost.Create();
        // Exists before the load, so "@/Before" shows that a path from the root reaches objects
        // already in the world as well as those in the text being loaded.
        host.World.Create("Before").Add<Recorder>();
        host.Runtime.Scenes.AddFromJson(Scene("""
            { "name": "Top", "components": [ { "type": "Recorder", "Label": "top" } ], "children": [
              { "name": "Mid", "components": [ { "type": "Recorder", "Label": "mid" } ], "children": [
                { "name": "Low", "components": [
                  { "type": "Holder",
                    "Obj": "@/Other/Deep", "Spot": "@./Leaf", "Comp": "@../Sibling", "AnyComp": "#Recorder",
                    "Objs": ["@~/", "@.", "@..", "@../..", "@/Before", null, ""],
                    "Comps": ["@~/Mid", "@./Leaf#Recorder"],
                    "Inner": { "Watcher": "@~/" } },
                  { "type": "Recorder", "Label": "low" } ],
                  "children": [ { "name": "Leaf", "components": [ { "type": "Recorder", "Label": "leaf" } ] } ] },
                { "name": "Sibling", "components": [ { "type": "Recorder", "Label": "sib" } ] } ] } ] },
            { "name": "Other", "children": [ { "name": "Deep" } ] }
            """));
        var low = host.Find("Top/Mid/Low");
        var h = low.Get<Holder>();
        Assert.Same(host.Find("Other/Deep"), h.Obj);
        Assert.Same(host.Find("Top/Mid/Low/Leaf").Node, h.Spot);
        // The path names only the object Sibling. The field's type, Recorder, decides which
        // component is taken from it.
        Assert.Equal("sib", h.Comp!.Label);
        // With no object path before the "#", the component is looked up on the holder's own
        // object, Low.
        Assert.Same(low.Get<Recorder>(), h.AnyComp);
        // In order: the tree's root, the object itself, its parent, its grandparent, then the
        // older object. The last two entries come out as null and keep their places, so the
        // positions in the list still match the text.
        Assert.Equal(["Top", "Low", "Mid", "Top", "Before", null, null], h.Objs.Select(o => o?.Name));
        Assert.Equal(["mid", "leaf"], h.Comps.Select(c => c.Label));
        Assert.Equal("top", h.Inner!.Watcher!.Label);
    }

    /// <summary>
    /// Places the same prefab twice under Hall, once untouched and once with changes, and checks
    /// that the changes reach only the second copy.
    /// </summary>
    [Fact]
    public void PrefabCopiesAreIndependentAndTheirOwnReferencesPointIntoEachCopy()
    {
        var scenes = new MemorySceneSource().AddPrefab("Door", """
            { "name": "Door", "tag": "RoomDoor", "position": [0, 1, 0], "components": [ { "type": "Holder", "Count": 1, "Obj": "@~/Leaf", "Comp": "@~/Leaf" } ],
              "children": [ { "name": "Leaf", "components": [ { "type": "Recorder", "Label": "leaf" } ] } ] }
            """);
        using var host = TestHost.Create(scenes);
        // An entry for a copy is laid over the prefab. Components are matched by type and children
        // by name; what matches is changed and what does not is added. A field the entry leaves
        // out keeps the prefab's value.
        host.Runtime.Scenes.AddFromJson(Scene("""
            { "name": "Hall", "children": [
              { "prefab": "Door" },
              { "prefab": "Door", "name": "BackDoor", "position": [5, 0, 0],
                "components": [ { "type": "Holder", "Count": 2, "Objs": ["@/Hall/Door"] }, { "type": "Switchboard" } ],
                "children": [ { "name": "Leaf", "shown": false, "components": [ { "type": "Recorder", "Label": "back leaf" } ] },
                             { "name": "Handle" } ] } ] }
            """));
        var front = host.Find("Hall/Door");
        var back = host.Find("Hall/BackDoor");
        var fh = front.Get<Holder>();
        var bh = back.Get<Holder>();
        Assert.Equal("RoomDoor", back.Tag);
        Assert.Equal(new Vector3(0, 1, 0), front.Node.LocalPosition);
        // The entry's position replaces the prefab's [0, 1, 0] whole and is not added to it, which
        // would have given (5, 1, 0).
        Assert.Equal(new Vector3(5, 0, 0), back.Node.LocalPosition);
        // The copy's entry configured the prefab's Holder instead of adding a second one, and added a Switchboard.
        Assert.Single(back.Components.OfType<Holder>());
        Assert.NotNull(back.Find<Switchboard>());
        Assert.Equal(1, fh.Count);
        Assert.Equal(2, bh.Count);
        Assert.Same(front.ChildNamed("Leaf"), fh.Obj);
        // "@~/Leaf" was written in the prefab, so it starts from the root of each copy and not
        // from Hall. The entry for BackDoor does not mention Obj, so this also shows that the
        // prefab's reference outlives the merge.
        Assert.Same(back.ChildNamed("Leaf"), bh.Obj);
        // A reference written in the scene's entry may point outside the copy, here at the other
        // door.
        Assert.Equal([front], bh.Objs);
        // The child entry named Leaf configured the prefab's Leaf; Handle is new.
        Assert.Equal(2, back.ChildCount);
        Assert.False(back.ChildNamed("Leaf")!.ShownSelf);
        Assert.Equal("back leaf", back.ChildNamed("Leaf")!.Get<Recorder>().Label);
        // The front door's label must be untouched by the one set on BackDoor's Leaf, which would
        // fail if the copies shared data.
        Assert.Equal("leaf", front.ChildNamed("Leaf")!.Get<Recorder>().Label);
        Assert.NotNull(back.ChildNamed("Handle"));
    }

    /// <summary>
    /// A prefab may be written with an "objects" array, as here, or as a bare object like Door in
    /// the other tests.
    /// </summary>
    [Fact]
    public void PlacingAPrefabAtRunTimeRunsItsStepsUnderAParent()
    {
        var scenes = new MemorySceneSource().AddPrefab("Lamp", """{ "objects": [ { "name": "Lamp", "components": [ { "type": "Recorder", "Label": "lamp" } ] } ] }""");
        using var host = TestHost.Create(scenes);
        // Hidden on purpose: components under a hidden parent do not run their create and enable
        // steps until it is shown.
        var shelf = host.World.Create("Shelf", shown: false);
        var lamp = host.Runtime.Scenes.Place("Lamp", shelf);
        Assert.Same(shelf, lamp.Parent);
        Assert.Empty(host.Steps());
        shelf.Show(true);
        Assert.Equal(["lamp:create", "lamp:enable"], host.Steps());
        Assert.Throws<SceneFileException>(() => host.Runtime.Scenes.Place("Nope"));
        // Shelf is still the only root, so the lamp went under its parent and the unknown prefab
        // left nothing behind.
        Assert.Single(host.World.Roots);
    }

    /// <summary>
    /// Each Loop holds another Loop, so building it would never end by itself. The limit of 16
    /// levels stops it, and the levels already read must not reach the world.
    /// </summary>
    [Fact]
    public void APrefabThatContainsItselfIsRefused()
    {
        var scenes = new MemorySceneSource().AddPrefab("Loop", """{ "name": "Loop", "children": [ { "prefab": "Loop" } ] }""");
        using var host = TestHost.Create(scenes);
        var e = Assert.Throws<SceneFileException>(() => host.Runtime.Scenes.Place("Loop"));
        Assert.Contains("nest more than 16 deep", e.Message);
        Assert.Empty(host.World.Roots);
    }

    /// <summary>
    /// Each row binds one event to one operation. A fixed "arg" wins over the event's own value:
    /// Slid passes 0.75, yet an arg of 0.1 calls Volume(0.1). Without an arg the event's value is
    /// passed if the operation takes one, and Press simply ignores it. For the overloaded Pick the
    /// JSON value chooses: 4 calls the int form, 4.5 the float form and "four" the string form.
    /// </summary>
    [Theory]
    [InlineData("Clicked", "\"operation\": \"Press\"", "op Press()")]
    [InlineData("Clicked", "\"operation\": \"Level\", \"arg\": 3", "op Level(3)")]
    [InlineData("Clicked", "\"operation\": \"Volume\", \"arg\": 0.5", "op Volume(0.5)")]
    [InlineData("Clicked", "\"operation\": \"Volume\", \"arg\": 2", "op Volume(2)")]
    [InlineData("Clicked", "\"operation\": \"Sound\", \"arg\": false", "op Sound(False)")]
    [InlineData("Clicked", "\"operation\": \"Choose\", \"arg\": \"Next\"", "op Choose(Next)")]
    [InlineData("Clicked", "\"operation\": \"Pick\", \"arg\": 4", "op Pick(int 4)")]
    [InlineData("Clicked", "\"operation\": \"Pick\", \"arg\": 4.5", "op Pick(float 4.5)")]
    [InlineData("Clicked", "\"operation\": \"Pick\", \"arg\": \"four\"", "op Pick(string four)")]
    [InlineData("Slid", "\"operation\": \"Volume\"", "op Volume(0.75)")]
    [InlineData("Slid", "\"operation\": \"Press\"", "op Press()")]
    [InlineData("Slid", "\"operation\": \"Volume\", \"arg\": 0.1", "op Volume(0.1)")]
    [InlineData("Toggled", "\"operation\": \"Sound\"", "op Sound(True)")]
    public void BindingsCallTheOperationWithTheirArgumentOrTheEventsValue(string evt, string binding, string expected)
    {
        using var host = TestHost.Create();
        // Button comes before the GameManager it points at, so targets must be resolved only once
        // all the objects of the text exist.
        host.Runtime.Scenes.AddFromJson(Scene(
            "{ \"name\": \"Button\", \"components\": [ { \"type\": \"Holder\", \"" + evt + "\": [ { \"target\": \"@/GameManager\", \"component\": \"Switchboard\", " + binding + " } ] } ] }," +
            "{ \"name\": \"GameManager\", \"components\": [ { \"type\": \"Switchboard\" } ] }"));
        var h = host.Find("Button").Get<Holder>();
        // All three events are raised in every row, but only the one named by evt has a binding,
        // so exactly one "op" line may appear.
        h.Clicked.Invoke();
        h.Slid.Invoke(0.75f);
        h.Toggled.Invoke(true);
        Assert.Equal([expected], host.LinesStartingWith("op "));
        var call = Assert.Single(evt == "Clicked" ? h.Clicked.Calls : evt == "Slid" ? h.Slid.Calls : h.Toggled.Calls);
        // The stored target is the Switchboard component itself, not the object that the path
        // names.
        Assert.Same(host.Find("GameManager").Get<Switchboard>(), call.Target);
    }

    /// <summary>
    /// Boom is bound first, so both the second binding and the listener added in code have to run
    /// after a fault. The two bindings also show both ways to name the component: after "#" in the
    /// target, or in a "component" key.
    /// </summary>
    [Fact]
    public void ABoundOperationThatFaultsIsReportedAndTheListenersStillRun()
    {
        using var host = TestHost.Create();
        host.Runtime.Scenes.AddFromJson(Scene("""
            { "name": "Button", "components": [ { "type": "Holder", "Clicked": [
                { "target": "@/Board#Switchboard", "operation": "Boom" }, { "target": "@/Board", "component": "Switchboard", "operation": "Press" } ] } ] },
            { "name": "Board", "components": [ { "type": "Switchboard" } ] }
            """));
        bool heard = false;
        var h = host.Find("Button").Get<Holder>();
        h.Clicked.AddListener(() => heard = true);
        h.Clicked.Invoke();
        Assert.True(heard);
        Assert.Equal(["op Press()"], host.LinesStartingWith("op "));
        // The log line names the object and component that were called, not the Button that raised
        // the event.
        Assert.Equal(["fault in 'Board' Switchboard bound operation 'Boom': InvalidOperationException: boom"], host.LinesStartingWith("fault in"));
    }

    /// <summary>
    /// With two types called Recorder, the short name finds neither, instead of whichever was added
    /// first. The full name still works, and Explain gives the reason that a lookup by short name
    /// returned null.
    /// </summary>
    [Fact]
    public void TypeNamesSharedByTwoTypesMustBeWrittenInFull()
    {
        var registry = new ComponentRegistry();
        registry.Add(typeof(Recorder));
        registry.Add(typeof(Other.Recorder));
        Assert.Null(registry.Find("Recorder"));
        Assert.Same(typeof(Other.Recorder), registry.Find("Keyhole.Engine.Tests.Other.Recorder"));
        Assert.Contains("names more than one component type", registry.Explain("Recorder"));
    }
}
