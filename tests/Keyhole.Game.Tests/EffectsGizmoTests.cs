/*
 * Checks the editor-style markers that components draw, by gathering them into a GizmoList after
 * one step and examining the shapes. The test tells its three objects apart by colour: red for
 * Spawn, green for Box and white for Ball, which sets no colour and so gets the default. A new
 * marker in one of these colours would upset the counts.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class EffectsGizmoTests
{
    [Fact]
    public void MarkersDrawInTheirColoursAtTheirObjectsAndACubeTurnsWithItsObject()
    {
        using var host = DeviceFixtures.Host();
        host.Add(JsonOut.Scene(
            new Obj("Spawn")
            {
                Position = new Vector3(1, 0, 2),
                Components =
                {
                    new Comp<DrawGizmos> { [nameof(DrawGizmos.Clr)] = "#FF0000", [nameof(DrawGizmos.Radius)] = 0.75f },
                },
            },
            new Obj("Box")
            {
                Position = new Vector3(0, 1, 0),
                Rotation = new Vector3(0, 45, 0),
                Scale = new Vector3(2, 1, 1),
                Components =
                {
                    new Comp<GizmoObject>
                    {
                        [nameof(GizmoObject.gizmoColor)] = "#00FF00",
                        [nameof(GizmoObject.gizmoSize)] = 1,
                        [nameof(GizmoObject.drawRay)] = true,
                        [nameof(GizmoObject.rayLength)] = 3,
                    },
                },
            },
            new Obj("Ball")
            {
                Scale = new Vector3(1, 3, 1),
                Components =
                {
                    new Comp<GizmoObject>
                    {
                        [nameof(GizmoObject.gizmoShape)] = GizmoShape.Sphere,
                        [nameof(GizmoObject.gizmoSize)] = 0.5f,
                        [nameof(GizmoObject.wireMode)] = true,
                    },
                },
            }));
        host.Step(1);
        var list = new GizmoList();
        // The extra source list is empty, so the items come from the world's own components.
        list.Gather(host.World, new List<IGizmoSource>());

        var sphere = Assert.Single(list.Items, g => g.Kind == GizmoKind.WireSphere && g.Color == Color.Red);
        Assert.Equal(new Vector3(1, 0, 2), sphere.A);
        Assert.Equal(0.75f, sphere.Radius);

        var green = list.Items.Where(g => g.Color == Color.Green).ToList();
        // One ray plus the twelve edges of a box makes 13 lines.
        Assert.Equal(13, green.Count);
        // The ray is expected ahead of the edges; the Skip(1) further down depends on the same
        // order.
        var ray = green[0];
        Assert.Equal(new Vector3(0, 1, 0), ray.A);
        Assert.Equal(3f, Vector3.Distance(ray.A, ray.B), 3);
        // A forward ray turned 45 degrees about y has equal x and z, here about 3 x 0.707 = 2.12
        // each.
        Assert.Equal(ray.B.X, ray.B.Z, 3);
        // The long edges (2 units, along the object's own x) run at 45 degrees in the world.
        var longEdges = green.Skip(1).Where(g => MathF.Abs(Vector3.Distance(g.A, g.B) - 2f) < 1e-3f).ToList();
        // Scale 2 on x stretches only the four edges parallel to x; the other eight keep length 1.
        Assert.Equal(4, longEdges.Count);
        Assert.All(longEdges, e => Assert.Equal(MathF.Abs(e.B.X - e.A.X), MathF.Abs(e.B.Z - e.A.Z), 3));

        var ball = Assert.Single(list.Items, g => g.Kind == GizmoKind.WireSphere && g.Color == Color.White);
        // The size of 0.5 times the scale of 3 on y gives 1.5.
        Assert.Equal(1.5f, ball.Radius, 3);
    }
}
