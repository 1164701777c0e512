using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// One link of a chain of glowing meshes: when switched on it glows for <see cref="firstDelay"/>, goes dark
/// for <see cref="secondDelay"/>, then switches on the next link and itself off. A chain whose last link
/// points back at the first runs round for ever.
/// </summary>
public sealed class sequentailEmission : Behaviour
{
    public float firstDelay = 1f;
    public float secondDelay = 1f;
    private MeshShape? skin;
    public sequentailEmission? nextEmision;
    private sequentailEmission? myEmission;

    protected override void OnCreate()
    {
        skin = base.Object.Find<MeshShape>();
        myEmission = base.Object.Find<sequentailEmission>();
    }

    protected override void OnEnabled() => StartRoutine(Glow());

    private IEnumerator<Wait> Glow()
    {
        skin?.Material.EnableKeyword(Material.EmissionKeyword);
        yield return Wait.Seconds(firstDelay);
        skin?.Material.DisableKeyword(Material.EmissionKeyword);
        yield return Wait.Seconds(secondDelay);
        if (nextEmision != null) nextEmision.Enabled = true;
        if (myEmission != null) myEmission.Enabled = false;
    }
}
