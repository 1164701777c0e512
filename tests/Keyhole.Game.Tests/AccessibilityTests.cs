/*
 * Plays the shipped game without a window and checks its accessibility options through what a
 * player would see: label texts, slider values, a countdown, camera settings and colours. Each
 * test class owns a temporary data folder, and a host built over that folder takes input, is
 * stepped frame by frame and is then read back through scene paths. Options reach a test either by
 * clicking through the card or from a settings file, which has to be written before the host is
 * built. Mission tests also store the level number before loading the scene, then confirm the
 * objective with Enter. The contrast tests drive no input: they compute contrast ratios from
 * colours read out of the loaded scenes.
 */
using System.Text.Json;
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Game.Tests;

/// <summary>The ACCESSIBILITY card on the shipped content, played with keys and clicks, and what each option changes in play.</summary>
public sealed class AccessibilityTests : IDisposable
{
    /// <summary>
    /// Both prefixes end in a slash so that a row's name can be appended directly. The object that
    /// is shown and hidden is the Card further up the path, which is why visibility is checked on
    /// the shorter path.
    /// </summary>
    private const string Settings = "SoundManager/Settings/Dialog/Card/Face/";
    private const string Card = "SoundManager/Accessibility/Card/Dim/Frame/Face/";

    /// <summary>
    /// xUnit builds a new instance for each test case, so each row of a theory starts with an empty
    /// folder of its own. Hosts opened in sequence inside one test share it, which is how a restart
    /// is played.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("keyhole-accessibility-").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    /// <summary>
    /// With null no settings file is written, but one already in the folder is left alone. The
    /// restart half of the card test depends on that to find the options saved by the first host.
    /// </summary>
    private HeadlessHost Game(string? settingsJson = null)
    {
        if (settingsJson != null) File.WriteAllText(Path.Combine(_data, SettingsFile.FileName), settingsJson);
        var host = FrontendContentTests.RealGame(_data);
        host.Runtime.Store.WriteInt("Privacy", 1);
        return host;
    }

    /// <summary>
    /// Two frames pass before the caller reads anything. In a mission that has started they count
    /// as play time, so a countdown has already moved on when a tap returns.
    /// </summary>
    private static void Tap(HeadlessHost host, Key key)
    {
        host.Input.TapKey(key);
        host.Step();
        host.Step();
    }

    /// <summary>A press and release of the pointer on the middle of the control, through the hit test.</summary>
    private static void PointerClick(HeadlessHost host, string path)
    {
        // The rectangle is looked up at each click, so a control is still hit after the interface
        // size has moved it. Moving, pressing and releasing get a frame each, so the interface
        // sees them as separate events.
        var area = UiLayout.ScreenRectOf(host.Find(path));
        host.Input.MovePointer(area.Center);
        host.Step();
        host.Input.PressPointer();
        host.Step();
        host.Input.ReleasePointer();
        host.Step();
    }

    private static string Label(HeadlessHost host, string row) => host.Find(Card + row).Get<UiText>().Text;

    /// <summary>
    /// Reaches the card the way a player does, from the main menu through the settings dialog, so a
    /// broken button on the way fails here. The caller owns the returned host and must dispose it.
    /// </summary>
    private HeadlessHost OpenCard(string? settingsJson = null)
    {
        var host = Game(settingsJson);
        host.Load("MainMenu");
        // Lets the menu run for two frames before the first click reads a button's rectangle from
        // the layout.
        host.Step(2);
        PointerClick(host, "Canvas/MenuButtons/Settings");
        PointerClick(host, Settings + "AccessibilityButton");
        Assert.True(host.Find("SoundManager/Accessibility/Card").Shown);
        return host;
    }

