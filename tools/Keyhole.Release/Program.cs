/*
 * Publishes, packs and verifies the game for each requested platform. Main finds the repository,
 * parses the options, then handles the targets one after another: Build fills a folder,
 * Archives.Write packs it, and Archives.Read with ArchiveCheck.Problems examines the result. With
 * --check-only the first two steps are skipped and existing archives are examined. Expected
 * failures come back as strings, or null for success, so one failed platform is counted and the
 * loop moves on to the next.
 */
using System.Diagnostics;
using System.Text.Json;
using Keyhole.Desktop;
using Keyhole.Engine;

namespace Keyhole.Release;

/// <summary>
/// Makes the builds a player downloads: a self-contained, ahead-of-time compiled publish of the game for each
/// platform, with the content, a README, the licence notices and the icon, packed as an archive named with the
/// version, then read back and checked.
/// </summary>
public static class Program
{
    private const string Usage = """
        tools/release [--out DIR] [--runtime RID]... [--check-only]
          --out DIR        where the build folders and archives go (default: dist/ in the repository)
          --runtime RID    one of linux-x64, win-x64, osx-x64, osx-arm64 (repeatable; default: all four)
          --check-only     check the archives already in DIR instead of building them
        """;

    /// <summary>
    /// Exit code 2 means the run never started (no repository or bad arguments), 1 that at least
    /// one target failed, and 0 that all passed or help was shown.
    /// </summary>
    public static int Main(string[] args)
    {
        var repository = FindRepository();
        if (repository == null)
        {
            Console.Error.WriteLine("release: run it inside the game's repository (no Keyhole.slnx found above the working folder)");
            return 2;
        }
        string output = Path.Combine(repository, "dist");
        var targets = new List<Target>();
        bool checkOnly = false;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // The guard requires a following value, so a trailing --out falls through to the
                // default case and is reported as an unknown argument. The increment consumes the
                // value.
                case "--out" when i + 1 < args.Length: output = Path.GetFullPath(args[++i]); break;
                case "--runtime" when i + 1 < args.Length:
                    var t = Target.Named(args[++i]);
                    if (t == null) { Console.Error.WriteLine($"release: unknown runtime {args[i]}\n{Usage}"); return 2; }
                    targets.Add(t);
                    break;
                case "--check-only": checkOnly = true; break;
                case "--help" or "-h": Console.WriteLine(Usage); return 0;
                default: Console.Error.WriteLine($"release: unknown argument {args[i]}\n{Usage}"); return 2;
            }
        }
        if (targets.Count == 0) targets.AddRange(Target.All);
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Directory.CreateDirectory(output);

        var version = BuildVersion.Number;
        var content = Path.Combine(repository, "content");
        int failures = 0;
        foreach (var target in targets)
        {
            // FolderName and ArchiveName derive from the same version, which is how --check-only
            // finds archives from an earlier run and how the top folder matches what ArchiveCheck
            // expects.
            var archive = Path.Combine(output, target.ArchiveName(version));
            var clock = Stopwatch.StartNew();
            if (!checkOnly)
            {
                Console.WriteLine($"release: {target.Runtime}: publishing");
                var folder = Path.Combine(output, target.FolderName(version));
                if (Build(repository, target, folder) is { } failure)
                {
                    Console.Error.WriteLine($"release: {target.Runtime}: {failure}");
                    failures++;
                    continue;
                }
                Archives.Write(folder, archive, target.Zip);
            }
            // Reached without an archive mainly under --check-only, when that platform has not
            // been built into the output folder.
            if (!File.Exists(archive))
            {
                Console.Error.WriteLine($"release: {target.Runtime}: there is no {archive}");
                failures++;
                continue;
            }
            // Reading the archive from disk, not the build folder, tests what was actually packed
            // and lets both modes share the same check.
            var files = Archives.Read(archive);
            var problems = ArchiveCheck.Problems(target, version, files, content);
            foreach (var p in problems) Console.Error.WriteLine($"release: {target.Runtime}: {p}");
            if (problems.Count > 0) failures++;
            Console.WriteLine($"release: {Path.GetFileName(archive)}: {new FileInfo(archive).Length / 1048576.0:0.0} MB, {files.Count} files, " +
                $"{files.Sum(f => f.Size) / 1048576.0:0.0} MB unpacked, {(problems.Count == 0 ? "complete" : $"{problems.Count} problems")} ({clock.Elapsed.TotalSeconds:0} s)");
            // Content files and DLLs are left out to keep the listing short. The x mark is
            // suppressed for zip targets because Read reports every zip entry as executable.
            foreach (var f in files.Where(f => !f.Path.Contains("/content/", StringComparison.Ordinal) && !f.Path.EndsWith(".dll", StringComparison.Ordinal)))
                Console.WriteLine($"    {(f.Executable && !target.Zip ? "x" : " ")} {f.Size,10}  {f.Path}");
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Publishes the game for one platform into a fresh folder and adds what a player needs beside it; the failure, or null.</summary>
    private static string? Build(string repository, Target target, string folder)
    {
        // Leftovers from an earlier build would otherwise be packed too, and the File.Copy calls
        // below, which do not overwrite, would throw on files already there.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        // DOTNET_HOST_PATH, when set, names the dotnet executable already in use; otherwise the
        // one on the PATH is run.
        var publish = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true,
        };
        foreach (var a in new[] { "publish", Path.Combine(repository, "src", "Keyhole", "Keyhole.csproj"), "-c", "Release", "-r", target.Runtime, "-o", folder, "--nologo" })
            publish.ArgumentList.Add(a);
        using (var p = Process.Start(publish)!)
        {
            // Both pipes are drained while the process runs. Waiting first could hang, because a
            // child blocks once a redirected pipe's buffer is full.
            var said = p.StandardOutput.ReadToEndAsync();
            var errors = p.StandardError.ReadToEndAsync();
            p.WaitForExit();
            if (p.ExitCode != 0) return $"dotnet publish failed ({p.ExitCode}):\n{said.Result}{errors.Result}";
        }
        var packaging = Path.Combine(repository, "packaging");
        File.WriteAllText(Path.Combine(folder, "README.txt"),
            File.ReadAllText(Path.Combine(packaging, "README.txt")).Replace("{version}", BuildVersion.Text, StringComparison.Ordinal));

        var licences = Directory.CreateDirectory(Path.Combine(folder, "licences")).FullName;
        foreach (var notice in Directory.EnumerateFiles(Path.Combine(packaging, "licences")))
            File.Copy(notice, Path.Combine(licences, Path.GetFileName(notice)));
        // Must follow the publish, which writes the deps file that RuntimePack reads. The two
        // notices are renamed on copying to the names ArchiveCheck.Notices requires.
        var runtimePack = RuntimePack(folder, target);
        if (runtimePack == null) return "cannot find the .NET runtime pack this build used, for its licence notices";
        File.Copy(Path.Combine(runtimePack, "LICENSE.TXT"), Path.Combine(licences, "dotnet-runtime-LICENSE.txt"));
        File.Copy(Path.Combine(runtimePack, "THIRD-PARTY-NOTICES.TXT"), Path.Combine(licences, "dotnet-runtime-THIRD-PARTY-NOTICES.txt"));

        if (ShipFonts(folder, licences) is { } fontFailure) return fontFailure;
        if (Emblem.SavePng(Path.Combine(folder, "keyhole.png"), 256) is { } iconFailure) return iconFailure;
        if (target.IsLinux)
        {
            foreach (var file in Directory.EnumerateFiles(Path.Combine(packaging, "linux")))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            // The script takes the mode of the published program, making it runnable from the
            // build folder as well. Unix modes cannot be set on Windows, where Archives still
            // marks .sh files executable by name.
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(Path.Combine(folder, "install-desktop-entry.sh"), File.GetUnixFileMode(Path.Combine(folder, "Keyhole")));
        }
        return null;
    }

    /// <summary>
    /// The text's typeface goes with the game, so Windows and macOS (which have no fontconfig to ask) draw the
    /// same letters as Linux: this machine's DejaVu Sans files and their licence; the failure, or null.
    /// </summary>
    /// <summary>Where Debian and Fedora keep the DejaVu fonts' licence.</summary>
    private static readonly string[] FontLicences = ["/usr/share/doc/fonts-dejavu-core/copyright", "/usr/share/licenses/dejavu-sans-fonts/LICENSE"];

    /// <summary>
    /// Copies the regular and bold faces, then the first licence found in FontLicences, under the
    /// names ArchiveCheck looks for. Any missing piece ends the build with a message.
    /// </summary>
    private static string? ShipFonts(string folder, string licences)
    {
        var fonts = Directory.CreateDirectory(Path.Combine(folder, "fonts")).FullName;
        foreach (var (pattern, name) in new[] { ("DejaVu Sans", Fonts.RegularFile), ("DejaVu Sans:bold", Fonts.BoldFile) })
        {
            var file = Fonts.FindFontFile(pattern);
            // The lookup's answer is accepted only if its file name is exactly the expected one,
            // so a substitute font is never shipped under the DejaVu name.
            if (file == null || Path.GetFileName(file) != name)
                return $"the font {name} is not installed here (Debian: apt-get install fonts-dejavu-core fontconfig)";
            File.Copy(file, Path.Combine(fonts, name));
        }
        var licence = FontLicences.FirstOrDefault(File.Exists);
        if (licence == null) return "cannot find the DejaVu fonts' licence (Debian: /usr/share/doc/fonts-dejavu-core/copyright)";
        File.Copy(licence, Path.Combine(licences, "DejaVu-fonts.txt"));
        return null;
    }

    /// <summary>The NuGet folder of the runtime pack the publish copied (named in its deps file), or null.</summary>
    private static string? RuntimePack(string folder, Target target)
    {
        using var deps = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "Keyhole.deps.json")));
        var prefix = $"runtimepack.Microsoft.NETCore.App.Runtime.{target.Runtime}/";
        // Library names have the form name/version, so the text after the prefix is the pack's
        // version. With no match, FirstOrDefault yields a default JsonProperty whose value kind is
        // Undefined, which the next line tests instead of null.
        var library = deps.RootElement.GetProperty("libraries").EnumerateObject().FirstOrDefault(l => l.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        if (library.Value.ValueKind == JsonValueKind.Undefined) return null;
        // NuGet's cache sits in the user profile unless NUGET_PACKAGES moves it. Package folders
        // there are lower case, which matters on case-sensitive file systems, hence the different
        // spelling from the prefix.
        var packages = Environment.GetEnvironmentVariable("NUGET_PACKAGES");
        if (string.IsNullOrEmpty(packages)) packages = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        var pack = Path.Combine(packages, $"microsoft.netcore.app.runtime.{target.Runtime}", library.Name[prefix.Length..]);
        // A pack folder without its licence counts as not found, so Build reports a failure before
        // trying to copy from it.
        return File.Exists(Path.Combine(pack, "LICENSE.TXT")) ? pack : null;
    }

    /// <summary>
    /// Climbs from the working folder to the first ancestor holding Keyhole.slnx, so the tool can
    /// be started from any subfolder. Parent is null at the root, which ends the search with null.
    /// </summary>
    private static string? FindRepository()
    {
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Keyhole.slnx"))) return dir.FullName;
        return null;
    }
}
