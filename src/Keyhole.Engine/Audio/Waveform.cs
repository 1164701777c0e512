namespace Keyhole.Engine;

public enum Waveform { Sine, Square, Saw, Triangle, Noise }

/// <summary>How a note sounds: a waveform and its loudness envelope (seconds; sustain is a level 0..1).</summary>
public sealed record Instrument
{
    public Waveform Wave { get; init; } = Waveform.Sine;
    public float Attack { get; init; } = 0.005f;
    public float Decay { get; init; } = 0.05f;
    public float Sustain { get; init; } = 0.7f;
    public float Release { get; init; } = 0.05f;
    public float Volume { get; init; } = 0.5f;

    /// <summary>Loudness at <paramref name="t"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public float Envelope(float t, float held)
    {
        if (t < 0f) return 0f;
        float level;
        if (t < Attack) level = t / Attack;
        else if (t < Attack + Decay) level = 1f - (1f - Sustain) * ((t - Attack) / Decay);
        else level = Sustain;
        if (t <= held) return level;
        float atRelease = Envelope(held, held);
        float r = (t - held) / MathF.Max(Release, 1e-4f);
        return r >= 1f ? 0f : atRelease * (1f - r);
    }

    /// <summary>The sound's length past the end of a held note.</summary>
    public float Tail => Release;
}
