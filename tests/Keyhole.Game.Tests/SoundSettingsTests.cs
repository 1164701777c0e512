/*
 * Tests how the sound manager ties together the saved volumes, the settings sliders, the mixer and
 * the sound sources. Most tests get their host from Start, which prepares the store, adds the
 * manager and runs one frame; they then act on the manager and read the result from the mixer, the
 * store or the sources. The last test needs no manager: it times a repeating sound on the game
 * clock.
 */
using Keyhole.Content;
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Game.Tests;

public sealed class SoundSettingsTests
{
    /// <summary>
    /// The order matters: the store is filled before the manager is added, so the manager finds the
    /// saved volumes when it starts, and the one step lets it start before the test looks at it.
    /// The caller disposes the host.
    /// </summary>
    internal static HeadlessHost Start(Action<SaveStore>? before = null, MemorySceneSource? scenes = null)
    {
        var host = FrontendFixtures.Host(scenes ?? FrontendFixtures.WithMixer());
        before?.Invoke(host.Runtime.Store);
        host.Add(FrontendFixtures.SoundManager);
        host.Step();
        return host;
    }

    /// <summary>
    /// A parameter the mixer doesn't know comes back as NaN, which equals none of the expected
    /// numbers, so a wrong name fails the test instead of passing as a volume of 0.
    /// </summary>
    private static float Parameter(SoundsManager m, string name) =>
        m.Audio_Mixer!.TryGetParameter(name, out var db) ? db : float.NaN;

    [Fact]
    public void AnEmptyStoreSetsBothSlidersToZeroAndTheMixerToTheirValues()
    {
        using var host = Start();
        var m = host.Find("SoundManager").Get<SoundsManager>();
        // With nothing saved the volume is 0, which is also the top of the range the sliders hold
        // (-80 to 0), so a new player starts at the loudest setting.
        Assert.Equal(0f, m.SoundsSlider!.Value);
        Assert.Equal(0f, m.MusicSlider!.Value);
        Assert.Equal(0f, Parameter(m, "BG_Sound"));
        Assert.Equal(0f, Parameter(m, "Music"));
    }

    [Fact]
    public void StoredVolumesComeBackOnTheSlidersAndTheMixer()
    {
        // The two volumes differ, so reading one key into the other's slider or mixer parameter
        // would show.
        using var host = Start(s => { s.WriteFloat("G_Sound", -12.5f); s.WriteFloat("G_Music", -40f); });
        var m = host.Find("SoundManager").Get<SoundsManager>();
        Assert.Equal(-12.5f, m.SoundsSlider!.Value);
        Assert.Equal(-40f, m.MusicSlider!.Value);
        Assert.Equal(-12.5f, Parameter(m, "BG_Sound"));
        Assert.Equal(-40f, Parameter(m, "Music"));
    }

    [Theory]
    [InlineData("G_Music", "Music", -200f, -80f)]    // silent, not broken
    [InlineData("G_Music", "Music", 35f, 0f)]        // not louder than the slider goes
    [InlineData("G_Sound", "BG_Sound", 12f, 0f)]
    [InlineData("G_Sound", "BG_Sound", -81f, -80f)]
    public void AStoredVolumeOutsideTheSliderGoesToTheMixerAsTheSliderHoldsIt(string key, string parameter, float stored, float held)
    {
        using var host = Start(s => s.WriteFloat(key, stored));
        var m = host.Find("SoundManager").Get<SoundsManager>();
        // The mixer is checked before the panel is opened, so the stored value has to be brought
        // into range at the start and not when the player first sees the slider. A stored -200
        // gives -80, and 35 gives 0.
        Assert.Equal(held, Parameter(m, parameter));
        m.SettingsPanel();
        Assert.Equal(held, (key == "G_Music" ? m.MusicSlider : m.SoundsSlider)!.Value);
    }

