namespace Keyhole.Engine;

/// <summary>
/// One copy of the game per data folder: each copy writes its whole state, so two on one folder would wipe
/// each other's progress. The lock is the system's lock on keyhole.lock in the folder; the system lets go of
/// it when the process ends, however it ends, so a crash never leaves the folder locked.
/// </summary>
public static class DataFolderLock
{
    public const string FileName = "keyhole.lock";
    public const string HeldMessage = "Keyhole is already running with this save folder";

    /// <summary>
    /// Takes the folder's lock: the lock to hold for the whole run, or null. Null with <paramref name="heldElsewhere"/>
    /// when another copy has it; null with a <paramref name="problem"/> when the lock cannot be taken at all (a
    /// read-only folder): the game then runs, and the store reports its own failures.
    /// </summary>
    public static IDisposable? Take(string folder, IFileSystem fs, out bool heldElsewhere, out string? problem)
    {
        heldElsewhere = false;
        problem = null;
        try
        {
            fs.CreateFolder(folder);
            var held = fs.TryLock(Path.Combine(folder, FileName));
            heldElsewhere = held == null;
            return held;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot lock the save folder {folder}: {FileFault.ReasonOf(e)}";
            return null;
        }
    }
}
