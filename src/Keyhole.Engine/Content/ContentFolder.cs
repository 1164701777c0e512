namespace Keyhole.Engine;

/// <summary>Finds the game's content folder: beside the program when installed, or the repository's while developing.</summary>
public static class ContentFolder
{
    public static string Find()
    {
        var env = Environment.GetEnvironmentVariable("KEYHOLE_CONTENT");
        if (!string.IsNullOrEmpty(env) && Directory.Exists(env)) return env;
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(Path.Combine(beside, "scenes"))) return beside;
        return Repository() ?? beside;
    }

    /// <summary>
    /// The folder content work changes (--watch): the repository's own content folder when the program runs from a
    /// build inside the repository, not the copy the build put beside it.
    /// </summary>
    public static string FindForEditing()
    {
        var env = Environment.GetEnvironmentVariable("KEYHOLE_CONTENT");
        if (!string.IsNullOrEmpty(env) && Directory.Exists(env)) return env;
        return Repository() ?? Find();
    }

    private static string? Repository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "scenes")) && File.Exists(Path.Combine(dir.FullName, "Keyhole.slnx")))
                return candidate;
        }
        return null;
    }
}

/// <summary>Where scene and prefab files come from.</summary>
public interface ISceneSource
{
    /// <summary>The JSON text of a scene and a name for messages, or null when there is no such scene.</summary>
    (string Json, string File)? ReadScene(string name);
    (string Json, string File)? ReadPrefab(string name);
    /// <summary>Reads another content file (animation controllers, mixers, ...) by its path under the content folder.</summary>
    (string Text, string File)? ReadFile(string relativePath);
}

public sealed class FolderSceneSource(string folder) : ISceneSource
{
    public string Folder { get; } = folder;

    public (string Json, string File)? ReadScene(string name) => Read(Path.Combine("scenes", name + ".scene.json"));
    public (string Json, string File)? ReadPrefab(string name) => Read(Path.Combine("prefabs", name + ".prefab.json"));
    public (string Text, string File)? ReadFile(string relativePath) => Read(relativePath);

    /// <summary>The most a content file may hold: far beyond any the game ships, and well short of what would stall a load.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    /// <summary>
    /// A content file's text, or null when there is none. Anything that is not a plain file (a pipe, a device) or
    /// is larger than <see cref="MaxFileBytes"/> is refused at once, never waited on nor read to its end.
    /// </summary>
    private (string, string)? Read(string relative)
    {
        if (relative.Contains("..", StringComparison.Ordinal)) return null;
        var path = Path.Combine(Folder, relative);
        var shown = Path.Combine("content", relative);
        if (!File.Exists(path)) return null;
        try
        {
            var bytes = new DiskFileSystem().ReadAll(path, MaxFileBytes);
            return (new System.Text.UTF8Encoding(false).GetString(bytes).TrimStart('\uFEFF'), shown);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SceneFileException(shown, null, null, $"cannot be read: {FileFault.ReasonOf(e)}");
        }
    }
}

/// <summary>Scenes and prefabs held in memory (tests), falling back to another source.</summary>
public sealed class MemorySceneSource(ISceneSource? fallback = null) : ISceneSource
{
    private readonly Dictionary<string, string> _scenes = new();
    private readonly Dictionary<string, string> _prefabs = new();
    private readonly Dictionary<string, string> _files = new();

    public MemorySceneSource AddScene(string name, string json) { _scenes[name] = json; return this; }
    public MemorySceneSource AddPrefab(string name, string json) { _prefabs[name] = json; return this; }
    public MemorySceneSource AddFile(string path, string text) { _files[path] = text; return this; }

    public (string Json, string File)? ReadScene(string name) =>
        _scenes.TryGetValue(name, out var j) ? (j, $"scene '{name}'") : fallback?.ReadScene(name);
    public (string Json, string File)? ReadPrefab(string name) =>
        _prefabs.TryGetValue(name, out var j) ? (j, $"prefab '{name}'") : fallback?.ReadPrefab(name);
    public (string Text, string File)? ReadFile(string relativePath) =>
        _files.TryGetValue(relativePath, out var j) ? (j, relativePath) : fallback?.ReadFile(relativePath);
}
