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

    private const int FewLights = 16;
    private const float CellSize = 16f;
    // A light reaching further than this, or a box over more squares than this, is simply walked past.
    private const float MaxFiledRange = 256f;
    private const int MaxCellsAsked = 64;
    private readonly Dictionary<(int, int), List<int>> _cells = new();
    private readonly List<int> _unfiled = new();
    private readonly List<int> _found = new();
    private bool _filed;
    private int[] _seen = new int[16];
    private int _stamp;
    private int[] _all = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15];

    /// <summary>The lights that can light anything this frame (point and spot lights, not faint), in scene order.</summary>
    public IReadOnlyList<LightSource> Lights => _lights;

    public void Begin(IReadOnlyList<LightSource> lights)
    {
        _lights.Clear();
        _unfiled.Clear();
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
        FileIntoCells();
    }

    /// <summary>
    /// Past a handful of lights, each is filed under the squares of floor plan its reach covers, so a shape
    /// looks only at the lights filed where it stands: a level seen whole has hundreds.
    /// </summary>
    private void FileIntoCells()
    {
        foreach (var list in _cells.Values) list.Clear();
        _filed = _lights.Count > FewLights;
        if (!_filed) return;
        for (int i = 0; i < _lights.Count; i++)
        {
            var p = _positions[i];
            float r = _ranges[i];
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Z) || !float.IsFinite(r) || r > MaxFiledRange) { _unfiled.Add(i); continue; }
            var (x0, z0) = CellOf(p.X - r, p.Z - r);
            var (x1, z1) = CellOf(p.X + r, p.Z + r);
            for (int x = x0; x <= x1; x++)
                for (int z = z0; z <= z1; z++)
                {
                    if (!_cells.TryGetValue((x, z), out var list)) _cells[(x, z)] = list = new List<int>(4);
                    list.Add(i);
                }
        }
    }

    private static (int X, int Z) CellOf(float x, float z) => ((int)MathF.Floor(x / CellSize), (int)MathF.Floor(z / CellSize));

    /// <summary>
    /// The lights that may reach the box, in list order: those filed under the squares it covers (and any too
    /// far-reaching to file), or every light when there are few or the box covers too many squares.
    /// </summary>
    private ReadOnlySpan<int> Candidates(in BoundingBox box)
    {
        if (!_filed || !float.IsFinite(box.Min.X) || !float.IsFinite(box.Min.Z) || !float.IsFinite(box.Max.X) || !float.IsFinite(box.Max.Z)) return All();
        var (x0, z0) = CellOf(box.Min.X, box.Min.Z);
        var (x1, z1) = CellOf(box.Max.X, box.Max.Z);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MaxCellsAsked) return All();
        _stamp++;
        if (_seen.Length < _lights.Count) { _seen = new int[_lights.Count * 2]; _stamp = 1; }
        _found.Clear();
        foreach (int i in _unfiled) Note(i);
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
                if (_cells.TryGetValue((x, z), out var list))
                    foreach (int i in list) Note(i);
        var found = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_found);
        // In list order, so equal lights come out as they would from a walk over every light.
        found.Sort();
        return found;

        void Note(int i)
        {
            if (_seen[i] == _stamp) return;
            _seen[i] = _stamp;
            _found.Add(i);
        }
    }

    /// <summary>Every light's index, in order.</summary>
    private ReadOnlySpan<int> All()
    {
        if (_all.Length < _lights.Count)
        {
            _all = new int[_lights.Count * 2];
            for (int i = 0; i < _all.Length; i++) _all[i] = i;
        }
        return _all.AsSpan(0, _lights.Count);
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
        foreach (int i in Candidates(box))
        {
            float d = DistanceFrom(i, box);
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

    /// <summary>How far the nearest light that reaches the box is from it (0 inside it), or infinity when none does.</summary>
    public float NearestReaching(in BoundingBox box)
    {
        float nearest = float.PositiveInfinity;
        foreach (int i in Candidates(box))
        {
            float d = DistanceFrom(i, box);
            if (d < _ranges[i]) nearest = MathF.Min(nearest, d);
        }
        return nearest;
    }

    /// <summary>How far listed light <paramref name="i"/> is from the nearest point of the box (0 inside it).</summary>
    private float DistanceFrom(int i, in BoundingBox box)
    {
        var p = _positions[i];
        return System.Numerics.Vector3.Distance(p, System.Numerics.Vector3.Clamp(p, box.Min, box.Max));
    }
}
