/*
 * Checks routines, iterators whose yielded waits decide in which frame they go on, by stepping a
 * headless host one frame at a time. Behaviours such as Runner append entries, often stamped with
 * the frame number, to a Seen list, and the tests compare it with the exact order expected. Make
 * returns a host that has already done one frame, so a routine started right after it starts in
 * frame 1; on a host not yet stepped the count is 0. One frame lasts 1/60 s, so 0.1 s takes 6
 * frames.
 */
using System.Collections;

namespace Keyhole.Engine.Tests;

public sealed class RoutineTests
{
    private sealed class Runner : Behaviour
    {
        public readonly List<string> Seen = new();
        public bool Ready;
        public Routine Run(IEnumerator<Wait> steps) => StartRoutine(steps);

        public IEnumerator<Wait> Waits(Wait wait, string label)
        {
            Seen.Add(label + ":before");
            yield return wait;
            Seen.Add(label + ":after@" + Runtime.Clock.FrameCount);
        }

        /// <summary>
        /// Has no end of its own, so the entry from the finally block appears only when the engine
        /// ends the iterator early; this shows that stopping a routine also runs its clean-up code.
        /// </summary>
        public IEnumerator<Wait> Forever(string label)
        {
            try
            {
                while (true) { Seen.Add(label); yield return Wait.NextFrame; }
            }
            finally { Seen.Add(label + ":ended"); }
        }
    }

    /// <summary>
    /// The one step made here puts the clock at frame 1, and the expected frame numbers count from
    /// there. The caller must dispose the host.
    /// </summary>
    private static (HeadlessHost, Runner) Make()
    {
        var host = TestHost.Create();
        var runner = host.World.Create("Runner").Add<Runner>();
        host.Step();
        return (host, runner);
    }

    [Fact]
    public void StartingRunsAtOnceUpToTheFirstWait()
    {
        var (host, r) = Make();
        using var _ = host;
        var routine = r.Run(r.Waits(Wait.NextFrame, "a"));
        Assert.Equal(["a:before"], r.Seen);
        Assert.True(routine.IsRunning);
        host.Step();
        Assert.Equal(["a:before", "a:after@2"], r.Seen);
        Assert.False(routine.IsRunning);
    }

    /// <summary>
    /// At half scale a frame adds only 1/120 s of game time, so 0.5 s needs 60 frames and ends in
    /// frame 61. A wait of 0 s still gives up the current frame and resumes in frame 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 31)]     // 30 frames of 1/60 s reach 0.5 s; the frame after the start is frame 2
    [InlineData(0.5f, 0.5f, 61)]
    [InlineData(0f, 1f, 2)]
    public void SecondsAreGameTime(float seconds, float scale, long resumedAt)
    {
        var (host, r) = Make();
        using var _ = host;
        host.Runtime.Clock.Scale = scale;
        r.Run(r.Waits(Wait.Seconds(seconds), "w"));
        host.Step(100);
        Assert.Equal(["w:before", $"w:after@{resumedAt}"], r.Seen);
    }

    [Fact]
    public void RoutinesStartedWhileOthersSleepLongAreStillResumedOnTime()
    {
        var (host, r) = Make();
        using var _ = host;
        // Sleeping for 6000 frames, these leave just their 50 starting entries, which Skip(50)
        // drops below.
        for (int i = 0; i < 50; i++) r.Run(r.Waits(Wait.Seconds(100f), "sleeper" + i));
        host.Step(30);
        r.Run(r.Waits(Wait.NextFrame, "late"));
        // Started in frame 31: 0.05 s is 3 frames, hence 34, while the next-frame wait ends in 32.
        r.Run(r.Waits(Wait.Seconds(0.05f), "soon"));
        host.Step(5);
        Assert.Equal(["late:before", "soon:before", "late:after@32", "soon:after@34"], r.Seen.Skip(50));
        r.Ready = false;
        r.Run(r.Waits(Wait.Until(() => r.Ready), "until"));
        host.Step(3);
        r.Ready = true;
        host.Step();
        Assert.Equal("until:after@40", r.Seen[^1]);
    }

