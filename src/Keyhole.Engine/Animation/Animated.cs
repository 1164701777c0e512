using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// Runs an <see cref="AnimationController"/> on its object: parameters, the current state and its time, the
/// state's property tracks, transitions, state listeners and the limb goals of the IK pass. Each frame, after
/// the tweens: the state's time advances (scaled time, or real time with <see cref="UseRealTime"/>), transitions
/// that hold fire, the current state's tracks are written, then <see cref="ILimbGoals"/> components of the object
/// are called. While the time scale is 0 (and the state time cannot advance) states stand still; the IK pass
/// still runs. Setting or reading a parameter that the controller does not have changes nothing (reads false / 0).
/// </summary>
public sealed class Animated : Behaviour
{
    private const int MaxTransitionsPerFrame = 8;

    private AnimationController? _controller;
    private AnimationController? _bound;
    private int[] _values = [];
    private int _state = -1;
    private float _time;
    private int _entries;
    private int _leaving = -1;
    private int _depth;
    private StateListener[][] _stateListeners = [];
    private StateListener[][] _machineListeners = [];
    private object?[]?[] _trackTargets = [];
    private readonly IkGoal[] _goals = new IkGoal[4];
    internal int SystemSlot = -1;

    public Animated()
    {
        for (int i = 0; i < _goals.Length; i++) _goals[i].Rotation = Quaternion.Identity;
    }

