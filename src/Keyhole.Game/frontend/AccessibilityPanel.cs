using System.Globalization;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The ACCESSIBILITY card the Settings screen opens: the interface's size, the detection pattern, high
/// contrast backings, reduced motion, the camera's field of view and distance, the objective's typing, run by
/// holding or toggling, more time on timed missions, and the gamepad's look speed, dead zone, invert Y and
/// buttons. Each change goes straight to the player's options, which the game follows and the options file
/// keeps. BACK (or Esc, or the pad's B) closes the card onto the Settings screen.
/// </summary>
public sealed class AccessibilityPanel : Behaviour
{
    /// <summary>The interface sizes TEXT SIZE steps through, then Auto.</summary>
    public static readonly float[] UiScales = [0.75f, 1f, 1.25f, 1.5f, 1.75f, 2f];

    public SceneObject? Card;
    public UiText? UiScaleText;
    public UiText? DetectionPatternText;
    public UiText? HighContrastText;
    public UiText? ReduceMotionText;
    public UiText? FinishTypingText;
    public UiText? ToggleRunText;
    public UiText? ExtraTimeText;
    public UiText? PadInvertYText;
    public UiSlider? FieldOfView;
    public UiText? FieldOfViewText;
    public UiSlider? CameraDistance;
    public UiText? CameraDistanceText;
    public UiSlider? PadSensitivity;
    public UiText? PadSensitivityText;
    public UiSlider? PadDeadZone;
    public UiText? PadDeadZoneText;
    /// <summary>The button shown for each pad action, in the order of <see cref="PadBindings.Actions"/>.</summary>
    public UiText?[] PadButtonTexts = [];

    private bool _listening;

    private AccessibilitySettings Options => Runtime.Settings.Accessibility;

    protected override void OnCreate()
    {
        Options.Changed += Refresh;
        _listening = true;
    }

    protected override void OnDestroyed()
    {
        if (_listening) Options.Changed -= Refresh;
        _listening = false;
    }

    public void Open()
    {
        Refresh();
        Card?.Show(true);
    }

    public void Close() => Card?.Show(false);

    public void CycleUiScale()
    {
        var o = Options;
        if (o.UiScaleAuto)
        {
            o.UiScaleAuto = false;
            o.UiScale = UiScales[0];
            return;
        }
        int at = Array.FindIndex(UiScales, s => MathF.Abs(s - o.UiScale) < 0.01f);
        if (at == UiScales.Length - 1) o.UiScaleAuto = true;
        else o.UiScale = UiScales[at < 0 ? 1 : at + 1];
    }

    public void ToggleDetectionPattern() => Options.DetectionPattern = !Options.DetectionPattern;
    public void ToggleHighContrast() => Options.HighContrast = !Options.HighContrast;
    public void ToggleReduceMotion() => Options.ReduceMotion = !Options.ReduceMotion;
    public void ToggleFinishTyping() => Options.FinishTyping = !Options.FinishTyping;
    public void ToggleRun() => Options.ToggleRun = !Options.ToggleRun;
    public void TogglePadInvertY() => Options.PadInvertY = !Options.PadInvertY;

    public void CycleExtraTime() => Options.ExtraTime = Options.ExtraTime switch
    {
        ExtraTime.Off => ExtraTime.Half,
        ExtraTime.Half => ExtraTime.Double,
        _ => ExtraTime.Off,
    };

    public void FieldOfViewChanged(float degrees) => Options.FieldOfView = degrees;
    /// <summary>The slider counts percent of the usual distance.</summary>
    public void CameraDistanceChanged(float percent) => Options.CameraDistance = percent / 100f;
    public void PadSensitivityChanged(float percent) => Options.PadSensitivity = percent / 100f;
    public void PadDeadZoneChanged(float percent) => Options.PadDeadZone = percent / 100f;

    /// <summary>Steps the pad action (its number in <see cref="PadBindings.Actions"/>) to the next button; one already in use swaps.</summary>
    public void NextPadButton(int index)
    {
        if (index < 0 || index >= PadBindings.Actions.Count) return;
        Options.Pad.Next(PadBindings.Actions[index]);
    }

    public void ResetAccessibility() => Options.ResetToDefaults();

    private void Refresh()
    {
        var o = Options;
        if (UiScaleText != null) UiScaleText.Text = UiScaleName(o);
        if (DetectionPatternText != null) DetectionPatternText.Text = OnOff(o.DetectionPattern);
        if (HighContrastText != null) HighContrastText.Text = OnOff(o.HighContrast);
        if (ReduceMotionText != null) ReduceMotionText.Text = OnOff(o.ReduceMotion);
        if (FinishTypingText != null) FinishTypingText.Text = o.FinishTyping ? "AT A PRESS" : "LETTER BY LETTER";
        if (ToggleRunText != null) ToggleRunText.Text = o.ToggleRun ? "TOGGLE" : "HOLD";
        if (ExtraTimeText != null) ExtraTimeText.Text = o.ExtraTime switch { ExtraTime.Half => "+50%", ExtraTime.Double => "+100%", _ => "OFF" };
        if (PadInvertYText != null) PadInvertYText.Text = OnOff(o.PadInvertY);
        FieldOfView?.SetValueQuietly(o.FieldOfView);
        if (FieldOfViewText != null) FieldOfViewText.Text = o.FieldOfView.ToString("0", CultureInfo.InvariantCulture) + "°";
        CameraDistance?.SetValueQuietly(o.CameraDistance * 100f);
        if (CameraDistanceText != null) CameraDistanceText.Text = Percent(o.CameraDistance);
        PadSensitivity?.SetValueQuietly(o.PadSensitivity * 100f);
        if (PadSensitivityText != null) PadSensitivityText.Text = Percent(o.PadSensitivity);
        PadDeadZone?.SetValueQuietly(o.PadDeadZone * 100f);
        if (PadDeadZoneText != null) PadDeadZoneText.Text = Percent(o.PadDeadZone);
        for (int i = 0; i < PadButtonTexts.Length && i < PadBindings.Actions.Count; i++)
            if (PadButtonTexts[i] is { } text) text.Text = PadButtonName(o.Pad[PadBindings.Actions[i]]);
    }

    private static string OnOff(bool on) => on ? "ON" : "OFF";

    private static string Percent(float share) => MathF.Round(share * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";

    /// <summary>How the interface size reads on screen: "100%", "AUTO".</summary>
    public static string UiScaleName(AccessibilitySettings o) => o.UiScaleAuto ? "AUTO" : Percent(o.UiScale);

    /// <summary>How a pad button reads on screen and on the hint line.</summary>
    public static string PadButtonName(PadButton b) => b switch
    {
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        PadButton.LeftTrigger => "LT",
        PadButton.RightTrigger => "RT",
        PadButton.Back => "BACK",
        PadButton.Start => "START",
        PadButton.LeftStick => "L-STICK",
        PadButton.RightStick => "R-STICK",
        _ => b.ToString(),
    };
}
