namespace Keyhole.Engine;

/// <summary>Base of data the scenes refer to by name: sprites, sound clips, animation controllers, mixers, materials.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";
    public override string ToString() => $"{GetType().Name} '{Name}'";

    /// <summary>An asset that let go of its data to save memory starts making it again on a worker thread.</summary>
    internal virtual void PrepareAgain() { }
}

/// <summary>
/// Named assets. Each subsystem registers a maker for its kind of asset (the synthesizer for clips, the
/// animation loader for controllers, ...); a name is made once and then shared. A maker that may run off the
/// game's thread lets an asset be prepared ahead of its use (<see cref="Prepare{T}"/>).
/// </summary>
public sealed class Assets
{
    private readonly Runtime _runtime;
    private readonly Dictionary<(Type, string), Asset> _made = new();
    private readonly Dictionary<(Type, string), Task<Asset?>> _preparing = new();
    private readonly List<(Type Kind, Func<string, Asset?> Make, bool AnyThread)> _makers = new();

    internal Assets(Runtime runtime) => _runtime = runtime;

    public Runtime Runtime => _runtime;

    /// <summary>
    /// Registers how assets of a kind are made from their names. Later makers are asked first. With
    /// <paramref name="anyThread"/> the maker may run on a worker thread (it reads files and computes, touching
    /// nothing of the game's).
    /// </summary>
    public void AddMaker<T>(Func<string, T?> make, bool anyThread = false) where T : Asset =>
        _makers.Insert(0, (typeof(T), name => make(name), anyThread));

    public void Add(Asset asset) => _made[(asset.GetType(), asset.Name)] = asset;

    public T? Find<T>(string name) where T : Asset => Find(typeof(T), name) as T;

    public Asset? Find(Type kind, string name)
    {
        if (_made.TryGetValue((kind, name), out var exact)) return exact;
        if (_preparing.Remove((kind, name), out var prepared))
        {
            // Waits for the rest of the work if it is not done; a maker's failure comes out here, as it would have.
            var ready = prepared.GetAwaiter().GetResult();
            if (ready != null) _made[(ready.GetType(), name)] = ready;
            return ready;
        }
        foreach (var ((t, n), a) in _made)
            if (n == name && kind.IsAssignableFrom(t)) return a;
        foreach (var (k, make, _) in _makers)
        {
            if (!Asks(kind, k)) continue;
            var made = make(name);
            if (made != null && kind.IsInstanceOfType(made))
            {
                _made[(made.GetType(), name)] = made;
                return made;
            }
        }
        return null;
    }

    /// <summary>
    /// Starts making an asset on a worker thread, so that the scene which uses it later finds it made (or waits
    /// only for the rest). Nothing happens when it is made or being made already, or when a maker its kind would
    /// ask must run on the game's thread; then it is made when first used, as any asset is. One made before and let go
    /// since (a clip the last scene did not play) makes its data again.
    /// </summary>
    public void Prepare<T>(string name) where T : Asset
    {
        var key = (typeof(T), name);
        if (_made.TryGetValue(key, out var made)) made.PrepareAgain();
        if (made != null || _preparing.ContainsKey(key)) return;
        var makers = new List<Func<string, Asset?>>();
        foreach (var (k, make, anyThread) in _makers)
        {
            if (!Asks(typeof(T), k)) continue;
            if (!anyThread) return;
            makers.Add(make);
        }
        if (makers.Count == 0) return;
        _preparing[key] = Task.Run(() =>
        {
            foreach (var make in makers)
                if (make(name) is T made) return (Asset?)made;
            return null;
        });
    }

    /// <summary>The assets of a kind made so far (those still being prepared aside).</summary>
    internal IEnumerable<T> Made<T>() where T : Asset
    {
        foreach (var asset in _made.Values)
            if (asset is T t) yield return t;
    }

    private static bool Asks(Type kind, Type makerKind) => kind.IsAssignableFrom(makerKind) || makerKind.IsAssignableFrom(kind);
}
