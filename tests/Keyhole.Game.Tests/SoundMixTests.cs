/*
 * Checks the samples VoiceMixer produces for sources playing in a headless host. Playing sets up
 * one source on a mixer group; each test then calls Follow, which brings the voices in line with
 * the sources, before Mix fills a buffer.
 */
using Keyhole.Desktop;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public sealed class SoundMixTests
{
    /// <summary>
    /// The clip is a constant 0.5, so a mixed sample shows the total gain directly whatever its
    /// position. The caller owns the returned host and must dispose it.
    /// </summary>
    private static (HeadlessHost Host, SoundSource Source, Mixer Mixer) Playing(float volume, float master, float groupDb)
    {
        var host = new HeadlessHost(new RuntimeOptions { Scenes = new MemorySceneSource() });
        var mixer = new Mixer { Name = "test" };
        mixer.AddGroup(new MixerGroup("Music", null, "MusicVolume", 0f));
        mixer.AddParameter("MusicVolume", groupDb);
        var clip = new SoundClip { Name = "flat", SampleRate = 22050, Samples = Enumerable.Repeat(0.5f, 22050).ToArray() };
        var o = host.World.Create("Speaker");
        var source = o.Add<SoundSource>();
        source.Clip = clip;
        source.Group = "Music";
        source.Mixer = mixer;
        source.Volume = volume;
        host.Runtime.Audio.MasterVolume = master;
        source.Play();
        host.Step();
        return (host, source, mixer);
    }

    /// <summary>
    /// Decibels become a factor of 10^(dB/20): in the third case -20 dB is 0.1, so 0.5 * 1 * 0.1 *
    /// 0.5 = 0.025.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 0.5f)]
    [InlineData(0.5f, 1f, 0f, 0.25f)]
    [InlineData(1f, 0.5f, -20f, 0.025f)]
    [InlineData(1f, 1f, -80f, 0f)]
    [InlineData(1f, 0f, 0f, 0f)]
    public void ASourceIsHeardAtItsVolumeTimesItsGroupTimesTheMaster(float volume, float master, float groupDb, float expected)
    {
        var (host, _, _) = Playing(volume, master, groupDb);
        using var _host = host;
        var mixer = new VoiceMixer(host.Runtime);
        mixer.Follow();
        var pcm = new short[512];
        mixer.Mix(pcm);
        Assert.Equal(expected, pcm[256] / 32767.0, 0.001);
    }

    [Fact]
    public void PausedSourcesFallSilentAndARestartBeginsAgain()
    {
        var (host, source, _) = Playing(1f, 1f, 0f);
        using var _host = host;
        var mixer = new VoiceMixer(host.Runtime);
        mixer.Follow();
        Assert.Equal(1, mixer.VoiceCount);
        // Pausing changes only the source; the voice learns of it at the next Follow, and likewise
        // for Resume.
        source.Pause();
        mixer.Follow();
        var pcm = new short[64];
        mixer.Mix(pcm);
        Assert.All(pcm, s => Assert.Equal(0, s));
        source.Resume();
        mixer.Follow();
        mixer.Mix(pcm);
        Assert.NotEqual(0, pcm[32]);
    }

    [Fact]
    public void AClipThatEndsStopsInTheMiddleOfAChunk()
    {
        var (host, source, _) = Playing(1f, 1f, 0f);
        using var _host = host;
        // The 100 samples run out between entries 50 and 150 of the 200-entry buffer, so the rest
        // of the chunk must be filled with silence.
        source.Clip = new SoundClip { Name = "short", SampleRate = 44100, Samples = Enumerable.Repeat(0.5f, 100).ToArray() };
        source.Play();
        var mixer = new VoiceMixer(host.Runtime);
        mixer.Follow();
        var pcm = new short[200];
        mixer.Mix(pcm);
        Assert.NotEqual(0, pcm[50]);
        Assert.Equal(0, pcm[150]);
    }
}
