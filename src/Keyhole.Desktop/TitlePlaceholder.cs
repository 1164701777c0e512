using System.Numerics;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>The title card drawn while no scene is loaded (the content has no splash scene yet, or it failed to load).</summary>
public static class TitlePlaceholder
{
    public static void Draw(ScreenFit fit, Fonts fonts, double time, string message)
    {
        Raylib.DrawRectangleGradientV(0, 0, fit.WindowWidth, fit.WindowHeight, Theme.BackdropTop, Theme.Backdrop);
        float s = fit.Scale;
        var centre = fit.ToWindow(new Vector2(640f, 430f));
        float pulse = 0.5f + 0.5f * MathF.Sin((float)time * 2f);

        // Glow and the keyhole mark.
        Raylib.DrawCircleGradient((int)centre.X, (int)centre.Y, 190f * s, Theme.Fade(Theme.Accent, 0.10f + 0.06f * pulse), new Raylib_cs.Color(0, 0, 0, 0));
        Raylib.DrawRing(centre, 92f * s, 104f * s, 0f, 360f, 64, Theme.Accent);
        Raylib.DrawCircleV(centre - new Vector2(0f, 18f * s), 26f * s, Theme.Accent);
        Raylib.DrawTriangle(centre + new Vector2(-28f * s, 50f * s), centre + new Vector2(28f * s, 50f * s), centre + new Vector2(0f, -10f * s), Theme.Accent);

        DrawCentred(fonts, "KEYHOLE", fit.ToWindow(new Vector2(640f, 250f)), 96f * s, true, Theme.Text);
        DrawCentred(fonts, "sneak in  ·  find the key  ·  get out", fit.ToWindow(new Vector2(640f, 175f)), 26f * s, false, Theme.TextDim);
        DrawCentred(fonts, message, fit.ToWindow(new Vector2(640f, 60f)), 18f * s, false, Theme.Fade(Theme.TextDim, 0.8f));
    }

    /// <summary>A number and a short suffix ("%"), written on the stack so a figure redrawn every frame makes no string.</summary>
    public static void DrawCentred(Fonts fonts, int number, string suffix, Vector2 centre, float size, bool bold, Raylib_cs.Color colour)
    {
        Span<char> chars = stackalloc char[16];
        number.TryFormat(chars, out int length, provider: System.Globalization.CultureInfo.InvariantCulture);
        suffix.AsSpan().CopyTo(chars[length..]);
        DrawCentred(fonts, chars[..(length + suffix.Length)], centre, size, bold, colour);
    }

    public static void DrawCentred(Fonts fonts, ReadOnlySpan<char> text, Vector2 centre, float size, bool bold, Raylib_cs.Color colour)
    {
        var m = fonts.Measure(text, size, bold);
        fonts.Draw(text, new Vector2(MathF.Round(centre.X - m.X * 0.5f), MathF.Round(centre.Y - m.Y * 0.5f)), size, bold, colour);
    }
}
