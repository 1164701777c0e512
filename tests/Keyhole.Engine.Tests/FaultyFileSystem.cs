namespace Keyhole.Engine.Tests;

/// <summary>
/// The real disk, with one step of a file operation failing with a system error number until <see cref="Heal"/>.
/// A failing write leaves half the bytes in the file, as a full disk does.
/// </summary>
public sealed class FaultyFileSystem(FaultyFileSystem.Step failAt = FaultyFileSystem.Step.None, int error = FileFault.EIO) : IFileSystem
{
    private readonly Step _failAt = failAt;
    public enum Step { None, Read, Open, Write, Flush, Rename, FlushFolder, CreateFolder }

    private readonly DiskFileSystem _disk = new();
    private bool _healed;
    public int Opens;
    public int Renames;
    /// <summary>Every file this wrote, whole, in order (what each save put on the disk).</summary>
    public readonly System.Collections.Concurrent.ConcurrentQueue<byte[]> Written = new();

    public void Heal() => _healed = true;

    private void Fail(Step step, string path)
    {
        if (!_healed && step == _failAt) throw new FileFault(step.ToString().ToLowerInvariant(), path, error);
    }

    public EntryKind KindOf(string path) => _disk.KindOf(path);
    public string FinalPath(string path) => _disk.FinalPath(path);
    public byte[] ReadAll(string path) { Fail(Step.Read, path); return _disk.ReadAll(path); }

    public IWritingFile CreateNew(string path)
    {
        Opens++;
        Fail(Step.Open, path);
        return new Writing(this, _disk.CreateNew(path), path);
    }

    public void Rename(string from, string to) { Renames++; Fail(Step.Rename, to); _disk.Rename(from, to); }
    public void FlushFolder(string folder) { Fail(Step.FlushFolder, folder); _disk.FlushFolder(folder); }
    public void Delete(string path) => _disk.Delete(path);
    public void CreateFolder(string folder) { Fail(Step.CreateFolder, folder); _disk.CreateFolder(folder); }
    public IReadOnlyList<string> FileNames(string folder) => _disk.FileNames(folder);
    public IDisposable? TryLock(string path) => _disk.TryLock(path);

    private sealed class Writing(FaultyFileSystem fs, IWritingFile file, string path) : IWritingFile
    {
        public void Write(ReadOnlySpan<byte> bytes)
        {
            fs.Written.Enqueue(bytes.ToArray());
            if (!fs._healed && fs._failAt == Step.Write)
            {
                file.Write(bytes[..(bytes.Length / 2)]);
                fs.Fail(Step.Write, path);
            }
            file.Write(bytes);
        }

        public void Flush() { fs.Fail(Step.Flush, path); file.Flush(); }
        public void Dispose() => file.Dispose();
    }
}
