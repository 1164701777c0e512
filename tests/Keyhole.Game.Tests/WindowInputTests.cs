using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The game in its window, played with X events as the system delivers a player's keys and clicks.</summary>
public sealed class WindowInputTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-window-input-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [NeedsDisplayFact]
    public void ClicksShorterThanAFrameAllCountEvenThreeBetweenTwoFrames()
    {
        // An empty save: the consent panel, then the menu's PLAY, then mission 1's slot, each pressed and let go
        // at once, and all three sent before the game draws its next frame.
        var (accept, play, mission1) = Points("PrivacyPanel/Dialog/Card/Face/Accept", "Canvas/MenuButtons/Play", "Canvas/LevelSelection/Slots/Slot1/Level1");
        var data = Path.Combine(_folder, "clicks");
        var (log, ints) = PlayInWindow(data, prefs: null, x => x.InstantClicks(accept, play, mission1));
        Assert.Contains("first frame of GamePlay", log);
        Assert.Equal(1, ints["Privacy"]);
        Assert.Equal(1, ints["Level_Number"]);
    }

    public static TheoryData<string, bool> KeyOrders => new()
    {
        { "alt+ enter+ alt- enter-", false },
        { "alt+ enter+ enter- alt-", false },
        { "alt+ enter+ enter- enter+ alt- enter-", false },
        { "alt+ enter+ alt- alt+ enter- alt-", false },
        { "enter+ enter-", true },   // Enter alone still presses: PLAY, then mission 1
    };

    [NeedsDisplayTheory]
    [MemberData(nameof(KeyOrders))]
    public void AltAndEnterInNoOrderPressTheFocusedControl(string order, bool presses)
    {
        // PLAY has the focus on the menu, mission 1 on the level selection: two presses start the mission.
        var steps = order.Split(' ');
        var data = Path.Combine(_folder, "keys-" + order.Replace(' ', '_'));
        var (log, ints) = PlayInWindow(data, """{ "ints": { "Privacy": 1 }, "floats": {} }""", x =>
        {
            for (int round = 0; round < 2; round++)
                foreach (var step in steps)
                {
                    x.Key(step.StartsWith("alt", StringComparison.Ordinal) ? XWindowInput.AltLeft : XWindowInput.Return, step.EndsWith('+'));
                    Thread.Sleep(250);
                }
        });
        Assert.Equal(presses, log.Contains("first frame of GamePlay", StringComparison.Ordinal));
        Assert.Equal(presses, ints.ContainsKey("Level_Number"));
    }

    /// <summary>The centres of shipped controls in the interface's units, from the scenes as they load.</summary>
    private (Vector2, Vector2, Vector2) Points(string a, string b, string c)
    {
        using var host = FrontendContentTests.RealGame(Path.Combine(_folder, "layout"));
        host.Load("MainMenu");
        host.Step();
        Vector2 At(string path) => UiLayout.ScreenRectOf(host.Find(path)).Center;
        return (At(a), At(b), At(c));
    }

    /// <summary>
    /// Starts the game in a window on the main menu, waits for its first frame, gives it the input, lets it run
    /// two more seconds and stops it as the system would (SIGTERM, which saves). The log and the saved ints.
    /// </summary>
    private static (string Log, Dictionary<string, int> Ints) PlayInWindow(string data, string? prefs, Action<XWindowInput> input)
    {
        Directory.CreateDirectory(data);
        if (prefs != null) File.WriteAllText(Path.Combine(data, "prefs.json"), prefs);
        var logFile = Path.Combine(data, "keyhole.log");
        string? failure = null;
        using var screen = PrivateDisplay.Start();
        var run = ProgramRun.Run(["--scene", "MainMenu", "--data-dir", data], TimeSpan.FromSeconds(120), environment: screen.Environment, whileRunning: game =>
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < TimeSpan.FromSeconds(60) && !(File.Exists(logFile) && ReadShared(logFile).Contains("first frame of MainMenu", StringComparison.Ordinal)))
                Thread.Sleep(100);
            using var x = XWindowInput.Find(game, TimeSpan.FromSeconds(10), screen.Name);
            if (x == null) failure = "the game's window was not found";
            else
            {
                Thread.Sleep(500);
                input(x);
                // A mission that starts is waited for (a loaded machine draws slowly); else two seconds show nothing started.
                var settle = Stopwatch.StartNew();
                while (settle.Elapsed < TimeSpan.FromSeconds(2) || (ReadShared(logFile).Contains("advert: interstitial 1", StringComparison.Ordinal) && settle.Elapsed < TimeSpan.FromSeconds(40)
                       && !ReadShared(logFile).Contains("first frame of GamePlay", StringComparison.Ordinal)))
                    Thread.Sleep(100);
                Thread.Sleep(500);
            }
            _ = kill(game.Id, 15);
        });
        Assert.True(failure == null, failure);
        Assert.True(run.ExitCode == 0, run.Errors);
        var ints = new Dictionary<string, int>();
        var saved = Path.Combine(data, "prefs.json");
        if (File.Exists(saved))
        {
            using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(saved));
            foreach (var p in doc.RootElement.GetProperty("ints").EnumerateObject()) ints[p.Name] = p.Value.GetInt32();
        }
        return (ReadShared(logFile), ints);
    }

    private static string ReadShared(string path)
    {
        using var s = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(s).ReadToEnd();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
