using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Drives its object round a closed loop of waypoints at a constant speed, heading straight at each one
/// (climbing or sinking with it). A jet ("EnemyJet") also switches its engine sound with the saved sound flag.
/// </summary>
public sealed class WayPoints : Behaviour
{
    public SceneObject[] wayPoints = [];
    private Node thisTransform = null!;
    public float Stop;
    private int wayPointIndex;
    public float rotationSpeed;
    public int speed = 10;

    private SoundSource? _engine;

    protected override void OnSceneStart()
    {
        thisTransform = Node;
        _engine = Object.Find<SoundSource>();
    }

    protected override void OnFrame()
    {
        if (Object.Tag == "EnemyJet")
        {
            int sound = Runtime.Store.ReadInt("Sound");
            if (_engine != null)
            {
                if (sound == 1) _engine.Enabled = true;
                else if (sound == 0) _engine.Enabled = false;
            }
        }

        // A patrol with no waypoints has nowhere to go.
        if (wayPoints.Length == 0) return;
        if ((thisTransform.Position - wayPoints[wayPointIndex].Node.Position).Length() < Stop)
            wayPointIndex = wayPointIndex + 1 < wayPoints.Length ? wayPointIndex + 1 : 0;
        thisTransform.LookAt(wayPoints[wayPointIndex].Node.Position);
        thisTransform.Translate(new System.Numerics.Vector3(0f, 0f, speed * Clock.FrameDuration));
    }

    /// <summary>The index of the waypoint being approached.</summary>
    internal int Heading => wayPointIndex;
}
