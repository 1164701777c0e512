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

    protected override void OnFrame()
    {
        var mesh = base.Object.Find<MeshShape>();
        if (mesh == null) return;
        float t = (float)(Clock.GameTime * scrollSpeed);
        mesh.Material.SetTextureOffset(UseCustomTex ? CustomTexName : Material.MainTextureProperty, new Vector2(t * MainoffsetX, t * MainoffsetY));
    }
}
