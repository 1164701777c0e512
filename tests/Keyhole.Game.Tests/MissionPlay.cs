using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// The real gameplay scene started on one shipped mission, found by its place under LevelParent, with its own
/// save folder and the player's moves, walks and taps a playthrough needs.
/// </summary>
internal sealed class MissionPlay : IDisposable
{
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "keyhole-play-" + Guid.NewGuid().ToString("N"));
    private readonly string _root;

    private MissionPlay(int mission)
    {
        Mission = mission;
        _root = "LevelParent/Mission" + mission;
    }

    public int Mission { get; }
    /// <summary>The mission's zero-based level index: its place among LevelParent's children.</summary>
    public int Index { get; private set; }
    public HeadlessHost Host { get; private set; } = null!;
    public Runtime Runtime => Host.Runtime;
    public gameManager Manager => gameManager.instance!;

    public static MissionPlay Start(int mission)
    {
        var play = new MissionPlay(mission);
        play.Open();
        return play;
    }

    private void Open()
    {
        // A first load tells the level's place; the save then names that level, as the level selection does.
        Directory.CreateDirectory(_dataFolder);
        Host = NewHost();
        Host.Load("GamePlay");
        Host.Step();
        Index = Host.Find(_root).Node.IndexInParent;
        Host.Dispose();

        File.WriteAllText(Path.Combine(_dataFolder, SaveStore.FileName), $$"""{ "ints": { "Level_Number": {{Index + 1}} }, "floats": {} }""");
        Host = NewHost();
        gameManager.RateCounter = 0;
        Host.Load("GamePlay");
        Host.Step(2);
        Assert.Equal(Index, Manager.LevelNumber);
        Player = Find("Player");
    }

    private HeadlessHost NewHost()
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        return new HeadlessHost(new RuntimeOptions { Registry = registry, DataFolder = _dataFolder });
    }

    public SceneObject Find(string pathInMission) => Host.Find(_root + "/" + pathInMission);
    /// <summary>The mission's player, wherever it stands in the tree (the rope lets it go at the scene's root).</summary>
    public SceneObject Player { get; private set; } = null!;
    public bool Shown(string path) => Host.Find(path).Shown;
    /// <summary>The completion dialog this mission ends on: the late missions have their own.</summary>
    public string CompletionDialog => Index + 1 < 8 ? "Canvas/Dialogs/Complete" : "Canvas/Dialogs/Complete2";
    /// <summary>The save folder; programs run by a test may keep their own saves under it.</summary>
    public string DataFolder => _dataFolder;

    /// <summary>A failure or completion sequence has hidden the head-up display.</summary>
    public bool HudHidden => !Host.Find("Canvas/Hud").ShownSelf;

    /// <summary>
    /// Where a named spot of the mission stands: a spot of its route ("Crossing", built with the mission), or any
    /// object of the mission by its path ("Tasks/Gate/Beacon").
    /// </summary>
    public Vector3 Spot(string name) => Find(name.Contains('/', StringComparison.Ordinal) ? name : "Route/" + name).Node.Position;

    public string CurrentTask
    {
        get
        {
            var tasks = Find("Tasks");
            for (int i = 0; i < tasks.ChildCount; i++) if (tasks.Child(i).Shown) return tasks.Child(i).Name;
            return "";
        }
    }

    /// <summary>Clicks a button the way a player does: it must be the control under the pointer at its centre.</summary>
    public void Click(string path)
    {
        var button = Host.Find(path);
        var centre = button.Get<UiRect>().ScreenRect.Center;
        Assert.Same(button, Runtime.Ui.HitTest(centre));
        Assert.True(Runtime.Ui.Click(button), $"could not click {path}");
        Host.Step();
    }

    public void ConfirmObjective()
    {
        Assert.True(Shown("Canvas/Objective"));
        Host.RunSeconds(0.5f);
        ClickOk();
    }

    /// <summary>Waits for the objective card to type the start of the mission's hint, then confirms it.</summary>
    public void ConfirmObjective(string hintStart)
    {
        Assert.True(Shown("Canvas/Objective"));
        var typed = Host.Find("Canvas/Objective/Card/Face/Text").Get<UiText>();
        Assert.True(Host.RunUntil(() => typed.Text.Length >= hintStart.Length, 3f));
        Assert.StartsWith(hintStart, typed.Text);
        ClickOk();
    }

    private void ClickOk()
    {
        Click("Canvas/Objective/Card/Face/OK");
        Host.Step();
        Assert.False(Shown("Canvas/Objective"));
        Assert.True(Host.Find(_root).Shown);
    }

    /// <summary>The scene path of a named spot, as a script names it.</summary>
    public string SpotPath(string name) => "/" + _root + "/" + (name.Contains('/', StringComparison.Ordinal) ? name : "Route/" + name);

    /// <summary>
    /// Steers the player to each named spot in turn the way a player at the keyboard does: the bound movement keys
    /// held toward the spot as the camera looks, through the physics (the script's walk-keys). A spot it cannot
    /// reach in time, or a mission that fails on the way, fails the test naming the spot.
    /// </summary>
    public void Walk(params string[] spots) => Walk(null, spots);

    /// <summary>Walks as <see cref="Walk(string[])"/> does, calling <paramref name="everyFrame"/> after each frame.</summary>
    public void Walk(Action? everyFrame, params string[] spots)
    {
        foreach (var spot in spots)
        {
            var failure = Steer(spot, everyFrame, untilFailed: false);
            Assert.True(failure == null, $"the player could not walk to {spot}: {failure}");
            Host.Step(3);
        }
    }

    /// <summary>Walks to a spot and lets the world go on for a moment after arriving.</summary>
    public void WalkTo(string spot, float seconds = 0.3f)
    {
        Walk(spot);
        Host.RunSeconds(seconds);
    }

    /// <summary>Steers toward a spot the mission must fail on (a camera's light, the water): true once it has.</summary>
    public void WalkIntoFailure(string spot)
    {
        var failure = Steer(spot, null, untilFailed: true);
        if (!Manager.Failed) Host.RunUntil(() => Manager.Failed, 0.5f);
        Assert.True(Manager.Failed, $"walking to {spot} did not fail the mission ({failure ?? "the player got there unseen"})");
    }

    private string? Steer(string spot, Action? everyFrame, bool untilFailed) => SteerTo(Host, SpotPath(spot), everyFrame, untilFailed);

    /// <summary>
    /// Runs one walk-keys toward a scene path in a running mission; the reason it did not get there, or null. A
    /// completed mission ends the walk where it is; a failed one ends it too, and counts as not getting there
    /// unless <paramref name="untilFailed"/>.
    /// </summary>
    /// <summary>Called after every frame of every walk in this test: what a test watches while a playthrough plays.</summary>
    internal static readonly AsyncLocal<Action<HeadlessHost>?> Watcher = new();

    internal static string? SteerTo(HeadlessHost host, string path, Action? everyFrame, bool untilFailed)
    {
        var runner = new ScriptRunner(host.Runtime, host.Input, Script.Parse($"walk-keys \"{path}\" {WalkSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)}"));
        string? failure = null;
        var manager = gameManager.instance!;
        while (!runner.Finished)
        {
            runner.BeforeFrame(host.FrameDuration);
            host.Step();
            everyFrame?.Invoke();
            Watcher.Value?.Invoke(host);
            if (manager.Failed)
            {
                if (!untilFailed) failure = "the mission failed on the way";
                break;
            }
            if (manager.OutcomeDecided) break;
            // The game took the player out of the player's hands (a takedown holds him): the walk is over.
            if (host.Runtime.World.FindTagged("Player")?.FindBelow<PlayerLocomotion>() is { Held: true }) break;
        }
        // Whatever ended the walk, no key stays held.
        var keys = host.Runtime.Input.Bindings;
        foreach (var action in new[] { GameAction.MoveForward, GameAction.MoveBack, GameAction.MoveLeft, GameAction.MoveRight })
            host.Input.HoldKey(keys[action], false);
        failure ??= runner.Failure;
        var stood = host.Runtime.World.FindTagged("Player")?.Node.Position;
        return failure == null || stood == null ? failure : $"{failure}; the player stopped at ({stood.Value.X:0.00}, {stood.Value.Y:0.00}, {stood.Value.Z:0.00})";
    }

    /// <summary>
    /// Turns the view to look at a named spot the way a player does where the pointer is free (at a puzzle): the
    /// right button held and the mouse moved sideways until the spot is straight ahead.
    /// </summary>
    public void FaceTowards(string spot)
    {
        var target = Spot(spot);
        var camera = Host.Find("Camera").Node;
        var pointer = new Vector2(640f, 360f);
        Host.Input.MovePointer(pointer);
        Host.Input.HoldSecondary(true);
        Host.Step();
        for (int frame = 0; frame < 240; frame++)
        {
            var forward = camera.Forward;
            var way = target - camera.Position;
            float turn = (MathF.Atan2(way.X, way.Z) - MathF.Atan2(forward.X, forward.Z)) * 180f / MathF.PI;
            if (turn > 180f) turn -= 360f;
            if (turn < -180f) turn += 360f;
            if (MathF.Abs(turn) < 2f) break;
            pointer.X += Math.Clamp(turn, -15f, 15f);
            Host.Input.MovePointer(pointer);
            Host.Step();
        }
        Host.Input.HoldSecondary(false);
        Host.Step();
    }

    /// <summary>The longest one walk may take before the way counts as blocked.</summary>
    public const float WalkSeconds = 20f;

    /// <summary>A quick click at a world point, seen through the camera that draws the world now.</summary>
    public void Tap(Vector3 world)
    {
        var camera = CameraView.Main(Runtime.World)!;
        var p = camera.WorldToScreen(world);
        Host.Input.MovePointer(new Vector2(p.X, p.Y));
        Host.Input.PressPointer();
        Host.Input.ReleasePointer();
        Host.Step(2);
    }

    /// <summary>
    /// Waits for the lock's sweep to bring the pick under tumbler <paramref name="i"/>, clicks the stick through the
    /// camera, and lets the pick come back down.
    /// </summary>
    public void PickTumbler(miniGame1 game, int i)
    {
        var stick = game.stick;
        float x = LockPickFixture.TumblerX(i);
        Assert.True(Host.RunUntil(() => !game.TapRefused && MathF.Abs(stick.Node.LocalPosition.X - x) < 0.012f, 10f),
            $"the sweep brings the pick under pin {i + 1}");
        Tap(stick.Node.Position + new Vector3(0f, -0.1f, 0f));
        Host.RunSeconds(1.05f);
    }

    public Dictionary<string, int> SavedInts()
    {
        Runtime.Store.Flush();
        return SavedFile.Ints(_dataFolder);
    }

    /// <summary>No component has faulted so far.</summary>
    public void AssertNoFaults() =>
        Assert.True(Runtime.Faults.Total == 0, string.Join("\n", Host.Log.Lines.Where(l => l.StartsWith("fault", StringComparison.Ordinal)).Distinct().Take(5)));

    /// <summary>The completion a player sees: next level saved and unlocked at once, the dialog 8 s later.</summary>
    public void AssertCompleted()
    {
        var saved = SavedInts();
        Assert.Equal(Index + 2, saved["Level_Number"]);
        Assert.Equal(1, saved[$"levels_0_{Index + 1}"]);
        Host.RunSeconds(8.1f);
        Assert.True(Shown(CompletionDialog), CompletionDialog + " is not shown");
        // Only the tower's card says the job was the last one.
        var note = Host.Find(CompletionDialog + "/Card/Face/Note").Get<UiText>().Text;
        bool last = Index == Host.Find("LevelParent").ChildCount - 1;
        Assert.True(last == note.Contains("last job", StringComparison.Ordinal), $"mission {Mission}'s card reads \"{note}\"");
        Assert.False(Shown("Canvas/Dialogs/Fail"));
    }

    /// <summary>The failure a player sees: the dialog 2 s after, the game frozen, nothing saved.</summary>
    public void AssertFailed()
    {
        Host.RunSeconds(2.1f);
        Assert.True(Shown("Canvas/Dialogs/Fail"));
        Assert.Equal(0f, Runtime.Clock.Scale);
        var saved = SavedInts();
        Assert.Equal(Index + 1, saved["Level_Number"]);
        Assert.False(saved.ContainsKey($"levels_0_{Index + 1}"));
    }

    /// <summary>Runs the program headless on this mission with a script; the saved ints after it.</summary>
    public Dictionary<string, int> RunScript(string scriptName)
    {
        var data = Path.Combine(_dataFolder, "run-" + scriptName);
        Directory.CreateDirectory(data);
        // The player's save names this mission, as the level selection leaves it.
        File.WriteAllText(Path.Combine(data, SaveStore.FileName), $$"""{ "ints": { "Level_Number": {{Index + 1}}, "Privacy": 1 }, "floats": {} }""");
        var script = Path.Combine(AppContext.BaseDirectory, "Scripts", scriptName);
        var run = ProgramRun.Run(["--headless", "--scene", "GamePlay", "--level", (Index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--script", script, "--data-dir", data], TimeSpan.FromSeconds(120), withoutDisplay: true);
        Assert.True(run.ExitCode == 0, run.Errors);
        return SavedFile.Ints(data);
    }

    public void Dispose()
    {
        Host?.Dispose();
        try { Directory.Delete(_dataFolder, recursive: true); } catch (IOException) { }
    }
}
