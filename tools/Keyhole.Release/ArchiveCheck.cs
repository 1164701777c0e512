namespace Keyhole.Release;

/// <summary>
/// Reads a finished archive back and checks what a player needs is inside, under one top folder: the program for
/// that platform and processor, the graphics library built for it, every content file of the repository, the
/// player's README, the typeface, the licence notices and the icon (and on Linux the desktop entry and its
/// software-centre description, on Windows a windowed program with its icon and version details, on macOS the
/// bundle with an Info.plist whose oldest macOS every library inside loads on), and no debug symbols.
/// </summary>
public static class ArchiveCheck
{
    public static readonly string[] Notices =
    [
        "licences/README.txt",
        "licences/raylib.txt",
        "licences/raylib-components.txt",
        "licences/Apache-2.0.txt",
        "licences/System.CommandLine.txt",
        "licences/dotnet-runtime-LICENSE.txt",
        "licences/dotnet-runtime-THIRD-PARTY-NOTICES.txt",
        "licences/DejaVu-fonts.txt",
    ];

    public static readonly string[] Typefaces = ["fonts/DejaVuSans.ttf", "fonts/DejaVuSans-Bold.ttf"];

    /// <summary>The files a check reads whole, not only their first bytes.</summary>
    public static bool ReadWhole(Target target, string path) =>
        target.IsWindows ? path.EndsWith("/" + target.Executable, StringComparison.Ordinal)
        : target.IsMac && (path.EndsWith(".dylib", StringComparison.Ordinal) || path.EndsWith("/" + MacBundle.ProgramFolder + target.Executable, StringComparison.Ordinal)
                           || path.EndsWith("/" + MacBundle.InfoPlist, StringComparison.Ordinal) || path.EndsWith("/README.txt", StringComparison.Ordinal));

    /// <summary>Debug symbols, which go in the symbols archive.</summary>
    public static bool IsSymbols(string path) =>
        path.EndsWith(".pdb", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".dbg", StringComparison.OrdinalIgnoreCase) || path.Contains(".dSYM/", StringComparison.Ordinal);

    /// <summary>What is wrong with the archive (empty when it is complete).</summary>
    public static List<string> Problems(Target target, string version, IReadOnlyList<ArchivedFile> files, string contentFolder)
    {
        var problems = new List<string>();
        var top = target.FolderName(version) + "/";
        var program = target.ProgramFolder;
        var byPath = new Dictionary<string, ArchivedFile>(StringComparer.Ordinal);
        foreach (var f in files)
        {
            if (!f.Path.StartsWith(top, StringComparison.Ordinal)) problems.Add($"{f.Path} is outside the top folder {top}");
            else byPath[f.Path[top.Length..]] = f;
            if (IsSymbols(f.Path)) problems.Add($"{f.Path} is debug symbols, which belong in {target.SymbolsArchiveName(version)}");
        }

        ArchivedFile? Need(string path)
        {
            if (byPath.TryGetValue(path, out var f)) return f;
            problems.Add($"{top}{path} is missing");
            return null;
        }

        if (Need(program + target.Executable) is { } exe)
        {
            if (target.CheckBinary(exe.Head, target.Executable) is { } wrong) problems.Add(wrong);
            if (!exe.Executable) problems.Add($"{target.Executable} is not marked executable");
            if (target.IsWindows && exe.Data is { } pe)
            {
                if (WindowsProgram.Subsystem(pe) is not WindowsProgram.GuiSubsystem)
                    problems.Add($"{target.Executable} is not a windowed program: a console window would open beside the game");
                var resources = WindowsProgram.ResourceTypes(pe);
                if (!resources.Contains(WindowsProgram.IconResource) || !resources.Contains(WindowsProgram.IconGroupResource)) problems.Add($"{target.Executable} carries no icon");
                if (!resources.Contains(WindowsProgram.VersionResource)) problems.Add($"{target.Executable} carries no version details");
            }
        }
        if (Need(program + target.NativeLibrary) is { } native && target.CheckBinary(native.Head, target.NativeLibrary) is { } wrongLibrary)
            problems.Add(wrongLibrary);
        foreach (var notice in Notices.Append("README.txt"))
            if (Need(notice) is { Size: 0 }) problems.Add($"{notice} is empty");
        foreach (var face in Typefaces)
            if (Need(program + face) is { Size: 0 }) problems.Add($"{face} is empty");
        if (target.IsMac)
        {
            if (Need(MacBundle.Icon) is { Size: 0 }) problems.Add($"{MacBundle.Icon} is empty");
            if (Need(MacBundle.InfoPlist) is { } plist)
            {
                var text = System.Text.Encoding.UTF8.GetString(plist.Data ?? plist.Head);
                if (MacBundle.Value(text, "CFBundleExecutable") != target.Executable) problems.Add($"Info.plist does not start {target.Executable}");
                if (MacBundle.Value(text, "CFBundleShortVersionString") != version) problems.Add($"Info.plist does not give the version {version}");
                // The player reads the same oldest macOS in the README before downloading more than this.
                if (MacBundle.Value(text, "LSMinimumSystemVersion") is { } minimum && byPath.TryGetValue("README.txt", out var readme) && readme.Data is { } words
                    && !System.Text.Encoding.UTF8.GetString(words).Contains($"macOS {minimum} ", StringComparison.Ordinal))
                    problems.Add($"README.txt does not say that the game needs macOS {minimum}, as Info.plist declares");
                problems.AddRange(MacBundle.MinimumProblems(text, files.Where(f => f.Data != null && f.Path.StartsWith(top + MacBundle.ProgramFolder, StringComparison.Ordinal))
                    .Select(f => (f.Path[top.Length..], f.Data!))));
            }
        }
        else if (Need("keyhole.png") is { Size: 0 }) problems.Add("keyhole.png is empty");
        if (target.IsLinux)
        {
            Need("keyhole.desktop");
            Need(LinuxFiles.Metainfo);
            if (Need("install-desktop-entry.sh") is { Executable: false }) problems.Add("install-desktop-entry.sh is not marked executable");
        }

        foreach (var path in Directory.EnumerateFiles(contentFolder, "*", SearchOption.AllDirectories))
        {
            var relative = "content/" + Path.GetRelativePath(contentFolder, path).Replace('\\', '/');
            if (Need(program + relative) is { } shipped && shipped.Size != new FileInfo(path).Length)
                problems.Add($"{relative} differs from the repository's ({shipped.Size} bytes, not {new FileInfo(path).Length})");
        }
        return problems;
    }
}

/// <summary>The Linux build's desktop files.</summary>
public static class LinuxFiles
{
    /// <summary>The software centres' description, named by the game's identifier.</summary>
    public const string Metainfo = "io.keyhole.Keyhole.metainfo.xml";
}
