using System.Numerics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// The GPU meshes of the shape batches: each member's primitive placed in world space (raylib's, mirrored in
/// Z, its texture tiling in its coordinates) and joined into meshes, split where a mesh would pass its 65,535
/// vertices. Seen close, members made of flat quads (boxes and planes: the walls, floors and crates) have their
/// faces cut into squares, finer the nearer a light (<see cref="MergedGeometry"/>), and are lit at their
/// vertices; the rounded members go into meshes of their own, lit at every pixel. Seen from further, a batch
/// is drawn whole, and far off with rounded shapes of few sides (<see cref="DetailLevel"/>). A batch whose members changed is built again; only the GPU copy
/// (and the indices) are kept.
/// </summary>
public sealed class MergedMeshes : IDisposable
{
    private const int MaxVertices = ushort.MaxValue;

    private readonly MeshLibrary _library;
    private readonly VertexPlaces? _interleaved;
    private readonly Dictionary<ShapeBatch, Built> _built = new(ReferenceEqualityComparer.Instance);
    private readonly List<ShapeBatch> _stale = new();
    // One geometry and one pair of upload buffers for every mesh built: each is let go once it is on the GPU,
    // and big ones would otherwise stay in the managed heap until its rare full collections.
    private readonly MergedGeometry _geometry = new();
    private float[] _vertices = [];
    private ushort[] _indices = [];

    /// <summary>
    /// Merged meshes for the drawer. With <paramref name="interleaved"/>, the places of the lit shader's vertex
    /// inputs, each mesh keeps its vertices in one buffer, position, normal, texture place and colour side by side:
    /// the software renderer then sets up one buffer instead of three at every draw. Without, they are
    /// raylib's meshes, which its own mesh call can draw (when our shader was refused).
    /// </summary>
    public MergedMeshes(MeshLibrary library, VertexPlaces? interleaved = null)
    {
        _library = library;
        _interleaved = interleaved;
    }

    /// <summary>Merged meshes built so far (the frame log counts them frame by frame).</summary>
    public int MeshesMade { get; private set; }

    /// <summary>
    /// The meshes that draw the batch as it is now, at the detail its size on screen calls for
    /// (<paramref name="pixelsPerUnit"/> at its nearest point).
    /// </summary>
    public List<MergedMesh> For(ShapeBatch batch, Func<MeshShape, Matrix4x4> place, Func<MeshShape, float> stepOf, float pixelsPerUnit)
    {
        if (!_built.TryGetValue(batch, out var built) || built.Version != batch.Version)
        {
            if (built != null) Unload(built);
            built = new Built(batch.Version, Steps(batch, stepOf));
            _built[batch] = built;
        }
        return At(batch, place, stepOf, Detail.For(pixelsPerUnit, built.FinestStep));
    }

    /// <summary>
    /// Builds the batch's meshes at the next detail not built yet, ahead of the frame that needs it; false
    /// once every detail is built.
    /// </summary>
    public bool BuildAhead(ShapeBatch batch, Func<MeshShape, Matrix4x4> place, Func<MeshShape, float> stepOf)
    {
        for (var detail = DetailLevel.Near; detail <= DetailLevel.Far; detail++)
        {
            if (_built.TryGetValue(batch, out var built) && built.Version == batch.Version && built.Meshes[(int)detail] != null) continue;
            At(batch, place, stepOf, detail);
            return true;
        }
        return false;
    }

    /// <summary>The batch's meshes at this detail, built if they are not yet.</summary>
    public List<MergedMesh> At(ShapeBatch batch, Func<MeshShape, Matrix4x4> place, Func<MeshShape, float> stepOf, DetailLevel detail)
    {
        if (!_built.TryGetValue(batch, out var built) || built.Version != batch.Version)
        {
            if (built != null) Unload(built);
            built = new Built(batch.Version, Steps(batch, stepOf));
            _built[batch] = built;
        }
        return built.Meshes[(int)detail] ??= Build(batch, place, built, detail);
    }

    /// <summary>Lets go of the meshes of batches that are no longer drawn.</summary>
    public void Keep(IReadOnlyList<ShapeBatch> live)
    {
        if (_built.Count <= live.Count) return;
        _stale.Clear();
        foreach (var batch in _built.Keys)
            if (!Contains(live, batch)) _stale.Add(batch);
        foreach (var batch in _stale)
        {
            Unload(_built[batch]);
            _built.Remove(batch);
        }
    }

    private static bool Contains(IReadOnlyList<ShapeBatch> list, ShapeBatch b)
    {
        for (int i = 0; i < list.Count; i++) if (ReferenceEquals(list[i], b)) return true;
        return false;
    }

