/*
 * Checks that assets can be asked for ahead of time and then found ready, without changing what is
 * made or hiding its errors. Tests ask through SoundPreparer or Assets.Prepare, then use the asset
 * through a scene or Assets.Find. Makers added by a test record the thread they run on, which
 * tells work done ahead from work done at first use.
 */
using Keyhole.Content;

namespace Keyhole.Engine.Tests;

/// <summary>Assets made ahead of their use on a worker thread, for the next scene to find ready.</summary>
public sealed class AssetPrepareTests
{
    private const string Music = """
        { "tempo": 120, "loop": true, "beats": 8,
          "voices": [ { "instrument": { "wave": "Sine", "attack": 0.2, "release": 0.5 }, "notes": "A2+E3:4 F2:4" },
                      { "instrument": { "wave": "Noise", "sustain": 0.2 }, "notes": "x:8" } ] }
        """;

    /// <summary>
    /// The broken recipe is present in every host but does no harm until its clip is asked for.
    /// </summary>
    private static HeadlessHost Host(MemorySceneSource? scenes = null) =>
        TestHost.Create((scenes ?? new MemorySceneSource())
            .AddFile("sounds/music.sound.json", Music)
            .AddFile("sounds/bad.sound.json", """{ "tempo": 60, "voices": [ { "notes": "C4 H9" } ] }"""));

    [Fact]
    public void APreparedClipIsTheSameClipItWouldHaveBeenAndIsMadeOnce()
    {
        // The expected clip comes from a host of its own, so the comparison is between two
        // separate makings and not one cached clip with itself.
        using var made = Host();
        var expected = made.Runtime.Assets.Find<SoundClip>("music")!;

        using var host = Host();
        // Asked first, this maker only notes where each clip is made, and leaves the making to the synthesizer.
        var madeOn = new System.Collections.Concurrent.ConcurrentQueue<(string Name, int Thread)>();
        // With anyThread the maker may be called off the test's thread, hence the concurrent
        // queue.
        host.Runtime.Assets.AddMaker<SoundClip>(name => { madeOn.Enqueue((name, Environment.CurrentManagedThreadId)); return null; }, anyThread: true);
        // A scene with a preparer, then (later) one that plays the clip.
        host.Runtime.Scenes.AddFromJson(JsonOut.Scene(
            new Obj("Ahead")
            {
                Components =
                {
                    new Comp<SoundPreparer>
                    {
                        // The file recipe and the built-in sound are the two makings awaited
                        // below.
                        [nameof(SoundPreparer.Clips)] = new object?[] { "music", "synth:alarm", "" },
                    },
                },
            }));
        host.Step();
        // The clips are made ahead, while the game goes on.
        Assert.True(SpinWait.SpinUntil(() => madeOn.Count == 2, TimeSpan.FromSeconds(10)));
        host.Runtime.Scenes.AddFromJson(JsonOut.Scene(
            new Obj("Band") { Components = { new Comp<SoundSource> { [nameof(SoundSource.Clip)] = "music" } } }));
        var clip = host.Find("Band").Get<SoundSource>().Clip!;
        Assert.Equal(expected.Pcm, clip.Pcm);
        Assert.Equal((expected.Loops, expected.Channels), (clip.Loops, clip.Channels));
        Assert.Same(clip, host.Runtime.Assets.Find<SoundClip>("music"));
        Assert.Same(host.Runtime.Assets.Find<SoundClip>("synth:alarm"), host.Runtime.Assets.Find<SoundClip>("synth:alarm"));
        // Checked after all the finds, so a second making at first use would show as an extra
        // name. The names are sorted because the order of making is not part of the promise.
        Assert.Equal(["music", "synth:alarm"], madeOn.Select(m => m.Name).Order());
        Assert.DoesNotContain(madeOn, m => m.Thread == Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void AClipThatCannotBeMadeIsReportedWhereItIsUsedWithItsMessage()
    {
        using var host = Host();
        // Prepare throws neither for a recipe that fails nor for a name that does not exist. The
        // failure surfaces when the scene uses the clip, and the unknown name is simply found as
        // null.
        host.Runtime.Assets.Prepare<SoundClip>("bad");
        host.Runtime.Assets.Prepare<SoundClip>("nothing-of-that-name");
        var e = Assert.Throws<SceneFileException>(() => host.Runtime.Scenes.AddFromJson(
            JsonOut.Scene(
                new Obj("Band") { Components = { new Comp<SoundSource> { [nameof(SoundSource.Clip)] = "bad" } } })));
        Assert.Contains("'H9' is not a pitch", e.Message, StringComparison.Ordinal);
        Assert.Null(host.Runtime.Assets.Find<SoundClip>("nothing-of-that-name"));
    }

    [Fact]
    public void AKindWhoseMakerMustRunOnTheGamesThreadIsMadeWhenFirstUsed()
    {
        using var host = Host();
        int? madeOn = null;
        // Without anyThread the maker is bound to the game's thread, so Prepare must leave it
        // uncalled; madeOn staying null shows that.
        host.Runtime.Assets.AddMaker(name => { madeOn = Environment.CurrentManagedThreadId; return new Sprite { Name = name, Width = 1, Height = 1 }; });
        host.Runtime.Assets.Prepare<Sprite>("dot");
        Assert.Null(madeOn);
        Assert.NotNull(host.Runtime.Assets.Find<Sprite>("dot"));
        // Find runs the maker on the thread that calls it, here the test's own.
        Assert.Equal(Environment.CurrentManagedThreadId, madeOn);
    }
}
