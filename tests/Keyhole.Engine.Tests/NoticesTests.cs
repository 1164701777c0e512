/*
 * Covers the two things Notices holds: the error screen for a scene that could not be loaded, and
 * short messages kept by topic. The scene tests load a good "Menu", then request a "Broken" scene
 * whose component type does not exist, so the failure appears with the next Step. From there a key
 * press or an explicit call leads back to the menu, or quits when there is nowhere to go. The last
 * test uses a Notices object alone and passes the time in by hand.
 */
using System.Numerics;
using Keyhole.Content;

namespace Keyhole.Engine.Tests;

public sealed class NoticesTests
{
    /// <summary>Stands for the scene under the error screen: whatever reads Enter or Escape there (a pause key, a focused button).</summary>
    public sealed class KeyWatcher : Behaviour
    {
        /// <summary>
        /// Gets an entry only in the frame where a key goes down, so one leaked tap would leave one
        /// entry.
        /// </summary>
        public readonly List<Key> Seen = new();
        public bool Pressed;
        /// <summary>
        /// Called by the Play button through a binding that names this method as text, so renaming
        /// it means changing the "Press" string too.
        /// </summary>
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
        string menu = JsonOut.Scene(
            new Obj("Watcher") { Components = { new Comp<NoticesTests.KeyWatcher>() } },
            new Obj("Menu")
            {
                Components = { new Comp<UiCanvas>() },
                Children =
                {
                    new Obj("Play")
                    {
                        // The button is both Primary and Back, so whichever key the theory uses
                        // would have a button to press if it got through.
                        Components =
                        {
                            new Comp<UiRect> { [nameof(UiRect.Size)] = new Vector2(200, 60) },
                            new Comp<UiImage>(),
                            new Comp<UiButton>
                            {
                                [nameof(UiButton.Primary)] = true,
                                [nameof(UiButton.Back)] = true,
                                [nameof(UiButton.Clicked)] = new object?[] { new Bind(Ref.At("/Watcher"), typeof(NoticesTests.KeyWatcher), "Press") },
                            },
                        },
                    },
                },
            });
        var scenes = new MemorySceneSource()
            .AddScene("Menu", menu)
            .AddScene("Broken", """{"objects": [{"name": "X", "components": [{"type": "NoSuchThing"}]}]}""");
        using var host = TestHost.Create(scenes);
        host.Load("Menu");
        var watcher = host.Find("Watcher").Get<KeyWatcher>();
        // Load only asks for the scene; the attempt and its failure come with the next Step.
        host.Runtime.Scenes.Load("Broken");
        host.Step();
        Assert.NotNull(host.Runtime.Notices.Failure);

        host.Input.TapKey(key);
        // Two frames, so that a key passed on to the menu one frame late would be caught as well.
        host.Step(2);

        Assert.Null(host.Runtime.Notices.Failure);
        // The error screen went back to the scene that was active before, and did so without
        // quitting.
        Assert.Equal("Menu", host.Runtime.Scenes.ActiveName);
        Assert.Empty(watcher.Seen);
        Assert.False(watcher.Pressed);      // nor was the focused button under the error screen pressed
        Assert.False(host.Runtime.QuitRequested);
    }

    [Fact]
    public void WithNowhereToGoBackEscapeOnTheErrorScreenQuits()
    {
        using var host = TestHost.Create(new MemorySceneSource());
        // With backTo null there is no scene to return to, so Escape asks to quit instead.
        host.Runtime.Notices.ShowFailure("Splash", "The Splash scene could not be loaded: missing", backTo: null);
        host.Input.TapKey(Key.Escape);
        host.Step();
        Assert.True(host.Runtime.QuitRequested);
    }

    [Fact]
    public void ASceneThatFailsToLoadPutsUpTheErrorScreenWithTheWayBack()
    {
        var scenes = new MemorySceneSource()
            .AddScene("Menu",
                new Obj("Title"))
            .AddScene("Broken", """{"objects": [{"name": "X", "components": [{"type": "NoSuchThing"}]}]}""");
        using var host = TestHost.Create(scenes);
        host.Load("Menu");
        host.Runtime.Scenes.Load("Broken");
        host.Step();

        var failure = Assert.IsType<SceneFailure>(host.Runtime.Notices.Failure);
        Assert.Equal("Broken", failure.Scene);
        Assert.Equal("Menu", failure.BackTo);
        Assert.StartsWith("The Broken scene could not be loaded: ", failure.Message);
        Assert.Contains("NoSuchThing", failure.Message);
        // A failed load leaves the previous scene active.
        Assert.Equal("Menu", host.Runtime.Scenes.ActiveName);

        // Going back loads the last good scene and takes the error screen down.
        host.Runtime.Notices.ClearFailure();
        // BackTo can be null when there is no way back; here it was checked above to be "Menu".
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
        // Same topic as the line before, so this text takes the place of the first and the list
        // does not grow.
        notices.Set("progress", "Progress could not be saved: permission denied");
        notices.Set("start", "moved aside", now: 10, seconds: 5);
        Assert.Equal(["Progress could not be saved: permission denied", "moved aside"], notices.Shown.Select(n => n.Text));
        // The timed notice was set at 10 for 5 seconds, so it is still shown at 14.9 and gone at
        // exactly 15.
        notices.Expire(14.9);
        Assert.Equal(2, notices.Shown.Count);
        notices.Expire(15);
        // A null text removes the topic. This notice was given no time, so Expire does not take it
        // down.
        notices.Set("progress", null);
        Assert.Empty(notices.Shown);
    }
}
