using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>The one look of every screen: dark slate panels, one warm accent, rounded corners.</summary>
public static class Theme
{
    public static readonly Color Backdrop = new(14, 18, 26, 255);
    public static readonly Color BackdropTop = new(30, 38, 54, 255);
    public static readonly Color Panel = new(30, 38, 50, 235);
    public static readonly Color PanelEdge = new(62, 76, 96, 255);
    public static readonly Color Control = new(44, 56, 74, 255);
    public static readonly Color ControlHover = new(60, 76, 100, 255);
    public static readonly Color ControlPressed = new(24, 30, 40, 255);
    public static readonly Color Accent = new(255, 176, 58, 255);
    public static readonly Color AccentDim = new(196, 128, 32, 255);
    public static readonly Color Text = new(236, 240, 246, 255);
    public static readonly Color TextDim = new(150, 162, 180, 255);
    public static readonly Color Shadow = new(0, 0, 0, 110);

    /// <summary>Corner radius of panels and buttons, in UI units.</summary>
    public const float Corner = 12f;

    public static Color ToRaylib(Keyhole.Engine.Color c, float alpha = 1f) =>
        new((byte)Math.Clamp((int)(c.R * 255f + 0.5f), 0, 255),
            (byte)Math.Clamp((int)(c.G * 255f + 0.5f), 0, 255),
            (byte)Math.Clamp((int)(c.B * 255f + 0.5f), 0, 255),
            (byte)Math.Clamp((int)(c.A * alpha * 255f + 0.5f), 0, 255));

    public static Color Fade(Color c, float alpha) => new(c.R, c.G, c.B, (byte)Math.Clamp((int)(c.A * alpha), 0, 255));

    /// <summary>Roundness for raylib's rounded rectangles from a corner radius in pixels.</summary>
    public static float Roundness(Rectangle r, float radiusPixels)
    {
        float shorter = MathF.Min(r.Width, r.Height);
        return shorter <= 0f ? 0f : Math.Clamp(radiusPixels * 2f / shorter, 0f, 1f);
    }
}
