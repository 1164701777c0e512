using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Turns <see cref="Player"/> to face as <see cref="referenc"/> faces, on request (its position stays).</summary>
public sealed class PlayerRotation : Behaviour
{
    [RequiredReference] public SceneObject Player = null!;
    [RequiredReference] public SceneObject referenc = null!;

    public void RotationP() => Player.Node.Rotation = referenc.Node.Rotation;
}
