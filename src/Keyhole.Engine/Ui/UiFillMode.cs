namespace Keyhole.Engine;

/// <summary>How an image shows a part of itself by <see cref="UiImage.FillAmount"/>.</summary>
public enum UiFillMode
{
    /// <summary>The whole image, whatever the fill amount.</summary>
    Whole,
    /// <summary>From the left edge (or the right when reversed).</summary>
    Horizontal,
    /// <summary>From the bottom edge (or the top when reversed).</summary>
    Vertical,
    /// <summary>A pie slice clockwise from the top (anticlockwise when reversed).</summary>
    Radial,
}
