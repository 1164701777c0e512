/*
 * Exercises the settings screen through clicks, taps and focus moves, then compares the labels
 * with the runtime's settings and with the options file. OpenSettings starts a host on the test's
 * own data folder, loads MainMenu and opens the dialog; calling it again on the same folder acts
 * as a restart and shows what was kept. Tap and Label carry most of the input and reading. Tests
 * that read the options file or open a second host beside the first wait for the settings writer
 * before they do so.
 */
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Game.Tests;

/// <summary>The settings screen's display and control options on the shipped content, and what they change.</summary>
public sealed class OptionsScreenTests : IDisposable
{
    /// <summary>
    /// Rows for music and sounds sit directly under Face, the other options and the status line
    /// under Options, so the two prefixes are not interchangeable.
    /// </summary>
    private const string Face = "SoundManager/Settings/Dialog/Card/Face/";
    private const string Options = Face + "Options/";

    /// <summary>
    /// Every host of one test shares this folder, which is how a second host finds the first one's
    /// choices.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("keyhole-options-").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    private HeadlessHost OpenSettings()
    {
        var host = FrontendContentTests.RealGame(_data);
        // Set before the menu loads, so that the privacy question of an empty save does not stand
        // in front of the buttons.
        host.Runtime.Store.WriteInt("Privacy", 1);
        host.Load("MainMenu");
        host.Step(2);
        FrontendContentTests.Click(host, "Canvas/MenuButtons/Settings");
        host.Step();
        return host;
    }

    private static string Label(HeadlessHost host, string path) => host.Find(Options + path).Get<UiText>().Text;

    /// <summary>
    /// Two steps follow each tap, so its effects have a further frame to reach the labels and the
    /// focus before they are read.
    /// </summary>
    private static void Tap(HeadlessHost host, Key key)
    {
        host.Input.TapKey(key);
        host.Step();
        host.Step();
    }

    [Fact]
    public void TabGoesDownTheLeftColumnThenTheKeysAndClosingGivesTheFocusBackToSettings()
    {
        using var host = FrontendContentTests.RealGame(_data);
        host.Runtime.Store.WriteInt("Privacy", 1);
        host.Load("MainMenu");
        host.Step(2);
        // Three presses of Down bring the focus to Settings; opening it by keyboard matters,
        // because the end of the test expects the focus to return there.
        for (int i = 0; i < 3; i++) Tap(host, Key.Down);
        Assert.Equal("Canvas/MenuButtons/Settings", host.Runtime.Ui.Focused?.Path);
        Tap(host, Key.Enter);
        // Gives the dialog time to come in before its first control, the window mode button, is
        // expected to hold the focus.
        host.Step(30);
        Assert.Equal(Options + "WindowMode/Button", host.Runtime.Ui.Focused?.Path);
        var seen = new List<string>();
        for (int i = 0; i < 24; i++)
        {
            Tap(host, Key.Tab);
            // Strips both prefixes, so SoundManager/Settings/Dialog/Card/Face/Options/VSync/Button
            // is recorded as VSync/Button. Recording starts after the first Tab, so the window
            // mode button is not the first entry.
            seen.Add(host.Runtime.Ui.Focused!.Path.Replace(Face, "", StringComparison.Ordinal).Replace("Options/", "", StringComparison.Ordinal));
        }
        Assert.Equal(["VSync/Button", "FrameCap/Button", "AntiAliasing/Button", "Lighting/Button", "Sensitivity/Slider", "InvertY/Button", "SoundsRow/Sounds", "MusicRow/Music"], seen.Take(8));
        int keys = seen.IndexOf("KeyMoveForward/Button");
        // The left column fills indexes 0 to 7, so the keys must start at 8 or later; an index of
        // -1, for a button not found, fails here too.
        Assert.True(keys > 7, string.Join(", ", seen));
        Assert.Equal(["KeyMoveBack/Button", "KeyMoveLeft/Button", "KeyMoveRight/Button", "KeyRun/Button"], seen.Skip(keys + 1).Take(4));

        Tap(host, Key.Escape);   // after two dozen moves inside it, the focus goes back to what opened it
        Assert.False(host.Find("SoundManager/Settings").Shown);
        Assert.Equal("Canvas/MenuButtons/Settings", host.Runtime.Ui.Focused?.Path);
    }

