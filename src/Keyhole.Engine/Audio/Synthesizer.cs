/*
 * Builds sound effects by arithmetic on a buffer of float samples, where the index is time
 * multiplied by Rate. BuiltIn picks a painter by name, Make allocates the buffer and hands it
 * over, Tone adds each note to what is already there, and Limit scales the finished sum before it
 * becomes PCM. Limit has to come last, because overlapping notes can add up past full scale.
 */
namespace Keyhole.Engine;

/// <summary>
/// The game's own small synthesizer: built-in effects by name ("synth:click" and the rest of
/// <see cref="BuiltInNames"/>) and note recipes (<see cref="SoundRecipe"/>). The same input always makes
/// the same samples: noise comes from a seeded generator.
/// </summary>
public static class Synthesizer
{
    public const int Rate = SoundClip.DefaultSampleRate;

    /// <summary>
    /// Nothing ties this list to the cases in BuiltIn, so a name added to one must be added to the
    /// other.
    /// </summary>
    public static readonly string[] BuiltInNames =
    {
        "click", "tick", "pin", "gear", "door-open", "door-close", "alarm", "victory", "fail", "pickup", "pause", "whoosh", "footstep",
    };

    /// <summary>
    /// A Sustain of 0 makes a strike that has faded out at Attack + Decay, however long it is held;
    /// the others settle on a level until release. Effects vary these through record copies, so the
    /// shared instances do not change.
    /// </summary>
    private static readonly Instrument Blip = new() { Wave = Waveform.Square, Attack = 0.001f, Decay = 0.03f, Sustain = 0f, Release = 0.01f, Volume = 0.35f };
    private static readonly Instrument Ping = new() { Wave = Waveform.Sine, Attack = 0.001f, Decay = 0.11f, Sustain = 0f, Release = 0.01f, Volume = 0.5f };
    private static readonly Instrument Rasp = new() { Wave = Waveform.Noise, Attack = 0.001f, Decay = 0.02f, Sustain = 0f, Release = 0.005f, Volume = 0.4f };
    private static readonly Instrument Hum = new() { Wave = Waveform.Saw, Attack = 0.05f, Decay = 0.2f, Sustain = 0.6f, Release = 0.15f, Volume = 0.25f };
    private static readonly Instrument Thud = new() { Wave = Waveform.Sine, Attack = 0.002f, Decay = 0.25f, Sustain = 0f, Release = 0.05f, Volume = 0.8f };
    private static readonly Instrument Siren = new() { Wave = Waveform.Square, Attack = 0.005f, Decay = 0.01f, Sustain = 0.9f, Release = 0.01f, Volume = 0.22f };
    private static readonly Instrument Bell = new() { Wave = Waveform.Triangle, Attack = 0.005f, Decay = 0.15f, Sustain = 0.5f, Release = 0.12f, Volume = 0.45f };
    private static readonly Instrument Buzz = new() { Wave = Waveform.Saw, Attack = 0.01f, Decay = 0.1f, Sustain = 0.5f, Release = 0.15f, Volume = 0.25f };
    private static readonly Instrument Air = new() { Wave = Waveform.Noise, Attack = 0.2f, Decay = 0.1f, Sustain = 0.6f, Release = 0.15f, Volume = 0.3f };
    private static readonly Instrument Step = new() { Wave = Waveform.Noise, Attack = 0.002f, Decay = 0.08f, Sustain = 0f, Release = 0.02f, Volume = 0.35f };

