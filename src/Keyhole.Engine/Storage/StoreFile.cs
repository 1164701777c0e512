using System.Globalization;
using System.Text.RegularExpressions;

namespace Keyhole.Engine;

/// <summary>
/// A write that replaced the file, after which the folder could not be flushed: the new contents are there, but a
/// power cut now could still bring the old file back.
/// </summary>
public sealed class SavedNotFlushedException(string path, string reason, Exception inner)
    : IOException($"{path} was saved, but the folder could not be flushed ({reason})", inner)
{
    public string Reason { get; } = reason;
}

/// <summary>What reading a store file found.</summary>
public enum StoreReadOutcome
{
    /// <summary>No file yet: a fresh start.</summary>
    Missing,
    /// <summary>Read whole; the bytes are what the file holds.</summary>
    Read,
    /// <summary>There is something at the path that could not be read (permission, a disk error, a pipe); it is kept as it is.</summary>
    Unreadable,
}

public readonly record struct StoreRead(StoreReadOutcome Outcome, byte[] Bytes, string? Reason);

/// <summary>
/// One small file the game keeps in its data folder (the saved game, the player's options), with the
/// guarantees every such file gets:
/// - a write goes to a temporary file that is written, flushed and renamed over the old one, then the folder
///   is flushed, so the file on disk is always the old contents or the new, never a mix, and never copied over;
/// - a symbolic link is written through: the replace happens next to the link's target, and the link stays;
/// - a file that could not be read (permission, a disk error) is never written over nor moved in this run;
///   anything that is not a regular file (a folder, a pipe) is refused and not touched;
/// - only a file that was read whole may be moved aside (under a dated name, never deleted);
/// - temporaries a killed run left behind are removed at the first use.
/// </summary>
public sealed partial class StoreFile
{
    private readonly IFileSystem _fs;
    private bool _tidied;
    private bool _readWhole;

    public StoreFile(string folder, string fileName, IFileSystem fs)
    {
        Folder = folder;
        FileName = fileName;
        _fs = fs;
    }

    public string Folder { get; }
    public string FileName { get; }
    public string FilePath => Path.Combine(Folder, FileName);

    /// <summary>Set when a read failed: the reason, and from then on every write is refused.</summary>
    public string? KeptUnreadReason { get; private set; }

    /// <summary>True when there is anything at the path (a file, or something that is refused when read).</summary>
    public bool Exists => _fs.KindOf(FilePath) != EntryKind.Missing;


