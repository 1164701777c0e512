namespace Keyhole.Engine;

/// <summary>How a chained rotation reaches its angles.</summary>
public enum TurnMode
{
    /// <summary>Turns the shortest way from the current local rotation to the given Euler angles.</summary>
    Shortest,
    /// <summary>Adds the given Euler angles about the object's own local axes (a full turn of 360 is a full turn).</summary>
    AboutOwnAxes,
}

/// <summary>How a chained tween repeats.</summary>
public enum ChainLoop
{
    /// <summary>Every pass runs from the start to the end again.</summary>
    Restart,
    /// <summary>Passes alternate: out to the end, then played backwards to the start.</summary>
    Yoyo,
    /// <summary>Every pass goes on from where the last ended by the same change.</summary>
    Incremental,
}

/// <summary>
/// Handle of a chained tween: settings are chained on it right after it is made
/// (<c>node.MoveLocalTo(p, 1f).WithEase(Ease.Linear).OnDone(Arrived)</c>). A handle kept after its tween
/// ended does nothing, even when the engine reuses the tween's record for a new one.
/// </summary>
public readonly struct Chain
{
    private readonly ChainTween? _tween;
    private readonly int _version;

    internal Chain(ChainTween tween)
    {
        _tween = tween;
        _version = tween.Version;
    }

    /// <summary>True until the tween completes, is killed or its object is destroyed.</summary>
    public bool IsPlaying => _tween != null && _tween.Version == _version && !_tween.Dead;

    /// <summary>The curve of every pass (default <see cref="Ease.OutQuad"/>).</summary>
    public Chain WithEase(Ease ease)
    {
        if (IsPlaying) _tween!.Ease = ease;
        return this;
    }

    /// <summary>Number of passes in all (negative: without end) and how they follow each other.</summary>
    public Chain WithLoops(int count, ChainLoop loop = ChainLoop.Restart)
    {
        if (IsPlaying)
        {
            _tween!.Passes = count < 0 ? -1 : Math.Max(1, count);
            _tween.LoopKind = loop;
        }
        return this;
    }

    /// <summary>Called once when the last pass completes (never when killed or when its object is destroyed).</summary>
    public Chain OnDone(Action done)
    {
        if (IsPlaying) _tween!.Done = done;
        return this;
    }

    /// <summary>Ends the tween where it is, without calling back; with <paramref name="complete"/> it jumps to its end and calls back.</summary>
    public void Kill(bool complete = false)
    {
        if (IsPlaying) _tween!.System.Kill(_tween, complete);
    }
}
