using System.Globalization;
using System.Text.Json;

namespace Keyhole.Engine;

/// <summary>
/// One section of settings.json ("display", "controls"): how its options are written, and how they are read
/// back one value at a time. A value that cannot be used is a repair (<see cref="OptionValues.Repair"/>): it
/// keeps what the options had before the file was read (the default), and everything else still loads. A
/// new group of options is a new section in <see cref="SettingsFile.Sections"/>; a new option is one more
/// line in its section's <see cref="Write"/> and <see cref="Read"/>.
/// </summary>
public abstract class OptionsSection(string name)
{
    /// <summary>The section's key in the file.</summary>
    public string Name { get; } = name;

    /// <summary>Writes the section's values (the section's object is already open).</summary>
    public abstract void Write(Utf8JsonWriter w, PlayerSettings s);

    /// <summary>Reads what the file holds into <paramref name="into"/>; keys it does not know are left alone.</summary>
    public abstract void Read(OptionValues values, PlayerSettings into);
}

/// <summary>
/// The values of one object in settings.json, read one at a time. A value that is missing changes nothing;
/// one of the wrong kind, out of the options screen's range, or otherwise unusable is noted as a repair
/// ("display.vsync is "yes", not true or false; it keeps its default") and changes nothing either.
/// </summary>
public sealed class OptionValues
{
    private readonly JsonElement _object;
    private readonly List<string> _repairs;

    internal OptionValues(JsonElement obj, string path, List<string> repairs)
    {
        _object = obj;
        Path = path;
        _repairs = repairs;
    }

    /// <summary>Where this object is in the file ("display", "controls.keys").</summary>
    public string Path { get; }

    public string Where(string key) => $"{Path}.{key}";

    /// <summary>Notes that a value could not be used, and why ("display.vsync is "yes", not true or false; ...").</summary>
    public void Repair(string text) => _repairs.Add(text);

    /// <summary>Every key and value of the object, in the file's order.</summary>
    public IEnumerable<(string Key, JsonElement Value)> Entries() => _object.EnumerateObject().Select(p => (p.Name, p.Value));

    public bool TryGet(string key, out JsonElement value) => _object.TryGetProperty(key, out value);

    /// <summary>The object under <paramref name="key"/>, or null (a repair when it is there but no object).</summary>
    public OptionValues? Object(string key)
    {
        if (!TryGet(key, out var e)) return null;
        if (e.ValueKind == JsonValueKind.Object) return new OptionValues(e, Where(key), _repairs);
        Repair($"{Where(key)} is {Shown(e)}, not a group of options; what it held keeps its defaults");
        return null;
    }

