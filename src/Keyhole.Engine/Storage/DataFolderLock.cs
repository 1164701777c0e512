namespace Keyhole.Engine;

/// <summary>
/// One copy of the game per data folder: each copy writes its whole state, so two on one folder would wipe
/// each other's progress. The lock is the system's lock on keyhole.lock in the folder; the system lets go of
/// it when the process ends, however it ends, so a crash never leaves the folder locked. The lock never fails
/// open: where it cannot be taken, the game does not start.
/// </summary>
public static class DataFolderLock
{
    public const string FileName = "keyhole.lock";
    public const string HeldMessage = "Keyhole is already running with this save folder";

    /// <summary>
    /// Takes the folder's lock: the lock to hold for the whole run, or null. Null with <paramref name="heldElsewhere"/>
    /// when another copy has it; null with a <paramref name="problem"/> (one line for the player) when the folder
    /// cannot be made, entered or locked: the game must not start then.
    /// </summary>
    public static IDisposable? Take(string folder, IFileSystem fs, out bool heldElsewhere, out string? problem)
    {
        heldElsewhere = false;
        problem = null;
        try
        {
            fs.CreateFolder(folder);
            if (fs.KindOf(folder) != EntryKind.Folder) throw new FileFault("use", folder, FileFault.ENOTDIR);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"Keyhole cannot use the save folder {folder}: {FileFault.ReasonOf(e)}";
            return null;
        }
        try
        {
            var held = fs.TryLock(Path.Combine(folder, FileName));
            heldElsewhere = held == null;
            return held;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var reason = FileFault.ReasonOf(e);
            problem = reason == FileFault.ReasonFor(FileFault.EACCES) && !CanEnter(folder)
                ? $"Keyhole cannot use the save folder {folder}: {reason}"
                : $"Keyhole cannot lock the save folder {folder} ({reason}), so it does not start: a second copy on the folder would undo this one's progress";
            return null;
        }
    }

    private static bool CanEnter(string folder)
    {
        try
        {
            using var entries = Directory.EnumerateFileSystemEntries(folder).GetEnumerator();
            entries.MoveNext();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
