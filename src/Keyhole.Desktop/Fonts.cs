using System.Diagnostics;
using System.Numerics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// The interface's type: DejaVu Sans (regular and bold) found through fontconfig, loaded at a few pixel sizes,
/// and raylib's built-in font when the system has none. Text is drawn with the nearest size at or above the one asked.
/// </summary>
public sealed class Fonts : IDisposable
{
    private static readonly int[] Sizes = { 16, 24, 32, 48, 72, 112 };
    private readonly Font[] _regular = new Font[Sizes.Length];
    private readonly Font[] _bold = new Font[Sizes.Length];
    private readonly bool _loaded;

    // Text goes to the native side through one reused, zero-terminated buffer, so drawing a label makes no garbage.
    private byte[] _utf8 = new byte[256];

    public Fonts(Log log)
    {
        var regular = Shipped(RegularFile) ?? FindFontFile("DejaVu Sans");
        var bold = Shipped(BoldFile) ?? FindFontFile("DejaVu Sans:bold") ?? regular;
        if (regular == null)
        {
            log.Write("no TrueType font beside the program or through fontconfig; using the built-in font");
            return;
        }
        var codepoints = Codepoints();
        for (int i = 0; i < Sizes.Length; i++)
        {
            _regular[i] = Load(regular, Sizes[i], codepoints);
            _bold[i] = Load(bold!, Sizes[i], codepoints);
        }
        _loaded = _regular[0].Texture.Id != 0;
        if (!_loaded) log.Write($"cannot load the font {regular}; using the built-in font");
    }

    private static Font Load(string file, int size, int[] codepoints)
    {
        var f = Raylib.LoadFontEx(file, size, codepoints, codepoints.Length);
        Raylib.GenTextureMipmaps(ref f.Texture);
        Raylib.SetTextureFilter(f.Texture, TextureFilter.Trilinear);
        return f;
    }

    /// <summary>ASCII, Latin-1 and the typographic marks the game's texts use.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2192, 0x2713, 0x2715 });
        return list.ToArray();
    }

    /// <summary>The font files a release carries in fonts/ beside the program (Windows and macOS have no fontconfig).</summary>
    public const string RegularFile = "DejaVuSans.ttf";
    public const string BoldFile = "DejaVuSans-Bold.ttf";

    private static string? Shipped(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", name);
        return File.Exists(path) ? path : null;
    }

    /// <summary>Asks fontconfig for a font file; null when fc-match is missing or finds nothing usable.</summary>
    public static string? FindFontFile(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var p = Process.Start(start);
            if (p == null) return null;
            var file = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit(3000);
            return file.Length > 0 && File.Exists(file) && (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)) ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    /// <summary>The font to draw text of this pixel size.</summary>
    public Font For(float pixelSize, bool bold)
    {
        if (!_loaded) return Raylib.GetFontDefault();
        var set = bold ? _bold : _regular;
        for (int i = 0; i < Sizes.Length; i++)
            if (Sizes[i] >= pixelSize * 0.95f) return set[i];
        return set[^1];
    }

    public static float Spacing(float pixelSize) => pixelSize * 0.02f;

    public unsafe Vector2 Measure(ReadOnlySpan<char> text, float pixelSize, bool bold)
    {
        fixed (byte* utf8 = Utf8(text)) return Raylib.MeasureTextEx(For(pixelSize, bold), (sbyte*)utf8, pixelSize, Spacing(pixelSize));
    }

    public unsafe void Draw(ReadOnlySpan<char> text, Vector2 topLeft, float pixelSize, bool bold, Raylib_cs.Color color)
    {
        fixed (byte* utf8 = Utf8(text)) Raylib.DrawTextEx(For(pixelSize, bold), (sbyte*)utf8, topLeft, pixelSize, Spacing(pixelSize), color);
    }

    private byte[] Utf8(ReadOnlySpan<char> text)
    {
        int needed = System.Text.Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (_utf8.Length < needed) _utf8 = new byte[Math.Max(needed, 2 * _utf8.Length)];
        int length = System.Text.Encoding.UTF8.GetBytes(text, _utf8);
        _utf8[length] = 0;
        return _utf8;
    }

    public void Dispose()
    {
        if (!_loaded) return;
        for (int i = 0; i < Sizes.Length; i++)
        {
            Raylib.UnloadFont(_regular[i]);
            if (_bold[i].Texture.Id != _regular[i].Texture.Id) Raylib.UnloadFont(_bold[i]);
        }
    }
}
