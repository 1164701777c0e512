using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>A switch in the world: when the player walks into its trigger volume, its bound operations run (once, unless told otherwise).</summary>
public sealed class TouchSwitch : Behaviour
{
    public UiEvent Touched = new();
    public bool Once = true;

    private bool _used;

    protected override void OnEntered(Collider other)
    {
        if (other.Object.Tag != "Player" || (Once && _used)) return;
        _used = true;
        Touched.Invoke();
    }
}
