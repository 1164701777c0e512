namespace Keyhole.Engine;

/// <summary>
/// Chooses the point and spot lights that can reach a shape: a light whose range does not reach the shape's
/// box adds nothing to it, and neither does one too faint to change a pixel, so a shape pays only for the
/// lights it shows. Where more reach it than the drawer takes, the strongest at the shape come first.
/// </summary>
public sealed class LightPicker
{
    /// <summary>A light whose colour times intensity stays under this cannot lift any colour channel by one step in 255.</summary>
    public const float Faint = 1f / 255f;

    private readonly List<LightSource> _lights = new();
    // Each listed light's place, range and strength, read once a frame: a frame asks for lights hundreds of times.
    private System.Numerics.Vector3[] _positions = new System.Numerics.Vector3[16];
    private float[] _ranges = new float[16];
    private float[] _strengths = new float[16];

    /// <summary>The lights that can light anything this frame (point and spot lights, not faint), in scene order.</summary>
    public IReadOnlyList<LightSource> Lights => _lights;

    public void Begin(IReadOnlyList<LightSource> lights)
    {
        _lights.Clear();
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (l.Kind == LightKind.Directional || !(l.Range > 0f)) continue;
            var c = l.Color;
            float strength = MathF.Max(c.R, MathF.Max(c.G, c.B)) * l.Intensity;
            if (strength < Faint) continue;
            int at = _lights.Count;
            if (at == _positions.Length)
            {
                Array.Resize(ref _positions, at * 2);
                Array.Resize(ref _ranges, at * 2);
                Array.Resize(ref _strengths, at * 2);
            }
            _positions[at] = l.Node.Position;
            _ranges[at] = l.Range;
            _strengths[at] = strength;
            _lights.Add(l);
        }
    }

    /// <summary>Writes into <paramref name="into"/> the indices (in <see cref="Lights"/>) of the lights that reach the box, strongest first; returns how many.</summary>
    public int Pick(in BoundingBox box, Span<int> into) => Pick(box, into, Span<float>.Empty);

    /// <summary>
    /// As <see cref="Pick(in BoundingBox, Span{int})"/>, and writes each picked light's distance to the box
    /// into <paramref name="distances"/> beside it (when that span is as long as <paramref name="into"/>).
    /// </summary>
    public int Pick(in BoundingBox box, Span<int> into, Span<float> distances)
    {
        bool keepDistances = distances.Length >= into.Length;
        int count = 0;
        Span<float> weights = stackalloc float[into.Length];
        var min = box.Min;
        var max = box.Max;
        for (int i = 0; i < _lights.Count; i++)
        {
            var p = _positions[i];
            float d = System.Numerics.Vector3.Distance(p, System.Numerics.Vector3.Clamp(p, min, max));
            float range = _ranges[i];
            if (d >= range) continue;
            float fall = 1f - d / range;
            float weight = _strengths[i] * fall * fall;
            // Insert by weight; once full, a weaker light than the weakest kept is dropped.
            int at = count;
            while (at > 0 && weights[at - 1] < weight) at--;
            if (at >= into.Length) continue;
            int last = Math.Min(count, into.Length - 1);
            for (int k = last; k > at; k--)
            {
                into[k] = into[k - 1];
                weights[k] = weights[k - 1];
                if (keepDistances) distances[k] = distances[k - 1];
            }
            into[at] = i;
            weights[at] = weight;
            if (keepDistances) distances[at] = d;
            if (count < into.Length) count++;
        }
        return count;
    }

    /// <summary>How far the light is from the nearest point of the box (0 inside it).</summary>
    public static float DistanceTo(LightSource light, in BoundingBox box)
    {
        var p = light.Node.Position;
        return System.Numerics.Vector3.Distance(p, System.Numerics.Vector3.Clamp(p, box.Min, box.Max));
    }
}
