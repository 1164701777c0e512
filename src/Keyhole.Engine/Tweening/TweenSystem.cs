namespace Keyhole.Engine;

/// <summary>Runs both tweening libraries in scaled time.</summary>
public sealed class TweenSystem
{
    private readonly Runtime _runtime;
    internal TweenSystem(Runtime runtime) => _runtime = runtime;
    internal void Advance(float dt) { _ = _runtime; }
}
