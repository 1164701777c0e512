using System.Numerics;
using System.Text.Json;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// The archive, played through the real gameplay scene: past the two cameras on foot, the dial panel turned
/// by clicks through the main camera, the guard taken from behind, out by the back door.
/// </summary>
[Collection("gameManager")]
public sealed class Mission3PlaythroughTests : IDisposable
{
    private const string Root = "LevelParent/Mission3";
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "keyhole-mission3-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost _host = null!;

    private Runtime Runtime => _host.Runtime;
    private gameManager Manager => gameManager.instance!;
    private SceneObject Player => _host.Find(Root + "/Player");

    public void Dispose()
    {
        _host?.Dispose();
        try { Directory.Delete(_dataFolder, recursive: true); } catch (IOException) { }
    }

    /// <summary>The zero-based level index of the archive: where its object stands under the level parent.</summary>
    private int LevelIndex()
    {
        var parent = _host.Find("LevelParent");
        for (int i = 0; i < parent.ChildCount; i++) if (parent.Child(i).Name == "Mission3") return i;
        throw new InvalidOperationException("the gameplay scene holds no Mission3");
    }

    /// <summary>Loads the gameplay scene with the save pointing at the archive and confirms its objective.</summary>
    private int StartArchive()
    {
        Directory.CreateDirectory(_dataFolder);
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        File.WriteAllText(Path.Combine(_dataFolder, SaveStore.FileName), """{ "ints": { "Level_Number": 1 }, "floats": {} }""");
        _host = new HeadlessHost(new RuntimeOptions { Registry = registry, DataFolder = _dataFolder });
        gameManager.RateCounter = 0;
        _host.Load("GamePlay");
        int index = LevelIndex();
        _host.Dispose();

        File.WriteAllText(Path.Combine(_dataFolder, SaveStore.FileName), $$"""{ "ints": { "Level_Number": {{index + 1}} }, "floats": {} }""");
        _host = new HeadlessHost(new RuntimeOptions { Registry = registry, DataFolder = _dataFolder });
        _host.Load("GamePlay");
        _host.Step(2);
        Assert.Equal(index, Manager.LevelNumber);

        var typed = _host.Find("Canvas/Objective/Card/Face/Text").Get<UiText>();
        Assert.True(_host.RunUntil(() => typed.Text.Length >= 12, 3f));
        Assert.StartsWith("The archive.", typed.Text);
        var ok = _host.Find("Canvas/Objective/Card/Face/OK");
        Assert.Same(ok, Runtime.Ui.HitTest(ok.Get<UiRect>().ScreenRect.Center));
        Assert.True(Runtime.Ui.Click(ok));
        _host.Step(2);
        Assert.True(_host.Find(Root).Shown);
        Assert.False(_host.Find("Canvas/Hud/Time").Shown);
        return index;
    }

    private string CurrentTask()
    {
        var tasks = _host.Find(Root + "/Tasks");
        for (int i = 0; i < tasks.ChildCount; i++) if (tasks.Child(i).Shown) return tasks.Child(i).Name;
        return "";
    }

    private bool Failing => !_host.Find("Canvas/Hud").ShownSelf;

    /// <summary>Walks the player over the floor to each point in turn, a few centimetres a frame, as legs would.</summary>
    private void Walk(params (float X, float Z)[] points)
    {
        foreach (var (x, z) in points)
        {
            var target = new Vector3(x, 0f, z);
            for (int guard = 0; guard < 2000; guard++)
            {
                var at = Player.Node.Position with { Y = 0f };
                var left = target - at;
                if (left.Length() < 0.05f) break;
                float step = MathF.Min(0.08f, left.Length());
                Player.Node.Position = at + Vector3.Normalize(left) * step;
                _host.Step();
            }
            _host.Step(3);
        }
    }

    private void ClickWorld(Vector3 point)
    {
        var camera = CameraView.Main(Runtime.World)!;
        var screen = camera.WorldToScreen(point);
        _host.Input.MovePointer(new Vector2(screen.X, screen.Y));
        _host.Input.PressPointer();
        _host.Input.ReleasePointer();
        _host.Step(2);
    }

