/*
 * Checks the version text in three places: the output of the version option, the corner of the
 * main menu, and BuildVersion.Split, which cuts a stamped version at the plus sign. Expected
 * values come from Repository, whose commit may be null.
 */
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The build's version, as a player sees it: the version option and the main menu's corner.</summary>
public sealed class VersionTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("keyhole-version-").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Fact]
    public void TheVersionOptionPrintsTheVersionAndTheCommit()
    {
        var run = ProgramRun.Run(["--version"], TimeSpan.FromSeconds(30), withoutDisplay: true);
        Assert.Equal(0, run.ExitCode);
        var commit = Repository.Commit();
        // Without a known commit the expected text stops after "(commit ", so whatever the program
        // prints there is accepted.
        var expected = commit != null ? $"Keyhole {Repository.Version} (commit {commit})" : $"Keyhole {Repository.Version} (commit ";
        Assert.StartsWith(expected, run.Output.Trim());
        Assert.Equal("", run.Errors);
    }

    [Fact]
    public void TheMainMenuCornerShowsTheVersionBesideTheLeaveHint()
    {
        using var host = FrontendContentTests.RealGame(_data);
        host.Load("MainMenu");
        host.Step();
        var corner = host.Find("Canvas/Version").Get<UiText>().Text;
        Assert.StartsWith($"Keyhole {Repository.Version}", corner);
        // The menu shows only the first 12 characters of the commit. The check is skipped when no
        // commit is known.
        if (Repository.Commit() is { } commit) Assert.Contains($"({commit[..12]})", corner);
        Assert.EndsWith("Esc: leave the game", corner);
        Assert.DoesNotContain("{version}", corner);
    }

    [Theory]
    [InlineData("1.0.0+3f96dab0c1e2aa", "1.0.0", "3f96dab0c1e2aa")]
    [InlineData("1.2.3", "1.2.3", null)]
    [InlineData("1.2.3+", "1.2.3", null)]
    public void TheStampedVersionSplitsIntoNumberAndCommit(string stamped, string number, string? commit) =>
        Assert.Equal((number, commit), BuildVersion.Split(stamped));
}
