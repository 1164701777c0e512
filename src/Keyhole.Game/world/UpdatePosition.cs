using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Keeps its object on <see cref="Anchor"/>'s pose, every frame.</summary>
public sealed class UpdatePosition : Behaviour
{
    private Node? pos = null;
    public Node Anchor = null!;

    protected override void OnFrame()
    {
        _ = pos;
        Node.Position = Anchor.Position;
        Node.Rotation = Anchor.Rotation;
    }
}
