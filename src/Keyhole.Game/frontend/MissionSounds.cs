using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Where the two music switches find the mission's music mix.</summary>
internal static class MissionSounds
{
    public static gameManager Of(Behaviour sw) =>
        gameManager.Live(sw.Runtime)
        ?? throw new InvalidOperationException($"{sw.GetType().Name} belongs in the gameplay scene: it needs a live mission controller (gameManager)");
}
