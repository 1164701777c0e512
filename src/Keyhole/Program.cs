using System.CommandLine;
using System.CommandLine.Invocation;
using Keyhole.Engine;

namespace Keyhole;

/// <summary>The command line: parses the switches and hands them to <see cref="GameRun"/>.</summary>
public static class Program
{
    /// <summary>
    /// A caller cannot tell the four codes of 1 apart; the line on standard error says which it
    /// was. Bad arguments, including an unreadable script, give 2 and a failed script gives 3.
    /// </summary>
    public const int ExitOk = 0;
    public const int ExitNoDisplay = 1;
    public const int ExitStartFailed = 1;
    public const int ExitAlreadyRunning = 1;
    public const int ExitScreenshotFailed = 1;
    public const int ExitBadArgument = 2;
    public const int ExitScriptFailed = 3;

    public static int Main(string[] args)
    {
        FirstFrames.Reached("the program's first line");
        Desktop.ParentConsole.Use();
        // From here to the last write a termination signal only asks the game to stop: it then saves and exits 0.
        StopSignals.Listen();
        var headless = new Option<bool>("--headless") { Description = "Run without a window: fixed frame time, as fast as the machine goes" };
        var script = new Option<FileInfo?>("--script") { Description = "Play a script of timed input and expectations (one command per line)", HelpName = "FILE" };
        var frames = new Option<int?>("--frames") { Description = "Stop after N frames", HelpName = "N" };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save the last frame drawn to exactly this PNG file", HelpName = "PNG" };
        var dataDir = new Option<string?>("--data-dir") { Description = "The save folder (default: Keyhole in the user's local data folder)", HelpName = "DIR" };
        var fixedDt = new Option<float?>("--fixed-dt") { Description = "Count every frame as this many seconds", HelpName = "SECONDS" };
        var level = new Option<int?>("--level") { Description = "Development: start on this level number", HelpName = "N" };
        var scene = new Option<string?>("--scene") { Description = "Development: start in this scene instead of the splash", HelpName = "NAME" };
        var recordAudio = new Option<string?>("--record-audio") { Description = "Also write the sound the game makes to this WAV file (16-bit stereo, 44100 Hz)", HelpName = "WAV" };
        var frameLog = new Option<string?>("--frame-log") { Description = "Write each frame's time (the whole frame, update, drawing) to this CSV file", HelpName = "FILE" };
        var benchRender = new Option<int?>("--bench-render") { Description = "Measure drawing: N frames of a shipped scene through the engine against a lean drawing of the same frame (its shapes merged and lit alike), then mission 1's level tiled forty times", HelpName = "N" };
        var watch = new Option<bool>("--watch") { Description = "Development: load the current scene again whenever a file under content/ changes" };
        var adverts = new Option<bool>("--adverts") { Description = "Development: draw placeholders where adverts would sit (banner strip, interstitial cards)" };
        var windowSize = new Option<string?>("--window-size") { Description = "Development: open the window at this size in pixels (at least 800x450)", HelpName = "WxH" };
        var verbose = new Option<bool>("--verbose") { Description = "Print every log line on standard error too, not only what a player must know" };

        var root = new RootCommand("Keyhole: sneak in, find the key, get out.")
        {
            headless, script, frames, screenshot, dataDir, fixedDt, level, scene, recordAudio, frameLog, benchRender, watch, verbose, adverts, windowSize,
        };
        foreach (var o in root.Options)
            if (o is VersionOption version) version.Action = new PrintVersion();
        if (NotUtf8Argument(args.Length) is { } bad)
        {
            // The runtime would turn the bytes it cannot read into U+FFFD: a folder of another name.
            Terminal.Say($"keyhole: the argument {bad} is not UTF-8 text; give file and folder names in UTF-8");
            return ExitBadArgument;
        }
        var result = root.Parse(args);
        if (result.Errors.Count > 0)
        {
            foreach (var e in result.Errors) Terminal.Say($"keyhole: {Plain(e.Message)}");
            Terminal.Say("");
            root.Parse("--help").Invoke();
            return ExitBadArgument;
        }
        // Only --help and --version carry an action of their own.
        if (result.Action != null) return result.Invoke();

        var settings = new LaunchSettings
        {
            Headless = result.GetValue(headless),
            Script = result.GetValue(script)?.FullName,
            Frames = result.GetValue(frames),
            Screenshot = result.GetValue(screenshot),
            DataDir = result.GetValue(dataDir) ?? LaunchSettings.DefaultDataDir(),
            FixedDt = result.GetValue(fixedDt),
            Level = result.GetValue(level),
            Scene = result.GetValue(scene),
            FrameLog = result.GetValue(frameLog),
            BenchRender = result.GetValue(benchRender),
            RecordAudio = result.GetValue(recordAudio),
            Verbose = result.GetValue(verbose),
            Watch = result.GetValue(watch),
            Adverts = result.GetValue(adverts),
            WindowSize = result.GetValue(windowSize),
        };
        var problem = settings.Problem();
        if (problem != null)
        {
            Terminal.Say($"keyhole: {problem}");
            Terminal.Say("");
            root.Parse("--help").Invoke();
            return ExitBadArgument;
        }
        return GameRun.Run(settings with { DataDir = Path.GetFullPath(settings.DataDir) });
    }

