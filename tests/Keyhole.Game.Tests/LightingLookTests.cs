using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// Still walls and floors are merged and lit at their vertices, everything else at every pixel. A player must
/// not be able to tell: the same floor under the same lamps looks the same either way.
/// </summary>
public sealed class LightingLookTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-lighting-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [NeedsDisplayFact]
    public void AFloorLitAtItsVerticesShowsTheSamePoolsAsOneLitAtEveryPixel()
    {
        // The opaque floor settles and is merged; one a hair short of opaque is never merged and is lit per pixel.
        var merged = FloorShot("merged", "#8C96A0FF");
        var perPixel = FloorShot("per-pixel", "#8C96A0FE");
        Assert.Equal(perPixel.Width, merged.Width);

        long close = 0, total = 0;
        int brightest = 0, darkest = 255;
        for (int i = 0; i + 2 < merged.Data.Length; i += merged.Channels)
        {
            int worst = 0;
            for (int c = 0; c < 3; c++) worst = Math.Max(worst, Math.Abs(merged.Data[i + c] - perPixel.Data[i + c]));
            total++;
            if (worst <= 4) close++;
            int level = merged.Data[i] + merged.Data[i + 1] + merged.Data[i + 2];
            brightest = Math.Max(brightest, level / 3);
            darkest = Math.Min(darkest, level / 3);
        }
        // The picture has real pools in it (a lamp almost touching the floor and a wider one), not a flat grey.
        Assert.True(brightest - darkest > 60, $"the floor runs only from {darkest} to {brightest}");
        Assert.True(close >= total * 0.995, $"{total - close} of {total} pixels differ by more than 4 levels in 255");
    }

    /// <summary>
    /// The simple lighting (a software renderer's) drops the sun's highlight and the rim, not the lamps: the
    /// pools stay where they are on a merged floor and on a loose one alike (lit at its few corners, a loose
    /// floor would show none).
    /// </summary>
    [NeedsDisplayTheory]
    [InlineData("#8C96A0FF")]
    [InlineData("#8C96A0FE")]
    public void SimpleLightingKeepsTheFloorsPoolsOfLight(string floorColour)
    {
        var full = FloorShot("full" + floorColour[^2..], floorColour, "Full");
        var simple = FloorShot("simple" + floorColour[^2..], floorColour, "Simple");
        var (fullSpot, _, _) = Brightest(full);
        var (simpleSpot, brightest, darkest) = Brightest(simple);
        Assert.True(brightest - darkest > 60, $"the simply lit floor runs only from {darkest} to {brightest}");
        Assert.True(Vector2.Distance(fullSpot, simpleSpot) < 24, $"the brightest spot moved from {fullSpot} to {simpleSpot}");
    }

    /// <summary>
    /// The simple lighting fills the sky only where no opaque shape covers it, after the shapes: the sky seen
    /// round the crates is the same gradient as the full lighting's, and the crates stand in front of it.
    /// </summary>
    [NeedsDisplayFact]
    public void SimpleLightingStillShowsTheSkyRoundTheCrates()
    {
        var full = Shot("crates-full", Crates("FF"), "crates.png", "Full");
        var simple = Shot("crates-simple", Crates("FF"), "crates.png", "Simple");
        long sky = 0, same = 0, red = 0;
        for (int i = 0; i + 2 < full.Data.Length; i += full.Channels)
        {
            int r = simple.Data[i], b = simple.Data[i + 2];
            if (r > b + 60) red++;
            // The sky's pixels are grey in the full picture: a crate's are red or blue.
            if (Math.Abs(full.Data[i] - full.Data[i + 2]) > 20) continue;
            sky++;
            int worst = 0;
            for (int c = 0; c < 3; c++) worst = Math.Max(worst, Math.Abs(simple.Data[i + c] - full.Data[i + c]));
            if (worst <= 3) same++;
        }
        Assert.True(sky > full.Width * full.Height / 2, $"only {sky} pixels of sky in the full picture");
        Assert.True(same >= sky * 0.99, $"{sky - same} of {sky} sky pixels differ from the full lighting's");
        Assert.True(red > 2000, $"the red crate shows {red} pixels under the simple lighting");
    }

    /// <summary>Where the picture is brightest (the middle of its brightest pixels), and its brightest and darkest levels.</summary>
    private static (Vector2 Spot, int Brightest, int Darkest) Brightest(PngPixels shot)
    {
        int brightest = 0, darkest = 255;
        var levels = new int[shot.Width * shot.Height];
        for (int p = 0; p < levels.Length; p++)
        {
            int i = p * shot.Channels;
            levels[p] = (shot.Data[i] + shot.Data[i + 1] + shot.Data[i + 2]) / 3;
            brightest = Math.Max(brightest, levels[p]);
            darkest = Math.Min(darkest, levels[p]);
        }
        var sum = Vector2.Zero;
        int count = 0;
        for (int p = 0; p < levels.Length; p++)
            if (levels[p] >= brightest - 3) { sum += new Vector2(p % shot.Width, p / shot.Width); count++; }
        return (sum / count, brightest, darkest);
    }

    [NeedsDisplayFact]
    public void CratesOfDifferentColoursMergedIntoOneMeshLookAsTheyDoDrawnAlone()
    {
        // Opaque, the red and blue crates settle into one batch, their colours in its vertices; a hair short of
        // opaque, each is drawn on its own with its colour as a uniform.
        var merged = Shot("crates-merged", Crates("FF"), "crates.png");
        var alone = Shot("crates-alone", Crates("FE"), "crates.png");
        long close = 0, total = 0, red = 0, blue = 0;
        for (int i = 0; i + 2 < merged.Data.Length; i += merged.Channels)
        {
            int worst = 0;
            for (int c = 0; c < 3; c++) worst = Math.Max(worst, Math.Abs(merged.Data[i + c] - alone.Data[i + c]));
            total++;
            if (worst <= 2) close++;
            int r = merged.Data[i], b = merged.Data[i + 2];
            if (r > b + 60) red++;
            if (b > r + 60) blue++;
        }
        Assert.True(red > 2000 && blue > 2000, $"the crates show {red} red and {blue} blue pixels");
        Assert.True(close >= total * 0.999, $"{total - close} of {total} pixels differ by more than 2 levels in 255");
    }

    private static Obj Camera(Vector3 position, Vector3 rotation) => new("Camera")
    {
        Position = position,
        Rotation = rotation,
        Components = { new Comp<CameraView> { [nameof(CameraView.IsMain)] = true, [nameof(CameraView.ClearColor)] = "#202020", [nameof(CameraView.FogDensity)] = 0 } },
    };

    private static Comp<MeshShape> Painted(string colour) =>
        new() { [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = colour } };

    private static Comp<LightSource> Lamp(string colour, float intensity, float range) => new()
    {
        [nameof(LightSource.Kind)] = LightKind.Point,
        [nameof(LightSource.Color)] = colour,
        [nameof(LightSource.Intensity)] = intensity,
        [nameof(LightSource.Range)] = range,
    };

    private static Obj[] Crates(string alpha) =>
    [
        Camera(new Vector3(0, 6, -4), new Vector3(55, 0, 0)),
        new Obj("Red crate") { Position = new Vector3(-1.2f, 0.5f, 0), Scale = new Vector3(1.5f, 1, 1.5f), Components = { Painted("#C83028" + alpha) } },
        new Obj("Blue crate") { Position = new Vector3(1.2f, 0.5f, 0), Scale = new Vector3(1.5f, 1, 1.5f), Components = { Painted("#2840C8" + alpha) } },
    ];

    private PngPixels FloorShot(string name, string floorColour, string? lighting = null) => Shot(name,
    [
        Camera(new Vector3(0, 7, -1), new Vector3(80, 0, 0)),
        new Obj("Floor") { Position = Vector3.Zero, Scale = new Vector3(16, 0.2f, 16), Components = { Painted(floorColour) } },
        new Obj("Near lamp") { Position = new Vector3(1.2f, 0.45f, 0.6f), Components = { Lamp("#FFC080", 1.6f, 4) } },
        new Obj("Wide lamp") { Position = new Vector3(-2.5f, 2.4f, -0.5f), Components = { Lamp("#A0C0FF", 1.4f, 9) } },
    ], "floor.png", lighting);

    /// <summary>A first scene of these objects drawn for a second in a window, and its last frame.</summary>
    private PngPixels Shot(string name, Obj[] objects, string file, string? lighting = null)
    {
        var data = Path.Combine(_folder, name, "data");
        Directory.CreateDirectory(data);
        if (lighting != null) File.WriteAllText(Path.Combine(data, "settings.json"), $$"""{ "display": { "lighting": "{{lighting}}" } }""");
        var content = Path.Combine(_folder, name, "content");
        Directory.CreateDirectory(Path.Combine(content, "scenes"));
        File.WriteAllText(Path.Combine(content, "scenes", "Splash.scene.json"), JsonOut.Scene(objects));
        var shot = Path.Combine(_folder, name, file);
        var run = ProgramRun.Run(new[] { "--frames", "60", "--screenshot", shot, "--data-dir", data }, TimeSpan.FromSeconds(90), contentFolder: content);
        Assert.True(run.ExitCode == 0, run.Errors);
        return PngPixels.Read(shot);
    }
}
