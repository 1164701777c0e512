using System.Numerics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// The window's input: the mouse as the primary pointer (in UI units, through the letterbox fit), the keys,
/// a gamepad's left stick as "Horizontal"/"Vertical", touch points, and losing focus.
/// </summary>
public sealed class DesktopInput : IInputSource
{

    private static readonly (Key Key, KeyboardKey Raylib)[] KeyMap = BuildKeyMap();
    private readonly Log _log;
    private readonly int[] _touchIds = new int[10];
    private readonly int[] _previousIds = new int[10];
    private int _previousCount;
    private bool _wasFocused = true;
    private bool _gamepadReported;
    private readonly bool[] _tapped = new bool[(int)Key.Count];
    private bool _enterBefore;
    private bool _enterIsFullscreen;

    public DesktopInput(Log log) => _log = log;

    /// <summary>
    /// The mouse buttons' presses and releases as the system reported them (filled by <see cref="X11ButtonWatch"/>
    /// where it could hook the window): every click counts, also one shorter than a frame.
    /// </summary>
    public ButtonChanges Buttons { get; } = new();

    /// <summary>While an advert card covers the game, the pointer's buttons do not reach it.</summary>
    public bool BlockPointer { get; set; }

    /// <summary>The player's key bindings: a gamepad's action buttons press the keys bound to their actions.</summary>
    public KeyBindings? Bindings { get; set; }

    /// <summary>The player's gamepad options: stick sensitivity and dead zone, invert Y, the buttons' actions.</summary>
    public AccessibilitySettings Pad { get; set; } = new();

    /// <summary>The game wants the pointer held (hidden, relative motion); honoured only while the window has focus.</summary>
    public bool CaptureWanted { get; set; }

    /// <summary>The pointer is hidden and held by the window now.</summary>
    public bool Captured { get; private set; }

    /// <summary>"Mouse X"/"Mouse Y" per unit of full right-stick tilt, each frame.</summary>
    private const float StickLookRate = 1.6f;

