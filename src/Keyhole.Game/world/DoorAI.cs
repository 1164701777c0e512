/*
 * Swings a door leaf between local angles and plays the matching sound at the leaf. The leaf is
 * looked up once at scene start; without one, opening and closing move and play nothing.
 */
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>A swinging room door on a "RoomDoor" zone: the player's trigger handler opens and closes it.</summary>
public sealed class DoorAI : Behaviour
{
    private const string LeafName = "mH_SingleDoor";

    public int InOutStatusCount;
    public SceneObject? Door;
    public Vector3 DoorOpenAngleInside;
    public Vector3 DoorOpenAngleOutside;
    public Vector3 DoorCloseAngle;

    /// <summary>
    /// Replaces any Door set beforehand, with null when the lookup fails.
    /// </summary>
    protected override void OnSceneStart() => Door = FindLeaf();

    /// <summary>The leaf lives under the zone's first child.</summary>
    private SceneObject? FindLeaf()
    {
        // The child count is checked first, so a childless zone yields null and the log line.
        var leaf = Object.ChildCount > 0 ? Object.Child(0).ChildNamed(LeafName) : null;
        if (leaf == null) Log($"door '{Object.Path}' has no '{LeafName}' under its first child");
        return leaf;
    }

    public void OpenDoor()
    {
        // Counted before the leaf check, so a leafless door still counts openings.
        InOutStatusCount++;
        if (Door == null) return;
        Door.Node.RotateLocalTo(DoorOpenAngleInside, 2f, TurnMode.Shortest);
        gameManager.instance!.DoorOpen.PlayAt(Door.Node.Position);
    }

    public void CloseDoor()
    {
        if (Door == null) return;
        Door.Node.RotateLocalTo(DoorCloseAngle, 1f, TurnMode.Shortest);
        gameManager.instance!.DoorClose.PlayAt(Door.Node.Position);
        // Cuts off an opening sound still playing when the door closes early.
        gameManager.instance.DoorOpen.Stop();
    }
}
