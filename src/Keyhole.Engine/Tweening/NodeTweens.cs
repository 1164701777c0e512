using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// The chained tweening library: a call on a node starts a tween from the node's current value and returns its
/// <see cref="Chain"/>, on which ease, loops, delay and a completion closure are chained. Default ease: out-quad.
/// </summary>
public static class NodeTweens
{
    /// <summary>Turns the local rotation to Euler angles (<see cref="TurnMode.Shortest"/>) or by them about the node's own axes (<see cref="TurnMode.AboutOwnAxes"/>).</summary>
    public static Chain RotateLocalTo(this Node node, Vector3 euler, float seconds, TurnMode mode = TurnMode.Shortest)
    {
        var c = Tweens(node).NewChain(node, mode == TurnMode.AboutOwnAxes ? ChainKind.RotateAboutOwnAxes : ChainKind.RotateShortest, seconds);
        c.RotFrom = node.LocalRotation;
        c.Euler = euler;
        c.RotTo = mode == TurnMode.AboutOwnAxes
            ? Quaternion.Normalize(Quaternion.Concatenate(Angles.FromEuler(euler), c.RotFrom))
            : Angles.FromEuler(euler);
        return new Chain(c);
    }

    /// <summary>Moves the local position to a point.</summary>
    public static Chain MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Between(node, ChainKind.MoveLocal, node.LocalPosition, position, seconds);

    /// <summary>Moves the world position to a point.</summary>
    public static Chain MoveTo(this Node node, Vector3 position, float seconds) =>
        Between(node, ChainKind.Move, node.Position, position, seconds);

    /// <summary>Moves one coordinate of the local position (axis 0 = x, 1 = y, 2 = z); the other two stay free.</summary>
    public static Chain MoveLocalAxis(this Node node, int axis, float value, float seconds)
    {
        if (axis is < 0 or > 2) throw new ArgumentOutOfRangeException(nameof(axis), axis, "axis is 0 (x), 1 (y) or 2 (z)");
        var c = Tweens(node).NewChain(node, ChainKind.MoveLocalAxis, seconds);
        var p = node.LocalPosition;
        c.Axis = axis;
        c.From = new Vector3(axis == 0 ? p.X : axis == 1 ? p.Y : p.Z, 0f, 0f);
        c.To = new Vector3(value, 0f, 0f);
        return new Chain(c);
    }

    /// <summary>Scales the local scale to an absolute value.</summary>
    public static Chain ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Between(node, ChainKind.Scale, node.LocalScale, scale, seconds);

    /// <summary>Moves the world position to <paramref name="end"/> along <paramref name="jumps"/> arcs of the given height; lands exactly on the end.</summary>
    public static Chain JumpTo(this Node node, Vector3 end, float height, int jumps, float seconds)
    {
        var c = Tweens(node).NewChain(node, ChainKind.Jump, seconds);
        c.From = node.Position;
        c.To = end;
        c.Height = height;
        c.Jumps = Math.Max(1, jumps);
        return new Chain(c);
    }

    private static Chain Between(Node node, ChainKind kind, Vector3 from, Vector3 to, float seconds)
    {
        var c = Tweens(node).NewChain(node, kind, seconds);
        c.From = from;
        c.To = to;
        return new Chain(c);
    }

    private static TweenSystem Tweens(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        return node.Owner.Runtime.Tweens;
    }
}
