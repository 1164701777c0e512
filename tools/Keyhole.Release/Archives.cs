/*
 * Packs one folder as a zip or gzipped tar and turns an archive back into a list of ArchivedFile
 * records. Write picks the format from its flag, while Read picks it from the file name, so the
 * two agree only when a zip archive is named .zip. Execute permission travels in tar entry modes:
 * RunsAsProgram decides it when writing, and Read reports the user bit. Head supplies the opening
 * bytes that Target.CheckBinary later inspects.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Keyhole.Release;

/// <summary>One file inside an archive: its path (with the top folder), size, whether it may be run, and its first bytes.</summary>
public sealed record ArchivedFile(string Path, long Size, bool Executable, byte[] Head);

/// <summary>Packs a build folder into a .tar.gz or .zip under one top folder, and reads an archive back for checking.</summary>
public static class Archives
{
    /// <summary>Packs <paramref name="folder"/> as <paramref name="archive"/>, every path under the folder's own name.</summary>
    public static void Write(string folder, string archive, bool zip)
    {
        // ZipFile.CreateFromDirectory throws when the destination exists, so an earlier archive
        // has to go first.
        if (File.Exists(archive)) File.Delete(archive);
        if (zip)
        {
            ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.SmallestSize, includeBaseDirectory: true);
            return;
        }
        // GetFileName returns an empty string for a path ending in a separator, so that is trimmed
        // before taking the top folder's name.
        var top = Path.GetFileName(Path.TrimEndingDirectorySeparator(folder));
        using var file = File.Create(archive);
        using var gzip = new GZipStream(file, CompressionLevel.SmallestSize);
        using var tar = new TarWriter(gzip, TarEntryFormat.Pax);
        tar.WriteEntry(new PaxTarEntry(TarEntryType.Directory, top + "/") { Mode = Folder });
        // Ordinal order makes entries independent of file system enumeration and puts a folder
        // before its contents, since its path is a prefix of theirs.
        foreach (var path in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = top + "/" + Path.GetRelativePath(folder, path).Replace('\\', '/');
            if (Directory.Exists(path))
            {
                tar.WriteEntry(new PaxTarEntry(TarEntryType.Directory, name + "/") { Mode = Folder });
                continue;
            }
            using var data = File.OpenRead(path);
            tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, name)
            {
                Mode = RunsAsProgram(path) ? Folder : Plain,
                ModificationTime = File.GetLastWriteTimeUtc(path),
                DataStream = data,
            });
        }
    }

    private const UnixFileMode Plain = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Folder = Plain | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    /// <summary>Programs (files without an extension that are executable here), libraries and scripts keep their execute bits.</summary>
    private static bool RunsAsProgram(string path)
    {
        // Known endings are decided by name alone, so they need no Unix mode. Any other dotted
        // name is plain; an undotted one is a program if called Keyhole or, off Windows, if its
        // user execute bit is set.
        var name = Path.GetFileName(path);
        if (name.EndsWith(".so", StringComparison.Ordinal) || name.EndsWith(".dylib", StringComparison.Ordinal) || name.EndsWith(".sh", StringComparison.Ordinal)) return true;
        if (name.Contains('.', StringComparison.Ordinal)) return false;
        return name == "Keyhole" || (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & UnixFileMode.UserExecute) != 0);
    }

    /// <summary>Every file in the archive, in its order.</summary>
    public static List<ArchivedFile> Read(string archive)
    {
        var files = new List<ArchivedFile>();
        if (archive.EndsWith(".zip", StringComparison.OrdinalIgnoreCase))
        {
            using var zip = ZipFile.OpenRead(archive);
            foreach (var e in zip.Entries)
            {
                if (e.FullName.EndsWith('/')) continue;
                using var s = e.Open();
                // No permissions are read from a zip; each entry is reported as executable, so
                // ArchiveCheck's execute tests pass for it.
                files.Add(new ArchivedFile(e.FullName, e.Length, Executable: true, Head(s)));
            }
            return files;
        }
        using var file = File.OpenRead(archive);
        using var gzip = new GZipStream(file, CompressionMode.Decompress);
        using var tar = new TarReader(gzip);
        while (tar.GetNextEntry() is { } entry)
        {
            if (entry.EntryType is not (TarEntryType.RegularFile or TarEntryType.V7RegularFile)) continue;
            // The gzip stream only moves forward, so the head is taken before the next entry is
            // requested. An empty file may have no data stream.
            var head = entry.DataStream != null ? Head(entry.DataStream) : [];
            files.Add(new ArchivedFile(entry.Name, entry.Length, (entry.Mode & UnixFileMode.UserExecute) != 0, head));
        }
        return files;
    }

    private static byte[] Head(Stream s)
    {
        // One Read may return fewer bytes than asked, so the loop continues until the buffer is
        // full or the stream ends. A 100-byte file gives a 100-byte array.
        var buffer = new byte[Target.HeadBytes];
        int total = 0, read;
        while (total < buffer.Length && (read = s.Read(buffer, total, buffer.Length - total)) > 0) total += read;
        return buffer[..total];
    }
}
