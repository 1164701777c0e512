namespace Keyhole.Engine;

/// <summary>
/// Groups that sources are routed to, and exposed parameters (in decibels: 0 full, -80 silent) that set
/// the groups' volumes. From content/mixers/NAME.mixer.json:
/// <code>
/// { "groups": [ { "name": "Master" },
///               { "name": "Music", "parent": "Master", "parameter": "Music" },
///               { "name": "BG_Sound", "parent": "Master", "parameter": "BG_Sound", "volume": -3 } ],
///   "parameters": { "Music": 0, "BG_Sound": 0 } }
/// </code>
/// A group's gain is its own fixed volume plus its parameter, times its parent's gain. Parameter values
/// are kept between -80 and +20 dB. A mixer is shared: its settings last across scene loads.
/// </summary>
public sealed class Mixer : Asset
{
    public const float SilentDecibels = -80f;
    public const float MaxDecibels = 20f;

    private readonly Dictionary<string, float> _parameters = new(StringComparer.Ordinal);
    private readonly Dictionary<string, MixerGroup> _groups = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    internal Log? Log { get; init; }

    public IReadOnlyDictionary<string, MixerGroup> Groups => _groups;
    public IReadOnlyDictionary<string, float> Parameters => _parameters;

    public void AddGroup(MixerGroup group) => _groups[group.Name] = group;

    /// <summary>Declares an exposed parameter with its starting value.</summary>
    public void AddParameter(string name, float decibels) => _parameters[name] = Clamp(decibels);

    /// <summary>Sets an exposed parameter. False (and one log line per name) when the mixer has no such parameter.</summary>
    public bool SetParameter(string name, float decibels)
    {
        if (!_parameters.ContainsKey(name))
        {
            if (_reported.Add(name)) Log?.Write($"mixer '{Name}' has no exposed parameter '{name}'");
            return false;
        }
        _parameters[name] = Clamp(decibels);
        return true;
    }

    public bool TryGetParameter(string name, out float decibels) => _parameters.TryGetValue(name, out decibels);

    /// <summary>Linear gain of a group (1 full, 0 silent), through its parents. An unknown group plays at the master's gain.</summary>
    public float GroupGain(string? group)
    {
        if (string.IsNullOrEmpty(group) || !_groups.TryGetValue(group, out var g))
            return _groups.TryGetValue("Master", out var master) ? GainOf(master, 0) : 1f;
        return GainOf(g, 0);
    }

    private float GainOf(MixerGroup g, int depth)
    {
        float db = g.Volume;
        if (g.Parameter != null && _parameters.TryGetValue(g.Parameter, out var p)) db += p;
        float gain = DecibelsToGain(db);
        if (depth < 16 && g.Parent != null && g.Parent != g.Name && _groups.TryGetValue(g.Parent, out var parent))
            gain *= GainOf(parent, depth + 1);
        return gain;
    }

    /// <summary>0 dB is 1, every -20 dB a tenth, -80 dB and below silent.</summary>
    public static float DecibelsToGain(float decibels)
    {
        if (float.IsNaN(decibels) || decibels <= SilentDecibels) return 0f;
        return MathF.Pow(10f, MathF.Min(decibels, MaxDecibels) / 20f);
    }

    private static float Clamp(float db) => float.IsNaN(db) ? SilentDecibels : Math.Clamp(db, SilentDecibels, MaxDecibels);

    internal static Mixer Parse(string name, string text, string file, Log? log)
    {
        using var doc = RecipeJson.Parse(text, file);
        if (doc.RootElement.ValueKind != System.Text.Json.JsonValueKind.Object)
            throw new SceneFileException(file, null, null, "a mixer is a JSON object with groups and parameters");
        var root = new RecipeJson(file, doc.RootElement, "");
        root.OnlyKeys("groups", "parameters");
        var mixer = new Mixer { Name = name, Log = log };
        if (root.Object("parameters") is { } ps)
        {
            foreach (var p in ps.Element.EnumerateObject())
            {
                if (p.Value.ValueKind != System.Text.Json.JsonValueKind.Number) throw ps.Fault(p.Name, "a parameter's value is a number of decibels");
                mixer.AddParameter(p.Name, p.Value.GetSingle());
            }
        }
        foreach (var g in root.Array("groups"))
        {
            g.OnlyKeys("name", "parent", "parameter", "volume");
            var groupName = g.String("name");
            if (string.IsNullOrEmpty(groupName)) throw g.Fault("name", "every group needs a name");
            var parameter = g.String("parameter");
            if (parameter != null && !mixer._parameters.ContainsKey(parameter)) mixer.AddParameter(parameter, 0f);
            mixer.AddGroup(new MixerGroup(groupName, g.String("parent") ?? (groupName == "Master" ? null : "Master"), parameter, g.Float("volume", 0f)));
        }
        foreach (var g in mixer._groups.Values)
            if (g.Parent != null && !mixer._groups.ContainsKey(g.Parent) && g.Parent != "Master")
                throw new SceneFileException(file, null, $"groups.{g.Name}.parent", $"there is no group '{g.Parent}'");
        return mixer;
    }
}

/// <summary>A mixer group: its parent, the exposed parameter setting its volume, and a fixed volume in dB.</summary>
public sealed record MixerGroup(string Name, string? Parent, string? Parameter, float Volume);
