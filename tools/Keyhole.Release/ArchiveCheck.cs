namespace Keyhole.Release;

/// <summary>
/// Reads a finished archive back and checks what a player needs is inside, under one top folder: the program for
/// that platform and processor, the graphics library built for it, every content file of the repository, the
/// player's README, the typeface, the licence notices and the icon (and on Linux the desktop entry).
/// </summary>
public static class ArchiveCheck
{
    public static readonly string[] Notices =
    [
        "licences/raylib.txt",
        "licences/System.CommandLine.txt",
        "licences/dotnet-runtime-LICENSE.txt",
        "licences/dotnet-runtime-THIRD-PARTY-NOTICES.txt",
        "licences/DejaVu-fonts.txt",
    ];

    public static readonly string[] Typefaces = ["fonts/DejaVuSans.ttf", "fonts/DejaVuSans-Bold.ttf"];

    /// <summary>What is wrong with the archive (empty when it is complete).</summary>
    public static List<string> Problems(Target target, string version, IReadOnlyList<ArchivedFile> files, string contentFolder)
    {
        var problems = new List<string>();
        var top = target.FolderName(version) + "/";
        var byPath = new Dictionary<string, ArchivedFile>(StringComparer.Ordinal);
        foreach (var f in files)
        {
            if (!f.Path.StartsWith(top, StringComparison.Ordinal)) problems.Add($"{f.Path} is outside the top folder {top}");
            else byPath[f.Path[top.Length..]] = f;
        }

        ArchivedFile? Need(string path)
        {
            if (byPath.TryGetValue(path, out var f)) return f;
            problems.Add($"{top}{path} is missing");
            return null;
        }

        if (Need(target.Executable) is { } exe)
        {
            if (target.CheckBinary(exe.Head, target.Executable) is { } wrong) problems.Add(wrong);
            if (!exe.Executable) problems.Add($"{target.Executable} is not marked executable");
        }
        if (Need(target.NativeLibrary) is { } native && target.CheckBinary(native.Head, target.NativeLibrary) is { } wrongLibrary)
            problems.Add(wrongLibrary);
        foreach (var notice in Notices.Concat(Typefaces).Append("README.txt").Append("keyhole.png"))
            if (Need(notice) is { Size: 0 }) problems.Add($"{notice} is empty");
        if (target.IsLinux)
        {
            Need("keyhole.desktop");
            if (Need("install-desktop-entry.sh") is { Executable: false }) problems.Add("install-desktop-entry.sh is not marked executable");
        }

        foreach (var path in Directory.EnumerateFiles(contentFolder, "*", SearchOption.AllDirectories))
        {
            var relative = "content/" + Path.GetRelativePath(contentFolder, path).Replace('\\', '/');
            if (Need(relative) is { } shipped && shipped.Size != new FileInfo(path).Length)
                problems.Add($"{relative} differs from the repository's ({shipped.Size} bytes, not {new FileInfo(path).Length})");
        }
        return problems;
    }
}
