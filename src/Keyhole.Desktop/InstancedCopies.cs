using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Desktop;

/// <summary>
/// Finds the loose shapes in view that are copies of one another (the same primitive at the same detail, the
/// same surface and the same lights), so each such set is drawn in one instanced call. The sets, their lookup
/// and the placements sent with them are kept from frame to frame, so grouping allocates nothing once grown.
/// </summary>
public sealed class InstancedCopies
{
    // Marks the places of a set's members other than its first, which are passed over when drawing.
    private static readonly CopySet Skipped = new();

    private readonly List<CopySet?> _copiesOf = new();
    private readonly Dictionary<CopyKey, CopySet> _copySets = new();
    private readonly List<CopySet> _copyPool = new();
    private Matrix4x4[] _placements = new Matrix4x4[16];

    /// <summary>
    /// The set at place <paramref name="i"/> of the nearest-first list: null for a batch or a shape that is not
    /// grouped, <see cref="IsSkipped"/> at the places of a set's later members, and the set itself at its
    /// first's (a set of one is a shape drawn alone, with the lights already picked for it).
    /// </summary>
    public CopySet? At(int i) => _copiesOf[i];

    public static bool IsSkipped(CopySet set) => ReferenceEquals(set, Skipped);

    /// <summary>
    /// Groups the loose shapes of <paramref name="queued"/>; with <paramref name="canInstance"/> false nothing is
    /// grouped and every place holds null.
    /// </summary>
    public void Group(ReadOnlySpan<QueuedDraw> queued, bool canInstance, LightPicker lights, int[] picked, float[] pickedDistances, in ViewDetail detail)
    {
        _copiesOf.Clear();
        _copySets.Clear();
        int used = 0;
        for (int i = 0; i < queued.Length; i++) _copiesOf.Add(null);
        if (!canInstance) return;
        for (int i = 0; i < queued.Length; i++)
        {
            var shape = queued[i].Shape;
            if (shape == null) continue;
            int lit = lights.Pick(queued[i].Bounds, picked, pickedDistances);
            bool far = detail.PixelsPerUnit(queued[i].Bounds) < Detail.RoundSidesPixels;
            if (CopyKey.Of(shape, far, picked.AsSpan(0, lit)) is not { } key) continue;
            if (!_copySets.TryGetValue(key, out var set))
            {
                if (used == _copyPool.Count) _copyPool.Add(new CopySet());
                set = _copyPool[used++];
                set.Begin(i, shape.Shape, far, picked.AsSpan(0, lit), pickedDistances.AsSpan(0, lit));
                _copySets[key] = set;
            }
            set.Shapes.Add(shape);
            _copiesOf[i] = set;
        }
        // A set is drawn at its first (nearest) member's place and its other members' places are passed over.
        for (int i = 0; i < queued.Length; i++)
            if (_copiesOf[i] is { } set && set.First != i) _copiesOf[i] = Skipped;
    }

    /// <summary>The model matrices of a set's shapes, in a buffer kept for the next set (valid until then).</summary>
    public Matrix4x4[] PlacementsOf(CopySet set, Func<MeshShape, Matrix4x4> modelMatrix)
    {
        if (_placements.Length < set.Shapes.Count) _placements = new Matrix4x4[Math.Max(set.Shapes.Count, _placements.Length * 2)];
        for (int i = 0; i < set.Shapes.Count; i++) _placements[i] = modelMatrix(set.Shapes[i]);
        return _placements;
    }
}

/// <summary>What makes loose shapes copies of one another, drawn in one call: primitive, detail, surface and the lights they take.</summary>
public readonly record struct CopyKey(ShapeKind Kind, bool Far, Keyhole.Engine.Color Color, Keyhole.Engine.Texture? Texture,
    Keyhole.Engine.Color Emission, bool Unlit, Vector2 Offset, Vector2 Scale, int LightCount, long LightsLow, long LightsHigh)
{
    /// <summary>The key, or null for a shape whose lights cannot be packed (an index past 65,535).</summary>
    public static CopyKey? Of(MeshShape s, bool far, ReadOnlySpan<int> lights)
    {
        long low = 0, high = 0;
        for (int i = 0; i < lights.Length; i++)
        {
            if ((uint)lights[i] > ushort.MaxValue) return null;
            if (i < 4) low |= (long)lights[i] << (16 * i);
            else high |= (long)lights[i] << (16 * (i - 4));
        }
        var m = s.Material;
        return new CopyKey(s.Shape, far, m.Color, m.Texture, m.EffectiveEmission, m.Unlit, m.TextureOffset, m.TextureScale, lights.Length, low, high);
    }
}

/// <summary>Loose shapes drawn in one call, and the lights they share.</summary>
public sealed class CopySet
{
    public List<MeshShape> Shapes { get; } = new();
    public int[] Lights { get; } = new int[LitShader.MaxPoints];
    /// <summary>Each light's distance from the set's first member, beside it in <see cref="Lights"/>.</summary>
    public float[] Distances { get; } = new float[LitShader.MaxPoints];
    public int LightCount { get; private set; }
    /// <summary>The place in the nearest-first list of its nearest member, where the set is drawn.</summary>
    public int First { get; private set; }
    public ShapeKind Kind { get; private set; }
    public bool Far { get; private set; }

    public void Begin(int first, ShapeKind kind, bool far, ReadOnlySpan<int> lights, ReadOnlySpan<float> distances)
    {
        Shapes.Clear();
        First = first;
        Kind = kind;
        Far = far;
        lights.CopyTo(Lights);
        distances.CopyTo(Distances);
        LightCount = lights.Length;
    }
}
