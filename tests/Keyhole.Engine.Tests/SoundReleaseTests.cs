using Keyhole.Content;

namespace Keyhole.Engine.Tests;

/// <summary>
/// A scene load lets go of the clips the new scene does not use, keeps what a surviving source plays, and makes a
/// clip let go of again when it is played: two scenes, each with its own copy of a band kept across loads.
/// </summary>
public sealed class SoundReleaseTests
{
    private const float Frame = 1f / 60f;

    /// <summary>Like the game's sound manager: the first copy lives across loads, a later scene's copy removes itself.</summary>
    public sealed class KeptBand : Behaviour
    {
        protected internal override void OnCreate()
        {
            Runtime.Scenes.KeepAlive(Object);
            foreach (var other in Object.World.Roots)
                if (other != Object && other.IsLive && other.Find<KeptBand>() is { } first && first != this) Object.Destroy();
        }
    }

    // One steady note, so a break or a restart (its attack again) shows as a quiet stretch.
    private static string Tone(string note) => $$"""
        { "tempo": 60, "loop": true, "beats": 4,
          "voices": [ { "instrument": { "wave": "Sine", "attack": 0.2, "sustain": 1, "release": 0.01, "volume": 0.5 }, "notes": "{{note}}:4" } ] }
        """;

    private static Obj Speaker(string name, string clip) =>
        new(name) { Components = { new Comp<SoundSource> { [nameof(SoundSource.Clip)] = clip, [nameof(SoundSource.Loop)] = true } } };

    private static Obj Band() => new("Band")
    {
        Components = { new Comp<KeptBand>() },
        Children = { Speaker("Theme", "theme"), Speaker("Idle", "idle"), Speaker("Held", "held") },
    };

    private static (HeadlessHost Host, SoundTape Tape) Game()
    {
        var scenes = new MemorySceneSource()
            .AddScene("Menu", Band(), Speaker("Local", "menu-only"))
            .AddScene("Mission", Band(), Speaker("Local", "mission-only"),
                new Obj("Ahead") { Components = { new Comp<SoundPreparer> { [nameof(SoundPreparer.Clips)] = new object?[] { "later" } } } });
        foreach (var (clip, note) in new[] { ("theme", "A3"), ("idle", "C4"), ("held", "E4"), ("menu-only", "G4"), ("mission-only", "B3"), ("later", "D4") })
            scenes.AddFile($"sounds/{clip}.sound.json", Tone(note));
        var host = TestHost.Create(scenes);
        host.FrameDuration = Frame;
        var tape = new SoundTape();
        host.Runtime.Audio.Recorder = tape;
        return (host, tape);
    }

    private static SoundClip Clip(HeadlessHost host, string name) => host.Runtime.Assets.Find<SoundClip>(name)!;

    [Fact]
    public void ALoadLetsGoOfWhatTheNewSceneDoesNotUseWhileTheKeptMusicPlaysOnUnbroken()
    {
        var (host, tape) = Game();
        using var _ = host;
        host.Load("Menu");
        var idleSamples = Clip(host, "idle").Pcm;
        var menuSamples = Clip(host, "menu-only").Pcm;
        var theme = host.Find("Band/Theme").Get<SoundSource>();
        var held = host.Find("Band/Held").Get<SoundSource>();
        theme.Play();
        held.Play();
        held.Pause();
        host.RunSeconds(0.5f);
        double loadAsked = tape.Seconds;
        float position = theme.Position;

        host.Runtime.Scenes.Load("Mission");
        host.Step(); // the load, at the end of this frame
        host.Step(); // the mission's first frame, which lets go of what it does not use
        host.RunSeconds(0.5f);

        var released = new[] { "theme", "idle", "held", "menu-only", "mission-only", "later" }.Where(n => Clip(host, n).Released);
        // Played, held paused, named by the mission's own source or asked for ahead: kept. The rest is let go of.
        Assert.Equal(["idle", "menu-only"], released);
        Assert.Empty(Clip(host, "idle").Pcm);

        // The kept source went on where it was, and nothing was heard to stop or start again.
        Assert.Equal(1, theme.PlayCount);
        Assert.Equal(position + (tape.Seconds - loadAsked), theme.Position, 2);
        Assert.Empty(tape.SilentGaps(loadAsked - 0.3, tape.Seconds, 0.005, threshold: 0.05));
        Assert.InRange(tape.RmsDecibels(tape.Seconds - 0.3, tape.Seconds) - tape.RmsDecibels(loadAsked - 0.3, loadAsked), -0.5, 0.5);

        // Back to the menu: its own clip and the kept idle one are made again as they were when played.
        host.Runtime.Scenes.Load("Menu");
        host.Step(2);
        Assert.True(Clip(host, "later").Released);
        theme.Stop();
        host.Find("Local").Get<SoundSource>().Play();
        host.Find("Band/Idle").Get<SoundSource>().Play();
        Assert.Equal(menuSamples, Clip(host, "menu-only").Pcm);
        Assert.Equal(idleSamples, Clip(host, "idle").Pcm);
        double replayed = tape.Seconds;
        host.RunSeconds(0.5f);
        Assert.True(tape.RmsDecibels(replayed + 0.25, tape.Seconds) > -20, $"the menu's sounds came back at {tape.RmsDecibels(replayed + 0.25, tape.Seconds):0.0} dBFS");
    }

    [Fact]
    public void AClipLetGoOfThatCanNoLongerBeMadeStaysSilentAndSaysWhy()
    {
        var (host, _) = Game();
        using var __ = host;
        host.Load("Menu");
        host.Step();
        host.Load("Mission");
        host.Step();
        Assert.True(Clip(host, "menu-only").Released);
        // The recipe went bad since (a content change while the game runs).
        ((MemorySceneSource)host.Runtime.Scenes.Source).AddFile("sounds/menu-only.sound.json", """{ "tempo": 60, "voices": [ { "notes": "C4 H9" } ] }""");
        host.Load("Menu");
        host.Step();
        var local = host.Find("Local").Get<SoundSource>();
        local.Play();
        Assert.True(Clip(host, "menu-only").Released);
        Assert.Contains(host.Log.Lines, l => l.Contains("sound 'menu-only' could not be made again, so it is silent", StringComparison.Ordinal) && l.Contains("'H9' is not a pitch", StringComparison.Ordinal));
        host.Step(); // the mixer plays nothing of it, and nothing breaks
    }
}
