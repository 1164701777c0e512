/*
 * Checks how the clock turns real frame time into scaled game time and physics steps. A Counter in
 * the world tallies the hooks that the runtime calls. Tests advance time with host.Step, 1/60 s a
 * frame, or with Runtime.Frame for a duration of their choice, and then compare the clock and the
 * tallies.
 */
namespace Keyhole.Engine.Tests;

public sealed class ClockTests
{
    private sealed class Counter : Behaviour
    {
        public int Frames, PhysicsSteps;
        public float LastStepDuration;
        protected internal override void OnFrame() => Frames++;
        /// <summary>
        /// StepDuration has to be read inside the hook: there it is the physics interval, while
        /// after the frame it equals the frame's duration again.
        /// </summary>
        protected internal override void OnPhysicsStep() { PhysicsSteps++; LastStepDuration = Clock.StepDuration; }
    }

    [Fact]
    public void ScaleZeroFreezesScaledTimeAndPhysicsWhileFrameStepsGoOn()
    {
        using var host = TestHost.Create();
        var c = host.World.Create("C").Add<Counter>();
        host.Step(30);
        var clock = host.Runtime.Clock;
        double game = clock.GameTime, real = clock.RealTime;
        int physics = c.PhysicsSteps;
        clock.Scale = 0f;
        host.Step(60);
        Assert.Equal(game, clock.GameTime);
        Assert.Equal(0f, clock.FrameDuration);
        Assert.Equal(1f / 60f, clock.RealFrameDuration, 6);
        Assert.Equal(real + 1.0, clock.RealTime, 3);
        // 30 frames before the freeze and 60 during it: the frame step does not depend on scale.
        Assert.Equal(90, c.Frames);
        Assert.Equal(physics, c.PhysicsSteps);
        clock.Scale = 1f;
        host.Step(60);
        Assert.Equal(game + 1.0, clock.GameTime, 3);
    }

    [Theory]
    [InlineData(1f, 60, 50)]
    [InlineData(0.5f, 60, 25)]
    [InlineData(2f, 30, 50)]
    public void PhysicsStepsRunEveryFiftiethOfASecondOfScaledTime(float scale, int frames, int steps)
    {
        using var host = TestHost.Create();
        var c = host.World.Create("C").Add<Counter>();
        host.Step(); // the frame in which the counter starts
        host.Runtime.Clock.Scale = scale;
        int before = c.PhysicsSteps;
        host.Step(frames);
        // 60 frames at scale 1 are 1 s, and 1 / 0.02 = 50 steps. One fewer is allowed, because the
        // time left over may fall just short of a step when counting ends.
        Assert.InRange(c.PhysicsSteps - before, steps - 1, steps);
        Assert.Equal(Clock.PhysicsInterval, c.LastStepDuration);
        Assert.Equal(host.Runtime.Clock.FrameDuration, host.Runtime.Clock.StepDuration);
    }

    /// <summary>
    /// The cap of 0.1 s is applied before the scale: 5 s at scale 0.5 gives 0.05, where capping
    /// afterwards would give 0.1. Negative and NaN durations count as 0, yet the frame itself is
    /// still counted.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 0.1f, 0.1f)]
    [InlineData(5f, 0.5f, 0.1f, 0.05f)]
    [InlineData(0.05f, 1f, 0.05f, 0.05f)]
    [InlineData(-1f, 1f, 0f, 0f)]
    [InlineData(float.NaN, 1f, 0f, 0f)]
    public void OneFrameNeverCountsMoreThanTheCap(float real, float scale, float expectedReal, float expectedScaled)
    {
        using var host = TestHost.Create();
        var clock = host.Runtime.Clock;
        clock.Scale = scale;
        host.Runtime.Frame(real);
        Assert.Equal(expectedReal, clock.RealFrameDuration, 5);
        Assert.Equal(expectedScaled, clock.FrameDuration, 5);
        Assert.Equal(expectedScaled, clock.GameTime, 5);
        Assert.Equal(1, clock.FrameCount);
    }

    [Fact]
    public void CapCanBeChangedAndNegativeScaleCountsAsFrozen()
    {
        using var host = TestHost.Create();
        var clock = host.Runtime.Clock;
        clock.MaxFrameDuration = 0.25f;
        host.Runtime.Frame(1f);
        // The frame of 1 s is cut to the new cap of 0.25 s. The later frame adds nothing, because
        // the scale of -3 was stored as 0.
        Assert.Equal(0.25, clock.GameTime, 5);
        clock.Scale = -3f;
        Assert.Equal(0f, clock.Scale);
        host.Runtime.Frame(0.1f);
        Assert.Equal(0.25, clock.GameTime, 5);
    }
}
