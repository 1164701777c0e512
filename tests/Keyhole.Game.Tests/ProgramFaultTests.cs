/*
 * Runs the built game as a child process under one fault at a time and checks what a player would
 * meet: the exit code, the lines on standard error and the files left on disk. A test first puts
 * the fault into its temporary folder, then starts the program through ProgramRun.Run, or through
 * a process of its own where a shell or a mount namespace is needed, and looks at the results
 * after the exit. In these tests exit code 0 is a normal end, 1 a start or run that failed, and 2
 * a bad argument or script. The attributes at the end set a skip reason while they are
 * constructed, so a test whose machine lacks root, a display or Linux is skipped instead of
 * failing.
 */
using System.Diagnostics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The program under faults a player meets: a locked or unreadable save, a full disk, a dead display, broken content, signals.</summary>
public sealed class ProgramFaultTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case, theory rows
    /// included, has a folder of its own and finds nothing left by another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-faults-").FullName;
    /// <summary>
    /// One level below the temporary folder, so a test can put a home, a content copy or a blocking
    /// file beside it and still check the exact contents of the data folder.
    /// </summary>
    private string Data => Path.Combine(_folder, "data");
    private string Prefs => Path.Combine(Data, SaveStore.FileName);
    /// <summary>
    /// Compared as whole text after a run, so even a rewrite with the same values in another layout
    /// fails the test.
    /// </summary>
    private const string GoodSave = """{ "ints": { "Cash": 5000, "Level_Number": 4, "Privacy": 1 }, "floats": {} }""";

    /// <summary>
    /// File.WriteAllText does not create folders, so this one must exist before a test puts a save
    /// or a lock file in it.
    /// </summary>
    public ProgramFaultTests() => Directory.CreateDirectory(Data);

    public void Dispose()
    {
        // Cleaning up is best effort: a folder that cannot be deleted must not turn a passed test
        // into a failed one.
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Climbs from the folder of the test build until a folder holds Keyhole.slnx, so the tests
    /// must be run from a build inside the repository, whatever the working directory is.
    /// </summary>
    private static string FirstRunScript
    {
        get
        {
            var repository = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(repository.FullName, "Keyhole.slnx"))) repository = repository.Parent!;
            return Path.Combine(repository.FullName, "scripts", "first-run.script");
        }
    }
    /// <summary>
    /// The upper limit for one run, and also how long the repeated signals below go on before they
    /// give up.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    /// <summary>
    /// Blank lines and line-end characters do not count, so a comparison with one expected string
    /// means exactly one message: "a\r\n\nb\n" gives "a" and "b".
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    [Fact]
    public void ASecondCopyOnTheSameSaveFolderSaysSoAndLeavesTheFirstsProgressAlone()
    {
        File.WriteAllText(Prefs, GoodSave);
        // This test process holds the folder, as a running game does.
        using var first = DataFolderLock.Take(Data, new DiskFileSystem(), out bool held, out _);
        // Both checks come before the run: unless this process really has the lock, the refusal of
        // the second copy would prove nothing.
        Assert.NotNull(first);
        Assert.False(held);

        var run = ProgramRun.Run(["--headless", "--frames", "30", "--data-dir", Data], Patience, withoutDisplay: true);
        Assert.Equal(1, run.ExitCode);
        Assert.Equal([DataFolderLock.HeldMessage], Lines(run.Errors));
        Assert.Equal(GoodSave, File.ReadAllText(Prefs));
        Assert.False(File.Exists(Path.Combine(Data, Log.FileName)), "the second copy must not start its log over the first's");
    }

    /// <summary>The folders from the temporary folder down to the data folder, open to the user nobody.</summary>
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    private void OpenToEveryone()
    {
        // C# has no octal literals: 0x1FF is 0777. Both levels are needed, since a user must have
        // the execute right on every folder above a file to reach it, and the temporary folder is
        // created for its owner alone.
        File.SetUnixFileMode(_folder, (UnixFileMode)0x1FF);
        File.SetUnixFileMode(Data, (UnixFileMode)0x1FF);
    }

    [Fact]
    public void OptionsWithOneBadValueLoadTheRestAndSayItInOneLine()
    {
        File.WriteAllText(Prefs, GoodSave);
        var options = Path.Combine(Data, SettingsFile.FileName);
        // 1e400 is well-formed JSON but beyond the largest double, about 1.8e308, so the file can
        // be parsed and only this one value is unusable.
        const string Written = """{ "display": { "vsync": false, "frameCap": 1e400 }, "controls": { "invertY": true, "keys": { "Attack": "E" } } }""";
        File.WriteAllText(options, Written);
        var run = ProgramRun.Run(["--headless", "--frames", "5", "--data-dir", Data], Patience, withoutDisplay: true);
        Assert.Equal(0, run.ExitCode);
        var line = Assert.Single(Lines(run.Errors));
        Assert.Contains("display.frameCap", line);
        // The text as the player wrote it must survive beside the repaired file. Single also fails
        // if one run leaves two such copies.
        var original = Assert.Single(Directory.GetFiles(Data, SettingsFile.FileName + ".original-*"));
        Assert.Equal(Written, File.ReadAllText(original));
        var repaired = File.ReadAllText(options);
        // The three good values come through unchanged and only the bad one falls back, to 0.
        foreach (var kept in new[] { "\"vsync\": false", "\"frameCap\": 0", "\"invertY\": true", "\"Attack\": \"E\"" }) Assert.Contains(kept, repaired);
    }

    [OnLinuxFact]
    public void ASaveThatIsALoopOfLinksIsStillOneAfterARun()
    {
        // A link may be created before its target exists, so it can name itself. Following it
        // never ends at a file, and the system reports too many links.
        File.CreateSymbolicLink(Prefs, Prefs);
        var run = ProgramRun.Run(["--headless", "--script", FirstRunScript, "--data-dir", Data], Patience, withoutDisplay: true);
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Equal([$"Your progress could not be read from {Prefs}: too many symbolic links. Nothing will be saved until this is fixed."], Lines(run.Errors));
        // LinkTarget is read from the link itself without following it. It would be null if the
        // run had put an ordinary save file in its place.
        Assert.Equal(Prefs, new FileInfo(Prefs).LinkTarget);
    }

    [AsNobodyTheory]
    [InlineData("a lock file only root may write")]
    [InlineData("a folder named like the lock file")]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void ALockFileAnotherUserMadeStillKeepsASecondCopyOut(string lockFile)
    {
        // The program runs as nobody here while root owns the files, so without this it would
        // already fail at the folder and never come to the lock.
        OpenToEveryone();
        var lockPath = Path.Combine(Data, DataFolderLock.FileName);
        if (lockFile.StartsWith("a folder", StringComparison.Ordinal)) Directory.CreateDirectory(lockPath);
        else
        {
            File.WriteAllText(lockPath, "");
            // Mode 0644: nobody may open the file for reading but not for writing, so the second
            // copy has to notice the lock without write access.
            File.SetUnixFileMode(lockPath, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }
        File.WriteAllText(Prefs, GoodSave);
        // 0x1B6 is 0666, so nobody may write the save. If it is unchanged afterwards, the lock
        // kept the second copy out and not the file's mode.
        File.SetUnixFileMode(Prefs, (UnixFileMode)0x1B6);
        using var first = DataFolderLock.Take(Data, new DiskFileSystem(), out bool held, out var problem);
        Assert.True(first != null, problem);
        Assert.False(held);

        var run = ProgramRun.Run(["--headless", "--frames", "30", "--data-dir", Data], Patience, withoutDisplay: true, asUser: "nobody");
        Assert.Equal(1, run.ExitCode);
        Assert.Equal([DataFolderLock.HeldMessage], Lines(run.Errors));
        Assert.Equal(GoodSave, File.ReadAllText(Prefs));
    }

    [AsNobodyFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void ALockFileThatCannotBeOpenedAtAllStopsTheStartInOneLine()
    {
        OpenToEveryone();
        var lockPath = Path.Combine(Data, DataFolderLock.FileName);
        File.WriteAllText(lockPath, "");
        // With no mode bits at all nobody cannot even open the file for reading, so the program
        // cannot find out whether another copy holds it. Here that must end the start, unlike the
        // readable lock file in the test above.
        File.SetUnixFileMode(lockPath, UnixFileMode.None);
        var run = ProgramRun.Run(["--headless", "--frames", "30", "--data-dir", Data], Patience, withoutDisplay: true, asUser: "nobody");
        Assert.Equal(1, run.ExitCode);
        Assert.Equal([$"Keyhole cannot lock the save folder {Data} (permission denied), so it does not start: a second copy on the folder would undo this one's progress"],
            Lines(run.Errors));
        // The refusal comes before anything is written: no log and no save may appear beside the
        // lock file.
        Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(Data).Select(Path.GetFileName));
    }

    [AsNobodyFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void ADataFolderThePlayerMayNotEnterIsOneLineAndExitOne()
    {
        File.SetUnixFileMode(_folder, (UnixFileMode)0x1FF);
        File.WriteAllText(Prefs, GoodSave);
        // Mode 0700 with root as owner: nobody can reach this folder through the open one above
        // it, but cannot enter it.
        File.SetUnixFileMode(Data, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // A home that nobody can write to, so a program that quietly fell back to a default save
        // place would succeed there and be caught by the last check.
        var home = Path.Combine(_folder, "home");
        Directory.CreateDirectory(home);
        File.SetUnixFileMode(home, (UnixFileMode)0x1FF);
        var run = ProgramRun.Run(["--headless", "--frames", "30", "--data-dir", Data], Patience, withoutDisplay: true, asUser: "nobody",
            environment: new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = home });
        Assert.Equal(1, run.ExitCode);
        Assert.Equal([$"Keyhole cannot use the save folder {Data}: permission denied"], Lines(run.Errors));
        Assert.Equal([SaveStore.FileName], Directory.GetFileSystemEntries(Data).Select(Path.GetFileName));
        Assert.Equal([Data, home], Directory.GetFileSystemEntries(_folder).Order());
        // Leaving out the first letter matches both "Keyhole" and "keyhole". Entries with other
        // names are let through.
        Assert.DoesNotContain(Directory.GetFileSystemEntries(home, "*", SearchOption.AllDirectories), e => e.Contains("eyhole", StringComparison.Ordinal));
    }

    [Fact]
    public void AHeadlessFirstRunIsQuietOnStandardErrorUnlessVerbose()
    {
        var script = FirstRunScript;
        Assert.True(File.Exists(script), script);
        var quiet = ProgramRun.Run(["--headless", "--script", script, "--data-dir", Data], Patience, withoutDisplay: true);
        Assert.True(quiet.ExitCode == 0, quiet.Errors);
        Assert.Equal("", quiet.Errors);
        Assert.Contains("Start Function   MainMenu", File.ReadAllLines(Path.Combine(Data, Log.FileName)));

        // A data folder of its own makes this a first run again. In the folder used above it would
        // find what the quiet run left.
        var verbose = ProgramRun.Run(["--headless", "--verbose", "--script", script, "--data-dir", Path.Combine(_folder, "verbose")], Patience, withoutDisplay: true);
        Assert.Equal(0, verbose.ExitCode);
        Assert.Contains("Start Function   MainMenu", Lines(verbose.Errors));
    }

    [Fact]
    public void AnUnwritableStandardErrorDoesNotStopTheGame()
    {
        // ProcessStartInfo can only redirect a stream to a pipe, so a shell is needed to connect
        // standard error to a device.
        var start = new ProcessStartInfo("/bin/sh") { UseShellExecute = false };
        start.ArgumentList.Add("-c");
        // exec replaces the shell with the game, so the exit code read below is the game's own. $0
        // and $1 are the two arguments added next, quoted so that spaces in a path do no harm.
        // Every write to /dev/full fails as on a full disk.
        start.ArgumentList.Add("exec dotnet \"$0\" --headless --frames 200 --level 2 --data-dir \"$1\" 2>/dev/full");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Keyhole.dll"));
        start.ArgumentList.Add(Data);
        start.Environment.Remove("DISPLAY");
        File.WriteAllText(Prefs, "{\"ints\": {\"Cash\": 1.5}}"); // a repair to log, so lines are written
        using var p = Process.Start(start)!;
        Assert.True(p.WaitForExit(Patience));
        Assert.Equal(0, p.ExitCode);
    }

    [Theory]
    [InlineData("SIGTERM")]
    [InlineData("SIGHUP")]
    [InlineData("SIGINT")]
    public void ATerminationSignalSavesAndExitsCleanly(string signal)
    {
        File.WriteAllText(Prefs, "{\"ints\": {\"Cash\": 1000.0, \"Privacy\": 1}}"); // repaired and saved at the first frame
        var started = File.GetLastWriteTimeUtc(Prefs);
        // 100 million frames within the 90 seconds would need more than a million frames a second,
        // so it is the signal that ends the run and not the frame count.
        var run = ProgramRun.Run(["--headless", "--fixed-dt", "0.016", "--frames", "100000000", "--data-dir", Data], Patience, withoutDisplay: true,
            whileRunning: p =>
            {
                // Wait until the game is running (its log has started), then signal it.
                var log = Path.Combine(Data, Log.FileName);
                // Waits for the repair line for at least 400 times 25 ms, which is 10 s, and then
                // sends the signal even if the line never came. The file must be seen to exist
                // before it is read, since the log is not there at first.
                for (int i = 0; i < 400 && !(File.Exists(log) && File.ReadAllText(log).Contains("was repaired", StringComparison.Ordinal)); i++) Thread.Sleep(25);
                Thread.Sleep(300);
                // The kill command is given the name without its prefix: "SIGTERM" becomes
                // "-TERM".
                using var kill = Process.Start("kill", ["-" + signal[3..], p.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
                kill.WaitForExit();
            });
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        // The save held 1000.0, and the value must come back among the integers as 1000.
        Assert.Equal(1000, SavedFile.Ints(Data)["Cash"]);
        // A temporary file left behind would mean that the final save was cut off before it was
        // complete.
        Assert.Empty(Directory.GetFiles(Data, "*.tmp"));
    }

    /// <summary>
    /// Called directly because starting a kill process for each signal would be too slow to send
    /// them a few milliseconds apart.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int pid, int signal);

    [Theory]
    [InlineData(15)]   // SIGTERM
    [InlineData(1)]    // SIGHUP
    [InlineData(2)]    // SIGINT
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void SignalsFromTheStartToTheLastWriteStillEndInASaveAndExitZero(int signal)
    {
        File.WriteAllText(Prefs, "{\"ints\": {\"Cash\": 1000.0, \"Privacy\": 1}}"); // repaired, so the last save has something to write
        var lockFile = Path.Combine(Data, DataFolderLock.FileName);
        var run = ProgramRun.Run(["--headless", "--fixed-dt", "0.016", "--frames", "100000000", "--data-dir", Data], Patience, withoutDisplay: true,
            whileRunning: p =>
            {
                // The lock is taken long before the first scene is loaded: signal from then on, again and again,
                // through the start, the final save and the very end.
                for (int i = 0; i < 20_000 && !File.Exists(lockFile) && !p.HasExited; i++) Thread.Sleep(1);
                // Without a deadline, a program that swallowed the signals and kept running would
                // hold this loop for ever.
                var giveUp = DateTime.UtcNow + Patience;
                while (!p.HasExited && DateTime.UtcNow < giveUp)
                {
                    // The result is dropped on purpose: the program may exit between the check
                    // above and this call, and then there is no process to signal.
                    _ = SendSignal(p.Id, signal);
                    Thread.Sleep(2);
                }
            });
        // A signal that arrives while no handler is in place kills the process, and .NET reports
        // that as 128 plus its number, for example 143 for SIGTERM. Zero therefore shows that no
        // signal got through unhandled.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.Equal(1000, SavedFile.Ints(Data)["Cash"]);
        Assert.Empty(Directory.GetFiles(Data, "*.tmp"));
    }

    [UnreadableFileFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void ASaveThePlayerCannotReadIsLeftUntouchedAndThePlayerIsTold()
    {
        // As root every file is readable, so then the run is made as the unprivileged user nobody.
        string? user = Environment.UserName == "root" ? "nobody" : null;
        File.WriteAllText(Prefs, GoodSave);
        // Taken away only after the text is written, since an owner who is not root could not open
        // the file afterwards.
        File.SetUnixFileMode(Prefs, UnixFileMode.None);
        // In an open folder the program could still replace or rename a file it cannot read, so
        // the save staying as it is depends on the program and not on the file system.
        File.SetUnixFileMode(Data, (UnixFileMode)0x1FF);
        File.SetUnixFileMode(_folder, (UnixFileMode)0x1FF);
        var script = FirstRunScript;
        var run = ProgramRun.Run(["--headless", "--script", script, "--data-dir", Data], Patience, withoutDisplay: true, asUser: user);
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Equal([$"Your progress could not be read from {Prefs}: permission denied. Nothing will be saved until this is fixed."], Lines(run.Errors));
        // Given back so that this test can read the file when it does not run as root.
        File.SetUnixFileMode(Prefs, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(GoodSave, File.ReadAllText(Prefs));
        // No backup or temporary copy named after the save may appear. Other files, such as the
        // log, are allowed.
        Assert.Equal([SaveStore.FileName], Directory.GetFiles(Data).Select(Path.GetFileName).Where(n => n!.StartsWith(SaveStore.FileName, StringComparison.Ordinal)));
    }

    [Fact]
    public void ADeadDisplayIsOneLineAndExitOneNotACrash()
    {
        // Relies on no X server having the number 97 on the machine that runs the tests.
        var run = ProgramRun.Run(["--frames", "5", "--data-dir", Data], Patience, environment: new Dictionary<string, string?> { ["DISPLAY"] = ":97", ["WAYLAND_DISPLAY"] = null });
        Assert.Equal(1, run.ExitCode);
        Assert.Equal(["keyhole: the display :97 does not answer (no X server there); run it under a desktop session, under `xvfb-run -a`, or with --headless"], Lines(run.Errors));
        Assert.Equal("", run.Output);

        // The second case has no X display at all, only the name of a Wayland session, and must be
        // refused with a message of its own.
        var wayland = ProgramRun.Run(["--frames", "5", "--data-dir", Data], Patience, environment: new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = "wayland-0" });
        Assert.Equal(1, wayland.ExitCode);
        Assert.Contains("only a Wayland session was found", Assert.Single(Lines(wayland.Errors)));
    }

    [AsRootWithDisplayFact]
    public void WithoutAGlLibraryTheWindowIsNotOpenedAndOneLineNamesThePackage()
    {
        // The GL libraries hidden from this run alone: /dev/null mounted over each, in a mount namespace of its own.
        var start = new ProcessStartInfo("unshare") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        // The loop covers only those library paths that exist. A library hidden this way is still
        // found by name but is an empty device and cannot be loaded. The mounts belong to the new
        // namespace, so the rest of the machine does not see them.
        foreach (var a in new[] { "-m", "sh", "-c",
            "for l in libGL.so.1 libGLX.so.0; do for d in /usr/lib/x86_64-linux-gnu /usr/lib64 /usr/lib; do [ -e $d/$l ] && mount --bind /dev/null $d/$l; done; done; " +
            "exec dotnet \"$0\" --frames 5 --data-dir \"$1\"", Path.Combine(AppContext.BaseDirectory, "Keyhole.dll"), Data })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // Started before standard output is read to its end: if the pipes were read one after the
        // other, a full one could block the program while this test waits on the other.
        var errors = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(Patience));
        Assert.Equal(1, p.ExitCode);
        // Lines that start with "WARNING:" are left out, and what remains must be the one message.
        Assert.Equal([Keyhole.Desktop.DisplayCheck.NoGlMessage], Lines(errors.Result).Where(l => !l.StartsWith("WARNING:", StringComparison.Ordinal)));
    }

    [NeedsDisplayFact]
    public void AnErrorNothingCaughtIsLoggedWithItsStackAndEndsInExitOne()
    {
        // The frame log on a full disk: its writes fail where nothing expects them to.
        var run = ProgramRun.Run(["--frames", "30", "--frame-log", "/dev/full", "--data-dir", Data], Patience);
        var log = Path.Combine(Data, Log.FileName);
        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}: {run.Errors}; the log: {(File.Exists(log) ? File.ReadAllText(log) : "none")}");
        var line = Assert.Single(Lines(run.Errors), l => l.Contains("did not expect", StringComparison.Ordinal));
        Assert.EndsWith($"the details are in {log}", line);
        // .NET starts each line of a stack trace with this text. The player's line must be free of
        // it, while the log below must have it.
        Assert.DoesNotContain("   at ", run.Errors);
        var logged = File.ReadAllText(log);
        Assert.Contains("the game stopped on an error it did not expect: System.IO.IOException", logged);
        Assert.Contains("   at ", logged);
    }

    /// <summary>A copy of the shipped content with one scene replaced by a broken one.</summary>
    private string ContentWithBroken(string scene)
    {
        // The scene is overwritten in a copy, so the shipped content stays whole for the other
        // tests. The component type in it does not exist, so the file is good JSON that fails only
        // when the scene is built.
        var copy = Path.Combine(_folder, "content");
        CopyFolder(ContentFolder.Find(), copy);
        File.WriteAllText(Path.Combine(copy, "scenes", scene + ".scene.json"),
            """{ "objects": [ { "name": "Broken", "components": [ { "type": "NoSuchComponentAnywhere" } ] } ] }""");
        return copy;
    }

    /// <summary>
    /// Copies the files of a folder and then calls itself for each subfolder. File.Copy does not
    /// overwrite, so a second copy to the same place within one test would throw.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
        foreach (var d in Directory.GetDirectories(from)) CopyFolder(d, Path.Combine(to, Path.GetFileName(d)));
    }

    [Fact]
    public void ABrokenMainMenuAfterTheSplashEndsAHeadlessRunWithExitOne()
    {
        // The Splash scene is left intact, so the start succeeds and the failure comes at the
        // change of scene. The frame count has to be large enough to get past the splash.
        var content = ContentWithBroken("MainMenu");
        var run = ProgramRun.Run(["--headless", "--frames", "2000", "--data-dir", Data], Patience, withoutDisplay: true, contentFolder: content);
        Assert.Equal(1, run.ExitCode);
        var line = Assert.Single(Lines(run.Errors));
        Assert.StartsWith("keyhole: The MainMenu scene could not be loaded:", line);
        Assert.Contains("NoSuchComponentAnywhere", line);
    }

    [NeedsDisplayFact]
    public void ABrokenSplashInAWindowShowsTheErrorScreenAndExitsOne()
    {
        var content = ContentWithBroken("Splash");
        var shot = Path.Combine(_folder, "error.png");
        var run = ProgramRun.Run(["--frames", "20", "--screenshot", shot, "--data-dir", Data], Patience, contentFolder: content);
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("The Splash scene could not be loaded", run.Errors);
        var png = PngPixels.Read(shot);
        // The card's title is drawn in the accent colour; the placeholder title card alone has no such text there.
        var title = png.CentreOf((r, g, b) => r > 220 && g is > 140 and < 210 && b < 100);
        // Both ranges are in pixels of the screenshot, so they depend on the window's size and the
        // card's layout and must change with them.
        Assert.InRange(title.Y, 150f, 260f);
        Assert.InRange(title.X, 250f, 700f);
    }

    [NeedsDisplayFact]
    public void AScreenshotThatCannotBeSavedIsExitOneWithTheReason()
    {
        // An ordinary file stands where a folder is needed. Even root cannot create anything below
        // it, so the save fails whichever user runs the tests.
        var blocker = Path.Combine(_folder, "a-file");
        File.WriteAllText(blocker, "");
        var run = ProgramRun.Run(["--frames", "5", "--screenshot", Path.Combine(blocker, "shot.png"), "--data-dir", Data], Patience);
        Assert.Equal(1, run.ExitCode);
        Assert.Contains($"cannot save the screenshot {Path.Combine(blocker, "shot.png")}", run.Errors);
    }

    [Fact]
    public void AnEmptyDataDirIsABadArgumentInPlainWords()
    {
        var run = ProgramRun.Run(["--headless", "--data-dir", ""], Patience, withoutDisplay: true);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("keyhole: --data-dir needs a folder name (it was empty)", run.Errors);
        // The name of a .NET exception type would contain this, and the player should get plain
        // words only.
        Assert.DoesNotContain("System.", run.Errors);
    }

    [OnLinuxFact]
    public void ADataFolderNameThatIsNotUtf8IsRefusedNotTurnedIntoAnotherFolder()
    {
        // .NET encodes the arguments it passes as UTF-8, so a lone 0xFF byte cannot be given from
        // here. The shell's printf makes it from the octal number 377, which is 255.
        var start = new ProcessStartInfo("/bin/sh") { UseShellExecute = false, RedirectStandardError = true };
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add("exec dotnet \"$0\" --headless --frames 1 --data-dir \"$1/saves$(printf '\\377')\"");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Keyhole.dll"));
        start.ArgumentList.Add(_folder);
        start.Environment.Remove("DISPLAY");
        using var p = Process.Start(start)!;
        var errors = p.StandardError.ReadToEnd();
        Assert.True(p.WaitForExit(Patience));
        Assert.Equal(2, p.ExitCode);
        Assert.Equal([$"keyhole: the argument {_folder}/saves\\xFF is not UTF-8 text; give file and folder names in UTF-8"], Lines(errors));
        // Only the data folder from the constructor may be there: a name with the bad byte
        // replaced would show up as a second entry.
        Assert.Equal([Data], Directory.GetFileSystemEntries(_folder));
    }

    [Theory]
    [InlineData("a file", "it is not a folder")]
    [InlineData("a loop of links", "too many symbolic links")]
    [InlineData("inside a file", "a part of the path is not a folder")]
    [InlineData("a name too long", "the name is too long")]
    public void ADataFolderThatCannotBeMadeIsOneLineInWords(string what, string reason)
    {
        var file = Path.Combine(_folder, "file");
        // The content is checked at the end, so a run that replaced or emptied the player's file
        // to make room for a folder would be noticed.
        File.WriteAllText(file, "mine");
        // The last case is a name of 300 characters, above the limit of 255 that common Linux file
        // systems set for one name.
        var dir = what switch
        {
            "a file" => file,
            "a loop of links" => Path.Combine(_folder, "loop"),
            "inside a file" => Path.Combine(file, "saves"),
            _ => Path.Combine(_folder, new string('k', 300)),
        };
        if (what == "a loop of links") File.CreateSymbolicLink(dir, dir);
        var run = ProgramRun.Run(["--headless", "--frames", "5", "--data-dir", dir], Patience, withoutDisplay: true);
        Assert.Equal(1, run.ExitCode);
        Assert.Equal([$"Keyhole cannot use the save folder {dir}: {reason}"], Lines(run.Errors));
        Assert.Equal("mine", File.ReadAllText(file));
    }

    /// <summary>
    /// Both wait values are ones a plain parse to double can turn into infinity, so the program has
    /// to ask for a finite number and not only for a number.
    /// </summary>
    [OnLinuxTheory]
    [InlineData("a pipe", 2, "cannot read the script {0}: it is not a regular file")]
    [InlineData("/dev/zero", 2, "cannot read the script {0}: it is not a regular file")]
    [InlineData("9 MB", 2, "cannot read the script {0}: it is larger than 8 MB, more than a script can be")]
    [InlineData("wait Infinity", 2, "{0} line 2: 'Infinity' is not a number of seconds")]
    [InlineData("wait 1e400", 2, "{0} line 2: '1e400' is not a number of seconds")]
    [InlineData("a byte-order mark", 0, null)]
    public void ScriptsThatAreNoScriptsAreRefusedAtOnceAndABomIsRead(string what, int exit, string? line)
    {
        var script = what == "/dev/zero" ? what : Path.Combine(_folder, "test.script");
        switch (what)
        {
            // Opening a pipe to read waits until something opens it to write, and /dev/zero never
            // ends, so the kind of file must be checked before reading or the run would hang.
            case "a pipe": Assert.Equal(0, MakeFifo(script)); break;
            // Each line has 37 characters and there are 9437184 / 36 = 262144 of them, together
            // 9699328 bytes, which is above 8 MB however a megabyte is counted.
            case "9 MB": File.WriteAllText(script, string.Concat(Enumerable.Repeat("# a comment line that goes on and on\n", 9 * 1024 * 1024 / 36))); break;
            // The three bytes are the UTF-8 byte-order mark. If it were not skipped it would stick
            // to the first command, and the script would not run to the exit code 0 expected here.
            case "a byte-order mark": File.WriteAllBytes(script, [0xEF, 0xBB, 0xBF, .. "wait 0.1\nexpect-scene Splash\n"u8]); break;
            case "/dev/zero": break;
            // The case under test goes on the second line after a good first one, so the line
            // number in the message is checked too.
            default: File.WriteAllText(script, $"wait 0.1\n{what}\n"); break;
        }
        var run = ProgramRun.Run(["--headless", "--script", script, "--data-dir", Data], Patience, withoutDisplay: true);
        Assert.True(run.ExitCode == exit, $"exit {run.ExitCode}: {run.Errors}");
        if (line == null) Assert.Equal("", run.Errors);
        else Assert.Equal(["keyhole: " + string.Format(System.Globalization.CultureInfo.InvariantCulture, line, script)], Lines(run.Errors));
    }

    /// <summary>
    /// Returns 0 on success, which the callers assert, since a missing pipe would make the test
    /// fail for another reason. The default mode is 0666, less what the umask takes away.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo", CharSet = System.Runtime.InteropServices.CharSet.Ansi, BestFitMapping = false)]
    private static extern int MakeFifo(string path, int mode = 0x1B6);

    [OnLinuxFact]
    public void ASceneFileReplacedByAPipeIsALoadFailureNotAHang()
    {
        var content = ContentWithBroken("MainMenu");
        var scene = Path.Combine(content, "scenes", "MainMenu.scene.json");
        // mkfifo fails when the name is already taken, so the broken scene file has to go first.
        File.Delete(scene);
        Assert.Equal(0, MakeFifo(scene));
        var run = ProgramRun.Run(["--headless", "--frames", "2000", "--data-dir", Data], Patience, withoutDisplay: true, contentFolder: content);
        Assert.Equal(1, run.ExitCode);
        // The path in the message starts at the content folder and leaves out the temporary folder
        // above it.
        Assert.Equal([$"keyhole: The MainMenu scene could not be loaded: {Path.Combine("content", "scenes", "MainMenu.scene.json")}: cannot be read: it is not a regular file"],
            Lines(run.Errors));
    }

    [Fact]
    public void ABinaryScriptIsRefusedWithoutEchoingControlBytes()
    {
        var script = Path.Combine(_folder, "binary.script");
        // The bytes include control values such as 0x00 and 0x1B, so a message that quoted the
        // script's first line would fail the last check.
        File.WriteAllBytes(script, [0x7F, 0x45, 0x4C, 0x46, 0x02, 0x01, 0x01, 0x00, 0x1B, 0x5B, 0x32, 0x4A, 0x0A, 0x77, 0x61, 0x69, 0x74]);
        var run = ProgramRun.Run(["--headless", "--script", script, "--data-dir", Data], Patience, withoutDisplay: true);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("is not a text file", run.Errors);
        Assert.DoesNotContain(run.Errors, c => char.IsControl(c) && c != '\n' && c != '\r');
    }
}

/// <summary>A test that needs a file its program cannot read: Linux, and not root unless runuser can drop to nobody.</summary>
public sealed class UnreadableFileFactAttribute : FactAttribute
{
    /// <summary>
    /// xUnit reads Skip from the attribute: null runs the test, and a text skips it and is shown as
    /// the reason.
    /// </summary>
    public UnreadableFileFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "file modes are a Linux test here";
        else if (Environment.UserName == "root" && !File.Exists("/usr/sbin/runuser"))
            Skip = "running as root, which reads any file, and runuser is not there to run as nobody";
    }
}

