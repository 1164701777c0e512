using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// The game's keyhole emblem, worked out pixel by pixel: the menu's mark, a dark keyhole cut in an accent disc
/// with a darker rim. It is the window's icon and, saved as PNG, the desktop menu's icon.
/// </summary>
public static class Emblem
{
    /// <summary>The emblem as straight RGBA bytes, <paramref name="size"/> pixels square, four samples a side per pixel.</summary>
    public static byte[] Pixels(int size)
    {
        if (size < 8) throw new ArgumentOutOfRangeException(nameof(size), "the emblem needs at least 8 pixels a side");
        var rgba = new byte[size * size * 4];
        const int Samples = 4;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                for (int sy = 0; sy < Samples; sy++)
                {
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        float u = (x + (sx + 0.5f) / Samples) / size, v = (y + (sy + 0.5f) / Samples) / size;
                        var c = ColourAt(u, v);
                        r += c.R * c.A; g += c.G * c.A; b += c.B * c.A; a += c.A;
                    }
                }
                int i = (y * size + x) * 4;
                if (a > 0)
                {
                    rgba[i] = (byte)MathF.Round(r / a);
                    rgba[i + 1] = (byte)MathF.Round(g / a);
                    rgba[i + 2] = (byte)MathF.Round(b / a);
                }
                rgba[i + 3] = (byte)MathF.Round(a * 255f / (Samples * Samples));
            }
        }
        return rgba;
    }

    /// <summary>The emblem at a point of the unit square (y down): colour channels 0-255 and coverage 0-1.</summary>
    private static (float R, float G, float B, float A) ColourAt(float u, float v)
    {
        float du = u - 0.5f, dv = v - 0.5f;
        float d = MathF.Sqrt(du * du + dv * dv);
        if (d > 0.48f) return (0, 0, 0, 0);
        float hu = u - 0.5f, hv = v - 0.4f;
        bool head = hu * hu + hv * hv <= 0.115f * 0.115f;
        // The keyhole's foot: a bar under the head, as on the menu's mark.
        bool foot = v >= 0.42f && v <= 0.73f && MathF.Abs(u - 0.5f) <= 0.055f;
        var c = head || foot ? Theme.Backdrop : d > 0.45f ? Theme.AccentDim : Theme.Accent;
        return (c.R, c.G, c.B, 1f);
    }

    /// <summary>The emblem as a raylib image in memory (RGBA, 8 bits a channel); the caller unloads it.</summary>
    public static unsafe Image ToImage(int size)
    {
        var image = Raylib.GenImageColor(size, size, new Color(0, 0, 0, 0));
        var pixels = Pixels(size);
        fixed (byte* source = pixels)
        {
            Buffer.MemoryCopy(source, image.Data, pixels.Length, pixels.Length);
        }
        return image;
    }

    /// <summary>Sets the emblem as the open window's icon (the title bar and the task switcher).</summary>
    public static void SetAsWindowIcon()
    {
        var image = ToImage(64);
        try { Raylib.SetWindowIcon(image); }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>Saves the emblem as a PNG file of <paramref name="size"/> pixels square; the failure, or null.</summary>
    public static string? SavePng(string path, int size)
    {
        var image = ToImage(size);
        try
        {
            return Raylib.ExportImage(image, Path.GetFullPath(path)) ? null : $"cannot write the icon {path}";
        }
        finally { Raylib.UnloadImage(image); }
    }
}
