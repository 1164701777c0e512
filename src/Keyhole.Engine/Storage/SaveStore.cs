using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Keyhole.Engine;

/// <summary>
/// The game's persistent key-value store: ints and floats under text keys, kept in one human-readable
/// file, prefs.json, {"ints": {...}, "floats": {...}}. Absent keys read as the default given (0 unless said
/// otherwise). A key holds one kind of value: writing it as an int drops a float under the same key, and the
/// other way round.
///
/// Saving never holds up a frame: at the end of a frame in which a value changed, the values are copied and the
/// copy is handed to a writer thread; it writes the latest copy (copies handed over meanwhile are folded into one
/// write), at most <see cref="WritesPerSecond"/> times a second while values keep changing. The writer never sees
/// the values in the middle of a frame, so a change of two keys made in one frame (a purchase: its cash and its
/// item) reaches the disk whole or not at all. A scene change and quitting save
/// at once, on the main thread. The file on disk is always the old store or the new one (<see cref="StoreFile"/>).
/// A write the disk refused is shown to the player (<see cref="Problem"/>) and tried again at the next change;
/// a file that could not be read is never written over.
/// </summary>
public sealed class SaveStore : IDisposable
{
    public const string FileName = "prefs.json";
    public const int WritesPerSecond = StoreWriter.WritesPerSecond;

    private readonly SortedDictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly StoreFile? _file;
    private readonly Log _log;
    private readonly string? _folder;
    // The values are changed on the main thread. At the end of a frame they are copied into these lists, under
    // _gate, and the writer thread serializes the copy under the same lock.
    private readonly object _gate = new();
    private readonly List<KeyValuePair<string, int>> _copiedInts = new();
    private readonly List<KeyValuePair<string, float>> _copiedFloats = new();
    private bool _changedSinceCopy;
    private readonly StoreWriter _writer;

    /// <summary>A store kept only in memory (tests, development runs without a data folder).</summary>
    public SaveStore(Log log) : this(null, new DiskFileSystem(), log) { }

    /// <param name="folderLocked">This run holds the data folder's lock (every temporary there is a leftover).</param>
    public SaveStore(string? folder, IFileSystem fs, Log log, bool folderLocked = false)
    {
        _folder = folder;
        _file = folder == null ? null : new StoreFile(folder, FileName, fs) { FolderLocked = folderLocked };
        _log = log;
        _writer = new StoreWriter(_file, log, new StoreWriterWords("progress", "Progress"), _gate, SerializeCopy);
        if (folder != null) Load();
    }

    public string? FilePath => _folder == null ? null : Path.Combine(_folder, FileName);

    /// <summary>True while a change has not reached the file.</summary>
    public bool IsDirty => _changedSinceCopy || _writer.IsDirty;

    /// <summary>When the saved file could not be read: the sentence the player is shown for the whole run.</summary>
    public string? ReadProblem { get; private set; }

    /// <summary>What the player should be told about saving right now (the read problem, or the last refused write), or null.</summary>
    public string? Problem => ReadProblem ?? _writer.Problem;

    /// <summary>What the player is told for a while at the start (a damaged file was moved aside), or null.</summary>
    public string? StartNotice { get; private set; }

    /// <summary>Temporaries of a killed run removed when the store was opened.</summary>
    public int StaleTemporariesRemoved => _file?.StaleTemporariesRemoved ?? 0;

    public IReadOnlyDictionary<string, int> Ints => _ints;
    public IReadOnlyDictionary<string, float> Floats => _floats;

    public int ReadInt(string key, int fallback = 0) => _ints.TryGetValue(key, out var v) ? v : fallback;
    public float ReadFloat(string key, float fallback = 0f) => _floats.TryGetValue(key, out var v) ? v : fallback;
    public bool Has(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key);

