using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Keyhole.Engine;

/// <summary>What a path names, seen through symbolic links.</summary>
public enum EntryKind { Missing, File, Folder, Other }

/// <summary>
/// A file operation the system refused, with its error number and a short reason a player can read
/// ("disk full", "permission denied").
/// </summary>
public sealed class FileFault : IOException
{
    public const int EPERM = 1, ENOENT = 2, EINTR = 4, EIO = 5, EAGAIN = 11, EACCES = 13, EEXIST = 17, EXDEV = 18,
        ENOTDIR = 20, EISDIR = 21, EINVAL = 22, ENOSPC = 28, EROFS = 30, ENAMETOOLONG = 36, ELOOP = 40, EDQUOT = 122;
    /// <summary>Not a system error: the path is a folder, a pipe or a device, not a plain file.</summary>
    public const int NotAFile = -1;
    /// <summary>Not a system error: an earlier read failed, so the file is kept as it is.</summary>
    public const int KeptUnread = -2;
    /// <summary>Not a system error: something other than a folder (a file) is where a folder should be.</summary>
    public const int NotAFolder = -3;
    /// <summary>Not a system error: the file is larger than the game reads for its kind.</summary>
    public const int TooLarge = -4;

    public FileFault(string operation, string path, int error)
        : base($"cannot {operation} {path}: {ReasonFor(error)}")
    {
        Operation = operation;
        Path = path;
        Error = error;
    }

    public string Operation { get; }
    public string Path { get; }
    /// <summary>The system's error number (errno), or <see cref="NotAFile"/> / <see cref="KeptUnread"/>.</summary>
    public int Error { get; }
    public string Reason => ReasonFor(Error);

    public static string ReasonFor(int error) => error switch
    {
        ENOSPC => "disk full",
        EDQUOT => "disk quota exceeded",
        EACCES => "permission denied",
        EPERM => "operation not permitted",
        EIO => "input/output error",
        EROFS => "the disk is read-only",
        EXDEV => "the file and its temporary copy are on different disks",
        ENOENT => "no such file or folder",
        ENOTDIR => "a part of the path is not a folder",
        EISDIR => "it is a folder",
        ELOOP => "too many symbolic links",
        EEXIST => "something of that name is already there",
        ENAMETOOLONG => "the name is too long",
        NotAFolder => "it is not a folder",
        TooLarge => "it is larger than the game reads",
        EAGAIN => "it is in use",
        NotAFile => "it is not a regular file",
        KeptUnread => "it could not be read, so it is kept as it is",
        _ => SystemReason(error),
    };

    /// <summary>The system's own words for an error number ("no such device"), never a bare number.</summary>
    private static string SystemReason(int error)
    {
        var text = error > 0 ? Marshal.GetPInvokeErrorMessage(error) : null;
        if (string.IsNullOrWhiteSpace(text) || text.StartsWith("Unknown error", StringComparison.OrdinalIgnoreCase)) return "an error the system did not name";
        return char.ToLowerInvariant(text[0]) + text[1..];
    }

    /// <summary>True for the error numbers the system has a name for (1 to 133 on Linux).</summary>
    internal static bool IsSystemError(int error) => error is > 0 and < 134;

    /// <summary>The player's reason for any exception a file operation threw.</summary>
    public static string ReasonOf(Exception e) => e switch
    {
        FileFault f => f.Reason,
        UnauthorizedAccessException => "permission denied",
        PathTooLongException => ReasonFor(ENAMETOOLONG),
        DirectoryNotFoundException => ReasonFor(ENOENT),
        FileNotFoundException => ReasonFor(ENOENT),
        // On Linux the runtime's own file errors carry the system's error number.
        IOException when OperatingSystem.IsLinux() && IsSystemError(e.HResult) => ReasonFor(e.HResult),
        _ => e.Message,
    };
}

/// <summary>A new file being written (see <see cref="IFileSystem.CreateNew"/>).</summary>
public interface IWritingFile : IDisposable
{
    void Write(ReadOnlySpan<byte> bytes);
    /// <summary>Makes the written bytes durable (on the disk, not just in the system's cache); throws if the disk refused.</summary>
    void Flush();
}

