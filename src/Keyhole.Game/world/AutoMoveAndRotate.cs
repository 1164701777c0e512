using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Which frame a constant motion is measured in.</summary>
public enum MoveSpace { World, Self }

/// <summary>A constant motion: a vector per second and the frame it is measured in.</summary>
public sealed class Vector3andSpace
{
    public Vector3 value;
    public MoveSpace space = MoveSpace.Self;
}

/// <summary>Moves and turns its object at constant rates; with <see cref="ignoreTimescale"/> it keeps going while the game is frozen.</summary>
public sealed class AutoMoveAndRotate : Behaviour
{
    public Vector3andSpace moveUnitsPerSecond = new();
    public Vector3andSpace rotateDegreesPerSecond = new();
    public bool ignoreTimescale;
    private float m_LastRealTime;

    protected override void OnSceneStart() => m_LastRealTime = (float)Clock.RealTime;

    protected override void OnFrame()
    {
        float dt = Clock.FrameDuration;
        if (ignoreTimescale)
        {
            float now = (float)Clock.RealTime;
            dt = now - m_LastRealTime;
            m_LastRealTime = now;
        }
        Node.Translate(moveUnitsPerSecond.value * dt, moveUnitsPerSecond.space == MoveSpace.World);
        Node.Turn(rotateDegreesPerSecond.value * dt, rotateDegreesPerSecond.space == MoveSpace.World);
    }
}
