using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Keyhole.Engine;

/// <summary>
/// Compiles the game's code on a background thread of low priority, so no frame of play stops to compile a
/// method the first time it runs. A method not compiled ahead of time is compiled at its first call, on the
/// thread that calls it: the first frames of a mission call hundreds of them (the player's and the camera's
/// steps, the physics' contact sets), which cost those frames several milliseconds in a development build
/// and a few in a player's build, where the ahead-of-time compiler leaves out methods whose machine code
/// depends on the processor. Here every method of the given assemblies is made ready, and so is each
/// collection of the game's own types they keep in their fields. A method already compiled costs almost
/// nothing to pass.
/// </summary>
public sealed class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic |
                                          BindingFlags.Instance | BindingFlags.Static;

    private readonly Assembly[] _assemblies;
    private readonly HashSet<Type> _collections = new();
    private Thread? _thread;

    public CodeWarmUp(params Assembly[] assemblies) => _assemblies = assemblies;

    /// <summary>Methods made ready so far.</summary>
    public int Prepared => Volatile.Read(ref _prepared);
    private int _prepared;

    /// <summary>Whether every method has been passed.</summary>
    public bool Done => Volatile.Read(ref _done);
    private bool _done;

    /// <summary>How long the thread took, once done.</summary>
    public TimeSpan Took { get; private set; }

    /// <summary>Starts the thread (once); it ends by itself and never holds the program open.</summary>
    public void Start()
    {
        if (_thread != null) return;
        _thread = new Thread(Run) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "code warm-up" };
        _thread.Start();
    }

    /// <summary>Waits for the thread to end, at most this long; true when it has.</summary>
    public bool Wait(TimeSpan atMost) => _thread == null || _thread.Join(atMost);

    private void Run()
    {
        var clock = Stopwatch.StartNew();
        foreach (var assembly in _assemblies)
        {
            Type[] types;
            try { types = assembly.GetTypes(); }
            catch (ReflectionTypeLoadException e) { types = e.Types.Where(t => t != null).ToArray()!; }
            foreach (var type in types) PrepareType(type);
        }
        foreach (var collection in _collections) PrepareClosed(collection);
        Took = clock.Elapsed;
        Volatile.Write(ref _done, true);
    }

    private void PrepareType(Type type)
    {
        if (type.ContainsGenericParameters)
        {
            return; // an open generic has no code of its own until it is used with types
        }
        foreach (var method in type.GetMethods(Declared)) Prepare(method);
        foreach (var constructor in type.GetConstructors(Declared))
            if (!constructor.IsStatic) Prepare(constructor);
        foreach (var field in type.GetFields(Declared)) NoteCollection(field.FieldType);
    }

    /// <summary>A library collection over a value type of the game's (a set of contact pairs, a map keyed by a surface) has code of its own.</summary>
    private void NoteCollection(Type fieldType)
    {
        if (!fieldType.IsConstructedGenericType || fieldType.ContainsGenericParameters) return;
        if (_assemblies.Contains(fieldType.Assembly)) return; // the game's own generic types are passed with their assembly
        if (!fieldType.GetGenericArguments().Any(a => a.IsValueType && !a.IsPrimitive)) return;
        _collections.Add(fieldType);
    }

    /// <summary>A closed collection type's own methods (the handles of a closed type's methods name its instantiation).</summary>
    private void PrepareClosed(Type collection)
    {
        foreach (var method in collection.GetMethods(Declared)) Prepare(method);
        foreach (var constructor in collection.GetConstructors(Declared))
            if (!constructor.IsStatic) Prepare(constructor);
    }

    private void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters) return;
        var implementation = method.MethodImplementationFlags;
        if ((implementation & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0) return;
        if ((method.Attributes & MethodAttributes.PinvokeImpl) != 0) return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            Interlocked.Increment(ref _prepared);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or InvalidOperationException or TypeLoadException or BadImageFormatException or MissingMethodException or FileNotFoundException)
        {
            // A method that cannot be made ready here is compiled at its first call, as without the warm-up.
        }
    }
}