    public void Flag(string key, Action<bool> use)
    {
        if (!TryGet(key, out var e)) return;
        if (e.ValueKind is JsonValueKind.True or JsonValueKind.False) use(e.GetBoolean());
        else Repair($"{Where(key)} is {Shown(e)}, not true or false; it keeps its default");
    }

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>; one beyond them is kept at the nearest end.</summary>
    public void Whole(string key, int min, int max, Action<int> use)
    {
        if (!TryGet(key, out var e)) return;
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetDouble(out var d) || !double.IsFinite(d) || d != Math.Floor(d))
        {
            Repair($"{Where(key)} is {Shown(e)}, not a whole number; it keeps its default");
            return;
        }
        int kept = (int)Math.Clamp(d, min, max);
        if (kept != d) Repair($"{Where(key)} is {Shown(e)}, beyond {min} to {max}; kept as {kept}");
        use(kept);
    }

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>; one beyond them is kept at the nearest end.</summary>
    public void Number(string key, float min, float max, Action<float> use)
    {
        if (!TryGet(key, out var e)) return;
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetDouble(out var d) || !double.IsFinite(d))
        {
            Repair($"{Where(key)} is {Shown(e)}, not a number; it keeps its default");
            return;
        }
        float kept = (float)Math.Clamp(d, min, max);
        if (kept != (float)d) Repair($"{Where(key)} is {Shown(e)}, beyond {Text(min)} to {Text(max)}; kept as {Text(kept)}");
        use(kept);
    }

    /// <summary>One of a list of names, spelled exactly as the file writes them.</summary>
    public void Choice<T>(string key, IReadOnlyDictionary<string, T> names, Action<T> use)
    {
        if (!TryGet(key, out var e)) return;
        if (e.ValueKind == JsonValueKind.String && names.TryGetValue(e.GetString()!, out var v)) { use(v); return; }
        Repair($"{Where(key)} is {Shown(e)}, not one of {string.Join(", ", names.Keys)}; it keeps its default");
    }

    /// <summary>An enum value by its exact name (not its number).</summary>
    public static bool TryName<T>(JsonElement e, out T value) where T : struct, Enum
    {
        value = default;
        return e.ValueKind == JsonValueKind.String && e.GetString() is { } s && !int.TryParse(s, out _)
            && Enum.TryParse(s, ignoreCase: false, out value) && Enum.IsDefined(value);
    }

    /// <summary>A value as it stands in the file, shortened for a log line.</summary>
    public static string Shown(JsonElement e)
    {
        var raw = e.GetRawText();
        return raw.Length <= 40 ? raw : raw[..37] + "...";
    }

    private static string Text(float f) => f.ToString("0.###", CultureInfo.InvariantCulture);
}

/// <summary>"display": the window mode, vsync, the frame cap, anti-aliasing and lighting.</summary>
public sealed class DisplayOptions() : OptionsSection("display")
{
    private static readonly Dictionary<string, WindowMode> WindowModes =
        Enum.GetValues<WindowMode>().ToDictionary(m => m.ToString(), m => m, StringComparer.Ordinal);

    private static readonly Dictionary<string, AntiAliasing> AntiAliasingNames =
        Enum.GetValues<AntiAliasing>().ToDictionary(SettingsFile.AntiAliasingName, a => a, StringComparer.Ordinal);

    private static readonly Dictionary<string, Lighting> LightingNames =
        Enum.GetValues<Lighting>().ToDictionary(l => l.ToString(), l => l, StringComparer.Ordinal);

    public override void Write(Utf8JsonWriter w, PlayerSettings s)
    {
        w.WriteString("windowMode", s.WindowMode.ToString());
        w.WriteBoolean("vsync", s.VSync);
        w.WriteNumber("frameCap", s.FrameCap);
        w.WriteString("antiAliasing", SettingsFile.AntiAliasingName(s.AntiAliasing));
        w.WriteString("lighting", s.Lighting.ToString());
        if (s.Renderer is { } renderer)
        {
            w.WriteStartObject("renderer");
            w.WriteString("name", renderer.Name);
            w.WriteBoolean("software", renderer.Software);
            w.WriteEndObject();
        }
    }

    public override void Read(OptionValues values, PlayerSettings into)
    {
        values.Choice("windowMode", WindowModes, v => into.WindowMode = v);
        values.Flag("vsync", v => into.VSync = v);
        values.Whole("frameCap", 0, PlayerSettings.MaxFrameCap, v => into.FrameCap = v);
        values.Choice("antiAliasing", AntiAliasingNames, v => into.AntiAliasing = v);
        values.Choice("lighting", LightingNames, v => into.Lighting = v);
        // Not the player's choice but what the window found at an earlier start: one that cannot be read is
        // simply asked again, with nothing to repair or tell.
        if (values.TryGet("renderer", out var r) && r.ValueKind == JsonValueKind.Object
            && r.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String && !string.IsNullOrWhiteSpace(name.GetString())
            && r.TryGetProperty("software", out var software) && software.ValueKind is JsonValueKind.True or JsonValueKind.False)
            into.Renderer = new RendererAnswer(name.GetString()!, software.GetBoolean());
    }
}

