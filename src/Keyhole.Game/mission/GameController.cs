using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The player's zone router: zones recognised by object name advance the task chain, end the mission or
/// show a hint, each once (the zone hides itself). Also keeps the head-up display and the player's
/// controls in step with the player being shown or hidden.
/// </summary>
public sealed class GameController : Behaviour
{
    public SceneObject JumpDownText = null!;

    /// <summary>How long the jump's caption stays up: it says what to do at the edge, not for the rest of the job.</summary>
    public const float JumpDownSeconds = 3f;

    protected override void OnEnabled()
    {
        gameManager.Live(Runtime)?.HudStatus(true);
        var locomotion = Object.Find<PlayerLocomotion>();
        if (locomotion != null) locomotion.Enabled = true;
        var combat = Object.Find<PlayerCombat>();
        if (combat != null) combat.Enabled = true;
    }

    protected override void OnDisabled() => gameManager.Live(Runtime)?.HudStatus(false);

    protected override void OnEntered(Collider other)
    {
        var zone = other.Object;
        switch (zone.Name)
        {
            case "TaskUpdate":
                zone.Show(false);
                TaskController.instance!.TaskUpdate(1);
                break;
            case "LevelComplete":
                zone.Show(false);
                gameManager.instance!.LevelComplete();
                gameManager.instance.FadingImg();
                Log("LevelCOmpleted");
                break;
            case "LevelFail":
                zone.Show(false);
                gameManager.instance!.LevelFail(gameManager.MissionFailure.FailureZone);
                break;
            case "JumpDown":
                zone.Show(false);
                StartRoutine(ShowJumpDown());
                TaskController.instance!.TaskUpdate(1);
                break;
            case "CodeTrigger":
                zone.Show(false);
                gameManager.instance!.FadingImg();
                TaskController.instance!.TaskUpdate(1);
                break;
        }
    }

    private IEnumerator<Wait> ShowJumpDown()
    {
        JumpDownText.Show(true);
        yield return Wait.Seconds(JumpDownSeconds);
        JumpDownText.Show(false);
    }
}
