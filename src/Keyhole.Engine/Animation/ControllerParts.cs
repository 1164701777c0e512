using System.Numerics;

namespace Keyhole.Engine;

internal sealed class ParameterDef
{
    public required string Name;
    public bool IsNumber;
    public int Default;
}

internal sealed class StateDef
{
    public required string Name;
    public int Index;
    public float Duration;
    public bool Loop;
    /// <summary>The sub-state machine holding the state, or -1 at the top.</summary>
    public int Machine = -1;
    public TrackDef[] Tracks = [];
    public TransitionDef[] Transitions = [];
    public Type[] Listeners = [];
}

internal sealed class MachineDef
{
    public required string Name;
    public int Index;
    public int Parent = -1;
    /// <summary>Where entering the machine leads (a <see cref="TransitionDef.Target"/> code).</summary>
    public int Start;
    public Type[] Listeners = [];
}

internal sealed class TransitionDef
{
    /// <summary>A state index (0 and up) or a machine as -(index + 1).</summary>
    public int Target;
    /// <summary>Fraction of the state's duration after which the transition may fire; NaN when it waits for none.</summary>
    public float ExitTime = float.NaN;
    public ConditionDef[] Conditions = [];

    public static int MachineTarget(int machine) => -machine - 1;
    public static bool IsMachine(int target) => target < 0;
    public static int MachineOf(int target) => -target - 1;
}

internal enum ConditionKind { Is, EqualTo, NotEqualTo, Greater, Less }

internal readonly record struct ConditionDef(int Parameter, ConditionKind Kind, int Value)
{
    public bool Holds(int current) => Kind switch
    {
        ConditionKind.Is or ConditionKind.EqualTo => current == Value,
        ConditionKind.NotEqualTo => current != Value,
        ConditionKind.Greater => current > Value,
        ConditionKind.Less => current < Value,
        _ => false,
    };
}

internal enum TrackProperty { Alpha, Rotation, Position }

/// <summary>Keyed values of one property, linearly interpolated; held at the first and last key outside them.</summary>
internal sealed class TrackDef
{
    public TrackProperty Property;
    public string Path = "";
    public float[] Times = [];
    /// <summary>Alpha in X; Euler degrees for rotation; a local position.</summary>
    public Vector3[] Values = [];

    public Vector3 Sample(float time)
    {
        var times = Times;
        if (time <= times[0]) return Values[0];
        int last = times.Length - 1;
        if (time >= times[last]) return Values[last];
        int i = 1;
        while (times[i] < time) i++;
        float span = times[i] - times[i - 1];
        float f = span <= 0f ? 1f : (time - times[i - 1]) / span;
        return Vector3.Lerp(Values[i - 1], Values[i], f);
    }
}
