using System.Globalization;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Shows a slider's value beside it ("-12 dB"), rewritten only when the whole number shown changes.</summary>
public sealed class SliderValueLabel : Behaviour
{
    public UiSlider? Slider;
    /// <summary>What follows the number.</summary>
    public string Unit = " dB";

    private UiText? _text;
    private int _shown = int.MinValue;

    protected override void OnCreate() => _text = Find<UiText>();

    protected override void OnLateFrame()
    {
        if (Slider == null || _text == null) return;
        int value = (int)MathF.Round(Slider.Value);
        if (value == _shown) return;
        _shown = value;
        _text.Text = value.ToString(CultureInfo.InvariantCulture) + Unit;
    }
}
