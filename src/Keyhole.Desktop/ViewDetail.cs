using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Desktop;

/// <summary>Where the eye is and how large the picture, for the detail each shape is drawn at.</summary>
public readonly record struct ViewDetail(Vector3 Eye, float PictureHeight, float FieldOfView)
{
    /// <summary>Pixels a world unit covers at the nearest point of the box.</summary>
    public float PixelsPerUnit(in Engine.BoundingBox bounds) =>
        Detail.PixelsPerUnit(Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max)), PictureHeight, FieldOfView);
}
