using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Hand and foot goals for a character: while <see cref="ikActive"/> is on, every limb reaches fully for its
/// target of <see cref="IKPoints"/> (a limb without a target keeps its goal where it was); while off, the right
/// hand lets go.
/// </summary>
public class IKControl : Behaviour, ILimbGoals
{
    protected Animated? animator;
    public bool ikActive;
    public IKPointsClass IKPoints = new();
    public Node? player;

    public float RestTime = 5f;
    public Body? bikeRigidbody;
    public float timer;
    public float steer;
    public float speed;
    public float groundedTime;
    public bool grounded = true;
    public Node? chest;

    /// <summary>The four limb targets, edited in the scene.</summary>
    public sealed class IKPointsClass
    {
        public Node? rightHand;
        public Node? leftHand;
        public Node? rightFoot;
        public Node? leftFoot;
    }

    protected override void OnCreate() => animator = player?.Owner.Find<Animated>();

    public void OnLimbGoals(Animated animated)
    {
        if (animator == null || !animator.Enabled) return;
        if (!ikActive)
        {
            animator.SetGoalPositionWeight(Limb.RightHand, 0f);
            animator.SetGoalRotationWeight(Limb.RightHand, 0f);
            return;
        }
        Weigh(Limb.RightHand);
        Weigh(Limb.LeftHand);
        Weigh(Limb.RightFoot);
        Weigh(Limb.LeftFoot);
        Reach(Limb.LeftHand, IKPoints.leftHand);
        Reach(Limb.RightHand, IKPoints.rightHand);
        Reach(Limb.RightFoot, IKPoints.rightFoot);
        Reach(Limb.LeftFoot, IKPoints.leftFoot);
    }

    private void Weigh(Limb limb)
    {
        animator!.SetGoalPositionWeight(limb, 1f);
        animator.SetGoalRotationWeight(limb, 1f);
    }

    private void Reach(Limb limb, Node? target)
    {
        if (target == null) return;
        animator!.SetGoalPosition(limb, target.Position);
        animator.SetGoalRotation(limb, target.Rotation);
    }
}
