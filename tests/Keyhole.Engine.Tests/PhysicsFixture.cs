/*
 * Gives the physics tests a headless world and short ways to fill it. Box, Sphere and Capsule
 * first call Object, which creates and poses the node and adds the optional body and a recorder,
 * and then add and size their own collider. The recorders share the Heard list, so notifications
 * from different objects stay in one order. Disposing the fixture disposes the host it created.
 */
using System.Numerics;

namespace Keyhole.Engine.Tests;

/// <summary>A small headless world for physics tests: objects with colliders, and a recorder of trigger notifications.</summary>
internal sealed class PhysicsFixture : IDisposable
{
    /// <summary>
    /// Steps relies on this frame length, as a frame of 0.02 s carries exactly one physics step.
    /// </summary>
    public PhysicsFixture() => Host = new HeadlessHost(frameDuration: 0.02f);

    public HeadlessHost Host { get; }
    public Runtime Runtime => Host.Runtime;
    public PhysicsWorld Physics => Host.Runtime.Physics;
    public List<string> Heard { get; } = new();

    public SceneObject Box(string name, Vector3 position, Vector3? size = null, bool trigger = false, bool body = false, Vector3? euler = null, Vector3? scale = null)
    {
        var o = Object(name, position, body, euler, scale);
        var c = o.Add<BoxVolume>();
        // The parameter is nullable because Vector3.One is not a compile-time constant and cannot
        // be a default value; null means a unit cube.
        c.Size = size ?? Vector3.One;
        c.IsZone = trigger;
        return o;
    }

    public SceneObject Sphere(string name, Vector3 position, float radius = 0.5f, bool trigger = false, bool body = false, Vector3? scale = null)
    {
        var o = Object(name, position, body, null, scale);
        var c = o.Add<SphereVolume>();
        c.Radius = radius;
        c.IsZone = trigger;
        return o;
    }

    public SceneObject Capsule(string name, Vector3 position, float radius = 0.5f, float height = 2f, int axis = 1, bool trigger = false, bool body = false, Vector3? euler = null)
    {
        var o = Object(name, position, body, euler, null);
        var c = o.Add<CapsuleVolume>();
        c.Radius = radius;
        c.Height = height;
        c.Axis = axis;
        c.IsZone = trigger;
        return o;
    }

    private SceneObject Object(string name, Vector3 position, bool body, Vector3? euler, Vector3? scale)
    {
        var o = Host.World.Create(name);
        o.Node.Position = position;
        if (euler is { } e) o.Node.Euler = e;
        if (scale is { } s) o.Node.LocalScale = s;
        if (body) o.Add<Body>();
        // Replaces the recorder's own list with the shared one. Without this its lines would go
        // where no test looks.
        o.Add<TriggerRecorder>().Heard = Heard;
        return o;
    }

    /// <summary>Runs physics steps (one per 0.02 s frame).</summary>
    public void Steps(int n = 1) => Host.Step(n);

    public void Dispose() => Host.Dispose();
}

/// <summary>Writes "self>other:enter" and "self>other:leave" lines.</summary>
internal sealed class TriggerRecorder : Behaviour
{
    public List<string> Heard = new();
    protected internal override void OnEntered(Collider other) => Heard.Add($"{Object.Name}>{other.Object.Name}:enter");
    protected internal override void OnLeft(Collider other) => Heard.Add($"{Object.Name}>{other.Object.Name}:leave");
}
