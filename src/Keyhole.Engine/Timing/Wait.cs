namespace Keyhole.Engine;

/// <summary>What a waiting routine waits for. A value type: yielding one allocates nothing.</summary>
public readonly struct Wait
{
    internal enum Kind : byte { Frame, GameSeconds, RealSeconds, Until, Routine }

    internal readonly Kind What;
    internal readonly double Amount;
    internal readonly Func<bool>? Condition;
    internal readonly Routine? Other;

    private Wait(Kind what, double amount, Func<bool>? condition = null, Routine? other = null)
    {
        What = what; Amount = amount; Condition = condition; Other = other;
    }

    /// <summary>Resume on the next frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>Resume once this many seconds of game (scaled) time have passed.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameSeconds, seconds);

    /// <summary>Resume once this many seconds of real time have passed, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>Resume on the first frame the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, 0, condition);

    /// <summary>Resume when another routine has ended.</summary>
    public static Wait For(Routine routine) => new(Kind.Routine, 0, null, routine);
}
