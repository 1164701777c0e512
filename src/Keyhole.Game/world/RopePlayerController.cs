using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// A rope crossing. This trigger volume sits at the start of the rope: when the player walks in, the player and
/// its camera are put away and the rope character, seen through the rope camera, hangs on and rides the volume
/// to <see cref="TargetPosition"/>. Where the volume meets the marker named "Position" the player is put back
/// where the rope character is, with the head-up display, and the task chain moves on by one task.
/// </summary>
public sealed class RopePlayerController : Behaviour
{
    private const float FixedTravelSeconds = 5f;

    [RequiredReference] public Animated playerAnim = null!;
    [RequiredReference] public SceneObject ThisCam = null!;
    [RequiredReference] public SceneObject ThirdPersonPlayer = null!;
    [RequiredReference] public SceneObject ThirdPersonPlayerCam = null!;
    /// <summary>Travel speed, in units per second, when <see cref="IsDoTwining"/> is off.</summary>
    public float TimeOfFlight;
    public Vector3 TargetPosition;
    private bool IsOnce;
    /// <summary>On: a 5 s glide of the local position. Off: a move of the world position at <see cref="TimeOfFlight"/> units per second.</summary>
    public bool IsDoTwining;

    private bool _released;
    /// <summary>The player's own figure (his model and his weapon), lent to the rope for the ride.</summary>
    private SceneObject? _figure;

    /// <summary>True from the start of the crossing until the player is put back.</summary>
    public bool IsCrossing => IsOnce && !_released;

    protected override void OnEntered(Collider other)
    {
        if (other.Object.Name == "Position" && IsCrossing) Release();
        if (other.Object.Tag == "Player" && !IsOnce)
        {
            ThirdPersonPlayer.Show(false);
            ThirdPersonPlayerCam.Show(false);
            ThisCam.Show(true);
            playerAnim.Object.Show(true);
            WearPlayersFigure();
            gameManager.instance!.HudStatus(false);
            StartRoutine(Move());
            IsOnce = true;
        }
    }

    private void Release()
    {
        _released = true;
        ThirdPersonPlayer.Node.SetParent(null, keepWorldPose: true);
        GiveFigureBack();
        ThirdPersonPlayer.Show(true);
        ThirdPersonPlayerCam.Show(true);
        playerAnim.Object.Show(false);
        ThisCam.Show(false);
        gameManager.instance!.HudStatus(true);
        TaskController.Live(Runtime)?.TaskUpdate(1);
    }

    /// <summary>
    /// The rider on the rope is the player as he looks: his own figure, dressed in the model and the weapon he
    /// chose, hangs from the rope in place of the rope's plain stand-in.
    /// </summary>
    private void WearPlayersFigure()
    {
        _figure = ThirdPersonPlayer.ChildNamed("Figure");
        if (_figure == null) return;
        playerAnim.Object.ChildNamed("Body")?.Show(false);
        _figure.Node.SetParent(playerAnim.Node, keepWorldPose: false);
        _figure.Node.LocalPosition = Vector3.Zero;
        _figure.Node.LocalEuler = Vector3.Zero;
        if (_figure.Find<FigureMotion>() is { } motion) motion.Hanging = true;
    }

    private void GiveFigureBack()
    {
        if (_figure == null) return;
        _figure.Node.SetParent(ThirdPersonPlayer.Node, keepWorldPose: false);
        _figure.Node.LocalPosition = Vector3.Zero;
        _figure.Node.LocalEuler = Vector3.Zero;
        if (_figure.Find<FigureMotion>() is { } motion) motion.Hanging = false;
        playerAnim.Object.ChildNamed("Body")?.Show(true);
        _figure = null;
    }

    public IEnumerator<Wait> Move()
    {
        yield return Wait.Seconds(1f);
        if (IsDoTwining) Node.MoveLocalTo(TargetPosition, FixedTravelSeconds);
        else Runtime.Tweens.MoveTo(Object, new GlideArgs { Position = TargetPosition, Speed = TimeOfFlight });
        playerAnim.SetFlag("Hang", true);
        var player = ThirdPersonPlayer.Node;
        player.SetParent(playerAnim.Node, keepWorldPose: false);
        player.LocalPosition = Vector3.Zero;
        player.LocalEuler = Vector3.Zero;
    }
}
