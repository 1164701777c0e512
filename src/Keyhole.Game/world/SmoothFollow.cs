/*
 * Keeps its node behind and above a target: scene start takes the node tagged Player if there is
 * one, and each frame eases yaw and height separately, then turns to face the target.
 */
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>A camera that trails behind and above its target, easing its turn and its height.</summary>
public sealed class SmoothFollow : Behaviour
{
    public Node? target;
    public float distance = 15f;
    public float height = 5f;
    public float heightDamping = 3f;
    public float rotationDamping = 3f;

    protected override void OnSceneStart()
    {
        var player = Runtime.World.FindTagged("Player");
        if (player != null) target = player.Node;
    }

    protected override void OnFrame()
    {
        if (target == null) return;
        float dt = Clock.FrameDuration;
        float wantedYaw = target.Euler.Y;
        float wantedHeight = target.Position.Y + height;

        float yaw = Node.Euler.Y;
        // Clamping the share to 1 makes a long frame land on the wanted yaw instead of
        // overshooting; damping 3 at 1/60 s closes 5% of the gap.
        yaw += Angles.Delta(yaw, wantedYaw) * Math.Clamp(rotationDamping * dt, 0f, 1f);
        float cameraHeight = Node.Position.Y;
        cameraHeight += (wantedHeight - cameraHeight) * Math.Clamp(heightDamping * dt, 0f, 1f);

        var behind = Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(0f, yaw, 0f)) * distance;
        var p = target.Position - behind;
        p.Y = cameraHeight;
        Node.Position = p;
        Node.LookAt(target.Position);
    }
}
