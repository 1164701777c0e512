/*
 * Checks when trigger contacts begin and end while physics steps run. Each test builds a
 * PhysicsFixture, places colliders, calls Steps and then reads f.Heard, the one list that the
 * recorders on the fixture's objects share, so its order is the order in which notifications went
 * out. ContactCount is read beside it where a contact must end with no leave being sent. Setting a
 * position or a flag sends nothing in these tests until steps run, so changes are followed by
 * Steps before the list is compared. The nested behaviours provoke a throwing handler, a collider
 * switched off from inside its own notification, and a count of steps.
 */
using System.Numerics;
using Keyhole.Content;

namespace Keyhole.Engine.Tests;

public sealed class PhysicsContactTests
{
    [Fact]
    public void MovingIntoATriggerEntersOnceAndLeavesOnceOnBothSides()
    {
        using var f = new PhysicsFixture();
        f.Box("Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        // The box reaches from -1 to 1 on each axis and the capsule's near side is at x -4.5, so
        // the first three steps must find nothing.
        var player = f.Capsule("Player", new Vector3(-5, 0, 0), body: true);
        f.Steps(3);
        Assert.Empty(f.Heard);

        player.Node.Position = Vector3.Zero;
        f.Steps(5);
        // Five steps ran with the player inside, yet each side has one line: an enter belongs to
        // the start of an overlap, not to each step of it. The zone's side is expected first.
        Assert.Equal(new[] { "Zone>Player:enter", "Player>Zone:enter" }, f.Heard);

        player.Node.Position = new Vector3(0.5f, 0, 0); // still inside: nothing new
        f.Steps(3);
        player.Node.Position = new Vector3(5, 0, 0);
        f.Steps(5);
        Assert.Equal(new[] { "Zone>Player:enter", "Player>Zone:enter", "Zone>Player:leave", "Player>Zone:leave" }, f.Heard);
        Assert.Equal(0, f.Physics.ContactCount);
    }

    [Theory]
    [InlineData(false, false, true, false)]  // no body on either side: no contact
    [InlineData(true, false, false, false)]  // two solid colliders never report
    [InlineData(true, false, true, true)]    // body on the mover
    [InlineData(false, true, true, true)]    // body on the trigger's side only
    public void ContactNeedsATriggerAndABodyOnOneSide(bool moverBody, bool zoneBody, bool zoneTrigger, bool expected)
    {
        using var f = new PhysicsFixture();
        // The mover's centre at x 0.5 lies inside the box, which reaches to x 1, so the shapes
        // overlap in each row and only the body and trigger flags decide the result.
        f.Box("Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: zoneTrigger, body: zoneBody);
        f.Sphere("Mover", new Vector3(0.5f, 0, 0), body: moverBody);
        f.Steps(2);
        Assert.Equal(expected, f.Heard.Contains("Zone>Mover:enter"));
        Assert.Equal(expected, f.Heard.Contains("Mover>Zone:enter"));
    }

    [Fact]
    public void ABodyOnAnAncestorMovesAChildCollider()
    {
        using var f = new PhysicsFixture();
        f.Box("Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        var rig = f.Host.World.Create("Rig");
        rig.Add<Body>();
        rig.Node.Position = new Vector3(10, 0, 0);
        // The hand has a collider but no body, while the rig above it has a body but no collider.
        // A contact can only come about if the hand's collider counts as moved by the rig's body.
        var hand = f.Sphere("Hand", Vector3.Zero, 0.2f);
        hand.Node.SetParent(rig.Node, keepWorldPose: false);
        hand.Node.LocalPosition = new Vector3(0, 1, 0);
        f.Steps(2);
        Assert.Empty(f.Heard);

        // The hand's local offset of (0, 1, 0) puts it at (0, 0.5, 0), inside the zone. Before
        // this it stood at (10, 1, 0), well clear.
        rig.Node.Position = new Vector3(0, -0.5f, 0);
        f.Steps(2);
        Assert.Equal(new[] { "Zone>Hand:enter", "Hand>Zone:enter" }, f.Heard);
    }

    [Fact]
    public void GrowingAStandingTriggerReachesABodyFarAway()
    {
        using var f = new PhysicsFixture();
        var zone = f.Box("Zone", Vector3.Zero, Vector3.One, trigger: true);
        f.Sphere("Player", new Vector3(30, 0, 0), body: true);
        f.Steps(2);
        Assert.Empty(f.Heard);
        // Half of 61 is 30.5 and the player's sphere spans x 29.5 to 30.5, so they now overlap.
        // Neither node has moved, so the step has to notice the changed size by itself.
        zone.Get<BoxVolume>().Size = new Vector3(61, 1, 1);
        f.Steps(1);
        Assert.Contains("Zone>Player:enter", f.Heard);
    }

    [Fact]
    public void CollidersAndBodiesComeFromSceneFiles()
    {
        using var f = new PhysicsFixture();
        // The vault's box spans x and z from -2 to 2 and y from 0 to 2, because its centre is
        // raised by 1. The thief's capsule spans y -0.3 to 1.3 at x 1, z 1, so it overlaps from
        // the first step.
        f.Host.Add(JsonOut.Scene(
            new Obj("Vault")
            {
                Position = new Vector3(0, 0, 0),
                Components =
                {
                    new Comp<BoxVolume>
                    {
                        [nameof(BoxVolume.IsZone)] = true,
                        [nameof(BoxVolume.Size)] = new Vector3(4, 2, 4),
                        [nameof(BoxVolume.Center)] = new Vector3(0, 1, 0),
                    },
                },
            },
            new Obj("Thief")
            {
                Position = new Vector3(1, 0.5f, 1),
                Components =
                {
                    new Comp<Body>(),
                    new Comp<CapsuleVolume>
                    {
                        [nameof(CapsuleVolume.Radius)] = 0.3f,
                        [nameof(CapsuleVolume.Height)] = 1.6f,
                        [nameof(CapsuleVolume.Axis)] = 1,
                    },
                },
            }));
        f.Steps(2);
        Assert.Equal(1, f.Physics.ContactCount);
        Assert.Equal(2, f.Physics.ColliderCount);
        // The ray falls from y 5 onto the vault's top at centre 1 plus half height 1, which is y
        // 2. The thief is about 1.41 away sideways with a radius of 0.3, so it cannot be what is
        // hit. The vault is a zone, so this also relies on zones being included by default.
        Assert.True(f.Physics.Raycast(new Ray(new Vector3(0, 5, 0), new Vector3(0, -1, 0)), 10f, out var hit));
        Assert.Equal(2f, hit.Point.Y, 4);
    }

    /// <summary>
    /// Each name must have a case in the switch below. A name without one would change nothing, and
    /// the test would then fail because the contact is still there.
    /// </summary>
    public static TheoryData<string> SilentEnds => new() { "switch off", "hide", "hide parent", "destroy" };

    [Theory]
    [MemberData(nameof(SilentEnds))]
    public void SwitchingOffHidingOrDestroyingEndsContactsWithoutALeave(string how)
    {
        using var f = new PhysicsFixture();
        var holder = f.Host.World.Create("Holder");
        var zone = f.Box("Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        zone.Node.SetParent(holder.Node);
        f.Sphere("Player", Vector3.Zero, body: true);
        f.Steps(2);
        // These two lines are the enters. The same count after the change proves that no leave was
        // written on either side.
        Assert.Equal(2, f.Heard.Count);

        var collider = zone.Get<BoxVolume>();
        switch (how)
        {
            case "switch off": collider.Enabled = false; break;
            case "hide": zone.Show(false); break;
            case "hide parent": holder.Show(false); break;
            case "destroy": zone.Destroy(); break;
        }
        f.Steps(3);
        Assert.Equal(2, f.Heard.Count);
        Assert.Equal(0, f.Physics.ContactCount);
        // A destroyed zone cannot be brought back, so only the other three cases go on to the
        // second enter.
        if (how == "destroy") return;

        // Coming back while still overlapping is a fresh contact.
        collider.Enabled = true;
        // The collider, the zone and the holder are all turned on whichever of them was off, so
        // one sequence serves the three remaining cases.
        zone.Show(true);
        holder.Show(true);
        f.Steps(2);
        Assert.Equal(new[] { "Zone>Player:enter", "Player>Zone:enter", "Zone>Player:enter", "Player>Zone:enter" }, f.Heard);
    }

    [Fact]
    public void OffAndOnAgainBetweenTwoStepsStillGivesAFreshEnter()
    {
        using var f = new PhysicsFixture();
        var zone = f.Box("Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        f.Sphere("Player", Vector3.Zero, body: true);
        f.Steps(2);
        var collider = zone.Get<BoxVolume>();
        // No step runs between off and on, so the flag and the overlap look the same at both
        // steps. The old contact must be ended by the switching itself for a second enter to come.
        collider.Enabled = false;
        collider.Enabled = true;
        f.Steps(1);
        // Two lines from the first overlap and two from the fresh one. Without the restart the
        // count would stay at 2.
        Assert.Equal(4, f.Heard.Count);
    }

    [Fact]
    public void OnlyActiveComponentsAreToldAndTheirFaultsAreReported()
    {
        using var f = new PhysicsFixture();
        var zone = f.Box("Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        zone.Add<Thrower>();
        // With the zone's recorder off, the thrower is the behaviour left on the zone to be told,
        // so a "Zone>Player" line would mean that a disabled component was called.
        zone.Get<TriggerRecorder>().Enabled = false;
        var player = f.Sphere("Player", new Vector3(9, 0, 0), body: true);
        f.Steps(2);
        player.Node.Position = Vector3.Zero;
        f.Steps(2);
        // The player's line shows that an exception on the zone's side does not keep the other
        // side from being told. The fault total is 1 after two steps because the enter is sent
        // once.
        Assert.Equal(new[] { "Player>Zone:enter" }, f.Heard);
        Assert.Equal(1, f.Runtime.Faults.Total);
        Assert.Contains(f.Host.Log.Lines, l => l.Contains("Zone", StringComparison.Ordinal) && l.Contains("trigger enter step", StringComparison.Ordinal));
    }

    [Fact]
    public void ATriggerThatSwitchesItselfOffOnEnterEndsSilently()
    {
        using var f = new PhysicsFixture();
        var zone = f.Box("Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        // Box has already added the recorder, so the zone carries both it and this behaviour.
        zone.Add<SwitchOffOnEnter>();
        var player = f.Sphere("Player", new Vector3(9, 0, 0), body: true);
        f.Steps(2);
        player.Node.Position = Vector3.Zero;
        f.Steps(3);
        player.Node.Position = new Vector3(9, 0, 0);
        f.Steps(3);
        // The zone's own components heard the enter; the player is not told about a collider that went off first.
        Assert.Equal(new[] { "Zone>Player:enter" }, f.Heard);
    }

    [Fact]
    public void NoPhysicsStepsRunWhileTimeIsFrozen()
    {
        using var f = new PhysicsFixture();
        f.Box("Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        var player = f.Sphere("Player", new Vector3(9, 0, 0), body: true);
        var counter = player.Add<StepCounter>();
        f.Steps(2);
        int before = counter.Count;
        // Host.Step still runs its ten frames below; it is the zero time scale that must keep
        // physics steps from happening in them.
        f.Runtime.Clock.Scale = 0f;
        player.Node.Position = Vector3.Zero;
        f.Steps(10);
        Assert.Equal(before, counter.Count);
        Assert.Empty(f.Heard);

        f.Runtime.Clock.Scale = 1f;
        // The overlap made during the freeze is found once steps run again, so it is delayed
        // rather than lost.
        f.Steps(2);
        Assert.True(counter.Count > before);
        Assert.Contains("Player>Zone:enter", f.Heard);
    }

    private sealed class Thrower : Behaviour
    {
        /// <summary>
        /// The exception leaves the handler uncaught, so the caller has to catch it and count it as
        /// a fault.
        /// </summary>
        protected internal override void OnEntered(Collider other) => throw new InvalidOperationException("broken door");
    }

    private sealed class SwitchOffOnEnter : Behaviour
    {
        /// <summary>
        /// Looks for the collider on its own object, so this behaviour belongs on an object made by
        /// Box.
        /// </summary>
        protected internal override void OnEntered(Collider other) => Get<BoxVolume>().Enabled = false;
    }

    private sealed class StepCounter : Behaviour
    {
        public int Count;
        protected internal override void OnPhysicsStep() => Count++;
    }
}
