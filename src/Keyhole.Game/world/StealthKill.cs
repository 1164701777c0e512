using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The victim's side of a stealth kill. The kill action's events call <see cref="ChildOfPlayer"/> (the player
/// strikes; the enemy is pinned to the player at <see cref="StealthKillTrans"/>, plays its passive kill, a fall
/// to the floor, and stops blocking) and
/// <see cref="ChildOfPlayerNone"/>. When the kill state ends, the state listener hands the enemy back to the
/// object it stood under and the task chain moves on.
/// </summary>
public sealed class StealthKill : Behaviour
{
    public const string KillState = "Stealth_Kill_Passive";

    public Animated Anim = null!;
    [RequiredReference] public SceneObject Player = null!;
    public SceneObject ThisObj = null!;
    [RequiredReference] public Node StealthKillTrans = null!;
    public bool IsStealthKill;
    public bool IsKilled;

    private bool _pinned;
    private bool _finished;

    protected override void OnSceneStart()
    {
        ThisObj = Object.Parent!;
        Anim = Object.Get<Animated>();
    }

    public void ChildOfPlayer()
    {
        Node.SetParent(Player.Node, keepWorldPose: true);
        Node.Position = StealthKillTrans.Position;
        // The takedown is seen: the player strikes, and the guard's kill state shows him fall and lie still.
        Player.FindBelow<PlayerCombat>()?.Attack();
        Anim.Play(KillState);
        Object.Get<CapsuleCollider>().Enabled = false;
        gameManager.instance!.Death.Play();
        _pinned = true;
    }

    public void ChildOfPlayerNone() => Node.SetParent(null, keepWorldPose: true);

    /// <summary>
    /// The state listener heard a state of this enemy end. Only the end of the kill, once per victim, gives the
    /// enemy back to <see cref="ThisObj"/> and moves the task chain on; an idle state ending changes nothing.
    /// </summary>
    public void KillStateLeft(string state)
    {
        if (state != KillState || !_pinned || _finished) return;
        _finished = true;
        Node.SetParent(ThisObj.Node, keepWorldPose: true);
        TaskController.instance!.TaskUpdate(1);
    }
}