/// <summary>"controls": the mouse and the key each action is on.</summary>
public sealed class ControlsOptions() : OptionsSection("controls")
{
    public override void Write(Utf8JsonWriter w, PlayerSettings s)
    {
        w.WriteNumber("mouseSensitivity", MathF.Round(s.MouseSensitivity, 3));
        w.WriteBoolean("invertY", s.InvertY);
        w.WriteStartObject("keys");
        foreach (var action in Enum.GetValues<GameAction>()) w.WriteString(action.ToString(), s.Keys[action].ToString());
        w.WriteEndObject();
    }

    public override void Read(OptionValues values, PlayerSettings into)
    {
        values.Number("mouseSensitivity", PlayerSettings.MinMouseSensitivity, PlayerSettings.MaxMouseSensitivity, v => into.MouseSensitivity = v);
        values.Flag("invertY", v => into.InvertY = v);
        if (values.Object("keys") is { } keys) ReadKeys(keys, into.Keys);
    }

    /// <summary>
    /// Each action's key, refused as the options screen refuses it (a key the window owns); then no key may be
    /// on two actions: of the actions sharing one, all but the one it is the default of (or the first) go back
    /// to their defaults.
    /// </summary>
    private static void ReadKeys(OptionValues keys, KeyBindings into)
    {
        foreach (var (name, value) in keys.Entries())
        {
            if (!Enum.TryParse<GameAction>(name, ignoreCase: false, out var action) || !Enum.IsDefined(action) || int.TryParse(name, out _))
            {
                keys.Repair($"{keys.Where(name)} names no action; dropped");
                continue;
            }
            if (!OptionValues.TryName<Key>(value, out var key) || key is Key.None or Key.Count)
            {
                keys.Repair($"{keys.Where(name)} is {OptionValues.Shown(value)}, not a key name; it keeps its default ({KeyBindings.DefaultFor(action)})");
                continue;
            }
            if (KeyBindings.Refusal(action, key) is { } refused)
            {
                keys.Repair($"{keys.Where(name)} is {key}, which {refused}; it keeps its default ({KeyBindings.DefaultFor(action)})");
                continue;
            }
            into.Bind(action, key);
        }
        while (true)
        {
            var shared = Enum.GetValues<GameAction>().GroupBy(a => into[a]).FirstOrDefault(g => g.Count() > 1);
            if (shared == null) break;
            var keep = shared.FirstOrDefault(a => KeyBindings.DefaultFor(a) == shared.Key, shared.First());
            foreach (var a in shared)
            {
                if (a == keep) continue;
                keys.Repair($"{keys.Where(a.ToString())} is {shared.Key}, which {keep} is on too; it keeps its default ({KeyBindings.DefaultFor(a)})");
                into.Bind(a, KeyBindings.DefaultFor(a));
            }
        }
    }
}

/// <summary>
/// "accessibility": the interface's size ("uiScale": 0.75 to 2, or "Auto"), the detection pattern, high
/// contrast backings, run by toggle, more time ("Off", "+50%", "+100%"), the camera's field of view and
/// distance, reduced motion, the gamepad's stick sensitivity, dead zone, invert Y and buttons, and finishing
/// the objective's typing at a press.
/// </summary>
public sealed class AccessibilityOptions() : OptionsSection("accessibility")
{
    /// <summary>How the file spells each extra time.</summary>
    public static readonly IReadOnlyDictionary<string, ExtraTime> ExtraTimeNames = new Dictionary<string, ExtraTime>(StringComparer.Ordinal)
    {
        ["Off"] = ExtraTime.Off,
        ["+50%"] = ExtraTime.Half,
        ["+100%"] = ExtraTime.Double,
    };

    public static string ExtraTimeName(ExtraTime t) => ExtraTimeNames.First(p => p.Value == t).Key;

