namespace Keyhole.Engine;

/// <summary>A scene or prefab file that cannot be loaded: names the file, the object path and the field.</summary>
public sealed class SceneFileException : Exception
{
    public SceneFileException(string file, string? objectPath, string? field, string problem)
        : base(Compose(file, objectPath, field, problem))
    {
        File = file; ObjectPath = objectPath; Field = field; Problem = problem;
    }

    public string File { get; }
    public string? ObjectPath { get; }
    public string? Field { get; }
    public string Problem { get; }

    private static string Compose(string file, string? path, string? field, string problem)
    {
        var s = file;
        if (path != null) s += $": object '{path}'";
        if (field != null) s += $", field '{field}'";
        return s + ": " + problem;
    }
}
