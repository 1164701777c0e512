using System.Diagnostics;
using System.Xml.Linq;

namespace Keyhole.Game.Tests;

/// <summary>The repository the tests were built from: its root, its one version number and its commit.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Keyhole.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the tests run outside the repository");
    }

    /// <summary>The version written in Directory.Build.props.</summary>
    public static string Version =>
        XDocument.Load(Path.Combine(Root, "Directory.Build.props")).Descendants("Version").Single().Value;

    /// <summary>The checked-out commit, or null when this is not a git clone or git is missing.</summary>
    public static string? Commit()
    {
        try
        {
            var start = new ProcessStartInfo("git") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = Root };
            start.ArgumentList.Add("rev-parse");
            start.ArgumentList.Add("HEAD");
            using var p = Process.Start(start)!;
            var said = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit();
            return p.ExitCode == 0 && said.Length == 40 ? said : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