    [Fact]
    public void TheVolumeSlidersShowTheirValueAndTheVersionLineHidesUnderTheCard()
    {
        using var host = FrontendContentTests.RealGame(_data);
        host.Runtime.Store.WriteInt("Privacy", 1);
        host.Load("MainMenu");
        host.Step(2);
        var version = host.Find("Canvas/Version").Get<UiText>();
        Assert.True(version.IsActive);
        FrontendContentTests.Click(host, "Canvas/MenuButtons/Settings");
        host.Step(30);
        Assert.False(version.IsActive);   // not half of it beside the card

        Assert.Equal("0 dB", host.Find(Face + "MusicRow/Value").Get<UiText>().Text);
        // The slider is focused directly and moved by arrow. Two presses take it from 0 dB to -8
        // dB, 4 dB a press, and the sounds row must stay at 0 dB.
        host.Runtime.Ui.Focus(host.Find(Face + "MusicRow/Music"));
        Tap(host, Key.Left);
        Tap(host, Key.Left);
        Assert.Equal("-8 dB", host.Find(Face + "MusicRow/Value").Get<UiText>().Text);
        Assert.Equal("0 dB", host.Find(Face + "SoundsRow/Value").Get<UiText>().Text);

        Tap(host, Key.Escape);
        host.Step(2);
        Assert.True(version.IsActive);
    }

    [Fact]
    public void ANoticeOverTheSettingsScreenCoversNoTitleAndNoControl()
    {
        using var host = OpenSettings();
        host.Step(30);   // the dialog has come in
        var taken = new List<UiArea>();
        // Collects the screen areas that a notice has to keep clear of, from the interface as it
        // stands with the dialog open.
        NoticePlacement.CollectTaken(host.Runtime.Ui, new List<UiGraphic>(), taken);
        var texts = new List<UiText>();
        host.World.FindAll(texts);
        var title = texts.Single(t => t is { IsActive: true, Text: "SETTINGS" } && t.Object!.Path.StartsWith("SoundManager/Settings/Dialog", StringComparison.Ordinal)).ScreenRect;
        // Shows that the title is among the collected areas; without this, the overlap checks
        // below could pass while the title was covered.
        Assert.Contains(title, taken);
        // Copied before anything is placed, so the checks compare with the title and controls
        // alone even if the list changes during placement.
        var controls = taken.ToArray();

        // Two notices of two lines each at the widest, as the save and the options problems are.
        var first = NoticePlacement.Place(taken, host.Runtime.Ui.WindowArea, w => new System.Numerics.Vector2(MathF.Min(w, 800f), w >= 800f ? 46f : 70f));
        var second = NoticePlacement.Place(taken, host.Runtime.Ui.WindowArea, w => new System.Numerics.Vector2(MathF.Min(w, 500f), w >= 500f ? 46f : 90f));
        foreach (var (area, _) in new[] { first, second })
        {
            Assert.True(UiArea.Screen.Contains(area.Min) && UiArea.Screen.Contains(area.Max), $"{area} is off the screen");
            foreach (var c in controls) Assert.False(Overlap(area, c), $"the notice at {area} covers {c}");
        }
        // Both notices may be up together, so they must also keep clear of each other.
        Assert.False(Overlap(first.Area, second.Area));
    }

