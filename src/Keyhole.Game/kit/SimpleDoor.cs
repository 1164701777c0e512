using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// A door that swings open when the player comes near and closes when the player walks away. It plays the
/// mission's door-open sound when it has finished opening and the door-close sound when it has finished closing.
/// </summary>
public sealed class SimpleDoor : Behaviour
{
    /// <summary>The swinging leaf (turned about its own up axis).</summary>
    public Node? Leaf;
    public SceneObject? Player;
    public float OpenAngle = 95f;
    public float Radius = 2.2f;
    public float DegreesPerSecond = 160f;

    private float _angle;
    private float _restYaw;

    public bool IsOpen => _angle >= OpenAngle - 0.01f;
    public bool IsClosed => _angle <= 0.01f;

    protected override void OnSceneStart()
    {
        if (Leaf != null) _restYaw = Leaf.LocalEuler.Y;
        Player ??= Runtime.World.FindTagged("Player");
    }

    protected override void OnFrame()
    {
        if (Leaf == null) return;
        bool near = Player != null && Player.Shown
            && System.Numerics.Vector3.DistanceSquared(Player.Node.Position, Node.Position) <= Radius * Radius;
        float target = near ? OpenAngle : 0f;
        if (MathF.Abs(target - _angle) < 1e-4f) return;
        bool wasOpen = IsOpen, wasClosed = IsClosed;
        float step = DegreesPerSecond * Clock.FrameDuration;
        _angle = target > _angle ? MathF.Min(target, _angle + step) : MathF.Max(target, _angle - step);
        var euler = Leaf.LocalEuler;
        euler.Y = _restYaw + _angle;
        Leaf.LocalEuler = euler;
        var mission = gameManager.Live(Runtime);
        // The mission's one door sound is heard from this door.
        if (IsOpen && !wasOpen) mission?.DoorOpen.PlayAt(Leaf.Position);
        else if (IsClosed && !wasClosed) mission?.DoorClose.PlayAt(Leaf.Position);
    }
}
