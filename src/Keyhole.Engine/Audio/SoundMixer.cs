using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// Mixes the playing sources into 16-bit stereo at <see cref="Rate"/>. Two sides, which may be two threads:
/// once a frame <see cref="Follow"/> (the game's thread) decides what plays, how loud and where; <see cref="Mix"/>
/// (the sound device's thread, or the frame itself when there is no device) turns the latest decision into
/// samples. The decision is handed over lock-free (three buffers swapped atomically), so a long frame never
/// starves the device: the voices go on from where they were with the last decision.
/// </summary>
public sealed class SoundMixer
{
    public const int Rate = 44100;
    public const int Channels = 2;

    /// <summary>Full loudness up to this distance from the camera, in world units; quieter beyond.</summary>
    public const float NearDistance = 4f;
    /// <summary>Silent from this distance on.</summary>
    public const float FarDistance = 60f;
    /// <summary>How much a sound hard to one side loses in the other ear.</summary>
    private const float PanDepth = 0.75f;
    /// <summary>A sound that ended on its own rings out for at most this long after the frame dropped it.</summary>
    private const float RingOutSeconds = 2f;

    private readonly AudioSystem _audio;
    private readonly World _world;

    // The game's side.
    private readonly Dictionary<SoundSource, Track> _tracks = new();
    private readonly List<SoundSource> _gone = new();
    private readonly Stack<int> _freeSlots = new();
    private int _nextSlot;
    private int _nextId;
    private long _decided;
    private Decision _back = new();
    private double _frameSamples;

    // Shared between the two sides.
    private Decision _shared = new();

    // The mixing side.
    private Decision _front = new();
    private Voice[] _voices = new Voice[64];
    private float[] _mix = new float[2048];
    private float _limit = 1f;

    internal SoundMixer(AudioSystem audio, World world)
    {
        _audio = audio;
        _world = world;
    }

    /// <summary>Set by a backend whose device pulls the samples on its own clock; otherwise the frames drive the mix.</summary>
    public bool DeviceClocked { get; set; }

    /// <summary>Every mixed sample also goes here (from the mixing thread); null for none.</summary>
    public SampleRing? Tap { get => Volatile.Read(ref _tap); set => Volatile.Write(ref _tap, value); }
    private SampleRing? _tap;

    private sealed class Track
    {
        public int Id;
        public int Slot;
        public int Cue;
        public float RingOut;
        public Order Last;
    }

    private struct Order
    {
        public int Id, Slot, Cue;
        public SoundClip Clip;
        public float CuePosition, Left, Right;
        public bool Loop;
    }

    private sealed class Decision
    {
        public Order[] Orders = new Order[32];
        public int Count;
        public long Number;
    }

    private struct Voice
    {
        public int Id, Cue;
        public double Cursor;
        public float Left, Right;
    }

    /// <summary>
    /// Takes the sources playing now, at their loudness and place, as the decision the mixing side plays
    /// next. A source that reached its end on its own rings out; a stopped or paused one falls silent.
    /// </summary>
    public void Follow(float realSeconds)
    {
        var decision = _back;
        decision.Count = 0;
        var sources = _audio.Sources;
        CameraView? listener = null;
        bool listenerFound = false;
        for (int i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            var clip = s.Clip;
            if (clip == null || clip.Frames == 0) continue;
            if (!_tracks.TryGetValue(s, out var track))
            {
                track = new Track { Id = ++_nextId, Slot = _freeSlots.Count > 0 ? _freeSlots.Pop() : _nextSlot++ };
                _tracks[s] = track;
            }
            float volume = _audio.EffectiveVolume(s);
            float left = volume, right = volume;
            if (s.Spatial || s.PlayedAt != null)
            {
                if (!listenerFound) { listener = CameraView.Main(_world); listenerFound = true; }
                if (listener != null) Place(s.PlayedAt ?? s.Object.Node.Position, listener.Object.Node, ref left, ref right);
            }
            track.Cue = s.Cue;
            track.RingOut = RingOutSeconds;
            track.Last = new Order
            {
                Id = track.Id,
                Slot = track.Slot,
                Cue = s.Cue,
                Clip = clip,
                CuePosition = s.CuePosition,
                Left = left,
                Right = right,
                Loop = s.Loop,
            };
            Add(decision, track.Last);
        }
        _gone.Clear();
        foreach (var (s, track) in _tracks)
        {
            if (s.IsPlaying) continue;
            // Ended by itself (nothing stopped or paused it since): let the mixing side finish the clip, which
            // the frame may have run past in a long frame.
            bool ended = s.Cue == track.Cue && !track.Last.Loop && track.RingOut > 0f;
            track.RingOut -= realSeconds;
            if (ended) Add(decision, track.Last);
            else _gone.Add(s);
        }
        foreach (var s in _gone)
        {
            _freeSlots.Push(_tracks[s].Slot);
            _tracks.Remove(s);
        }
        decision.Number = ++_decided;
        _back = Interlocked.Exchange(ref _shared, decision);
    }

    private static void Add(Decision d, in Order order)
    {
        if (d.Count == d.Orders.Length) Array.Resize(ref d.Orders, d.Count * 2);
        d.Orders[d.Count++] = order;
    }

