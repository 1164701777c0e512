using Keyhole.Engine;

namespace Keyhole.Desktop;

/// <summary>
/// Mixes the engine's playing sources in software: one voice per source, resampled to <see cref="Rate"/>,
/// at the source volume x mixer group gain x master volume. A restart (a new play count) starts the voice
/// from the beginning; paused and stopped sources drop out.
/// </summary>
public sealed class VoiceMixer
{
    public const int Rate = 44100;

    private readonly Runtime _runtime;
    private readonly Dictionary<SoundSource, Voice> _voices = new();
    private readonly List<SoundSource> _gone = new();
    private float[] _mix = new float[1024];

    public VoiceMixer(Runtime runtime) => _runtime = runtime;

    public int VoiceCount => _voices.Count;

    private sealed class Voice
    {
        public double Cursor;
        public int PlayCount;
        public float Volume;
        public bool Seen;
    }

    /// <summary>Picks up the sources playing now; call once per frame after the runtime's frame.</summary>
    public void Follow()
    {
        foreach (var v in _voices.Values) v.Seen = false;
        var sources = _runtime.Audio.Sources;
        for (int i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            if (s.Clip == null) continue;
            if (!_voices.TryGetValue(s, out var voice))
            {
                voice = new Voice { Cursor = s.Position * s.Clip.SampleRate, PlayCount = s.PlayCount, Volume = _runtime.Audio.EffectiveVolume(s) };
                _voices[s] = voice;
            }
            else if (voice.PlayCount != s.PlayCount)
            {
                voice.PlayCount = s.PlayCount;
                voice.Cursor = 0;
            }
            voice.Seen = true;
        }
        _gone.Clear();
        foreach (var (s, v) in _voices) if (!v.Seen) _gone.Add(s);
        for (int i = 0; i < _gone.Count; i++) _voices.Remove(_gone[i]);
    }

    /// <summary>Mixes the next samples into <paramref name="pcm"/> (16-bit mono).</summary>
    public void Mix(short[] pcm)
    {
        int count = pcm.Length;
        if (_mix.Length < count) _mix = new float[count];
        Array.Clear(_mix, 0, count);
        foreach (var (source, voice) in _voices)
        {
            var clip = source.Clip;
            if (clip == null || clip.Samples.Length == 0) continue;
            float target = _runtime.Audio.EffectiveVolume(source);
            float volume = voice.Volume;
            // Glide to the new volume over one chunk so sliders and fades do not click.
            float step = (target - volume) / count;
            double advance = (double)clip.SampleRate / Rate;
            var samples = clip.Samples;
            int length = samples.Length;
            double cursor = voice.Cursor;
            bool loop = source.Loop;
            for (int i = 0; i < count; i++)
            {
                if (cursor >= length)
                {
                    if (!loop) break;
                    cursor %= length;
                }
                int at = (int)cursor;
                float frac = (float)(cursor - at);
                float a = samples[at];
                float b = at + 1 < length ? samples[at + 1] : loop ? samples[0] : 0f;
                _mix[i] += (a + (b - a) * frac) * volume;
                volume += step;
                cursor += advance;
            }
            voice.Cursor = cursor;
            voice.Volume = target;
        }
        for (int i = 0; i < count; i++)
        {
            float m = _mix[i];
            // Soft limit: quiet mixes pass unchanged, loud ones bend instead of clipping.
            if (m > 0.8f) m = 0.8f + (m - 0.8f) / (1f + (m - 0.8f) * 5f);
            else if (m < -0.8f) m = -0.8f + (m + 0.8f) / (1f - (m + 0.8f) * 5f);
            pcm[i] = (short)Math.Clamp((int)(m * 32767f), -32768, 32767);
        }
    }

}