    public void WriteInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        bool droppedFloat = _floats.Remove(key);
        if (!droppedFloat && _ints.TryGetValue(key, out var old) && old == value) return;
        _ints[key] = value;
        _changedSinceCopy = true;
    }

    public void WriteFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        bool droppedInt = _ints.Remove(key);
        if (!droppedInt && _floats.TryGetValue(key, out var old) && old.Equals(value)) return;
        _floats[key] = value;
        _changedSinceCopy = true;
    }

    public void EraseAll()
    {
        if (_ints.Count == 0 && _floats.Count == 0) return;
        _ints.Clear();
        _floats.Clear();
        _changedSinceCopy = true;
    }

    /// <summary>End of frame (main thread): hands a copy of the values to the writer thread if one changed, and logs what it reported.</summary>
    internal void FlushAtEndOfFrame()
    {
        CopyChanges();
        _writer.FlushAtEndOfFrame();
    }

    /// <summary>The values as they stand, for the writer: the whole frame's changes, never half of them.</summary>
    private void CopyChanges()
    {
        if (!_changedSinceCopy) return;
        _changedSinceCopy = false;
        lock (_gate)
        {
            _copiedInts.Clear();
            _copiedFloats.Clear();
            _copiedInts.AddRange(_ints);
            _copiedFloats.AddRange(_floats);
            _writer.Changed();
        }
    }

    /// <summary>Waits until the writer has dealt with every change it was asked to save (tests, measurements).</summary>
    internal bool WaitForWriter(TimeSpan timeout) => _writer.WaitForWriter(timeout);

    /// <summary>Writes the store now if anything changed. Returns false (and keeps the changes pending) when the disk refused.</summary>
    public bool Flush()
    {
        CopyChanges();
        return _writer.Flush();
    }

    /// <summary>Stops the writer thread after a last save (the runtime's shutdown).</summary>
    public void Dispose()
    {
        CopyChanges();
        _writer.Dispose();
    }

    /// <summary>The values as they are now, as the file would hold them (tests).</summary>
    internal byte[] Serialize()
    {
        CopyChanges();
        lock (_gate) return SerializeCopy();
    }

    /// <summary>The last copy handed to the writer, as the file holds it (called under the lock).</summary>
    private byte[] SerializeCopy()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteStartObject("ints");
            foreach (var (k, v) in _copiedInts) w.WriteNumber(k, v);
            w.WriteEndObject();
            w.WriteStartObject("floats");
            foreach (var (k, v) in _copiedFloats) w.WriteNumber(k, float.IsFinite(v) ? v : 0f);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private void Load()
    {
        var path = FilePath!;
        var read = _file!.Read();
        if (read.Outcome == StoreReadOutcome.Missing) return;
        if (read.Outcome == StoreReadOutcome.Unreadable)
        {
            ReadProblem = $"Your progress could not be read from {path}: {read.Reason}. Nothing will be saved until this is fixed.";
            _log.Warn(ReadProblem);
            RefuseWrites(path);
            return;
        }
        var repairs = new List<string>();
        try
        {
            Parse(read.Bytes, repairs);
        }
        catch (Exception e) when (e is JsonException or FormatException or DecoderFallbackException)
        {
            _ints.Clear();
            _floats.Clear();
            MoveAside(path, e.Message);
            return;
        }
        if (repairs.Count == 0) return;
        foreach (var r in repairs) _log.Write($"the saved progress in {path}: {r}");
        var copy = _file.CopyAside(read.Bytes, out var failure);
        _log.Write(copy != null
            ? $"the saved progress in {path} was repaired; the file as it was is kept as {copy}"
            : $"the saved progress in {path} was repaired; no copy of the file as it was could be kept ({failure})");
        // The repaired store replaces the file at the end of the first frame.
        _changedSinceCopy = true;
    }

    // The player was told at the start; the log says once that the changes stay in memory.
    private void RefuseWrites(string path) => _writer.Refusal = $"progress is not saved: {path} could not be read, and it is left as it is";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Reads the file's entries. Broken text or JSON, or something other than an object, throws: the file is no
    /// store at all. Inside a store, one bad entry costs only itself: a whole number written as 1000.0 is read as
    /// 1000, numbers beyond their kind's range are clamped, anything else is dropped; each repair is described.
    /// </summary>
    private void Parse(byte[] bytes, List<string> repairs)
    {
        // Checked as text first: a key of broken UTF-8 must not get past the parser to fail later.
        var text = StrictUtf8.GetString(bytes).TrimStart('\uFEFF');
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file is not a JSON object");
        foreach (var section in root.EnumerateObject())
        {
            bool known = section.Name is "ints" or "floats";
            if (!known || section.Value.ValueKind != JsonValueKind.Object)
            {
                repairs.Add(known ? $"\"{section.Name}\" is not an object; dropped" : $"unexpected section \"{section.Name}\"; dropped");
                continue;
            }
            foreach (var p in section.Value.EnumerateObject())
            {
                if (section.Name == "ints") ReadIntEntry(p, repairs);
                else ReadFloatEntry(p, repairs);
            }
        }
    }

    private void ReadIntEntry(JsonProperty p, List<string> repairs)
    {
        var where = $"ints.{p.Name}";
        if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var i)) { _ints[p.Name] = i; return; }
        var raw = p.Value.GetRawText();
        if (NumberOf(p.Value) is not double d || (Math.Abs(d) <= int.MaxValue && d != Math.Floor(d)))
        {
            repairs.Add($"{where} is {Shorten(raw)}, not a whole number; dropped");
            return;
        }
        int kept = d >= int.MaxValue ? int.MaxValue : d <= int.MinValue ? int.MinValue : (int)d;
        _ints[p.Name] = kept;
        repairs.Add(Math.Abs(d) > int.MaxValue
            ? $"{where} is {Shorten(raw)}, beyond a whole number's range; kept as {kept}"
            : $"{where} is {Shorten(raw)}; kept as {kept}");
    }

    private void ReadFloatEntry(JsonProperty p, List<string> repairs)
    {
        var where = $"floats.{p.Name}";
        var raw = p.Value.GetRawText();
        if (NumberOf(p.Value) is not double d)
        {
            repairs.Add($"{where} is {Shorten(raw)}, not a number; dropped");
            return;
        }
        if (Math.Abs(d) <= float.MaxValue) { _floats[p.Name] = (float)d; return; }
        float kept = d > 0 ? float.MaxValue : float.MinValue;
        _floats[p.Name] = kept;
        repairs.Add($"{where} is {Shorten(raw)}, beyond a number's range; kept as {kept.ToString(CultureInfo.InvariantCulture)}");
    }

    /// <summary>A JSON number as a double (infinite when it is beyond even a double's range), or null for anything else.</summary>
    private static double? NumberOf(JsonElement e) =>
        e.ValueKind == JsonValueKind.Number && double.TryParse(e.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) ? d : null;

    private static string Shorten(string raw) => raw.Length <= 40 ? raw : raw[..37] + "...";

    private void MoveAside(string path, string problem)
    {
        var aside = _file!.MoveAside(out var failure);
        if (aside != null)
        {
            _log.Warn($"the saved progress in {path} could not be read ({problem}); it was moved to {aside} and the game starts with no saved progress");
            StartNotice = $"Your saved progress in {path} was damaged. It was moved to {aside} and the game starts afresh.";
        }
        else
        {
            ReadProblem = $"Your progress could not be read from {path}: {problem}. Nothing will be saved until this is fixed.";
            RefuseWrites(path);
            _log.Warn($"the saved progress in {path} could not be read ({problem}) nor moved aside ({failure}); the game starts with no saved progress and will not overwrite the file");
        }
    }
}
