namespace Keyhole.Engine;

/// <summary>How a writer speaks of its file: "progress" / "Progress", "the options" / "Options".</summary>
/// <param name="Noun">In the log: "cannot save NOUN to PATH: REASON", "NOUN saved to PATH again".</param>
/// <param name="Shown">To the player: "SHOWN could not be saved: REASON".</param>
public sealed record StoreWriterWords(string Noun, string Shown);

/// <summary>
/// Saves one store file without holding up a frame. Its owner counts changes (<see cref="Changed"/>, under the
/// shared lock it passes in) and, at the end of a frame, asks for a save; a writer thread then writes the latest
/// state (<c>serialize</c> is called under the lock, so changes made meanwhile are folded into one write), at
/// most <see cref="WritesPerSecond"/> times a second while changes keep coming. <see cref="Flush"/> writes at
/// once on the calling thread (a scene change, quitting). A write the disk refused is what <see cref="Problem"/>
/// says for the player, is logged once for a run of refusals, and is tried again at the next change, never every
/// frame; the old file stays whole (<see cref="StoreFile"/>).
/// </summary>
public sealed class StoreWriter : IDisposable
{
    public const int WritesPerSecond = 4;

    private readonly StoreFile? _file;
    private readonly Log _log;
    private readonly StoreWriterWords _words;
    private readonly Func<byte[]> _serialize;
    // _gate (the owner's) guards the owner's values and the change counters; _writing lets one write run at a time.
    private readonly object _gate;
    private readonly object _writing = new();
    private long _changes;
    private long _savedChange;
    private long _failedAtChange = -1;
    private long _requestedChange;
    private bool _failing;
    private string? _writeProblem;
    private volatile string? _refusal;
    // Lines the writer thread has to report, logged on the main thread (Warn: the player is told on standard error too).
    private readonly System.Collections.Concurrent.ConcurrentQueue<(string Line, bool Warn)> _writerLines = new();
    private Thread? _writer;
    private readonly AutoResetEvent _wake = new(false);
    private readonly ManualResetEventSlim _idle = new(true);
    private volatile bool _stopping;
    private long _lastWriteTicks = long.MinValue / 2;

    /// <param name="file">Null: kept in memory only, every change counts as saved.</param>
    /// <param name="gate">The owner's lock over what <paramref name="serialize"/> reads.</param>
    public StoreWriter(StoreFile? file, Log log, StoreWriterWords words, object gate, Func<byte[]> serialize)
    {
        _file = file;
        _log = log;
        _words = words;
        _gate = gate;
        _serialize = serialize;
    }

    /// <summary>True while a change has not reached the file.</summary>
    public bool IsDirty
    {
        get { lock (_gate) return _changes != _savedChange; }
    }

    /// <summary>The last refused write, for the player ("Progress could not be saved: REASON"), or null.</summary>
    public string? Problem => Volatile.Read(ref _writeProblem);

    /// <summary>
    /// Set when the file must not be written at all (it could not be read): the line logged once instead of
    /// writing, and changes stay in memory.
    /// </summary>
    public string? Refusal
    {
        get => _refusal;
        set => _refusal = value;
    }

    /// <summary>One more change to save (the owner's values changed).</summary>
    public void Changed()
    {
        lock (_gate) _changes++;
    }

    /// <summary>
    /// End of frame (main thread): asks the writer to save a change it has not been asked for yet, except a
    /// change the disk already refused (tried again at the next change), and logs what the writer reported.
    /// </summary>
    public void FlushAtEndOfFrame()
    {
        ReportWriterLines();
        if (_file == null) { lock (_gate) _savedChange = _changes; return; }
        long change;
        lock (_gate)
        {
            change = _changes;
            if (change == _savedChange || change == _requestedChange || change == _failedAtChange) return;
            _requestedChange = change;
            _idle.Reset();
        }
        if (_writer == null)
        {
            _writer = new Thread(WriterLoop) { IsBackground = true, Name = _words.Noun + " writer", Priority = ThreadPriority.BelowNormal };
            _writer.Start();
        }
        _wake.Set();
    }

