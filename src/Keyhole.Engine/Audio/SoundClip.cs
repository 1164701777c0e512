namespace Keyhole.Engine;

/// <summary>A sound as mono samples in -1..1. Made by the synthesizer or read from a WAV file we made.</summary>
public sealed class SoundClip : Asset
{
    public const int DefaultSampleRate = 22050;

    public float[] Samples { get; init; } = System.Array.Empty<float>();
    public int SampleRate { get; init; } = DefaultSampleRate;

    /// <summary>Length in seconds.</summary>
    public float Duration => SampleRate > 0 ? (float)Samples.Length / SampleRate : 0f;

    /// <summary>Made to repeat without a seam (a music loop).</summary>
    public bool Loops { get; init; }
}
