using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Marks a surveillance camera. Its view volume (tagged "Camera") is what fails the mission.</summary>
public sealed class CCTVAI : Behaviour
{
}
