/*
 * Builds a table of named line drawings once, when the class is first initialised, and afterwards
 * only looks names up in it. Build works out the star and gear with trigonometry, makes the
 * speaker and note once for two entries each, and writes the other outlines as literal points,
 * with Arc supplying curves. TryGet is the one public way in. The coordinates carry no size or
 * colour, so placing and scaling them is left to the caller.
 */
using System.Numerics;

namespace Keyhole.Desktop;

/// <summary>
/// The icons sprite recipes can name, as strokes in a unit square (origin bottom-left, y up). Each stroke is a
/// polyline; a filled shape is marked by a leading NaN point.
/// </summary>
public static class Glyphs
{
    private static readonly Dictionary<string, Vector2[][]> Strokes = Build();

    /// <summary>
    /// Returns the stored arrays themselves, so a caller that changed a point would change that
    /// icon for every later lookup. An unknown name gives false and leaves strokes null despite its
    /// non-nullable type, so check the result first.
    /// </summary>
    public static bool TryGet(string name, out Vector2[][] strokes) => Strokes.TryGetValue(name, out strokes!);

    private static Vector2 P(float x, float y) => new(x, y);
    private static readonly Vector2 Fill = new(float.NaN, float.NaN);

    /// <summary>
    /// Samples a circle at equal angles, anticlockwise from the right when toDeg is the larger.
    /// Both ends are included, hence steps + 1 points, and a 0 to 360 arc ends where it began,
    /// closing the ring. The lock's shackle, centre (0.5, 0.55) and radius 0.2 from 0 to 180, runs
    /// from (0.7, 0.55) over (0.5, 0.75) to (0.3, 0.55). steps must be at least 1, as it is a
    /// divisor.
    /// </summary>
    private static Vector2[] Arc(float cx, float cy, float r, float fromDeg, float toDeg, int steps = 20)
    {
        var pts = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            // The float product is formed before dividing by steps, so i / steps never happens as
            // integer division.
            float a = (fromDeg + (toDeg - fromDeg) * i / steps) * MathF.PI / 180f;
            pts[i] = P(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        return pts;
    }

    private static Vector2[] Filled(params Vector2[] pts) => [Fill, .. pts];

    private static Dictionary<string, Vector2[][]> Build()
    {
        // Ten outline points follow the entry at index 0, which is why the loop writes to i + 1.
        var star = new Vector2[11];
        star[0] = Fill;
        for (int i = 0; i < 10; i++)
        {
            float a = (90f + i * 36f) * MathF.PI / 180f;
            // Even points are the tips and odd ones the notches, 36 degrees apart from straight
            // up: i = 0 gives the tip (0.5, 0.96), and i = 1, at 126 degrees, a notch near (0.38,
            // 0.64).
            float r = i % 2 == 0 ? 0.48f : 0.2f;
            star[i + 1] = P(0.5f + MathF.Cos(a) * r, 0.48f + MathF.Sin(a) * r);
        }
        var gear = new List<Vector2[]> { Arc(0.5f, 0.5f, 0.16f, 0, 360) };
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            // Each tooth is a radial line from 0.26 to 0.44, so it crosses the 0.3 ring added
            // below; for i = 0 it runs from (0.76, 0.5) to (0.94, 0.5).
            gear.Add([P(0.5f + MathF.Cos(a) * 0.26f, 0.5f + MathF.Sin(a) * 0.26f), P(0.5f + MathF.Cos(a) * 0.44f, 0.5f + MathF.Sin(a) * 0.44f)]);
        }
        gear.Add(Arc(0.5f, 0.5f, 0.3f, 0, 360));
        var speaker = Filled(P(0.12f, 0.38f), P(0.3f, 0.38f), P(0.52f, 0.18f), P(0.52f, 0.82f), P(0.3f, 0.62f), P(0.12f, 0.62f));
        // The stems meet the rightmost points of the two heads: 0.32 + 0.12 = 0.44 and 0.66 + 0.12
        // = 0.78. Moving a head or changing its radius means moving its stem too.
        var note = new[] { Arc(0.32f, 0.26f, 0.12f, 0, 360), new[] { P(0.44f, 0.26f), P(0.44f, 0.86f), P(0.78f, 0.76f), P(0.78f, 0.2f) }, Arc(0.66f, 0.2f, 0.12f, 0, 360) };
        // Names match by exact case. Entries are set through the indexer, so a repeated name would
        // silently replace the earlier one instead of throwing. The speaker and note strokes are
        // shared by their plain and "-off" entries, so an edit to either shape shows in both.
        return new Dictionary<string, Vector2[][]>(StringComparer.Ordinal)
        {
            ["lock"] = [Filled(P(0.2f, 0.1f), P(0.8f, 0.1f), P(0.8f, 0.52f), P(0.2f, 0.52f)), Arc(0.5f, 0.55f, 0.2f, 0, 180)],
            ["unlock"] = [Filled(P(0.2f, 0.1f), P(0.8f, 0.1f), P(0.8f, 0.52f), P(0.2f, 0.52f)), Arc(0.5f, 0.62f, 0.2f, 20, 180)],
            ["star"] = [star],
            ["play"] = [Filled(P(0.28f, 0.15f), P(0.82f, 0.5f), P(0.28f, 0.85f))],
            ["pause"] = [Filled(P(0.22f, 0.15f), P(0.42f, 0.15f), P(0.42f, 0.85f), P(0.22f, 0.85f)), Filled(P(0.58f, 0.15f), P(0.78f, 0.15f), P(0.78f, 0.85f), P(0.58f, 0.85f))],
            ["stop"] = [Filled(P(0.2f, 0.2f), P(0.8f, 0.2f), P(0.8f, 0.8f), P(0.2f, 0.8f))],
            ["gear"] = gear.ToArray(),
            ["sound"] = [speaker, Arc(0.55f, 0.5f, 0.18f, -50, 50, 10), Arc(0.55f, 0.5f, 0.32f, -50, 50, 12)],
            ["sound-off"] = [speaker, [P(0.62f, 0.34f), P(0.9f, 0.66f)], [P(0.62f, 0.66f), P(0.9f, 0.34f)]],
            ["music"] = note,
            ["music-off"] = [.. note, [P(0.12f, 0.88f), P(0.88f, 0.12f)]],
            ["back"] = [[P(0.8f, 0.5f), P(0.22f, 0.5f)], [P(0.45f, 0.78f), P(0.18f, 0.5f), P(0.45f, 0.22f)]],
            ["close"] = [[P(0.22f, 0.22f), P(0.78f, 0.78f)], [P(0.22f, 0.78f), P(0.78f, 0.22f)]],
            ["cross"] = [[P(0.22f, 0.22f), P(0.78f, 0.78f)], [P(0.22f, 0.78f), P(0.78f, 0.22f)]],
            ["check"] = [[P(0.16f, 0.52f), P(0.4f, 0.26f), P(0.84f, 0.76f)]],
            ["arrow-left"] = [[P(0.62f, 0.84f), P(0.28f, 0.5f), P(0.62f, 0.16f)]],
            ["arrow-right"] = [[P(0.38f, 0.84f), P(0.72f, 0.5f), P(0.38f, 0.16f)]],
            ["arrow-up"] = [[P(0.16f, 0.38f), P(0.5f, 0.72f), P(0.84f, 0.38f)]],
            ["arrow-down"] = [[P(0.16f, 0.62f), P(0.5f, 0.28f), P(0.84f, 0.62f)]],
            ["next"] = [Filled(P(0.18f, 0.18f), P(0.62f, 0.5f), P(0.18f, 0.82f)), Filled(P(0.66f, 0.18f), P(0.8f, 0.18f), P(0.8f, 0.82f), P(0.66f, 0.82f))],
            ["cart"] = [[P(0.08f, 0.8f), P(0.22f, 0.8f), P(0.32f, 0.34f), P(0.8f, 0.34f), P(0.9f, 0.66f), P(0.26f, 0.66f)], Arc(0.36f, 0.18f, 0.07f, 0, 360), Arc(0.74f, 0.18f, 0.07f, 0, 360)],
            ["coin"] = [Arc(0.5f, 0.5f, 0.38f, 0, 360), [P(0.5f, 0.28f), P(0.5f, 0.72f)]],
            ["home"] = [[P(0.12f, 0.5f), P(0.5f, 0.86f), P(0.88f, 0.5f)], [P(0.22f, 0.56f), P(0.22f, 0.14f), P(0.78f, 0.14f), P(0.78f, 0.56f)], [P(0.42f, 0.14f), P(0.42f, 0.38f), P(0.58f, 0.38f), P(0.58f, 0.14f)]],
            ["retry"] = [Arc(0.5f, 0.5f, 0.32f, 60, 350), [P(0.64f, 0.9f), P(0.68f, 0.78f), P(0.54f, 0.72f)]],
            ["info"] = [Arc(0.5f, 0.5f, 0.42f, 0, 360), [P(0.5f, 0.24f), P(0.5f, 0.54f)], Arc(0.5f, 0.7f, 0.03f, 0, 360, 6)],
            ["question"] = [Arc(0.5f, 0.62f, 0.2f, -90, 160), [P(0.5f, 0.42f), P(0.5f, 0.34f)], Arc(0.5f, 0.16f, 0.03f, 0, 360, 6)],
            ["gun"] = [Filled(P(0.1f, 0.56f), P(0.9f, 0.56f), P(0.9f, 0.74f), P(0.1f, 0.74f)), Filled(P(0.16f, 0.56f), P(0.36f, 0.56f), P(0.3f, 0.2f), P(0.12f, 0.2f))],
            ["shirt"] = [[P(0.3f, 0.88f), P(0.1f, 0.72f), P(0.22f, 0.56f), P(0.3f, 0.62f), P(0.3f, 0.12f), P(0.7f, 0.12f), P(0.7f, 0.62f), P(0.78f, 0.56f), P(0.9f, 0.72f), P(0.7f, 0.88f), P(0.6f, 0.8f), P(0.4f, 0.8f), P(0.3f, 0.88f)]],
            ["key"] = [Arc(0.3f, 0.5f, 0.16f, 0, 360), [P(0.46f, 0.5f), P(0.9f, 0.5f), P(0.9f, 0.34f)], [P(0.76f, 0.5f), P(0.76f, 0.36f)]],
            ["door"] = [[P(0.22f, 0.08f), P(0.22f, 0.92f), P(0.78f, 0.92f), P(0.78f, 0.08f)], Arc(0.66f, 0.5f, 0.04f, 0, 360, 8)],
            ["clock"] = [Arc(0.5f, 0.5f, 0.4f, 0, 360), [P(0.5f, 0.78f), P(0.5f, 0.5f), P(0.7f, 0.4f)]],
            ["skull"] = [Arc(0.5f, 0.56f, 0.32f, -30, 210), [P(0.36f, 0.3f), P(0.36f, 0.14f), P(0.64f, 0.14f), P(0.64f, 0.3f)], Arc(0.38f, 0.56f, 0.07f, 0, 360, 10), Arc(0.62f, 0.56f, 0.07f, 0, 360, 10)],
            ["eye"] = [Arc(0.5f, 0.2f, 0.5f, 37, 143), Arc(0.5f, 0.8f, 0.5f, 217, 323), Arc(0.5f, 0.5f, 0.12f, 0, 360)],
            ["hand"] = [[P(0.3f, 0.1f), P(0.22f, 0.5f), P(0.3f, 0.58f), P(0.36f, 0.46f), P(0.36f, 0.86f), P(0.46f, 0.86f), P(0.46f, 0.6f), P(0.46f, 0.9f), P(0.56f, 0.9f), P(0.56f, 0.6f), P(0.56f, 0.86f), P(0.66f, 0.86f), P(0.66f, 0.56f), P(0.66f, 0.76f), P(0.76f, 0.76f), P(0.74f, 0.3f), P(0.64f, 0.1f)]],
        };
    }
}
