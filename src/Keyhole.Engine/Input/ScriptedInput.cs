using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// Input set by hand, for tests and --script runs. A press or a tapped key is seen for at least one frame
/// even when it is released before the next frame runs, so "press, release, step" is a click.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly bool[] _held = new bool[(int)Key.Count];
    private readonly bool[] _tapPending = new bool[(int)Key.Count];
    private readonly List<(string Name, float Value)> _axes = new();
    private readonly List<Touch> _touches = new();
    private Vector2 _pointer = new(640f, 360f);
    private bool _pointerHeld;
    private bool _pressPending;
    private bool _secondaryHeld;
    private bool _focusLost;
    private bool _gamepadPending;

    public Vector2 PointerPosition => _pointer;

    public void MovePointer(Vector2 position) => _pointer = position;

    public void PressPointer()
    {
        _pointerHeld = true;
        _pressPending = true;
    }

    public void ReleasePointer() => _pointerHeld = false;

    public void HoldSecondary(bool held) => _secondaryHeld = held;

    public void HoldKey(Key key, bool held)
    {
        _held[(int)key] = held;
        if (held) _tapPending[(int)key] = true;
    }

    /// <summary>Presses a key for one frame.</summary>
    public void TapKey(Key key) => _tapPending[(int)key] = true;

    /// <summary>Holds a named axis at a value until set again (0 releases it).</summary>
    public void SetAxis(string name, float value)
    {
        for (int i = 0; i < _axes.Count; i++)
        {
            if (_axes[i].Name != name) continue;
            _axes[i] = (name, value);
            return;
        }
        _axes.Add((name, value));
    }

    /// <summary>Puts fingers on the screen for the next frame only.</summary>
    public void Touch(Touch touch) => _touches.Add(touch);

    public void LoseFocus() => _focusLost = true;

    /// <summary>The next frame's input counts as a gamepad's (as a stick nudge or a button would).</summary>
    public void UseGamepad() => _gamepadPending = true;

    public void Read(InputFrame frame)
    {
        frame.PointerPosition = _pointer;
        frame.PrimaryDown = _pointerHeld || _pressPending;
        _pressPending = false;
        frame.SecondaryDown = _secondaryHeld;
        for (int k = 0; k < _held.Length; k++)
        {
            frame.Keys[k] = _held[k] || _tapPending[k];
            _tapPending[k] = false;
        }
        for (int i = 0; i < _axes.Count; i++) frame.SetAxis(_axes[i].Name, _axes[i].Value);
        frame.Touches.AddRange(_touches);
        _touches.Clear();
        frame.FocusLost = _focusLost;
        _focusLost = false;
        frame.GamepadUsed = _gamepadPending;
        _gamepadPending = false;
    }
}
