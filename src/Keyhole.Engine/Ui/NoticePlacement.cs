using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// Where the notices over the game go: at the top centre when nothing is there, else in the first spot, from
/// the top down and from the centre out, that covers no text and no control of the interface on screen (a
/// screen's title, a button, a slider). A long notice is wrapped narrower when only a narrow spot is free.
/// When nothing is free anywhere, the top centre.
/// </summary>
public static class NoticePlacement
{
    /// <summary>The widths a notice is tried at, widest first (UI units).</summary>
    public static readonly float[] Widths = [820f, 600f, 440f, 320f];
    private const float Margin = 12f, Step = 8f, Gap = 6f;

    /// <summary>Fills <paramref name="into"/> (cleared first) with the areas of every shown label with text and every shown control.</summary>
    public static void CollectTaken(UiSystem ui, List<UiGraphic> graphics, List<UiArea> into)
    {
        into.Clear();
        ui.CollectGraphics(graphics);
        foreach (var g in graphics)
        {
            if (g.DrawnAlpha <= 0.05f) continue;
            bool text = g is UiText t && !string.IsNullOrWhiteSpace(t.Text);
            bool control = !text && g.Object!.Has<UiControl>();
            if (text || control) into.Add(g.ScreenRect);
        }
    }

    /// <summary>
    /// The area for one notice. <paramref name="sizeAt"/> gives the card's size when its text is wrapped to at most
    /// a width. Returns the area and the width its text is wrapped to; the area is added to <paramref name="taken"/>,
    /// so the next notice goes elsewhere.
    /// </summary>
    public static (UiArea Area, float WrapWidth) Place(List<UiArea> taken, UiArea window, Func<float, Vector2> sizeAt)
    {
        // The spots are tried from the top down (by their top edge), at each height every width, widest first,
        // from the centre out: a narrow spot high up is taken before a wide one lower down, so a second notice
        // still finds room below.
        Span<float> widest = stackalloc float[Widths.Length];
        Span<Vector2> sizes = stackalloc Vector2[Widths.Length];
        for (int i = 0; i < Widths.Length; i++)
        {
            widest[i] = MathF.Min(Widths[i], window.Width - 2 * Margin);
            sizes[i] = sizeAt(widest[i]);
        }
        float top = window.Y + window.Height - Margin;
        var first = (new UiArea(window.Center.X - sizes[0].X * 0.5f, top - sizes[0].Y, sizes[0].X, sizes[0].Y), widest[0]);
        for (float edge = top; edge >= window.Y + Margin; edge -= Step)
        {
            for (int i = 0; i < Widths.Length; i++)
            {
                var size = sizes[i];
                float y = edge - size.Y;
                if (y < window.Y + Margin) continue;
                float half = (window.Width - 2 * Margin - size.X) * 0.5f;
                for (float dx = 0f; dx <= half; dx += Step * 2)
                {
                    foreach (var side in dx == 0f ? [1f] : (ReadOnlySpan<float>)[-1f, 1f])
                    {
                        var spot = new UiArea(window.Center.X + side * dx - size.X * 0.5f, y, size.X, size.Y);
                        if (Free(spot, taken)) return (Take(spot, taken), widest[i]);
                    }
                }
            }
        }
        Take(first.Item1, taken);
        return first;
    }

    private static UiArea Take(UiArea spot, List<UiArea> taken)
    {
        taken.Add(spot);
        return spot;
    }

    private static bool Free(UiArea spot, List<UiArea> taken)
    {
        foreach (var t in taken)
        {
            if (spot.X < t.X + t.Width + Gap && t.X < spot.X + spot.Width + Gap
                && spot.Y < t.Y + t.Height + Gap && t.Y < spot.Y + spot.Height + Gap) return false;
        }
        return true;
    }
}
