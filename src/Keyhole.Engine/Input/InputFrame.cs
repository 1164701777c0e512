using System.Numerics;

namespace Keyhole.Engine;

/// <summary>The raw input of one frame, as a source fills it. Reused every frame: filling it allocates nothing.</summary>
public sealed class InputFrame
{
    private const int MaxAxes = 16;
    private readonly string[] _axisNames = new string[MaxAxes];
    private readonly float[] _axisValues = new float[MaxAxes];
    private int _axisCount;

    /// <summary>Pointer position in UI units of the 1280x720 reference space, origin bottom-left, y up.</summary>
    public Vector2 PointerPosition;

    /// <summary>Primary pointer button (left mouse button) held.</summary>
    public bool PrimaryDown;

    /// <summary>Secondary pointer button (right mouse button) held.</summary>
    public bool SecondaryDown;

    /// <summary>Keys held, indexed by <see cref="Key"/>.</summary>
    public readonly bool[] Keys = new bool[(int)Key.Count];

    /// <summary>Fingers on the screen; the first one that is down acts as the primary pointer.</summary>
    public readonly List<Touch> Touches = new(4);

    /// <summary>The window lost focus this frame.</summary>
    public bool FocusLost;

    /// <summary>A gamepad's stick or button was used this frame.</summary>
    public bool GamepadUsed;

    public bool this[Key key]
    {
        get => key > Key.None && key < Key.Count && Keys[(int)key];
        set { if (key > Key.None && key < Key.Count) Keys[(int)key] = value; }
    }

    /// <summary>Sets a named axis for this frame (a gamepad stick, a raw mouse delta). Values add to the keyboard's.</summary>
    public void SetAxis(string name, float value)
    {
        for (int i = 0; i < _axisCount; i++)
        {
            if (!string.Equals(_axisNames[i], name, StringComparison.Ordinal)) continue;
            _axisValues[i] = value;
            return;
        }
        if (_axisCount == MaxAxes) return;
        _axisNames[_axisCount] = name;
        _axisValues[_axisCount++] = value;
    }

    public float GetAxis(string name)
    {
        for (int i = 0; i < _axisCount; i++)
            if (string.Equals(_axisNames[i], name, StringComparison.Ordinal)) return _axisValues[i];
        return 0f;
    }

    /// <summary>Clears what lasts one frame only: axes, touches, the focus flag and the gamepad flag.</summary>
    internal void ClearTransient()
    {
        for (int i = 0; i < _axisCount; i++) _axisValues[i] = 0f;
        Touches.Clear();
        FocusLost = false;
        GamepadUsed = false;
    }
}
