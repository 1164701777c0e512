/*
 * Compares the JSON files under the repository's content folder with the text that
 * ContentSet.Render returns, and tests the two tools this rests on. The first test works in both
 * directions: each rendered file must exist with equal text, and each JSON file in the scenes and
 * prefabs folders must be one that is rendered. The other tests build small Obj trees in memory,
 * write them through ContentFile and JsonOut, and check how ContentDiff words a difference and how
 * Ref values become paths. Only the first test depends on the repository, which it finds by
 * searching upwards from the test binaries.
 */
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The committed scenes and prefabs are exactly what the content builders write.</summary>
public sealed class ContentBuilderTests
{
    /// <summary>
    /// Problems are collected instead of asserted one by one, so a single run names each file that
    /// is out of step.
    /// </summary>
    [Fact]
    public void CommittedContentEqualsTheBuildersOutput()
    {
        var content = ContentFolderOfTheRepository();
        var problems = new List<string>();
        var built = ContentSet.Render();
        foreach (var (path, text) in built)
        {
            var file = Path.Combine(content, path);
            if (!File.Exists(file)) { problems.Add($"{path}: the builder writes it but it is not committed"); continue; }
            // FirstDifference returns null for equal texts; otherwise a file adds one line,
            // however many differences it has.
            if (ContentDiff.FirstDifference(path, text, File.ReadAllText(file)) is { } difference) problems.Add(difference);
        }
        // The second pass looks the other way, for files on disk that the loop above can't meet
        // because no builder names them.
        var writes = built.Select(b => b.Path).ToHashSet(StringComparer.Ordinal);
        foreach (var folder in new[] { "scenes", "prefabs" })
            foreach (var file in Directory.GetFiles(Path.Combine(content, folder), "*.json", SearchOption.AllDirectories))
            {
                // Rendered paths use forward slashes and the set compares ordinally, so the
                // platform's separator is replaced before the lookup.
                var path = Path.GetRelativePath(content, file).Replace(Path.DirectorySeparatorChar, '/');
                if (!writes.Contains(path)) problems.Add($"{path}: committed but no builder writes it (add it to ContentSet)");
            }
        Assert.True(problems.Count == 0,
            "content/ differs from the builders (change tools/Keyhole.Content, then run `dotnet run --project tools/Keyhole.Content`):\n"
            + string.Join("\n", problems));
    }

    /// <summary>
    /// Each row swaps one piece of the written text and expects the message for it. The renamed
    /// lamp is still reported as 'Mission/Lamp', the builder's name for it. The last row changes no
    /// value, only a line break, so it is reported by line number instead of by field.
    /// </summary>
    [Theory]
    [InlineData("\"Range\": 11", "\"Range\": 12", "object 'Mission/Lamp', field 'LightSource.Range': the builder writes 11, the file has 12")]
    [InlineData("\"position\": [0, 3, 0]", "\"position\": [0, 3, 1]", "object 'Mission/Lamp', field 'position[2]': the builder writes 0, the file has 1")]
    [InlineData("\"name\": \"Lamp\"", "\"name\": \"Lamp2\"", "object 'Mission/Lamp', field 'name': the builder writes \"Lamp\", the file has \"Lamp2\"")]
    [InlineData("\"position\": [0, 3, 0]", "\"position\": [\n        0, 3, 0]", "laid out differently at line 6")]
    public void ADifferenceIsNamedByFileObjectAndField(string written, string committed, string expected)
    {
        var lamp = new Obj("Lamp") { Position = new(0, 3, 0), Components = { new Comp<LightSource> { [nameof(LightSource.Range)] = 11 } } };
        var text = JsonOut.Write(ContentFile.Prefab("mission/Mission", new Obj("Mission") { Children = { lamp } }), _ => "");
        // Without this check, a row whose text no longer occurs would make Replace do nothing and
        // compare two equal texts.
        Assert.Contains(written, text, StringComparison.Ordinal);

        var difference = ContentDiff.FirstDifference("prefabs/mission/Mission.prefab.json", text, text.Replace(written, committed, StringComparison.Ordinal));

        Assert.NotNull(difference);
        Assert.StartsWith("prefabs/mission/Mission.prefab.json: ", difference, StringComparison.Ordinal);
        Assert.Contains(expected, difference, StringComparison.Ordinal);
    }

    [Fact]
    public void ReferencesAreWrittenAsPathsThatLoadBackToTheObjectsTheyPointAt()
    {
        // One route whose points are reached from the scene, the holder, its parent and the file's top.
        var far = new Obj("Far") { Position = new(9, 0, 0) };
        var own = new Obj("Own");
        var sibling = new Obj("Sibling");
        var route = new Obj("Route")
        {
            Children = { own },
            Components =
            {
                new Comp<WayPoints>
                {
                    // The four forms differ in where the path starts: the scene
                    // ("@/Area/Deep/Far"), the object holding the component ("@./Own"), its parent
                    // ("@../Sibling") and the file's top object ("@~/Deep/Far", which leaves out
                    // Area).
                    [nameof(WayPoints.wayPoints)] = new[] { Ref.To(far), Ref.To(own, From.Holder), Ref.To(sibling, From.Up), Ref.To(far, From.File) },
                    [nameof(WayPoints.speed)] = 4,
                },
            },
        };
        var area = new Obj("Area") { Children = { route, sibling, new Obj("Deep") { Children = { far } } } };
        var text = JsonOut.Write(ContentFile.Scene("Route", null, area), _ => "");

        Assert.Contains("\"wayPoints\": [\"@/Area/Deep/Far\", \"@./Own\", \"@../Sibling\", \"@~/Deep/Far\"]", text, StringComparison.Ordinal);
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        using var host = new HeadlessHost(new RuntimeOptions { Registry = registry, Scenes = new MemorySceneSource().AddScene("Route", text) });
        // LoadNow returns null on success and a failure text otherwise.
        Assert.Null(host.Runtime.Scenes.LoadNow("Route"));
        var loaded = host.World.FindPath("Area/Route")!.Get<WayPoints>()!;
        Assert.Equal(["Area/Deep/Far", "Area/Route/Own", "Area/Sibling", "Area/Deep/Far"], loaded.wayPoints.Select(p => p.Path));
        Assert.Equal(4, loaded.speed);
    }

    /// <summary>
    /// The stray object is the child of nothing in the file, so no path could lead to it. Writing
    /// must throw instead of leaving a reference that fails on loading.
    /// </summary>
    [Fact]
    public void AReferenceToAnObjectTheFileDoesNotPlaceIsRefused()
    {
        var stray = new Obj("Stray");
        var holder = new Obj("Holder") { Components = { new Comp<WayPoints> { [nameof(WayPoints.wayPoints)] = new[] { Ref.To(stray) } } } };

        var e = Assert.Throws<InvalidOperationException>(() => JsonOut.Write(ContentFile.Scene("S", null, holder), _ => ""));
        Assert.Contains("'Stray', which this file does not place", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Climbs from the test binaries' folder until a folder holds Keyhole.slnx, so the test doesn't
    /// depend on the current directory.
    /// </summary>
    private static string ContentFolderOfTheRepository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Keyhole.slnx"))) return Path.Combine(dir.FullName, "content");
        throw new InvalidOperationException("the repository (Keyhole.slnx) is not above " + AppContext.BaseDirectory);
    }
}
