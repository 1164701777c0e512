/*
 * Builds one headless level from generated JSON and two placed prefabs, then measures single
 * frames of it. Setup starts a drag on the table's first crate and warms up through the same Frame
 * method that is measured, so first-use work stays out of the figures. Frame relies on what Setup
 * leaves behind: the live host, the pressed pointer and the held stick. The frame counter and
 * pointer position carry over from call to call.
 */
using System.Numerics;
using System.Text;
using BenchmarkDotNet.Attributes;
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Benchmarks;

/// <summary>
/// A busy level of devices: the shipped crane and placement table, 40 jets on patrol with their engine sound,
/// 40 pulsing lamps, a glow chain of 20, 20 bobbing pick-ups, scrolling belts, an orbit camera, with a crate
/// being dragged and the stick held over. One steady frame should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class DeviceBenchmarks
{
    private HeadlessHost _host = null!;
    /// <summary>
    /// Runs on from warm-up into measurement; only its lowest bit is read, so wrapping round keeps
    /// the alternation.
    /// </summary>
    private int _frame;
    /// <summary>
    /// Also sets how many coins and belts are made. The glow ring in the JSON wraps at a literal
    /// 20, so the two numbers must change together.
    /// </summary>
    private const int GlowCount = 20;

    [GlobalSetup]
    public void Setup()
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        _host = new HeadlessHost(new RuntimeOptions { Registry = registry });
        _host.Runtime.Store.WriteInt("Sound", 1);
        var sb = new StringBuilder("{ \"objects\": [");
        // Each object appended later starts with a comma, so this block must come first and end
        // without one.
        sb.Append("""
          { "name": "Camera", "position": [-4, 8, -6], "rotation": [60, 0, 0], "components": [ { "type": "CameraView", "IsMain": true } ] },
          { "name": "Orbit", "components": [ { "type": "RG_RotateAround", "target": "@/Camera", "rotationSpeed": 1 } ] },
          { "name": "P0", "position": [-20, 10, -20] }, { "name": "P1", "position": [20, 12, -20] },
          { "name": "P2", "position": [20, 10, 20] }, { "name": "P3", "position": [-20, 14, 20] }
        """);
        for (int i = 0; i < 40; i++)
        {
            sb.Append($$"""
            , { "name": "Jet{{i}}", "tag": "EnemyJet", "position": [{{i}}, 10, 0], "components": [
                { "type": "WayPoints", "wayPoints": ["@/P0", "@/P1", "@/P2", "@/P3"], "Stop": 1, "speed": 12 },
                { "type": "SoundSource", "Clip": "synth:tick" } ] }
            , { "name": "Lamp{{i}}", "components": [ { "type": "flasher", "speed": 2 }, { "type": "MeshShape" }, { "type": "LightSource" } ] }
            """);
        }
        for (int i = 0; i < GlowCount; i++)
        {
            // Only Glow0 starts enabled; each glow names the next, and (19 + 1) % 20 = 0 closes
            // the ring, so the chain never runs out.
            sb.Append($$"""
            , { "name": "Glow{{i}}", "components": [ { "type": "MeshShape" },
                { "type": "sequentailEmission", "enabled": {{(i == 0 ? "true" : "false")}}, "firstDelay": 0.1, "secondDelay": 0.05, "nextEmision": "@/Glow{{(i + 1) % 20}}#sequentailEmission" } ] }
            , { "name": "Coin{{i}}", "position": [{{i}}, 1, 5], "components": [ { "type": "MovementController", "moveY": true, "amplitude": [0, 0.3, 0] },
                { "type": "AutoMoveAndRotate", "rotateDegreesPerSecond": { "value": [0, 90, 0] } } ] }
            , { "name": "Belt{{i}}", "components": [ { "type": "MeshShape" }, { "type": "UVScroller_C", "MainoffsetX": 0.5 } ] }
            """);
        }
        sb.Append("] }");
        _host.Add(sb.ToString());
        var crane = _host.Runtime.Scenes.Place("devices/CeilingCrane");
        crane.Node.Position = new Vector3(8, 0, 8);
        var table = _host.Runtime.Scenes.Place("devices/DragDropSet");
        table.Node.Position = new Vector3(-4, 0, 0);
        _host.Step(2);

        var camera = _host.Find("Camera").Get<CameraView>();
        var crate = table.Get<DragAbles>().DragObjects[0]!;
        // The press has to land on the crate, so its world position is projected through the
        // camera and the pointer is moved there before it is pressed.
        var at = camera.WorldToScreen(crate.Node.Position);
        _host.Input.MovePointer(new Vector2(at.X, at.Y));
        _host.Input.PressPointer();
        _host.Input.SetAxis("Horizontal", 1f);
        _host.Step(1);
        for (int i = 0; i < 240; i++) Frame();
        // The pattern also fails when instance is null, so a missing drag object stops the run
        // just as an idle one does.
        if (GameobjectDragAndDrop.instance is not { isMouseDrag: true })
            throw new InvalidOperationException("the crate is not being dragged: the benchmark would measure an idle table");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>One frame: the dragged crate sways a little under the finger (never reaching a pad).</summary>
    [Benchmark]
    public void Frame()
    {
        _frame++;
        var p = _host.Input.PointerPosition;
        // Odd frames move 3 left and even frames 3 right: from x the pointer goes to x - 3 and
        // back to x, so it moves every frame without drifting.
        _host.Input.MovePointer(new Vector2(p.X + ((_frame & 1) == 0 ? 3f : -3f), p.Y));
        _host.Runtime.Frame(1f / 60f);
    }
}
