using System.Collections;

namespace Keyhole.Engine;

/// <summary>
/// Base of every scene component. The engine calls the step methods at fixed moments of the frame;
/// see <see cref="Runtime.Frame"/> for the order. Override only the steps a component needs:
/// components that do not override a step are never visited for it.
/// </summary>
public abstract class Behaviour
{
    private bool _enabled = true;

    internal bool Created;
    internal bool Started;
    internal bool StartQueued;
    /// <summary>Between its enable step and its disable step: the frame loops test only this.</summary>
    internal bool Active;
    internal bool DestroyQueued;
    internal StepMask Steps;
    /// <summary>This component's running routines (null until it starts one).</summary>
    internal List<Routine>? OwnRoutines;

    /// <summary>The object this component is on. Set by the engine before any step runs.</summary>
    public SceneObject Object { get; internal set; } = null!;
    public Node Node => Object.Node;
    public Runtime Runtime => Object.Runtime;
    public Clock Clock => Object.Runtime.Clock;
    /// <summary>On a live object and not destroyed (false too for a component never added to an object).</summary>
    public bool IsLive => Object != null && Object.IsLive && !Destroyed;
    internal bool Destroyed;

    /// <summary>Whether the component is switched on. Switching runs the enable or disable step when its object is shown.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Object?.World.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Shown in the world and switched on: the component takes part in the frame.</summary>
    public bool IsActive => _enabled && Object != null && Object.Shown && !Destroyed;

    // --- steps -----------------------------------------------------------------------------------------

    /// <summary>Creation step: the first time the object is shown, before the enable step.</summary>
    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnDisabled() { }
    /// <summary>Scene-start step: once, before the component's first frame step.</summary>
    protected internal virtual void OnSceneStart() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnLateFrame() { }
    /// <summary>Runs at every fixed physics interval (0.02 s of scaled time).</summary>
    protected internal virtual void OnPhysicsStep() { }
    /// <summary>Another collider entered this object's zone, or this object's collider entered another's zone.</summary>
    protected internal virtual void OnEntered(Collider other) { }
    /// <summary>That collider left the zone again (not when a collider is switched off or hidden).</summary>
    protected internal virtual void OnLeft(Collider other) { }
    protected internal virtual void OnDestroyed() { }

    // --- routines and delayed calls ----------------------------------------------------------------------

    /// <summary>Starts a waiting routine: it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Routines.Start(this, steps);

    /// <summary>Starts a routine given as a plain iterator whose yields are <see cref="Wait"/> values (or null for one frame).</summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Routines.Start(this, new UntypedSteps(steps));

    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>Calls the named operation of this component after <paramref name="delay"/> seconds of game time.</summary>
    public void CallLater(string operation, float delay) => Runtime.Calls.Schedule(this, operation, delay, null);

    /// <summary>Calls the named operation after <paramref name="delay"/>, then every <paramref name="period"/> seconds.</summary>
    public void CallRepeating(string operation, float delay, float period) => Runtime.Calls.Schedule(this, operation, delay, period);

    /// <summary>Cancels pending calls of the named operation, or all of this component's when null.</summary>
    public void CancelCalls(string? operation = null) => Runtime.Calls.Cancel(this, operation);

    public bool IsCallPending(string operation) => Runtime.Calls.IsPending(this, operation);

    // --- conveniences ------------------------------------------------------------------------------------

    public void Log(string line) => Runtime.Log.Write(line);

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void DestroyComponent() => Object.World.Lifecycle.QueueDestroy(this);
    public T? Find<T>() where T : class => Object.Find<T>();
    public T Get<T>() where T : class => Object.Get<T>();

    public override string ToString() => $"{Object?.Path}:{GetType().Name}";

    private sealed class UntypedSteps(IEnumerator inner) : IEnumerator<Wait>
    {
        public Wait Current { get; private set; }
        object IEnumerator.Current => Current;
        public bool MoveNext()
        {
            if (!inner.MoveNext()) return false;
            Current = inner.Current switch
            {
                null => Wait.NextFrame,
                Wait w => w,
                float f => Wait.Seconds(f),
                Routine r => Wait.For(r),
                _ => Wait.NextFrame,
            };
            return true;
        }
        public void Reset() => inner.Reset();
        public void Dispose() => (inner as IDisposable)?.Dispose();
    }
}

[Flags]
internal enum StepMask
{
    None = 0,
    Frame = 1,
    LateFrame = 2,
    Physics = 4,
    Trigger = 8,
    SceneStart = 16,
}
