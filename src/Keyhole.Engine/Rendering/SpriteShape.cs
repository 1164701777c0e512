using System.Numerics;

namespace Keyhole.Engine;

/// <summary>A sprite drawn in the world at its node: facing the camera (billboard) or flat in the node's XY plane.</summary>
public sealed class SpriteShape : Behaviour
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    /// <summary>World size in units before the node's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
    public bool Billboard { get; set; } = true;
    public bool Visible { get; set; } = true;
}
