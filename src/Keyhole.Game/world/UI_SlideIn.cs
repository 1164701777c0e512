using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>The screen edge a panel slides in from.</summary>
public enum SlideType { FromBottom = 0, FromTop = 1, FromLeft = 2, FromRight = 3 }

/// <summary>
/// Slides a panel in from one screen edge each time it is shown, closing a fixed share of the remaining
/// distance every frame; <see cref="CloseWindow"/> sends a top or bottom panel up and out of view.
/// </summary>
public sealed class UI_SlideIn : Behaviour
{
    public SlideType slideType;
    private UiRect rectObject = null!;
    // Where the panel rests once slid in: the place the scene designed for it, and the target it slides to.
    private Vector2 restingPosition;
    private Vector2 startingPosition;
    public float smooth;
#pragma warning disable CS0169, IDE0051 // kept with the panel's other positions; nothing reads it
    private Vector2 tempPosition;
#pragma warning restore CS0169, IDE0051

    protected override void OnCreate()
    {
        rectObject = base.Object.Get<UiRect>();
        startingPosition = restingPosition = rectObject.Offset;
    }

    protected override void OnEnabled() => OpenWindow();

    public void OpenWindow()
    {
        var screen = Runtime.Input.ScreenSize;
        switch (slideType)
        {
            case SlideType.FromBottom: startingPosition.Y -= screen.Y; break;
            case SlideType.FromTop: startingPosition.Y += screen.Y; break;
            case SlideType.FromLeft: startingPosition.X -= screen.X; break;
            case SlideType.FromRight: startingPosition.X += screen.X; break;
        }
        rectObject.Offset = startingPosition;
    }

    protected override void OnFrame()
    {
        if (slideType is SlideType.FromLeft or SlideType.FromRight)
            startingPosition.X = SmoothStep(startingPosition.X, restingPosition.X, smooth);
        else
            startingPosition.Y = SmoothStep(startingPosition.Y, restingPosition.Y, smooth);
        rectObject.Offset = startingPosition;
    }

    public void CloseWindow() => restingPosition.Y = 1.25f * Runtime.Input.ScreenSize.Y;

    private static float SmoothStep(float from, float to, float factor)
    {
        float c = Math.Clamp(factor, 0f, 1f);
        float s = 3f * c * c - 2f * c * c * c;
        return from + (to - from) * s;
    }
}
