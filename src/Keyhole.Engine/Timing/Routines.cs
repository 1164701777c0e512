namespace Keyhole.Engine;

/// <summary>A running waiting routine. It belongs to its component and ends for good when that component's object is hidden.</summary>
public sealed class Routine
{
    internal IEnumerator<Wait>? Steps;
    internal Wait.Kind WaitKind;
    internal double WakeAt;
    internal Func<bool>? Condition;
    internal Routine? Other;
    /// <summary>The frame in which the routine last reached a wait; it is not resumed again in that frame.</summary>
    internal long WaitedInFrame;
    /// <summary>Routines waiting for this one to end (made on the first such wait).</summary>
    internal List<Routine>? Waiters;

    internal Routine(Behaviour owner) => Owner = owner;

    public Behaviour Owner { get; }
    public bool IsRunning => Steps != null;

    /// <summary>Ends the routine (its finally blocks run now).</summary>
    public void Stop() => Owner.Runtime.Routines.End(this);
}

/// <summary>Resumes waiting routines after the frame steps, before the delayed calls.</summary>
public sealed class Routines
{
    /// <summary>
    /// Frame durations are floats summed into a double clock, so a wait of 0.1 s after ten 0.01 s frames is
    /// a few billionths short; without this slack every such wait would last one frame too long.
    /// </summary>
    internal const double WakeTolerance = 1e-5;

    private readonly Runtime _runtime;
    private readonly List<Routine> _running = new();
    private bool _hasEnded;
    // What the next pass has to look at: whether any routine waits for a frame, a condition or another routine,
    // and the earliest wake of the timed waits. When nothing is due the pass is skipped (order is kept: a
    // pass that runs visits every routine in the order they started).
    private bool _anyPolling;
    private double _earliestGameWake = double.PositiveInfinity;
    private double _earliestRealWake = double.PositiveInfinity;

    internal Routines(Runtime runtime) => _runtime = runtime;

    /// <summary>Routines started and not yet ended.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var r in _running) if (r.Steps != null) n++;
            return n;
        }
    }

    internal Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var r = new Routine(owner);
        if (owner.Destroyed || !owner.Object.Shown)
        {
            _runtime.Log.Write($"routine of {owner.GetType().Name} not started: '{owner.Object.Path}' is {(owner.Destroyed ? "destroyed" : "hidden")}");
            steps.Dispose();
            return r;
        }
        r.Steps = steps;
        _running.Add(r);
        (owner.OwnRoutines ??= new List<Routine>(2)).Add(r);
        Step(r);
        return r;
    }

    internal void StopAll(Behaviour owner)
    {
        var own = owner.OwnRoutines;
        if (own == null || own.Count == 0) return;
        // End() removes from the owner's list; walk a snapshot of the count from the end.
        for (int i = own.Count - 1; i >= 0; i--)
        {
            if (i < own.Count) End(own[i]);
        }
    }

    /// <summary>Ends a routine: drops it from its owner and disposes its steps (running its finally blocks).</summary>
    internal void End(Routine r)
    {
        var steps = r.Steps;
        if (steps == null) return;
        r.Steps = null;
        r.Condition = null;
        r.Other = null;
        _hasEnded = true;
        r.Owner.OwnRoutines?.Remove(r);
        try { steps.Dispose(); }
        catch (Exception e) { _runtime.Faults.Report(r.Owner, "waiting routine", e); }
    }

    /// <summary>Runs the routine up to its next wait, or to its end.</summary>
    private void Step(Routine r)
    {
        var steps = r.Steps;
        if (steps == null) return;
        bool more;
        try { more = steps.MoveNext(); }
        catch (Exception e)
        {
            _runtime.Faults.Report(r.Owner, "waiting routine", e);
            more = false;
        }
        if (r.Steps == null) return; // stopped from inside
        if (!more)
        {
            End(r);
            WakeWaiters(r);
            return;
        }
        var w = steps.Current;
        r.WaitKind = w.What;
        r.Condition = w.Condition;
        r.Other = w.Other;
        if (w.What == Wait.Kind.Routine && w.Other is { IsRunning: true } other) (other.Waiters ??= new List<Routine>(1)).Add(r);
        r.WaitedInFrame = _runtime.Clock.FrameCount;
        r.WakeAt = w.What switch
        {
            Wait.Kind.GameSeconds => _runtime.Clock.GameTime + w.Amount,
            Wait.Kind.RealSeconds => _runtime.Clock.RealTime + w.Amount,
            _ => 0,
        };
        NoteWait(r);
    }

    private void NoteWait(Routine r)
    {
        switch (r.WaitKind)
        {
            case Wait.Kind.GameSeconds: if (r.WakeAt < _earliestGameWake) _earliestGameWake = r.WakeAt; break;
            case Wait.Kind.RealSeconds: if (r.WakeAt < _earliestRealWake) _earliestRealWake = r.WakeAt; break;
            default: _anyPolling = true; break;
        }
    }

    /// <summary>A routine that ran to its end wakes the routines waiting for it at once, wherever they are in the list.</summary>
    private void WakeWaiters(Routine ended)
    {
        var waiters = ended.Waiters;
        if (waiters == null) return;
        ended.Waiters = null;
        foreach (var w in waiters)
            if (w.Steps != null && w.WaitKind == Wait.Kind.Routine && w.Other == ended) Step(w);
    }

    internal void Resume()
    {
        var clock = _runtime.Clock;
        long frame = clock.FrameCount;
        double game = clock.GameTime, real = clock.RealTime;
        if (!_anyPolling && !_hasEnded && game < _earliestGameWake - WakeTolerance && real < _earliestRealWake - WakeTolerance) return;
        _anyPolling = false;
        _earliestGameWake = _earliestRealWake = double.PositiveInfinity;
        // Routines started during this pass are not visited: they wait at least until the next frame.
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            if (r.Steps == null) continue;
            if (r.WaitedInFrame == frame) { NoteWait(r); continue; }
            bool ready = r.WaitKind switch
            {
                Wait.Kind.Frame => true,
                Wait.Kind.GameSeconds => game >= r.WakeAt - WakeTolerance,
                Wait.Kind.RealSeconds => real >= r.WakeAt - WakeTolerance,
                Wait.Kind.Until => Check(r),
                Wait.Kind.Routine => r.Other == null || !r.Other.IsRunning,
                _ => true,
            };
            if (ready) Step(r);
            else NoteWait(r);
        }
        if (_hasEnded)
        {
            _running.RemoveAll(static r => r.Steps == null);
            _hasEnded = false;
        }
    }

    private bool Check(Routine r)
    {
        try { return r.Condition?.Invoke() ?? true; }
        catch (Exception e)
        {
            _runtime.Faults.Report(r.Owner, "waiting routine condition", e);
            End(r);
            return false;
        }
    }
}
