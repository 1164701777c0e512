namespace Keyhole.Game.Tests;

/// <summary>
/// The way a player starts: the splash's first frames (drawn before the world drawer is built), the main menu
/// after it, a mission reached from the menu, its world drawn by a drawer the first frames did without, and the
/// log's line of where the start's time went.
/// </summary>
public sealed class StartingTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-starting-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    private static bool Light(int r, int g, int b) => r > 215 && g > 215 && b > 215;

    [NeedsDisplayFact]
    public void TheSplashTheMenuAndAMissionFromItAreDrawn()
    {
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{ "ints": { "Level_Number": 1, "Privacy": 1 }, "floats": {} }""");
        string Shot(string name) => Path.Combine(_folder, name + ".png");
        var script = Path.Combine(_folder, "start.script");
        File.WriteAllText(script, $"""
            screenshot "{Shot("splash")}"
            wait 3.5
            expect-scene MainMenu
            screenshot "{Shot("menu")}"
            click Canvas/MenuButtons/Play
            wait 0.1
            click Canvas/LevelSelection/Slots/Slot1/Level1
            wait 2.5
            expect-scene GamePlay
            wait 1.5
            confirm
            wait 1.5
            screenshot "{Shot("mission")}"
            quit

            """);
        using var screen = PrivateDisplay.Start();
        var run = ProgramRun.Run(new[] { "--script", script, "--data-dir", data }, TimeSpan.FromSeconds(120), environment: screen.Environment);
        Assert.True(run.ExitCode == 0, run.Errors);

        // The splash's first frame, as it fades in: KEYHOLE in grey letters well above the dark backdrop, under the
        // amber emblem.
        var splash = PngPixels.Read(Shot("splash"));
        long title = splash.CountIn(440, 390, 400, 80, (r, g, b) => r > 45 && g > 45 && b > 45 && Math.Abs(r - b) < 20);
        Assert.True(title > 4000, $"the splash's title has {title} letter pixels");
        long emblem = splash.CountIn(530, 160, 220, 220, (r, g, b) => r > 45 && r > 2 * b + 20);
        Assert.True(emblem > 20000, $"the splash's emblem has {emblem} amber pixels");

        // The menu's title along the top.
        var menu = PngPixels.Read(Shot("menu"));
        long menuTitle = menu.CountIn(470, 50, 420, 80, Light);
        Assert.True(menuTitle > 4000, $"the menu's title has {menuTitle} light pixels");

        // The mission's rooms, lit: hundreds of shades where the menus have a few flat colours.
        var mission = PngPixels.Read(Shot("mission"));
        var shades = new HashSet<(int, int, int)>();
        for (int y = 200; y < 600; y += 2)
            for (int x = 200; x < 1080; x += 2)
                shades.Add(mission.At(x, y));
        Assert.True(shades.Count > 300, $"the mission's world shows {shades.Count} shades");

        // The log says where the start's time went, the moments in the order they came.
        var line = File.ReadAllLines(Path.Combine(data, "keyhole.log")).Single(l => l.Contains("start-up, in ms after the program started: ", StringComparison.Ordinal));
        var moments = line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..].Split(", ");
        Assert.Equal(["the program's first line", "the game set up (options and save read)", "the window open", "Splash loaded", "the first frame shown"],
            moments.Select(m => m[..m.LastIndexOf(' ')]));
        var times = moments.Select(m => int.Parse(m[(m.LastIndexOf(' ') + 1)..])).ToArray();
        Assert.True(times.Zip(times.Skip(1)).All(p => p.First <= p.Second), line);
    }
}
