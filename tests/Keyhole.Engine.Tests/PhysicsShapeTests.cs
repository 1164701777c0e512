/*
 * Checks the exact shape tests behind contacts, as well as the bounds and debug outlines of
 * colliders. Most tests put a trigger at the origin and either run Probe over a list of points or
 * place one other body, then read ContactCount after a step. Points are chosen just inside and
 * just outside the true surface, and some lie inside the world bounds but off the shape, so that a
 * test of bounds alone would fail.
 */
using System.Numerics;

namespace Keyhole.Engine.Tests;

/// <summary>Overlaps honour the node's world pose: rotated and scaled boxes, scaled spheres, capsules along each axis.</summary>
public sealed class PhysicsShapeTests
{
    /// <summary>Puts a small moving probe sphere at each point and says whether it touched the trigger at the origin.</summary>
    private static bool[] Probe(PhysicsFixture f, float probeRadius, params Vector3[] points)
    {
        // Begins far off so that it touches nothing before the first point. Each call adds another
        // sphere, and ContactCount covers the whole world, so call this once per fixture with no
        // other contact present.
        var probe = f.Sphere("Probe", new Vector3(100, 100, 100), probeRadius, body: true);
        var touched = new bool[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            probe.Node.Position = points[i];
            // One step must both end the contact from the previous point and find the one at the
            // new point; otherwise an answer would carry over to the next entry.
            f.Steps(1);
            touched[i] = f.Physics.ContactCount > 0;
        }
        return touched;
    }

    [Fact]
    public void RotatedThinBoxIsTouchedAlongItsLengthOnly()
    {
        using var f = new PhysicsFixture();
        var wall = f.Box("Wall", Vector3.Zero, new Vector3(4, 1, 0.2f), trigger: true, euler: new Vector3(0, 45, 0));
        // Right follows the side of length 4 and Forward the thickness of 0.2, so the half sizes
        // are 2 and 0.1. With the probe's 0.05 the wall is touched up to 0.15 across: 0.14 touches
        // and 0.2 does not.
        var along = wall.Node.Right;
        var across = wall.Node.Forward;
        // The last point is inside the wall's world bounds but beside the wall itself.
        Assert.Equal(new[] { true, true, false, false },
            Probe(f, 0.05f, along * 1.9f, across * 0.14f, across * 0.2f, along * 0.8f + across * 0.8f));
    }

    [Fact]
    public void ScaleOfTheNodeAndOfItsParentStretchesTheBox()
    {
        using var f = new PhysicsFixture();
        var parent = f.Host.World.Create("Parent");
        parent.Node.LocalScale = new Vector3(1, 1, 3);
        var box = f.Box("Crate", Vector3.Zero, Vector3.One, trigger: true, scale: new Vector3(4, 1, 1));
        // Not keeping the world pose leaves the crate's own scale at (4, 1, 1), so the parent's
        // factor of 3 along Z adds to it. The half sizes become 2, 0.5 and 1.5, and the probe adds
        // 0.05 to each reach.
        box.Node.SetParent(parent.Node, keepWorldPose: false);
        Assert.Equal(new[] { true, false, true, false, false },
            Probe(f, 0.05f, new Vector3(1.9f, 0, 0), new Vector3(2.1f, 0, 0), new Vector3(0, 0, 1.45f), new Vector3(0, 0, 1.6f), new Vector3(0, 0.6f, 0)));
    }

    [Fact]
    public void ScaledSphereTakesItsLargestScale()
    {
        using var f = new PhysicsFixture();
        // The largest scale, 2, makes the radius 1 in each direction, so 0.9 along X touches
        // although X is not scaled. The last point is about 1.13 away, beyond 1 + 0.05.
        f.Sphere("Ball", Vector3.Zero, 0.5f, trigger: true, scale: new Vector3(1, 2, 1));
        Assert.Equal(new[] { true, true, false }, Probe(f, 0.05f, new Vector3(0.9f, 0, 0), new Vector3(0, -0.9f, 0), new Vector3(0.8f, 0.8f, 0)));
    }

    [Theory]
    [InlineData(1, 0f, 1.4f, 0f, true)]      // in the upper round end
    [InlineData(1, 0.45f, 1.35f, 0f, false)] // beside the round end, inside the bounds
    [InlineData(1, 0.52f, 0f, 0f, true)]     // the side of the cylinder
    [InlineData(1, 0.6f, 0f, 0f, false)]
    [InlineData(0, 1.4f, 0f, 0f, true)]      // lying along X
    [InlineData(0, 0f, 0.6f, 0f, false)]
    [InlineData(2, 0f, 0f, -1.4f, true)]     // lying along Z
    [InlineData(2, 0f, 0f, -1.6f, false)]
    public void CapsuleIsACylinderWithRoundEndsAlongItsAxis(int axis, float x, float y, float z, bool touches)
    {
        using var f = new PhysicsFixture();
        // A height of 3 with radius 0.5 leaves a core from -1 to 1 along the axis. The point
        // (0.45, 1.35) is about 0.57 from the core's end, just over 0.5 + 0.05, while a box around
        // the capsule would contain it.
        f.Capsule("Pillar", Vector3.Zero, 0.5f, 3f, axis, trigger: true);
        Assert.Equal(new[] { touches }, Probe(f, 0.05f, new Vector3(x, y, z)));
    }

