using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Dresses the player in a mission with what the stores saved: the weapon equipped in the weapon store and
/// the model selected in the model store. Each list holds one object per store entry, in store order; the
/// saved entry is shown and the others hidden when the player is created. The selected model also paints
/// the player's suit: every shape in <see cref="Suit"/> takes that model's colour from <see cref="SuitColours"/>.
/// </summary>
public sealed class LoadoutDresser : Behaviour
{
    public SceneObject[] Weapons = [];
    public SceneObject[] Models = [];
    public MeshShape[] Suit = [];
    public Color[] SuitColours = [];

    /// <summary>The weapon entry shown, after the saved index was checked.</summary>
    public int WeaponShown { get; private set; } = -1;

    /// <summary>The model entry shown, after the saved index was checked.</summary>
    public int ModelShown { get; private set; } = -1;

    protected override void OnCreate()
    {
        WeaponShown = ShowOne(Weapons, PrefsKeys.EquipeItem, "weapon");
        ModelShown = ShowOne(Models, PrefsKeys.EquipedItem, "model");
        if (ModelShown >= 0 && ModelShown < SuitColours.Length)
            foreach (var shape in Suit) shape.Material.Color = SuitColours[ModelShown];
    }

    private int ShowOne(SceneObject[] entries, string key, string what)
    {
        if (entries.Length == 0) return -1;
        int saved = Runtime.Store.ReadInt(key);
        int index = saved;
        if (index < 0 || index >= entries.Length)
        {
            Log($"the saved {what} {saved} is not one of the player's {entries.Length}; the first is worn instead");
            index = 0;
        }
        for (int i = 0; i < entries.Length; i++)
            entries[i]?.Show(i == index);
        return index;
    }
}
