using System.Numerics;

namespace Keyhole.Engine;

public enum TouchState { Down, Moved, Still, Up, Lost }

/// <summary>One finger on a touch screen, in UI units (origin bottom-left, y up).</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchState Phase)
{
    /// <summary>Still on the screen (not lifted or cancelled).</summary>
    public bool IsDown => Phase is not (TouchState.Up or TouchState.Lost);
}
