using System.Globalization;

namespace Keyhole.Engine;

/// <summary>
/// One small file the game keeps in its data folder (the saved game, the player's options): written through
/// a temporary file that is flushed and renamed over the old one, so the file on disk is always the old
/// contents or the new; a file that cannot be used is moved aside under a dated name, never deleted.
/// </summary>
public sealed class StoreFile
{
    private readonly IFileSystem _fs;

    public StoreFile(string folder, string fileName, IFileSystem fs)
    {
        Folder = folder;
        FileName = fileName;
        _fs = fs;
    }

    public string Folder { get; }
    public string FileName { get; }
    public string FilePath => Path.Combine(Folder, FileName);

    public bool Exists => _fs.Exists(FilePath);

    public byte[] ReadAll() => _fs.ReadAllBytes(FilePath);

    /// <summary>Replaces the file with <paramref name="bytes"/> in one step. Throws IOException or UnauthorizedAccessException when the disk refused; the old file is then untouched.</summary>
    public void Write(byte[] bytes)
    {
        var temp = Path.Combine(Folder, $"{FileName}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        bool replaced = false;
        try
        {
            _fs.CreateFolder(Folder);
            _fs.WriteNew(temp, bytes);
            _fs.FlushFile(temp);
            _fs.Replace(temp, FilePath);
            replaced = true;
            _fs.FlushFolder(Folder);
        }
        catch (Exception e) when (!replaced && e is IOException or UnauthorizedAccessException)
        {
            try { _fs.Delete(temp); }
            catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>Moves the file to <c>NAME.corrupt-STAMP</c>. Returns the new path, or null (logged) when it could not be moved.</summary>
    public string? MoveAside(out string? failure)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{FilePath}.corrupt-{stamp}";
        for (int n = 2; _fs.Exists(aside); n++) aside = $"{FilePath}.corrupt-{stamp}-{n}";
        try
        {
            _fs.Move(FilePath, aside);
            failure = null;
            return aside;
        }
        catch (Exception m) when (m is IOException or UnauthorizedAccessException)
        {
            failure = m.Message;
            return null;
        }
    }

}
