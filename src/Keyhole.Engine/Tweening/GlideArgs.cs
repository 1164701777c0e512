using System.Numerics;

namespace Keyhole.Engine;

/// <summary>How a glide goes on after reaching its end.</summary>
public enum GlideLoop
{
    /// <summary>Stops at the end.</summary>
    None,
    /// <summary>Jumps back to the start and runs again, without end.</summary>
    Loop,
    /// <summary>Runs back and forth between start and end, without end.</summary>
    PingPong,
}

/// <summary>
/// The settings of one glide, given by name: <c>new GlideArgs { X = -49.5f, Speed = 1.1f, IsLocal = true }</c>.
/// Give one or more of <see cref="X"/>, <see cref="Y"/>, <see cref="Z"/> to move those coordinates only, or
/// <see cref="Position"/> to move all three. Give <see cref="Speed"/> (units per second over the distance to
/// travel) or <see cref="Time"/> (seconds); when both are given the speed wins, when neither the glide takes 1 s.
/// </summary>
public sealed record GlideArgs
{
    public string? Name { get; init; }
    public float? X { get; init; }
    public float? Y { get; init; }
    public float? Z { get; init; }
    public Vector3? Position { get; init; }
    public float? Speed { get; init; }
    public float? Time { get; init; }
    /// <summary>Move the local position (relative to the parent) instead of the world position.</summary>
    public bool IsLocal { get; init; }
    /// <summary>Seconds of game time before the glide starts moving (only before the first pass).</summary>
    public float Delay { get; init; }
    public Ease Ease { get; init; } = Ease.OutExpo;
    public GlideLoop Loop { get; init; } = GlideLoop.None;
    /// <summary>Operation called at the end of the glide; for a looping glide, at the end of every pass.</summary>
    public string? ThenCall { get; init; }
    /// <summary>The object whose first component having <see cref="ThenCall"/> is called (the glided object when null).</summary>
    public SceneObject? ThenCallOn { get; init; }
}
