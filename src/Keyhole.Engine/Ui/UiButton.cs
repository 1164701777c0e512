namespace Keyhole.Engine;

/// <summary>A button: pressed and released over it, it runs the operations bound to <see cref="Clicked"/>.</summary>
public sealed class UiButton : UiControl
{
    public UiEvent Clicked = new();

    internal override void PointerUp(in PointerEvent e, bool over)
    {
        if (over && IsInteractable) Clicked.Invoke();
    }
}
