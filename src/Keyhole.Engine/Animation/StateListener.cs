namespace Keyhole.Engine;

/// <summary>
/// Game code told about a controller's states. A listener class is named in the controller file on a state or
/// on a sub-state machine; every animated object gets its own instance per place it is named, so fields of a
/// listener belong to one character. A listener on a sub-state machine also hears about the states inside it.
/// Faults thrown here are reported like a component's and the animation goes on.
/// </summary>
public abstract class StateListener
{
    /// <summary>The state was left (by a transition or by <see cref="Animated.Play"/>).</summary>
    public virtual void OnStateEnded(Animated animated, string state) { }

    /// <summary>A transition (or the controller's start) entered the sub-state machine.</summary>
    public virtual void OnMachineEntered(Animated animated, string machine) { }

    /// <summary>The state was entered.</summary>
    public virtual void OnStateStarted(Animated animated, string state) { }
}
