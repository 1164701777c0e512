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
    private const float StickDeadZone = 0.2f;

    private static readonly (Key Key, KeyboardKey Raylib)[] KeyMap = BuildKeyMap();
    private readonly Log _log;
    private readonly int[] _touchIds = new int[10];
    private readonly int[] _previousIds = new int[10];
    private int _previousCount;
    private bool _wasFocused = true;
    private bool _gamepadReported;

    public DesktopInput(Log log) => _log = log;

    /// <summary>While an advert card covers the game, the pointer's buttons do not reach it.</summary>
    public bool BlockPointer { get; set; }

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
        return map.ToArray();
    }

    public void Read(InputFrame frame)
    {
        var fit = new ScreenFit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        frame.PointerPosition = fit.ToUi(Raylib.GetMousePosition());
        frame.PrimaryDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        frame.SecondaryDown = Raylib.IsMouseButtonDown(MouseButton.Right);
        if (BlockPointer) frame.PrimaryDown = frame.SecondaryDown = false;
        for (int i = 0; i < KeyMap.Length; i++) frame[KeyMap[i].Key] = Raylib.IsKeyDown(KeyMap[i].Raylib);
        // Alt+Enter switches fullscreen; the game should not also see Enter.
        if (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt)) frame[Key.Enter] = false;

        ReadGamepad(frame);
        ReadTouches(frame, fit);

        bool focused = Raylib.IsWindowFocused();
        if (_wasFocused && !focused) frame.FocusLost = true;
        _wasFocused = focused;
    }

    private void ReadGamepad(InputFrame frame)
    {
        if (!Raylib.IsGamepadAvailable(0)) return;
        if (!_gamepadReported)
        {
            _gamepadReported = true;
            _log.Write($"gamepad found: {Raylib.GetGamepadName_(0)}");
        }
        float x = Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX);
        float y = -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY);
        if (MathF.Abs(x) > StickDeadZone) frame.SetAxis("Horizontal", x);
        if (MathF.Abs(y) > StickDeadZone) frame.SetAxis("Vertical", y);
        if (Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceRight)) frame[Key.Escape] = true;
        if (Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceDown)) frame[Key.Space] = true;
        if (Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceUp)) frame[Key.Up] = true;
        if (Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceDown)) frame[Key.Down] = true;
        if (Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceLeft)) frame[Key.Left] = true;
        if (Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceRight)) frame[Key.Right] = true;
    }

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
            var phase = WasDown(id) ? TouchPhase.Moved : TouchPhase.Began;
            frame.Touches.Add(new Touch(id, fit.ToUi(Raylib.GetTouchPosition(i)), phase));
        }
        for (int i = 0; i < _previousCount; i++)
        {
            int id = _previousIds[i];
            bool still = false;
            for (int k = 0; k < count; k++) still |= _touchIds[k] == id;
            if (!still) frame.Touches.Add(new Touch(id, frame.PointerPosition, TouchPhase.Ended));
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
