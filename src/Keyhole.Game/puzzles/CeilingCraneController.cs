using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The ceiling crane steered with the on-screen stick: the horizontal axis slides the rail, the vertical
/// axis runs the magnet along it, each along its own local x between fixed limits. The step is a fixed
/// amount per sixtieth of a second of game time, so the crane travels as far at any frame rate, and stands
/// still while the game is paused.
/// </summary>
public sealed class CeilingCraneController : Behaviour
{
    [RequiredReference] public SceneObject SlidingRail = null!;
    [RequiredReference] public SceneObject Magent = null!;
    public float ySpeed = 120f;
    public float ySpeedMAgnet = 120f;
    public float xMinLimit_SlidingRail = -2f;
    public float xMaxLimit_SlidingRail = 2f;
    public float xMinLimit_Magent = -20f;
    public float xMaxLimit_Magent = 80f;
    public float rotationSpeed;
    private float xOfMagent, yOfMagent, zOfMagent;
    private float xOfSlidingRail, yOfSlidingRail, zOfSlidingRail;
    public Vector3 XMotion;
    public Vector3 YMotion;
    private static readonly PerRuntime<CeilingCraneController> Held = new();
    /// <summary>The crane that started last of the game at work on this thread (each running game has its own).</summary>
    public static CeilingCraneController? instance { get => Held.Current; set => Held.Current = value; }
    public SceneObject? DropPoint;

    /// <summary>The stick that steers the crane; when none is given, the first one in the scene, else the keys.</summary>
    public ScreenJoystick? Joystick;

    /// <summary>
    /// The mission's task during which the crane is at the player's command: it takes the stick and the keys
    /// only while this task is the current one (shown). None: the crane always answers.
    /// </summary>
    public SceneObject? Task;

    /// <summary>The player is driving the crane now (its task is current): the stick shows and steers it.</summary>
    public bool IsDriven => IsActive && (Task == null || Task.Shown);

    /// <summary>The crane of this runtime's scene that has a task, while that task is current; otherwise null.</summary>
    public static CeilingCraneController? DrivenIn(Runtime runtime) =>
        Held.In(runtime) is { } crane && crane.IsLive && crane.Task != null && crane.IsDriven ? crane : null;

    /// <summary>The share of the speed moved in each sixtieth of a second.</summary>
    private const float StepPerTick = 0.02f;
    private const float TicksPerSecond = 60f;

    protected override void OnSceneStart()
    {
        Held.In(Runtime) = this;
        Joystick ??= Runtime.World.FindFirst<ScreenJoystick>(includeHidden: true);
        YMotion = Magent.Node.LocalPosition;
        (xOfMagent, yOfMagent, zOfMagent) = (YMotion.X, YMotion.Y, YMotion.Z);
        XMotion = SlidingRail.Node.LocalPosition;
        (xOfSlidingRail, yOfSlidingRail, zOfSlidingRail) = (XMotion.X, XMotion.Y, XMotion.Z);
    }

    protected override void OnFrame()
    {
        float ticks = Clock.FrameDuration * TicksPerSecond;
        xOfMagent += StickAxis(vertical: true) * ySpeedMAgnet * StepPerTick * ticks;
        xOfMagent = ClampAngle(xOfMagent, xMinLimit_Magent, xMaxLimit_Magent);
        YMotion = new Vector3(xOfMagent, yOfMagent, zOfMagent);
        Magent.Node.LocalPosition = YMotion;

        xOfSlidingRail += StickAxis(vertical: false) * ySpeed * StepPerTick * ticks;
        xOfSlidingRail = ClampAngle(xOfSlidingRail, xMinLimit_SlidingRail, xMaxLimit_SlidingRail);
        XMotion = new Vector3(xOfSlidingRail, yOfSlidingRail, zOfSlidingRail);
        SlidingRail.Node.LocalPosition = XMotion;
    }

    public float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f) angle += 360f;
        if (angle > 360f) angle -= 360f;
        // Limits given the wrong way round hold the part at the lower one instead of stopping the crane.
        if (angle < min || max < min) return min;
        return angle > max ? max : angle;
    }

    private float StickAxis(bool vertical)
    {
        // Outside its task the arrows walk the player; they never move the crane.
        if (!IsDriven) return 0f;
        if (Joystick != null && Joystick.IsLive && Joystick.IsActive)
            return vertical ? Joystick.Vertical : Joystick.Horizontal;
        return Runtime.Input.Axis(vertical ? "Vertical" : "Horizontal");
    }
}
