/*
 * Builds small fake release folders for each target, packs them and checks which problems the
 * archive check reports. A packing test calls Build to lay out a content folder and a complete
 * build folder under the case's own temporary root, and may then damage the build. PackAndCheck
 * writes the archive, reads it back and compares it with the untouched content folder. The
 * programs and libraries are only hand-written headers, with the bytes that tell platform,
 * processor, subsystem, icon and oldest macOS filled in. Further tests cover byte-for-byte
 * repeatable packing, the real macOS graphics library and the icon files.
 */
using Keyhole.Desktop;
using Keyhole.Release;

namespace Keyhole.Game.Tests;

/// <summary>
/// The check every release archive passes: a small build folder, packed as a player downloads it, is complete;
/// the faults that would leave a player with a build that cannot start are each found.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class ReleaseArchiveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so every case gets its own root. Build depends on
    /// that: it uses fixed folder names, and its copying throws if a file is already there.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("keyhole-archive-").FullName;

    /// <summary>
    /// The archives and the extracted icon are written under the same root, so this one recursive
    /// delete removes them as well.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, true);

    /// <summary>
    /// The ELF magic, then class 2 for 64-bit at byte 4 and machine 0x3E for x86-64 at byte 18. The
    /// rest stays zero.
    /// </summary>
    private static readonly byte[] LinuxBinary = Head(b => { b[0] = 0x7F; b[1] = (byte)'E'; b[2] = (byte)'L'; b[3] = (byte)'F'; b[4] = 2; b[18] = 0x3E; });
    /// <summary>
    /// 0x01000007 is Mach-O's x86-64 processor type. The oldest macOS here, 12.0, lies below the
    /// 14.0 that Info.plist declares, so this binary raises no minimum-version problem.
    /// </summary>
    private static readonly byte[] MacIntelBinary = MacBinaryBytes(0x01000007, 12, 0);
    /// <summary>
    /// 0x0100000C is the arm64 processor type. Its minimum of 14.0 equals the declared one, the
    /// highest value that still passes; the fault case with 15.0 goes over it.
    /// </summary>
    private static readonly byte[] MacArmBinary = MacBinaryBytes(0x0100000C, 14, 0);
    /// <summary>
    /// Resource types 3 and 14 are an icon and an icon group, 16 is version information. The "no
    /// icon" case leaves out 3 and 14.
    /// </summary>
    private static readonly byte[] WindowsBinary = WindowsProgramBytes(WindowsProgram.GuiSubsystem, [3, 14, 16]);

    /// <summary>A 64-bit Windows program's headers: the subsystem, and one section holding a resource tree with these types.</summary>
    private static byte[] WindowsProgramBytes(int subsystem, int[] resourceTypes) => Head(b =>
    {
        // The DOS header's field at 0x3C says where the PE header starts, here 0x80. All the later
        // offsets follow from that place.
        b[0] = (byte)'M'; b[1] = (byte)'Z'; BitConverter.TryWriteBytes(b.AsSpan(0x3C), 0x80);
        // The signature is "PE" and two zero bytes, which the buffer already holds, so the file
        // header starts at 0x84 with the machine type, 0x8664 for x86-64.
        b[0x80] = (byte)'P'; b[0x81] = (byte)'E'; BitConverter.TryWriteBytes(b.AsSpan(0x84), (ushort)0x8664);
        BitConverter.TryWriteBytes(b.AsSpan(0x86), (ushort)1);      // one section
        BitConverter.TryWriteBytes(b.AsSpan(0x94), (ushort)240);    // the optional header's size
        // The file header is 20 bytes long, so the optional header starts at 0x84 + 20 = 0x98.
        int opt = 0x98;
        // 0x20B marks the 64-bit layout (PE32+). In it the data directories start at byte 112, 8
        // bytes each, which puts the resource directory, the third, at 112 + 16.
        BitConverter.TryWriteBytes(b.AsSpan(opt), (ushort)0x20B);
        BitConverter.TryWriteBytes(b.AsSpan(opt + 68), (ushort)subsystem);
        BitConverter.TryWriteBytes(b.AsSpan(opt + 112 + 16), 0x1000); // the resource directory's address
        // Section headers follow the optional header directly: 0x98 + 240 = 0x188.
        int section = opt + 240;
        BitConverter.TryWriteBytes(b.AsSpan(section + 8), 0x100);   // its size, address and place in the file
        BitConverter.TryWriteBytes(b.AsSpan(section + 12), 0x1000);
        // The section maps address 0x1000 to file offset 0x300, so a reader that follows the
        // resource directory's address lands on the table written next. Change either number and
        // the other places that use it must change too.
        BitConverter.TryWriteBytes(b.AsSpan(section + 20), 0x300);
        BitConverter.TryWriteBytes(b.AsSpan(0x300 + 14), (ushort)resourceTypes.Length);
        // Entries start after the table's 16-byte header and take 8 bytes each, with the type
        // number first. For [3, 14, 16] they lie at 0x310, 0x318 and 0x320. The second half of
        // each entry stays zero, so only the types can be read, not the resources themselves.
        for (int i = 0; i < resourceTypes.Length; i++) BitConverter.TryWriteBytes(b.AsSpan(0x300 + 16 + i * 8), resourceTypes[i]);
    });

    /// <summary>A 64-bit macOS binary whose build-version command names <paramref name="major"/>.<paramref name="minor"/> as its oldest macOS.</summary>
    private static byte[] MacBinaryBytes(int cpu, int major, int minor) => Head(b =>
    {
        // The 64-bit Mach-O magic, stored little-endian, with the processor type after it. This
        // header is 32 bytes long, which is why the load command below starts at byte 32.
        BitConverter.TryWriteBytes(b.AsSpan(0), 0xFEEDFACF); BitConverter.TryWriteBytes(b.AsSpan(4), cpu);
        BitConverter.TryWriteBytes(b.AsSpan(16), 1);               // one load command
        BitConverter.TryWriteBytes(b.AsSpan(32), 0x32);            // the build version: platform macOS, the minimum
        BitConverter.TryWriteBytes(b.AsSpan(36), 24);
        BitConverter.TryWriteBytes(b.AsSpan(40), 1);
        // The version is packed as major, minor and patch, with the major in the upper 16 bits:
        // 14.0 becomes 0x000E0000 and 15.0 becomes 0x000F0000.
        BitConverter.TryWriteBytes(b.AsSpan(44), (major << 16) | (minor << 8));
    });

    /// <summary>
    /// The odd second matters to the repeatability test: the tar entries must give it back exactly,
    /// while the zip entries must show second 0.
    /// </summary>
    private static readonly DateTimeOffset Moment = new(2026, 5, 4, 3, 2, 1, TimeSpan.Zero);

    /// <summary>
    /// Gives each caller a new zeroed buffer, so a filler writes only the fields that differ from
    /// zero. The furthest writes are the Windows resource entries from 0x310 on, well inside the
    /// 1024 bytes.
    /// </summary>
    private static byte[] Head(Action<byte[]> fill)
    {
        var bytes = new byte[1024];
        fill(bytes);
        return bytes;
    }

    /// <summary>
    /// The same bytes serve as both the program and the graphics library of a target. Any kind not
    /// listed gets the arm64 macOS binary.
    /// </summary>
    private static byte[] BinaryFor(Target t) => t.Binary switch
    {
        BinaryKind.Elf64X64 => LinuxBinary,
        BinaryKind.PeX64 => WindowsBinary,
        BinaryKind.MachOX64 => MacIntelBinary,
        _ => MacArmBinary,
    };

    /// <summary>A content folder of two files and a build folder holding everything a player needs.</summary>
    private (string Content, string Folder) Build(Target target)
    {
        var content = Path.Combine(_root, "content");
        Directory.CreateDirectory(Path.Combine(content, "scenes"));
        // This text is 14 bytes long, written without a byte order mark. The "content changed"
        // case expects that number in its message, so a different text here needs a different
        // message there.
        File.WriteAllText(Path.Combine(content, "scenes", "Splash.scene.json"), "{\"objects\":[]}");
        File.WriteAllText(Path.Combine(content, "scenes", "MainMenu.scene.json"), "{\"objects\":[]}");
        var folder = Path.Combine(_root, target.FolderName("9.8.7"));
        var program = Path.Combine(folder, target.ProgramFolder);
        Directory.CreateDirectory(Path.Combine(folder, "licences"));
        Directory.CreateDirectory(Path.Combine(program, "fonts"));
        File.WriteAllBytes(Path.Combine(program, target.Executable), BinaryFor(target));
        // Mode 755: the owner may write, everyone may read and run.
        File.SetUnixFileMode(Path.Combine(program, target.Executable), (UnixFileMode)0b111_101_101);
        File.WriteAllBytes(Path.Combine(program, target.NativeLibrary), BinaryFor(target));
        foreach (var notice in ArchiveCheck.Notices)
            File.WriteAllText(Path.Combine(folder, notice), "text");
        // Written after the notices, so this text stands even if the loop above also wrote a
        // README. It must name the minimum from the repository's Info.plist, or the macOS builds
        // would not pass.
        File.WriteAllText(Path.Combine(folder, "README.txt"), "Keyhole runs on macOS 14.0 or later.");
        foreach (var face in ArchiveCheck.Typefaces) File.WriteAllText(Path.Combine(program, face), "text");
        if (target.IsMac)
        {
            Directory.CreateDirectory(Path.Combine(folder, "Keyhole.app", "Contents", "Resources"));
            File.WriteAllBytes(Path.Combine(folder, MacBundle.Icon), Icons.Icns());
            // Uses the repository's real Info.plist with only the version filled in, so a change
            // to its minimum macOS shows up in these tests.
            File.WriteAllText(Path.Combine(folder, MacBundle.InfoPlist),
                File.ReadAllText(Path.Combine(Repository.Root, "packaging", "macos", "Info.plist")).Replace("{version}", "9.8.7", StringComparison.Ordinal));
        }
        else File.WriteAllText(Path.Combine(folder, "keyhole.png"), "png");
        if (target.IsLinux)
            foreach (var file in new[] { "keyhole.desktop", "install-desktop-entry.sh", LinuxFiles.Metainfo }) File.WriteAllText(Path.Combine(folder, file), "text");
        // The build gets its own copy. The fault cases change only that copy, and the returned
        // content folder stays as the reference to compare with.
        CopyContent(content, Path.Combine(program, "content"));
        return (content, folder);
    }

    /// <summary>
    /// Keeps each file's path relative to the source, creating parent folders as needed:
    /// scenes/Splash.scene.json lands under the same name below the destination. An existing file
    /// makes the copy throw.
    /// </summary>
    private static void CopyContent(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    private List<string> PackAndCheck(Target target, string content, string folder)
    {
        // The archive lies beside the build folder, not in it, so it cannot become part of what is
        // packed.
        var archive = Path.Combine(_root, target.ArchiveName("9.8.7"));
        Archives.Write(folder, archive, target.Zip, Moment);
        return ArchiveCheck.Problems(target, "9.8.7", Archives.Read(archive, path => ArchiveCheck.ReadWhole(target, path)), content);
    }

    [Theory]
    [InlineData("linux-x64", "Keyhole-9.8.7-linux-x64.tar.gz")]
    [InlineData("win-x64", "Keyhole-9.8.7-win-x64.zip")]
    [InlineData("osx-x64", "Keyhole-9.8.7-osx-x64.tar.gz")]
    [InlineData("osx-arm64", "Keyhole-9.8.7-osx-arm64.tar.gz")]
    public void ACompleteBuildPacksUnderOneVersionedFolderAndPassesTheCheck(string runtime, string archiveName)
    {
        var target = Target.Named(runtime)!;
        Assert.Equal(archiveName, target.ArchiveName("9.8.7"));
        var (content, folder) = Build(target);
        // A launcher that lost its execute bit on the way (a copy through a Windows share) is still packed runnable.
        File.SetUnixFileMode(Path.Combine(folder, target.ProgramFolder, target.Executable), (UnixFileMode)0b110_100_100);
        Assert.Empty(PackAndCheck(target, content, folder));
        var files = Archives.Read(Path.Combine(_root, archiveName));
        // Only the tar archives are held to the execute bit. Single also fails if two entries end
        // in the program's name.
        if (!target.Zip) Assert.True(files.Single(f => f.Path.EndsWith("/" + target.Executable, StringComparison.Ordinal)).Executable);
        Assert.All(files, f => Assert.StartsWith(target.FolderName("9.8.7") + "/", f.Path));
        Assert.Contains(files, f => f.Path.EndsWith("/content/scenes/Splash.scene.json", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("osx-arm64", "wrong processor", "libraylib.dylib is not an arm64 macOS (Mach-O) binary")]
    [InlineData("win-x64", "Linux program", "Keyhole.exe is not a 64-bit x86 Windows (PE) binary")]
    [InlineData("win-x64", "console program", "Keyhole.exe is not a windowed program: a console window would open beside the game")]
    [InlineData("win-x64", "no icon", "Keyhole.exe carries no icon")]
    [InlineData("win-x64", "symbols left in", "Keyhole-9.8.7-win-x64/Keyhole.pdb is debug symbols, which belong in Keyhole-9.8.7-win-x64-symbols.zip")]
    [InlineData("linux-x64", "no graphics library", "Keyhole-9.8.7-linux-x64/libraylib.so is missing")]
    [InlineData("linux-x64", "no software-centre description", "Keyhole-9.8.7-linux-x64/io.keyhole.Keyhole.metainfo.xml is missing")]
    [InlineData("osx-x64", "content missing", "Keyhole-9.8.7-osx-x64/Keyhole.app/Contents/MacOS/content/scenes/MainMenu.scene.json is missing")]
    [InlineData("osx-arm64", "library newer than the bundle", "Keyhole.app/Contents/MacOS/libraylib.dylib needs macOS 15.0 or later, above the LSMinimumSystemVersion 14.0 of Info.plist")]
    [InlineData("osx-x64", "no minimum declared", "Info.plist declares no LSMinimumSystemVersion")]
    [InlineData("osx-arm64", "README silent on the minimum", "README.txt does not say that the game needs macOS 14.0, as Info.plist declares")]
    [InlineData("linux-x64", "no licences", "Keyhole-9.8.7-linux-x64/licences/raylib.txt is missing")]
    [InlineData("linux-x64", "content changed", "content/scenes/Splash.scene.json differs from the repository's (2 bytes, not 14)")]
    public void EachFaultThatWouldBreakAPlayersBuildIsNamed(string runtime, string fault, string problem)
    {
        var target = Target.Named(runtime)!;
        var (content, folder) = Build(target);
        var program = Path.Combine(folder, target.ProgramFolder);
        // Each case breaks one thing in a complete build. A fault name that matches no case
        // changes nothing, and the assertion at the end then fails because the expected problem is
        // missing.
        switch (fault)
        {
            case "wrong processor": File.WriteAllBytes(Path.Combine(program, target.NativeLibrary), MacIntelBinary); break;
            case "Linux program": File.WriteAllBytes(Path.Combine(program, target.Executable), LinuxBinary); break;
            case "console program": File.WriteAllBytes(Path.Combine(program, target.Executable), WindowsProgramBytes(WindowsProgram.ConsoleSubsystem, [3, 14, 16])); break;
            case "no icon": File.WriteAllBytes(Path.Combine(program, target.Executable), WindowsProgramBytes(WindowsProgram.GuiSubsystem, [16, 24])); break;
            case "symbols left in": File.WriteAllText(Path.Combine(program, "Keyhole.pdb"), "symbols"); break;
            case "no graphics library": File.Delete(Path.Combine(program, target.NativeLibrary)); break;
            case "no software-centre description": File.Delete(Path.Combine(folder, LinuxFiles.Metainfo)); break;
            case "content missing": File.Delete(Path.Combine(program, "content", "scenes", "MainMenu.scene.json")); break;
            case "library newer than the bundle": File.WriteAllBytes(Path.Combine(program, target.NativeLibrary), MacBinaryBytes(0x0100000C, 15, 0)); break;
            case "no minimum declared":
                var plist = Path.Combine(folder, MacBundle.InfoPlist);
                // Renames the key and leaves its value, so the file is still well formed but the
                // minimum can no longer be found by name.
                File.WriteAllText(plist, File.ReadAllText(plist).Replace("LSMinimumSystemVersion", "LSNothing", StringComparison.Ordinal));
                break;
            case "README silent on the minimum": File.WriteAllText(Path.Combine(folder, "README.txt"), "Keyhole runs on macOS."); break;
            case "no licences": File.Delete(Path.Combine(folder, "licences", "raylib.txt")); break;
            case "content changed": File.WriteAllText(Path.Combine(program, "content", "scenes", "Splash.scene.json"), "{}"); break;
        }
        // The expected text must equal one whole reported problem. Others may stand beside it,
        // since one fault can break more than one rule.
        Assert.Contains(problem, PackAndCheck(target, content, folder));
    }

    [Theory]
    [InlineData("linux-x64")]
    [InlineData("win-x64")]
    public void TheSameFolderPacksToTheSameBytesWhenItsFilesWereWrittenAtOtherTimes(string runtime)
    {
        var target = Target.Named(runtime)!;
        var (_, folder) = Build(target);
        var first = Path.Combine(_root, "first-" + target.ArchiveName("9.8.7"));
        var second = Path.Combine(_root, "second-" + target.ArchiveName("9.8.7"));
        Archives.Write(folder, first, target.Zip, Moment);
        // Moves every file's write time three days back between the two packings, so any file time
        // that leaked into the archive would make the bytes differ.
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)) File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddDays(-3));
        Archives.Write(folder, second, target.Zip, Moment);
        Assert.Equal(File.ReadAllBytes(first), File.ReadAllBytes(second));
        // The archives are passed in reverse order, so finding "first-" on the first line shows
        // that the list is sorted by name. Each line is a checksum, two spaces and a file name.
        var sums = Archives.Sums([second, first]).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, sums.Length);
        Assert.StartsWith("first-", sums[0].Split("  ")[1]);
        Assert.Equal(sums[0].Split("  ")[0], sums[1].Split("  ")[0]);

        if (target.Zip)
        {
            using var zip = System.IO.Compression.ZipFile.OpenRead(first);
            Assert.Equal(zip.Entries.Select(e => e.FullName).Order(StringComparer.Ordinal), zip.Entries.Select(e => e.FullName));
            Assert.All(zip.Entries, e => Assert.Equal(new DateTime(2026, 5, 4, 3, 2, 0), e.LastWriteTime.DateTime)); // a zip keeps even seconds
        }
        else
        {
            using var gzip = new System.IO.Compression.GZipStream(File.OpenRead(first), System.IO.Compression.CompressionMode.Decompress);
            using var tar = new System.Formats.Tar.TarReader(gzip);
            var names = new List<string>();
            while (tar.GetNextEntry() is { } entry)
            {
                names.Add(entry.Name);
                // The cast is a check too: it throws for an entry in the old V7 tar format, which
                // has no user name field.
                Assert.Equal((Moment, 0, 0, ""), (entry.ModificationTime, entry.Uid, entry.Gid, ((System.Formats.Tar.PosixTarEntry)entry).UserName));
            }
            Assert.Equal(names.Order(StringComparer.Ordinal), names);
        }
    }

    /// <summary>The graphics library each macOS build ships, read from the package the game builds with.</summary>
    [Theory]
    [InlineData("osx-x64", 0x01000007)]
    [InlineData("osx-arm64", 0x0100000C)]
    public void TheShippedMacGraphicsLibraryLoadsOnTheMacOsTheBundleDeclares(string runtime, int cpu)
    {
        // Follows NuGet's own rule for the package folder: the environment variable if it is set
        // and not empty, otherwise .nuget/packages in the user's home. The package must already be
        // restored there, or reading the library throws.
        var packages = Environment.GetEnvironmentVariable("NUGET_PACKAGES") is { Length: > 0 } p ? p : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        var version = System.Xml.Linq.XDocument.Load(Path.Combine(Repository.Root, "Directory.Packages.props")).Descendants("PackageVersion")
            .Single(e => (string?)e.Attribute("Include") == "Raylib-cs").Attribute("Version")!.Value;
        var library = File.ReadAllBytes(Path.Combine(packages, "raylib-cs", version, "runtimes", runtime, "native", "libraylib.dylib"));
        var plist = File.ReadAllText(Path.Combine(Repository.Root, "packaging", "macos", "Info.plist"));
        // Exactly one pair is expected, so a library for several processors would fail here, as
        // would one with another minimum.
        Assert.Equal([(cpu, new Version(14, 0, 0))], MacBinary.Minimums(library));
        Assert.Empty(MacBundle.MinimumProblems(plist, [("libraylib.dylib", library)]));
        Assert.Equal("14.0", MacBundle.Value(plist, "LSMinimumSystemVersion"));
    }

    [Fact]
    public void TheWindowsAndMacIconsHoldTheEmblemAtEverySize()
    {
        var ico = Icons.Ico();
        Assert.Equal(Icons.IcoSizes.Length, BitConverter.ToUInt16(ico, 4));
        for (int i = 0; i < Icons.IcoSizes.Length; i++)
        {
            // The size is stored in one byte, where 0 stands for 256. Directory entries are 16
            // bytes each and follow a 6-byte header.
            int size = ico[6 + i * 16] == 0 ? 256 : ico[6 + i * 16];
            Assert.Equal(Icons.IcoSizes[i], size);
            int length = BitConverter.ToInt32(ico, 6 + i * 16 + 8), offset = BitConverter.ToInt32(ico, 6 + i * 16 + 12);
            Assert.True(offset + length <= ico.Length);
            if (size == 32)
            {
                // A bitmap from the bottom row up: the centre is the keyhole's dark head, the corner clear in the mask.
                int centre = offset + 40 + ((31 - 12) * 32 + 16) * 4;
                // Skips the 40-byte bitmap header. Row 12 from the top is stored as row 31 - 12 =
                // 19, so column 16 lies (19 * 32 + 16) * 4 = 2496 bytes into the pixels, which are
                // kept as blue, green, red, alpha.
                Assert.Equal((Theme.Backdrop.B, Theme.Backdrop.G, Theme.Backdrop.R, (byte)255), (ico[centre], ico[centre + 1], ico[centre + 2], ico[centre + 3]));
                // The one-bit mask follows the 32 * 32 * 4 = 4096 colour bytes. The top bit of its
                // first byte is the bottom-left pixel, and a set bit means transparent.
                Assert.Equal(0x80, ico[offset + 40 + 32 * 32 * 4] & 0x80);
            }
        }

        var icns = Icons.Icns();
        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        Assert.Equal(icns.Length, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var codes = new List<string>();
        // Entries start after the 8-byte file header. The step is made at the end of the body,
        // because each entry's length is known only once it is read.
        for (int at = 8; at < icns.Length;)
        {
            var code = System.Text.Encoding.ASCII.GetString(icns, at, 4);
            int length = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            codes.Add(code);
            if (code == "ic10")
            {
                var png = Path.Combine(_root, "ic10.png");
                // An entry's length includes its own 8-byte header of code and length, so the
                // picture runs from at + 8 to at + length.
                File.WriteAllBytes(png, icns[(at + 8)..(at + length)]);
                var pixels = PngPixels.Read(png);
                Assert.Equal((1024, 1024, 4), (pixels.Width, pixels.Height, pixels.Channels));
                Assert.Equal(Emblem.Pixels(1024), pixels.Data);
            }
            at += length;
        }
        // Compares the codes in order, so a missing, extra or misplaced entry fails.
        Assert.Equal(Icons.IcnsEntries.Select(e => e.Code), codes);
    }
}
