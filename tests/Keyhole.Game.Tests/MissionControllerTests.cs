/*
 * Checks the mission manager in a small scene built by MissionFixture: which mission a save or
 * launch option picks, the objective and its typed hint, the countdown, completion and failure,
 * pausing, and the HUD switches. A typical test starts a fixture with the settings it needs, calls
 * the manager or sends input, moves time on through Host, and then reads the scene, the store or
 * the runtime. Confirm has to come before anything that needs a running mission, since the
 * countdown and the pause key do nothing while the objective is up. Manager.LevelNumber counts
 * from zero, but the saved number counts from one.
 */
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public sealed class MissionControllerTests
{
    /// <summary>
    /// The save and the index are limited separately. A saved 12 is lowered to 10 and gives index
    /// 9. A saved 7 in a scene with two missions gives the last index, 1, but stays 7 in the store.
    /// Zero and negative numbers become 1, which gives index 0.
    /// </summary>
    [Theory]
    [InlineData(10, 12, 9, 10)]   // lowered to the cap, the tenth mission runs
    [InlineData(10, 11, 9, 10)]   // what completing the tenth mission saves
    [InlineData(10, 3, 2, 3)]
    [InlineData(2, 0, 0, 1)]      // nothing saved yet: the first mission, and the save says so
    [InlineData(2, -4, 0, 1)]
    [InlineData(2, 7, 1, 7)]      // beyond the scene's missions: the last one
    public void TheSavedLevelNumberPicksTheMission(int levels, int saved, int expectedIndex, int storedAfter)
    {
        // The callback writes the raw number to the store before the scene starts, so the manager
        // meets it exactly as given.
        using var f = MissionFixture.Start(levels: levels, savedLevel: 0, before: s => s.WriteInt(PrefsKeys.LevelNumber, saved));
        Assert.Equal(expectedIndex, f.Manager.LevelNumber);
        Assert.Equal(storedAfter, f.Store.ReadInt(PrefsKeys.LevelNumber));
    }

    [Fact]
    public void ADevelopmentRunKeepsTheScenesOwnMission()
    {
        // A saved 1 would give index 0, so index 1 can only have come from the scene's own number.
        using var f = MissionFixture.Start(savedLevel: 1, platform: Platform.Editor, sceneLevelNumber: 1);
        Assert.Equal(1, f.Manager.LevelNumber);
    }

    [Fact]
    public void TheLevelSwitchPicksTheFirstMissionAndTheSaveFollowsIt()
    {
        // The launch level wins over the saved 1: level 3 becomes index 2, and 3 is written to the
        // store, which is how Retry comes back to the same mission.
        using var f = MissionFixture.Start(levels: 4, savedLevel: 1, launchLevel: 3);
        Assert.Equal(2, f.Manager.LevelNumber);
        Assert.Equal(3, f.Store.ReadInt(PrefsKeys.LevelNumber));
        f.Manager.Retry();
        f.Host.Step(3);
        Assert.Equal(2, f.Manager.LevelNumber);   // the failed mission again
    }

    [Theory]
    [InlineData(0, null, 2)]     // a fresh save
    [InlineData(-5, null, 2)]
    [InlineData(0, 3, 4)]        // --level 3 on a fresh save
    public void NextAfterACompletionRunsTheFollowingMission(int saved, int? launchLevel, int nextNumber)
    {
        // With launch level 3 the run is index 2, completing it saves 4, and Next starts index 3.
        // A saved value of 0 is not written by the callback, so that row covers a store without
        // one.
        using var f = MissionFixture.Start(levels: 10, savedLevel: 0, launchLevel: launchLevel,
            before: s => { if (saved != 0) s.WriteInt(PrefsKeys.LevelNumber, saved); });
        f.Confirm();
        f.Manager.LevelComplete();
        // The next number is in the store as soon as the mission is completed, before the wait and
        // before Next is called.
        Assert.Equal(nextNumber, f.Store.ReadInt(PrefsKeys.LevelNumber));
        f.Host.RunSeconds(8.1f);
        f.Manager.Next();
        f.Host.Step(3);
        Assert.Equal(nextNumber - 1, f.Manager.LevelNumber);
    }

    [Fact]
    public void SceneStartHidesTheDialogsShowsTheObjectiveAndTypesTheHint()
    {
        using var f = MissionFixture.Start(hint: "Go");
        f.Host.Step();
        foreach (var d in new[] { "Pause", "Complete", "Complete2", "Fail", "Rate" }) Assert.False(f.Shown("Dialogs/" + d));
        Assert.True(f.Shown("Objective"));
        Assert.False(f.Shown("Levels/Level1"));
        Assert.Equal(1, f.Store.ReadInt(PrefsKeys.LevelFor1stTime));
        Assert.False(f.Adverts.BannerShown);
        // Scene names count from one and the array from zero, so Level2 sits at index 1.
        Assert.Same(f.Find("Levels/Level2"), f.Manager.AllLevelsData[1].Levels);

        var label = f.Find("Objective/Text").Get<UiText>();
        var click = f.Find("Objective/Text").Get<SoundSource>();
        // The placeholder shows when typing begins: it survives the first 0.15 s, G has replaced
        // it by 0.25 s, and the second letter follows within another 0.1 s, with one click for
        // each letter.
        label.Text = "placeholder";
        f.Host.RunSeconds(0.15f);
        Assert.Equal("placeholder", label.Text);
        f.Host.RunSeconds(0.1f);
        Assert.Equal("G", label.Text);
        Assert.Equal(1, click.PlayCount);
        f.Host.RunSeconds(0.1f);
        Assert.Equal("Go", label.Text);
        Assert.Equal(2, click.PlayCount);
    }

    [Fact]
    public void AnEmptyHintClearsTheLabelWithoutAClick()
    {
        using var f = MissionFixture.Start(hint: "");
        var label = f.Find("Objective/Text").Get<UiText>();
        // Without old text in the label, an empty result would not prove that it was cleared.
        label.Text = "old";
        f.Host.RunSeconds(0.5f);
        Assert.Equal("", label.Text);
        Assert.Equal(0, f.Find("Objective/Text").Get<SoundSource>().PlayCount);
    }

    [Fact]
    public void ConfirmingTheObjectiveShowsTheMissionAndItsFirstTask()
    {
        using var f = MissionFixture.Start();
        f.Host.Step();
        f.Confirm();
        Assert.False(f.Shown("Objective"));
        Assert.True(f.Shown("Levels/Level1"));
        Assert.True(f.Shown("Levels/Level1/Chain/Task1"));
        Assert.True(f.Manager.IsGameStart);
    }

    [Fact]
    public void TheCountdownWaitsForTheObjectiveThenAlarmsOnceAndFailsOnceAtZero()
    {
        using var f = MissionFixture.Start(gameTime: 15f, timed: [true, true]);
        f.Host.RunSeconds(2f);
        // Exact equality holds because nothing is taken off the time before the objective is
        // confirmed.
        Assert.Equal(15f, f.Manager.gameTime);
        Assert.False(f.Shown("Hud/Time"));

        f.Confirm();
        Assert.True(f.Shown("Hud/Time"));
        Assert.False(f.Shown("Hud/Time/Alarm"));
        // The alarm comes on as the time reaches 10 s, which is 5 s into a 15 s countdown, so a 6
        // s limit is enough. The label then already reads 09 seconds.
        Assert.True(f.Host.RunUntil(() => f.Shown("Hud/Time/Alarm"), 6f));
        Assert.InRange(f.Manager.gameTime, 9.9f, 10f);
        Assert.Matches(@"^00:09:\d\d$", f.Find("Hud/Time/Label").Get<UiText>().Text);

        Assert.True(f.Host.RunUntil(() => f.Manager.IsTimeOver, 11f));
        Assert.False(f.Shown("Hud/Time/Alarm"));
        Assert.Equal("00:00:00", f.Find("Hud/Time/Label").Get<UiText>().Text);
        Assert.Equal(1, f.Sound("Lose").PlayCount);
        // The failure dialog follows about 2 s after time runs out and freezes the clock. The
        // sound count stays at 1, which shows that the failure is not started again on later
        // frames.
        f.Host.RunSeconds(2.1f);
        Assert.True(f.Shown("Dialogs/Fail"));
        Assert.Equal(0f, f.Runtime.Clock.Scale);
        Assert.False(f.Shown("Hud/Time/Alarm"));
        Assert.Equal(1, f.Sound("Lose").PlayCount);

        // A completion that arrives after the failure must be ignored: no new save and no victory
        // sound.
        f.Manager.LevelComplete();
        Assert.Equal(1, f.Store.ReadInt(PrefsKeys.LevelNumber));
        Assert.Equal(0, f.Sound("Victory").PlayCount);
    }

    [Fact]
    public void TheHundredthsFieldRestartsAfterPassingNinety()
    {
        using var f = MissionFixture.Start(gameTime: 100f, timed: [true]);
        f.Confirm();
        var label = f.Find("Hud/Time/Label").Get<UiText>();
        float highest = 0f;
        bool restarted = false;
        // The field climbs with each frame and drops to 0 once it has passed 90. Reading it before
        // each step keeps the last value before the drop, and the limit of 200 steps ends the loop
        // if the drop never comes.
        for (int i = 0; i < 200 && !restarted; i++)
        {
            float before = f.Manager.miliseconds;
            f.Host.Step();
            highest = MathF.Max(highest, before);
            restarted = f.Manager.miliseconds == 0f;
        }
        Assert.True(restarted);
        Assert.InRange(highest, 88.3f, 90f);
        // The label still shows the value that passed ninety, from 90 to 92, although the field
        // itself is already 0. The minutes read 01 because 100 s is 1:40.
        Assert.Matches(@"^01:\d\d:9[0-2]$", label.Text);
    }

    [Fact]
    public void AnUntimedMissionNeverCountsDown()
    {
        using var f = MissionFixture.Start(gameTime: 3f, timed: [false]);
        f.Confirm();
        // Longer than the 3 s given, so a countdown running by mistake would have ended the
        // mission.
        f.Host.RunSeconds(5f);
        Assert.False(f.Shown("Hud/Time"));
        Assert.False(f.Shown("Hud/Time/Alarm"));
        Assert.False(f.Manager.IsTimeOver);
        Assert.False(f.Shown("Dialogs/Fail"));
    }

    [Fact]
    public void HudStatusSkipsAbsentPanels()
    {
        using var f = MissionFixture.Start();
        // The null stands between two real panels, so the last one is switched off only if the
        // loop carries on past it.
        f.Manager.Huds = [f.Find("Hud"), null, f.Find("Hud/Controls")];
        f.Manager.HudStatus(false);
        Assert.False(f.Find("Hud").Get<UiCanvas>().Enabled);
        Assert.False(f.Find("Hud/Controls").Get<UiCanvas>().Enabled);
        // Only the canvas is disabled; the object itself stays shown.
        Assert.True(f.Shown("Hud/Controls"));
        Assert.Equal(0, f.Runtime.Faults.Total);
    }

    [Fact]
    public void PauseFreezesAndSilencesAndResumeUndoesIt()
    {
        using var f = MissionFixture.Start();
        f.Confirm();
        f.Manager.Pause();
        Assert.Equal(0f, f.Runtime.Clock.Scale);
        Assert.Equal(0f, f.Runtime.Audio.MasterVolume);
        Assert.True(f.Shown("Dialogs/Pause"));
        Assert.True(f.Adverts.BannerShown);
        Assert.Equal(4, f.Adverts.InterstitialShown);
        // Pausing leaves the main display drawn and turns off just the controls' canvas.
        Assert.True(f.Find("Hud").Get<UiCanvas>().Enabled);
        Assert.False(f.Find("Hud/Controls").Get<UiCanvas>().Enabled);
        Assert.Equal(1, f.Sound("Button").PlayCount);

        f.Manager.Resume();
        Assert.Equal(1f, f.Runtime.Clock.Scale);
        Assert.Equal(1f, f.Runtime.Audio.MasterVolume);
        Assert.False(f.Shown("Dialogs/Pause"));
        Assert.False(f.Adverts.BannerShown);
        Assert.True(f.Find("Hud/Controls").Get<UiCanvas>().Enabled);
    }

    [Fact]
    public void EscapePausesARunningMissionAndResumesItAndSoDoesLosingFocus()
    {
        using var f = MissionFixture.Start(extraObjects: new Obj[]
        {
            new Obj("Keys") { Components = { new Comp<DesktopPauseKeys>() } },
        });
        f.Host.Input.TapKey(Key.Escape);
        f.Host.Step();
        Assert.False(f.Shown("Dialogs/Pause"));   // still on the objective

        f.Confirm();
        f.Host.Input.TapKey(Key.Escape);
        f.Host.Step();
        Assert.True(f.Shown("Dialogs/Pause"));
        Assert.Equal(0f, f.Runtime.Clock.Scale);
        // Frames still handle input while the clock's scale is 0, which is what lets a second
        // Escape resume.
        f.Host.Step();
        f.Host.Input.TapKey(Key.Escape);
        f.Host.Step();
        Assert.False(f.Shown("Dialogs/Pause"));
        Assert.Equal(1f, f.Runtime.Clock.Scale);

        f.Host.Input.LoseFocus();
        f.Host.Step();
        Assert.True(f.Shown("Dialogs/Pause"));
        // Escape switches the pause on and off, but losing focus may only switch it on.
        f.Host.Input.LoseFocus();
        f.Host.Step();
        Assert.True(f.Shown("Dialogs/Pause"));   // losing focus again does not resume
    }

    [Theory]
    [InlineData("fail", "escape", 1f)]
    [InlineData("fail", "focus", 1f)]
    [InlineData("complete", "escape", 1f)]
    [InlineData("complete", "focus", 1f)]
    [InlineData("complete", "escape", 12f)]
    [InlineData("complete", "focus", 12f)]
    public void NeitherEscapeNorLosingFocusPausesTheFailureOrCompletionRun(string outcome, string how, float after)
    {
        // A pause sets the clock's scale to 0 and would hold up the outcome, so each case also
        // checks that the right dialog still arrives. Failure is tried only at 1 s, before its
        // dialog comes up at 2 s; completion is tried at 12 s as well.
        using var f = MissionFixture.Start(extraObjects: new Obj[]
        {
            new Obj("Keys") { Components = { new Comp<DesktopPauseKeys>() } },
        });
        f.Confirm();
        if (outcome == "fail") f.Manager.LevelFail();
        else f.Manager.LevelComplete();
        f.Host.RunSeconds(after);
        if (how == "escape") f.Host.Input.TapKey(Key.Escape);
        else f.Host.Input.LoseFocus();
        f.Host.Step(2);
        Assert.False(f.Shown("Dialogs/Pause"));
        if (outcome == "fail")
        {
            f.Host.RunSeconds(1.5f);   // the run goes on to its dialog at 2 s
            Assert.True(f.Shown("Dialogs/Fail"));
        }
        else
        {
            f.Host.RunSeconds(8f);
            Assert.True(f.Shown("Dialogs/Complete"));
        }
        Assert.False(f.Shown("Dialogs/Pause"));
    }

    [Fact]
    public void AJoystickHideStillLandsAfterALaterShow()
    {
        using var f = MissionFixture.Start();
        var stick = f.Find("Hud/Controls/Joystick");
        // Hiding takes effect in two parts: the alpha drops to 0 at once and the object is
        // switched off about 2 s later. Showing it after 1 s restores the alpha but does not
        // cancel the second part, so at 2.05 s the stick is hidden with its alpha at 1.
        f.Manager.JoyStickAlpha(false);
        Assert.Equal(0f, stick.Get<UiGroup>().Alpha);
        f.Host.RunSeconds(1f);
        f.Manager.JoyStickAlpha(true);
        Assert.Equal(1f, stick.Get<UiGroup>().Alpha);
        Assert.True(stick.Shown);
        f.Host.RunSeconds(1.05f);
        Assert.False(stick.Shown);
        Assert.Equal(1f, stick.Get<UiGroup>().Alpha);
    }

    [Fact]
    public void TheWeaponToggleShowsAndHidesEveryWeapon()
    {
        using var f = MissionFixture.Start();
        var toggle = f.Find("Hud/Controls/GunToggle").Get<UiToggle>();
        toggle.IsOn = false;
        // GunStatus takes its answer from the toggle's current state, so the toggle has to be set
        // before the call.
        f.Manager.GunStatus();
        Assert.False(f.Shown("Gun1"));
        Assert.False(f.Shown("Gun2"));
        toggle.IsOn = true;
        f.Manager.GunStatus();
        Assert.True(f.Shown("Gun1"));
        Assert.True(f.Shown("Gun2"));
    }
}
