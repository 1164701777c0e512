using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Keeps its object turned towards the nearest shown object carrying one of <see cref="TargetTag"/>. The
/// choice holds for 3 s, then the nearest is chosen anew.
/// </summary>
public sealed class AILook : Behaviour
{
    private const float NoDistance = 2147483648f;
    private const float HoldSeconds = 3f;
    private const float TurnRate = 3f;

    public string[] TargetTag = ["Enemy"];
#pragma warning disable CS0414 // kept with the targets; nothing reads it
    private int indexWeapon = 0;
#pragma warning restore CS0414
    private SceneObject? target;
    private float timeAIattack;

    private readonly List<SceneObject> _tagged = new();

    /// <summary>The object looked at now, or null while searching.</summary>
    public SceneObject? Target => target;

    protected override void OnFrame()
    {
        if (target == null || !target.IsLive)
        {
            target = null;
            Search();
            return;
        }
        var from = Node.Position;
        var towards = target.Node.Position - from;
        // Standing on the target gives no direction to look in.
        if (towards.LengthSquared() > 1e-10f)
        {
            var look = Angles.LookRotation(towards, Node.WorldUp);
            Node.Rotation = Quaternion.Lerp(Node.Rotation, look, TurnRate * Clock.FrameDuration);
        }
        if (Clock.GameTime > timeAIattack + HoldSeconds) target = null;
    }

    private void Search()
    {
        var here = Node.Position;
        foreach (var tag in TargetTag)
        {
            _tagged.Clear();
            var roots = Runtime.World.Roots;
            for (int i = 0; i < roots.Count; i++) CollectTagged(roots[i], tag);
            if (_tagged.Count == 0) continue;
            float best = NoDistance;
            foreach (var candidate in _tagged)
            {
                float distance = Vector3.Distance(candidate.Node.Position, here);
                if (distance < best)
                {
                    target = candidate;
                    timeAIattack = (float)Clock.GameTime;
                    best = distance;
                }
            }
        }
        _tagged.Clear();
    }

    private void CollectTagged(SceneObject o, string tag)
    {
        if (!o.IsLive || !o.Shown) return;
        if (o.Tag == tag) _tagged.Add(o);
        for (int i = 0; i < o.ChildCount; i++) CollectTagged(o.Child(i), tag);
    }
}
