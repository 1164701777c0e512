/*
 * Checks glides started through the runtime's tween service with a GlideArgs object: timing by
 * duration or speed, delay, local and world space, looping, pausing, stopping and named callbacks.
 * Each test steps a headless host in whole frames and compares positions with values worked out by
 * hand. Receiver records what a callback saw, and PickFlow strings pause, resume, stop and restart
 * together as a small game would. Several tests depend on how a new glide meets one already
 * running on the same object: it may continue it, take over some of its coordinates or replace it.
 */
using System.Numerics;

namespace Keyhole.Engine.Tests;

public sealed class TweenGlideTests
{
    private const float Frame = 0.05f;

    /// <summary>
    /// Target for completion callbacks. The glide finds Arrived and Explode by the strings given in
    /// ThenCall, so renaming a method here means changing those strings too.
    /// </summary>
    private sealed class Receiver : Behaviour
    {
        /// <summary>
        /// Keeps the height at each call, so a test can check both how many calls came and that the
        /// object had already reached its end when they did.
        /// </summary>
        public readonly List<float> YAtCall = new();
        public SceneObject? Watched;
        /// <summary>
        /// Reads the watched object when one is set and otherwise its own, which lets a receiver on
        /// one object report on a glide that moves another.
        /// </summary>
        private void Arrived() => YAtCall.Add((Watched ?? Object).Node.LocalPosition.Y);
        public void Explode() => throw new InvalidOperationException("boom");
    }

    private static HeadlessHost Host() => new(frameDuration: Frame);

    private static void Steps(HeadlessHost host, float seconds) => host.Step((int)MathF.Round(seconds / Frame));

    [Theory]
    [InlineData(false, 10f, 1f, 0.5f, 5f)]   // by time: 1 s for 10 units
    [InlineData(true, 6f, 2f, 1.5f, 3f)]     // by speed: 2 units/s over 6 units = 3 s
    public void LinearGlideReachesItsEndOnTimeAndLeavesOtherCoordinates(bool bySpeed, float to, float rate, float halfway, float halfValue)
    {
        using var host = Host();
        var o = host.World.Create("Stick");
        o.Node.Position = new Vector3(0f, 3f, -2f);
        // Time and Speed are alternatives, so the one not under test is left null. At 2 units/s
        // the 6 units take 3 s, and 1.5 s in the object is at 3.
        host.Runtime.Tweens.MoveTo(o, new GlideArgs
        {
            X = to,
            Time = bySpeed ? null : rate,
            Speed = bySpeed ? rate : null,
            Ease = Ease.Linear,
        });
        Steps(host, halfway);
        Assert.Equal(halfValue, o.Node.Position.X, 4);
        Steps(host, halfway);
        // Compared without a tolerance: the last frame has to land on the end itself, and the
        // coordinates left unset in the arguments must keep their 3 and -2.
        Assert.Equal(new Vector3(to, 3f, -2f), o.Node.Position);
        Assert.False(host.Runtime.Tweens.IsGliding(o));
    }

    [Fact]
    public void DelayHoldsTheObjectStillThenTheGlideTakesItsFullTime()
    {
        using var host = Host();
        var o = host.World.Create("Tumbler");
        // The speed gives 1.5 / 1.5 = 1 s of travel, which starts only after the 0.5 s delay. The
        // object is therefore at 0 after 0.5 s, at 0.75 after 1 s and at 1.5 after 1.5 s.
        host.Runtime.Tweens.MoveTo(o, new GlideArgs { Y = 1.5f, Speed = 1.5f, Delay = 0.5f, Ease = Ease.Linear, IsLocal = true });
        Steps(host, 0.5f);
        Assert.Equal(0f, o.Node.LocalPosition.Y);
        Steps(host, 0.5f);
        Assert.Equal(0.75f, o.Node.LocalPosition.Y, 4);
        Steps(host, 0.5f);
        Assert.Equal(1.5f, o.Node.LocalPosition.Y);
    }

