namespace Keyhole.Release;

/// <summary>How a file starts, so a check can tell a Linux, Windows or macOS binary (and its processor) apart.</summary>
public enum BinaryKind { Elf64X64, PeX64, MachOX64, MachOArm64 }

/// <summary>One platform a player downloads: what the build is called there and what must be inside it.</summary>
public sealed record Target(string Runtime, string Executable, string NativeLibrary, BinaryKind Binary, bool Zip)
{
    public static readonly IReadOnlyList<Target> All =
    [
        new("linux-x64", "Keyhole", "libraylib.so", BinaryKind.Elf64X64, Zip: false),
        new("win-x64", "Keyhole.exe", "raylib.dll", BinaryKind.PeX64, Zip: true),
        new("osx-x64", "Keyhole", "libraylib.dylib", BinaryKind.MachOX64, Zip: false),
        new("osx-arm64", "Keyhole", "libraylib.dylib", BinaryKind.MachOArm64, Zip: false),
    ];

    public static Target? Named(string runtime) => All.FirstOrDefault(t => t.Runtime == runtime);

    public bool IsLinux => Runtime.StartsWith("linux-", StringComparison.Ordinal);

    public bool IsWindows => Runtime.StartsWith("win-", StringComparison.Ordinal);

    public bool IsMac => Runtime.StartsWith("osx-", StringComparison.Ordinal);

    /// <summary>
    /// Where the program and everything it reads sit under the top folder: beside the README on Linux and
    /// Windows, inside the application bundle on macOS (its README and licences stay beside the bundle).
    /// </summary>
    public string ProgramFolder => IsMac ? MacBundle.ProgramFolder : "";

    /// <summary>"Keyhole-1.0.0-win-x64-symbols": the archive of the debug symbols that the player's build leaves out.</summary>
    public string SymbolsFolderName(string version) => FolderName(version) + "-symbols";

    public string SymbolsArchiveName(string version) => SymbolsFolderName(version) + (Zip ? ".zip" : ".tar.gz");

    /// <summary>"Keyhole-1.0.0-linux-x64": the archive's name without its extension and its top folder.</summary>
    public string FolderName(string version) => $"Keyhole-{version}-{Runtime}";

    public string ArchiveName(string version) => FolderName(version) + (Zip ? ".zip" : ".tar.gz");

    /// <summary>Whether these first bytes start a binary of this platform and processor; the reason when not.</summary>
    public string? CheckBinary(ReadOnlySpan<byte> head, string name) => Binary switch
    {
        BinaryKind.Elf64X64 => head.Length >= 20 && head[0] == 0x7F && head[1] == (byte)'E' && head[2] == (byte)'L' && head[3] == (byte)'F'
                               && head[4] == 2 && head[18] == 0x3E && head[19] == 0 ? null : $"{name} is not a 64-bit x86 Linux (ELF) binary",
        BinaryKind.PeX64 => PeMachine(head) == 0x8664 ? null : $"{name} is not a 64-bit x86 Windows (PE) binary",
        BinaryKind.MachOX64 => MachOCpu(head) == 0x01000007 ? null : $"{name} is not an x86-64 macOS (Mach-O) binary",
        BinaryKind.MachOArm64 => MachOCpu(head) == 0x0100000C ? null : $"{name} is not an arm64 macOS (Mach-O) binary",
        _ => $"{name}: unknown platform",
    };

    /// <summary>Bytes enough to read any of the headers above.</summary>
    public const int HeadBytes = 4096;

    private static int MachOCpu(ReadOnlySpan<byte> head) =>
        head.Length >= 8 && BitConverter.ToUInt32(head[..4]) == 0xFEEDFACF ? BitConverter.ToInt32(head[4..8]) : -1;

    private static int PeMachine(ReadOnlySpan<byte> head)
    {
        if (head.Length < 64 || head[0] != (byte)'M' || head[1] != (byte)'Z') return -1;
        int pe = BitConverter.ToInt32(head[0x3C..0x40]);
        if (pe < 0 || pe + 6 > head.Length || head[pe] != (byte)'P' || head[pe + 1] != (byte)'E' || head[pe + 2] != 0 || head[pe + 3] != 0) return -1;
        return BitConverter.ToUInt16(head[(pe + 4)..(pe + 6)]);
    }
}
