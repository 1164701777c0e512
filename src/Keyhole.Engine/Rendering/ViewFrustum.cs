using System.Numerics;

namespace Keyhole.Engine;

/// <summary>What a camera can see: six planes facing inwards, for leaving out shapes that lie wholly outside.</summary>
public readonly struct ViewFrustum
{
    private readonly Plane _left, _right, _bottom, _top, _near, _far;

    private ViewFrustum(Plane left, Plane right, Plane bottom, Plane top, Plane near, Plane far)
    {
        _left = left; _right = right; _bottom = bottom; _top = top; _near = near; _far = far;
    }

    /// <summary>The camera's view as it is now, for its <see cref="CameraView.ViewArea"/>'s shape.</summary>
    public static ViewFrustum Of(CameraView camera)
    {
        var node = camera.Node;
        var eye = node.Position;
        var rotation = node.Rotation;
        float ty = MathF.Tan(Math.Clamp(camera.FieldOfView, 1f, 179f) * 0.5f * Angles.ToRad);
        float tx = ty * camera.Aspect;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Plane Through(Vector3 localNormal)
        {
            var n = Vector3.Normalize(Vector3.Transform(localNormal, rotation));
            return new Plane(n, -Vector3.Dot(n, eye));
        }
        float near = MathF.Max(camera.Near, 0.01f), far = MathF.Max(camera.Far, near + 1f);
        return new ViewFrustum(
            Through(new Vector3(1f, 0f, tx)), Through(new Vector3(-1f, 0f, tx)),
            Through(new Vector3(0f, 1f, ty)), Through(new Vector3(0f, -1f, ty)),
            new Plane(forward, -Vector3.Dot(forward, eye) - near),
            new Plane(-forward, Vector3.Dot(forward, eye) + far));
    }

    /// <summary>False only when the box lies wholly outside one of the planes (a box near a corner may still pass).</summary>
    public bool Sees(in BoundingBox box)
    {
        var centre = box.Center;
        var half = box.Size * 0.5f;
        return Inside(_left, centre, half) && Inside(_right, centre, half) && Inside(_bottom, centre, half)
            && Inside(_top, centre, half) && Inside(_near, centre, half) && Inside(_far, centre, half);
    }

    private static bool Inside(in Plane p, Vector3 centre, Vector3 half) =>
        Vector3.Dot(p.Normal, centre) + p.D + Vector3.Dot(Vector3.Abs(p.Normal), half) >= 0f;
}
