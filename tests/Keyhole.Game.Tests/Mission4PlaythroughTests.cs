using System.Numerics;
using System.Text.Json;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// The rooftop, played through the real gameplay scene against its countdown: the roof door's lock picked in
/// its close view, the rope ridden across the gap, the office entered for the drive, the helipad reached.
/// </summary>
[Collection("gameManager")]
public sealed class Mission4PlaythroughTests : IDisposable
{
    private const string Root = "LevelParent/Mission4";
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "keyhole-mission4-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost _host = null!;

    private Runtime Runtime => _host.Runtime;
    private gameManager Manager => gameManager.instance!;
    private SceneObject _player = null!;
    private SceneObject Player => _player;

    public void Dispose()
    {
        _host?.Dispose();
        try { Directory.Delete(_dataFolder, recursive: true); } catch (IOException) { }
    }

    /// <summary>The zero-based level index of the rooftop: where its object stands under the level parent.</summary>
    private int LevelIndex()
    {
        var parent = _host.Find("LevelParent");
        for (int i = 0; i < parent.ChildCount; i++) if (parent.Child(i).Name == "Mission4") return i;
        throw new InvalidOperationException("the gameplay scene holds no Mission4");
    }

    /// <summary>Loads the gameplay scene with the save pointing at the rooftop and confirms its objective.</summary>
    private int StartRooftop()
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
        _player = _host.Find(Root + "/Player");

        var typed = _host.Find("Canvas/Objective/Card/Face/Text").Get<UiText>();
        Assert.True(_host.RunUntil(() => typed.Text.Length >= 12, 3f));
        Assert.StartsWith("The rooftop.", typed.Text);
        var ok = _host.Find("Canvas/Objective/Card/Face/OK");
        Assert.Same(ok, Runtime.Ui.HitTest(ok.Get<UiRect>().ScreenRect.Center));
        Assert.True(Runtime.Ui.Click(ok));
        _host.Step(2);
        Assert.True(_host.Find(Root).Shown);
        Assert.True(_host.Find("Canvas/Hud/Time").Shown);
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

    private CameraView? MainCamera => CameraView.Main(Runtime.World);

    /// <summary>Waits for the sweep to bring the pick under a tumbler, clicks the stick, lets the pick come back down.</summary>
    private void PickTumbler(miniGame1 game, SceneObject stick, float tumblerX)
    {
        Assert.True(_host.RunUntil(() => !game.TapRefused && MathF.Abs(stick.Node.LocalPosition.X - tumblerX) < 0.012f, 10f),
            "the sweep brings the pick under the tumbler");
        ClickWorld(stick.Node.Position + new Vector3(0f, -0.1f, 0f));
        _host.RunSeconds(1.05f);
    }

    [Fact]
    public void The_rooftop_is_picked_open_crossed_on_the_rope_and_left_from_the_helipad_within_the_time()
    {
        int index = StartRooftop();
        Assert.Equal("Lock", CurrentTask());
        var sceneCamera = _host.Find("Main Camera").Get<CameraView>();
        var lockCamera = _host.Find(Root + "/Environment/LockCam").Get<CameraView>();
        Assert.Same(sceneCamera, MainCamera);

        // At the door the close view of the lock comes on; five well-timed clicks on the stick open it.
        var beacon = _host.Find(Root + "/Tasks/Lock/Beacon").Node.Position;
        Walk((beacon.X, beacon.Z));
        Assert.Same(lockCamera, MainCamera);
        const string display = Root + "/Environment/LockPick/Display";
        var game = _host.Find(display).Get<miniGame1>();
        var stick = _host.Find(display + "/Stick");
        for (int i = 0; i < 5; i++)
        {
            PickTumbler(game, stick, -50.4f + 0.2f * i);
            Assert.Equal(i + 1, Manager.LockToUnlock);
        }
        Assert.True(game.IsOpen);
        Assert.Equal("Rope", CurrentTask());
        Assert.True(_host.RunUntil(() => MainCamera == sceneCamera, 3f), "the follow camera comes back after the bolt slides");
        Assert.False(_host.Find(Root + "/Environment/RoofDoor").Shown);
        Assert.False(_host.Find(display).ShownSelf);

        // Out of the door, across roof A to the pad; the rope takes the player over the gap.
        var route = _host.Find(Root + "/Route");
        (float, float) Spot(string name) => (route.ChildNamed(name)!.Node.Position.X, route.ChildNamed(name)!.Node.Position.Z);
        Walk(Spot("OutOfDoor"), Spot("PadFront"), (2f, 4f));
        Assert.False(Player.Shown);
        Assert.True(_host.Find(Root + "/Environment/RopeCrossing/Start/RopeCam").Shown);
        Assert.True(_host.RunUntil(() => CurrentTask() == "Office", 8f));
        Assert.True(Player.Shown);
        Assert.InRange(Player.Node.Position.X, 13f, 15f);
        Assert.Same(sceneCamera, MainCamera);

        // The office door opens as the player comes up to it; the drive lies on the desk.
        var door = _host.Find(Root + "/Environment/OfficeDoor").Get<DoorAI>();
        Walk(Spot("Landing"), Spot("DoorFront"), Spot("InDoor"));
        Assert.Equal(1, door.InOutStatusCount);
        Walk((24.5f, 2f));
        Assert.Equal("Extract", CurrentTask());

        // Along the office wall, past the camera's red ground, to the helipad.
        Walk(Spot("InDoor"), Spot("WallHug"), Spot("PastCamera"));
        Assert.False(Failing, "the camera saw the player along the office wall");
        Walk((16f, -8f));
        Assert.Contains("LevelCOmpleted", _host.Log.Lines);
        Assert.True(Manager.gameTime > 10f, $"the safe way needs more than the time given: {Manager.gameTime} s left");
        var saved = SavedInts();
        Assert.Equal(index + 2, saved["Level_Number"]);
        Assert.Equal(1, saved[$"levels_0_{index + 1}"]);
        _host.RunSeconds(8.1f);
        Assert.True(_host.Find("Canvas/Dialogs/Complete").Shown);
        Assert.False(_host.Find("Canvas/Dialogs/Fail").Shown);
    }

    [Fact]
    public void The_rooftop_fails_when_the_time_runs_out_and_saves_nothing()
    {
        int index = StartRooftop();
        _host.RunSeconds(141f);
        Assert.True(_host.Find("Canvas/Hud/Time/Alarm").Shown);
        Assert.False(Failing);
        _host.RunSeconds(10f);
        Assert.True(Manager.IsTimeOver);
        _host.RunSeconds(2.1f);
        Assert.True(_host.Find("Canvas/Dialogs/Fail").Shown);
        Assert.Equal(0f, Runtime.Clock.Scale);
        var saved = SavedInts();
        Assert.Equal(index + 1, saved["Level_Number"]);
        Assert.False(saved.ContainsKey($"levels_0_{index + 1}"));
    }

    [Fact]
    public void Running_straight_from_the_landing_to_the_helipad_is_seen_by_the_office_camera()
    {
        int index = StartRooftop();
        Player.Node.Position = new Vector3(15f, 0f, 4f);
        _host.Step(2);
        Assert.False(Failing);
        Walk((16f, -8f));
        Assert.True(Failing, "the office camera did not see the player crossing its red ground");
        _host.RunSeconds(2.1f);
        Assert.True(_host.Find("Canvas/Dialogs/Fail").Shown);
        Assert.Equal(index + 1, SavedInts()["Level_Number"]);
    }
}