/// <summary>A test run as the unprivileged user nobody against files root owns: Linux, as root, with runuser.</summary>
public sealed class AsNobodyFactAttribute : FactAttribute
{
    /// <summary>
    /// Why returns null when the machine has all it needs, and then Skip stays unset and the test
    /// runs.
    /// </summary>
    public AsNobodyFactAttribute()
    {
        if (AsNobody.Why() is { } why) Skip = why;
    }
}

/// <inheritdoc cref="AsNobodyFactAttribute"/>
public sealed class AsNobodyTheoryAttribute : TheoryAttribute
{
    public AsNobodyTheoryAttribute()
    {
        if (AsNobody.Why() is { } why) Skip = why;
    }
}

internal static class AsNobody
{
    /// <summary>
    /// The first condition that is not met gives the reason, so the user and the runuser path are
    /// looked at only on Linux.
    /// </summary>
    public static string? Why() =>
        !OperatingSystem.IsLinux() ? "file owners and modes are a Linux test here"
        : Environment.UserName != "root" ? "needs root, to make files root owns and run the game as the user nobody"
        : !File.Exists("/usr/sbin/runuser") ? "runuser is not there to run the game as nobody"
        : null;
}

/// <summary>A test of how the program meets Linux itself (raw argument bytes, links, signals): skipped elsewhere.</summary>
public sealed class OnLinuxFactAttribute : FactAttribute
{
    public OnLinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "a Linux behaviour";
    }
}

