/*
 * Plays the real game content in a headless host, pressing keys and checking which control has the
 * focus, which panels are shown and what the store holds. Game and Mission prepare the store
 * before a scene is loaded, Tap sends a key and lets frames pass, and Focus and Reachable read the
 * result from the UI. Tests of the consent panel take the host straight from RealGame, because
 * Game records the consent in advance. Each test has a data folder of its own, removed in Dispose.
 */
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Game.Tests;

/// <summary>The shipped screens and dialogs played with the keyboard: where the focus starts, what the keys do.</summary>
public sealed class KeyboardMenusTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so saved values do not pass from one test to
    /// another.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("keyhole-keyboard-menus-").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    /// <summary>
    /// Records the consent first, so the privacy panel does not take the focus, then lets the
    /// caller add its own values. No scene is loaded yet: the caller does that, and disposes the
    /// host.
    /// </summary>
    private HeadlessHost Game(Action<SaveStore>? save = null)
    {
        var host = FrontendContentTests.RealGame(_data);
        host.Runtime.Store.WriteInt("Privacy", 1);
        save?.Invoke(host.Runtime.Store);
        return host;
    }

    /// <summary>
    /// Null when no control has the focus, as during play.
    /// </summary>
    private static string? Focus(HeadlessHost host) => host.Runtime.Ui.Focused?.Path;

    /// <summary>
    /// One frame takes the key and a second passes before the caller looks, so assertions do not
    /// run in the very frame of the key press.
    /// </summary>
    private static void Tap(HeadlessHost host, Key key)
    {
        host.Input.TapKey(key);
        host.Step();
        host.Step();
    }

    /// <summary>
    /// Writes zero-based entries: 4 sets levels_0_0 to levels_0_3. Zero writes nothing.
    /// </summary>
    private static void Unlock(SaveStore store, int upToLevel)
    {
        for (int i = 0; i < upToLevel; i++) store.WriteInt($"levels_0_{i}", 1);
    }

    /// <summary>
    /// The focus must start on the same slot whether the selection is opened from the menu's Play
    /// button or loaded as a scene of its own.
    /// </summary>
    [Theory]
    [InlineData("MainMenu", true)]
    [InlineData("LevelSelection", false)]
    public void TheLevelSelectionOpensOnTheFurthestUnlockedMission(string scene, bool openedFromTheMenu)
    {
        using var host = Game(store => Unlock(store, 4));
        host.Load(scene);
        host.Step(2);
        if (openedFromTheMenu)
        {
            Assert.Equal("Canvas/MenuButtons/Play", Focus(host));
            Tap(host, Key.Enter);
        }
        // Four entries were unlocked, so the fourth slot is the furthest open one; Enter on it
        // stores 4 as the level number.
        Assert.Equal("Canvas/LevelSelection/Slots/Slot4/Level4", Focus(host));
        Tap(host, Key.Enter);
        Assert.Equal(4, host.Runtime.Store.ReadInt("Level_Number"));
    }

    [Fact]
    public void EveryMenuButtonCanBeReachedWithTheArrowsAndTabAndTheConsentPanelKeepsTheFocus()
    {
        // Game would store Privacy and so suppress the panel that this test begins with.
        using var host = FrontendContentTests.RealGame(_data);
        host.Load("MainMenu");
        host.Step(2);
        Assert.Equal("PrivacyPanel/Dialog/Card/Face/Accept", Focus(host));
        // Collects where the focus lands over seven key presses. A count of three shows that the
        // panel's Link, Decline and Accept were all visited, while the prefix check shows that the
        // focus never left the panel.
        var seen = new HashSet<string?>();
        foreach (var key in new[] { Key.Up, Key.Left, Key.Right, Key.Down, Key.Tab, Key.Tab, Key.Tab })
        {
            Tap(host, key);
            Assert.StartsWith("PrivacyPanel/", Focus(host));
            seen.Add(Focus(host));
        }
        Assert.Equal(3, seen.Count);
        Tap(host, Key.Escape);   // declines: the menu, and the question again next time
        Assert.False(host.Runtime.Store.Has("Privacy"));
        Assert.Equal("Canvas/MenuButtons/Play", Focus(host));

        var buttons = new List<string?>();
        // The focus is noted before each press. Five buttons stand in the column, so the sixth
        // entry repeats Privacy: Down at the bottom stays put and does not wrap to Play.
        for (int i = 0; i < 6; i++)
        {
            buttons.Add(Focus(host));
            Tap(host, Key.Down);
        }
        // Keeps what follows the last slash, so Canvas/MenuButtons/Play is compared as Play.
        Assert.Equal(new[] { "Play", "WeaponStore", "ModelStore", "Settings", "Privacy", "Privacy" }, buttons.Select(p => p![(p!.LastIndexOf('/') + 1)..]));
        // Exit was not met on the way down; it is reached sideways from Privacy, and Up from there
        // leads to Settings.
        Tap(host, Key.Right);
        Assert.Equal("Canvas/MenuButtons/Exit", Focus(host));
        Tap(host, Key.Up);
        Assert.Equal("Canvas/MenuButtons/Settings", Focus(host));
        Tap(host, Key.Space);
        Assert.True(host.Find("SoundManager/Settings").Shown);
        Assert.StartsWith("SoundManager/Settings/", Focus(host));
        // This Escape must be used up by the settings: the focus returns to the button that opened
        // them, and the exit question stays hidden.
        Tap(host, Key.Escape);
        Assert.False(host.Find("SoundManager/Settings").Shown);
        Assert.Equal("Canvas/MenuButtons/Settings", Focus(host));
        Assert.False(host.Find("ExitPanel").Shown);

        // On the menu itself the back key asks to leave, and again closes the question.
        var menu = MainMenuController.LiveIn(host.Runtime)!;
        Tap(host, Key.Escape);
        Assert.True(host.Find("ExitPanel").Shown);
        // The controller's flag has to change together with the panel, on opening and on closing.
        Assert.True(menu.isback);
        Tap(host, Key.Escape);
        Assert.False(host.Find("ExitPanel").Shown);
        Assert.False(menu.isback);
        Assert.False(host.Runtime.QuitRequested);
    }

    /// <summary>
    /// Asks the UI to fill a list with the controls that keyboard navigation can get to at this
    /// moment.
    /// </summary>
    private static List<string> Reachable(HeadlessHost host)
    {
        var controls = new List<UiControl>();
        host.Runtime.Ui.CollectReachable(controls);
        return controls.Select(c => c.Object.Path).ToList();
    }

    /// <summary>
    /// Names are relative to the given prefix. Both sides are sorted, so order does not matter, but
    /// a missing, extra or repeated control fails the comparison.
    /// </summary>
    private static void AssertReachable(HeadlessHost host, string under, params string[] names) =>
        Assert.Equal(names.Select(n => under + n).Order(StringComparer.Ordinal), Reachable(host).Order(StringComparer.Ordinal));

    [Fact]
    public void EveryShownControlOfEachFrontEndPanelCanBeReachedAndNothingUnderAnOpenDialog()
    {
        using var host = FrontendContentTests.RealGame(_data);
        // Enough cash for the store's Buy button to lead to the confirmation checked at the end.
        host.Runtime.Store.WriteInt("Cash", 400);
        host.Load("MainMenu");
        host.Step(2);
        AssertReachable(host, "PrivacyPanel/Dialog/Card/Face/", "Link", "Decline", "Accept");
        // Accept has the focus when the panel opens, so Enter gives the consent and uncovers the
        // menu.
        Tap(host, Key.Enter);
        AssertReachable(host, "Canvas/MenuButtons/", "Play", "WeaponStore", "ModelStore", "Settings", "Privacy", "Exit");

        FrontendContentTests.Click(host, "Canvas/MenuButtons/Settings");
        host.Step();
        const string Face = "SoundManager/Settings/Dialog/Card/Face/";
        // The list has to be complete: a control added to the settings must be added here too.
        AssertReachable(host, Face, "Options/WindowMode/Button", "Options/VSync/Button", "Options/FrameCap/Button", "Options/AntiAliasing/Button", "Options/Lighting/Button",
            "Options/Sensitivity/Slider", "Options/InvertY/Button", "Options/KeyMoveForward/Button", "Options/KeyMoveBack/Button",
            "Options/KeyMoveLeft/Button", "Options/KeyMoveRight/Button", "Options/KeyRun/Button", "Options/KeyAttack/Button",
            "Options/KeyCameraSwitch/Button", "Options/KeyPause/Button", "Options/ResetControls", "SoundsRow/Sounds", "MusicRow/Music", "AccessibilityButton", "Ok");

        // ACCESSIBILITY opens its card over the settings: only its controls are reachable, and Esc closes it first.
        host.Runtime.Ui.Focus(host.Find(Face + "AccessibilityButton"));
        Tap(host, Key.Enter);
        const string Card = "SoundManager/Accessibility/Card/Dim/Frame/Face/";
        AssertReachable(host, Card, "UiScale/Button", "DetectionPattern/Button", "HighContrast/Button", "ReduceMotion/Button", "FinishTyping/Button",
            "FieldOfView/Slider", "CameraDistance/Slider", "Reset", "ToggleRun/Button", "ExtraTime/Button", "PadSensitivity/Slider", "PadDeadZone/Slider",
            "PadInvertY/Button", "PadAttack/Button", "PadCameraSwitch/Button", "PadRun/Button", "PadPause/Button", "Back");
        // The first Escape closes just the card on top, the second the settings beneath it.
        Tap(host, Key.Escape);
        Assert.False(host.Find("SoundManager/Accessibility/Card").Shown);
        Assert.True(host.Find("SoundManager/Settings").Shown);
        Tap(host, Key.Escape);

        FrontendContentTests.Click(host, "Canvas/MenuButtons/Exit");
        AssertReachable(host, "ExitPanel/Dialog/Card/Face/", "No", "Yes");
        Tap(host, Key.Escape);

        FrontendContentTests.Click(host, "Canvas/MenuButtons/WeaponStore");
        host.Step(2);
        // The first item has neither Previous nor Buy. Both appear after one step to the next
        // item.
        AssertReachable(host, "Canvas/", "Top Bar/Back", "Next", "Proceed");
        FrontendContentTests.Click(host, "Canvas/Next");
        AssertReachable(host, "Canvas/", "Top Bar/Back", "Card Panel/Buy", "Previous", "Next", "Proceed");
        FrontendContentTests.Click(host, "Canvas/Card Panel/Buy");
        AssertReachable(host, "Canvas/Confirm Buy/Dialog/", "Yes", "No");
        Assert.Equal("Canvas/Confirm Buy/Dialog/Yes", Focus(host));
    }

    /// <summary>
    /// The level number must be in the store before GamePlay is loaded. The same host is returned,
    /// so the caller's using disposes it.
    /// </summary>
    private static HeadlessHost Mission(HeadlessHost host)
    {
        host.Runtime.Store.WriteInt("Level_Number", 1);
        host.Load("GamePlay");
        host.Step(2);
        return host;
    }

    [Fact]
    public void EnterConfirmsTheObjectiveEscapePausesAndTheBackKeyOnThePauseCardResumes()
    {
        using var host = Mission(Game());
        var mission = gameManager.Live(host.Runtime)!;
        Assert.Equal("Canvas/Objective/Card/Face/OK", Focus(host));
        Tap(host, Key.Enter);
        Assert.True(mission.IsGameStart);
        Assert.Null(Focus(host));   // the HUD is played with keys of its own

        Tap(host, Key.Escape);
        Assert.True(host.Find("Canvas/Dialogs/Pause").Shown);
        Assert.Equal("Canvas/Dialogs/Pause/Card/Face/Resume", Focus(host));
        Tap(host, Key.Escape);
        Assert.False(host.Find("Canvas/Dialogs/Pause").Shown);
        // Time must run at full speed again once the pause card is closed.
        Assert.Equal(1f, host.Runtime.Clock.Scale);
        host.Step(3);
        Assert.False(host.Find("Canvas/Dialogs/Pause").Shown);   // closing it did not pause again
    }

    [Fact]
    public void TheCompletionDialogOffersNextAndTheFailureDialogRetriesOnR()
    {
        using var host = Mission(Game());
        var mission = gameManager.Live(host.Runtime)!;
        Tap(host, Key.Enter);
        mission.LevelComplete();
        // Gives the completion dialog time to come up and take the focus before it is checked.
        host.RunSeconds(9f);
        Assert.Equal("Canvas/Dialogs/Complete/Card/Face/Next", Focus(host));
        Tap(host, Key.Enter);
        // A different controller instance shows that the mission scene was loaded afresh. The old
        // reference is useless from here on, so it is fetched again below.
        Assert.True(host.RunUntil(() => gameManager.Live(host.Runtime) is { } next && next != mission, 10f));

        mission = gameManager.Live(host.Runtime)!;
        host.Step(2);
        Tap(host, Key.Enter);
        mission.LevelFail();
        host.RunSeconds(3f);
        Assert.Equal("Canvas/Dialogs/Fail/Card/Face/Retry", Focus(host));
        Tap(host, Key.R);
        Assert.True(host.RunUntil(() => gameManager.Live(host.Runtime) is { } again && again != mission, 10f));
        // Next moved the number from 1 to 2, and Retry left it there.
        Assert.Equal(2, host.Runtime.Store.ReadInt("Level_Number"));
    }
}
