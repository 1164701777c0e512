namespace Keyhole.Engine;

/// <summary>A control the pointer works: a button, a slider, a toggle.</summary>
public abstract class UiControl : Behaviour
{
    public bool Interactable = true;

    /// <summary>Takes the keyboard focus when its screen or dialog opens.</summary>
    public bool Primary;

    /// <summary>The back key (Escape, a gamepad's B) presses it while it can be reached: the way out of its panel.</summary>
    public bool Back;

    /// <summary>A key that presses it while it can be reached (R retries on the failure dialog).</summary>
    public Key Shortcut;

    /// <summary>The pointer is over it (for drawing).</summary>
    public bool Hovered { get; internal set; }

    /// <summary>Held down by the pointer (for drawing).</summary>
    public bool Pressed { get; internal set; }

    /// <summary>Interactable itself and under no group that is not.</summary>
    public bool IsInteractable => Interactable && UiSystem.GroupsInteractable(Object);

    internal virtual void PointerDown(in PointerEvent e, UiArea area) { }
    internal virtual void PointerDrag(in PointerEvent e, UiArea area) { }

    /// <summary>The pointer let go; <paramref name="over"/> when it was still over this control.</summary>
    internal virtual void PointerUp(in PointerEvent e, bool over) { }

    protected internal override void OnDisabled()
    {
        Hovered = false;
        Pressed = false;
    }
}