    /// <summary>The controller run here; assigning one starts it afresh (parameters at their start values, its start state).</summary>
    public AnimationController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _bound = null;
            _state = -1;
            if (Object != null && Created) EnsureBound();
        }
    }

    /// <summary>Advance in real time rather than game time (interface animations that run while the game is frozen).</summary>
    public bool UseRealTime { get; set; }

    /// <summary>Multiplies the time the state advances by.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Name of the current state ("" without a controller).</summary>
    public string CurrentState
    {
        get
        {
            EnsureBound();
            return _state >= 0 ? _bound!.States[_state].Name : "";
        }
    }

    /// <summary>Seconds since the current state was entered.</summary>
    public float StateTime => _time;

    /// <summary>True when the current state is the named one, or lies inside the named sub-state machine.</summary>
    public bool IsIn(string name)
    {
        EnsureBound();
        if (_state < 0) return false;
        var c = _bound!;
        if (c.States[_state].Name == name) return true;
        for (int m = c.States[_state].Machine; m >= 0; m = c.Machines[m].Parent)
            if (c.Machines[m].Name == name) return true;
        return false;
    }

    // --- parameters --------------------------------------------------------------------------------------

    public void SetFlag(string name, bool value)
    {
        int i = Parameter(name, number: false);
        if (i >= 0) _values[i] = value ? 1 : 0;
    }

    public bool GetFlag(string name)
    {
        int i = Parameter(name, number: false);
        return i >= 0 && _values[i] != 0;
    }

    public void SetNumber(string name, int value)
    {
        int i = Parameter(name, number: true);
        if (i >= 0) _values[i] = value;
    }

    public int GetNumber(string name)
    {
        int i = Parameter(name, number: true);
        return i >= 0 ? _values[i] : 0;
    }

    private int Parameter(string name, bool number)
    {
        EnsureBound();
        if (_bound == null || !_bound.ParameterIndex.TryGetValue(name, out int i)) return -1;
        return _bound.Parameters[i].IsNumber == number ? i : -1;
    }

    // --- states ------------------------------------------------------------------------------------------

    /// <summary>
    /// Leaves the current state (its listeners hear of it) and starts the named state from its beginning; naming a
    /// sub-state machine enters it. "Layer.State" names are accepted too. False (and a log line) for an unknown name.
    /// </summary>
    public bool Play(string state)
    {
        ArgumentNullException.ThrowIfNull(state);
        EnsureBound();
        if (_bound == null)
        {
            Runtime.Log.Write($"'{Object.Path}' Animated cannot play '{state}': it has no controller");
            return false;
        }
        int target = FindTarget(state);
        if (target == int.MinValue)
        {
            int dot = state.LastIndexOf('.');
            if (dot >= 0) target = FindTarget(state[(dot + 1)..]);
        }
        if (target == int.MinValue)
        {
            Runtime.Log.Write($"'{Object.Path}' Animated: the controller '{_bound.Name}' has no state '{state}'");
            return false;
        }
        Go(target);
        return true;
    }

    private int FindTarget(string name)
    {
        if (_bound!.StateIndex.TryGetValue(name, out int s)) return s;
        if (_bound.MachineIndex.TryGetValue(name, out int m)) return TransitionDef.MachineTarget(m);
        return int.MinValue;
    }

    // --- IK goals ----------------------------------------------------------------------------------------

    public IkGoal Goal(Limb limb) => _goals[(int)limb];

    public void SetGoal(Limb limb, Vector3 position, Quaternion rotation, float positionWeight, float rotationWeight) =>
        _goals[(int)limb] = new IkGoal(position, rotation, Math.Clamp(positionWeight, 0f, 1f), Math.Clamp(rotationWeight, 0f, 1f));

    public void SetGoalPosition(Limb limb, Vector3 position) => _goals[(int)limb].Position = position;
    public void SetGoalRotation(Limb limb, Quaternion rotation) => _goals[(int)limb].Rotation = rotation;
    public void SetGoalPositionWeight(Limb limb, float weight) => _goals[(int)limb].PositionWeight = Math.Clamp(weight, 0f, 1f);
    public void SetGoalRotationWeight(Limb limb, float weight) => _goals[(int)limb].RotationWeight = Math.Clamp(weight, 0f, 1f);

    // --- steps -------------------------------------------------------------------------------------------

    protected internal override void OnCreate() => EnsureBound();
    protected internal override void OnEnabled() => Runtime.Animation.Register(this);
    protected internal override void OnDisabled() => Runtime.Animation.Unregister(this);

    /// <summary>One frame of the controller: time, transitions, tracks, then the IK pass.</summary>
    internal void Advance(float dt)
    {
        EnsureBound();
        if (_state >= 0)
        {
            float step = dt * Speed;
            if (step > 0f)
            {
                _time += step;
                for (int hops = 0; hops < MaxTransitionsPerFrame && _state >= 0; hops++)
                {
                    int target = FindFiringTransition();
                    if (target == int.MinValue) break;
                    Go(target);
                }
                WriteTracks();
            }
        }
        RunIkPass();
    }

    private int FindFiringTransition()
    {
        var c = _bound!;
        var state = c.States[_state];
        foreach (var t in c.AnyState)
            if (t.Target != _state && Fires(t, state)) return t.Target;
        foreach (var t in state.Transitions)
            if (Fires(t, state)) return t.Target;
        return int.MinValue;
    }

    private bool Fires(TransitionDef t, StateDef state)
    {
        if (!float.IsNaN(t.ExitTime) && _time < t.ExitTime * state.Duration - (float)Routines.WakeTolerance) return false;
        foreach (var cond in t.Conditions)
            if (!cond.Holds(_values[cond.Parameter])) return false;
        return true;
    }

    /// <summary>Leaves the current state and goes to a target, entering machines on the way to a state.</summary>
    private void Go(int target)
    {
        var c = _bound!;
        if (_depth >= MaxTransitionsPerFrame)
        {
            Runtime.Log.Write($"'{Object.Path}' Animated: state listeners keep changing the state of '{c.Name}'; stopped at '{CurrentState}'");
            return;
        }
        _depth++;
        try
        {
            // The state being left is told once, even when its listener plays another state meanwhile.
            if (_state >= 0 && _state != _leaving)
            {
                int left = _state, entries = _entries, outer = _leaving;
                _leaving = left;
                var name = c.States[left].Name;
                try
                {
                    Tell(_stateListeners[left], name, Told.Left);
                    for (int m = c.States[left].Machine; m >= 0; m = c.Machines[m].Parent)
                        Tell(_machineListeners[m], name, Told.Left);
                }
                finally { _leaving = outer; }
                // A listener that swapped the controller or played a state itself has the last word.
                if (_bound != c || _entries != entries) return;
            }
            Enter(target);
        }
        finally { _depth--; }
    }

    private void Enter(int target)
    {
        var c = _bound!;
        int entries = _entries;
        _state = -1; // in between: a listener playing a state from here leaves nothing a second time
        for (int guard = 0; TransitionDef.IsMachine(target) && guard <= c.Machines.Length; guard++)
        {
            int m = TransitionDef.MachineOf(target);
            for (int up = m; up >= 0; up = c.Machines[up].Parent)
                Tell(_machineListeners[up], c.Machines[m].Name, Told.MachineEntered);
            if (_bound != c || _entries != entries) return;
            target = c.Machines[m].Start;
        }
        if (TransitionDef.IsMachine(target)) return;
        _state = target;
        _time = 0f;
        _entries++;
        Tell(_stateListeners[target], c.States[target].Name, Told.Entered);
    }

    private enum Told { Left, MachineEntered, Entered }

    private void Tell(StateListener[] listeners, string name, Told what)
    {
        foreach (var l in listeners)
        {
            try
            {
                switch (what)
                {
                    case Told.Left: l.OnStateEnded(this, name); break;
                    case Told.MachineEntered: l.OnMachineEntered(this, name); break;
                    default: l.OnStateStarted(this, name); break;
                }
            }
            catch (Exception e)
            {
                Runtime.Faults.Report(this, $"state listener {l.GetType().Name} ({what} '{name}')", e);
            }
        }
    }

    private void WriteTracks()
    {
        var state = _bound!.States[_state];
        if (state.Tracks.Length == 0) return;
        float t = _time;
        if (state.Loop && state.Duration > 0f) t %= state.Duration;
        else if (t > state.Duration) t = state.Duration;
        // Targets are looked up the first time a state is shown, so objects made after the controller count.
        var targets = _trackTargets[_state] ??= FindTrackTargets(_bound, state);
        for (int i = 0; i < state.Tracks.Length; i++)
        {
            var track = state.Tracks[i];
            var v = track.Sample(t);
            switch (targets[i])
            {
                case IFadeable f: f.Alpha = v.X; break;
                case Node n when track.Property == TrackProperty.Rotation: n.LocalRotation = Angles.FromEuler(v); break;
                case Node n: n.LocalPosition = v; break;
            }
        }
    }

    private void RunIkPass()
    {
        var components = Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not ILimbGoals pass || !c.IsActive) continue;
            try { pass.OnLimbGoals(this); }
            catch (Exception e) { Runtime.Faults.Report(c, "IK pass", e); }
        }
    }

    // --- binding -----------------------------------------------------------------------------------------

    /// <summary>Makes this object's copy of the controller's state: parameters, listener instances, track targets.</summary>
    private void EnsureBound()
    {
        if (ReferenceEquals(_bound, _controller) || Object == null) return;
        _bound = _controller;
        _state = -1;
        _time = 0f;
        if (_bound == null) return;
        var c = _bound;
        _values = new int[c.Parameters.Length];
        for (int i = 0; i < _values.Length; i++) _values[i] = c.Parameters[i].Default;
        _stateListeners = new StateListener[c.States.Length][];
        _trackTargets = new object?[c.States.Length][];
        for (int s = 0; s < c.States.Length; s++) _stateListeners[s] = MakeListeners(c.States[s].Listeners);
        _machineListeners = new StateListener[c.Machines.Length][];
        for (int m = 0; m < c.Machines.Length; m++) _machineListeners[m] = MakeListeners(c.Machines[m].Listeners);
        Enter(c.Start);
    }

    private static StateListener[] MakeListeners(Type[] types)
    {
        if (types.Length == 0) return [];
        var made = new StateListener[types.Length];
        for (int i = 0; i < types.Length; i++) made[i] = (StateListener)Activator.CreateInstance(types[i])!;
        return made;
    }

    private object?[] FindTrackTargets(AnimationController c, StateDef state)
    {
        var targets = new object?[state.Tracks.Length];
        for (int i = 0; i < targets.Length; i++)
        {
            var track = state.Tracks[i];
            var o = track.Path.Length == 0 ? Object : Object.FindPath(track.Path);
            if (o == null)
            {
                Runtime.Log.Write($"'{Object.Path}' Animated: the controller '{c.Name}' state '{state.Name}' animates '{track.Path}', which is not below this object");
                continue;
            }
            if (track.Property == TrackProperty.Alpha)
            {
                targets[i] = o.Find<IFadeable>();
                if (targets[i] == null)
                    Runtime.Log.Write($"'{o.Path}' has nothing with an alpha for the controller '{c.Name}' state '{state.Name}' to fade");
            }
            else targets[i] = o.Node;
        }
        return targets;
    }
}
