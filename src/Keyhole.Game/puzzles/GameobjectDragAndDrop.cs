using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Turns presses into picking and pointer movement into dragging for the placement puzzle: the picked item
/// follows the finger in a plane facing the camera at the depth it was picked, keeping its grab offset.
/// A placement locks all input for one second; a new press is needed afterwards.
/// </summary>
public sealed class GameobjectDragAndDrop : Behaviour
{
    public SceneObject? target;
    public bool isMouseDrag;
    public Vector3 screenPosition;
    public Vector3 offset;
    public bool IsPlaced;
    public static GameobjectDragAndDrop? instance;

    private const float LockSeconds = 1f;

    /// <summary>The live component registered last, or none.</summary>
    internal static GameobjectDragAndDrop? Live => instance != null && instance.IsLive ? instance : null;

    protected override void OnSceneStart() => instance = this;

    protected override void OnFrame()
    {
        if (IsPlaced) return;
        var input = Runtime.Input;
        if (!input.PointerPressed && !isMouseDrag) return;
        var camera = CameraView.Main(Runtime.World);
        if (input.PointerPressed)
        {
            target = ReturnClickedObject(out _);
            if (target != null && camera != null)
            {
                isMouseDrag = true;
                screenPosition = camera.WorldToScreen(target.Node.Position);
                offset = target.Node.Position - PointAtDepth(camera, input.PointerPosition, screenPosition.Z);
            }
        }
        if (input.PointerReleased) isMouseDrag = false;
        else if (isMouseDrag && camera != null && target != null && target.IsLive)
            target.Node.Position = PointAtDepth(camera, input.PointerPosition, screenPosition.Z) + offset;
    }

    /// <summary>The item under the pointer if it is the one that may be picked now ("DragDrop"), else none.</summary>
    public SceneObject? ReturnClickedObject(out RayHit hit)
    {
        hit = default;
        var camera = CameraView.Main(Runtime.World);
        if (camera == null) return null;
        // Zones are trigger volumes the player cannot see: the ray passes through them, so an item let go
        // over the wrong zone can still be picked up again.
        if (!Runtime.Physics.RaycastFromCamera(camera, Runtime.Input.PointerPosition, float.PositiveInfinity, out hit, includeTriggers: false)) return null;
        var picked = hit.Collider.Object;
        return picked.Tag == "DragDrop" ? picked : null;
    }

    /// <summary>The placement: moves the set on, ends the drag and locks input for a second.</summary>
    public IEnumerator<Wait> Behaviour()
    {
        DragAbles.instance?.Pick_Drag_Drop();
        IsPlaced = true;
        isMouseDrag = false;
        yield return Wait.Seconds(LockSeconds);
        IsPlaced = false;
    }

    public void Pick_Drop_Behave() => StartRoutine(Behaviour());

    /// <summary>The world point under a screen point at a depth in front of the camera.</summary>
    private static Vector3 PointAtDepth(CameraView camera, Vector2 screen, float depth)
    {
        var ray = camera.RayThrough(screen);
        float along = Vector3.Dot(ray.Direction, camera.Node.Forward);
        return ray.Origin + ray.Direction * (depth / along);
    }
}
