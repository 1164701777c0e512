/*
 * Checks what follows when a mission is completed, failed, paused or left: what is saved, which
 * dialog appears and when, and whether time runs again afterwards. The tests call the mission
 * controller directly, advance the game by frames or seconds, then read the store, sounds,
 * adverts, clock and scene objects. Saved level numbers are one-based while the controller's
 * LevelNumber is a zero-based index, so a save of 5 plays index 4. Waits sit just to either side
 * of the expected moment, such as 1.95 s and 2.05 s around a change due at 2 s. The rate counter
 * is static and reset when a fixture starts, so tests set it after that.
 */
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public sealed class MissionOutcomeTests
{
    /// <summary>
    /// Starts a mission and confirms its objective, so the returned fixture is already in play. Ten
    /// levels by default leave room for the late missions, and the timed flag applies to all of
    /// them. The caller disposes the fixture.
    /// </summary>
    private static MissionFixture Playing(int savedLevel = 1, int levels = 10, bool timed = false, float gameTime = 60f)
    {
        var f = MissionFixture.Start(levels: levels, savedLevel: savedLevel, gameTime: gameTime, timed: Enumerable.Repeat(timed, levels).ToArray());
        f.Confirm();
        return f;
    }

    /// <summary>
    /// With two levels and a save of 2, completion saves 3, which stands for index 2 and has no
    /// record. Running on to the dialog checks that nothing in the sequence faults on that.
    /// </summary>
    [Fact]
    public void CompletingTheScenesLastTimedMissionRunsOnToItsDialogWithoutFaults()
    {
        using var f = Playing(savedLevel: 2, levels: 2, timed: true);
        f.Manager.LevelComplete();
        Assert.Equal(3, f.Store.ReadInt(PrefsKeys.LevelNumber));
        f.Host.RunSeconds(8.1f);
        Assert.True(f.Shown("Dialogs/Complete"));
        Assert.Equal(0, f.Runtime.Faults.Total);
    }

    /// <summary>
    /// Follows one completion along its timeline: save, sounds and first fade at once, second fade
    /// at 2 s, dialog at 8 s, freeze at 16 s. The waits add up to 2.05, 7.95, 8.05 and 16.1 s.
    /// </summary>
    [Fact]
    public void CompletingTheFirstMissionSavesAtOnceShowsTheDialogAt8sAndFreezesAt16s()
    {
        using var f = Playing(savedLevel: 1);
        f.Sound("BGM").Play();
        f.Sound("Action").Play();
        f.Manager.LevelComplete();

        Assert.Equal(2, f.Store.ReadInt(PrefsKeys.LevelNumber));
        // The last number in the key is a zero-based index, so finishing index 0 unlocks index 1.
        Assert.Equal(1, f.Store.ReadInt("levels_0_1"));
        Assert.Equal("test:tc", f.Find("Dialogs/Complete/Picture").Get<UiImage>().Sprite?.Name);
        Assert.False(f.Shown("Hud"));
        Assert.False(f.Sound("BGM").IsPlaying);
        Assert.False(f.Sound("Action").IsPlaying);
        Assert.True(f.Sound("Victory").IsPlaying);
        Assert.True(f.Faded);
        // The head-up display goes by hiding its object while its own canvas stays enabled; the
        // canvas under Controls is the one switched off.
        Assert.True(f.Find("Hud").Get<UiCanvas>().Enabled);
        Assert.False(f.Find("Hud/Controls").Get<UiCanvas>().Enabled);

        // Without clearing the first fade's flag, the check after 2 s would pass even if no second
        // fade came.
        f.ClearFade();
        f.Host.RunSeconds(1.95f);
        Assert.False(f.Faded);
        f.Host.RunSeconds(0.1f);
        Assert.True(f.Faded);                       // the second fade at 2 s
        f.Host.RunSeconds(5.9f);
        Assert.False(f.Shown("Dialogs/Complete"));
        f.Host.RunSeconds(0.1f);
        Assert.True(f.Shown("Dialogs/Complete"));   // 8 s
        Assert.False(f.Shown("Dialogs/Rate"));
        Assert.Equal(2, f.Adverts.InterstitialShown);
        Assert.True(f.Adverts.BannerShown);
        Assert.Equal(1f, f.Runtime.Clock.Scale);
        f.Host.RunSeconds(8.05f);
        Assert.Equal(0f, f.Runtime.Clock.Scale);    // 16 s

        // Next loads the scene again, and the steps give the load and the new controller time to
        // run before they are checked.
        f.Manager.Next();
        f.Host.Step(3);
        Assert.Equal(1f, f.Runtime.Clock.Scale);
        Assert.Equal(1, f.Manager.LevelNumber);     // a fresh controller runs the second mission
        Assert.False(f.Manager.isLevelCompButRetry);
        Assert.False(f.Adverts.BannerShown);        // the completion dialog's banner goes with it
    }

    /// <summary>
    /// The rows sit at the points of change. A save of 2 (index 1) still has the first picture and
    /// 3 (index 2) has the other; a save of 8 (index 7) is the first to end on Complete2.
    /// </summary>
    [Theory]
    [InlineData(2, "test:tc", "Dialogs/Complete")]
    [InlineData(3, "test:lc", "Dialogs/Complete")]
    [InlineData(8, "test:lc", "Dialogs/Complete2")]
    public void TheCompletionPictureAndDialogDependOnTheMission(int savedLevel, string picture, string dialog)
    {
        using var f = Playing(savedLevel);
        f.Manager.LevelComplete();
        f.Host.RunSeconds(8.1f);
        // Only Complete has a Picture in this scene, so the last row checks the picture there
        // although the dialog on view is Complete2.
        Assert.Equal(picture, f.Find("Dialogs/Complete/Picture").Get<UiImage>().Sprite?.Name);
        Assert.True(f.Shown(dialog));
        // For the first two rows this requires Complete2 to be hidden, for the last one to be
        // shown.
        Assert.Equal(dialog == "Dialogs/Complete", !f.Shown("Dialogs/Complete2"));
    }

    /// <summary>
    /// The counter starts at 2, so the first completion makes it 3 and brings the prompt, and the
    /// second makes it 4 and does not. The prompt therefore depends on the exact count, not on
    /// reaching a minimum.
    /// </summary>
    [Fact]
    public void TheRatePromptComesWithTheThirdCompletionOnly()
    {
        using var f = Playing();
        gameManager.RateCounter = 2;
        f.Manager.LevelComplete();
        f.Host.RunSeconds(8.1f);
        Assert.True(f.Shown("Dialogs/Rate"));
        Assert.True(f.Shown("Dialogs/Complete"));

        f.Manager.NotNow();
        Assert.False(f.Shown("Dialogs/Rate"));
        // Opening the address also marks the player as having rated. The fixture's opener only
        // records it, and Assert.Single fails if it was opened more than once.
        f.Manager.OpenUrl("https://example.org/rate");
        Assert.Equal(1, f.Store.ReadInt(PrefsKeys.RateUs));
        Assert.Equal("https://example.org/rate", Assert.Single(f.Opener.Opened).AbsoluteUri);

        f.Manager.Next();
        f.Host.Step(3);
        // The reloaded scene waits at its objective again, so it must be confirmed before the
        // second completion. The static counter keeps its 3 across the reload.
        f.Confirm();
        f.Manager.LevelComplete();
        f.Host.RunSeconds(8.1f);
        Assert.Equal(4, gameManager.RateCounter);
        Assert.False(f.Shown("Dialogs/Rate"));
    }

    /// <summary>
    /// Runs on the real scene because layout matters here: the prompt and the completion card are
    /// on screen together, and neither may cover the other's buttons.
    /// </summary>
    [Fact]
    public void OnTheShippedCardsTheRatePromptLeavesEveryCompletionButtonInReachAndGoesOnceRated()
    {
        using var play = MissionPlay.Start(2);
        play.ConfirmObjective();
        gameManager.RateCounter = 2;
        play.Manager.LevelComplete();
        play.Host.RunSeconds(8.5f);
        Assert.True(play.Shown("Canvas/Dialogs/Rate"));
        const string Card = "Canvas/Dialogs/Complete/Card/Face/";
        var reachable = new List<UiControl>();
        // Fills the list with the controls that can be reached by keys at this moment; the loop
        // then looks for each button by its full path.
        play.Runtime.Ui.CollectReachable(reachable);
        var paths = reachable.Select(c => c.Object.Path).ToList();
        foreach (var button in new[] { Card + "Retry", Card + "Next", Card + "Menu", "Canvas/Dialogs/Rate/Card/Face/Rate", "Canvas/Dialogs/Rate/Card/Face/NotNow" })
        {
            Assert.Contains(button, paths);   // the keys can reach it...
            var centre = UiLayout.ScreenRectOf(play.Host.Find(button)).Center;
            Assert.Same(play.Host.Find(button), play.Runtime.Ui.HitTest(centre));   // ...and the pointer too
        }
        Assert.Equal(Card + "Next", play.Runtime.Ui.Focused?.Path);   // the way on keeps the focus

        // Click itself asserts that the button is the control under the pointer at its centre,
        // then runs a frame, so the prompt has had time to go.
        play.Click("Canvas/Dialogs/Rate/Card/Face/Rate");
        Assert.False(play.Shown("Canvas/Dialogs/Rate"));
        Assert.True(play.Shown("Canvas/Dialogs/Complete"));
        Assert.Equal(1, play.Runtime.Store.ReadInt(PrefsKeys.RateUs));
        Assert.Equal(Card + "Next", play.Runtime.Ui.Focused?.Path);
    }

    /// <summary>
    /// The counter goes from 2 to 3, which would bring the prompt, so only the stored RateUs can
    /// keep it away. That value is written before the scene loads.
    /// </summary>
    [Fact]
    public void TheRatePromptStaysAwayOnceThePlayerHasRated()
    {
        using var f = MissionFixture.Start(before: s => s.WriteInt(PrefsKeys.RateUs, 1));
        f.Confirm();
        gameManager.RateCounter = 2;
        f.Manager.LevelComplete();
        f.Host.RunSeconds(8.1f);
        Assert.False(f.Shown("Dialogs/Rate"));
    }

    /// <summary>
    /// A save of 5 plays index 4 and completion saves 6. Retry steps the number back to 5 but
    /// leaves index 5 unlocked, so replaying costs no progress.
    /// </summary>
    [Fact]
    public void RetryAfterACompletionReplaysTheMissionAndKeepsTheNextOneUnlocked()
    {
        using var f = Playing(savedLevel: 5);
        f.Manager.LevelComplete();
        Assert.Equal(6, f.Store.ReadInt(PrefsKeys.LevelNumber));
        // Waits past the freeze at 16 s, so the later check of the clock shows that Retry started
        // time again.
        f.Host.RunSeconds(16.1f);

        f.Manager.Retry();
        Assert.Equal(5, f.Store.ReadInt(PrefsKeys.LevelNumber));
        Assert.Equal(1, f.Store.ReadInt("levels_0_4"));
        Assert.Equal(1, f.Store.ReadInt("levels_0_5"));
        Assert.Equal(1f, f.Runtime.Clock.Scale);
        f.Host.Step(3);
        Assert.Equal(4, f.Manager.LevelNumber);
    }

    /// <summary>
    /// Completing the tenth of ten saves 11, which has no record. Retry leaves that number alone,
    /// and the controller of the reloaded scene brings it down to 10, index 9.
    /// </summary>
    [Fact]
    public void RetryAfterCompletingTheLastMissionReplaysItWithoutSteppingTheSaveBack()
    {
        using var f = Playing(savedLevel: 10);
        f.Manager.LevelComplete();
        Assert.Equal(11, f.Store.ReadInt(PrefsKeys.LevelNumber));
        f.Host.RunSeconds(16.1f);
        // A copy of the values, so later writes to the store cannot change what is compared.
        var before = f.Store.Ints.ToDictionary(p => p.Key, p => p.Value);

        f.Manager.Retry();
        // Compared before any frame runs, because loading the scene caps the saved number and
        // would make the two differ.
        Assert.Equal(before, f.Store.Ints.ToDictionary(p => p.Key, p => p.Value));   // past the last record: nothing to step back
        f.Host.Step(3);
        Assert.Equal(9, f.Manager.LevelNumber);                                       // the cap brings the tenth back
        Assert.Equal(10, f.Store.ReadInt(PrefsKeys.LevelNumber));
    }

    /// <summary>
    /// Here the comparison comes after the reload, so it covers the new controller's start as well
    /// as Retry itself.
    /// </summary>
    [Fact]
    public void RetryAfterAFailureWritesNothing()
    {
        using var f = Playing(savedLevel: 3);
        f.Manager.LevelFail();
        f.Host.RunSeconds(2.1f);
        var before = f.Store.Ints.ToDictionary(p => p.Key, p => p.Value);
        f.Manager.Retry();
        f.Host.Step(3);
        Assert.Equal(before, f.Store.Ints.ToDictionary(p => p.Key, p => p.Value));
        Assert.Equal(2, f.Manager.LevelNumber);
    }

    /// <summary>
    /// Unlike a completion, a failure leaves the Action sound playing, shows its dialog after 2 s
    /// instead of 8, and freezes the game together with the dialog.
    /// </summary>
    [Fact]
    public void FailureShowsItsDialogAfter2sFreezesAndSavesNothing()
    {
        using var f = Playing(savedLevel: 2);
        f.Sound("BGM").Play();
        f.Sound("Action").Play();
        f.Manager.LevelFail();
        Assert.False(f.Sound("BGM").IsPlaying);
        Assert.True(f.Sound("Action").IsPlaying);
        Assert.True(f.Sound("Lose").IsPlaying);
        Assert.False(f.Shown("Hud"));
        Assert.True(f.Faded);
        f.Host.RunSeconds(1.95f);
        Assert.False(f.Shown("Dialogs/Fail"));
        f.Host.RunSeconds(0.1f);
        Assert.True(f.Shown("Dialogs/Fail"));
        Assert.Equal(0f, f.Runtime.Clock.Scale);
        Assert.Equal(3, f.Adverts.InterstitialShown);
        Assert.Equal(2, f.Store.ReadInt(PrefsKeys.LevelNumber));
        // A save of 2 plays index 1, so this is the next mission's unlock, which a failure must
        // not write.
        Assert.Equal(0, f.Store.ReadInt("levels_0_2"));
    }

    /// <summary>
    /// Each repeated request would leave a trace if it counted: a further saved level, a counter of
    /// 2, a second Victory or a Lose sound. Running 16.1 s covers the whole completion sequence.
    /// </summary>
    [Fact]
    public void TheFirstOutcomeDecidesAndLaterRequestsAreIgnored()
    {
        using var f = Playing(savedLevel: 1);
        f.Manager.LevelComplete();
        f.Manager.LevelComplete();
        f.Manager.LevelFail();
        f.Manager.OnKill();
        f.Manager.OnKill();
        f.Host.RunSeconds(16.1f);
        Assert.Equal(2, f.Store.ReadInt(PrefsKeys.LevelNumber));
        Assert.Equal(1, gameManager.RateCounter);
        Assert.Equal(1, f.Sound("Victory").PlayCount);
        Assert.Equal(0, f.Sound("Lose").PlayCount);
        Assert.False(f.Shown("Dialogs/Fail"));
    }

    /// <summary>
    /// The repeated requests come 1 s in, while the failure dialog is still pending, and the 3 s
    /// that follow would let a second sequence show itself.
    /// </summary>
    [Fact]
    public void ARepeatedFailureRequestPlaysTheFailureOnce()
    {
        using var f = Playing();
        f.Manager.LevelFail();
        f.Host.RunSeconds(1f);
        f.Manager.LevelFail();
        f.Manager.LevelComplete();
        f.Host.RunSeconds(3f);
        Assert.Equal(1, f.Sound("Lose").PlayCount);
        Assert.Equal(1, f.Store.ReadInt(PrefsKeys.LevelNumber));
    }

    /// <summary>
    /// The first kill changes nothing in the save and the second completes the mission. This way of
    /// completing leaves the rate counter at 0, whereas LevelComplete raises it.
    /// </summary>
    [Fact]
    public void TheSecondKillCompletesWithoutCountingTowardsTheRatePrompt()
    {
        using var f = Playing(savedLevel: 1);
        f.Manager.OnKill();
        Assert.Equal(1, f.Store.ReadInt(PrefsKeys.LevelNumber));
        f.Manager.OnKill();
        Assert.Equal(2, f.Store.ReadInt(PrefsKeys.LevelNumber));
        Assert.Equal(0, gameManager.RateCounter);
        f.Manager.LevelFail();                      // the kill's completion already decided the mission
        f.Host.RunSeconds(3f);
        Assert.False(f.Shown("Dialogs/Fail"));
        Assert.Equal(0, f.Sound("Lose").PlayCount);
    }

    [Fact]
    public void MenuUnfreezesAndGoesToTheMainMenu()
    {
        using var f = Playing();
        f.Manager.LevelFail();
        f.Host.RunSeconds(2.1f);
        f.Manager.Menu();
        // Checked before any frame runs: Menu restores time itself and does not leave it to the
        // scene change.
        Assert.Equal(1f, f.Runtime.Clock.Scale);
        f.Host.Step(3);
        Assert.Equal("MainMenu", f.Runtime.Scenes.ActiveName);
    }

    /// <summary>
    /// The plain scene load bypasses Menu and Retry, so time and volume have to come back even when
    /// neither was called.
    /// </summary>
    [Theory]
    [InlineData("menu")]
    [InlineData("retry")]
    [InlineData("scene load")]
    public void LeavingAPausedMissionGivesTheNextScreenFullTimeAndSound(string way)
    {
        using var f = Playing();
        f.Manager.Pause();
        switch (way)
        {
            case "menu": f.Manager.Menu(); break;
            case "retry": f.Manager.Retry(); break;
            default: f.Runtime.Scenes.Load("MainMenu"); break;
        }
        f.Host.Step(3);
        Assert.Equal(way == "retry" ? "GamePlay" : "MainMenu", f.Runtime.Scenes.ActiveName);
        Assert.Equal(1f, f.Runtime.Clock.Scale);
        Assert.Equal(1f, f.Runtime.Audio.MasterVolume);
    }

    [Fact]
    public void LeavingAFailedMissionByASceneLoadUnfreezesTheGame()
    {
        using var f = Playing();
        f.Manager.LevelFail();
        f.Host.RunSeconds(2.1f);
        // Confirms that the game is frozen before leaving, so the final check can only pass if the
        // scene change restored time.
        Assert.Equal(0f, f.Runtime.Clock.Scale);
        f.Runtime.Scenes.Load("MainMenu");
        f.Host.Step(2);
        Assert.Equal("MainMenu", f.Runtime.Scenes.ActiveName);
        Assert.Equal(1f, f.Runtime.Clock.Scale);
    }
}
