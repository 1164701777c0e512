using System.Globalization;

namespace Keyhole.Engine;

/// <summary>
/// Music or an effect written as notes, in content/sounds/NAME.sound.json:
/// <code>
/// { "tempo": 100, "loop": true, "beats": 16, "volume": 0.8,
///   "voices": [
///     { "instrument": { "wave": "Triangle", "attack": 0.01, "decay": 0.1, "sustain": 0.6, "release": 0.1, "volume": 0.4 },
///       "notes": "C4 E4 G4:2 R C5+E5:0.5 - A3:1.5" },
///     { "instrument": { "wave": "Noise", "decay": 0.05, "sustain": 0, "volume": 0.2 }, "notes": "x:0.5 x:0.5 R:1", "repeat": 4, "pan": -0.4 } ] }
/// </code>
/// A note is a pitch (C4, F#3, Bb5; chords join pitches with +; "x" is an unpitched hit for noise) with
/// an optional length in beats after a colon (1 when left out); R or - is a rest. A voice may repeat its
/// notes and sit off the middle with a pan (-1 left to 1 right; any voice off the middle makes the clip
/// stereo). The clip lasts <c>beats</c> (or the longest voice); a looping clip wraps its last notes' tails
/// onto its start so it repeats without a seam.
/// </summary>
public sealed class SoundRecipe
{
    public float Tempo { get; init; } = 120f;
    public bool Loop { get; init; }
    public float? Beats { get; init; }
    public float Volume { get; init; } = 1f;
    public List<SoundVoice> Voices { get; init; } = new();

    public float SecondsPerBeat => 60f / Tempo;

    /// <summary>The clip length in beats: as given, or the longest voice.</summary>
    public float LengthInBeats
    {
        get
        {
            if (Beats is { } b) return b;
            float longest = 0f;
            foreach (var v in Voices) longest = MathF.Max(longest, v.LengthInBeats);
            return longest;
        }
    }

    public SoundClip Render(string name)
    {
        float seconds = LengthInBeats * SecondsPerBeat;
        if (!Loop)
        {
            float tail = 0f;
            foreach (var v in Voices) tail = MathF.Max(tail, v.Instrument.Tail);
            seconds += tail;
        }
        int frames = Math.Max(1, (int)MathF.Round(seconds * Synthesizer.Rate));
        // A voice placed off the middle makes the clip stereo; otherwise it stays mono.
        bool stereo = Voices.Exists(v => v.Pan != 0f);
        var buffer = new float[stereo ? frames * 2 : frames];
        var voiceBuffer = stereo ? new float[frames] : buffer;
        uint seed = 1;
        foreach (var voice in Voices)
        {
            if (stereo) Array.Clear(voiceBuffer);
            float beat = 0f;
            for (int r = 0; r < voice.Repeat; r++)
            {
                foreach (var note in voice.Notes)
                {
                    float start = beat * SecondsPerBeat, held = note.Beats * SecondsPerBeat * voice.Legato;
                    foreach (var f in note.Frequencies)
                        Synthesizer.Tone(voiceBuffer, voice.Instrument with { Volume = voice.Instrument.Volume * Volume }, start, held, f, f, seed++, Loop);
                    beat += note.Beats;
                }
            }
            if (!stereo) continue;
            float left = 1f - MathF.Max(0f, voice.Pan), right = 1f + MathF.Min(0f, voice.Pan);
            for (int i = 0; i < frames; i++)
            {
                buffer[i * 2] += voiceBuffer[i] * left;
                buffer[i * 2 + 1] += voiceBuffer[i] * right;
            }
        }
        Synthesizer.Limit(buffer);
        return new SoundClip { Name = name, Pcm = SoundClip.ToPcm(buffer), SampleRate = Synthesizer.Rate, Loops = Loop, Channels = stereo ? 2 : 1 };
    }

