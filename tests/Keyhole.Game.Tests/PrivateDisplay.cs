using System.Diagnostics;

namespace Keyhole.Game.Tests;

/// <summary>
/// An X server of a run's own (Xvfb), so its window is the only one there: on one shared display a window opened
/// by another test makes the one below draw again and takes the keyboard focus (the window that loses it lets go
/// of its held keys). <see cref="ProgramRun.Run"/> gives one to every run that opens a window; a test that sends
/// X events starts its own to know its name. Without Xvfb the shared display is used (<see cref="Name"/> is null).
/// </summary>
public sealed class PrivateDisplay : IDisposable
{
    private readonly Process? _server;

    private PrivateDisplay(Process? server, string? name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The display's name (":N"), or null for the shared one.</summary>
    public string? Name { get; }

    /// <summary>What a program started on this display has in its environment (nothing changed for the shared one).</summary>
    public IReadOnlyDictionary<string, string?>? Environment =>
        Name == null ? null : new Dictionary<string, string?> { ["DISPLAY"] = Name, ["WAYLAND_DISPLAY"] = null };

    public static PrivateDisplay Start()
    {
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // -displayfd: the server picks a free display number and writes it on its standard output once it is ready.
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        Process server;
        try { server = Process.Start(start)!; }
        catch (System.ComponentModel.Win32Exception) { return new PrivateDisplay(null, null); }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(20)) || !int.TryParse(number.Result, out int n))
        {
            server.Kill();
            server.Dispose();
            throw new InvalidOperationException("Xvfb did not start within 20 s");
        }
        return new PrivateDisplay(server, ":" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void Dispose()
    {
        if (_server == null) return;
        try { _server.Kill(); _server.WaitForExit(5000); } catch (InvalidOperationException) { }
        _server.Dispose();
    }
}