    [Fact]
    public void TiltedCapsuleAgainstACapsule()
    {
        using var f = new PhysicsFixture();
        f.Capsule("Beam", Vector3.Zero, 0.25f, 4f, 1, trigger: true, euler: new Vector3(0, 0, 90)); // lies along X
        var guard = f.Capsule("Guard", new Vector3(1.5f, 0.9f, 0), 0.5f, 2f, 1, body: true); // core from y 0.4 to 1.4
        f.Steps(1);
        // The radii add up to 0.75. The guard's core comes within 0.4 of the beam's core here;
        // raised to y 1.3 it starts at y 0.8 and is out of reach.
        Assert.Equal(1, f.Physics.ContactCount);
        guard.Node.Position = new Vector3(1.5f, 1.3f, 0);
        f.Steps(1);
        Assert.Equal(0, f.Physics.ContactCount);
    }

    [Theory]
    [InlineData(1.40f, true)]
    [InlineData(1.45f, false)] // only the cross of the two edges separates them
    public void BoxesEdgeToEdgeUseEveryAxis(float height, bool touches)
    {
        using var f = new PhysicsFixture();
        // Each cube stands on an edge and reaches 0.7071 up or down, and the two facing edges
        // cross at right angles. They meet at a height of 1.4142, between the two rows.
        f.Box("Lower", Vector3.Zero, Vector3.One, trigger: true, euler: new Vector3(0, 0, 45));
        f.Box("Upper", new Vector3(0, height, 0), Vector3.One, body: true, euler: new Vector3(45, 0, 0));
        f.Steps(1);
        Assert.Equal(touches, f.Physics.ContactCount == 1);
    }

    [Fact]
    public void BoundsFollowTheNode()
    {
        using var f = new PhysicsFixture();
        var crate = f.Box("Crate", new Vector3(10, 0, 0), new Vector3(2, 2, 2));
        var collider = crate.Get<BoxVolume>();
        // No step runs in this test, so Bounds has to answer from the current pose and size each
        // time it is read.
        Assert.Equal(new Vector3(9, -1, -1), collider.Bounds.Min);
        crate.Node.Euler = new Vector3(0, 45, 0);
        // A square with half side 1 turned by 45 degrees reaches √2 from its centre. With the half
        // side doubled to 2 below, it reaches 2√2.
        Assert.Equal(10f + MathF.Sqrt(2f), collider.Bounds.Max.X, 4);
        collider.Size = new Vector3(4, 2, 4);
        Assert.Equal(10f + 2f * MathF.Sqrt(2f), collider.Bounds.Max.X, 4);
    }

    [Fact]
    public void DebugOverlayOutlinesTheVolumesWhereTheyAre()
    {
        using var f = new PhysicsFixture();
        var crate = f.Box("Crate", new Vector3(5, 0, 0), new Vector3(2, 2, 2), euler: new Vector3(0, 30, 0));
        f.Capsule("Guard", new Vector3(-5, 1, 0), 0.5f, 2f, trigger: true);
        var gizmos = new GizmoList();
        gizmos.Gather(f.Host.World, new List<IGizmoSource>());

        // The guard stands at x -5 and the crate at x 5, so the sign of X picks out the crate's
        // lines.
        var edges = gizmos.Items.Where(g => g.Kind == GizmoKind.Line && g.A.X > 0).ToList();
        Assert.Equal(12, edges.Count);
        foreach (var e in edges)
        {
            // With half sizes of 1 each corner is √3 from the centre, wherever the box is turned.
            Assert.Equal(MathF.Sqrt(3f), Vector3.Distance(e.A, crate.Node.Position), 4); // every end is a corner
            Assert.Equal(2f, Vector3.Distance(e.A, e.B), 4);
            // Gray marks the solid crate; the guard, being a trigger, is drawn green.
            Assert.Equal(Color.Gray, e.Color);
        }
        var ends = gizmos.Items.Where(g => g.Kind == GizmoKind.WireSphere).ToList();
        // The round ends are centred half the height less the radius, 0.5, above and below y 1.
        // Sorting by height keeps the order of drawing out of the comparison.
        Assert.Equal(new[] { new Vector3(-5, 1.5f, 0), new Vector3(-5, 0.5f, 0) }, ends.Select(g => g.A).OrderByDescending(p => p.Y));
        Assert.All(ends, g => Assert.Equal(Color.Green, g.Color));
    }
}
