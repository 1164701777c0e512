using System.Text;
using Keyhole.Engine;
using Keyhole.Content;

namespace Keyhole.Game.Tests;

/// <summary>
/// A small gameplay scene for the mission tests: a mission controller wired to a head-up display, the five
/// dialogs, a fade, sounds and a loader, and <c>levels</c> mission objects under "Levels" whose content the
/// test chooses (by default a task controller with three tasks).
/// </summary>
internal sealed class MissionFixture : IDisposable
{
    public const string ThreeTasks = """
        { "name": "Chain", "components": [ { "type": "TaskController" } ], "children": [
            { "name": "Task1", "shown": false }, { "name": "Task2", "shown": false }, { "name": "Task3", "shown": false } ] }
        """;

    /// <summary>The mission controller's sound fields, each wired to a source of the same name under "Sounds".</summary>
    private static readonly string[] SoundNames = ["Death", "Action", "Lose", "Victory", "BGM", "Button", "DoorOpen", "DoorClose", "LockTick", "GearRadial", "DoneYourJob"];

    private MissionFixture(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public Runtime Runtime => Host.Runtime;
    public SaveStore Store => Host.Runtime.Store;
    public gameManager Manager => Host.Find("GameManager").Get<gameManager>();
    public RecordingAddressOpener Opener { get; private set; } = null!;
    public AdvertStandIn Adverts => (AdvertStandIn)Runtime.Adverts;

    public SceneObject Find(string path) => Host.Find(path);
    public SoundSource Sound(string name) => Find("Sounds/" + name).Get<SoundSource>();
    public bool Shown(string path) => Find(path).Shown;
    public bool Faded => Find("Fade").Get<Animated>().GetFlag("IsFade");
    public void ClearFade() => Find("Fade").Get<Animated>().SetFlag("IsFade", false);

    /// <summary>Builds and loads the fixture. <paramref name="content"/> gives each level's children; <paramref name="timed"/> its countdown flag.</summary>
    public static MissionFixture Start(int levels = 2, int savedLevel = 1, float gameTime = 15f, bool[]? timed = null,
        Func<int, string>? content = null, Platform platform = Platform.Desktop, int sceneLevelNumber = 0,
        string hint = "Find the key", string extraObjects = "", Action<SaveStore>? before = null, int? launchLevel = null)
    {
        gameManager.RateCounter = 0;
        var json = Scene(levels, gameTime, timed, content ?? (_ => ThreeTasks), sceneLevelNumber, hint, extraObjects);
        var scenes = new MemorySceneSource(new FolderSceneSource(ContentFolder.Find()))
            .AddScene("GamePlay", json)
            .AddScene("MainMenu",
                new Obj("Menu"));
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        var opener = new RecordingAddressOpener();
        var host = new HeadlessHost(new RuntimeOptions { Registry = registry, Scenes = scenes, Platform = platform, AddressOpener = opener, LaunchLevel = launchLevel });
        host.Runtime.Assets.Add(new Sprite { Name = "test:tc", Width = 320, Height = 90 });
        host.Runtime.Assets.Add(new Sprite { Name = "test:lc", Width = 400, Height = 120 });
        if (savedLevel != 0) host.Runtime.Store.WriteInt(PrefsKeys.LevelNumber, savedLevel);
        before?.Invoke(host.Runtime.Store);
        host.Load("GamePlay");
        return new MissionFixture(host) { Opener = opener };
    }

    /// <summary>Confirms the objective (as the OK button does) and runs a frame so the mission's content starts.</summary>
    public void Confirm()
    {
        if (Manager.AllLevelsData[0].Levels == null) Host.Step();
        Manager.OK_Objective();
        Host.Step();
    }

    private static string Scene(int levels, float gameTime, bool[]? timed, Func<int, string> content, int sceneLevelNumber, string hint, string extra)
    {
        var records = new StringBuilder();
        var levelObjects = new StringBuilder();
        for (int i = 0; i < levels; i++)
        {
            bool isTimed = timed != null && i < timed.Length && timed[i];
            if (i > 0) { records.Append(", "); levelObjects.Append(", "); }
            records.Append($$"""{ "LevelHint": "{{hint}}", "IfLevelConsistTime": {{(isTimed ? "true" : "false")}}, "LevelsTime": 60 }""");
            levelObjects.Append($$"""{ "name": "Level{{i + 1}}", "shown": false, "children": [ {{content(i)}} ] }""");
        }
        string sounds = string.Join(", ", SoundNames.Select(n => $$"""{ "name": "{{n}}", "components": [ { "type": "SoundSource", "Clip": "synth:click" } ] }"""));
        string soundFields = string.Join(", ", SoundNames.Select(n => $$"""  "{{n}}": "@/Sounds/{{n}}#SoundSource" """));
        return $$"""
        { "objects": [
          { "name": "GameManager", "components": [ { "type": "gameManager",
              "gamePlayTime": "@/Hud/Time/Label#UiText", "GunSTatusToogle": "@/Hud/Controls/GunToggle#UiToggle",
              "joystick": "@/Hud/Controls/Joystick#UiImage", "ClimbPng": "shape:ring", "BackStealthPng": "shape:circle",
              "StealhOrClimbImg": "@/Hud/Controls/Action#UiImage", "LC_Img": "@/Dialogs/Complete/Picture#UiImage",
              "LCpng": "test:lc", "TCpng": "test:tc", "textComp": "@/Objective/Text#UiText", "gameTime": {{gameTime}},
              "LevelNumber": {{sceneLevelNumber}},
              "hud": "@/Hud", "TimeUi": "@/Hud/Time", "Fading": "@/Fade", "timeAlarm": "@/Hud/Time/Alarm",
              "LevelParent": "@/Levels", "Objective_Dialouge": "@/Objective", "Tutorial": "@/Tutorial",
              "Dialogs": [ "@/Dialogs/Pause", "@/Dialogs/Complete", "@/Dialogs/Complete2", "@/Dialogs/Fail", "@/Dialogs/Rate" ],
              "Huds": [ "@/Hud", "@/Hud/Controls" ], "Gun": [ "@/Gun1", "@/Gun2" ],
              {{soundFields}},
              "Loading": "@/Loader#SceneLoaderScreen",
              "AllLevelsData": [ {{records}} ] } ] },
          { "name": "Hud", "components": [ { "type": "UiCanvas" } ], "children": [
              { "name": "Time", "shown": false, "children": [
                  { "name": "Label", "components": [ { "type": "UiText" } ] },
                  { "name": "Alarm", "shown": false } ] },
              { "name": "Controls", "components": [ { "type": "UiCanvas" } ], "children": [
                  { "name": "GunToggle", "components": [ { "type": "UiToggle" } ] },
                  { "name": "Joystick", "components": [ { "type": "UiImage" }, { "type": "UiGroup" } ] },
                  { "name": "Action", "components": [ { "type": "UiImage" } ] } ] } ] },
          { "name": "Objective", "shown": false, "children": [
              { "name": "Text", "components": [ { "type": "UiText" }, { "type": "SoundSource", "Clip": "synth:tick" } ] } ] },
          { "name": "Dialogs", "children": [
              { "name": "Pause" },
              { "name": "Complete", "children": [ { "name": "Picture", "components": [ { "type": "UiImage" } ] } ] },
              { "name": "Complete2" }, { "name": "Fail" }, { "name": "Rate" } ] },
          { "name": "Fade", "components": [ { "type": "UiImage" }, { "type": "Animated", "Controller": "Fade" } ] },
          { "name": "Tutorial", "shown": false },
          { "name": "Gun1" }, { "name": "Gun2" },
          { "name": "Sounds", "children": [ {{sounds}} ] },
          { "name": "Loader", "components": [ { "type": "SceneLoaderScreen", "Duration": 0 } ] },
          { "name": "Levels", "children": [ {{levelObjects}} ] }{{(extra.Length > 0 ? ", " + extra : "")}}
        ] }
        """;
    }

    public void Dispose() => Host.Dispose();
}
