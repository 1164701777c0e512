using System.Reflection;

namespace Keyhole.Engine;

/// <summary>
/// Maps the component type names used in scene files to types. The program registers the game's assembly.
/// A short name that two registered types share is ambiguous: files must then use the full name.
/// </summary>
public sealed class ComponentRegistry
{
    private readonly Dictionary<string, Type> _types = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Type>> _ambiguous = new(StringComparer.Ordinal);
    private readonly HashSet<Type> _all = new();

    public void AddAssembly(Assembly assembly)
    {
        foreach (var t in assembly.GetTypes())
            if (!t.IsAbstract && !t.IsGenericTypeDefinition && typeof(Behaviour).IsAssignableFrom(t)) Add(t);
    }

    public void Add(Type t)
    {
        if (!_all.Add(t)) return;
        if (t.FullName != null) _types[t.FullName] = t;
        if (_ambiguous.TryGetValue(t.Name, out var clash)) { clash.Add(t); return; }
        if (_types.TryGetValue(t.Name, out var other) && other != t && other.FullName != t.Name)
        {
            _types.Remove(t.Name);
            _ambiguous[t.Name] = new List<Type> { other, t };
            return;
        }
        _types[t.Name] = t;
    }

    public Type? Find(string name) => _types.GetValueOrDefault(name);

    public Type? Find(ReadOnlySpan<char> name) =>
        _types.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var t) ? t : null;

    /// <summary>Why a name finds no type: unknown, or shared by several types (listed by full name).</summary>
    public string Explain(string name) =>
        _ambiguous.TryGetValue(name, out var clash)
            ? $"'{name}' names more than one component type ({string.Join(", ", clash.Select(static c => c.FullName))}); use the full name"
            : $"unknown component type '{name}'";

    public IEnumerable<Type> Types => _all;
}
