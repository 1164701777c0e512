using System.Numerics;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>raylib meshes made from plain arrays: the primitives welded at start, and the merged batches.</summary>
public static class GpuMesh
{
    /// <summary>
    /// Uploads the arrays as an indexed raylib mesh, with a colour a vertex when <paramref name="colours"/>
    /// are given (in 256 steps). Without <paramref name="keepArrays"/> the main-memory copy goes once the GPU
    /// holds it, all but the indices, whose presence tells raylib's mesh call to use the uploaded index buffer.
    /// </summary>
    public static unsafe Mesh Upload(IReadOnlyList<Vector3> positions, IReadOnlyList<Vector3> normals, IReadOnlyList<Vector2> uvs,
        IReadOnlyList<Vector4>? colours, IReadOnlyList<int> indices, bool keepArrays)
    {
        int vertexCount = positions.Count, indexCount = indices.Count;
        var mesh = new Mesh
        {
            VertexCount = vertexCount,
            TriangleCount = indexCount / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(vertexCount * 2 * sizeof(float))),
            Colors = colours != null ? (byte*)Raylib.MemAlloc((uint)(vertexCount * 4)) : null,
            Indices = (ushort*)Raylib.MemAlloc((uint)(indexCount * sizeof(ushort))),
        };
        for (int i = 0; i < vertexCount; i++)
        {
            var p = positions[i];
            var n = normals[i];
            var t = uvs[i];
            mesh.Vertices[i * 3] = p.X; mesh.Vertices[i * 3 + 1] = p.Y; mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = n.X; mesh.Normals[i * 3 + 1] = n.Y; mesh.Normals[i * 3 + 2] = n.Z;
            mesh.TexCoords[i * 2] = t.X; mesh.TexCoords[i * 2 + 1] = t.Y;
            if (colours == null) continue;
            var c = colours[i];
            mesh.Colors[i * 4] = (byte)MathF.Round(c.X * 255f); mesh.Colors[i * 4 + 1] = (byte)MathF.Round(c.Y * 255f);
            mesh.Colors[i * 4 + 2] = (byte)MathF.Round(c.Z * 255f); mesh.Colors[i * 4 + 3] = (byte)MathF.Round(c.W * 255f);
        }
        for (int i = 0; i < indexCount; i++) mesh.Indices[i] = (ushort)indices[i];
        Raylib.UploadMesh(ref mesh, false);
        if (keepArrays) return mesh;
        Raylib.MemFree(mesh.Vertices); mesh.Vertices = null;
        Raylib.MemFree(mesh.Normals); mesh.Normals = null;
        Raylib.MemFree(mesh.TexCoords); mesh.TexCoords = null;
        if (mesh.Colors != null) { Raylib.MemFree(mesh.Colors); mesh.Colors = null; }
        return mesh;
    }
}
