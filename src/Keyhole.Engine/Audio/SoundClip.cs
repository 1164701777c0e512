namespace Keyhole.Engine;

/// <summary>
/// A sound as samples in -1..1: mono, or stereo with left and right interleaved. Made by the synthesizer
/// or read from a WAV file we made.
/// </summary>
public sealed class SoundClip : Asset
{
    public const int DefaultSampleRate = 22050;

    public float[] Samples { get; init; } = System.Array.Empty<float>();
    public int SampleRate { get; init; } = DefaultSampleRate;

    /// <summary>1 (mono) or 2 (stereo, interleaved left then right).</summary>
    public int Channels { get; init; } = 1;

    /// <summary>Sample frames: one sample per channel each.</summary>
    public int Frames => Samples.Length / Math.Max(1, Channels);

    /// <summary>Length in seconds.</summary>
    public float Duration => SampleRate > 0 ? (float)Frames / SampleRate : 0f;

    /// <summary>Made to repeat without a seam (a music loop).</summary>
    public bool Loops { get; init; }
}
