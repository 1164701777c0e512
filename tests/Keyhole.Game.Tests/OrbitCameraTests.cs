/*
 * Runs two camera components in small headless scenes and checks where they put the camera: one
 * orbits a target and is steered by mouse or touch, the other trails an object found by its tag. A
 * test builds its scene, queues input, advances the host by whole frames and then reads the pose
 * or the yaw and pitch. Input must be set before the Step that is meant to see it. Expected angles
 * and positions are worked out from the frame length, so changing that length changes the numbers.
 * The drag flag is static and therefore shared by every orbit camera in the process.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class OrbitCameraTests
{
    /// <summary>A target at (0, 1, 0) and an orbit camera with the given starting Euler angles.</summary>
    private static (HeadlessHost, RG_RotateAround, SceneObject camera) Orbit(Vector3? rotation = null, float? rotationSpeed = null, Platform platform = Platform.Desktop)
    {
        // Speeds are multiplied by this frame time, so 60 steps make one second in the tests built
        // on it.
        var host = DeviceFixtures.Host(1f / 60f, platform);
        var orbit = new Comp<RG_RotateAround> { [nameof(RG_RotateAround.target)] = Ref.At("/Statue") };
        // Left unset when null, so that the component's own default speed applies.
        if (rotationSpeed != null) orbit[nameof(RG_RotateAround.rotationSpeed)] = rotationSpeed.Value;
        host.Add(JsonOut.Scene(
            new Obj("Statue") { Position = new Vector3(0, 1, 0) },
            new Obj("Camera") { Rotation = rotation ?? new Vector3(10, 30, 0), Components = { new Comp<CameraView>(), orbit } }));
        // One frame has already run when the caller gets the camera. Tests that count frames must
        // include it.
        host.Step(1);
        var camera = host.Find("Camera");
        return (host, camera.Get<RG_RotateAround>(), camera);
    }

    /// <summary>
    /// Presses at the start point and spends one frame there before moving, so the press and the
    /// first movement fall in different frames. Each later position is computed from the start, and
    /// the pointer is still down at the end: a caller that wants a release must do it itself.
    /// </summary>
    private static void Drag(HeadlessHost host, Vector2 from, Vector2 step, int frames)
    {
        host.Input.MovePointer(from);
        host.Input.PressPointer();
        host.Step(1);
        for (int i = 1; i <= frames; i++)
        {
            host.Input.MovePointer(from + step * i);
            host.Step(1);
        }
    }

    [Fact]
    public void TheCameraCirclesItsTargetAtTheDistanceLookingAtIt()
    {
        var (host, orbit, camera) = Orbit();
        using (host)
        {
            // The yaw comes from the Y Euler angle and the pitch from the X one, so a rotation of
            // (10, 30, 0) reads back as (30, 10).
            Assert.Equal(30f, orbit.YawPitch.X, 3);
            Assert.Equal(10f, orbit.YawPitch.Y, 3);
            var target = new Vector3(0, 1, 0);
            Assert.Equal(10f, Vector3.Distance(camera.Node.Position, target), 3);
            var toTarget = Vector3.Normalize(target - camera.Node.Position);
            // A dot product above 0.9999 allows the view to be off by about 0.8 degrees.
            Assert.True(Vector3.Dot(toTarget, camera.Node.Forward) > 0.9999f);
        }
    }

    [Fact]
    public void DraggingSidewaysTurnsTheYawWithoutLimitAndLeavesThePitch()
    {
        var (host, orbit, _) = Orbit();
        using (host)
        {
            // 40 units a frame is "Mouse X" 4, times 250 x 0.02: 20 degrees a frame once the drag has begun.
            Drag(host, new Vector2(200, 300), new Vector2(40, 0), 25);
            Assert.True(RG_RotateAround.isDrag);
            // Of the 25 moved frames the first only begins the drag, which leaves 24 that turn.
            // The sum of 510 is expected as it stands, not wrapped to 150.
            Assert.Equal(30f + 24 * 20f, orbit.YawPitch.X, 2);
            Assert.Equal(10f, orbit.YawPitch.Y, 3);
        }
    }

    /// <summary>
    /// Moving towards larger y lowers the pitch and moving towards smaller y raises it. From the
    /// starting 10 degrees there are 30 to go down to -20 and 70 to go up to 80, and 60 frames are
    /// enough to press against either limit.
    /// </summary>
    [Theory]
    [InlineData(3f, -20f)]
    [InlineData(-3f, 80f)]
    public void DraggingUpOrDownStopsThePitchAtItsLimits(float dy, float limit)
    {
        var (host, orbit, camera) = Orbit();
        using (host)
        {
            Drag(host, new Vector2(600, 360), new Vector2(0, dy * 10f), 60);
            Assert.Equal(limit, orbit.YawPitch.Y, 3);
            // Being held at a limit must not pull the camera off its circle of radius 10.
            Assert.Equal(10f, Vector3.Distance(camera.Node.Position, new Vector3(0, 1, 0)), 3);
        }
    }

    [Fact]
    public void APitchBeyondTheLimitsIsBroughtBackOnTheFirstFrameAndASlightUpwardTiltIsKept()
    {
        // No input is given: the single frame inside Orbit has to do the limiting.
        var (host, orbit, _) = Orbit(rotation: new Vector3(85, 0, 0));
        using (host) Assert.Equal(80f, orbit.YawPitch.Y, 3);

        // An angle of -10 is the same direction as 350. It must be treated as -10, inside the
        // range of -20 to 80, because 350 would be cut to 80.
        var (up, upOrbit, _) = Orbit(rotation: new Vector3(-10, 0, 0));
        using (up) Assert.Equal(-10f, upOrbit.YawPitch.Y, 3);
    }

    [Fact]
    public void WithoutADragItStandsStillOrTurnsAtItsIdleRate()
    {
        var (host, orbit, camera) = Orbit();
        using (host)
        {
            var pose = camera.Node.Position;
            host.Step(120);
            // Compared without a tolerance, so even a tiny drift over the 120 frames fails.
            Assert.Equal(pose, camera.Node.Position);
            Assert.Equal(30f, orbit.YawPitch.X, 4);
        }
        // Rate 2: 2 x dt x 250 x 0.02 = 10 degrees a second, from the first frame on.
        var (idle, idleOrbit, _) = Orbit(rotationSpeed: 2);
        using (idle)
        {
            // With the frame already run in Orbit this makes 60, one second, so the yaw goes from
            // 30 to 40.
            idle.Step(59);
            Assert.Equal(40f, idleOrbit.YawPitch.X, 2);
        }
    }

    [Fact]
    public void AReleaseAfterMovingBothWaysKeepsSteeringForAMomentThenStops()
    {
        var (host, _, _) = Orbit();
        using (host)
        {
            // Both axes move by 6 units a frame, which is what sets this case apart from the
            // release after a one-axis drag.
            Drag(host, new Vector2(200, 200), new Vector2(6, 6), 5);
            host.Input.ReleasePointer();
            host.Step(1);
            // The drag outlives the release by at least one frame and must be over by the fourth.
            Assert.True(RG_RotateAround.isDrag);
            host.Step(3);
            Assert.False(RG_RotateAround.isDrag);
        }
    }

    [Fact]
    public void AReleaseAfterMovingAlongOneAxisOnlyEndsTheDragAtOnce()
    {
        var (host, orbit, _) = Orbit();
        using (host)
        {
            // The half unit of vertical movement a frame is small enough for this to count as a
            // one-axis drag.
            Drag(host, new Vector2(200, 200), new Vector2(10, 0.5f), 6);
            host.Input.ReleasePointer();
            host.Step(1);
            Assert.False(RG_RotateAround.isDrag);
            float yaw = orbit.YawPitch.X;
            // A large jump with the button up would show at once if the pointer still steered.
            host.Input.MovePointer(new Vector2(900, 500));
            host.Step(2);
            Assert.Equal(yaw, orbit.YawPitch.X);
        }
    }

    [Fact]
    public void OnAPhoneOneFingerTurnsTheCameraAndASecondFingerEndsTheDragWhileTheFirstMoves()
    {
        var (host, orbit, _) = Orbit(platform: Platform.Android);
        using (host)
        {
            var at = new Vector2(300, 300);
            host.Input.Touch(new Touch(1, at, TouchState.Down));
            host.Step(1);
            for (int i = 0; i < 5; i++)
            {
                at += new Vector2(20, 0);
                host.Input.Touch(new Touch(1, at, TouchState.Moved));
                host.Step(1);
            }
            // As with the mouse, the first of the five moves only begins the drag, so four of them
            // turn the camera, from 30 to 190.
            Assert.True(RG_RotateAround.isDrag);
            // 20 units a frame times 250 x 0.008: 40 degrees a frame once the drag has begun.
            Assert.Equal(30f + 4 * 40f, orbit.YawPitch.X, 2);

            float yaw = orbit.YawPitch.X;
            for (int i = 0; i < 3; i++)
            {
                at += new Vector2(20, 0);
                host.Input.Touch(new Touch(1, at, TouchState.Moved));
                // The second finger is reported again in every frame, resting, while the first
                // goes on moving.
                host.Input.Touch(new Touch(2, new Vector2(900, 300), TouchState.Still));
                host.Step(1);
            }
            Assert.False(RG_RotateAround.isDrag);
            // The first finger has moved another 60 units, yet none of it may reach the yaw.
            Assert.Equal(yaw, orbit.YawPitch.X, 3);
        }
    }

    [Fact]
    public void WithoutATargetTheCameraIsLeftAlone()
    {
        using var host = DeviceFixtures.Host();
        // The idle speed is set on purpose: a camera that turned without a target would leave its
        // place within the 30 frames.
        host.Add(JsonOut.Scene(
            new Obj("Camera")
            {
                Position = new Vector3(1, 2, 3),
                Components = { new Comp<RG_RotateAround> { [nameof(RG_RotateAround.rotationSpeed)] = 5 } },
            }));
        host.Step(30);
        Assert.Equal(new Vector3(1, 2, 3), host.Find("Camera").Node.Position);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }
}

public class OrbitCameraFollowTests
{
    /// <summary>
    /// Unlike Orbit, this returns before any frame has run, so a test can still adjust the camera's
    /// pose. The component gets no target reference and has to find the player by tag.
    /// </summary>
    private static HeadlessHost Follow(Vector3 playerRotation, Vector3 cameraPosition, string playerTag = "Player")
    {
        var host = DeviceFixtures.Host(0.05f);
        host.Add(JsonOut.Scene(
            new Obj("Agent") { Tag = playerTag, Position = new Vector3(4, 0, 4), Rotation = playerRotation },
            new Obj("Camera")
            {
                Position = cameraPosition,
                Components = { new Comp<SmoothFollow> { [nameof(SmoothFollow.distance)] = 6, [nameof(SmoothFollow.height)] = 3 } },
            }));
        return host;
    }

    [Fact]
    public void ItSettlesBehindAndAboveThePlayerLookingAtIt()
    {
        using var host = Follow(new Vector3(0, 90, 0), new Vector3(0, 10, 0));
        host.Step(200);
        var camera = host.Find("Camera").Node;
        // A yaw of 90 faces +X, so 6 behind and 3 above (4, 0, 4) is (-2, 3, 4). The 200 frames
        // are 10 seconds of settling.
        Assert.True(Vector3.Distance(new Vector3(-2, 3, 4), camera.Position) < 0.01f, $"camera at {camera.Position}");
        var toAgent = Vector3.Normalize(new Vector3(4, 0, 4) - camera.Position);
        Assert.True(Vector3.Dot(toAgent, camera.Forward) > 0.9999f);
    }

    [Fact]
    public void HeightAndTurnAreEasedNotSnapped()
    {
        // The camera starts 6 behind an unturned player, already at the right distance, with only
        // the height and the turn left to ease.
        using var host = Follow(new Vector3(0, 90, 0), new Vector3(4, 10, -2));
        host.Step(1);
        var camera = host.Find("Camera").Node;
        // Height damping 3 at 0.05 s: 15 % of the way from 10 to 3 in the first frame.
        Assert.Equal(10f - 7f * 0.15f, camera.Position.Y, 3);
        // Snapping would give a yaw near 90, and not turning would leave it at 0.
        Assert.True(camera.Euler.Y > 1f && camera.Euler.Y < 30f, $"yaw {camera.Euler.Y}");
    }

    [Theory]
    [InlineData(190f, 170f)]   // 20 degrees down through 180
    [InlineData(350f, 10f)]    // 20 degrees up through 0/360, never 340 the other way
    [InlineData(10f, 350f)]
    public void TurningThroughTheSeamTakesTheShortWay(float cameraYaw, float playerYaw)
    {
        // The camera starts behind the player as if the player had faced cameraYaw, looking the same way.
        var look = Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(0, cameraYaw, 0));
        var start = new Vector3(4, 0, 4) - look * 6f + new Vector3(0, 3, 0);
        using var host = Follow(new Vector3(0, playerYaw, 0), new Vector3(start.X, 3, start.Z));
        var camera = host.Find("Camera").Node;
        // The scene gives the camera no rotation, so it must be turned to cameraYaw before the
        // first frame.
        camera.LookAt(camera.Position + look);
        float turn = Angles.Delta(cameraYaw, playerYaw);
        for (int i = 0; i < 100; i++)
        {
            host.Step(1);
            float done = Angles.Delta(cameraYaw, camera.Euler.Y);
            // Checked in each frame, since the final yaw alone cannot tell which way round the
            // camera went. For 350 to 10 the turn is +20, so passing through 0 reads as +10, while
            // setting off the long way would read as negative. The upper bound also rules out
            // overshooting.
            Assert.True(done * MathF.Sign(turn) >= -0.1f && MathF.Abs(done) <= 20.1f, $"frame {i}: yaw {camera.Euler.Y}");
        }
        Assert.True(MathF.Abs(Angles.Delta(playerYaw, camera.Euler.Y)) < 0.5f, $"yaw {camera.Euler.Y}");
    }

    [Fact]
    public void WithNoPlayerAndNoTargetItStaysPut()
    {
        // With the tag changed, the search for a player finds nothing.
        using var host = Follow(new Vector3(0, 0, 0), new Vector3(1, 2, 3), playerTag: "Enemy");
        host.Step(20);
        Assert.Equal(new Vector3(1, 2, 3), host.Find("Camera").Node.Position);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }
}
