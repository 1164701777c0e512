using System.Runtime.InteropServices;

namespace Keyhole.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which starts with no console of its own. Started from a console
/// (cmd, PowerShell), it writes to that one instead, so --version, --help and the one-line start-up failures are
/// seen where they were asked for. Output already sent to a file or a pipe stays there; started from Explorer,
/// there is no console and nothing changes.
/// </summary>
public static partial class ParentConsole
{
    private const uint AttachParentProcess = unchecked((uint)-1);
    private const int StandardOutput = -11, StandardError = -12;

    public static void Use()
    {
        if (!OperatingSystem.IsWindows()) return;
        if (HasHandle(StandardOutput) && HasHandle(StandardError)) return;
        AttachConsole(AttachParentProcess);
    }

    private static bool HasHandle(int which)
    {
        var handle = GetStdHandle(which);
        return handle != 0 && handle != -1;
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