    /// <summary>Scales the two ears for a sound at <paramref name="point"/> heard by the camera at <paramref name="ear"/>.</summary>
    internal static void Place(Vector3 point, Node ear, ref float left, ref float right)
    {
        var offset = point - ear.Position;
        float distance = offset.Length();
        float gain = distance <= NearDistance ? 1f : NearDistance / distance;
        // Fade out over the last fifth so a sound going out of range does not stop with a step.
        if (distance > FarDistance * 0.8f) gain *= MathF.Max(0f, (FarDistance - distance) / (FarDistance * 0.2f));
        float pan = 0f;
        if (distance > 1e-3f)
        {
            var local = Vector3.Transform(offset, Quaternion.Inverse(ear.Rotation));
            pan = Math.Clamp(local.X / distance, -1f, 1f);
        }
        left *= gain * (1f - PanDepth * MathF.Max(0f, pan));
        right *= gain * (1f - PanDepth * MathF.Max(0f, -pan));
    }

    /// <summary>
    /// Without a device: mixes the samples one frame of <paramref name="realSeconds"/> lasts (the fractions
    /// carried on, so a run of fixed frames gives the same samples every time) and hands them to <paramref name="to"/>.
    /// </summary>
    public void MixFrame(float realSeconds, short[] scratch, ISoundRecorder to)
    {
        _frameSamples += realSeconds * (double)Rate;
        int frames = (int)_frameSamples;
        _frameSamples -= frames;
        while (frames > 0)
        {
            int n = Math.Min(frames, scratch.Length / Channels);
            var block = scratch.AsSpan(0, n * Channels);
            Mix(block);
            to.Write(block);
            frames -= n;
        }
    }

    /// <summary>Mixes the next samples (stereo, interleaved) from the latest decision. One thread at a time.</summary>
    public void Mix(Span<short> output)
    {
        var shared = Volatile.Read(ref _shared);
        if (shared.Number > _front.Number) _front = Interlocked.Exchange(ref _shared, _front);
        int frames = output.Length / Channels;
        if (_mix.Length < frames * Channels) _mix = new float[frames * Channels];
        var mix = _mix.AsSpan(0, frames * Channels);
        mix.Clear();
        var d = _front;
        for (int i = 0; i < d.Count; i++) MixVoice(in d.Orders[i], mix, frames);
        Finish(mix, output);
        Tap?.Write(output);
    }

    private void MixVoice(in Order order, Span<float> mix, int frames)
    {
        if (order.Slot >= _voices.Length) Array.Resize(ref _voices, Math.Max(order.Slot + 1, _voices.Length * 2));
        ref var v = ref _voices[order.Slot];
        var clip = order.Clip;
        if (v.Id != order.Id || v.Cue != order.Cue)
        {
            v = new Voice { Id = order.Id, Cue = order.Cue, Cursor = order.CuePosition * clip.SampleRate, Left = order.Left, Right = order.Right };
        }
        // Glide to the new loudness over the block so sliders, the pause and moving sounds do not click.
        float left = v.Left, right = v.Right;
        float stepLeft = (order.Left - left) / frames, stepRight = (order.Right - right) / frames;
        v.Left = order.Left;
        v.Right = order.Right;
        var samples = clip.Pcm;
        bool stereo = clip.Channels == 2;
        int length = stereo ? samples.Length / 2 : samples.Length;
        // A clip let go of after this decision was taken has nothing left to play.
        if (length == 0) return;
        if (left == 0f && right == 0f && stepLeft == 0f && stepRight == 0f)
        {
            v.Cursor = Advanced(v.Cursor, frames * (double)clip.SampleRate / Rate, length, order.Loop);
            return;
        }
        // The samples are 16-bit: the loudness carries the step back to -1..1.
        left /= SoundClip.FullScale; right /= SoundClip.FullScale;
        stepLeft /= SoundClip.FullScale; stepRight /= SoundClip.FullScale;
        double advance = (double)clip.SampleRate / Rate;
        double cursor = v.Cursor;
        bool loop = order.Loop;
        for (int i = 0; i < frames; i++)
        {
            if (cursor >= length)
            {
                if (!loop) break;
                cursor %= length;
            }
            int at = (int)cursor;
            float frac = (float)(cursor - at);
            int next = at + 1 < length ? at + 1 : loop ? 0 : -1;
            float l, r;
            if (stereo)
            {
                float a = samples[at * 2], b = next >= 0 ? samples[next * 2] : 0f;
                float c = samples[at * 2 + 1], e = next >= 0 ? samples[next * 2 + 1] : 0f;
                l = a + (b - a) * frac;
                r = c + (e - c) * frac;
            }
            else
            {
                float a = samples[at], b = next >= 0 ? samples[next] : 0f;
                l = r = a + (b - a) * frac;
            }
            mix[i * 2] += l * left;
            mix[i * 2 + 1] += r * right;
            left += stepLeft;
            right += stepRight;
            cursor += advance;
        }
        v.Cursor = cursor;
    }

    private static double Advanced(double cursor, double by, int length, bool loop)
    {
        cursor += by;
        return loop && cursor >= length ? cursor % length : cursor;
    }

    /// <summary>
    /// The limiter: a mix louder than <see cref="Ceiling"/> is turned down at once and comes back up over
    /// about a tenth of a second, so many sounds together get quieter instead of wrapping round or clipping.
    /// </summary>
    private void Finish(Span<float> mix, Span<short> output)
    {
        const float Ceiling = 0.89f; // -1 dBFS
        const float Release = 1f / (0.1f * Rate);
        float limit = _limit;
        for (int i = 0; i < mix.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(mix[i]), MathF.Abs(mix[i + 1]));
            if (peak * limit > Ceiling) limit = Ceiling / peak;
            else limit = MathF.Min(1f, limit + Release);
            output[i] = ToShort(mix[i] * limit);
            output[i + 1] = ToShort(mix[i + 1] * limit);
        }
        _limit = limit;
    }

    private static short ToShort(float v) => (short)Math.Clamp((int)MathF.Round(v * 32767f), -32767, 32767);
}
