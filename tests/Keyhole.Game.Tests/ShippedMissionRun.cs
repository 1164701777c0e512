using System.Numerics;
using System.Text.Json;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// One shipped mission in the real gameplay scene, with its own save folder: the save points at the mission
/// (its level index is where its object stands under the level parent), the objective is confirmed with the OK
/// button, and the player is walked over the floor and clicks through the main camera as a player would.
/// </summary>
internal sealed class ShippedMissionRun : IDisposable
{
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "keyhole-shipped-" + Guid.NewGuid().ToString("N"));

    public ShippedMissionRun(string mission, string hintStart)
    {
        Root = "LevelParent/" + mission;
        Directory.CreateDirectory(_dataFolder);
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        gameManager.RateCounter = 0;

        WriteSave($$"""{ "ints": { "Level_Number": 1 }, "floats": {} }""");
        Host = new HeadlessHost(new RuntimeOptions { Registry = registry, DataFolder = _dataFolder });
        Host.Load("GamePlay");
        Index = IndexOf(mission);
        Host.Dispose();

        WriteSave($$"""{ "ints": { "Level_Number": {{Index + 1}} }, "floats": {} }""");
        Host = new HeadlessHost(new RuntimeOptions { Registry = registry, DataFolder = _dataFolder });
        Host.Load("GamePlay");
        Host.Step(2);
        Assert.Equal(Index, Manager.LevelNumber);
        Player = Host.Find(Root + "/Player");

        var typed = Host.Find("Canvas/Objective/Card/Face/Text").Get<UiText>();
        Assert.True(Host.RunUntil(() => typed.Text.Length >= hintStart.Length, 3f));
        Assert.StartsWith(hintStart, typed.Text);
        var ok = Host.Find("Canvas/Objective/Card/Face/OK");
        Assert.Same(ok, Runtime.Ui.HitTest(ok.Get<UiRect>().ScreenRect.Center));
        Assert.True(Runtime.Ui.Click(ok));
        Host.Step(2);
        Assert.True(Host.Find(Root).Shown);
    }

    public HeadlessHost Host { get; private set; }
    public Runtime Runtime => Host.Runtime;
    public gameManager Manager => gameManager.instance!;
    /// <summary>"LevelParent/MissionN".</summary>
    public string Root { get; }
    /// <summary>The mission's zero-based level index.</summary>
    public int Index { get; }
    /// <summary>The mission's player (held, since the rope hands it back at the scene's root).</summary>
    public SceneObject Player { get; }
    /// <summary>The save folder; programs run by a test may keep their own saves under it.</summary>
    public string DataFolder => _dataFolder;

    /// <summary>A failure or completion sequence has hidden the head-up display.</summary>
    public bool HudHidden => !Host.Find("Canvas/Hud").ShownSelf;

    public SceneObject Find(string pathUnderMission) => Host.Find(Root + "/" + pathUnderMission);

    /// <summary>A marked spot of the mission's route, on the floor.</summary>
    public (float X, float Z) Spot(string name)
    {
        var p = Find("Route/" + name).Node.Position;
        return (p.X, p.Z);
    }

    public string CurrentTask()
    {
        var tasks = Find("Tasks");
        for (int i = 0; i < tasks.ChildCount; i++) if (tasks.Child(i).Shown) return tasks.Child(i).Name;
        return "";
    }

    /// <summary>Walks the player over the floor to each point in turn, a few centimetres a frame, as legs would.</summary>
    public void Walk(params (float X, float Z)[] points)
    {
        foreach (var (x, z) in points)
        {
            var target = new Vector3(x, 0f, z);
            for (int frame = 0; frame < 2000; frame++)
            {
                var at = Player.Node.Position with { Y = 0f };
                var left = target - at;
                if (left.Length() < 0.05f) break;
                Player.Node.Position = at + Vector3.Normalize(left) * MathF.Min(0.08f, left.Length());
                Host.Step();
            }
            Host.Step(3);
        }
    }

    /// <summary>A quick click on a world point, seen through the main camera.</summary>
    public void ClickWorld(Vector3 point)
    {
        var screen = CameraView.Main(Runtime.World)!.WorldToScreen(point);
        Host.Input.MovePointer(new Vector2(screen.X, screen.Y));
        Host.Input.PressPointer();
        Host.Input.ReleasePointer();
        Host.Step(2);
    }

    public Dictionary<string, int> SavedInts()
    {
        Runtime.Store.Flush();
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(_dataFolder, SaveStore.FileName)));
        var ints = new Dictionary<string, int>();
        foreach (var p in doc.RootElement.GetProperty("ints").EnumerateObject()) ints[p.Name] = p.Value.GetInt32();
        return ints;
    }

    /// <summary>The completion was saved: the next level number and the next level's unlock key.</summary>
    public void AssertCompletionSaved()
    {
        var saved = SavedInts();
        Assert.Equal(Index + 2, saved["Level_Number"]);
        Assert.Equal(1, saved[$"levels_0_{Index + 1}"]);
        Host.RunSeconds(8.1f);
        Assert.True(Host.Find("Canvas/Dialogs/Complete").Shown);
        Assert.False(Host.Find("Canvas/Dialogs/Fail").Shown);
    }

    /// <summary>The failure dialog is up, the game frozen, and nothing was saved for this mission.</summary>
    public void AssertFailedWithNothingSaved()
    {
        Host.RunSeconds(2.1f);
        Assert.True(Host.Find("Canvas/Dialogs/Fail").Shown);
        Assert.Equal(0f, Runtime.Clock.Scale);
        var saved = SavedInts();
        Assert.Equal(Index + 1, saved["Level_Number"]);
        Assert.False(saved.ContainsKey($"levels_0_{Index + 1}"));
    }

    private int IndexOf(string mission)
    {
        var parent = Host.Find("LevelParent");
        for (int i = 0; i < parent.ChildCount; i++) if (parent.Child(i).Name == mission) return i;
        throw new InvalidOperationException($"the gameplay scene holds no {mission}");
    }

    private void WriteSave(string json) => File.WriteAllText(Path.Combine(_dataFolder, SaveStore.FileName), json);

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_dataFolder, recursive: true); } catch (IOException) { }
    }
}
