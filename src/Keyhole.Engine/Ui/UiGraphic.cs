namespace Keyhole.Engine;

/// <summary>A drawn interface element with a colour that may stop the pointer.</summary>
public abstract class UiGraphic : Behaviour
{
    public Color Color = Color.White;

    /// <summary>Whether a pointer over this element hits it (and so whatever control holds it).</summary>
    public bool CatchesPointer = true;

    public UiArea ScreenRect => UiLayout.ScreenRectOf(Object);

    /// <summary>The opacity it is drawn with: its own alpha times every group's above it.</summary>
    public float DrawnAlpha => Color.A * UiSystem.GroupAlpha(Object);
}
