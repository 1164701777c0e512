using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Turns a store display model slowly about its own vertical axis.</summary>
public sealed class StoreTurntable : Behaviour
{
    /// <summary>Degrees per second; negative turns the other way.</summary>
    public float DegreesPerSecond = 30f;

    protected override void OnFrame()
    {
        Node.Turn(new System.Numerics.Vector3(0f, DegreesPerSecond * Clock.FrameDuration, 0f));
    }
}
