using System.Diagnostics;

namespace Keyhole.Game.Tests;

/// <summary>Runs the built program (Keyhole.dll beside the tests) as a separate process.</summary>
public static class ProgramRun
{
    public sealed record Outcome(int ExitCode, string Output, string Errors, TimeSpan Took);

    public static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public const string NoDisplayReason = "no display (DISPLAY and WAYLAND_DISPLAY unset); run the tests under xvfb-run -a, as .ci/run does";

    public static Outcome Run(IEnumerable<string> args, TimeSpan timeout, bool withoutDisplay = false, string? contentFolder = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Keyhole.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        if (contentFolder != null) start.Environment["KEYHOLE_CONTENT"] = contentFolder;
        if (withoutDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(start)!;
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
}

/// <summary>A test that opens a window: skipped, with the reason, when there is no display.</summary>
public sealed class NeedsDisplayFactAttribute : FactAttribute
{
    public NeedsDisplayFactAttribute()
    {
        if (!ProgramRun.HasDisplay) Skip = ProgramRun.NoDisplayReason;
    }
}
