using System.Diagnostics;
using System.Numerics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// The interface's type: DejaVu Sans (regular and bold) found through fontconfig, at a few pixel sizes, and
/// raylib's built-in font when the system has none. Text is drawn with the nearest size at or above the one
/// asked. Each size and weight is built the first time something is drawn with it, so only the ones a window
/// size needs take memory. A size once built is kept: the software renderer does not hand a deleted
/// texture's memory back, so letting a size go and building it again would only grow the process.
/// </summary>
public sealed class Fonts : IDisposable
{
    private static readonly int[] Sizes = { 16, 24, 32, 48, 72, 112 };
    // A size not built yet has no texture.
    private readonly Font[] _regular = new Font[Sizes.Length];
    private readonly Font[] _bold = new Font[Sizes.Length];
    private readonly string? _regularFile, _boldFile;
    private readonly int[] _codepoints = Codepoints();
    private readonly Log _log;
    private bool _failed;

    // Text goes to the native side through one reused, zero-terminated buffer, so drawing a label makes no garbage.
    private byte[] _utf8 = new byte[256];

    public Fonts(Log log) : this(log, FindFiles()) { }

    /// <param name="files">The font files, from <see cref="FindFiles"/>: started before the window opens, the
    /// look-up (fontconfig is asked in a process of its own) is done by the time the window is.</param>
    public Fonts(Log log, Task<FontFiles> files)
    {
        _log = log;
        (_regularFile, _boldFile) = files.Result;
        if (_regularFile == null) log.Write("no TrueType font beside the program or through fontconfig; using the built-in font");
    }

    /// <summary>The regular and the bold font file (bold is the regular one where there is no bold); null without a TrueType font.</summary>
    public readonly record struct FontFiles(string? Regular, string? Bold);

    /// <summary>Looks for the font files on a worker thread.</summary>
    public static Task<FontFiles> FindFiles() => Task.Run(() =>
    {
        var regular = Shipped(RegularFile) ?? FindFontFile("DejaVu Sans");
        return new FontFiles(regular, Shipped(BoldFile) ?? FindFontFile("DejaVu Sans:bold") ?? regular);
    });

    /// <summary>The empty border round each glyph in the atlas, as the graphics library's own font loading leaves.</summary>
    private const int GlyphPadding = 4;

