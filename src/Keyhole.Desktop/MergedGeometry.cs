using System.Numerics;

namespace Keyhole.Desktop;

/// <summary>Plain copies of a primitive's arrays (its vertices' places, normals and texture coordinates, and its triangles), read when shapes are merged.</summary>
public sealed record MeshSource(Vector3[] Positions, Vector3[] Normals, Vector2[] Uvs, int[] Indices)
{
    /// <summary>
    /// The same triangles with each corner that repeats exactly (position, normal and texture place) kept once.
    /// The rounded primitives come as a loose list of triangles, three corners each; shared, their vertices are
    /// shaded once instead of three to six times.
    /// </summary>
    public MeshSource Welded()
    {
        var first = new Dictionary<(Vector3, Vector3, Vector2), int>(Positions.Length);
        var map = new int[Positions.Length];
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        for (int i = 0; i < Positions.Length; i++)
        {
            var key = (Positions[i], Normals[i], Uvs[i]);
            if (!first.TryGetValue(key, out int at))
            {
                at = positions.Count;
                first[key] = at;
                positions.Add(Positions[i]);
                normals.Add(Normals[i]);
                uvs.Add(Uvs[i]);
            }
            map[i] = at;
        }
        var indices = new int[Indices.Length];
        for (int i = 0; i < indices.Length; i++) indices[i] = map[Indices[i]];
        return new MeshSource(positions.ToArray(), normals.ToArray(), uvs.ToArray(), indices);
    }
}

/// <summary>
/// The four corners of a flat four-sided face, in turn: its triangles are (A, B, C) and (A, C, D), and its
/// sides run A to B and A to D.
/// </summary>
public readonly record struct Quad(int A, int B, int C, int D)
{
    /// <summary>
    /// Reads a mesh's triangles two by two as quads: each pair shares one side, which the first runs one way
    /// and the second the other. Null when any pair does not (a rounded primitive).
    /// </summary>
    public static Quad[]? AllOf(int[] indices)
    {
        if (indices.Length == 0 || indices.Length % 6 != 0) return null;
        var quads = new Quad[indices.Length / 6];
        for (int q = 0; q < quads.Length; q++)
        {
            if (Of(indices.AsSpan(q * 6, 3), indices.AsSpan(q * 6 + 3, 3)) is not { } quad) return null;
            quads[q] = quad;
        }
        return quads;
    }

    /// <summary>Turns the first triangle until its corner not in the second sits in the middle: (A, B, C), with the second (A, C, D).</summary>
    public static Quad? Of(ReadOnlySpan<int> first, ReadOnlySpan<int> second)
    {
        for (int turn = 0; turn < 3; turn++)
        {
            int a = first[turn], b = first[(turn + 1) % 3], c = first[(turn + 2) % 3];
            if (second.Contains(b) || !second.Contains(a) || !second.Contains(c)) continue;
            for (int k = 0; k < 3; k++)
                if (second[k] == a && second[(k + 1) % 3] == c) return new Quad(a, b, c, second[(k + 2) % 3]);
        }
        return null;
    }
}

/// <summary>
/// The arrays of one merged mesh as it is put together: members placed in world space, their texture tiling
/// baked into the coordinates. A member made of flat quads can have each face cut into a grid of squares, so
/// lighting worked out at the vertices still follows a lamp's pool (<see cref="StepFor"/>).
/// </summary>
public sealed class MergedGeometry
{
    /// <summary>The longest side of a cut face's squares, in world units, away from any light: a lamp's pool is several units across.</summary>
    public const float CoarsestStep = 1f;

    /// <summary>The shortest, for a surface a light almost touches.</summary>
    public const float FinestStep = 0.25f;

    /// <summary>Cuts along one side of a face at most (a 100-unit yard then has squares of about 1.6 units).</summary>
    public const int MostCuts = 64;

    /// <summary>
    /// How fine a surface is cut for lights at these distances (each light's nearest distance to it, only
    /// lights whose range reaches it). A light <c>d</c> away makes a bright spot about <c>d</c> across; squares
    /// of 0.4 <c>d</c> follow it to within about two percent.
    /// </summary>
    public static float StepFor(ReadOnlySpan<float> lightDistances)
    {
        float step = CoarsestStep;
        foreach (float d in lightDistances) step = MathF.Min(step, 0.4f * d);
        return MathF.Max(step, FinestStep);
    }

    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<Vector4> _colours = new();
    private readonly List<int> _indices = new();

    /// <summary>Empties the geometry for the next mesh, keeping its lists' room.</summary>
    public void Clear()
    {
        _positions.Clear();
        _normals.Clear();
        _uvs.Clear();
        _colours.Clear();
        _indices.Clear();
    }

    public IReadOnlyList<Vector3> Positions => _positions;
    public IReadOnlyList<Vector3> Normals => _normals;
    public IReadOnlyList<Vector2> Uvs => _uvs;
    /// <summary>Each vertex's member's colour (red, green, blue, alpha from 0 to 1).</summary>
    public IReadOnlyList<Vector4> Colours => _colours;
    public IReadOnlyList<int> Indices => _indices;

