namespace Keyhole.Desktop;

/// <summary>Whether a window can open here. Raylib does not fail cleanly without a display, so we ask first.</summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage =
        "keyhole: no display found (DISPLAY and WAYLAND_DISPLAY are unset); run it under a desktop session, under `xvfb-run -a`, or with --headless";

    public static bool HasDisplay()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }
}
