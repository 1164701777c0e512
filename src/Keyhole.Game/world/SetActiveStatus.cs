using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Hides its own object a while after the scene starts (showing wins when both are asked for).</summary>
public sealed class SetActiveStatus : Behaviour
{
    public bool SetActiveTrue;
    public bool SetActiveFalse;
    public float Delay;

    protected override void OnSceneStart() => StartRoutine(SetLater());

    private IEnumerator<Wait> SetLater()
    {
        yield return Wait.Seconds(Delay);
        if (SetActiveTrue) Object.Show(true);
        else if (SetActiveFalse) Object.Show(false);
    }
}
