using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// One link of a chain of glowing meshes: when switched on it glows for <see cref="firstDelay"/>, goes dark
/// for <see cref="secondDelay"/>, then switches on the next link and itself off. A chain whose last link
/// points back at the first runs round for ever. The timing is kept in game time by the link's own frame
/// step, so a light running round the chain costs nothing to hand on.
/// </summary>
public sealed class sequentailEmission : Behaviour
{
    public float firstDelay = 1f;
    public float secondDelay = 1f;
    private MeshShape? skin;
    public sequentailEmission? nextEmision;
    private sequentailEmission? myEmission;

    private double _switchedOnAt;
    private bool _glowing;

    protected override void OnCreate()
    {
        skin = base.Object.Find<MeshShape>();
        myEmission = base.Object.Find<sequentailEmission>();
    }

    protected override void OnEnabled()
    {
        _switchedOnAt = Clock.GameTime;
        _glowing = true;
        skin?.Material.SwitchOn(Material.EmissionSwitch);
    }

    protected override void OnFrame()
    {
        double elapsed = Clock.GameTime - _switchedOnAt;
        if (_glowing)
        {
            if (elapsed < firstDelay) return;
            _glowing = false;
            skin?.Material.SwitchOff(Material.EmissionSwitch);
        }
        if (elapsed < firstDelay + secondDelay) return;
        if (nextEmision != null) nextEmision.Enabled = true;
        if (myEmission != null) myEmission.Enabled = false;
    }
}
