namespace Keyhole.Engine.Tests;

public sealed class NoticesTests
{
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
        Assert.Contains("NoSuchThing", failure.Message);
        Assert.Equal("Menu", host.Runtime.Scenes.ActiveName);

        // Going back loads the last good scene and takes the error screen down.
        host.Runtime.Notices.ClearFailure();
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
        notices.Set("progress", "Progress could not be saved: permission denied");
        notices.Set("start", "moved aside", now: 10, seconds: 5);
        Assert.Equal(["Progress could not be saved: permission denied", "moved aside"], notices.Shown.Select(n => n.Text));
        notices.Expire(14.9);
        Assert.Equal(2, notices.Shown.Count);
        notices.Expire(15);
        notices.Set("progress", null);
        Assert.Empty(notices.Shown);
    }
}