    /// <summary>
    /// The first of the program's own <paramref name="count"/> arguments whose bytes are not UTF-8, shown with its
    /// bytes beyond plain ASCII as \xNN, or null. On Linux the bytes are the process's own command line.
    /// </summary>
    private static string? NotUtf8Argument(int count)
    {
        if (!OperatingSystem.IsLinux() || count == 0) return null;
        byte[] line;
        try { line = File.ReadAllBytes("/proc/self/cmdline"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        var parts = new List<byte[]>();
        for (int start = 0, i = 0; i <= line.Length; i++)
        {
            if (i < line.Length && line[i] != 0) continue;
            if (i > start || i < line.Length) parts.Add(line[start..i]);
            start = i + 1;
        }
        var strict = new System.Text.UTF8Encoding(false, throwOnInvalidBytes: true);
        foreach (var part in parts.Skip(Math.Max(0, parts.Count - count)))
        {
            try { strict.GetString(part); }
            catch (System.Text.DecoderFallbackException)
            {
                return string.Concat(part.Select(b => b is >= 0x20 and < 0x7F ? ((char)b).ToString() : $"\\x{b:X2}"));
            }
        }
        return null;
    }

    /// <summary>The version line of --version: what a bug report needs to name the build.</summary>
    public static string VersionLine() =>
        $"Keyhole {BuildVersion.Number} (commit {BuildVersion.Commit ?? "not recorded: built outside a git clone"})";

    private sealed class PrintVersion : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            // Goes to the invocation's configured output rather than through Terminal, which
            // writes to standard error.
            parseResult.InvocationConfiguration.Output.WriteLine(VersionLine());
            return ExitOk;
        }
    }

    /// <summary>The parser's messages name .NET types; a player reads "a whole number" better.</summary>
    private static string Plain(string message) => message
        .Replace("'System.Nullable`1[System.Int32]'", "a whole number", StringComparison.Ordinal)
        .Replace("'System.Nullable`1[System.Single]'", "a number", StringComparison.Ordinal)
        .Replace("as expected type ", "as ", StringComparison.Ordinal);
}

/// <summary>
/// Ctrl+C, a terminal closing (SIGHUP) and SIGTERM, for the whole life of the process: each only sets
/// <see cref="Requested"/>, and the game ends its loop between frames (or before the first one), saves and
/// exits 0. The handlers are never taken down, so a second signal during the final save is ignored as well.
/// </summary>
public static class StopSignals
{
    private static readonly List<System.Runtime.InteropServices.PosixSignalRegistration> Registrations = new();
    private static volatile bool _requested;

    public static bool Requested => _requested;

    public static void Listen()
    {
        lock (Registrations)
        {
            if (Registrations.Count > 0) return;
            foreach (var signal in new[] { System.Runtime.InteropServices.PosixSignal.SIGINT, System.Runtime.InteropServices.PosixSignal.SIGTERM, System.Runtime.InteropServices.PosixSignal.SIGHUP })
            {
                try
                {
                    Registrations.Add(System.Runtime.InteropServices.PosixSignalRegistration.Create(signal, context =>
                    {
                        context.Cancel = true;
                        _requested = true;
                    }));
                }
                catch (PlatformNotSupportedException) { }
            }
        }
    }
}

/// <summary>Standard error for the program's own lines; a terminal that refuses them (closed, full) is no reason to stop.</summary>
public static class Terminal
{
    public static void Say(string line)
    {
        // Swallowing these lets callers still return their exit code after a message that could
        // not be written.
        try { Console.Error.WriteLine(line); }
        catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException) { }
    }

    /// <summary>Text from a file, fit for the terminal: control characters are shown as \xNN, not sent raw.</summary>
    public static string Printable(string text)
    {
        var b = new System.Text.StringBuilder(text.Length);
        foreach (var c in text)
        {
            // X2 is a minimum width: ESC becomes \x1B and a line feed \x0A, while U+FFFD, the mark
            // a lenient decoder leaves for bad bytes, becomes \xFFFD.
            if (char.IsControl(c) || c == '\uFFFD') b.Append(System.Globalization.CultureInfo.InvariantCulture, $"\\x{(int)c:X2}");
            else b.Append(c);
        }
        return b.ToString();
    }
}
