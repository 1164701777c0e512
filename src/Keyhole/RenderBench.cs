using System.Globalization;
using Keyhole.Desktop;
using Keyhole.Engine;

namespace Keyhole;

/// <summary>
/// --bench-render N: a shipped scene drawn N frames through the engine (gathering, lighting, interface walk),
/// then the same list of shapes, pictures and texts drawn N frames with direct raylib calls; prints both.
/// The scene is the shipped one that draws the most shapes.
/// </summary>
public static class RenderBench
{
    public const int SettleFrames = 90;

    public static int Run(Runtime runtime, int frames)
    {
        var options = new DesktopOptions { Unthrottled = true, FixedFrameDuration = 1f / 60f };
        using var host = new DesktopHost(runtime, options) { UseWindowInput = false };
        host.Open();
        var scene = PickScene(runtime, host);
        if (scene == null || runtime.Scenes.LoadNow(scene) != null)
        {
            Console.Error.WriteLine("keyhole: --bench-render found no scene it could load in the content folder");
            return Program.ExitBadArgument;
        }
        Settle(runtime, host);
        var f = host.MeasureDrawing(frames);
        var c = CultureInfo.InvariantCulture;
        Console.WriteLine($"scene {scene}: {f.Shapes} shapes and {f.Calls} interface calls, {frames} frames each");
        Console.WriteLine(string.Create(c, $"engine: {f.EngineFrame:0.000} ms per frame ({f.EngineIssue:0.000} ms issuing the drawing)"));
        Console.WriteLine(string.Create(c, $"direct: {f.DirectFrame:0.000} ms per frame ({f.DirectIssue:0.000} ms issuing the drawing)"));
        Console.WriteLine(string.Create(c, $"ratio:  {f.EngineFrame / f.DirectFrame:0.000} per frame, {f.EngineIssue / f.DirectIssue:0.000} issuing (engine / direct)"));
        Console.WriteLine(string.Create(c, $"engine drawing allocates {f.EngineBytesPerFrame:0} bytes per frame"));
        return Program.ExitOk;
    }

    private static void Settle(Runtime runtime, DesktopHost host)
    {
        for (int i = 0; i < SettleFrames; i++)
        {
            runtime.Frame(1f / 60f);
            host.DrawFrame();
        }
    }

    /// <summary>The shipped scene that draws the most shapes once it has settled (its levels and props placed).</summary>
    private static string? PickScene(Runtime runtime, DesktopHost host)
    {
        if (runtime.Scenes.Source is not FolderSceneSource folder) return GameRun.FirstScene;
        var dir = Path.Combine(folder.Folder, "scenes");
        if (!Directory.Exists(dir)) return null;
        string? best = null;
        int most = -1;
        foreach (var file in Directory.GetFiles(dir, "*.scene.json").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file)[..^".scene.json".Length];
            if (runtime.Scenes.LoadNow(name) != null) continue;
            Settle(runtime, host);
            host.Scene.Gather(runtime.World);
            int shapes = host.Scene.Shapes.Count;
            if (shapes > most) { most = shapes; best = name; }
        }
        return best;
    }
}
