using System.Globalization;
using Keyhole.Desktop;
using Keyhole.Engine;

namespace Keyhole;

/// <summary>
/// --bench-render N: a shipped scene drawn N frames through the engine (gathering, lighting, interface walk),
/// then the same list of shapes, pictures and texts drawn N frames with direct raylib calls; prints both.
/// The scene is the shipped one with the most shapes (the first scene when none has any).
/// </summary>
public static class RenderBench
{
    public const int SettleFrames = 90;

    public static int Run(Runtime runtime, int frames)
    {
        var scene = PickScene(runtime);
        var options = new DesktopOptions { Unthrottled = true, FixedFrameDuration = 1f / 60f };
        using var host = new DesktopHost(runtime, options) { UseWindowInput = false };
        host.Open();
        if (scene == null || runtime.Scenes.LoadNow(scene) != null)
        {
            Console.Error.WriteLine("keyhole: --bench-render found no scene it could load in the content folder");
            return Program.ExitBadArgument;
        }
        for (int i = 0; i < SettleFrames; i++)
        {
            runtime.Frame(1f / 60f);
            host.DrawFrame();
        }
        var (engine, direct, shapes, calls) = host.MeasureDrawing(frames);
        var c = CultureInfo.InvariantCulture;
        Console.WriteLine($"scene {scene}: {shapes} shapes and {calls} interface calls, {frames} frames each");
        Console.WriteLine(string.Create(c, $"engine: {engine:0.000} ms per frame"));
        Console.WriteLine(string.Create(c, $"direct: {direct:0.000} ms per frame"));
        Console.WriteLine(string.Create(c, $"ratio:  {engine / direct:0.000} (engine / direct)"));
        return Program.ExitOk;
    }

    private static string? PickScene(Runtime runtime)
    {
        if (runtime.Scenes.Source is not FolderSceneSource folder) return GameRun.FirstScene;
        var dir = Path.Combine(folder.Folder, "scenes");
        if (!Directory.Exists(dir)) return null;
        string? best = null;
        int most = -1;
        foreach (var file in Directory.GetFiles(dir, "*.scene.json").Order(StringComparer.Ordinal))
        {
            var text = File.ReadAllText(file);
            int shapes = Count(text, "\"MeshShape\"") * 1000 + Count(text, "\"UiText\"");
            if (shapes > most) { most = shapes; best = Path.GetFileName(file)[..^".scene.json".Length]; }
        }
        return best;
    }

    private static int Count(string text, string word)
    {
        int n = 0;
        for (int i = text.IndexOf(word, StringComparison.Ordinal); i >= 0; i = text.IndexOf(word, i + word.Length, StringComparison.Ordinal)) n++;
        return n;
    }
}
