/*
 * Checks keyboard, stick, pointer and script navigation of the interface against one shared scene.
 * The scene holds a menu, a HUD kept out of navigation, and three hidden canvases that tests show
 * when they need them. Host loads it into a new headless host and runs one frame, Tap sends a key,
 * and Focus and Reachable read the result back from the runtime's UI system. Buttons are bound to
 * methods on the Panel component of the Logic object, so its Pressed list tells which buttons
 * really fired.
 */
using System.Numerics;
using Keyhole.Content;

namespace Keyhole.Engine.Tests;

public sealed class UiFocusTests
{
    /// <summary>
    /// Stands in the scene as the game's logic. The buttons reach its methods by name, and Host has
    /// to register the type before the scene is loaded.
    /// </summary>
    public sealed class Panel : Behaviour
    {
        public readonly List<string> Pressed = new();
        /// <summary>
        /// Set if the game's own frame code ever finds Escape pressed. It is only ever switched on,
        /// so a single frame is enough to show that the interface let the key through.
        /// </summary>
        public bool SawEscape;
        public void Press(string name) => Pressed.Add(name);
        public void OpenDialog() => Runtime.World.FindPath("Dialog")!.Show(true);
        public void CloseDialog() => Runtime.World.FindPath("Dialog")!.Show(false);
        protected internal override void OnFrame() => SawEscape |= Runtime.Input.KeyPressed(Key.Escape);
    }

    /// <summary>
    /// Writes only the properties that were asked for, which leaves the rest at the component's own
    /// defaults.
    /// </summary>
    private static Obj Button(string name, float x, float y, string op, string? arg = null, bool primary = false, bool back = false, Key? shortcut = null)
    {
        var button = new Comp<UiButton>();
        if (primary) button[nameof(UiButton.Primary)] = true;
        if (back) button[nameof(UiButton.Back)] = true;
        if (shortcut != null) button[nameof(UiButton.Shortcut)] = shortcut.Value;
        // A null argument goes with the parameterless OpenDialog and CloseDialog, and a string
        // with Press, which records it.
        button[nameof(UiButton.Clicked)] = new object?[] { new Bind(Ref.At("/Logic"), typeof(Panel), op, arg) };
        return new Obj(name)
        {
            Components =
            {
                new Comp<UiRect> { [nameof(UiRect.Offset)] = new Vector2(x, y), [nameof(UiRect.Size)] = new Vector2(200, 60) },
                new Comp<UiImage>(),
                button,
            },
        };
    }

    /// <summary>
    /// Anchors from corner to corner with no extra size make this fill its parent. It holds an
    /// image and no control, so it covers what lies below without being a place for the focus.
    /// </summary>
    private static Obj Backdrop() => new("Backdrop")
    {
        Components =
        {
            new Comp<UiRect> { [nameof(UiRect.AnchorLow)] = Vector2.Zero, [nameof(UiRect.AnchorHigh)] = Vector2.One, [nameof(UiRect.Size)] = Vector2.Zero },
            new Comp<UiImage>(),
        },
    };

    /// <summary>
    /// A null order leaves the canvas at its default. A canvas that is not navigable can still be
    /// shown, but its controls stay out of keyboard movement.
    /// </summary>
    private static Comp<UiCanvas> Canvas(int? order = null, bool navigable = true)
    {
        var canvas = new Comp<UiCanvas>();
        if (order != null) canvas[nameof(UiCanvas.Order)] = order.Value;
        if (!navigable) canvas[nameof(UiCanvas.Navigable)] = false;
        return canvas;
    }

