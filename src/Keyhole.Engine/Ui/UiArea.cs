using System.Numerics;

namespace Keyhole.Engine;

/// <summary>An axis-aligned rectangle in UI units (origin bottom-left, y up).</summary>
public readonly record struct UiArea(float X, float Y, float Width, float Height)
{
    public static readonly UiArea Screen = new(0f, 0f, 1280f, 720f);

    public static UiArea FromCorners(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    /// <summary>The point at a fraction of the rectangle: (0,0) bottom-left, (1,1) top-right.</summary>
    public Vector2 PointAt(Vector2 fraction) => new(X + Width * fraction.X, Y + Height * fraction.Y);

    /// <summary>Where a point lies as a fraction of the rectangle (0 at the left/bottom edge, 1 at the right/top).</summary>
    public Vector2 FractionOf(Vector2 point) =>
        new(Width > 0f ? (point.X - X) / Width : 0f, Height > 0f ? (point.Y - Y) / Height : 0f);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
}
