using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// What the placed meshes (merged batches) leave bound between their draws: the texture and vertex arrays stay
/// bound from one placed draw to the next, and the texture is bound again only when it changes. Anything else
/// that draws must <see cref="Release"/> first, since the graphics library's own calls expect nothing bound.
/// </summary>
public sealed class GpuStateCache
{
    // Whether placed meshes were drawn since anything else, and the texture they left bound.
    private bool _placing;
    private uint _boundTexture;

    /// <summary>Forgets what is bound without touching it (a new view starts with nothing of ours bound).</summary>
    public void Forget() => _placing = false;

    /// <summary>Draws a placed mesh's triangles with <paramref name="texture"/>, binding it only if it is not bound already.</summary>
    public unsafe void DrawPlaced(Mesh mesh, uint texture)
    {
        if (!_placing || _boundTexture != texture)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(texture);
            _boundTexture = texture;
        }
        _placing = true;
        if (Rlgl.EnableVertexArray(mesh.VaoId)) Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
    }

    /// <summary>Lets go of what the placed meshes left bound, before anything else draws.</summary>
    public void Release()
    {
        if (!_placing) return;
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        _placing = false;
    }
}
