using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// Where an interface object sits inside its parent's rectangle. The anchors are fractions of the parent
/// (0,0 bottom-left, 1,1 top-right); the pivot is the point of this rectangle placed at the anchors plus
/// <see cref="Offset"/>. When the anchors meet at a point <see cref="Size"/> is the size; when
/// they are apart it is added to the stretched span (negative shrinks). The node's local scale x and y
/// scale the rectangle about its pivot, and everything under it. An object without a UiRect fills its
/// parent's rectangle; a root fills the 1280x720 screen.
/// </summary>
public sealed class UiRect : Behaviour
{
    public Vector2 AnchorLow = new(0.5f, 0.5f);
    public Vector2 AnchorHigh = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Vector2 Offset;
    public Vector2 Size = new(100f, 100f);

    /// <summary>
    /// False: neither this object nor anything under it grows with the player's interface size (a layout that
    /// places its pieces itself for the size in force).
    /// </summary>
    public bool Zooms = true;

    /// <summary>The rectangle on screen, in the 1280x720 reference space.</summary>
    public UiArea ScreenRect => UiLayout.ScreenRectOf(Object);
}
