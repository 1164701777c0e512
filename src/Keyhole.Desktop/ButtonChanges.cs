using System.Numerics;

namespace Keyhole.Desktop;

/// <summary>
/// The mouse buttons' presses and releases in the order the system reported them, each with where the pointer
/// was. The game sees the buttons once a frame, so a click shorter than a frame (a touchpad tap) or two clicks
/// within one frame would be lost if only the state at the frame's start were read: this hands them on one
/// change per button per frame, so every press and release reaches the game, in order, a frame apart.
/// </summary>
public sealed class ButtonChanges
{
    public const int Left = 0;
    public const int Right = 1;

    /// <summary>More changes than this waiting (a flood of events while a frame stalled): the oldest go.</summary>
    public const int Capacity = 64;

    private readonly record struct Change(int Button, bool Down, Vector2 At);

    private readonly Change[] _ring = new Change[Capacity];
    private int _first;
    private int _count;
    private readonly bool[] _down = new bool[2];
    private readonly object _gate = new();

    /// <summary>Changes waiting for a later frame.</summary>
    public int Waiting
    {
        get { lock (_gate) return _count; }
    }

    /// <summary>A button went down or up (called as the system's event arrives).</summary>
    public void Add(int button, bool down, Vector2 at)
    {
        if (button is not (Left or Right)) return;
        lock (_gate)
        {
            if (_count == Capacity)
            {
                _first = (_first + 1) % Capacity;
                _count--;
            }
            _ring[(_first + _count) % Capacity] = new Change(button, down, at);
            _count++;
        }
    }

    /// <summary>
    /// This frame's button states: the waiting changes are applied in order until one would change a button
    /// a second time this frame (that one waits for the next frame). With nothing waiting the buttons are as
    /// <paramref name="polledLeft"/> and <paramref name="polledRight"/> say. <paramref name="at"/> is where
    /// the pointer was at the last change applied, or null when none was.
    /// </summary>
    public (bool Left, bool Right) Next(bool polledLeft, bool polledRight, out Vector2? at)
    {
        at = null;
        lock (_gate)
        {
            if (_count == 0)
            {
                _down[Left] = polledLeft;
                _down[Right] = polledRight;
                return (polledLeft, polledRight);
            }
            bool leftChanged = false, rightChanged = false;
            while (_count > 0)
            {
                var c = _ring[_first];
                ref bool changed = ref c.Button == Left ? ref leftChanged : ref rightChanged;
                if (_down[c.Button] == c.Down)
                {
                    // Nothing changes (a release whose press was never seen): drop it.
                    Pop();
                    continue;
                }
                if (changed) break;
                changed = true;
                _down[c.Button] = c.Down;
                at = c.At;
                Pop();
            }
            return (_down[Left], _down[Right]);
        }
    }

    /// <summary>Forgets what waits (the window lost its focus: the buttons are as they are polled).</summary>
    public void Clear()
    {
        lock (_gate)
        {
            _first = 0;
            _count = 0;
        }
    }

    private void Pop()
    {
        _first = (_first + 1) % Capacity;
        _count--;
    }
}