    public StoreRead Read()
    {
        Tidy();
        var path = FilePath;
        try
        {
            var kind = _fs.KindOf(path);
            if (kind == EntryKind.Missing) return new StoreRead(StoreReadOutcome.Missing, [], null);
            if (kind != EntryKind.File) return KeepUnread(FileFault.ReasonFor(FileFault.NotAFile));
            var bytes = _fs.ReadAll(path);
            _readWhole = true;
            return new StoreRead(StoreReadOutcome.Read, bytes, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return KeepUnread(FileFault.ReasonOf(e));
        }
    }

    private StoreRead KeepUnread(string reason)
    {
        KeptUnreadReason = reason;
        return new StoreRead(StoreReadOutcome.Unreadable, [], reason);
    }

    /// <summary>The whole file. Throws <see cref="FileFault"/> when it cannot be read (and from then on it is never written over).</summary>
    public byte[] ReadAll()
    {
        var read = Read();
        return read.Outcome switch
        {
            StoreReadOutcome.Read => read.Bytes,
            StoreReadOutcome.Missing => throw new FileFault("read", FilePath, FileFault.ENOENT),
            _ => throw new FileFault("read", FilePath, KeptUnreadReason == FileFault.ReasonFor(FileFault.NotAFile) ? FileFault.NotAFile : FileFault.KeptUnread),
        };
    }

    /// <summary>Replaces the file with <paramref name="bytes"/> in one step. Throws <see cref="FileFault"/> when refused; the old file is then untouched.</summary>
    public void Write(byte[] bytes)
    {
        Tidy();
        if (KeptUnreadReason != null) throw new FileFault("save to", FilePath, FileFault.KeptUnread);
        var target = _fs.FinalPath(FilePath);
        var kind = _fs.KindOf(target);
        if (kind is EntryKind.Folder or EntryKind.Other) throw new FileFault("save to", FilePath, FileFault.NotAFile);
        var folder = Path.GetDirectoryName(target)!;
        var temp = Path.Combine(folder, TemporaryName(Path.GetFileName(target)));
        _fs.CreateFolder(folder);
        bool created = false;
        try
        {
            using (var file = _fs.CreateNew(temp))
            {
                created = true;
                file.Write(bytes);
                file.Flush();
            }
            _fs.Rename(temp, target);
            created = false;
        }
        catch (IOException) when (created)
        {
            try { _fs.Delete(temp); }
            catch (IOException) { } // the next start removes it
            throw;
        }
        // The file is replaced now; only the folder's record of it may still be in the system's cache. Tried twice.
        try { _fs.FlushFolder(folder); }
        catch (IOException)
        {
            try { _fs.FlushFolder(folder); }
            catch (IOException e) { throw new SavedNotFlushedException(FilePath, FileFault.ReasonOf(e), e); }
        }
    }

    private static string TemporaryName(string fileName) => $"{fileName}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp";

    [GeneratedRegex(@"^(?<name>.+)\.(?<pid>\d{1,9})\.[0-9a-f]{32}\.tmp$")]
    private static partial Regex TemporaryPattern();

    /// <summary>
    /// True when this run holds the data folder's lock (<see cref="DataFolderLock"/>): then no other copy of the
    /// game writes there, and every temporary in it is a leftover, whatever process id it names (ids are reused).
    /// </summary>
    public bool FolderLocked { get; init; }

    /// <summary>Removes this file's temporaries whose writer is no longer running. Returns how many went.</summary>
    public int RemoveStaleTemporaries()
    {
        int removed = 0;
        var target = _fs.FinalPath(FilePath);
        foreach (var (folder, name) in new[] { (Folder, FileName), (Path.GetDirectoryName(target)!, Path.GetFileName(target)) }.Distinct())
        {
            bool ours = FolderLocked && folder == Folder;
            foreach (var file in _fs.FileNames(folder))
            {
                var m = TemporaryPattern().Match(file);
                if (!m.Success || m.Groups["name"].Value != name) continue;
                if (!ours && DiskFileSystem.ProcessRunning(int.Parse(m.Groups["pid"].Value, CultureInfo.InvariantCulture))) continue;
                try { _fs.Delete(Path.Combine(folder, file)); removed++; }
                catch (IOException) { }
            }
        }
        return removed;
    }

    /// <summary>How many stale temporaries the first use removed.</summary>
    public int StaleTemporariesRemoved { get; private set; }

    private void Tidy()
    {
        if (_tidied) return;
        _tidied = true;
        StaleTemporariesRemoved = RemoveStaleTemporaries();
    }

    /// <summary>
    /// Moves a file that was read whole but is no use to <c>NAME.corrupt-STAMP</c> beside it (beside the link's
    /// target for a link). Returns the new path, or null with the reason when it was not moved.
    /// </summary>
    public string? MoveAside(out string? failure)
    {
        if (!_readWhole)
        {
            failure = "it was not read whole, so it is left where it is";
            return null;
        }
        var target = _fs.FinalPath(FilePath);
        var aside = FreeName(target, "corrupt");
        try
        {
            _fs.Rename(target, aside);
            _readWhole = false;
            failure = null;
            return aside;
        }
        catch (Exception m) when (m is IOException or UnauthorizedAccessException)
        {
            failure = FileFault.ReasonOf(m);
            return null;
        }
    }

    /// <summary>Keeps a copy of <paramref name="original"/> as <c>NAME.original-STAMP</c> beside the file. Returns its path, or null with the reason.</summary>
    public string? CopyAside(byte[] original, out string? failure)
    {
        var target = _fs.FinalPath(FilePath);
        var copy = FreeName(target, "original");
        bool created = false;
        try
        {
            using (var file = _fs.CreateNew(copy))
            {
                created = true;
                file.Write(original);
                file.Flush();
            }
            _fs.FlushFolder(Path.GetDirectoryName(copy)!);
            failure = null;
            return copy;
        }
        catch (Exception m) when (m is IOException or UnauthorizedAccessException)
        {
            failure = FileFault.ReasonOf(m);
            if (created)
            {
                try { _fs.Delete(copy); } catch (IOException) { }
            }
            return null;
        }
    }

    private string FreeName(string target, string label)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var name = $"{target}.{label}-{stamp}";
        for (int n = 2; _fs.KindOf(name) != EntryKind.Missing; n++) name = $"{target}.{label}-{stamp}-{n}";
        return name;
    }
}
