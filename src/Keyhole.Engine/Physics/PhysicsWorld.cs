namespace Keyhole.Engine;

/// <summary>Colliders, trigger contacts and ray queries.</summary>
public sealed class PhysicsWorld
{
    private readonly Runtime _runtime;
    internal PhysicsWorld(Runtime runtime) => _runtime = runtime;
    internal void Step(float interval) { _ = _runtime; }
}

/// <summary>A collision volume on a scene object.</summary>
public abstract class Collider : Behaviour
{
    public bool IsTrigger;
}
