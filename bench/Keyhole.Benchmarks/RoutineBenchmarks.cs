using BenchmarkDotNet.Attributes;
using Keyhole.Engine;

namespace Keyhole.Benchmarks;

/// <summary>
/// A whole frame with 10,000 waiting routines, each on its own component: all waiting out a long game-time
/// wait, or all waking every frame. The steady-state frame allocates nothing.
/// </summary>
[MemoryDiagnoser]
public class RoutineBenchmarks
{
    private const int Routines = 10_000;
    private Runtime _runtime = null!;

    [Params(false, true)]
    public bool WakeEveryFrame;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new Runtime(new RuntimeOptions { Scenes = new MemorySceneSource() });
        for (int i = 0; i < Routines; i++)
        {
            var w = _runtime.World.Create("Waiter" + i).Add<Waiter>();
            w.StartRoutine(WakeEveryFrame ? w.EveryFrame() : w.LongWait());
        }
        _runtime.Frame(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => _runtime.Dispose();

    [Benchmark]
    public void FrameWithWaitingRoutines() => _runtime.Frame(1f / 60f);
}

public sealed class Waiter : Behaviour
{
    public int Wakes;

    public IEnumerator<Wait> LongWait()
    {
        while (true)
        {
            yield return Wait.Seconds(1e6f);
            Wakes++;
        }
    }

    public IEnumerator<Wait> EveryFrame()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            Wakes++;
        }
    }
}
