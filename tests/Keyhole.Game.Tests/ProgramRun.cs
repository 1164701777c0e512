using System.Diagnostics;

namespace Keyhole.Game.Tests;

/// <summary>Runs the built program (Keyhole.dll beside the tests) as a separate process.</summary>
public static class ProgramRun
{
    public sealed record Outcome(int ExitCode, string Output, string Errors, TimeSpan Took);

    public static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public const string NoDisplayReason = "no display (DISPLAY and WAYLAND_DISPLAY unset); run the tests under xvfb-run -a, as .ci/run does";

    public static Outcome Run(IEnumerable<string> args, TimeSpan timeout, bool withoutDisplay = false, string? contentFolder = null,
        IReadOnlyDictionary<string, string?>? environment = null, string? asUser = null, Action<Process>? whileRunning = null)
    {
        var list = args.ToList();
        // A run that opens a window gets an X server of its own, so no test's window opens over another's: that
        // would make the one below draw, and take its keyboard focus (letting go of its held keys).
        bool opensWindow = !withoutDisplay && HasDisplay && !list.Contains("--headless") && !list.Contains("--version") && !list.Contains("--help")
            && (environment == null || !environment.ContainsKey("DISPLAY"));
        using var screen = opensWindow ? PrivateDisplay.Start() : null;
        if (screen?.Environment is { } own)
        {
            var merged = new Dictionary<string, string?>(own);
            if (environment != null) foreach (var (k, v) in environment) merged[k] = v;
            environment = merged;
        }
        var start = Start(list, withoutDisplay, contentFolder, environment, asUser);
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(start)!;
        whileRunning?.Invoke(p);
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"the program did not finish within {timeout.TotalSeconds} s; it wrote: {errors.Result}");
        }
        p.WaitForExit();
        return new Outcome(p.ExitCode, output.Result, errors.Result, clock.Elapsed);
    }

    /// <summary>How the program is started: with its arguments, the environment changes given (null removes a variable), as another user if asked.</summary>
    public static ProcessStartInfo Start(IEnumerable<string> args, bool withoutDisplay = false, string? contentFolder = null,
        IReadOnlyDictionary<string, string?>? environment = null, string? asUser = null)
    {
        // A test run started in the background or under nohup ignores the stop signals, and the game would inherit
        // that: it starts with them handled as they are for a player's desktop launch.
        bool resetSignals = OperatingSystem.IsLinux() && File.Exists("/usr/bin/env");
        var start = new ProcessStartInfo(asUser != null ? "runuser" : resetSignals ? "/usr/bin/env" : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (asUser != null)
        {
            foreach (var a in new[] { "-u", asUser, "--" }) start.ArgumentList.Add(a);
            start.Environment["DOTNET_CLI_HOME"] = Path.GetTempPath();
            start.Environment["HOME"] = Path.GetTempPath();
        }
        if (resetSignals)
        {
            if (asUser != null) start.ArgumentList.Add("/usr/bin/env");
            start.ArgumentList.Add("--default-signal=HUP,INT,TERM");
        }
        if (asUser != null || resetSignals) start.ArgumentList.Add("dotnet");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Keyhole.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        if (contentFolder != null) start.Environment["KEYHOLE_CONTENT"] = contentFolder;
        if (withoutDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        if (environment != null)
            foreach (var (k, v) in environment)
            {
                if (v == null) start.Environment.Remove(k);
                else start.Environment[k] = v;
            }
        return start;
    }
}

/// <summary>A test that opens a window: skipped, with the reason, when there is no display.</summary>
public sealed class NeedsDisplayFactAttribute : FactAttribute
{
    public NeedsDisplayFactAttribute()
    {
        if (!ProgramRun.HasDisplay) Skip = ProgramRun.NoDisplayReason;
    }
}

/// <summary>A table of cases that open a window: skipped, with the reason, when there is no display.</summary>
public sealed class NeedsDisplayTheoryAttribute : TheoryAttribute
{
    public NeedsDisplayTheoryAttribute()
    {
        if (!ProgramRun.HasDisplay) Skip = ProgramRun.NoDisplayReason;
    }
}
