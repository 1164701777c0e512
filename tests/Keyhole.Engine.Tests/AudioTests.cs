/*
 * Checks playback, volume and the making of sound clips on a headless host, without listening to
 * any output. Playback tests set up a SoundSource through the Source helper, call Play, advance
 * simulated time and compare position and playing state. Volume tests read the product of source
 * volume, mixer group gain and master volume from the audio system. The remaining tests compare
 * clips from built-in sounds, JSON recipes and a WAV file with lengths and samples worked out by
 * hand.
 */
using Keyhole.Content;

namespace Keyhole.Engine.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// Music and BG_Sound each have a parameter of their own in decibels; the starting value 0
    /// means a gain of 1, so volumes are unchanged until a test sets one.
    /// </summary>
    private const string MixerJson = """
        { "groups": [ { "name": "Master" },
                      { "name": "Music", "parent": "Master", "parameter": "Music" },
                      { "name": "BG_Sound", "parent": "Master", "parameter": "BG_Sound" } ],
          "parameters": { "Music": 0, "BG_Sound": 0 } }
        """;

    /// <summary>
    /// Each host gets the mixer file, added to the caller's source when there is one. The frame of
    /// 0.05 s fixes how finely positions advance.
    /// </summary>
    private static HeadlessHost Host(MemorySceneSource? source = null) =>
        new(new RuntimeOptions { Scenes = (source ?? new MemorySceneSource()).AddFile("mixers/Main.mixer.json", MixerJson) }, frameDuration: 0.05f);

    /// <summary>
    /// The source is returned silent; the caller sets the rest and calls Play.
    /// </summary>
    private static SoundSource Source(HeadlessHost host, string clip, bool loop = false)
    {
        var s = host.World.Create("Speaker").Add<SoundSource>();
        s.Clip = host.Runtime.Assets.Find<SoundClip>(clip);
        s.Loop = loop;
        return s;
    }

    [Fact]
    public void ASourceThatDoesNotLoopStopsAtTheClipsEnd()
    {
        using var host = Host();
        var s = Source(host, "synth:victory"); // 1.3 s
        s.Play();
        Assert.Contains(s, host.Runtime.Audio.Sources);
        host.RunSeconds(1.2f);
        Assert.True(s.IsPlaying);
        Assert.Equal(1.2f, s.Position, 3);
        // Three more frames take the time to 1.35 s, past the clip's 1.3 s. Ending also takes the
        // source off the audio system's list, which Play had put it on.
        host.RunSeconds(0.15f);
        Assert.False(s.IsPlaying);
        Assert.Empty(host.Runtime.Audio.Sources);
    }

    [Fact]
    public void ALoopingSourceWrapsAndPlayRestartsFromTheBeginning()
    {
        using var host = Host();
        var s = Source(host, "synth:alarm", loop: true); // 1 s
        s.Play();
        host.RunSeconds(1.5f);
        Assert.True(s.IsPlaying);
        // After 1.5 s a clip of 1 s has wrapped once, leaving 0.5 s.
        Assert.Equal(0.5f, s.Position, 3);
        int before = s.PlayCount;
        // Play on a source already playing starts it over and raises PlayCount, but must not list
        // the source twice.
        s.Play();
        Assert.Equal(0f, s.Position);
        Assert.Equal(before + 1, s.PlayCount);
        Assert.Single(host.Runtime.Audio.Sources);
    }

    [Fact]
    public void PauseHoldsThePlaceAndResumeGoesOn()
    {
        using var host = Host();
        var s = Source(host, "synth:victory");
        s.Play();
        host.RunSeconds(0.5f);
        s.Pause();
        // The paused second must not count: 0.5 s before and 0.5 s after give a position of 1 s,
        // still short of the clip's end at 1.3 s.
        host.RunSeconds(1f);
        Assert.False(s.IsPlaying);
        Assert.Equal(0.5f, s.Position, 3);
        s.Resume();
        host.RunSeconds(0.5f);
        Assert.Equal(1f, s.Position, 3);
        s.Stop();
        s.Resume(); // a stopped source does not resume
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void HiddenOrSwitchedOffSourcesDoNotPlay()
    {
        using var host = Host();
        var s = Source(host, "synth:alarm", loop: true);
        s.Play();
        // Hiding stops a playing source, and Play is then ignored while the object is hidden; the
        // same holds for a shown object whose source is disabled.
        s.Object.Show(false);
        Assert.False(s.IsPlaying);
        s.Play();
        Assert.False(s.IsPlaying);
        s.Object.Show(true);
        s.Enabled = false;
        s.Play();
        Assert.False(s.IsPlaying);

        // With PlayOnShow set, being shown again is enough to start the source, with no call to
        // Play.
        s.Enabled = true;
        s.PlayOnShow = true;
        s.Object.Show(false);
        s.Object.Show(true);
        Assert.True(s.IsPlaying);
    }

    /// <summary>
    /// The gain is 10 to the power db / 20, so -20 gives 0.1. At -80 the formula would give 0.0001,
    /// which differs from 0 at four decimals, so the row demands true silence from there down.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    public void DecibelsToGain(float db, float gain) => Assert.Equal(gain, Mixer.DecibelsToGain(db), 4);

    [Fact]
    public void MixerParametersScaleTheSourcesRoutedToTheirGroups()
    {
        using var host = Host();
        var mixer = host.Runtime.Assets.Find<Mixer>("Main")!;
        var music = Source(host, "synth:alarm");
        music.Mixer = mixer;
        music.Group = "Music";
        music.Volume = 0.5f;
        var effects = Source(host, "synth:click");
        effects.Mixer = mixer;
        effects.Group = "BG_Sound";
        var audio = host.Runtime.Audio;

        // Source volume 0.5 times group gain 1 times master volume 1.
        Assert.Equal(0.5f, audio.EffectiveVolume(music));
        Assert.True(mixer.SetParameter("Music", -80f));
        Assert.Equal(0f, audio.EffectiveVolume(music));
        // Music's parameter reaches only the sources in its own group.
        Assert.Equal(1f, audio.EffectiveVolume(effects));
        Assert.True(mixer.TryGetParameter("Music", out var db));
        Assert.Equal(-80f, db);

        mixer.SetParameter("BG_Sound", -20f);
        audio.MasterVolume = 0.5f;
        // Volume 1 times a gain of 0.1 for -20 dB times master 0.5 gives 0.05.
        Assert.Equal(0.05f, audio.EffectiveVolume(effects), 4);
        audio.MasterVolume = 0f;
        Assert.Equal(0f, audio.EffectiveVolume(effects));

        // An unknown parameter is refused on each call but logged once for the two, so repeated
        // calls do not fill the log.
        Assert.False(mixer.SetParameter("Voices", 0f));
        Assert.False(mixer.SetParameter("Voices", -3f));
        Assert.Equal(1, host.Log.Count("mixer 'Main' has no exposed parameter 'Voices'"));
        Assert.Same(mixer, host.Runtime.Assets.Find<Mixer>("Main")); // one mixer, shared across scenes
    }

    [Fact]
    public void MasterVolumeStaysWithinZeroAndOne()
    {
        using var host = Host();
        // Values outside the range are clamped to the nearer end rather than refused: 3 becomes 1
        // and -1 becomes 0.
        host.Runtime.Audio.MasterVolume = 3f;
        Assert.Equal(1f, host.Runtime.Audio.MasterVolume);
        host.Runtime.Audio.MasterVolume = -1f;
        Assert.Equal(0f, host.Runtime.Audio.MasterVolume);
    }

    [Theory]
    [InlineData("click", 0.05f)]
    [InlineData("tick", 0.03f)]
    [InlineData("pin", 0.15f)]
    [InlineData("gear", 0.3f)]
    [InlineData("door-open", 0.8f)]
    [InlineData("door-close", 0.5f)]
    [InlineData("alarm", 1f)]
    [InlineData("victory", 1.3f)]
    [InlineData("fail", 1.3f)]
    [InlineData("pickup", 0.25f)]
    [InlineData("pause", 0.35f)]
    [InlineData("whoosh", 0.45f)]
    [InlineData("footstep", 0.12f)]
    public void BuiltInSoundsHaveTheirLengthsAndAreAudibleAndUnclipped(string name, float seconds)
    {
        var clip = Synthesizer.BuiltIn(name)!;
        Assert.Equal(seconds, clip.Duration, 2);
        // Widening to int first keeps Math.Abs from overflowing on a sample of -32768, which has
        // no positive 16-bit counterpart. The range then asks for a peak of at least 0.05 of full
        // scale.
        float peak = clip.Pcm.Max(v => Math.Abs((int)v)) / SoundClip.FullScale;
        Assert.InRange(peak, 0.05f, 1f);
        Assert.Equal(clip.Pcm, Synthesizer.BuiltIn(name)!.Pcm); // the same every time
    }

    [Fact]
    public void RecipesBecomeClipsOfTheirLengthInBeats()
    {
        // The menu's first voice adds up to 1 + 1 + 2 + 1 + 0.5 + 2.5 = 8 beats and its second to
        // 0.5 x 8 = 4, so the longer voice sets the clip's length.
        var source = new MemorySceneSource()
            .AddFile("sounds/menu.sound.json", """
                { "tempo": 120, "loop": true,
                  "voices": [ { "instrument": { "wave": "Triangle", "volume": 0.4 }, "notes": "C4 E4 G4:2 R C5+E5:0.5 -:2.5" },
                              { "instrument": { "wave": "Noise", "sustain": 0 }, "notes": "x:0.5", "repeat": 8 } ] }
                """)
            .AddFile("sounds/sting.sound.json", """{ "tempo": 60, "voices": [ { "instrument": { "release": 0.2 }, "notes": "A4" } ] }""")
            .AddFile("sounds/bad.sound.json", """{ "tempo": 60, "voices": [ { "notes": "C4 H9" } ] }""");
        using var host = Host(source);
        // A recipe is found both with the "synth:" prefix, as here, and without it, as for the
        // sting below.
        var menu = host.Runtime.Assets.Find<SoundClip>("synth:menu")!;
        Assert.Equal(4f, menu.Duration, 3); // 8 beats at 120 a minute, seamless: no tail
        Assert.True(menu.Loops);
        var sting = host.Runtime.Assets.Find<SoundClip>("sting")!;
        Assert.Equal(1.2f, sting.Duration, 3); // one beat at 60 plus the release
        Assert.Equal(440f, SoundRecipe.Frequency("A4")!.Value, 3);
        // C4 lies nine semitones below A4, and 440 x 2^(-9/12) is about 261.63.
        Assert.Equal(261.63f, SoundRecipe.Frequency("C4")!.Value, 1);

        var e = Assert.Throws<SceneFileException>(() => host.Runtime.Assets.Find<SoundClip>("bad"));
        Assert.Contains("'H9' is not a pitch", e.Message, StringComparison.Ordinal);
        // The error points at the voice's notes within the recipe, while a name with no recipe at
        // all gives null instead of throwing.
        Assert.Equal("voices[0].notes", e.Field);
        Assert.Null(host.Runtime.Assets.Find<SoundClip>("synth:nothing"));
    }

    [Fact]
    public void ASceneFileRoutesASourceToAMixerGroup()
    {
        using var host = Host();
        host.Add(JsonOut.Scene(
            new Obj("Music")
            {
                Components =
                {
                    new Comp<SoundSource>
                    {
                        // The clip and the mixer are given by name and resolved while the scene
                        // loads; PlayOnShow then has the source playing without a step.
                        [nameof(SoundSource.Clip)] = "synth:alarm",
                        [nameof(SoundSource.Loop)] = true,
                        [nameof(SoundSource.PlayOnShow)] = true,
                        [nameof(SoundSource.Group)] = "Music",
                        [nameof(SoundSource.Mixer)] = "Main",
                        [nameof(SoundSource.Volume)] = 0.8f,
                    },
                },
            }));
        var s = host.Find("Music").Get<SoundSource>();
        Assert.True(s.IsPlaying);
        s.Mixer!.SetParameter("Music", -20f);
        // Volume 0.8 times a gain of 0.1 for -20 dB.
        Assert.Equal(0.08f, host.Runtime.Audio.EffectiveVolume(s), 4);
    }

    [Fact]
    public void AWavFileWeMadeIsReadAndMixedDownToMono()
    {
        // FolderSceneSource reads from disk, so the files go into a fresh temporary folder that
        // the finally block removes even when a check fails.
        var folder = Directory.CreateTempSubdirectory("keyhole-wav").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "sounds"));
            // 16-bit stereo at 8000 Hz, 4 frames: left full up, right silent -> mono at half.
            short[] frames = { 32767, 0, -32768, 0, 16384, 16384, 0, 0 };
            // The braces close the writer, and so flush the file, before the host opens it.
            using (var w = new BinaryWriter(File.Create(Path.Combine(folder, "sounds", "beep.wav"))))
            {
                // The RIFF size counts the bytes after its own field: 36 of header plus 16 of
                // samples, 52 in all. The u8 literals write bare bytes, where Write with a string
                // would put a length in front.
                w.Write("RIFF"u8); w.Write(36 + frames.Length * 2); w.Write("WAVE"u8);
                // BinaryWriter picks the field width from the argument's type, so the casts to
                // short are needed for the 2-byte fields. In order: chunk size 16, PCM, 2
                // channels, 8000 Hz, bytes per second, 4 bytes per frame, 16 bits per sample.
                w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)2); w.Write(8000); w.Write(8000 * 4); w.Write((short)4); w.Write((short)16);
                w.Write("data"u8); w.Write(frames.Length * 2);
                foreach (var f in frames) w.Write(f);
            }
            File.WriteAllText(Path.Combine(folder, "sounds", "broken.wav"), "not a sound");
            using var host = new HeadlessHost(new RuntimeOptions { Scenes = new FolderSceneSource(folder) });
            var clip = host.Runtime.Assets.Find<SoundClip>("beep")!;
            Assert.Equal(8000, clip.SampleRate);
            // Each mono sample is the mean of left and right over full scale: (32767 + 0) / 2 is
            // just under 0.5, hence the rounding, and (16384 + 16384) / 2 is 0.5 too.
            Assert.Equal(new[] { 0.5f, -0.5f, 0.5f, 0f }, Enumerable.Range(0, clip.Frames).Select(i => MathF.Round(clip.Sample(i), 3)));
            // Four frames at 8000 Hz last 0.0005 s; counting the eight samples instead would
            // double it.
            Assert.Equal(0.0005f, clip.Duration, 6);
            var e = Assert.Throws<SceneFileException>(() => host.Runtime.Assets.Find<SoundClip>("broken"));
            Assert.Contains("no RIFF/WAVE header", e.Message, StringComparison.Ordinal);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