    public override void Write(Utf8JsonWriter w, PlayerSettings s)
    {
        var a = s.Accessibility;
        if (a.UiScaleAuto) w.WriteString("uiScale", "Auto");
        else w.WriteNumber("uiScale", MathF.Round(a.UiScale, 2));
        w.WriteBoolean("detectionPattern", a.DetectionPattern);
        w.WriteBoolean("highContrast", a.HighContrast);
        w.WriteBoolean("toggleRun", a.ToggleRun);
        w.WriteString("extraTime", ExtraTimeName(a.ExtraTime));
        w.WriteNumber("fieldOfView", a.FieldOfView);
        w.WriteNumber("cameraDistance", MathF.Round(a.CameraDistance, 2));
        w.WriteBoolean("reduceMotion", a.ReduceMotion);
        w.WriteNumber("padSensitivity", MathF.Round(a.PadSensitivity, 2));
        w.WriteNumber("padDeadZone", MathF.Round(a.PadDeadZone, 2));
        w.WriteBoolean("padInvertY", a.PadInvertY);
        w.WriteStartObject("padButtons");
        foreach (var action in PadBindings.Actions) w.WriteString(action.ToString(), a.Pad[action].ToString());
        w.WriteEndObject();
        w.WriteBoolean("finishTyping", a.FinishTyping);
    }

    public override void Read(OptionValues values, PlayerSettings into)
    {
        var a = into.Accessibility;
        if (values.TryGet("uiScale", out var scale) && scale.ValueKind == JsonValueKind.String)
        {
            if (scale.GetString() == "Auto") a.UiScaleAuto = true;
            else values.Repair($"{values.Where("uiScale")} is {OptionValues.Shown(scale)}, not a number from 0.75 to 2 nor \"Auto\"; it keeps its default");
        }
        else values.Number("uiScale", AccessibilitySettings.MinUiScale, AccessibilitySettings.MaxUiScale, v => a.UiScale = v);
        values.Flag("detectionPattern", v => a.DetectionPattern = v);
        values.Flag("highContrast", v => a.HighContrast = v);
        values.Flag("toggleRun", v => a.ToggleRun = v);
        values.Choice("extraTime", ExtraTimeNames, v => a.ExtraTime = v);
        values.Number("fieldOfView", AccessibilitySettings.MinFieldOfView, AccessibilitySettings.MaxFieldOfView, v => a.FieldOfView = v);
        values.Number("cameraDistance", AccessibilitySettings.MinCameraDistance, AccessibilitySettings.MaxCameraDistance, v => a.CameraDistance = v);
        values.Flag("reduceMotion", v => a.ReduceMotion = v);
        values.Number("padSensitivity", AccessibilitySettings.MinPadSensitivity, AccessibilitySettings.MaxPadSensitivity, v => a.PadSensitivity = v);
        values.Number("padDeadZone", AccessibilitySettings.MinPadDeadZone, AccessibilitySettings.MaxPadDeadZone, v => a.PadDeadZone = v);
        values.Flag("padInvertY", v => a.PadInvertY = v);
        if (values.Object("padButtons") is { } pad)
        {
            foreach (var (name, value) in pad.Entries())
            {
                if (!Enum.TryParse<GameAction>(name, ignoreCase: false, out var action) || int.TryParse(name, out _) || !PadBindings.Actions.Contains(action))
                {
                    pad.Repair($"{pad.Where(name)} names no action a pad button can be put on; dropped");
                    continue;
                }
                if (!OptionValues.TryName<PadButton>(value, out var button) || !PadBindings.Bindable.Contains(button))
                {
                    pad.Repair($"{pad.Where(name)} is {OptionValues.Shown(value)}, not a button an action can be put on; it keeps its default ({PadBindings.DefaultFor(action)})");
                    continue;
                }
                a.Pad.Bind(action, button);
            }
        }
        values.Flag("finishTyping", v => a.FinishTyping = v);
    }
}
