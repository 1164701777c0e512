/*
 * Copies the test output into a temporary install folder, takes away its write permission and
 * starts the launcher there through a symlink, with another folder as working directory. HOME
 * points into the same temporary root, so whatever the run saves can be inspected. The install
 * folder is listed before and after the run, and the two lists must be equal. Dispose has to give
 * the write permission back before the tree can be deleted.
 */
using System.Diagnostics;

namespace Keyhole.Game.Tests;

/// <summary>
/// The game as installed: a folder of its own (read-only, as under /opt), started through a symlink from some
/// other working folder. It finds its content beside the program and writes only to the user's data folder.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class InstallFolderTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("keyhole-install-").FullName;

    public void Dispose()
    {
        // Removing an entry needs write permission on the folder that holds it, and the test took
        // that away. Links are passed over because a mode change goes through to the target, which
        // is listed in its own right.
        foreach (var path in Directory.EnumerateFileSystemEntries(_root, "*", SearchOption.AllDirectories))
            if (!File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint)) File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserWrite);
        Directory.Delete(_root, true);
    }

    /// <summary>
    /// Climbs three levels from the folder of the core library: root/shared/framework/version leads
    /// back to root. The child process gets this as DOTNET_ROOT, so it uses the same runtime
    /// installation as the tests.
    /// </summary>
    private static string DotnetRoot => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "..", "..", ".."));

    [UnixFact]
    public void StartedThroughASymlinkFromElsewhereItFindsItsContentAndWritesOnlyToTheDataFolder()
    {
        var install = Path.Combine(_root, "opt", "keyhole");
        CopyFolder(AppContext.BaseDirectory, install);
        var program = Path.Combine(install, "Keyhole");
        Assert.True(File.Exists(program), "the program's launcher is not built beside the tests");
        // Enumeration leaves out the folder itself, so it is appended; otherwise new files could
        // still be created at its top level. Only write bits are masked, so 0755 becomes 0555 and
        // the launcher can still be executed.
        foreach (var path in Directory.EnumerateFileSystemEntries(install, "*", SearchOption.AllDirectories).Append(install))
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
        var before = Snapshot(install);

        var bin = Directory.CreateDirectory(Path.Combine(_root, "bin")).FullName;
        File.CreateSymbolicLink(Path.Combine(bin, "keyhole"), program);
        var elsewhere = Directory.CreateDirectory(Path.Combine(_root, "elsewhere")).FullName;
        var home = Path.Combine(_root, "home");
        var script = Path.Combine(_root, "menu.script");
        // The new home holds no earlier consent, so the script has to accept the panel; that click
        // is what the Privacy value checked below comes from.
        File.WriteAllText(script, "wait 1.5\nexpect-scene Splash\nwait 2\nexpect-scene MainMenu\nclick PrivacyPanel/Dialog/Card/Face/Accept\nexpect-shown Canvas/MenuButtons\nquit\n");

        var start = new ProcessStartInfo(Path.Combine(bin, "keyhole"))
        {
            WorkingDirectory = elsewhere,
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "--headless", "--script", script }) start.ArgumentList.Add(a);
        start.Environment["HOME"] = home;
        // With this variable gone, the data folder is expected under HOME in .local/share.
        start.Environment.Remove("XDG_DATA_HOME");
        start.Environment.Remove("KEYHOLE_CONTENT");
        start.Environment["DOTNET_ROOT"] = DotnetRoot;
        using var p = Process.Start(start)!;
        // Both pipes are drained at once: a child blocked on a full error pipe would never close
        // its output, and the read below would wait for ever.
        var errors = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(60_000), "the game did not finish");
        Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}: {errors.Result}");

        var data = Path.Combine(home, ".local", "share", "Keyhole");
        Assert.Equal(1, SavedFile.Ints(data)["Privacy"]);
        Assert.True(File.Exists(Path.Combine(data, "keyhole.log")), "no log in the data folder");
        Assert.Empty(Directory.EnumerateFileSystemEntries(elsewhere));
        Assert.Equal(before, Snapshot(install));
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        // Folders are made first because File.Copy does not create missing parents.
        foreach (var dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    /// <summary>Every path under the folder with its size and time of last change.</summary>
    private static List<string> Snapshot(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Select(p => $"{Path.GetRelativePath(folder, p)} {(File.Exists(p) ? new FileInfo(p).Length : -1)} {File.GetLastWriteTimeUtc(p):O}")
            .Order(StringComparer.Ordinal).ToList();
}

/// <summary>A test of Unix install folders (symlinks, file modes): skipped on Windows.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        // xUnit reports a test whose Skip is set as skipped and does not run its body.
        if (OperatingSystem.IsWindows()) Skip = "symlinked launchers and Unix file modes are a Linux and macOS matter";
    }
}
