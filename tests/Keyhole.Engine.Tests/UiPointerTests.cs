/*
 * Checks how pointer input and direct clicks reach the interface's controls, and what those
 * controls then report. Nearly everything runs against one scene text, which Host loads into a
 * fresh HeadlessHost for each test, so changes to controls do not leak between tests. Input is
 * queued on host.Input and takes effect when a frame is stepped; ClickAt wraps the usual press and
 * release. Controls call Counter through operations bound in the scene, and the tests read its
 * fields to see what ran.
 */
using System.Numerics;
using Keyhole.Content;

namespace Keyhole.Engine.Tests;

/// <summary>
/// Test points are chosen against the areas noted in the scene below, in a 1280x720 window with y
/// pointing up. Moving or resizing a control there means checking the coordinates used in the tests
/// too.
/// </summary>
public sealed class UiPointerTests
{
    /// <summary>
    /// Target of the scene's bound operations, which name its methods as text. Renaming Hit, Named,
    /// SetLevel or SetFlag therefore has to be matched in the scene.
    /// </summary>
    public sealed class Counter : Behaviour
    {
        public int Clicks;
        /// <summary>
        /// Starts as NaN, which no slider here can send, so a test can tell "never called" from a
        /// real level of 0.
        /// </summary>
        public float Level = float.NaN;
        /// <summary>
        /// Null until SetFlag runs, so a false value proves that the toggle reported it.
        /// </summary>
        public bool? Flag;
        public string Last = "";
        public void Hit() => Clicks++;
        public void Named(string name) => Last = name;
        public void SetLevel(float v) => Level = v;
        public void SetFlag(bool v) => Flag = v;
    }

    /// <summary>
    /// Writes each pointer event down as text, so that one comparison checks the kind, the order
    /// and the positions together.
    /// </summary>
    public sealed class DragRecorder : Behaviour, IPressListener, IDragListener, IReleaseListener
    {
        public readonly List<string> Events = new();
        public void OnPressed(PointerEvent e) => Events.Add($"down {e.Position.X},{e.Position.Y}");
        /// <summary>
        /// Delta is the movement since the previous frame, while PressedAt keeps the point where
        /// the press began for the whole drag.
        /// </summary>
        public void OnDragged(PointerEvent e) => Events.Add($"drag {e.Delta.X},{e.Delta.Y} from {e.PressedAt.X}");
        public void OnReleased(PointerEvent e) => Events.Add($"up {e.Position.X}");
    }

