namespace Keyhole.Engine;

/// <summary>How the game window is shown.</summary>
public enum WindowMode { Windowed, BorderlessFullscreen }

/// <summary>
/// How the window smooths the edges of what it draws. <see cref="Auto"/> multisamples 4x on a graphics card and
/// not on a software renderer, where it costs about 40 % of every frame. Chosen as the window opens.
/// </summary>
public enum AntiAliasing { Auto, Off, FourX }

/// <summary>
/// How the world is lit. <see cref="Full"/> sums the point lights at every pixel of the small shapes and adds a
/// sun highlight, a rim and distance fog at every pixel; <see cref="Simple"/> sums every light at the
/// vertices, leaves out the highlight and the rim, and spreads the fog from the vertices, for software
/// renderers where those per-pixel sums are most of a frame. <see cref="Auto"/> is Simple on a software
/// renderer and Full on a graphics card. It applies at once.
/// </summary>
public enum Lighting { Auto, Full, Simple }

/// <summary>
/// What the window found drawing it at an earlier start: the GL renderer's name and whether it is a software
/// renderer. Auto anti-aliasing opens the window on this answer while the name stays the same, instead of
/// opening a first window to ask.
/// </summary>
public sealed record RendererAnswer(string Name, bool Software);

/// <summary>What a player can bind to a key.</summary>
public enum GameAction { MoveForward, MoveBack, MoveLeft, MoveRight, Run, Attack, CameraSwitch, Pause }

/// <summary>
/// The player's options: display, controls and key bindings. They are not progress, so they live apart
/// from the saved game. Every value has a default, so a missing or unreadable options file plays as a
/// first start. <see cref="Changed"/> fires after any value changes, so the window and the file can follow.
/// </summary>
public sealed class PlayerSettings
{
    public const float DefaultMouseSensitivity = 1f;
    public const int DefaultFrameCap = 0;
    public const int MaxFrameCap = 1000;
    public const float MinMouseSensitivity = 0.1f, MaxMouseSensitivity = 5f;

    private WindowMode _windowMode;
    private bool _vsync = true;
    private int _frameCap = DefaultFrameCap;
    private float _mouseSensitivity = DefaultMouseSensitivity;
    private bool _invertY;
    private AntiAliasing _antiAliasing;
    private Lighting _lighting;
    private RendererAnswer? _renderer;

    public event Action? Changed;

    public WindowMode WindowMode { get => _windowMode; set => Set(ref _windowMode, value); }
    public bool VSync { get => _vsync; set => Set(ref _vsync, value); }
    /// <summary>Frames a second at most; 0 is no cap.</summary>
    /// <summary>The window's anti-aliasing; it takes effect when the window next opens.</summary>
    public AntiAliasing AntiAliasing { get => _antiAliasing; set => Set(ref _antiAliasing, Enum.IsDefined(value) ? value : AntiAliasing.Auto); }
    /// <summary>The world's lighting; it applies from the next frame.</summary>
    public Lighting Lighting { get => _lighting; set => Set(ref _lighting, Enum.IsDefined(value) ? value : Lighting.Auto); }
    /// <summary>The renderer the window last found (null until a window has asked).</summary>
    public RendererAnswer? Renderer { get => _renderer; set => Set(ref _renderer, value); }
    public int FrameCap { get => _frameCap; set => Set(ref _frameCap, Math.Clamp(value, 0, MaxFrameCap)); }
    /// <summary>How far the camera turns for the pointer's motion; 1 is the default feel.</summary>
    public float MouseSensitivity { get => _mouseSensitivity; set => Set(ref _mouseSensitivity, Math.Clamp(value, MinMouseSensitivity, MaxMouseSensitivity)); }
    public bool InvertY { get => _invertY; set => Set(ref _invertY, value); }

    public KeyBindings Keys { get; } = new();

    /// <summary>Interface size, colour-free cues, backings, run toggle, more time, camera, gamepad, typing.</summary>
    public AccessibilitySettings Accessibility { get; } = new();

    public PlayerSettings()
    {
        Keys.Changed += () => Changed?.Invoke();
        Accessibility.Changed += () => Changed?.Invoke();
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed?.Invoke();
    }
}

/// <summary>The key each <see cref="GameAction"/> is on. The arrows always walk as well as the bound keys.</summary>
public sealed class KeyBindings
{
    private static readonly Dictionary<GameAction, Key> Defaults = new()
    {
        [GameAction.MoveForward] = Key.W,
        [GameAction.MoveBack] = Key.S,
        [GameAction.MoveLeft] = Key.A,
        [GameAction.MoveRight] = Key.D,
        [GameAction.Run] = Key.LeftShift,
        [GameAction.Attack] = Key.F,
        [GameAction.CameraSwitch] = Key.C,
        [GameAction.Pause] = Key.Escape,
    };

    private readonly Dictionary<GameAction, Key> _keys = new(Defaults);

    public event Action? Changed;

    public Key this[GameAction action] => _keys[action];

    public static Key DefaultFor(GameAction action) => Defaults[action];

    /// <summary>Keys the window itself owns (the frame counter, fullscreen, its screenshot): never on an action.</summary>
    public static readonly IReadOnlyList<Key> WindowKeys = [Key.F3, Key.F11, Key.F12];

    /// <summary>
    /// Why <paramref name="key"/> may not be put on <paramref name="action"/> ("belongs to the window"), or null
    /// when it may. The options screen refuses such a key, and so does reading the options file.
    /// </summary>
    public static string? Refusal(GameAction action, Key key) =>
        WindowKeys.Contains(key) ? "belongs to the window"
        : key == Key.LeftAlt ? "frees the pointer in missions"
        : key is Key.Up or Key.Down or Key.Left or Key.Right ? "always walks"
        : null;

    /// <summary>The other action already on <paramref name="key"/>, if any (a conflict the options screen shows).</summary>
    public GameAction? ActionOn(Key key, GameAction except)
    {
        foreach (var (action, bound) in _keys)
            if (bound == key && action != except) return action;
        return null;
    }

    public void Bind(GameAction action, Key key)
    {
        if (_keys[action] == key) return;
        _keys[action] = key;
        Changed?.Invoke();
    }

    public void ResetToDefaults()
    {
        bool any = false;
        foreach (var (action, key) in Defaults)
            if (_keys[action] != key) { _keys[action] = key; any = true; }
        if (any) Changed?.Invoke();
    }
}
