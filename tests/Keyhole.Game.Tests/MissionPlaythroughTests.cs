/*
 * Drives missions one and two through the GamePlay scene on a headless host, with key input and
 * button clicks standing in for a player. Each test calls Start first, which writes a save file
 * (and options, if given) to its own temporary folder and loads the scene; ConfirmObjective then
 * dismisses the objective card and WalkTo moves from spot to spot. Results are read from scene
 * objects, from the log and from the save file after a flush. The order of the walks matters,
 * because reaching one spot sets up the task checked at the next.
 */
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>Plays the shipped missions through the real gameplay scene, as a player would reach each place.</summary>
public sealed class MissionPlaythroughTests : IDisposable
{
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "keyhole-mission-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost _host = null!;

    private Runtime Runtime => _host.Runtime;
    private SaveStore Store => Runtime.Store;
    private gameManager Manager => gameManager.instance!;

    /// <summary>
    /// The save and options files are written before the host is created, so they are in the folder
    /// whenever it looks for them. savedLevel counts from one while Manager.LevelNumber counts from
    /// zero: a saved 1 gives LevelNumber 0, a saved 2 gives 1.
    /// </summary>
    private void Start(int savedLevel, string? settingsJson = null)
    {
        Directory.CreateDirectory(_dataFolder);
        if (settingsJson != null) File.WriteAllText(Path.Combine(_dataFolder, SettingsFile.FileName), settingsJson);
        File.WriteAllText(Path.Combine(_dataFolder, SaveStore.FileName), $$"""{ "ints": { "Level_Number": {{savedLevel}} }, "floats": {} }""");
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        _host = new HeadlessHost(new RuntimeOptions { Registry = registry, DataFolder = _dataFolder });
        // This counter is static, so it outlives a host; resetting it keeps one test's completions
        // from reaching the next.
        gameManager.RateCounter = 0;
        _host.Load("GamePlay");
        _host.Step(2);
    }

    public void Dispose()
    {
        // The host is null if Start did not get as far as creating it. It is disposed before its
        // folder is deleted, and a failed delete, including a folder that was not created, does
        // not fail the test.
        _host?.Dispose();
        try { Directory.Delete(_dataFolder, recursive: true); } catch (IOException) { }
    }

    /// <summary>Clicks a button the way a player does: it must be the control under the pointer at its centre.</summary>
    private void Click(string path)
    {
        var button = _host.Find(path);
        var centre = button.Get<UiRect>().ScreenRect.Center;
        // The hit test comes before the click, so a button covered by another control or lying
        // elsewhere than its rectangle's centre fails here even if Click would accept it.
        Assert.Same(button, Runtime.Ui.HitTest(centre));
        Assert.True(Runtime.Ui.Click(button), $"could not click {path}");
        _host.Step();
    }

    private SceneObject Mission(int n) => _host.Find($"LevelParent/Mission{n}");
    private SceneObject Player(int n) => _host.Find($"LevelParent/Mission{n}/Player");
    private string CurrentTask(int n)
    {
        var tasks = _host.Find($"LevelParent/Mission{n}/Tasks");
        // The first shown child of Tasks counts as the current one; an empty string means that no
        // task is shown.
        for (int i = 0; i < tasks.ChildCount; i++) if (tasks.Child(i).Shown) return tasks.Child(i).Name;
        return "";
    }

    /// <summary>
    /// A bare name is looked up under Route, and a name with a slash is taken from the mission
    /// itself. For mission 2, "HallMiddle" becomes /LevelParent/Mission2/Route/HallMiddle, while
    /// "Tasks/Keypad/Beacon" becomes /LevelParent/Mission2/Tasks/Keypad/Beacon.
    /// </summary>
    private static string SpotPath(int mission, string spot) =>
        $"/LevelParent/Mission{mission}/{(spot.Contains('/', StringComparison.Ordinal) ? spot : "Route/" + spot)}";

