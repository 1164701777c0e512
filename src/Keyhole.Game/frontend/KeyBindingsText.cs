using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Writes the keys in force into its label whenever it is shown and whenever the player rebinds one (the pause card's reminder).</summary>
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
        if (_text != null) _text.Text = OptionsPanel.BindingsLine(Runtime.Settings.Keys);
    }
}
