using System.Numerics;

namespace Keyhole.Engine;

/// <summary>Rays from a perspective camera through points of the screen.</summary>
public static class CameraRays
{
    /// <summary>
    /// The ray from the camera's position through a screen point (origin bottom-left, y up, in the same
    /// units as <paramref name="screenSize"/>). The camera looks along its node's +Z with +Y up and +X right.
    /// </summary>
    public static Ray Through(Node cameraNode, float verticalFovDegrees, Vector2 screenSize, Vector2 screenPoint)
    {
        float width = screenSize.X > 0f ? screenSize.X : 1f;
        float height = screenSize.Y > 0f ? screenSize.Y : 1f;
        float x = screenPoint.X / width * 2f - 1f;
        float y = screenPoint.Y / height * 2f - 1f;
        float fov = Math.Clamp(verticalFovDegrees, 1e-3f, 179.9f);
        float tanHalf = MathF.Tan(fov * 0.5f * Angles.ToRad);
        var local = new Vector3(x * tanHalf * (width / height), y * tanHalf, 1f);
        var direction = Vector3.Normalize(Vector3.Transform(local, cameraNode.Rotation));
        return new Ray(cameraNode.Position, direction);
    }
}
