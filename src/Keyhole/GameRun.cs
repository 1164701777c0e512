using System.Runtime.InteropServices;
using System.Text;
using Keyhole.Desktop;
using Keyhole.Engine;

namespace Keyhole;

/// <summary>Builds the runtime, loads the first scene and runs the frames, in a window or without one.</summary>
public static class GameRun
{
    public const string FirstScene = "Splash";

    public static int Run(LaunchSettings settings)
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        if (!settings.Headless && DisplayCheck.Problem() is { } noDisplay)
        {
            Terminal.Say(noDisplay);
            return Program.ExitNoDisplay;
        }
        Script? script = null;
        if (settings.Script != null)
        {
            try { script = Script.Parse(ReadScript(settings.Script)); }
            catch (ScriptException e)
            {
                Terminal.Say($"keyhole: {settings.Script} {Terminal.Printable(e.Message)}");
                return Program.ExitBadArgument;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Terminal.Say($"keyhole: cannot read the script {settings.Script}: {FileFault.ReasonOf(e)}");
                return Program.ExitBadArgument;
            }
        }
        var scripted = script != null ? new ScriptedInput() : null;

        var fileSystem = new DiskFileSystem();
        using var folderLock = DataFolderLock.Take(settings.DataDir, fileSystem, out bool heldElsewhere, out var lockProblem);
        if (heldElsewhere)
        {
            Terminal.Say(DataFolderLock.HeldMessage);
            return Program.ExitAlreadyRunning;
        }
        if (lockProblem != null)
        {
            Terminal.Say(lockProblem);
            return Program.ExitStartFailed;
        }

