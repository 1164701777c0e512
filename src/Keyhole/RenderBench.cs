using System.Globalization;
using Keyhole.Desktop;
using Keyhole.Engine;

namespace Keyhole;

/// <summary>
/// --bench-render N: a shipped scene drawn N frames through the engine (gathering, batching, lighting,
/// interface walk), against N frames of a lean drawing of the same still picture: its shapes merged per
/// surface into the fewest meshes and lit alike, its interface calls replayed straight through raylib.
/// The scene is the shipped one that draws the most shapes.
/// </summary>
public static class RenderBench
{
    public const int SettleFrames = 90;

    /// <summary>Measures, and saves the tiled level's picture to <paramref name="screenshot"/> when one is given.</summary>
    public static int Run(Runtime runtime, int frames, string? screenshot = null)
    {
        var options = new DesktopOptions { Unthrottled = true, FixedFrameDuration = 1f / 60f, ScreenshotPath = screenshot };
        using var host = new DesktopHost(runtime, options) { UseWindowInput = false };
        host.Open();
        var scene = PickScene(runtime, host);
        if (scene == null || runtime.Scenes.LoadNow(scene) != null)
        {
            Console.Error.WriteLine("keyhole: --bench-render found no scene it could load in the content folder");
            return Program.ExitBadArgument;
        }
        Settle(runtime, host);
        var f = DrawingBench.Measure(host, frames);
        var c = CultureInfo.InvariantCulture;
        Console.WriteLine($"scene {scene}: {f.Shapes} shapes and {f.Calls} interface calls, {frames} frames each");
        Console.WriteLine(string.Create(c, $"engine: {f.EngineFrame:0.000} ms per frame ({f.EngineIssue:0.000} ms issuing the drawing), {f.EngineDrawCalls} world draw calls"));
        Console.WriteLine(string.Create(c, $"lean:   {f.LeanFrame:0.000} ms per frame ({f.LeanIssue:0.000} ms issuing the drawing), the same shapes merged into {f.LeanMeshes} meshes, lit alike"));
        Console.WriteLine(string.Create(c, $"ratio:  {f.EngineFrame / f.LeanFrame:0.000} per frame, {f.EngineIssue / f.LeanIssue:0.000} issuing (engine / lean)"));
        Console.WriteLine(string.Create(c, $"engine drawing allocates {f.EngineBytesPerFrame:0} bytes per frame"));

        if (TileMissionProps(runtime, host, TiledCopies) is int tiledShapes)
        {
            Settle(runtime, host);
            var t = DrawingBench.Measure(host, frames);
            Console.WriteLine($"mission 1's props tiled {TiledCopies} times ({tiledShapes} shapes, all in view), {frames} frames each");
            Console.WriteLine(string.Create(c, $"engine: {t.EngineFrame:0.000} ms per frame ({t.EngineIssue:0.000} ms issuing the drawing), {t.EngineDrawCalls} world draw calls"));
            Console.WriteLine(string.Create(c, $"lean:   {t.LeanFrame:0.000} ms per frame ({t.LeanIssue:0.000} ms issuing the drawing), {t.LeanMeshes} meshes"));
        }
        if (screenshot != null)
        {
            // The picture is of the level: the mission's panels would cover most of it.
            var canvases = new List<UiCanvas>();
            foreach (var top in runtime.World.Roots.ToList()) top.FindAllBelow(canvases);
            foreach (var canvas in canvases) canvas.Object.Show(false);
            host.CaptureNextFrame(screenshot);
            host.DrawFrame();
            if (host.ScreenshotFailure is { } failure)
            {
                Console.Error.WriteLine($"keyhole: {failure}");
                return Program.ExitScreenshotFailed;
            }
        }
        return Program.ExitOk;
    }

    public const int TiledCopies = 40;