    private Dictionary<string, int> SavedInts()
    {
        Runtime.Store.Flush();
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(_dataFolder, SaveStore.FileName)));
        var ints = new Dictionary<string, int>();
        foreach (var p in doc.RootElement.GetProperty("ints").EnumerateObject()) ints[p.Name] = p.Value.GetInt32();
        return ints;
    }

    [Fact]
    public void The_archive_is_sneaked_through_unlocked_by_the_dial_cleared_of_its_guard_and_left()
    {
        int index = StartArchive();
        Assert.Equal("Sneak", CurrentTask());

        // East of the crates while the west camera looks across, back west before the east one does, then north.
        var route = _host.Find(Root + "/Route");
        Vector3 Spot(string name) => route.ChildNamed(name)!.Node.Position;
        Walk((Spot("EastOfCrates").X, Spot("EastOfCrates").Z), (Spot("Crossing").X, Spot("Crossing").Z),
            (Spot("WestSide").X, Spot("WestSide").Z), (-3.5f, 3.8f));
        Assert.False(Failing, "a camera saw the player on the safe way");
        Assert.Equal("Dial", CurrentTask());

        // Stand back from the panel so the camera frames it, then click each tile until it is aligned.
        Walk((-3.5f, 2.6f));
        _host.RunSeconds(1f);
        var dial = _host.Find(Root + "/Tasks/Dial/DialPuzzle/Dial");
        Assert.True(_host.Find(Root + "/Tasks/Sneak/Shutter").Shown == false && _host.Find(Root + "/Tasks/Dial/Shutter").Shown);
        for (int i = 0; i < dial.ChildCount; i++)
        {
            var tile = dial.Child(i);
            int taps = tile.Get<AngleJustification>().TargetTaps;
            for (int t = 0; t < taps; t++)
            {
                ClickWorld(tile.Node.Position + new Vector3(0f, -0.2f, -0.3f));
                _host.RunSeconds(1.05f);
            }
            Assert.Equal("Solved Patch", tile.Name);
        }
        Assert.Equal("Guard", CurrentTask());

        // Through the opened doorway, round behind the guard, who faces his desk.
        var guard = _host.Find(Root + "/Environment/Guards/Guard");
        Walk((Spot("Doorway").X, Spot("Doorway").Z), (Spot("BehindShelves").X, Spot("BehindShelves").Z), (-1.9f, 13f));
        Assert.Same(Player, guard.Parent);
        Assert.Equal(StealthKill.KillState, guard.Get<Animated>().CurrentState);
        Assert.True(_host.RunUntil(() => CurrentTask() == "Exit", 3f));
        Assert.Equal("Dead", guard.Get<Animated>().CurrentState);
        Assert.Same(_host.Find(Root + "/Environment/Guards"), guard.Parent);
        Assert.False(Failing, "the guard saw the player coming from behind");

        Walk((Spot("ExitWay").X, Spot("ExitWay").Z), (4.5f, 16.9f));
        Assert.Contains("LevelCOmpleted", _host.Log.Lines);
        var saved = SavedInts();
        Assert.Equal(index + 2, saved["Level_Number"]);
        Assert.Equal(1, saved[$"levels_0_{index + 1}"]);
        _host.RunSeconds(8.1f);
        Assert.True(_host.Find("Canvas/Dialogs/Complete").Shown);
        Assert.False(_host.Find("Canvas/Dialogs/Fail").Shown);
    }

    [Theory]
    [InlineData("straight at the panel", false)]
    [InlineData("in front of the guard", true)]
    public void Being_seen_fails_the_archive_and_saves_nothing(string where, bool atTheGuard)
    {
        int index = StartArchive();
        var before = SavedInts();
        if (atTheGuard)
        {
            // Skip ahead to the guard task: the chain is the task controller's to move.
            TaskController.instance!.TaskUpdate(1);
            TaskController.instance.TaskUpdate(1);
            _host.Step();
            Assert.Equal("Guard", CurrentTask());
            Player.Node.Position = new Vector3(-4f, 0f, 10.3f);
            _host.Step(2);
            Assert.False(Failing);
            Walk((-4.5f, 12.5f));
        }
        else Walk((-3.5f, 3.8f));

        Assert.True(Failing, $"nobody saw the player {where}");
        _host.RunSeconds(2.1f);
        Assert.True(_host.Find("Canvas/Dialogs/Fail").Shown);
        Assert.Equal(0f, Runtime.Clock.Scale);
        var after = SavedInts();
        Assert.Equal(before["Level_Number"], after["Level_Number"]);
        Assert.Equal(index + 1, after["Level_Number"]);
        Assert.False(after.ContainsKey($"levels_0_{index + 1}"));
    }

    /// <summary>
    /// The program itself, headless, from the main menu: walking between the cameras, clicking the tiles
    /// through the follow camera, the takedown and the exit, as the window would play them.
    /// </summary>
    [Fact]
    public void A_headless_script_plays_the_archive_from_the_menu_and_the_save_holds_the_progress()
    {
        var data = Path.Combine(_dataFolder, "script");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, SaveStore.FileName),
            """{ "ints": { "Level_Number": 3, "levels_0_1": 1, "levels_0_2": 1, "Privacy": 1 }, "floats": {} }""");
        var script = Path.Combine(AppContext.BaseDirectory, "Scripts", "complete-mission-3.script");

        var run = ProgramRun.Run(["--headless", "--script", script, "--data-dir", data], TimeSpan.FromSeconds(120), withoutDisplay: true);

        Assert.True(run.ExitCode == 0, run.Errors);
        using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, SaveStore.FileName)));
        var ints = saved.RootElement.GetProperty("ints");
        Assert.Equal(4, ints.GetProperty("Level_Number").GetInt32());
        Assert.Equal(1, ints.GetProperty("levels_0_3").GetInt32());
    }
}
