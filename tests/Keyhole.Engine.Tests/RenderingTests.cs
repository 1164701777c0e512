/*
 * Checks the parts of rendering that can be worked out without drawing: camera rays and
 * projection, camera order, materials and textures, the choice of lights for a shape, and view
 * culling. Tests create objects in a HeadlessHost and call the code directly, without running
 * frames. For lights the order is Begin with the whole list, then Pick once per box, which fills
 * the caller's span with indexes into picker.Lights. One test compares Pick with
 * StrongestReaching, a plain walk over all the lights that gives the expected answer.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Engine.Tests;

public sealed class RenderingTests
{
    /// <summary>
    /// The position is set before LookAt, since the direction to the target depends on where the
    /// camera stands.
    /// </summary>
    private static CameraView Camera(HeadlessHost host, Vector3 at, Vector3 lookAt, bool main = true)
    {
        var o = host.World.Create("Camera");
        o.Node.Position = at;
        o.Node.LookAt(lookAt);
        var camera = o.Add<CameraView>();
        camera.IsMain = main;
        return camera;
    }

    [Fact]
    public void RayThroughTheScreenCentreGoesAlongTheCameraForward()
    {
        using var host = new HeadlessHost();
        var cam = Camera(host, new Vector3(0, 2, -5), Vector3.Zero);
        var ray = cam.RayThrough(new Vector2(640, 360));
        Assert.Equal(new Vector3(0, 2, -5), ray.Origin);
        // The forward direction is the target less the position, (0, -2, 5), made unit length. A
        // small distance is allowed because of rounding.
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(0, -2, 5)), ray.Direction) < 1e-4f);
    }

    [Theory]
    [InlineData(1f, 0f, 0f, true)]   // +X is on the right of a camera looking along +Z
    [InlineData(-1f, 0f, 0f, false)]
    public void WorldRightIsScreenRight(float x, float y, float z, bool right)
    {
        using var host = new HeadlessHost();
        var cam = Camera(host, new Vector3(0, 2, -5), Vector3.Zero);
        // X is in pixels, with 640 as the middle, and a positive Z means that the point is in
        // front of the camera.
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
        // Neither the field of view nor the view area is left at its default, so the round trip
        // fails if only one of the two methods takes them into account.
        cam.ViewArea = new ScreenArea(-100f, 0f, 1480f, 720f);
        var ray = cam.RayThrough(new Vector2(sx, sy));
        // All points along a ray fall on the same pixel, so the 7 is free to change as long as it
        // stays positive.
        var back = cam.WorldToScreen(ray.Origin + ray.Direction * 7f);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
    }

    [Fact]
    public void TheEnabledCameraMarkedMainDrawsTheWorldFirst()
    {
        using var host = new HeadlessHost();
        var overlay = Camera(host, Vector3.Zero, Vector3.UnitZ, main: false);
        // By depth alone the overlay at -5 would come before the main camera at 10, so the
        // expected order shows that the main mark outweighs depth.
        overlay.Depth = -5;
        var off = Camera(host, Vector3.Zero, Vector3.UnitZ);
        // This one is also marked main and was created before the real one, so it would be chosen
        // if the enabled flag were ignored. It must be absent from Cameras too.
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
    public void EmissionGlowsOnlyWhileItsSwitchIsOn()
    {
        var m = new Material { Emission = Color.Red };
        // Setting the colour is not enough: without the switch the effective emission is black.
        Assert.Equal(Color.Black, m.EffectiveEmission);
        m.SwitchOn("_EMISSION");
        Assert.Equal(Color.Red, m.EffectiveEmission);
        // Copied while the switch is on. Turning it off on the first material must leave the copy
        // red, so the two cannot share one set of switches.
        var copy = m.Copy();
        m.SwitchOff("_EMISSION");
        Assert.Equal(Color.Black, m.EffectiveEmission);
        Assert.Equal(Color.Red, copy.EffectiveEmission);
    }

    [Fact]
    public void ShapesInSceneFilesGetTheirMaterialAndTexture()
    {
        using var host = new HeadlessHost();
        host.Add(JsonOut.Scene(
            new Obj("Wall")
            {
                Components =
                {
                    new Comp<MeshShape>
                    {
                        // Colour and texture are written as strings, so loading has to turn them
                        // into values. The texture's name carries the pattern, two colours and the
                        // number of cells, here 8.
                        [nameof(MeshShape.Shape)] = ShapeKind.Box,
                        [nameof(MeshShape.Material)] = new Rec<Material>
                        {
                            [nameof(Material.Color)] = "#804020",
                            [nameof(Material.Texture)] = "bricks:#8A4B3A:#D8CFC4:8",
                            [nameof(Material.TextureOffset)] = new Vector2(0.5f, 0),
                            [nameof(Material.Switches)] = new object?[] { "_EMISSION" },
                        },
                    },
                },
            }));
        var shape = host.Find("Wall").Get<MeshShape>();
        Assert.Equal(TexturePattern.Bricks, shape.Material.Texture!.Pattern);
        Assert.Equal(8, shape.Material.Texture.Cells);
        // The offset set through the TextureOffset property is read back under the name
        // "_MainTex", so both must lead to the same value.
        Assert.Equal(new Vector2(0.5f, 0f), shape.Material.TextureOffsetOf("_MainTex"));
        Assert.True(shape.Material.IsSwitchedOn("_EMISSION"));
        // The painted picture holds 262144 entries, four for each pixel of a 256 by 256 square.
        Assert.Equal(256 * 256 * 4, shape.Material.Texture.Paint().Length);
    }

    /// <summary>
    /// The colours and the cell count may be left out, as in the first two rows. An unknown
    /// pattern, a cell count of 0 or a colour that cannot be read gives null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("checker", true)]
    [InlineData("planks:#6B4A2B:#4A3220", true)]
    [InlineData("marble", false)]
    [InlineData("tiles:#FFFFFF:#000000:0", false)]
    [InlineData("grid:pink", false)]
    public void TextureNamesAreParsedOrRefused(string name, bool known) =>
        Assert.Equal(known, Texture.FromName(name) != null);
}

public sealed class LightingAndViewTests
{
    /// <summary>
    /// The light's colour keeps its default, so among lights made here only kind, range, intensity
    /// and distance decide the choice.
    /// </summary>
    private static LightSource Light(HeadlessHost host, string name, Vector3 at, float range, float intensity = 1f, LightKind kind = LightKind.Point)
    {
        var o = host.World.Create(name);
        o.Node.Position = at;
        var l = o.Add<LightSource>();
        l.Kind = kind;
        l.Range = range;
        l.Intensity = intensity;
        return l;
    }

    [Theory]
    [InlineData(0f, 0f, "Desk")]             // under the desk lamp only
    [InlineData(50f, 0f, "Yard")]            // under the yard lamp only
    [InlineData(25f, 0f, "")]                // between them: neither reaches
    [InlineData(5f, 0f, "Spot,Desk")]        // both reach; the spot is nearer and brighter here
    public void AShapeIsLitOnlyByTheLightsThatReachItStrongestFirst(float x, float z, string expected)
    {
        using var host = new HeadlessHost();
        // Faint's range of 30 covers the boxes at x 0, 5 and 25, yet its intensity of 0.001 keeps
        // it out of the answer. Sun is directional and is not among the picked lights either.
        var lights = new List<LightSource>
        {
            Light(host, "Desk", new Vector3(0, 2, 0), 7f),
            Light(host, "Yard", new Vector3(50, 4, 0), 10f),
            Light(host, "Spot", new Vector3(6, 2, 0), 4f, intensity: 2f, kind: LightKind.Spot),
            Light(host, "Faint", new Vector3(0, 1, 0), 30f, intensity: 0.001f),
            Light(host, "Sun", new Vector3(0, 50, 0), 1000f, kind: LightKind.Directional),
        };
        var picker = new LightPicker();
        picker.Begin(lights);
        Span<int> picked = stackalloc int[8];
        // The second vector is the half size, so the box is 1 wide and spans y 0 to 1. At x 5 the
        // spot is about 1.12 away and the desk lamp about 4.61, which puts the spot first.
        int n = picker.Pick(BoundingBox.Around(new Vector3(x, 0.5f, z), new Vector3(0.5f)), picked);
        var names = new List<string>();
        // The picked numbers are indexes into picker.Lights, so names are looked up there and not
        // in the list given to Begin. Only the first n entries are filled in.
        for (int i = 0; i < n; i++) names.Add(picker.Lights[picked[i]].Object.Name);
        Assert.Equal(expected, string.Join(",", names));
    }

    [Fact]
    public void WhereMoreLightsReachThanAShapeTakesTheStrongestAreKept()
    {
        using var host = new HeadlessHost();
        // The lights stand at x 0 to 11 and the box below spans x -4 to 16, with its top at y 0.5.
        // Each light is therefore 2.5 above it, and intensity alone sets the order.
        var lights = Enumerable.Range(0, 12).Select(i => Light(host, "L" + i, new Vector3(i, 3, 0), 20f, intensity: 0.1f + i * 0.1f)).ToList();
        var picker = new LightPicker();
        picker.Begin(lights);
        Span<int> picked = stackalloc int[8];
        int n = picker.Pick(BoundingBox.Around(new Vector3(6, 0, 0), new Vector3(10, 0.5f, 1)), picked);
        // All twelve lights reach the box, but the span has room for eight, so the weakest four,
        // L0 to L3, are dropped.
        Assert.Equal(8, n);
        var names = new List<string>();
        for (int i = 0; i < n; i++) names.Add(picker.Lights[picked[i]].Object.Name);
        Assert.Equal(["L11", "L10", "L9", "L8", "L7", "L6", "L5", "L4"], names);
    }

    [Fact]
    public void InALevelOfHundredsOfLightsEveryShapeGetsTheLightsThatReachItAsWithAFewLights()
    {
        // Lamps of every reach over a wide plan (either side of the origin), one reaching across all of it;
        // shapes small and large, on and between the squares the picker files its lights under.
        using var host = new HeadlessHost();
        // The fixed seed gives the same plan on each run, so a failure can be repeated. Adding,
        // removing or reordering NextSingle calls changes all the values drawn after that point.
        var random = new Random(7);
        var lights = new List<LightSource>();
        for (int i = 0; i < 300; i++)
        {
            // Lamps fall between -100 and 100 in X and Z, with ranges from 1 to 41. Intensities
            // start at 0.2 because StrongestReaching has no lower limit on brightness and would
            // list even very faint lights.
            var at = new Vector3(random.NextSingle() * 200f - 100f, random.NextSingle() * 6f, random.NextSingle() * 200f - 100f);
            lights.Add(Light(host, "L" + i, at, 1f + random.NextSingle() * 40f, intensity: 0.2f + random.NextSingle()));
        }
        lights.Add(Light(host, "Floodlight", new Vector3(0, 60, 0), 500f, intensity: 0.3f));
        var picker = new LightPicker();
        picker.Begin(lights);
        // The first box is 300 wide and covers the whole plan, so far more than eight lights reach
        // it.
        var boxes = new List<BoundingBox> { BoundingBox.Around(Vector3.Zero, new Vector3(150f, 0.1f, 150f)) };
        for (int i = 0; i < 200; i++)
        {
            // Centres go out to 120, past the edge of the lamps' area, so boxes with few lights
            // near them are tried as well.
            var centre = new Vector3(random.NextSingle() * 240f - 120f, random.NextSingle() * 4f, random.NextSingle() * 240f - 120f);
            boxes.Add(BoundingBox.Around(centre, new Vector3(0.1f + random.NextSingle() * 20f, 0.5f, 0.1f + random.NextSingle() * 20f)));
        }
        Span<int> picked = stackalloc int[8];
        foreach (var box in boxes)
        {
            int n = picker.Pick(box, picked);
            var names = new List<string>();
            for (int i = 0; i < n; i++) names.Add(picker.Lights[picked[i]].Object.Name);
            // Names are compared in order, so a wrong ranking fails just as a wrong choice does.
            // Begin ran once for all the boxes, so one Pick must not disturb the next.
            Assert.Equal(StrongestReaching(lights, box, 8), names);
        }
    }

    /// <summary>Every light walked in turn: those that reach the box, strongest at it first, the first listed first among equals.</summary>
    private static List<string> StrongestReaching(List<LightSource> lights, BoundingBox box, int most) =>
        lights.Select((l, i) => (l, i, d: Vector3.Distance(l.Node.Position, Vector3.Clamp(l.Node.Position, box.Min, box.Max))))
            .Where(x => x.l.Kind != LightKind.Directional && x.d < x.l.Range)
            .Select(x => (x.l, x.i, w: MathF.Max(x.l.Color.R, MathF.Max(x.l.Color.G, x.l.Color.B)) * x.l.Intensity * MathF.Pow(1f - x.d / x.l.Range, 2)))
            .OrderByDescending(x => x.w).ThenBy(x => x.i).Take(most).Select(x => x.l.Object.Name).ToList();

    [Fact]
    public void EachPickedLightComesWithItsDistanceFromTheShape()
    {
        // The desk lamp is listed first but picked second: its distance must move with it.
        using var host = new HeadlessHost();
        var lights = new List<LightSource>
        {
            Light(host, "Desk", new Vector3(0, 2, 0), 7f),
            Light(host, "Spot", new Vector3(6, 2, 0), 4f, intensity: 2f, kind: LightKind.Spot),
        };
        var picker = new LightPicker();
        picker.Begin(lights);
        Span<int> picked = stackalloc int[8];
        Span<float> distances = stackalloc float[8];
        // This overload fills distances in step with picked: entry i of both describes the same
        // light.
        int n = picker.Pick(BoundingBox.Around(new Vector3(5f, 0.5f, 0f), new Vector3(0.5f)), picked, distances);
        Assert.Equal(2, n);
        Assert.Equal("Spot", picker.Lights[picked[0]].Object.Name);
        // Distances run from the light to the nearest point of the box, which spans x 4.5 to 5.5
        // and has its top at y 1. The spot is 0.5 across and 1 above, the desk lamp 4.5 across and
        // 1 above.
        Assert.Equal(MathF.Sqrt(0.5f * 0.5f + 1f), distances[0], 4);
        Assert.Equal(MathF.Sqrt(4.5f * 4.5f + 1f), distances[1], 4);
    }

    [Theory]
    [InlineData(0f, 0f, 5f, true)]      // straight ahead
    [InlineData(0f, 0f, -8f, false)]    // behind the camera
    [InlineData(30f, 0f, 5f, false)]    // far off to the right of a 60 degree view
    [InlineData(10.5f, 0f, 5f, true)]   // straddling the right edge
    [InlineData(0f, 40f, 5f, false)]    // high above the view
    [InlineData(0f, 0f, 600f, false)]   // beyond the far plane
    public void TheViewLeavesOutOnlyWhatLiesWhollyOutside(float x, float y, float z, bool seen)
    {
        using var host = new HeadlessHost();
        var o = host.World.Create("Camera");
        o.Node.Position = new Vector3(0, 1, -5);
        var camera = o.Add<CameraView>();
        // Taken after the camera has been placed, so that the volume matches that position. The
        // camera is not turned and looks along +Z from z -5.
        var frustum = ViewFrustum.Of(camera);
        // Each box has a half size of 1. At x 10.5 it spans 9.5 to 11.5 and its centre alone might
        // mislead, so the test needs the whole box to be weighed: partly inside still counts as
        // seen.
        Assert.Equal(seen, frustum.Sees(BoundingBox.Around(new Vector3(x, y, z), new Vector3(1f))));
    }
}