    /// <summary>
    /// The comparisons are strict, so areas that share just an edge do not overlap: with X 0 and
    /// width 10 against X 10, 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap(UiArea a, UiArea b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    [Fact]
    public void ChoicesChangeTheOptionsAndAFreshStartShowsThemAgain()
    {
        // The block disposes the first host before the second opens the same folder, so the later
        // values come from what was stored.
        using (var host = OpenSettings())
        {
            Assert.Equal("WINDOWED", Label(host, "WindowMode/Button/Label"));
            FrontendContentTests.Click(host, Options + "WindowMode/Button");
            FrontendContentTests.Click(host, Options + "VSync/Button");
            FrontendContentTests.Click(host, Options + "FrameCap/Button");
            // The second click is what brings the frame cap to 60.
            FrontendContentTests.Click(host, Options + "FrameCap/Button");
            FrontendContentTests.Click(host, Options + "InvertY/Button");
            host.Runtime.Ui.Focus(host.Find(Options + "Sensitivity/Slider"));
            // Each press adds 0.1, so two take the mouse speed from 1.0 to 1.2.
            Tap(host, Key.Right);
            Tap(host, Key.Right);
            var s = host.Runtime.Settings;
            Assert.Equal((WindowMode.BorderlessFullscreen, false, 60, true, 1.2f), (s.WindowMode, s.VSync, s.FrameCap, s.InvertY, s.MouseSensitivity));
            Assert.Equal(("FULLSCREEN", "OFF", "60 FPS", "1.2x"), (Label(host, "WindowMode/Button/Label"), Label(host, "VSync/Button/Label"), Label(host, "FrameCap/Button/Label"), Label(host, "Sensitivity/Value")));
        }

        using var again = OpenSettings();
        Assert.Equal(WindowMode.BorderlessFullscreen, again.Runtime.Settings.WindowMode);
        Assert.Equal(("FULLSCREEN", "OFF", "60 FPS", "ON", "1.2x"),
            (Label(again, "WindowMode/Button/Label"), Label(again, "VSync/Button/Label"), Label(again, "FrameCap/Button/Label"), Label(again, "InvertY/Button/Label"), Label(again, "Sensitivity/Value")));
        // The slider counts in tenths, so a speed of 1.2 stands at 12.
        Assert.Equal(12f, again.Find(Options + "Sensitivity/Slider").Get<UiSlider>().Value);
    }

    [Fact]
    public void AntiAliasingCyclesAutoOffFourXSaysItWaitsForTheNextStartAndIsKept()
    {
        using (var host = OpenSettings())
        {
            Assert.Equal("AUTO", Label(host, "AntiAliasing/Button/Label"));
            FrontendContentTests.Click(host, Options + "AntiAliasing/Button");
            Assert.Equal(("OFF", AntiAliasing.Off), (Label(host, "AntiAliasing/Button/Label"), host.Runtime.Settings.AntiAliasing));
            // The setting changes at once, but the status line has to tell the player that its
            // effect waits.
            Assert.Equal("Anti-aliasing applies at the next start", Label(host, "Status"));
            FrontendContentTests.Click(host, Options + "AntiAliasing/Button");
            Assert.Equal("4X", Label(host, "AntiAliasing/Button/Label"));
        }
        using (var again = OpenSettings())
        {
            Assert.Equal(("4X", AntiAliasing.FourX), (Label(again, "AntiAliasing/Button/Label"), again.Runtime.Settings.AntiAliasing));
            // A third click, made after the restart, closes the cycle from 4X back to AUTO and
            // shows that the cycle goes on from the stored value.
            FrontendContentTests.Click(again, Options + "AntiAliasing/Button");
            Assert.Equal("AUTO", Label(again, "AntiAliasing/Button/Label"));
        }
    }

