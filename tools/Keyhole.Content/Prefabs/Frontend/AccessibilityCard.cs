/*
 * Builds the accessibility card as an object tree and wires it to its AccessibilityPanel
 * component. Build first makes an empty root, so that buttons and sliders can be bound to it, then
 * makes the rows through ChoiceRow and SliderRow, which hand back the text and slider objects that
 * show values. Last it fills the root with the component, whose fields refer to those objects, and
 * with the hidden card. When the card is used, a control calls a panel operation through its bind,
 * and the panel reaches the controls through the references set here.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Frontend;

/// <summary>
/// The ACCESSIBILITY card over the settings card: a left column for the interface and the view, a right
/// column for playing and the gamepad, RESET and BACK. Its text is large enough to read in the smallest
/// window. Laid out around the card's centre; the card is 1120 by 680.
/// </summary>
internal static class AccessibilityCard
{
    /// <summary>
    /// Column centres. Rows are 500 wide, so the left column covers -530 to -30 and the right one
    /// 30 to 530. That leaves 30 free at each edge of the card and 60 between the columns.
    /// </summary>
    private const float Left = -280f;
    private const float Right = 280f;
    private const int Size = 20;
    private const string TextColour = "#ECF0F6";
    private const string CaptionColour = "#B4BECC";
    private const string ButtonColour = "#2C384A";

    /// <summary>
    /// Centre height of row i, counted down from the top: Row(0) is 232 and Row(8) is 232 - 416 =
    /// -184. Rows are 40 high on a step of 52, so 12 stays free between them. BACK has its top edge
    /// at -258; a Row(9) would end at -256, just above it, and a Row(10) would run into it.
    /// </summary>
    private static float Row(int i) => 232f - 52f * i;

    /// <summary>The card's canvas (shown by <see cref="AccessibilityPanel.Open"/>); <paramref name="panel"/> holds the panel.</summary>
    public static Obj Build(out Obj panel)
    {
        // The root starts empty because the binds below need an object to point at before its
        // contents exist. The call to Is further down fills this same object.
        var top = new Obj("Accessibility");
        panel = top;
        // A local function cannot capture an out parameter, so Call uses this local and not panel.
        var self = top;
        // Makes the target of a click or value change: an operation of the AccessibilityPanel on
        // the root. Only the pad rows pass an argument, their index. These binds refer from the
        // file, while the references made by Mine refer from the holder; keep the two apart.
        Bind Call(string operation, object? arg = null) => new(Ref.To(self, From.File), typeof(AccessibilityPanel), operation, arg);
        // The card sits inside the sound manager's file: its references start from the card's own object.
        Ref Mine(Obj o, Type t) => Ref.To(o, From.Holder, t);

        var uiScale = ChoiceRow("UiScale", "TEXT SIZE", Left, Row(0), Call(nameof(AccessibilityPanel.CycleUiScale)), out var uiScaleText);
        var pattern = ChoiceRow("DetectionPattern", "VIEW PATTERN", Left, Row(1), Call(nameof(AccessibilityPanel.ToggleDetectionPattern)), out var patternText);
        var contrast = ChoiceRow("HighContrast", "HIGH CONTRAST", Left, Row(2), Call(nameof(AccessibilityPanel.ToggleHighContrast)), out var contrastText);
        var motion = ChoiceRow("ReduceMotion", "REDUCE MOTION", Left, Row(3), Call(nameof(AccessibilityPanel.ToggleReduceMotion)), out var motionText);
        var typing = ChoiceRow("FinishTyping", "OBJECTIVE TEXT", Left, Row(4), Call(nameof(AccessibilityPanel.ToggleFinishTyping)), out var typingText);
        // The two numbers after the row position are the slider's lowest and highest values.
        // SliderRow starts the slider at the lowest, so this one stands at 50 until something sets
        // it.
        var fov = SliderRow("FieldOfView", "FIELD OF VIEW", Left, Row(5), 50, 90, Call(nameof(AccessibilityPanel.FieldOfViewChanged)), out var fovSlider, out var fovText);
        var distance = SliderRow("CameraDistance", "CAMERA DISTANCE", Left, Row(6), 60, 160, Call(nameof(AccessibilityPanel.CameraDistanceChanged)), out var distanceSlider, out var distanceText);
        // Row(7) stays empty in this column, which sets the reset apart from the options. Its
        // label is fixed, so the label object is discarded.
        var reset = Button("Reset", Left, Row(8), 300, 40, "RESET ACCESSIBILITY", Call(nameof(AccessibilityPanel.ResetAccessibility)), out _);

        var run = ChoiceRow("ToggleRun", "RUN", Right, Row(0), Call(nameof(AccessibilityPanel.ToggleRun)), out var runText);
        var time = ChoiceRow("ExtraTime", "MORE TIME", Right, Row(1), Call(nameof(AccessibilityPanel.CycleExtraTime)), out var timeText);
        var padSpeed = SliderRow("PadSensitivity", "PAD LOOK SPEED", Right, Row(2), 25, 300, Call(nameof(AccessibilityPanel.PadSensitivityChanged)), out var padSpeedSlider, out var padSpeedText);
        var deadZone = SliderRow("PadDeadZone", "PAD DEAD ZONE", Right, Row(3), 5, 50, Call(nameof(AccessibilityPanel.PadDeadZoneChanged)), out var deadZoneSlider, out var deadZoneText);
        var padInvert = ChoiceRow("PadInvertY", "PAD INVERT Y", Right, Row(4), Call(nameof(AccessibilityPanel.TogglePadInvertY)), out var padInvertText);
        // The captions pair by position with PadBindings.Actions, so PAD RUN at index 2 must
        // describe Actions[2]. The same index goes to NextPadButton and gives the text its place
        // in PadButtonTexts. Reordering one list without the other would put captions on the wrong
        // actions.
        string[] padCaptions = ["PAD ATTACK", "PAD CAMERA", "PAD RUN", "PAD PAUSE"];
        var padRows = new List<Obj>();
        var padTexts = new List<object?>();
        // The pad rows take Row(5) to Row(8), under the five rows above. The loop runs over the
        // captions, so an action without a caption gets no row, and a caption without an action
        // makes the index lookup throw.
        for (int i = 0; i < padCaptions.Length; i++)
        {
            padRows.Add(ChoiceRow("Pad" + PadBindings.Actions[i], padCaptions[i], Right, Row(5 + i), Call(nameof(AccessibilityPanel.NextPadButton), i), out var t));
            padTexts.Add(Mine(t, typeof(UiText)));
        }

        // Written out in full because Button has a fixed fill colour and text size and does not
        // set the Back flag, all of which differ here.
        var back = new Obj("Back")
        {
            Components =
            {
                Centred(0, -286, 220, 56),
                Image("shape:rounded", "#FFB03A"),
                new Comp<UiButton>
                {
                    [nameof(UiButton.Clicked)] = L(Call(nameof(AccessibilityPanel.Close))),
                    [nameof(UiButton.Back)] = true,
                },
            },
            Children = { Label("Label", 0, 0, 200, 56, "BACK", 26, "#141A24", TextAlign.Center, bold: true) },
        };

        // The face stretches over its Frame but is 4 smaller in each direction, so the Frame's
        // colour shows as a thin rim around it.
        var face = new Obj("Face")
        {
            Components =
            {
                Rect(V(0, 0), V(1, 1), V(0, 0), V(-4, -4)),
                Image("shape:rounded", new Color(0.118f, 0.149f, 0.196f, 0.97f)),
            },
            Children =
            {
                Label("Title", 0, 298, 600, 50, "ACCESSIBILITY", 40, "#FFB03A", TextAlign.Center, bold: true),
                uiScale, pattern, contrast, motion, typing, fov, distance, reset,
                run, time, padSpeed, deadZone, padInvert,
            },
        };
        // The initializer above leaves out the pad rows and BACK. Without these two calls they
        // would be built and bound but have no place in the tree.
        face.Children.Add(padRows);
        face.Children.Add(back);

        // Only this inner object starts hidden. The AccessibilityPanel component sits on the root
        // above it, so hiding the card does not hide the object that has to open it again.
        var card = new Obj("Card")
        {
            Shown = false,
            Components =
            {
                new Comp<UiCanvas> { [nameof(UiCanvas.Order)] = 21 },
                FullRect(),
            },
            Children =
            {
                new Obj("Dim")
                {
                    Components = { FullRect(), Image("shape:rect", new Color(0.02f, 0.03f, 0.05f, 0.6f)) },
                    Children =
                    {
                        new Obj("Frame")
                        {
                            Components = { Centred(0, 0, 1120, 680), Image("shape:rounded", "#3E4C60") },
                            Children = { face },
                        },
                    },
                },
            },
        };

        // Gives the root its component and its child. A text or slider handed back by a row is of
        // use to the panel only once it is assigned to a field here, so a new row needs its own
        // entry as well as its place in the face.
        top.Is(new Obj("Accessibility")
        {
            Components =
            {
                FullRect(),
                new Comp<AccessibilityPanel>
                {
                    [nameof(AccessibilityPanel.Card)] = Ref.To(card, From.Holder),
                    [nameof(AccessibilityPanel.UiScaleText)] = Mine(uiScaleText, typeof(UiText)),
                    [nameof(AccessibilityPanel.DetectionPatternText)] = Mine(patternText, typeof(UiText)),
                    [nameof(AccessibilityPanel.HighContrastText)] = Mine(contrastText, typeof(UiText)),
                    [nameof(AccessibilityPanel.ReduceMotionText)] = Mine(motionText, typeof(UiText)),
                    [nameof(AccessibilityPanel.FinishTypingText)] = Mine(typingText, typeof(UiText)),
                    [nameof(AccessibilityPanel.ToggleRunText)] = Mine(runText, typeof(UiText)),
                    [nameof(AccessibilityPanel.ExtraTimeText)] = Mine(timeText, typeof(UiText)),
                    [nameof(AccessibilityPanel.PadInvertYText)] = Mine(padInvertText, typeof(UiText)),
                    [nameof(AccessibilityPanel.FieldOfView)] = Mine(fovSlider, typeof(UiSlider)),
                    [nameof(AccessibilityPanel.FieldOfViewText)] = Mine(fovText, typeof(UiText)),
                    [nameof(AccessibilityPanel.CameraDistance)] = Mine(distanceSlider, typeof(UiSlider)),
                    [nameof(AccessibilityPanel.CameraDistanceText)] = Mine(distanceText, typeof(UiText)),
                    [nameof(AccessibilityPanel.PadSensitivity)] = Mine(padSpeedSlider, typeof(UiSlider)),
                    [nameof(AccessibilityPanel.PadSensitivityText)] = Mine(padSpeedText, typeof(UiText)),
                    [nameof(AccessibilityPanel.PadDeadZone)] = Mine(deadZoneSlider, typeof(UiSlider)),
                    [nameof(AccessibilityPanel.PadDeadZoneText)] = Mine(deadZoneText, typeof(UiText)),
                    [nameof(AccessibilityPanel.PadButtonTexts)] = padTexts.ToArray(),
                },
            },
            Children = { card },
        });
        // This is the same object that went out through panel.
        return top;
    }

    /// <summary>
    /// The text is set not to catch the pointer. That matters on buttons, where the label covers
    /// nearly the whole face and would otherwise lie between the pointer and the button.
    /// </summary>
    private static Obj Label(string name, float x, float y, float w, float h, string text, int size, string colour, TextAlign align, bool bold) => new(name)
    {
        Components =
        {
            Centred(x, y, w, h),
            new Comp<UiText>
            {
                [nameof(UiText.Text)] = text,
                [nameof(UiText.FontSize)] = size,
                [nameof(UiText.Color)] = colour,
                [nameof(UiText.Align)] = align,
                [nameof(UiText.Bold)] = bold,
                [nameof(UiGraphic.CatchesPointer)] = false,
            },
        },
    };

    private static Obj Button(string name, float x, float y, float w, float h, string label, Bind click, out Obj labelObj)
    {
        // The label is 12 narrower than the button, which leaves 6 on each side. ChoiceRow passes
        // an empty label and hands this object on as its value text, so the panel can write the
        // current choice into it.
        labelObj = Label("Label", 0, 0, w - 12, h, label, Size, TextColour, TextAlign.Center, bold: true);
        return new Obj(name)
        {
            Components =
            {
                Centred(x, y, w, h),
                Image("shape:rounded", ButtonColour),
                new Comp<UiButton> { [nameof(UiButton.Clicked)] = L(click) },
            },
            Children = { labelObj },
        };
    }

    /// <summary>A caption on the left of the column and a button on its right showing the current choice.</summary>
    private static Obj ChoiceRow(string name, string caption, float column, float y, Bind click, out Obj valueText) => new(name)
    {
        Components = { Centred(column, y, 500, 40) },
        Children =
        {
            Label("Caption", -125, 0, 250, 40, caption, Size, CaptionColour, TextAlign.Left, bold: true),
            Button("Button", 140, 0, 220, 38, "", click, out valueText),
        },
    };

    /// <summary>A caption, a slider and the value it is at.</summary>
    private static Obj SliderRow(string name, string caption, float column, float y, float min, float max, Bind changed, out Obj slider, out Obj valueText)
    {
        // Within the row's -250 to 250, the caption ends at 0, the slider covers 25 to 175 and the
        // value 180 to 250, so none of them overlap. Starting at min keeps the first value inside
        // whatever range the caller gives.
        slider = new Obj("Slider")
        {
            Components =
            {
                Centred(100, 0, 150, 36),
                new Comp<UiSlider>
                {
                    [nameof(UiSlider.Min)] = min,
                    [nameof(UiSlider.Max)] = max,
                    [nameof(UiSlider.Value)] = min,
                    [nameof(UiSlider.ValueChanged)] = L(changed),
                },
            },
        };
        // Starts empty and is handed back beside the slider, so that Build can give the panel
        // both.
        valueText = Label("Value", 215, 0, 70, 40, "", Size, TextColour, TextAlign.Right, bold: true);
        return new Obj(name)
        {
            Components = { Centred(column, y, 500, 40) },
            Children =
            {
                Label("Caption", -125, 0, 250, 40, caption, Size, CaptionColour, TextAlign.Left, bold: true),
                slider,
                valueText,
            },
        };
    }
}
