/*
 * Turns a pass's linear progress into a position, rotation or scale and writes it to one node.
 * Kind decides which start and end fields count, so they must be set before Sample eases the
 * progress and blends between them. Step shifts those fields for the next incremental pass, and
 * Clear readies the record for reuse. None of these methods advances Elapsed or PassesDone; that
 * is left to the caller.
 */
using System.Numerics;

namespace Keyhole.Engine;

internal enum ChainKind { RotateShortest, RotateAboutOwnAxes, MoveLocal, MoveLocalAxis, Scale, Jump, Move }

/// <summary>One running chained tween. Pooled: <see cref="Version"/> grows each time it ends, so old handles go stale.</summary>
internal sealed class ChainTween
{
    public TweenSystem System = null!;
    public Node Node = null!;
    public ChainKind Kind;
    public int Version;
    public Vector3 From, To;
    public Quaternion RotFrom, RotTo;
    public Vector3 Euler;
    public int Axis;
    public float Height;
    public int Jumps;
    public float Duration;
    public float DelayLeft;
    public double Elapsed;
    public Ease Ease;
    /// <summary>
    /// Chain.WithLoops stores -1 for endless, otherwise at least 1.
    /// </summary>
    public int Passes;
    public ChainLoop LoopKind;
    public int PassesDone;
    public bool Dead;
    public long CreatedFrame;
    public Action? Done;

    /// <summary>
    /// PassesDone 0 plays forwards, 1 backwards, 2 forwards again.
    /// </summary>
    public bool Backwards => LoopKind == ChainLoop.Yoyo && (PassesDone & 1) == 1;

    /// <summary>Writes the value at linear progress <paramref name="t"/> of the current pass.</summary>
    public void Sample(float t)
    {
        float e = Backwards ? Easing.Apply(Ease, 1f - t) : Easing.Apply(Ease, t);
        switch (Kind)
        {
            case ChainKind.RotateShortest:
                Node.LocalRotation = Quaternion.Slerp(RotFrom, RotTo, e);
                break;
            case ChainKind.RotateAboutOwnAxes:
                // Scaling the angles rather than slerping keeps full turns: 360 about one axis is
                // 180 at e = 0.5, where a slerp would see equal ends.
                Node.LocalRotation = Quaternion.Concatenate(Angles.FromEuler(Euler * e), RotFrom);
                break;
            case ChainKind.MoveLocal:
                Node.LocalPosition = Vector3.Lerp(From, To, e);
                break;
            case ChainKind.Move:
                Node.Position = Vector3.Lerp(From, To, e);
                break;
            case ChainKind.MoveLocalAxis:
                {
                    // Rereads the position so that changes to the other two axes survive; the X of
                    // From and To holds the value whichever axis is moved.
                    var p = Node.LocalPosition;
                    float v = From.X + (To.X - From.X) * e;
                    if (Axis == 0) p.X = v; else if (Axis == 1) p.Y = v; else p.Z = v;
                    Node.LocalPosition = p;
                    break;
                }
            case ChainKind.Scale:
                Node.LocalScale = Vector3.Lerp(From, To, e);
                break;
            case ChainKind.Jump:
                Node.Position = Vector3.Lerp(From, To, e) + new Vector3(0f, Height * Arc(e), 0f);
                break;
        }
    }

    /// <summary>Height of the jump arc (0 at take-off and landing, 1 at the top) at eased progress <paramref name="e"/>.</summary>
    private float Arc(float e)
    {
        // Also keeps the node from leaving the line when an ease overshoots 0..1.
        if (e <= 0f || e >= 1f) return 0f;
        // With Jumps = 2, e = 0.25 gives p = 0.5, the top; e = 0.5 wraps to 0, a landing.
        float p = e * Jumps;
        p -= MathF.Floor(p);
        return 4f * p * (1f - p);
    }

    /// <summary>Moves the start and end on by one pass's change (incremental loops).</summary>
    public void Step()
    {
        switch (Kind)
        {
            case ChainKind.RotateShortest:
                {
                    // The change in the object's own frame: RotTo = RotFrom * delta.
                    var delta = Quaternion.Concatenate(RotTo, Quaternion.Inverse(RotFrom));
                    RotFrom = RotTo;
                    RotTo = Quaternion.Normalize(Quaternion.Concatenate(delta, RotTo));
                    break;
                }
            case ChainKind.RotateAboutOwnAxes:
                RotFrom = Quaternion.Normalize(Quaternion.Concatenate(Angles.FromEuler(Euler), RotFrom));
                break;
            default:
                {
                    // From 0 to 2 becomes 2 to 4.
                    var d = To - From;
                    From = To;
                    To += d;
                    break;
                }
        }
    }

    /// <summary>
    /// Version is left alone, since resetting it could make a stale Chain match again.
    /// </summary>
    public void Clear()
    {
        System = null!;
        Node = null!;
        Done = null;
        Elapsed = 0;
        PassesDone = 0;
        DelayLeft = 0f;
        Dead = false;
    }
}
