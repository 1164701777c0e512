namespace Keyhole.Engine;

/// <summary>
/// The primitive shapes, in their node's local space before scaling: Box 1x1x1 centred; Sphere of diameter 1;
/// Cylinder and Capsule of diameter 1 and height 2 along Y, centred; Plane 10x10 in XZ facing +Y;
/// Cone of base diameter 1 and height 1, base at y=-0.5, tip up.
/// </summary>
public enum ShapeKind { Box, Sphere, Cylinder, Capsule, Plane, Cone }

/// <summary>Draws a primitive shape with a material at its node's world pose.</summary>
public sealed class MeshShape : Behaviour
{
    private Material _material = new();

    public ShapeKind Shape { get; set; } = ShapeKind.Box;

    /// <summary>This renderer's own material: changing it changes only this shape.</summary>
    public Material Material { get => _material; set => _material = value ?? new Material(); }

    /// <summary>Whether the shape is drawn (the object and component stay active when false).</summary>
    public bool Visible { get; set; } = true;
}
