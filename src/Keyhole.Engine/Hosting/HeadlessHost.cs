namespace Keyhole.Engine;

/// <summary>
/// Runs a runtime without a window: fixed frame duration, scripted input, log lines kept for inspection.
/// Tests, scripts and the --headless program all go through it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(RuntimeOptions? options = null, float frameDuration = 1f / 60f)
    {
        Input = options?.Input as ScriptedInput ?? new ScriptedInput();
        options ??= new RuntimeOptions();
        Runtime = new Runtime(options with
        {
            Input = Input,
            AddressOpener = options.AddressOpener ?? new RecordingAddressOpener(),
        });
        FrameDuration = frameDuration;
    }

    public Runtime Runtime { get; }
    public ScriptedInput Input { get; }
    public float FrameDuration { get; set; }

    public World World => Runtime.World;
    public Log Log => Runtime.Log;

    /// <summary>Runs frames of <see cref="FrameDuration"/> each.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames && !Runtime.QuitRequested; i++) Runtime.Frame(FrameDuration);
    }

    /// <summary>Runs frames until this much real time has passed.</summary>
    public void RunSeconds(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameDuration - 1e-4f);
        Step(Math.Max(frames, 0));
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the time given.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / FrameDuration);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Adds objects from scene-file JSON to the current scene.</summary>
    public List<SceneObject> Add(string json) => Runtime.Scenes.AddFromJson(json);

    /// <summary>Loads a scene now; throws with the loader's message if it fails.</summary>
    public void Load(string scene)
    {
        var failure = Runtime.Scenes.LoadNow(scene);
        if (failure != null) throw new InvalidOperationException(failure);
    }

    public SceneObject Find(string path) => World.FindPath(path) ?? throw new InvalidOperationException($"no object at '{path}'");

    public void Dispose() => Runtime.Dispose();
}
