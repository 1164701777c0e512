using System.Numerics;

namespace Keyhole.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>One finger on a touch screen, in UI units (origin bottom-left, y up).</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase)
{
    /// <summary>Still on the screen (not lifted or cancelled).</summary>
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}
