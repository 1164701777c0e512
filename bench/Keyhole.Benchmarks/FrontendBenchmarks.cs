using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Benchmarks;

/// <summary>
/// The waits a player sees in the front end, on the shipped scenes: from the moment the splash's time is
/// up to the first frame of the main menu, loading the gameplay scene from the level selection, and loading it
/// again for Next or Retry.
/// Each iteration starts from a fresh game, so the times include the first use of every code path.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, warmupCount: 2, iterationCount: 15, invocationCount: 1)]
public class FrontendBenchmarks
{
    private HeadlessHost _host = null!;

    private static HeadlessHost NewGame()
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        return new HeadlessHost(new RuntimeOptions { Registry = registry });
    }

    [IterationSetup(Target = nameof(StartToFirstSplashFrame))]
    public void BeforeTheStart() => _host = NewGame();

    /// <summary>A start: the splash scene is built (the sound manager's music is synthesized here) and runs its first frame.</summary>
    [Benchmark]
    public string StartToFirstSplashFrame()
    {
        _host.Load("Splash");
        _host.Step();
        return _host.Runtime.Scenes.ActiveName;
    }

    [IterationSetup(Target = nameof(SplashToFirstMenuFrame))]
    public void AtTheEndOfTheSplash()
    {
        _host = NewGame();
        _host.Load("Splash");
        var splash = _host.World.FindFirst<Splash>()!;
        // Run up to the last frame before the splash's time is up.
        _host.RunUntil(() => _host.Runtime.Clock.GameTime + _host.FrameDuration >= splash.SceneTime - 1e-4, 10f);
    }

    /// <summary>The frame that loads the main menu, then the menu's first frame (its start steps and cue).</summary>
    [Benchmark]
    public string SplashToFirstMenuFrame()
    {
        while (_host.Runtime.Scenes.ActiveName != "MainMenu") _host.Step();
        _host.Step();
        return _host.Runtime.Scenes.ActiveName;
    }

    [IterationSetup(Target = nameof(LoadGamePlay))]
    public void InTheLevelSelection()
    {
        _host = NewGame();
        _host.Runtime.Store.WriteInt(PrefsKeys.Privacy, 1);
        _host.Load("Splash");
        _host.Load("MainMenu");
        _host.Step();
        _host.Load("LevelSelection");
        _host.Step();
        _host.Runtime.Store.WriteInt(PrefsKeys.LevelNumber, 1);
        // A player takes longer than this to pick a mission; the mission's music is made meanwhile.
        Thread.Sleep(250);
    }

    /// <summary>The work of replacing the menu with the gameplay scene and its first frame (the bar's fill time is not work).</summary>
    [Benchmark]
    public string LoadGamePlay()
    {
        _host.Load("GamePlay");
        _host.Step();
        return _host.Runtime.Scenes.ActiveName;
    }

    [IterationSetup(Target = nameof(LoadGamePlayAgain))]
    public void InAMission()
    {
        InTheLevelSelection();
        _host.Load("GamePlay");
        _host.Step();
    }

    /// <summary>Next or Retry: the gameplay scene loaded again over itself (its sounds are made by now), and its first frame.</summary>
    [Benchmark]
    public string LoadGamePlayAgain()
    {
        _host.Load("GamePlay");
        _host.Step();
        return _host.Runtime.Scenes.ActiveName;
    }

    [IterationCleanup]
    public void Close() => _host.Dispose();
}