    /// <summary>How finely each quad-faced member is cut when the batch is seen close.</summary>
    private float[] Steps(ShapeBatch batch, Func<MeshShape, float> stepOf)
    {
        var steps = new float[batch.Members.Count];
        for (int i = 0; i < steps.Length; i++)
            steps[i] = _library.Quads(batch.Members[i].Shape) != null ? stepOf(batch.Members[i]) : MergedGeometry.CoarsestStep;
        return steps;
    }

    private List<MergedMesh> Build(ShapeBatch batch, Func<MeshShape, Matrix4x4> place, Built built, DetailLevel detail)
    {
        var fine = new List<Piece>();
        var coarse = new List<Piece>();
        bool far = detail == DetailLevel.Far;
        for (int i = 0; i < batch.Members.Count; i++)
        {
            var member = batch.Members[i];
            var matrix = place(member);
            var source = _library.Source(member.Shape, far);
            if (detail == DetailLevel.Near && _library.Quads(member.Shape) is { } quads)
            {
                float step = built.Steps[i];
                var (vertices, indices) = MergedGeometry.CutSize(source, quads, matrix, step);
                fine.Add(new Piece(member, matrix, source, quads, step, vertices, indices));
            }
            else coarse.Add(new Piece(member, matrix, source, null, 0f, source.Positions.Length, source.Indices.Length));
        }
        var meshes = new List<MergedMesh>(2);
        Chunk(fine, true, meshes);
        Chunk(coarse, false, meshes);
        return meshes;
    }

    /// <summary>Joins the pieces into as few meshes as their vertex counts allow.</summary>
    private void Chunk(List<Piece> pieces, bool pointsPerVertex, List<MergedMesh> into)
    {
        int first = 0;
        while (first < pieces.Count)
        {
            var geometry = _geometry;
            geometry.Clear();
            int end = first;
            while (end < pieces.Count && (end == first || geometry.Positions.Count + pieces[end].Vertices <= MaxVertices))
            {
                var p = pieces[end++];
                var material = p.Shape.Material;
                var colour = ColourOf(material.Color);
                if (p.Quads != null) geometry.AddCut(p.Source, p.Quads, p.Place, p.Step, material.TextureScale, material.TextureOffset, colour);
                else geometry.AddWhole(p.Source, p.Place, material.TextureScale, material.TextureOffset, colour);
            }
            into.Add(new MergedMesh(_interleaved is { } places ? UploadInterleaved(geometry, places) : Upload(geometry), pointsPerVertex));
            MeshesMade++;
            first = end;
        }
    }

    /// <summary>A member's colour as a loose shape is drawn with it: in 256 steps, as raylib's colours are.</summary>
    private static Vector4 ColourOf(Keyhole.Engine.Color c)
    {
        var steps = Theme.ToRaylib(c, c.A);
        return new Vector4(steps.R / 255f, steps.G / 255f, steps.B / 255f, steps.A / 255f);
    }

    private static Mesh Upload(MergedGeometry geometry) =>
        GpuMesh.Upload(geometry.Positions, geometry.Normals, geometry.Uvs, geometry.Colours, geometry.Indices, keepArrays: false);

