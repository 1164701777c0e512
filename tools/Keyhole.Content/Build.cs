using System.Numerics;

namespace Keyhole.Content;

/// <summary>Short forms the builders use for vectors, lists and references.</summary>
public static class Build
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);
    public static Vector2 V(float x, float y) => new(x, y);
    public static object?[] L(params object?[] items) => items;

    /// <summary>An interface rectangle of a size, placed from its parent's centre.</summary>
    public static Comp Centred(float x, float y, float width, float height) =>
        Pieces.Rect(new(0.5f, 0.5f), new(0.5f, 0.5f), V(x, y), V(width, height));

    /// <summary>An interface rectangle filling its parent.</summary>
    public static Comp Filling() => Pieces.FullRect();

    /// <summary>Lets a list of objects made by a loop stand among the others in a children list.</summary>
    public static void Add(this List<Obj> children, IEnumerable<Obj> more) => children.AddRange(more);
}
