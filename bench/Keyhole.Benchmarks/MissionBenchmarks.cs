using BenchmarkDotNet.Attributes;
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Benchmarks;

/// <summary>
/// One frame of the shipped gameplay scene with a mission running, headless: the player walking along a
/// wall (locomotion, the figure's stride, the follow camera, trigger contacts), the task chain, the HUD and,
/// on the timed mission, the countdown and its label.
/// </summary>
[MemoryDiagnoser]
public class MissionBenchmarks
{
    private Runtime _runtime = null!;

    [Params(1, 2)]
    public int Mission { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        var input = new ScriptedInput();
        _runtime = new Runtime(new RuntimeOptions { Registry = registry, Input = input });
        _runtime.Store.WriteInt(PrefsKeys.LevelNumber, Mission);
        var failure = _runtime.Scenes.LoadNow("GamePlay");
        if (failure != null) throw new InvalidOperationException(failure);
        for (int i = 0; i < 30; i++) _runtime.Frame(1f / 60f);
        var mission = gameManager.instance!;
        mission.gameTime = 1e7f; // the countdown keeps running for the whole measurement
        mission.OK_Objective();
        // Walk back into the wall behind the start and keep pressing: the player slides, turns and strides.
        input.SetAxis("Vertical", -1f);
        input.SetAxis("Horizontal", 0.3f);
        for (int i = 0; i < 600; i++) _runtime.Frame(1f / 60f);
        if (mission.OutcomeDecided) throw new InvalidOperationException("the benchmark walk ended the mission");
    }

    [GlobalCleanup]
    public void Cleanup() => _runtime.Dispose();

    [Benchmark]
    public void MissionFrame() => _runtime.Frame(1f / 60f);
}
