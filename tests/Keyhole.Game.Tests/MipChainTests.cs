using System.Runtime.InteropServices;
using Keyhole.Desktop;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Game.Tests;

/// <summary>
/// Pictures go to the window with their smaller levels made on the CPU: read back from the GL, every level is the
/// one the GL makes itself (bit for bit on the software renderer the game is measured on, within one step of 255
/// on a graphics card, whose own averaging is its maker's choice), and so is the type.
/// </summary>
public sealed class MipChainTests
{
    private const int Texture2d = 0x0DE1;
    private const int UnsignedByte = 0x1401;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void GetTexImage(int target, int level, int format, int type, byte[] pixels);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void BindTexture(int target, uint texture);

    private static (GetTexImage Read, BindTexture Bind) Gl()
    {
        var library = NativeLibrary.Load("libGL.so.1");
        return (Marshal.GetDelegateForFunctionPointer<GetTexImage>(NativeLibrary.GetExport(library, "glGetTexImage")),
            Marshal.GetDelegateForFunctionPointer<BindTexture>(NativeLibrary.GetExport(library, "glBindTexture")));
    }

    private static (int GlFormat, int Bytes) ReadFormat(PixelFormat format) => format switch
    {
        PixelFormat.UncompressedGrayscale => (0x1903, 1), // red
        PixelFormat.UncompressedGrayAlpha => (0x8227, 2), // red and green
        PixelFormat.UncompressedR8G8B8 => (0x1907, 3),
        _ => (0x1908, 4),
    };

    /// <summary>Each level of a texture, read back; only the levels whose sides all halved exactly on the way down when <paramref name="evenOnly"/>.</summary>
    private static List<byte[]> Levels(Texture2D t, bool evenOnly)
    {
        var (read, bind) = Gl();
        var (format, bytes) = ReadFormat(t.Format);
        var levels = new List<byte[]>();
        bind(Texture2d, t.Id);
        for (int level = 0, w = t.Width, h = t.Height; level < t.Mipmaps; level++)
        {
            var pixels = new byte[w * h * bytes];
            read(Texture2d, level, format, UnsignedByte, pixels);
            levels.Add(pixels);
            if (evenOnly && (w % 2 == 1 || h % 2 == 1)) break;
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
        }
        bind(Texture2d, 0);
        return levels;
    }

    private static void AssertSameLevels(Texture2D gl, Texture2D ours, bool exact, string what, bool evenOnly = false)
    {
        Assert.Equal((gl.Width, gl.Height, gl.Mipmaps, gl.Format), (ours.Width, ours.Height, ours.Mipmaps, ours.Format));
        var expected = Levels(gl, evenOnly);
        var got = Levels(ours, evenOnly);
        Assert.Equal(expected.Count, got.Count);
        for (int level = 0; level < expected.Count; level++)
        {
            int worst = 0, differ = 0;
            for (int i = 0; i < expected[level].Length; i++)
            {
                int d = Math.Abs(expected[level][i] - got[level][i]);
                if (d > 0) differ++;
                worst = Math.Max(worst, d);
            }
            Assert.True(exact ? differ == 0 : worst <= 1, $"{what}, level {level}: {differ} bytes differ, by up to {worst}");
        }
    }

    [NeedsDisplayFact]
    public unsafe void EveryLevelOfAPictureAndOfTheTitleTypeIsTheOneTheGlMakes()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "mip levels");
        Assert.True(Raylib.IsWindowReady(), "no window opened");
        try
        {
            bool exact = GraphicsRenderer.Classify(GraphicsRenderer.Name()) == RendererKind.Software;
            var random = new Random(27);
            // The painted sprites' and textures' format and shapes (a tall gradient, a wide strip), the type's, and a
            // wide banner whose sides stop halving exactly below 60x15.
            foreach (var (width, height, format) in new[]
            {
                (64, 256, PixelFormat.UncompressedR8G8B8A8), (256, 16, PixelFormat.UncompressedR8G8B8A8),
                (128, 64, PixelFormat.UncompressedGrayAlpha), (16, 32, PixelFormat.UncompressedR8G8B8),
                (8, 8, PixelFormat.UncompressedGrayscale), (480, 120, PixelFormat.UncompressedR8G8B8A8),
            })
            {
                var pixels = new byte[width * height * MipChain.BytesPerPixel(format)];
                random.NextBytes(pixels);
                Texture2D gl, ours;
                fixed (byte* p = pixels)
                {
                    gl = Raylib.LoadTextureFromImage(new Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = format });
                    Raylib.GenTextureMipmaps(ref gl);
                    ours = MipChain.Upload(p, width, height, format);
                }
                AssertSameLevels(gl, ours, exact, $"{width}x{height} {format}", evenOnly: !(int.IsPow2(width) && int.IsPow2(height)));
                Raylib.UnloadTexture(gl);
                Raylib.UnloadTexture(ours);
            }

            // The splash's and the menu's title: 112 px bold, against the library's own loading of the same file.
            using var fonts = new Fonts(new Log(null));
            var file = fonts.FileOf(bold: true);
            if (file == null) return;
            var built = fonts.For(112, bold: true);
            var characters = fonts.Characters.ToArray();
            var library = Raylib.LoadFontEx(file, 112, characters, characters.Length);
            Raylib.GenTextureMipmaps(ref library.Texture);
            try
            {
                Assert.Equal((library.BaseSize, library.GlyphCount, library.GlyphPadding), (built.BaseSize, built.GlyphCount, built.GlyphPadding));
                for (int i = 0; i < library.GlyphCount; i++)
                {
                    var (a, b) = (library.Glyphs[i], built.Glyphs[i]);
                    Assert.Equal((a.Value, a.OffsetX, a.OffsetY, a.AdvanceX, library.Recs[i]), (b.Value, b.OffsetX, b.OffsetY, b.AdvanceX, built.Recs[i]));
                }
                AssertSameLevels(library.Texture, built.Texture, exact, "the 112 px bold type");
            }
            finally
            {
                Raylib.UnloadFont(library);
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
