using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Engine.Tests;

public sealed class RenderingTests
{
    private static CameraView Camera(HeadlessHost host, Vector3 at, Vector3 lookAt, string tag = "MainCamera")
    {
        var o = host.World.Create("Camera");
        o.Tag = tag;
        o.Node.Position = at;
        o.Node.LookAt(lookAt);
        return o.Add<CameraView>();
    }

    [Fact]
    public void RayThroughTheScreenCentreGoesAlongTheCameraForward()
    {
        using var host = new HeadlessHost();
        var cam = Camera(host, new Vector3(0, 2, -5), Vector3.Zero);
        var ray = cam.RayThrough(new Vector2(640, 360));
        Assert.Equal(new Vector3(0, 2, -5), ray.Origin);
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(0, -2, 5)), ray.Direction) < 1e-4f);
    }

    [Theory]
    [InlineData(1f, 0f, 0f, true)]   // +X is on the right of a camera looking along +Z
    [InlineData(-1f, 0f, 0f, false)]
    public void WorldRightIsScreenRight(float x, float y, float z, bool right)
    {
        using var host = new HeadlessHost();
        var cam = Camera(host, new Vector3(0, 2, -5), Vector3.Zero);
        var p = cam.WorldToScreen(new Vector3(x, y, z));
        Assert.Equal(right, p.X > 640f);
        Assert.True(p.Z > 0f);
    }

    [Theory]
    [InlineData(100f, 80f)]
    [InlineData(1200f, 650f)]
    [InlineData(640f, 10f)]
    public void WorldToScreenUndoesRayThrough(float sx, float sy)
    {
        using var host = new HeadlessHost();
        var cam = Camera(host, new Vector3(3, 4, -6), new Vector3(0, 1, 0));
        cam.FieldOfView = 50f;
        cam.ViewArea = new ScreenArea(-100f, 0f, 1480f, 720f);
        var ray = cam.RayThrough(new Vector2(sx, sy));
        var back = cam.WorldToScreen(ray.Origin + ray.Direction * 7f);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
    }

    [Fact]
    public void TheMainCameraIsTheEnabledOneTaggedMainCameraAndDrawsFirst()
    {
        using var host = new HeadlessHost();
        var overlay = Camera(host, Vector3.Zero, Vector3.UnitZ, "Untagged");
        overlay.Depth = -5;
        var off = Camera(host, Vector3.Zero, Vector3.UnitZ);
        off.Enabled = false;
        var main = Camera(host, Vector3.Zero, Vector3.UnitZ);
        main.Depth = 10;
        var scene = new RenderScene();
        scene.Gather(host.World);
        Assert.Same(main, scene.Main);
        Assert.Same(main, CameraView.Main(host.World));
        Assert.Equal(new[] { main, overlay }, scene.Cameras);
    }

    [Fact]
    public void EmissionGlowsOnlyWhileItsKeywordIsOn()
    {
        var m = new Material { Emission = Color.Red };
        Assert.Equal(Color.Black, m.EffectiveEmission);
        m.EnableKeyword("_EMISSION");
        Assert.Equal(Color.Red, m.EffectiveEmission);
        var copy = m.Copy();
        m.DisableKeyword("_EMISSION");
        Assert.Equal(Color.Black, m.EffectiveEmission);
        Assert.Equal(Color.Red, copy.EffectiveEmission);
    }

    [Fact]
    public void ShapesInSceneFilesGetTheirMaterialAndTexture()
    {
        using var host = new HeadlessHost();
        host.Add("""
        { "objects": [ { "name": "Wall", "components": [ { "type": "MeshShape", "Shape": "Box",
            "Material": { "Color": "#804020", "Texture": "bricks:#8A4B3A:#D8CFC4:8", "TextureOffset": [0.5, 0], "Keywords": ["_EMISSION"] } } ] } ] }
        """);
        var shape = host.Find("Wall").Get<MeshShape>();
        Assert.Equal(TexturePattern.Bricks, shape.Material.Texture!.Pattern);
        Assert.Equal(8, shape.Material.Texture.Cells);
        Assert.Equal(new Vector2(0.5f, 0f), shape.Material.GetTextureOffset("_MainTex"));
        Assert.True(shape.Material.IsKeywordEnabled("_EMISSION"));
        Assert.Equal(256 * 256 * 4, shape.Material.Texture.Paint().Length);
    }

    [Theory]
    [InlineData("checker", true)]
    [InlineData("planks:#6B4A2B:#4A3220", true)]
    [InlineData("marble", false)]
    [InlineData("tiles:#FFFFFF:#000000:0", false)]
    [InlineData("grid:pink", false)]
    public void TextureNamesAreParsedOrRefused(string name, bool known) =>
        Assert.Equal(known, Texture.FromName(name) != null);
}
