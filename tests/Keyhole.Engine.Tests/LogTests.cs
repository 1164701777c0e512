/*
 * Checks where log lines end up: in the file, on the terminal and in memory. The tests open a Log
 * on a path in a temporary folder, write to it, and dispose it before they read the file back.
 * They also cover how the previous run's log is kept under a ".1" name, what happens when the path
 * is a link or a pipe, and that a terminal which throws does not stop the host.
 */
namespace Keyhole.Engine.Tests;

public sealed class LogTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class per test, so the tests get separate folders and
    /// cannot see one another's logs.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-log-").FullName;
    private string LogPath => Path.Combine(_folder, Log.FileName);

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public void DiagnosticLinesStayInTheFileUnlessVerboseAndWarningsReachTheTerminal()
    {
        // Both rounds use the same path. The second still finds just its own two lines in the
        // file, because opening the log sets the earlier one aside.
        foreach (bool verbose in new[] { false, true })
        {
            var terminal = new StringWriter();
            using (var log = new Log(terminal, verbose: verbose))
            {
                log.OpenFile(LogPath);
                log.Write("Start Function   MainMenu");
                log.Warn("no sound device; playing silently");
            }
            // The plain Write line shows on the terminal in the verbose round alone; the warning
            // shows in both.
            Assert.Equal(verbose ? "Start Function   MainMenu\nno sound device; playing silently\n" : "no sound device; playing silently\n",
                terminal.ToString().ReplaceLineEndings("\n"));
            Assert.Equal(["Start Function   MainMenu", "no sound device; playing silently"], File.ReadAllLines(LogPath));
        }
    }

    [Fact]
    public void TheLastRunsLogIsKeptAsKeyholeLog1()
    {
        using (var first = new Log()) { first.OpenFile(LogPath); first.Write("the saved progress was moved to prefs.json.corrupt-x"); }
        using (var second = new Log()) { second.OpenFile(LogPath); second.Write("second run"); }
        Assert.Equal(["the saved progress was moved to prefs.json.corrupt-x"], File.ReadAllLines(LogPath + ".1"));
        Assert.Equal(["second run"], File.ReadAllLines(LogPath));
    }

    [LinuxFact]
    public void ALinkedLogIsWrittenThroughAndItsTargetIsNotEmptied()
    {
        var elsewhere = Path.Combine(_folder, "logs");
        Directory.CreateDirectory(elsewhere);
        var target = Path.Combine(elsewhere, "game.log");
        File.WriteAllText(target, "last run\n");
        File.CreateSymbolicLink(LogPath, target);
        using (var log = new Log()) { log.OpenFile(LogPath); log.Write("this run"); }
        // The path must still be a link after the log is opened, not an ordinary file put in its
        // place.
        Assert.Equal(target, new FileInfo(LogPath).LinkTarget);
        Assert.Equal(["this run"], File.ReadAllLines(LogPath));
        // The old log is kept beside the link's target, in the "logs" folder, and not beside the
        // link.
        Assert.Equal(["last run"], File.ReadAllLines(target + ".1"));
    }

    [LinuxFact]
    public void APipeNamedLikeTheLogIsLeftAloneWithAClearLine()
    {
        // The pipe has to exist before the log is opened; a result of 0 means it was made.
        Assert.Equal(0, SaveStoreTests.MakeFifo(LogPath));
        var terminal = new StringWriter();
        using var log = new Log(terminal);
        log.OpenFile(LogPath); // must not wait for a reader
        log.Write("a line");
        Assert.Contains($"the log file {LogPath} is not a regular file", terminal.ToString());
        Assert.Equal(EntryKind.Other, new DiskFileSystem().KindOf(LogPath));
        // With no file to write to, the line is still kept in memory.
        Assert.Contains("a line", log.Lines);
    }

    /// <summary>A terminal or disk that refuses every line, as a full disk or a closed standard error does.</summary>
    private sealed class RefusingWriter : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;
        /// <summary>
        /// The base TextWriter passes its other text overloads down to this one, so they throw as
        /// well.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
        public override void WriteLine(string? value) => throw new IOException("No space left on device");
    }

    [Fact]
    public void ARefusingTerminalNeverStopsTheGame()
    {
        // DataFolder is the test's folder, so the host's own log is the file at LogPath. Verbose
        // sends diagnostic lines to the refusing terminal too, not just warnings.
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, Console = new RefusingWriter(), Verbose = true });
        host.Log.Warn("no sound device; playing silently");
        host.Runtime.Store.WriteInt("Cash", 3);
        host.Step(3);
        host.Runtime.Shutdown();
        Assert.Contains("no sound device; playing silently", File.ReadAllLines(LogPath));
        // The saved value must reach the disk although the terminal threw along the way.
        Assert.Contains("\"Cash\": 3", File.ReadAllText(Path.Combine(_folder, SaveStore.FileName)));
    }
}
