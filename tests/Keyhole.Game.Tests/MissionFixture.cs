/*
 * Builds a gameplay scene in memory, loads it in a headless host and gives tests short ways to
 * reach its objects. Start resets the shared rate counter, turns the object tree from Scene into
 * JSON, fills the save and only then loads the scene, so the controller starts with the save in
 * place. Loading leaves the mission waiting at its objective, and a test calls Confirm before it
 * plays. The names in the tree are a contract: the controller's references and the paths tests
 * pass to Find both spell them out.
 */
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// A small gameplay scene for the mission tests: a mission controller wired to a head-up display, the five
/// dialogs, a fade, sounds and a loader, and <c>levels</c> mission objects under "Levels" whose content the
/// test chooses (by default a task controller with three tasks).
/// </summary>
internal sealed class MissionFixture : IDisposable
{
    /// <summary>A task controller with three hidden tasks.</summary>
    public static Obj ThreeTasks(string name = "Chain") => new(name)
    {
        Components = { new Comp<TaskController>() },
        Children = { new Obj("Task1") { Shown = false }, new Obj("Task2") { Shown = false }, new Obj("Task3") { Shown = false } },
    };

    /// <summary>The mission controller's sound fields, each wired to a source of the same name under "Sounds".</summary>
    private static readonly string[] SoundNames =
    [
        nameof(gameManager.Death), nameof(gameManager.Action), nameof(gameManager.Lose), nameof(gameManager.Victory), nameof(gameManager.BGM),
        nameof(gameManager.Button), nameof(gameManager.DoorOpen), nameof(gameManager.DoorClose), nameof(gameManager.LockTick),
        nameof(gameManager.GearRadial), nameof(gameManager.DoneYourJob),
    ];

