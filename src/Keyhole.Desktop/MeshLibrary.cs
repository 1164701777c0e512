using System.Numerics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// Two meshes per primitive shape, one with the rounded ones' full number of sides and one with few for
/// shapes a handful of pixels across, and the local fix-up that puts them in the engine's convention.
/// </summary>
public sealed class MeshLibrary : IDisposable
{
    private readonly Mesh[] _meshes = new Mesh[6];
    private readonly Mesh[] _farMeshes = new Mesh[6];
    private readonly Matrix4x4[] _local = new Matrix4x4[6];
    private readonly MeshSource[] _sources = new MeshSource[6];
    private readonly MeshSource[] _farSources = new MeshSource[6];
    private readonly Quad[]?[] _quads = new Quad[]?[6];

    public MeshLibrary()
    {
        Put(ShapeKind.Box, Raylib.GenMeshCube(1f, 1f, 1f), Matrix4x4.Identity);
        Put(ShapeKind.Sphere, Raylib.GenMeshSphere(0.5f, 20, 28), Matrix4x4.Identity);
        Put(ShapeKind.Cylinder, Raylib.GenMeshCylinder(0.5f, 2f, 28), Matrix4x4.CreateTranslation(0f, -1f, 0f));
        Put(ShapeKind.Capsule, Capsule(0.5f, 1f, 28, 8), Matrix4x4.Identity);
        Put(ShapeKind.Plane, Raylib.GenMeshPlane(10f, 10f, 1, 1), Matrix4x4.Identity);
        Put(ShapeKind.Cone, Raylib.GenMeshCone(0.5f, 1f, 28), Matrix4x4.CreateTranslation(0f, -0.5f, 0f));
        // Far away a rounded shape is a few pixels across: ten sides draw the same picture.
        _farMeshes[(int)ShapeKind.Sphere] = Raylib.GenMeshSphere(0.5f, 8, 10);
        // A straight side needs no rings along its height when it is that small.
        _farMeshes[(int)ShapeKind.Cylinder] = Upload(Tube(0.5f, 0.5f, 2f, 10));
        _farMeshes[(int)ShapeKind.Capsule] = Capsule(0.5f, 1f, 10, 3);
        _farMeshes[(int)ShapeKind.Cone] = Upload(Tube(0.5f, 0f, 1f, 10));
        for (int k = 0; k < _meshes.Length; k++)
        {
            _sources[k] = Read(ref _meshes[k]);
            bool own = _farMeshes[k].VertexCount > 0;
            if (!own) _farMeshes[k] = _meshes[k];
            _farSources[k] = own ? Read(ref _farMeshes[k]) : _sources[k];
        }
        _quads[(int)ShapeKind.Box] = Quad.AllOf(_sources[(int)ShapeKind.Box].Indices);
        _quads[(int)ShapeKind.Plane] = Quad.AllOf(_sources[(int)ShapeKind.Plane].Indices);
    }

    /// <summary>A primitive's arrays, for merging.</summary>
    public MeshSource Source(ShapeKind kind, bool far = false) => (far ? _farSources : _sources)[(int)kind];

    /// <summary>The faces of a primitive made only of quads (the box and the plane), or null for a rounded one.</summary>
    public IReadOnlyList<Quad>? Quads(ShapeKind kind) => _quads[(int)kind];

    private void Put(ShapeKind kind, Mesh mesh, Matrix4x4 local)
    {
        _meshes[(int)kind] = mesh;
        _local[(int)kind] = local;
    }

    public Mesh Mesh(ShapeKind kind, bool far = false) => (far ? _farMeshes : _meshes)[(int)kind];
    public Matrix4x4 Local(ShapeKind kind) => _local[(int)kind];

    /// <summary>
    /// A primitive's arrays, and the primitive itself made indexed when it came as a loose list of triangles,
    /// so the renderer shades each of its vertices once.
    /// </summary>
    private static MeshSource Read(ref Mesh mesh)
    {
        var source = ReadArrays(mesh);
        if (HasIndices(mesh)) return source;
        var welded = source.Welded();
        Raylib.UnloadMesh(mesh);
        mesh = Upload(welded);
        return welded;
    }

    private static unsafe bool HasIndices(Mesh m) => m.Indices != null;

    private static Mesh Upload(MeshSource source) =>
        GpuMesh.Upload(source.Positions, source.Normals, source.Uvs, null, source.Indices, keepArrays: true);

    private static unsafe MeshSource ReadArrays(Mesh m)
    {
        var positions = new Vector3[m.VertexCount];
        var normals = new Vector3[m.VertexCount];
        var uvs = new Vector2[m.VertexCount];
        for (int i = 0; i < m.VertexCount; i++)
        {
            positions[i] = new Vector3(m.Vertices[i * 3], m.Vertices[i * 3 + 1], m.Vertices[i * 3 + 2]);
            normals[i] = new Vector3(m.Normals[i * 3], m.Normals[i * 3 + 1], m.Normals[i * 3 + 2]);
            uvs[i] = new Vector2(m.TexCoords[i * 2], m.TexCoords[i * 2 + 1]);
        }
        var indices = m.Indices != null
            ? Enumerable.Range(0, m.TriangleCount * 3).Select(i => (int)m.Indices[i]).ToArray()
            : Enumerable.Range(0, m.VertexCount).ToArray();
        return new MeshSource(positions, normals, uvs, indices);
    }

