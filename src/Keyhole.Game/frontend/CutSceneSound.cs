using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Switches the mission's music mix to the action music when it starts, for scripted sequences.</summary>
public sealed class CutSceneSound : Behaviour
{
    protected override void OnSceneStart() => MissionSounds.Of(this).Action_Play();
}
