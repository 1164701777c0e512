using System.Diagnostics;
using System.Runtime;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>The window did not open (the display went away, or refused it); the message is the player's one line.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);

/// <summary>What the program asks of the window.</summary>
public sealed class DesktopOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    /// <summary>Every frame counts this long instead of the measured time (scripts, tests).</summary>
    public float? FixedFrameDuration { get; init; }
    /// <summary>Stop after this many frames.</summary>
    public int? Frames { get; init; }
    /// <summary>Save the last frame drawn here, as PNG.</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>A line the title card shows while no scene is loaded.</summary>
    public string PlaceholderMessage { get; set; } = "";
    /// <summary>No vsync and no frame cap (the render measuring mode).</summary>
    public bool Unthrottled { get; init; }
    /// <summary>Development: draw the banner and interstitial placeholders where real adverts would sit (--adverts).</summary>
    public bool AdvertPlaceholders { get; init; }
    /// <summary>When set, every frame's time is written here (--frame-log).</summary>
    public FrameLog? FrameLog { get; init; }
}

/// <summary>
/// The desktop game: a resizable window that runs the runtime's frames, draws the world and the interface,
/// plays the sound and feeds the pointer, keys and gamepad in. Escape never closes it; the window's close
/// button ends the loop, and the caller then shuts the runtime down so the saves are written.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    public const int MinWidth = 800;
    public const int MinHeight = 450;

    /// <summary>The window's title: the game and its version.</summary>
    public static string WindowTitle => $"Keyhole {BuildVersion.Number}";

    /// <summary>
    /// The window's class, which docks and task bars match to the desktop entry's StartupWMClass. The window
    /// library names the class after the title the window is created with, so it is created with this name
    /// and given its full title right after.
    /// </summary>
    public const string WindowClass = "Keyhole";

    private readonly Runtime _runtime;
    private readonly DesktopOptions _options;
    private readonly RenderScene _scene = new();
    private readonly Stopwatch _drawTimer = new();
    private readonly Stopwatch _frameTimer = new();
    private readonly FramePacer _pacer = new();
    // A steady clock for the frame rate's beat, running from the window's opening.
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private Fonts? _fonts;
    private SpriteTextures? _sprites;
    private WorldDrawer? _world;
    private DebugOverlay? _debug;
    private UiDrawer? _ui;
    private DesktopInput? _input;
    private SoundOutput? _sound;
    private readonly AdvertOverlay _adverts;
    private readonly LoadingOverlay _loading = new();
    private readonly NoticeOverlay _notices = new();
    private bool _open;
    private string? _pendingCapture;
    private WindowMode _appliedMode = WindowMode.Windowed;
    private bool _appliedVSync;
    private int _appliedFps = -1;
    private int _refreshRate = 60;
    // What the picture on screen shows, and what this frame would show: when they are the same the frame
    // keeps the picture (Rest).
    private FrameContents _shown = new(), _next = new();
    private bool _pictureShown;
    private bool _gathered;
    private double _lastFrameStart = double.NaN;

    public DesktopHost(Runtime runtime, DesktopOptions options)
    {
        _runtime = runtime;
        _options = options;
        _adverts = new AdvertOverlay { ShowPlaceholders = options.AdvertPlaceholders };
    }

    public Runtime Runtime => _runtime;
    public int FramesRun { get; private set; }
    public bool DebugOverlayShown { get; set; }
    public Fonts Fonts => _fonts ?? throw new InvalidOperationException("the window is not open");
    public WorldDrawer World => _open ? Drawer : throw new InvalidOperationException("the window is not open");

    /// <summary>
    /// The world drawer, built the first time a frame has a world to draw, or else in the second frame's spare
    /// time: the splash draws none, and its first frame does not wait for the lit shader to compile (about 9 ms).
    /// A drawer built late starts as one does at a scene's load.
    /// </summary>
    private WorldDrawer Drawer => _world ??= new WorldDrawer(_sprites!);

    /// <summary>Whether the gathered frame has anything for the world drawer: a camera, a shape or a world sprite.</summary>
    private bool WorldInFrame => _world != null || _scene.Cameras.Count > 0 || _scene.Shapes.Count > 0 || _scene.Sprites.Count > 0;
    internal UiDrawer Ui => _ui ?? throw new InvalidOperationException("the window is not open");
    public RenderScene Scene => _scene;

    /// <summary>
    /// Frames that would show what is already on screen keep the picture instead of drawing it again, and wait
    /// for the next beat: a still menu, a card or a paused mission costs next to nothing. On by default for a
    /// window, scripted or not; the render measuring mode draws every frame.
    /// </summary>
    public bool Rest { get; set; } = true;
    /// <summary>Frames drawn since the window opened (the others kept the picture).</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Called before every frame with the frame's duration (a script feeds its input here).</summary>
    public Action<float>? BeforeFrame { get; set; }
    /// <summary>Asked before every frame: true ends the loop.</summary>
    public Func<bool>? ShouldStop { get; set; }

    public void Open()
    {
        if (_open) return;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (!_options.Unthrottled && _runtime.Settings.VSync) flags |= ConfigFlags.VSyncHint;
        // The font files are looked for and the sound device opened while the window opens.
        var fontFiles = Fonts.FindFiles();
        var sound = SoundOutput.OpenAside(_runtime);
        try { OpenWindow(flags); }
        catch
        {
            // A device opened for a window that did not open is closed again.
            ((IAsyncResult)sound).AsyncWaitHandle.WaitOne(SoundOutput.CloseWait);
            if (sound.IsCompletedSuccessfully) sound.Result.Dispose();
            throw;
        }
        Emblem.SetAsWindowIcon();
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        _appliedVSync = !_options.Unthrottled && _runtime.Settings.VSync;
        int refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        // The frame rate is held here rather than inside the swap, so the frame record can tell the drawing
        // from the wait; the player's frame cap and vsync set the pace (ApplySettings).
        Raylib.SetTargetFPS(0);
        _refreshRate = refresh > 0 ? refresh : 60;
        _open = true;
        ApplySettings();
        _fonts = new Fonts(_runtime.Log, fontFiles);
        _sprites = new SpriteTextures(_runtime.Log) { Fonts = _fonts };
        _debug = new DebugOverlay();
        _ui = new UiDrawer(_fonts, _sprites);
        _input = new DesktopInput(_runtime.Log) { Bindings = _runtime.Settings.Keys, Pad = _runtime.Settings.Accessibility };
        if (!X11ButtonWatch.Attach(_input.Buttons, out var why)) _runtime.Log.Write($"window: mouse buttons polled once a frame ({why})");
        _sound = sound.GetAwaiter().GetResult();
        if (UseWindowInput) _runtime.Input.Source = _input;
        _runtime.Scenes.Loaded += _ =>
        {
            _loading.SceneLoaded(Raylib.GetTime());
            _world?.NewScene();
            _ui!.NewScene();
            _sprites.SceneLoaded();
        };
        _runtime.Scenes.Settled += _ =>
        {
            // What building the scene left behind (its files' text, the old scene's objects) and the sound it
            // let go of at the end of its first frame (the last scene's music) are collected now, and the
            // emptied heap handed back: about 15 MB less resident in a mission than when the runtime keeps it
            // for later.
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        };
    }

    /// <summary>What draws the window (the GL renderer's name), or null when it could not be read.</summary>
    public string? RendererName { get; private set; }
    /// <summary>The window's samples per pixel as the GL context reports them (0 is no multisampling), or null when unread.</summary>
    public int? SamplesPerPixel { get; private set; }

    /// <summary>
    /// Opens the window with the player's anti-aliasing. For Auto the answer an earlier start found (the
    /// renderer's name and kind, kept in the options) is used while it holds; without one, a first, hidden
    /// window asks what draws: a window once asked for multisampling keeps asking for it in every later window,
    /// so the question comes before the hint, and the window that stays is opened once, with or without it,
    /// before anything is loaded. A renderer other than the one remembered is remembered in its place, and
    /// its answer holds from the next start.
    /// </summary>
    private void OpenWindow(ConfigFlags flags)
    {
        var settings = _runtime.Settings;
        var choice = settings.AntiAliasing;
        bool multisample = choice != AntiAliasing.Off;
        var kind = RendererKind.Unknown;
        var known = choice == AntiAliasing.Auto ? settings.Renderer : null;
        if (known != null) multisample = !known.Software;
        else if (choice == AntiAliasing.Auto)
        {
            flags |= ConfigFlags.HiddenWindow;
            Raylib.SetConfigFlags(flags);
            Raylib.InitWindow(_options.Width, _options.Height, WindowClass);
            // A probe that did not open keeps the 4x; the window proper says whether the display works.
            if (Raylib.IsWindowReady())
            {
                RendererName = GraphicsRenderer.Name();
                kind = GraphicsRenderer.Classify(RendererName);
                Raylib.CloseWindow();
                multisample = kind != RendererKind.Software;
            }
            else _runtime.Log.Write("window: the first window, which asks what draws, did not open; keeping 4x multisampling");
        }
        bool probed = choice == AntiAliasing.Auto && known == null;
        Raylib.SetConfigFlags(multisample ? flags | ConfigFlags.Msaa4xHint : flags);
        Raylib.InitWindow(_options.Width, _options.Height, WindowClass);
        // Right after the first window closed, a busy display now and then refuses the next one: ask again.
        for (int retry = 0; retry < 3 && probed && !Raylib.IsWindowReady(); retry++)
        {
            Thread.Sleep(200);
            Raylib.InitWindow(_options.Width, _options.Height, WindowClass);
        }
        // Any further call into the window library without a window crashes the process.
        if (!Raylib.IsWindowReady()) throw new WindowUnavailableException(DisplayCheck.WindowFailedMessage);
        Raylib.SetWindowTitle(WindowTitle);
        if (probed) Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        RendererName ??= GraphicsRenderer.Name();
        if (kind == RendererKind.Unknown) kind = GraphicsRenderer.Classify(RendererName);
        SoftwareRenderer = kind == RendererKind.Software;
        SamplesPerPixel = GraphicsRenderer.SamplesPerPixel();
        _runtime.Log.Write($"window: drawn by {RendererName ?? "an unknown renderer"} ({KindName(kind)}), anti-aliasing {SettingsFile.AntiAliasingName(choice)}: " +
            (SamplesPerPixel is int n ? (n > 1 ? $"{n}x multisampling" : "no multisampling") : multisample ? "4x multisampling asked for" : "no multisampling"));
        if (known != null && known.Name != RendererName)
            _runtime.Log.Write($"window: the renderer is not the one of the last start ({known.Name}); anti-aliasing Auto follows it from the next start");
        else if (known != null) _runtime.Log.Write("window: anti-aliasing Auto as the last start found it, without asking again");
        // Remembered for the next start (an unreadable name is not an answer).
        if (RendererName != null && kind != RendererKind.Unknown)
            settings.Renderer = new RendererAnswer(RendererName, kind == RendererKind.Software);
    }

    private static string KindName(RendererKind kind) => kind switch
    {
        RendererKind.Software => "a software renderer",
        RendererKind.GraphicsCard => "a graphics card",
        _ => "renderer unknown",
    };

    /// <summary>The game reads the window's mouse, keys and gamepad (false while a script drives the input).</summary>
    public bool UseWindowInput { get; init; } = true;

    /// <summary>Asks for the next drawn frame to be saved as PNG at this path.</summary>
    public void CaptureNextFrame(string path) => _pendingCapture = path;

    /// <summary>Runs frames until the window closes, the game quits, the frame limit is reached or <see cref="ShouldStop"/> says so.</summary>
    public void Run()
    {
        Open();
        while (true)
        {
            if (Raylib.WindowShouldClose()) break;
            if (_runtime.QuitRequested || (_options.Frames is int limit && FramesRun >= limit) || ShouldStop?.Invoke() == true) break;
            _frameTimer.Restart();
            KeepMinimumSize();
            var area = Fit.WindowArea;
            _runtime.Ui.WindowArea = new UiArea(area.X, area.Y, area.Width, area.Height);
            _runtime.Ui.WindowPixelHeight = Raylib.GetScreenHeight();
            HandleWindowKeys();
            ApplySettings();
            // The frame's time is the last frame's length, start to start: a frame that kept its picture never
            // reached the window library's own frame clock.
            double start = _clock.Elapsed.TotalSeconds;
            float dt = _options.FixedFrameDuration ?? (double.IsNaN(_lastFrameStart) ? 1f / 60f : (float)(start - _lastFrameStart));
            _lastFrameStart = start;
            if (UseWindowInput)
            {
                FeedAdverts();
                _input!.CaptureWanted = _runtime.Input.PointerCaptured;
            }
            // An advert card covers the interface for the keys too, whoever drives the input.
            _runtime.Ui.CoveredByOverlay = _adverts.CardShown(_runtime.Adverts);
            FeedErrorScreen();
            BeforeFrame?.Invoke(dt);
            _runtime.Frame(dt);
            // A script's pointer presses the advert card's close button too.
            if (!UseWindowInput) _adverts.HandlePointer(_runtime.Adverts, _runtime.Input.PointerPosition, _runtime.Input.PointerPressed);
            FramesRun++;
            bool last = _runtime.QuitRequested || (_options.Frames is int l && FramesRun >= l);
            if (last && _options.ScreenshotPath != null) _pendingCapture ??= _options.ScreenshotPath;
            double updated = _frameTimer.Elapsed.TotalMilliseconds;
            bool draw = !Resting || PictureChanged();
            if (draw)
            {
                DrawFrame();
                // What the game is about to show is prepared on drawn frames too: a card that types its text
                // draws often, and is cheap to draw.
                _world?.Prepare(_scene, Fit);
            }
            else
            {
                // The picture stays; the window's events are read here instead of after the swap, once a frame as ever.
                Raylib.PollInputEvents();
                LastDrawMilliseconds = 0;
                // Still shapes settle and are merged as they would in a drawn frame, so the next picture drawn is
                // the one a frame drawn every time would show; the shapes gathered are this frame's only.
                if (WorldInFrame) Drawer.BeginFrame(_scene);
                _gathered = false;
                // The time this frame does not spend drawing paints a surface the scene will show, then makes ready
                // a type size or picture its hidden interface will need, then prepares the drawing of what the
                // game is about to show.
                if (!(_world?.PaintAhead(_runtime.World) ?? false) && !_ui!.PrepareAhead(_runtime.World, Fit)) _world?.Prepare(_scene, Fit);
            }
            // A world drawer the first frame did not need is built now, after that frame was shown.
            if (_world == null && FramesRun >= 2) _ = Drawer;
            double drawn = _frameTimer.Elapsed.TotalMilliseconds;
            double now = _clock.Elapsed.TotalSeconds;
            double wait = _pacer.WaitAt(now);
            // Without a cap a frame that drew nothing still waits for the display's beat, rather than spin.
            if (!draw && _pacer.Beat <= 0) wait = Math.Max(0, start + 1.0 / _refreshRate - now);
            // The window library's wait spins through the last part of it for precision; a frame that kept its
            // picture has no swap to meet, so it sleeps the whole time.
            if (wait > 0 && !draw) Thread.Sleep(TimeSpan.FromSeconds(wait));
            else if (wait > 0) Raylib.WaitTime(wait);
            LastUpdateMilliseconds = updated;
            LastFrameMilliseconds = _frameTimer.Elapsed.TotalMilliseconds;
            LastSwapMilliseconds = drawn - updated - LastDrawMilliseconds;
            _options.FrameLog?.Add(LastFrameMilliseconds, updated, drawn - updated, draw ? _world?.DrawCalls ?? 0 : 0, draw ? _world?.ShapesDrawn ?? 0 : 0, _runtime.Scenes.ActiveName, _world?.MeshesBuilt ?? 0, draw);
        }
        _runtime.Log.Write($"window: {FramesRun} frames, {FramesDrawn} of them drawn");
        // What the managed heap holds at the end of the run, beside the resident size the system counts: the
        // figures the memory table in the README is read from.
        var heap = GC.GetGCMemoryInfo();
        _runtime.Log.Write($"memory: resident {Environment.WorkingSet / 1048576.0:0.0} MB, managed heap {heap.HeapSizeBytes / 1048576.0:0.0} MB " +
            $"({heap.FragmentedBytes / 1048576.0:0.0} MB of it free between objects), committed {heap.TotalCommittedBytes / 1048576.0:0.0} MB, " +
            $"live objects {GC.GetTotalMemory(false) / 1048576.0:0.0} MB");
        // The window was closed or the game quit between frames: draw once more so the screenshot shows the end.
        if (_options.ScreenshotPath != null && !Captured) { _pendingCapture = _options.ScreenshotPath; DrawFrame(); }
    }

    private bool Captured { get; set; }

    private bool Resting => Rest && !_options.Unthrottled;

    /// <summary>
    /// Whether this frame shows anything the picture on screen does not: the world's poses and surfaces, the
    /// interface's every call, the window's size and focus. What moves by the clock alone (the loading
    /// screen's fade, a notice going, the advert card's countdown, the title card, the debug overlay) always
    /// draws.
    /// </summary>
    private bool PictureChanged()
    {
        if (!Describable() || !DescribeFrame())
        {
            // What is drawn now is not written down: the next frame has nothing to compare with, and draws.
            _pictureShown = false;
            return true;
        }
        if (_pictureShown && _next.SameAs(_shown)) return false;
        (_shown, _next) = (_next, _shown);
        _pictureShown = true;
        return true;
    }

    private bool Describable()
    {
        if (_pendingCapture != null || DebugOverlayShown) return false;
        if (_runtime.Scenes.ActiveName.Length == 0 || _loading.Moving(_runtime, Raylib.GetTime())) return false;
        var adverts = _runtime.Adverts;
        return !adverts.RewardedVideoShown && !(_adverts.ShowPlaceholders && (adverts.BannerShown || adverts.InterstitialShown != null));
    }

    /// <summary>Writes this frame's picture down in <see cref="_next"/>; false when part of it moves with the clock.</summary>
    private bool DescribeFrame()
    {
        var next = _next;
        next.Clear();
        var fit = Fit;
        next.Add(fit.WindowWidth); next.Add(fit.WindowHeight); next.Add((bool)Raylib.IsWindowFocused());
        var notices = _runtime.Notices;
        for (int i = 0; i < notices.Shown.Count; i++)
        {
            if (notices.Shown[i].Until != null) return false;
            next.Add(notices.Shown[i].Text);
        }
        if (notices.Failure is { } failure)
        {
            next.AddReference(failure);
            next.Add(_runtime.Input.PointerPosition);
        }
        _scene.Gather(_runtime.World);
        _gathered = true;
        next.AddWorld(_scene);
        _ui!.Describe(_runtime, fit, next);
        return true;
    }

    /// <summary>Why the --screenshot file could not be saved, or null.</summary>
    public string? ScreenshotFailure { get; private set; }

    private void FeedAdverts()
    {
        bool card = _adverts.CardShown(_runtime.Adverts);
        _adverts.HandlePointer(_runtime.Adverts, Fit.ToUi(Raylib.GetMousePosition()), Raylib.IsMouseButtonPressed(MouseButton.Left));
        // The press that closes the card stays with the card until the button comes up again.
        _input!.BlockPointer = card || (_input.BlockPointer && Raylib.IsMouseButtonDown(MouseButton.Left));
    }

    /// <summary>The error screen's buttons, from the window or from a script's input (which reaches the game a frame later); its keys are the runtime's.</summary>
    private void FeedErrorScreen()
    {
        bool shown = NoticeOverlay.ErrorScreenShown(_runtime);
        if (UseWindowInput)
        {
            _notices.HandleInput(_runtime, Fit.ToUi(Raylib.GetMousePosition()), Raylib.IsMouseButtonPressed(MouseButton.Left));
            // While the error screen is up the game underneath sees no presses.
            if (shown) _input!.BlockPointer = true;
        }
        else
        {
            var input = _runtime.Input;
            _notices.HandleInput(_runtime, input.PointerPosition, input.PointerPressed);
        }
    }

    private void HandleWindowKeys()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        // The fullscreen keys change the option, so the next start opens the same way.
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
        {
            var settings = _runtime.Settings;
            settings.WindowMode = settings.WindowMode == WindowMode.Windowed ? WindowMode.BorderlessFullscreen : WindowMode.Windowed;
        }
        // F3 from the keyboard, or from a script's input (which reaches the game a frame later).
        if (Raylib.IsKeyPressed(KeyboardKey.F3) || (!UseWindowInput && _runtime.Input.KeyPressed(Key.F3))) DebugOverlayShown = !DebugOverlayShown;
    }

    /// <summary>
    /// Puts the player's display options on the window when they differ from what it has: borderless
    /// fullscreen or a window, vsync, and the frame cap (with no cap and vsync on, the monitor's rate, so a
    /// display that ignores vsync still does not spin).
    /// </summary>
    private void ApplySettings()
    {
        var settings = _runtime.Settings;
        if (settings.WindowMode != _appliedMode)
        {
            Raylib.ToggleBorderlessWindowed();
            _appliedMode = settings.WindowMode;
            _runtime.Log.Write($"window: {(_appliedMode == WindowMode.Windowed ? "windowed" : "borderless fullscreen")}");
        }
        bool vsync = !_options.Unthrottled && settings.VSync;
        if (vsync != _appliedVSync)
        {
            if (vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            _appliedVSync = vsync;
        }
        int fps = _options.Unthrottled ? 0 : settings.FrameCap > 0 ? settings.FrameCap : vsync ? _refreshRate : 0;
        if (fps != _appliedFps)
        {
            _pacer.Beat = fps > 0 ? 1.0 / fps : 0;
            _appliedFps = fps;
        }
    }

    public ScreenFit Fit => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>
    /// The window never gets smaller than <see cref="MinWidth"/> x <see cref="MinHeight"/>, whether or not the
    /// window manager honours the size hint.
    /// </summary>
    private static void KeepMinimumSize()
    {
        if (Raylib.IsWindowFullscreen() || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowMinimized()) return;
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        if (width >= MinWidth && height >= MinHeight) return;
        Raylib.SetWindowSize(Math.Max(width, MinWidth), Math.Max(height, MinHeight));
    }

    /// <summary>Time the last frame spent drawing (the CPU side, before the swap), in milliseconds.</summary>
    public double LastDrawMilliseconds { get; private set; }
    /// <summary>The last frame's game update (input, steps, physics, sound) and its swap, in milliseconds.</summary>
    public double LastUpdateMilliseconds { get; private set; }
    public double LastSwapMilliseconds { get; private set; }
    /// <summary>The whole of the last frame, the wait that holds the frame rate included, in milliseconds.</summary>
    public double LastFrameMilliseconds { get; private set; }

    public void DrawFrame()
    {
        _drawTimer.Restart();
        var fit = Fit;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Theme.Backdrop);
        if (!_gathered) _scene.Gather(_runtime.World);
        _gathered = false;
        if (WorldInFrame) Drawer.BeginFrame(_scene);
        if (_scene.Cameras.Count == 0 && _runtime.Scenes.ActiveName.Length == 0 && _runtime.Ui.Canvases.Count == 0)
        {
            TitlePlaceholder.Draw(fit, Fonts, Raylib.GetTime(), _options.PlaceholderMessage);
        }
        else
        {
            DrawCameras(fit);
        }
        _ui!.Draw(_runtime, fit);
        _loading.Draw(_runtime, fit, Fonts, Raylib.GetTime());
        _adverts.Draw(_runtime.Adverts, fit, Fonts);
        _notices.Draw(_runtime, fit, Fonts, Raylib.GetTime());
        if (DebugOverlayShown) _debug!.Draw(_runtime, _scene, fit, Fonts, new FrameFigures(LastFrameMilliseconds, LastUpdateMilliseconds, LastDrawMilliseconds + LastSwapMilliseconds, _world?.DrawCalls ?? 0, _world?.ShapesDrawn ?? 0));
        if (_pendingCapture != null)
        {
            var failure = FrameCapture.Save(_pendingCapture);
            if (failure != null) _runtime.Log.Warn(failure);
            else _runtime.Log.Write($"screenshot saved to {Path.GetFullPath(_pendingCapture)}");
            if (_pendingCapture == _options.ScreenshotPath)
            {
                Captured = true;
                ScreenshotFailure = failure;
            }
            _pendingCapture = null;
        }
        LastDrawMilliseconds = _drawTimer.Elapsed.TotalMilliseconds;
        Raylib.EndDrawing();
        FramesDrawn++;
    }

    /// <summary>Whether the window is drawn by a software renderer (known once it is open).</summary>
    public bool SoftwareRenderer { get; private set; }

    /// <summary>The lighting the player chose, Auto settled by what draws the window.</summary>
    public bool SimpleLighting => _runtime.Settings.Lighting switch
    {
        Lighting.Simple => true,
        Lighting.Full => false,
        _ => SoftwareRenderer,
    };

    private void DrawCameras(ScreenFit fit)
    {
        var cameras = _scene.Cameras;
        if (cameras.Count == 0) return;
        bool simple = SimpleLighting;
        Drawer.SimpleLighting = simple;
        for (int i = 0; i < cameras.Count; i++)
        {
            var cam = cameras[i];
            // The simple lighting fills the sky only where the world leaves it uncovered, after the opaque shapes.
            if (i == 0 && !simple) WorldDrawer.DrawSky(cam, fit);
            else if (i > 0) DepthClear.Now();
            Drawer.Draw(_scene, cam, fit, skyBehind: i == 0 && simple);
            if (i == 0 && DebugOverlayShown) _debug!.DrawWorld(_runtime, cam);
        }
    }

    public void Dispose()
    {
        if (!_open) return;
        _sound?.Dispose();
        _world?.Dispose();
        _sprites?.Dispose();
        _fonts?.Dispose();
        X11ButtonWatch.Detach();
        Raylib.CloseWindow();
        _open = false;
    }
}
