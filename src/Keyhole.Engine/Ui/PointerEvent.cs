using System.Numerics;

namespace Keyhole.Engine;

/// <summary>What a pointer handler is told: where the pointer is, how far it moved this frame, where it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Told when the primary pointer goes down over this interface object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Told every frame the pointer moves while held after going down over this object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}

/// <summary>Told when the pointer that went down over this object is released (wherever it is then).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