    [Theory]
    [InlineData(true, 10f, 110f)]
    [InlineData(false, -90f, 10f)]
    public void LocalGlidesMoveInTheParentsSpaceAndWorldGlidesInTheWorld(bool local, float endLocalX, float endWorldX)
    {
        using var host = Host();
        var parent = host.World.Create("Rig");
        parent.Node.Position = new Vector3(100f, 0f, 0f);
        var child = host.World.Create("Panel", parent);
        // With the parent at X 100, a local target of 10 is 110 in the world, and a world target
        // of 10 is -90 in the parent's space.
        host.Runtime.Tweens.MoveTo(child, new GlideArgs { X = 10f, Time = 0.5f, IsLocal = local });
        Steps(host, 0.5f);
        Assert.Equal(endLocalX, child.Node.LocalPosition.X, 4);
        Assert.Equal(endWorldX, child.Node.Position.X, 4);
    }

    [Fact]
    public void MoveByAddsToTheCoordinateAndDefaultsToOutExpo()
    {
        using var host = Host();
        var o = host.World.Create("Crate");
        o.Node.Position = new Vector3(2f, 0f, 0f);
        host.Runtime.Tweens.MoveBy(o, new GlideArgs { X = 4f, Time = 1f });
        Steps(host, 0.5f);
        // No ease was given, so the expected value takes its curve from Easing itself and pins the
        // default to OutExpo. The offset counts from the start at 2, which makes the end 6.
        Assert.Equal(2f + 4f * Easing.Apply(Ease.OutExpo, 0.5f), o.Node.Position.X, 4);
        Steps(host, 0.5f);
        Assert.Equal(6f, o.Node.Position.X);
    }

    [Fact]
    public void AWholePositionAtASpeedTakesTheStraightDistanceOverTheSpeed()
    {
        using var host = Host();
        var rope = host.World.Create("RopeCharacter");
        rope.Node.Position = new Vector3(1f, 1f, 1f);
        // The offset is (3, 4, 0), whose length is 5, so at 5 units/s the trip takes 1 s: not
        // there after 19 frames, there on the 20th.
        host.Runtime.Tweens.MoveTo(rope, new GlideArgs { Position = new Vector3(4f, 5f, 1f), Speed = 5f });
        Steps(host, 0.95f);
        Assert.NotEqual(new Vector3(4f, 5f, 1f), rope.Node.Position);
        host.Step();
        Assert.Equal(new Vector3(4f, 5f, 1f), rope.Node.Position);
    }

    [Fact]
    public void PingPongCallsBackAtTheEndOfEveryPassOnTheTargetObject()
    {
        using var host = Host();
        var game = host.World.Create("MiniGame");
        var receiver = game.Add<Receiver>();
        var pick = host.World.Create("pin");
        receiver.Watched = pick;
        // A pass covers 0.2 units at 0.5 units/s, which is 0.4 s or 8 frames. The callback goes to
        // the game object and not to the pin that moves, hence ThenCallOn and the receiver's
        // Watched.
        host.Runtime.Tweens.MoveTo(pick, new GlideArgs
        {
            Name = "moveUp",
            Y = 0.2f,
            Speed = 0.5f,
            IsLocal = true,
            Ease = Ease.Linear,
            Loop = GlideLoop.PingPong,
            ThenCall = "Arrived",
            ThenCallOn = game,
        });
        Steps(host, 0.35f);
        // Seven frames in, one short of the end of the first pass.
        Assert.Empty(receiver.YAtCall);
        Steps(host, 0.05f);
        Assert.Equal(new[] { 0.2f }, receiver.YAtCall);
        Steps(host, 0.2f);
        Assert.Equal(0.1f, pick.Node.LocalPosition.Y, 4);
        Steps(host, 0.2f);
        // The second call comes at the bottom, so the way back counts as a pass of its own.
        Assert.Equal(new[] { 0.2f, 0f }, receiver.YAtCall);
        Steps(host, 0.4f);
        Assert.Equal(new[] { 0.2f, 0f, 0.2f }, receiver.YAtCall);
    }

