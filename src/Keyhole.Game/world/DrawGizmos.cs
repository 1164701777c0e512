using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>A ball marking a spot in the debug overlay only (spawn points, targets).</summary>
public sealed class DrawGizmos : Behaviour, IGizmoSource
{
    public Color Clr = Color.White;
    public float Radius;

    void IGizmoSource.DrawGizmos(GizmoList gizmos)
    {
        gizmos.Color = Clr;
        gizmos.WireSphere(Node.Position, Radius);
    }
}
