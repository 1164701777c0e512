namespace Keyhole.Engine;

/// <summary>
/// A slider over its rectangle's width (or height when <see cref="Vertical"/>): pressing or dragging on it
/// sets the value from where the pointer is. The value stays within <see cref="Min"/>..<see cref="Max"/>.
/// <see cref="FillRect"/> stretches to the value and <see cref="HandleRect"/> sits at it.
/// </summary>
public sealed class UiSlider : UiControl
{
    private float _value;
    private float _min;
    private float _max = 1f;

    public UiEvent<float> ValueChanged = new();
    public bool WholeNumbers;
    public bool Vertical;
    public UiRect? FillRect;
    public UiRect? HandleRect;

    public float Min { get => _min; set { _min = value; Reclamp(); } }
    public float Max { get => _max; set { _max = value; Reclamp(); } }

    /// <summary>The value, clamped (and rounded with <see cref="WholeNumbers"/>). A change raises <see cref="ValueChanged"/>.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>Where the value lies between Min and Max, 0..1.</summary>
    public float NormalizedValue
    {
        get => _max > _min ? (_value - _min) / (_max - _min) : 0f;
        set => Value = _min + Math.Clamp(value, 0f, 1f) * (_max - _min);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    private void Set(float value, bool notify)
    {
        // While a scene file is being read the range may come after the value: keep it raw until creation.
        float v = Created ? Constrain(value) : value;
        if (v == _value) return;
        _value = v;
        UpdateVisuals();
        if (notify && Created) ValueChanged.Invoke(v);
    }

    private float Constrain(float value)
    {
        if (float.IsNaN(value)) value = _min;
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        value = Math.Clamp(value, lo, hi);
        if (WholeNumbers) value = MathF.Round(value);
        return value;
    }

    private void Reclamp()
    {
        if (Created) Set(_value, notify: true);
    }

    protected internal override void OnCreate()
    {
        _value = Constrain(_value);
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        float t = NormalizedValue;
        if (FillRect != null)
        {
            FillRect.AnchorMin = System.Numerics.Vector2.Zero;
            FillRect.AnchorMax = Vertical ? new(1f, t) : new(t, 1f);
        }
        if (HandleRect != null)
        {
            var a = Vertical ? new System.Numerics.Vector2(0.5f, t) : new System.Numerics.Vector2(t, 0.5f);
            HandleRect.AnchorMin = a;
            HandleRect.AnchorMax = a;
        }
    }

    internal override void PointerDown(in PointerEvent e, UiArea area) => Follow(e, area);
    internal override void PointerDrag(in PointerEvent e, UiArea area) => Follow(e, area);

    private void Follow(in PointerEvent e, UiArea area)
    {
        if (!IsInteractable) return;
        var f = area.FractionOf(e.Position);
        NormalizedValue = Vertical ? f.Y : f.X;
    }
}
