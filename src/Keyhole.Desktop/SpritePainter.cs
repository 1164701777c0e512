/*
 * Turns a recipe's layers into straight-alpha RGBA bytes on the CPU. Paint clears a float buffer,
 * PaintLayer blends the layers into it in list order, each over the earlier ones, and a last pass
 * divides the alpha back out and rounds to bytes. Shapes are measured in pixels with y up, and
 * rows are flipped only when a pixel is stored. Distances are negative inside a shape, and Cover
 * turns them into an edge one pixel wide. No state is kept between calls except the scratch buffer
 * the caller holds.
 */
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Desktop;

/// <summary>
/// Paints a sprite recipe into RGBA pixels (rows from the top) with smooth edges: each layer's shape is a
/// distance field turned into coverage, blended over what is below.
/// </summary>
public static class SpritePainter
{
    public static byte[] Paint(SpriteRecipe recipe, int width, int height)
    {
        var bytes = new byte[width * height * 4];
        float[]? scratch = null;
        Paint(recipe, width, height, bytes, ref scratch);
        return bytes;
    }

    /// <summary>
    /// Paints into the first width x height x 4 bytes of <paramref name="into"/>, working in
    /// <paramref name="scratch"/> (made or grown when too small): with both kept by the caller, painting makes no garbage.
    /// </summary>
    public static void Paint(SpriteRecipe recipe, int width, int height, Span<byte> into, ref float[]? scratch)
    {
        int length = width * height * 4;
        // A kept buffer may be longer than this picture needs and still hold the last one, so only
        // the first length floats are used, and they are cleared because blending reads them.
        if (scratch == null || scratch.Length < length) scratch = new float[length];
        var px = scratch.AsSpan(0, length);
        px.Clear();
        foreach (var layer in recipe.Layers) PaintLayer(px, width, height, layer);
        var bytes = into[..length];
        for (int i = 0; i < px.Length; i += 4)
        {
            // Stored premultiplied while painting; written straight.
            float a = px[i + 3];
            // Nearly clear pixels become zero instead of dividing by almost nothing. With alpha
            // 0.5, a stored red of 0.25 comes back as 0.5 and is written as 128.
            float inv = a > 1e-5f ? 1f / a : 0f;
            bytes[i] = ToByte(px[i] * inv);
            bytes[i + 1] = ToByte(px[i + 1] * inv);
            bytes[i + 2] = ToByte(px[i + 2] * inv);
            bytes[i + 3] = ToByte(a);
        }
    }

    private static byte ToByte(float f) => (byte)Math.Clamp((int)(f * 255f + 0.5f), 0, 255);

