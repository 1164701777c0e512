namespace Keyhole.Engine;

public enum LightKind { Directional, Point, Spot }

/// <summary>A light. Directional lights shine along the node's +Z; point and spot lights reach <see cref="Range"/> units.</summary>
public sealed class LightSource : Behaviour
{
    public LightKind Kind { get; set; } = LightKind.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 10f;
    /// <summary>Full cone angle of a spot light, in degrees.</summary>
    public float SpotAngle { get; set; } = 30f;
}