    /// <summary>Steers the player with the keys to a spot of the mission's route (or a path in the mission), then lets the world go on a moment.</summary>
    private void WalkTo(int mission, string spot, float seconds = 0.3f)
    {
        // SteerTo returns null on arrival and otherwise a description of what went wrong, which
        // goes into the assertion message.
        var failure = MissionPlay.SteerTo(_host, SpotPath(mission, spot), null, untilFailed: false);
        Assert.True(failure == null, $"the player could not walk to {spot}: {failure}");
        _host.RunSeconds(seconds);
    }

    /// <summary>Steers toward a spot the mission must fail on.</summary>
    private void WalkIntoFailure(int mission, string spot)
    {
        // The return value is ignored because arrival is not the point here: the mission may fail
        // before the spot is reached, or within the half second allowed after it.
        MissionPlay.SteerTo(_host, SpotPath(mission, spot), null, untilFailed: true);
        if (!Manager.Failed) _host.RunUntil(() => Manager.Failed, 0.5f);
        Assert.True(Manager.Failed, $"walking to {spot} did not fail the mission");
    }

    private void ConfirmObjective()
    {
        Assert.True(_host.Find("Canvas/Objective").Shown);
        // Time passes before the text is read and OK is clicked, since Click needs the button to
        // be the topmost control at its centre.
        _host.RunSeconds(0.5f);
        Assert.NotEqual("", _host.Find("Canvas/Objective/Card/Face/Text").Get<UiText>().Text);
        Click("Canvas/Objective/Card/Face/OK");
        _host.Step();
        Assert.False(_host.Find("Canvas/Objective").Shown);
    }

    private Dictionary<string, int> SavedInts()
    {
        // Flushing first makes the file current; the ints are then parsed from disk, so the tests
        // check what was really saved and not what the store holds in memory.
        Runtime.Store.Flush();
        return SavedFile.Ints(_dataFolder);
    }

    /// <summary>
    /// Expects a scene started from saved level 1. The shown task has to move from GetIn through
    /// Cabinet and JumpDown to Exit, so a spot left out of the walk breaks a later assertion.
    /// </summary>
    private void PlayMissionOne()
    {
        Assert.Equal(0, Manager.LevelNumber);
        ConfirmObjective();
        Assert.True(Mission(1).Shown);
        Assert.False(Mission(2).Shown);
        Assert.Equal("GetIn", CurrentTask(1));

        var door = _host.Find("LevelParent/Mission1/Environment/OfficeDoor").Get<DoorAI>();
        // At the door the count is 1 but the lamp is still off; it lights once the player is
        // inside.
        WalkTo(1, "OfficeDoor");
        Assert.Equal(1, door.InOutStatusCount);
        Assert.False(_host.Find("LevelParent/Mission1/Environment/OfficeLights/LampA").Shown);
        WalkTo(1, "InOffice");
        Assert.True(_host.Find("LevelParent/Mission1/Environment/OfficeLights/LampA").Shown);
        WalkTo(1, "CabinetWay");
        Assert.Equal("Cabinet", CurrentTask(1));

        WalkTo(1, "CabinetFront");
        Assert.Contains("CabIn", _host.Log.Lines);
        Assert.True(_host.Find("LevelParent/Mission1/Environment/Cabnet/CabinetRig").Get<Animated>().GetFlag("IsOpen"));
        Assert.Equal("JumpDown", CurrentTask(1));
        // Walking on into the open cabinet stops at its front: nobody ends up standing inside it.
        _host.Input.HoldKey(Key.W, true);
        _host.RunSeconds(1.5f);
        _host.Input.HoldKey(Key.W, false);
        var cabinet = _host.Find("LevelParent/Mission1/Environment/Cabnet/CabinetRig/Back").Get<BoxVolume>().Bounds;
        var stands = Player(1).Node.Position;
        bool inside = stands.X > -6.5f && stands.X < -5.5f && stands.Z > cabinet.Min.Z - 0.65f;
        Assert.False(inside, $"the player stands at {stands}, in the cabinet");

        WalkTo(1, "OfficeExit");
        WalkTo(1, "North");
        WalkTo(1, "RampFoot");
        WalkTo(1, "DockTop");
        WalkTo(1, "LedgeTop");
        WalkTo(1, "LedgeEdge", 1f);
        Assert.True(_host.Find("LevelParent/Mission1/Hints/JumpDown").Shown);
        Assert.Equal("Exit", CurrentTask(1));

        WalkTo(1, "ExitDoor");
        // The log line is compared letter for letter, odd capitals included.
        Assert.Contains("LevelCOmpleted", _host.Log.Lines);
    }

