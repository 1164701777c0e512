/*
 * Loads the shipped scenes and prefabs in a headless host and lists what is wrong with them. Files
 * turns the content folder into theory rows, and each row goes through Check, which calls
 * CheckOnce one or more times with a fresh host. CheckOnce gathers load failures, walks the live
 * objects through CheckTree, CheckValue and CheckCalls, and then picks up faults from the host's
 * log. They add their findings to a list, and the test fails with the whole list joined. Scene
 * results are cached in a static dictionary for the prefabs those scenes place. Further tests feed
 * bad files to the same check and look at file names and shown texts.
 */
using System.Collections;
using System.Reflection;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// Every shipped scene and prefab loads with the game's components, every reference and every control
/// binding resolved, and no component faulting while its objects are created.
/// </summary>
public sealed class ContentFilesTests
{
    /// <summary>
    /// Stands in as the only row when a folder has no matching file, because xUnit fails a theory
    /// that gets no data. The theories recognise it and then require the folder to be really empty,
    /// so files under a wrong suffix are not passed over.
    /// </summary>
    private const string NoFiles = "(none shipped yet)";

    public static IEnumerable<object[]> Scenes() => Files("scenes", ".scene.json");
    public static IEnumerable<object[]> Prefabs() => Files("prefabs", ".prefab.json");

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ShippedSceneLoadsWithEveryReferenceAndBindingResolved(string scene)
    {
        if (scene == NoFiles)
        {
            Assert.Empty(FilesIn("scenes"));
            return;
        }
        var problems = Check(ContentFolderOfTheRepository(), scene, isPrefab: false);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(Prefabs))]
    public void ShippedPrefabLoadsWithEveryReferenceAndBindingResolved(string prefab)
    {
        if (prefab == NoFiles)
        {
            Assert.Empty(FilesIn("prefabs"));
            return;
        }
        // A prefab a scene places may bind to that scene's objects: it is checked inside the first such scene.
        var content = ContentFolderOfTheRepository();
        // Only the first placing scene is used. Its whole problem list is asserted, so a fault
        // anywhere in that scene fails the prefabs checked through it as well.
        var scene = ScenesPlacing(content, prefab).FirstOrDefault();
        // GetOrAdd may run its factory more than once when threads race, but only one Lazy is
        // stored, so the costly check behind it runs once per scene.
        var problems = scene == null ? Check(content, prefab, isPrefab: true) : CheckedScenes.GetOrAdd(scene, s => new(() => Check(content, s, isPrefab: false))).Value;
        Assert.True(problems.Count == 0, (scene == null ? "" : $"(placed by scene '{scene}')\n") + string.Join("\n", problems));
    }

    /// <summary>The shipped scenes' checks, made once for all the prefabs they place (the gameplay scene's takes ten loads).</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<List<string>>> CheckedScenes = new();

    /// <summary>The shipped scenes that place a prefab, directly or through other prefabs.</summary>
    private static IEnumerable<string> ScenesPlacing(string content, string prefab)
    {
        // Follows the placements with a stack: the scene file is read first, then each prefab it
        // names, then the prefabs those name. If a scene places A and A places B, both end up in
        // the set, so the scene counts for B too.
        foreach (var entry in Files("scenes", ".scene.json"))
        {
            var scene = (string)entry[0];
            if (scene == NoFiles) yield break;
            // A prefab is pushed only when it is first seen, which keeps prefabs that name each
            // other from looping for ever.
            var seen = new HashSet<string>(StringComparer.Ordinal);
            var todo = new Stack<string>();
            todo.Push(Path.Combine(content, "scenes", scene + ".scene.json"));
            while (todo.Count > 0)
            {
                var file = todo.Pop();
                // A name without a file is skipped here, as this walk only collects names.
                if (!File.Exists(file)) continue;
                foreach (var used in PrefabsNamedIn(File.ReadAllText(file)))
                    if (seen.Add(used)) todo.Push(Path.Combine(content, "prefabs", used + ".prefab.json"));
            }
            // Scenes are yielded one at a time, so a caller that takes the first one doesn't cause
            // the remaining scenes to be read.
            if (seen.Contains(prefab)) yield return scene;
        }
    }

    /// <summary>
    /// Names may repeat in the result; the caller's set drops the duplicates. Text that can't be
    /// parsed gives an empty list.
    /// </summary>
    private static List<string> PrefabsNamedIn(string json)
    {
        var names = new List<string>();
        try
        {
            using var doc = System.Text.Json.JsonDocument.Parse(json, new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true });
            Walk(doc.RootElement);
        }
        catch (System.Text.Json.JsonException) { } // the scene's own check reports it
        return names;

        // Looks at any depth for a property called "prefab" with a string value. A "prefab"
        // property of another kind is searched like any other value, and plain values end the
        // recursion.
        void Walk(System.Text.Json.JsonElement e)
        {
            if (e.ValueKind == System.Text.Json.JsonValueKind.Object)
            {
                foreach (var p in e.EnumerateObject())
                {
                    if (p.Name == "prefab" && p.Value.ValueKind == System.Text.Json.JsonValueKind.String) names.Add(p.Value.GetString()!);
                    else Walk(p.Value);
                }
            }
            else if (e.ValueKind == System.Text.Json.JsonValueKind.Array)
                foreach (var item in e.EnumerateArray()) Walk(item);
        }
    }

    /// <summary>
    /// Shows that the check can fail. The rows cover a reference to no object, a binding to a
    /// missing operation, an unknown component type, a prefab bound to an object outside itself,
    /// and a required field left empty.
    /// </summary>
    [Theory]
    [InlineData("scenes/Bad.scene.json", """{ "objects": [ { "name": "Menu", "components": [ { "type": "MainMenuController", "ExitPanel": "@/Nowhere" } ] } ] }""", "reference '@/Nowhere' names no object")]
    [InlineData("scenes/Bad.scene.json", """{ "objects": [ { "name": "Menu", "components": [ { "type": "UiButton", "Clicked": [ { "target": "@/Menu", "component": "MainMenuController", "operation": "NoSuchOperation" } ] }, { "type": "MainMenuController" } ] } ] }""", "has no public operation 'NoSuchOperation'")]
    [InlineData("scenes/Bad.scene.json", """{ "objects": [ { "name": "Menu", "components": [ { "type": "NoSuchComponent" } ] } ] }""", "unknown component type 'NoSuchComponent'")]
    [InlineData("prefabs/Bad.prefab.json", """{ "name": "Panel", "components": [ { "type": "UiButton", "Clicked": [ { "target": "@/Elsewhere", "component": "MainMenuController", "operation": "PolicyAccept" } ] } ] }""", "reference '@/Elsewhere#MainMenuController' names no object")]
    [InlineData("prefabs/Bad.prefab.json", """{ "name": "Guard", "components": [ { "type": "StealthKill" } ] }""", "object 'Guard', field 'StealthKill.Player': is required")]
    public void TheCheckFailsOnABadFile(string relative, string json, string problem)
    {
        var folder = Directory.CreateTempSubdirectory("keyhole-content-").FullName;
        try
        {
            var path = Path.Combine(folder, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, json);
            // The file sits in the same folder layout as the shipped content, so it passes through
            // the same Check as real files do.
            var problems = Check(folder, "Bad", isPrefab: relative.StartsWith("prefabs", StringComparison.Ordinal));
            Assert.Contains(problems, p => p.Contains(problem, StringComparison.Ordinal));
        }
        finally { Directory.Delete(folder, true); }
    }

    /// <summary>
    /// Files picks its rows by suffix, so a misnamed file would never become a row and would go
    /// unchecked without a failure. This test makes such a file fail by name.
    /// </summary>
    [Theory]
    [InlineData("scenes", ".scene.json")]
    [InlineData("prefabs", ".prefab.json")]
    public void EveryFileInTheFolderIsNamedSoThatItIsLoaded(string folder, string suffix)
    {
        Assert.All(FilesIn(folder), f => Assert.EndsWith(suffix, f, StringComparison.Ordinal));
    }

    [Fact]
    public void NoShownTextAsksTheDesktopPlayerToTap()
    {
        // Every "Text" and "LevelHint" string of the shipped scenes and prefabs: the game is played with a mouse.
        var said = new List<string>();
        foreach (var file in FilesIn("scenes").Concat(FilesIn("prefabs")).Where(f => f.EndsWith(".json", StringComparison.Ordinal)))
            Collect(System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)).RootElement, said);
        // A text known to exist must be found; if the collecting broke, an empty list would
        // otherwise pass the check below.
        Assert.Contains(said, t => t.StartsWith("Click the stick", StringComparison.Ordinal));   // the lock-pick's hint
        // The word boundary lets "Tap" and "tapping" match but not "staple", where the letters
        // stand inside a word.
        var tapping = said.Where(t => System.Text.RegularExpressions.Regex.IsMatch(t, @"\btap", System.Text.RegularExpressions.RegexOptions.IgnoreCase)).ToList();
        Assert.True(tapping.Count == 0, string.Join("\n", tapping));

        static void Collect(System.Text.Json.JsonElement e, List<string> into)
        {
            if (e.ValueKind == System.Text.Json.JsonValueKind.Array)
                foreach (var item in e.EnumerateArray()) Collect(item, into);
            if (e.ValueKind != System.Text.Json.JsonValueKind.Object) return;
            foreach (var p in e.EnumerateObject())
            {
                // A string under one of the two names is kept; any other value is searched
                // further, so texts nested in components and children are reached.
                if (p.Name is "Text" or "LevelHint" && p.Value.ValueKind == System.Text.Json.JsonValueKind.String) into.Add(p.Value.GetString()!);
                else Collect(p.Value, into);
            }
        }
    }

    /// <summary>
    /// Returns files of any name, and an empty array when the folder is missing, where
    /// Directory.GetFiles would throw.
    /// </summary>
    private static string[] FilesIn(string folder)
    {
        var root = Path.Combine(ContentFolderOfTheRepository(), folder);
        return Directory.Exists(root) ? Directory.GetFiles(root, "*", SearchOption.AllDirectories) : [];
    }

    /// <summary>
    /// Names are relative to the folder, without suffix and with forward slashes, the form in which
    /// they are passed to Check: prefabs/devices/CeilingCrane.prefab.json becomes
    /// "devices/CeilingCrane". The ordinal sort keeps the row order the same on each machine.
    /// </summary>
    private static IEnumerable<object[]> Files(string folder, string suffix)
    {
        var root = Path.Combine(ContentFolderOfTheRepository(), folder);
        var names = Directory.Exists(root)
            ? Directory.GetFiles(root, "*" + suffix, SearchOption.AllDirectories)
                .Select(f => Path.GetRelativePath(root, f)[..^suffix.Length].Replace(Path.DirectorySeparatorChar, '/'))
                .Order(StringComparer.Ordinal).ToList()
            : new List<string>();
        if (names.Count == 0) names.Add(NoFiles);
        return names.Select(n => new object[] { n });
    }

    private static string ContentFolderOfTheRepository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Keyhole.slnx"))) return Path.Combine(dir.FullName, "content");
        throw new InvalidOperationException("the repository (Keyhole.slnx) is not above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// Loads a scene (or places a prefab) from a content folder and lists everything wrong with it. The gameplay
    /// scene builds only the mission the save names, so it is loaded once with each of its missions saved.
    /// </summary>
    private static List<string> Check(string contentFolder, string name, bool isPrefab)
    {
        // The first load has no mission saved and also reports how many missions there are. With
        // ten missions the loop adds loads for 2 to 10; a count of 0 or 1 adds none.
        var problems = CheckOnce(contentFolder, name, isPrefab, savedMission: null, out int missions);
        for (int n = 2; n <= missions; n++)
            problems.AddRange(CheckOnce(contentFolder, name, isPrefab, n, out _).Select(p => $"(mission {n} saved) {p}"));
        return problems;
    }

    /// <summary>
    /// Each call has its own host and store, so a saved mission can't carry over into the next
    /// load.
    /// </summary>
    private static List<string> CheckOnce(string contentFolder, string name, bool isPrefab, int? savedMission, out int missions)
    {
        var problems = new List<string>();
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        using var host = new HeadlessHost(new RuntimeOptions { Registry = registry, Scenes = new FolderSceneSource(contentFolder) });
        // Must be written before the load, because the saved number decides which mission is built
        // while the scene loads.
        if (savedMission is int saved) host.Runtime.Store.WriteInt(PrefsKeys.LevelNumber, saved);
        if (isPrefab)
        {
            // Place reports a bad file by throwing, while LoadNow returns the failure as text;
            // both end up in the same list.
            try { host.Runtime.Scenes.Place(name); }
            catch (SceneFileException e) { problems.Add(e.Message); }
        }
        else if (host.Runtime.Scenes.LoadNow(name) is { } failure) problems.Add(failure);
        // Zero when there is no gameManager, which leaves Check with a single load.
        missions = host.World.FindFirst<gameManager>(includeHidden: true)?.AllLevelsData.Length ?? 0;

        foreach (var root in host.World.Roots) CheckTree(root, problems);
        // A component that faults doesn't throw out of the load; the host writes a line to its
        // log, so the log has to be searched.
        foreach (var line in host.Log.Lines)
            if (line.StartsWith("fault in", StringComparison.Ordinal)) problems.Add(line);
        return problems;
    }

    /// <summary>
    /// Checks the object's components and then its children, depth first. The object's path and the
    /// component's type begin each message.
    /// </summary>
    private static void CheckTree(SceneObject o, List<string> problems)
    {
        foreach (var c in o.Components) CheckValue(c, $"'{o.Path}' {c.GetType().Name}", problems, 0);
        for (int i = 0; i < o.ChildCount; i++) CheckTree(o.Child(i), problems);
    }

    /// <summary>Every object, node and component a component (or a record of it) refers to is live, and every binding's target too.</summary>
    private static void CheckValue(object holder, string where, List<string> problems, int depth)
    {
        // Records may refer to each other in a circle, so the depth is bounded. An array element
        // uses two levels, one for its Box and one for the record: component 0, Box 1, record 2,
        // inner Box 3, inner record 4. Arrays inside that inner record are not followed.
        if (depth > 4) return;
        // Only public instance fields are read; properties and private fields are not looked at.
        foreach (var f in holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var value = f.GetValue(holder);
            var at = $"{where}.{f.Name}";
            // The order of cases matters. Dead objects, nodes and components are caught first, and
            // the later case then lets the live ones pass without descending into them, since
            // CheckTree reaches the objects itself.
            switch (value)
            {
                case null: break;
                case SceneObject so when !so.IsLive: problems.Add($"{at} refers to a dead object '{so.Path}'"); break;
                case Node n when !n.Owner.IsLive: problems.Add($"{at} refers to the node of a dead object '{n.Owner.Path}'"); break;
                case Behaviour b when !b.IsLive: problems.Add($"{at} refers to a dead component {b}"); break;
                case UiEvent e: CheckCalls(e.Calls, at, problems); break;
                case string or SceneObject or Node or Behaviour or Asset: break;
                case IEnumerable items when value.GetType() != typeof(string):
                    int k = 0;
                    foreach (var item in items)
                    {
                        // The element is wrapped because CheckValue examines a holder's fields,
                        // not the holder itself. Null elements are skipped but still counted, so
                        // the index in a message is the real position.
                        if (item != null && !item.GetType().IsPrimitive) CheckValue(new Box(item), $"{at}[{k}]", problems, depth + 1);
                        k++;
                    }
                    break;
                default:
                    var t = value.GetType();
                    // The type argument isn't known here, so Calls is read by reflection.
                    if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(UiEvent<>))
                        CheckCalls((IReadOnlyList<BoundCall>)t.GetProperty("Calls")!.GetValue(value)!, at, problems);
                    else if (t.IsClass && t.Namespace?.StartsWith("Keyhole.Game", StringComparison.Ordinal) == true)
                        CheckValue(value, at, problems, depth + 1);
                    break;
            }
        }
    }

    /// <summary>
    /// A binding needs both a live target and a found method. The null-conditional in the message
    /// allows for the case where the method is the missing part.
    /// </summary>
    private static void CheckCalls(IReadOnlyList<BoundCall> calls, string at, List<string> problems)
    {
        foreach (var call in calls)
            if (!call.Target.IsLive || call.Method == null) problems.Add($"{at} is bound to '{call.Method?.Name}' of a dead component {call.Target}");
    }

    /// <summary>Lets an element of an array or list be checked like a field.</summary>
    private sealed class Box(object item)
    {
        /// <summary>
        /// Has to be a public field, since CheckValue finds values through GetFields and would not
        /// see a property.
        /// </summary>
        public readonly object Item = item;
    }
}
