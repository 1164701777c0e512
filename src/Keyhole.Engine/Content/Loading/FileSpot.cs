namespace Keyhole.Engine;

/// <summary>
/// Where in a scene or prefab file the loader stands: the file, the object path and the field being read, the
/// object holding the component (for "@./" and "@../" references) and the file's top object (for "@~/").
/// Every message the loader gives is made from one.
/// </summary>
internal readonly record struct FileSpot(string File, string? Where, string? Field, SceneObject? Holder, SceneObject? FileRoot)
{
    public static FileSpot InFile(string file) => new(file, null, null, null, null);

    /// <summary>The same place, reading another field.</summary>
    public FileSpot At(string? field) => this with { Field = field };

    /// <summary>Inside an object: its path, and its own object as holder.</summary>
    public FileSpot On(SceneObject obj, SceneObject fileRoot) => this with { Where = obj.Path, Field = null, Holder = obj, FileRoot = fileRoot };

    public SceneFileException Fail(string problem) => new(File, Where, Field, problem);

    public SceneObject HolderObject => Holder ?? throw new InvalidOperationException("a value was read outside an object");
    public SceneObject Root => FileRoot ?? throw new InvalidOperationException("a value was read outside an object");
}
