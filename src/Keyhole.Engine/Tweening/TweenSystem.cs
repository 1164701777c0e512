using System.Numerics;
using System.Reflection;

namespace Keyhole.Engine;

/// <summary>
/// Runs both tweening libraries in scaled time: glides (named arguments, <see cref="MoveTo"/>/<see cref="MoveBy"/>)
/// and chains (<see cref="NodeTweens"/>). A tween first moves in the frame after the one it was made in, so a
/// tween made at game time T with duration d arrives at T + d; nothing moves while the time scale is 0.
/// Tween records are pooled, so a running tween costs no allocation per frame.
///
/// A new glide on an object takes over the coordinates it moves from the object's older glides (an older glide
/// left with no coordinate ends silently), except that asking again for exactly the glide that is already
/// running there (same settings, not paused) keeps the running one: a sweep asked for again goes on between its
/// own two ends. Chains never take over: two chains on one value both write it, and the later-made writes last.
/// Tweens keep running while their object is hidden and end silently when it is destroyed.
/// </summary>
public sealed class TweenSystem
{
    private const double Tolerance = Routines.WakeTolerance;
    private const int MaxPassesPerFrame = 16;

    private readonly Runtime _runtime;
    private readonly List<GlideTween> _glides = new();
    private readonly List<ChainTween> _chains = new();
    private readonly Stack<GlideTween> _freeGlides = new();
    private readonly Stack<ChainTween> _freeChains = new();
    private readonly Dictionary<(Type, string), MethodInfo?> _operations = new();

    internal TweenSystem(Runtime runtime) => _runtime = runtime;

    /// <summary>Glides that have not ended (paused ones included).</summary>
    public int GlideCount { get { int n = 0; foreach (var g in _glides) if (!g.Dead) n++; return n; } }

    // --- named-argument library --------------------------------------------------------------------------

    /// <summary>Glides the coordinates given in <paramref name="args"/> to those values.</summary>
    public void MoveTo(SceneObject target, GlideArgs args) => StartGlide(target, args, relative: false);

    /// <summary>Glides the coordinates given in <paramref name="args"/> by those amounts (in the chosen space).</summary>
    public void MoveBy(SceneObject target, GlideArgs args) => StartGlide(target, args, relative: true);

    /// <summary>Halts every glide on the object where it is (a glide still waiting out its delay waits on later).</summary>
    public void Pause(SceneObject target)
    {
        foreach (var g in _glides) if (!g.Dead && g.Target == target) g.Paused = true;
    }

    /// <summary>Lets the object's paused glides go on from where they halted.</summary>
    public void Resume(SceneObject target)
    {
        foreach (var g in _glides) if (!g.Dead && g.Target == target) g.Paused = false;
    }

    /// <summary>Ends every glide on the object where it is, without completion calls.</summary>
    public void Stop(SceneObject target)
    {
        foreach (var g in _glides) if (g.Target == target) g.Dead = true;
    }

    /// <summary>Ends every glide with this name, on any object, without completion calls.</summary>
    public void StopByName(string name)
    {
        foreach (var g in _glides) if (!g.Dead && g.Args.Name == name) g.Dead = true;
    }

    /// <summary>True while a glide (paused or not) moves the object.</summary>
    public bool IsGliding(SceneObject target)
    {
        foreach (var g in _glides) if (!g.Dead && g.Target == target) return true;
        return false;
    }

