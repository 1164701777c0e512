/*
 * Runs the whole program as a separate process through ProgramRun and judges it from outside: by
 * exit code, error text, log files and the pixels of a saved screenshot. Tests that draw need a
 * display, while the tests of arguments, scripts and missing scenes run with the display withheld.
 * Where the picture must be predictable, a test writes a small Splash scene of its own and passes
 * that folder as the content. Every run keeps its data inside a temporary folder that the
 * constructor creates and Dispose removes.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the random name gives each one a folder of its
    /// own and tests cannot read each other's saves or screenshots.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "keyhole-window-" + Guid.NewGuid().ToString("N"));

    public WindowTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // An IOException here, such as from a file still held open, must not turn a passed test
        // into a failed one.
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [NeedsDisplayFact]
    public void SixtyFramesInTheWindowSaveADrawnFrame()
    {
        var shot = Path.Combine(_folder, "frame.png");
        var run = ProgramRun.Run(new[] { "--frames", "60", "--screenshot", shot, "--data-dir", Path.Combine(_folder, "data") }, TimeSpan.FromSeconds(90));
        // The program's error text is the failure message, because an exit code alone would not
        // say what went wrong in the other process.
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.True(File.Exists(shot), "no screenshot was written: " + run.Errors);
        var png = PngPixels.Read(shot);
        Assert.Equal((1280, 720), (png.Width, png.Height));
        // Guards against a blank or single-colour window, which would have the right size and
        // still pass the checks above.
        Assert.True(png.DistinctColours() > 200, $"the frame has only {png.DistinctColours()} colours: not a drawn frame");
    }

    [NeedsDisplayFact]
    public void TheWorldIsDrawnWithPlusXOnTheRightAndLitShapesInTheirColours()
    {
        var content = ThreeShapeContent();
        var shot = Path.Combine(_folder, "world.png");
        var run = ProgramRun.Run(new[] { "--frames", "60", "--screenshot", shot, "--data-dir", Path.Combine(_folder, "data") }, TimeSpan.FromSeconds(90), contentFolder: content);
        Assert.True(run.ExitCode == 0, run.Errors);
        var png = PngPixels.Read(shot);
        // The lit boxes are shaded, so their main channel need only pass 120. The unlit sphere
        // keeps its colour nearly whole and is held to 200. The #202020 background has 32 in each
        // channel and matches none of the three.
        var red = png.CentreOf((r, g, b) => r > 120 && g < 60 && b < 60);
        var blue = png.CentreOf((r, g, b) => b > 120 && r < 60 && g < 60);
        var green = png.CentreOf((r, g, b) => g > 200 && r < 40 && b < 40);
        // At 1280 wide the red box must be centred right of 768, the blue one left of 512, and the
        // sphere between 576 and 704. A mirrored x axis would swap the boxes and fail.
        Assert.True(red.X > png.Width * 0.6, $"the red box at +X is drawn at x={red.X}");
        Assert.True(blue.X < png.Width * 0.4, $"the blue box at -X is drawn at x={blue.X}");
        Assert.InRange(green.X, png.Width * 0.45, png.Width * 0.55);
        // Rows count downwards from the top of the picture, so higher up means a smaller y.
        Assert.True(green.Y < red.Y, "the sphere above the boxes is drawn above them");
    }

    [NeedsDisplayFact]
    public void PausingAMissionDrawsNoAdvertOverThePauseCardUnlessPlaceholdersAreAskedFor()
    {
        // The pause asks for the banner and interstitial 4: a player sees only the pause card; --adverts shows
        // the light placeholder card and strip where real adverts would sit.
        long LightPixels(bool placeholders)
        {
            // Each run has its own data folder, so the log read below belongs to that run alone
            // and no save carries over.
            var data = Path.Combine(_folder, placeholders ? "with" : "without");
            Directory.CreateDirectory(data);
            // Saves the privacy answer and level 2 in advance, so the script can go straight to
            // the mission's own dialog.
            File.WriteAllText(Path.Combine(data, "prefs.json"), """{ "ints": { "Level_Number": 2, "Privacy": 1 }, "floats": {} }""");
            var script = Path.Combine(_folder, "pause.script");
            // Confirms the mission's dialog, pauses with Escape and gives the pause card half a
            // second to appear before quitting.
            File.WriteAllText(script, "wait 2\nclick \"text:OK, LET'S GO\"\nwait 1\nkey Escape\nwait 0.5\nquit\n");
            var shot = Path.Combine(data, "pause.png");
            var args = new List<string> { "--scene", "GamePlay", "--level", "2", "--script", script, "--screenshot", shot, "--data-dir", data };
            if (placeholders) args.Add("--adverts");
            var run = ProgramRun.Run(args, TimeSpan.FromSeconds(90));
            Assert.True(run.ExitCode == 0, run.Errors);
            // Required in both runs: without it, a pause that never asked for an advert would look
            // the same as one that kept it hidden.
            Assert.Contains("advert: interstitial 4", File.ReadAllText(Path.Combine(data, "keyhole.log")));
            return PngPixels.Read(shot).Count((r, g, b) => r > 225 && g > 225 && b > 225);
        }

        long plain = LightPixels(placeholders: false), shown = LightPixels(placeholders: true);
        // The window has 921,600 pixels, so the placeholders must light up about a ninth of it.
        // This also keeps the comparison below from passing on two nearly empty counts.
        Assert.True(shown > 100_000, $"the placeholders cover only {shown} pixels");
        // The pause card may have some light pixels of its own, so the plain run is allowed up to
        // a twentieth of the other count. With 200,000 light pixels shown, it must stay below
        // 10,000.
        Assert.True(plain < shown / 20, $"{plain} light pixels without --adverts, {shown} with them");
    }

    /// <summary>A camera at (0,2,-5) looking at the origin; a red box at +X, a blue one at -X, an unlit green sphere above.</summary>
    private string ThreeShapeContent()
    {
        // The scene is saved as Splash because the runs that use this folder name no scene and
        // start there. The camera's pitch follows from its place: 2 up and 5 back gives atan(2/5),
        // about 21.8 degrees down to the origin.
        var content = Path.Combine(_folder, "content");
        Directory.CreateDirectory(Path.Combine(content, "scenes"));
        File.WriteAllText(Path.Combine(content, "scenes", "Splash.scene.json"), JsonOut.Scene(
            new Obj("Camera")
            {
                Position = new Vector3(0, 2, -5),
                Rotation = new Vector3(21.8f, 0, 0),
                Components =
                {
                    new Comp<CameraView>
                    {
                        // Fog is set to 0 so that it cannot tint the shapes away from the colours
                        // the pixel tests look for.
                        [nameof(CameraView.IsMain)] = true,
                        [nameof(CameraView.ClearColor)] = "#202020",
                        [nameof(CameraView.FogDensity)] = 0,
                    },
                },
            },
            new Obj("Sun")
            {
                Rotation = new Vector3(50, 20, 0),
                Components = { new Comp<LightSource> { [nameof(LightSource.Kind)] = LightKind.Directional } },
            },
            new Obj("Right")
            {
                Position = new Vector3(2, 0, 0),
                Components =
                {
                    new Comp<MeshShape>
                    {
                        [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#FF0000" },
                    },
                },
            },
            new Obj("Left")
            {
                Position = new Vector3(-2, 0, 0),
                Components =
                {
                    new Comp<MeshShape>
                    {
                        [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#0000FF" },
                    },
                },
            },
            new Obj("Up")
            {
                Position = new Vector3(0, 1.5f, 0),
                Scale = new Vector3(0.5f, 0.5f, 0.5f),
                Components =
                {
                    new Comp<MeshShape>
                    {
                        // Unlit keeps the sphere's green independent of the sun, which the
                        // stricter green threshold relies on.
                        [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                        [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#00FF00", [nameof(Material.Unlit)] = true },
                    },
                },
            }));
        return content;
    }

    [NeedsDisplayFact]
    public void TheFrameLogHasOneLineOfTimesAFrame()
    {
        var log = Path.Combine(_folder, "frames.csv");
        var run = ProgramRun.Run(new[] { "--frames", "30", "--frame-log", log, "--data-dir", Path.Combine(_folder, "data") }, TimeSpan.FromSeconds(90), contentFolder: ThreeShapeContent());
        Assert.True(run.ExitCode == 0, run.Errors);
        var lines = File.ReadAllLines(log);
        Assert.Equal("frame,frame_ms,update_ms,draw_ms,draw_calls,shapes_drawn,scene,meshes_built,drawn", lines[0]);
        // One line is the header, so 30 frames make 31 lines.
        Assert.Equal(30, lines.Length - 1);
        // The log uses a decimal point, which a machine set to a comma culture would otherwise
        // misread.
        var c = System.Globalization.CultureInfo.InvariantCulture;
        foreach (var line in lines.Skip(1))
        {
            var f = line.Split(',');
            double frame = double.Parse(f[1], c), update = double.Parse(f[2], c), draw = double.Parse(f[3], c);
            Assert.True(frame > 0 && update >= 0 && draw >= 0, line);
            // The 0.01 ms leaves room for rounding in the three printed times.
            Assert.True(update + draw <= frame + 0.01, $"the update and drawing outlast the frame: {line}");
            Assert.Equal("Splash", f[6]);
            // A drawn frame shows the three shapes; one that kept the still picture drew nothing.
            if (f[8] == "1")
            {
                Assert.True(draw > 0, line);
                Assert.Equal("3", f[5]);
                // Shapes may share a draw call, so three shapes can take fewer than three calls
                // but not more.
                Assert.InRange(int.Parse(f[4], c), 1, 3);
            }
            else Assert.Equal(("0", "0"), (f[4], f[5]));
        }
        // The fade in after the load is drawn; the still scene after it is not drawn again.
        Assert.Equal("1", lines[1].Split(',')[8]);
        // Skips the header and the first 25 frames, which leaves the last five of the 30. By then
        // the fade must be over and the picture kept.
        Assert.All(lines.Skip(1 + 25), l => Assert.Equal("0", l.Split(',')[8]));
    }

    [Fact]
    public void WithoutADisplayTheProgramSaysHowToRunAndExitsOneQuickly()
    {
        var run = ProgramRun.Run(new[] { "--frames", "10", "--data-dir", Path.Combine(_folder, "data") }, TimeSpan.FromSeconds(20), withoutDisplay: true);
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("xvfb-run -a", run.Errors);
        Assert.Contains("--headless", run.Errors);
        // The advice has to fit on one line; trimming first keeps the closing newline from
        // counting as a second.
        Assert.Single(run.Errors.Trim().Split('\n'));
        // The 20-second limit only stops a hung run. This tighter check is what proves the quick
        // exit.
        Assert.True(run.Took < TimeSpan.FromSeconds(5), $"took {run.Took.TotalSeconds:0.0} s");
    }

    [Theory]
    [InlineData("--frames", "many")]
    [InlineData("--no-such-switch")]
    [InlineData("--fixed-dt", "0")]
    [InlineData("--scene", "../GamePlay")]
    [InlineData("--frame-log", "/no/such/folder/frames.csv")]
    [InlineData("--headless", "--frame-log", "frames.csv")]
    public void ABadArgumentExitsTwoWithTheUsage(params string[] args)
    {
        // The display is withheld on purpose: exit code 2, and not the 1 of a missing display,
        // shows that the arguments are judged first.
        var run = ProgramRun.Run(args, TimeSpan.FromSeconds(20), withoutDisplay: true);
        Assert.Equal(2, run.ExitCode);
        // The usage goes to standard output and the complaint itself to the error stream, so the
        // two are checked apart.
        Assert.Contains("--screenshot", run.Output);
        Assert.Contains("keyhole:", run.Errors);
    }

    [Fact]
    public void AHeadlessStartInASceneThatIsNotThereSaysSoAndExitsOne()
    {
        var run = ProgramRun.Run(new[] { "--headless", "--scene", "Nowhere", "--data-dir", Path.Combine(_folder, "data") }, TimeSpan.FromSeconds(30), withoutDisplay: true);
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("no Nowhere scene", run.Errors);
    }

    [Theory]
    [InlineData("wait 0.1\nexpect-scene Splash\nquit\n", 0, "")]
    [InlineData("wait 0.1\n# the splash comes first\nexpect-scene Nowhere\n", 3, "line 3 `expect-scene Nowhere`")]
    [InlineData("wait 0.1\nteleport Door\n", 2, "line 2: unknown command 'teleport'")]
    public void HeadlessScriptsExitWithWhatHappened(string script, int exitCode, string message)
    {
        var file = Path.Combine(_folder, "run.script");
        File.WriteAllText(file, script.Replace("\\n", "\n", StringComparison.Ordinal));
        var run = ProgramRun.Run(new[] { "--headless", "--script", file, "--data-dir", Path.Combine(_folder, "data") }, TimeSpan.FromSeconds(60), withoutDisplay: true);
        Assert.True(exitCode == run.ExitCode, run.Errors);
        Assert.Contains(message, run.Errors);
    }

    [NeedsDisplayFact]
    public void TheTrainingCompletionPictureKeepsItsStarsClearOfTheWords()
    {
        // The shipped picture alone, at its own size in the middle of the window, words drawn in as the dialog draws them.
        var content = Path.Combine(_folder, "content");
        Directory.CreateDirectory(Path.Combine(content, "scenes"));
        Directory.CreateDirectory(Path.Combine(content, "sprites", "mission"));
        // Copies the shipped sprite and not a lookalike, so a change to the real picture is what
        // this test sees.
        File.Copy(Path.Combine(Keyhole.Engine.ContentFolder.Find(), "sprites", "mission", "training-complete.sprite.json"),
            Path.Combine(content, "sprites", "mission", "training-complete.sprite.json"));
        File.WriteAllText(Path.Combine(content, "scenes", "Splash.scene.json"), JsonOut.Scene(
            new Obj("Camera")
            {
                Components = { new Comp<CameraView> { [nameof(CameraView.IsMain)] = true, [nameof(CameraView.ClearColor)] = "#000000" } },
            },
            new Obj("Canvas")
            {
                Components =
                {
                    new Comp<UiCanvas>(),
                    new Comp<UiRect>
                    {
                        [nameof(UiRect.AnchorLow)] = new Vector2(0, 0),
                        [nameof(UiRect.AnchorHigh)] = new Vector2(1, 1),
                        [nameof(UiRect.Pivot)] = new Vector2(0.5f, 0.5f),
                        [nameof(UiRect.Offset)] = new Vector2(0, 0),
                        [nameof(UiRect.Size)] = new Vector2(0, 0),
                    },
                },
                Children =
                {
                    new Obj("Picture")
                    {
                        Components =
                        {
                            new Comp<UiRect>
                            {
                                // Both anchors and the pivot sit at the centre, so the 480 by 120
                                // picture reaches 240 to each side of x 640 and 60 above and below
                                // y 360.
                                [nameof(UiRect.AnchorLow)] = new Vector2(0.5f, 0.5f),
                                [nameof(UiRect.AnchorHigh)] = new Vector2(0.5f, 0.5f),
                                [nameof(UiRect.Pivot)] = new Vector2(0.5f, 0.5f),
                                [nameof(UiRect.Offset)] = new Vector2(0, 0),
                                [nameof(UiRect.Size)] = new Vector2(480, 120),
                            },
                            new Comp<UiImage> { [nameof(UiImage.Sprite)] = "mission/training-complete" },
                        },
                    },
                },
            }));
        var shot = Path.Combine(_folder, "picture.png");
        var run = ProgramRun.Run(new[] { "--frames", "20", "--screenshot", shot, "--data-dir", Path.Combine(_folder, "data") }, TimeSpan.FromSeconds(90), contentFolder: content);
        Assert.True(run.ExitCode == 0, run.Errors);
        var png = PngPixels.Read(shot);

        // The picture spans x 400..880 about the middle row; its stars are green, its words near white.
        bool Green(int x, int y) { int i = (y * png.Width + x) * png.Channels; return png.Data[i + 1] > 150 && png.Data[i] < 110 && png.Data[i + 2] < 160; }
        // Pixels lie row by row with Channels bytes each, hence the index. White needs red above
        // 200 and Green needs it below 110, so no pixel can count as both.
        bool White(int x, int y) { int i = (y * png.Width + x) * png.Channels; return png.Data[i] > 200 && png.Data[i + 1] > 200 && png.Data[i + 2] > 200; }
        // The starting values lie outside the picture, so the first match replaces them: -1 for
        // edges found with Max, the largest int for edges found with Min.
        int starRight = -1, wordsLeft = int.MaxValue, wordsRight = -1, starLeft = int.MaxValue;
        // Rows 330 to 390 are the middle band of the picture's 300 to 420, and the columns stop 10
        // short of each side.
        for (int y = 330; y <= 390; y++)
            for (int x = 410; x < 870; x++)
            {
                // The centre column 640 decides whether a green pixel belongs to the left star or
                // the right one.
                if (Green(x, y) && x < 640) starRight = Math.Max(starRight, x);
                if (Green(x, y) && x > 640) starLeft = Math.Min(starLeft, x);
                if (White(x, y)) { wordsLeft = Math.Min(wordsLeft, x); wordsRight = Math.Max(wordsRight, x); }
            }
        // Must come before the gap checks: with no words found, wordsLeft would still be the
        // largest int and the left gap would seem huge.
        Assert.True(starRight > 0 && wordsRight > 0, "no stars or no words where the picture should be");
        // A left star ending at 500 needs the words to start at 516 or later; 515 fails.
        Assert.True(wordsLeft - starRight >= 16, $"the left star ends at x {starRight}, the words start at x {wordsLeft}");
        Assert.True(starLeft - wordsRight >= 16, $"the words end at x {wordsRight}, the right star starts at x {starLeft}");
    }
}
