using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// The on-screen stick: dragging on its rectangle tilts it (axes -1..1, full tilt at <see cref="Range"/>
/// UI units from the centre), letting go returns it to 0. While it is not dragged, I/J/K/L or the arrow
/// keys tilt it. <see cref="Handle"/> (the knob) follows the tilt.
/// </summary>
public sealed class ScreenJoystick : Behaviour, IPressListener, IDragListener, IReleaseListener
{
    private bool _dragging;

    public UiRect? Handle;

    /// <summary>UI units from the centre for full tilt; 0 uses half the rectangle's smaller side.</summary>
    public float Range;

    public bool UseKeyboard = true;

    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }
    public bool IsDragged => _dragging;

    public Vector2 Tilt => new(Horizontal, Vertical);

    public void OnPressed(PointerEvent e)
    {
        _dragging = true;
        Follow(e.Position);
    }

    public void OnDragged(PointerEvent e) => Follow(e.Position);

    public void OnReleased(PointerEvent e)
    {
        _dragging = false;
        Set(Vector2.Zero);
    }

    protected internal override void OnFrame()
    {
        if (_dragging || !UseKeyboard) return;
        var input = Runtime.Input;
        float h = 0f, v = 0f;
        // Behind a card or a dialog the keys are the interface's: the stick stays where it is let go.
        if (input.InterfaceHasFocus)
        {
            Set(Vector2.Zero);
            return;
        }
        if (input.KeyHeld(Key.J) || input.KeyHeld(Key.Left)) h -= 1f;
        if (input.KeyHeld(Key.L) || input.KeyHeld(Key.Right)) h += 1f;
        if (input.KeyHeld(Key.K) || input.KeyHeld(Key.Down)) v -= 1f;
        if (input.KeyHeld(Key.I) || input.KeyHeld(Key.Up)) v += 1f;
        Set(new Vector2(h, v));
    }

    protected internal override void OnDisabled()
    {
        _dragging = false;
        Set(Vector2.Zero);
    }

    private float Reach()
    {
        if (Range > 0f) return Range;
        var area = UiLayout.ScreenRectOf(Object);
        return MathF.Max(1f, MathF.Min(area.Width, area.Height) * 0.5f);
    }

    private void Follow(Vector2 pointer)
    {
        var tilt = (pointer - UiLayout.ScreenRectOf(Object).Center) / Reach();
        if (tilt.LengthSquared() > 1f) tilt = Vector2.Normalize(tilt);
        Set(tilt);
    }

    private void Set(Vector2 tilt)
    {
        Horizontal = Math.Clamp(tilt.X, -1f, 1f);
        Vertical = Math.Clamp(tilt.Y, -1f, 1f);
        if (Handle != null) Handle.Offset = new Vector2(Horizontal, Vertical) * Reach();
    }
}
