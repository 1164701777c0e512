/*
 * Regenerates the files under content/ from ContentSet.Render(), writing just those whose text is
 * missing or different, so an unchanged file keeps its timestamp.
 */
using Keyhole.Content;

// Rewrites the scenes and prefabs under content/ from the builders (run from anywhere inside the repository).
var root = args.Length > 0 ? args[0] : FindContentFolder();
int written = 0;
foreach (var (path, text) in ContentSet.Render())
{
    var file = Path.Combine(root, path);
    // The comparison is on the exact text, so a difference in line endings alone counts as a
    // change.
    if (File.Exists(file) && File.ReadAllText(file) == text) continue;
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllText(file, text);
    Console.WriteLine($"wrote {Path.Combine("content", path)}");
    written++;
}
Console.WriteLine(written == 0 ? "content/ is up to date" : $"{written} file(s) rewritten");
return 0;

static string FindContentFolder()
{
    // The current folder and its parents win over the program's own folder.
    foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Keyhole.slnx"))) return Path.Combine(dir.FullName, "content");
    throw new DirectoryNotFoundException("run this inside the repository (no Keyhole.slnx found above the current folder)");
}
