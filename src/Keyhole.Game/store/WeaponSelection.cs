using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>The player's in-mission switch between the sword with its shield and the bow.</summary>
public sealed class WeaponSelection : Behaviour
{
    public UiToggle SwitchWeapon = null!;
    public SceneObject Sword = null!;
    public SceneObject Sheild = null!;
    public SceneObject Bow = null!;
    public SceneObject BowArrow = null!;

    public void Switch()
    {
        bool bow = SwitchWeapon.IsOn;
        Sword.Show(!bow);
        Sheild.Show(!bow);
        Bow.Show(bow);
    }
}
