using System.Numerics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// The GPU meshes of the shape batches: each member's primitive placed in world space (raylib's, mirrored in
/// Z, its texture tiling in its coordinates) and joined into one mesh, split where a mesh would pass its 65,535 vertices. A batch whose members
/// changed is built again; only the GPU copy (and the indices) are kept.
/// </summary>
public sealed class MergedMeshes : IDisposable
{
    private const int MaxVertices = ushort.MaxValue;

    private readonly MeshLibrary _library;
    private readonly Dictionary<ShapeBatch, Built> _built = new(ReferenceEqualityComparer.Instance);
    private readonly List<ShapeBatch> _stale = new();

    public MergedMeshes(MeshLibrary library) => _library = library;

    /// <summary>The meshes that draw the batch as it is now.</summary>
    public List<Mesh> For(ShapeBatch batch, Func<MeshShape, Matrix4x4> place)
    {
        if (_built.TryGetValue(batch, out var built))
        {
            if (built.Version == batch.Version) return built.Meshes;
            Unload(built);
        }
        built = new Built(batch.Version, Build(batch, place));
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

    private unsafe List<Mesh> Build(ShapeBatch batch, Func<MeshShape, Matrix4x4> place)
    {
        var meshes = new List<Mesh>(1);
        var members = batch.Members;
        int first = 0;
        while (first < members.Count)
        {
            int vertices = 0, indices = 0, end = first;
            while (end < members.Count)
            {
                var source = _library.Mesh(members[end].Shape);
                int count = IndexCount(source);
                if (vertices + source.VertexCount > MaxVertices && end > first) break;
                vertices += source.VertexCount;
                indices += count;
                end++;
            }
            meshes.Add(Join(members, first, end, vertices, indices, place));
            first = end;
        }
        return meshes;
    }

    private static unsafe int IndexCount(Mesh m) => m.Indices != null ? m.TriangleCount * 3 : m.VertexCount;

    private unsafe Mesh Join(IReadOnlyList<MeshShape> members, int first, int end, int vertexCount, int indexCount, Func<MeshShape, Matrix4x4> place)
    {
        var mesh = new Mesh
        {
            VertexCount = vertexCount,
            TriangleCount = indexCount / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(vertexCount * 2 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(indexCount * sizeof(ushort))),
        };
        int v = 0, t = 0;
        for (int k = first; k < end; k++)
        {
            var s = members[k];
            var source = _library.Mesh(s.Shape);
            var matrix = place(s);
            Matrix4x4.Invert(matrix, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            // The member's texture tiling is baked in: the batch is drawn with offset 0 and scale 1.
            var scale = s.Material.TextureScale;
            var offset = s.Material.TextureOffset;
            for (int i = 0; i < source.VertexCount; i++)
            {
                var p = Vector3.Transform(new Vector3(source.Vertices[i * 3], source.Vertices[i * 3 + 1], source.Vertices[i * 3 + 2]), matrix);
                var n = Vector3.TransformNormal(new Vector3(source.Normals[i * 3], source.Normals[i * 3 + 1], source.Normals[i * 3 + 2]), normalMatrix);
                float length = n.Length();
                if (length > 1e-12f) n /= length;
                int at = (v + i) * 3;
                mesh.Vertices[at] = p.X; mesh.Vertices[at + 1] = p.Y; mesh.Vertices[at + 2] = p.Z;
                mesh.Normals[at] = n.X; mesh.Normals[at + 1] = n.Y; mesh.Normals[at + 2] = n.Z;
                mesh.TexCoords[(v + i) * 2] = source.TexCoords[i * 2] * scale.X + offset.X;
                mesh.TexCoords[(v + i) * 2 + 1] = source.TexCoords[i * 2 + 1] * scale.Y + offset.Y;
            }
            if (source.Indices != null)
                for (int i = 0; i < source.TriangleCount * 3; i++) mesh.Indices[t++] = (ushort)(v + source.Indices[i]);
            else
                for (int i = 0; i < source.VertexCount; i++) mesh.Indices[t++] = (ushort)(v + i);
            v += source.VertexCount;
        }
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
        foreach (var m in built.Meshes) Raylib.UnloadMesh(m);
    }

    /// <summary>Every merged mesh goes (a new scene).</summary>
    public void Clear()
    {
        foreach (var b in _built.Values) Unload(b);
        _built.Clear();
    }

    public void Dispose() => Clear();

    private sealed record Built(int Version, List<Mesh> Meshes);
}
