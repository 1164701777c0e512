using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Replays the ambient sound on its own object 5 s after it starts, then every 15 s.</summary>
public sealed class Invoke : Behaviour
{
    public const float FirstDelay = 5f;
    public const float Period = 15f;

    protected override void OnSceneStart() => CallRepeating(nameof(Sound), FirstDelay, Period);

    public void Sound() => Find<SoundSource>()?.Play();
}
