using System.Text.Json;

namespace Keyhole.Game.Tests;

/// <summary>The program itself, headless, plays the training mission from a script and saves the progress.</summary>
public sealed class MissionScriptTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "keyhole-mission-script-" + Guid.NewGuid().ToString("N"));

    public MissionScriptTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public void AHeadlessScriptCompletesTheTrainingMissionAndTheSaveFileHoldsTheProgress()
    {
        var ints = Play("complete-mission-1.script", """{ "ints": { "Level_Number": 1 }, "floats": {} }""");
        Assert.Equal(2, ints.GetProperty("Level_Number").GetInt32());
        Assert.Equal(1, ints.GetProperty("levels_0_1").GetInt32());
        Assert.Equal(1, ints.GetProperty("LevelFor1stTime").GetInt32());
    }

    [Fact]
    public void AScriptStartedInTheGameplaySceneCompletesTheTrainingMission()
    {
        // The extra arguments open the gameplay scene directly, so this script is a different one
        // from the test above.
        var ints = Play("complete-mission-1-in-gameplay.script", """{ "ints": { "Level_Number": 1 }, "floats": {} }""", "--scene", "GamePlay");
        Assert.Equal(2, ints.GetProperty("Level_Number").GetInt32());
        Assert.Equal(1, ints.GetProperty("levels_0_1").GetInt32());
    }

    [Fact]
    public void TheVaultCanBeWalkedBetweenItsCamerasWithinTheTime()
    {
        // Mission one's unlock is already in the starting save, so level 3 and levels_0_2 can only
        // come from this run.
        var ints = Play("complete-mission-2.script", """{ "ints": { "Level_Number": 2, "levels_0_1": 1, "Privacy": 1 }, "floats": {} }""");
        Assert.Equal(3, ints.GetProperty("Level_Number").GetInt32());
        Assert.Equal(1, ints.GetProperty("levels_0_2").GetInt32());
    }

    [Fact]
    public void EnterPressedTwiceOnRetryAfterACompletionStepsTheSaveBackOnce()
    {
        var ints = Play("retry-twice-after-mission-3.script", """{ "ints": { "Level_Number": 3, "levels_0_1": 1, "levels_0_2": 1, "Privacy": 1 }, "floats": {} }""");
        Assert.Equal(3, ints.GetProperty("Level_Number").GetInt32());
        Assert.Equal(1, ints.GetProperty("levels_0_3").GetInt32());   // mission 4 stays unlocked
    }

    /// <summary>
    /// From an empty save, the splash, the privacy question and the menu, then all ten missions in a row, each
    /// walked from its objective card to its completion card and left with NEXT (the rating card asks on the way
    /// and is never answered).
    /// </summary>
    [Fact]
    public void AWholeRunFromAnEmptySavePlaysTheTenMissionsInARowWithNext()
    {
        var ints = Play("play-all-missions.script", null, timeoutSeconds: 400);
        Assert.Equal(11, ints.GetProperty("Level_Number").GetInt32());
        for (int level = 1; level <= 10; level++) Assert.Equal(1, ints.GetProperty($"levels_0_{level}").GetInt32());
    }

    /// <summary>Runs the program headless with a script from a save file (none: an empty save); the saved ints after it.</summary>
    private JsonElement Play(string scriptName, string? prefs, params string[] extra) => Play(scriptName, prefs, 120, extra);

    private JsonElement Play(string scriptName, string? prefs, int timeoutSeconds, params string[] extra)
    {
        var data = Path.Combine(_folder, "data-" + scriptName);
        Directory.CreateDirectory(data);
        if (prefs != null) File.WriteAllText(Path.Combine(data, "prefs.json"), prefs);
        var script = Path.Combine(AppContext.BaseDirectory, "Scripts", scriptName);

        var run = ProgramRun.Run(["--headless", "--script", script, "--data-dir", data, .. extra], TimeSpan.FromSeconds(timeoutSeconds), withoutDisplay: true);

        Assert.True(run.ExitCode == 0, run.Errors);
        using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        return saved.RootElement.GetProperty("ints").Clone();
    }
}
