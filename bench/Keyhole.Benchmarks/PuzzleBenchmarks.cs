using System.Globalization;
using System.Numerics;
using System.Text;
using BenchmarkDotNet.Attributes;
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Benchmarks;

/// <summary>
/// One second (60 frames) of a mission room holding the shipped puzzle prefabs: both dial panels waiting for
/// taps, the lock-pick sweeping, a rope crossing waiting at its start (handed the room's player, as a mission
/// hands it its own) and a guard's look-at tracking among 50 tagged objects. The lock-pick run also has the player pick once a second (the tap, the pick's rise and
/// fall). A steady frame should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class PuzzleBenchmarks
{
    private const int FramesPerSecond = 60;
    private HeadlessHost _idle = null!;
    private HeadlessHost _picking = null!;

    private static HeadlessHost Room()
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        var host = new HeadlessHost(new RuntimeOptions { Registry = registry });
        var enemies = new StringBuilder();
        for (int i = 0; i < 50; i++)
            enemies.Append(CultureInfo.InvariantCulture, $$""", { "name": "Guard{{i}}", "tag": "Enemy", "position": [{{i % 10 * 3 - 15}}, 0, {{i / 10 * 4 + 5}}] }""");
        host.Add($$"""
            { "objects": [
              { "name": "Camera", "components": [ { "type": "CameraView", "IsMain": true } ] },
              { "name": "Dial", "prefab": "puzzles/DialPuzzle", "position": [-3, 0, 6] },
              { "name": "Radial", "prefab": "puzzles/RadialDial", "position": [3, 0, 6] },
              { "name": "LockPick", "prefab": "puzzles/LockPick", "position": [0, 0, 1.6] },
              { "name": "Player", "tag": "Player", "position": [0, 0, -5], "components": [
                  { "type": "CapsuleVolume", "Radius": 0.3, "Height": 1.8 }, { "type": "Body" } ] },
              { "name": "PlayerCam" },
              { "name": "RopeCrossing", "prefab": "puzzles/RopeCrossing", "position": [-6, 0, 12], "children": [
                  { "name": "Start", "components": [ { "type": "RopePlayerController", "ThirdPersonPlayer": "@/Player", "ThirdPersonPlayerCam": "@/PlayerCam" } ] } ] },
              { "name": "Watcher", "components": [ { "type": "AILook" } ] }{{enemies}} ] }
            """);
        host.Step(FramesPerSecond);
        return host;
    }

    [GlobalSetup]
    public void Setup()
    {
        _idle = Room();
        _picking = Room();
        // The room must be live: the stick sweeps and the look-at has chosen a guard.
        var stick = _idle.World.FindPath("LockPick/Display/Stick")!.Node;
        float x = stick.LocalPosition.X;
        _idle.Step(10);
        if (stick.LocalPosition.X == x || _idle.World.FindPath("Watcher")!.Get<AILook>().Target == null)
            throw new InvalidOperationException("the puzzle room is not running");
        // Tumblers report to a mission, which this room has none of: the picks here rise and fall on an empty lock.
        for (int i = 1; i <= 5; i++) _picking.World.FindPath($"LockPick/Display/Tumbler {i}")!.Destroy();
        _picking.Step();
    }

    /// <summary>Sixty frames of the room with nobody touching anything.</summary>
    [Benchmark]
    public int IdleSecond()
    {
        _idle.Step(FramesPerSecond);
        return _idle.World.Roots.Count;
    }

    /// <summary>Sixty frames with one tap on the lock-pick's stick (its pick rises and falls; no tumbler under it).</summary>
    [Benchmark]
    public bool PickingSecond()
    {
        var game = _picking.World.FindPath("LockPick/Display")!.Get<miniGame1>();
        for (int i = 0; i < FramesPerSecond; i++)
        {
            if (i == 0) game.clickOnStick();
            _picking.Step();
        }
        return game.TapRefused;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _idle.Dispose();
        _picking.Dispose();
    }
}
