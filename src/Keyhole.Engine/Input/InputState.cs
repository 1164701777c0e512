using System.Numerics;

namespace Keyhole.Engine;

/// <summary>Where the player's input comes from, for hints that name the right buttons.</summary>
public enum InputDevice { Keyboard, Gamepad }

/// <summary>
/// This frame's input as the components read it: held state, what went down or up this frame, and the
/// named axes. Read once per frame at the start of the frame; reading it allocates nothing.
/// </summary>
public sealed class InputState
{
    /// <summary>"Mouse X"/"Mouse Y" per UI unit the pointer moved this frame.</summary>
    public const float PointerAxisScale = 0.1f;

    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    private readonly InputFrame _frame = new();
    private readonly bool[] _keysBefore = new bool[(int)Key.Count];
    private readonly bool[] _consumed = new bool[(int)Key.Count];
    private bool _primaryBefore;
    private bool _primaryNow;
    private Vector2 _pointerBefore;
    private bool _hasPointerBefore;

    internal InputState(IInputSource source, KeyBindings bindings)
    {
        Source = source;
        Bindings = bindings;
    }

    /// <summary>The keys the player's actions are on (the options screen changes them).</summary>
    public KeyBindings Bindings { get; }

    public IInputSource Source { get; set; }

    /// <summary>The raw frame the source filled (the backend and tools may inspect it).</summary>
    public InputFrame Raw => _frame;

    /// <summary>The UI reference size: 1280x720.</summary>
    public Vector2 ScreenSize => ReferenceSize;

    /// <summary>Primary pointer position in UI units, origin bottom-left, y up (the first touch when one is down).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved since last frame, in UI units.</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool PointerHeld => _primaryNow;
    public bool PointerPressed => _primaryNow && !_primaryBefore;
    public bool PointerReleased => !_primaryNow && _primaryBefore;

    /// <summary>
    /// Something in the world used this frame's pointer press for itself (a puzzle piece, a dragged crate):
    /// readers that act on a press anywhere, such as an attack, leave it alone. Cleared every frame.
    /// </summary>
    public bool PointerPressTaken { get; private set; }

    /// <summary>Marks this frame's pointer press as used (see <see cref="PointerPressTaken"/>); without a press it does nothing.</summary>
    public void TakePointerPress()
    {
        if (PointerPressed) PointerPressTaken = true;
    }

    public bool SecondaryHeld => _frame.SecondaryDown;

    public IReadOnlyList<Touch> Touches => _frame.Touches;

    public bool FocusLost => _frame.FocusLost;

    /// <summary>
    /// The game holds the pointer (set by the game every frame it wants it): the window hides it and reports
    /// only its motion, as "Mouse X"/"Mouse Y". Released, the pointer is shown and moves freely again.
    /// </summary>
    public bool PointerCaptured { get; set; }

    /// <summary>A finger has touched the screen at some point in this run (the touch controls then stay).</summary>
    public bool TouchSeen { get; private set; }

    /// <summary>What the player last pressed or moved: the keyboard (and mouse) or a gamepad.</summary>
    public InputDevice LastDevice { get; private set; } = InputDevice.Keyboard;

    /// <summary>
    /// The arrow keys count towards "Horizontal"/"Vertical" and walk the player. Something that takes the arrows
    /// for itself while it is worked (the crane) switches this off meanwhile.
    /// </summary>
    public bool ArrowsWalk { get; set; } = true;

    /// <summary>
    /// A control of the interface has the keyboard focus (a card, a dialog, a menu): the arrows and the left
    /// stick move that focus, so meanwhile they count toward no axis and steer nothing in the world.
    /// </summary>
    public bool InterfaceHasFocus { get; internal set; }

    /// <summary>The back key (Escape, a gamepad's B) went down this frame and no panel of the interface took it.</summary>
    public bool BackPressed => KeyPressed(Key.Escape);

    public bool KeyHeld(Key key) => _frame[key];

