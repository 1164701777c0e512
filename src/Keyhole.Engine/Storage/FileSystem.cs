using System.Runtime.InteropServices;

namespace Keyhole.Engine;

/// <summary>
/// The few file operations the save store needs, as a seam so tests can make any one of them fail.
/// Saving is four steps: <see cref="WriteNew"/> a temporary file, <see cref="FlushFile"/> it, <see cref="Replace"/>
/// the old file with it, <see cref="FlushFolder"/> so the rename itself is durable.
/// </summary>
public interface IFileSystem
{
    bool Exists(string path);
    byte[] ReadAllBytes(string path);
    /// <summary>Creates a file that must not exist yet and writes the bytes to it.</summary>
    void WriteNew(string path, byte[] bytes);
    /// <summary>Makes the file's contents durable (on the disk, not just in the system's cache).</summary>
    void FlushFile(string path);
    /// <summary>Replaces <paramref name="to"/> with <paramref name="from"/> in one step (a rename).</summary>
    void Replace(string from, string to);
    /// <summary>Makes the folder's entries (a rename) durable.</summary>
    void FlushFolder(string folder);
    /// <summary>Moves a file to a name that must not exist yet.</summary>
    void Move(string from, string to);
    void Delete(string path);
    void CreateFolder(string folder);
}

/// <summary>The real disk.</summary>
public sealed partial class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);
    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void WriteNew(string path, byte[] bytes)
    {
        using var fs = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
    }

    public void FlushFile(string path)
    {
        using var fs = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.None);
        fs.Flush(flushToDisk: true);
    }

    public void Replace(string from, string to) => File.Move(from, to, overwrite: true);

    public void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        int fd = Open(folder, 0 /* O_RDONLY */);
        if (fd < 0) throw new IOException($"cannot open the folder {folder} to flush it");
        try
        {
            if (Fsync(fd) != 0) throw new IOException($"cannot flush the folder {folder}");
        }
        finally { _ = Close(fd); }
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: false);
    public void Delete(string path) { if (File.Exists(path)) File.Delete(path); }
    public void CreateFolder(string folder) => Directory.CreateDirectory(folder);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