    // A menu column with a slider beside its middle, a HUD canvas the keyboard leaves alone, and a hidden
    // dialog whose backdrop covers the screen.
    private static readonly string Scene = JsonOut.Scene(
        new Obj("Logic") { Components = { new Comp<Panel>() } },
        new Obj("Menu")
        {
            Components = { Canvas() },
            Children =
            {
                Button("Top", 0, 120, nameof(Panel.Press), arg: "Top"),
                Button("Middle", 0, 0, nameof(Panel.OpenDialog), primary: true),
                Button("Bottom", 0, -120, nameof(Panel.Press), "Bottom", back: true),
                new Obj("Volume")
                {
                    Components =
                    {
                        new Comp<UiRect> { [nameof(UiRect.Offset)] = new Vector2(300, 0), [nameof(UiRect.Size)] = new Vector2(200, 30) },
                        new Comp<UiSlider>
                        {
                            [nameof(UiSlider.Min)] = 0,
                            [nameof(UiSlider.Max)] = 10,
                            [nameof(UiSlider.Value)] = 5,
                            [nameof(UiSlider.WholeSteps)] = true,
                        },
                    },
                },
            },
        },
        new Obj("Hud") { Components = { Canvas(1, navigable: false) }, Children = { Button("Pause", -500, 300, nameof(Panel.Press), arg: "Pause") } },
        new Obj("Dialog")
        {
            Shown = false,
            Components = { Canvas(5) },
            Children =
            {
                Backdrop(),
                Button("Yes", -120, 0, nameof(Panel.Press), "Yes", shortcut: Key.Y),
                Button("No", 120, 0, nameof(Panel.CloseDialog), primary: true, back: true),
            },
        },
        new Obj("Side") { Shown = false, Components = { Canvas(3) }, Children = { Button("Close", 450, -250, nameof(Panel.Press), "Close", back: true) } },
        new Obj("Cover") { Shown = false, Components = { Canvas(9) }, Children = { Backdrop() } });

    private static HeadlessHost Host()
    {
        var registry = new ComponentRegistry();
        registry.Add(typeof(Panel));
        var host = new HeadlessHost(new RuntimeOptions { Registry = registry, Scenes = new MemorySceneSource() });
        host.Add(Scene);
        // One frame runs before any test begins, so the menu's primary control already has the
        // focus.
        host.Step();
        return host;
    }

    /// <summary>
    /// Runs a second frame after the one that sees the key, so a check that follows also finds
    /// later effects, such as the focus moving into a dialog that Enter has just opened.
    /// </summary>
    private static void Tap(HeadlessHost host, Key key)
    {
        host.Input.TapKey(key);
        host.Step();
        host.Step();
    }

    private static string? Focus(HeadlessHost host) => host.Runtime.Ui.Focused?.Name;

    /// <summary>
    /// Keeps the order in which the UI system collects the controls, because that is the order Tab
    /// follows.
    /// </summary>
    private static List<string> Reachable(HeadlessHost host)
    {
        var list = new List<UiControl>();
        host.Runtime.Ui.CollectReachable(list);
        return list.Select(c => c.Object.Name).ToList();
    }

    [Theory]
    [InlineData(Key.Up, "Top")]
    [InlineData(Key.Down, "Bottom")]
    [InlineData(Key.Right, "Volume")]
    [InlineData(Key.Left, "Middle")]   // nothing further left: the focus stays
    public void ArrowsMoveToTheNearestControlThatWay(Key key, string expected)
    {
        using var host = Host();
        Assert.Equal("Middle", Focus(host));   // the primary control has the focus from the start
        Tap(host, key);
        Assert.Equal(expected, Focus(host));
    }

    [Fact]
    public void TabGoesDownAColumnThenToTheNextAndWrapsButSkipsTheHud()
    {
        using var host = Host();
        // Pause is on screen as well, but its canvas is not navigable and it must be missing from
        // this list.
        Assert.Equal(new[] { "Top", "Middle", "Bottom", "Volume" }, Reachable(host));
        var seen = new List<string?>();
        // Five presses starting from Middle are enough to pass the end of the list at Volume, wrap
        // to Top and come round to Bottom.
        for (int i = 0; i < 5; i++)
        {
            Tap(host, Key.Tab);
            seen.Add(Focus(host));
        }
        // The buttons' column first, top to bottom, then the slider's beside it.
        Assert.Equal(new[] { "Bottom", "Volume", "Top", "Middle", "Bottom" }, seen);
        // Shift stays held during the tap, which turns Tab round: from Bottom back to Middle.
        host.Input.HoldKey(Key.LeftShift, true);
        Tap(host, Key.Tab);
        Assert.Equal("Middle", Focus(host));
    }

