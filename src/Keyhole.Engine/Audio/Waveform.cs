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

    /// <summary>The sound's length past the end of a held note.</summary>
    public float Tail => Release;
}