    /// <summary>
    /// One vertex array over one buffer of whole vertices (position, normal, texture place, colour) and one of
    /// indices; the mesh keeps the two buffers' names in its first two buffer slots and no copy in main memory.
    /// </summary>
    private unsafe Mesh UploadInterleaved(MergedGeometry geometry, VertexPlaces places)
    {
        const int Floats = 12, Stride = Floats * sizeof(float), GlFloat = 0x1406;
        int vertexCount = geometry.Positions.Count, indexCount = geometry.Indices.Count;
        if (_vertices.Length < vertexCount * Floats) _vertices = new float[vertexCount * Floats];
        if (_indices.Length < indexCount) _indices = new ushort[indexCount];
        var vertices = _vertices;
        for (int i = 0; i < vertexCount; i++)
        {
            var p = geometry.Positions[i];
            var n = geometry.Normals[i];
            var t = geometry.Uvs[i];
            int at = i * Floats;
            vertices[at] = p.X; vertices[at + 1] = p.Y; vertices[at + 2] = p.Z;
            vertices[at + 3] = n.X; vertices[at + 4] = n.Y; vertices[at + 5] = n.Z;
            vertices[at + 6] = t.X; vertices[at + 7] = t.Y;
            var c = geometry.Colours[i];
            vertices[at + 8] = c.X; vertices[at + 9] = c.Y; vertices[at + 10] = c.Z; vertices[at + 11] = c.W;
        }
        var indices = _indices;
        for (int i = 0; i < indexCount; i++) indices[i] = (ushort)geometry.Indices[i];
        var mesh = new Mesh { VertexCount = vertexCount, TriangleCount = indexCount / 3 };
        mesh.VaoId = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(mesh.VaoId);
        mesh.VboId = (uint*)Raylib.MemAlloc(2 * sizeof(uint));
        fixed (float* v = vertices) mesh.VboId[0] = Rlgl.LoadVertexBuffer(v, vertexCount * Stride, false);
        Rlgl.SetVertexAttribute(places.Position, 3, GlFloat, false, Stride, (void*)(0));
        Rlgl.EnableVertexAttribute(places.Position);
        Rlgl.SetVertexAttribute(places.Normal, 3, GlFloat, false, Stride, (void*)(3 * sizeof(float)));
        Rlgl.EnableVertexAttribute(places.Normal);
        Rlgl.SetVertexAttribute(places.TexCoord, 2, GlFloat, false, Stride, (void*)(6 * sizeof(float)));
        Rlgl.EnableVertexAttribute(places.TexCoord);
        Rlgl.SetVertexAttribute(places.Colour, 4, GlFloat, false, Stride, (void*)(8 * sizeof(float)));
        Rlgl.EnableVertexAttribute(places.Colour);
        fixed (ushort* x = indices) mesh.VboId[1] = Rlgl.LoadVertexBufferElement(x, indexCount * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        return mesh;
    }

    private unsafe void Unload(Built built)
    {
        foreach (var list in built.Meshes)
        {
            if (list == null) continue;
            foreach (var m in list)
            {
                if (_interleaved == null) { Raylib.UnloadMesh(m.Mesh); continue; }
                Rlgl.UnloadVertexArray(m.Mesh.VaoId);
                Rlgl.UnloadVertexBuffer(m.Mesh.VboId[0]);
                Rlgl.UnloadVertexBuffer(m.Mesh.VboId[1]);
                Raylib.MemFree(m.Mesh.VboId);
            }
        }
    }

    /// <summary>Every merged mesh goes (a new scene), and the building buffers with them.</summary>
    public void Clear()
    {
        foreach (var b in _built.Values) Unload(b);
        _built.Clear();
        _vertices = [];
        _indices = [];
    }

    public void Dispose() => Clear();

    /// <summary>A batch's cut steps, and its meshes at each detail once asked for.</summary>
    private sealed class Built(int version, float[] steps)
    {
        public int Version { get; } = version;
        public float[] Steps { get; } = steps;
        public float FinestStep { get; } = steps.Length == 0 ? MergedGeometry.CoarsestStep : steps.Min();
        public List<MergedMesh>?[] Meshes { get; } = new List<MergedMesh>?[3];
    }

    private readonly record struct Piece(MeshShape Shape, Matrix4x4 Place, MeshSource Source, IReadOnlyList<Quad>? Quads, float Step, int Vertices, int Indices);
}

/// <summary>Where the lit shader takes a vertex's position, normal, texture place and colour.</summary>
public readonly record struct VertexPlaces(uint Position, uint Normal, uint TexCoord, uint Colour);

/// <summary>One merged mesh, and whether it is fine enough to be lit at its vertices.</summary>
public readonly record struct MergedMesh(Mesh Mesh, bool PointsPerVertex);

/// <summary>How much of a shape's shape is worth drawing, by its size on screen.</summary>
public enum DetailLevel
{
    /// <summary>Close: walls and floors cut into squares and lit at their vertices, rounded shapes with all their sides.</summary>
    Near,
    /// <summary>Walls and floors whole and lit at every pixel: their squares would be a few pixels each, more vertices than pixels.</summary>
    Middle,
    /// <summary>A few pixels a unit: rounded shapes with ten sides.</summary>
    Far,
}

/// <summary>Picks the detail for a shape or batch from how many pixels a world unit covers at its nearest point.</summary>
public static class Detail
{
    /// <summary>A cut square must be at least this many pixels on a side to be worth its vertices.</summary>
    public const float CutSquarePixels = 8f;

    /// <summary>Below this many pixels a unit, rounded shapes are drawn with few sides.</summary>
    public const float RoundSidesPixels = 12f;

    public static DetailLevel For(float pixelsPerUnit, float finestStep) =>
        pixelsPerUnit * finestStep >= CutSquarePixels ? DetailLevel.Near
        : pixelsPerUnit >= RoundSidesPixels ? DetailLevel.Middle
        : DetailLevel.Far;

    /// <summary>Pixels a world unit covers at this distance from the eye, for a picture <paramref name="height"/> pixels tall.</summary>
    public static float PixelsPerUnit(float distance, float height, float fieldOfViewDegrees) =>
        height / (2f * MathF.Tan(fieldOfViewDegrees * 0.5f * MathF.PI / 180f) * MathF.Max(distance, 0.01f));
}
