using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// A slider over its rectangle's width (or height when <see cref="Vertical"/>): pressing or dragging on it
/// sets the value from where the pointer is. The value stays within <see cref="Min"/>..<see cref="Max"/>.
/// <see cref="FillBar"/> stretches to the value and <see cref="Knob"/> sits at it.
/// </summary>
public sealed class UiSlider : UiControl
{
    private float _value;
    private float _min;
    private float _max = 1f;

    public UiEvent<float> ValueChanged = new();
    public bool WholeSteps;
    public bool Vertical;
    public UiRect? FillBar;
    public UiRect? Knob;

    public float Min { get => _min; set => ChangeRange(value, _max); }
    public float Max { get => _max; set => ChangeRange(_min, value); }

    /// <summary>The value, clamped (and rounded with <see cref="WholeSteps"/>). A change raises <see cref="ValueChanged"/>.</summary>
    public float Value
    {
        get => Loading ? _value : Constrain(_value);
        set => Set(value, notify: true);
    }

    /// <summary>Where the value lies between Min and Max, 0..1.</summary>
    public float Fraction
    {
        get => _max != _min ? Math.Clamp((Value - _min) / (_max - _min), 0f, 1f) : 0f;
        set => Value = _min + Math.Clamp(value, 0f, 1f) * (_max - _min);
    }

    public void SetValueQuietly(float value) => Set(value, notify: false);

    // While a scene file is being read its fields come in any order (the value before the range):
    // nothing is clamped or raised until the object is out of the loader's hands.
    private bool Loading => Object == null || Object.Dormant;

    private void Set(float value, bool notify)
    {
        float before = Value;
        _value = Loading ? value : Constrain(value);
        Changed(before, notify);
    }

    private void ChangeRange(float min, float max)
    {
        float before = Value;
        _min = min;
        _max = max;
        if (!Loading) _value = Constrain(_value);
        Changed(before, notify: true);
    }

    private void Changed(float before, bool notify)
    {
        if (Loading) return;
        float now = Value;
        if (now == before) return;
        UpdateVisuals();
        if (notify) ValueChanged.Invoke(now);
    }

    private float Constrain(float value)
    {
        if (float.IsNaN(value)) value = _min;
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        value = Math.Clamp(value, lo, hi);
        if (WholeSteps) value = MathF.Round(value);
        return value;
    }

    protected internal override void OnCreate()
    {
        _value = Constrain(_value);
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        float t = Fraction;
        if (FillBar != null)
        {
            FillBar.AnchorLow = Vector2.Zero;
            FillBar.AnchorHigh = Vertical ? new(1f, t) : new(t, 1f);
        }
        if (Knob != null)
        {
            var a = Vertical ? new Vector2(0.5f, t) : new Vector2(t, 0.5f);
            Knob.AnchorLow = a;
            Knob.AnchorHigh = a;
        }
    }

    internal override void PointerDown(in PointerEvent e, UiArea area) => Follow(e, area);
    internal override void PointerDrag(in PointerEvent e, UiArea area) => Follow(e, area);

    private void Follow(in PointerEvent e, UiArea area)
    {
        if (!IsInteractable) return;
        var f = area.FractionOf(e.Position);
        Fraction = Vertical ? f.Y : f.X;
    }
}
