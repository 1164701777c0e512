using System.Diagnostics;

namespace Keyhole.Engine;

public enum Platform { Desktop, Android, Editor }

/// <summary>Opens an address in the user's browser.</summary>
public interface IAddressOpener
{
    void Open(Uri address);
}

/// <summary>Starts the desktop's opener program directly with the address as its one argument (never through a shell).</summary>
public sealed class SystemAddressOpener : IAddressOpener
{
    public void Open(Uri address)
    {
        var psi = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("explorer.exe") { UseShellExecute = false }
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open") { UseShellExecute = false }
            : new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        psi.ArgumentList.Add(address.AbsoluteUri);
        using var p = Process.Start(psi);
    }
}

/// <summary>Records addresses instead of opening them (tests, headless runs).</summary>
public sealed class RecordingAddressOpener : IAddressOpener
{
    public List<Uri> Opened { get; } = new();
    public void Open(Uri address) => Opened.Add(address);
}

/// <summary>The application: which platform this is, opening addresses, quitting.</summary>
public sealed class AppServices
{
    private readonly Runtime _runtime;
    private readonly IAddressOpener _opener;

    private int? _launchLevel;

    internal AppServices(Runtime runtime, Platform platform, IAddressOpener opener, int? launchLevel = null)
    {
        _launchLevel = launchLevel;
        _runtime = runtime;
        Platform = platform;
        _opener = opener;
    }

    public Platform Platform { get; }
    public bool IsMobile => Platform == Platform.Android;

    /// <summary>The desktop build is the player's build: it behaves like the phone build, not a development run.</summary>
    public bool IsPlayerBuild => Platform != Platform.Editor;

    /// <summary>
    /// The level number asked for on the command line (--level N), handed out once: only the first mission
    /// of a run starts there, so Retry and Next then follow the save.
    /// </summary>
    public int? TakeLaunchLevel()
    {
        var level = _launchLevel;
        _launchLevel = null;
        return level;
    }

    public bool QuitRequested { get; private set; }

    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        _runtime.Store.Flush();
        _runtime.Log.Write("quit requested");
    }

    /// <summary>Opens an http or https address in the browser. Anything else is refused and logged.</summary>
    public bool OpenAddress(string? address)
    {
        if (string.IsNullOrWhiteSpace(address) || !Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            _runtime.Log.Write($"refused to open address '{address}': only http and https addresses are opened");
            return false;
        }
        try
        {
            _opener.Open(uri);
            _runtime.Log.Write($"opened {uri.AbsoluteUri}");
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            _runtime.Log.Write($"cannot open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}
