using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// An orbit camera: circles its target at a fixed distance. Dragging with the mouse or one finger turns it
/// (yaw free, pitch between limits), a second finger ends the drag, and when nobody drags it can turn slowly
/// by itself. A drag that travelled at least 5 units both ways keeps steering for a moment after release.
/// </summary>
public sealed class RG_RotateAround : Behaviour
{
    public Node? target;
    public float distance = 10f;
    public float xSpeed = 250f;
    public float ySpeed = 120f;
    public float yMinLimit = -20f;
    public float yMaxLimit = 80f;
    public float rotationSpeed;
    private float x;
    private float y;
#pragma warning disable CS0169 // kept beside the angles; nothing reads them
    private float xx, yy;
#pragma warning restore CS0169
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private static readonly PerRuntime<bool> Dragging = new();
    private static readonly PerRuntime<bool> MousePressed = new();
    /// <summary>The turntable is being dragged round (each running game has its own).</summary>
    public static bool isDrag { get => Dragging.Current; set => Dragging.Current = value; }
    /// <summary>The button went down on the turntable and is still held (each running game has its own).</summary>
    public static bool isMousePressed { get => MousePressed.Current; set => MousePressed.Current = value; }
    private float counter;
    private Vector3 mouseUpPosition;
    private Vector3 mouseDownPosition;
    private float xMouseMoved;
    private float yMouseMoved;

    private const float MobileFactor = 0.008f;
    private const float MouseFactor = 0.02f;
    private const float MinimumTravel = 5f;

    // The first finger as last seen, for its movement since the previous frame.
    private int _fingerId = -1;
    private Vector2 _fingerAt;
    private Vector2 _fingerMoved;

    private bool IsMobile => Runtime.App.IsMobile;

    protected override void OnSceneStart()
    {
        isDrag = false;
        var euler = Node.Euler;
        x = euler.Y;
        // Euler angles read back in 0..360: a camera tilted slightly up reads 350, which the limits would
        // otherwise throw to the top of the range. Read it as -10.
        y = euler.X > 180f ? euler.X - 360f : euler.X;
        Place();
    }

    protected override void OnFrame()
    {
        TrackFirstFinger();
        if (IsMobile && Runtime.Input.Touches.Count > 1) isDrag = false;
    }

    protected override void OnLateFrame()
    {
        Steer();
        HandlePointerEvents();
    }

    private void Steer()
    {
        if (IsMobile && target != null && isDrag)
        {
            if (Runtime.Input.Touches.Count == 0) return;
            x += _fingerMoved.X * xSpeed * MobileFactor;
            y -= _fingerMoved.Y * ySpeed * MobileFactor;
        }
        else if (!IsMobile && target != null && isDrag)
        {
            x += Runtime.Input.Axis("Mouse X") * xSpeed * MouseFactor;
            y -= Runtime.Input.Axis("Mouse Y") * ySpeed * MouseFactor;
        }
        else
        {
            if (target == null) return;
            x += rotationSpeed * Clock.FrameDuration * xSpeed * MouseFactor;
        }
        y = ClampAngle(y, yMinLimit, yMaxLimit);
        Place();
    }

    private void Place()
    {
        if (target == null) return;
        rotation = Angles.FromEuler(y, x, 0f);
        position = Vector3.Transform(new Vector3(0f, 0f, -distance), rotation) + target.Position;
        Node.Rotation = rotation;
        Node.Position = position;
    }

    // The pointer's events of this frame, in the order a person makes them: down, then drags, then up.
    private void HandlePointerEvents()
    {
        var input = Runtime.Input;
        if (input.PointerPressed) OnPointerEvent(PointerEventKind.Down);
        else if (input.PointerHeld && input.PointerDelta != Vector2.Zero) OnPointerEvent(PointerEventKind.Drag);
        else if (input.PointerReleased) OnPointerEvent(PointerEventKind.Up);
    }

    private enum PointerEventKind { Down, Drag, Up }

    private void OnPointerEvent(PointerEventKind kind)
    {
        bool twoFingers = IsMobile && Runtime.Input.Touches.Count > 1;
        if (twoFingers) isDrag = false;
        switch (kind)
        {
            case PointerEventKind.Down:
                mouseDownPosition = new Vector3(PointerOrFinger(), 0f);
                isMousePressed = true;
                break;
            case PointerEventKind.Drag:
                // A second finger ends the drag for good, even while the first one keeps moving.
                if (twoFingers) break;
                CancelCalls(nameof(StartCounting));
                counter = 0f;
                isDrag = true;
                break;
            case PointerEventKind.Up:
                isMousePressed = false;
                mouseUpPosition = new Vector3(PointerOrFinger(), 0f);
                xMouseMoved = MathF.Abs(mouseUpPosition.X - mouseDownPosition.X);
                yMouseMoved = MathF.Abs(mouseUpPosition.Y - mouseDownPosition.Y);
                if (xMouseMoved >= MinimumTravel && yMouseMoved >= MinimumTravel) CallRepeating(nameof(StartCounting), 0.02f, 0.02f);
                else isDrag = false;
                break;
        }
    }

    public void StartCounting()
    {
        counter += Clock.FrameDuration;
        if (counter > 0.01f) isDrag = false;
    }

    public float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f) angle += 360f;
        if (angle > 360f) angle -= 360f;
        if (angle < min || max < min) return min;
        return angle > max ? max : angle;
    }

    private Vector2 PointerOrFinger()
    {
        var touches = Runtime.Input.Touches;
        return IsMobile && touches.Count > 0 ? touches[0].Position : Runtime.Input.PointerPosition;
    }

    private void TrackFirstFinger()
    {
        var touches = Runtime.Input.Touches;
        if (touches.Count == 0)
        {
            _fingerId = -1;
            _fingerMoved = Vector2.Zero;
            return;
        }
        var first = touches[0];
        _fingerMoved = first.Id == _fingerId ? first.Position - _fingerAt : Vector2.Zero;
        _fingerId = first.Id;
        _fingerAt = first.Position;
    }

    /// <summary>The current yaw and pitch in degrees.</summary>
    internal Vector2 YawPitch => new(x, y);
}
