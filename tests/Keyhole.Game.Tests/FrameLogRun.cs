using System.Globalization;

namespace Keyhole.Game.Tests;

/// <summary>
/// Plays a script in the window with a fixed frame time (so the script's seconds fall on known frames), on a
/// display of its own (any window another test opens over this one would make it draw), and reads back the
/// frame log and the game's log.
/// </summary>
internal sealed class FrameLogRun
{
    public const double Frame = 1.0 / 60.0;

    private FrameLogRun(string[] header, string[][] frames, string log)
    {
        Header = header;
        Frames = frames;
        Log = log;
    }

    /// <summary>The frame log's column names.</summary>
    public string[] Header { get; }
    /// <summary>Each frame's values, in the header's order.</summary>
    public string[][] Frames { get; }
    /// <summary>keyhole.log after the run.</summary>
    public string Log { get; }

    /// <summary>One column as whole numbers, frame by frame.</summary>
    public int[] Numbers(string column)
    {
        int at = Array.IndexOf(Header, column);
        Assert.True(at >= 0, $"the frame log has no {column} column: {string.Join(",", Header)}");
        return Frames.Select(f => int.Parse(f[at], CultureInfo.InvariantCulture)).ToArray();
    }

    /// <summary>Whether each frame was drawn (the log's last column).</summary>
    public bool[] Drawn()
    {
        Assert.Equal("drawn", Header[^1]);
        return Frames.Select(f => f[^1] == "1").ToArray();
    }

    /// <summary>Runs <paramref name="script"/> from a save with the privacy answered, in a data folder named <paramref name="name"/> under <paramref name="folder"/>.</summary>
    public static FrameLogRun Play(string folder, string name, string script, params string[] args)
    {
        var data = Path.Combine(folder, name);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{ "ints": { "Level_Number": 1, "Privacy": 1 }, "floats": {} }""");
        var scriptFile = Path.Combine(data, "run.script");
        File.WriteAllText(scriptFile, script);
        var frames = Path.Combine(data, "frames.csv");
        using var screen = PrivateDisplay.Start();
        var run = ProgramRun.Run([.. args, "--script", scriptFile, "--frame-log", frames, "--fixed-dt", Frame.ToString(CultureInfo.InvariantCulture), "--data-dir", data],
            TimeSpan.FromSeconds(120), environment: screen.Environment);
        Assert.True(run.ExitCode == 0, run.Errors);
        var lines = File.ReadAllLines(frames);
        return new FrameLogRun(lines[0].Split(','), lines.Skip(1).Select(l => l.Split(',')).ToArray(), File.ReadAllText(Path.Combine(data, "keyhole.log")));
    }
}
