/*
 * Builds, packs and checks the game's downloadable archives, and answers with an exit code. Main
 * finds the repository from the working folder, reads the options and takes the platforms one
 * after another: Build fills a game folder and a symbols folder, Archives packs both, and the
 * packed files are read back for checking. With --check-only, building and packing are skipped and
 * the archives already in the output folder get the same checks. Build returns its failure as text
 * and success as null; Main counts failures and goes on to the next platform. SHA256SUMS comes
 * last, because it covers the archives of the whole run.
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
    /// Returns 0 when no failure was counted, 1 when a build or check failed, and 2 when the
    /// repository is not found or an argument is not understood. The 2 is returned before anything
    /// is written.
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
                // The guard wants a value after the option, so a trailing "--out" falls through to
                // the default case and is reported as unknown. The ++i consumes the value, so the
                // loop does not read it as an option.
                case "--out" when i + 1 < args.Length: output = Path.GetFullPath(args[++i]); break;
                case "--runtime" when i + 1 < args.Length:
                    var t = Target.Named(args[++i]);
                    // The index has already moved on, so args[i] is the runtime's name here, not
                    // "--runtime".
                    if (t == null) { Console.Error.WriteLine($"release: unknown runtime {args[i]}\n{Usage}"); return 2; }
                    targets.Add(t);
                    break;
                case "--check-only": checkOnly = true; break;
                case "--help" or "-h": Console.WriteLine(Usage); return 0;
                default: Console.Error.WriteLine($"release: unknown argument {args[i]}\n{Usage}"); return 2;
            }
        }
        if (targets.Count == 0) targets.AddRange(Target.All);
        // Keeps Raylib's information messages out of this tool's own report; warnings and errors
        // still show.
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Directory.CreateDirectory(output);

        var version = BuildVersion.Number;
        var content = Path.Combine(repository, "content");
        var time = PackingTime(repository);
        int failures = 0;
        var made = new List<string>();
        foreach (var target in targets)
        {
            // Both names come from the target and the version alone, so --check-only looks for
            // exactly the files a build of this version would have written.
            var archive = Path.Combine(output, target.ArchiveName(version));
            var symbols = Path.Combine(output, target.SymbolsArchiveName(version));
            var clock = Stopwatch.StartNew();
            if (!checkOnly)
            {
                Console.WriteLine($"release: {target.Runtime}: publishing");
                var folder = Path.Combine(output, target.FolderName(version));
                var symbolsFolder = Path.Combine(output, target.SymbolsFolderName(version));
                if (Build(repository, target, folder, symbolsFolder, output, time) is { } failure)
                {
                    Console.Error.WriteLine($"release: {target.Runtime}: {failure}");
                    failures++;
                    // A platform that failed to build is left out of the made list, so it gets no
                    // line in the sums, and an older archive of the same name is not checked in
                    // its place.
                    continue;
                }
                Archives.Write(folder, archive, target.Zip, time);
                Archives.Write(symbolsFolder, symbols, target.Zip, time);
            }
            // Matters chiefly for --check-only, where nothing has just been written. The message
            // names the game archive if that is missing, otherwise the symbols archive.
            if (!File.Exists(archive) || !File.Exists(symbols))
            {
                Console.Error.WriteLine($"release: {target.Runtime}: there is no {(File.Exists(archive) ? symbols : archive)}");
                failures++;
                continue;
            }
            // Listed before the contents are checked, so an archive with problems still gets its
            // sum; the exit code is what tells that it failed.
            made.Add(archive);
            made.Add(symbols);
            // The callback picks the files to be kept whole in Data. The others carry only their
            // first bytes, so a check that needs a full file must have it named by ReadWhole.
            var files = Archives.Read(archive, path => ArchiveCheck.ReadWhole(target, path));
            var problems = ArchiveCheck.Problems(target, version, files, content);
            var symbolFiles = Archives.Read(symbols);
            // Build moves symbols to the same relative place they had beside the program, so the
            // path is the top folder, then ProgramFolder, then the name. Joined as plain text,
            // ProgramFolder has to be empty or end with a slash.
            if (!symbolFiles.Any(f => f.Path.EndsWith("/" + target.ProgramFolder + "Keyhole.pdb", StringComparison.Ordinal)))
                problems.Add($"{Path.GetFileName(symbols)} holds no Keyhole.pdb");
            foreach (var p in problems) Console.Error.WriteLine($"release: {target.Runtime}: {p}");
            // A platform counts once here, however many problems it has.
            if (problems.Count > 0) failures++;
            // Sizes are divided by 1048576, so 52428800 bytes show as 50 MB.
            Console.WriteLine($"release: {Path.GetFileName(archive)}: {new FileInfo(archive).Length / 1048576.0:0.0} MB, {files.Count} files, " +
                $"{files.Sum(f => f.Size) / 1048576.0:0.0} MB unpacked, {(problems.Count == 0 ? "complete" : $"{problems.Count} problems")} ({clock.Elapsed.TotalSeconds:0} s); " +
                $"{Path.GetFileName(symbols)}: {new FileInfo(symbols).Length / 1048576.0:0.0} MB");
            // Only files read whole can be asked for their minimum, so the figure covers just
            // those that ReadWhole named. It prints as nothing when none of them records one.
            if (target.IsMac)
                Console.WriteLine($"    the oldest macOS every library inside loads on: {MacBundle.Needed(files.Where(f => f.Data != null).Select(f => f.Data!))}");
            // Lists what is left once the content and the .dll files are set aside. The "x" is
            // shown only for tar archives, because Archives.Read marks every file of a zip as
            // executable.
            foreach (var f in files.Where(f => !f.Path.Contains("/content/", StringComparison.Ordinal) && !f.Path.EndsWith(".dll", StringComparison.Ordinal)))
                Console.WriteLine($"    {(f.Executable && !target.Zip ? "x" : " ")} {f.Size,10}  {f.Path}");
        }

        // The sums of this run's archives, or when only checking, the sums already written must still hold.
        var sums = Path.Combine(output, "SHA256SUMS");
        var expected = Archives.Sums(made);
        if (!checkOnly) File.WriteAllText(sums, expected);
        else if (!File.Exists(sums)) { Console.Error.WriteLine($"release: there is no {sums}"); failures++; }
        else
        {
            // Whole lines are compared, so hash and name must both match. Lines for archives
            // outside this run are ignored, which lets --check-only look at a single platform
            // against a full list.
            var written = File.ReadAllLines(sums).ToHashSet(StringComparer.Ordinal);
            foreach (var line in expected.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => !written.Contains(l)))
            {
                Console.Error.WriteLine($"release: SHA256SUMS does not hold {line}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// The one moment every archive entry is dated: SOURCE_DATE_EPOCH when it is set, else the commit's own time,
    /// so the same commit packs to the same bytes whenever and wherever it is built.
    /// </summary>
    private static DateTimeOffset PackingTime(string repository)
    {
        // An unset variable or one that is not a whole number fails to parse, and the commit's
        // time is asked for instead.
        if (long.TryParse(Environment.GetEnvironmentVariable("SOURCE_DATE_EPOCH"), out var epoch)) return DateTimeOffset.FromUnixTimeSeconds(epoch);
        try
        {
            var git = new ProcessStartInfo("git") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = repository };
            // Asks for the last commit's committer time in Unix seconds, a plain number that does
            // not depend on time zone or language.
            foreach (var a in new[] { "log", "-1", "--format=%ct" }) git.ArgumentList.Add(a);
            using var p = Process.Start(git)!;
            // Read to the end before waiting: a process whose output pipe is full would block and
            // never exit.
            var said = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit();
            if (p.ExitCode == 0 && long.TryParse(said, out var seconds)) return DateTimeOffset.FromUnixTimeSeconds(seconds);
        }
        catch (System.ComponentModel.Win32Exception) { }
        // Reached when git cannot be started, fails, or prints no number, as in a source folder
        // without history. A fixed moment, unlike the current time, keeps repeated packings alike.
        return new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);
    }

    /// <summary>
    /// Publishes the game for one platform into a fresh folder, adds what a player needs beside it, and moves the
    /// debug symbols into a folder of their own; the failure, or null.
    /// </summary>
    private static string? Build(string repository, Target target, string folder, string symbolsFolder, string output, DateTimeOffset time)
    {
        // Archives.Write packs everything it finds in a folder, so a file left from an earlier
        // build would end up in the download.
        foreach (var f in new[] { folder, symbolsFolder })
            if (Directory.Exists(f)) Directory.Delete(f, recursive: true);
        var programFolder = Path.Combine(folder, target.ProgramFolder);
        var publish = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Built whole each time, never from a compile left by another build, and with the paths inside the program
        // and its symbols written from the repository's root, so the folder built in does not show: the same
        // commit gives the same bytes wherever it is built.
        var arguments = new List<string> { "publish", Path.Combine(repository, "src", "Keyhole", "Keyhole.csproj"), "-c", "Release", "-r", target.Runtime, "-o", programFolder, "--nologo",
            "-t:Clean;Publish", $"-p:PathMap={Path.TrimEndingDirectorySeparator(repository)}=/_" };
        // The icon must be on disk before the publish starts, since the compiler puts it into the
        // program. It is written beside the build folders, not inside them, so it is not packed as
        // a loose file.
        if (target.IsWindows)
        {
            var icon = Path.Combine(output, "icons", "keyhole.ico");
            Directory.CreateDirectory(Path.GetDirectoryName(icon)!);
            File.WriteAllBytes(icon, Icons.Ico());
            arguments.Add($"-p:ApplicationIcon={icon}");
        }
        foreach (var a in arguments) publish.ArgumentList.Add(a);
        using (var p = Process.Start(publish)!)
        {
            // Both streams are read while the process runs. Waiting first, or draining one before
            // the other, could leave dotnet stuck on a full pipe.
            var said = p.StandardOutput.ReadToEndAsync();
            var errors = p.StandardError.ReadToEndAsync();
            p.WaitForExit();
            if (p.ExitCode != 0) return $"dotnet publish failed ({p.ExitCode}):\n{said.Result}{errors.Result}";
        }
        // The list is completed before the first move, because moving files changes the tree being
        // walked. Moving rather than copying keeps the symbols out of the game's archive.
        foreach (var file in Directory.EnumerateFiles(programFolder, "*", SearchOption.AllDirectories).Where(ArchiveCheck.IsSymbols).ToList())
        {
            var to = Path.Combine(symbolsFolder, target.ProgramFolder, Path.GetRelativePath(programFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Move(file, to);
        }
        var packaging = Path.Combine(repository, "packaging");
        File.WriteAllText(Path.Combine(folder, "README.txt"),
            File.ReadAllText(Path.Combine(packaging, "README.txt")).Replace("{version}", BuildVersion.Text, StringComparison.Ordinal));

        var licences = Directory.CreateDirectory(Path.Combine(folder, "licences")).FullName;
        // File.Copy refuses to overwrite, so a notice in packaging/licences must not take one of
        // the names added later: the two dotnet-runtime files and DejaVu-fonts.txt.
        foreach (var notice in Directory.EnumerateFiles(Path.Combine(packaging, "licences")))
            File.Copy(notice, Path.Combine(licences, Path.GetFileName(notice)));
        // Has to follow the publish, which writes the deps file that RuntimePack reads.
        var runtimePack = RuntimePack(programFolder, target);
        if (runtimePack == null) return "cannot find the .NET runtime pack this build used, for its licence notices";
        File.Copy(Path.Combine(runtimePack, "LICENSE.TXT"), Path.Combine(licences, "dotnet-runtime-LICENSE.txt"));
        File.Copy(Path.Combine(runtimePack, "THIRD-PARTY-NOTICES.TXT"), Path.Combine(licences, "dotnet-runtime-THIRD-PARTY-NOTICES.txt"));

        if (ShipFonts(programFolder, licences) is { } fontFailure) return fontFailure;
        // Finish creates only the Resources folder itself, so the bundle's Contents folder must
        // already be there from the publish.
        if (target.IsMac) MacBundle.Finish(folder, packaging, BuildVersion.Number);
        else { if (Emblem.SavePng(Path.Combine(folder, "keyhole.png"), 256) is { } iconFailure) return iconFailure; }
        if (target.IsLinux)
        {
            foreach (var file in Directory.EnumerateFiles(Path.Combine(packaging, "linux")))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            // The software centres' description names this release, dated as the archive's entries are.
            var metainfo = Path.Combine(folder, LinuxFiles.Metainfo);
            // Fills in the copy, not the template in packaging. The UTC date and the invariant
            // culture make the text the same on machines with other time zones or calendars.
            File.WriteAllText(metainfo, File.ReadAllText(metainfo).Replace("{version}", BuildVersion.Number, StringComparison.Ordinal)
                .Replace("{date}", time.UtcDateTime.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
            // Gives the script the program's own mode, so it can be run straight from the build
            // folder; in the archive, Archives sets the execute bits for .sh files by name.
            // Windows has no such modes to read or set.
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
    /// Puts the regular and bold fonts into a fonts folder beside the program and their licence
    /// among the notices. Returns at the first thing missing, which makes Build fail for that
    /// platform.
    /// </summary>
    private static string? ShipFonts(string folder, string licences)
    {
        var fonts = Directory.CreateDirectory(Path.Combine(folder, "fonts")).FullName;
        foreach (var (pattern, name) in new[] { ("DejaVu Sans", Fonts.RegularFile), ("DejaVu Sans:bold", Fonts.BoldFile) })
        {
            var file = Fonts.FindFontFile(pattern);
            // The file name is compared too, so a different typeface found for the pattern is
            // refused instead of being shipped under this name.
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
        // The library's name is the prefix followed by the version:
        // "runtimepack.Microsoft.NETCore.App.Runtime.linux-x64/1.2.3" leaves "1.2.3", which names
        // the version folder below.
        var library = deps.RootElement.GetProperty("libraries").EnumerateObject().FirstOrDefault(l => l.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        // With no match, FirstOrDefault gives an empty property, whose value has the kind
        // Undefined.
        if (library.Value.ValueKind == JsonValueKind.Undefined) return null;
        var packages = Environment.GetEnvironmentVariable("NUGET_PACKAGES");
        // NuGet's default package folder, used when NUGET_PACKAGES does not name another.
        if (string.IsNullOrEmpty(packages)) packages = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        // NuGet keeps package folders in lower case, which matters on file systems that tell case
        // apart, so the id is not taken from the deps file's spelling.
        var pack = Path.Combine(packages, $"microsoft.netcore.app.runtime.{target.Runtime}", library.Name[prefix.Length..]);
        return File.Exists(Path.Combine(pack, "LICENSE.TXT")) ? pack : null;
    }

    /// <summary>
    /// Climbs from the working folder, not from where this tool's program lies, and takes the
    /// nearest folder holding Keyhole.slnx; null once the root has been passed.
    /// </summary>
    private static string? FindRepository()
    {
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Keyhole.slnx"))) return dir.FullName;
        return null;
    }
}
