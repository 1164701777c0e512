using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>GPU copies of the engine's procedural textures, painted once on first use.</summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<Keyhole.Engine.Texture, Texture2D> _textures = new();
    // Every texture is painted into this one buffer and uploaded from it, so painting leaves nothing to collect.
    private byte[] _pixels = Array.Empty<byte>();

    public TextureCache()
    {
        White = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>The plain white texture shapes without a texture use.</summary>
    public Texture2D White { get; }

    public bool Has(Keyhole.Engine.Texture texture) => _textures.ContainsKey(texture);

    public Texture2D For(Keyhole.Engine.Texture? texture)
    {
        if (texture == null) return White;
        if (_textures.TryGetValue(texture, out var t)) return t;
        if (_pixels.Length < texture.PaintedBytes) _pixels = new byte[texture.PaintedBytes];
        texture.Paint(_pixels);
        t = Upload(_pixels, texture.Width, texture.Height);
        _textures[texture] = t;
        return t;
    }

    public static unsafe Texture2D Upload(ReadOnlySpan<byte> rgba, int width, int height, bool repeat = true)
    {
        fixed (byte* p = rgba)
        {
            var t = MipChain.Upload(p, width, height, PixelFormat.UncompressedR8G8B8A8);
            Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(t, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
            return t;
        }
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values) Raylib.UnloadTexture(t);
        _textures.Clear();
    }
}
