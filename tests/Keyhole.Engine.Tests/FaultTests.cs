/*
 * Checks what happens when a component's own step throws: the fault is logged with the object
 * path, component and step, it is counted, and everything else keeps running. Breaker throws in
 * one chosen step, while Recorder components around it leave "label:step" entries that the tests
 * read back through host.Steps(). Fault lines are read from the host's log by their "fault in"
 * prefix.
 */
using Keyhole.Content;

namespace Keyhole.Engine.Tests;

public sealed class FaultTests
{
    public sealed class Breaker : Behaviour
    {
        /// <summary>
        /// Has to equal one of the step names passed to Maybe below; with any other value no step
        /// throws.
        /// </summary>
        public string FailIn = "";
        private void Maybe(string step)
        {
            if (FailIn == step) throw new InvalidOperationException("missing reference in " + step);
        }
        protected internal override void OnCreate() => Maybe("create");
        protected internal override void OnEnabled() => Maybe("enable");
        protected internal override void OnSceneStart() => Maybe("start");
        protected internal override void OnFrame() => Maybe("frame");
        protected internal override void OnLateFrame() => Maybe("late");
        protected internal override void OnPhysicsStep() => Maybe("physics");
        protected internal override void OnDisabled() => Maybe("disable");
        protected internal override void OnDestroyed() => Maybe("destroy");
    }

    [Theory]
    [InlineData("create", "creation step")]
    [InlineData("enable", "enable step")]
    [InlineData("start", "scene-start step")]
    [InlineData("frame", "frame step")]
    [InlineData("late", "late frame step")]
    [InlineData("physics", "physics step")]
    [InlineData("disable", "disable step")]
    [InlineData("destroy", "destroy step")]
    public void AFaultIsLoggedWithPathComponentAndStepAndTheFrameGoesOn(string step, string stepName)
    {
        // The before components go in ahead of the Recorder, so in "Zone" the Breaker comes first
        // on the object and its fault could cut off the recorder behind it.
        static Obj Recording(string name, string label, params Comp[] before)
        {
            var o = new Obj(name);
            o.Components.AddRange(before);
            o.Components.Add(new Comp<Recorder> { [nameof(Recorder.Label)] = label });
            return o;
        }
        using var host = TestHost.Create(new MemorySceneSource().AddScene("S", new Obj("Level")
        {
            Children =
            {
                Recording("Before", "before"),
                Recording("Zone", "same", new Comp<Breaker> { [nameof(Breaker.FailIn)] = step }),
                Recording("After", "after"),
            },
        }));
        host.Load("S");
        // Three frames here and one more after Destroy make four. A Breaker failing in "frame"
        // therefore throws four times, yet only one line is expected, as the first repeat line
        // comes at 10.
        host.Step(3);
        host.Find("Level").Destroy();
        host.Step();

        var line = Assert.Single(host.LinesStartingWith("fault in"));
        Assert.Equal($"fault in 'Level/Zone' Breaker {stepName}: InvalidOperationException: missing reference in {step}", line);
        // Every other component had every step, in every frame.
        foreach (var label in new[] { "before", "same", "after" })
        {
            // Keeps one recorder's entries and cuts the label and colon, so "same:create" becomes
            // "create".
            var mine = host.Steps().Where(s => s.StartsWith(label + ":", StringComparison.Ordinal)).Select(s => s[(label.Length + 1)..]);
            Assert.Equal(["create", "enable", "start", "frame", "late", "frame", "late", "frame", "late", "frame", "late", "disable", "destroy"], mine);
        }
    }

    [Fact]
    public void AFaultRepeatedEveryFrameIsCountedNotLoggedEveryFrame()
    {
        using var host = TestHost.Create();
        var f = host.World.Create("Cam").Add<Breaker>();
        f.FailIn = "frame";
        host.Step(150);
        Assert.Equal(150, host.Runtime.Faults.Total);
        // Of 150 faults, the first is logged in full and then only the 10th and 100th repeats add
        // a line, while Total counts them all.
        Assert.Equal(
            ["fault in 'Cam' Breaker frame step: InvalidOperationException: missing reference in frame",
             "fault in 'Cam' Breaker frame step repeated 10 times",
             "fault in 'Cam' Breaker frame step repeated 100 times"],
            host.LinesStartingWith("fault in"));
    }

    [Fact]
    public void ABrokenComponentDoesNotStopTheOthersOnItsListInTheSameFrame()
    {
        using var host = TestHost.Create();
        for (int i = 0; i < 5; i++)
        {
            // Created hidden so that FailIn and Label are set before Show runs the creation steps.
            var o = host.World.Create("O" + i, shown: false);
            if (i % 2 == 0) o.Add<Breaker>().FailIn = "frame";
            o.Add<Recorder>().Label = "r" + i;
            o.Show(true);
        }
        host.Step();
        Assert.Equal(["r0:frame", "r1:frame", "r2:frame", "r3:frame", "r4:frame"], host.Steps().Where(s => s.EndsWith(":frame", StringComparison.Ordinal)));
        // Breakers sit on objects 0, 2 and 4, so one frame gives three faults.
        Assert.Equal(3, host.Runtime.Faults.Total);
    }
}