    private static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey)>();
        for (int i = 0; i < 26; i++) map.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) map.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) map.Add((Key.F1 + i, KeyboardKey.F1 + i));
        map.Add((Key.Escape, KeyboardKey.Escape));
        map.Add((Key.Enter, KeyboardKey.Enter));
        map.Add((Key.Space, KeyboardKey.Space));
        map.Add((Key.Tab, KeyboardKey.Tab));
        map.Add((Key.Backspace, KeyboardKey.Backspace));
        map.Add((Key.Up, KeyboardKey.Up));
        map.Add((Key.Down, KeyboardKey.Down));
        map.Add((Key.Left, KeyboardKey.Left));
        map.Add((Key.Right, KeyboardKey.Right));
        map.Add((Key.LeftShift, KeyboardKey.LeftShift));
        map.Add((Key.RightShift, KeyboardKey.RightShift));
        map.Add((Key.LeftControl, KeyboardKey.LeftControl));
        map.Add((Key.LeftAlt, KeyboardKey.LeftAlt));
        map.Add((Key.Semicolon, KeyboardKey.Semicolon));
        map.Add((Key.Comma, KeyboardKey.Comma));
        map.Add((Key.Period, KeyboardKey.Period));
        map.Add((Key.Slash, KeyboardKey.Slash));
        map.Add((Key.Minus, KeyboardKey.Minus));
        map.Add((Key.Equal, KeyboardKey.Equal));
        map.Add((Key.Apostrophe, KeyboardKey.Apostrophe));
        map.Add((Key.LeftBracket, KeyboardKey.LeftBracket));
        map.Add((Key.RightBracket, KeyboardKey.RightBracket));
        map.Add((Key.Backslash, KeyboardKey.Backslash));
        map.Add((Key.Grave, KeyboardKey.Grave));
        map.Add((Key.Delete, KeyboardKey.Delete));
        map.Add((Key.Insert, KeyboardKey.Insert));
        map.Add((Key.Home, KeyboardKey.Home));
        map.Add((Key.End, KeyboardKey.End));
        map.Add((Key.PageUp, KeyboardKey.PageUp));
        map.Add((Key.PageDown, KeyboardKey.PageDown));
        map.Add((Key.RightControl, KeyboardKey.RightControl));
        for (int i = 0; i < 10; i++) map.Add((Key.Keypad0 + i, KeyboardKey.Kp0 + i));
        map.Add((Key.KeypadDecimal, KeyboardKey.KpDecimal));
        map.Add((Key.KeypadDivide, KeyboardKey.KpDivide));
        map.Add((Key.KeypadMultiply, KeyboardKey.KpMultiply));
        map.Add((Key.KeypadSubtract, KeyboardKey.KpSubtract));
        map.Add((Key.KeypadAdd, KeyboardKey.KpAdd));
        map.Add((Key.KeypadEnter, KeyboardKey.KpEnter));
        return map.ToArray();
    }

    public void Read(InputFrame frame)
    {
        var fit = new ScreenFit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        bool focused = Raylib.IsWindowFocused();
        UpdateCapture(focused);
        if (Captured)
        {
            // Held: the pointer stays on the screen's centre, over no control, and only its motion counts.
            var delta = Raylib.GetMouseDelta();
            frame.PointerPosition = InputState.ReferenceSize * 0.5f;
            frame.SetAxis("Mouse X", delta.X / fit.Scale * InputState.PointerAxisScale);
            frame.SetAxis("Mouse Y", -delta.Y / fit.Scale * InputState.PointerAxisScale);
        }
        var (left, right) = Buttons.Next(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.IsMouseButtonDown(MouseButton.Right), out var at);
        if (!Captured) frame.PointerPosition = fit.ToUi(at ?? Raylib.GetMousePosition());
        frame.PrimaryDown = left;
        frame.SecondaryDown = right;
        if (BlockPointer) frame.PrimaryDown = frame.SecondaryDown = false;
        ReadKeys(frame);
        // The other buttons can carry actions, as keys do.
        frame[Key.MouseRight] = frame.SecondaryDown;
        frame[Key.MouseMiddle] = !BlockPointer && Raylib.IsMouseButtonDown(MouseButton.Middle);
        frame[Key.MouseBack] = !BlockPointer && (Raylib.IsMouseButtonDown(MouseButton.Side) || Raylib.IsMouseButtonDown(MouseButton.Back));
        frame[Key.MouseForward] = !BlockPointer && (Raylib.IsMouseButtonDown(MouseButton.Extra) || Raylib.IsMouseButtonDown(MouseButton.Forward));

        ReadGamepad(frame);
        ReadTouches(frame, fit);

        if (_wasFocused && !focused) frame.FocusLost = true;
        _wasFocused = focused;
    }

    /// <summary>
    /// The keys held, and those pressed and let go again since the last frame (the library queues every
    /// press): such a tap is held for this one frame, so it counts. Enter that goes down while Alt is held
    /// belongs to Alt+Enter, the fullscreen keys, until it is let go, whichever of the two is released first.
    /// </summary>
    private void ReadKeys(InputFrame frame)
    {
        Array.Clear(_tapped);
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            for (int i = 0; i < KeyMap.Length; i++)
                if ((int)KeyMap[i].Raylib == pressed) _tapped[(int)KeyMap[i].Key] = true;
        }
        for (int i = 0; i < KeyMap.Length; i++)
            frame[KeyMap[i].Key] = Raylib.IsKeyDown(KeyMap[i].Raylib) || _tapped[(int)KeyMap[i].Key];

        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        bool enter = frame[Key.Enter];
        if (enter && !_enterBefore && alt) _enterIsFullscreen = true;
        if (!enter) _enterIsFullscreen = false;
        _enterBefore = enter;
        if (_enterIsFullscreen) frame[Key.Enter] = false;
    }


    private void UpdateCapture(bool focused)
    {
        bool want = CaptureWanted && focused;
        if (want == Captured) return;
        if (want) Raylib.DisableCursor();
        else Raylib.EnableCursor();
        Captured = want;
    }

    private void ReadGamepad(InputFrame frame)
    {
        if (!Raylib.IsGamepadAvailable(0)) return;
        if (!_gamepadReported)
        {
            _gamepadReported = true;
            _log.Write($"gamepad found: {Raylib.GetGamepadName_(0)}");
        }
        float deadZone = Pad.PadDeadZone;
        float x = Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX);
        float y = -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY);
        bool used = false;
        if (MathF.Abs(x) > deadZone) { frame.SetAxis("Horizontal", x); used = true; }
        if (MathF.Abs(y) > deadZone) { frame.SetAxis("Vertical", y); used = true; }
        float look = StickLookRate * Pad.PadSensitivity;
        float lookX = Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX);
        float lookY = -Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightY) * (Pad.PadInvertY ? -1f : 1f);
        if (MathF.Abs(lookX) > deadZone) { frame.SetAxis("Mouse X", frame.GetAxis("Mouse X") + lookX * look); used = true; }
        if (MathF.Abs(lookY) > deadZone) { frame.SetAxis("Mouse Y", frame.GetAxis("Mouse Y") + lookY * look); used = true; }
        for (int i = 0; i < PadMap.Length; i++)
        {
            if (!Raylib.IsGamepadButtonDown(0, PadMap[i].Button)) continue;
            frame[PadMap[i].Key] = true;
            used = true;
        }
        if (Bindings != null)
        {
            foreach (var action in PadBindings.Actions)
            {
                if (!Raylib.IsGamepadButtonDown(0, ButtonOf(Pad.Pad[action]))) continue;
                frame[Bindings[action]] = true;
                used = true;
            }
        }
        if (used) frame.GamepadUsed = true;
    }

    /// <summary>The window library's button for each of ours (the face buttons by their place: A below, X left, Y above, B right).</summary>
    private static GamepadButton ButtonOf(PadButton b) => b switch
    {
        PadButton.A => GamepadButton.RightFaceDown,
        PadButton.B => GamepadButton.RightFaceRight,
        PadButton.X => GamepadButton.RightFaceLeft,
        PadButton.Y => GamepadButton.RightFaceUp,
        PadButton.LeftShoulder => GamepadButton.LeftTrigger1,
        PadButton.RightShoulder => GamepadButton.RightTrigger1,
        PadButton.LeftTrigger => GamepadButton.LeftTrigger2,
        PadButton.RightTrigger => GamepadButton.RightTrigger2,
        PadButton.Back => GamepadButton.MiddleLeft,
        PadButton.Start => GamepadButton.MiddleRight,
        PadButton.LeftStick => GamepadButton.LeftThumb,
        _ => GamepadButton.RightThumb,
    };

    /// <summary>B is back, A presses, the d-pad is the arrows, the shoulder buttons switch the weapons as 1 and 2 do.</summary>
    private static readonly (GamepadButton Button, Key Key)[] PadMap =
    [
        (GamepadButton.RightFaceRight, Key.Escape),
        (GamepadButton.RightFaceDown, Key.Space),
        (GamepadButton.LeftFaceUp, Key.Up),
        (GamepadButton.LeftFaceDown, Key.Down),
        (GamepadButton.LeftFaceLeft, Key.Left),
        (GamepadButton.LeftFaceRight, Key.Right),
        (GamepadButton.LeftTrigger1, Key.Digit1),
        (GamepadButton.RightTrigger1, Key.Digit2),
    ];

    private void ReadTouches(InputFrame frame, ScreenFit fit)
    {
        int count = Math.Min(Raylib.GetTouchPointCount(), _touchIds.Length);
        // On a desktop the library reports a held mouse button as one touch at the mouse: that is the pointer already.
        if (count == 1 && Raylib.IsMouseButtonDown(MouseButton.Left) && Vector2.DistanceSquared(Raylib.GetTouchPosition(0), Raylib.GetMousePosition()) < 1f)
            count = 0;
        for (int i = 0; i < count; i++)
        {
            int id = Raylib.GetTouchPointId(i);
            _touchIds[i] = id;
            var phase = WasDown(id) ? TouchState.Moved : TouchState.Down;
            frame.Touches.Add(new Touch(id, fit.ToUi(Raylib.GetTouchPosition(i)), phase));
        }
        for (int i = 0; i < _previousCount; i++)
        {
            int id = _previousIds[i];
            bool still = false;
            for (int k = 0; k < count; k++) still |= _touchIds[k] == id;
            if (!still) frame.Touches.Add(new Touch(id, frame.PointerPosition, TouchState.Up));
        }
        Array.Copy(_touchIds, _previousIds, count);
        _previousCount = count;
    }

    private bool WasDown(int id)
    {
        for (int i = 0; i < _previousCount; i++)
            if (_previousIds[i] == id) return true;
        return false;
    }
}
