using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// How a shape is coloured: a base colour, an optional texture with offset and scale, and an emission colour
/// that glows only while its switch "_EMISSION" is on. Each renderer owns its copy.
/// </summary>
public sealed class Material
{
    public const string EmissionSwitch = "_EMISSION";
    public const string MainTextureName = "_MainTex";

    private readonly List<string> _switches = new();

    public Color Color { get; set; } = Color.White;
    public Color Emission { get; set; } = Color.Black;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    /// <summary>Ignores lights: drawn in its plain colour (screens, glows, markers).</summary>
    public bool Unlit { get; set; }

    /// <summary>The switches that are on (scene files list them, e.g. ["_EMISSION"]).</summary>
    public string[] Switches
    {
        get => _switches.ToArray();
        set
        {
            _switches.Clear();
            if (value != null) foreach (var k in value) SwitchOn(k);
        }
    }

    public void SwitchOn(string name)
    {
        if (!_switches.Contains(name)) _switches.Add(name);
    }

    public void SwitchOff(string name) => _switches.Remove(name);

    public bool IsSwitchedOn(string name)
    {
        for (int i = 0; i < _switches.Count; i++)
            if (string.Equals(_switches[i], name, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>The emission actually drawn: black unless "_EMISSION" is on.</summary>
    public Color EffectiveEmission => IsSwitchedOn(EmissionSwitch) ? Emission : Color.Black;

    /// <summary>Sets a texture offset by the texture's name ("_MainTex").</summary>
    public void OffsetTexture(string name, Vector2 offset)
    {
        if (name == MainTextureName) TextureOffset = offset;
    }

    public Vector2 TextureOffsetOf(string name) => name == MainTextureName ? TextureOffset : Vector2.Zero;

    public Material Copy()
    {
        var m = new Material
        {
            Color = Color,
            Emission = Emission,
            Texture = Texture,
            TextureOffset = TextureOffset,
            TextureScale = TextureScale,
            Unlit = Unlit,
        };
        m._switches.AddRange(_switches);
        return m;
    }
}
