namespace Keyhole.Engine;

/// <summary>The patterns a procedural texture can paint.</summary>
public enum TexturePattern { Checker, Stripes, Bricks, Planks, Tiles, Noise, Grid }

/// <summary>
/// A texture painted by our own code from its name, "pattern:colour1:colour2:cells", for example
/// "bricks:#8A4B3A:#D8CFC4:8" or "checker" (the colours and cell count are optional). The backend asks
/// <see cref="Paint"/> for the pixels once and keeps the picture.
/// </summary>
public sealed class Texture : Asset
{
    public TexturePattern Pattern { get; init; }
    public Color Primary { get; init; } = new(0.55f, 0.55f, 0.58f);
    public Color Secondary { get; init; } = new(0.35f, 0.35f, 0.38f);
    public int Cells { get; init; } = 8;
    public int Width { get; init; } = 256;
    public int Height { get; init; } = 256;

    /// <summary>Parses a texture name; null when the pattern is unknown.</summary>
    public static Texture? FromName(string name)
    {
        var parts = name.Split(':');
        if (!Enum.TryParse<TexturePattern>(parts[0], ignoreCase: true, out var pattern)) return null;
        var primary = new Color(0.55f, 0.55f, 0.58f);
        var secondary = new Color(0.35f, 0.35f, 0.38f);
        int cells = 8;
        if (parts.Length > 1 && !Color.TryParse(parts[1], out primary)) return null;
        if (parts.Length > 2 && !Color.TryParse(parts[2], out secondary)) return null;
        if (parts.Length > 3 && (!int.TryParse(parts[3], out cells) || cells < 1 || cells > 128)) return null;
        return new Texture { Name = name, Pattern = pattern, Primary = primary, Secondary = secondary, Cells = cells };
    }

    /// <summary>Paints the texture as RGBA bytes, rows from the top.</summary>
    public byte[] Paint()
    {
        var pixels = new byte[PaintedBytes];
        Paint(pixels);
        return pixels;
    }

    /// <summary>The bytes <see cref="Paint(Span{byte})"/> writes.</summary>
    public int PaintedBytes => Width * Height * 4;

    /// <summary>Paints into the first <see cref="PaintedBytes"/> of a buffer the caller keeps (so painting makes no garbage).</summary>
    public void Paint(Span<byte> pixels)
    {
        pixels = pixels[..PaintedBytes];
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                float u = (x + 0.5f) / Width, v = (y + 0.5f) / Height;
                var c = Color.Lerp(Primary, Secondary, Mix(u, v, x, y));
                int i = (y * Width + x) * 4;
                pixels[i] = ToByte(c.R);
                pixels[i + 1] = ToByte(c.G);
                pixels[i + 2] = ToByte(c.B);
                pixels[i + 3] = ToByte(c.A);
            }
    }

    /// <summary>0 for the primary colour, 1 for the secondary, in between for soft edges and grain.</summary>
    private float Mix(float u, float v, int x, int y)
    {
        float n = Cells;
        float grain = Hash(x, y) * 0.12f;
        switch (Pattern)
        {
            case TexturePattern.Checker:
                return ((int)(u * n) + (int)(v * n)) % 2 == 0 ? grain : 1f - grain;
            case TexturePattern.Stripes:
                return (int)(u * n) % 2 == 0 ? grain : 0.7f + grain;
            case TexturePattern.Bricks:
                {
                    float row = v * n;
                    float shift = (int)row % 2 == 0 ? 0f : 0.5f;
                    float col = u * n * 0.5f + shift;
                    float fr = row - MathF.Floor(row), fc = col - MathF.Floor(col);
                    bool mortar = fr < 0.08f || fc < 0.04f;
                    return mortar ? 1f : grain + Hash((int)col, (int)row) * 0.25f;
                }
            case TexturePattern.Planks:
                {
                    float col = u * n;
                    float fc = col - MathF.Floor(col);
                    float board = Hash((int)col, 7) * 0.3f;
                    float streak = 0.08f * MathF.Sin(v * 40f + Hash((int)col, 3) * 20f);
                    return fc < 0.03f ? 1f : Math.Clamp(board + streak + grain, 0f, 0.9f);
                }
            case TexturePattern.Tiles:
                {
                    float fu = u * n - MathF.Floor(u * n), fv = v * n - MathF.Floor(v * n);
                    bool grout = fu < 0.05f || fv < 0.05f;
                    return grout ? 1f : grain + Hash((int)(u * n), (int)(v * n)) * 0.15f;
                }
            case TexturePattern.Grid:
                {
                    float fu = u * n - MathF.Floor(u * n), fv = v * n - MathF.Floor(v * n);
                    return fu < 0.04f || fv < 0.04f ? 1f : grain * 0.5f;
                }
            default:
                return Hash(x / 2, y / 2) * 0.8f;
        }
    }

    private static float Hash(int x, int y)
    {
        unchecked
        {
            uint h = (uint)(x * 374761393 + y * 668265263);
            h = (h ^ (h >> 13)) * 1274126177u;
            return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
        }
    }

    private static byte ToByte(float f) => (byte)Math.Clamp((int)(f * 255f + 0.5f), 0, 255);
}
