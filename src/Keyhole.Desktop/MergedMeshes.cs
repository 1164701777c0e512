using System.Numerics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// The GPU meshes of the shape batches: each member's primitive placed in world space (raylib's, mirrored in
/// Z, its texture tiling in its coordinates) and joined into meshes, split where a mesh would pass its 65,535
/// vertices. Members made of flat quads (boxes and planes: the walls, floors and crates) have their faces cut
/// into squares, finer the nearer a light (<see cref="MergedGeometry"/>), and are lit at their vertices; the rounded members go into
/// meshes of their own, lit at every pixel. A batch whose members changed is built again; only the GPU copy
/// (and the indices) are kept.
/// </summary>
public sealed class MergedMeshes : IDisposable
{
    private const int MaxVertices = ushort.MaxValue;

    private readonly MeshLibrary _library;
    private readonly Dictionary<ShapeBatch, Built> _built = new(ReferenceEqualityComparer.Instance);
    private readonly List<ShapeBatch> _stale = new();

    public MergedMeshes(MeshLibrary library) => _library = library;

    /// <summary>The meshes that draw the batch as it is now.</summary>
    public List<MergedMesh> For(ShapeBatch batch, Func<MeshShape, Matrix4x4> place, Func<MeshShape, float> step)
    {
        if (_built.TryGetValue(batch, out var built))
        {
            if (built.Version == batch.Version) return built.Meshes;
            Unload(built);
        }
        built = new Built(batch.Version, Build(batch, place, step));
        _built[batch] = built;
        return built.Meshes;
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

    private List<MergedMesh> Build(ShapeBatch batch, Func<MeshShape, Matrix4x4> place, Func<MeshShape, float> stepOf)
    {
        var fine = new List<Piece>();
        var coarse = new List<Piece>();
        foreach (var member in batch.Members)
        {
            var matrix = place(member);
            var source = _library.Source(member.Shape);
            if (_library.Quads(member.Shape) is { } quads)
            {
                float step = stepOf(member);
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
    private static void Chunk(List<Piece> pieces, bool pointsPerVertex, List<MergedMesh> into)
    {
        int first = 0;
        while (first < pieces.Count)
        {
            var geometry = new MergedGeometry();
            int end = first;
            while (end < pieces.Count && (end == first || geometry.Positions.Count + pieces[end].Vertices <= MaxVertices))
            {
                var p = pieces[end++];
                var material = p.Shape.Material;
                if (p.Quads != null) geometry.AddCut(p.Source, p.Quads, p.Place, p.Step, material.TextureScale, material.TextureOffset);
                else geometry.AddWhole(p.Source, p.Place, material.TextureScale, material.TextureOffset);
            }
            into.Add(new MergedMesh(Upload(geometry), pointsPerVertex));
            first = end;
        }
    }

    private static unsafe Mesh Upload(MergedGeometry geometry)
    {
        int vertexCount = geometry.Positions.Count, indexCount = geometry.Indices.Count;
        var mesh = new Mesh
        {
            VertexCount = vertexCount,
            TriangleCount = indexCount / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(vertexCount * 2 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(indexCount * sizeof(ushort))),
        };
        for (int i = 0; i < vertexCount; i++)
        {
            var p = geometry.Positions[i];
            var n = geometry.Normals[i];
            var t = geometry.Uvs[i];
            mesh.Vertices[i * 3] = p.X; mesh.Vertices[i * 3 + 1] = p.Y; mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = n.X; mesh.Normals[i * 3 + 1] = n.Y; mesh.Normals[i * 3 + 2] = n.Z;
            mesh.TexCoords[i * 2] = t.X; mesh.TexCoords[i * 2 + 1] = t.Y;
        }
        for (int i = 0; i < indexCount; i++) mesh.Indices[i] = (ushort)geometry.Indices[i];
        Raylib.UploadMesh(ref mesh, false);
        // The GPU holds the mesh now; the CPU copy is not read again, except the indices, whose presence tells
        // the draw call to use the uploaded index buffer.
        Raylib.MemFree(mesh.Vertices); mesh.Vertices = null;
        Raylib.MemFree(mesh.Normals); mesh.Normals = null;
        Raylib.MemFree(mesh.TexCoords); mesh.TexCoords = null;
        return mesh;
    }

    private static void Unload(Built built)
    {
        foreach (var m in built.Meshes) Raylib.UnloadMesh(m.Mesh);
    }

    /// <summary>Every merged mesh goes (a new scene).</summary>
    public void Clear()
    {
        foreach (var b in _built.Values) Unload(b);
        _built.Clear();
    }

    public void Dispose() => Clear();

    private sealed record Built(int Version, List<MergedMesh> Meshes);

    private readonly record struct Piece(MeshShape Shape, Matrix4x4 Place, MeshSource Source, IReadOnlyList<Quad>? Quads, float Step, int Vertices, int Indices);
}

/// <summary>One merged mesh, and whether it is fine enough to be lit at its vertices.</summary>
public readonly record struct MergedMesh(Mesh Mesh, bool PointsPerVertex);
