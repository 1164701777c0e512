using System.Buffers.Binary;
using System.IO.Compression;
using Keyhole.Desktop;

namespace Keyhole.Release;

/// <summary>
/// The program's icon files, each holding the emblem the game draws at several sizes: a PNG for the Linux
/// desktop menu, an .ico for Windows (small sizes as bitmaps, 256 as PNG, as Windows reads them) and an .icns
/// for macOS (PNG images under their size codes). The bytes depend only on the emblem, so two builds match.
/// </summary>
public static class Icons
{
    /// <summary>The .ico sizes: the title bar, the taskbar, Explorer's lists and tiles.</summary>
    public static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The .icns entries: each size code and the pixels a side of its image.</summary>
    public static readonly (string Code, int Size)[] IcnsEntries =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public static byte[] Png(int size) => EncodePng(Emblem.Pixels(size), size, size);

    /// <summary>The emblem as a Windows icon file.</summary>
    public static byte[] Ico()
    {
        var images = IcoSizes.Select(s => s >= 256 ? Png(s) : IcoBitmap(Emblem.Pixels(s), s)).ToArray();
        using var ico = new MemoryStream();
        Span<byte> header = stackalloc byte[6];
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)images.Length);
        ico.Write(header);
        int offset = 6 + 16 * images.Length;
        Span<byte> entry = stackalloc byte[16];
        for (int i = 0; i < images.Length; i++)
        {
            entry.Clear();
            entry[0] = (byte)(IcoSizes[i] & 0xFF); // 0 stands for 256
            entry[1] = (byte)(IcoSizes[i] & 0xFF);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);  // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)images[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            ico.Write(entry);
            offset += images[i].Length;
        }
        foreach (var image in images) ico.Write(image);
        return ico.ToArray();
    }

    /// <summary>The emblem as a macOS icon file.</summary>
    public static byte[] Icns()
    {
        var images = IcnsEntries.Select(e => (e.Code, Data: Png(e.Size))).ToArray();
        using var icns = new MemoryStream();
        Span<byte> head = stackalloc byte[8];
        "icns"u8.CopyTo(head);
        BinaryPrimitives.WriteUInt32BigEndian(head[4..], (uint)(8 + images.Sum(i => 8 + i.Data.Length)));
        icns.Write(head);
        foreach (var (code, data) in images)
        {
            System.Text.Encoding.ASCII.GetBytes(code).CopyTo(head);
            BinaryPrimitives.WriteUInt32BigEndian(head[4..], (uint)(8 + data.Length));
            icns.Write(head);
            icns.Write(data);
        }
        return icns.ToArray();
    }

    /// <summary>
    /// One .ico image as a bitmap: the header with twice the height (the colour rows, then the mask rows),
    /// 32-bit BGRA rows from the bottom up, and a one-bit mask that is clear where the emblem is seen.
    /// </summary>
    private static byte[] IcoBitmap(byte[] rgba, int size)
    {
        int maskRow = (size + 31) / 32 * 4;
        var bytes = new byte[40 + size * size * 4 + maskRow * size];
        var span = bytes.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(span, 40);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], size);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], size * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[14..], 32);
        BinaryPrimitives.WriteUInt32LittleEndian(span[20..], (uint)(size * size * 4 + maskRow * size));
        int pixels = 40, mask = 40 + size * size * 4;
        for (int row = 0; row < size; row++)
        {
            int y = size - 1 - row;
            for (int x = 0; x < size; x++)
            {
                int from = (y * size + x) * 4, to = pixels + (row * size + x) * 4;
                bytes[to] = rgba[from + 2];
                bytes[to + 1] = rgba[from + 1];
                bytes[to + 2] = rgba[from];
                bytes[to + 3] = rgba[from + 3];
                if (rgba[from + 3] == 0) bytes[mask + row * maskRow + x / 8] |= (byte)(0x80 >> (x % 8));
            }
        }
        return bytes;
    }

    /// <summary>Straight RGBA pixels, top row first, as a PNG file (8 bits a channel, no filtering).</summary>
    public static byte[] EncodePng(byte[] rgba, int width, int height)
    {
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits a channel
        header[9] = 6; // RGBA
        Chunk(png, "IHDR", header);
        using (var rows = new MemoryStream())
        {
            using (var z = new ZLibStream(rows, CompressionLevel.SmallestSize, leaveOpen: true))
            {
                for (int y = 0; y < height; y++)
                {
                    z.WriteByte(0);
                    z.Write(rgba, y * width * 4, width * 4);
                }
            }
            Chunk(png, "IDAT", rows.ToArray());
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        png.Write(word);
        var name = System.Text.Encoding.ASCII.GetBytes(type);
        png.Write(name);
        png.Write(data);
        uint crc = Crc32.Update(Crc32.Update(0xFFFFFFFF, name), data) ^ 0xFFFFFFFF;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        png.Write(word);
    }

    private static class Crc32
    {
        private static readonly uint[] Table = Enumerable.Range(0, 256).Select(n =>
        {
            uint c = (uint)n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            return c;
        }).ToArray();

        public static uint Update(uint crc, ReadOnlySpan<byte> data)
        {
            foreach (var b in data) crc = Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
            return crc;
        }
    }
}
