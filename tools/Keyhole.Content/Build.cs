using System.Numerics;

namespace Keyhole.Content;

/// <summary>Short forms the builders use for vectors, lists and references.</summary>
public static class Build
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);
    public static Vector2 V(float x, float y) => new(x, y);
    public static object?[] L(params object?[] items) => items;
}
