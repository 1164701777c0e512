using System.Buffers.Binary;

namespace Keyhole.Release;

/// <summary>What the release check reads out of a Windows program: how it starts and which resources it carries.</summary>
public static class WindowsProgram
{
    public const int GuiSubsystem = 2, ConsoleSubsystem = 3;
    public const int IconResource = 3, IconGroupResource = 14, VersionResource = 16;

    /// <summary>The subsystem field of the optional header (2 is a windowed program, 3 a console one), or null.</summary>
    public static int? Subsystem(ReadOnlySpan<byte> pe) =>
        OptionalHeader(pe) is int opt && opt + 70 <= pe.Length ? BinaryPrimitives.ReadUInt16LittleEndian(pe[(opt + 68)..]) : null;

    /// <summary>The numbered resource types at the top of the resource tree (3 icon, 14 icon group, 16 version).</summary>
    public static List<int> ResourceTypes(ReadOnlySpan<byte> pe)
    {
        var types = new List<int>();
        if (OptionalHeader(pe) is not int opt || opt + 112 + 3 * 8 > pe.Length) return types;
        if (BinaryPrimitives.ReadUInt16LittleEndian(pe[opt..]) != 0x20B) return types; // 64-bit headers only
        uint rva = BinaryPrimitives.ReadUInt32LittleEndian(pe[(opt + 112 + 2 * 8)..]); // data directory 2: resources
        if (rva == 0 || FileOffset(pe, rva) is not int root || root + 16 > pe.Length) return types;
        int named = BinaryPrimitives.ReadUInt16LittleEndian(pe[(root + 12)..]), numbered = BinaryPrimitives.ReadUInt16LittleEndian(pe[(root + 14)..]);
        for (int i = named; i < named + numbered; i++)
        {
            int entry = root + 16 + i * 8;
            if (entry + 8 > pe.Length) break;
            types.Add((int)BinaryPrimitives.ReadUInt32LittleEndian(pe[entry..]));
        }
        return types;
    }

    private static int? OptionalHeader(ReadOnlySpan<byte> pe)
    {
        if (pe.Length < 64 || pe[0] != 'M' || pe[1] != 'Z') return null;
        int at = BinaryPrimitives.ReadInt32LittleEndian(pe[0x3C..]);
        if (at < 0 || at + 24 > pe.Length || !pe.Slice(at, 4).SequenceEqual("PE\0\0"u8)) return null;
        return at + 24;
    }

    private static int? FileOffset(ReadOnlySpan<byte> pe, uint rva)
    {
        int at = BinaryPrimitives.ReadInt32LittleEndian(pe[0x3C..]);
        int sections = BinaryPrimitives.ReadUInt16LittleEndian(pe[(at + 6)..]);
        int optionalSize = BinaryPrimitives.ReadUInt16LittleEndian(pe[(at + 20)..]);
        int table = at + 24 + optionalSize;
        for (int i = 0; i < sections; i++)
        {
            int s = table + i * 40;
            if (s + 40 > pe.Length) return null;
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(pe[(s + 8)..]), start = BinaryPrimitives.ReadUInt32LittleEndian(pe[(s + 12)..]);
            uint raw = BinaryPrimitives.ReadUInt32LittleEndian(pe[(s + 20)..]);
            if (rva >= start && rva < start + size) return (int)(raw + (rva - start));
        }
        return null;
    }
}

/// <summary>
/// The oldest macOS a Mach-O binary loads on, as its build recorded it (the build-version command, or the older
/// minimum-version command); a universal binary gives one answer for each processor inside.
/// </summary>
public static class MacBinary
{
    private const uint Thin64 = 0xFEEDFACF, Fat = 0xCAFEBABE;
    private const uint BuildVersionCommand = 0x32, MinimumMacVersionCommand = 0x24, MacPlatform = 1;

    /// <summary>Each processor's minimum macOS ("cpu" is the Mach-O processor number), or an empty list when none is recorded.</summary>
    public static List<(int Cpu, Version Minimum)> Minimums(ReadOnlySpan<byte> file)
    {
        var found = new List<(int, Version)>();
        if (file.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(file) == Fat)
        {
            int count = (int)BinaryPrimitives.ReadUInt32BigEndian(file[4..]);
            for (int i = 0; i < count && 8 + (i + 1) * 20 <= file.Length; i++)
            {
                var arch = file[(8 + i * 20)..];
                long offset = BinaryPrimitives.ReadUInt32BigEndian(arch[8..]), size = BinaryPrimitives.ReadUInt32BigEndian(arch[12..]);
                if (offset + size > file.Length) continue;
                if (Thin(file.Slice((int)offset, (int)size)) is { } one) found.Add(one);
            }
        }
        else if (Thin(file) is { } one) found.Add(one);
        return found;
    }

    public static bool IsMachO(ReadOnlySpan<byte> head) =>
        head.Length >= 4 && (BinaryPrimitives.ReadUInt32LittleEndian(head) == Thin64 || BinaryPrimitives.ReadUInt32BigEndian(head) == Fat);

    private static (int, Version)? Thin(ReadOnlySpan<byte> m)
    {
        if (m.Length < 32 || BinaryPrimitives.ReadUInt32LittleEndian(m) != Thin64) return null;
        int cpu = BinaryPrimitives.ReadInt32LittleEndian(m[4..]);
        int commands = (int)BinaryPrimitives.ReadUInt32LittleEndian(m[16..]);
        int at = 32;
        for (int i = 0; i < commands && at + 8 <= m.Length; i++)
        {
            uint cmd = BinaryPrimitives.ReadUInt32LittleEndian(m[at..]), size = BinaryPrimitives.ReadUInt32LittleEndian(m[(at + 4)..]);
            if (size < 8 || at + size > m.Length) break;
            if (cmd == BuildVersionCommand && size >= 16 && BinaryPrimitives.ReadUInt32LittleEndian(m[(at + 8)..]) == MacPlatform)
                return (cpu, Decode(BinaryPrimitives.ReadUInt32LittleEndian(m[(at + 12)..])));
            if (cmd == MinimumMacVersionCommand && size >= 16)
                return (cpu, Decode(BinaryPrimitives.ReadUInt32LittleEndian(m[(at + 8)..])));
            at += (int)size;
        }
        return null;
    }

    /// <summary>The packed form: major in the top 16 bits, then minor and patch a byte each.</summary>
    private static Version Decode(uint packed) => new((int)(packed >> 16), (int)((packed >> 8) & 0xFF), (int)(packed & 0xFF));
}
