/*
 * Copies the anchor's position and rotation to its own node each frame, so moving this node
 * elsewhere lasts only until the next frame step.
 */
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Keeps its object on <see cref="Anchor"/>'s pose, every frame.</summary>
public sealed class UpdatePosition : Behaviour
{
#pragma warning disable CS0414 // kept with the anchor; nothing reads it
    private Node? pos = null;
#pragma warning restore CS0414
    [RequiredReference] public Node Anchor = null!;

    protected override void OnFrame()
    {
        Node.Position = Anchor.Position;
        Node.Rotation = Anchor.Rotation;
    }
}
