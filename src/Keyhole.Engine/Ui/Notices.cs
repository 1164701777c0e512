namespace Keyhole.Engine;

/// <summary>A short message over the game (a save problem); <see cref="Until"/> is the real time it goes by itself, or null.</summary>
public sealed record Notice(string Topic, string Text, double? Until);

/// <summary>A scene that could not be loaded: the error screen's message, and the scene "Back" returns to (null: none).</summary>
public sealed record SceneFailure(string Scene, string Message, string? BackTo);

/// <summary>
/// What the game has to tell the player outside its own screens: small notices over whatever is shown (a save
/// that failed, progress that could not be read) and the error screen of a scene that could not be loaded.
/// The desktop draws them; headless runs and tests read them here.
/// </summary>
public sealed class Notices
{
    private readonly List<Notice> _shown = new();

    public IReadOnlyList<Notice> Shown => _shown;

    /// <summary>The error screen, while one is up.</summary>
    public SceneFailure? Failure { get; private set; }

    /// <summary>
    /// Shows the notice of a topic, replacing its earlier text; null takes it down. With <paramref name="seconds"/>
    /// it goes by itself after that long (counted from <paramref name="now"/>, real time). Setting the same text again changes nothing.
    /// </summary>
    public void Set(string topic, string? text, double now = 0, double? seconds = null)
    {
        int i = IndexOf(topic);
        if (text == null)
        {
            if (i >= 0) _shown.RemoveAt(i);
            return;
        }
        if (i >= 0 && _shown[i].Text == text) return;
        var notice = new Notice(topic, text, seconds is double s ? now + s : null);
        if (i >= 0) _shown[i] = notice;
        else _shown.Add(notice);
    }

    // A plain loop: this runs every frame and must not allocate.
    private int IndexOf(string topic)
    {
        for (int i = 0; i < _shown.Count; i++)
            if (_shown[i].Topic == topic) return i;
        return -1;
    }

    public bool IsShown(string text) => _shown.Exists(n => n.Text == text);

    internal void Expire(double now)
    {
        for (int i = _shown.Count - 1; i >= 0; i--)
            if (_shown[i].Until is double until && now >= until) _shown.RemoveAt(i);
    }

    public void ShowFailure(string scene, string message, string? backTo) => Failure = new SceneFailure(scene, message, backTo);

    public void ClearFailure() => Failure = null;
}
