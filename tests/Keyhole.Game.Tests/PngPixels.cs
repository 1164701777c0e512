/*
 * Decodes a PNG into plain bytes and answers questions about its colours, so that tests can check
 * a drawn frame. Read gathers the compressed chunks, inflates them and has Unfilter rebuild the
 * rows. The query methods then work on Data, handing red, green and blue to the caller's test and
 * leaving alpha out.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Keyhole.Game.Tests;

/// <summary>Reads the pixels of an 8-bit RGB or RGBA PNG (what the game's screenshots are), to look at a drawn frame.</summary>
public sealed class PngPixels
{
    public int Width { get; private init; }
    public int Height { get; private init; }
    /// <summary>
    /// 3 or 4. As samples are 8 bits wide, this is also the number of bytes per pixel.
    /// </summary>
    public int Channels { get; private init; }
    /// <summary>
    /// Rows run from the top without padding or filter bytes, so a pixel starts at (y * Width + x)
    /// * Channels.
    /// </summary>
    public byte[] Data { get; private init; } = Array.Empty<byte>();

    public static PngPixels Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // Skips the 8-byte PNG signature.
        int at = 8;
        int width = 0, height = 0, channels = 0;
        // The image data may be split over several IDAT chunks that form one zlib stream, so they
        // are joined before inflating.
        using var idat = new MemoryStream();
        while (at + 8 <= bytes.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var body = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                if (body[8] != 8) throw new InvalidDataException("only 8-bit PNGs are read here");
                channels = body[9] switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException($"colour type {body[9]} is not read here") };
            }
            else if (type == "IDAT") idat.Write(body);
            else if (type == "IEND") break;
            // A chunk is 4 bytes of length, 4 of type, the body and a 4-byte checksum, which is
            // passed over unread.
            at += 12 + length;
        }
        // Writing left the position at the end, where decompression would find nothing.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        return new PngPixels { Width = width, Height = height, Channels = channels, Data = Unfilter(raw.ToArray(), width, height, channels) };
    }

    /// <summary>
    /// Each raw row is one filter byte followed by stride bytes. Rows are rebuilt from the top and
    /// bytes from the left, because the filters refer to neighbours that are already decoded.
    /// </summary>
    private static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        int stride = width * bpp;
        var output = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            int filter = raw[y * (stride + 1)];
            // For a width of 2 in RGB the stride is 6, so row 1 has its filter byte at 7, its data
            // from 8 and its output from 6.
            int src = y * (stride + 1) + 1, dst = y * stride;
            for (int x = 0; x < stride; x++)
            {
                // The bytes to the left (a), above (b) and above left (c) count as 0 outside the
                // picture.
                int a = x >= bpp ? output[dst + x - bpp] : 0;
                int b = y > 0 ? output[dst - stride + x] : 0;
                int c = x >= bpp && y > 0 ? output[dst - stride + x - bpp] : 0;
                int value = raw[src + x];
                // The cast keeps the low 8 bits, as the format's arithmetic is modulo 256: 250 +
                // 10 becomes 4.
                output[dst + x] = (byte)(filter switch
                {
                    0 => value,
                    1 => value + a,
                    2 => value + b,
                    3 => value + ((a + b) >> 1),
                    4 => value + Paeth(a, b, c),
                    _ => throw new InvalidDataException($"unknown PNG filter {filter}"),
                });
            }
        }
        return output;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 10, 20 and 12
    /// the estimate is 18, the distances are 8, 2 and 6, and the result is 20.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>The mean position (x right, y down) of the pixels that pass the test; (-1, -1) when none does.</summary>
    public System.Numerics.Vector2 CentreOf(Func<int, int, int, bool> test)
    {
        double x = 0, y = 0;
        long n = 0;
        for (int row = 0; row < Height; row++)
            for (int col = 0; col < Width; col++)
            {
                int i = (row * Width + col) * Channels;
                if (!test(Data[i], Data[i + 1], Data[i + 2])) continue;
                x += col; y += row; n++;
            }
        return n == 0 ? new(-1f, -1f) : new((float)(x / n), (float)(y / n));
    }

    /// <summary>How many pixels pass the test.</summary>
    public long Count(Func<int, int, int, bool> test)
    {
        long n = 0;
        for (int i = 0; i + 2 < Data.Length; i += Channels)
            if (test(Data[i], Data[i + 1], Data[i + 2])) n++;
        return n;
    }

    /// <summary>The pixel at column <paramref name="x"/>, row <paramref name="y"/> (from the top).</summary>
    public (int R, int G, int B) At(int x, int y)
    {
        // x must stay below Width, since a larger one lands in the next row.
        int i = (y * Width + x) * Channels;
        return (Data[i], Data[i + 1], Data[i + 2]);
    }

    /// <summary>How many pixels of the rectangle (left, top, width, height) pass the test.</summary>
    public long CountIn(int left, int top, int width, int height, Func<int, int, int, bool> test)
    {
        // The right and bottom edges are exclusive, and the rectangle must lie inside the picture.
        long n = 0;
        for (int y = top; y < top + height; y++)
            for (int x = left; x < left + width; x++)
            {
                var (r, g, b) = At(x, y);
                if (test(r, g, b)) n++;
            }
        return n;
    }

    /// <summary>How many different colours the picture uses.</summary>
    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        // Packs a colour into one integer, so (255, 128, 0) becomes 16744448 and equal colours
        // collapse in the set.
        for (int i = 0; i + 2 < Data.Length; i += Channels) seen.Add(Data[i] << 16 | Data[i + 1] << 8 | Data[i + 2]);
        return seen.Count;
    }
}
