using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The player's room and hazard handler: mini-game entrances, room doors that open while the player is
/// near, surveillance camera views that fail the mission, and cabinets that open in front of the player.
/// </summary>
public sealed class TriggersController : Behaviour
{
    private bool EE_Status;

    protected override void OnEntered(Collider other) => StartRoutine(Entered(other));

    /// <summary>Who saw the player in a red view: a camera's view hangs under the camera; any other is a guard's sight.</summary>
    public static gameManager.MissionFailure SeenBy(SceneObject view) =>
        view.FindAbove<CCTVAI>() != null ? gameManager.MissionFailure.SeenByCamera : gameManager.MissionFailure.SeenByGuard;

    private IEnumerator<Wait> Entered(Collider other)
    {
        var zone = other.Object;
        if (zone.Tag == "MiniGame")
        {
            gameManager.instance!.FadingImg();
            yield return Wait.Seconds(0.5f);
            other.Enabled = false;
        }
        if (zone.Tag == "RoomDoor" && !EE_Status)
        {
            zone.Get<DoorAI>().OpenDoor();
            EE_Status = true;
        }
        if (zone.Tag == "Camera")
        {
            gameManager.instance!.LevelFail(SeenBy(zone));
        }
        if (zone.Name == "Cabnet")
        {
            zone.Child(0).Get<Animated>().SetFlag("IsOpen", true);
            other.Enabled = false;
            Log("CabIn");
        }
    }

    protected override void OnLeft(Collider other)
    {
        var zone = other.Object;
        if (zone.Tag == "RoomDoor")
        {
            zone.Get<DoorAI>().CloseDoor();
            EE_Status = false;
        }
        if (zone.Name == "Cabnet")
        {
            zone.Child(0).Get<Animated>().SetFlag("IsOpen", false);
            Log("CabOut");
        }
    }
}
