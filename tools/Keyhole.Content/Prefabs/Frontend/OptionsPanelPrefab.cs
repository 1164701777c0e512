/*
 * Builds the display, mouse and key options as one prefab and wires them to an OptionsPanel
 * component. Build makes the root empty, binds the rows to it, collects the text and slider
 * objects the row helpers hand back, and then fills the root with the component that refers to
 * them. Key rows come from the Actions table, one for each entry, and are added at the end with
 * the status line and the reset. Positions are fixed numbers measured from the card's centre, so
 * adding or resizing a row means checking its neighbours.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Frontend;

/// <summary>
/// The display and controls half of the settings card: a left column of display and mouse options above
/// the card's own sound rows, and a right column with a key button for each action, a line for what a
/// rebinding did, and a reset. Laid out around the card's centre; the card is 1120 by 680.
/// </summary>
internal static class OptionsPanelPrefab
{
    /// <summary>
    /// Column centres. Rows are 480 wide, so the columns cover -520 to -40 and 40 to 520.
    /// </summary>
    private const float Left = -280f;
    private const float Right = 280f;
    private const string TextColour = "#ECF0F6";
    private const string DimColour = "#96A2B4";
    private const string ButtonColour = "#2C384A";

    /// <summary>
    /// The order here is the order of the rows on the card and of the entries in KeyTexts, so MOVE
    /// LEFT is at index 2 in both. Code that reads KeyTexts by index depends on it.
    /// </summary>
    private static readonly (GameAction Action, string Caption)[] Actions =
    [
        (GameAction.MoveForward, "MOVE FORWARD"),
        (GameAction.MoveBack, "MOVE BACK"),
        (GameAction.MoveLeft, "MOVE LEFT"),
        (GameAction.MoveRight, "MOVE RIGHT"),
        (GameAction.Run, "RUN"),
        (GameAction.Attack, "ATTACK"),
        (GameAction.CameraSwitch, "SWITCH CAMERA"),
        (GameAction.Pause, "PAUSE"),
    ];

    public static ContentFile Build()
    {
        // Made empty first, because the binds and the panel reference need this object before its
        // rows exist. Is fills the same object later, so those references still point at the right
        // one.
        var options = new Obj("Options");
        var panel = Ref.To(options, From.File);
        // Binds a control to an operation of the OptionsPanel on the root. Only the key rows pass
        // an argument.
        Bind Call(string operation, object? arg = null) => new(panel, typeof(OptionsPanel), operation, arg);

        // Five display rows share the room four had above the mouse's header: they stand a little closer and lower.
        var windowMode = ChoiceRow("WindowMode", "SCREEN", Left, 214, Call(nameof(OptionsPanel.CycleWindowMode)), out var windowText, DisplayRow);
        // The display rows step down by 35 and are 33 high, so 2 stays free between them. The last
        // one, at 74, ends at 57.5, just above the MOUSE header, whose top is at 54. A sixth row
        // at 39 would lie on that header.
        var vsync = ChoiceRow("VSync", "VSYNC", Left, 179, Call(nameof(OptionsPanel.ToggleVSync)), out var vsyncText, DisplayRow);
        var frameCap = ChoiceRow("FrameCap", "FRAME CAP", Left, 144, Call(nameof(OptionsPanel.CycleFrameCap)), out var frameCapText, DisplayRow);
        var antiAliasing = ChoiceRow("AntiAliasing", "ANTI-ALIASING", Left, 109, Call(nameof(OptionsPanel.CycleAntiAliasing)), out var antiAliasingText, DisplayRow);
        var lighting = ChoiceRow("Lighting", "LIGHTING", Left, 74, Call(nameof(OptionsPanel.CycleLighting)), out var lightingText, DisplayRow);
        // Made before the speed row but placed under it: this row is centred at -46, the slider
        // row at -4. Its lower edge is at -66, and the AUDIO header begins at -75.
        var invertY = ChoiceRow("InvertY", "INVERT MOUSE Y", Left, -46, Call(nameof(OptionsPanel.ToggleInvertY)), out var invertText);
        var sensitivity = SliderRow("Sensitivity", "MOUSE SPEED", Left, -4, Call(nameof(OptionsPanel.SensitivityChanged)), out var slider, out var sensitivityText);

        var keyRows = new List<Obj>();
        var keyTexts = new List<object?>();
        // Eight rows run from 205 down to 205 - 308 = -103, and the last one ends at -123. The
        // status line begins at -125, so a ninth action, at -147, would cover it unless the step
        // or the lines below change.
        for (int i = 0; i < Actions.Length; i++)
        {
            var (action, caption) = Actions[i];
            // The argument is the numeric value of the GameAction, not the row index i, so
            // reordering the table does not change which action a row rebinds.
            keyRows.Add(ChoiceRow("Key" + action, caption, Right, 205 - 44 * i, Call(nameof(OptionsPanel.Rebind), (int)action), out var keyText));
            keyTexts.Add(Ref.To(keyText, From.File, typeof(UiText)));
        }
        // Empty until the panel writes to it through its Status field. It covers -125 to -169,
        // between the last key row and the reset button, whose top is at -176.
        var status = Text("Status", Right, -147, 480, 44, "", 15, "#FFB03A", TextAlign.Center, bold: false);
        var reset = Button("ResetControls", Right, -197, 260, 42, "RESET CONTROLS", Call(nameof(OptionsPanel.ResetControls)), out _);

        // Gives the root its component and fixed children. Each text or slider handed back above
        // must be assigned here, or the panel has no way to reach it.
        options.Is(new Obj("Options")
        {
            Components =
            {
                Filling(),
                new Comp<OptionsPanel>
                {
                    [nameof(OptionsPanel.WindowModeText)] = Ref.To(windowText, From.File, typeof(UiText)),
                    [nameof(OptionsPanel.VSyncText)] = Ref.To(vsyncText, From.File, typeof(UiText)),
                    [nameof(OptionsPanel.FrameCapText)] = Ref.To(frameCapText, From.File, typeof(UiText)),
                    [nameof(OptionsPanel.AntiAliasingText)] = Ref.To(antiAliasingText, From.File, typeof(UiText)),
                    [nameof(OptionsPanel.LightingText)] = Ref.To(lightingText, From.File, typeof(UiText)),
                    [nameof(OptionsPanel.InvertYText)] = Ref.To(invertText, From.File, typeof(UiText)),
                    [nameof(OptionsPanel.Sensitivity)] = Ref.To(slider, From.File, typeof(UiSlider)),
                    [nameof(OptionsPanel.SensitivityText)] = Ref.To(sensitivityText, From.File, typeof(UiText)),
                    [nameof(OptionsPanel.KeyTexts)] = keyTexts.ToArray(),
                    [nameof(OptionsPanel.Status)] = Ref.To(status, From.File, typeof(UiText)),
                },
            },
            Children =
            {
                Header("DisplayHeader", "DISPLAY", Left),
                windowMode, vsync, frameCap, antiAliasing, lighting,
                Header("ControlsHeader", "MOUSE", Left, 39),
                sensitivity, invertY,
                Header("SoundHeader", "AUDIO", Left, -90),
                Header("KeysHeader", "KEYS", Right),
            },
        });
        // The key rows, status line and reset are not in the initializer above, so these calls are
        // what puts them into the tree.
        options.Children.AddRange(keyRows);
        options.Children.Add(status);
        options.Children.Add(reset);
        return ContentFile.Prefab("frontend/Options", options);
    }

    /// <summary>
    /// Texts are set not to catch the pointer. Labels lie over buttons, and a slider row's caption
    /// reaches over part of its slider, so they must not come between the pointer and the control.
    /// </summary>
    private static Obj Text(string name, float x, float y, float w, float h, string text, int size, string colour, TextAlign align, bool bold) => new(name)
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

    /// <summary>
    /// The default height suits the top of a column: the header ends at 235 and the first key row
    /// begins at 225. Headers further down pass their own y.
    /// </summary>
    private static Obj Header(string name, string text, float column, float y = 250) =>
        Text(name, column, y, 480, 30, text, 18, "#FFB03A", TextAlign.Left, bold: true);

    private static Obj Button(string name, float x, float y, float w, float h, string label, Bind click, out Obj labelObj)
    {
        // The label is 16 narrower than the button, leaving 8 on each side. It is handed back so
        // that ChoiceRow, which passes an empty label, can offer it as the text that shows the
        // current choice.
        labelObj = Text("Label", 0, 0, w - 16, h, label, 17, TextColour, TextAlign.Center, bold: true);
        return new Obj(name)
        {
            Components =
            {
                Centred(x, y, w, h),
                new Comp<UiImage>
                {
                    [nameof(UiImage.Sprite)] = "shape:rounded",
                    [nameof(UiImage.Color)] = ButtonColour,
                },
                new Comp<UiButton> { [nameof(UiButton.Clicked)] = L(click) },
            },
            Children = { labelObj },
        };
    }

    /// <summary>A caption on the left of the column and a button on its right showing the current choice.</summary>
    private static Obj ChoiceRow(string name, string caption, float column, float y, Bind click, out Obj valueText, float height = 40) => new(name)
    {
        Components = { Centred(column, y, 480, height) },
        Children =
        {
            Text("Caption", -120, 0, 240, height, caption, 17, DimColour, TextAlign.Left, bold: true),
            Button("Button", 145, 0, 190, height - 2, "", click, out valueText),
        },
    };

    /// <summary>
    /// Height of the display rows, in place of ChoiceRow's default of 40. It must stay below their
    /// step of 35 or neighbouring rows touch.
    /// </summary>
    private const float DisplayRow = 33;

    /// <summary>
    /// Within the row's -240 to 240, the slider covers -40 to 160 and the value text 165 to 235.
    /// The caption's box runs to 0 and so overlaps the first 40 of the slider; its text is aligned
    /// left, which leaves a short caption clear of it.
    /// </summary>
    private static Obj SliderRow(string name, string caption, float column, float y, Bind changed, out Obj slider, out Obj valueText)
    {
        // Fill and handle are made before the slider because they are used twice: as its children,
        // and as the FillBar and Knob its component refers to.
        var fill = new Obj("Fill")
        {
            Components =
            {
                new Comp<UiRect>
                {
                    // The anchors stretch the bar over the slider, and the height of -26 takes
                    // that much off the slider's 36, which leaves 10, the same as the track.
                    // Change one of the three heights and the others must follow. The pivot is at
                    // the middle of the left edge.
                    [nameof(UiRect.AnchorLow)] = V(0, 0),
                    [nameof(UiRect.AnchorHigh)] = V(1, 1),
                    [nameof(UiRect.Pivot)] = V(0, 0.5f),
                    [nameof(UiRect.Offset)] = V(0, 0),
                    [nameof(UiRect.Size)] = V(0, -26),
                },
                new Comp<UiImage> { [nameof(UiImage.Sprite)] = "shape:rounded", [nameof(UiImage.Color)] = "#FFB03A" },
            },
        };
        var handle = new Obj("Handle")
        {
            Components =
            {
                Centred(0, 0, 26, 26),
                new Comp<UiImage> { [nameof(UiImage.Sprite)] = "shape:circle", [nameof(UiImage.Color)] = TextColour },
            },
        };
        // Whole steps from 1 to 50, standing at 10 until something sets another value. The image
        // on the slider itself has alpha 0, so it draws nothing over the row. FillBar and Knob
        // refer from the holder, unlike the panel's references, which refer from the file.
        slider = new Obj("Slider")
        {
            Components =
            {
                Centred(60, 0, 200, 36),
                new Comp<UiSlider>
                {
                    [nameof(UiSlider.Min)] = 1,
                    [nameof(UiSlider.Max)] = 50,
                    [nameof(UiSlider.Value)] = 10,
                    [nameof(UiSlider.WholeSteps)] = true,
                    [nameof(UiSlider.FillBar)] = Ref.To(fill, From.Holder, typeof(UiRect)),
                    [nameof(UiSlider.Knob)] = Ref.To(handle, From.Holder, typeof(UiRect)),
                    [nameof(UiSlider.ValueChanged)] = L(changed),
                },
                new Comp<UiImage> { [nameof(UiImage.Sprite)] = "shape:rect", [nameof(UiImage.Color)] = new Color(0, 0, 0, 0) },
            },
            Children =
            {
                new Obj("Track")
                {
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            // The anchors span the full width but meet at half height, so the
                            // track follows the slider's width and keeps a fixed height of 10.
                            [nameof(UiRect.AnchorLow)] = V(0, 0.5f),
                            [nameof(UiRect.AnchorHigh)] = V(1, 0.5f),
                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                            [nameof(UiRect.Offset)] = V(0, 0),
                            [nameof(UiRect.Size)] = V(0, 10),
                        },
                        new Comp<UiImage> { [nameof(UiImage.Sprite)] = "shape:rounded", [nameof(UiImage.Color)] = "#19202B" },
                    },
                },
                fill,
                handle,
            },
        };
        // Starts empty and goes back to Build with the slider, so the panel can show the number
        // beside it.
        valueText = Text("Value", 200, 0, 70, 40, "", 17, TextColour, TextAlign.Right, bold: true);
        return new Obj(name)
        {
            Components = { Centred(column, y, 480, 40) },
            Children =
            {
                Text("Caption", -120, 0, 240, 40, caption, 17, DimColour, TextAlign.Left, bold: true),
                slider,
                valueText,
            },
        };
    }
}
