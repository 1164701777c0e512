using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Desktop;

/// <summary>
/// How the 1280x720 interface sits in the window: scaled to fit, centred, with bars where the shapes differ.
/// Converts between window pixels (origin top-left, y down) and UI units (origin bottom-left, y up).
/// </summary>
public readonly struct ScreenFit
{
    public ScreenFit(int windowWidth, int windowHeight)
    {
        WindowWidth = Math.Max(windowWidth, 1);
        WindowHeight = Math.Max(windowHeight, 1);
        var reference = new Vector2(1280f, 720f);
        Scale = MathF.Min(WindowWidth / reference.X, WindowHeight / reference.Y);
        OffsetX = (WindowWidth - reference.X * Scale) * 0.5f;
        OffsetY = (WindowHeight - reference.Y * Scale) * 0.5f;
    }

    public int WindowWidth { get; }
    public int WindowHeight { get; }
    /// <summary>Window pixels per UI unit.</summary>
    public float Scale { get; }
    public float OffsetX { get; }
    public float OffsetY { get; }

    public Vector2 ToUi(Vector2 windowPixel) =>
        new((windowPixel.X - OffsetX) / Scale, (WindowHeight - windowPixel.Y - OffsetY) / Scale);

    public Vector2 ToWindow(Vector2 ui) =>
        new(OffsetX + ui.X * Scale, WindowHeight - (OffsetY + ui.Y * Scale));

    /// <summary>A UI rectangle (bottom-left corner and size) as a window rectangle (top-left corner and size).</summary>
    public Raylib_cs.Rectangle ToWindow(float x, float y, float width, float height) =>
        new(OffsetX + x * Scale, WindowHeight - (OffsetY + (y + height) * Scale), width * Scale, height * Scale);

    /// <summary>The part of UI space the whole window shows (wider or taller than 1280x720 when the shapes differ).</summary>
    public ScreenArea WindowArea => new(-OffsetX / Scale, -OffsetY / Scale, WindowWidth / Scale, WindowHeight / Scale);
}
