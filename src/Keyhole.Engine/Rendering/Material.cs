using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// How a shape is coloured: a base colour, an optional texture with offset and scale, and an emission colour
/// that glows only while the keyword "_EMISSION" is on. Each renderer owns its copy.
/// </summary>
public sealed class Material
{
    public const string EmissionKeyword = "_EMISSION";
    public const string MainTextureProperty = "_MainTex";

    private readonly List<string> _keywords = new();

    public Color Color { get; set; } = Color.White;
    public Color Emission { get; set; } = Color.Black;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    /// <summary>Ignores lights: drawn in its plain colour (screens, glows, markers).</summary>
    public bool Unlit { get; set; }

    /// <summary>Keywords switched on (scene files list them, e.g. ["_EMISSION"]).</summary>
    public string[] Keywords
    {
        get => _keywords.ToArray();
        set
        {
            _keywords.Clear();
            if (value != null) foreach (var k in value) EnableKeyword(k);
        }
    }

    public void EnableKeyword(string keyword)
    {
        if (!_keywords.Contains(keyword)) _keywords.Add(keyword);
    }

    public void DisableKeyword(string keyword) => _keywords.Remove(keyword);

    public bool IsKeywordEnabled(string keyword)
    {
        for (int i = 0; i < _keywords.Count; i++)
            if (string.Equals(_keywords[i], keyword, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>The emission actually drawn: black unless "_EMISSION" is on.</summary>
    public Color EffectiveEmission => IsKeywordEnabled(EmissionKeyword) ? Emission : Color.Black;

    /// <summary>Sets a texture offset by property name ("_MainTex").</summary>
    public void SetTextureOffset(string property, Vector2 offset)
    {
        if (property == MainTextureProperty) TextureOffset = offset;
    }

    public Vector2 GetTextureOffset(string property) => property == MainTextureProperty ? TextureOffset : Vector2.Zero;

    public Material Copy()
    {
        var m = new Material
        {
            Color = Color, Emission = Emission, Texture = Texture, TextureOffset = TextureOffset,
            TextureScale = TextureScale, Unlit = Unlit,
        };
        m._keywords.AddRange(_keywords);
        return m;
    }
}
