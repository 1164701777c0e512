using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

public enum GizmoShape { Cube = 0, Sphere = 1 }

/// <summary>
/// A cube or ball in the object's own frame, with an optional ray along its forward direction, drawn in the
/// debug overlay only. The overlay draws outlines, so solid and wire markers look alike there.
/// </summary>
public sealed class GizmoObject : Behaviour, IGizmoSource
{
    public GizmoShape gizmoShape = GizmoShape.Cube;
    public Color gizmoColor = Color.White;
    public float gizmoSize = 1f;
    public bool wireMode;
    public bool drawRay;
    public float rayLength = 2f;

    public void DrawGizmos(GizmoList gizmos)
    {
        gizmos.Color = gizmoColor;
        var origin = Node.Position;
        if (drawRay) gizmos.Line(origin, origin + Node.Forward * rayLength);
        var scale = Node.LocalScale;
        if (gizmoShape == GizmoShape.Sphere)
        {
            float widest = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
            gizmos.WireSphere(origin, gizmoSize * widest);
            return;
        }
        // The cube turns with the object: its twelve edges from the eight corners in the object's frame.
        var rotation = Node.Rotation;
        Span<Vector3> corner = stackalloc Vector3[8];
        float h = gizmoSize * 0.5f;
        for (int i = 0; i < 8; i++)
        {
            var local = new Vector3((i & 1) == 0 ? -h : h, (i & 2) == 0 ? -h : h, (i & 4) == 0 ? -h : h) * scale;
            corner[i] = origin + Vector3.Transform(local, rotation);
        }
        for (int i = 0; i < 8; i++)
            for (int bit = 1; bit < 8; bit <<= 1)
                if ((i & bit) == 0) gizmos.Line(corner[i], corner[i | bit]);
    }
}
