using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>A task that asks for the mission's completion a set time after it first appears.</summary>
public sealed class CallForComplete : Behaviour
{
    public float Delay;

    protected override void OnSceneStart() => StartRoutine(CallOfComplete());

    public IEnumerator<Wait> CallOfComplete()
    {
        yield return Wait.Seconds(Delay);
        gameManager.instance!.LevelComplete();
    }
}
