using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Switches the mission's music mix to the background music when it starts (gameplay scene only).</summary>
public sealed class GameBgm : Behaviour
{
    protected override void OnSceneStart() => MissionSounds.Of(this).BGM_Play();
}