/// <summary>
/// The file operations the game's own files need, as a seam so tests can make any one of them fail.
/// A save is five steps: open a new temporary file (<see cref="CreateNew"/>), write it, flush it,
/// <see cref="Rename"/> it over the old file, <see cref="FlushFolder"/> so the rename itself is durable.
/// Every failure is a <see cref="FileFault"/>.
/// </summary>
public interface IFileSystem
{
    /// <summary>
    /// What the path names, following symbolic links (a dangling link is <see cref="EntryKind.Missing"/>). Throws
    /// <see cref="FileFault"/> when the system cannot say (a loop of links, no permission to search a folder).
    /// </summary>
    EntryKind KindOf(string path);
    /// <summary>The file a path really names: the end of its chain of symbolic links, or the path itself.</summary>
    string FinalPath(string path);
    /// <summary>Reads a whole regular file; refuses anything else without waiting on it (a pipe, a device).</summary>
    byte[] ReadAll(string path);
    /// <summary>Creates a file that must not exist yet.</summary>
    IWritingFile CreateNew(string path);
    /// <summary>Renames in one step, replacing <paramref name="to"/>; never falls back to copying.</summary>
    void Rename(string from, string to);
    /// <summary>Makes the folder's entries (a rename) durable.</summary>
    void FlushFolder(string folder);
    void Delete(string path);
    void CreateFolder(string folder);
    /// <summary>The names of the files in a folder (empty when it does not exist).</summary>
    IReadOnlyList<string> FileNames(string folder);
    /// <summary>Takes an exclusive lock on a lock file (created if need be), held until disposed or the process ends; null when another process holds it.</summary>
    IDisposable? TryLock(string path);
}

/// <summary>
/// The real disk. On Linux every step is the system call itself with its result checked: the runtime's own
/// flush does not report a failed fsync, and its move copies when a rename crosses disks, which is not atomic.
/// </summary>
public sealed partial class DiskFileSystem : IFileSystem
{
    private const int O_RDONLY = 0, O_WRONLY = 1, O_RDWR = 2, O_CREAT = 0x40, O_EXCL = 0x80, O_NONBLOCK = 0x800,
        O_DIRECTORY = 0x10000, O_CLOEXEC = 0x80000;
    private const int AT_FDCWD = -100, AT_EMPTY_PATH = 0x1000, AT_SYMLINK_NOFOLLOW = 0x100, STATX_TYPE = 1;
    private const int S_IFMT = 0xF000, S_IFREG = 0x8000, S_IFDIR = 0x4000, S_IFLNK = 0xA000;
    private const int LOCK_EX = 2, LOCK_NB = 4;

    private static bool Native => OperatingSystem.IsLinux();

    public EntryKind KindOf(string path)
    {
        if (!Native)
            return File.Exists(path) ? EntryKind.File : Directory.Exists(path) ? EntryKind.Folder : EntryKind.Missing;
        int mode = StatMode(AT_FDCWD, path, 0);
        if (mode < 0)
        {
            // Only "nothing there" is missing; a loop of links or a folder that may not be searched is something
            // that cannot be looked at, and must not be taken for a free name.
            int error = Marshal.GetLastPInvokeError();
            if (error is FileFault.ENOENT or FileFault.ENOTDIR) return EntryKind.Missing;
            throw new FileFault("look at", path, error);
        }
        return (mode & S_IFMT) switch { S_IFREG => EntryKind.File, S_IFDIR => EntryKind.Folder, _ => EntryKind.Other };
    }

    public string FinalPath(string path)
    {
        var full = Path.GetFullPath(path);
        // Only a link is followed. A file not there yet (the first save) would otherwise be a thrown and caught
        // error, a few milliseconds of the game's start.
        if (Native && StatMode(AT_FDCWD, full, AT_SYMLINK_NOFOLLOW) is var mode && (mode < 0 || (mode & S_IFMT) != S_IFLNK)) return full;
        try
        {
            var target = new FileInfo(full).ResolveLinkTarget(returnFinalTarget: true);
            return target == null ? full : Path.GetFullPath(target.FullName);
        }
        // A loop of links, or a folder on the way that may not be searched: the path itself, whose use then fails with its reason.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return full; }
    }

    public byte[] ReadAll(string path) => ReadAll(path, long.MaxValue);

