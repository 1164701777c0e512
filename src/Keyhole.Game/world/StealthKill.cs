using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The victim's side of a stealth kill. The kill action's events call <see cref="ChildOfPlayer"/> (the player
/// turns to the enemy, strikes and is held still; the enemy is taken down where he stands, never moved through
/// a fence or a wall to the player, plays its passive kill, a fall to the floor, and stops blocking) and
/// <see cref="ChildOfPlayerNone"/> (the player is let go, the enemy left at the root). When the kill state ends the player walks again and
/// the task chain moves on. The enemy never leaves the object it stood under, so the body stays where it fell.
/// </summary>
public sealed class StealthKill : Behaviour
{
    public const string KillState = "Stealth_Kill_Passive";

    public Animated Anim = null!;
    [RequiredReference] public SceneObject Player = null!;
    public SceneObject ThisObj = null!;
    public bool IsStealthKill;
    public bool IsKilled;

    private bool _struck;
    private bool _finished;
    private PlayerLocomotion? _heldPlayer;

    protected override void OnSceneStart()
    {
        ThisObj = Object.Parent!;
        Anim = Object.Get<Animated>();
    }

    public void ChildOfPlayer()
    {
        // The player turns to face the guard and is held for the takedown while the guard falls where he stood.
        var toGuard = Node.Position - Player.Node.Position;
        if (toGuard.X * toGuard.X + toGuard.Z * toGuard.Z > 1e-6f)
            Player.Node.Euler = new System.Numerics.Vector3(0f, MathF.Atan2(toGuard.X, toGuard.Z) * Angles.ToDeg, 0f);
        _heldPlayer = Player.FindBelow<PlayerLocomotion>();
        if (_heldPlayer != null) _heldPlayer.Held = true;
        // The takedown is seen: the player strikes, and the guard's kill state shows him fall and lie still.
        Player.FindBelow<PlayerCombat>()?.Attack();
        Anim.Play(KillState);
        Object.Get<CapsuleVolume>().Enabled = false;
        gameManager.instance!.Death.PlayAt(Node.Position);
        _struck = true;
    }

    /// <summary>Lets the player go and leaves the enemy at the root where it stands.</summary>
    public void ChildOfPlayerNone()
    {
        LetThePlayerGo();
        Node.SetParent(null, keepWorldPose: true);
    }

    protected override void OnDisabled() => LetThePlayerGo();

    private void LetThePlayerGo()
    {
        if (_heldPlayer != null) _heldPlayer.Held = false;
        _heldPlayer = null;
    }

    /// <summary>
    /// The state listener heard a state of this enemy end. Only the end of the kill, once per victim, lets the
    /// player walk again and moves the task chain on; an idle state ending changes nothing.
    /// </summary>
    public void KillStateLeft(string state)
    {
        if (state != KillState || !_struck || _finished) return;
        _finished = true;
        LetThePlayerGo();
        TaskController.instance!.TaskUpdate(1);
    }
}
