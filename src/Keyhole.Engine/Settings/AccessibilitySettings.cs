namespace Keyhole.Engine;

/// <summary>How much longer timed missions' countdowns run.</summary>
public enum ExtraTime { Off, Half, Double }

/// <summary>A gamepad button an action can be put on.</summary>
public enum PadButton { A, B, X, Y, LeftShoulder, RightShoulder, LeftTrigger, RightTrigger, Back, Start, LeftStick, RightStick }

/// <summary>
/// The options that let more people play: the interface's size, what never rests on colour alone, backings
/// under text over the world, run by toggle, more time, the camera, the gamepad and the objective's typing.
/// Every default plays exactly as the game did before these options existed.
/// </summary>
public sealed class AccessibilitySettings
{
    public const float MinUiScale = 0.75f, MaxUiScale = 2f;
    public const float MinFieldOfView = 50f, MaxFieldOfView = 90f, DefaultFieldOfView = 60f;
    public const float MinCameraDistance = 0.6f, MaxCameraDistance = 1.6f;
    public const float MinPadSensitivity = 0.25f, MaxPadSensitivity = 3f;
    public const float MinPadDeadZone = 0.05f, MaxPadDeadZone = 0.5f, DefaultPadDeadZone = 0.2f;

    private float _uiScale = 1f;
    private bool _uiScaleAuto;
    private bool _detectionPattern = true;
    private bool _highContrast;
    private bool _toggleRun;
    private ExtraTime _extraTime;
    private float _fieldOfView = DefaultFieldOfView;
    private float _cameraDistance = 1f;
    private bool _reduceMotion;
    private float _padSensitivity = 1f;
    private float _padDeadZone = DefaultPadDeadZone;
    private bool _padInvertY;
    private bool _finishTyping;

    public event Action? Changed;

    /// <summary>The interface's size against the window-filling default (1); ignored while <see cref="UiScaleAuto"/>.</summary>
    public float UiScale { get => _uiScale; set => Set(ref _uiScale, Math.Clamp(MathF.Round(value * 20f) / 20f, MinUiScale, MaxUiScale)); }
    /// <summary>The interface grows with the window's height (1 at 720 pixels, 2 at 1440 and taller).</summary>
    public bool UiScaleAuto { get => _uiScaleAuto; set => Set(ref _uiScaleAuto, value); }
    /// <summary>A camera's or guard's view on the floor carries stripes and a bright edge as well as its red.</summary>
    public bool DetectionPattern { get => _detectionPattern; set => Set(ref _detectionPattern, value); }
    /// <summary>The backings under the hint line and captions are darker still.</summary>
    public bool HighContrast { get => _highContrast; set => Set(ref _highContrast, value); }
    /// <summary>One press of the run key starts running and the next stops it, instead of holding it.</summary>
    public bool ToggleRun { get => _toggleRun; set => Set(ref _toggleRun, value); }
    public ExtraTime ExtraTime { get => _extraTime; set => Set(ref _extraTime, Enum.IsDefined(value) ? value : ExtraTime.Off); }
    /// <summary>The follow camera's vertical field of view in degrees.</summary>
    public float FieldOfView { get => _fieldOfView; set => Set(ref _fieldOfView, Math.Clamp(MathF.Round(value), MinFieldOfView, MaxFieldOfView)); }
    /// <summary>How far the follow camera sits behind the player, against its usual distance (1).</summary>
    public float CameraDistance { get => _cameraDistance; set => Set(ref _cameraDistance, Math.Clamp(MathF.Round(value * 20f) / 20f, MinCameraDistance, MaxCameraDistance)); }
    /// <summary>The fade between tasks is a cut, and the camera turns back behind the player at once rather than easing.</summary>
    public bool ReduceMotion { get => _reduceMotion; set => Set(ref _reduceMotion, value); }
    /// <summary>How fast the right stick turns the camera, against the usual rate (1).</summary>
    public float PadSensitivity { get => _padSensitivity; set => Set(ref _padSensitivity, Math.Clamp(MathF.Round(value * 20f) / 20f, MinPadSensitivity, MaxPadSensitivity)); }
    /// <summary>How far a stick must lean (0 to 1) before it counts.</summary>
    public float PadDeadZone { get => _padDeadZone; set => Set(ref _padDeadZone, Math.Clamp(MathF.Round(value * 100f) / 100f, MinPadDeadZone, MaxPadDeadZone)); }
    public bool PadInvertY { get => _padInvertY; set => Set(ref _padInvertY, value); }
    /// <summary>The first Enter or click on the objective card shows its whole text at once; the next confirms it.</summary>
    public bool FinishTyping { get => _finishTyping; set => Set(ref _finishTyping, value); }