    [Fact]
    public void PauseHaltsResumeGoesOnAndStopEndsWithoutCallback()
    {
        using var host = Host();
        var stick = host.World.Create("Stick");
        var receiver = stick.Add<Receiver>();
        var tweens = host.Runtime.Tweens;
        tweens.MoveTo(stick, new GlideArgs { X = 10f, Time = 1f, Ease = Ease.Linear, ThenCall = "Arrived" });
        Steps(host, 0.25f);
        tweens.Pause(stick);
        Steps(host, 1f);
        // The second spent paused adds nothing: 0.25 s of a 10 unit, 1 s glide is still 2.5, and
        // the next 0.25 s brings it to 5.
        Assert.Equal(2.5f, stick.Node.Position.X, 4);
        tweens.Resume(stick);
        Steps(host, 0.25f);
        Assert.Equal(5f, stick.Node.Position.X, 4);
        tweens.Stop(stick);
        Steps(host, 1f);
        Assert.Equal(5f, stick.Node.Position.X, 4);
        // Stopping is not finishing, so the completion callback must stay silent even long after
        // the glide would have ended.
        Assert.Empty(receiver.YAtCall);
        Assert.Equal(0, tweens.GlideCount);
    }

    [Fact]
    public void StopByNameEndsThatNameOnEveryObjectOnly()
    {
        using var host = Host();
        var a = host.World.Create("A");
        var b = host.World.Create("B");
        var c = host.World.Create("C");
        var tweens = host.Runtime.Tweens;
        tweens.MoveTo(a, new GlideArgs { Name = "moveUp", Y = 1f, Time = 1f, Ease = Ease.Linear });
        tweens.MoveTo(b, new GlideArgs { Name = "moveUp", Y = 1f, Time = 1f, Ease = Ease.Linear });
        tweens.MoveTo(c, new GlideArgs { Name = "leftRight", Y = 1f, Time = 1f, Ease = Ease.Linear });
        Steps(host, 0.5f);
        // The name is the only key here, with no object given, so both moveUp glides halt at 0.5
        // while leftRight runs on to 1.
        tweens.StopByName("moveUp");
        Steps(host, 0.5f);
        Assert.Equal(0.5f, a.Node.Position.Y, 4);
        Assert.Equal(0.5f, b.Node.Position.Y, 4);
        Assert.Equal(1f, c.Node.Position.Y);
    }

    [Fact]
    public void NothingMovesOrCountsDownWhileTheTimeScaleIsZero()
    {
        using var host = Host();
        var o = host.World.Create("Cover");
        host.Runtime.Tweens.MoveTo(o, new GlideArgs { X = 1f, Time = 1f, Delay = 0.2f, Ease = Ease.Linear });
        host.Runtime.Clock.Scale = 0f;
        Steps(host, 2f);
        Assert.Equal(0f, o.Node.Position.X);
        host.Runtime.Clock.Scale = 1f;
        // The 0.2 s delay and 0.5 s of the glide are both still to come, because neither ran down
        // during the 2 s at scale 0.
        Steps(host, 0.7f);
        Assert.Equal(0.5f, o.Node.Position.X, 4);
    }

    [Fact]
    public void AskingAgainForTheRunningSweepKeepsItsTwoEnds()
    {
        using var host = Host();
        var stick = host.World.Create("Stick");
        var tweens = host.Runtime.Tweens;
        // Builds new arguments on each call, so the second request cannot be recognised by being
        // the same object.
        GlideArgs Sweep() => new() { Name = "leftRight", X = -10f, Time = 1f, Ease = Ease.Linear, Loop = GlideLoop.PingPong, IsLocal = true };
        tweens.MoveTo(stick, Sweep());
        Steps(host, 0.25f);
        tweens.Pause(stick);
        tweens.Resume(stick);
        tweens.MoveTo(stick, Sweep());
        // Two seconds after the first start the stick is back at 0. Had the second request begun a
        // new sweep from -2.5, it would be at -4.375 now.
        Steps(host, 1.75f);
        Assert.Equal(0f, stick.Node.LocalPosition.X, 4);
        Steps(host, 1f);
        Assert.Equal(-10f, stick.Node.LocalPosition.X, 4);
        Assert.Equal(1, tweens.GlideCount);
    }

