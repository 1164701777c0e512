using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>GPU pictures for sprites drawn in the world and in the interface.</summary>
public sealed class SpriteTextures : IDisposable
{
    private Texture2D _disc;

    /// <summary>A soft white disc, the picture of a world sprite that names none.</summary>
    public Texture2D Disc
    {
        get
        {
            if (_disc.Id == 0) _disc = TextureCache.Upload(PaintDisc(64), 64, 64);
            return _disc;
        }
    }

    public Texture2D For(SpriteShape shape)
    {
        _ = shape;
        return Disc;
    }

    private static byte[] PaintDisc(int size)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
            float a = Math.Clamp((1f - MathF.Sqrt(dx * dx + dy * dy)) * 3f, 0f, 1f);
            int i = (y * size + x) * 4;
            px[i] = px[i + 1] = px[i + 2] = 255;
            px[i + 3] = (byte)(a * 255f);
        }
        return px;
    }

    public void Dispose()
    {
        if (_disc.Id != 0) Raylib.UnloadTexture(_disc);
    }
}
