using System.Text;
using System.Text.Json;

namespace Keyhole.Engine;

/// <summary>
/// Keeps the player's options in <c>settings.json</c> beside the saved game, human-readable:
/// <code>
/// { "display": { "windowMode": "Windowed", "vsync": true, "frameCap": 0, "antiAliasing": "Auto" },
///   "controls": { "mouseSensitivity": 1, "invertY": false, "keys": { "MoveForward": "W", ... } } }
/// </code>
/// Read once at start; missing values keep their defaults. A file that is no options file (not JSON, a value
/// of the wrong kind, an unknown key name) is moved aside as <c>settings.json.corrupt-STAMP</c>, one line is
/// logged, and the game plays with the defaults; one the game may not read at all is left as it is and not
/// written over. Saved like the game (<see cref="StoreWriter"/>): the options as they are at the end of a frame
/// in which one changed are written off the frame, and at quit at once, through the same atomic write; a write
/// the disk refused is shown to the player (<see cref="Problem"/>) and tried again at the next change.
/// </summary>
public sealed class SettingsFile : IDisposable
{
    public const string FileName = "settings.json";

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

    public SettingsFile(string? folder, IFileSystem fs, Log log, PlayerSettings settings)
    {
        _settings = settings;
        _log = log;
        _file = folder == null ? null : new StoreFile(folder, FileName, fs);
        _writer = new StoreWriter(_file, log, new StoreWriterWords("the options", "Options"), _gate, () => _written);
        if (_file != null) Load();
        settings.Changed += () => { if (!_loading) _changedSinceCopy = true; };
    }

    /// <summary>Where the file lives, or null when the options are kept in memory only.</summary>
    public string? FilePath => _file?.FilePath;

    /// <summary>True while a change has not reached the file.</summary>
    public bool IsDirty => _changedSinceCopy || _writer.IsDirty;

    /// <summary>The last refused write, for the player ("Options could not be saved: REASON"), or null.</summary>
    public string? Problem => _writer.Problem;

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
            w.WriteStartObject("display");
            w.WriteString("windowMode", s.WindowMode.ToString());
            w.WriteBoolean("vsync", s.VSync);
            w.WriteNumber("frameCap", s.FrameCap);
            w.WriteString("antiAliasing", AntiAliasingName(s.AntiAliasing));
            w.WriteEndObject();
            w.WriteStartObject("controls");
            w.WriteNumber("mouseSensitivity", MathF.Round(s.MouseSensitivity, 3));
            w.WriteBoolean("invertY", s.InvertY);
            w.WriteStartObject("keys");
            foreach (var action in Enum.GetValues<GameAction>()) w.WriteString(action.ToString(), s.Keys[action].ToString());
            w.WriteEndObject();
            w.WriteEndObject();
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private void Load()
    {
        var file = _file!;
        byte[] bytes;
        try
        {
            if (!file.Exists) return;
            bytes = file.ReadAll();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not a broken file but one the game may not read (permissions, a disk error): like the save, it is
            // left exactly as it is and never written over.
            RefuseWrites(file.FilePath);
            _log.Write($"the options in {file.FilePath} could not be read ({e.Message}); the game starts with the default options and will not overwrite the file");
            return;
        }
        var read = new PlayerSettings();
        try
        {
            Parse(bytes, read);
        }
        catch (Exception e) when (e is JsonException or FormatException or DecoderFallbackException or InvalidOperationException)
        {
            MoveAside(e.Message);
            return;
        }
        _loading = true;
        try { Copy(read, _settings); }
        finally { _loading = false; }
    }

    private static void Copy(PlayerSettings from, PlayerSettings to)
    {
        to.WindowMode = from.WindowMode;
        to.VSync = from.VSync;
        to.FrameCap = from.FrameCap;
        to.AntiAliasing = from.AntiAliasing;
        to.MouseSensitivity = from.MouseSensitivity;
        to.InvertY = from.InvertY;
        foreach (var action in Enum.GetValues<GameAction>()) to.Keys.Bind(action, from.Keys[action]);
    }

