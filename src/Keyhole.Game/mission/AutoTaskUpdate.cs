using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>A task that finishes by itself a set time after it first appears, optionally hiding the player meanwhile.</summary>
public sealed class AutoTaskUpdate : Behaviour
{
    public float Delay;
    private bool IsOnce;
    public bool IsPlayerHide;
    public SceneObject Player = null!;

    protected override void OnSceneStart() => StartRoutine(Advance());

    private IEnumerator<Wait> Advance()
    {
        gameManager.Live(Runtime)?.FadingImg();
        if (IsPlayerHide) Player.Show(false);
        yield return Wait.Seconds(Delay);
        if (!IsOnce)
        {
            TaskController.instance!.TaskUpdate(1);
            IsOnce = true;
        }
    }
}
