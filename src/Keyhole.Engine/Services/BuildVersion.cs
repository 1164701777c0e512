using System.Reflection;

namespace Keyhole.Engine;

/// <summary>
/// This build's version number (set once, in Directory.Build.props) and the commit it was built from (stamped by
/// the build from git; absent when the sources were built outside a clone).
/// </summary>
public static class BuildVersion
{
    private static readonly string Informational =
        typeof(BuildVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>The release number, such as "1.0.0".</summary>
    public static string Number { get; } = Split(Informational).Number;

    /// <summary>The full commit id the build was made from, or null.</summary>
    public static string? Commit { get; } = Split(Informational).Commit;

    /// <summary>The first twelve characters of the commit, enough to find it; null without one.</summary>
    public static string? ShortCommit => Commit is { Length: > 12 } c ? c[..12] : Commit;

    /// <summary>"1.0.0 (3f96dab0c1e2)", or just the number when no commit was recorded.</summary>
    public static string Text => ShortCommit == null ? Number : $"{Number} ({ShortCommit})";

    /// <summary>Splits "1.0.0+commit" as the build writes it; a number without "+" has no commit.</summary>
    public static (string Number, string? Commit) Split(string informational)
    {
        int plus = informational.IndexOf('+', StringComparison.Ordinal);
        if (plus < 0) return (informational, null);
        var commit = informational[(plus + 1)..].Trim();
        return (informational[..plus], commit.Length == 0 ? null : commit);
    }
}
