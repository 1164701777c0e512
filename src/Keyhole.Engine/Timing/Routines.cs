namespace Keyhole.Engine;

/// <summary>A running waiting routine. It belongs to its component and ends for good when that component's object is hidden.</summary>
public sealed class Routine
{
    internal IEnumerator<Wait>? Steps;
    internal Wait.Kind WaitKind;
    internal double WakeAt;
    internal Func<bool>? Condition;
    internal Routine? Other;
    internal long StartedFrame;

    internal Routine(Behaviour owner) => Owner = owner;

    public Behaviour Owner { get; }
    public bool IsRunning => Steps != null;

    public void Stop()
    {
        if (Steps == null) return;
        var s = Steps;
        Steps = null;
        s.Dispose();
    }
}

/// <summary>Resumes waiting routines between frame steps and late frame steps.</summary>
public sealed class Routines
{
    /// <summary>
    /// Frame durations are floats summed into a double clock, so a wait of 0.1 s after ten 0.01 s frames is
    /// a few billionths short; without this slack every such wait would last one frame too long.
    /// </summary>
    internal const double WakeTolerance = 1e-5;

    private readonly Runtime _runtime;
    private readonly List<Routine> _running = new();
    private bool _hasStopped;

    internal Routines(Runtime runtime) => _runtime = runtime;

    public int Count => _running.Count;

    internal Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var r = new Routine(owner) { Steps = steps, StartedFrame = _runtime.Clock.FrameCount };
        if (!owner.Object.Shown || owner.Destroyed)
        {
            // A routine cannot run on a hidden object.
            r.Steps = null;
            _runtime.Log.Write($"routine not started: '{owner.Object.Path}' is hidden");
            return r;
        }
        _running.Add(r);
        Step(r);
        return r;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in _running)
        {
            if (r.Owner == owner && r.Steps != null)
            {
                r.Stop();
                _hasStopped = true;
            }
        }
    }

    /// <summary>Runs the routine until its next wait; returns false when it has ended.</summary>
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
        if (r.Steps == null) { _hasStopped = true; return; } // stopped from inside
        if (!more) { r.Stop(); _hasStopped = true; return; }
        var w = steps.Current;
        r.WaitKind = w.What;
        r.Condition = w.Condition;
        r.Other = w.Other;
        r.StartedFrame = _runtime.Clock.FrameCount;
        r.WakeAt = w.What switch
        {
            Wait.Kind.GameSeconds => _runtime.Clock.GameTime + w.Amount,
            Wait.Kind.RealSeconds => _runtime.Clock.RealTime + w.Amount,
            _ => 0,
        };
    }

    internal void Resume()
    {
        var clock = _runtime.Clock;
        long frame = clock.FrameCount;
        // Routines started during this pass wait for the next frame.
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            if (r.Steps == null) continue;
            if (r.StartedFrame == frame) continue; // waited from this very frame
            bool ready = r.WaitKind switch
            {
                Wait.Kind.Frame => true,
                Wait.Kind.GameSeconds => clock.GameTime >= r.WakeAt - WakeTolerance,
                Wait.Kind.RealSeconds => clock.RealTime >= r.WakeAt - WakeTolerance,
                Wait.Kind.Until => Check(r),
                Wait.Kind.Routine => r.Other == null || !r.Other.IsRunning,
                _ => true,
            };
            if (ready) Step(r);
        }
        if (_hasStopped)
        {
            _running.RemoveAll(static r => r.Steps == null);
            _hasStopped = false;
        }
    }

    private bool Check(Routine r)
    {
        try { return r.Condition?.Invoke() ?? true; }
        catch (Exception e)
        {
            _runtime.Faults.Report(r.Owner, "waiting routine condition", e);
            r.Stop();
            _hasStopped = true;
            return false;
        }
    }

    internal void Clear()
    {
        foreach (var r in _running) r.Stop();
        _running.Clear();
    }
}