    /// <summary>
    /// One size of one weight: the glyphs rasterised and packed into an atlas as the graphics library's own
    /// font loading does, the atlas uploaded with its smaller levels made on the CPU (<see cref="MipChain"/>).
    /// A font with no texture when the file cannot be read or rasterised.
    /// </summary>
    private unsafe Font Load(int index, bool bold)
    {
        var file = bold ? _boldFile! : _regularFile!;
        byte[] data;
        try { data = File.ReadAllBytes(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return default; }
        int size = Sizes[index];
        var font = new Font { BaseSize = size, GlyphCount = _codepoints.Length, GlyphPadding = GlyphPadding };
        fixed (byte* d = data)
        fixed (int* codepoints = _codepoints)
            font.Glyphs = Raylib.LoadFontData(d, data.Length, size, codepoints, _codepoints.Length, FontType.Default);
        if (font.Glyphs == null) return default;
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, size, GlyphPadding, 0);
        font.Recs = recs;
        DropGlyphImages(font);
        if (atlas.Data == null)
        {
            Raylib.UnloadFont(font);
            return default;
        }
        font.Texture = MipChain.Upload(atlas.Data, atlas.Width, atlas.Height, atlas.Format);
        Raylib.UnloadImage(atlas);
        if (font.Texture.Id == 0)
        {
            Raylib.UnloadFont(font);
            return default;
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }

    /// <summary>
    /// The graphics library keeps each glyph's picture beside the atlas; drawing on the screen reads only the
    /// atlas, so the pictures go (a label painted into a picture loads its own, <see cref="PaintLabel"/>).
    /// </summary>
    private static unsafe void DropGlyphImages(Font f)
    {
        for (int i = 0; i < f.GlyphCount; i++)
        {
            Raylib.UnloadImage(f.Glyphs[i].Image);
            f.Glyphs[i].Image = default;
        }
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

    /// <summary>The characters every size holds.</summary>
    public IReadOnlyList<int> Characters => _codepoints;

    /// <summary>The font file a weight is built from (bold is the regular file where there is no bold one); null without a TrueType font.</summary>
    public string? FileOf(bool bold) => bold ? _boldFile : _regularFile;

    /// <summary>Whether the type text of this pixel size is drawn with is built already (or never will be).</summary>
    public bool IsBuilt(float pixelSize, bool bold)
    {
        if (_regularFile == null || _failed) return true;
        bool boldOwn = bold && _boldFile != _regularFile;
        return (boldOwn ? _bold : _regular)[SizeIndex(pixelSize)].Texture.Id != 0;
    }

    private static int SizeIndex(float pixelSize)
    {
        for (int i = 0; i < Sizes.Length; i++)
            if (Sizes[i] >= pixelSize * 0.95f) return i;
        return Sizes.Length - 1;
    }

    /// <summary>Builds the type for text of this pixel size before anything is drawn with it.</summary>
    public void BuildAhead(float pixelSize, bool bold) => For(pixelSize, bold, ahead: true);

    /// <summary>The font to draw text of this pixel size.</summary>
    public Font For(float pixelSize, bool bold) => For(pixelSize, bold, ahead: false);

    private Font For(float pixelSize, bool bold, bool ahead)
    {
        if (_regularFile == null || _failed) return Raylib.GetFontDefault();
        int index = SizeIndex(pixelSize);
        // Without a bold file both weights are the regular one, built once.
        bool boldOwn = bold && _boldFile != _regularFile;
        ref var font = ref (boldOwn ? _bold : _regular)[index];
        if (font.Texture.Id == 0)
        {
            font = Load(index, boldOwn);
            if (font.Texture.Id == 0)
            {
                _failed = true;
                _log.Write($"cannot load the font {(boldOwn ? _boldFile : _regularFile)}; using the built-in font");
                return Raylib.GetFontDefault();
            }
            _log.Write($"type: {Sizes[index]} px {(boldOwn ? "bold" : "regular")} built{(ahead ? " ahead of use" : "")}");
        }
        return font;
    }

    /// <summary>
    /// Writes a label into a picture with the glyphs the screen draws at that size. Painting reads each
    /// glyph's own picture, which the fonts kept for the screen do not hold: the size is built afresh with
    /// them for the moment and let go again.
    /// </summary>
    public unsafe void PaintLabel(Image* image, string text, Vector2 at, float pixelSize, bool bold, Raylib_cs.Color color)
    {
        var font = For(pixelSize, bold);
        float spacing = Spacing(pixelSize);
        using var utf8 = text.ToUtf8Buffer();
        if (font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            Raylib.ImageDrawTextEx(image, font, utf8.AsPointer(), at, pixelSize, spacing, color);
            return;
        }
        var file = bold && _boldFile != _regularFile ? _boldFile! : _regularFile!;
        var withPictures = Raylib.LoadFontEx(file, font.BaseSize, _codepoints, _codepoints.Length);
        Raylib.ImageDrawTextEx(image, withPictures, utf8.AsPointer(), at, pixelSize, spacing, color);
        Raylib.UnloadFont(withPictures);
    }

    /// <summary>The size of a label as <see cref="PaintLabel"/> writes it.</summary>
    public Vector2 MeasureLabel(string text, float pixelSize, bool bold) => Raylib.MeasureTextEx(For(pixelSize, bold), text, pixelSize, Spacing(pixelSize));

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
        for (int i = 0; i < Sizes.Length; i++)
        {
            if (_regular[i].Texture.Id != 0) Raylib.UnloadFont(_regular[i]);
            if (_bold[i].Texture.Id != 0) Raylib.UnloadFont(_bold[i]);
            _regular[i] = _bold[i] = default;
        }
    }
}