    [Fact]
    public void ANewGlideTakesOverOnlyTheCoordinatesItMoves()
    {
        using var host = Host();
        var both = host.World.Create("Both");
        var bothReceiver = both.Add<Receiver>();
        var single = host.World.Create("Single");
        var singleReceiver = single.Add<Receiver>();
        var tweens = host.Runtime.Tweens;
        tweens.MoveTo(both, new GlideArgs { X = 10f, Z = 4f, Time = 1f, Ease = Ease.Linear, ThenCall = "Arrived" });
        tweens.MoveTo(single, new GlideArgs { X = 10f, Time = 1f, Ease = Ease.Linear, ThenCall = "Arrived" });
        Steps(host, 0.5f);
        // Takes X away from the running glide at 5 and heads for -10, so half a second later X is
        // 5 - 7.5 = -2.5. The first glide keeps Z and brings it to 4 on time.
        tweens.MoveTo(both, new GlideArgs { X = -10f, Time = 1f, Ease = Ease.Linear });
        tweens.MoveTo(single, new GlideArgs { X = -10f, Time = 1f, Ease = Ease.Linear });
        Steps(host, 0.5f);
        Assert.Equal(-2.5f, both.Node.Position.X, 4);
        Assert.Equal(4f, both.Node.Position.Z, 4);
        // The first glide still had Z to finish, so it completes and calls back once.
        Assert.Single(bothReceiver.YAtCall);
        Steps(host, 0.5f);
        Assert.Equal(-10f, both.Node.Position.X, 4);
        Assert.Equal(-10f, single.Node.Position.X, 4);
        // Here the new glide took the only coordinate the old one moved, which ends the old one
        // without its callback.
        Assert.Empty(singleReceiver.YAtCall);
    }

    /// <summary>The lock-pick's sweep and pick, as the mini-game drives them.</summary>
    private sealed class PickFlow : Behaviour
    {
        public SceneObject Stick = null!;
        public SceneObject Pick = null!;
        /// <summary>
        /// Counts the calls made at the end of a pick pass. More than one per tap means the pick
        /// was not stopped in time.
        /// </summary>
        public int Resets;

        public void MoveStick() => Runtime.Tweens.MoveTo(Stick, new GlideArgs
        { Name = "leftRight", X = -49.5f, Speed = 1.1f, Delay = 0.25f, Ease = Ease.Linear, Loop = GlideLoop.PingPong, IsLocal = true });

        /// <summary>
        /// Freezes the sweep where it is and sends the pick up. The rise of 0.2 at 0.5 units/s
        /// takes 0.4 s, after which resetStick is called by name on this object.
        /// </summary>
        public void Tap()
        {
            Runtime.Tweens.Pause(Stick);
            Runtime.Tweens.MoveTo(Pick, new GlideArgs
            { Name = "moveUp", Y = 0.2f, Speed = 0.5f, Ease = Ease.Linear, Loop = GlideLoop.PingPong, IsLocal = true, ThenCall = "resetStick", ThenCallOn = Object });
        }

        private void resetStick()
        {
            Resets++;
            // The wait is as long as the pick's way back down, so stopPickTween falls due in the
            // frame where that pass would end and call resetStick again. It has to act before the
            // glide does for Resets to stay at 1.
            CallLater("stopPickTween", 0.4f);
        }

        private void stopPickTween()
        {
            // Puts the pick down exactly, then stops its glide so that nothing writes the height
            // afterwards.
            Pick.Node.LocalPosition = Pick.Node.LocalPosition with { Y = 0f };
            Runtime.Tweens.Resume(Stick);
            Runtime.Tweens.StopByName("moveUp");
            // Asks for the sweep that has just been resumed. It must go on with its old ends: a
            // new sweep from the halted spot would turn back at about -46.1 and not at -45.
            MoveStick();
        }
    }

