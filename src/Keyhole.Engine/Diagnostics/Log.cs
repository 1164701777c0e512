namespace Keyhole.Engine;

/// <summary>
/// The game's log: plain lines, kept in keyhole.log in the data folder (the previous run's file is kept as
/// keyhole.log.1). Diagnostic lines (<see cref="Write"/>) go only there unless the log is verbose; what a
/// player must know (<see cref="Warn"/>: a save problem, no sound device) goes to standard error too.
/// Writing a line never throws: a log file or a standard error that refuses lines (a full disk, a closed
/// stream) is dropped and the game goes on.
/// Tests read <see cref="Lines"/>: the most recent lines of the session (at least the last <see cref="KeptLines"/>,
/// so a long session does not grow without end; the file has them all).
/// </summary>
public sealed class Log : IDisposable
{
    public const int KeptLines = 20_000;
    public const string FileName = "keyhole.log";
    private readonly List<string> _lines = new();
    private readonly object _gate = new();
    private TextWriter? _console;
    private StreamWriter? _file;
    private string? _filePath;

    /// <param name="console">Standard error: warnings always, every line when <paramref name="verbose"/>.</param>
    public Log(TextWriter? console = null, bool keepLines = true, bool verbose = false)
    {
        _console = console;
        KeepLines = keepLines;
        Verbose = verbose;
    }

    public bool KeepLines { get; }
    /// <summary>The log file this run writes, or null while the log is only in memory.</summary>
    public string? FilePath => _filePath;
    public bool Verbose { get; }
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>Called for every line written (the desktop host may show them, tests may collect them).</summary>
    public event Action<string>? LineWritten;

    /// <summary>
    /// Starts the log file at <paramref name="path"/>, keeping the last run's file as PATH.1. A symbolic link is
    /// followed (its target is the file); anything that is not a regular file is left alone and the log stays in memory.
    /// </summary>
    public void OpenFile(string path)
    {
        var disk = new DiskFileSystem();
        var target = disk.FinalPath(path);
        EntryKind kind;
        try { kind = disk.KindOf(target); }
        catch (IOException e)
        {
            Warn($"cannot write the log file {path}: {FileFault.ReasonOf(e)}; it is left as it is and this run's log is not kept");
            return;
        }
        if (kind is EntryKind.Folder or EntryKind.Other)
        {
            Warn($"the log file {path} is not a regular file; it is left as it is and this run's log is not kept");
            return;
        }
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            var mode = FileMode.Create;
            if (kind == EntryKind.File)
            {
                try { disk.Rename(target, target + ".1"); }
                catch (IOException e)
                {
                    // The last run's log cannot be kept aside: add to it rather than wipe it.
                    mode = FileMode.Append;
                    Write($"cannot keep the last log as {target}.1 ({FileFault.ReasonOf(e)}); adding to it");
                }
            }
            var file = new StreamWriter(new FileStream(target, mode, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            lock (_gate)
            {
                _file = file;
                _filePath = path;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn($"cannot write the log file {path}: {FileFault.ReasonOf(e)}");
        }
    }

    /// <summary>A diagnostic line: the log file (and standard error when verbose).</summary>
    public void Write(string line) => Emit(line, Verbose);

    /// <summary>A line the player must see even in a quiet terminal: the log file and standard error.</summary>
    public void Warn(string line) => Emit(line, toConsole: true);

    private void Emit(string line, bool toConsole)
    {
        string? lost = null;
        lock (_gate)
        {
            if (KeepLines)
            {
                if (_lines.Count == 2 * KeptLines) _lines.RemoveRange(0, KeptLines);
                _lines.Add(line);
            }
            if (toConsole && _console != null)
            {
                try { _console.WriteLine(line); }
                catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException) { _console = null; }
            }
            if (_file != null)
            {
                try { _file.WriteLine(line); }
                catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException)
                {
                    lost = $"the log file {_filePath} could not be written ({FileFault.ReasonOf(e)}); the rest of this run's log is not kept";
                    DropFile();
                }
            }
        }
        try { LineWritten?.Invoke(line); }
        catch (Exception) { } // a listener's fault is no reason to lose the game
        if (lost != null) Warn(lost);
    }

    private void DropFile()
    {
        try { _file?.Dispose(); }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
        _file = null;
    }

    public bool Contains(string line)
    {
        lock (_gate)
        {
            foreach (var l in _lines) if (l == line) return true;
        }
        return false;
    }

    public int Count(string line)
    {
        int n = 0;
        lock (_gate)
        {
            foreach (var l in _lines) if (l == line) n++;
        }
        return n;
    }

    public void Dispose()
    {
        lock (_gate) DropFile();
    }
}

/// <summary>
/// Faults thrown by components. Each is logged once with the object's path, the component and the step;
/// a fault that repeats (every frame, say) is counted and reported again only at 10, 100, 1000... repeats.
/// </summary>
public sealed class Faults
{
    private readonly Log _log;
    private readonly Dictionary<(Behaviour, string, Type), int> _counts = new();

    internal Faults(Log log) => _log = log;

    public int Total { get; private set; }

    public void Report(Behaviour component, string step, Exception e)
    {
        Total++;
        var key = (component, step, e.GetType());
        _counts.TryGetValue(key, out int n);
        _counts[key] = ++n;
        string where = component.Object == null ? component.GetType().Name : $"'{component.Object.Path}' {component.GetType().Name}";
        if (n == 1)
            _log.Write($"fault in {where} {step}: {e.GetType().Name}: {e.Message}");
        else if (IsPowerOfTen(n))
            _log.Write($"fault in {where} {step} repeated {n} times");
    }

    private static bool IsPowerOfTen(int n)
    {
        while (n >= 10 && n % 10 == 0) n /= 10;
        return n == 1;
    }

    internal void Forget(Behaviour component)
    {
        if (_counts.Count == 0) return;
        List<(Behaviour, string, Type)>? drop = null;
        foreach (var k in _counts.Keys)
            if (k.Item1 == component) (drop ??= new()).Add(k);
        if (drop != null) foreach (var k in drop) _counts.Remove(k);
    }
}