    private void WriterLoop()
    {
        var interval = TimeSpan.FromSeconds(1.0 / WritesPerSecond).Ticks;
        while (!_stopping)
        {
            _wake.WaitOne();
            if (_stopping) break;
            // While changes keep coming, writes are spaced out; the changes in between are folded in.
            long due = Interlocked.Read(ref _lastWriteTicks) + interval;
            for (long wait; !_stopping && (wait = due - NowTicks) > 0;) _wake.WaitOne(TimeSpan.FromTicks(wait));
            if (_stopping) break;
            Write();
            lock (_gate)
            {
                if (_requestedChange == _savedChange || _requestedChange == _failedAtChange) _idle.Set();
                else _wake.Set();
            }
        }
        _idle.Set();
    }

    /// <summary>Waits until the writer has dealt with every change it was asked to save (tests, measurements).</summary>
    public bool WaitForWriter(TimeSpan timeout) => _idle.Wait(timeout);

    /// <summary>Writes now if anything changed. Returns false (and keeps the changes pending) when the disk refused.</summary>
    public bool Flush()
    {
        bool ok = Write();
        ReportWriterLines();
        return ok;
    }

    private void ReportWriterLines()
    {
        while (_writerLines.TryDequeue(out var l))
        {
            if (l.Warn) _log.Warn(l.Line);
            else _log.Write(l.Line);
        }
    }

    private static long NowTicks => Environment.TickCount64 * TimeSpan.TicksPerMillisecond;

    private bool Write()
    {
        lock (_writing)
        {
            byte[] bytes;
            long change;
            lock (_gate)
            {
                if (_changes == _savedChange) return true;
                if (_file == null) { _savedChange = _changes; return true; }
                change = _changes;
                bytes = _serialize();
            }
            var path = _file.FilePath;
            string? failure = null;
            string? notDurable = null;
            bool warn = true;
            if (_refusal is { } refusal)
            {
                // The player was told when the file was read; the log says once that the changes stay in memory.
                failure = refusal;
                warn = false;
            }
            else
            {
                try
                {
                    _file.Write(bytes);
                }
                catch (SavedNotFlushedException e)
                {
                    notDurable = e.Reason;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    failure = $"cannot save {_words.Noun} to {path}: {FileFault.ReasonOf(e)}";
                    Volatile.Write(ref _writeProblem, $"{_words.Shown} could not be saved: {FileFault.ReasonOf(e)}");
                }
            }
            Interlocked.Exchange(ref _lastWriteTicks, NowTicks);
            lock (_gate)
            {
                if (failure == null)
                {
                    _savedChange = change;
                    _failedAtChange = -1;
                    if (notDurable != null)
                    {
                        // Saved, so not tried again; the player is told the save may not outlast a power cut.
                        if (!_failing) _writerLines.Enqueue(($"{_words.Noun} saved to {path}, but the folder could not be flushed ({notDurable}): a power cut now could lose it", true));
                        _failing = true;
                        Volatile.Write(ref _writeProblem, $"{_words.Shown} was saved, but may not survive a power cut: {notDurable}");
                        return true;
                    }
                    if (_failing) _writerLines.Enqueue(($"{_words.Noun} saved to {path} again", false));
                    _failing = false;
                    Volatile.Write(ref _writeProblem, null);
                    return true;
                }
                _failedAtChange = change;
                // One line for a run of refused writes, not one a change.
                if (!_failing) _writerLines.Enqueue((failure, warn));
                _failing = true;
            }
            return false;
        }
    }

    /// <summary>Stops the writer thread after a last save (the runtime's shutdown).</summary>
    public void Dispose()
    {
        _stopping = true;
        _wake.Set();
        _writer?.Join();
        _writer = null;
        Flush();
    }
}
