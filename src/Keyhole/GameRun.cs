using Keyhole.Desktop;
using Keyhole.Engine;

namespace Keyhole;

/// <summary>Builds the runtime, loads the first scene and runs the frames, in a window or without one.</summary>
public static class GameRun
{
    public const string FirstScene = "Splash";

    public static int Run(LaunchSettings settings)
    {
        if (!settings.Headless && !DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
            return Program.ExitNoDisplay;
        }
        Script? script = null;
        if (settings.Script != null)
        {
            try { script = Script.Parse(File.ReadAllText(settings.Script)); }
            catch (ScriptException e)
            {
                Console.Error.WriteLine($"keyhole: {settings.Script} {e.Message}");
                return Program.ExitBadArgument;
            }
            catch (IOException e)
            {
                Console.Error.WriteLine($"keyhole: cannot read the script {settings.Script}: {e.Message}");
                return Program.ExitBadArgument;
            }
        }
        var scripted = script != null ? new ScriptedInput() : null;

        var registry = new ComponentRegistry();
        registry.AddAssembly(Keyhole.Game.GameAssembly.Assembly);
        var runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = settings.DataDir,
            Console = Console.Error,
            Registry = registry,
            Input = scripted,
            LaunchLevel = settings.Level,
        });
        runtime.Animation.AddListenerAssembly(Keyhole.Game.GameAssembly.Assembly);
        using var recording = StartRecording(runtime, settings.RecordAudio);
        try
        {
            if (settings.BenchRender is int benchFrames) return RenderBench.Run(runtime, benchFrames);
            var runner = script != null ? new ScriptRunner(runtime, scripted!, script) : null;
            int code = settings.Headless ? RunHeadless(runtime, settings, runner) : RunWindowed(runtime, settings, runner);
            if (runner?.Failure != null)
            {
                Console.Error.WriteLine($"keyhole: script {settings.Script} failed at {runner.Failure}");
                return Program.ExitScriptFailed;
            }
            return code;
        }
        finally
        {
            runtime.Shutdown();
        }
    }

    /// <summary>--record-audio: the mixer's output goes to the file too. A file that cannot be made is said in one line; the game still runs.</summary>
    private static WavRecording? StartRecording(Runtime runtime, string? path)
    {
        if (path == null) return null;
        var recording = WavRecording.Create(path, line => Console.Error.WriteLine($"keyhole: {line}"), out var problem);
        if (recording == null)
        {
            Console.Error.WriteLine($"keyhole: {problem}; the game goes on without recording");
            return null;
        }
        runtime.Audio.Recorder = recording;
        return recording;
    }

    /// <summary>Loads the first scene (the splash, or --scene); the reason (also in the log) when it cannot, else null.</summary>
    public static string? LoadFirstScene(Runtime runtime, string? scene = null)
    {
        scene ??= FirstScene;
        if (runtime.Scenes.Source.ReadScene(scene) == null)
        {
            runtime.Log.Write($"there is no {scene} scene in the content folder (content/scenes/{scene}.scene.json)");
            return $"no {scene} scene in this build's content";
        }
        return runtime.Scenes.LoadNow(scene) is { } failure ? $"the {scene} scene could not be loaded: {failure}" : null;
    }

    private static int RunWindowed(Runtime runtime, LaunchSettings settings, ScriptRunner? runner)
    {
        FrameLog? frameLog = null;
        if (settings.FrameLog != null && (frameLog = FrameLog.Open(settings.FrameLog, out var unwritable)) == null)
        {
            Console.Error.WriteLine($"keyhole: {unwritable}");
            return Program.ExitBadArgument;
        }
        using var closeLog = frameLog;
        var options = new DesktopOptions
        {
            FixedFrameDuration = settings.FixedDt,
            Frames = settings.Frames,
            ScreenshotPath = settings.Screenshot,
            FrameLog = frameLog,
        };
        using var host = new DesktopHost(runtime, options) { UseWindowInput = runner == null };
        host.Open();
        if (LoadFirstScene(runtime, settings.Scene) is { } problem) options.PlaceholderMessage = problem;
        using var stop = new StopOnInterrupt();
        host.ShouldStop = () => stop.Requested || (runner != null && runner.Finished);
        if (runner != null)
        {
            runner.Screenshot = host.CaptureNextFrame;
            host.BeforeFrame = runner.BeforeFrame;
        }
        host.Run();
        return Program.ExitOk;
    }

    private static int RunHeadless(Runtime runtime, LaunchSettings settings, ScriptRunner? runner)
    {
        if (LoadFirstScene(runtime, settings.Scene) is { } problem)
        {
            Console.Error.WriteLine($"keyhole: {problem}");
            return Program.ExitStartFailed;
        }
        if (settings.Screenshot != null) runtime.Log.Write("--screenshot needs a window; nothing is drawn with --headless");
        using var stop = new StopOnInterrupt();
        float dt = settings.FixedDt ?? 1f / 60f;
        for (long frame = 0; !runtime.QuitRequested && !stop.Requested; frame++)
        {
            if (settings.Frames is int limit && frame >= limit) break;
            if (runner != null)
            {
                runner.BeforeFrame(dt);
                if (runner.Finished) break;
            }
            runtime.Frame(dt);
        }
        return Program.ExitOk;
    }

    /// <summary>Ctrl+C ends the loop between frames, so the saves are still written.</summary>
    private sealed class StopOnInterrupt : IDisposable
    {
        public StopOnInterrupt() => Console.CancelKeyPress += OnCancel;
        public bool Requested { get; private set; }
        private void OnCancel(object? sender, ConsoleCancelEventArgs e)
        {
            e.Cancel = true;
            Requested = true;
        }
        public void Dispose() => Console.CancelKeyPress -= OnCancel;
    }
}
