using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// A pick-up that, once taken (the scene sets <see cref="IsPowerGiven"/>), puts out its glow and stops
/// being touchable, and comes back 10 seconds later.
/// </summary>
public sealed class PowerUp : Behaviour
{
    [RequiredReference] public SceneObject rays = null!;
    public bool IsPowerGiven;
    public bool isOnce;

    private const float RespawnSeconds = 10f;

    protected override void OnFrame()
    {
        if (!IsPowerGiven || isOnce) return;
        SetTouchable(false);
        rays.Show(false);
        StartRoutine(Respawn());
        isOnce = true;
    }

    private IEnumerator<Wait> Respawn()
    {
        yield return Wait.Seconds(RespawnSeconds);
        IsPowerGiven = false;
        isOnce = false;
        SetTouchable(true);
        rays.Show(true);
    }

    private void SetTouchable(bool on)
    {
        var collider = base.Object.Find<CapsuleVolume>();
        if (collider != null) collider.Enabled = on;
    }
}
