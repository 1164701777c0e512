/*
 * Drives the front-end scenes on a headless host: splash, consent panel, menu, level selection and
 * stores, up to the start of a mission. Each test makes its host with RealGame, optionally writes
 * saved values into the store before loading a scene, then presses controls through Click and
 * waits for scene changes with RunUntil. What is checked is which objects are shown, which music
 * plays and what ends up in the store or in prefs.json. The keys Privacy, Level_Number,
 * LevelFor1stTime and levels_0_N carry the saved state between scenes, so the tests depend on
 * their exact names.
 */
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Game.Tests;

/// <summary>The shipped front-end scenes, driven as a player would: clicks on the real controls.</summary>
public sealed class FrontendContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has a folder of its
    /// own and starts with no save. The host inside a test is disposed before the folder is
    /// deleted.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("keyhole-frontend-").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    /// <summary>
    /// Registers the components of the game's assembly, so that scenes can use them, and leaves the
    /// scene source at the runtime's default, where the fixtures' host sets one.
    /// </summary>
    internal static HeadlessHost RealGame(string dataFolder)
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        return new HeadlessHost(new RuntimeOptions { Registry = registry, DataFolder = dataFolder });
    }

    /// <summary>
    /// A control that cannot be clicked fails the test at once with its path, instead of showing up
    /// later as a missing effect. The one step afterwards lets a frame run before the caller looks
    /// at the result.
    /// </summary>
    internal static void Click(HeadlessHost host, string path)
    {
        Assert.True(host.Runtime.Ui.Click(host.Find(path)), $"'{path}' could not be clicked");
        host.Step();
    }

    [Theory]
    [InlineData("Splash")]
    [InlineData("MainMenu")]
    [InlineData("LevelSelection")]
    public void EachFrontEndSceneLoadsWithoutFaults(string scene)
    {
        using var host = RealGame(_data);
        host.Load(scene);
        // Ten frames are run so that faults raised while the scene updates are counted along with
        // those raised on loading.
        host.Step(10);
        Assert.Equal(0, host.Runtime.Faults.Total);
        Assert.NotNull(SoundsManager.LiveIn(host.Runtime));
    }

    [Fact]
    public void FromAnEmptyDataFolderTheSplashHandsOverToTheConsentPanel()
    {
        using var host = RealGame(_data);
        host.Load("Splash");
        // Kept from the splash to be compared after the scene change: the menu has to go on with
        // this same instance, not one of its own.
        var manager = SoundsManager.LiveIn(host.Runtime);
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "MainMenu", 5f));
        // RunUntil stops as soon as the active scene's name changes, so one more frame is run
        // before the new scene's objects are examined.
        host.Step();
        Assert.Same(manager, SoundsManager.LiveIn(host.Runtime));
        Assert.True(host.Find("PrivacyPanel").Shown);
        Assert.False(host.Find("Canvas/MenuButtons").Shown);
        Assert.True(manager!.MainMenuMusic!.IsPlaying);
        Click(host, "PrivacyPanel/Dialog/Card/Face/Accept");
        Assert.False(host.Find("PrivacyPanel").Shown);
        Assert.True(host.Find("Canvas/MenuButtons").Shown);
        Click(host, "Canvas/MenuButtons/Play");
        Assert.True(host.Find("Canvas/LevelSelection").Shown);
        Assert.True(manager.LevelSelectionMusic!.IsPlaying);
        Assert.True(host.Find("Canvas/LevelSelection/Slots/Slot1/Level1").Shown);
        // With nothing completed, only the first level is on offer and there is nothing to
        // continue.
        Assert.False(host.Find("Canvas/LevelSelection/Slots/Slot2/Level2").Shown);
        Assert.False(host.Find("Canvas/LevelSelection/Bottom/Continue").Shown);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }

    [Fact]
    public void FirstMissionCompletedOffersTheSecondBackInTheMenu()
    {
        using var host = RealGame(_data);
        host.Load("Splash");
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "MainMenu", 5f));
        host.Step();
        Click(host, "PrivacyPanel/Dialog/Card/Face/Accept");
        Click(host, "Canvas/MenuButtons/Play");
        Click(host, "Canvas/LevelSelection/Slots/Slot1/Level1");
        Assert.True(host.Find("LoadingScreen/Panel").Shown);
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "GamePlay", 3f));
        Assert.Equal(1, host.Runtime.Store.ReadInt("Level_Number"));
        host.Step();

        Click(host, "Canvas/Objective/Card/Face/OK");
        var mission = gameManager.Live(host.Runtime)!;
        // Completion is called directly, without playing the mission. It has to move Level_Number
        // from 1 to 2 and set levels_0_1, the flag named after the mission just finished.
        mission.LevelComplete();
        host.Step();
        Assert.Equal(2, host.Runtime.Store.ReadInt("Level_Number"));
        Assert.Equal(1, host.Runtime.Store.ReadInt("levels_0_1"));
        Assert.True(host.RunUntil(() => host.Find("Canvas/Dialogs/Complete").Shown, 10f));
        Click(host, "Canvas/Dialogs/Complete/Card/Face/Menu");
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "MainMenu", 3f));
        host.Step();

        // Consent was given once: the menu comes straight back, with its music.
        Assert.False(host.Find("PrivacyPanel").Shown);
        Assert.True(host.Find("Canvas/MenuButtons").Shown);
        Assert.True(SoundsManager.LiveIn(host.Runtime)!.MainMenuMusic!.IsPlaying);
        Click(host, "Canvas/MenuButtons/Play");
        host.Step();
        // With levels_0_1 set, the picker moves on by one: the button in slot 1 is gone and the
        // one in slot 2 takes its turn.
        Assert.False(host.Find("Canvas/LevelSelection/Slots/Slot1/Level1").Shown);
        Assert.True(host.Find("Canvas/LevelSelection/Slots/Slot2/Level2").Shown);
        Assert.True(host.Find("Canvas/LevelSelection/Bottom/Continue").Shown);
        Click(host, "Canvas/LevelSelection/Slots/Slot2/Level2");
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "GamePlay", 3f));
        Assert.Equal(2, host.Runtime.Store.ReadInt("Level_Number"));
        Assert.Equal(0, host.Runtime.Faults.Total);
        // The file is read after the shutdown, so the check covers what reached the disk and not
        // just the store in memory.
        host.Runtime.Shutdown();
        var saved = File.ReadAllText(Path.Combine(_data, "prefs.json"));
        Assert.Contains("\"levels_0_1\": 1", saved, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLevelSelectionsButtonsSitCentredWithOrWithoutContinue(bool played)
    {
        using var host = RealGame(_data);
        host.Runtime.Store.WriteInt("Privacy", 1);
        // This flag decides whether Continue is shown, and with it whether the row has two or
        // three buttons.
        if (played) host.Runtime.Store.WriteInt("LevelFor1stTime", 1);
        host.Load("MainMenu");
        host.Step();
        Click(host, "Canvas/MenuButtons/Play");
        host.Step(2);
        float X(string name) => UiLayout.ScreenRectOf(host.Find("Canvas/LevelSelection/Bottom/" + name)).Center.X;
        Assert.Equal(played, host.Find("Canvas/LevelSelection/Bottom/Continue").Shown);
        if (played)
        {
            // Three buttons put NewGame itself on the middle at 640, with Back and Continue
            // mirrored around it. With two, Back and NewGame are mirrored: centres at 540 and 740,
            // say, average 640. One unit of rounding is allowed.
            Assert.Equal(640f, X("NewGame"), 1f);
            Assert.Equal(640f, (X("Back") + X("Continue")) / 2f, 1f);
        }
        else Assert.Equal(640f, (X("Back") + X("NewGame")) / 2f, 1f);
        // A hit at the centre of Back has to find Back itself, which fails if another control lies
        // over it.
        Assert.Same(host.Find("Canvas/LevelSelection/Bottom/Back"), host.Runtime.Ui.HitTest(new System.Numerics.Vector2(X("Back"), UiLayout.ScreenRectOf(host.Find("Canvas/LevelSelection/Bottom/Back")).Center.Y)));
    }

    [Fact]
    public void ANewGameFromTheMenuStartsMissionOneAfresh()
    {
        using var host = RealGame(_data);
        var store = host.Runtime.Store;
        store.WriteInt("Privacy", 1);
        store.WriteInt("Level_Number", 4);
        // The flag's number is that of the finished mission, so 3 here is what puts level 4 on
        // offer below.
        store.WriteInt("levels_0_3", 1);
        store.WriteInt("LevelFor1stTime", 1);
        store.WriteInt("Cash", 2500);
        host.Load("Splash");
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "MainMenu", 5f));
        host.Step();
        Click(host, "Canvas/MenuButtons/Play");
        host.Step();
        Assert.True(host.Find("Canvas/LevelSelection/Slots/Slot4/Level4").Shown);
        Click(host, "Canvas/LevelSelection/Bottom/NewGame");
        Assert.Equal(2500, store.ReadInt("Cash"));   // asked first: nothing erased yet
        Click(host, "Canvas/LevelSelection/NewGameQuestion/Card/Face/Yes");
        // The new game drops Cash, LevelFor1stTime and the level flag, keeps the consent and
        // writes Level_Number again. The arrays are compared in order, so the keys have to come
        // out in this order too.
        Assert.Equal(new[] { "Level_Number", "Privacy" }, store.Ints.Keys.ToArray());
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "GamePlay", 3f));
        Assert.Equal(1, store.ReadInt("Level_Number"));
        Assert.Equal(0, gameManager.Live(host.Runtime)!.LevelNumber); // mission 1 is level index 0
    }

    [Fact]
    public void ADeclinedConsentStaysDeclinedThroughANewGame()
    {
        using var host = RealGame(_data);
        host.Load("MainMenu");
        host.Step();
        Click(host, "PrivacyPanel/Dialog/Card/Face/Decline");
        Click(host, "Canvas/MenuButtons/Play");
        Click(host, "Canvas/LevelSelection/Bottom/NewGame");
        Click(host, "Canvas/LevelSelection/NewGameQuestion/Card/Face/Yes");
        // Declining leaves no Privacy key at all, rather than one with a zero, and the new game
        // must not add one: a missing key is what brings the panel back in the menu.
        Assert.False(host.Runtime.Store.Has("Privacy"));
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "GamePlay", 3f));
        host.Load("MainMenu");
        host.Step();
        Assert.True(host.Find("PrivacyPanel").Shown);   // asked again, as after any decline
    }

    [Fact]
    public void TheBackKeyAsksBeforeLeavingAndYesQuitsWithTheProgressSaved()
    {
        using var host = RealGame(_data);
        host.Runtime.Store.WriteInt("Privacy", 1);
        host.Load("MainMenu");
        host.Step();
        // The tap only queues input, so the panel can be expected after the next step and not
        // before.
        host.Input.TapKey(Key.Escape);
        host.Step();
        Assert.True(host.Find("ExitPanel").Shown);
        Click(host, "ExitPanel/Dialog/Card/Face/No");
        Assert.False(host.Find("ExitPanel").Shown);
        host.Input.TapKey(Key.Escape);
        host.Step();
        Click(host, "ExitPanel/Dialog/Card/Face/Yes");
        Assert.True(host.Runtime.QuitRequested);
        // The file is read while the host is still alive, so the progress has to be written by the
        // Yes button itself and not left to a later shutdown.
        Assert.Contains("\"Privacy\": 1", File.ReadAllText(Path.Combine(_data, "prefs.json")), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Canvas/MenuButtons/WeaponStore", "WeaponStore")]
    [InlineData("Canvas/MenuButtons/ModelStore", "ModelStore")]
    public void TheStoreButtonsOpenTheStoresWithTheirMusic(string button, string scene)
    {
        using var host = RealGame(_data);
        host.Runtime.Store.WriteInt("Privacy", 1);
        host.Load("Splash");
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "MainMenu", 5f));
        host.Step();
        var sounds = SoundsManager.LiveIn(host.Runtime)!;
        Click(host, button);
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == scene, 1f));
        host.Step();
        // The store has to use the manager that came along from the splash. Its store music takes
        // over from the menu's, so both are checked on that one instance.
        Assert.Same(sounds, SoundsManager.LiveIn(host.Runtime));
        Assert.True(sounds.StoreMusic!.IsPlaying);
        Assert.False(sounds.MainMenuMusic!.IsPlaying);
    }

    [Fact]
    public void TheFirstRunScriptEndsInGameplayWithConsentAndLevelOneSaved()
    {
        // Climbs from the test binaries to the folder that holds Keyhole.slnx. Run from outside
        // the repository, the climb passes the root and ends in a null reference exception.
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(repository.FullName, "Keyhole.slnx"))) repository = repository.Parent!;
        var file = Path.Combine(repository.FullName, "scripts", "first-run.script");
        using var host = RealGame(_data);
        var runner = new ScriptRunner(host.Runtime, host.Input, Script.Parse(File.ReadAllText(file)));
        host.Load("Splash");
        // At most 1200 frames are run, so a script that gets stuck fails the checks below instead
        // of hanging the test.
        for (int frame = 0; frame < 60 * 20 && !runner.Finished; frame++)
        {
            // The script has its turn before the frame is stepped, so that its input is in place
            // for that frame.
            runner.BeforeFrame(host.FrameDuration);
            host.Step();
        }
        // Checked ahead of Finished, so that a script that failed reports its own reason first.
        Assert.Null(runner.Failure);
        Assert.True(runner.Finished);
        Assert.Equal("GamePlay", host.Runtime.Scenes.ActiveName);
        host.Runtime.Shutdown();
        var saved = File.ReadAllText(Path.Combine(_data, "prefs.json"));
        Assert.Contains("\"Privacy\": 1", saved, StringComparison.Ordinal);
        Assert.Contains("\"Level_Number\": 1", saved, StringComparison.Ordinal);
    }

    [Fact]
    public void TheLevelSelectionOnItsOwnStartsAMissionOrGoesBackToTheMenu()
    {
        using var host = RealGame(_data);
        host.Runtime.Store.WriteInt("Privacy", 1);
        // Marks the first mission as finished, which is enough to offer level 2. Level_Number is
        // left unset, so the 2 read at the end can only come from the click.
        host.Runtime.Store.WriteInt("levels_0_1", 1);
        host.Load("Splash");
        host.Load("LevelSelection");
        host.Step(2);
        Assert.True(SoundsManager.LiveIn(host.Runtime)!.LevelSelectionMusic!.IsPlaying);
        Assert.True(host.Find("Canvas/LevelSelection/Slots/Slot2/Level2").Shown);
        Assert.False(host.Find("PrivacyPanel").Shown);
        Click(host, "Canvas/LevelSelection/Bottom/Back");
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "MainMenu", 1f));

        host.Load("LevelSelection");
        host.Step(2);
        Click(host, "Canvas/LevelSelection/Slots/Slot2/Level2");
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "GamePlay", 3f));
        Assert.Equal(2, host.Runtime.Store.ReadInt("Level_Number"));
    }

    [Theory]
    [InlineData("LevelSelection")]
    [InlineData("MainMenu")]
    public void TheMissionPickerPreparesTheMusicTheMissionPlays(string scene)
    {
        using var host = RealGame(_data);
        host.Load(scene);
        // Both scenes hold a level selection with a clip list of its own. It is read before
        // GamePlay is loaded and replaces the scene.
        var prepared = host.Find("Canvas/LevelSelection").Get<SoundPreparer>().Clips;
        host.Load("GamePlay");
        var mission = host.World.FindFirst<gameManager>()!;
        // The lists are compared in order: the gameplay music, then the mission's BGM, then its
        // Action. A change of any of these clips has to be repeated in the preparer of both
        // scenes.
        Assert.Equal([SoundsManager.instance!.GamePlayMusic!.Clip!.Name, mission.BGM.Clip!.Name, mission.Action.Clip!.Name], prepared);
    }
}
