/*
 * Keeps a list of named calls due at points on the scaled game clock. Schedule resolves the name
 * to a parameterless method and adds an entry, and Run, once per pass, makes the calls that have
 * fallen due. Cancel and Run only mark entries as cancelled; the sweep at the end of Run removes
 * them, so a called operation may schedule or cancel without shifting the indices being walked.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Keyhole.Engine;

/// <summary>
/// Calls of a component's operation by name after a delay of game time, once or repeating.
/// Unlike routines, pending calls survive the object being hidden; they end when the component is destroyed or cancelled.
/// </summary>
public sealed class DelayedCalls
{
    /// <summary>
    /// Misses are kept as null too, so an unknown name is not searched for again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    private readonly Runtime _runtime;
    private readonly List<Pending> _pending = new();
    private bool _hasCancelled;

    internal DelayedCalls(Runtime runtime) => _runtime = runtime;

    private sealed class Pending
    {
        public required Behaviour Owner;
        public required string Operation;
        public required Action Call;
        public double DueAt;
        public float Period;
        public bool Cancelled;
    }

    /// <summary>
    /// Includes cancelled entries until the next Run sweeps them out.
    /// </summary>
    public int Count => _pending.Count;

    /// <summary>Schedules a call after <paramref name="delay"/>, then every <paramref name="period"/> when one is given.</summary>
    internal void Schedule(Behaviour owner, string operation, float delay, float? period)
    {
        if (owner.Destroyed) return;
        var method = Methods.GetOrAdd((owner.GetType(), operation), static k => FindOperation(k.Item1, k.Item2));
        if (method == null)
        {
            _runtime.Log.Write($"{owner.GetType().Name} has no operation '{operation}' without arguments to call later ('{owner.Object.Path}')");
            return;
        }
        if (period is <= 0f)
        {
            _runtime.Log.Write($"repeating call of '{operation}' on '{owner.Object.Path}' needs a period above 0; it is called once");
            period = null;
        }
        // An Action cannot bind to a method that returns a value, so that case goes through
        // reflection, which wraps exceptions in TargetInvocationException; Run unwraps them.
        Action call = method.ReturnType == typeof(void)
            ? method.CreateDelegate<Action>(owner)
            : () => method.Invoke(owner, null);
        _pending.Add(new Pending
        {
            Owner = owner,
            Operation = operation,
            Call = call,
            DueAt = _runtime.Clock.GameTime + Math.Max(0f, delay),
            Period = period ?? 0f,
        });
    }

    private static MethodInfo? FindOperation(Type type, string name)
    {
        // Walks up the base types because a lookup on the derived type alone does not find private
        // methods of its bases; the most derived match wins.
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m != null) return m;
        }
        return null;
    }

    internal void Cancel(Behaviour owner, string? operation)
    {
        foreach (var p in _pending)
        {
            if (p.Owner == owner && (operation == null || p.Operation == operation))
            {
                p.Cancelled = true;
                _hasCancelled = true;
            }
        }
    }

    internal bool IsPending(Behaviour owner, string operation)
    {
        foreach (var p in _pending)
            if (!p.Cancelled && p.Owner == owner && p.Operation == operation) return true;
        return false;
    }

    internal void Run()
    {
        double now = _runtime.Clock.GameTime;
        // Calls added during the pass lie beyond this count and wait for a later Run, even with
        // zero delay.
        int count = _pending.Count;
        for (int i = 0; i < count; i++)
        {
            var p = _pending[i];
            if (p.Cancelled || now < p.DueAt - Routines.WakeTolerance) continue;
            if (p.Owner.Destroyed) { p.Cancelled = true; _hasCancelled = true; continue; }
            // Moves on from the due time, not from now, so repeats do not drift. Due at 1.0 with
            // period 0.5 and now at 2.2, it is called once and becomes due at 1.5, so missed calls
            // catch up one per pass. Updating before the call lets the operation cancel its own
            // repeat.
            if (p.Period > 0f) p.DueAt += p.Period;
            else { p.Cancelled = true; _hasCancelled = true; }
            try { p.Call(); }
            catch (TargetInvocationException e) { _runtime.Faults.Report(p.Owner, "delayed call " + p.Operation, e.InnerException ?? e); }
            catch (Exception e) { _runtime.Faults.Report(p.Owner, "delayed call " + p.Operation, e); }
        }
        if (_hasCancelled)
        {
            _pending.RemoveAll(static p => p.Cancelled);
            _hasCancelled = false;
        }
    }
}