    /// <summary>
    /// A cylinder or a cone standing on the origin along Y, <paramref name="height"/> tall: one band of
    /// <paramref name="slices"/> sides from a base of <paramref name="bottom"/> radius to a top of
    /// <paramref name="top"/> (0 for a point), with a flat cap on each end that has a radius.
    /// </summary>
    public static MeshSource Tube(float bottom, float top, float height, int slices)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        // The side leans in by the difference of the radii over the height; its normals lean up as much.
        float lean = (bottom - top) / height;
        for (int i = 0; i <= slices; i++)
        {
            float a = i * MathF.Tau / slices;
            var round = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            var normal = Vector3.Normalize(round + new Vector3(0f, lean, 0f));
            float u = (float)i / slices;
            positions.Add(round * bottom); normals.Add(normal); uvs.Add(new Vector2(u, 1f));
            positions.Add(round * top + new Vector3(0f, height, 0f)); normals.Add(normal); uvs.Add(new Vector2(u, 0f));
        }
        for (int i = 0; i < slices; i++)
        {
            int b0 = i * 2, t0 = b0 + 1, b1 = b0 + 2, t1 = b0 + 3;
            indices.AddRange([b0, t0, b1]);
            if (top > 0f) indices.AddRange([b1, t0, t1]);
        }
        Cap(0f, bottom, -1f);
        if (top > 0f) Cap(height, top, 1f);
        return new MeshSource(positions.ToArray(), normals.ToArray(), uvs.ToArray(), indices.ToArray());

        void Cap(float y, float radius, float facing)
        {
            int centre = positions.Count;
            var normal = new Vector3(0f, facing, 0f);
            positions.Add(new Vector3(0f, y, 0f)); normals.Add(normal); uvs.Add(new Vector2(0.5f, 0.5f));
            for (int i = 0; i < slices; i++)
            {
                float a = i * MathF.Tau / slices;
                positions.Add(new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius));
                normals.Add(normal);
                uvs.Add(new Vector2(0.5f + MathF.Cos(a) * 0.5f, 0.5f + MathF.Sin(a) * 0.5f));
            }
            for (int i = 0; i < slices; i++)
            {
                int a = centre + 1 + i, b = centre + 1 + (i + 1) % slices;
                // Counter-clockwise seen from outside: from above for the top, from below for the bottom.
                if (facing > 0f) indices.AddRange([centre, b, a]);
                else indices.AddRange([centre, a, b]);
            }
        }
    }

    /// <summary>A capsule along Y: two hemispheres of <paramref name="radius"/> joined by a cylinder <paramref name="middle"/> tall.</summary>
    private static unsafe Mesh Capsule(float radius, float middle, int segments, int ringsPerCap)
    {
        int rows = (ringsPerCap + 1) * 2;
        int columns = segments + 1;
        int vertexCount = rows * columns;
        int triangleCount = (rows - 1) * segments * 2;
        var mesh = new Mesh
        {
            VertexCount = vertexCount,
            TriangleCount = triangleCount,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(vertexCount * 2 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(triangleCount * 3 * sizeof(ushort))),
        };
        float total = middle + radius * 2f;
        int v = 0;
        for (int row = 0; row < rows; row++)
        {
            bool top = row > ringsPerCap;
            int ring = top ? row - ringsPerCap - 1 : row;
            float lat = (top ? 0f : -MathF.PI / 2f) + ring * (MathF.PI / 2f) / ringsPerCap;
            float y = MathF.Sin(lat) * radius + (top ? middle * 0.5f : -middle * 0.5f);
            float ringRadius = MathF.Cos(lat) * radius;
            for (int col = 0; col < columns; col++)
            {
                float a = col * MathF.Tau / segments;
                float cx = MathF.Cos(a), cz = MathF.Sin(a);
                mesh.Vertices[v * 3] = cx * ringRadius;
                mesh.Vertices[v * 3 + 1] = y;
                mesh.Vertices[v * 3 + 2] = cz * ringRadius;
                mesh.Normals[v * 3] = cx * MathF.Cos(lat);
                mesh.Normals[v * 3 + 1] = MathF.Sin(lat);
                mesh.Normals[v * 3 + 2] = cz * MathF.Cos(lat);
                mesh.TexCoords[v * 2] = (float)col / segments;
                mesh.TexCoords[v * 2 + 1] = 1f - (y + total * 0.5f) / total;
                v++;
            }
        }
        int t = 0;
        for (int row = 0; row < rows - 1; row++)
            for (int col = 0; col < segments; col++)
            {
                ushort a = (ushort)(row * columns + col), b = (ushort)(a + 1);
                ushort c = (ushort)(a + columns), d = (ushort)(c + 1);
                mesh.Indices[t++] = a; mesh.Indices[t++] = c; mesh.Indices[t++] = b;
                mesh.Indices[t++] = b; mesh.Indices[t++] = c; mesh.Indices[t++] = d;
            }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        for (int k = 0; k < _meshes.Length; k++)
        {
            if (_farMeshes[k].VaoId != _meshes[k].VaoId) Raylib.UnloadMesh(_farMeshes[k]);
            Raylib.UnloadMesh(_meshes[k]);
        }
    }
}