    /// <summary>Reads a whole regular file of at most <paramref name="limit"/> bytes; a larger one is refused (<see cref="FileFault.TooLarge"/>) once the limit is passed, not read to its end.</summary>
    public byte[] ReadAll(string path, long limit)
    {
        if (!Native)
        {
            if (new FileInfo(path).Length > limit) throw new FileFault("read", path, FileFault.TooLarge);
            return File.ReadAllBytes(path);
        }
        // Non-blocking, so a pipe does not hang the game until someone writes to it.
        int fd = Open(path, O_RDONLY | O_NONBLOCK | O_CLOEXEC, 0);
        if (fd < 0) throw Fault("read", path);
        try
        {
            int mode = StatMode(fd, "", AT_EMPTY_PATH);
            if (mode < 0) throw Fault("read", path);
            if ((mode & S_IFMT) != S_IFREG) throw new FileFault("read", path, FileFault.NotAFile);
            using var bytes = new MemoryStream();
            var buffer = new byte[16 * 1024];
            while (true)
            {
                long n = ReadSome(fd, buffer);
                if (n < 0)
                {
                    if (Marshal.GetLastPInvokeError() == FileFault.EINTR) continue;
                    throw Fault("read", path);
                }
                if (n == 0) return bytes.ToArray();
                if (bytes.Length + n > limit) throw new FileFault("read", path, FileFault.TooLarge);
                bytes.Write(buffer, 0, (int)n);
            }
        }
        finally { _ = Close(fd); }
    }

    public IWritingFile CreateNew(string path)
    {
        if (!Native) return new ManagedWritingFile(path);
        int fd = Open(path, O_WRONLY | O_CREAT | O_EXCL | O_CLOEXEC, 0x1B6 /* 0666, less the umask */);
        if (fd < 0) throw Fault("create", path);
        return new NativeWritingFile(fd, path);
    }

    public void Rename(string from, string to)
    {
        if (!Native) { File.Move(from, to, overwrite: true); return; }
        if (RenameNative(from, to) != 0) throw Fault("rename to", to);
    }

    public void FlushFolder(string folder)
    {
        if (!Native) return;
        int fd = Open(folder, O_RDONLY | O_CLOEXEC, 0);
        if (fd < 0) throw Fault("open the folder", folder);
        try
        {
            // A file system that cannot flush folders (EINVAL) has nothing to make durable this way.
            if (Fsync(fd) != 0 && Marshal.GetLastPInvokeError() != FileFault.EINVAL) throw Fault("flush the folder", folder);
        }
        finally { _ = Close(fd); }
    }

    public void Delete(string path)
    {
        if (!Native) { File.Delete(path); return; }
        if (Unlink(path) != 0 && Marshal.GetLastPInvokeError() != FileFault.ENOENT) throw Fault("delete", path);
    }

    public void CreateFolder(string folder)
    {
        if (!Native)
        {
            try { Directory.CreateDirectory(folder); }
            catch (UnauthorizedAccessException) { throw new FileFault("create the folder", folder, FileFault.EACCES); }
            catch (PathTooLongException) { throw new FileFault("create the folder", folder, FileFault.ENAMETOOLONG); }
            return;
        }
        // The system call itself, so the reason is the system's: the runtime's own reports other systems' numbers.
        var full = Path.GetFullPath(folder);
        if (full.Length > 1) full = full.TrimEnd('/');
        if (MakeFolder(full, 0x1FF) == 0) return;
        int error = Marshal.GetLastPInvokeError();
        if (error == FileFault.ENOENT && Path.GetDirectoryName(full) is { } parent && parent != full)
        {
            CreateFolder(parent);
            if (MakeFolder(full, 0x1FF) == 0) return;
            error = Marshal.GetLastPInvokeError();
        }
        if (error == FileFault.EEXIST)
        {
            // Something is there already: a folder is all that was asked for; a file, or a loop of links, is said as such.
            if (KindOf(full) == EntryKind.Folder) return;
            throw new FileFault("create the folder", folder, FileFault.NotAFolder);
        }
        throw new FileFault("create the folder", folder, error);
    }