    internal static SoundRecipe Parse(string text, string file)
    {
        using var doc = RecipeJson.Parse(text, file);
        if (doc.RootElement.ValueKind != System.Text.Json.JsonValueKind.Object)
            throw new SceneFileException(file, null, null, "a sound recipe is a JSON object with tempo and voices");
        var root = new RecipeJson(file, doc.RootElement, "");
        root.OnlyKeys("tempo", "loop", "beats", "volume", "voices");
        float tempo = root.Float("tempo", 120f);
        if (tempo <= 0f || tempo > 1000f) throw root.Fault("tempo", "the tempo must be between 1 and 1000 beats a minute");
        float? beats = root.Has("beats") ? root.Float("beats", 0f) : null;
        if (beats is <= 0f or > 4096f) throw root.Fault("beats", "the length must be between 0 and 4096 beats");
        var voices = new List<SoundVoice>();
        foreach (var v in root.Array("voices"))
        {
            v.OnlyKeys("instrument", "notes", "repeat", "legato", "octave", "pan");
            var inst = v.Object("instrument") is { } i ? ReadInstrument(i) : new Instrument();
            int repeat = v.Int("repeat", 1);
            if (repeat < 1 || repeat > 1024) throw v.Fault("repeat", "repeat must be between 1 and 1024");
            float legato = Math.Clamp(v.Float("legato", 0.9f), 0.05f, 1f);
            int octave = v.Int("octave", 0);
            var notes = ParseNotes(v.String("notes") ?? "", octave, v);
            float pan = v.Float("pan", 0f);
            if (pan is < -1f or > 1f) throw v.Fault("pan", "pan must be between -1 (left) and 1 (right)");
            voices.Add(new SoundVoice { Instrument = inst, Notes = notes, Repeat = repeat, Legato = legato, Pan = pan });
        }
        if (voices.Count == 0) throw root.Fault("voices", "a sound needs at least one voice");
        var recipe = new SoundRecipe { Tempo = tempo, Loop = root.Bool("loop", false), Beats = beats, Volume = root.Float("volume", 1f), Voices = voices };
        if (recipe.LengthInBeats * recipe.SecondsPerBeat > 120f) throw root.Fault("beats", "a sound may last at most 120 seconds");
        return recipe;
    }

    private static Instrument ReadInstrument(RecipeJson i)
    {
        i.OnlyKeys("wave", "attack", "decay", "sustain", "release", "volume");
        return new Instrument
        {
            Wave = i.Enum("wave", Waveform.Sine),
            Attack = MathF.Max(0.0005f, i.Float("attack", 0.005f)),
            Decay = MathF.Max(0.0005f, i.Float("decay", 0.05f)),
            Sustain = Math.Clamp(i.Float("sustain", 0.7f), 0f, 1f),
            Release = MathF.Max(0.0005f, i.Float("release", 0.05f)),
            Volume = Math.Clamp(i.Float("volume", 0.5f), 0f, 1f),
        };
    }

    internal static List<SoundNote> ParseNotes(string text, int octaveShift, RecipeJson where)
    {
        var notes = new List<SoundNote>();
        foreach (var token in text.Split(' ', '\t', '\n', '\r', '|'))
        {
            if (token.Length == 0) continue;
            var parts = token.Split(':');
            float beats = 1f;
            if (parts.Length > 2 || (parts.Length == 2 && (!float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out beats) || beats <= 0f)))
                throw where.Fault("notes", $"'{token}' is not a note: write a pitch like C4 or F#3, R for a rest, and an optional :beats");
            var pitch = parts[0];
            if (pitch is "R" or "r" or "-") { notes.Add(new SoundNote(beats, System.Array.Empty<float>())); continue; }
            var pitches = pitch.Split('+');
            var freqs = new float[pitches.Length];
            for (int k = 0; k < pitches.Length; k++)
                freqs[k] = pitches[k] is "x" or "X" ? 0f
                    : Frequency(pitches[k], octaveShift) ?? throw where.Fault("notes", $"'{pitches[k]}' is not a pitch (examples: C4, F#3, Bb5, x)");
            notes.Add(new SoundNote(beats, freqs));
        }
        return notes;
    }

    /// <summary>Equal-tempered frequency of a pitch name, A4 = 440 Hz.</summary>
    public static float? Frequency(string pitch, int octaveShift = 0)
    {
        if (pitch.Length < 2) return null;
        int semitone = char.ToUpperInvariant(pitch[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => -1,
        };
        if (semitone < 0) return null;
        int at = 1;
        if (pitch[at] == '#') { semitone++; at++; }
        else if (pitch[at] == 'b') { semitone--; at++; }
        if (!int.TryParse(pitch.AsSpan(at), NumberStyles.Integer, CultureInfo.InvariantCulture, out int octave) || octave < 0 || octave > 9) return null;
        int midi = 12 * (octave + octaveShift + 1) + semitone;
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }
}

public sealed class SoundVoice
{
    public Instrument Instrument { get; init; } = new();
    public List<SoundNote> Notes { get; init; } = new();
    public int Repeat { get; init; } = 1;
    /// <summary>The part of each note's length it is held before its release (0.9 leaves a small gap).</summary>
    public float Legato { get; init; } = 0.9f;
    /// <summary>Where the voice sits between the speakers: -1 left, 0 the middle, 1 right.</summary>
    public float Pan { get; init; }

    public float LengthInBeats
    {
        get
        {
            float b = 0f;
            foreach (var n in Notes) b += n.Beats;
            return b * Repeat;
        }
    }
}

/// <summary>A note or chord (no frequencies: a rest; 0 Hz: an unpitched hit).</summary>
public readonly record struct SoundNote(float Beats, float[] Frequencies);