    /// <summary>Reads the file's values into <paramref name="into"/>; throws FormatException or JsonException on anything it cannot use.</summary>
    public static void Parse(byte[] bytes, PlayerSettings into)
    {
        var text = StrictUtf8.GetString(bytes).TrimStart('\uFEFF');
        using var doc = JsonDocument.Parse(text);
        var root = Object(doc.RootElement, "the file");
        if (root.TryGetProperty("display", out var display))
        {
            Object(display, "display");
            if (display.TryGetProperty("windowMode", out var mode)) into.WindowMode = Named<WindowMode>(mode, "display.windowMode");
            if (display.TryGetProperty("vsync", out var vsync)) into.VSync = Flag(vsync, "display.vsync");
            if (display.TryGetProperty("frameCap", out var cap))
                into.FrameCap = cap.ValueKind == JsonValueKind.Number && cap.TryGetInt32(out var c) ? c : throw new FormatException("display.frameCap is not a whole number");
            if (display.TryGetProperty("antiAliasing", out var aa))
                into.AntiAliasing = aa.ValueKind == JsonValueKind.String && ParseAntiAliasing(aa.GetString()) is AntiAliasing a ? a
                    : throw new FormatException("display.antiAliasing is not Auto, Off or 4x");
        }
        if (root.TryGetProperty("controls", out var controls))
        {
            Object(controls, "controls");
            if (controls.TryGetProperty("mouseSensitivity", out var sens))
                into.MouseSensitivity = sens.ValueKind == JsonValueKind.Number && sens.TryGetDouble(out var d) && double.IsFinite(d) ? (float)d
                    : throw new FormatException("controls.mouseSensitivity is not a number");
            if (controls.TryGetProperty("invertY", out var invert)) into.InvertY = Flag(invert, "controls.invertY");
            if (controls.TryGetProperty("keys", out var keys))
            {
                Object(keys, "controls.keys");
                foreach (var p in keys.EnumerateObject())
                {
                    if (!Enum.TryParse<GameAction>(p.Name, out var action) || !Enum.IsDefined(action)) throw new FormatException($"controls.keys.{p.Name} is no action");
                    var key = Named<Key>(p.Value, $"controls.keys.{p.Name}");
                    if (key is Key.None or Key.Count) throw new FormatException($"controls.keys.{p.Name} is no key");
                    into.Keys.Bind(action, key);
                }
            }
        }
    }

    /// <summary>How the file spells each anti-aliasing choice: "Auto", "Off", "4x".</summary>
    public static string AntiAliasingName(AntiAliasing a) => a switch
    {
        AntiAliasing.Off => "Off",
        AntiAliasing.FourX => "4x",
        _ => "Auto",
    };

    private static AntiAliasing? ParseAntiAliasing(string? name) => name switch
    {
        "Auto" => AntiAliasing.Auto,
        "Off" => AntiAliasing.Off,
        "4x" => AntiAliasing.FourX,
        _ => null,
    };

    private static JsonElement Object(JsonElement e, string what) =>
        e.ValueKind == JsonValueKind.Object ? e : throw new FormatException($"{what} is not a JSON object");

    private static bool Flag(JsonElement e, string what) => e.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new FormatException($"{what} is not true or false"),
    };

    private static T Named<T>(JsonElement e, string what) where T : struct, Enum =>
        e.ValueKind == JsonValueKind.String && Enum.TryParse<T>(e.GetString(), ignoreCase: false, out var v) && Enum.IsDefined(v) && !int.TryParse(e.GetString(), out _)
            ? v : throw new FormatException($"{what} is not a known {typeof(T).Name} name");

    private void RefuseWrites(string path) => _writer.Refusal = $"options are not saved: {path} could not be read nor moved aside, and it is left as it is";

    private void MoveAside(string problem)
    {
        var path = _file!.FilePath;
        var aside = _file.MoveAside(out var failure);
        if (aside != null)
            _log.Write($"the options in {path} could not be read ({problem}); it was moved to {aside} and the game starts with the default options");
        else
        {
            RefuseWrites(path);
            _log.Write($"the options in {path} could not be read ({problem}) nor moved aside ({failure}); the game starts with the default options and will not overwrite the file");
        }
    }
}
