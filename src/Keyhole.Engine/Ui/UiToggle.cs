namespace Keyhole.Engine;

/// <summary>An on/off switch: a click flips it. <see cref="Checkmark"/> is shown while it is on.</summary>
public sealed class UiToggle : UiControl
{
    private bool _isOn;

    public UiEvent<bool> ValueChanged = new();

    /// <summary>The object shown while on and hidden while off (optional).</summary>
    public SceneObject? Checkmark;

    /// <summary>On or off. Changing it shows or hides the checkmark and raises <see cref="ValueChanged"/>.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            _isOn = value;
            Checkmark?.Show(value);
            if (Object != null && !Object.Dormant) ValueChanged.Invoke(value);
        }
    }

    protected internal override void OnCreate() => Checkmark?.Show(_isOn);

    internal override void PointerUp(in PointerEvent e, bool over)
    {
        if (over && IsInteractable) IsOn = !IsOn;
    }
}
