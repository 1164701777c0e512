/*
 * Edits a real content folder under a running scene and checks what the watch makes of each edit.
 * Write puts files below a temporary folder, and ReloadWithin polls the watch and steps the host
 * until the wanted number of reloads is reached. Reloads is a running total, so the edits must
 * keep their order and each must be waited for before the next is written.
 */
namespace Keyhole.Engine.Tests;

/// <summary>--watch: a changed content file loads the current scene again; a bad one is shown and the last good scene stays.</summary>
public sealed class ContentWatchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so the folder belongs
    /// to one test.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-watch-").FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    private string Write(string relative, string text)
    {
        var path = Path.Combine(_folder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>Runs frames until the watch has reloaded that many times; the file events come on real time, so real time passes.</summary>
    private static bool ReloadWithin(HeadlessHost host, ContentWatch watch, int reloads)
    {
        // 20 s is only the limit for failing; the loop returns as soon as the count is reached.
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(20);)
        {
            watch.Poll();
            if (watch.Reloads >= reloads) return true;
            host.Step();
            Thread.Sleep(10);
        }
        return false;
    }

    [Fact]
    public void AChangedPrefabReloadsTheSceneAndABadEditKeepsTheLastGoodSceneWithItsMessageOnScreen()
    {
        Write("scenes/Yard.scene.json", """{ "objects": [ { "name": "Yard" }, { "prefab": "Shed" } ] }""");
        var shed = Write("prefabs/Shed.prefab.json", """{ "name": "Shed", "children": [ { "name": "Door" } ] }""");
        var registry = new ComponentRegistry();
        registry.AddAssembly(typeof(Holder).Assembly);
        using var host = new HeadlessHost(new RuntimeOptions { Registry = registry, Scenes = new FolderSceneSource(_folder) });
        Assert.Null(host.Runtime.Scenes.LoadNow("Yard"));
        // Started after both files are written and the scene is loaded, so the reloads counted
        // come from the edits below. It is declared after the host and so is disposed before it.
        using var watch = ContentWatch.Start(host.Runtime, out var problem)!;
        Assert.Null(problem);

        File.WriteAllText(shed, """{ "name": "Shed", "children": [ { "name": "Door" }, { "name": "Window" } ] }""");
        Assert.True(ReloadWithin(host, watch, 1), "the change was not noticed");
        Assert.NotNull(host.World.FindPath("Shed/Window"));
        Assert.Empty(host.Runtime.Notices.Shown);

        File.WriteAllText(shed, """{ "name": "Shed", "children": [ { "name": "Door", "shown": "yes" } ] }""");
        // A refused edit counts as a reload too, which is why the total is 2 although the scene
        // from the first edit stays.
        Assert.True(ReloadWithin(host, watch, 2), "the bad change was not noticed");
        Assert.NotNull(host.World.FindPath("Shed/Window"));
        var notice = Assert.Single(host.Runtime.Notices.Shown);
        Assert.Contains("Shed.prefab.json: object 'Shed/Door', field 'shown': must be true or false", notice.Text, StringComparison.Ordinal);
        Assert.Equal("Yard", host.Runtime.Scenes.ActiveName);

        File.WriteAllText(shed, """{ "name": "Shed" }""");
        Assert.True(ReloadWithin(host, watch, 3), "the mended file was not noticed");
        // The missing Window proves that the mended file was really loaded, not just that the
        // notice was taken down.
        Assert.Null(host.World.FindPath("Shed/Window"));
        Assert.Empty(host.Runtime.Notices.Shown);
    }
}
