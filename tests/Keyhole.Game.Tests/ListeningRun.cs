using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// The real game run headless with its sound recorded: the frames drive the mixer, so <see cref="Tape"/>
/// holds exactly what a player would have heard, and <see cref="Now"/> is the recording's length so far.
/// </summary>
internal sealed class ListeningRun : IDisposable
{
    public const float FrameSeconds = 1f / 60f;
    private readonly string _data = Path.Combine(Path.GetTempPath(), "keyhole-listen-" + Guid.NewGuid().ToString("N"));

    /// <summary>Starts with a save holding these ints (privacy answered, a level chosen...).</summary>
    public ListeningRun(string savedInts = "")
    {
        Directory.CreateDirectory(_data);
        File.WriteAllText(Path.Combine(_data, SaveStore.FileName), $$"""{ "ints": { {{savedInts}} }, "floats": {} }""");
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        Host = new HeadlessHost(new RuntimeOptions { Registry = registry, DataFolder = _data }, FrameSeconds);
        Host.Runtime.Animation.AddListenerAssembly(GameAssembly.Assembly);
        Host.Runtime.Audio.Recorder = Tape;
        gameManager.RateCounter = 0;
    }

    public HeadlessHost Host { get; }
    public SoundTape Tape { get; } = new();
    public double Now => Tape.Seconds;
    public SoundsManager Sounds => SoundsManager.instance ?? throw new InvalidOperationException("no sound manager");

    public void Load(string scene) => Host.Load(scene);

    public void Run(double seconds) => Host.RunSeconds((float)seconds);

    /// <summary>Runs until the scene is the active one; the time it became so.</summary>
    public double RunUntilScene(string scene, float maxSeconds = 10f)
    {
        Assert.True(Host.RunUntil(() => Host.Runtime.Scenes.ActiveName == scene, maxSeconds), $"{scene} did not load; the scene is {Host.Runtime.Scenes.ActiveName}");
        return Now;
    }

    /// <summary>Plays script lines (clicks, keys, waits) to their end; a failed line fails the test.</summary>
    public void Play(string script)
    {
        var runner = new ScriptRunner(Host.Runtime, Host.Input, Script.Parse(script));
        for (int i = 0; i < 100_000 && !runner.Finished; i++)
        {
            runner.BeforeFrame(FrameSeconds);
            if (runner.Finished) break;
            Host.Runtime.Frame(FrameSeconds);
        }
        Assert.True(runner.Failure == null, runner.Failure);
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_data, recursive: true); } catch (IOException) { }
    }
}
