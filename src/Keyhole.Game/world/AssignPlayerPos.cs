using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Puts <see cref="Player"/> on the spawn pose <see cref="Position"/> when the scene starts.</summary>
public sealed class AssignPlayerPos : Behaviour
{
    [RequiredReference] public SceneObject Player = null!;
    public Node Position = null!;

    protected override void OnSceneStart()
    {
        Player.Node.Position = Position.Position;
        Player.Node.Rotation = Position.Rotation;
    }
}