    [Fact]
    public void APickRisesCallsBackOnceAtTheTopAndTheResumedSweepKeepsItsEnds()
    {
        using var host = Host();
        var game = host.World.Create("MiniGame");
        var stick = host.World.Create("Stick", game);
        stick.Node.LocalPosition = new Vector3(-45f, 0f, 0f);
        var pick = host.World.Create("pin", stick);
        var flow = game.Add<PickFlow>();
        flow.Stick = stick;
        flow.Pick = pick;
        flow.MoveStick();
        // The 0.25 s delay is followed by 1 s at 1.1 units/s, so the stick stops at -46.1.
        Steps(host, 1.25f);
        float halted = stick.Node.LocalPosition.X;
        Assert.Equal(-45f - 1.1f, halted, 3);
        flow.Tap();
        Steps(host, 0.4f);
        Assert.Equal(0.2f, pick.Node.LocalPosition.Y, 4);
        Assert.Equal(halted, stick.Node.LocalPosition.X);
        Steps(host, 0.4f);
        Assert.Equal(0f, pick.Node.LocalPosition.Y);
        Assert.Equal(1, flow.Resets);
        float min = float.MaxValue, max = float.MinValue;
        // 400 frames are 20 s, and a sweep out and back over 4.5 units takes about 8.2 s, so both
        // turning points are passed more than once.
        for (int i = 0; i < 400; i++)
        {
            host.Step();
            min = MathF.Min(min, stick.Node.LocalPosition.X);
            max = MathF.Max(max, stick.Node.LocalPosition.X);
        }
        // Frames sample the turn points at most one frame's travel (0.055) short of them.
        Assert.InRange(min, -49.5f, -49.5f + 0.056f);
        Assert.InRange(max, -45f - 0.056f, -45f);
        Assert.Equal(1, flow.Resets);
        Assert.Equal(0f, pick.Node.LocalPosition.Y);
    }

    [Fact]
    public void AFaultInACallbackIsReportedAndThePingPongGoesOn()
    {
        using var host = Host();
        var o = host.World.Create("Pick");
        o.Add<Receiver>();
        host.Runtime.Tweens.MoveTo(o, new GlideArgs { Y = 1f, Time = 0.5f, Ease = Ease.Linear, Loop = GlideLoop.PingPong, ThenCall = "Explode" });
        Steps(host, 1f);
        // Two passes of 0.5 s end within the second, and each throws. The glide must survive both,
        // and a quarter second into the third pass it is at 0.5 again.
        Assert.Equal(2, host.Runtime.Faults.Total);
        Assert.Contains(host.Log.Lines, l => l.Contains("'Pick' Receiver glide completion 'Explode'", StringComparison.Ordinal) && l.Contains("boom", StringComparison.Ordinal));
        Steps(host, 0.25f);
        Assert.Equal(0.5f, o.Node.Position.Y, 4);
    }

    [Fact]
    public void AMissingOperationIsLoggedOnceAndADestroyedObjectEndsItsGlides()
    {
        using var host = Host();
        var o = host.World.Create("Pick");
        // The object has no component with a resetStick method, so the lookup fails at the end of
        // each of the four passes in the next second.
        host.Runtime.Tweens.MoveTo(o, new GlideArgs { Name = "moveUp", Y = 1f, Time = 0.25f, Loop = GlideLoop.Loop, ThenCall = "resetStick" });
        Steps(host, 1f);
        Assert.Equal(1, host.Log.Lines.Count(l => l.Contains("'resetStick'", StringComparison.Ordinal)));
        o.Destroy();
        // A looping glide would not end by itself, so the count reaches 0 only because its object
        // is gone.
        host.Step(2);
        Assert.Equal(0, host.Runtime.Tweens.GlideCount);
    }
}
