namespace Keyhole.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>A text label drawn in its rectangle. Labels do not stop the pointer unless asked to.</summary>
public sealed class UiText : UiGraphic
{
    public UiText() => RaycastTarget = false;

    public string Text = "";
    public float FontSize = 24f;
    public TextAlign Align = TextAlign.Center;
    public bool Bold;

    /// <summary>Lines that do not fit the rectangle's width wrap onto the next line.</summary>
    public bool Wrap = true;
}
