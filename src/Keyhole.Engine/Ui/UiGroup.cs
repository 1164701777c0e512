namespace Keyhole.Engine;

/// <summary>
/// Opacity and pointer rules for a whole subtree: alphas multiply down the tree, a group that is not
/// interactable makes every control under it inert, and one that does not block the pointer lets hits
/// pass through everything under it.
/// </summary>
public sealed class UiGroup : Behaviour, IFadeable
{
    private float _alpha = 1f;

    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    public bool Interactable = true;
    public bool BlocksPointer = true;
}
