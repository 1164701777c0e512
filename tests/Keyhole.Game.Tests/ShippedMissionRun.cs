using System.Numerics;
using System.Text.Json;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// The real gameplay scene with one shipped mission chosen by its place under LevelParent (not by a fixed
/// index, since missions are added in between), a save file of its own, and a player's ways of acting on it.
/// </summary>
internal sealed class ShippedMissionRun : IDisposable
{
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "keyhole-shipped-" + Guid.NewGuid().ToString("N"));

    private ShippedMissionRun(int number) => Number = number;

    public int Number { get; }
    public HeadlessHost Host { get; private set; } = null!;
    public Runtime Runtime => Host.Runtime;
    public gameManager Manager => gameManager.instance!;

    /// <summary>Zero-based index of the mission among the scene's missions.</summary>
    public int Index { get; private set; }

    /// <summary>Loads the gameplay scene with the save pointing at mission <paramref name="number"/>.</summary>
    public static ShippedMissionRun Start(int number)
    {
        var run = new ShippedMissionRun(number);
        Directory.CreateDirectory(run._dataFolder);
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);

        run.Host = new HeadlessHost(new RuntimeOptions { Registry = registry, DataFolder = run._dataFolder });
        gameManager.RateCounter = 0;
        // A first load shows where the mission sits; the save then points at it and the scene is loaded again.
        run.Host.Load("GamePlay");
        int index = IndexOf(run.Host.Find("LevelParent"), "Mission" + number);
        Assert.True(index >= 0, $"the gameplay scene holds no Mission{number} under LevelParent");
        run.Index = index;
        run.Runtime.Store.WriteInt(PrefsKeys.LevelNumber, index + 1);
        run.Host.Load("GamePlay");
        run.Host.Step(2);
        Assert.Equal(index, run.Manager.LevelNumber);
        return run;
    }

    private static int IndexOf(SceneObject parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++) if (parent.Child(i).Name == name) return i;
        return -1;
    }

    public SceneObject Mission => Host.Find($"LevelParent/Mission{Number}");
    public SceneObject Player => Host.Find($"LevelParent/Mission{Number}/Player");
    public SceneObject Find(string pathInMission) => Host.Find($"LevelParent/Mission{Number}/{pathInMission}");
    public bool Shown(string scenePath) => Host.Find(scenePath).Shown;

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
        Assert.NotEqual("", Host.Find("Canvas/Objective/Card/Face/Text").Get<UiText>().Text);
        Click("Canvas/Objective/Card/Face/OK");
        Host.Step();
        Assert.False(Shown("Canvas/Objective"));
        Assert.True(Mission.Shown);
    }

    /// <summary>Puts the player at a spot and lets the world notice (trigger zones fire on the physics steps).</summary>
    public void StandAt(float x, float z, float seconds = 0.3f)
    {
        Player.Node.Position = new Vector3(x, 0f, z);
        Host.RunSeconds(seconds);
    }

    /// <summary>Stands at a route marker or beacon of the mission.</summary>
    public void StandAt(string pathInMission, float seconds = 0.3f)
    {
        var p = Find(pathInMission).Node.Position;
        StandAt(p.X, p.Z, seconds);
    }

    /// <summary>A tap with the pointer where the main camera sees <paramref name="world"/>.</summary>
    public void Tap(Vector3 world)
    {
        var camera = CameraView.Main(Runtime.World)!;
        var s = camera.WorldToScreen(world);
        Host.Input.MovePointer(new Vector2(s.X, s.Y));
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

    /// <summary>After a completion: the next mission's number saved and the next mission unlocked.</summary>
    public void AssertCompletionSaved()
    {
        var saved = SavedInts();
        Assert.Equal(Index + 2, saved["Level_Number"]);
        Assert.Equal(1, saved[$"levels_0_{Index + 1}"]);
        Host.RunSeconds(8.1f);
        Assert.True(Shown(MissionEnd.DialogAfter(Index)), MissionEnd.DialogAfter(Index) + " is not shown");
        Assert.False(Shown("Canvas/Dialogs/Fail"));
    }

    /// <summary>After a failure: the failure dialog, the game frozen, and nothing saved.</summary>
    public void AssertFailedWithNothingSaved()
    {
        Host.RunSeconds(2.1f);
        Assert.True(Shown("Canvas/Dialogs/Fail"));
        Assert.False(Shown("Canvas/Dialogs/Complete"));
        Assert.Equal(0f, Runtime.Clock.Scale);
        var saved = SavedInts();
        Assert.Equal(Index + 1, saved["Level_Number"]);
        Assert.False(saved.ContainsKey($"levels_0_{Index + 1}"));
    }

    public void Dispose()
    {
        Host?.Dispose();
        try { Directory.Delete(_dataFolder, recursive: true); } catch (IOException) { }
    }
}
