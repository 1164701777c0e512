namespace Keyhole.Engine;

/// <summary>The interface: canvases, rectangles, hit-testing and pointer events.</summary>
public sealed class UiSystem
{
    private readonly Runtime _runtime;
    internal UiSystem(Runtime runtime) => _runtime = runtime;
    internal void DispatchPointer() { _ = _runtime; }
}
