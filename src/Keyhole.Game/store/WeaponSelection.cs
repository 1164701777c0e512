using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>The player's in-mission switch between the sword with its shield and the bow.</summary>
public sealed class WeaponSelection : Behaviour
{
    [RequiredReference] public UiToggle SwitchWeapon = null!;
    [RequiredReference] public SceneObject Sword = null!;
    [RequiredReference] public SceneObject Sheild = null!;
    [RequiredReference] public SceneObject Bow = null!;
    [RequiredReference] public SceneObject BowArrow = null!;

    public void Switch()
    {
        bool bow = SwitchWeapon.IsOn;
        Sword.Show(!bow);
        Sheild.Show(!bow);
        Bow.Show(bow);
    }
}
