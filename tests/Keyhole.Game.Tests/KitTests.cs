/*
 * Puts a small world of boxes and a player into a mission and checks movement, cameras, combat and
 * a door by simulated input and time. Start adds a test's extra objects to World, loads them
 * through MissionFixture and confirms the objective, after which they are found under
 * Levels/Level1. Tests then set keys or axes, let the host run for some seconds and read positions
 * from the nodes. Expected ranges come from the sizes in World and the walking speed, so changing
 * either one shifts many assertions.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The character kit on a small floor: walking, walls, ledges, the camera, the swing and the simple door.</summary>
public sealed class KitTests
{
    /// <summary>
    /// Builds new objects at each access, so tests share none. The surfaces that matter are the
    /// floor's top at 0, the step's top at 0.2 between z 8 and 12, and the wall's near face at x
    /// 5.8. Eye is the main camera and looks along +Z, which makes forward +Z and right +X.
    /// </summary>
    private static Obj[] World => new Obj[]
    {
        new Obj("Floor")
        {
            // One unit thick and centred half a unit down, which puts the surface at exactly 0.
            Position = new Vector3(0, -0.5f, 0),
            Components = { new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = new Vector3(40, 1, 40) } },
        },
        new Obj("Step")
        {
            Position = new Vector3(0, -0.3f, 10),
            Components = { new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = new Vector3(40, 1, 4) } },
        },
        new Obj("Wall")
        {
            Position = new Vector3(6, 1.5f, 0),
            Components = { new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = new Vector3(0.4f, 3, 40) } },
        },
        new Obj("Eye") { Position = new Vector3(0, 2, -6), Components = { new Comp<CameraView> { [nameof(CameraView.IsMain)] = true } } },
        new Obj("Player")
        {
            Tag = "Player",
            Position = new Vector3(0, 0, 0),
            Components =
            {
                new Comp<CapsuleVolume>
                {
                    // With a height of 1.8 and its centre at 0.9, the capsule's foot is at the
                    // player's origin. A Y of 0 therefore means standing on the floor.
                    [nameof(CapsuleVolume.Radius)] = 0.35f,
                    [nameof(CapsuleVolume.Height)] = 1.8f,
                    [nameof(CapsuleVolume.Center)] = new Vector3(0, 0.9f, 0),
                },
                new Comp<Body> { [nameof(Body.Falls)] = false },
                new Comp<PlayerLocomotion>(),
                new Comp<PlayerCombat> { [nameof(PlayerCombat.Arm)] = Ref.At("./Arm") },
            },
            Children =
            {
                new Obj("Arm") { Position = new Vector3(0.3f, 1.4f, 0) },
                new Obj("Figure")
                {
                    Components =
                    {
                        new Comp<FigureMotion>
                        {
                            // References are resolved from the object that carries the component,
                            // so these name children of Figure.
                            [nameof(FigureMotion.Body)] = Ref.At("./Body"),
                            [nameof(FigureMotion.LeftLeg)] = Ref.At("./LeftLeg"),
                        },
                    },
                    Children =
                    {
                        new Obj("Body"),
                        new Obj("LeftLeg") { Position = new Vector3(-0.13f, 0.8f, 0) },
                    },
                },
            },
        },
    };

    /// <summary>
    /// The objective card has to be confirmed before the player can be moved, so no test needs to
    /// do that itself.
    /// </summary>
    private static MissionFixture Start(params Obj[] extra)
    {
        var f = MissionFixture.Start(content: _ => [.. World, .. extra]);
        f.Confirm();
        return f;
    }

    private static SceneObject Player(MissionFixture f) => f.Find("Levels/Level1/Player");

    [Fact]
    public void WalkingForwardFollowsTheCameraAndStaysOnTheFloorAndRunningIsFaster()
    {
        using var f = Start();
        f.Host.Input.SetAxis("Vertical", 1f);
        f.Host.RunSeconds(1f);
        var walked = Player(f).Node.Position;
        // The range leaves room for starting up and for frame steps; it is not an exact speed.
        Assert.InRange(walked.Z, 2.0f, 2.6f);
        Assert.Equal(0f, walked.X, 2);
        Assert.Equal(0f, walked.Y, 1);
        Assert.True(Player(f).Get<PlayerLocomotion>().IsGrounded);

        // The forward axis is still held, so Shift alone makes the difference: over 4 units in
        // this second, against 2.6 at most in the one before.
        f.Host.Input.HoldKey(Key.LeftShift, true);
        f.Host.RunSeconds(1f);
        Assert.True(Player(f).Node.Position.Z - walked.Z > 4f);
        Assert.True(Player(f).Node.Forward.Z > 0.95f);   // the figure turned to face its way
    }

    [Fact]
    public void TheFigureStridesWhileWalkingAndOnlyBreathesStandingStill()
    {
        using var f = Start();
        var leg = f.Find("Levels/Level1/Player/Figure/LeftLeg").Node;
        var body = f.Find("Levels/Level1/Player/Figure/Body").Node;
        float widest = 0f;
        // Takes the widest swing over 60 frames instead of the last one, since a leg in mid-stride
        // also passes through zero.
        for (int i = 0; i < 60; i++) { f.Host.Step(); widest = MathF.Max(widest, MathF.Abs(Angles.Delta(0f, leg.LocalEuler.X))); }
        Assert.True(widest < 1f);
        Assert.True(MathF.Abs(body.LocalPosition.Y) < 0.02f);

        f.Host.Input.SetAxis("Vertical", 1f);
        // The maximum is carried over from standing still, where it was below 1, so a value above
        // 20 can only come from walking.
        for (int i = 0; i < 90; i++) { f.Host.Step(); widest = MathF.Max(widest, MathF.Abs(Angles.Delta(0f, leg.LocalEuler.X))); }
        Assert.True(widest > 20f, $"the leg swung only {widest} degrees");
    }

    [Fact]
    public void AWallStopsThePlayerWhoSlidesAlongIt()
    {
        using var f = Start();
        f.Host.Input.SetAxis("Horizontal", 1f);
        f.Host.Input.SetAxis("Vertical", 1f);
        f.Host.RunSeconds(4f);
        var p = Player(f).Node.Position;
        // The centre comes to rest at 5.8 - 0.35 = 5.45.
        Assert.InRange(p.X, 5.3f, 5.5f);     // the wall's face is at 5.8, the capsule's radius 0.35
        Assert.True(p.Z > 4.5f);             // still moving on along the wall
    }

    /// <summary>
    /// Only the part of the walk that runs along the wall may remain. At 30 degrees from straight
    /// on the view's yaw is 60, so half the walking speed is left, the sine of 30; at 0 nothing is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(0f)]      // straight at the wall: he stands against it
    [InlineData(5f)]      // nearly straight on: a slow creep, not a run along the wall
    [InlineData(30f)]
    [InlineData(60f)]
    public void HoldingWIntoAWallSlidesAlongItAtWalkingSpeedTimesTheSineOfThePushsAngle(float degrees)
    {
        using var f = Start();
        // The view turned so that W pushes into the wall's face (x 5.8) this many degrees from straight on.
        f.Find("Levels/Level1/Eye").Node.Rotation = Angles.FromEuler(0f, 90f - degrees, 0f);
        // A quarter of a unit short of contact, which comes at x 5.45.
        Player(f).Node.Position = new Vector3(5.2f, 0f, 0f);
        f.Host.Step(2);
        f.Host.Input.HoldKey(Key.W, true);
        f.Host.RunSeconds(0.5f);
        // Measured only after half a second of pushing, so the approach to the wall does not count
        // as sliding.
        var before = Player(f).Node.Position;
        f.Host.RunSeconds(1f);
        f.Host.Input.HoldKey(Key.W, false);
        var after = Player(f).Node.Position;
        Assert.InRange(after.X, 5.4f, 5.5f);    // against the face, the capsule's radius 0.35 off it
        float along = after.Z - before.Z;
        float expected = Player(f).Get<PlayerLocomotion>().WalkSpeed * MathF.Sin(degrees * Angles.ToRad);
        // The distance covered in one second is compared directly with a speed in units per
        // second.
        Assert.True(MathF.Abs(along - expected) < 0.12f, $"at {degrees} degrees he slid {along} in a second, not about {expected}");
    }

    [Fact]
    public void WalkingDiagonallyIntoABoxCornerSlidesRoundItInsteadOfStoppingDead()
    {
        // The walk runs straight at the box's nearest corner (2.5, 2.5), where a plain push-back cancels it.
        using var f = Start(new Obj[]
        {
            new Obj("Crate")
            {
                // Covers 2.5 to 3.5 on both axes. The player starts at the origin and walks the
                // diagonal, so he meets the corner head on.
                Position = new Vector3(3, 0.5f, 3),
                Components = { new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = new Vector3(1, 1, 1) } },
            },
        });
        f.Host.Input.SetAxis("Horizontal", 1f);
        f.Host.Input.SetAxis("Vertical", 1f);
        f.Host.RunSeconds(1.2f);
        // By now the player has reached the corner. From here he must cover more than 2 units in
        // 1.5 seconds, which someone stuck there would not.
        var atCorner = Player(f).Node.Position;
        f.Host.RunSeconds(1.5f);
        var p = Player(f).Node.Position;
        Assert.True(Vector3.Distance(atCorner, p) > 2f, $"the player stuck at {p}");
        // Beyond the crate's far side plus the capsule's radius, 3.5 + 0.35 = 3.85, on at least
        // one axis.
        Assert.True(MathF.Max(p.X, p.Z) > 3.9f, $"the player did not get past the crate: {p}");
        Assert.Equal(0f, p.Y, 1);
    }

    /// <summary>
    /// The ramp rises towards +Z. With a tilt of 16 degrees its top is about 0.27 high at z -7.6
    /// and about 1.13 at z -4.6, so the same walk meets a low step in one case and a wall in the
    /// other.
    /// </summary>
    [Theory]
    [InlineData(-7.6f, true)]    // by the ramp's foot its side is a low step: the player steps up onto it
    [InlineData(-4.6f, false)]   // near its top the side is a wall: the player stays beside it
    public void WalkingIntoARampsSideStepsOntoItOnlyWhereItIsLow(float z, bool climbs)
    {
        using var f = Start(new Obj[]
        {
            new Obj("Ramp")
            {
                // The unit box is scaled to 2.2 wide, so its side faces the player at x -8 + 1.1 =
                // -6.9.
                Position = new Vector3(-8, 0.6f, -6),
                Rotation = new Vector3(-16, 0, 0),
                Scale = new Vector3(2.2f, 0.25f, 4.2f),
                Components = { new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = new Vector3(1, 1, 1) } },
            },
        });
        // Stands 1.1 from the ramp's side and walks towards -X, straight at it.
        Player(f).Node.Position = new Vector3(-5.8f, 0f, z);
        f.Host.Step(2);
        f.Host.Input.SetAxis("Horizontal", -1f);
        f.Host.RunSeconds(0.8f);
        var p = Player(f).Node.Position;
        if (climbs)
        {
            // Half a unit past the side and above the floor: he is on the ramp, not just touching
            // its edge.
            Assert.True(p.X < -7.4f && p.Y > 0.12f, $"the player did not step onto the ramp: {p}");
            Assert.True(Player(f).Get<PlayerLocomotion>().IsGrounded);
        }
        else
        {
            // The centre stays outside the side face, and the feet stay on the floor.
            Assert.True(p.X > -6.9f && p.Y < 0.05f, $"the player climbed the ramp's high side: {p}");
        }
    }

    [Fact]
    public void WalkingOffALowLedgeStepsDownOntoTheFloor()
    {
        using var f = Start();
        // Placed on top of the step, two units from its edge at z 8.
        Player(f).Node.Position = new Vector3(0, 0.2f, 10);
        // Standing still first shows that the step carries him, so the later drop comes from
        // walking off it.
        f.Host.RunSeconds(0.3f);
        Assert.Equal(0.2f, Player(f).Node.Position.Y, 1);
        f.Host.Input.SetAxis("Vertical", -1f);
        f.Host.RunSeconds(1.2f);
        var p = Player(f).Node.Position;
        // The centre has passed the edge, so the step no longer holds him, and he must be back at
        // floor height and grounded.
        Assert.True(p.Z < 7.9f);
        Assert.Equal(0f, p.Y, 1);
        Assert.True(Player(f).Get<PlayerLocomotion>().IsGrounded);
    }

    /// <summary>
    /// The wall's face is 0.2 in front of its centre: at -2.8 and at -0.8. Without a wall the
    /// camera would stand about 4.7 behind the player, so both walls are in its way.
    /// </summary>
    [Theory]
    [InlineData(-3f)]       // a wall nearer than the camera's distance: it comes in and lifts
    [InlineData(-1f)]       // a wall at the player's back: it stands steeply over the shoulders
    public void AWallBehindStopsTheFollowCameraInFrontOfItWithTheWholeFigureInSight(float wallZ)
    {
        using var f = Start(
            new Obj("Cam")
            {
                Components =
                {
                    new Comp<CameraView>(),
                    new Comp<FollowCamera> { [nameof(FollowCamera.Distance)] = 5, [nameof(FollowCamera.Height)] = 1.6f, [nameof(FollowCamera.Pitch)] = 20 },
                },
            },
            new Obj("BackWall")
            {
                Position = new Vector3(0, 1.5f, wallZ),
                Components = { new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = new Vector3(10, 3, 0.4f) } },
            });
        f.Host.RunSeconds(1f);
        var cam = f.Find("Levels/Level1/Cam").Node;
        // The point the camera should look at: the player's origin raised by the camera's Height.
        var head = new Vector3(0, 1.6f, 0);
        // In the room, never over the wall's top looking in from outside; and no close-up of the back of the head.
        Assert.True(cam.Position.Z > wallZ + 0.2f + 0.2f && cam.Position.Z < 0f, $"camera at {cam.Position}");
        Assert.True(cam.Position.Y > 1.6f, $"camera at {cam.Position}");
        // In the nearer case the camera has less than 0.6 of room behind the head, so this
        // distance forces it up: at least about 1.37 above the head.
        Assert.True(Vector3.Distance(cam.Position, head) > 1.5f, $"camera at {cam.Position}");
        // A dot product above 0.99 means the view points within about 8 degrees of the head.
        Assert.True(Vector3.Dot(cam.Forward, Vector3.Normalize(head - cam.Position)) > 0.99f);
        var view = f.Find("Levels/Level1/Cam").Get<CameraView>();
        // Feet, middle and head are checked one by one. The ray ends 0.05 short of its point, and
        // a hit is allowed only on the player's own capsule.
        foreach (var point in new[] { new Vector3(0, 0.1f, 0), new Vector3(0, 0.9f, 0), head })
        {
            // Nothing but the figure itself between the camera and each part of it.
            if (f.Host.Runtime.Physics.Raycast(new Ray(cam.Position, point - cam.Position), Vector3.Distance(cam.Position, point) - 0.05f, out var hit, includeZones: false))
                Assert.Same(Player(f), hit.Collider.Object);
            // Turns the screen point into a share of the view's height; between 0 and 1 it lies
            // inside the picture.
            var seen = view.ViewArea.ToUnit(new Vector2(view.WorldToScreen(point).X, view.WorldToScreen(point).Y));
            Assert.InRange(seen.Y, 0f, 1f);
        }
    }

    /// <summary>
    /// At distance 5 and pitch 20 the camera would stand near z -4.7 and y 3.3, behind the wall's
    /// face at -3.8. It has to come in for the wall, yet must not stop in front of the rack, whose
    /// back is at -1.5.
    /// </summary>
    [Fact]
    public void TheFollowCameraLooksDownOverARackBehindThePlayerButStaysInFrontOfTheWallBeyondIt()
    {
        using var f = Start(new Obj[]
        {
            new Obj("Cam")
            {
                Components =
                {
                    new Comp<CameraView>(),
                    new Comp<FollowCamera>
                    {
                        [nameof(FollowCamera.Distance)] = 5,
                        [nameof(FollowCamera.Height)] = 1.6f,
                        [nameof(FollowCamera.Pitch)] = 20,
                    },
                },
            },
            new Obj("Rack")
            {
                Position = new Vector3(0, 1.1f, -1.2f),
                Components = { new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = new Vector3(6, 2.2f, 0.6f) } },
            },
            new Obj("BackWall")
            {
                Position = new Vector3(0, 1.5f, -4),
                Components = { new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = new Vector3(10, 3, 0.4f) } },
            },
        });
        f.Host.RunSeconds(1f);
        var cam = f.Find("Levels/Level1/Cam").Node.Position;
        // Over the rack's far side (it reaches 2.2, short of a wall), and short of the wall's face at -3.8.
        Assert.True(cam.Z < -1.5f && cam.Z > -3.6f, $"camera at {cam}");
        // Higher than the rack's top at 2.2, so the view passes over it.
        Assert.True(cam.Y > 2.2f, $"camera at {cam}");
    }

    /// <summary>
    /// A follow camera without a CameraView, enough for tests that read its yaw, pitch and node.
    /// New objects are made at each access.
    /// </summary>
    private static Obj[] FollowCam => new Obj[]
    {
        new Obj("Cam")
        {
            Components =
            {
                new Comp<FollowCamera>
                {
                    [nameof(FollowCamera.Distance)] = 5,
                    [nameof(FollowCamera.Height)] = 1.6f,
                    [nameof(FollowCamera.Pitch)] = 20,
                },
            },
        },
    };

    /// <summary>
    /// At sensitivity 1 a unit of pointer travel turns the view by 0.3 degrees: 100 to the right
    /// gives 30, and 50 up gives -15, as a lower pitch looks higher. Inverting changes only the
    /// sign of the pitch.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 30f, -15f)]    // 100 units right and 50 up: 30 degrees right, 15 up
    [InlineData(2f, false, 60f, -30f)]    // twice the sensitivity, twice the turn
    [InlineData(1f, true, 30f, 15f)]      // invert Y: moving up looks down
    public void AHeldPointerTurnsTheViewByThePlayersSensitivityAndInvertSetting(float sensitivity, bool invertY, float yaw, float pitch)
    {
        using var f = Start(FollowCam);
        var cam = f.Find("Levels/Level1/Cam").Get<FollowCamera>();
        f.Runtime.Settings.MouseSensitivity = sensitivity;
        f.Runtime.Settings.InvertY = invertY;
        f.Host.Step(2);
        // Only differences are compared, so the starting yaw and pitch do not matter.
        float yaw0 = cam.Yaw, pitch0 = cam.Pitch;

        // Has to be set before the pointer moves, as only captured movement turns the view.
        f.Runtime.Input.PointerCaptured = true;
        f.Host.Input.MovePointer(f.Host.Input.PointerPosition + new Vector2(100f, 50f));
        f.Host.Step();
        Assert.Equal(yaw, cam.Yaw - yaw0, 2);
        Assert.Equal(pitch, cam.Pitch - pitch0, 2);
        // The node must really have turned, not just the stored yaw.
        Assert.Equal(cam.Yaw, cam.Node.Euler.Y, 1);

        // A free pointer moves over the screen without turning anything.
        f.Runtime.Input.PointerCaptured = false;
        f.Host.Input.MovePointer(f.Host.Input.PointerPosition + new Vector2(100f, 50f));
        f.Host.Step();
        // Still the turn from the first movement: the second added nothing.
        Assert.Equal(yaw, cam.Yaw - yaw0, 2);
    }

    [Fact]
    public void WalkingOnWithTheKeysSwingsTheCameraRoundBehindThePlayerAtItsDistance()
    {
        using var f = Start(FollowCam);
        var cam = f.Find("Levels/Level1/Cam").Get<FollowCamera>();
        // Makes walking follow this camera instead of the fixed Eye, so that view and heading act
        // on each other.
        Player(f).Get<PlayerLocomotion>().Camera = cam.Node;
        f.Host.Step(2);
        Assert.Equal(0f, cam.Yaw, 1);
        // Forward and right together: the figure heads off to the right, and the view follows it round.
        f.Host.Input.SetAxis("Vertical", 1f);
        f.Host.Input.SetAxis("Horizontal", 1f);
        f.Host.RunSeconds(1.2f);
        // Sideways input ends here, and walking straight on gives the camera time to come round
        // behind the player.
        f.Host.Input.SetAxis("Horizontal", 0f);
        f.Host.RunSeconds(2.5f);
        var player = Player(f).Node;
        Assert.True(cam.Yaw > 30f, $"the camera stayed at yaw {cam.Yaw}");
        // Compared as an angle difference, so the result does not depend on how often either one
        // has turned round.
        Assert.True(MathF.Abs(Angles.Delta(cam.Yaw, player.Euler.Y)) < 10f, $"camera yaw {cam.Yaw}, player {player.Euler.Y}");
        var head = player.Position + new Vector3(0, 1.6f, 0);
        // The camera is placed before the frame's physics moves the player, so it trails by up to a step.
        Assert.InRange(Vector3.Distance(cam.Node.Position, head), 4.6f, 5.4f);
        Assert.True(Vector3.Dot(cam.Node.Forward, Vector3.Normalize(head - cam.Node.Position)) > 0.99f);
    }

    /// <summary>
    /// Only walking forward may pull the view round. Sidestepping or backing up turns the figure,
    /// and a camera that followed it would keep changing the direction the keys stand for.
    /// </summary>
    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    [InlineData(Key.S)]
    public void SidesteppingOrBackingUpWithTheKeysLeavesTheViewWhereItIs(Key key)
    {
        using var f = Start(FollowCam);
        var cam = f.Find("Levels/Level1/Cam").Get<FollowCamera>();
        Player(f).Get<PlayerLocomotion>().Camera = cam.Node;
        f.Host.Step(2);
        // Serves as the reference for both halves of the test, so a small drift in the first would
        // count in the second as well.
        float yaw0 = cam.Yaw;
        f.Host.Input.HoldKey(key, true);
        f.Host.RunSeconds(1.5f);
        f.Host.Input.HoldKey(key, false);
        Assert.True(MathF.Abs(Angles.Delta(yaw0, cam.Yaw)) < 0.5f, $"holding {key} turned the view by {Angles.Delta(yaw0, cam.Yaw)} degrees");
        // Walking on forward after it: the figure turns back to the view's heading, and the view stays put.
        f.Host.Input.HoldKey(Key.W, true);
        f.Host.RunSeconds(1.5f);
        f.Host.Input.HoldKey(Key.W, false);
        Assert.True(MathF.Abs(Angles.Delta(yaw0, cam.Yaw)) < 0.5f, $"{key} then W turned the view by {Angles.Delta(yaw0, cam.Yaw)} degrees");
        // The figure faces the view's original heading again, which shows that W still means the
        // same direction.
        Assert.True(MathF.Abs(Angles.Delta(yaw0, Player(f).Node.Euler.Y)) < 2f);
    }

    [Fact]
    public void FSwingsTheArmOnlyWhileCombatIsSwitchedOn()
    {
        using var f = Start();
        var combat = Player(f).Get<PlayerCombat>();
        var arm = f.Find("Levels/Level1/Player/Arm").Node;
        f.Host.Input.TapKey(Key.F);
        f.Host.Step();
        // One frame after the key the swing is already under way.
        Assert.True(combat.IsSwinging);
        f.Host.RunSeconds(0.15f);
        // Looks in mid-swing, 0.15 seconds on; 0.4 seconds later the arm must be back at exactly
        // its resting rotation.
        Assert.NotEqual(Quaternion.Identity, arm.LocalRotation);
        f.Host.RunSeconds(0.4f);
        Assert.Equal(Quaternion.Identity, arm.LocalRotation);

        combat.Enabled = false;
        f.Host.Input.TapKey(Key.F);
        f.Host.Step();
        // The count still holds the one swing from before, so the second press was ignored.
        Assert.Equal(1, combat.Swings);
    }

    /// <summary>
    /// The door reacts to distance: at z 2 the player is 1 away from it and inside its radius of 2,
    /// at z -6 he is 9 away.
    /// </summary>
    [Fact]
    public void TheSimpleDoorSoundsWhenItHasFinishedOpeningAndClosing()
    {
        using var f = Start(new Obj[]
        {
            new Obj("StoreDoor")
            {
                Position = new Vector3(0, 0, 3),
                Components =
                {
                    new Comp<SimpleDoor>
                    {
                        // The leaf is the part that moves; here it is an empty child, as only the
                        // door's state and sounds are checked.
                        [nameof(SimpleDoor.Leaf)] = Ref.At("./Hinge"),
                        [nameof(SimpleDoor.Radius)] = 2,
                    },
                },
                Children =
                {
                    new Obj("Hinge"),
                },
            },
        });
        var door = f.Find("Levels/Level1/StoreDoor").Get<SimpleDoor>();
        Player(f).Node.Position = new Vector3(0, 0, 2);
        f.Host.RunSeconds(0.2f);
        // After 0.2 seconds the leaf is still on its way, so the door neither counts as open nor
        // has made a sound.
        Assert.False(door.IsOpen);
        Assert.Equal(0, f.Sound("DoorOpen").PlayCount);
        f.Host.RunSeconds(1f);
        Assert.True(door.IsOpen);
        Assert.Equal(1, f.Sound("DoorOpen").PlayCount);

        Player(f).Node.Position = new Vector3(0, 0, -6);
        f.Host.RunSeconds(1.2f);
        Assert.True(door.IsClosed);
        Assert.Equal(1, f.Sound("DoorClose").PlayCount);
        // Play counts add up over the whole test, so a 1 here shows that closing did not set off
        // the opening sound again.
        Assert.Equal(1, f.Sound("DoorOpen").PlayCount);
    }
}
