/*
 * Plays clips through a headless host and reads back the samples that its audio recorder taped.
 * Listening couples a host to a tape, Speaker adds a source to the world, and each Step appends
 * one frame's worth of sound, so positions on the tape follow from the number of steps taken. At
 * 44100 samples a second and 60 frames a second that is 735 samples a step, which is where the
 * offsets in the tests come from. The last test differs: it reads the samples of a clip made from
 * a recipe and never plays it.
 */
using System.Numerics;

namespace Keyhole.Engine.Tests;

/// <summary>The mixer heard through a recording of headless frames: loudness, restarts, ends, stereo, placing, the limiter.</summary>
public sealed class SoundMixerTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The host is handed over undisposed, so each caller takes it into a using of its own. The
    /// recorder is attached before any step, so the tape's sample 0 is the start of the first
    /// frame.
    /// </summary>
    private static (HeadlessHost Host, SoundTape Tape) Listening()
    {
        var host = new HeadlessHost(new RuntimeOptions { Scenes = new MemorySceneSource() }, Frame);
        var tape = new SoundTape();
        host.Runtime.Audio.Recorder = tape;
        return (host, tape);
    }

    /// <summary>
    /// A constant level makes any sample inside the clip equal to the gain times that level. At the
    /// default rate, 22050 frames last one second.
    /// </summary>
    private static SoundClip Flat(float level, int frames, int rate = 22050) =>
        new() { Name = "flat", SampleRate = rate, Pcm = SoundClip.ToPcm(Enumerable.Repeat(level, frames).ToArray()) };

    private static SoundSource Speaker(HeadlessHost host, SoundClip clip, string name = "Speaker")
    {
        var source = host.World.Create(name).Add<SoundSource>();
        source.Clip = clip;
        return source;
    }

    /// <summary>
    /// The clip's level is 0.5, so the third case gives 0.5 * 1 * 0.5 * 0.1 = 0.025, as -20 dB is a
    /// factor of 0.1. At -80 dB the result is 0.00005, which is zero to the three decimals
    /// compared.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 0.5f)]
    [InlineData(0.5f, 1f, 0f, 0.25f)]
    [InlineData(1f, 0.5f, -20f, 0.025f)]
    [InlineData(1f, 1f, -80f, 0f)]
    [InlineData(1f, 0f, 0f, 0f)]
    public void ASourceIsHeardAtItsVolumeTimesItsGroupTimesTheMaster(float volume, float master, float groupDb, float expected)
    {
        var (host, tape) = Listening();
        using var _ = host;
        var mixer = new Mixer { Name = "test" };
        mixer.AddGroup(new MixerGroup("Music", null, "MusicVolume", 0f));
        // The group takes its level from the parameter of this name, so the value given here
        // decides, not the 0 dB given to the group.
        mixer.AddParameter("MusicVolume", groupDb);
        var source = Speaker(host, Flat(0.5f, 22050));
        source.Group = "Music";
        source.Mixer = mixer;
        source.Volume = volume;
        host.Runtime.Audio.MasterVolume = master;
        source.Play();
        host.Step(10);
        Assert.Equal(10 * 735, tape.Frames); // sample-exact for the frame duration
        Assert.Equal(expected, tape.Left(5 * 735) / 32767.0, 3);
        Assert.Equal(expected, tape.Right(5 * 735) / 32767.0, 3);
    }

    [Fact]
    public void PausedSourcesFallSilentAndResumeGoesOnWhileARestartBeginsAgain()
    {
        var (host, tape) = Listening();
        using var _ = host;
        // A rising ramp: the level tells where in the clip the mixer is.
        var ramp = new SoundClip { Name = "ramp", SampleRate = 44100, Pcm = SoundClip.ToPcm(Enumerable.Range(0, 44100).Select(i => i / 44100f * 0.8f).ToArray()) };
        var source = Speaker(host, ramp);
        source.Play();
        host.Step(6); // 0.1 s
        source.Pause();
        host.Step(6);
        // The pause covers steps 6 to 12 of the tape, and this reads the middle of it.
        Assert.InRange(tape.Left(9 * 735) / 32767.0, -0.001, 0.001);
        source.Resume();
        host.Step(6);
        // Goes on from 0.1 s into the clip, not from the start.
        Assert.Equal(0.1 * 0.8, tape.Left(12 * 735 + 10) / 32767.0, 2);
        // Playing a source that is already playing starts the clip over. Had it gone on, the ramp
        // would be at 0.2 s and read about 0.16 instead of nearly 0.
        source.Play();
        host.Step(1);
        Assert.InRange(tape.Left(18 * 735 + 1) / 32767.0, 0, 0.01);
    }

    [Fact]
    public void AClipThatEndsStopsMidFrameAndAClickOfALongFrameIsStillHeardWhole()
    {
        var (host, tape) = Listening();
        using var _ = host;
        var click = Speaker(host, Flat(0.5f, 441, 44100)); // 10 ms
        click.Play();
        host.Step();
        // The click is 441 samples of a 735-sample frame: sample 300 lies inside it and sample 500
        // after its end.
        Assert.NotEqual(0, tape.Left(300));
        Assert.Equal(0, tape.Left(500));

        // A 0.2 s frame runs the engine's source past its end; the mixer still plays all of it.
        int before = tape.Frames;
        // The frame now covers 8820 samples, about twenty times the click, so the source has
        // already finished when the step returns.
        host.FrameDuration = 0.2f;
        click.Play();
        host.Step();
        Assert.False(click.IsPlaying);
        Assert.NotEqual(0, tape.Left(before + 400));
        Assert.Equal(0, tape.Left(before + 600));
    }

    [Fact]
    public void ManySourcesAtOnceAreLimitedBelowFullScaleWithoutWrappingRound()
    {
        var (host, tape) = Listening();
        using var _ = host;
        // Unlimited, the sum would be 40 * 0.9 = 36 times full scale. Each clip lasts a second, so
        // all are still sounding at the end of the half second stepped below.
        for (int i = 0; i < 40; i++) Speaker(host, Flat(0.9f, 22050), "S" + i).Play();
        host.Step(30);
        Assert.True(tape.Peak() < 1.0, $"peak {tape.Peak():0.000}");
        // All positive input stays positive: nothing wrapped round to the other sign.
        for (int f = 0; f < tape.Frames; f += 97) Assert.True(tape.Left(f) > 0, $"frame {f}: {tape.Left(f)}");
        Assert.True(tape.Peak() > 0.8, "limited, not silenced");
    }

    [Fact]
    public void AStereoClipKeepsItsSidesAndAWorldSoundIsPannedAndQuieterFarAway()
    {
        var (host, tape) = Listening();
        using var _ = host;
        var camera = host.World.Create("Camera");
        camera.Add<CameraView>().IsMain = true;
        // Left loud, right quiet.
        var stereo = new SoundClip { Name = "sides", SampleRate = 44100, Channels = 2, Pcm = SoundClip.ToPcm(Enumerable.Range(0, 88200).Select(i => i % 2 == 0 ? 0.6f : 0.1f).ToArray()) };
        var music = Speaker(host, stereo, "Music");
        music.Play();
        host.Step(3);
        Assert.Equal(0.6, tape.Left(100) / 32767.0, 2);
        Assert.Equal(0.1, tape.Right(100) / 32767.0, 2);
        music.Stop();

        var jet = Speaker(host, Flat(0.5f, 22050), "Jet");
        jet.Spatial = true;
        jet.Loop = true;
        jet.Object.Node.Position = new Vector3(3, 0, 0); // to the camera's right, near
        jet.Play();
        host.Step(6);
        // The jet starts at 0.05 s on the tape and the six steps end at 0.15 s, so this measures
        // the second half of them. A gap of 6 dB means about twice the amplitude.
        double left = tape.ChannelRmsDecibels(0, 0.1, 0.15), right = tape.ChannelRmsDecibels(1, 0.1, 0.15);
        Assert.True(right > left + 6, $"right {right:0.0} dB, left {left:0.0} dB");

        jet.Object.Node.Position = new Vector3(0, 0, 40); // ahead, ten times the full-loudness distance
        host.Step(6);
        double far = tape.ChannelRmsDecibels(0, 0.2, 0.25);
        // Beyond the near distance loudness falls as one over the distance: at ten times that
        // distance 0.5 becomes 0.05, about -26 dB.
        Assert.Equal(SoundTape.Decibels(0.5 * SoundMixer.NearDistance / 40), far, 0);
        // Straight ahead, neither side may be favoured.
        Assert.Equal(far, tape.ChannelRmsDecibels(1, 0.2, 0.25), 1);

        // A shared sound played at a point is heard from there.
        var door = Speaker(host, Flat(0.5f, 22050), "DoorSound");
        // The looping jet would otherwise go on sounding and blur the comparison of the two sides.
        jet.Stop();
        // The source's own object is never moved and not marked as spatial, so the panning can
        // come only from the point passed here.
        door.PlayAt(new Vector3(-3, 0, 0));
        host.Step(3);
        Assert.True(tape.ChannelRmsDecibels(0, 0.27, 0.3) > tape.ChannelRmsDecibels(1, 0.27, 0.3) + 6);
    }

    [Fact]
    public void ARecipeVoicePannedToOneSideMakesAStereoClipLouderOnThatSide()
    {
        // One panned voice is enough to make the whole clip stereo; the second names no pan. The
        // other recipe has a pan of 2, which is refused when that clip is first asked for, not
        // when the host starts.
        var source = new MemorySceneSource().AddFile("sounds/duet.sound.json", """
            { "tempo": 120, "voices": [ { "instrument": { "wave": "Sine", "sustain": 1 }, "notes": "A4:2", "pan": -0.8 },
                                        { "instrument": { "wave": "Sine", "sustain": 1 }, "notes": "E5:2" } ] }
            """).AddFile("sounds/wide.sound.json", """{ "tempo": 120, "voices": [ { "notes": "A4", "pan": 2 } ] }""");
        using var host = new HeadlessHost(new RuntimeOptions { Scenes = source });
        var clip = host.Runtime.Assets.Find<SoundClip>("duet")!;
        Assert.Equal(2, clip.Channels);
        double left = 0, right = 0;
        // Sums the squared samples of each side, a measure of energy that does not depend on the
        // phase of the waves.
        for (int i = 0; i < clip.Frames; i++) { left += clip.Sample(i * 2) * clip.Sample(i * 2); right += clip.Sample(i * 2 + 1) * clip.Sample(i * 2 + 1); }
        Assert.True(left > right * 1.5, $"left {left:0}, right {right:0}");
        Assert.Equal(1.05f, clip.Duration, 2); // two beats at 120 and the release, whatever the channels
        var e = Assert.Throws<SceneFileException>(() => host.Runtime.Assets.Find<SoundClip>("wide"));
        // The error names the voice by its index and the field, so the author of a recipe can find
        // the bad value.
        Assert.Equal("voices[0].pan", e.Field);
    }
}
