using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// A picture the interface and sprite renderers draw: either a PNG we made (content/sprites/NAME.png)
/// or a recipe of layered shapes (content/sprites/NAME.sprite.json) that the backend paints into a texture.
/// Names "shape:rect", "shape:rounded", "shape:circle" and "shape:ring" are plain white shapes to tint.
/// </summary>
public sealed class Sprite : Asset
{
    /// <summary>Native size in pixels (and UI units, see <see cref="UiImage.SizeToSprite"/>).</summary>
    public int Width { get; init; }
    public int Height { get; init; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The PNG's path under the content folder ("sprites/NAME.png"), or null for a recipe.</summary>
    public string? File { get; init; }

    /// <summary>The PNG's full path on disk when known.</summary>
    public string? FullPath { get; init; }

    /// <summary>The shapes to paint, or null for a PNG.</summary>
    public SpriteRecipe? Recipe { get; init; }
}

/// <summary>
/// Layers painted bottom first into a Width x Height texture, then an optional label.
/// <code>
/// { "width": 128, "height": 128,
///   "layers": [ { "shape": "RoundedRect", "color": "#1E2A38", "radius": 18 },
///               { "shape": "Glyph", "glyph": "lock", "color": "#FFC83D", "inset": 28 } ],
///   "label": { "text": "PLAY", "color": "#FFFFFF", "size": 28, "bold": true } }
/// </code>
/// </summary>
public sealed class SpriteRecipe
{
    public List<SpriteLayer> Layers { get; init; } = new();
    public SpriteLabel? Label { get; init; }
}

public enum SpriteLayerShape
{
    /// <summary>A filled rectangle.</summary>
    Rect,
    /// <summary>A rectangle with rounded corners (<see cref="SpriteLayer.Radius"/> pixels).</summary>
    RoundedRect,
    /// <summary>An ellipse filling the layer's area.</summary>
    Circle,
    /// <summary>An ellipse outline <see cref="SpriteLayer.Thickness"/> pixels wide.</summary>
    Ring,
    /// <summary>A top-to-bottom blend from <see cref="SpriteLayer.Color"/> to <see cref="SpriteLayer.Color2"/>.</summary>
    Gradient,
    /// <summary>An icon by name (<see cref="SpriteLayer.Glyph"/>), drawn in strokes inside the layer's area.</summary>
    Glyph,
}

/// <summary>One painted layer. Its area is the sprite inset by <see cref="Inset"/> pixels, or <see cref="Area"/> when given.</summary>
public sealed class SpriteLayer
{
    public SpriteLayerShape Shape { get; init; }
    public Color Color { get; init; } = Color.White;
    public Color Color2 { get; init; } = Color.Black;
    public float Radius { get; init; }
    public float Inset { get; init; }
    /// <summary>Outline width for rings and glyph strokes (0 lets the backend choose).</summary>
    public float Thickness { get; init; }
    /// <summary>Explicit area in pixels from the bottom-left (x, y, width, height), when not inset.</summary>
    public UiArea? Area { get; init; }
    public string? Glyph { get; init; }

    /// <summary>The area this layer paints inside a sprite of the given size.</summary>
    public UiArea AreaIn(int width, int height) =>
        Area ?? new UiArea(Inset, Inset, MathF.Max(0f, width - 2f * Inset), MathF.Max(0f, height - 2f * Inset));
}

/// <summary>Text painted over the layers, centred.</summary>
public sealed class SpriteLabel
{
    public string Text { get; init; } = "";
    public Color Color { get; init; } = Color.White;
    public float Size { get; init; } = 24f;
    public bool Bold { get; init; }
}
