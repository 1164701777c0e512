namespace Keyhole.Engine;

/// <summary>
/// The debug log: plain lines, to standard error and to keyhole.log in the data folder.
/// Tests read <see cref="Lines"/>: the most recent lines of the session (at least the last <see cref="KeptLines"/>,
/// so a long session does not grow without end; the file has them all).
/// </summary>
public sealed class Log : IDisposable
{
    public const int KeptLines = 20_000;
    private readonly List<string> _lines = new();
    private readonly TextWriter? _console;
    private StreamWriter? _file;

    public Log(TextWriter? console = null, bool keepLines = true)
    {
        _console = console;
        KeepLines = keepLines;
    }

    public bool KeepLines { get; }
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>Called for every line written (the desktop host may show them, tests may collect them).</summary>
    public event Action<string>? LineWritten;

    public void OpenFile(string path)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Write($"cannot write the log file {path}: {e.Message}");
        }
    }

    public void Write(string line)
    {
        if (KeepLines)
        {
            if (_lines.Count == 2 * KeptLines) _lines.RemoveRange(0, KeptLines);
            _lines.Add(line);
        }
        _console?.WriteLine(line);
        _file?.WriteLine(line);
        LineWritten?.Invoke(line);
    }

    public bool Contains(string line)
    {
        foreach (var l in _lines) if (l == line) return true;
        return false;
    }

    public int Count(string line)
    {
        int n = 0;
        foreach (var l in _lines) if (l == line) n++;
        return n;
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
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
