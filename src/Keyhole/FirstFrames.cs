using System.Diagnostics;
using Keyhole.Engine;

namespace Keyhole;

/// <summary>
/// Writes to the log when each scene's first frame reached the window, counted from the program's start
/// (the process itself, so the runtime's own start-up is included): the start-up figures of a player's build.
/// With the first of them goes one line of the moments the start reached on the way (<see cref="Reached"/>),
/// which says where the time before the first frame went.
/// </summary>
internal sealed class FirstFrames(Runtime runtime)
{
    private static readonly DateTime ProgramStarted = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private static readonly List<(string What, double At)> Moments = new();
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);
    private bool _drawnOnce;

    private static double SinceStart => (DateTime.UtcNow - ProgramStarted).TotalMilliseconds;

    /// <summary>Notes a moment of the start (on the main thread), for the line written with the first frame.</summary>
    public static void Reached(string what) => Moments.Add((what, SinceStart));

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
        var after = SinceStart;
        runtime.Log.Write($"first frame of {(scene.Length == 0 ? "the title card" : scene)} shown {after:0} ms after the program started");
        if (Moments.Count == 0) return;
        runtime.Log.Write("start-up, in ms after the program started: " +
            string.Join(", ", Moments.Select(m => FormattableString.Invariant($"{m.What} {m.At:0}"))) + FormattableString.Invariant($", the first frame shown {after:0}"));
        Moments.Clear();
    }
}