    public PadBindings Pad { get; } = new();

    public AccessibilitySettings() => Pad.Changed += () => Changed?.Invoke();

    /// <summary>The interface's size for a window this many pixels tall.</summary>
    public float UiScaleFor(int windowHeight) =>
        UiScaleAuto ? Math.Clamp(MathF.Round(windowHeight / 720f * 20f) / 20f, 1f, MaxUiScale) : UiScale;

    /// <summary>The countdown's length for a mission timed at <paramref name="seconds"/>.</summary>
    public float CountdownFor(float seconds) => ExtraTime switch
    {
        ExtraTime.Half => seconds * 1.5f,
        ExtraTime.Double => seconds * 2f,
        _ => seconds,
    };

    /// <summary>Puts every option back to its default.</summary>
    public void ResetToDefaults()
    {
        UiScale = 1f; UiScaleAuto = false; DetectionPattern = true; HighContrast = false; ToggleRun = false;
        ExtraTime = ExtraTime.Off; FieldOfView = DefaultFieldOfView; CameraDistance = 1f; ReduceMotion = false;
        PadSensitivity = 1f; PadDeadZone = DefaultPadDeadZone; PadInvertY = false; FinishTyping = false;
        Pad.ResetToDefaults();
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed?.Invoke();
    }
}

/// <summary>
/// The gamepad button each pad action is on: X attacks, Y switches the camera, the left trigger runs and Start
/// pauses, unless the player moved them. A button put on an action another has swaps with it.
/// </summary>
public sealed class PadBindings
{
    /// <summary>The actions a pad button can be put on (walking is the left stick's).</summary>
    public static readonly IReadOnlyList<GameAction> Actions = [GameAction.Attack, GameAction.CameraSwitch, GameAction.Run, GameAction.Pause];

    /// <summary>Buttons the menus own (A presses, B goes back, the d-pad moves the focus): never on an action.</summary>
    public static readonly IReadOnlyList<PadButton> Bindable =
        [PadButton.X, PadButton.Y, PadButton.LeftTrigger, PadButton.RightTrigger, PadButton.Start, PadButton.Back, PadButton.LeftStick, PadButton.RightStick];

    private static readonly Dictionary<GameAction, PadButton> Defaults = new()
    {
        [GameAction.Attack] = PadButton.X,
        [GameAction.CameraSwitch] = PadButton.Y,
        [GameAction.Run] = PadButton.LeftTrigger,
        [GameAction.Pause] = PadButton.Start,
    };

    private readonly Dictionary<GameAction, PadButton> _buttons = new(Defaults);

    public event Action? Changed;

    public PadButton this[GameAction action] => _buttons[action];

    public static PadButton DefaultFor(GameAction action) => Defaults[action];

    /// <summary>Puts <paramref name="button"/> on <paramref name="action"/>; the action that had it takes the old button.</summary>
    public void Bind(GameAction action, PadButton button)
    {
        if (!_buttons.TryGetValue(action, out var before) || before == button || !Bindable.Contains(button)) return;
        foreach (var (other, on) in _buttons)
            if (on == button && other != action) { _buttons[other] = before; break; }
        _buttons[action] = button;
        Changed?.Invoke();
    }

    /// <summary>The next bindable button after the action's own (the options screen's button steps through them).</summary>
    public void Next(GameAction action)
    {
        int at = ((List<PadButton>)[.. Bindable]).IndexOf(_buttons[action]);
        Bind(action, Bindable[(at + 1) % Bindable.Count]);
    }

    public void ResetToDefaults()
    {
        bool any = false;
        foreach (var (action, button) in Defaults)
            if (_buttons[action] != button) { _buttons[action] = button; any = true; }
        if (any) Changed?.Invoke();
    }
}