    // A full-screen canvas with a back panel, two overlapping buttons, a slider and a toggle.
    private static readonly string Scene = JsonOut.Scene(
        new Obj("Logic") { Components = { new Comp<Counter>() } },
        new Obj("Canvas")
        {
            Components = { new Comp<UiCanvas>() },
            Children =
            {
                new Obj("Back")
                {
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            // Stretched over the whole canvas, so every point on the screen lies
                            // over some interface even where there is no control.
                            [nameof(UiRect.AnchorLow)] = new Vector2(0, 0),
                            [nameof(UiRect.AnchorHigh)] = new Vector2(1, 1),
                            [nameof(UiRect.Size)] = new Vector2(0, 0),
                        },
                        new Comp<UiImage>(),
                    },
                },
                new Obj("Play")
                {
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            // Centred by the default anchors, covering x 540 to 740 and y 320 to
                            // 400.
                            [nameof(UiRect.Offset)] = new Vector2(0, 0),
                            [nameof(UiRect.Size)] = new Vector2(200, 80),
                        },
                        new Comp<UiImage>(),
                        new Comp<UiButton>
                        {
                            [nameof(UiButton.Clicked)] = new object?[] { new Bind(Ref.At("/Logic"), typeof(Counter), "Hit") },
                        },
                    },
                    Children =
                    {
                        new Obj("Label")
                        {
                            // With no UiRect the label fills Play, and because it catches the
                            // pointer it lies in front of the button. A hit on it has to be passed
                            // up to its parent for the click to work.
                            Components =
                            {
                                new Comp<UiText>
                                {
                                    [nameof(UiText.Text)] = "PLAY",
                                    [nameof(UiText.CatchesPointer)] = true,
                                },
                            },
                        },
                    },
                },
                new Obj("Over")
                {
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            // Covers x 710 to 750 and y 340 to 380, so it shares only x 710 to 740
                            // with Play. Coming later among the siblings, it lies on top there.
                            [nameof(UiRect.Offset)] = new Vector2(90, 0),
                            [nameof(UiRect.Size)] = new Vector2(40, 40),
                        },
                        new Comp<UiImage>(),
                        new Comp<UiButton>
                        {
                            [nameof(UiButton.Clicked)] = new object?[]
                            {
                                new Bind(Ref.At("/Logic"), typeof(Counter), "Named", "Over", hasArg: true),
                            },
                        },
                    },
                },
                new Obj("Volume")
                {
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            // Pinned by its bottom-left corner, the track covers x 100 to 300 and
                            // y 100 to 120, which makes one pixel of travel worth 0.4 of the -80
                            // to 0 range.
                            [nameof(UiRect.AnchorLow)] = new Vector2(0, 0),
                            [nameof(UiRect.AnchorHigh)] = new Vector2(0, 0),
                            [nameof(UiRect.Pivot)] = new Vector2(0, 0),
                            [nameof(UiRect.Offset)] = new Vector2(100, 100),
                            [nameof(UiRect.Size)] = new Vector2(200, 20),
                        },
                        new Comp<UiSlider>
                        {
                            [nameof(UiSlider.Value)] = -20,
                            [nameof(UiSlider.Min)] = -80,
                            [nameof(UiSlider.Max)] = 0,
                            [nameof(UiSlider.ValueChanged)] = new object?[] { new Bind(Ref.At("/Logic"), typeof(Counter), "SetLevel") },
                        },
                    },
                },
                new Obj("Mute")
                {
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            // Pinned to the bottom-right corner of the screen, covering x 1230 to
                            // 1280 and y 0 to 50.
                            [nameof(UiRect.AnchorLow)] = new Vector2(1, 0),
                            [nameof(UiRect.AnchorHigh)] = new Vector2(1, 0),
                            [nameof(UiRect.Pivot)] = new Vector2(1, 0),
                            [nameof(UiRect.Size)] = new Vector2(50, 50),
                        },
                        new Comp<UiToggle>
                        {
                            [nameof(UiToggle.IsOn)] = true,
                            [nameof(UiToggle.Checkmark)] = Ref.At("./Check"),
                            [nameof(UiToggle.ValueChanged)] = new object?[] { new Bind(Ref.At("/Logic"), typeof(Counter), "SetFlag") },
                        },
                    },
                    Children =
                    {
                        new Obj("Check") { Components = { new Comp<UiImage>() } },
                    },
                },
            },
        });

    private static HeadlessHost Host()
    {
        // The scene names Counter by type, so the registry must know it before the scene is added.
        // DragRecorder is not in the scene; a test adds it in code.
        var registry = new ComponentRegistry();
        registry.Add(typeof(Counter));
        registry.Add(typeof(DragRecorder));
        var host = new HeadlessHost(new RuntimeOptions { Registry = registry, Scenes = new MemorySceneSource() });
        host.Add(Scene);
        host.Step();
        return host;
    }

    private static void ClickAt(HeadlessHost host, Vector2 at)
    {
        // Press and release are stepped in separate frames, so the interface sees the button held
        // down in one frame and let go in the next.
        host.Input.MovePointer(at);
        host.Input.PressPointer();
        host.Step();
        host.Input.ReleasePointer();
        host.Step();
    }

    [Fact]
    public void APressAndReleaseOverAButtonRunsItsBoundOperationOnce()
    {
        using var host = Host();
        var counter = host.Find("Logic").Get<Counter>();
        ClickAt(host, new Vector2(600, 360)); // on the label inside Play: the label passes the hit to its button
        Assert.Equal(1, counter.Clicks);

        // Pressed on the button, released off it: no click.
        host.Input.MovePointer(new Vector2(600, 360));
        host.Input.PressPointer();
        host.Step();
        Assert.True(host.Find("Canvas/Play").Get<UiButton>().Pressed);
        // Moves and releases within one frame. The release is judged at the new point, which lies
        // over the back panel, so the button lets go without a click.
        host.Input.MovePointer(new Vector2(100, 600));
        host.Input.ReleasePointer();
        host.Step();
        Assert.Equal(1, counter.Clicks);
        Assert.False(host.Find("Canvas/Play").Get<UiButton>().Pressed);
    }

    /// <summary>
    /// The changes below are seen by the next HitTest without a frame in between. Each one is
    /// undone before the next, so that every check tests a single cause.
    /// </summary>
    [Fact]
    public void HitTestingTakesTheTopMostShownDrawnInteractableControl()
    {
        using var host = Host();
        var ui = host.Runtime.Ui;
        var play = host.Find("Canvas/Play");
        var over = host.Find("Canvas/Over");
        var centre = new Vector2(640, 360);
        var overlap = new Vector2(725, 360);

        Assert.Same(over, ui.HitTest(overlap));          // later sibling lies on top
        Assert.Same(play, ui.HitTest(centre));
        Assert.Null(ui.HitTest(new Vector2(20, 700)));   // only the back panel: over the interface, no control
        Assert.True(ui.IsOverUi(new Vector2(20, 700)));

        over.Show(false);
        Assert.Same(play, ui.HitTest(overlap));
        over.Show(true);

        over.Get<UiButton>().Interactable = false;       // an inert control still covers what is below
        Assert.Null(ui.HitTest(overlap));
        over.Get<UiButton>().Interactable = true;

        var group = host.Find("Canvas").Add<UiGroup>();
        // A group that is not interactable makes the controls below it inert, whatever their own
        // setting.
        group.Interactable = false;
        Assert.Null(ui.HitTest(centre));
        group.Interactable = true;
        // Not blocking goes further than being inert: the pointer passes through the group, so
        // IsOverUi turns false as well.
        group.BlocksPointer = false;
        Assert.Null(ui.HitTest(centre));
        Assert.False(ui.IsOverUi(centre));
        group.BlocksPointer = true;

        host.Find("Canvas").Get<UiCanvas>().Enabled = false; // not drawn: not hit, objects still shown
        Assert.Null(ui.HitTest(centre));
        Assert.True(play.Shown);
        Assert.Empty(ui.Canvases);
    }

    [Fact]
    public void CanvasOrderDecidesWhichCanvasIsOnTop()
    {
        using var host = Host();
        var top = host.World.Create("Popup");
        var canvas = top.Add<UiCanvas>();
        // Has no UiRect, and neither has its canvas, so the button fills the screen and covers the
        // centre point. Both canvases have the same order at first, and the one created later
        // wins.
        var button = host.World.Create("Ok", top);
        button.Add<UiButton>();
        Assert.Same(button, host.Runtime.Ui.HitTest(new Vector2(640, 360)));
        canvas.Order = -1; // now drawn below the first canvas
        Assert.Same(host.Find("Canvas/Play"), host.Runtime.Ui.HitTest(new Vector2(640, 360)));
        // Canvases are listed from the bottom up, the reverse of the order in which hits are
        // decided.
        Assert.Equal(new[] { "Popup", "Canvas" }, host.Runtime.Ui.Canvases.Select(c => c.Object.Name));
    }

    /// <summary>
    /// Click needs no pointer position and no frame: it runs the control's action at once and
    /// returns whether there was a control able to take it.
    /// </summary>
    [Fact]
    public void ClickWorksOnShownControlsAndFailsOnHiddenOrInertOnes()
    {
        using var host = Host();
        var ui = host.Runtime.Ui;
        var counter = host.Find("Logic").Get<Counter>();
        var play = host.Find("Canvas/Play");

        Assert.True(ui.Click(play.ChildNamed("Label")!)); // the label is part of the button
        Assert.Equal(1, counter.Clicks);
        Assert.True(ui.Click(host.Find("Canvas/Over")));
        Assert.Equal("Over", counter.Last);

        play.Show(false);
        Assert.False(ui.Click(play));
        play.Show(true);
        play.Get<UiButton>().Interactable = false;
        Assert.False(ui.Click(play));
        play.Get<UiButton>().Interactable = true;
        host.Find("Canvas").Get<UiCanvas>().Enabled = false;
        Assert.False(ui.Click(play));
        Assert.False(ui.Click(host.Find("Canvas/Back"))); // no control there
        // Still 1 after four refused clicks, so a refusal also means that nothing was called.
        Assert.Equal(1, counter.Clicks);
    }

    /// <summary>
    /// The scene gives Value before Min and Max. The -20 must survive that, so it cannot be clamped
    /// against a range that has not been read yet.
    /// </summary>
    [Fact]
    public void SliderReadsItsRangeWhateverTheFieldOrderAndClamps()
    {
        using var host = Host();
        var slider = host.Find("Canvas/Volume").Get<UiSlider>();
        var counter = host.Find("Logic").Get<Counter>();
        Assert.Equal(-20f, slider.Value);
        Assert.True(float.IsNaN(counter.Level)); // loading the scene raised nothing

        slider.Value = 15f;
        Assert.Equal(0f, slider.Value);
        // Listeners receive the value after clamping: 15 was assigned, but 0 is what they are
        // told.
        Assert.Equal(0f, counter.Level);
        slider.Value = -200f;
        Assert.Equal(-80f, slider.Value);
        Assert.Equal(-80f, counter.Level);
        // A marker the slider could not have sent, so the check below shows whether the listener
        // ran again.
        counter.Level = 1f;
        slider.Value = -80f; // no change: no event
        Assert.Equal(1f, counter.Level);

        slider.WholeSteps = true;
        slider.Value = -12.6f;
        // Rounded to the nearest whole number, -12.6 to -13, not cut off to -12.
        Assert.Equal(-13f, slider.Value);
    }

    /// <summary>
    /// Neither the clamping nor the events may depend on the slider having been shown or stepped.
    /// No frame runs here after the scene is added, and the -90 from the scene already reads as
    /// -80.
    /// </summary>
    [Fact]
    public void ASliderOnAPanelNotYetShownStillClampsAndTellsItsListeners()
    {
        using var host = Host();
        host.Add(JsonOut.Scene(
            new Obj("Settings")
            {
                Shown = false,
                Children =
                {
                    new Obj("Music")
                    {
                        Components =
                        {
                            new Comp<UiSlider>
                            {
                                [nameof(UiSlider.Value)] = -90,
                                [nameof(UiSlider.Min)] = -80,
                                [nameof(UiSlider.Max)] = 0,
                                [nameof(UiSlider.ValueChanged)] = new object?[] { new Bind(Ref.At("/Logic"), typeof(Counter), "SetLevel") },
                            },
                        },
                    },
                },
            }));
        var slider = host.World.FindPath("Settings")!.ChildNamed("Music")!.Get<UiSlider>();
        var counter = host.Find("Logic").Get<Counter>();
        Assert.Equal(-80f, slider.Value);
        slider.Value = -35f;
        Assert.Equal(-35f, counter.Level);
    }

    [Fact]
    public void DraggingOnASliderSetsItsValueFromThePointer()
    {
        using var host = Host();
        var slider = host.Find("Canvas/Volume").Get<UiSlider>(); // x 100..300, y 100..120, -80..0
        var counter = host.Find("Logic").Get<Counter>();
        host.Input.MovePointer(new Vector2(150, 110));
        host.Input.PressPointer();
        host.Step();
        // The press alone sets the value: (150 - 100) / 200 is a quarter of the track, and -80 +
        // 0.25 * 80 = -60.
        Assert.Equal(-60f, slider.Value, 3);
        host.Input.MovePointer(new Vector2(250, 400)); // off the track: still dragging
        host.Step();
        Assert.Equal(-20f, slider.Value, 3);
        host.Input.MovePointer(new Vector2(900, 110));
        host.Step();
        // The pointer is far beyond the right end at 300, so the value stays at the maximum.
        Assert.Equal(0f, slider.Value);
        Assert.Equal(0f, counter.Level);
        host.Input.ReleasePointer();
        host.Step();
        // If the drag were still going on, this point at the track's left end would set -80.
        host.Input.MovePointer(new Vector2(100, 110));
        host.Step();
        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void AToggleFlipsOnEveryClickAndShowsItsCheckmark()
    {
        using var host = Host();
        var mute = host.Find("Canvas/Mute");
        var toggle = mute.Get<UiToggle>();
        var counter = host.Find("Logic").Get<Counter>();
        Assert.True(host.Find("Canvas/Mute/Check").Shown);
        // The toggle starts on, so the first click turns it off and the second, made through
        // Click, turns it on again.
        ClickAt(host, new Vector2(1260, 20));
        Assert.False(toggle.IsOn);
        Assert.False(counter.Flag);
        Assert.False(host.Find("Canvas/Mute/Check").ShownSelf);
        Assert.True(host.Runtime.Ui.Click(mute));
        Assert.True(toggle.IsOn);
        Assert.True(counter.Flag);
    }

    [Fact]
    public void PointerHandlersGetDownDragAndUpEvenWhenTheDragLeavesThem()
    {
        using var host = Host();
        // Added last to the canvas, so it lies above the back panel. It has no graphic; its
        // rectangle and listeners are enough to receive the pointer.
        var pad = host.World.Create("Pad", host.Find("Canvas"));
        var rect = pad.Add<UiRect>();
        rect.AnchorLow = rect.AnchorHigh = rect.Pivot = Vector2.Zero;
        rect.Size = new(100, 100);
        var recorder = pad.Add<DragRecorder>();

        host.Input.MovePointer(new Vector2(50, 50));
        // Settles the pointer at (50, 50) before the press, so that the way there does not count
        // as part of the drag.
        host.Step();
        host.Input.PressPointer();
        host.Step();
        host.Step(); // held still: no drag
        host.Input.MovePointer(new Vector2(80, 40));
        host.Step();
        host.Input.MovePointer(new Vector2(400, 40));
        host.Step();
        host.Input.ReleasePointer();
        host.Step();

        // The second drag and the release happen at x 400, outside the 100 wide pad: whoever took
        // the press keeps the pointer until it is let go.
        Assert.Equal(new[] { "down 50,50", "drag 30,-10 from 50", "drag 320,0 from 50", "up 400" }, recorder.Events);
    }

    /// <summary>
    /// Clicks twice to show that a listener that threw is neither removed nor able to block later
    /// clicks: each click adds one fault and one count.
    /// </summary>
    [Fact]
    public void AFaultInAHandlerIsReportedAndTheFrameGoesOn()
    {
        using var host = Host();
        var play = host.Find("Canvas/Play").Get<UiButton>();
        play.Clicked.AddListener(() => throw new InvalidOperationException("boom"));
        var counter = host.Find("Logic").Get<Counter>();
        ClickAt(host, new Vector2(600, 360));
        ClickAt(host, new Vector2(600, 360));
        Assert.Equal(2, host.Runtime.Faults.Total);
        Assert.Contains(host.Log.Lines, l => l.Contains("boom", StringComparison.Ordinal));
        Assert.Equal(2, counter.Clicks); // the bound operation ran before the faulty listener each time
    }
}