    public IReadOnlyList<string> FileNames(string folder)
    {
        try { return Directory.GetFiles(folder).Select(f => Path.GetFileName(f)).ToArray(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return []; }
    }

    public IDisposable? TryLock(string path)
    {
        if (!Native)
        {
            try { return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
            catch (IOException) { return null; }
        }
        int fd = OpenLockTarget(path);
        if (Flock(fd, LOCK_EX | LOCK_NB) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            _ = Close(fd);
            if (error == FileFault.EAGAIN) return null;
            throw new FileFault("lock", path, error);
        }
        return new HeldLock(fd);
    }

    /// <summary>
    /// A descriptor to lock for the lock file. The system's lock works as well on a descriptor only open for
    /// reading, so a lock file this user may not write (left by a run as another user) or a folder of that name
    /// is still locked. When there is no lock file and none can be made (a read-only disk), the folder itself is
    /// locked: nothing can be saved there, but a second copy still finds it taken. Anything else throws: the
    /// caller must not run unlocked.
    /// </summary>
    private static int OpenLockTarget(string path)
    {
        int fd = Open(path, O_RDWR | O_CREAT | O_CLOEXEC, 0x1B6);
        if (fd >= 0) return fd;
        int writeError = Marshal.GetLastPInvokeError();
        fd = Open(path, O_RDONLY | O_CLOEXEC, 0);
        if (fd >= 0) return fd;
        int readError = Marshal.GetLastPInvokeError();
        if (readError == FileFault.ENOENT && writeError is FileFault.EROFS or FileFault.EACCES or FileFault.EPERM)
        {
            fd = Open(Path.GetDirectoryName(path)!, O_RDONLY | O_DIRECTORY | O_CLOEXEC, 0);
            if (fd >= 0) return fd;
            readError = Marshal.GetLastPInvokeError();
        }
        throw new FileFault("lock", path, readError == FileFault.ENOENT ? writeError : readError);
    }

    private static FileFault Fault(string operation, string path) => new(operation, path, Marshal.GetLastPInvokeError());

    /// <summary>The file's type and mode bits, or -1. statx's record has the same layout on every Linux machine.</summary>
    private static unsafe int StatMode(int dirFd, string path, int flags)
    {
        byte* buffer = stackalloc byte[256];
        if (Statx(dirFd, path, flags, STATX_TYPE, buffer) != 0) return -1;
        return *(ushort*)(buffer + 28);
    }

    private static unsafe long ReadSome(int fd, byte[] buffer)
    {
        fixed (byte* p = buffer) return (long)ReadNative(fd, p, (nuint)buffer.Length);
    }

    private sealed class NativeWritingFile(int fd, string path) : IWritingFile
    {
        private int _fd = fd;

        public unsafe void Write(ReadOnlySpan<byte> bytes)
        {
            fixed (byte* start = bytes)
            {
                int done = 0;
                while (done < bytes.Length)
                {
                    long n = (long)WriteNative(_fd, start + done, (nuint)(bytes.Length - done));
                    if (n < 0)
                    {
                        if (Marshal.GetLastPInvokeError() == FileFault.EINTR) continue;
                        throw Fault("write", path);
                    }
                    done += (int)n;
                }
            }
        }

        public void Flush()
        {
            if (Fsync(_fd) != 0) throw Fault("flush", path);
        }

        public void Dispose()
        {
            if (_fd < 0) return;
            _ = Close(_fd);
            _fd = -1;
        }
    }

    private sealed class ManagedWritingFile(string path) : IWritingFile
    {
        private readonly FileStream _stream = new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        public void Write(ReadOnlySpan<byte> bytes) => _stream.Write(bytes);
        public void Flush() => _stream.Flush(flushToDisk: true);
        public void Dispose() => _stream.Dispose();
    }

    private sealed class HeldLock(int fd) : IDisposable
    {
        private int _fd = fd;
        public void Dispose()
        {
            if (_fd < 0) return;
            _ = Close(_fd);
            _fd = -1;
        }
    }

    /// <summary>Whether a process with this id is running (for temporaries a killed copy of the game left).</summary>
    public static bool ProcessRunning(int pid)
    {
        if (pid == Environment.ProcessId) return true;
        if (OperatingSystem.IsLinux()) return Directory.Exists($"/proc/{pid}");
        try { using var p = Process.GetProcessById(pid); return !p.HasExited; }
        catch (ArgumentException) { return false; }
        catch (InvalidOperationException) { return false; }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "read", SetLastError = true)]
    private static unsafe partial nint ReadNative(int fd, byte* buffer, nuint count);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static unsafe partial nint WriteNative(int fd, byte* buffer, nuint count);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int fd);

    [LibraryImport("libc", EntryPoint = "rename", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int RenameNative(string from, string to);

    [LibraryImport("libc", EntryPoint = "unlink", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Unlink(string path);

    [LibraryImport("libc", EntryPoint = "mkdir", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MakeFolder(string path, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int fd, int operation);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int Statx(int dirFd, string path, int flags, int mask, byte* buffer);
}