    /// <summary>A built-in effect by its bare name ("click"), or null when there is none.</summary>
    public static SoundClip? BuiltIn(string name)
    {
        // Each case gives the buffer's length, then paints its notes. A note ends at start + held
        // + Release, and whatever passes the buffer's end is cut. The seed matters only for noise.
        float[]? s = name switch
        {
            "click" => Make(0.05f, b => Tone(b, Blip, 0f, 0.02f, 1400f, 900f, 1)),
            "tick" => Make(0.03f, b => Tone(b, Ping with { Decay = 0.025f }, 0f, 0.001f, 2600f, 2600f, 1)),
            "pin" => Make(0.15f, b =>
            {
                Tone(b, Ping, 0f, 0.001f, 1800f, 1800f, 1);
                Tone(b, Ping with { Volume = 0.25f }, 0f, 0.001f, 2710f, 2710f, 2);
            }),
            "gear" => Make(0.3f, b =>
            {
                // Seeds 10 to 15 give the six bursts different noise; a single seed would repeat
                // the same samples.
                for (int i = 0; i < 6; i++) Tone(b, Rasp, i * 0.045f, 0.005f, 0f, 0f, (uint)(10 + i));
                Tone(b, Hum with { Volume = 0.1f }, 0f, 0.2f, 90f, 70f, 3);
            }),
            "door-open" => Make(0.8f, b =>
            {
                Tone(b, Hum, 0f, 0.6f, 70f, 140f, 4);
                Tone(b, Air with { Volume = 0.12f }, 0f, 0.6f, 0f, 0f, 5);
            }),
            "door-close" => Make(0.5f, b =>
            {
                Tone(b, Hum with { Volume = 0.15f }, 0f, 0.2f, 140f, 80f, 6);
                Tone(b, Thud, 0.2f, 0.01f, 70f, 45f, 7);
                Tone(b, Rasp with { Decay = 0.06f }, 0.2f, 0.01f, 0f, 0f, 8);
            }),
            "alarm" => Make(1.0f, b =>
            {
                // Each tone lasts 0.23 + 0.01 s of its 0.25 s slot, so four fill the 1 s buffer
                // without overlap. The count is even, so a looping clip goes from 660 Hz back to
                // 880 Hz and the alternation holds.
                for (int i = 0; i < 4; i++) Tone(b, Siren, i * 0.25f, 0.23f, i % 2 == 0 ? 880f : 660f, i % 2 == 0 ? 880f : 660f, 1);
            }),
            "victory" => Make(1.3f, b =>
            {
                float[] notes = { 523.25f, 659.25f, 783.99f, 1046.5f };
                for (int i = 0; i < 3; i++) Tone(b, Bell, i * 0.15f, 0.12f, notes[i], notes[i], 1);
                Tone(b, Bell, 0.45f, 0.6f, notes[3], notes[3], 1);
                Tone(b, Bell with { Volume = 0.25f }, 0.45f, 0.6f, notes[1], notes[1], 1);
            }),
            "fail" => Make(1.3f, b =>
            {
                float[] notes = { 392f, 369.99f, 349.23f };
                for (int i = 0; i < 3; i++) Tone(b, Buzz, i * 0.25f, 0.2f, notes[i], notes[i], 1);
                Tone(b, Buzz, 0.75f, 0.35f, 329.63f, 300f, 1);
            }),
            "pickup" => Make(0.25f, b =>
            {
                float[] notes = { 987.77f, 1318.5f, 1975.5f };
                for (int i = 0; i < 3; i++) Tone(b, Blip with { Wave = Waveform.Triangle, Decay = 0.06f }, i * 0.06f, 0.03f, notes[i], notes[i], 1);
            }),
            "pause" => Make(0.35f, b =>
            {
                Tone(b, Bell, 0f, 0.1f, 783.99f, 783.99f, 1);
                // This note ends at 0.13 + 0.1 + 0.12 = 0.35 s, just the buffer's length; a longer
                // one would be cut before it faded out.
                Tone(b, Bell, 0.13f, 0.1f, 523.25f, 523.25f, 1);
            }),
            "whoosh" => Make(0.45f, b => Tone(b, Air, 0f, 0.3f, 0f, 0f, 9)),
            "footstep" => Make(0.12f, b =>
            {
                Tone(b, Step, 0f, 0.01f, 0f, 0f, 11);
                Tone(b, Thud with { Volume = 0.4f, Decay = 0.07f }, 0f, 0.005f, 110f, 60f, 12);
            }),
            _ => null,
        };
        return s == null ? null : new SoundClip { Name = "synth:" + name, Pcm = SoundClip.ToPcm(s), SampleRate = Rate, Loops = name == "alarm" };
    }

    private static float[] Make(float seconds, Action<float[]> paint)
    {
        var buffer = new float[(int)MathF.Round(seconds * Rate)];
        paint(buffer);
        Limit(buffer);
        return buffer;
    }

