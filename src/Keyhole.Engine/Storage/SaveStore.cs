using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Keyhole.Engine;

/// <summary>
/// The game's persistent key-value store: ints and floats under text keys, kept in one human-readable
/// file, prefs.json, {"ints": {...}, "floats": {...}}. Changes are written at the end of the frame in which
/// they happened and at quit, through a temporary file renamed over the old one, so the file is never half-written.
/// Absent keys read as the default given (0 unless said otherwise).
/// </summary>
public sealed class SaveStore
{
    public const string FileName = "prefs.json";

    private readonly SortedDictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly IFileSystem _fs;
    private readonly Log _log;
    private readonly string? _folder;
    private bool _writeFailedLogged;

    /// <summary>A store kept only in memory (tests, development runs without a data folder).</summary>
    public SaveStore(Log log) : this(null, new DiskFileSystem(), log) { }

    public SaveStore(string? folder, IFileSystem fs, Log log)
    {
        _folder = folder;
        _fs = fs;
        _log = log;
        if (folder != null) Load();
    }

    public string? FilePath => _folder == null ? null : Path.Combine(_folder, FileName);
    public bool IsDirty { get; private set; }

    public IReadOnlyDictionary<string, int> Ints => _ints;
    public IReadOnlyDictionary<string, float> Floats => _floats;

    public int ReadInt(string key, int fallback = 0) => _ints.TryGetValue(key, out var v) ? v : fallback;
    public float ReadFloat(string key, float fallback = 0f) => _floats.TryGetValue(key, out var v) ? v : fallback;
    public bool Has(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key);

    public void WriteInt(string key, int value)
    {
        if (_ints.TryGetValue(key, out var old) && old == value) return;
        _ints[key] = value;
        IsDirty = true;
    }

    public void WriteFloat(string key, float value)
    {
        if (_floats.TryGetValue(key, out var old) && old.Equals(value)) return;
        _floats[key] = value;
        IsDirty = true;
    }

    public void EraseAll()
    {
        if (_ints.Count == 0 && _floats.Count == 0) return;
        _ints.Clear();
        _floats.Clear();
        IsDirty = true;
    }

    /// <summary>Writes the store if anything changed. Returns false (and keeps the changes pending) when the disk refused.</summary>
    public bool Flush()
    {
        if (!IsDirty) return true;
        if (_folder == null) { IsDirty = false; return true; }
        var path = FilePath!;
        var temp = Path.Combine(_folder, $"{FileName}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        try
        {
            _fs.CreateFolder(_folder);
            _fs.WriteAndFlush(temp, Serialize());
            _fs.Replace(temp, path);
            _fs.FlushFolder(_folder);
            IsDirty = false;
            _writeFailedLogged = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { _fs.Delete(temp); } catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
            if (!_writeFailedLogged) _log.Write($"cannot save progress to {path}: {e.Message}");
            _writeFailedLogged = true;
            return false;
        }
    }

    internal byte[] Serialize()
    {
        var root = new JsonObject();
        var ints = new JsonObject();
        foreach (var (k, v) in _ints) ints[k] = v;
        var floats = new JsonObject();
        foreach (var (k, v) in _floats) floats[k] = float.IsFinite(v) ? v : 0f;
        root["ints"] = ints;
        root["floats"] = floats;
        return Encoding.UTF8.GetBytes(root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }

    private void Load()
    {
        var path = FilePath!;
        if (!_fs.Exists(path)) return;
        try
        {
            var bytes = _fs.ReadAllBytes(path);
            var root = JsonNode.Parse(bytes) as JsonObject ?? throw new FormatException("not a JSON object");
            if (root["ints"] is JsonObject ints)
                foreach (var (k, v) in ints) _ints[k] = v!.GetValue<int>();
            if (root["floats"] is JsonObject floats)
                foreach (var (k, v) in floats) _floats[k] = (float)v!.GetValue<double>();
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or NullReferenceException or IOException or DecoderFallbackException)
        {
            _ints.Clear();
            _floats.Clear();
            var aside = $"{path}.corrupt-{DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture)}";
            try
            {
                _fs.Move(path, aside);
                _log.Write($"the saved progress in {path} could not be read ({e.Message}); it was moved to {aside} and the game starts afresh");
            }
            catch (Exception m) when (m is IOException or UnauthorizedAccessException)
            {
                _log.Write($"the saved progress in {path} could not be read ({e.Message}) nor moved aside ({m.Message}); the game starts afresh");
            }
        }
    }
}
