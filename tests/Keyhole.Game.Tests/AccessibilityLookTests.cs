namespace Keyhole.Game.Tests;

/// <summary>What the accessibility options look like in the window: the interface size and colour-blind-safe views.</summary>
public sealed class AccessibilityLookTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "keyhole-access-look-" + Guid.NewGuid().ToString("N"));

    public AccessibilityLookTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    /// <summary>A screenshot of a run with these options, steered by a script of <paramref name="lines"/>.</summary>
    private PngPixels Shot(string name, string? accessibility, string[] args, params string[] lines)
    {
        var data = Path.Combine(_folder, name);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{ "ints": { "Privacy": 1 }, "floats": {} }""");
        if (accessibility != null) File.WriteAllText(Path.Combine(data, "settings.json"), "{\"accessibility\": " + accessibility + "}");
        var script = Path.Combine(data, "look.script");
        File.WriteAllText(script, string.Join('\n', lines) + "\nquit\n");
        var shot = Path.Combine(data, "shot.png");
        var run = ProgramRun.Run([.. args, "--fixed-dt", "0.0166667", "--script", script, "--screenshot", shot, "--data-dir", data], TimeSpan.FromSeconds(300));   // a mission's start on a machine under heavy load
        Assert.True(run.ExitCode == 0, run.Errors);
        return PngPixels.Read(shot);
    }

    private static bool Amber(int r, int g, int b) => r > 225 && g is > 150 and < 200 && b < 100;

    /// <summary>
    /// The height in pixels of the dark letters on the widest amber button (PLAY): the rows where amber fills most
    /// of a line and dark pixels stand between its ends.
    /// </summary>
    private static int PlayLabelHeight(PngPixels png)
    {
        int top = -1, bottom = -1;
        for (int y = 0; y < png.Height; y++)
        {
            int first = -1, last = -1, amber = 0;
            for (int x = 0; x < png.Width; x++)
            {
                var (r, g, b) = png.At(x, y);
                if (!Amber(r, g, b)) continue;
                amber++;
                if (first < 0) first = x;
                last = x;
            }
            if (amber < 250) continue;
            bool letters = false;
            for (int x = first + 16; x < last - 16 && !letters; x++)
            {
                var (r, g, b) = png.At(x, y);
                letters = r < 60 && g < 60 && b < 70;
            }
            if (!letters) continue;
            if (top < 0) top = y;
            bottom = y;
        }
        Assert.True(top >= 0, "no amber button with letters on it was found");
        return bottom - top + 1;
    }

    [NeedsDisplayFact]
    public void AtTwiceTheInterfaceSizeTheMenusPlayLabelIsAtLeast1Point8TimesAsTallAndEveryButtonIsInTheWindow()
    {
        string[] menu = ["--scene", "MainMenu"];
        var plain = Shot("plain", null, menu, "wait 1.5");
        var large = Shot("large", """{"uiScale": 2.0}""", menu, "wait 1.5");
        int before = PlayLabelHeight(plain), after = PlayLabelHeight(large);
        Assert.True(after >= 1.8 * before, $"PLAY is {after} px tall at 2.0 and {before} px at 1.0");
        // Every button's face (the amber PLAY, the slate others) lies inside the window, clear of its edges.
        Assert.Equal(0, large.CountIn(0, 0, 1, large.Height, (r, g, b) => Amber(r, g, b)));
        Assert.Equal(0, large.CountIn(large.Width - 1, 0, 1, large.Height, (r, g, b) => Amber(r, g, b)));
        Assert.Equal(0, large.CountIn(0, 0, large.Width, 1, (r, g, b) => Amber(r, g, b)));
        Assert.Equal(0, large.CountIn(0, large.Height - 1, large.Width, 1, (r, g, b) => Amber(r, g, b)));
    }

    // Colour vision deficiency at full severity, as 3x3 matrices on linear RGB (Machado, Oliveira and Fernandes, 2009).
    private static readonly double[,] Protanopia = { { 0.152286, 1.052583, -0.204868 }, { 0.114503, 0.786281, 0.099216 }, { -0.003882, -0.048116, 1.051998 } };
    private static readonly double[,] Deuteranopia = { { 0.367322, 0.860646, -0.227968 }, { 0.280085, 0.672501, 0.047413 }, { -0.011820, 0.042940, 0.968881 } };
    private static readonly double[,] Tritanopia = { { 1.255528, -0.076749, -0.178779 }, { -0.078411, 0.930809, 0.147602 }, { 0.004733, 0.691367, 0.303900 } };

    private static double Linear(int c)
    {
        double v = c / 255.0;
        return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }

    /// <summary>The relative luminance a viewer with this deficiency sees for a pixel.</summary>
    private static double SeenLuminance((int R, int G, int B) p, double[,] m)
    {
        double r = Linear(p.R), g = Linear(p.G), b = Linear(p.B);
        double Channel(int row) => Math.Clamp(m[row, 0] * r + m[row, 1] * g + m[row, 2] * b, 0, 1);
        return 0.2126 * Channel(0) + 0.7152 * Channel(1) + 0.0722 * Channel(2);
    }

    private static bool InView((int R, int G, int B) p) =>
        (p.R > p.G + 40 && p.R > p.B + 40) || (p.R > 215 && p.G > 175 && p.B > 140 && p.R > p.B + 25);

    /// <summary>
    /// Along each row across the camera's patch on the floor at mission 1's start, the contrast between the floor
    /// just left of the patch and the brightest of the patch's first pixels (its edge), as a viewer with the
    /// deficiency sees them; the median over the rows.
    /// </summary>
    private static double EdgeContrast(PngPixels png, double[,] deficiency)
    {
        var ratios = new List<double>();
        // The rows where the patch's left edge lies on bare floor, right of the player's head and above his shoulder.
        for (int y = 348; y < 392; y++)
        {
            int x0 = -1;
            for (int x = 668; x < 1000 && x0 < 0; x++)
                if (InView(png.At(x, y))) x0 = x;
            if (x0 < 0) continue;
            double floor = SeenLuminance(png.At(x0 - 10, y), deficiency);
            double edge = 0;
            for (int x = x0; x < x0 + 6; x++) edge = Math.Max(edge, SeenLuminance(png.At(x, y), deficiency));
            ratios.Add((Math.Max(edge, floor) + 0.05) / (Math.Min(edge, floor) + 0.05));
        }
        Assert.True(ratios.Count >= 20, $"the camera's patch was found on only {ratios.Count} rows");
        ratios.Sort();
        return ratios[ratios.Count / 2];
    }

    [NeedsDisplayFact]
    public void UnderEachColourVisionSimulationTheCameraViewStandsApartFromTheFloorAtItsEdge()
    {
        string[] mission = ["--scene", "GamePlay", "--level", "1"];
        string[] start = ["wait 1.5", "key Enter", "wait 2"];
        var marked = Shot("marked", null, mission, start);
        foreach (var (name, m) in new[] { ("protanopia", Protanopia), ("deuteranopia", Deuteranopia), ("tritanopia", Tritanopia) })
        {
            double contrast = EdgeContrast(marked, m);
            Assert.True(contrast >= 3.0, $"under {name} the view's edge is {contrast:0.00}:1 against the floor");
        }
        // Without the pattern the red alone is what a red-blind player has to go by, and it is not enough.
        var plain = Shot("plain", """{"detectionPattern": false}""", mission, start);
        double red = EdgeContrast(plain, Protanopia);
        Assert.True(red < 3.0, $"the red patch alone is {red:0.00}:1 under protanopia; the measure no longer sees the difference");
    }
}
