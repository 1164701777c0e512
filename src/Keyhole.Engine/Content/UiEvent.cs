using System.Reflection;

namespace Keyhole.Engine;

/// <summary>An operation of a component that a scene file binds to a control's event, with its argument.</summary>
public sealed class BoundCall
{
    private readonly object?[]? _fixedArgs;

    internal BoundCall(Behaviour target, MethodInfo method, object?[]? fixedArgs, bool takesEventValue)
    {
        Target = target;
        Method = method;
        _fixedArgs = fixedArgs;
        TakesEventValue = takesEventValue;
    }

    public Behaviour Target { get; }
    public MethodInfo Method { get; }
    public bool TakesEventValue { get; }
    internal void Invoke(object? eventValue)
    {
        if (!Target.IsLive) return;
        try
        {
            Method.Invoke(Target, TakesEventValue ? new[] { eventValue } : _fixedArgs);
        }
        catch (TargetInvocationException e)
        {
            Target.Runtime.Faults.Report(Target, $"bound operation '{Method.Name}'", e.InnerException ?? e);
        }
    }
}

/// <summary>A control's event (a click): the operations bound in the scene, then listeners added by code.</summary>
public sealed class UiEvent
{
    internal readonly List<BoundCall> Bound = new();
    private readonly List<Action> _listeners = new();

    public IReadOnlyList<BoundCall> Calls => Bound;
    public void AddListener(Action listener) => _listeners.Add(listener);
    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void Invoke()
    {
        foreach (var c in Bound.ToArray()) c.Invoke(null);
        foreach (var l in _listeners.ToArray()) l();
    }
}

/// <summary>A control's event that carries a value (a slider's float, a toggle's bool).</summary>
public sealed class UiEvent<T>
{
    internal readonly List<BoundCall> Bound = new();
    private readonly List<Action<T>> _listeners = new();

    public IReadOnlyList<BoundCall> Calls => Bound;
    public void AddListener(Action<T> listener) => _listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void Invoke(T value)
    {
        foreach (var c in Bound.ToArray()) c.Invoke(value);
        foreach (var l in _listeners.ToArray()) l(value);
    }
}
