namespace Keyhole.Engine;

/// <summary>Runs animation controllers.</summary>
public sealed class AnimationSystem
{
    private readonly Runtime _runtime;
    internal AnimationSystem(Runtime runtime) => _runtime = runtime;
    internal void Advance(float dt) { _ = _runtime; }
}
