using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>At scene start shows (or else hides) up to two objects; showing wins when both are asked for.</summary>
public sealed class CustomObjectActiveStatus : Behaviour
{
    /// <summary>The first object to set (this component's own object stays <c>base.Object</c>).</summary>
    public new SceneObject? Object;
    public SceneObject? Object2;
    public bool DoActive;
    public bool DoDeActive;

    protected override void OnSceneStart()
    {
        Apply(Object);
        Apply(Object2);
    }

    private void Apply(SceneObject? target)
    {
        if (target == null) return;
        if (DoActive) target.Show(true);
        else if (DoDeActive) target.Show(false);
    }
}
