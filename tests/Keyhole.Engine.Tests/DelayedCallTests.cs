/*
 * Checks calls that a component schedules by operation name: their timing, repetition, cancelling
 * and faults. Make returns a host and a Switchboard whose operations write "op" lines to the log.
 * A test schedules calls, steps frames of 1/60 s and looks for those lines; CallFrames turns them
 * into frame numbers. Delays are in scaled seconds, so 0.1 means six frames at scale 1.
 */
namespace Keyhole.Engine.Tests;

public sealed class DelayedCallTests
{
    private static (HeadlessHost, Switchboard) Make()
    {
        var host = TestHost.Create();
        var board = host.World.Create("Board").Add<Switchboard>();
        // The board gets its first frame here, before a test schedules anything.
        host.Step();
        return (host, board);
    }

    /// <summary>The frames (counted from the scheduling frame) in which an operation logged itself.</summary>
    private static List<long> CallFrames(HeadlessHost host, string op, int frames)
    {
        // Must be called right after scheduling, since the current frame is taken as 0. A frame is
        // listed when the number of matching log lines grew during it, so two calls in one frame
        // give one entry.
        var at = new List<long>();
        long start = host.Runtime.Clock.FrameCount;
        for (int i = 0; i < frames; i++)
        {
            int before = host.LinesStartingWith(op).Count;
            host.Step();
            if (host.LinesStartingWith(op).Count > before) at.Add(host.Runtime.Clock.FrameCount - start);
        }
        return at;
    }

    [Fact]
    public void CallLaterCallsOnceAfterTheDelay()
    {
        var (host, b) = Make();
        // A using declaration cannot take a tuple apart, so the host gets a second variable that
        // disposes it at the end of the test.
        using var _ = host;
        b.CallLater("Press", 0.1f);
        Assert.True(b.IsCallPending("Press"));
        Assert.Equal([6L], CallFrames(host, "op Press()", 30));
        Assert.False(b.IsCallPending("Press"));
    }

    [Fact]
    public void CallRepeatingCallsAfterTheDelayThenEveryPeriod()
    {
        var (host, b) = Make();
        using var _ = host;
        b.CallRepeating("Tick", 0.05f, 0.1f);  // private operations can be called too
        // 0.05 s is 3 frames and 0.1 s is 6: 3, 9, 15, 21, 27. The next, 33, lies beyond the 30
        // frames run.
        Assert.Equal([3L, 9, 15, 21, 27], CallFrames(host, "op Tick()", 30));
    }

    [Fact]
    public void ARepeatingCallWithoutAPeriodIsCalledOnceAndSaidSo()
    {
        var (host, b) = Make();
        using var _ = host;
        b.CallRepeating("Tick", 0.05f, 0f);
        Assert.Equal([3L], CallFrames(host, "op Tick()", 30));
        Assert.Single(host.LinesStartingWith("repeating call of 'Tick' on 'Board' needs a period above 0"));
    }

    [Fact]
    public void CancellingOneOperationLeavesTheOthers()
    {
        var (host, b) = Make();
        using var _ = host;
        b.CallRepeating("Tick", 0f, 0.05f);
        b.CallLater("Press", 0.2f);
        // Press is due in frame 12, so it is still pending when Tick is cancelled after frame 4.
        host.Step(4);
        b.CancelCalls("Tick");
        int ticks = host.LinesStartingWith("op Tick()").Count;
        host.Step(20);
        Assert.Equal(ticks, host.LinesStartingWith("op Tick()").Count);
        Assert.Single(host.LinesStartingWith("op Press()"));

        b.CallLater("Press", 0.1f);
        b.CallRepeating("Tick", 0.1f, 0.1f);
        // Without a name, all calls pending on the component go, so neither count may rise in the
        // next 20 frames.
        b.CancelCalls();
        host.Step(20);
        Assert.Single(host.LinesStartingWith("op Press()"));
        Assert.Equal(ticks, host.LinesStartingWith("op Tick()").Count);
    }

    [Fact]
    public void CallsStandStillUnderScaleZeroAndGoOnWhileHidden()
    {
        var (host, b) = Make();
        using var _ = host;
        b.CallLater("Press", 0.1f);
        host.Runtime.Clock.Scale = 0f;
        // 100 frames are far more than the six the delay needs, so only the scale can be holding
        // the call back.
        host.Step(100);
        Assert.Empty(host.LinesStartingWith("op Press()"));
        host.Runtime.Clock.Scale = 1f;
        b.Object.Show(false);
        host.Step(10);
        Assert.Single(host.LinesStartingWith("op Press()"));
    }

    [Fact]
    public void DestroyCancelsThePendingCalls()
    {
        var (host, b) = Make();
        using var _ = host;
        b.CallRepeating("Tick", 0f, 0.02f);
        host.Step(2);
        b.Object.Destroy();
        // The count is taken after this step, so a call made in the frame of the destruction is
        // not held against the test.
        host.Step();
        int ticks = host.LinesStartingWith("op Tick()").Count;
        host.Step(10);
        Assert.Equal(ticks, host.LinesStartingWith("op Tick()").Count);
        // The calls are taken off the list, not merely passed over.
        Assert.Equal(0, host.Runtime.Calls.Count);
    }

    /// <summary>
    /// Level exists but takes an argument, so it is refused just like a name that does not exist.
    /// </summary>
    [Theory]
    [InlineData("Nope", "Switchboard has no operation 'Nope' without arguments to call later ('Board')")]
    [InlineData("Level", "Switchboard has no operation 'Level' without arguments to call later ('Board')")]
    public void AnUnknownOperationIsLoggedAndNothingIsScheduled(string op, string line)
    {
        var (host, b) = Make();
        using var _ = host;
        b.CallLater(op, 0f);
        Assert.False(b.IsCallPending(op));
        Assert.Equal([line], host.LinesStartingWith("Switchboard has no"));
    }

    [Fact]
    public void AFaultInACallIsReportedAndARepeatingCallGoesOn()
    {
        var (host, b) = Make();
        using var _ = host;
        b.CallRepeating("Boom", 0f, 0.1f);
        b.CallLater("Answer", 0f); // an operation with a result is called too, the result ignored
        host.Step(13);
        // Three faults leave one line because repeats are not reported before they number 10.
        Assert.Equal(["fault in 'Board' Switchboard delayed call Boom: InvalidOperationException: boom"], host.LinesStartingWith("fault in"));
        Assert.Equal(3, host.Runtime.Faults.Total); // frames 1, 7 and 13: counted, logged once
        Assert.True(b.IsCallPending("Boom"));
        Assert.Single(host.LinesStartingWith("op Answer()"));
    }
}
