using System.Diagnostics;
using Keyhole.Engine;

namespace Keyhole;

/// <summary>
/// Writes to the log when each scene's first frame reached the window, counted from the program's start
/// (the process itself, so the runtime's own start-up is included): the start-up figures of a player's build.
/// </summary>
internal sealed class FirstFrames(Runtime runtime)
{
    private static readonly DateTime ProgramStarted = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);
    private bool _drawnOnce;

    /// <summary>Call before every frame: the window then shows the last frame, drawn with the scene active now.</summary>
    public void BeforeFrame()
    {
        if (!_drawnOnce)
        {
            _drawnOnce = true;
            return;
        }
        var scene = runtime.Scenes.ActiveName;
        if (!_seen.Add(scene)) return;
        var after = (DateTime.UtcNow - ProgramStarted).TotalMilliseconds;
        runtime.Log.Write($"first frame of {(scene.Length == 0 ? "the title card" : scene)} shown {after:0} ms after the program started");
    }
}
