using System.Numerics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// GPU pictures of sprites: PNG files we made, and recipes painted once (with their label) on first use.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    private readonly Dictionary<Sprite, Texture2D> _textures = new();
    // Recipes are painted in these two buffers and uploaded from them, so painting leaves nothing to collect.
    private byte[] _pixels = Array.Empty<byte>();
    private float[]? _scratch;
    private readonly Log _log;
    private Fonts? _fonts;
    private Texture2D _disc;

    public SpriteTextures(Log log) => _log = log;

    /// <summary>Fonts for the labels painted into recipes (set once the window has loaded them).</summary>
    public Fonts? Fonts { get => _fonts; set => _fonts = value; }

    /// <summary>A soft white disc, the picture of a world sprite that names none.</summary>
    public Texture2D Disc
    {
        get
        {
            if (_disc.Id == 0) _disc = TextureCache.Upload(PaintDisc(64), 64, 64);
            return _disc;
        }
    }

    /// <summary>The plain white picture panels without a sprite are drawn with.</summary>
    public Texture2D White => _white.Id != 0 ? _white : (_white = TextureCache.Upload(new byte[] { 255, 255, 255, 255 }, 1, 1, repeat: false));
    private Texture2D _white;

    public Texture2D For(SpriteShape shape) => shape.Sprite == null ? Disc : For(shape.Sprite);

    /// <summary>Whether the sprite's picture is made already.</summary>
    public bool Has(Sprite sprite) => _textures.ContainsKey(sprite);

    public Texture2D For(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite, out var t)) return t;
        t = Make(sprite);
        _textures[sprite] = t;
        return t;
    }

    /// <summary>A scene was loaded: the painting buffers go (the collection after the load takes them); the scene makes its own.</summary>
    public void SceneLoaded()
    {
        _pixels = Array.Empty<byte>();
        _scratch = null;
    }


    private Texture2D Make(Sprite sprite)
    {
        if (sprite.Recipe != null && sprite.Width > 0 && sprite.Height > 0)
        {
            int length = sprite.Width * sprite.Height * 4;
            if (_pixels.Length < length) _pixels = new byte[length];
            var pixels = _pixels.AsSpan(0, length);
            SpritePainter.Paint(sprite.Recipe, sprite.Width, sprite.Height, pixels, ref _scratch);
            if (sprite.Recipe.Label is { Text.Length: > 0 } label && _fonts != null) return WithLabel(pixels, sprite, label);
            return TextureCache.Upload(pixels, sprite.Width, sprite.Height, repeat: false);
        }
        if (sprite.FullPath != null && File.Exists(sprite.FullPath))
        {
            var t = FromFile(sprite.FullPath);
            if (t.Id != 0)
            {
                Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
                return t;
            }
        }
        _log.Write($"cannot draw sprite '{sprite.Name}'; drawing a plain square instead");
        return TextureCache.Upload(new byte[] { 255, 255, 255, 255 }, 1, 1, repeat: false);
    }

    private unsafe Texture2D WithLabel(ReadOnlySpan<byte> pixels, Sprite sprite, SpriteLabel label)
    {
        fixed (byte* p = pixels)
        {
            var image = Raylib.ImageCopy(new Image { Data = p, Width = sprite.Width, Height = sprite.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            var size = _fonts!.MeasureLabel(label.Text, label.Size, label.Bold);
            var at = new Vector2(MathF.Round((sprite.Width - size.X) * 0.5f), MathF.Round((sprite.Height - size.Y) * 0.5f));
            _fonts.PaintLabel(&image, label.Text, at, label.Size, label.Bold, Theme.ToRaylib(label.Color));
            var t = MipChain.Upload(image.Data, image.Width, image.Height, image.Format);
            Raylib.UnloadImage(image);
            Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
            return t;
        }
    }

    private static unsafe Texture2D FromFile(string path)
    {
        var image = Raylib.LoadImage(path);
        if (image.Data == null) return default;
        var t = MipChain.Upload(image.Data, image.Width, image.Height, image.Format);
        Raylib.UnloadImage(image);
        return t;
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
        foreach (var t in _textures.Values) Raylib.UnloadTexture(t);
        _textures.Clear();
        if (_disc.Id != 0) Raylib.UnloadTexture(_disc);
    }
}
