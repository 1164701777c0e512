using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Keyhole.Engine;

/// <summary>
/// Runs the creation, enable, disable, scene-start and destroy steps, and keeps the per-step lists that
/// the frame walks. Only components that override a step are put on that step's list.
/// </summary>
/// <remarks>
/// A component is active (<see cref="Behaviour.Active"/>) from its enable step to its disable step; the
/// frame loops test that one field, so a hidden or switched-off component costs a load and a branch.
/// </remarks>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, StepMask> MaskCache = new();
    private readonly Runtime _runtime;
    private readonly List<Behaviour> _startQueue = new();
    private readonly List<Behaviour> _destroyQueue = new();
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
        if (Overrides(t, nameof(Behaviour.OnEntered)) || Overrides(t, nameof(Behaviour.OnLeft))) mask |= StepMask.Trigger;
        if (Overrides(t, nameof(Behaviour.OnSceneStart))) mask |= StepMask.SceneStart;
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
        if (c.Enabled && c.Object.Shown && !c.Destroyed && !c.Active) RunEnabled(c);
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
            if (c.Active) RunDisabled(c);
            _runtime.Routines.StopAll(c);
        }
    }

    internal void EnabledChanged(Behaviour c)
    {
        if (!c.Object.Shown || c.Object.Dormant || c.Destroyed) return;
        if (c.Enabled)
        {
            if (!c.Created) Awaken(c);
            else if (!c.Active) RunEnabled(c);
        }
        else if (c.Active) RunDisabled(c);
    }

    private void RunEnabled(Behaviour c)
    {
        c.Active = true;
        Guard(c, "enable step", static b => b.OnEnabled());
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            _startQueue.Add(c);
        }
    }

    internal void RunDisabled(Behaviour c)
    {
        c.Active = false;
        Guard(c, "disable step", static b => b.OnDisabled());
    }

    /// <summary>Marks a component destroyed and runs its destroy step (its disable step must have run already).</summary>
    internal void RunDestroyed(Behaviour c)
    {
        if (c.Destroyed) return;
        c.Destroyed = true;
        c.Active = false;
        _runtime.Routines.StopAll(c);
        _runtime.Calls.Cancel(c, null);
        if (c.Created) Guard(c, "destroy step", static b => b.OnDestroyed());
        _runtime.Faults.Forget(c);
        _listsNeedCompaction = true;
    }

    /// <summary>Destroys one component at the end of the frame; its object stays.</summary>
    internal void QueueDestroy(Behaviour c)
    {
        if (c.Destroyed || c.DestroyQueued) return;
        c.DestroyQueued = true;
        _destroyQueue.Add(c);
    }

    internal bool HasPendingDestroys => _destroyQueue.Count > 0;

    internal void FlushComponentDestroys()
    {
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            var c = _destroyQueue[i];
            if (c.Destroyed) continue;
            if (c.Active) RunDisabled(c);
            RunDestroyed(c);
            c.Object.ComponentList.Remove(c);
        }
        _destroyQueue.Clear();
    }

    /// <summary>Scene-start steps of components that became active since the last frame.</summary>
    internal void RunStarts()
    {
        // A scene-start step may switch other components on; they are started in this same pass.
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var c = _startQueue[i];
            c.StartQueued = false;
            if (c.Started || !c.Active) continue;
            c.Started = true;
            if ((c.Steps & StepMask.SceneStart) != 0) Guard(c, "scene-start step", static b => b.OnSceneStart());
            if ((c.Steps & StepMask.Frame) != 0) FrameList.Add(c);
            if ((c.Steps & StepMask.LateFrame) != 0) LateList.Add(c);
            if ((c.Steps & StepMask.Physics) != 0) PhysicsList.Add(c);
        }
        _startQueue.Clear();
    }

    // The step loops run in methods without a try block, so each is as tight as a plain loop of virtual
    // calls; the caller catches a fault, reports it against the component at the cursor and resumes after it.
    private int _cursor;

    internal void RunFrameSteps() => RunSteps(FrameList, StepMask.Frame, "frame step");
    internal void RunLateFrameSteps() => RunSteps(LateList, StepMask.LateFrame, "late frame step");
    internal void RunPhysicsSteps() => RunSteps(PhysicsList, StepMask.Physics, "physics step");

    private void RunSteps(List<Behaviour> list, StepMask step, string stepName)
    {
        _cursor = 0;
        while (true)
        {
            try
            {
                switch (step)
                {
                    case StepMask.Frame: FrameFrom(list); break;
                    case StepMask.LateFrame: LateFrameFrom(list); break;
                    default: PhysicsFrom(list); break;
                }
                return;
            }
            catch (Exception e)
            {
                _runtime.Faults.Report(list[_cursor], stepName, e);
                _cursor++;
            }
        }
    }

    private void FrameFrom(List<Behaviour> list)
    {
        var span = CollectionsMarshal.AsSpan(list);
        for (int i = _cursor; i < span.Length; i++)
        {
            var c = span[i];
            if (!c.Active) continue;
            _cursor = i;
            c.OnFrame();
        }
    }

    private void LateFrameFrom(List<Behaviour> list)
    {
        var span = CollectionsMarshal.AsSpan(list);
        for (int i = _cursor; i < span.Length; i++)
        {
            var c = span[i];
            if (!c.Active) continue;
            _cursor = i;
            c.OnLateFrame();
        }
    }

    private void PhysicsFrom(List<Behaviour> list)
    {
        var span = CollectionsMarshal.AsSpan(list);
        for (int i = _cursor; i < span.Length; i++)
        {
            var c = span[i];
            if (!c.Active) continue;
            _cursor = i;
            c.OnPhysicsStep();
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
