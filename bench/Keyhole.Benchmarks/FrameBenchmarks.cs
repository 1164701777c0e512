using BenchmarkDotNet.Attributes;
using Keyhole.Engine;

namespace Keyhole.Benchmarks;

/// <summary>
/// 10,000 components of four kinds with frame steps: the engine's frame-step dispatch and a whole frame,
/// against a plain loop over an array calling the same 10,000 virtual methods.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const int Components = 10_000;
    private Runtime _runtime = null!;
    private Behaviour[] _plain = null!;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new Runtime(new RuntimeOptions { Scenes = new MemorySceneSource() });
        _plain = new Behaviour[Components];
        for (int i = 0; i < Components; i++)
        {
            var o = _runtime.World.Create("Thing" + i);
            _plain[i] = (i % 4) switch
            {
                0 => o.Add<Spinner>(),
                1 => o.Add<Counter>(),
                2 => o.Add<Blinker>(),
                _ => o.Add<Drifter>(),
            };
        }
        _runtime.Frame(1f / 60f); // scene-start steps; from here on every frame is the steady state
    }

    [GlobalCleanup]
    public void Cleanup() => _runtime.Dispose();

    [Benchmark(Baseline = true)]
    public void PlainLoop()
    {
        var all = _plain;
        for (int i = 0; i < all.Length; i++) all[i].OnFrame();
    }

    [Benchmark]
    public void FrameSteps() => _runtime.World.Lifecycle.RunFrameSteps();

    [Benchmark]
    public void WholeFrame() => _runtime.Frame(1f / 60f);
}

public sealed class Spinner : Behaviour
{
    public float Angle;
    protected internal override void OnFrame() => Angle += 1.5f;
}

public sealed class Counter : Behaviour
{
    public int Count;
    protected internal override void OnFrame() => Count++;
}

public sealed class Blinker : Behaviour
{
    public bool Lit;
    protected internal override void OnFrame() => Lit = !Lit;
}

public sealed class Drifter : Behaviour
{
    public double Distance;
    protected internal override void OnFrame() => Distance += 0.25;
}
