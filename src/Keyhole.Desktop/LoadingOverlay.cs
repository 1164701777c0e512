/*
 * Draws a progress screen while an active scene loader without its own panel is loading, and a
 * black cover that thins out after SceneLoaded. Moving answers by the same tests Draw uses, so a
 * change to one belongs in both. Every now must come from one clock in seconds, as the fade is
 * timed from the stored one.
 */
using System.Numerics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// The loading screen for a scene loader that brings no panel of its own, and the short fade from black
/// after every scene load.
/// </summary>
public sealed class LoadingOverlay
{
    public const float FadeSeconds = 0.35f;

    private readonly List<SceneLoaderScreen> _loaders = new();
    /// <summary>
    /// Negative infinity makes the time since loading infinite, so no fade runs before the first
    /// SceneLoaded.
    /// </summary>
    private double _loadedAt = double.NegativeInfinity;

    public void SceneLoaded(double now) => _loadedAt = now;

    /// <summary>Whether the overlay changes from frame to frame just now: the loading screen is up or the fade runs.</summary>
    public bool Moving(Runtime runtime, double now)
    {
        if (now - _loadedAt < FadeSeconds) return true;
        _loaders.Clear();
        runtime.World.FindAll(_loaders);
        for (int i = 0; i < _loaders.Count; i++)
        {
            var l = _loaders[i];
            if (l.Loading != null && l.LoadingPanel == null && l.IsActive) return true;
        }
        return false;
    }

    public void Draw(Runtime runtime, ScreenFit fit, Fonts fonts, double now)
    {
        _loaders.Clear();
        runtime.World.FindAll(_loaders);
        for (int i = 0; i < _loaders.Count; i++)
        {
            var l = _loaders[i];
            if (l.Loading == null || l.LoadingPanel != null || !l.IsActive) continue;
            DrawLoading(fit, fonts, l.Progress);
            // One loading screen fills the window, so the first match is enough.
            break;
        }
        float since = (float)(now - _loadedAt);
        if (since < FadeSeconds)
        {
            float a = 1f - since / FadeSeconds;
            // Squaring drops the black quickly at first: halfway, at 0.175 s, a is 0.5 and alpha
            // 63 of 255. Drawn last, it also covers the loading screen.
            Raylib.DrawRectangle(0, 0, fit.WindowWidth, fit.WindowHeight, new Raylib_cs.Color(0, 0, 0, (int)(a * a * 255f)));
        }
    }

    public static void DrawLoading(ScreenFit fit, Fonts fonts, float progress)
    {
        Raylib.DrawRectangleGradientV(0, 0, fit.WindowWidth, fit.WindowHeight, Theme.BackdropTop, Theme.Backdrop);
        TitlePlaceholder.DrawCentred(fonts, "Loading", fit.ToWindow(new Vector2(640f, 400f)), 44f * fit.Scale, true, Theme.Text);
        var track = fit.ToWindow(340f, 320f, 600f, 14f);
        Raylib.DrawRectangleRounded(track, 1f, 8, Theme.ControlPressed);
        // Clamped so the fill never leaves its track.
        var fill = track with { Width = track.Width * Math.Clamp(progress, 0f, 1f) };
        if (fill.Width > 1f) Raylib.DrawRectangleRounded(fill, 1f, 8, Theme.Accent);
        TitlePlaceholder.DrawCentred(fonts, (int)MathF.Round(progress * 100f), "%", fit.ToWindow(new Vector2(640f, 280f)), 20f * fit.Scale, false, Theme.TextDim);
    }
}
