using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// One tumbler of the lock-pick mini-game: the pick (an object named "pin") touching it sets it: it slides to
/// <see cref="yPos"/> with a tick. The tumbler that makes five opens the lock: the task chain moves on with the
/// door-open sound, and the cover slides away, then the whole display hides.
/// </summary>
public sealed class setLockPosition : Behaviour
{
    public float yPos;
    private bool once;
    private miniGame1 miniGame1Scipt = null!;
    private bool Once;

    /// <summary>True once this tumbler has been set.</summary>
    public bool IsSet => once;

    protected override void OnSceneStart()
    {
        // The tumbler belongs to the mini-game it sits in; a loose one takes the first in the scene.
        miniGame1Scipt = Object.FindAbove<miniGame1>() ?? Runtime.World.FindFirst<miniGame1>()
            ?? throw new InvalidOperationException($"the tumbler '{Object.Path}' finds no lock-pick mini-game in the scene");
        once = false;
    }

    protected override void OnEntered(Collider other)
    {
        if (other.Object.Name != "pin" || once) return;
        once = true;
        Runtime.Tweens.MoveTo(Object, new GlideArgs { Y = yPos, Speed = 1.5f, Delay = 0.1f, IsLocal = true, Ease = Ease.Linear });
        var game = gameManager.instance!;
        game.LockToUnlock++;
        game.LockTick.Play();
        if (miniGame1Scipt.PinSet()) openLocker();
    }

    public void openLocker()
    {
        if (Once || miniGame1Scipt.IsOpen) return;
        miniGame1Scipt.Open();
        Runtime.Tweens.MoveTo(miniGame1Scipt.panel2, new GlideArgs
        {
            X = -49.7f,
            Speed = 1.5f,
            Delay = 1.5f,
            IsLocal = true,
            Ease = Ease.Linear,
            ThenCall = nameof(hidepuzzle),
            ThenCallOn = Object,
        });
        TaskController.instance!.TaskUpdate(1);
        gameManager.instance!.DoorOpen.Play();
        Once = true;
    }

    public void hidepuzzle() => miniGame1Scipt.panel2.Parent!.Show(false);
}
