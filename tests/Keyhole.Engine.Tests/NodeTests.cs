/*
 * Checks the geometry and the tree of scene nodes: Euler angles, world and local poses, parenting,
 * looking, turning and lookup by path. Most tests place nodes through their local values and
 * compare the world values with results worked out by hand. Vectors are compared by distance
 * within a tolerance, since rotations pass through floating-point quaternions. Turns are compared
 * by where they send vectors when different angles may stand for the same turn.
 */
using System.Numerics;

namespace Keyhole.Engine.Tests;

public sealed class NodeTests
{
    private const float Eps = 1e-3f;

    /// <summary>
    /// Compares by the distance between the points, not by component. A NaN in the result fails
    /// too, because NaN is not less than eps.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float eps = Eps) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");

    /// <summary>
    /// Builds the expected rotation straight from an axis and an angle, so it does not depend on
    /// Angles.FromEuler, which it is used to check.
    /// </summary>
    private static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * Angles.ToRad);

    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(30, 45, 60, 30, 45, 60)]
    [InlineData(-30, 0, 0, 330, 0, 0)]
    [InlineData(10, 370, -5, 10, 10, 355)]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(89.9f, 45, 0, 89.9f, 45, 0)]
    [InlineData(-89.5f, 200, 10, 270.5f, 200, 10)]
    [InlineData(0, 0, 359.9999f, 0, 0, 0)]
    public void EulerAnglesReadBackIn0To360(float x, float y, float z, float ex, float ey, float ez)
    {
        // Angles come back wrapped: -30 reads as 330 and 370 as 10. The input 359.9999 has to come
        // back near 0, since a value just under 360 would be almost 360 away from the expected
        // one.
        var back = Angles.ToEuler(Angles.FromEuler(x, y, z));
        Near(new Vector3(ex, ey, ez), back, 0.02f);
        Assert.InRange(back.X, 0f, 360f - 1e-4f);
        Assert.InRange(back.Y, 0f, 360f - 1e-4f);
        Assert.InRange(back.Z, 0f, 360f - 1e-4f);
    }

    [Theory]
    [InlineData(20, 30, 40)]
    [InlineData(90, 30, 10)]
    [InlineData(-90, 75, 20)]
    [InlineData(120, 250, 300)]
    public void EulerAnglesTurnAboutZThenXThenY(float x, float y, float z)
    {
        var q = Angles.FromEuler(x, y, z);
        // Concatenate applies its first argument first, so this turns about Z, then X, then Y. A
        // different nesting would be a different rotation.
        var byHand = Quaternion.Concatenate(Quaternion.Concatenate(About(Vector3.UnitZ, z), About(Vector3.UnitX, x)), About(Node.WorldUp, y));
        // Three perpendicular vectors pin a rotation down completely; a single one would not
        // reveal a turn about itself.
        foreach (var v in new[] { Vector3.UnitX, Node.WorldUp, Vector3.UnitZ })
        {
            Near(Vector3.Transform(v, byHand), Vector3.Transform(v, q));
            // Reading back may give other angles (at 90 degrees pitch, or beyond), but always the same turn.
            Near(Vector3.Transform(v, q), Vector3.Transform(v, Angles.FromEuler(Angles.ToEuler(q))));
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 0)]
    [InlineData(30, 90)]
    [InlineData(-20, 135)]
    [InlineData(60, 270)]
    public void PitchAndYawTurnLikeAnOrbitCamera(float pitch, float yaw)
    {
        using var host = TestHost.Create();
        var cam = host.World.Create("Camera").Node;
        cam.Euler = new Vector3(pitch, yaw, 0);
        // For pitch 30 and yaw 90 the expected forward is (0.866, -0.5, 0): towards +X and half a
        // unit down.
        float p = pitch * Angles.ToRad, w = yaw * Angles.ToRad;
        // Positive pitch looks down, positive yaw turns right (from +Z towards +X); the right side stays level.
        Near(new Vector3(MathF.Sin(w) * MathF.Cos(p), -MathF.Sin(p), MathF.Cos(w) * MathF.Cos(p)), cam.Forward);
        Assert.Equal(0f, cam.Right.Y, 4);
        // The height of Up is the cosine of the pitch. The pitches here run from -20 to 60, so it
        // stays positive, at least 0.5, and the camera is not upside down.
        Assert.True(cam.Up.Y >= 0f);
    }

    [Fact]
    public void ChildPoseFollowsParentPositionRotationAndScale()
    {
        using var host = TestHost.Create();
        var parent = host.World.Create("Parent").Node;
        parent.LocalPosition = new Vector3(1, 2, 3);
        parent.LocalEuler = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = host.World.Create("Child", parent.Owner).Node;
        child.LocalPosition = new Vector3(1, 0, 0);
        child.LocalEuler = new Vector3(0, 90, 0);
        child.LocalScale = new Vector3(1, 3, 1);

        Near(new Vector3(1, 2, 1), child.Position);     // +X turned 90 about Y is -Z, doubled
        // The two yaws of 90 add up to 180, and the child's scale (1, 3, 1) is doubled by its
        // parent to (2, 6, 2).
        Near(new Vector3(0, 180, 0), child.Euler);
        Near(new Vector3(2, 6, 2), child.WorldScale);
        Near(new Vector3(-1, 0, 0), child.Right);

        // Setting the world position solves for the local one: the offset from the parent is (0,
        // 0, 2), turning back gives (-2, 0, 0), and dividing by the scale 2 gives (-1, 0, 0).
        child.Position = new Vector3(1, 2, 5);
        Near(new Vector3(-1, 0, 0), child.LocalPosition);

        // Moving the parent moves the child in the world, not in its parent.
        parent.LocalPosition += new Vector3(0, 10, 0);
        Near(new Vector3(1, 12, 5), child.Position);
        Near(new Vector3(-1, 0, 0), child.LocalPosition);

        var p = new Vector3(0.5f, -1, 2);
        // A round trip through both conversions must return the same point, with position,
        // rotation and uneven scale all in play.
        Near(p, child.PointToLocal(child.PointToWorld(p)));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnlessAskedNotTo()
    {
        using var host = TestHost.Create();
        var a = host.World.Create("A").Node;
        a.LocalPosition = new Vector3(5, 0, 0);
        a.LocalEuler = new Vector3(0, 45, 0);
        a.LocalScale = new Vector3(2, 2, 2);
        var o = host.World.Create("O").Node;
        o.LocalPosition = new Vector3(1, 1, 1);
        o.LocalEuler = new Vector3(10, 20, 30);

        // The world pose is kept by default, so the local values have to change: under a parent
        // scaled by 2, a world scale of 1 means a local scale of 0.5.
        o.SetParent(a);
        Near(new Vector3(1, 1, 1), o.Position);
        Near(new Vector3(10, 20, 30), o.Euler, 0.01f);
        Near(Vector3.One, o.WorldScale);

        var b = host.World.Create("B").Node;
        b.LocalPosition = new Vector3(0, 7, 0);
        o.SetParent(b, keepWorldPose: false);
        // The local position is carried over as it stands. B has no rotation or scale of its own,
        // so the world position is a plain sum.
        Near(new Vector3(0, 7, 0) + o.LocalPosition, o.Position);
        // B is already the parent of o, so this would close a loop in the tree and is refused.
        Assert.Throws<InvalidOperationException>(() => b.SetParent(o));
    }

    [Fact]
    public void LookAtPointsForwardAtTheTargetAndKeepsRightLevelWhenLookingStraightUp()
    {
        using var host = TestHost.Create();
        var n = host.World.Create("Eye").Node;
        n.LocalPosition = new Vector3(1, 1, 1);
        // The offset to the target is (3, 4, 0), of length 5, so forward should be (0.6, 0.8, 0).
        n.LookAt(new Vector3(4, 5, 1));
        Near(Vector3.Normalize(new Vector3(3, 4, 0)), n.Forward);
        // Looking straight up makes forward parallel to the up axis, so the two no longer
        // determine a right side. The expected result settles on +X, and the same holds for
        // looking straight down.
        n.LookAt(new Vector3(1, 10, 1));
        Near(Node.WorldUp, n.Forward);
        Near(Vector3.UnitX, n.Right);
        n.LookAt(new Vector3(1, -10, 1));
        Near(-Node.WorldUp, n.Forward);
        Near(Vector3.UnitX, n.Right);
    }

    [Fact]
    public void TurnIsAboutOwnAxesOrTheWorlds()
    {
        using var host = TestHost.Create();
        var n = host.World.Create("N").Node;
        n.LocalEuler = new Vector3(0, 90, 0);   // facing +X
        n.Turn(new Vector3(90, 0, 0));          // pitch about its own right (-Z): faces down
        Near(-Node.WorldUp, n.Forward);
        // The turn above changed the rotation, so the node is set to face +X again before the
        // second case.
        n.LocalEuler = new Vector3(0, 90, 0);
        n.Turn(new Vector3(0, 0, 90), inWorld: true); // about world Z: +X forward turns to +Y
        Near(Node.WorldUp, n.Forward);
        n.LocalRotation = Quaternion.Identity;
        n.Translate(new Vector3(0, 0, 2));
        Near(new Vector3(0, 0, 2), n.Position);
    }

    [Fact]
    public void PoseVersionGrowsForTheMovedNodeAndEveryDescendant()
    {
        using var host = TestHost.Create();
        var a = host.World.Create("A");
        var b = host.World.Create("B", a);
        var c = host.World.Create("C", b);
        int va = a.Node.PoseVersion, vc = c.Node.PoseVersion;
        _ = c.Node.Position;
        a.Node.LocalPosition = Vector3.One;
        // Reads the pose between the two moves, so that the second move has to reach C anew and
        // the two cannot count as one.
        _ = c.Node.Position;
        a.Node.LocalPosition = Vector3.UnitX;
        Assert.True(a.Node.PoseVersion > va);
        // C is two levels below A and was not touched itself, yet its version must rise at least
        // once for each of A's two moves.
        Assert.True(c.Node.PoseVersion >= vc + 2);
        Near(Vector3.UnitX, c.Node.Position);
    }

    [Fact]
    public void ChildrenByIndexNameAndPath()
    {
        using var host = TestHost.Create();
        var root = host.World.Create("Canvas");
        var menu = host.World.Create("Menu", root);
        var play = host.World.Create("Play", menu);
        var quit = host.World.Create("Quit", menu);
        Assert.Equal(2, menu.ChildCount);
        Assert.Same(quit, menu.Child(1));
        Assert.Same(play, menu.ChildNamed("Play"));
        // A path given to an object starts below that object, while a path given to the world
        // starts with the name of a root, as in "Canvas/Menu/Quit".
        Assert.Same(play, root.FindPath("Menu/Play"));
        Assert.Same(quit, host.World.FindPath("Canvas/Menu/Quit"));
        Assert.Equal("Canvas/Menu/Quit", quit.Path);
        Assert.Same(menu, quit.Parent);
        Assert.Null(host.World.FindPath("Canvas/Nope"));
    }
}
