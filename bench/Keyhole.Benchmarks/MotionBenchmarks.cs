/*
 * Measures one frame of four separate runtimes: an empty one as the baseline, and one each for
 * glides, chains and animated objects. Setup fills the last three with Count objects and warms up
 * all four; each benchmark then advances only its own runtime, so its distance from the baseline
 * is the cost of one kind of motion. The motions loop, which keeps the load steady however many
 * frames are run.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Keyhole.Engine;

namespace Keyhole.Benchmarks;

/// <summary>
/// Steady-state frames with many tweens and animated objects running: the cost per frame, and that a frame
/// allocates nothing (looping glides calling back, looping chains, looping states with tracks).
/// </summary>
[MemoryDiagnoser]
public class MotionBenchmarks
{
    private const float Frame = 1f / 60f;
    private Runtime _empty = null!;
    private Runtime _glides = null!;
    private Runtime _chains = null!;
    private Runtime _animation = null!;

    [Params(1000)]
    public int Count { get; set; }

    public sealed class Sweeper : Behaviour
    {
        public int Passes;
        /// <summary>
        /// Setup gives this name as a string in ThenCall, so the compiler will not catch a rename.
        /// </summary>
        public void Turned() => Passes++;
    }

    public sealed class Fader : Behaviour, IFadeable
    {
        public float Alpha { get; set; }
    }

    /// <summary>
    /// Alpha is 0 at both ends of the 0.5 loop, so it joins without a jump. The way to Fast needs a
    /// parameter that starts false and that nothing in this class sets, so the objects stay in Slow
    /// with a transition condition still present.
    /// </summary>
    private const string Pulse = """
    { "parameters": { "Fast": false },
      "states": [
        { "name": "Slow", "duration": 0.5, "loop": true,
          "tracks": [ { "property": "alpha", "keys": [ [0, 0], [0.25, 1], [0.5, 0] ] },
                      { "property": "rotation", "keys": [ [0, [0, 0, 0]], [0.5, [0, 180, 0]] ] } ],
          "transitions": [ { "to": "Fast", "when": [ { "param": "Fast", "is": true } ] } ] },
        { "name": "Fast", "duration": 0.2, "transitions": [ { "to": "Slow", "exitTime": 1 } ] } ] }
    """;

    private static Runtime NewRuntime() =>
        new(new RuntimeOptions { Scenes = new MemorySceneSource().AddFile("animation/pulse.anim.json", Pulse) });

    [GlobalSetup]
    public void Setup()
    {
        _empty = NewRuntime();
        _glides = NewRuntime();
        _chains = NewRuntime();
        _animation = NewRuntime();
        var controller = _animation.Assets.Find<AnimationController>("pulse")!;
        for (int i = 0; i < Count; i++)
        {
            var g = _glides.World.Create("Stick" + i);
            g.Add<Sweeper>();
            // Speeds run from 10 to 16, so the turns and their callbacks spread over different
            // frames instead of all falling in one.
            _glides.Tweens.MoveTo(g, new GlideArgs
            {
                X = 5f,
                Speed = 10f + i % 7,
                IsLocal = true,
                Ease = Ease.Linear,
                Loop = GlideLoop.PingPong,
                ThenCall = "Turned",
            });
            var c = _chains.World.Create("Piece" + i);
            // Turn times run from 0.3 to 0.7 (i = 7 gives 0.5). With the scale and jump below,
            // each object carries three chains, so a Count of 1000 means 3000.
            c.Node.RotateLocalTo(new Vector3(0f, 0f, 90f), 0.3f + i % 5 * 0.1f, TurnMode.AboutOwnAxes).WithLoops(-1, ChainLoop.Incremental);
            c.Node.ScaleTo(new Vector3(2f, 2f, 2f), 0.25f).WithLoops(-1, ChainLoop.Yoyo).WithEase(Ease.InOutSine);
            c.Node.JumpTo(new Vector3(1f, 0f, 1f), 0.5f, 2, 0.4f).WithLoops(-1, ChainLoop.Restart);
            var a = _animation.World.Create("Fading" + i);
            a.Add<Fader>();
            a.Add<Animated>().Controller = controller;
        }
        // 120 frames are two seconds, longer than the slowest turn (0.7) and the Slow state (0.5),
        // so loops have already restarted before measuring begins.
        foreach (var r in new[] { _empty, _glides, _chains, _animation })
            for (int f = 0; f < 120; f++) r.Frame(Frame);
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => _empty.Frame(Frame);

    [Benchmark]
    public void FrameWithPingPongGlides() => _glides.Frame(Frame);

    [Benchmark]
    public void FrameWithLoopingChains() => _chains.Frame(Frame);

    [Benchmark]
    public void FrameWithAnimatedObjects() => _animation.Frame(Frame);
}
