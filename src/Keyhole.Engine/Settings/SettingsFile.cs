using System.Text;
using System.Text.Json;

namespace Keyhole.Engine;

/// <summary>
/// Keeps the player's options in <c>settings.json</c> beside the saved game, human-readable:
/// <code>
/// { "display": { "windowMode": "Windowed", "vsync": true, "frameCap": 0, "antiAliasing": "Auto", "lighting": "Auto",
///                "renderer": { "name": "llvmpipe (LLVM 15.0.6, 256 bits)", "software": true } },
///   "controls": { "mouseSensitivity": 1, "invertY": false, "keys": { "MoveForward": "W", ... } } }
/// </code>
/// Read once at start, as the progress is: missing values keep their defaults, and one value that cannot be used
/// (of the wrong kind, out of range, a key the options screen would refuse, a key on two actions) costs only
/// itself: it keeps its default, the rest load, the repaired options are written back and the file as it was is
/// kept as <c>settings.json.original-STAMP</c>. A file that is no options file at all (not text, not JSON, not an
/// object) is moved aside as <c>settings.json.corrupt-STAMP</c> and the game plays with the defaults; one the game
/// may not read at all is left as it is and not written over. Each of these is told to the player once, on
/// screen (<see cref="StartNotice"/>, or <see cref="Problem"/> for the whole run) and on standard error. Saved like
/// the game (<see cref="StoreWriter"/>): the options as they are at the end of a frame in which one changed are
/// written off the frame, and at quit at once, through the same atomic write; a write the disk refused is shown
/// to the player (<see cref="Problem"/>) and tried again at the next change.
/// </summary>
public sealed class SettingsFile : IDisposable
{
    public const string FileName = "settings.json";

    /// <summary>The file's sections, in the order they are written. A new group of options is one more here.</summary>
    public static IReadOnlyList<OptionsSection> Sections { get; } = [new DisplayOptions(), new ControlsOptions(), new AccessibilityOptions()];

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly StoreFile? _file;
    private readonly PlayerSettings _settings;
    private readonly Log _log;
    private readonly StoreWriter _writer;
    // The options are changed on the main thread; the writer thread gets a copy of them as bytes, made under this lock.
    private readonly object _gate = new();
    private byte[] _written = [];
    private bool _changedSinceCopy;
    private bool _loading;

    /// <param name="folderLocked">This run holds the data folder's lock (every temporary there is a leftover).</param>
    public SettingsFile(string? folder, IFileSystem fs, Log log, PlayerSettings settings, bool folderLocked = false)
    {
        _settings = settings;
        _log = log;
        _file = folder == null ? null : new StoreFile(folder, FileName, fs) { FolderLocked = folderLocked };
        _writer = new StoreWriter(_file, log, new StoreWriterWords("the options", "Options"), _gate, () => _written);
        settings.Changed += () => { if (!_loading) _changedSinceCopy = true; };
        if (_file != null) Load();
    }

    /// <summary>Where the file lives, or null when the options are kept in memory only.</summary>
    public string? FilePath => _file?.FilePath;

    /// <summary>True while a change has not reached the file.</summary>
    public bool IsDirty => _changedSinceCopy || _writer.IsDirty;

    /// <summary>When the file could not be read: the sentence the player is shown for the whole run.</summary>
    public string? ReadProblem { get; private set; }

    /// <summary>What the player should be told about the options file right now (the read problem, or the last refused write), or null.</summary>
    public string? Problem => ReadProblem ?? _writer.Problem;

    /// <summary>What the player is told for a while at the start (values repaired, a damaged file moved aside), or null.</summary>
    public string? StartNotice { get; private set; }

    /// <summary>Temporaries of a killed run removed when the file was opened.</summary>
    public int StaleTemporariesRemoved => _file?.StaleTemporariesRemoved ?? 0;

    /// <summary>End of frame (main thread): hands the options to the writer thread if one changed this frame.</summary>
    internal void FlushAtEndOfFrame()
    {
        CopyChanges();
        _writer.FlushAtEndOfFrame();
    }

    /// <summary>Writes the options now if they changed; false (and logged once) when the disk refused.</summary>
    public bool Flush()
    {
        CopyChanges();
        return _writer.Flush();
    }

    /// <summary>Waits until the writer has dealt with every change it was handed (tests).</summary>
    public bool WaitForWriter(TimeSpan timeout) => _writer.WaitForWriter(timeout);

    /// <summary>Stops the writer thread after a last save (the runtime's shutdown).</summary>
    public void Dispose()
    {
        CopyChanges();
        _writer.Dispose();
    }

