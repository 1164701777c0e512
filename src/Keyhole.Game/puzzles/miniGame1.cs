using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The lock-pick mini-game: a stick sweeps from side to side under the lock's tumblers; a tap on it halts the
/// sweep and shoots its pick up and back down. Tumblers (<see cref="setLockPosition"/>) touched by the rising
/// pick are set; the fifth opens the lock. A tap is taken at most once a second.
/// </summary>
public sealed class miniGame1 : Behaviour
{
    private static readonly GlideArgs Sweep = new()
    {
        Name = "leftRight",
        X = -49.5f,
        Speed = 1.1f,
        Delay = 0.25f,
        IsLocal = true,
        Ease = Ease.Linear,
        Loop = GlideLoop.PingPong,
    };

    [RequiredReference] public SceneObject stick = null!;
    [RequiredReference] public SceneObject panel2 = null!;
    private bool disableBtn;
    public bool startTime;
    private float puzzleTime;

    private GlideArgs? _pickRise;
    private int _pinsSet;
    private bool _opened;

    /// <summary>Seconds left on the mini-game's own clock (nothing is decided by it).</summary>
    public float PuzzleTime => puzzleTime;

    /// <summary>True from an accepted tap until taps are taken again.</summary>
    public bool TapRefused => disableBtn;

    /// <summary>Tumblers of this lock set so far.</summary>
    public int PinsSet => _pinsSet;

    /// <summary>True once this lock has opened; the stick then stays still and takes no tap.</summary>
    public bool IsOpen => _opened;

    protected override void OnEnabled()
    {
        puzzleTime = 50f;
        disableBtn = false;
        startTime = true;
        moveStick();
    }

    public void moveStick()
    {
        if (_opened) return;
        Runtime.Tweens.MoveTo(stick, Sweep);
    }

    /// <summary>How near the view's camera stands to the lock when it is the lock's own close view.</summary>
    private const float CloseViewReach = 4f;

    /// <summary>A lock, not yet open, that the view on screen is the close view of; or none.</summary>
    public static miniGame1? CloseUpIn(Runtime runtime)
    {
        var camera = CameraView.Main(runtime.World);
        if (camera == null || camera.Object.Find<FollowCamera>() != null) return null;
        var locks = s_found ??= new List<miniGame1>();
        locks.Clear();
        runtime.World.FindAll(locks);
        foreach (var lockGame in locks)
            if (lockGame.IsActive && lockGame.Seen(camera)) return lockGame;
        return null;
    }

    [ThreadStatic] private static List<miniGame1>? s_found;

    private bool Seen(CameraView camera)
    {
        if (_opened) return false;
        var toLock = stick.Node.Position - camera.Node.Position;
        float distance = toLock.Length();
        return distance < CloseViewReach && distance > 1e-3f && System.Numerics.Vector3.Dot(camera.Node.Forward, toLock / distance) > 0.7f;
    }

    protected override void OnFrame()
    {
        // The banner and its hint are for the close view: walking about the roof, the lock has no say on screen.
        var banner = Object.ChildNamed("Interface");
        var camera = CameraView.Main(Runtime.World);
        banner?.Show(camera != null && camera.Object.Find<FollowCamera>() == null && Seen(camera));
        var input = Runtime.Input;
        if (input.PointerPressed)
        {
            if (camera != null && PointerRay.Hit(Runtime, camera, input.PointerPosition, float.PositiveInfinity, out var hit))
            {
                // A press on the lock (the stick, its pick, a tumbler) is meant for the lock, not for an attack.
                if (hit.Collider.Object.FindAbove<miniGame1>() == this) input.TakePointerPress();
                if (hit.Collider.Object.Tag == "MainMover")
                {
                    Log("This is a Player");
                    clickOnStick();
                }
            }
        }
        if (startTime) puzzleTime -= Clock.FrameDuration;
    }

    public void clickOnStick()
    {
        if (disableBtn) return;
        stick.Get<BoxVolume>().Enabled = false;
        disableBtn = true;
        Runtime.Tweens.Pause(stick);
        // The last pick's fall can end a frame before its scheduled stop and ask for another stop; left
        // pending, that one would cut this new rise short.
        CancelCalls(nameof(stopPickTween));
        Runtime.Tweens.MoveTo(stick.Child(0), _pickRise ??= new GlideArgs
        {
            Name = "moveUp",
            Y = 0.2f,
            Speed = 0.5f,
            IsLocal = true,
            Ease = Ease.Linear,
            Loop = GlideLoop.PingPong,
            ThenCall = nameof(resetStick),
            ThenCallOn = Object,
        });
        CallLater(nameof(enableBtn), 1f);
    }

    public void enableBtn()
    {
        if (_opened) return;
        stick.Get<BoxVolume>().Enabled = true;
        disableBtn = false;
    }

    public void resetStick() => CallLater(nameof(stopPickTween), 0.4f);

    public void stopPickTween()
    {
        var pick = stick.Child(0).Node;
        var p = pick.LocalPosition;
        pick.LocalPosition = new System.Numerics.Vector3(p.X, 0f, p.Z);
        if (!_opened) Runtime.Tweens.Resume(stick);
        Runtime.Tweens.StopByName("moveUp");
        moveStick();
    }

    /// <summary>A tumbler of this lock was set; true when that makes it the fifth.</summary>
    internal bool PinSet() => ++_pinsSet > 4;

    /// <summary>The lock opens: the clock stops and the stick stays still from now on, whatever pick is in the air.</summary>
    internal void Open()
    {
        _opened = true;
        startTime = false;
        Runtime.Tweens.Stop(stick);
        stick.Get<BoxVolume>().Enabled = false;
    }
}
