namespace Keyhole.Engine;

/// <summary>
/// A sound as 16-bit samples: mono, or stereo with left and right interleaved. Made by the synthesizer
/// or read from a WAV file we made. Sixteen bits is the depth the device plays; the music loops stay in
/// memory for the whole run, and at 16 bits they take half what they would as floats.
/// </summary>
public sealed class SoundClip : Asset
{
    public const int DefaultSampleRate = 22050;

    /// <summary>Full scale: a sample of this size is 1.0 (or -1.0).</summary>
    public const float FullScale = 32767f;

    public short[] Pcm { get; init; } = System.Array.Empty<short>();
    public int SampleRate { get; init; } = DefaultSampleRate;

    /// <summary>1 (mono) or 2 (stereo, interleaved left then right).</summary>
    public int Channels { get; init; } = 1;

    /// <summary>Sample frames: one sample per channel each.</summary>
    public int Frames => Pcm.Length / Math.Max(1, Channels);

    /// <summary>Length in seconds.</summary>
    public float Duration => SampleRate > 0 ? (float)Frames / SampleRate : 0f;

    /// <summary>Made to repeat without a seam (a music loop).</summary>
    public bool Loops { get; init; }

    /// <summary>One sample as a value in -1..1.</summary>
    public float Sample(int index) => Pcm[index] / FullScale;

    /// <summary>Samples in -1..1 (what the synthesizer paints) as 16-bit, rounded to the nearest step; beyond full scale they clip.</summary>
    public static short[] ToPcm(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * FullScale);
        return pcm;
    }
}
