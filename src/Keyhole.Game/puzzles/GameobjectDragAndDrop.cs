using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Turns presses into picking and pointer movement into dragging for the placement puzzle: the picked item
/// follows the finger in a plane facing the camera at the depth it was picked, keeping its grab offset, but
/// stops at any solid in its way (a table, the floor, a placed crate) instead of sinking into it. Letting go
/// anywhere but on the current pad puts the item back where its drag began. A placement locks all input for
/// one second; a new press is needed afterwards.
/// </summary>
public sealed class GameobjectDragAndDrop : Behaviour
{
    public SceneObject? target;
    public bool isMouseDrag;
    public Vector3 screenPosition;
    public Vector3 offset;
    public bool IsPlaced;
    private static readonly PerRuntime<GameobjectDragAndDrop> Held = new();
    /// <summary>The drag-and-drop controller that started last of the game at work on this thread (each running game has its own).</summary>
    public static GameobjectDragAndDrop? instance { get => Held.Current; set => Held.Current = value; }

    private const float LockSeconds = 1f;

    /// <summary>The longest move of a dragged item between two tests against solids, in world units.</summary>
    private const float SweepStep = 0.05f;

    /// <summary>More steps than this in one frame are made longer instead.</summary>
    private const int MaxSweepSteps = 200;

    private Vector3 _dragStart;
    private Collider? _targetCollider;

    /// <summary>The live component registered last, or none.</summary>
    internal static GameobjectDragAndDrop? Live => instance is { IsLive: true } live ? live : null;

    protected override void OnSceneStart() => Held.In(Runtime) = this;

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
                input.TakePointerPress();   // picking a crate up is no attack
                isMouseDrag = true;
                _dragStart = target.Node.Position;
                _targetCollider = target.Find<Collider>();
                screenPosition = camera.WorldToScreen(target.Node.Position);
                offset = target.Node.Position - PointAtDepth(camera, input.PointerPosition, screenPosition.Z);
            }
        }
        if (input.PointerReleased)
        {
            // Still dragging on release means no pad took the item (a placement ends the drag itself).
            if (isMouseDrag && target != null && target.IsLive) target.Node.Position = _dragStart;
            isMouseDrag = false;
        }
        else if (isMouseDrag && camera != null && target != null && target.IsLive)
        {
            MoveClear(target, Wanted(camera, input.PointerPosition, target.Node.Position));
        }
    }

    /// <summary>
    /// Moves the item towards <paramref name="wanted"/> in short steps, as far as it goes without sinking into a
    /// solid; pushed down onto a table or the floor it slides over it at its height. One frame of pointer
    /// movement can carry the drag plane's point a long way, through a thin table top, so every step is tested.
    /// </summary>
    private void MoveClear(SceneObject item, Vector3 wanted)
    {
        var node = item.Node;
        var from = node.Position;
        // An item the scene left inside a solid is never held there.
        if (_targetCollider == null || Sinks()) { node.Position = wanted; return; }
        int steps = Math.Clamp((int)MathF.Ceiling(Vector3.Distance(from, wanted) / SweepStep), 1, MaxSweepSteps);
        var clear = from;
        bool resting = false;   // met a surface below: from then on the item only slides over it
        for (int i = 1; i <= steps; i++)
        {
            var next = Vector3.Lerp(from, wanted, i / (float)steps);
            if (!resting)
            {
                node.Position = next;
                if (!Sinks()) { clear = next; continue; }
                resting = true;
            }
            node.Position = next with { Y = clear.Y };
            if (!Sinks()) { clear = node.Position; continue; }
            break;
        }
        node.Position = clear;
    }

    private bool Sinks() => Runtime.Physics.SinksIntoSolid(_targetCollider!);

    /// <summary>The item under the pointer if it is the one that may be picked now ("DragDrop"), else none.</summary>
    public SceneObject? ReturnClickedObject(out RayHit hit)
    {
        hit = default;
        var camera = CameraView.Main(Runtime.World);
        if (camera == null) return null;
        // Zones are trigger volumes the player cannot see: the ray passes through them, so an item let go
        // over the wrong zone can still be picked up again.
        if (!PointerRay.Hit(Runtime, camera, Runtime.Input.PointerPosition, float.PositiveInfinity, out hit, includeZones: false)) return null;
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
    /// <summary>
    /// Where the finger wants the item: on the plane facing the camera at its picked depth; but a finger that has
    /// gone down below the item (onto the table it rests on) carries it over the table, under the finger, at its
    /// height, so a pad nearer the camera is reached by pointing at it.
    /// </summary>
    private Vector3 Wanted(CameraView camera, Vector2 screen, Vector3 now)
    {
        var onPlane = PointAtDepth(camera, screen, screenPosition.Z) + offset;
        if (onPlane.Y >= now.Y - 1e-3f) return onPlane;
        var ray = camera.RayThrough(screen);
        var direction = Vector3.Normalize(ray.Direction);
        float grabHeight = now.Y - offset.Y;
        // A ray that hardly goes down meets that height far away: keep to the camera's plane then.
        if (direction.Y > -0.15f) return onPlane;
        float along = (grabHeight - ray.Origin.Y) / direction.Y;
        if (along <= 0f) return onPlane;
        var over = ray.Origin + direction * along + offset;
        return over with { Y = now.Y };
    }

    private static Vector3 PointAtDepth(CameraView camera, Vector2 screen, float depth)
    {
        var ray = camera.RayThrough(screen);
        float along = Vector3.Dot(ray.Direction, camera.Node.Forward);
        return ray.Origin + ray.Direction * (depth / along);
    }
}
