namespace Keyhole.Engine;

/// <summary>
/// Marks a moving object: its colliders and those of the objects under it take part in trigger contacts.
/// The engine moves nothing by itself; <see cref="Falls"/> is read by the character kit.
/// </summary>
public class Body : Behaviour
{
    public bool Falls { get; set; } = true;

    protected internal sealed override void OnEnabled() => Runtime.Physics.BodiesChanged();
    protected internal sealed override void OnDisabled() => Runtime.Physics.BodiesChanged();
}
