namespace Keyhole.Engine;

/// <summary>Base of data the scenes refer to by name: sprites, sound clips, animation controllers, mixers, materials.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";
    public override string ToString() => $"{GetType().Name} '{Name}'";
}

/// <summary>
/// Named assets. Each subsystem registers a maker for its kind of asset (the synthesizer for clips, the
/// animation loader for controllers, ...); a name is made once and then shared.
/// </summary>
public sealed class Assets
{
    private readonly Runtime _runtime;
    private readonly Dictionary<(Type, string), Asset> _made = new();
    private readonly List<(Type Kind, Func<string, Asset?> Make)> _makers = new();

    internal Assets(Runtime runtime) => _runtime = runtime;

    public Runtime Runtime => _runtime;

    /// <summary>Registers how assets of a kind are made from their names. Later makers are asked first.</summary>
    public void AddMaker<T>(Func<string, T?> make) where T : Asset => _makers.Insert(0, (typeof(T), name => make(name)));

    public void Add(Asset asset) => _made[(asset.GetType(), asset.Name)] = asset;

    public T? Find<T>(string name) where T : Asset => Find(typeof(T), name) as T;

    public Asset? Find(Type kind, string name)
    {
        if (_made.TryGetValue((kind, name), out var exact)) return exact;
        foreach (var ((t, n), a) in _made)
            if (n == name && kind.IsAssignableFrom(t)) return a;
        foreach (var (k, make) in _makers)
        {
            if (!kind.IsAssignableFrom(k) && !k.IsAssignableFrom(kind)) continue;
            var made = make(name);
            if (made != null && kind.IsInstanceOfType(made))
            {
                _made[(made.GetType(), name)] = made;
                return made;
            }
        }
        return null;
    }
}
