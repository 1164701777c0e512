/*
 * Pins down the order in which the engine runs component steps: create, enable, scene start,
 * frame, late, disable, destroy. Tests build objects in host.World or load a scene, advance frames
 * with host.Step, and compare the exact entries in host.Steps(), which Recorder writes as
 * "label:step". Creation and enabling happen inside the call that shows an object, start steps
 * wait for the next frame, and destruction waits for the end of a frame. Small private behaviours
 * act from inside a frame where a test needs that.
 */
using Keyhole.Content;

namespace Keyhole.Engine.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void HiddenPanelIsCreatedWhenFirstShownAndStartsBeforeItsFirstFrame()
    {
        using var host = TestHost.Create();
        var panel = host.World.Create("Panel", shown: false);
        // The object is hidden, so Add runs no step yet and the label is in place before the
        // creation step records it.
        panel.Add<Recorder>().Label = "p";
        host.Step(2);
        Assert.Empty(host.Steps());

        panel.Show(true);
        // Both steps ran inside Show, with no frame in between; the start step comes only with the
        // next Step.
        Assert.Equal(["p:create", "p:enable"], host.Steps());
        host.Step();
        Assert.Equal(["p:create", "p:enable", "p:start", "p:frame", "p:late"], host.Steps());

        panel.Show(false);
        Assert.Equal("p:disable", host.Steps()[^1]);
        host.Step();
        Assert.Equal("p:disable", host.Steps()[^1]);

        // Shown again: enabled again, never created or started twice.
        panel.Show(true);
        host.Step();
        // Skips the six entries so far: create, enable, start, frame, late and disable.
        Assert.Equal(["enable", "frame", "late"], host.Steps().Skip(6).Select(s => s.Split(':')[1]));
    }

    [Fact]
    public void SceneStartStepsRunOnceAfterEveryCreationStepOfTheScene()
    {
        using var host = TestHost.Create(new MemorySceneSource().AddScene("Two",
            new Obj("A")
            {
                Components = { new Comp<Recorder> { [nameof(Recorder.Label)] = "a" } },
                Children =
                {
                    new Obj("A1") { Components = { new Comp<Recorder> { [nameof(Recorder.Label)] = "a1" } } },
                },
            },
            new Obj("B") { Components = { new Comp<Recorder> { [nameof(Recorder.Label)] = "b" } } }));
        host.Load("Two");
        // Loading goes depth first, parent before child, and each component is enabled right after
        // its own creation step, before the next one is created.
        Assert.Equal(["a:create", "a:enable", "a1:create", "a1:enable", "b:create", "b:enable"], host.Steps());
        host.Step(2);
        // Each phase finishes for the whole scene before the next begins: all starts, then all
        // frame steps, then all late steps. The second frame has no starts.
        Assert.Equal(
            ["a:start", "a1:start", "b:start", "a:frame", "a1:frame", "b:frame", "a:late", "a1:late", "b:late",
             "a:frame", "a1:frame", "b:frame", "a:late", "a1:late", "b:late"],
            host.Steps().Skip(6));
    }

    [Fact]
    public void ChildOfAHiddenParentWaitsForTheParentEvenWhenShownItself()
    {
        using var host = TestHost.Create();
        var parent = host.World.Create("Parent", shown: false);
        var child = host.World.Create("Child", parent, shown: false);
        child.Add<Recorder>().Label = "c";
        child.Show(true);
        // ShownSelf is the object's own switch; Shown also needs the parent to be shown. Nothing
        // is created until both hold.
        Assert.False(child.Shown);
        Assert.True(child.ShownSelf);
        Assert.Empty(host.Steps());
        parent.Show(true);
        Assert.True(child.Shown);
        Assert.Equal(["c:create", "c:enable"], host.Steps());
    }

    [Fact]
    public void SwitchedOffComponentIsCreatedButNotEnabledUntilSwitchedOn()
    {
        using var host = TestHost.Create(new MemorySceneSource().AddScene("S",
            new Obj("A") { Components = { new Comp<Recorder> { Enabled = false, [nameof(Recorder.Label)] = "a" } } }));
        host.Load("S");
        host.Step(2);
        // Being switched off holds back enable, start and frame steps but not creation.
        Assert.Equal(["a:create"], host.Steps());
        var a = host.Find("A").Get<Recorder>();
        a.Enabled = true;
        // Setting Enabled runs the enable step within the assignment; the start step still waits
        // for the next frame.
        Assert.Equal(["a:create", "a:enable"], host.Steps());
        host.Step();
        Assert.Equal(["a:create", "a:enable", "a:start", "a:frame", "a:late"], host.Steps());
        a.Enabled = false;
        host.Step();
        Assert.Equal("a:disable", host.Steps()[^1]);
    }

    private sealed class Spawner : Behaviour
    {
        /// <summary>
        /// Limits the spawning to the first frame; otherwise each frame would add another Recorder.
        /// </summary>
        public int Frames;
        protected internal override void OnFrame()
        {
            if (Frames++ == 0) Object.Add<Recorder>().Label = "late-comer";
        }
    }

    [Fact]
    public void ComponentAddedDuringAFrameIsCreatedAtOnceAndStartsNextFrameBeforeItsFrameStep()
    {
        using var host = TestHost.Create();
        host.World.Create("Spawn").Add<Spawner>();
        // The new component gets its create and enable steps during this frame, but no start,
        // frame or late step until the next.
        host.Step();
        // Recorder.Label is set after Add returns, so the steps that ran inside Add carry an empty label.
        Assert.Equal([":create", ":enable"], host.Steps());
        host.Step();
        Assert.Equal([":create", ":enable", "late-comer:start", "late-comer:frame", "late-comer:late"], host.Steps());
    }

    private sealed class Destroyer : Behaviour
    {
        public SceneObject? Victim;
        public bool LiveDuringFrame;
        protected internal override void OnFrame()
        {
            if (Victim == null) return;
            Victim.Destroy();
            // Read straight after Destroy, still inside the frame, to show that the call only
            // requests the destruction.
            LiveDuringFrame = Victim.IsLive && Victim.Get<Recorder>().IsLive;
            // Cleared so that later frames do not ask for the same destruction again.
            Victim = null;
        }
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrameForTheWholeSubtree()
    {
        using var host = TestHost.Create();
        var killer = host.World.Create("Killer").Add<Destroyer>();
        var victim = host.World.Create("Victim");
        victim.Add<Recorder>().Label = "v";
        var child = host.World.Create("Child", victim);
        child.Add<Recorder>().Label = "c";
        host.Step();
        killer.Victim = victim;
        // Marks where the destroying frame begins, leaving out the creation entries and the first
        // full frame.
        int before = host.Steps().Count;
        host.Step();

        Assert.True(killer.LiveDuringFrame);
        Assert.False(victim.IsLive);
        Assert.False(child.IsLive);
        Assert.False(victim.Get<Recorder>().IsLive);
        // Both still had their frame and late steps in that frame; then disable steps, then destroy steps children first.
        Assert.Equal(["v:frame", "c:frame", "v:late", "c:late", "v:disable", "c:disable", "c:destroy", "v:destroy"], host.Steps().Skip(before));
        Assert.Null(host.World.FindPath("Victim"));
        Assert.DoesNotContain(victim, host.World.Roots);
        host.Step();
        // Still the same eight entries: a further frame adds nothing for destroyed components.
        Assert.Equal(8, host.Steps().Skip(before).Count());
    }

    [Fact]
    public void DestroyingOneComponentLeavesItsObject()
    {
        using var host = TestHost.Create();
        var o = host.World.Create("O");
        var r = o.Add<Recorder>();
        r.Label = "r";
        host.Step();
        host.World.DestroyComponent(r);
        // The component stays on its object until the next Step, when its disable and destroy
        // steps run and it is removed.
        Assert.Same(r, o.Find<Recorder>());
        host.Step();
        Assert.Null(o.Find<Recorder>());
        Assert.False(r.IsLive);
        Assert.True(o.IsLive);
        Assert.Equal(["r:disable", "r:destroy"], host.Steps().TakeLast(2));
    }

    [Fact]
    public void ObjectCreatedHiddenIsOneRootAndFoundOnlyWhenAskedForHidden()
    {
        using var host = TestHost.Create();
        var panel = host.World.Create("Panel", shown: false);
        panel.Tag = "Menu";
        Assert.Single(host.World.Roots);
        // A plain search passes over hidden objects; includeHidden has to be asked for.
        Assert.Null(host.World.FindTagged("Menu"));
        Assert.Same(panel, host.World.FindTagged("Menu", includeHidden: true));
        // Showing, hiding and showing again must not add the object to the roots a second time.
        panel.Show(true);
        panel.Show(false);
        panel.Show(true);
        Assert.Single(host.World.Roots);
        Assert.Same(panel, host.World.FindTagged("Menu"));
    }

    [Fact]
    public void MovingAnObjectUnderAHiddenParentHidesItAndBackToTheRootShowsIt()
    {
        using var host = TestHost.Create();
        var hidden = host.World.Create("Hidden", shown: false);
        // Created hidden and shown only after the label is set, so that "o:create" carries the
        // label.
        var o = host.World.Create("O", shown: false);
        o.Add<Recorder>().Label = "o";
        o.Show(true);
        o.Node.SetParent(hidden.Node);
        Assert.False(o.Shown);
        Assert.DoesNotContain(o, host.World.Roots);
        o.Node.SetParent(null);
        Assert.True(o.Shown);
        Assert.Contains(o, host.World.Roots);
        // Moving under the hidden parent runs the disable step and moving back runs enable again,
        // but creation is not repeated.
        Assert.Equal(["o:create", "o:enable", "o:disable", "o:enable"], host.Steps());
    }

    /// <summary>
    /// Logs a line from each kind of per-frame work, so that their order within a frame can be
    /// read. host.Steps() gives these lines without the "step " prefix.
    /// </summary>
    private sealed class Order : Behaviour
    {
        protected internal override void OnSceneStart()
        {
            StartRoutine(Loop());
            // Starts with no delay and repeats at an interval far shorter than a frame, yet the
            // test expects a single call in each frame.
            CallRepeating(nameof(Called), 0f, 0.001f);
        }
        private IEnumerator<Wait> Loop()
        {
            // Yields before its first log, so the routine's first entry comes in the frame after
            // the one that started it.
            while (true) { yield return Wait.NextFrame; Log("step routine"); }
        }
        public void Called() => Log("step call");
        protected internal override void OnFrame() => Log("step frame");
        protected internal override void OnLateFrame() => Log("step late");
    }

    [Fact]
    public void OneFrameRunsFrameStepsThenRoutinesThenDelayedCallsThenLateSteps()
    {
        using var host = TestHost.Create();
        host.World.Create("O").Add<Order>();
        host.Step(3);
        // The first frame has only frame, call and late, because the routine is still waiting
        // there; the two after it have all four.
        Assert.Equal(["frame", "call", "late", "frame", "routine", "call", "late", "frame", "routine", "call", "late"], host.Steps());
    }
}