    [Fact]
    public void MissionOneIsPlayedThroughAndNextRunsMissionTwoToItsEnd()
    {
        Start(savedLevel: 1);
        PlayMissionOne();
        var saved = SavedInts();
        // Completing mission one moves Level_Number from 1 to 2 and sets levels_0_1, all before
        // the completion dialog is waited for.
        Assert.Equal(2, saved["Level_Number"]);
        Assert.Equal(1, saved["levels_0_1"]);
        Assert.Equal(1, saved["LevelFor1stTime"]);

        _host.RunSeconds(8.1f);
        Assert.True(_host.Find("Canvas/Dialogs/Complete").Shown);
        Click("Canvas/Dialogs/Complete/Card/Face/Next");
        // Start's load was the first, so a count of 2 means that Next has reloaded the scene.
        Assert.True(_host.RunUntil(() => Runtime.Scenes.LoadCount == 2, 3f));
        _host.Step(2);

        Assert.Equal(1, Manager.LevelNumber);
        ConfirmObjective();
        Assert.True(Mission(2).Shown);
        Assert.True(_host.Find("Canvas/Hud/Time").Shown);
        Assert.Equal("Keypad", CurrentTask(2));
        WalkTo(2, "Between");
        WalkTo(2, "PastCamera");
        WalkTo(2, "Tasks/Keypad/Beacon");
        Assert.Equal("Terminal", CurrentTask(2));
        WalkTo(2, "HallMiddle");
        WalkTo(2, "SecurityDoorway");
        WalkTo(2, "SecurityRoom");
        Assert.True(_host.Find("LevelParent/Mission2/Environment/SecurityLights/LampA").Shown);
        WalkTo(2, "TerminalDesk", 0.7f);
        Assert.False(_host.Find("LevelParent/Mission2/Tasks/Terminal").Shown);
        Assert.Equal("Lift", CurrentTask(2));
        WalkTo(2, "SecurityDoorway");
        WalkTo(2, "HallMiddle");
        WalkTo(2, "LiftFront");
        WalkTo(2, "LiftCall", 1.2f);
        // The lift panel must have slid more than one unit from X -26.20006, so past about -25.2,
        // before the player walks in.
        Assert.True(_host.Find("LevelParent/Mission2/Environment/Lift/RightFrame/Panel").Node.LocalPosition.X > -26.20006f + 1f);
        WalkTo(2, "InLift");
        Assert.Equal("Ride", CurrentTask(2));
        // The ride is waited out standing still; the task changes to Vault without another walk.
        _host.RunSeconds(2.6f);
        Assert.Equal("Vault", CurrentTask(2));
        WalkTo(2, "VaultMiddle");
        saved = SavedInts();
        Assert.Equal(3, saved["Level_Number"]);
        Assert.Equal(1, saved["levels_0_2"]);
        _host.RunSeconds(8.1f);
        Assert.True(_host.Find("Canvas/Dialogs/Complete").Shown);
        Assert.False(_host.Find("Canvas/Dialogs/Fail").Shown);
    }

