using Keyhole.Engine;

namespace Keyhole.Engine.Tests;

public sealed class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        public static readonly List<string> Calls = new();
        public string Label = "";
        protected internal override void OnCreate() => Calls.Add(Label + ":create");
        protected internal override void OnEnabled() => Calls.Add(Label + ":enable");
        protected internal override void OnDisabled() => Calls.Add(Label + ":disable");
        protected internal override void OnSceneStart() => Calls.Add(Label + ":start");
        protected internal override void OnFrame() => Calls.Add(Label + ":frame");
    }

    [Fact]
    public void HiddenPanelIsCreatedWhenFirstShownAndStartsBeforeItsFirstFrame()
    {
        Recorder.Calls.Clear();
        using var host = new HeadlessHost();
        var panel = host.World.Create("Panel", shown: false);
        panel.Add<Recorder>().Label = "p";
        host.Step(2);
        Assert.Empty(Recorder.Calls);
        panel.Show(true);
        Assert.Equal(new[] { "p:create", "p:enable" }, Recorder.Calls);
        host.Step();
        Assert.Equal(new[] { "p:create", "p:enable", "p:start", "p:frame" }, Recorder.Calls);
        panel.Show(false);
        host.Step();
        Assert.Equal("p:disable", Recorder.Calls[^1]);
    }
}
