/*
 * Starts the program in a process of its own with a script and a data folder, then checks the
 * integers it saved. Play writes the starting save if there is one, runs the script to its end and
 * reads prefs.json back. The steps and their expectations are in the script files, so a failed one
 * shows up as a non-zero exit code.
 */
using System.Text.Json;

namespace Keyhole.Game.Tests;

/// <summary>The program itself, headless, played from scripts with the keyboard alone.</summary>
public sealed class KeyboardScriptTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-keyboard-").FullName;

    public void Dispose()
    {
        // A folder that cannot be removed yet must not fail a test that has passed.
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public void EscapeClosesTheTopPanelInEveryStoreSettingsAndLevelSelectionAndAsksToLeaveOnlyOnTheMenu()
    {
        var ints = Play("escape-backs-out.script", """{ "ints": { "Privacy": 1, "Cash": 400 }, "floats": {} }""");
        Assert.Equal(400, ints.GetProperty("Cash").GetInt32());
        // The store was visited with cash to spend, so unchanged cash and no purchase entry show
        // that Escape bought nothing.
        Assert.False(ints.TryGetProperty("BuyItem_1", out _));
    }

    [Fact]
    public void AFirstStartPlaysThroughConsentTheLevelSelectionAndTheTrainingMissionIntoTheVaultWithKeysAlone()
    {
        // Guards the claim in the test's name: a pointer command is looked for only at the start
        // of a line, after optional blanks, so the word click inside a remark does no harm.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "keyboard-only.script"));
        foreach (var pointerCommand in new[] { "click", "pointer", "press", "release", "walk-to" })
            Assert.DoesNotMatch($@"(?m)^\s*{pointerCommand}\b", script);

        // Without a save file the program begins as on a first start, with the consent still to be
        // given.
        var ints = Play("keyboard-only.script", prefs: null);
        Assert.Equal(1, ints.GetProperty("Privacy").GetInt32());
        Assert.Equal(2, ints.GetProperty("Level_Number").GetInt32());
        Assert.Equal(1, ints.GetProperty("levels_0_1").GetInt32());
    }

    [Fact]
    public void NewGameAsksFirstAndNoKeepsCashPurchasesAndProgress()
    {
        var ints = Play("new-game-asks-first.script",
            """{ "ints": { "Privacy": 1, "Cash": 2500, "BuyItem_1": 1, "Level_Number": 4, "levels_0_3": 1, "LevelFor1stTime": 1 }, "floats": { "G_Sound": 0.4 } }""");
        Assert.Equal(2500, ints.GetProperty("Cash").GetInt32());
        Assert.Equal(1, ints.GetProperty("BuyItem_1").GetInt32());
        Assert.Equal(1, ints.GetProperty("levels_0_3").GetInt32());
    }

    /// <summary>Runs the program headless with a script from a save file; the saved ints after it.</summary>
    private JsonElement Play(string scriptName, string? prefs)
    {
        // Named after the script, so each script has its own save.
        var data = Path.Combine(_folder, "data-" + scriptName);
        Directory.CreateDirectory(data);
        if (prefs != null) File.WriteAllText(Path.Combine(data, "prefs.json"), prefs);
        var script = Path.Combine(AppContext.BaseDirectory, "Scripts", scriptName);
        var run = ProgramRun.Run(["--headless", "--script", script, "--data-dir", data], TimeSpan.FromSeconds(120), withoutDisplay: true);
        Assert.True(run.ExitCode == 0, run.Errors);
        using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        // Cloned because the document is disposed on return, and an element still tied to it could
        // no longer be read.
        return saved.RootElement.GetProperty("ints").Clone();
    }
}
