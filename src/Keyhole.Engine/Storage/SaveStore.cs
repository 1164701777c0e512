using System.Text;
using System.Text.Json;

namespace Keyhole.Engine;

/// <summary>
/// The game's persistent key-value store: ints and floats under text keys, kept in one human-readable
/// file, prefs.json, {"ints": {...}, "floats": {...}}. Changes are written at the end of the frame in which
/// they happened and at quit, through a temporary file renamed over the old one, so the file on disk is
/// always the old store or the new one. Absent keys read as the default given (0 unless said otherwise).
/// A key holds one kind of value: writing it as an int drops a float under the same key, and the other way round.
/// </summary>
public sealed class SaveStore
{
    public const string FileName = "prefs.json";

    private readonly SortedDictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly StoreFile? _file;
    private readonly Log _log;
    private readonly string? _folder;
    private long _changes;
    private long _failedAtChange = -1;
    private bool _mustNotOverwrite;

    /// <summary>A store kept only in memory (tests, development runs without a data folder).</summary>
    public SaveStore(Log log) : this(null, new DiskFileSystem(), log) { }

    public SaveStore(string? folder, IFileSystem fs, Log log)
    {
        _folder = folder;
        _file = folder == null ? null : new StoreFile(folder, FileName, fs);
        _log = log;
        if (folder != null) Load();
    }

    public string? FilePath => _folder == null ? null : Path.Combine(_folder, FileName);

    /// <summary>True while a change has not reached the file.</summary>
    public bool IsDirty { get; private set; }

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
        Changed();
    }

    public void WriteFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        bool droppedInt = _ints.Remove(key);
        if (!droppedInt && _floats.TryGetValue(key, out var old) && old.Equals(value)) return;
        _floats[key] = value;
        Changed();
    }

    public void EraseAll()
    {
        if (_ints.Count == 0 && _floats.Count == 0) return;
        _ints.Clear();
        _floats.Clear();
        Changed();
    }

    private void Changed()
    {
        IsDirty = true;
        _changes++;
    }

    /// <summary>End of frame: writes the store if it changed, but does not retry every frame after the disk refused.</summary>
    internal void FlushAtEndOfFrame()
    {
        if (IsDirty && _failedAtChange != _changes) Flush();
    }

    /// <summary>Writes the store if anything changed. Returns false (and keeps the changes pending) when the disk refused.</summary>
    public bool Flush()
    {
        if (!IsDirty) return true;
        if (_folder == null) { IsDirty = false; return true; }
        var path = FilePath!;
        if (_mustNotOverwrite)
        {
            if (_failedAtChange == -1) _log.Write($"progress is not saved: {path} could not be read nor moved aside, and it is left as it is");
            _failedAtChange = _changes;
            return false;
        }
        try
        {
            _file!.Write(Serialize());
            IsDirty = false;
            _failedAtChange = -1;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_failedAtChange == -1) _log.Write($"cannot save progress to {path}: {e.Message}");
            _failedAtChange = _changes;
            return false;
        }
    }

    internal byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteStartObject("ints");
            foreach (var (k, v) in _ints) w.WriteNumber(k, v);
            w.WriteEndObject();
            w.WriteStartObject("floats");
            foreach (var (k, v) in _floats) w.WriteNumber(k, float.IsFinite(v) ? v : 0f);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private void Load()
    {
        var path = FilePath!;
        try
        {
            if (!_file!.Exists) return;
            Parse(_file.ReadAll());
        }
        catch (Exception e) when (e is JsonException or FormatException or IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            _ints.Clear();
            _floats.Clear();
            MoveAside(path, e.Message);
        }
    }

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private void Parse(byte[] bytes)
    {
        // Checked as text first: a key of broken UTF-8 must not get past the parser to fail later.
        var text = StrictUtf8.GetString(bytes).TrimStart('\uFEFF');
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file is not a JSON object");
        foreach (var section in root.EnumerateObject())
        {
            if (section.Value.ValueKind != JsonValueKind.Object) throw new FormatException($"\"{section.Name}\" is not an object");
            if (section.Name == "ints")
            {
                foreach (var p in section.Value.EnumerateObject())
                    _ints[p.Name] = p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var i) ? i
                        : throw new FormatException($"ints.{p.Name} is not a whole number");
            }
            else if (section.Name == "floats")
            {
                foreach (var p in section.Value.EnumerateObject())
                    _floats[p.Name] = p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetDouble(out var d) ? (float)d
                        : throw new FormatException($"floats.{p.Name} is not a number");
            }
            else throw new FormatException($"unexpected section \"{section.Name}\"");
        }
    }

    private void MoveAside(string path, string problem)
    {
        var aside = _file!.MoveAside(out var failure);
        if (aside != null)
            _log.Write($"the saved progress in {path} could not be read ({problem}); it was moved to {aside} and the game starts with no saved progress");
        else
        {
            _mustNotOverwrite = true;
            _log.Write($"the saved progress in {path} could not be read ({problem}) nor moved aside ({failure}); the game starts with no saved progress and will not overwrite the file");
        }
    }
}
