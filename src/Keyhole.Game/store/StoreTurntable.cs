using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Turns a store display model slowly about its own vertical axis: round and round, or, with a
/// <see cref="SwingDegrees"/> above 0, to and fro about the pose it was placed in.
/// </summary>
public sealed class StoreTurntable : Behaviour
{
    /// <summary>Degrees per second; negative turns the other way.</summary>
    public float DegreesPerSecond = 30f;

    /// <summary>How far either side of its placed pose it swings; 0 turns it all the way round.</summary>
    public float SwingDegrees;

    private static readonly Vector3 Up = new(0f, 1f, 0f);

    private Quaternion _placed;
    private float _angle;

    protected override void OnCreate() => _placed = Node.LocalRotation;

    protected override void OnFrame()
    {
        float step = DegreesPerSecond * Clock.FrameDuration;
        if (SwingDegrees <= 0f)
        {
            Node.Turn(new Vector3(0f, step, 0f));
            return;
        }
        _angle = (_angle + step) % 360f;
        float yaw = SwingDegrees * MathF.Sin(_angle * Angles.ToRad);
        Node.LocalRotation = _placed * Quaternion.CreateFromAxisAngle(Up, yaw * Angles.ToRad);
    }
}