    private static void PaintLayer(Span<float> px, int width, int height, SpriteLayer layer)
    {
        var area = layer.AreaIn(width, height);
        if (area.Width <= 0f || area.Height <= 0f) return;
        var centre = area.Center;
        var half = area.Size * 0.5f;
        float shorter = MathF.Min(area.Width, area.Height);
        // Without a thickness of its own, a layer gets a tenth of its shorter side, at least 2
        // pixels: 6.4 for a side of 64, 2 for a side of 10.
        float thickness = layer.Thickness > 0f ? layer.Thickness : MathF.Max(2f, shorter / 10f);
        Vector2[][]? strokes = null;
        // A glyph name that is not found is drawn as the question icon.
        if (layer.Shape == SpriteLayerShape.Glyph && !Glyphs.TryGet(layer.Glyph ?? "", out strokes)) Glyphs.TryGet("question", out strokes);

        // The extra pixel on each side keeps the soft edge, which reaches half a pixel past the
        // shape; clamping to the picture keeps the index below in range.
        int x0 = Math.Max(0, (int)MathF.Floor(area.X) - 1), x1 = Math.Min(width, (int)MathF.Ceiling(area.X + area.Width) + 1);
        int y0 = Math.Max(0, (int)MathF.Floor(area.Y) - 1), y1 = Math.Min(height, (int)MathF.Ceiling(area.Y + area.Height) + 1);
        for (int by = y0; by < y1; by++)
            for (int x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, by + 0.5f);
                var colour = layer.Color;
                float coverage;
                switch (layer.Shape)
                {
                    case SpriteLayerShape.Rect:
                        coverage = Cover(RoundBox(p - centre, half, 0f));
                        break;
                    case SpriteLayerShape.RoundedRect:
                        coverage = Cover(RoundBox(p - centre, half, MathF.Min(layer.Radius, shorter * 0.5f)));
                        break;
                    case SpriteLayerShape.Circle:
                        coverage = Cover(Ellipse(p - centre, half));
                        break;
                    case SpriteLayerShape.Ring:
                        // The radii shrink by half the thickness so the band's outer edge meets
                        // the area: half size 20 and thickness 4 give a band from 16 to 20.
                        coverage = Cover(MathF.Abs(Ellipse(p - centre, half - new Vector2(thickness * 0.5f))) - thickness * 0.5f);
                        break;
                    case SpriteLayerShape.Gradient:
                        coverage = Cover(RoundBox(p - centre, half, MathF.Min(layer.Radius, shorter * 0.5f)));
                        colour = Keyhole.Engine.Color.Lerp(layer.Color2, layer.Color, (p.Y - area.Y) / area.Height);
                        break;
                    default:
                        coverage = GlyphCoverage(p, area, strokes!, thickness);
                        break;
                }
                if (coverage <= 0f) continue;
                // by counts from the bottom but rows are stored from the top, so by 0 lands in the
                // last row.
                int row = height - 1 - by;
                int i = (row * width + x) * 4;
                float a = colour.A * coverage;
                px[i] = colour.R * a + px[i] * (1f - a);
                px[i + 1] = colour.G * a + px[i + 1] * (1f - a);
                px[i + 2] = colour.B * a + px[i + 2] * (1f - a);
                px[i + 3] = a + px[i + 3] * (1f - a);
            }
    }

    /// <summary>
    /// Half a pixel inside gives 1, on the edge 0.5, half a pixel outside 0.
    /// </summary>
    private static float Cover(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    private static float RoundBox(Vector2 p, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>
    /// Scaled by the smaller radius, this is exact for circles only: with radii 20 and 10, a point
    /// 2 pixels beyond the long end measures 1. The 0.5 floor avoids dividing by zero.
    /// </summary>
    private static float Ellipse(Vector2 p, Vector2 radii)
    {
        radii = Vector2.Max(radii, new Vector2(0.5f));
        float k = (p / radii).Length();
        return (k - 1f) * MathF.Min(radii.X, radii.Y);
    }

    private static float GlyphCoverage(Vector2 p, UiArea area, Vector2[][] strokes, float thickness)
    {
        // Icons keep their proportions: the unit square fits the shorter side, centred.
        float side = MathF.Min(area.Width, area.Height);
        var origin = area.Center - new Vector2(side * 0.5f);
        var u = (p - origin) / side;
        float best = 0f;
        foreach (var stroke in strokes)
        {
            float coverage;
            // NaN in the first X marks a filled polygon whose corners start at index 1; other
            // strokes are open lines.
            if (stroke.Length > 0 && float.IsNaN(stroke[0].X))
            {
                float d = EdgeDistance(u, stroke, 1) * side;
                coverage = Inside(u, stroke, 1) ? Math.Clamp(0.5f + d, 0f, 1f) : Math.Clamp(0.5f - d, 0f, 1f);
            }
            else
            {
                float d = float.MaxValue;
                for (int i = 0; i + 1 < stroke.Length; i++) d = MathF.Min(d, Segment(u, stroke[i], stroke[i + 1]));
                coverage = Cover(d * side - thickness * 0.5f);
            }
            // The maximum, not a blend, keeps overlapping strokes from showing a denser joint.
            best = MathF.Max(best, coverage);
        }
        return best;
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Clamping t measures to the nearer end when p lies beyond the segment; a zero-length
        // segment counts as a point.
        float t = ab.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }

    private static float EdgeDistance(Vector2 p, Vector2[] poly, int from)
    {
        float d = float.MaxValue;
        for (int i = from; i < poly.Length; i++)
        {
            var a = poly[i];
            // The last corner joins back to from, not to index 0, which holds the NaN marker.
            var b = poly[i + 1 < poly.Length ? i + 1 : from];
            d = MathF.Min(d, Segment(p, a, b));
        }
        return d;
    }

    private static bool Inside(Vector2 p, Vector2[] poly, int from)
    {
        bool inside = false;
        for (int i = from, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            // Each edge crossed to the right of p flips the answer. The first test also rules out
            // level edges, so the division never meets zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
