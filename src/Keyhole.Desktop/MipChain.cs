using System.Runtime.InteropServices;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// Uploads a picture with its smaller copies (the levels trilinear filtering reads when it is drawn smaller),
/// made here rather than by the GL. The software renderer makes them with a drawing program of its own that it
/// builds the first time each pixel format is used, 35-50 ms each: the splash's first frame paid that twice.
/// Each level averages 2x2 texels of the one above, the pairs along a row first and then the two rows, each
/// average rounded half up: the software renderer's own levels, bit for bit, wherever a side halves exactly
/// (every side of a power-of-two picture). Where a side is odd its last row or column is left out of the next.
/// </summary>
public static unsafe class MipChain
{
    /// <summary>How many levels a picture of this size has, down to 1x1.</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Floor(Math.Log2(Math.Max(1, Math.Max(width, height))));

    /// <summary>The bytes of the whole chain, the picture itself included.</summary>
    public static long ChainBytes(int width, int height, int bytesPerPixel)
    {
        long total = 0;
        for (int level = 0, w = width, h = height; level < Levels(width, height); level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            total += (long)w * h * bytesPerPixel;
        return total;
    }

    /// <summary>
    /// Fills the chain after the first level, which <paramref name="chain"/> starts with, each level right after
    /// the one above as the upload reads them.
    /// </summary>
    public static void Fill(Span<byte> chain, int width, int height, int bytesPerPixel)
    {
        int from = 0;
        for (int level = 1, w = width, h = height; level < Levels(width, height); level++)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            int to = from + w * h * bytesPerPixel;
            var src = chain.Slice(from, w * h * bytesPerPixel);
            var dst = chain.Slice(to, nw * nh * bytesPerPixel);
            for (int y = 0; y < nh; y++)
            {
                int row0 = Math.Min(2 * y, h - 1) * w, row1 = Math.Min(2 * y + 1, h - 1) * w;
                for (int x = 0; x < nw; x++)
                {
                    int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                    int a = (row0 + x0) * bytesPerPixel, b = (row0 + x1) * bytesPerPixel;
                    int c = (row1 + x0) * bytesPerPixel, d = (row1 + x1) * bytesPerPixel;
                    int o = (y * nw + x) * bytesPerPixel;
                    for (int k = 0; k < bytesPerPixel; k++)
                    {
                        int top = (src[a + k] + src[b + k] + 1) >> 1;
                        int bottom = (src[c + k] + src[d + k] + 1) >> 1;
                        dst[o + k] = (byte)((top + bottom + 1) >> 1);
                    }
                }
            }
            from = to;
            w = nw;
            h = nh;
        }
    }

    /// <summary>The bytes a pixel of this format takes, or 0 for a format the chain is not made here for.</summary>
    public static int BytesPerPixel(PixelFormat format) => format switch
    {
        PixelFormat.UncompressedGrayscale => 1,
        PixelFormat.UncompressedGrayAlpha => 2,
        PixelFormat.UncompressedR8G8B8 => 3,
        PixelFormat.UncompressedR8G8B8A8 => 4,
        _ => 0,
    };

    /// <summary>Uploads <paramref name="pixels"/> (rows from the top) with all its levels.</summary>
    public static Texture2D Upload(void* pixels, int width, int height, PixelFormat format)
    {
        int bpp = BytesPerPixel(format);
        if (bpp == 0 || width <= 0 || height <= 0)
        {
            var t = Raylib.LoadTextureFromImage(new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = format });
            Raylib.GenTextureMipmaps(ref t);
            return t;
        }
        long bytes = ChainBytes(width, height, bpp);
        var chain = (byte*)NativeMemory.Alloc((nuint)bytes);
        try
        {
            var span = new Span<byte>(chain, checked((int)bytes));
            new ReadOnlySpan<byte>(pixels, width * height * bpp).CopyTo(span);
            Fill(span, width, height, bpp);
            int levels = Levels(width, height);
            uint id = Rlgl.LoadTexture(chain, width, height, format, levels);
            return new Texture2D { Id = id, Width = width, Height = height, Mipmaps = id != 0 ? levels : 1, Format = format };
        }
        finally
        {
            NativeMemory.Free(chain);
        }
    }
}
