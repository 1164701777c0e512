using System.Runtime.InteropServices;

namespace Keyhole.Desktop;

/// <summary>
/// Whether a window can open here. The window library does not fail cleanly without a display (it carries on
/// and crashes), so the display is asked first: the window opens through X11, so an X server must answer
/// (a Wayland desktop provides one through Xwayland).
/// </summary>
public static partial class DisplayCheck
{
    public const string NoDisplayMessage =
        "keyhole: no display found (DISPLAY and WAYLAND_DISPLAY are unset); run it under a desktop session, under `xvfb-run -a`, or with --headless";

    public static bool HasDisplay()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    /// <summary>Why no window can open here, in one line, or null when the display answers.</summary>
    public static string? Problem()
    {
        if (!HasDisplay()) return NoDisplayMessage;
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "keyhole: only a Wayland session was found (WAYLAND_DISPLAY is set, DISPLAY is not); the window needs X11: "
                + "enable Xwayland in the desktop's settings, run it under `xvfb-run -a`, or with --headless";
        try
        {
            nint connection = XOpenDisplay(null);
            if (connection == 0)
                return $"keyhole: the display {display} does not answer (no X server there); run it under a desktop session, under `xvfb-run -a`, or with --headless";
            _ = XCloseDisplay(connection);
        }
        catch (DllNotFoundException)
        {
            return "keyhole: the X11 library (libX11.so.6) is not installed; install libx11-6, or run with --headless";
        }
        // The window library looks for GL itself only as the window opens, and without it the game dies there
        // without a word: so the same libraries are tried first.
        if (!GlLibraryLoads()) return NoGlMessage;
        return null;
    }

    public const string NoGlMessage =
        "keyhole: the OpenGL library (libGL.so.1) cannot be loaded; install the package libgl1 (with libglx-mesa0), or run with --headless";

    private static readonly string[] GlLibraries = ["libGLX.so.0", "libGL.so.1", "libGL.so"];

    private static bool GlLibraryLoads()
    {
        // The library found stays loaded: the window opens with it next, and need not load it again.
        foreach (var name in GlLibraries)
            if (NativeLibrary.TryLoad(name, out _)) return true;
        return false;
    }

    public const string WindowFailedMessage =
        "keyhole: the window could not be opened on this display; run it under a desktop session, under `xvfb-run -a`, or with --headless";

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int XCloseDisplay(nint display);
}
