using System.Collections.Concurrent;
using System.Reflection;

namespace Keyhole.Engine;

/// <summary>
/// Runs the creation, enable, disable, scene-start and destroy steps, and keeps the per-step lists that
/// the frame walks. Only components that override a step are put on that step's list.
/// </summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, StepMask> MaskCache = new();
    private readonly Runtime _runtime;
    private readonly List<Behaviour> _startQueue = new();
    internal readonly List<Behaviour> FrameList = new();
    internal readonly List<Behaviour> LateList = new();
    internal readonly List<Behaviour> PhysicsList = new();
    private bool _listsNeedCompaction;

    public Lifecycle(Runtime runtime) => _runtime = runtime;

    internal void Classify(Behaviour c) => c.Steps = MaskCache.GetOrAdd(c.GetType(), ComputeMask);

    private static StepMask ComputeMask(Type t)
    {
        var mask = StepMask.None;
        if (Overrides(t, nameof(Behaviour.OnFrame))) mask |= StepMask.Frame;
        if (Overrides(t, nameof(Behaviour.OnLateFrame))) mask |= StepMask.LateFrame;
        if (Overrides(t, nameof(Behaviour.OnPhysicsStep))) mask |= StepMask.Physics;
        if (Overrides(t, nameof(Behaviour.OnTriggerEnter)) || Overrides(t, nameof(Behaviour.OnTriggerExit))) mask |= StepMask.Trigger;
        return mask;
    }

    private static bool Overrides(Type t, string method)
    {
        var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m != null && m.DeclaringType != typeof(Behaviour);
    }

    /// <summary>The object of <paramref name="c"/> is shown: creation step once, then the enable step if switched on.</summary>
    internal void Awaken(Behaviour c)
    {
        if (c.Destroyed) return;
        if (!c.Created)
        {
            c.Created = true;
            Guard(c, "creation step", static b => b.OnCreate());
        }
        if (c.Enabled && c.Object.Shown && !c.Destroyed && !c.EnabledStepRan) RunEnabled(c);
    }

    internal void ObjectBecameShown(SceneObject o)
    {
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            Awaken(list[i]);
            if (!o.Shown) return; // a creation or enable step hid the object again
        }
    }

    internal void ObjectBecameHidden(SceneObject o)
    {
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.EnabledStepRan) RunDisabled(c);
            _runtime.Routines.StopAll(c);
        }
    }

    internal void EnabledChanged(Behaviour c)
    {
        if (!c.Object.Shown || c.Object.Dormant || c.Destroyed) return;
        if (c.Enabled)
        {
            if (!c.Created) Awaken(c);
            else if (!c.EnabledStepRan) RunEnabled(c);
        }
        else if (c.EnabledStepRan) RunDisabled(c);
    }

    private void RunEnabled(Behaviour c)
    {
        c.EnabledStepRan = true;
        Guard(c, "enable step", static b => b.OnEnabled());
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            _startQueue.Add(c);
        }
    }

    internal void RunDisabled(Behaviour c)
    {
        c.EnabledStepRan = false;
        Guard(c, "disable step", static b => b.OnDisabled());
    }

    internal void RunDestroyed(Behaviour c)
    {
        _runtime.Routines.StopAll(c);
        _runtime.Calls.Cancel(c, null);
        Guard(c, "destroy step", static b => b.OnDestroyed());
        _listsNeedCompaction = true;
    }

    /// <summary>Scene-start steps of components that became active since the last frame.</summary>
    internal void RunStarts()
    {
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var c = _startQueue[i];
            c.StartQueued = false;
            if (c.Started || !c.IsActive) continue;
            c.Started = true;
            Guard(c, "scene-start step", static b => b.OnSceneStart());
            if ((c.Steps & StepMask.Frame) != 0) FrameList.Add(c);
            if ((c.Steps & StepMask.LateFrame) != 0) LateList.Add(c);
            if ((c.Steps & StepMask.Physics) != 0) PhysicsList.Add(c);
        }
        _startQueue.Clear();
    }

    internal void RunFrameSteps()
    {
        var list = FrameList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsActive) continue;
            try { c.OnFrame(); }
            catch (Exception e) { _runtime.Faults.Report(c, "frame step", e); }
        }
    }

    internal void RunLateFrameSteps()
    {
        var list = LateList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsActive) continue;
            try { c.OnLateFrame(); }
            catch (Exception e) { _runtime.Faults.Report(c, "late frame step", e); }
        }
    }

    internal void RunPhysicsSteps()
    {
        var list = PhysicsList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsActive) continue;
            try { c.OnPhysicsStep(); }
            catch (Exception e) { _runtime.Faults.Report(c, "physics step", e); }
        }
    }

    /// <summary>Drops destroyed components from the step lists (only after a frame in which something was destroyed).</summary>
    internal void Compact()
    {
        if (!_listsNeedCompaction) return;
        _listsNeedCompaction = false;
        FrameList.RemoveAll(static c => c.Destroyed);
        LateList.RemoveAll(static c => c.Destroyed);
        PhysicsList.RemoveAll(static c => c.Destroyed);
        _startQueue.RemoveAll(static c => c.Destroyed);
    }

    internal void Guard(Behaviour c, string step, Action<Behaviour> run)
    {
        try { run(c); }
        catch (Exception e) { _runtime.Faults.Report(c, step, e); }
    }
}
