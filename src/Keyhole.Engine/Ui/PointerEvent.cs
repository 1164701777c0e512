using System.Numerics;

namespace Keyhole.Engine;

/// <summary>What a pointer handler is told: where the pointer is, how far it moved this frame, where it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressedAt);

/// <summary>Told when the primary pointer goes down over this interface object.</summary>
public interface IPressListener
{
    void OnPressed(PointerEvent e);
}

/// <summary>Told every frame the pointer moves while held after going down over this object.</summary>
public interface IDragListener
{
    void OnDragged(PointerEvent e);
}

/// <summary>Told when the pointer that went down over this object is released (wherever it is then).</summary>
public interface IReleaseListener
{
    void OnReleased(PointerEvent e);
}
