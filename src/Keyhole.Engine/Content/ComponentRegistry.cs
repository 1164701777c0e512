using System.Reflection;

namespace Keyhole.Engine;

/// <summary>Maps the component type names used in scene files to types. The program registers the game's assembly.</summary>
public sealed class ComponentRegistry
{
    private readonly Dictionary<string, Type> _types = new(StringComparer.Ordinal);

    public void AddAssembly(Assembly assembly)
    {
        foreach (var t in assembly.GetTypes())
            if (!t.IsAbstract && typeof(Behaviour).IsAssignableFrom(t)) Add(t);
    }

    public void Add(Type t)
    {
        _types[t.Name] = t;
        if (t.FullName != null) _types[t.FullName] = t;
    }

    public Type? Find(string name) => _types.GetValueOrDefault(name);

    public IEnumerable<Type> Types => _types.Values.Distinct();
}