    /// <summary>
    /// Whether a shape whose longest side is <paramref name="largestSide"/> can have its lights summed at its
    /// own vertices: no side longer than the step a cut surface would take under those lights. Not when a
    /// light all but touches it (the finest step), and not without lights, where there is nothing to gain.
    /// </summary>
    public static bool SmoothAtVertices(float largestSide, ReadOnlySpan<float> lightDistances)
    {
        float step = StepFor(lightDistances);
        return lightDistances.Length > 0 && step > FinestStep && largestSide <= step;
    }

    /// <summary>
    /// Cuts along a side of this length. Two faces that share an edge work it out from the same length, so
    /// their vertices along it meet and no crack opens between them.
    /// </summary>
    public static int Cuts(float length, float step) => Math.Clamp((int)MathF.Ceiling(length / step - 1e-3f), 1, MostCuts);

    /// <summary>The vertices and indices <see cref="AddCut"/> will write for this member.</summary>
    public static (int Vertices, int Indices) CutSize(MeshSource source, IReadOnlyList<Quad> quads, Matrix4x4 place, float step)
    {
        int vertices = 0, indices = 0;
        foreach (var quad in quads)
        {
            var (across, down) = CutsOf(source, quad, place, step);
            vertices += (across + 1) * (down + 1);
            indices += across * down * 6;
        }
        return (vertices, indices);
    }

    private static (int Across, int Down) CutsOf(MeshSource source, Quad quad, Matrix4x4 place, float step)
    {
        var a = Vector3.Transform(source.Positions[quad.A], place);
        return (Cuts(Vector3.Distance(a, Vector3.Transform(source.Positions[quad.B], place)), step),
                Cuts(Vector3.Distance(a, Vector3.Transform(source.Positions[quad.D], place)), step));
    }

    /// <summary>The member as its primitive is, placed.</summary>
    public void AddWhole(MeshSource source, Matrix4x4 place, Vector2 textureScale, Vector2 textureOffset, Vector4 colour)
    {
        var normalPlace = NormalPlace(place);
        int start = _positions.Count;
        for (int i = 0; i < source.Positions.Length; i++)
            Add(Vector3.Transform(source.Positions[i], place), Vector3.TransformNormal(source.Normals[i], normalPlace), source.Uvs[i] * textureScale + textureOffset, colour);
        foreach (int i in source.Indices) _indices.Add(start + i);
    }

    /// <summary>
    /// The member with each face a grid of squares no longer than <paramref name="step"/>: corners, normals and
    /// texture coordinates spread evenly across it. One step for the whole member, so its faces meet without cracks.
    /// </summary>
    public void AddCut(MeshSource source, IReadOnlyList<Quad> quads, Matrix4x4 place, float step, Vector2 textureScale, Vector2 textureOffset, Vector4 colour)
    {
        var normalPlace = NormalPlace(place);
        var p = source.Positions;
        var n = source.Normals;
        var t = source.Uvs;
        foreach (var quad in quads)
        {
            var (across, down) = CutsOf(source, quad, place, step);
            int start = _positions.Count;
            for (int j = 0; j <= down; j++)
            {
                float v = (float)j / down;
                for (int i = 0; i <= across; i++)
                {
                    float u = (float)i / across;
                    var position = Bilinear(p[quad.A], p[quad.B], p[quad.C], p[quad.D], u, v);
                    var normal = Bilinear(n[quad.A], n[quad.B], n[quad.C], n[quad.D], u, v);
                    var uv = Vector2.Lerp(Vector2.Lerp(t[quad.A], t[quad.B], u), Vector2.Lerp(t[quad.D], t[quad.C], u), v);
                    Add(Vector3.Transform(position, place), Vector3.TransformNormal(normal, normalPlace), uv * textureScale + textureOffset, colour);
                }
            }
            int row = across + 1;
            for (int j = 0; j < down; j++)
                for (int i = 0; i < across; i++)
                {
                    int a = start + j * row + i, b = a + 1, d = a + row, c = d + 1;
                    // The same turn as the source quad's two triangles: (A, B, C) and (A, C, D).
                    _indices.Add(a); _indices.Add(b); _indices.Add(c);
                    _indices.Add(a); _indices.Add(c); _indices.Add(d);
                }
        }
    }

    private static Matrix4x4 NormalPlace(Matrix4x4 place)
    {
        Matrix4x4.Invert(place, out var inverse);
        return Matrix4x4.Transpose(inverse);
    }

    private static Vector3 Bilinear(Vector3 c00, Vector3 c10, Vector3 c11, Vector3 c01, float u, float v) =>
        Vector3.Lerp(Vector3.Lerp(c00, c10, u), Vector3.Lerp(c01, c11, u), v);

    private void Add(Vector3 position, Vector3 normal, Vector2 uv, Vector4 colour)
    {
        float length = normal.Length();
        _positions.Add(position);
        _normals.Add(length > 1e-12f ? normal / length : normal);
        _uvs.Add(uv);
        _colours.Add(colour);
    }
}