    private void StartGlide(SceneObject target, GlideArgs args, bool relative)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(args);
        if (!target.IsLive) return;
        int axes = 0;
        var goal = Vector3.Zero;
        if (args.Position is Vector3 p) { axes = GlideTween.AxisX | GlideTween.AxisY | GlideTween.AxisZ; goal = p; }
        if (args.X is float x) { axes |= GlideTween.AxisX; goal.X = x; }
        if (args.Y is float y) { axes |= GlideTween.AxisY; goal.Y = y; }
        if (args.Z is float z) { axes |= GlideTween.AxisZ; goal.Z = z; }
        if (axes == 0)
        {
            _runtime.Log.Write($"a glide on '{target.Path}' names no coordinate to move (give X, Y, Z or Position); nothing moves");
            return;
        }
        foreach (var old in _glides)
        {
            if (old.Dead || old.Target != target || (old.Axes & axes) == 0) continue;
            if (!relative && !old.Relative && !old.Paused && old.Axes == axes && old.Args == args) return;
            old.Axes &= ~axes;
            if (old.Axes == 0) old.Dead = true;
        }
        var g = _freeGlides.Count > 0 ? _freeGlides.Pop() : new GlideTween();
        g.Target = target;
        g.Args = args;
        g.Relative = relative;
        g.Axes = axes;
        g.Goal = goal;
        g.DelayLeft = MathF.Max(0f, args.Delay);
        g.CreatedFrame = _runtime.Clock.FrameCount;
        _glides.Add(g);
    }

    private void AdvanceGlide(GlideTween g, float dt)
    {
        if (!g.Target.IsLive) { g.Dead = true; return; }
        if (g.Paused) return;
        double step = dt;
        if (!g.Moving)
        {
            g.DelayLeft -= dt;
            if (g.DelayLeft > Tolerance) return;
            step = g.DelayLeft < -Tolerance ? -g.DelayLeft : 0.0;
            g.Begin();
        }
        g.Elapsed += step;
        for (int passes = 0; ; passes++)
        {
            if (g.Elapsed < g.Duration - Tolerance)
            {
                g.Sample();
                return;
            }
            g.Write(g.Backwards ? g.Start : g.End);
            g.Elapsed = Math.Max(0.0, g.Elapsed - g.Duration);
            switch (g.Args.Loop)
            {
                case GlideLoop.None: g.Dead = true; break;
                case GlideLoop.PingPong: g.Backwards = !g.Backwards; break;
            }
            CallGlideCompletion(g);
            if (g.Dead || g.Paused) return;
            // A pass of no length ends once per frame, never in a tight loop.
            if (g.Duration <= Tolerance || passes + 1 >= MaxPassesPerFrame) { g.Elapsed = 0; return; }
        }
    }

    private void CallGlideCompletion(GlideTween g)
    {
        var operation = g.Args.ThenCall;
        if (string.IsNullOrEmpty(operation)) return;
        var target = g.Args.ThenCallOn ?? g.Target;
        if (!target.IsLive) return;
        if (g.Callback == null || g.CallbackOwner == null || !g.CallbackOwner.IsLive || g.CallbackOwner.Object != target)
        {
            g.Callback = null;
            g.CallbackOwner = null;
            var components = target.Components;
            for (int i = 0; i < components.Count && g.Callback == null; i++)
            {
                var c = components[i];
                var method = FindOperation(c.GetType(), operation);
                if (method == null) continue;
                g.CallbackOwner = c;
                g.Callback = method.CreateDelegate<Action>(c);
            }
            if (g.Callback == null)
            {
                if (!g.CallbackMissingReported)
                    _runtime.Log.Write($"no component of '{target.Path}' has an operation '{operation}' for the glide '{g.Args.Name}' to call");
                g.CallbackMissingReported = true;
                return;
            }
        }
        try { g.Callback(); }
        catch (Exception e) { _runtime.Faults.Report(g.CallbackOwner!, $"glide completion '{operation}'", e); }
    }

    private MethodInfo? FindOperation(Type type, string operation)
    {
        if (_operations.TryGetValue((type, operation), out var m)) return m;
        for (var t = type; t != null && m == null; t = t.BaseType)
            m = t.GetMethod(operation, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
        if (m != null && m.ReturnType != typeof(void)) m = null;
        _operations[(type, operation)] = m;
        return m;
    }

    // --- chained library ---------------------------------------------------------------------------------

    /// <summary>A fresh chain record for a node; the caller fills in its kind's values, then hands out a <see cref="Chain"/>.</summary>
    internal ChainTween NewChain(Node node, ChainKind kind, float seconds)
    {
        ArgumentNullException.ThrowIfNull(node);
        var c = _freeChains.Count > 0 ? _freeChains.Pop() : new ChainTween();
        c.System = this;
        c.Node = node;
        c.Kind = kind;
        c.Duration = float.IsFinite(seconds) ? MathF.Max(0f, seconds) : 0f;
        c.Ease = Ease.OutQuad;
        c.Passes = 1;
        c.LoopKind = ChainLoop.Restart;
        c.CreatedFrame = _runtime.Clock.FrameCount;
        _chains.Add(c);
        if (!node.Owner.IsLive) End(c);
        return c;
    }

    internal void Kill(ChainTween c, bool complete)
    {
        if (c.Dead) return;
        if (!complete) { End(c); return; }
        c.Sample(1f);
        var done = c.Done;
        End(c);
        CallChainDone(c.Node, done);
    }

    private static void End(ChainTween c)
    {
        c.Dead = true;
        c.Version++;
    }

    private void AdvanceChain(ChainTween c, float dt)
    {
        if (!c.Node.Owner.IsLive) { End(c); return; }
        double step = dt;
        if (c.DelayLeft > 0f)
        {
            c.DelayLeft -= dt;
            if (c.DelayLeft > Tolerance) return;
            step = c.DelayLeft < -Tolerance ? -c.DelayLeft : 0.0;
            c.DelayLeft = 0f;
        }
        c.Elapsed += step;
        for (int passes = 0; ; passes++)
        {
            if (c.Elapsed < c.Duration - Tolerance)
            {
                c.Sample((float)(c.Elapsed / c.Duration));
                return;
            }
            c.Sample(1f);
            c.Elapsed = Math.Max(0.0, c.Elapsed - c.Duration);
            c.PassesDone++;
            if (c.Passes >= 0 && c.PassesDone >= c.Passes)
            {
                var done = c.Done;
                End(c);
                CallChainDone(c.Node, done);
                return;
            }
            if (c.LoopKind == ChainLoop.Incremental) c.Step();
            if (c.Duration <= Tolerance || passes + 1 >= MaxPassesPerFrame) { c.Elapsed = 0; return; }
        }
    }

    private void CallChainDone(Node node, Action? done)
    {
        if (done == null) return;
        try { done(); }
        catch (Exception e)
        {
            var owner = node.Owner.Components.Count > 0 ? node.Owner.Components[0] : null;
            if (owner != null) _runtime.Faults.Report(owner, "chained tween completion", e);
            else _runtime.Log.Write($"fault in '{node.Owner.Path}' chained tween completion: {e.GetType().Name}: {e.Message}");
        }
    }

    // --- the frame ---------------------------------------------------------------------------------------

    internal void Advance(float dt)
    {
        if (dt > 0f)
        {
            long frame = _runtime.Clock.FrameCount;
            int n = _glides.Count;
            for (int i = 0; i < n; i++)
            {
                var g = _glides[i];
                if (!g.Dead && g.CreatedFrame != frame) AdvanceGlide(g, dt);
            }
            n = _chains.Count;
            for (int i = 0; i < n; i++)
            {
                var c = _chains[i];
                if (!c.Dead && c.CreatedFrame != frame) AdvanceChain(c, dt);
            }
        }
        RecycleEnded();
    }

    private void RecycleEnded()
    {
        int w = 0;
        for (int i = 0; i < _glides.Count; i++)
        {
            var g = _glides[i];
            if (g.Dead) { g.Clear(); _freeGlides.Push(g); }
            else _glides[w++] = g;
        }
        if (w < _glides.Count) _glides.RemoveRange(w, _glides.Count - w);
        w = 0;
        for (int i = 0; i < _chains.Count; i++)
        {
            var c = _chains[i];
            if (c.Dead) { c.Clear(); _freeChains.Push(c); }
            else _chains[w++] = c;
        }
        if (w < _chains.Count) _chains.RemoveRange(w, _chains.Count - w);
    }
}
