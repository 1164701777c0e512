/*
 * Sets the texture offset anew each frame from total game time, so no scroll position is stored
 * between frames.
 */
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Scrolls its mesh's texture with game time (conveyor belts, water, screens).</summary>
public sealed class UVScroller_C : Behaviour
{
    public float scrollSpeed = 1f;
    public float MainoffsetX;
    public float MainoffsetY;
    public bool UseCustomTex;
    public string CustomTexName = "";

    private MeshShape? _mesh;

    /// <summary>
    /// Looked up only here; if none is found, OnFrame does nothing.
    /// </summary>
    protected override void OnCreate() => _mesh = base.Object.Find<MeshShape>();

    protected override void OnFrame()
    {
        var mesh = _mesh;
        if (mesh == null) return;
        // At 10 s with scrollSpeed 0.5, t is 5; a MainoffsetX of 0.2 then gives an X offset of 1.
        float t = (float)(Clock.GameTime * scrollSpeed);
        mesh.Material.OffsetTexture(UseCustomTex ? CustomTexName : Material.MainTextureName, new Vector2(t * MainoffsetX, t * MainoffsetY));
    }
}
