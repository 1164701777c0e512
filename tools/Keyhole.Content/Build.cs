using System.Numerics;

namespace Keyhole.Content;

/// <summary>Short forms the builders use for vectors, lists and references.</summary>
public static class Build
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);
    public static Vector2 V(float x, float y) => new(x, y);
    public static object?[] L(params object?[] items) => items;

    /// <summary>An interface rectangle of a size, placed from its parent's centre.</summary>
    public static Comp<Keyhole.Engine.UiRect> Centred(float x, float y, float width, float height) => new()
    {
        [nameof(Keyhole.Engine.UiRect.AnchorMin)] = V(0.5f, 0.5f),
        [nameof(Keyhole.Engine.UiRect.AnchorMax)] = V(0.5f, 0.5f),
        [nameof(Keyhole.Engine.UiRect.Pivot)] = V(0.5f, 0.5f),
        [nameof(Keyhole.Engine.UiRect.AnchoredPosition)] = V(x, y),
        [nameof(Keyhole.Engine.UiRect.Size)] = V(width, height),
    };

    /// <summary>An interface rectangle filling its parent.</summary>
    public static Comp<Keyhole.Engine.UiRect> Filling() => new()
    {
        [nameof(Keyhole.Engine.UiRect.AnchorMin)] = V(0, 0),
        [nameof(Keyhole.Engine.UiRect.AnchorMax)] = V(1, 1),
        [nameof(Keyhole.Engine.UiRect.Pivot)] = V(0.5f, 0.5f),
        [nameof(Keyhole.Engine.UiRect.AnchoredPosition)] = V(0, 0),
        [nameof(Keyhole.Engine.UiRect.Size)] = V(0, 0),
    };
}
