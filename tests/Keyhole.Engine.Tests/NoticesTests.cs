/*
 * Checks the error screen shown when a scene fails to load, and the short notices that appear
 * during play. Scene tests load from memory, where "Broken" names a component type that is not
 * registered and so fails to load. The failure is then held in Runtime.Notices.Failure, with the
 * scene to go back to, until it is cleared or a key is handled. The last test uses Notices on its
 * own, without a host, and passes the time in by hand.
 */
namespace Keyhole.Engine.Tests;

public sealed class NoticesTests
{
    /// <summary>Stands for the scene under the error screen: whatever reads Enter or Escape there (a pause key, a focused button).</summary>
    public sealed class KeyWatcher : Behaviour
    {
        /// <summary>
        /// Keeps the keys that reached the scene's own frame step; an empty list means that the
        /// error screen held them back.
        /// </summary>
        public readonly List<Key> Seen = new();
        public bool Pressed;
        public void Press() => Pressed = true;
        protected internal override void OnFrame()
        {
            if (Runtime.Input.KeyPressed(Key.Enter)) Seen.Add(Key.Enter);
            if (Runtime.Input.KeyPressed(Key.Escape)) Seen.Add(Key.Escape);
        }
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void TheErrorScreensKeysGoBackAndNeverReachTheSceneUnderIt(Key key)
    {
        // The button is both Primary and Back and calls KeyWatcher.Press, so a key that got
        // through to the scene could show up in Pressed as well as in Seen.
        const string menu = """
            {"objects": [{"name": "Watcher", "components": [{"type": "KeyWatcher"}]},
            {"name": "Menu", "components": [{"type": "UiCanvas"}], "children": [
              {"name": "Play", "components": [{"type": "UiRect", "Size": [200, 60]}, {"type": "UiImage"}, {"type": "UiButton", "Primary": true, "Back": true,
                "Clicked": [{"target": "@/Watcher", "component": "KeyWatcher", "operation": "Press"}]}]}]}]}
            """;
        var scenes = new MemorySceneSource()
            .AddScene("Menu", menu)
            .AddScene("Broken", """{"objects": [{"name": "X", "components": [{"type": "NoSuchThing"}]}]}""");
        using var host = TestHost.Create(scenes);
        host.Load("Menu");
        var watcher = host.Find("Watcher").Get<KeyWatcher>();
        // The failure is looked for after the next Step, once the requested load has been carried
        // out.
        host.Runtime.Scenes.Load("Broken");
        host.Step();
        Assert.NotNull(host.Runtime.Notices.Failure);

        host.Input.TapKey(key);
        // Two frames cover the press and the release of the tapped key, so neither edge may reach
        // the scene.
        host.Step(2);

        Assert.Null(host.Runtime.Notices.Failure);
        Assert.Equal("Menu", host.Runtime.Scenes.ActiveName);
        Assert.Empty(watcher.Seen);
        Assert.False(watcher.Pressed);      // nor was the focused button under the error screen pressed
        Assert.False(host.Runtime.QuitRequested);
    }

    [Fact]
    public void WithNowhereToGoBackEscapeOnTheErrorScreenQuits()
    {
        using var host = TestHost.Create(new MemorySceneSource());
        // A null backTo means there is no earlier scene to return to, so Escape has to ask for a
        // quit instead.
        host.Runtime.Notices.ShowFailure("Splash", "The Splash scene could not be loaded: missing", backTo: null);
        host.Input.TapKey(Key.Escape);
        host.Step();
        Assert.True(host.Runtime.QuitRequested);
    }

    [Fact]
    public void ASceneThatFailsToLoadPutsUpTheErrorScreenWithTheWayBack()
    {
        var scenes = new MemorySceneSource()
            .AddScene("Menu", """{"objects": [{"name": "Title"}]}""")
            .AddScene("Broken", """{"objects": [{"name": "X", "components": [{"type": "NoSuchThing"}]}]}""");
        using var host = TestHost.Create(scenes);
        host.Load("Menu");
        host.Runtime.Scenes.Load("Broken");
        host.Step();

        var failure = Assert.IsType<SceneFailure>(host.Runtime.Notices.Failure);
        Assert.Equal("Broken", failure.Scene);
        Assert.Equal("Menu", failure.BackTo);
        Assert.StartsWith("The Broken scene could not be loaded: ", failure.Message);
        // The message must name the unknown component type, so that the cause can be read from the
        // screen.
        Assert.Contains("NoSuchThing", failure.Message);
        // The failed load leaves the earlier scene active.
        Assert.Equal("Menu", host.Runtime.Scenes.ActiveName);

        // Going back loads the last good scene and takes the error screen down.
        host.Runtime.Notices.ClearFailure();
        // BackTo may be null; here it was checked above to be "Menu".
        host.Runtime.Scenes.Load(failure.BackTo!);
        host.Step();
        Assert.Null(host.Runtime.Notices.Failure);
        Assert.Equal("Menu", host.Runtime.Scenes.ActiveName);
    }

    [Fact]
    public void ANoticeIsReplacedByTopicAndATimedOneGoesByItself()
    {
        var notices = new Notices();
        notices.Set("progress", "Progress could not be saved: disk full");
        // The same topic replaces the text and adds no second entry, so two notices are shown
        // below and not three.
        notices.Set("progress", "Progress could not be saved: permission denied");
        notices.Set("start", "moved aside", now: 10, seconds: 5);
        Assert.Equal(["Progress could not be saved: permission denied", "moved aside"], notices.Shown.Select(n => n.Text));
        // The timed notice runs from 10 for 5 seconds. At 14.9 it is still shown, and at exactly
        // 15 it is gone.
        notices.Expire(14.9);
        Assert.Equal(2, notices.Shown.Count);
        notices.Expire(15);
        // The progress notice was set without a time, so expiry does not remove it; setting its
        // topic to null does.
        notices.Set("progress", null);
        Assert.Empty(notices.Shown);
    }
}