    [Fact]
    public void WithTwiceTheTimeMissionTwoRunsPastTwoAndAHalfMinutesAndIsCompletedSavedAndUnlockedAsUsual()
    {
        Start(savedLevel: 2, """{"accessibility": {"extraTime": "+100%"}}""");
        ConfirmObjective();
        // 151 s is just past the normal limit of 150 s, so the mission is still running only if
        // the doubled limit of 300 s is in force.
        _host.RunSeconds(151f);
        Assert.False(Manager.IsTimeOver);
        // The prefix accepts 02:20 to 02:29, leaving room for a few seconds of drift.
        Assert.StartsWith("02:2", Manager.gamePlayTime.Text, StringComparison.Ordinal);   // 5:00 less the 151 s
        Assert.False(_host.Find("Canvas/Hud/Time/Alarm").Shown);
        WalkTo(2, "Between");
        WalkTo(2, "PastCamera");
        WalkTo(2, "Tasks/Keypad/Beacon");
        WalkTo(2, "HallMiddle");
        WalkTo(2, "SecurityDoorway");
        WalkTo(2, "SecurityRoom");
        WalkTo(2, "TerminalDesk", 0.7f);
        WalkTo(2, "SecurityDoorway");
        WalkTo(2, "HallMiddle");
        WalkTo(2, "LiftFront");
        WalkTo(2, "LiftCall", 1.2f);
        WalkTo(2, "InLift");
        _host.RunSeconds(2.6f);
        WalkTo(2, "VaultMiddle");
        var saved = SavedInts();
        Assert.Equal(3, saved["Level_Number"]);
        Assert.Equal(1, saved["levels_0_2"]);
        _host.RunSeconds(8.1f);
        Assert.True(_host.Find("Canvas/Dialogs/Complete").Shown);
        Assert.False(_host.Find("Canvas/Dialogs/Fail").Shown);
    }

    [Fact]
    public void MissionTwoFailsWhenTimeRunsOutAndSavesNothing()
    {
        Start(savedLevel: 2);
        var before = SavedInts();
        ConfirmObjective();
        // With 150 s allowed, 139 s leaves 11 and the alarm is hidden; two more leave 9 and it
        // shows. Another ten pass the limit.
        _host.RunSeconds(139f);
        Assert.False(_host.Find("Canvas/Hud/Time/Alarm").Shown);
        _host.RunSeconds(2f);
        Assert.True(_host.Find("Canvas/Hud/Time/Alarm").Shown);
        _host.RunSeconds(10f);
        Assert.True(Manager.IsTimeOver);
        _host.RunSeconds(2.1f);
        Assert.True(_host.Find("Canvas/Dialogs/Fail").Shown);
        // The fail dialog stops the game clock, and the save must equal the one read before play.
        Assert.Equal(0f, Runtime.Clock.Scale);
        var after = SavedInts();
        Assert.Equal(before["Level_Number"], after["Level_Number"]);
        Assert.False(after.ContainsKey("levels_0_2"));
    }

    [Fact]
    public void MissionTwoFailsInACamerasViewAndSavesNothing()
    {
        Start(savedLevel: 2);
        ConfirmObjective();
        WalkIntoFailure(2, "UnderCamera");
        Assert.True(_host.Find("Canvas/Hud").ShownSelf == false);
        _host.RunSeconds(2.1f);
        Assert.True(_host.Find("Canvas/Dialogs/Fail").Shown);
        var saved = SavedInts();
        Assert.Equal(2, saved["Level_Number"]);
        Assert.False(saved.ContainsKey("levels_0_2"));

        Click("Canvas/Dialogs/Fail/Card/Face/Retry");
        Assert.True(_host.RunUntil(() => Runtime.Scenes.LoadCount == 2, 3f));
        _host.Step(2);
        Assert.Equal(1, Manager.LevelNumber);
        // The failed run stopped the clock, so the reloaded scene has to set its scale back to 1.
        Assert.Equal(1f, Runtime.Clock.Scale);
    }
}
