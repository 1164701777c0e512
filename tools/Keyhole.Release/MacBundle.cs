using System.Xml.Linq;

namespace Keyhole.Release;

/// <summary>
/// The macOS build as an application bundle: Keyhole.app with the program and everything it reads in
/// Contents/MacOS, its Info.plist and the icon in Contents/Resources. The oldest macOS the bundle declares must
/// be one every library inside loads on, so the check reads each library's own minimum.
/// </summary>
public static class MacBundle
{
    public const string Name = "Keyhole.app";
    public const string ProgramFolder = Name + "/Contents/MacOS/";
    public const string InfoPlist = Name + "/Contents/Info.plist";
    public const string Icon = Name + "/Contents/Resources/Keyhole.icns";

    /// <summary>Writes Info.plist (from the packaging template, with the version) and the icon into the bundle under <paramref name="folder"/>.</summary>
    public static void Finish(string folder, string packaging, string version)
    {
        var contents = Path.Combine(folder, Name, "Contents");
        File.WriteAllText(Path.Combine(contents, "Info.plist"),
            File.ReadAllText(Path.Combine(packaging, "macos", "Info.plist")).Replace("{version}", version, StringComparison.Ordinal));
        Directory.CreateDirectory(Path.Combine(contents, "Resources"));
        File.WriteAllBytes(Path.Combine(contents, "Resources", "Keyhole.icns"), Icons.Icns());
    }

    /// <summary>The value of a key in a property list's top dictionary, or null.</summary>
    public static string? Value(string plist, string key)
    {
        XDocument doc;
        try { doc = XDocument.Parse(plist, LoadOptions.None); }
        catch (System.Xml.XmlException) { return null; }
        var items = doc.Root?.Element("dict")?.Elements().ToList() ?? [];
        for (int i = 0; i + 1 < items.Count; i++)
            if (items[i].Name == "key" && items[i].Value == key) return items[i + 1].Name == "string" ? items[i + 1].Value : items[i + 1].Name.LocalName;
        return null;
    }

    /// <summary>The declared minimum as a version with three parts ("14.0" is 14.0.0), or null when it is not one.</summary>
    public static Version? Declared(string plist) =>
        Value(plist, "LSMinimumSystemVersion") is { } text && Version.TryParse(text.Contains('.', StringComparison.Ordinal) ? text : text + ".0", out var v) ? Full(v) : null;

    private static Version Full(Version v) => new(v.Major, Math.Max(v.Minor, 0), Math.Max(v.Build, 0));

    /// <summary>
    /// What is wrong with the bundle's declared minimum: missing, or below a library's own. Every Mach-O file in
    /// <paramref name="binaries"/> (path and whole bytes) is read; one that records no minimum is named too.
    /// </summary>
    public static List<string> MinimumProblems(string plist, IEnumerable<(string Path, byte[] Data)> binaries)
    {
        var problems = new List<string>();
        var declared = Declared(plist);
        if (declared == null) { problems.Add("Info.plist declares no LSMinimumSystemVersion"); return problems; }
        foreach (var (path, data) in binaries)
        {
            if (!MacBinary.IsMachO(data)) continue;
            var minimums = MacBinary.Minimums(data);
            if (minimums.Count == 0) problems.Add($"{path} records no oldest macOS it loads on");
            foreach (var (_, minimum) in minimums)
                if (Full(minimum) > declared)
                    problems.Add($"{path} needs macOS {minimum.Major}.{minimum.Minor} or later, above the LSMinimumSystemVersion {declared.Major}.{declared.Minor} of Info.plist");
        }
        return problems;
    }

    /// <summary>The newest minimum among the Mach-O files, or null when none records one: the figure Info.plist must reach.</summary>
    public static Version? Needed(IEnumerable<byte[]> binaries) =>
        binaries.Where(b => MacBinary.IsMachO(b)).SelectMany(b => MacBinary.Minimums(b)).Select(m => Full(m.Minimum)).DefaultIfEmpty().Max();
}