    private MissionFixture(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public Runtime Runtime => Host.Runtime;
    public SaveStore Store => Host.Runtime.Store;
    /// <summary>
    /// Looked up afresh on each call, so after Next or Retry reloads the scene this gives the new
    /// scene's controller. A reference kept from before the reload would be the old one.
    /// </summary>
    public gameManager Manager => Host.Find("GameManager").Get<gameManager>();
    /// <summary>
    /// Filled by Start right after construction. It records the addresses the game asks to open, so
    /// a test can read them back.
    /// </summary>
    public RecordingAddressOpener Opener { get; private set; } = null!;
    public AdvertStandIn Adverts => (AdvertStandIn)Runtime.Adverts;

    /// <summary>
    /// Paths here have no leading slash ("Hud/Controls"), while the references written into the
    /// scene start with one ("/Hud/Controls").
    /// </summary>
    public SceneObject Find(string path) => Host.Find(path);
    public SoundSource Sound(string name) => Find("Sounds/" + name).Get<SoundSource>();
    public bool Shown(string path) => Find(path).Shown;
    /// <summary>
    /// Reads the flag on the fade's animator, not what is drawn. Once set it cannot tell one fade
    /// from two.
    /// </summary>
    public bool Faded => Find("Fade").Get<Animated>().GetFlag("IsFade");
    /// <summary>
    /// Lets a test detect a later fade: after this call Faded turns true again only when something
    /// sets the flag anew.
    /// </summary>
    public void ClearFade() => Find("Fade").Get<Animated>().SetFlag("IsFade", false);

    /// <summary>Builds and loads the fixture. <paramref name="content"/> gives each level's children; <paramref name="timed"/> its countdown flag.</summary>
    public static MissionFixture Start(int levels = 2, int savedLevel = 1, float gameTime = 15f, bool[]? timed = null,
        Func<int, Obj[]>? content = null, Platform platform = Platform.Desktop, int sceneLevelNumber = 0,
        string hint = "Find the key", Obj[]? extraObjects = null, Action<SaveStore>? before = null, int? launchLevel = null)
    {
        // The counter is static and outlives the host, so a completion in one test would otherwise
        // count towards the rate prompt in the next. A test that wants another value must set it
        // after Start.
        gameManager.RateCounter = 0;
        // Without a content function each level gets the same three hidden tasks, whatever its
        // index.
        var json = Scene(levels, gameTime, timed, content ?? (_ => [ThreeTasks()]), sceneLevelNumber, hint, extraObjects ?? []);
        // GamePlay is the generated scene. MainMenu holds a single object, enough for a test that
        // leaves the mission to have somewhere to arrive.
        var scenes = new MemorySceneSource(new FolderSceneSource(ContentFolder.Find()))
            .AddScene("GamePlay", json)
            .AddScene("MainMenu",
                new Obj("Menu"));
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        var opener = new RecordingAddressOpener();
        var host = new HeadlessHost(new RuntimeOptions { Registry = registry, Scenes = scenes, Platform = platform, AddressOpener = opener, LaunchLevel = launchLevel });
        // These names match the scene's TCpng and LCpng fields, so a test can tell the two
        // completion pictures apart by sprite name.
        host.Runtime.Assets.Add(new Sprite { Name = "test:tc", Width = 320, Height = 90 });
        host.Runtime.Assets.Add(new Sprite { Name = "test:lc", Width = 400, Height = 120 });
        // The saved number is one-based: 5 starts the mission at index 4. Zero writes nothing,
        // which leaves the store without a level number, as on a first run.
        if (savedLevel != 0) host.Runtime.Store.WriteInt(PrefsKeys.LevelNumber, savedLevel);
        // Runs after the level number is written and before the load, so a test can overwrite that
        // number or add other keys and the controller still starts with them.
        before?.Invoke(host.Runtime.Store);
        host.Load("GamePlay");
        return new MissionFixture(host) { Opener = opener };
    }

    /// <summary>Confirms the objective (as the OK button does) and runs a frame so the mission's content starts.</summary>
    public void Confirm()
    {
        // The scene's records never set Levels, so null here means the controller has not filled
        // it in yet. One frame lets it start before the objective is confirmed. This reads record
        // 0, so the fixture needs at least one level.
        if (Manager.AllLevelsData[0].Levels == null) Host.Step();
        Manager.OK_Objective();
        Host.Step();
    }

    /// <summary>
    /// Describes the scene as objects and writes it as JSON. Each Ref.At path must match the names
    /// and nesting in the objects array below, so move or rename both together.
    /// </summary>
    private static string Scene(int levels, float gameTime, bool[]? timed, Func<int, Obj[]> content, int sceneLevelNumber, string hint, Obj[] extra)
    {
        static Obj Ui<T>(string name) where T : Behaviour => new(name) { Components = { new Comp<T>() } };
        var records = new List<object?>();
        var levelObjects = new Obj("Levels");
        for (int i = 0; i < levels; i++)
        {
            // Levels beyond the end of the array are untimed: with three levels and an array
            // holding only true, just Level1 gets the countdown flag.
            bool isTimed = timed != null && i < timed.Length && timed[i];
            // Each pass adds one record and one level object, so record i and the child at place i
            // describe the same mission. The 60 is written for untimed levels too; only the flag
            // differs.
            records.Add(new Rec<gameManager.LevelsData>
            {
                [nameof(gameManager.LevelsData.LevelHint)] = hint,
                [nameof(gameManager.LevelsData.IfLevelConsistTime)] = isTimed,
                [nameof(gameManager.LevelsData.LevelsTime)] = 60,
            });
            // Names count from one while places count from zero, so Level1 is index 0. Levels
            // start hidden, and showing the right one is left to the controller.
            var level = new Obj($"Level{i + 1}") { Shown = false };
            level.Children.AddRange(content(i).Select(Copy));   // each level gets its own copy of the objects
            levelObjects.Children.Add(level);
        }
        // Keys come from nameof, so renaming a controller field carries through or fails to
        // compile instead of leaving a stale name in the JSON.
        var manager = new Comp<gameManager>
        {
            [nameof(gameManager.gamePlayTime)] = Ref.At("/Hud/Time/Label", typeof(UiText)),
            [nameof(gameManager.GunSTatusToogle)] = Ref.At("/Hud/Controls/GunToggle", typeof(UiToggle)),
            [nameof(gameManager.joystick)] = Ref.At("/Hud/Controls/Joystick", typeof(UiImage)),
            [nameof(gameManager.ClimbPng)] = "shape:ring",
            [nameof(gameManager.BackStealthPng)] = "shape:circle",
            [nameof(gameManager.StealhOrClimbImg)] = Ref.At("/Hud/Controls/Action", typeof(UiImage)),
            [nameof(gameManager.LC_Img)] = Ref.At("/Dialogs/Complete/Picture", typeof(UiImage)),
            [nameof(gameManager.LCpng)] = "test:lc",
            [nameof(gameManager.TCpng)] = "test:tc",
            [nameof(gameManager.textComp)] = Ref.At("/Objective/Text", typeof(UiText)),
            [nameof(gameManager.gameTime)] = gameTime,
            [nameof(gameManager.LevelNumber)] = sceneLevelNumber,
            [nameof(gameManager.hud)] = Ref.At("/Hud"),
            [nameof(gameManager.TimeUi)] = Ref.At("/Hud/Time"),
            [nameof(gameManager.Fading)] = Ref.At("/Fade"),
            [nameof(gameManager.timeAlarm)] = Ref.At("/Hud/Time/Alarm"),
            [nameof(gameManager.LevelParent)] = Ref.At("/Levels"),
            [nameof(gameManager.Objective_Dialouge)] = Ref.At("/Objective"),
            [nameof(gameManager.Tutorial)] = Ref.At("/Tutorial"),
            [nameof(gameManager.Dialogs)] = new object?[] { Ref.At("/Dialogs/Pause"), Ref.At("/Dialogs/Complete"), Ref.At("/Dialogs/Complete2"), Ref.At("/Dialogs/Fail"), Ref.At("/Dialogs/Rate") },
            [nameof(gameManager.Huds)] = new object?[] { Ref.At("/Hud"), Ref.At("/Hud/Controls") },
            [nameof(gameManager.Gun)] = new object?[] { Ref.At("/Gun1"), Ref.At("/Gun2") },
        };
        // Relies on each sound object having the same name as its field. The same list creates the
        // objects below, so a new sound needs only a new entry in SoundNames.
        foreach (var n in SoundNames) manager[n] = Ref.At("/Sounds/" + n, typeof(SoundSource));
        manager[nameof(gameManager.Loading)] = Ref.At("/Loader", typeof(SceneLoaderScreen));
        manager[nameof(gameManager.AllLevelsData)] = records;
        var sounds = new Obj("Sounds");
        sounds.Children.AddRange(SoundNames.Select(n => new Obj(n) { Components = { new Comp<SoundSource> { [nameof(SoundSource.Clip)] = "synth:click" } } }));
        // Controls has a canvas of its own inside Hud, so tests can check the two separately. The
        // loader's Duration is 0, which lets a test reach the next scene within a few frames.
        // Extra objects go last, at the root of the scene.
        Obj[] objects =
        [
            new Obj("GameManager") { Components = { manager } },
            new Obj("Hud")
            {
                Components = { new Comp<UiCanvas>() },
                Children =
                {
                    new Obj("Time") { Shown = false, Children = { Ui<UiText>("Label"), new Obj("Alarm") { Shown = false } } },
                    new Obj("Controls")
                    {
                        Components = { new Comp<UiCanvas>() },
                        Children =
                        {
                            Ui<UiToggle>("GunToggle"),
                            new Obj("Joystick") { Components = { new Comp<UiImage>(), new Comp<UiGroup>() } },
                            Ui<UiImage>("Action"),
                        },
                    },
                },
            },
            new Obj("Objective")
            {
                Shown = false,
                Children = { new Obj("Text") { Components = { new Comp<UiText>(), new Comp<SoundSource> { [nameof(SoundSource.Clip)] = "synth:tick" } } } },
            },
            new Obj("Dialogs")
            {
                Children =
                {
                    new Obj("Pause"),
                    new Obj("Complete") { Children = { Ui<UiImage>("Picture") } },
                    new Obj("Complete2"), new Obj("Fail"), new Obj("Rate"),
                },
            },
            new Obj("Fade") { Components = { new Comp<UiImage>(), new Comp<Animated> { [nameof(Animated.Controller)] = "Fade" } } },
            new Obj("Tutorial") { Shown = false },
            new Obj("Gun1"), new Obj("Gun2"),
            sounds,
            new Obj("Loader") { Components = { new Comp<SceneLoaderScreen> { [nameof(SceneLoaderScreen.Duration)] = 0 } } },
            levelObjects,
            .. extra,
        ];
        return JsonOut.Scene(objects);
    }

    /// <summary>A copy of the object and everything under it (its components are shared: they are only written).</summary>
    private static Obj Copy(Obj o)
    {
        // The properties are copied by hand, so one added to Obj must be added here as well or the
        // levels lose it without any error.
        var c = new Obj(o.Name) { Comment = o.Comment, Prefab = o.Prefab, Deferred = o.Deferred, Tag = o.Tag, Shown = o.Shown, Position = o.Position, Rotation = o.Rotation, Scale = o.Scale };
        c.Components.AddRange(o.Components);
        // Copies the whole subtree, ending at objects without children, so a content function may
        // return the same objects for several levels.
        c.Children.AddRange(o.Children.Select(Copy));
        return c;
    }

    public void Dispose() => Host.Dispose();
}
