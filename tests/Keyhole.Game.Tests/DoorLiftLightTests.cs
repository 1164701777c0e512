/*
 * Runs doors, a lift, a light group, the screen fade and an idle-state listener inside a simulated
 * mission and checks what the player would see and hear. Most tests give With their own small set
 * of objects, which then appear under Levels/Level1, while the fade and idle tests start the
 * mission with its normal content. A test acts by calling a component or moving a node, advances
 * time with Step or RunSeconds, and then reads positions, sounds, log lines or faults. Positions
 * are only meaningful after enough time has run, so the waits are chosen against the length of the
 * slide or swing.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public sealed class DoorLiftLightTests
{
    /// <summary>
    /// Replaces the mission's content with the given objects, whatever argument the content
    /// callback receives, and confirms once so that the mission is under way. The caller owns the
    /// fixture and disposes it.
    /// </summary>
    private static MissionFixture With(Obj[] objects)
    {
        var f = MissionFixture.Start(content: _ => objects);
        f.Confirm();
        return f;
    }

    /// <summary>
    /// The door's only child is Frame, with no mH_SingleDoor below it. One open and one close must
    /// leave the count at 1, so only the opening counts, and the log must name the missing leaf.
    /// </summary>
    [Fact]
    public void ADoorWithoutItsLeafCountsTheOpeningLogsTheFaultAndPlaysNothing()
    {
        using var f = With(new Obj[]
        {
            new Obj("Door") { Components = { new Comp<DoorAI>() }, Children = { new Obj("Frame") } },
        });
        var door = f.Find("Levels/Level1/Door").Get<DoorAI>();
        door.OpenDoor();
        door.CloseDoor();
        Assert.Equal(1, door.InOutStatusCount);
        Assert.Equal(0, f.Sound("DoorOpen").PlayCount);
        Assert.Equal(0, f.Sound("DoorClose").PlayCount);
        Assert.Contains(f.Host.Log.Lines, l => l.Contains("mH_SingleDoor", StringComparison.Ordinal));
    }

    [Fact]
    public void OpeningTwiceCountsAndPlaysTwiceTheLeafEndsOpenAndClosingCutsTheOpeningSound()
    {
        using var f = With(new Obj[]
        {
            new Obj("Door")
            {
                Components =
                {
                    new Comp<DoorAI>
                    {
                        // The leaf turns about y from 0 to -95 degrees. It sits two levels below
                        // the door, so the door has to find it through Frame.
                        [nameof(DoorAI.DoorOpenAngleInside)] = new Vector3(0, -95, 0),
                        [nameof(DoorAI.DoorCloseAngle)] = new Vector3(0, 0, 0),
                    },
                },
                Children =
                {
                    new Obj("Frame") { Children = { new Obj("mH_SingleDoor") } },
                },
            },
        });
        var door = f.Find("Levels/Level1/Door").Get<DoorAI>();
        door.OpenDoor();
        f.Host.RunSeconds(0.5f);
        // The second request follows half a second after the first without a close between them.
        // It must not be swallowed, so both the count and the sound reach 2.
        door.OpenDoor();
        Assert.Equal(2, door.InOutStatusCount);
        Assert.Equal(2, f.Sound("DoorOpen").PlayCount);
        f.Host.RunSeconds(2.1f);
        // The last argument is a float, so it is a tolerance of one degree and not a number of
        // decimal places.
        Assert.Equal(-95f, Angles.Delta(0f, f.Find("Levels/Level1/Door/Frame/mH_SingleDoor").Node.LocalEuler.Y), 1f);

        // Shut while it still creaks open: the opening sound gives way to the closing one.
        door.OpenDoor();
        // This must hold before the door is shut, or the later check that the opening sound has
        // stopped would prove nothing.
        Assert.True(f.Sound("DoorOpen").IsPlaying);
        door.CloseDoor();
        Assert.False(f.Sound("DoorOpen").IsPlaying);
        Assert.True(f.Sound("DoorClose").IsPlaying);
    }

    /// <summary>
    /// Builds new objects at each read, so the tests that use it share no state. Visitor and Player
    /// differ only in name and tag, and both start 20 units away, well outside the lift's zone.
    /// </summary>
    private static Obj[] Lift => new Obj[]
    {
        new Obj("Lift")
        {
            Components =
            {
                new Comp<BoxVolume>
                {
                    // Centred 1.5 above the lift's origin, the zone spans -1.5 to 1.5 in x and z
                    // and 0 to 3 in y. A body moved to the world origin is therefore inside it.
                    [nameof(BoxVolume.IsZone)] = true,
                    [nameof(BoxVolume.Size)] = new Vector3(3, 3, 3),
                    [nameof(BoxVolume.Center)] = new Vector3(0, 1.5f, 0),
                },
                new Comp<LiftDoor>
                {
                    [nameof(LiftDoor.RightDoor)] = Ref.At("./RightFrame/Panel"),
                    [nameof(LiftDoor.RX)] = -24.7f,
                    [nameof(LiftDoor.LeftDoor)] = Ref.At("./LeftFrame/Panel"),
                    [nameof(LiftDoor.LX)] = -27.7f,
                },
            },
            Children =
            {
                new Obj("RightFrame")
                {
                    // The frame offset places the closed panel: 26.95 - 26.20006 is about 0.75
                    // right of the lift's centre, and the left one is at 25.45 - 26.20006, about
                    // -0.75. Both share the same local closed x but open in opposite directions.
                    Position = new Vector3(26.95f, 0, 0),
                    Children =
                    {
                        new Obj("Panel") { Position = new Vector3(-26.20006f, 0, 0) },
                    },
                },
                new Obj("LeftFrame")
                {
                    Position = new Vector3(25.45f, 0, 0),
                    Children =
                    {
                        new Obj("Panel") { Position = new Vector3(-26.20006f, 0, 0) },
                    },
                },
            },
        },
        new Obj("Visitor")
        {
            Tag = "Enemy",
            Position = new Vector3(0, 0, -20),
            Components =
            {
                new Comp<CapsuleVolume>
                {
                    // The capsule is 1.8 high with its centre at 0.9, so it stands on y = 0.
                    // Falling is off because these objects include no floor to hold it up.
                    [nameof(CapsuleVolume.Radius)] = 0.3f,
                    [nameof(CapsuleVolume.Height)] = 1.8f,
                    [nameof(CapsuleVolume.Center)] = new Vector3(0, 0.9f, 0),
                },
                new Comp<Body> { [nameof(Body.Falls)] = false },
            },
        },
        new Obj("Player")
        {
            Tag = "Player",
            Position = new Vector3(0, 0, -20),
            Components =
            {
                new Comp<CapsuleVolume>
                {
                    [nameof(CapsuleVolume.Radius)] = 0.3f,
                    [nameof(CapsuleVolume.Height)] = 1.8f,
                    [nameof(CapsuleVolume.Center)] = new Vector3(0, 0.9f, 0),
                },
                new Comp<Body> { [nameof(Body.Falls)] = false },
            },
        },
    };

    [Fact]
    public void OnlyThePlayerOpensTheLiftAndLeavingEarlyClosesItAgain()
    {
        using var f = With(Lift);
        var right = f.Find("Levels/Level1/Lift/RightFrame/Panel").Node;
        var left = f.Find("Levels/Level1/Lift/LeftFrame/Panel").Node;
        // The visitor stays in the zone for the rest of the test, so the later closings also show
        // that its presence does not hold the lift open.
        f.Find("Levels/Level1/Visitor").Node.Position = Vector3.Zero;
        // Longer than the one-second slide, so a lift that reacted to the visitor would have moved
        // by now.
        f.Host.RunSeconds(1.2f);
        Assert.Equal(-26.20006f, right.LocalPosition.X, 3);
        Assert.DoesNotContain("asldjkhfajksd fasjkhfdkjdhfcakj", f.Host.Log.Lines);

        var player = f.Find("Levels/Level1/Player").Node;
        player.Position = Vector3.Zero;
        // Opening, each panel only ever moves on toward open, from the first frames: never back into the doorway.
        float lastRight = right.LocalPosition.X, lastLeft = left.LocalPosition.X;
        // Stepping frame by frame catches a brief jump backwards that a check of the end position
        // alone would miss.
        for (int frame = 0; frame < 66; frame++)
        {
            f.Host.Step();
            // The right panel opens toward larger x and the left toward smaller x, hence the
            // opposite comparisons. The 1e-5 margin absorbs float rounding.
            Assert.True(right.LocalPosition.X >= lastRight - 1e-5f && left.LocalPosition.X <= lastLeft + 1e-5f,
                $"frame {frame}: the panels moved back, right {lastRight} -> {right.LocalPosition.X}, left {lastLeft} -> {left.LocalPosition.X}");
            // The whole travel is about 1.5, so a fifth of it must be done early. This rules out a
            // slow start: a quadratic ease-in would have covered only about 0.07 here.
            if (frame == 12) Assert.True(right.LocalPosition.X - -26.20006f > 0.3f, $"after 0.2 s the right panel is only at {right.LocalPosition.X}");
            (lastRight, lastLeft) = (right.LocalPosition.X, left.LocalPosition.X);
        }
        Assert.Equal(-24.7f, right.LocalPosition.X, 2);
        Assert.Equal(-27.7f, left.LocalPosition.X, 2);

        player.Position = new Vector3(0, 0, -20);
        // Both 0.3 s waits are shorter than the slide, so each change of direction catches the
        // panels in motion. The last wait of 1.2 s lets the final closing finish.
        f.Host.RunSeconds(0.3f);
        player.Position = Vector3.Zero;
        f.Host.RunSeconds(0.3f);
        player.Position = new Vector3(0, 0, -20);
        f.Host.RunSeconds(1.2f);
        Assert.Equal(-26.20006f, right.LocalPosition.X, 2);
        Assert.Equal(-26.20006f, left.LocalPosition.X, 2);
        // The player crossed the zone's edge four times, in, out, in and out, and each crossing
        // logs this line once. The visitor's entry added none.
        Assert.Equal(4, f.Host.Log.Count("asldjkhfajksd fasjkhfdkjdhfcakj"));
    }

    [Fact]
    public void TheLiftClosesOnTheGentleDefaultCurve()
    {
        using var f = With(Lift);
        var right = f.Find("Levels/Level1/Lift/RightFrame/Panel").Node;
        var player = f.Find("Levels/Level1/Player").Node;
        player.Position = Vector3.Zero;
        // The lift must be fully open first, because the fraction below assumes that closing
        // starts at -24.7.
        f.Host.RunSeconds(1.5f);
        Assert.Equal(-24.7f, right.LocalPosition.X, 2);
        player.Position = new Vector3(0, 0, -20);
        f.Host.RunSeconds(0.54f);   // the exit is noticed within a physics step, then half the 1 s slide
        // Ease-out quadratic is three quarters of the way at half time (a steeper curve would be nearly shut).
        float done = (right.LocalPosition.X - -24.7f) / (-26.20006f - -24.7f);
        // The fraction is 0 when open and 1 when shut. At x = -25.825 it is -1.125 / -1.50006, or
        // 0.75, while a linear slide would give about 0.5 and fail.
        Assert.InRange(done, 0.6f, 0.9f);
    }

    [Fact]
    public void ALightGroupStartsDarkAndSwitchesAsAWhole()
    {
        using var f = With(new Obj[]
        {
            new Obj("Lights")
            {
                Components = { new Comp<LightsBehaviour>() },
                Children =
                {
                    new Obj("A") { Components = { new Comp<LightSource>() } },
                    new Obj("B") { Components = { new Comp<LightSource>() } },
                },
            },
            new Obj("NoLights") { Components = { new Comp<LightsBehaviour>() } },
        });
        f.Host.Step();
        Assert.False(f.Shown("Levels/Level1/Lights/A"));
        Assert.False(f.Shown("Levels/Level1/Lights/B"));
        f.Find("Levels/Level1/Lights").Get<LightsBehaviour>().LightOnOff(true);
        Assert.True(f.Shown("Levels/Level1/Lights/A"));
        Assert.True(f.Shown("Levels/Level1/Lights/B"));
        f.Find("Levels/Level1/Lights").Get<LightsBehaviour>().LightOnOff(false);
        Assert.False(f.Shown("Levels/Level1/Lights/B"));
        // A group with no lights below it must accept the switch too: its list is empty rather
        // than null, and no fault is recorded.
        var empty = f.Find("Levels/Level1/NoLights").Get<LightsBehaviour>();
        empty.LightOnOff(true);
        Assert.Empty(empty.Lights);
        Assert.Equal(0, f.Runtime.Faults.Total);
    }

    [Fact]
    public void TheFadePlaysAgainAtEveryRequestBecauseItsListenerClearsTheFlag()
    {
        using var f = MissionFixture.Start();
        var fade = f.Find("Fade").Get<Animated>();
        // The second and third rounds carry the proof: a flag left set by the first would show in
        // the checks, and every request must bring the Fade state back.
        for (int i = 0; i < 3; i++)
        {
            f.Manager.FadingImg();
            // The state is read only after two steps, which give the request time to reach the
            // animation.
            f.Host.Step(2);
            Assert.Equal("Fade", fade.CurrentState);
            f.Host.RunSeconds(1.1f);
            Assert.False(fade.GetFlag("IsFade"));
            Assert.Equal("Clear", fade.CurrentState);
        }
    }

    [Fact]
    public void EnteringAnIdleMachinePicksOneOfThreeVariants()
    {
        using var f = MissionFixture.Start();
        var listener = new stateMachineBehavior();
        var fade = f.Find("Fade").Get<Animated>();
        fade.SetFlag("Addition", true);
        // The listener is called directly, so its effect is tested without playing the animation
        // to its end.
        listener.OnStateEnded(fade, "Fade");
        Assert.False(fade.GetFlag("IsFade"));
        var seen = new HashSet<int>();
        var idle = f.Find("Gun1").Add<Animated>();
        // The controller only has to supply the idle number that the listener writes. A single
        // state is enough, since the test reads the number and not the state.
        idle.Controller = AnimationController.Parse("Idles", """{ "parameters": { "idle": 0 }, "states": [ { "name": "Idle0", "duration": 1 } ] }""", "test", _ => null);
        // With an even random pick, the chance that 300 draws miss one of three values is
        // negligible. Comparing whole sets also rejects any value outside 0 to 2.
        for (int i = 0; i < 300; i++)
        {
            listener.OnMachineEntered(idle, "Idles");
            seen.Add(idle.GetNumber("idle"));
        }
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, seen);
    }
}