    [Theory]
    [InlineData("Music", "G_Music", "Music")]
    [InlineData("Sounds", "G_Sound", "BG_Sound")]
    public void MovingASliderSetsTheMixerAndSavesAtOnce(string slider, string key, string parameter)
    {
        using var host = Start();
        var m = host.Find("SoundManager").Get<SoundsManager>();
        m.SettingsPanel();
        Assert.True(m.Settings!.ShownSelf);
        // Setting the value stands for the player's drag. The mixer and the store are both read
        // before the panel is closed, which shows that saving doesn't wait for SettingsPanelOk.
        host.Find("SoundManager/Settings/" + slider).Get<UiSlider>().Value = -33f;
        Assert.Equal(-33f, Parameter(m, parameter));
        Assert.Equal(-33f, host.Runtime.Store.ReadFloat(key));
        m.SettingsPanelOk();
        Assert.False(m.Settings.ShownSelf);
        Assert.Equal(-33f, host.Runtime.Store.ReadFloat(key));
    }

    [Fact]
    public void ASecondSoundManagerRemovesItselfAndTheFirstKeepsItsSettings()
    {
        // The next scene brings its own copy of the manager, so loading it puts two of them in one
        // runtime until the copy removes itself.
        var scenes = FrontendFixtures.WithMixer().AddScene("Next", FrontendFixtures.SoundManager);
        using var host = Start(scenes: scenes);
        var first = host.Find("SoundManager").Get<SoundsManager>();
        first.SettingsPanel();
        first.MusicSlider!.Value = -25f;
        host.Runtime.Store.WriteFloat("G_Music", -60f); // the copy would pick this up if it took over
        host.Runtime.Scenes.Load("Next");
        host.Step(3);
        Assert.True(first.IsLive);
        Assert.Same(first, SoundsManager.LiveIn(host.Runtime));
        Assert.Equal(-25f, first.MusicSlider.Value);
        Assert.Equal(-25f, Parameter(first, "Music"));
        var managers = new List<SoundsManager>();
        // Hidden objects are searched too, so a copy that was merely hidden and not removed would
        // still fail the test.
        host.World.FindAll(managers, includeHidden: true);
        Assert.Same(first, Assert.Single(managers));
        Assert.Contains("Start Function   Next", host.Log.Lines);
    }

    /// <summary>
    /// Each row holds a cue, the sources that must be playing after it and those that must be
    /// silent. The test starts the five music sources first, so MainMenuMusic in the Pause row
    /// means the cue leaves it running, while Pause_DS was not started and has to be started by the
    /// cue. A source in neither list is not checked: the Pause row says nothing of StoreMusic.
    /// </summary>
    public static TheoryData<SoundsLocation, string[], string[]> Cues => new()
    {
        { SoundsLocation.MainMenu, ["MainMenuMusic", "MainMenuSounds"], ["LevelSelectionMusic", "GamePlayMusic", "StoreMusic"] },
        { SoundsLocation.GamePlayMusic, ["GamePlayMusic"], ["LevelSelectionMusic", "MainMenuMusic", "MainMenuSounds", "StoreMusic"] },
        { SoundsLocation.LevelSelection, ["LevelSelectionMusic"], ["MainMenuMusic", "MainMenuSounds", "GamePlayMusic", "StoreMusic"] },
        { SoundsLocation.Store, ["StoreMusic"], ["LevelSelectionMusic", "MainMenuMusic", "MainMenuSounds", "GamePlayMusic"] },
        { SoundsLocation.Pause, ["Pause_DS", "MainMenuMusic"], ["GamePlayMusic"] },
        { SoundsLocation.LevelComplete, ["LevelComplete_DS", "MainMenuMusic"], ["GamePlayMusic"] },
        { SoundsLocation.LevelFail, ["LevelFail_DS", "MainMenuMusic"], ["GamePlayMusic"] },
        { SoundsLocation.pickup, ["PickupSound", "MainMenuMusic"], ["GamePlayMusic"] },
        { SoundsLocation.ButtonSound, ["ButtonSound", "MainMenuMusic", "GamePlayMusic"], [] },
        { SoundsLocation.Resume, ["GamePlayMusic", "MainMenuMusic"], [] },
    };

