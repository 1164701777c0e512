namespace Keyhole.Engine;

/// <summary>Sound sources, the master volume and mixers.</summary>
public sealed class AudioSystem
{
    private readonly Runtime _runtime;
    internal AudioSystem(Runtime runtime) => _runtime = runtime;
    public float MasterVolume { get; set; } = 1f;
    internal void Advance(float realSeconds) { _ = _runtime; }
}