    [Fact]
    public void EnterAndSpacePressTheFocusedButtonAndSidewaysKeysMoveAFocusedSlider()
    {
        using var host = Host();
        var panel = host.Find("Logic").Get<Panel>();
        Tap(host, Key.Up);
        Tap(host, Key.Enter);
        Tap(host, Key.Space);
        // Up put the focus on Top, then Enter and Space each pressed it once.
        Assert.Equal(new[] { "Top", "Top" }, panel.Pressed);

        Tap(host, Key.Down);
        // This first Right only carries the focus from Middle to the slider. The three taps after
        // it change the value: 5, 6, 7 and back to 6.
        Tap(host, Key.Right);
        var volume = host.Find("Menu/Volume").Get<UiSlider>();
        Tap(host, Key.Right);
        Tap(host, Key.Right);
        Tap(host, Key.Left);
        Assert.Equal(6f, volume.Value);
        Tap(host, Key.Down);   // up and down leave a sideways slider
        Assert.Equal("Bottom", Focus(host));
    }

    [Fact]
    public void ADialogTakesTheFocusKeepsItAndTheBackKeyClosesItAndGivesItBack()
    {
        using var host = Host();
        var panel = host.Find("Logic").Get<Panel>();
        Tap(host, Key.Enter);   // Middle opens the dialog
        // No is the dialog's primary button, so it gets the focus although Yes comes first.
        Assert.Equal("No", Focus(host));
        Assert.Equal(new[] { "Yes", "No" }, Reachable(host));
        // However many moves are made inside it (more than the focus history holds)...
        for (int round = 0; round < 4; round++)
            foreach (var key in new[] { Key.Up, Key.Down, Key.Left, Key.Right, Key.Tab, Key.Tab })
            {
                Tap(host, key);
                Assert.Contains(Focus(host), new[] { "Yes", "No" });
            }

        // Escape presses No, the dialog's back button, whose method hides the dialog and records
        // nothing. That is why Pressed is still empty below.
        Tap(host, Key.Escape);
        Assert.False(host.Find("Dialog").Shown);
        Assert.Equal("Middle", Focus(host));   // back where the dialog was opened from
        Assert.False(panel.SawEscape);           // the dialog used the key: the game under it never saw it
        Assert.Empty(panel.Pressed);

        Tap(host, Key.Escape);                   // no dialog: the screen's own way back
        Assert.Equal(new[] { "Bottom" }, panel.Pressed);
    }

    [Fact]
    public void WithTwoBackButtonsInReachTheBackKeyPressesTheTopMost()
    {
        using var host = Host();
        var panel = host.Find("Logic").Get<Panel>();
        // Side has no backdrop, so the menu under it stays reachable and two back buttons compete:
        // Bottom in the menu and Close on the canvas of order 3.
        host.Find("Side").Show(true);
        host.Step();
        Assert.Contains("Bottom", Reachable(host));
        Tap(host, Key.Escape);
        Assert.Equal(new[] { "Close" }, panel.Pressed);
    }

    [Fact]
    public void WhileACoverHidesEveryControlNoKeyPressesTheOneThatHadTheFocus()
    {
        using var host = Host();
        var panel = host.Find("Logic").Get<Panel>();
        Tap(host, Key.Up);
        Assert.Equal("Top", Focus(host));
        host.Find("Cover").Show(true);   // a loading screen over everything
        host.Step();
        Assert.Null(Focus(host));
        // Arrows and Tab are mixed in between the presses, so the keys also get a chance to bring
        // back a focus that Enter could then use.
        foreach (var key in new[] { Key.Enter, Key.Space, Key.Down, Key.Enter, Key.Tab, Key.Enter })
            Tap(host, key);
        Assert.Empty(panel.Pressed);
        // The pointer is stopped as well, at the very spot of the control.
        Assert.NotEqual(host.Find("Menu/Top"), host.Runtime.Ui.HitTest(UiLayout.ScreenRectOf(host.Find("Menu/Top")).Center));

        host.Find("Cover").Show(false);
        host.Step();
        Assert.Equal("Top", Focus(host));   // the focus comes back to where it was
        Tap(host, Key.Enter);
        Assert.Equal(new[] { "Top" }, panel.Pressed);
    }

    [Fact]
    public void AShortcutPressesItsControlOnlyWhileItCanBeReached()
    {
        using var host = Host();
        var panel = host.Find("Logic").Get<Panel>();
        // Yes holds this shortcut, but its dialog is still hidden, so the key must do nothing.
        Tap(host, Key.Y);
        Assert.Empty(panel.Pressed);
        host.Find("Dialog").Show(true);
        host.Step();
        Tap(host, Key.Y);
        Assert.Equal(new[] { "Yes" }, panel.Pressed);
    }

