using System.Collections;
using System.Numerics;

namespace Keyhole.Content;

/// <summary>One object entry of a scene or prefab file: a new object, or (with <see cref="Prefab"/>) a copy of a prefab it configures.</summary>
public sealed class Obj
{
    public Obj(string? name) => Name = name;

    /// <summary>A copy of a prefab, keeping the prefab's own name unless <paramref name="name"/> gives another.</summary>
    public static Obj Copy(string prefab, string? name = null) => new(name) { Prefab = prefab };

    public string? Name { get; set; }
    public string? Comment { get; set; }
    public string? Prefab { get; set; }
    /// <summary>A prefab copy the loader builds only when a component of the file picks it (it needs a name).</summary>
    public bool Deferred { get; set; }
    public string? Tag { get; set; }
    public bool? Shown { get; set; }
    public Vector3? Position { get; set; }
    /// <summary>Euler degrees.</summary>
    public Vector3? Rotation { get; set; }
    public Vector3? Scale { get; set; }
    public List<Comp> Components { get; } = new();
    public List<Obj> Children { get; } = new();

    /// <summary>Fills an object declared earlier (so references could point at it) with what <paramref name="content"/> holds.</summary>
    public Obj Is(Obj content)
    {
        Comment = content.Comment ?? Comment;
        Prefab = content.Prefab ?? Prefab;
        Deferred |= content.Deferred;
        Tag = content.Tag ?? Tag;
        Shown = content.Shown ?? Shown;
        Position = content.Position ?? Position;
        Rotation = content.Rotation ?? Rotation;
        Scale = content.Scale ?? Scale;
        Components.AddRange(content.Components);
        Children.AddRange(content.Children);
        return this;
    }

    /// <summary>The child named <paramref name="name"/> (the first of that name).</summary>
    public Obj Child(string name) => Children.First(c => c.Name == name);
}

/// <summary>A field list written as a JSON object, in the order the fields were set.</summary>
public abstract class Fields : IEnumerable<KeyValuePair<string, object?>>
{
    private readonly List<KeyValuePair<string, object?>> _fields = new();

    protected Fields(Type type) => Type = type;

    /// <summary>The component or record type the fields belong to.</summary>
    public Type Type { get; }

    public object? this[string field]
    {
        get => _fields.First(f => f.Key == field).Value;
        set
        {
            int at = _fields.FindIndex(f => f.Key == field);
            if (at >= 0) _fields[at] = new(field, value);
            else _fields.Add(new(field, value));
        }
    }

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => _fields.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A component entry: its type and the fields it sets.</summary>
public class Comp(Type type) : Fields(type)
{
    /// <summary>Written as "enabled" when set.</summary>
    public bool? Enabled { get; set; }
}

public sealed class Comp<T>() : Comp(typeof(T)) where T : Keyhole.Engine.Behaviour;

/// <summary>A nested record value (a class or struct the loader fills field by field).</summary>
public class Rec(Type type) : Fields(type)
{
    /// <summary>A copy to change without touching the original (materials shared from a table).</summary>
    public Rec With(params (string Field, object? Value)[] changes)
    {
        var copy = new Rec(Type);
        foreach (var f in this) copy[f.Key] = f.Value;
        foreach (var (field, value) in changes) copy[field] = value;
        return copy;
    }
}

public sealed class Rec<T>() : Rec(typeof(T));

/// <summary>Where a reference's path starts.</summary>
public enum From
{
    /// <summary>"@/...": the scene's roots.</summary>
    Scene,
    /// <summary>"@~/...": the top object of the file.</summary>
    File,
    /// <summary>"@./...": the object holding the component.</summary>
    Holder,
    /// <summary>"@../...": the holder's parent (or further up).</summary>
    Up,
}

/// <summary>
/// A reference to an object (or one of its components), written as a path when the file is written.
/// <see cref="Below"/> reaches into a prefab copy's own objects, which the builder does not hold.
/// </summary>
public sealed class Ref
{
    public Obj? Target { get; init; }
    public string? Below { get; init; }
    public Type? Component { get; init; }
    public From From { get; init; }
    /// <summary>A path to objects outside this file's tree (kept across scenes, or the scene a prefab lands in).</summary>
    public string? Path { get; init; }
    /// <summary>"#Type" alone: a component of the holder.</summary>
    public bool OwnComponent { get; init; }

    public static Ref To(Obj target, From from = From.Scene, Type? component = null, string? below = null) =>
        new() { Target = target, From = from, Component = component, Below = below };

    /// <summary>An object the file does not build: its path from the scene's roots ("/Root/Child").</summary>
    public static Ref Outside(string path, Type? component = null) => new() { Path = path, Component = component };

    /// <summary>A path as the file writes it ("/Root/Child", "./Child", "../Sibling", "~/Child"), for a small scene that names its objects by path.</summary>
    public static Ref At(string path, Type? component = null) => new() { Path = path, Component = component };

    /// <summary>A component of the object holding the reference.</summary>
    public static Ref Own<T>() => new() { OwnComponent = true, Component = typeof(T) };
    public static Ref Own(Type component) => new() { OwnComponent = true, Component = component };
}

/// <summary>One call an event makes: an operation of a component of the target.</summary>
public sealed class Bind(Ref target, Type? component, string operation, object? arg = null, bool hasArg = false)
{
    public Ref Target { get; } = target;
    /// <summary>Null when the target names the component itself ("@/Panel#Type").</summary>
    public Type? Component { get; } = component;
    public string Operation { get; } = operation;
    public object? Arg { get; } = arg;
    public bool HasArg { get; } = hasArg || arg != null;
}

/// <summary>A scene file (any number of top objects) or a prefab file (one).</summary>
public sealed class ContentFile(string path, IReadOnlyList<Obj> objects, bool isScene, string? comment = null)
{
    /// <summary>Path under the content folder, with forward slashes.</summary>
    public string Path { get; } = path;
    public IReadOnlyList<Obj> Objects { get; } = objects;
    public bool IsScene { get; } = isScene;
    public string? Comment { get; } = comment;

    public static ContentFile Scene(string name, string? comment, params Obj[] objects) => new($"scenes/{name}.scene.json", objects, true, comment);
    public static ContentFile Prefab(string name, Obj obj, string? comment = null) => new($"prefabs/{name}.prefab.json", [obj], false, comment);

    /// <summary>The prefab's name as scene files use it ("mission/Player"), or null for a scene.</summary>
    public string? PrefabName => IsScene ? null : Path["prefabs/".Length..^".prefab.json".Length];
}