    /// <summary>
    /// A stress picture: the shapes and lights of mission 1's level (not its player) copied in a grid of
    /// <paramref name="copies"/> on the gameplay scene, seen from high above so every copy is in view. Returns
    /// the number of shapes, or null when the scene or the mission is not in this build's content.
    /// </summary>
    private static int? TileMissionProps(Runtime runtime, DesktopHost host, int copies)
    {
        if (runtime.Scenes.LoadNow("GamePlay") != null) return null;
        for (int i = 0; i < 5; i++) { runtime.Frame(1f / 60f); host.DrawFrame(); }
        var mission = MissionOne(runtime);
        if (mission == null) return null;
        var shapes = new List<MeshShape>();
        var lights = new List<LightSource>();
        mission.FindAllBelow(shapes, includeHidden: true);
        mission.FindAllBelow(lights, includeHidden: true);
        shapes.RemoveAll(s => !s.Visible || !ShownUnder(s.Object, mission) || s.Object.Path.Contains("/Player/", StringComparison.Ordinal));
        lights.RemoveAll(l => !ShownUnder(l.Object, mission));
        if (shapes.Count == 0) return null;
        var box = ShapeBounds.Of(shapes[0]);
        foreach (var s in shapes) box = box.Union(ShapeBounds.Of(s));
        var step = box.Size + new System.Numerics.Vector3(4f, 0f, 4f);
        int columns = (int)MathF.Ceiling(MathF.Sqrt(copies));
        var root = runtime.World.Create("Tiled props");
        for (int k = 0; k < copies; k++)
        {
            var offset = new System.Numerics.Vector3(k % columns * step.X, 0f, k / columns * step.Z);
            foreach (var s in shapes)
            {
                var o = runtime.World.Create(s.Object.Name, root);
                Place(o.Node, s.Node, offset);
                var copy = o.Add<MeshShape>();
                copy.Shape = s.Shape;
                copy.Material = s.Material.Copy();
            }
            foreach (var l in lights)
            {
                var o = runtime.World.Create(l.Object.Name, root);
                Place(o.Node, l.Node, offset);
                var copy = o.Add<LightSource>();
                copy.Kind = l.Kind; copy.Color = l.Color; copy.Intensity = l.Intensity; copy.Range = l.Range; copy.SpotAngle = l.SpotAngle;
            }
        }
        // Our own camera over the grid's middle, looking down across it.
        runtime.World.FindPath("Camera")?.Show(false);
        var rows = (copies + columns - 1) / columns;
        var middle = box.Min + new System.Numerics.Vector3(columns * step.X, 0f, rows * step.Z) * 0.5f;
        var eye = runtime.World.Create("Overview");
        eye.Node.Position = middle + new System.Numerics.Vector3(0f, MathF.Max(columns * step.X, rows * step.Z) * 0.9f, -rows * step.Z * 0.6f);
        eye.Node.LookAt(middle);
        var view = eye.Add<CameraView>();
        view.Far = 1000f;
        view.IsMain = true;
        return shapes.Count * copies;
    }

    /// <summary>
    /// Mission 1's level: the scene's own copy when the save has it played, or else a hidden copy of its prefab
    /// (the scene builds only the mission being played).
    /// </summary>
    private static SceneObject? MissionOne(Runtime runtime)
    {
        var mission = runtime.World.FindPath("LevelParent/Mission1");
        if (mission is { IsPlaceholder: false }) return mission;
        try { return runtime.Scenes.Place("mission/Mission1", runtime.World.Create("Mission 1 for tiling", shown: false)); }
        catch (SceneFileException) { return null; }
    }

    private static bool ShownUnder(SceneObject o, SceneObject top)
    {
        for (var p = o; p != null && p != top; p = p.Parent)
            if (!p.ShownSelf) return false;
        return true;
    }

    private static void Place(Node node, Node like, System.Numerics.Vector3 offset)
    {
        node.Position = like.Position + offset;
        node.Rotation = like.Rotation;
        node.LocalScale = like.WorldScale;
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