    [Fact]
    public void LightingCyclesAutoFullSimpleAppliesAtOnceAndIsKept()
    {
        using (var host = OpenSettings())
        {
            Assert.Equal("AUTO", Label(host, "Lighting/Button/Label"));
            FrontendContentTests.Click(host, Options + "Lighting/Button");
            Assert.Equal(("FULL", Lighting.Full), (Label(host, "Lighting/Button/Label"), host.Runtime.Settings.Lighting));
            // Unlike anti-aliasing it needs no new window, so nothing says to wait.
            Assert.NotEqual("Anti-aliasing applies at the next start", Label(host, "Status"));
            FrontendContentTests.Click(host, Options + "Lighting/Button");
            Assert.Equal("SIMPLE", Label(host, "Lighting/Button/Label"));
        }
        using (var again = OpenSettings())
        {
            Assert.Equal(("SIMPLE", Lighting.Simple), (Label(again, "Lighting/Button/Label"), again.Runtime.Settings.Lighting));
            // As with anti-aliasing, the cycle continues from the stored choice: SIMPLE is
            // followed by AUTO.
            FrontendContentTests.Click(again, Options + "Lighting/Button");
            Assert.Equal("AUTO", Label(again, "Lighting/Button/Label"));
        }
    }

    [Fact]
    public void AKeyButtonTakesTheNextKeyAndAKeyInUseSwapsWithItsAction()
    {
        using var host = OpenSettings();
        // The same bindings object is read to the end of the test, so rebinding and resetting have
        // to change it in place for the later assertions to hold.
        var keys = host.Runtime.Settings.Keys;
        FrontendContentTests.Click(host, Options + "KeyMoveForward/Button");
        // The dots show that the button is waiting for a key; the next tap is taken as the
        // binding.
        Assert.Equal("...", Label(host, "KeyMoveForward/Button/Label"));
        Tap(host, Key.I);
        Assert.Equal(Key.I, keys[GameAction.MoveForward]);
        Assert.Equal("I", Label(host, "KeyMoveForward/Button/Label"));

        FrontendContentTests.Click(host, Options + "KeyAttack/Button");
        Tap(host, Key.I);
        Assert.Equal(Key.I, keys[GameAction.Attack]);
        Assert.Equal(Key.F, keys[GameAction.MoveForward]);
        Assert.Equal("I was on forward: forward is now on F", Label(host, "Status"));
        Assert.Equal("F", Label(host, "KeyMoveForward/Button/Label"));

        FrontendContentTests.Click(host, Options + "KeyRun/Button");
        // F11 is refused with a message and running keeps its left shift.
        Tap(host, Key.F11);
        Assert.Equal(Key.LeftShift, keys[GameAction.Run]);
        Assert.Contains("belongs to the window", Label(host, "Status"), StringComparison.Ordinal);

        // Escape while a key button waits cancels the wait, not the screen.
        FrontendContentTests.Click(host, Options + "KeyRun/Button");
        Tap(host, Key.Escape);
        Assert.Equal(Key.LeftShift, keys[GameAction.Run]);
        Assert.Equal("SHIFT", Label(host, "KeyRun/Button/Label"));
        Assert.True(host.Find("SoundManager/Settings").Shown);

        FrontendContentTests.Click(host, Options + "ResetControls");
        Assert.Equal(Key.F, keys[GameAction.Attack]);
        Assert.Equal(Key.W, keys[GameAction.MoveForward]);
        // The options file is written by a separate writer, so the test waits up to five seconds
        // for it to finish before reading the text.
        Assert.True(host.Runtime.SettingsFile.WaitForWriter(TimeSpan.FromSeconds(5)));
        Assert.Contains("\"Attack\": \"F\"", File.ReadAllText(Path.Combine(_data, SettingsFile.FileName)), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(Key.Keypad1, "NUM 1")]
    [InlineData(Key.KeypadAdd, "NUM +")]
    [InlineData(Key.Semicolon, ";")]
    [InlineData(Key.Delete, "DELETE")]
    [InlineData(Key.MouseMiddle, "MIDDLE BUTTON")]
    [InlineData(Key.MouseBack, "MOUSE BACK")]
    public void NumpadPunctuationDeleteAndMouseButtonsCanCarryAnAction(Key key, string shown)
    {
        using var host = OpenSettings();
        FrontendContentTests.Click(host, Options + "KeyAttack/Button");
        Tap(host, key);
        Assert.Equal(key, host.Runtime.Settings.Keys[GameAction.Attack]);
        Assert.Equal(shown, Label(host, "KeyAttack/Button/Label"));
        // The first host is still open when the second one starts, so the key must already be on
        // disk; waiting for the writer ensures that.
        Assert.True(host.Runtime.SettingsFile.WaitForWriter(TimeSpan.FromSeconds(5)));
        using var again = FrontendContentTests.RealGame(_data);   // and the options file keeps it
        Assert.Equal(key, again.Runtime.Settings.Keys[GameAction.Attack]);
    }

    [Theory]
    [InlineData(Key.Up)]
    [InlineData(Key.Left)]
    public void AnArrowIsRefusedForAnActionBecauseTheArrowsAlwaysWalk(Key arrow)
    {
        using var host = OpenSettings();
        FrontendContentTests.Click(host, Options + "KeyCameraSwitch/Button");
        Tap(host, arrow);
        // The refused arrow leaves the camera on C, and both the status line and the button's
        // label say so.
        Assert.Equal(Key.C, host.Runtime.Settings.Keys[GameAction.CameraSwitch]);
        Assert.Contains("always walks", Label(host, "Status"), StringComparison.Ordinal);
        Assert.Equal("C", Label(host, "KeyCameraSwitch/Button/Label"));
    }

    [Fact]
    public void ResetControlsPutsTheKeysBackAndLeavesTheMouseSpeedAndInvertAsSet()
    {
        using var host = OpenSettings();
        var settings = host.Runtime.Settings;
        // Speed, inversion and the attack key are all moved off their defaults first, so the test
        // can tell the one that is reset from the two that are kept.
        settings.MouseSensitivity = 2.5f;
        FrontendContentTests.Click(host, Options + "InvertY/Button");
        settings.Keys.Bind(GameAction.Attack, Key.G);
        FrontendContentTests.Click(host, Options + "ResetControls");
        Assert.Equal(Key.F, settings.Keys[GameAction.Attack]);
        Assert.Equal(2.5f, settings.MouseSensitivity);
        Assert.True(settings.InvertY);
        Assert.Equal("ON", Label(host, "InvertY/Button/Label"));
    }

    [Fact]
    public void ThePauseCardListsTheKeysInForceAndOpensTheSettingsScreen()
    {
        using var host = FrontendContentTests.RealGame(_data);
        // The keys are bound before the scene loads, and the pause card must list these and not
        // the defaults. P then also has to open the card.
        host.Runtime.Settings.Keys.Bind(GameAction.Attack, Key.E);
        host.Runtime.Settings.Keys.Bind(GameAction.Pause, Key.P);
        host.Runtime.Store.WriteInt("Level_Number", 1);
        host.Load("GamePlay");
        host.Step(2);
        Tap(host, Key.Enter);   // the objective
        Tap(host, Key.P);
        Assert.True(host.Find("Canvas/Dialogs/Pause").Shown);
        var keys = host.Find("Canvas/Dialogs/Pause/Card/Face/Extras/Keys").Get<UiText>().Text;
        Assert.Contains("E: attack", keys, StringComparison.Ordinal);
        Assert.Contains("P: pause", keys, StringComparison.Ordinal);

        FrontendContentTests.Click(host, "Canvas/Dialogs/Pause/Card/Face/Extras/Options");
        Assert.True(host.Find("SoundManager/Settings").Shown);
        Assert.StartsWith("SoundManager/Settings/", host.Runtime.Ui.Focused?.Path);
        Tap(host, Key.Escape);
        Assert.False(host.Find("SoundManager/Settings").Shown);
        Assert.True(host.Find("Canvas/Dialogs/Pause").Shown);   // back on the pause card, still paused
        // A clock scale of 0 shows that closing the settings did not resume the game; the pause
        // key does that next.
        Assert.Equal(0f, host.Runtime.Clock.Scale);
        Tap(host, Key.P);
        Assert.False(host.Find("Canvas/Dialogs/Pause").Shown);
    }
}