/// <summary>A window test that hides system files from the game in a mount namespace: needs a display, root and unshare.</summary>
public sealed class AsRootWithDisplayFactAttribute : FactAttribute
{
    public AsRootWithDisplayFactAttribute()
    {
        // The cheap checks come first, because CanUnshare starts a process and makes sense only as
        // root on Linux.
        if (!ProgramRun.HasDisplay) Skip = ProgramRun.NoDisplayReason;
        else if (!OperatingSystem.IsLinux() || Environment.UserName != "root") Skip = "needs root on Linux, to hide the GL library from one run";
        else if (!CanUnshare()) Skip = "this machine does not allow a mount namespace (unshare -m), so the GL library cannot be hidden from one run";
    }

    /// <summary>
    /// Tries it out by running the command "true" in a new mount namespace, because being root is
    /// not enough where, for example, a container forbids it.
    /// </summary>
    private static bool CanUnshare()
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo("unshare", ["-m", "true"]) { UseShellExecute = false, RedirectStandardError = true })!;
            p.StandardError.ReadToEnd();
            // The exit code may be read only once the process has ended, so a timeout after 10 s
            // counts as not allowed. A missing unshare command ends in the catch below with the
            // same answer.
            return p.WaitForExit(10_000) && p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }
}

/// <inheritdoc cref="OnLinuxFactAttribute"/>
public sealed class OnLinuxTheoryAttribute : TheoryAttribute
{
    public OnLinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "a Linux behaviour";
    }
}
