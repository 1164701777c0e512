/*
 * Builds a miniature release folder for a target, packs it and runs the release check on the
 * archive. Build makes a complete folder and the reference content, a test may then damage one
 * thing, and PackAndCheck writes the archive, reads it back and returns the problems found. An
 * untouched build must give none, and each damaged one must give its exact message. The binaries
 * are only headers with enough bytes set to mark their format and processor.
 */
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
    /// Each test case has its own root, so the fixed folder and archive names below do not collide.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("keyhole-archive-").FullName;

    public void Dispose() => Directory.Delete(_root, true);

    /// <summary>
    /// Four magic bytes, then 2 at offset 4 for a 64-bit file and 0x3E at offset 18 for the x86-64
    /// machine.
    /// </summary>
    private static readonly byte[] LinuxBinary = Head(b => { b[0] = 0x7F; b[1] = (byte)'E'; b[2] = (byte)'L'; b[3] = (byte)'F'; b[4] = 2; b[18] = 0x3E; });
    /// <summary>
    /// The 64-bit Mach-O magic, then the processor type at offset 4: 0x01000007 is x86-64, and
    /// 0x0100000C in the next one is arm64.
    /// </summary>
    private static readonly byte[] MacIntelBinary = Head(b => { BitConverter.TryWriteBytes(b.AsSpan(0), 0xFEEDFACF); BitConverter.TryWriteBytes(b.AsSpan(4), 0x01000007); });
    private static readonly byte[] MacArmBinary = Head(b => { BitConverter.TryWriteBytes(b.AsSpan(0), 0xFEEDFACF); BitConverter.TryWriteBytes(b.AsSpan(4), 0x0100000C); });
    private static readonly byte[] WindowsBinary = Head(b =>
    {
        // A PE file stores at 0x3C where its PE header starts, here 0x80. The machine field
        // follows the four signature bytes, at 0x84, and is two bytes wide, hence the ushort cast.
        b[0] = (byte)'M'; b[1] = (byte)'Z'; BitConverter.TryWriteBytes(b.AsSpan(0x3C), 0x80);
        b[0x80] = (byte)'P'; b[0x81] = (byte)'E'; BitConverter.TryWriteBytes(b.AsSpan(0x84), (ushort)0x8664);
    });

    private static byte[] Head(Action<byte[]> fill)
    {
        // The array starts as zeros, so a binary differs from blank only where fill writes.
        var bytes = new byte[512];
        fill(bytes);
        return bytes;
    }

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
        // This folder plays the repository's content. The build gets a copy, so a test can damage
        // the copy while this one stays the reference.
        var content = Path.Combine(_root, "content");
        Directory.CreateDirectory(Path.Combine(content, "scenes"));
        File.WriteAllText(Path.Combine(content, "scenes", "Splash.scene.json"), "{\"objects\":[]}");
        File.WriteAllText(Path.Combine(content, "scenes", "MainMenu.scene.json"), "{\"objects\":[]}");
        var folder = Path.Combine(_root, target.FolderName("9.8.7"));
        Directory.CreateDirectory(Path.Combine(folder, "licences"));
        Directory.CreateDirectory(Path.Combine(folder, "fonts"));
        File.WriteAllBytes(Path.Combine(folder, target.Executable), BinaryFor(target));
        // Binary 111 101 101 is mode 755: everyone may run the launcher and only the owner may
        // change it.
        File.SetUnixFileMode(Path.Combine(folder, target.Executable), (UnixFileMode)0b111_101_101);
        File.WriteAllBytes(Path.Combine(folder, target.NativeLibrary), BinaryFor(target));
        // Some of these names may lie in the licences or fonts folder, which is why both are made
        // beforehand.
        foreach (var notice in ArchiveCheck.Notices.Concat(ArchiveCheck.Typefaces).Append("README.txt").Append("keyhole.png").Append("keyhole.desktop").Append("install-desktop-entry.sh"))
            File.WriteAllText(Path.Combine(folder, notice), "text");
        CopyContent(content, Path.Combine(folder, "content"));
        return (content, folder);
    }

    private static void CopyContent(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // The path below the source is kept: scenes/Splash.scene.json in from becomes
            // scenes/Splash.scene.json in to, with its folder made first because Copy does not
            // make one.
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    private List<string> PackAndCheck(Target target, string content, string folder)
    {
        var archive = Path.Combine(_root, target.ArchiveName("9.8.7"));
        Archives.Write(folder, archive, target.Zip);
        // The check is given the entries read back from the archive, not the folder, so a fault
        // made while packing shows as well.
        return ArchiveCheck.Problems(target, "9.8.7", Archives.Read(archive), content);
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
        File.SetUnixFileMode(Path.Combine(folder, target.Executable), (UnixFileMode)0b110_100_100);
        Assert.Empty(PackAndCheck(target, content, folder));
        var files = Archives.Read(Path.Combine(_root, archiveName));
        // The execute bit is checked for the tar archives only. Single also makes sure that just
        // one entry is the launcher.
        if (!target.Zip) Assert.True(files.Single(f => f.Path.EndsWith("/" + target.Executable, StringComparison.Ordinal)).Executable);
        Assert.All(files, f => Assert.StartsWith(target.FolderName("9.8.7") + "/", f.Path));
        Assert.Contains(files, f => f.Path.EndsWith("/content/scenes/Splash.scene.json", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("osx-arm64", "wrong processor", "libraylib.dylib is not an arm64 macOS (Mach-O) binary")]
    [InlineData("win-x64", "Linux program", "Keyhole.exe is not a 64-bit x86 Windows (PE) binary")]
    [InlineData("linux-x64", "no graphics library", "Keyhole-9.8.7-linux-x64/libraylib.so is missing")]
    [InlineData("osx-x64", "content missing", "Keyhole-9.8.7-osx-x64/content/scenes/MainMenu.scene.json is missing")]
    [InlineData("linux-x64", "no licences", "Keyhole-9.8.7-linux-x64/licences/raylib.txt is missing")]
    [InlineData("linux-x64", "content changed", "content/scenes/Splash.scene.json differs from the repository's (2 bytes, not 14)")]
    public void EachFaultThatWouldBreakAPlayersBuildIsNamed(string runtime, string fault, string problem)
    {
        var target = Target.Named(runtime)!;
        var (content, folder) = Build(target);
        // Each case spoils exactly one thing in a build that is otherwise complete. A fault name
        // without a case would leave the build whole, and the assertion below would fail.
        switch (fault)
        {
            // This library is a genuine Mach-O header for the other processor, so the check has to
            // look beyond the magic number.
            case "wrong processor": File.WriteAllBytes(Path.Combine(folder, target.NativeLibrary), MacIntelBinary); break;
            case "Linux program": File.WriteAllBytes(Path.Combine(folder, target.Executable), LinuxBinary); break;
            case "no graphics library": File.Delete(Path.Combine(folder, target.NativeLibrary)); break;
            case "content missing": File.Delete(Path.Combine(folder, "content", "scenes", "MainMenu.scene.json")); break;
            case "no licences": File.Delete(Path.Combine(folder, "licences", "raylib.txt")); break;
            // The replacement is still valid JSON and the file is still there; only the comparison
            // with the reference finds it, 2 bytes against the 14 of the original text.
            case "content changed": File.WriteAllText(Path.Combine(folder, "content", "scenes", "Splash.scene.json"), "{}"); break;
        }
        // The message must match a whole entry of the list; further problems beside it do not fail
        // the test.
        Assert.Contains(problem, PackAndCheck(target, content, folder));
    }
}
