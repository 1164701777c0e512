using System.Diagnostics;

namespace Keyhole.Engine;

/// <summary>
/// Live reload for content work: when a file under the content folder changes, the current scene is loaded again
/// from the files on disk once the writes have settled. A file that cannot be loaded puts its one message on
/// screen (a notice) and the last good scene stays; the next good save takes the notice down. A scene whose first
/// load failed (the error screen) is tried again the same way.
/// </summary>
public sealed class ContentWatch : IDisposable
{
    /// <summary>The notice topic of a file that could not be loaded.</summary>
    public const string NoticeTopic = "content";
    private const double QuietSeconds = 0.25;

    private readonly Runtime _runtime;
    private readonly FileSystemWatcher _watcher;
    private long _changedAt;
    private string? _changed;

    public ContentWatch(Runtime runtime, string folder)
    {
        _runtime = runtime;
        Folder = Path.GetFullPath(folder);
        _watcher = new FileSystemWatcher(Folder)
        {
            IncludeSubdirectories = true,
            NotifyFilter = NotifyFilters.LastWrite | NotifyFilters.FileName | NotifyFilters.Size | NotifyFilters.CreationTime,
        };
        _watcher.Changed += OnChange;
        _watcher.Created += OnChange;
        _watcher.Deleted += OnChange;
        _watcher.Renamed += OnChange;
        _watcher.EnableRaisingEvents = true;
    }

    /// <summary>Watches the folder the runtime's scenes come from; null (and why) when they do not come from a folder.</summary>
    public static ContentWatch? Start(Runtime runtime, out string? problem)
    {
        problem = null;
        if (runtime.Scenes.Source is not FolderSceneSource source || !Directory.Exists(source.Folder))
        {
            problem = "--watch needs the content folder on disk, and none was found";
            return null;
        }
        return new ContentWatch(runtime, source.Folder);
    }

    public string Folder { get; }

    /// <summary>How many times a change has loaded the scene again (good or bad).</summary>
    public int Reloads { get; private set; }

    // The watcher reports on a thread of its own: it only notes the time; the game's thread does the loading.
    private void OnChange(object sender, FileSystemEventArgs e)
    {
        if (Directory.Exists(e.FullPath)) return;
        Volatile.Write(ref _changed, e.FullPath);
        Interlocked.Exchange(ref _changedAt, Stopwatch.GetTimestamp());
    }

    /// <summary>Called once a frame on the game's thread, before the frame: reloads when files have been quiet a moment. True when it reloaded.</summary>
    public bool Poll()
    {
        long at = Interlocked.Read(ref _changedAt);
        if (at == 0 || Stopwatch.GetElapsedTime(at).TotalSeconds < QuietSeconds) return false;
        if (Interlocked.CompareExchange(ref _changedAt, 0, at) != at) return false;
        var file = Path.GetRelativePath(Path.GetDirectoryName(Folder) ?? Folder, Volatile.Read(ref _changed) ?? Folder);
        Reload(file);
        return true;
    }

    private void Reload(string changedFile)
    {
        var failed = _runtime.Notices.Failure;
        var scene = failed?.Scene ?? _runtime.Scenes.ActiveName;
        if (scene.Length == 0) return;
        Reloads++;
        if (_runtime.Scenes.LoadNow(scene) is { } problem)
        {
            _runtime.Log.Write($"--watch: {changedFile} changed; the {scene} scene stays as it was");
            _runtime.Notices.Set(NoticeTopic, problem);
            return;
        }
        _runtime.Log.Write($"--watch: {changedFile} changed; the {scene} scene was loaded again");
        _runtime.Notices.Set(NoticeTopic, null);
        if (failed != null) _runtime.Notices.ClearFailure();
    }

    public void Dispose() => _watcher.Dispose();
}
