namespace Keyhole.Engine;

/// <summary>
/// A sound as 16-bit samples: mono, or stereo with left and right interleaved. Made by the synthesizer
/// or read from a WAV file we made. Sixteen bits is the depth the device plays: the music loops take
/// half what they would as floats.
/// A clip made from a content file lets go of its samples when the scene in use plays it nowhere
/// (<see cref="Released"/>, see <see cref="AudioSystem.ReleaseUnused"/>) and makes them again, the same,
/// when it is next played or prepared: the menu's music takes no memory during a mission.
/// </summary>
public sealed class SoundClip : Asset
{
    public const int DefaultSampleRate = 22050;

    /// <summary>Full scale: a sample of this size is 1.0 (or -1.0).</summary>
    public const float FullScale = 32767f;

    private short[] _pcm = [];
    // The samples' count, kept while they are let go, so the clip's length stays known.
    private int _length;
    private Task<SoundClip?>? _makingAgain;

    /// <summary>The samples (read by the mixing thread too); empty while <see cref="Released"/>.</summary>
    public short[] Pcm
    {
        get => Volatile.Read(ref _pcm);
        init { _pcm = value; _length = value.Length; }
    }

    public int SampleRate { get; init; } = DefaultSampleRate;

    /// <summary>1 (mono) or 2 (stereo, interleaved left then right).</summary>
    public int Channels { get; init; } = 1;

    /// <summary>Sample frames: one sample per channel each.</summary>
    public int Frames => _length / Math.Max(1, Channels);

    /// <summary>Length in seconds.</summary>
    public float Duration => SampleRate > 0 ? (float)Frames / SampleRate : 0f;

    /// <summary>Made to repeat without a seam (a music loop).</summary>
    public bool Loops { get; init; }

    /// <summary>Its samples were let go to save memory; playing it makes them again.</summary>
    public bool Released { get; private set; }

    /// <summary>Makes the clip afresh from where it came from (worker-safe); null for a clip that cannot be let go.</summary>
    internal Func<SoundClip?>? MakeAgain { get; set; }

    /// <summary>One sample as a value in -1..1.</summary>
    public float Sample(int index) => Pcm[index] / FullScale;

    /// <summary>Samples in -1..1 (what the synthesizer paints) as 16-bit, rounded to the nearest step; beyond full scale they clip.</summary>
    public static short[] ToPcm(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * FullScale);
        return pcm;
    }

    /// <summary>Lets go of the samples (a clip that cannot be made again keeps them). The game's thread only.</summary>
    internal void Release()
    {
        if (MakeAgain == null || Released) return;
        Released = true;
        _makingAgain = null;
        Volatile.Write(ref _pcm, []);
    }

    /// <summary>A released clip starts making its samples again on a worker thread, for its next play to find them.</summary>
    internal override void PrepareAgain()
    {
        if (!Released || _makingAgain != null || MakeAgain is not { } make) return;
        _makingAgain = Task.Run(make);
    }

    /// <summary>
    /// Has the samples back before a play: waits for the worker that makes them, or makes them here. A clip that
    /// can no longer be made (its file went bad since) stays silent, and the message says why. The game's thread only.
    /// </summary>
    internal void MakeReady(Log log)
    {
        if (!Released) return;
        var making = _makingAgain;
        _makingAgain = null;
        SoundClip? made;
        try { made = making != null ? making.GetAwaiter().GetResult() : MakeAgain!(); }
        catch (Exception e) when (e is SceneFileException or IOException or UnauthorizedAccessException)
        {
            log.Write($"sound '{Name}' could not be made again, so it is silent: {e.Message}");
            return;
        }
        if (made == null || made.Channels != Channels || made.SampleRate != SampleRate)
        {
            log.Write($"sound '{Name}' could not be made again as it was, so it is silent");
            return;
        }
        _length = made._length;
        Volatile.Write(ref _pcm, made.Pcm);
        Released = false;
    }
}