    private JsonElement SavedAccessibility()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(_data, SettingsFile.FileName)));
        // The element is cloned because it would otherwise point into the JSON document, which is
        // disposed when this method returns.
        return doc.RootElement.GetProperty("accessibility").Clone();
    }

    [Fact]
    public void EveryOptionIsSetOnTheCardByKeysAndClicksKeptInTheFileAndShownAgainAtTheNextStart()
    {
        // The block disposes the first host before the second one is opened over the same folder,
        // so the later checks can only see what reached the file.
        using (var host = OpenCard())
        {
            // The focus starts on TEXT SIZE: Enter steps it from 100% to 125%.
            Assert.Equal(Card + "UiScale/Button", host.Runtime.Ui.Focused?.Path);
            Assert.Equal("100%", Label(host, "UiScale/Button/Label"));
            Tap(host, Key.Enter);
            // Each name is one click on that row's button. ExtraTime stands here twice because it
            // has to step from OFF through +50% to +100%.
            foreach (var row in new[] { "DetectionPattern", "HighContrast", "ReduceMotion", "FinishTyping", "ToggleRun", "ExtraTime", "ExtraTime", "PadInvertY", "PadAttack" })
                PointerClick(host, Card + row + "/Button");
            // Sliders are given the focus directly and moved by arrow keys. A field of view step
            // is 2 degrees, so two presses take 60 to 64; a distance step is 5%, so one press to
            // the left gives 95%.
            host.Runtime.Ui.Focus(host.Find(Card + "FieldOfView/Slider"));
            Tap(host, Key.Right);
            Tap(host, Key.Right);
            host.Runtime.Ui.Focus(host.Find(Card + "CameraDistance/Slider"));
            Tap(host, Key.Left);

            // PadCameraSwitch was never clicked, yet it reads X: giving Attack the Y button hands
            // Attack's former button to the action that held Y, so the two never share one.
            Assert.Equal(("125%", "OFF", "ON", "ON", "AT A PRESS", "TOGGLE", "+100%", "ON", "Y", "X", "64°", "95%"),
                (Label(host, "UiScale/Button/Label"), Label(host, "DetectionPattern/Button/Label"), Label(host, "HighContrast/Button/Label"),
                 Label(host, "ReduceMotion/Button/Label"), Label(host, "FinishTyping/Button/Label"), Label(host, "ToggleRun/Button/Label"),
                 Label(host, "ExtraTime/Button/Label"), Label(host, "PadInvertY/Button/Label"), Label(host, "PadAttack/Button/Label"),
                 Label(host, "PadCameraSwitch/Button/Label"), Label(host, "FieldOfView/Value"), Label(host, "CameraDistance/Value")));

            // Esc closes the card onto the settings, then the settings.
            Tap(host, Key.Escape);
            Assert.False(host.Find("SoundManager/Accessibility/Card").Shown);
            Assert.True(host.Find("SoundManager/Settings").Shown);
            Tap(host, Key.Escape);
            // The file is read straight after this block, so the pending options are flushed first
            // and the write is asserted to have succeeded.
            Assert.True(host.Runtime.SettingsFile.Flush());
        }

        var saved = SavedAccessibility();
        Assert.Equal(1.25, saved.GetProperty("uiScale").GetDouble());
        Assert.False(saved.GetProperty("detectionPattern").GetBoolean());
        Assert.True(saved.GetProperty("highContrast").GetBoolean());
        Assert.True(saved.GetProperty("reduceMotion").GetBoolean());
        Assert.True(saved.GetProperty("finishTyping").GetBoolean());
        Assert.True(saved.GetProperty("toggleRun").GetBoolean());
        // Extra time is stored as the option's text, not as a number, so renaming the label values
        // would also change what saved files must contain.
        Assert.Equal("+100%", saved.GetProperty("extraTime").GetString());
        Assert.True(saved.GetProperty("padInvertY").GetBoolean());
        Assert.Equal(64, saved.GetProperty("fieldOfView").GetDouble());
        Assert.Equal(0.95, saved.GetProperty("cameraDistance").GetDouble(), 3);
        Assert.Equal(("Y", "X"), (saved.GetProperty("padButtons").GetProperty("Attack").GetString(), saved.GetProperty("padButtons").GetProperty("CameraSwitch").GetString()));

        using var again = OpenCard();
        Assert.Equal(("125%", "+100%", "Y", "64°"), (Label(again, "UiScale/Button/Label"), Label(again, "ExtraTime/Button/Label"), Label(again, "PadAttack/Button/Label"), Label(again, "FieldOfView/Value")));
        // Checks the control as well as its label: the slider must be set from the saved value, or
        // the next arrow press would start from the wrong place.
        Assert.Equal(64f, again.Find(Card + "FieldOfView/Slider").Get<UiSlider>().Value);

        // RESET ACCESSIBILITY puts every option back to the game's own defaults.
        PointerClick(again, Card + "Reset");
        Assert.Equal(("100%", "ON", "OFF", "HOLD", "X", "60°"), (Label(again, "UiScale/Button/Label"), Label(again, "DetectionPattern/Button/Label"), Label(again, "ExtraTime/Button/Label"), Label(again, "ToggleRun/Button/Label"), Label(again, "PadAttack/Button/Label"), Label(again, "FieldOfView/Value")));
    }

    [Fact]
    public void TextSizeStepsUpToTwiceThenAutoThenBackToTheSmallest()
    {
        using var host = OpenCard();
        var seen = new List<string>();
        // Seven clicks make one full round: four steps up to 200%, then AUTO, then 75%, and the
        // seventh returns to the 100% it began with.
        for (int i = 0; i < 7; i++)
        {
            PointerClick(host, Card + "UiScale/Button");
            seen.Add(Label(host, "UiScale/Button/Label"));
        }
        Assert.Equal(["125%", "150%", "175%", "200%", "AUTO", "75%", "100%"], seen);
    }

    /// <summary>
    /// Leaves the mission loaded but not begun, with its objective still waiting for Enter, so that
    /// a test can look at either side of the confirmation. The level number is stored before the
    /// scene loads because the scene picks its mission from it.
    /// </summary>
    private HeadlessHost Mission(int number, string? settingsJson = null)
    {
        var host = Game(settingsJson);
        host.Runtime.Store.WriteInt("Level_Number", number);
        host.Load("GamePlay");
        host.Step(2);
        return host;
    }

    /// <summary>
    /// The mission allows 150 seconds. Half as much again is 225 and double is 300, and since a
    /// moment has already run off when the clock is read, they show as 02:29, 03:44 and 04:59. A
    /// missing option must behave like Off.
    /// </summary>
    [Theory]
    [InlineData(null, "02:29")]
    [InlineData("Off", "02:29")]
    [InlineData("+50%", "03:44")]
    [InlineData("+100%", "04:59")]
    public void MoreTimeLengthensTheCountdownOfATimedMission(string? extraTime, string shownAfterOneFrame)
    {
        using var host = Mission(2, extraTime == null ? null : "{\"accessibility\": {\"extraTime\": \"" + extraTime + "\"}}");
        var mission = gameManager.Live(host.Runtime)!;
        Tap(host, Key.Enter);
        Assert.True(mission.IsGameStart);
        Assert.StartsWith(shownAfterOneFrame, mission.gamePlayTime.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RunIsHeldByDefaultAndWithTheToggleOnePressRunsUntilTheNext(bool toggle)
    {
        using var host = Mission(1, "{\"accessibility\": {\"toggleRun\": " + (toggle ? "true" : "false") + "}}");
        Tap(host, Key.Enter);
        var walker = host.World.FindTagged("Player")!.Get<PlayerLocomotion>();
        // S stays down to the end, so the walker keeps moving and Shift is the only thing that
        // changes between the checks.
        host.Input.HoldKey(Key.S, true);
        host.Input.HoldKey(Key.LeftShift, true);
        host.Step(3);
        Assert.True(walker.IsRunning);
        host.Input.HoldKey(Key.LeftShift, false);
        host.Step(3);
        // Shift is up again here: the held variant must have stopped running, while the toggled
        // one runs on from the single press.
        Assert.Equal(toggle, walker.IsRunning);
        // For the toggle this is the second press, which ends the run. In the held variant the tap
        // is released at once, so both cases finish at a walk.
        Tap(host, Key.LeftShift);
        host.Step(2);
        Assert.False(walker.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithTypingAtAPressTheFirstEnterShowsTheWholeObjectiveAndTheSecondConfirms(bool atAPress)
    {
        using var host = Mission(3, "{\"accessibility\": {\"finishTyping\": " + (atAPress ? "true" : "false") + "}}");
        var mission = gameManager.Live(host.Runtime)!;
        // Thirty frames are too few to type the whole objective. The check below confirms that,
        // since a finished text would make the first Enter mean the same in both variants.
        host.Step(30);
        string whole = mission.AllLevelsData[mission.LevelNumber].LevelHint;
        Assert.NotEqual(whole, mission.textComp.Text);
        Tap(host, Key.Enter);
        Assert.Equal(!atAPress, mission.IsGameStart);
        if (!atAPress) return;
        Assert.Equal(whole, mission.textComp.Text);
        host.Step(60);
        Assert.Equal(whole, mission.textComp.Text);   // the typing does not start over
        Tap(host, Key.Enter);
        Assert.True(mission.IsGameStart);
    }

    [Fact]
    public void WithThePadUsedLastTheHintLineHowToPlayAndThePauseCardNameItsButtonsAsTheyAreBound()
    {
        // Only two actions are rebound in the file. The others keep their defaults, so the
        // expected texts mix RT and BACK with the unchanged LT and Y.
        using var host = Mission(1, """{"accessibility": {"padButtons": {"Attack": "RightTrigger", "Pause": "Back"}}}""");
        Tap(host, Key.Enter);
        host.Input.UseGamepad();
        host.Step(2);
        Assert.Equal("Left stick move   LT run   RT attack   Right stick look   BACK pause", host.Find("Canvas/Hud/Keys").Get<UiText>().Text);
        Assert.Contains("Attack with the right trigger", host.Find("Canvas/Tutorial/Card/Face/Text").Get<UiText>().Text, StringComparison.Ordinal);
        gameManager.Live(host.Runtime)!.Pause();
        host.Step(2);
        var reminders = new List<KeyBindingsText>();
        host.World.FindAll(reminders);
        // Several objects may carry the reminder component, so the test requires exactly one to be
        // active and reads its text.
        var shown = Assert.Single(reminders, r => r.IsActive).Object.Get<UiText>();
        Assert.Equal("left stick: move   LT: run   RT: attack   Y: camera   BACK: pause", shown.Text);
    }

    [Fact]
    public void FieldOfViewAndDistanceMoveTheFollowCameraAndReducedMotionCutsTheTaskFade()
    {
        // The run with default options is the control: it shows that the fade flag is raised
        // normally, without which its absence under reduced motion would prove nothing.
        using (var plain = Mission(1))
        {
            Tap(plain, Key.Enter);
            plain.Step(10);
            var camera = CameraView.Main(plain.World)!.Object;
            Assert.Equal(60f, camera.Get<CameraView>().FieldOfView);
            var fading = gameManager.Live(plain.Runtime)!.Fading.Get<Animated>();
            gameManager.Live(plain.Runtime)!.FadingImg();
            Assert.True(fading.GetFlag("IsFade"));
        }
        using var host = Mission(1, """{"accessibility": {"fieldOfView": 80, "cameraDistance": 0.6, "reduceMotion": true}}""");
        Tap(host, Key.Enter);
        host.Step(10);
        var view = CameraView.Main(host.World)!.Object;
        Assert.Equal(80f, view.Get<CameraView>().FieldOfView);
        Assert.InRange(view.Get<FollowCamera>().CurrentReach, 0.1f, 3.01f);
        var mission = gameManager.Live(host.Runtime)!;
        mission.FadingImg();
        Assert.False(mission.Fading.Get<Animated>().GetFlag("IsFade"));
    }
}

/// <summary>Text read over the world and the locked missions' look, by the contrast a player gets from the shipped colours.</summary>
public sealed class AccessibilityContrastTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("keyhole-contrast-").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    /// <summary>
    /// Decodes one sRGB channel from 0 to 1 into linear light; luminance can only be summed from
    /// linear values.
    /// </summary>
    private static double Linear(float c) => c <= 0.04045f ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    /// <summary>
    /// The lighter colour always goes on top, so the order of the arguments does not matter. Equal
    /// colours give 1 and white on black gives 1.05 / 0.05 = 21. Alpha is ignored, so a translucent
    /// colour must go through Over first.
    /// </summary>
    private static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>
    /// Blends by the top colour's alpha and makes the result opaque. Black at 0.6 over white, for
    /// example, gives a grey of 0.4 in each channel.
    /// </summary>
    private static Color Over(Color top, Color under) => Color.Lerp(under, top, top.A) with { A = 1f };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHintLineReadsAtLeast4Point5To1OverABlackOrAWhiteFloorAndHighContrastDarkensItsBacking(bool highContrast)
    {
        using var host = FrontendContentTests.RealGame(_data);
        host.Runtime.Store.WriteInt("Level_Number", 1);
        host.Load("GamePlay");
        host.Step(2);
        var hint = host.Find("Canvas/Hud/Keys").Get<UiText>();
        Assert.True(hint.Backed);
        var backing = hint.BackingDrawn(highContrast);
        foreach (var floor in new[] { new Color(1f, 1f, 1f), new Color(0f, 0f, 0f), new Color(0.9f, 0.9f, 0.2f) })
            Assert.True(Contrast(hint.Color, Over(backing, floor)) >= 4.5, $"{Contrast(hint.Color, Over(backing, floor)):0.00}:1 over {floor}");
        // Compared over white, where a stronger dark backing shows up as lower luminance. The
        // ordinary case is skipped because both sides would be the same colour.
        if (highContrast)
            Assert.True(Luminance(Over(backing, new Color(1f, 1f, 1f))) < Luminance(Over(hint.BackingDrawn(false), new Color(1f, 1f, 1f))));
    }

    [Fact]
    public void CaptionsAndTheJumpHintReadAtLeast4Point5To1OverABlackOrAWhiteFloor()
    {
        using var host = FrontendContentTests.RealGame(_data);
        host.Runtime.Store.WriteInt("Level_Number", 1);
        host.Load("GamePlay");
        host.Step(2);
        var labels = new List<UiText>();
        // Hidden objects are included so that captions and hints not on screen at the start are
        // measured too.
        host.World.FindAll(labels, includeHidden: true);
        var overWorld = labels.Where(t => t.Object.Parent is { } p && p.Name is "Strip" or "JumpDown").ToList();
        // Without these two checks a renamed parent would leave the list short or empty, and the
        // loop below would pass without measuring that text.
        Assert.Contains(overWorld, t => t.Object.Parent!.Name == "Strip");
        Assert.Contains(overWorld, t => t.Object.Parent!.Name == "JumpDown");
        foreach (var text in overWorld)
        {
            var strip = text.Object.Parent!.Get<UiImage>().Color;
            foreach (var floor in new[] { new Color(1f, 1f, 1f), new Color(0f, 0f, 0f) })
                Assert.True(Contrast(text.Color, Over(strip, floor)) >= 4.5, $"{text.Object.Path} reads {Contrast(text.Color, Over(strip, floor)):0.00}:1 over {floor}");
        }
    }

    [Fact]
    public void ALockedMissionsNumberReadsAt4Point5To1AndSaysLocked()
    {
        using var host = FrontendContentTests.RealGame(_data);
        host.Runtime.Store.WriteInt("Privacy", 1);
        host.Load("LevelSelection");
        host.Step(2);
        var slot = host.Find("Canvas/LevelSelection/Slots/Slot10");
        Assert.False(slot.ChildNamed("Level10")!.Shown);   // locked on a fresh save
        var face = slot.Get<UiImage>().Color;
        var number = slot.ChildNamed("Number")!.Get<UiText>();
        var locked = slot.ChildNamed("Locked")!.Get<UiText>();
        Assert.True(slot.ChildNamed("Locked")!.Shown);
        Assert.Equal("LOCKED", locked.Text);
        Assert.True(Contrast(number.Color, face) >= 4.5, $"the number reads {Contrast(number.Color, face):0.00}:1");
        Assert.True(Contrast(locked.Color, face) >= 4.5, $"LOCKED reads {Contrast(locked.Color, face):0.00}:1");
    }
}