    [Fact]
    public void AWaitUnderScaleZeroStandsStillAndRealSecondsDoNot()
    {
        var (host, r) = Make();
        using var _ = host;
        host.Runtime.Clock.Scale = 0f;
        r.Run(r.Waits(Wait.Seconds(0.1f), "game"));
        r.Run(r.Waits(Wait.RealSeconds(0.1f), "real"));
        // Real time advances 1/60 s a frame whatever the scale, so the real wait ends in frame 7.
        // The game wait makes no progress up to frame 601, then needs its full 6 frames and ends
        // in 607.
        host.Step(600);
        Assert.Equal(["game:before", "real:before", "real:after@7"], r.Seen);
        host.Runtime.Clock.Scale = 1f;
        host.Step(7);
        Assert.Equal("game:after@607", r.Seen[^1]);
    }

    [Fact]
    public void RoutineEndsForGoodWhenItsObjectIsHidden()
    {
        var (host, r) = Make();
        using var _ = host;
        var routine = r.Run(r.Forever("tick"));
        host.Step(2);
        // Hiding ends the routine within the call, so its finally block has run before the list is
        // compared. The three ticks are the start and two frames.
        r.Object.Show(false);
        Assert.False(routine.IsRunning);
        Assert.Equal(["tick", "tick", "tick", "tick:ended"], r.Seen);
        r.Object.Show(true);
        host.Step(5);
        Assert.Equal(4, r.Seen.Count);
        Assert.Equal(0, host.Runtime.Routines.Count);
    }

    [Fact]
    public void RoutineEndsWhenAnAncestorIsHiddenButNotWhenTheComponentIsSwitchedOff()
    {
        using var host = TestHost.Create();
        var parent = host.World.Create("Parent");
        var r = host.World.Create("Child", parent).Add<Runner>();
        var routine = r.Run(r.Forever("t"));
        // Switching off the component leaves its routines running; hiding the parent reaches down
        // to the child and ends them.
        r.Enabled = false;
        host.Step();
        Assert.True(routine.IsRunning);
        parent.Show(false);
        Assert.False(routine.IsRunning);
        Assert.Equal("t:ended", r.Seen[^1]);
    }

    [Fact]
    public void RoutineCannotStartOnAHiddenObject()
    {
        using var host = TestHost.Create();
        var r = host.World.Create("Hidden").Add<Runner>();
        r.Object.Show(false);
        // A refused start still returns a Routine, one that is not running, and the iterator body
        // is not entered at all.
        var routine = r.Run(r.Waits(Wait.NextFrame, "x"));
        Assert.False(routine.IsRunning);
        Assert.Empty(r.Seen);
        Assert.Single(host.LinesStartingWith("routine of Runner not started: 'Hidden' is hidden"));
    }

    [Fact]
    public void UntilResumesOnTheFirstFrameTheConditionHolds()
    {
        var (host, r) = Make();
        using var _ = host;
        r.Run(r.Waits(Wait.Until(() => r.Ready), "u"));
        host.Step(10);
        Assert.Single(r.Seen);
        r.Ready = true;
        host.Step();
        Assert.Equal("u:after@12", r.Seen[^1]);
    }

    private sealed class Chain : Behaviour
    {
        public readonly List<string> Seen = new();
        public Routine? Inner;
        public IEnumerator<Wait> Outer()
        {
            yield return Wait.NextFrame; // so that the inner routine is started after this one
            // Inner is read only when this line is reached, by which time the test has assigned
            // it; without the wait above it would still be null.
            yield return Wait.For(Inner!);
            Seen.Add("outer@" + Runtime.Clock.FrameCount);
        }
        public IEnumerator<Wait> InnerSteps()
        {
            yield return Wait.Seconds(0.1f);
            Seen.Add("inner@" + Runtime.Clock.FrameCount);
        }
    }

