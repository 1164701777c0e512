/*
 * Checks which collider a ray meets first, how far away, and with what point and normal. Tests
 * place colliders through PhysicsFixture, move or switch them, and ask Physics.Raycast or
 * RaycastFromCamera directly. Many queries follow a change with no step between, so they must see
 * the current pose, size and enabled state rather than those of the last step or query. Expected
 * distances are worked out from the near face of each shape, which is its centre less its half
 * size or radius.
 */
using System.Numerics;

namespace Keyhole.Engine.Tests;

public sealed class PhysicsRayTests
{
    /// <summary>
    /// Starts at the origin, so a hit's distance equals its z.
    /// </summary>
    private static readonly Ray AlongZ = new(Vector3.Zero, Vector3.UnitZ);

    [Theory]
    [InlineData(100f, true, "Gate", 2.5f)]     // the trigger in front comes first
    [InlineData(100f, false, "Wall", 4.5f)]    // unless triggers are left out
    [InlineData(4.4f, false, null, 0f)]        // the wall lies beyond the distance
    [InlineData(float.PositiveInfinity, false, "Wall", 4.5f)]
    public void RayHitsTheFirstColliderWithinTheDistance(float maxDistance, bool includeZones, string? expected, float distance)
    {
        using var f = new PhysicsFixture();
        // The farthest box is made first, so taking the first one created would give the wrong
        // answer. Near faces are at z 9.5 for Far, 4.5 for Wall and 2.5 for Gate; Aside spans x
        // 2.5 to 3.5 and is never on the ray.
        f.Box("Far", new Vector3(0, 0, 10), Vector3.One);
        f.Box("Wall", new Vector3(0, 0, 5), Vector3.One);
        f.Sphere("Gate", new Vector3(0, 0, 3), 0.5f, trigger: true);
        f.Box("Aside", new Vector3(3, 0, 2), Vector3.One);

        bool found = f.Physics.Raycast(AlongZ, maxDistance, out var hit, includeZones);

        Assert.Equal(expected != null, found);
        if (expected == null) return;
        Assert.Equal(expected, hit.Collider.Object.Name);
        Assert.Equal(distance, hit.Distance, 4);
        Assert.Equal(new Vector3(0, 0, distance), hit.Point);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
    }

    /// <summary>
    /// Rays pass a grid cell by when they miss everything in it, so what moves, grows or goes within a cell must
    /// still be met where it now is: a crate slid across under the ray's height, one raised into it, one
    /// scaled up into it, and the one left in a cell its neighbour has gone from.
    /// </summary>
    [Fact]
    public void RaysMeetWhatMovedGrewOrStayedWithinItsCell()
    {
        using var f = new PhysicsFixture();
        var ray = new Ray(new Vector3(-3, 1.5f, 1), Vector3.UnitX);
        var slid = f.Box("Slid", new Vector3(0.5f, 0.5f, 1.5f), new Vector3(0.5f, 0.5f, 0.5f));
        var left = f.Box("Left", new Vector3(2.5f, 0.5f, 1.2f), new Vector3(0.5f, 0.5f, 0.5f));
        // Both boxes reach only up to y 0.75 while the ray runs at y 1.5. This first query also
        // lets the search take note of the old places before anything changes.
        Assert.False(f.Physics.Raycast(ray, 20f, out _));

        // The box now spans y 1.15 to 1.65 and z 0.95 to 1.45, so it holds the ray's line at y
        // 1.5, z 1. No step runs before the query.
        slid.Node.Position = new Vector3(0.5f, 1.4f, 1.2f);   // raised into the ray's way, in the same cell
        Assert.True(f.Physics.Raycast(ray, 20f, out var hit));
        Assert.Equal("Slid", hit.Collider.Object.Name);

        slid.Destroy();
        f.Steps();
        Assert.False(f.Physics.Raycast(ray, 20f, out _));
        // Height 0.5 times 5 is 2.5, so the box spans y -0.75 to 1.75 and crosses the ray. Its
        // near face stays at x 2.25, which is 5.25 from the start at x -3.
        left.Node.LocalScale = new Vector3(1, 5f, 1);         // grown up into it
        Assert.True(f.Physics.Raycast(ray, 20f, out hit));
        Assert.Equal("Left", hit.Collider.Object.Name);
        Assert.Equal(5.25f, hit.Distance, 3);
    }