    [Theory]
    [MemberData(nameof(Cues))]
    public void EachCuePlaysAndStopsItsSources(SoundsLocation cue, string[] playing, string[] silent)
    {
        using var host = Start();
        var m = host.Find("SoundManager").Get<SoundsManager>();
        // Everything that a cue may stop or pause is playing beforehand.
        foreach (var name in new[] { "MainMenuMusic", "MainMenuSounds", "GamePlayMusic", "LevelSelectionMusic", "StoreMusic" })
            host.Find("SoundManager/" + name).Get<SoundSource>().Play();
        m.Play_Sound(cue);
        foreach (var name in playing) Assert.True(host.Find("SoundManager/" + name).Get<SoundSource>().IsPlaying, name + " should play");
        foreach (var name in silent) Assert.False(host.Find("SoundManager/" + name).Get<SoundSource>().IsPlaying, name + " should be silent");
    }

    [Fact]
    public void ResumeAfterPauseStopsTheJingleAndPlaysTheGameplayMusic()
    {
        using var host = Start();
        var m = host.Find("SoundManager").Get<SoundsManager>();
        m.Play_Sound(SoundsLocation.GamePlayMusic);
        // Pause has to stop or pause the gameplay music as well as start its jingle; otherwise the
        // final check, that Resume brings the music back, would prove nothing.
        m.Play_Sound(SoundsLocation.Pause);
        Assert.True(m.Pause_DS!.IsPlaying);
        Assert.False(m.GamePlayMusic!.IsPlaying);
        m.Play_Sound(SoundsLocation.Resume);
        Assert.False(m.Pause_DS.IsPlaying);
        Assert.True(m.GamePlayMusic.IsPlaying);
    }

    [Fact]
    public void AnUnknownCueDoesNothing()
    {
        using var host = Start();
        var m = host.Find("SoundManager").Get<SoundsManager>();
        // A cast from a number to an enum isn't checked in C#, so a value without a name can reach
        // Play_Sound. It must start no source, hidden ones included.
        m.Play_Sound((SoundsLocation)42);
        var sources = new List<SoundSource>();
        host.World.FindAll(sources, includeHidden: true);
        Assert.DoesNotContain(sources, s => s.IsPlaying);
    }

    [Fact]
    public void InvokeReplaysItsSoundAtFiveThenEveryFifteenSeconds()
    {
        using var host = FrontendFixtures.Host();
        host.FrameDuration = 0.05f;
        host.Add(JsonOut.Scene(
            new Obj("Ambient")
            {
                Components =
                {
                    new Comp<SoundSource> { [nameof(SoundSource.Clip)] = "synth:click" },
                    new Comp<Invoke>(),
                },
            }));
        var source = host.Find("Ambient").Get<SoundSource>();
        var starts = new List<double>();
        int plays = 0;
        // 800 steps of 0.05 s make 40 s of game time, enough for the plays at 5, 20 and 35 s and
        // too short for the next at 50 s.
        for (int i = 0; i < 40 * 20; i++)
        {
            host.Step();
            // A rise in the play count marks a start. The clock is read after the step, so a start
            // is seen up to a frame late; the ranges below, such as 4.99 to 5.06, leave room for
            // that frame and for rounding.
            if (source.PlayCount != plays) starts.Add(host.Runtime.Clock.GameTime);
            plays = source.PlayCount;
        }
        Assert.Equal(3, starts.Count);
        Assert.InRange(starts[0], 4.99, 5.06);
        Assert.InRange(starts[1], 19.99, 20.06);
        Assert.InRange(starts[2], 34.99, 35.06);
    }
}