    [Fact]
    public void ForResumesInTheFrameTheOtherRoutineEndsWhicheverStartedFirst()
    {
        var (host, r) = Make();
        using var _ = host;
        var inner = r.Run(r.Waits(Wait.Seconds(0.1f), "inner"));
        r.Run(r.Waits(Wait.For(inner), "outer"));
        host.Step(10);
        Assert.Equal(["inner:before", "outer:before", "inner:after@7", "outer:after@7"], r.Seen);

        var c = host.World.Create("Chain").Add<Chain>();
        // Here the waiting routine is the older one. The inner one starts in frame 11 and ends in
        // 17, and the outer one must still go on after it in that same frame.
        c.StartRoutine(c.Outer());
        c.Inner = c.StartRoutine(c.InnerSteps());
        host.Step(10);
        Assert.Equal(["inner@17", "outer@17"], c.Seen);
    }

    [Fact]
    public void StopEndsOneRoutineAndStopAllEndsEveryOne()
    {
        var (host, r) = Make();
        using var _ = host;
        var a = r.Run(r.Forever("a"));
        var b = r.Run(r.Forever("b"));
        var c = r.Run(r.Forever("c"));
        r.StopRoutine(a);
        host.Step();
        Assert.False(a.IsRunning);
        Assert.Equal(["a", "b", "c", "a:ended", "b", "c"], r.Seen);
        r.StopAllRoutines();
        Assert.False(b.IsRunning || c.IsRunning);
        Assert.Equal(0, host.Runtime.Routines.Count);
    }

    private sealed class Faulty : Behaviour
    {
        public IEnumerator<Wait> Breaks()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("broken routine");
        }
    }

    [Fact]
    public void AFaultEndsThatRoutineOnlyAndIsReported()
    {
        var (host, r) = Make();
        using var _ = host;
        var faulty = host.World.Create("Faulty").Add<Faulty>();
        var broken = faulty.StartRoutine(faulty.Breaks());
        var healthy = r.Run(r.Forever("ok"));
        // The throw happens in the first of these frames. Step does not pass it on, and the two
        // further frames show that it is reported once.
        host.Step(3);
        Assert.False(broken.IsRunning);
        Assert.True(healthy.IsRunning);
        Assert.Equal(["fault in 'Faulty' Faulty waiting routine: InvalidOperationException: broken routine"], host.LinesStartingWith("fault in"));
    }

    private sealed class Untyped : Behaviour
    {
        public readonly List<string> Seen = new();
        /// <summary>
        /// A non-generic iterator yields plain objects, so the engine has to read null as the next
        /// frame, a float as seconds and a Routine as waiting for its end.
        /// </summary>
        public IEnumerator Sequence()
        {
            Seen.Add("start@" + Runtime.Clock.FrameCount);
            yield return null;
            Seen.Add("null@" + Runtime.Clock.FrameCount);
            yield return 0.05f;
            Seen.Add("float@" + Runtime.Clock.FrameCount);
            yield return StartRoutine(Inner());
            Seen.Add("routine@" + Runtime.Clock.FrameCount);
        }
        private IEnumerator<Wait> Inner() { yield return Wait.Seconds(0.05f); }
    }

    [Fact]
    public void PlainIteratorsYieldNullFloatsAndRoutines()
    {
        using var host = TestHost.Create();
        var u = host.World.Create("U").Add<Untyped>();
        u.StartRoutine(u.Sequence());
        host.Step(20);
        // From frame 0, null costs 1 frame, 0.05 s costs 3 and the inner routine's 0.05 s another
        // 3, giving 1, 4 and 7.
        Assert.Equal(["start@0", "null@1", "float@4", "routine@7"], u.Seen);
    }

    [Fact]
    public void DestroyEndsTheRoutinesOfTheObject()
    {
        var (host, r) = Make();
        using var _ = host;
        var routine = r.Run(r.Forever("d"));
        r.Object.Destroy();
        host.Step();
        Assert.False(routine.IsRunning);
        Assert.Equal("d:ended", r.Seen[^1]);
    }
}
