namespace Keyhole.Engine;

/// <summary>Everything a runtime is built from. Tests and hosts fill what they need; the rest has defaults.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The save folder (prefs.json, keyhole.log). Null keeps the store in memory.</summary>
    public string? DataFolder { get; init; }
    public IFileSystem FileSystem { get; init; } = new DiskFileSystem();
    /// <summary>The host holds the data folder's lock (<see cref="DataFolderLock"/>) for this run.</summary>
    public bool DataFolderLocked { get; init; }
    public IInputSource? Input { get; init; }
    public ISceneSource? Scenes { get; init; }
    /// <summary>Standard error: the lines a player must see (and every log line when <see cref="Verbose"/>).</summary>
    public TextWriter? Console { get; init; }
    /// <summary>Every log line goes to <see cref="Console"/> too, not only the warnings.</summary>
    public bool Verbose { get; init; }
    public Platform Platform { get; init; } = Platform.Desktop;
    public IAddressOpener? AddressOpener { get; init; }
    public ComponentRegistry? Registry { get; init; }
    /// <summary>Development: the level number the first mission of this run starts on (--level N).</summary>
    public int? LaunchLevel { get; init; }
}

/// <summary>
/// One running game: owns every engine service. Components reach it through their object, so tests can
/// run as many fresh runtimes as they like. <see cref="Frame"/> is the whole frame, in one documented order.
/// </summary>
public sealed class Runtime : IDisposable
{
    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        MakeCurrent();
        Log = new Log(options.Console, verbose: options.Verbose);
        if (options.DataFolder != null) Log.OpenFile(System.IO.Path.Combine(options.DataFolder, Log.FileName));
        Faults = new Faults(Log);
        Clock = new Clock();
        Registry = options.Registry ?? new ComponentRegistry();
        Registry.AddAssembly(typeof(Runtime).Assembly);
        Assets = new Assets(this);
        Assets.AddMaker<Texture>(Texture.FromName);
        Scenes = new Scenes(this, options.Scenes ?? new FolderSceneSource(ContentFolder.Find()));
        World = new World(this);
        Routines = new Routines(this);
        Calls = new DelayedCalls(this);
        Store = new SaveStore(options.DataFolder, options.FileSystem, Log, options.DataFolderLocked);
        if (Store.StartNotice != null) Notices.Set(StoreNoticeTopic + " start", Store.StartNotice, 0, StartNoticeSeconds);
        SettingsFile = new SettingsFile(options.DataFolder, options.FileSystem, Log, Settings, options.DataFolderLocked);
        if (SettingsFile.StartNotice != null) Notices.Set(SettingsNoticeTopic + " start", SettingsFile.StartNotice, 0, StartNoticeSeconds);
        Input = new InputState(options.Input ?? new ScriptedInput(), Settings.Keys);
        Ui = new UiSystem(this);
        Audio = new AudioSystem(this);
        Physics = new PhysicsWorld(this);
        Animation = new AnimationSystem(this);
        Tweens = new TweenSystem(this);
        App = new AppServices(this, options.Platform, options.AddressOpener ?? new SystemAddressOpener(), options.LaunchLevel);
        Adverts = new AdvertStandIn(Log);
    }

    public Log Log { get; }
    public Faults Faults { get; }
    public Clock Clock { get; }
    public ComponentRegistry Registry { get; }
    public Assets Assets { get; }
    public Scenes Scenes { get; }
    public World World { get; }
    public Routines Routines { get; }
    public DelayedCalls Calls { get; }
    public SaveStore Store { get; }
    /// <summary>settings.json: where <see cref="Settings"/> is kept between runs.</summary>
    public SettingsFile SettingsFile { get; }
    public InputState Input { get; }
    public UiSystem Ui { get; }
    public AudioSystem Audio { get; }
    public PhysicsWorld Physics { get; }
    public AnimationSystem Animation { get; }
    public TweenSystem Tweens { get; }
    public AppServices App { get; }
    /// <summary>The player's options (display, controls, bindings); kept apart from the saved game.</summary>
    public PlayerSettings Settings { get; } = new();
    public IAdverts Adverts { get; set; }
    /// <summary>Messages for the player over the game (save problems) and the error screen of a scene that failed to load.</summary>
    public Notices Notices { get; } = new();

    private const string StoreNoticeTopic = "progress";
    private const string SettingsNoticeTopic = "options";
    private const double StartNoticeSeconds = 15;

    /// <summary>True once the game asked to quit (the host stops its loop).</summary>
    public bool QuitRequested => App.QuitRequested;

    /// <summary>
    /// Runs one frame. The order, every frame:
    /// 1. time advances (capped, scaled);
    /// 2. input is read; while the error screen is up it takes Enter and Escape (<see cref="LeaveErrorScreen"/>),
    ///    and the scene under it never sees them;
    /// 3. scene-start steps of components that became active, then the interface's keys (focus moves,
    ///    presses, the back key; what it used is consumed before the components read the keys);
    /// 4. frame steps;
    /// 5. waiting routines, then delayed calls;
    /// 6. tweens, then animation controllers (with their state listeners and the IK pass);
    /// 7. late frame steps;
    /// 8. physics, at fixed 0.02 s intervals of scaled time (none while the scale is 0): component physics
    ///    steps, then contacts and trigger enter/leave notifications;
    /// 9. interface pointer events (down, drag, up, clicks) and their bound operations, then the keyboard
    ///    focus moves off anything this frame hid or covered;
    /// 10. sound: the mixer takes what plays now (and mixes the frame's samples when no device pulls them),
    ///     then the sources advance; a playing rewarded video runs on (and pays its reward at its end); in a
    ///     scene's first frame after its load, the clips it does not use are let go and its settled listeners run;
    /// 11. deferred destroys, then a requested scene load (with the destroys its creation steps asked for), then
    ///     the save store is written if a value changed (handed to its writer thread; at once after a scene
    ///     change), the options are handed to theirs if one changed, and the notices follow what the two
    ///     writers have to say.
    /// </summary>
    public void Frame(float realSeconds)
    {
        MakeCurrent();
        Clock.Advance(realSeconds);
        Input.Poll();
        AnswerErrorScreenKeys();
        World.Lifecycle.RunStarts();
        Ui.DispatchKeys();
        World.Lifecycle.RunFrameSteps();
        Routines.Resume();
        Calls.Run();
        Tweens.Advance(Clock.FrameDuration);
        Animation.Advance(Clock.FrameDuration);
        World.Lifecycle.RunLateFrameSteps();
        RunPhysics();
        Ui.DispatchPointer();
        Ui.RefreshFocus();
        Audio.EndFrame(Clock.RealFrameDuration);
        Adverts.Advance(Clock.RealFrameDuration);
        Scenes.SettleNewScene();
        EndOfFrame();
    }

    private void AnswerErrorScreenKeys()
    {
        if (Notices.Failure == null) return;
        if (!Input.KeyPressed(Key.Enter) && !Input.KeyPressed(Key.Escape)) return;
        Input.Consume(Key.Enter);
        Input.Consume(Key.Escape);
        LeaveErrorScreen();
    }

    /// <summary>
    /// The error screen's Back: takes it down and loads the scene it returns to; with nowhere to return to,
    /// the game quits. Enter and Escape do this too.
    /// </summary>
    public void LeaveErrorScreen()
    {
        if (Notices.Failure is not { } failure) return;
        if (failure.BackTo is { } backTo)
        {
            Notices.ClearFailure();
            Scenes.Load(backTo);
        }
        else App.Quit();
    }

    private void RunPhysics()
    {
        // At most 16 steps a frame: a game running fast (scale above 1) drops the backlog rather than spiral.
        for (int steps = 0; Clock.PhysicsBacklog >= Clock.PhysicsInterval - 1e-6f; steps++)
        {
            if (steps == 16) { Clock.PhysicsBacklog = 0f; break; }
            Clock.PhysicsBacklog -= Clock.PhysicsInterval;
            Clock.StepDuration = Clock.PhysicsInterval;
            World.Lifecycle.RunPhysicsSteps();
            Physics.Step();
        }
        Clock.StepDuration = Clock.FrameDuration;
    }

    private void EndOfFrame()
    {
        if (World.HasPendingDestroys) World.FlushDestroys();
        bool sceneChanged = Scenes.ApplyPendingLoad();
        World.Lifecycle.Compact();
        if (sceneChanged) Store.Flush();
        else Store.FlushAtEndOfFrame();
        SettingsFile.FlushAtEndOfFrame();
        Notices.Set(StoreNoticeTopic, Store.Problem);
        Notices.Set(SettingsNoticeTopic, SettingsFile.Problem);
        Notices.Expire(Clock.RealTime);
    }

    /// <summary>Final save and log close; the host calls it when the window closes or the game quits.</summary>
    public void Shutdown()
    {
        Store.Dispose();
        SettingsFile.Dispose();
        Log.Dispose();
    }

    public void Dispose()
    {
        Shutdown();
        if (_current == this) _current = null;
    }

    [ThreadStatic] private static Runtime? _current;

    /// <summary>
    /// The game at work on this thread: the runtime made here last, or the one that last ran a frame, loaded a
    /// scene, added objects or clicked a control here. Game statics that each game keeps for itself
    /// (<see cref="PerRuntime{T}"/>) are found through it; a runtime is only ever driven from one thread.
    /// </summary>
    public static Runtime? Current => _current;

    internal void MakeCurrent() => _current = this;

    private static int _slotCount;
    private object?[] _held = [];

    internal static int NewSlot() => Interlocked.Increment(ref _slotCount) - 1;

    internal sealed class Holder<T>
    {
        public T? Value;
    }

    internal Holder<T> Held<T>(int slot)
    {
        if (slot >= _held.Length) Array.Resize(ref _held, Math.Max(slot + 1, _held.Length * 2));
        return (Holder<T>)(_held[slot] ??= new Holder<T>());
    }
}
