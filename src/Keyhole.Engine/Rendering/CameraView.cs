using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// A perspective camera looking along its node's +Z. The enabled camera marked <see cref="IsMain"/> draws the world;
/// other enabled cameras draw after it in <see cref="Depth"/> order.
/// </summary>
public sealed class CameraView : Behaviour
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 500f;
    public Color ClearColor { get; set; } = new(0.10f, 0.12f, 0.16f);
    /// <summary>Cameras draw in increasing depth; the main camera draws first whatever its depth.</summary>
    public int Depth { get; set; }
    /// <summary>Fog density (exponential, per unit); 0 turns fog off.</summary>
    public float FogDensity { get; set; } = 0.02f;
    /// <summary>The scene's main camera: the world is drawn from it first, and taps on the world are rays through it.</summary>
    public bool IsMain { get; set; }

    /// <summary>
    /// The part of the UI reference space (origin bottom-left, y up) that the camera's picture covers. The
    /// desktop sets it to the whole window, which may reach past 1280x720 when the window is wider or taller.
    /// </summary>
    public ScreenArea ViewArea { get; set; } = ScreenArea.Reference;

    public float Aspect => ViewArea.Height > 0f ? ViewArea.Width / ViewArea.Height : 16f / 9f;

    /// <summary>The ray from the camera through a screen point in UI units.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var ndc = ViewArea.ToUnit(screenPoint) * 2f - Vector2.One;
        float t = MathF.Tan(FieldOfView * 0.5f * Angles.ToRad);
        var local = new Vector3(ndc.X * t * Aspect, ndc.Y * t, 1f);
        var direction = Vector3.Normalize(Node.DirectionToWorld(local));
        return new Ray(Node.Position, direction);
    }

    /// <summary>
    /// Where a world point appears: X and Y in UI units (origin bottom-left), Z its distance in front of the
    /// camera (negative behind it).
    /// </summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Vector3.Transform(world - Node.Position, Quaternion.Inverse(Node.Rotation));
        if (MathF.Abs(local.Z) < 1e-6f) local.Z = 1e-6f;
        float t = MathF.Tan(FieldOfView * 0.5f * Angles.ToRad);
        var ndc = new Vector2(local.X / (local.Z * t * Aspect), local.Y / (local.Z * t));
        var p = ViewArea.FromUnit((ndc + Vector2.One) * 0.5f);
        return new Vector3(p, local.Z);
    }

    /// <summary>The main camera of a world: the first enabled, shown camera marked <see cref="IsMain"/>.</summary>
    public static CameraView? Main(World world)
    {
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            var found = FindMain(roots[i]);
            if (found != null) return found;
        }
        return null;
    }

    private static CameraView? FindMain(SceneObject o)
    {
        if (!o.IsLive || !o.Shown) return null;
        // Walked by index: this runs every frame, and an interface's enumerator would be a new object each time.
        for (int i = 0; i < o.ComponentList.Count; i++)
            if (o.ComponentList[i] is CameraView { IsMain: true } cam && cam.Enabled) return cam;
        for (int i = 0; i < o.ChildCount; i++)
        {
            var found = FindMain(o.Child(i));
            if (found != null) return found;
        }
        return null;
    }
}

/// <summary>A rectangle of the UI reference space: origin bottom-left, y up.</summary>
public readonly record struct ScreenArea(float X, float Y, float Width, float Height)
{
    public static readonly ScreenArea Reference = new(0f, 0f, 1280f, 720f);

    public Vector2 ToUnit(Vector2 p) => new((p.X - X) / Width, (p.Y - Y) / Height);
    public Vector2 FromUnit(Vector2 u) => new(X + u.X * Width, Y + u.Y * Height);
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
}
