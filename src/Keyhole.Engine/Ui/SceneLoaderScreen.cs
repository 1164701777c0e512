namespace Keyhole.Engine;

/// <summary>
/// Loads a scene behind a loading screen: <see cref="LoadScene"/> shows <see cref="LoadingPanel"/>, fills
/// <see cref="ProgressBar"/> over <see cref="Duration"/> seconds of real time (so it works while the game
/// is frozen), then the scene replaces the current one. A scene that cannot be loaded hides the panel
/// again and leaves the current scene playing.
/// </summary>
public sealed class SceneLoaderScreen : Behaviour
{
    private string? _target;
    private float _elapsed;
    private bool _requested;

    public SceneObject? LoadingPanel;
    public UiImage? ProgressBar;
    public UiText? ProgressLabel;
    public float Duration = 0.3f;

    /// <summary>How far the load has come, 0..1.</summary>
    public float Progress { get; private set; }

    /// <summary>The scene being loaded, or null.</summary>
    public string? Loading => _target;

    public void LoadScene(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log("the loading screen was asked to load a scene without a name");
            return;
        }
        if (!IsActive)
        {
            // Nothing would count the progress up: load straight away.
            Runtime.Scenes.Load(name);
            return;
        }
        _target = name;
        _elapsed = 0f;
        _requested = false;
        ShowProgress(0f);
        LoadingPanel?.Show(true);
    }

    protected internal override void OnCreate()
    {
        LoadingPanel?.Show(false);
        Runtime.Scenes.Loaded += OnSceneLoaded;
    }

    protected internal override void OnDestroyed() => Runtime.Scenes.Loaded -= OnSceneLoaded;

    protected internal override void OnFrame()
    {
        if (_target == null) return;
        if (_requested)
        {
            // The load was asked for at the end of last frame and we are still here: it failed.
            Log($"the loading screen could not load scene '{_target}'");
            Finish();
            return;
        }
        _elapsed += Clock.RealFrameDuration;
        ShowProgress(Duration > 0f ? MathF.Min(1f, _elapsed / Duration) : 1f);
        if (Progress >= 1f)
        {
            _requested = true;
            Runtime.Scenes.Load(_target);
        }
    }

    private void ShowProgress(float p)
    {
        Progress = p;
        if (ProgressBar != null) ProgressBar.FillAmount = p;
        if (ProgressLabel != null) ProgressLabel.Text = $"{(int)MathF.Round(p * 100f)}%";
    }

    private void OnSceneLoaded(string scene)
    {
        if (_target != null && IsLive) Finish();
    }

    private void Finish()
    {
        _target = null;
        _requested = false;
        LoadingPanel?.Show(false);
    }
}
