using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Listens to animation states: leaving a state clears "IsFade" and "Addition" (so the fade plays again at
/// every request), the end of a stealth kill gives the victim back and moves the task chain on, and entering
/// the idle machine picks one of three idle variants.
/// </summary>
public sealed class stateMachineBehavior : StateListener
{
    public override void OnStateEnded(Animated animated, string state)
    {
        animated.SetFlag("IsFade", false);
        animated.SetFlag("Addition", false);
        animated.Object.Find<StealthKill>()?.KillStateLeft(state);
    }

    public override void OnMachineEntered(Animated animated, string machine) =>
        animated.SetNumber("idle", Random.Shared.Next(0, 3));
}