    /// <summary>The key went down this frame, and the interface did not use it (to move the focus, press a control, go back).</summary>
    public bool KeyPressed(Key key) => _frame[key] && !Before(key) && !Consumed(key);
    public bool KeyReleased(Key key) => !_frame[key] && Before(key);

    /// <summary>The key bound to the action is held.</summary>
    public bool ActionHeld(GameAction action) => KeyHeld(Bindings[action]);

    /// <summary>The key bound to the action went down this frame (and the interface did not use it).</summary>
    public bool ActionPressed(GameAction action) => KeyPressed(Bindings[action]);

    /// <summary>The interface used this frame's press of the key: <see cref="KeyPressed"/> is false for it until the next frame.</summary>
    public void Consume(Key key)
    {
        if (key > Key.None && key < Key.Count) _consumed[(int)key] = true;
    }

    private bool Consumed(Key key) => key > Key.None && key < Key.Count && _consumed[(int)key];

    /// <summary>
    /// A named axis. "Mouse X"/"Mouse Y": the pointer's movement this frame times 0.1 (plus any raw delta
    /// the source reports). "Horizontal"/"Vertical": the keys bound to moving (A/D and W/S unless the player
    /// changed them) or the arrow keys, plus a stick, in -1..1.
    /// Other names: whatever the source set, 0 otherwise.
    /// </summary>
    public float Axis(string name) => name switch
    {
        "Mouse X" => PointerDelta.X * PointerAxisScale + _frame.GetAxis(name),
        "Mouse Y" => PointerDelta.Y * PointerAxisScale + _frame.GetAxis(name),
        "Horizontal" => Math.Clamp(KeyAxis(Bindings[GameAction.MoveLeft], Bindings[GameAction.MoveRight], Key.Left, Key.Right) + WorldStick(name), -1f, 1f),
        "Vertical" => Math.Clamp(KeyAxis(Bindings[GameAction.MoveBack], Bindings[GameAction.MoveForward], Key.Down, Key.Up) + WorldStick(name), -1f, 1f),
        _ => _frame.GetAxis(name),
    };

    private float WorldStick(string name) => InterfaceHasFocus ? 0f : _frame.GetAxis(name);

    private float KeyAxis(Key negative, Key positive, Key negativeArrow, Key positiveArrow)
    {
        bool arrows = ArrowsWalk && !InterfaceHasFocus;
        float v = 0f;
        if (_frame[negative] || (arrows && _frame[negativeArrow])) v -= 1f;
        if (_frame[positive] || (arrows && _frame[positiveArrow])) v += 1f;
        return v;
    }

    private void NoteDevice()
    {
        if (_frame.Touches.Count > 0) TouchSeen = true;
        if (_frame.GamepadUsed) { LastDevice = InputDevice.Gamepad; return; }
        for (int k = 1; k < _keysBefore.Length; k++)
        {
            if (!_frame.Keys[k] || _keysBefore[k]) continue;
            LastDevice = InputDevice.Keyboard;
            return;
        }
    }

    private bool Before(Key key) => key > Key.None && key < Key.Count && _keysBefore[(int)key];

    internal void Poll()
    {
        Array.Copy(_frame.Keys, _keysBefore, _keysBefore.Length);
        Array.Clear(_consumed);
        PointerPressTaken = false;
        _primaryBefore = _primaryNow;
        _frame.ClearTransient();
        Source.Read(_frame);
        NoteDevice();

        var position = _frame.PointerPosition;
        bool touchDown = false;
        for (int i = 0; i < _frame.Touches.Count; i++)
        {
            var t = _frame.Touches[i];
            if (!t.IsDown && t.Phase != TouchState.Up) continue;
            position = t.Position;
            touchDown = t.IsDown;
            break;
        }
        _primaryNow = _frame.PrimaryDown || touchDown;
        PointerDelta = _hasPointerBefore ? position - _pointerBefore : Vector2.Zero;
        if (_frame.FocusLost) PointerDelta = Vector2.Zero;
        PointerPosition = position;
        _pointerBefore = position;
        _hasPointerBefore = true;
    }
}
