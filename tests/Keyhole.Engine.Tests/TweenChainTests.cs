/*
 * Checks chained tweens started from a scene node: rotation, single-axis moves, jumps, scaling,
 * loops, killing and pausing. Each test builds its own headless host, creates objects, starts a
 * chain and advances the clock by whole frames through Steps, then reads the node's transform to
 * see where the chain has got to. Halfway readings pin down the path and ease, and end readings
 * pin down the exact landing. Callback counts are read after extra time has run, so a late or
 * repeated call would show.
 */
using System.Numerics;

namespace Keyhole.Engine.Tests;

public sealed class TweenChainTests
{
    /// <summary>
    /// Times in the tests are multiples of this, so each one falls on a frame: 0.25 s is 5 frames
    /// and 0.8 s is 16.
    /// </summary>
    private const float Frame = 0.05f;

    private static HeadlessHost Host() => new(frameDuration: Frame);

    /// <summary>
    /// Rounds before the cast because float division can land just under a whole number, and a bare
    /// cast would then drop a frame.
    /// </summary>
    private static void Steps(HeadlessHost host, float seconds) => host.Step((int)MathF.Round(seconds / Frame));

    /// <summary>
    /// A quaternion and its negation are the same rotation, so the sign of the dot product is
    /// ignored and only its size has to be near 1.
    /// </summary>
    private static void SameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(TurnMode.Shortest, 270f, 315f)]   // the short way from 0 to 270 is back through 315
    [InlineData(TurnMode.AboutOwnAxes, 270f, 135f)]   // adding 270 goes forward through 135
    [InlineData(TurnMode.Shortest, 360f, 0f)]     // already there: no turn at all
    [InlineData(TurnMode.AboutOwnAxes, 360f, 180f)]   // a full turn
    public void RotationModesTakeTheirOwnWayToTheirEnd(TurnMode mode, float z, float midwayZ)
    {
        using var host = Host();
        var dial = host.World.Create("Puzzle Rotate");
        var chain = dial.Node.RotateLocalTo(new Vector3(0f, 0f, z), 1f, mode).WithEase(Ease.Linear);
        Steps(host, 0.5f);
        Assert.Equal(midwayZ, dial.Node.LocalEuler.Z, 2);
        Steps(host, 0.5f);
        SameRotation(Angles.FromEuler(0f, 0f, z), dial.Node.LocalRotation);
        Assert.False(chain.IsPlaying);
    }

    [Fact]
    public void TurningAboutOwnAxesOvershootsWithOutBack()
    {
        using var host = Host();
        var piece = host.World.Create("Piece");
        piece.Node.LocalEuler = new Vector3(0f, 90f, 0f);
        var twin = host.World.Create("Twin");
        twin.Node.LocalEuler = new Vector3(0f, 90f, 0f);
        // The twin is turned at once by the same 45 degrees about its own axes, which gives the
        // reference for where the animated piece must end.
        twin.Node.Turn(new Vector3(0f, 0f, 45f));
        piece.Node.RotateLocalTo(new Vector3(0f, 0f, 45f), 1f, TurnMode.AboutOwnAxes).WithEase(Ease.OutBack);
        float most = 0f;
        // Twenty frames of 0.05 s cover the whole 1 s turn, and the peak is sampled on each one
        // because the overshoot is gone again by the end.
        for (int i = 0; i < 20; i++)
        {
            host.Step();
            most = MathF.Max(most, piece.Node.LocalEuler.Z);
        }
        Assert.True(most > 46f, $"an out-back turn passes its end angle, peaked at {most}");
        SameRotation(twin.Node.LocalRotation, piece.Node.LocalRotation);
    }

    [Fact]
    public void MovingOneAxisLeavesTheOthersFreeForOtherCode()
    {
        using var host = Host();
        var panel = host.World.Create("RightPanel");
        panel.Node.LocalPosition = new Vector3(-26.2f, 1f, 3f);
        panel.Node.MoveLocalAxis(0, -30f, 1f).WithEase(Ease.InBack);
        Steps(host, 0.5f);
        // Writes Y while the X move is half done. If the chain wrote back a whole position
        // remembered from its start, Y would end at 1 instead of 7.
        panel.Node.LocalPosition = panel.Node.LocalPosition with { Y = 7f };
        Steps(host, 0.5f);
        Assert.Equal(new Vector3(-30f, 7f, 3f), panel.Node.LocalPosition);
    }

    [Theory]
    [InlineData(1, 0.4f, 0.5f)]   // one arc: the top half-way
    [InlineData(2, 0.2f, 0.5f)]   // two arcs: a top a quarter of the way
    [InlineData(2, 0.4f, 0f)]     // ... and touching down half-way
    public void JumpFollowsItsArcsAndLandsExactlyOnTheEnd(int jumps, float at, float heightAbovePath)
    {
        using var host = Host();
        var item = host.World.Create("Item");
        item.Node.Position = new Vector3(0f, 1f, 0f);
        var end = new Vector3(4f, 1f, 2f);
        item.Node.JumpTo(end, 0.5f, jumps, 0.8f).WithEase(Ease.Linear);
        Steps(host, at);
        // The path without its arcs is a straight line, so at 0.2 s of 0.8 s progress is 0.25 and
        // X is 1, while Y is the path's 1 plus the arc's height.
        float progress = at / 0.8f;
        Assert.Equal(4f * progress, item.Node.Position.X, 4);
        Assert.Equal(1f + heightAbovePath, item.Node.Position.Y, 4);
        Steps(host, 0.8f - at);
        Assert.Equal(end, item.Node.Position);
    }

    [Fact]
    public void TwoYoyoPassesGoOutAndBackThenCallBackOnce()
    {
        using var host = Host();
        var piece = host.World.Create("Piece");
        int done = 0;
        piece.Node.ScaleTo(new Vector3(0.05f, 0.05f, 0.1f), 0.5f).WithLoops(2, ChainLoop.Yoyo).OnDone(() => done++);
        Steps(host, 0.5f);
        Assert.Equal(new Vector3(0.05f, 0.05f, 0.1f), piece.Node.LocalScale);
        Steps(host, 0.25f);
        // The way back replays the eased curve in reverse. With OutQuad(0.5) = 0.75 the scale is 1
        // - 0.95 * 0.75 = 0.2875, whereas easing the return afresh would give 0.7625.
        Assert.Equal(1f - 0.95f * Easing.Apply(Ease.OutQuad, 0.5f), piece.Node.LocalScale.X, 4);
        Assert.Equal(0, done);
        Steps(host, 0.25f);
        Assert.Equal(Vector3.One, piece.Node.LocalScale);
        Steps(host, 1f);
        Assert.Equal(1, done);
    }

    [Theory]
    [InlineData(ChainLoop.Restart, 1f)]
    [InlineData(ChainLoop.Incremental, 3f)]
    [InlineData(ChainLoop.Yoyo, 1f)]
    public void ThreePassesEndWhereTheirKindOfLoopLeadsWithOneCallback(ChainLoop loop, float endX)
    {
        using var host = Host();
        var o = host.World.Create("Box");
        int done = 0;
        // Three passes of 0.2 s end at 0.6 s. Incremental starts each pass where the last ended,
        // so X goes 1, 2, 3, and an odd number of yoyo passes finishes at the far end.
        o.Node.MoveLocalTo(new Vector3(1f, 0f, 0f), 0.2f).WithLoops(3, loop).OnDone(() => done++);
        Steps(host, 0.6f);
        Assert.Equal(endX, o.Node.LocalPosition.X, 4);
        Steps(host, 0.5f);
        Assert.Equal(1, done);
        Assert.Equal(endX, o.Node.LocalPosition.X, 4);
    }

    [Fact]
    public void OverlappingRotationsBothWriteAndTheOneEndingLastLeavesItsAngle()
    {
        using var host = Host();
        var leaf = host.World.Create("mH_SingleDoor");
        leaf.Node.RotateLocalTo(new Vector3(0f, 90f, 0f), 2f, TurnMode.Shortest);
        Steps(host, 0.5f);
        // The close starts 0.5 s into the 2 s opening and ends at 1.5 s. Both write the angle
        // until then, and the 0 read at that moment shows that the later chain has the last word.
        leaf.Node.RotateLocalTo(Vector3.Zero, 1f, TurnMode.Shortest);
        Steps(host, 1f);
        Assert.Equal(0f, leaf.Node.LocalEuler.Y, 3);
        host.Step();
        // The opening is now at 1.55 s of 2 s, which on an OutQuad curve is about 85 degrees.
        Assert.True(leaf.Node.LocalEuler.Y > 80f, "the opening still runs after the close ended");
        Steps(host, 0.45f);
        Assert.Equal(90f, leaf.Node.LocalEuler.Y, 3);
    }

    [Fact]
    public void KilledOrDestroyedChainsStopWithoutCallingBackAndStaleHandlesDoNothing()
    {
        using var host = Host();
        var a = host.World.Create("A");
        var b = host.World.Create("B");
        int done = 0;
        var killed = a.Node.MoveLocalTo(Vector3.One, 1f).OnDone(() => done++);
        b.Node.MoveLocalTo(Vector3.One, 1f).OnDone(() => done++);
        Steps(host, 0.5f);
        killed.Kill();
        b.Destroy();
        host.Step();
        var stoppedAt = a.Node.LocalPosition;
        // The new chain may reuse the killed one's record; the old handle must not reach it.
        var fresh = a.Node.MoveLocalTo(Vector3.Zero, 0.5f).OnDone(() => done += 10);
        killed.Kill();
        killed.WithLoops(-1);
        Assert.True(fresh.IsPlaying);
        Assert.NotEqual(Vector3.Zero, stoppedAt);
        Steps(host, 1f);
        Assert.Equal(10, done);
        Assert.Equal(Vector3.Zero, a.Node.LocalPosition);
    }

    [Fact]
    public void ChainsStandStillAtTimeScaleZeroAndFaultsInCallbacksAreReported()
    {
        using var host = Host();
        var o = host.World.Create("Door");
        o.Add<TweenTestComponent>();
        o.Node.MoveLocalAxis(1, 2f, 0.5f).OnDone(() => throw new InvalidOperationException("door stuck"));
        host.Runtime.Clock.Scale = 0f;
        // A full second of frames, twice the length of the move, passes at scale 0 without using
        // up any of it.
        Steps(host, 1f);
        Assert.Equal(0f, o.Node.LocalPosition.Y);
        host.Runtime.Clock.Scale = 1f;
        Steps(host, 0.5f);
        Assert.Equal(2f, o.Node.LocalPosition.Y);
        // The throwing callback costs one counted fault and a log line, while the move itself has
        // already reached its end value.
        Assert.Equal(1, host.Runtime.Faults.Total);
        Assert.Contains(host.Log.Lines, l => l.Contains("chained tween completion", StringComparison.Ordinal) && l.Contains("door stuck", StringComparison.Ordinal));
    }

    private sealed class TweenTestComponent : Behaviour;
}