    [Fact]
    public void RayHitsTheFaceOfARotatedBoxAtItsExactPoint()
    {
        using var f = new PhysicsFixture();
        f.Box("Pillar", new Vector3(0, 0, 5), Vector3.One, euler: new Vector3(0, 45, 0));
        // The turned box points an edge at the origin, at z 5 - 0.7071. Aiming at x 0.1 avoids
        // that edge and strikes a face, which slopes back by 0.1 there, giving about 4.3929.
        Assert.True(f.Physics.Raycast(new Ray(new Vector3(0.1f, 0, 0), Vector3.UnitZ), 10f, out var hit));
        float h = MathF.Sqrt(0.5f);
        Assert.Equal(5f - h + 0.1f, hit.Distance, 4);
        // Only the size of the X part is checked here; Z must be negative, facing back towards the
        // ray.
        Assert.Equal(h, MathF.Abs(hit.Normal.X), 4);
        Assert.Equal(-h, hit.Normal.Z, 4);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 1f, 4.5f)]   // the side of a capsule lying along X
    [InlineData(5f, 0f, 5f, -1f, 0f, 0f, 3f)]    // its round end
    [InlineData(0f, 3f, 5f, 0f, -1f, 0f, 2.5f)]  // from above
    [InlineData(0f, 0.6f, 0f, 0f, 0f, 1f, -1f)]  // passes over it
    public void RayAgainstACapsule(float ox, float oy, float oz, float dx, float dy, float dz, float distance)
    {
        using var f = new PhysicsFixture();
        // The height of 4 includes the round ends, so the capsule spans x -2 to 2 with a radius of
        // 0.5. That gives 5 - 0.5 = 4.5 from the side, 5 - 2 = 3 from the end and 3 - 0.5 = 2.5
        // from above. At y 0.6 the ray passes 0.1 clear.
        f.Capsule("Log", new Vector3(0, 0, 5), 0.5f, 4f, axis: 0);
        bool found = f.Physics.Raycast(new Ray(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz)), 50f, out var hit);
        // A negative distance in the row marks a miss, so the distance is compared only for hits.
        Assert.Equal(distance >= 0f, found);
        if (found) Assert.Equal(distance, hit.Distance, 4);
    }

    [Fact]
    public void RayFromInsideAZoneHitsWhatLiesBeyond()
    {
        using var f = new PhysicsFixture();
        // The room spans -10 to 10 on each axis, so the ray starts inside it and never enters it.
        // The lamp's near side at z 5 must be reported instead of the room at distance zero.
        f.Box("Room", Vector3.Zero, new Vector3(20, 20, 20), trigger: true);
        f.Sphere("Lamp", new Vector3(0, 0, 6), 1f);
        Assert.True(f.Physics.Raycast(AlongZ, 100f, out var hit));
        Assert.Equal("Lamp", hit.Collider.Object.Name);
    }

    [Fact]
    public void RaySeesCollidersWhereTheyAreNowAndNotSwitchedOffOnes()
    {
        using var f = new PhysicsFixture();
        var door = f.Box("Door", new Vector3(0, 0, 5), Vector3.One);
        // Lets a step see the door in its first place, so a search that kept that place would miss
        // it after the move.
        f.Steps(1);
        door.Node.Position = new Vector3(0, 0, 300); // far along, many cells away
        Assert.True(f.Physics.Raycast(AlongZ, 1000f, out var hit));
        Assert.Equal(299.5f, hit.Distance, 3);
        door.Get<BoxVolume>().Enabled = false;
        Assert.False(f.Physics.Raycast(AlongZ, 1000f, out _));
        // Switched on again before hiding, so that the second miss can only come from Show(false).
        door.Get<BoxVolume>().Enabled = true;
        door.Show(false);
        Assert.False(f.Physics.Raycast(AlongZ, 1000f, out _));
    }

    /// <summary>
    /// A door (a box collider) under a frame under a wing; each way of moving it, after a query has seen it
    /// once. The second ray runs well clear of the door's old place, so only the door's new place can answer.
    /// </summary>
    [Theory]
    [InlineData("door", 10f, 59.5f)]
    [InlineData("frame", 10f, 59.5f)]
    [InlineData("wing turned", -2f, 34.5f)]
    [InlineData("wing scaled", 10f, 44.5f)]
    [InlineData("moved to another parent", 12f, 84.5f)]
    [InlineData("moved while switched off", 10f, 59.5f)]
    public void RaysFollowAColliderHoweverItsPlaceChanges(string how, float rayX, float distance)
    {
        using var f = new PhysicsFixture();
        var wing = f.Runtime.World.Create("Wing");
        var frame = f.Runtime.World.Create("Frame");
        frame.Node.SetParent(wing.Node);
        var door = f.Box("Door", new Vector3(2, 0, 5), Vector3.One);
        // The wing and frame have not been moved yet, so the door's local and world positions are
        // both (2, 0, 5). The distances expected for the cases below build on that.
        door.Node.SetParent(frame.Node);
        var elsewhere = f.Runtime.World.Create("Elsewhere");
        elsewhere.Node.Position = new Vector3(10, 0, 40);
        // This query must come before the change, since it is what gives the search an old place
        // to hold on to. The near face at z 4.5 is 44.5 from z -40.
        Assert.True(f.Physics.Raycast(new Ray(new Vector3(2, 0, -40), Vector3.UnitZ), 1000f, out var before));
        Assert.Equal(44.5f, before.Distance, 3);

        var collider = door.Get<BoxVolume>();
        switch (how)
        {
            case "door": door.Node.Position = new Vector3(10, 0, 20); break;
            // The frame at (8, 0, 15) plus the door's offset (2, 0, 5) gives (10, 0, 20), the same
            // place as moving the door itself. The near face at z 19.5 is 59.5 away.
            case "frame": frame.Node.Position = new Vector3(8, 0, 15); break;
            // Half a turn takes (2, 0, 5) to (-2, 0, -5), so the near face is at z -5.5, which is
            // 34.5 from the start.
            case "wing turned": wing.Node.Euler = new Vector3(0, 180, 0); break;
            // The wider scale moves the centre to x 10 and stretches the box to x 7.5 to 12.5,
            // while z and the distance of 44.5 stay the same.
            case "wing scaled": wing.Node.LocalScale = new Vector3(5, 1, 1); break;
            // Because the world pose is not kept, the offset (2, 0, 5) now counts from (10, 0,
            // 40). The door lands at (12, 0, 45), with its near face 84.5 away.
            case "moved to another parent": door.Node.SetParent(elsewhere.Node, keepWorldPose: false); break;
            case "moved while switched off":
                collider.Enabled = false;
                door.Node.Position = new Vector3(10, 0, 20);
                collider.Enabled = true;
                break;
        }
        Assert.True(f.Physics.Raycast(new Ray(new Vector3(rayX, 0, -40), Vector3.UnitZ), 1000f, out var after), "the moved door is not hit");
        Assert.Equal(distance, after.Distance, 3);
        Assert.Same(collider, after.Collider);
    }

    [Fact]
    public void ALargeFloorIsHitFromAnywhere()
    {
        using var f = new PhysicsFixture();
        // Half of 400 is 200, so the point (150, -170) is above the floor though far from its
        // centre. The top is at -0.5 + 0.5 = 0, which is 10 below the start.
        f.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400));
        Assert.True(f.Physics.Raycast(new Ray(new Vector3(150, 10, -170), new Vector3(0, -1, 0)), 20f, out var hit));
        Assert.Equal(10f, hit.Distance, 4);
        Assert.Equal(new Vector3(0, 1, 0), hit.Normal);
    }

    [Fact]
    public void CameraRayTurnsWithTheCamera()
    {
        using var f = new PhysicsFixture();
        var cam = f.Host.World.Create("Camera").Add<CameraView>();
        cam.Node.Euler = new Vector3(0, 90, 0); // looking along +X
        f.Box("Target", new Vector3(10, 0, 0), Vector3.One);
        // The middle pixel looks straight along the camera's forward direction, so the hit is on
        // the near face at x 9.5. The pixel tried afterwards is 340 lower and looks too steeply to
        // touch the box.
        Assert.True(f.Physics.RaycastFromCamera(cam, new Vector2(640, 360), 100f, out var hit));
        Assert.Equal("Target", hit.Collider.Object.Name);
        Assert.Equal(new Vector3(9.5f, 0, 0), hit.Point);
        Assert.False(f.Physics.RaycastFromCamera(cam, new Vector2(640, 700), 100f, out _));
    }

    [Fact]
    public void RaycastFromCameraFindsWhatIsUnderThePointer()
    {
        using var f = new PhysicsFixture();
        var cam = f.Host.World.Create("Camera").Add<CameraView>();
        cam.Node.Position = new Vector3(0, 5, -10);
        f.Box("Left", new Vector3(-3, 5, 0), Vector3.One);
        f.Box("Right", new Vector3(3, 5, 0), Vector3.One);
        // The pixels 827 and 453 lie 187 either side of the middle at 640, matching boxes placed 3
        // either side of the camera. A mirrored X would swap the two names. The middle ray passes
        // through the gap between x -2.5 and 2.5.
        Assert.True(f.Physics.RaycastFromCamera(cam, new Vector2(827, 360), 50f, out var hit));
        Assert.Equal("Right", hit.Collider.Object.Name);
        Assert.True(f.Physics.RaycastFromCamera(cam, new Vector2(453, 360), 50f, out hit));
        Assert.Equal("Left", hit.Collider.Object.Name);
        Assert.False(f.Physics.RaycastFromCamera(cam, new Vector2(640, 360), 50f, out _));
    }
}
