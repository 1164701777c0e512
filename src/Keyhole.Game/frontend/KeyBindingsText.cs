using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Writes the keys in force into its label whenever it is shown and whenever the player rebinds one (the pause
/// card's reminder); the gamepad's buttons instead when the pad was used last.
/// </summary>
public sealed class KeyBindingsText : Behaviour
{
    private UiText? _text;
    private bool _listening;

    protected override void OnCreate()
    {
        _text = Object.Find<UiText>();
        Runtime.Settings.Changed += Refresh;
        _listening = true;
    }

    protected override void OnDestroyed()
    {
        if (_listening) Runtime.Settings.Changed -= Refresh;
        _listening = false;
    }

    protected override void OnEnabled() => Refresh();

    private void Refresh()
    {
        if (_text == null) return;
        var s = Runtime.Settings;
        _text.Text = Runtime.Input.LastDevice == InputDevice.Gamepad ? PadLine(s.Accessibility.Pad) : OptionsPanel.BindingsLine(s.Keys);
    }

    /// <summary>The pad's buttons on one line: "left stick: move   LT: run   X: attack   Y: camera   START: pause".</summary>
    public static string PadLine(PadBindings pad)
    {
        string P(GameAction action) => AccessibilityPanel.PadButtonName(pad[action]);
        return $"left stick: move   {P(GameAction.Run)}: run   {P(GameAction.Attack)}: attack   {P(GameAction.CameraSwitch)}: camera   {P(GameAction.Pause)}: pause";
    }
}
