using System.Numerics;

namespace Keyhole.Engine;

/// <summary>The four limbs a character's inverse kinematics can reach with.</summary>
public enum Limb
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}

/// <summary>Where a limb should reach (world position and rotation) and how strongly (weights 0..1).</summary>
public record struct IkGoal(Vector3 Position, Quaternion Rotation, float PositionWeight, float RotationWeight);

/// <summary>
/// A component that sets a character's limb goals: called every frame on each enabled component of the animated
/// object, after its controller advanced and its pose was sampled.
/// </summary>
public interface ILimbGoals
{
    void OnLimbGoals(Animated animated);
}