    private void CopyChanges()
    {
        if (!_changedSinceCopy) return;
        _changedSinceCopy = false;
        var bytes = Serialize(_settings);
        lock (_gate)
        {
            _written = bytes;
            _writer.Changed();
        }
    }

    public static byte[] Serialize(PlayerSettings s)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            foreach (var section in Sections)
            {
                w.WriteStartObject(section.Name);
                section.Write(w, s);
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private void Load()
    {
        var file = _file!;
        var path = file.FilePath;
        var read = file.Read();   // also removes the temporaries a killed run left, whether or not there is a file
        if (read.Outcome == StoreReadOutcome.Missing) return;
        if (read.Outcome == StoreReadOutcome.Unreadable)
        {
            // Not a broken file but one the game may not read (permissions, a disk error, a loop of links): like
            // the save, it is left exactly as it is and never written over.
            ReadProblem = $"Your options could not be read from {path}: {read.Reason}. They will not be saved until this is fixed.";
            RefuseWrites(path);
            _log.Warn(ReadProblem);
            return;
        }
        IReadOnlyList<string> repairs;
        JsonDocument doc;
        try { doc = Document(read.Bytes); }
        catch (Exception e) when (e is JsonException or FormatException or DecoderFallbackException)
        {
            MoveAside(e.Message);
            return;
        }
        _loading = true;
        try
        {
            using (doc) repairs = ReadSections(doc.RootElement, _settings);
        }
        finally { _loading = false; }
        if (repairs.Count == 0) return;
        foreach (var r in repairs) _log.Write($"the options in {path}: {r}");
        var copy = file.CopyAside(read.Bytes, out var failure);
        var kept = copy != null ? $"the file as it was is kept as {copy}" : $"no copy of the file as it was could be kept ({failure})";
        var more = repairs.Count > 1 ? $", and {repairs.Count - 1} more" : "";
        _log.Warn($"Some of your options in {path} could not be used and are back to their defaults ({repairs[0]}{more}); {kept}");
        StartNotice = copy != null
            ? $"Some of your options could not be used and are back to their defaults. The file as it was is kept as {copy}."
            : "Some of your options could not be used and are back to their defaults.";
        // The repaired options replace the file at the end of the first frame.
        _changedSinceCopy = true;
    }

    /// <summary>
    /// Reads the file's values into <paramref name="into"/> and returns what had to be repaired (empty for a good
    /// file). Throws FormatException, JsonException or DecoderFallbackException on a file that is no options file at all.
    /// </summary>
    public static IReadOnlyList<string> Parse(byte[] bytes, PlayerSettings into)
    {
        using var doc = Document(bytes);
        return ReadSections(doc.RootElement, into);
    }

    private static JsonDocument Document(byte[] bytes)
    {
        var text = StrictUtf8.GetString(bytes).TrimStart('\uFEFF');
        var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind == JsonValueKind.Object) return doc;
        doc.Dispose();
        throw new FormatException("the file is not a JSON object");
    }

    private static List<string> ReadSections(JsonElement root, PlayerSettings into)
    {
        var repairs = new List<string>();
        foreach (var section in Sections)
        {
            if (!root.TryGetProperty(section.Name, out var e)) continue;
            if (e.ValueKind != JsonValueKind.Object)
            {
                repairs.Add($"{section.Name} is {OptionValues.Shown(e)}, not a group of options; its options keep their defaults");
                continue;
            }
            section.Read(new OptionValues(e, section.Name, repairs), into);
        }
        return repairs;
    }

    /// <summary>How the file spells each anti-aliasing choice: "Auto", "Off", "4x".</summary>
    public static string AntiAliasingName(AntiAliasing a) => a switch
    {
        AntiAliasing.Off => "Off",
        AntiAliasing.FourX => "4x",
        _ => "Auto",
    };

    private void RefuseWrites(string path) => _writer.Refusal = $"options are not saved: {path} could not be read nor moved aside, and it is left as it is";

    private void MoveAside(string problem)
    {
        var path = _file!.FilePath;
        var aside = _file.MoveAside(out var failure);
        if (aside != null)
        {
            _log.Warn($"the options in {path} could not be read ({problem}); it was moved to {aside} and the game starts with the default options");
            StartNotice = $"Your options in {path} were damaged. They were moved to {aside} and the game starts with the default options.";
        }
        else
        {
            ReadProblem = $"Your options could not be read from {path}: {problem}. They will not be saved until this is fixed.";
            RefuseWrites(path);
            _log.Warn($"the options in {path} could not be read ({problem}) nor moved aside ({failure}); the game starts with the default options and will not overwrite the file");
        }
    }
}