    /// <summary>Scales the buffer down when its loudest sample would clip.</summary>
    internal static void Limit(float[] buffer)
    {
        // With a peak of 1.4 the samples are multiplied by 0.98 / 1.4 = 0.7. A peak of 0.98 or
        // less leaves the buffer as it is, so quiet effects stay quiet.
        float peak = 0f;
        foreach (var v in buffer) peak = MathF.Max(peak, MathF.Abs(v));
        if (peak <= 0.98f) return;
        float k = 0.98f / peak;
        for (int i = 0; i < buffer.Length; i++) buffer[i] *= k;
    }

    /// <summary>
    /// Adds one note to the buffer: starting at <paramref name="start"/> s, held <paramref name="held"/> s,
    /// gliding from <paramref name="f0"/> to <paramref name="f1"/> Hz (ignored for noise). With
    /// <paramref name="wrap"/> the tail past the end continues at the start (for seamless loops).
    /// </summary>
    internal static void Tone(float[] buffer, Instrument inst, float start, float held, float f0, float f1, uint seed, bool wrap = false)
    {
        if (buffer.Length == 0) return;
        // Everything the loop reads is in locals: this runs for every sample of every note.
        float attack = inst.Attack, decay = inst.Decay, sustain = inst.Sustain, release = MathF.Max(inst.Release, 1e-4f);
        float volume = inst.Volume;
        var wave = inst.Wave;
        // The level reached when the note is let go: release fades from here, even if attack or
        // decay was not over. For Blip held 0.02 s it is 1 - 0.019 / 0.03, about 0.37.
        float heldLevel = HeldLevel(held, attack, decay, sustain);
        int first = (int)MathF.Round(start * Rate);
        int count = (int)MathF.Ceiling((held + release) * Rate);
        float length = MathF.Max(held + release, 1e-4f);
        float step = 1f / Rate;
        // Hz per second, spread over held and release together, so f1 is reached when the sound
        // ends, not when the note is let go.
        float glide = (f1 - f0) / length;
        float phase = 0f;
        uint noise = seed * 2654435761u + 12345u;
        // Zero is a fixed point of the shifts in NextNoise and would give a constant -1 instead of
        // noise.
        if (noise == 0) noise = 1;
        for (int i = 0; i < count; i++)
        {
            int at = first + i;
            if (at >= buffer.Length)
            {
                if (!wrap) break;
                at %= buffer.Length;
            }
            float t = i * step;
            // Release is tested first, so it cuts a longer attack or decay short. An attack or
            // decay of 0 skips its branch, which avoids dividing by zero.
            float env = t > held ? heldLevel * (1f - (t - held) / release)
                : t < attack ? t / attack
                : t < attack + decay ? 1f - (1f - sustain) * ((t - attack) / decay)
                : sustain;
            // Summing small steps keeps the wave continuous while the pitch glides; dropping the
            // whole part keeps phase in 0..1, which the wave shapes below rely on.
            phase += (f0 + glide * t) * step;
            phase -= MathF.Floor(phase);
            float w = wave switch
            {
                Waveform.Sine => MathF.Sin(phase * MathF.Tau),
                Waveform.Square => phase < 0.5f ? 1f : -1f,
                Waveform.Saw => 2f * phase - 1f,
                Waveform.Triangle => phase < 0.5f ? 4f * phase - 1f : 3f - 4f * phase,
                _ => NextNoise(ref noise),
            };
            buffer[at] += w * env * volume;
        }
    }

    /// <summary>
    /// Must match the attack, decay and sustain branches in Tone, or the level jumps at the moment
    /// release starts.
    /// </summary>
    private static float HeldLevel(float t, float attack, float decay, float sustain)
    {
        if (t < attack) return t / attack;
        if (t < attack + decay) return 1f - (1f - sustain) * ((t - attack) / decay);
        return sustain;
    }

    private static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        // The low 24 bits, 0 to 16777215, divided by 8388607 give 0 to about 2, so the result runs
        // from -1 to about 1.
        return (state & 0xFFFFFF) / (float)0x7FFFFF - 1f;
    }
}