        var registry = new ComponentRegistry();
        registry.AddAssembly(Keyhole.Game.GameAssembly.Assembly);
        var runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = settings.DataDir,
            FileSystem = fileSystem,
            DataFolderLocked = true,
            Console = Console.Error,
            Verbose = settings.Verbose,
            Registry = registry,
            // Content work changes the repository's files, not the copy beside the build.
            Scenes = settings.Watch ? new FolderSceneSource(ContentFolder.FindForEditing()) : null,
            Input = scripted,
            LaunchLevel = settings.Level,
        });
        CrashLog = runtime.Log;
        FirstFrames.Reached("the game set up (options and save read)");
        runtime.Animation.AddListenerAssembly(Keyhole.Game.GameAssembly.Assembly);
        using var recording = StartRecording(runtime, settings.RecordAudio);
        try
        {
            if (settings.BenchRender is int benchFrames) return RenderBench.Run(runtime, benchFrames, settings.Screenshot);
            var runner = script != null ? new ScriptRunner(runtime, scripted!, script) : null;
            string? watchProblem = null;
            using var watch = settings.Watch ? ContentWatch.Start(runtime, out watchProblem) : null;
            if (watchProblem != null) Terminal.Say($"keyhole: {watchProblem}; the game runs without it");
            int code = settings.Headless ? RunHeadless(runtime, settings, runner, watch) : RunWindowed(runtime, settings, runner, watch);
            if (runner?.Failure != null)
            {
                Terminal.Say($"keyhole: script {settings.Script} failed at {runner.Failure}");
                return Program.ExitScriptFailed;
            }
            return code;
        }
        catch (WindowUnavailableException e)
        {
            Terminal.Say(e.Message);
            return Program.ExitNoDisplay;
        }
        catch (Exception e)
        {
            return Crashed(runtime.Log, e);
        }
        finally
        {
            CrashLog = null;
            runtime.Shutdown();
        }
    }

    /// <summary>The running game's log, for an error no code caught on another thread; null outside a run.</summary>
    private static volatile Log? CrashLog;

    /// <summary>
    /// An error nothing caught: its whole stack goes to keyhole.log, one line to standard error, and the game ends
    /// with exit 1 (on the main thread after its final save; from another thread at once).
    /// </summary>
    public static int Crashed(Log? log, object error)
    {
        var what = error is Exception e ? $"{e.GetType().Name}: {e.Message}" : error.ToString();
        if (log != null)
        {
            log.Write($"the game stopped on an error it did not expect: {error}");
            Terminal.Say($"keyhole: the game stopped on an error it did not expect ({Terminal.Printable(what ?? "")}); the details are in {log.FilePath ?? "the log"}");
        }
        else Terminal.Say($"keyhole: the game stopped on an error it did not expect: {error}");
        return Program.ExitStartFailed;
    }

    private static void OnUnhandled(object? sender, UnhandledExceptionEventArgs args)
    {
        Crashed(CrashLog, args.ExceptionObject);
        Environment.Exit(Program.ExitStartFailed);
    }

    /// <summary>--record-audio: the mixer's output goes to the file too. A file that cannot be made is said in one line; the game still runs.</summary>
    private static WavRecording? StartRecording(Runtime runtime, string? path)
    {
        if (path == null) return null;
        var recording = WavRecording.Create(path, line => Terminal.Say($"keyhole: {line}"), out var problem);
        if (recording == null)
        {
            Terminal.Say($"keyhole: {problem}; the game goes on without recording");
            return null;
        }
        runtime.Audio.Recorder = recording;
        return recording;
    }

    /// <summary>The largest script read: a few times the longest the tools write.</summary>
    public const long MaxScriptBytes = 8L * 1024 * 1024;

    /// <summary>
    /// A script is text: a file of binary data is refused rather than echoed back line by line, and so is anything
    /// that is not a plain file (a pipe is not waited on, a device not read without end) or is over
    /// <see cref="MaxScriptBytes"/>. A leading byte-order mark is skipped.
    /// </summary>
    private static string ReadScript(string path)
    {
        byte[] bytes;
        try { bytes = new DiskFileSystem().ReadAll(path, MaxScriptBytes); }
        catch (FileFault f) when (f.Error == FileFault.TooLarge)
        {
            throw new IOException($"it is larger than {MaxScriptBytes / (1024 * 1024)} MB, more than a script can be");
        }
        string text;
        try { text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes); }
        catch (DecoderFallbackException) { throw new ScriptException(1, "is not a text file (it is not UTF-8 text)"); }
        if (text.StartsWith('\uFEFF')) text = text[1..];
        for (int i = 0, line = 1; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n') line++;
            else if (char.IsControl(c) && c is not '\t' and not '\r')
                throw new ScriptException(line, $"is not a text file (it holds the control character \\x{(int)c:X2})");
        }
        return text;
    }

    /// <summary>Loads the first scene (the splash, or --scene); the reason (also in the log) when it cannot, else null.</summary>
    public static string? LoadFirstScene(Runtime runtime, string? scene = null)
    {
        scene ??= FirstScene;
        (string, string)? found;
        try { found = runtime.Scenes.Source.ReadScene(scene); }
        catch (SceneFileException e)
        {
            runtime.Log.Write(e.Message);
            return $"the {scene} scene could not be loaded: {e.Message}";
        }
        if (found == null)
        {
            runtime.Log.Write($"there is no {scene} scene in the content folder (content/scenes/{scene}.scene.json)");
            return $"no {scene} scene in this build's content";
        }
        return runtime.Scenes.LoadNow(scene) is { } failure ? $"the {scene} scene could not be loaded: {failure}" : null;
    }

    private static int RunWindowed(Runtime runtime, LaunchSettings settings, ScriptRunner? runner, ContentWatch? watch)
    {
        FrameLog? frameLog = null;
        if (settings.FrameLog != null && (frameLog = FrameLog.Open(settings.FrameLog, out var unwritable)) == null)
        {
            Terminal.Say($"keyhole: {unwritable}");
            return Program.ExitBadArgument;
        }
        using var closeLog = frameLog;
        var options = new DesktopOptions
        {
            FixedFrameDuration = settings.FixedDt,
            Frames = settings.Frames,
            ScreenshotPath = settings.Screenshot,
            FrameLog = frameLog,
            AdvertPlaceholders = settings.Adverts,
            Width = settings.WindowPixels?.Width ?? 1280,
            Height = settings.WindowPixels?.Height ?? 720,
        };
        // The first scene's music is made on worker threads while the window opens, not in its load.
        SceneSounds.Prepare(runtime, settings.Scene ?? FirstScene);
        using var host = new DesktopHost(runtime, options) { UseWindowInput = runner == null };
        host.Open();
        FirstFrames.Reached("the window open");
        var first = settings.Scene ?? FirstScene;
        if (LoadFirstScene(runtime, settings.Scene) is { } problem)
            runtime.Notices.ShowFailure(first, Capitalised(problem), backTo: null);
        FirstFrames.Reached($"{first} loaded");
        host.ShouldStop = () => StopSignals.Requested || (runner != null && runner.Finished);
        var firstFrames = new FirstFrames(runtime);
        // Once the first picture is up, the game's code is compiled on a background thread, so the first frames
        // of a mission do not stop to compile the player's, the camera's and the physics' steps.
        var warmUp = new CodeWarmUp(typeof(Runtime).Assembly, typeof(Game.GameAssembly).Assembly, typeof(DesktopHost).Assembly);
        bool warmUpTold = false;
        if (runner != null) runner.Screenshot = host.CaptureNextFrame;
        host.BeforeFrame = dt =>
        {
            firstFrames.BeforeFrame();
            if (host.FramesRun > 0) warmUp.Start();
            if (!warmUpTold && warmUp.Done)
            {
                warmUpTold = true;
                runtime.Log.Write($"code: {warmUp.Prepared} methods made ready in {warmUp.Took.TotalMilliseconds:0} ms on a background thread");
            }
            watch?.Poll();
            runner?.BeforeFrame(dt);
        };
        host.Run();
        if (host.ScreenshotFailure is { } failed)
        {
            Terminal.Say($"keyhole: {failed}");
            return Program.ExitScreenshotFailed;
        }
        if (runtime.Notices.Failure is { } shown)
        {
            Terminal.Say($"keyhole: {shown.Message}");
            return Program.ExitStartFailed;
        }
        return Program.ExitOk;
    }

    private static string Capitalised(string s) => s.Length == 0 ? s : char.ToUpperInvariant(s[0]) + s[1..];

    private static int RunHeadless(Runtime runtime, LaunchSettings settings, ScriptRunner? runner, ContentWatch? watch)
    {
        if (LoadFirstScene(runtime, settings.Scene) is { } problem)
        {
            Terminal.Say($"keyhole: {problem}");
            return Program.ExitStartFailed;
        }
        if (settings.Screenshot != null) runtime.Log.Warn("--screenshot needs a window; nothing is drawn with --headless");
        float dt = settings.FixedDt ?? 1f / 60f;
        for (long frame = 0; !runtime.QuitRequested && !StopSignals.Requested; frame++)
        {
            if (settings.Frames is int limit && frame >= limit) break;
            watch?.Poll();
            if (runner != null)
            {
                runner.BeforeFrame(dt);
                if (runner.Finished) break;
            }
            runtime.Frame(dt);
            // Nobody is there to press "Back" on the error screen.
            if (runtime.Notices.Failure is { } failure)
            {
                Terminal.Say($"keyhole: {failure.Message}");
                return Program.ExitStartFailed;
            }
        }
        return Program.ExitOk;
    }
}
