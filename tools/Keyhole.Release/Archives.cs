using System.Formats.Tar;
using System.IO.Compression;
using System.Security.Cryptography;

namespace Keyhole.Release;

/// <summary>One file inside an archive: its path (with the top folder), size, whether it may be run, and its first bytes.</summary>
public sealed record ArchivedFile(string Path, long Size, bool Executable, byte[] Head)
{
    /// <summary>The whole file, kept only for the files a check reads through (the Windows program, the macOS libraries, Info.plist).</summary>
    public byte[]? Data { get; init; }
}

/// <summary>
/// Packs a build folder into a .tar.gz or .zip under one top folder, and reads an archive back for checking.
/// The same folder always gives the same bytes: entries in ordinal order, every time set to one given moment,
/// owner and group 0 with no names, fixed permissions, and nothing of the machine that packed it.
/// </summary>
public static class Archives
{
    /// <summary>Packs <paramref name="folder"/> as <paramref name="archive"/>, every path under the folder's own name, dated <paramref name="time"/>.</summary>
    public static void Write(string folder, string archive, bool zip, DateTimeOffset time)
    {
        if (File.Exists(archive)) File.Delete(archive);
        var top = Path.GetFileName(Path.TrimEndingDirectorySeparator(folder));
        var entries = Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Select(path => (Path: path, Name: top + "/" + Path.GetRelativePath(folder, path).Replace('\\', '/') + (Directory.Exists(path) ? "/" : "")))
            .OrderBy(e => e.Name, StringComparer.Ordinal)
            .ToList();
        using var file = File.Create(archive);
        if (zip)
        {
            // A zip keeps its times to two seconds, in the local form of the date: the moment is written as it is in UTC.
            var even = new DateTimeOffset(time.UtcDateTime.AddTicks(-(time.UtcDateTime.Ticks % (2 * TimeSpan.TicksPerSecond))), TimeSpan.Zero);
            using var z = new ZipArchive(file, ZipArchiveMode.Create);
            foreach (var (path, name) in entries.Prepend((folder, top + "/")))
            {
                var entry = z.CreateEntry(name, name.EndsWith('/') ? CompressionLevel.NoCompression : CompressionLevel.SmallestSize);
                entry.LastWriteTime = even;
                entry.ExternalAttributes = 0;
                if (name.EndsWith('/')) continue;
                using var to = entry.Open();
                using var from = File.OpenRead(path);
                from.CopyTo(to);
            }
            return;
        }
        using var gzip = new GZipStream(file, CompressionLevel.SmallestSize);
        using var tar = new TarWriter(gzip, TarEntryFormat.Gnu);
        foreach (var (path, name) in entries.Prepend((folder, top + "/")))
        {
            bool isFolder = name.EndsWith('/');
            var entry = new GnuTarEntry(isFolder ? TarEntryType.Directory : TarEntryType.RegularFile, name)
            {
                Mode = isFolder || RunsAsProgram(path) ? Folder : Plain,
                ModificationTime = time,
                AccessTime = time,
                ChangeTime = time,
                Uid = 0,
                Gid = 0,
                UserName = "",
                GroupName = "",
            };
            if (isFolder) { tar.WriteEntry(entry); continue; }
            using var data = File.OpenRead(path);
            entry.DataStream = data;
            tar.WriteEntry(entry);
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

    /// <summary>Every file in the archive, in its order; files that <paramref name="keep"/> names are read whole.</summary>
    public static List<ArchivedFile> Read(string archive, Func<string, bool>? keep = null)
    {
        var files = new List<ArchivedFile>();
        if (archive.EndsWith(".zip", StringComparison.OrdinalIgnoreCase))
        {
            using var zip = ZipFile.OpenRead(archive);
            foreach (var e in zip.Entries)
            {
                if (e.FullName.EndsWith('/')) continue;
                using var s = e.Open();
                files.Add(Entry(e.FullName, e.Length, true, s, keep));
            }
            return files;
        }
        using var file = File.OpenRead(archive);
        using var gzip = new GZipStream(file, CompressionMode.Decompress);
        using var tar = new TarReader(gzip);
        while (tar.GetNextEntry() is { } entry)
        {
            if (entry.EntryType is not (TarEntryType.RegularFile or TarEntryType.V7RegularFile)) continue;
            files.Add(Entry(entry.Name, entry.Length, (entry.Mode & UnixFileMode.UserExecute) != 0, entry.DataStream ?? Stream.Null, keep));
        }
        return files;
    }

    private static ArchivedFile Entry(string path, long size, bool executable, Stream s, Func<string, bool>? keep)
    {
        if (keep?.Invoke(path) == true)
        {
            using var all = new MemoryStream();
            s.CopyTo(all);
            var data = all.ToArray();
            return new ArchivedFile(path, size, executable, data[..Math.Min(data.Length, Target.HeadBytes)]) { Data = data };
        }
        return new ArchivedFile(path, size, executable, Head(s));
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

    /// <summary>The lines of a SHA256SUMS file for these archives ("hash, two spaces, name"), in name order.</summary>
    public static string Sums(IEnumerable<string> archives) =>
        string.Concat(archives.OrderBy(Path.GetFileName, StringComparer.Ordinal).Select(a =>
        {
            using var s = File.OpenRead(a);
            return $"{Convert.ToHexStringLower(SHA256.HashData(s))}  {Path.GetFileName(a)}\n";
        }));
}