    [Fact]
    public void ThePointerMovingOntoAControlFocusesItAndTheKeysGoOnFromThere()
    {
        using var host = Host();
        host.Input.MovePointer(UiLayout.ScreenRectOf(host.Find("Menu/Top")).Center);
        host.Step();
        Assert.Equal("Top", Focus(host));
        // The pointer still rests on Top while the focus moves to Middle: only pointer movement
        // takes the focus, not merely being there.
        Tap(host, Key.Down);
        Assert.Equal("Middle", Focus(host));
        // A dialog opening under the resting pointer keeps its own primary control.
        host.Find("Dialog").Show(true);
        host.Step(2);
        Assert.Equal("No", Focus(host));
    }

    [Fact]
    public void TheStickMovesOncePerLeanAndAHeldArrowRepeats()
    {
        using var host = Host();
        // The lean is held for ten frames but counts as one move, down from Middle to Bottom.
        host.Input.SetAxis("Vertical", -0.9f);
        host.Step(10);
        Assert.Equal("Bottom", Focus(host));
        // Lets the stick rest at the centre for a frame, so the opposite lean that follows is a
        // new one.
        host.Input.SetAxis("Vertical", 0f);
        host.Step();
        host.Input.SetAxis("Vertical", 0.9f);
        host.Step();
        Assert.Equal("Middle", Focus(host));
        host.Input.SetAxis("Vertical", 0f);

        Tap(host, Key.Right);
        host.Input.HoldKey(Key.Left, true);
        // The press itself moves once, and repeats follow at the delay and at one and two
        // intervals after it, which takes 5 down to 1. Ending half an interval later keeps frame
        // rounding from adding or losing a repeat.
        host.RunSeconds(UiSystem.RepeatDelay + 2.5f * UiSystem.RepeatEvery);
        host.Input.HoldKey(Key.Left, false);
        Assert.Equal(1f, host.Find("Menu/Volume").Get<UiSlider>().Value);   // 5, one press and three repeats, then the edge
    }

    [Fact]
    public void ACapturedKeyGoesToTheCallerNotTheInterfaceAndEscapeCancels()
    {
        using var host = Host();
        // Starts with a key that is never tapped, so an unchanged value would show that the
        // callback did not run.
        Key? got = Key.A;
        host.Runtime.Ui.CaptureNextKey(k => got = k);
        Tap(host, Key.Down);
        Assert.Equal(Key.Down, got);
        // The captured Down was not also used for navigation, which would have moved the focus to
        // Bottom.
        Assert.Equal("Middle", Focus(host));
        host.Runtime.Ui.CaptureNextKey(k => got = k);
        Tap(host, Key.Escape);
        // Escape reaches the caller as null, meaning that no key was chosen.
        Assert.Null(got);
        Assert.Empty(host.Find("Logic").Get<Panel>().Pressed);   // Escape did not also go back
    }

    [Fact]
    public void ScriptsNavigateConfirmAndCheckTheFocus()
    {
        using var host = Host();
        // The first eight lines hold, including a path with a leading slash. The ninth is wrong on
        // purpose, because confirm opened the dialog and its No button has the focus, so the
        // failure text can be checked.
        var script = Script.Parse("""
            expect-focus Menu/Middle
            nav up
            nav down
            nav down
            expect-focus /Menu/Bottom
            nav up
            confirm
            expect-focus Dialog/No
            expect-focus Menu/Top
            """);
        var runner = new ScriptRunner(host.Runtime, host.Input, script);
        // The limit of 40 frames keeps a script that never finishes from hanging the test. The
        // runner acts before each step so that its input is there for that frame.
        for (int i = 0; i < 40 && !runner.Finished; i++)
        {
            runner.BeforeFrame(host.FrameDuration);
            host.Step();
        }
        Assert.Equal("line 9 `expect-focus Menu/Top`: the focus is on 'Dialog/No'", runner.Failure);
        // A direction that does not exist is refused while parsing, before any frame runs.
        Assert.Throws<ScriptException>(() => Script.Parse("nav sideways"));
    }
}
