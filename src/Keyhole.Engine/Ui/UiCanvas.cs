namespace Keyhole.Engine;

/// <summary>
/// The root of a drawn panel. Switching the component off (<see cref="Behaviour.Enabled"/> = false) stops
/// drawing and pointer hits on everything under it while the objects stay shown and their components run.
/// Canvases draw in ascending <see cref="Order"/>; equal orders draw in the order they were created.
/// </summary>
public sealed class UiCanvas : Behaviour
{
    internal int Serial;

    public int Order;

    /// <summary>
    /// Lays the panel out over the whole window rather than the 1280x720 reference band, so what is anchored to
    /// its edges sits at the window's edges whatever the window's shape (the mission's head-up display).
    /// </summary>
    public bool FillWindow;

    /// <summary>The keyboard and gamepad move the focus over its controls (false for the in-mission HUD, played with keys of its own).</summary>
    public bool Navigable = true;

    /// <summary>Shown, switched on, and not inside a canvas that is switched off.</summary>
    public bool IsDrawing
    {
        get
        {
            if (!IsActive) return false;
            for (var o = Object.Parent; o != null; o = o.Parent)
            {
                var outer = o.Find<UiCanvas>();
                if (outer != null && !outer.Enabled) return false;
            }
            return true;
        }
    }

    protected internal override void OnCreate() => Runtime.Ui.Register(this);
    protected internal override void OnDestroyed() => Runtime.Ui.Unregister(this);
}
