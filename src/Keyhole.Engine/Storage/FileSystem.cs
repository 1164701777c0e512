using System.Runtime.InteropServices;

namespace Keyhole.Engine;

/// <summary>The few file operations the save store needs, as a seam so tests can make any one of them fail.</summary>
public interface IFileSystem
{
    bool Exists(string path);
    byte[] ReadAllBytes(string path);
    /// <summary>Writes the bytes to a new file and flushes them to the disk before returning.</summary>
    void WriteAndFlush(string path, byte[] bytes);
    /// <summary>Replaces <paramref name="to"/> with <paramref name="from"/> in one step.</summary>
    void Replace(string from, string to);
    /// <summary>Makes the folder's entries (a rename) durable.</summary>
    void FlushFolder(string folder);
    void Move(string from, string to);
    void Delete(string path);
    void CreateFolder(string folder);
}

/// <summary>The real disk.</summary>
public sealed partial class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);
    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void WriteAndFlush(string path, byte[] bytes)
    {
        using var fs = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(flushToDisk: true);
    }

    public void Replace(string from, string to) => File.Move(from, to, overwrite: true);

    public void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        int fd = Open(folder, 0 /* O_RDONLY */);
        if (fd < 0) return;
        try { _ = Fsync(fd); }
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
