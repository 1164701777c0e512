namespace Keyhole;

/// <summary>The parsed command line.</summary>
public sealed record LaunchSettings
{
    public bool Headless { get; init; }
    public string? Script { get; init; }
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public string DataDir { get; init; } = DefaultDataDir();
    public float? FixedDt { get; init; }
    public int? Level { get; init; }
    public string? Scene { get; init; }
    public int? BenchRender { get; init; }
    public string? RecordAudio { get; init; }
    public string? FrameLog { get; init; }
    /// <summary>Every log line on standard error, not only what a player must know.</summary>
    public bool Verbose { get; init; }
    /// <summary>Development: load the current scene again when a file under content/ changes.</summary>
    public bool Watch { get; init; }
    /// <summary>Development: draw advert placeholders where real adverts would sit.</summary>
    public bool Adverts { get; init; }
    /// <summary>Development: the window's size at opening, "WxH".</summary>
    public string? WindowSize { get; init; }

    /// <summary>The window size asked for, or null for the usual 1280x720.</summary>
    public (int Width, int Height)? WindowPixels =>
        WindowSize?.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height) ? (width, height) : null;

    /// <summary>Keyhole in the user's local application data folder (~/.local/share/Keyhole on Linux).</summary>
    public static string DefaultDataDir()
    {
        // DoNotVerify returns the path even when the folder does not exist yet; the default option
        // would give an empty string.
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(local)) local = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(local, "Keyhole");
    }

    /// <summary>What is wrong with the switches together, or null.</summary>
    public string? Problem()
    {
        if (DataDir.Trim().Length == 0) return "--data-dir needs a folder name (it was empty)";
        if (DataDir.Contains('\0', StringComparison.Ordinal)) return "--data-dir holds a character no folder name can have";
        if (Frames is < 0) return "--frames must be 0 or more";
        if (FixedDt is float dt && (!(dt > 0f) || dt > 1f)) return "--fixed-dt must be more than 0 and at most 1 second";
        if (WindowSize != null && (WindowPixels is not var (ww, wh) || ww < 800 || wh < 450 || ww > 8192 || wh > 8192)) return "--window-size needs a size such as 1280x720, at least 800x450";
        if (BenchRender is < 1) return "--bench-render needs a number of frames, 1 or more";
        if (BenchRender != null && Headless) return "--bench-render draws, so it cannot run with --headless";
        if (FrameLog != null && Headless) return "--frame-log times the window's frames, so it cannot run with --headless";
        if (FrameLog != null && (FrameLog.Length == 0 || Directory.Exists(FrameLog))) return "--frame-log needs a file name";
        if (FrameLog != null && Path.GetDirectoryName(Path.GetFullPath(FrameLog)) is { } folder && !Directory.Exists(folder)) return $"there is no folder {folder} for the frame log";
        if (Scene != null && (Scene.Length == 0 || Scene.IndexOfAny(['/', '\\', '.']) >= 0)) return "--scene needs a scene name such as GamePlay";
        if (Script != null && !File.Exists(Script)) return $"there is no script file {Script}";
        if (RecordAudio != null && !RecordAudio.EndsWith(".wav", StringComparison.OrdinalIgnoreCase)) return "--record-audio needs a file name ending in .wav";
        if (Screenshot != null && !Screenshot.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return "--screenshot needs a file name ending in .png";
        return null;
    }
}
