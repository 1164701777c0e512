/*
 * Checks that the weapon store and the model store share one record of ownership and cash, and
 * that the saved picks decide what the player wears. Tests write integers into the host's Store,
 * add or place a scene, drive its components directly and then look at which objects are shown.
 * "EquipeItem" holds the weapon index and "EquipedItem" the model index, so the two keys differ by
 * a single letter and must not be swapped. The Player and Toggle scenes are built here as JSON,
 * while the mission test places the "mission/Player" prefab instead.
 */
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>What the two stores share (ownership, cash) and what the player wears in a mission.</summary>
public sealed class StoreLoadoutTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void BuyingAWeaponMarksTheModelWithTheSameIndexOwned(int index)
    {
        using var host = StoreFixtures.Host();
        host.Runtime.Store.WriteInt("Cash", 5000);
        host.Add(StoreFixtures.WeaponStore());
        host.Step();
        var weapons = host.Find("Store").Get<playerStoreManager>();
        // The store opens on item 0, so the number of Next presses equals the index reached: index
        // 3 takes three presses.
        for (int i = 0; i < index; i++) weapons.BtnController("Next");
        weapons.BtnController("Buy");
        weapons.YNButton("Yes");
        // Both store scenes have a root named "Store", so the first must be gone before Find can
        // give the second one's manager.
        LeaveScene(host);

        host.Add(StoreFixtures.ModelStore());
        var models = host.Find("Store").Get<StoreManager>();
        // No model is bought in this test, so Select can be offered here just because the weapon
        // with this index was bought.
        for (int i = 0; i < index; i++) models.Next();
        Assert.False(host.Shown("BuyModel"));
        Assert.True(host.Shown("SelectModel"));
    }

    [Fact]
    public void BuyingAModelMarksTheWeaponWithTheSameIndexOwned()
    {
        using var host = StoreFixtures.Host();
        // The 400 must cover the price of model 1 in the fixture, or Yes would buy nothing and the
        // weapon would still show Buy.
        host.Runtime.Store.WriteInt("Cash", 400);
        host.Add(StoreFixtures.ModelStore());
        var models = host.Find("Store").Get<StoreManager>();
        models.Next();
        models.Buy();
        models.Yes();
        LeaveScene(host);

        host.Add(StoreFixtures.WeaponStore());
        host.Step();
        var weapons = host.Find("Store").Get<playerStoreManager>();
        weapons.BtnController("Next");
        Assert.False(host.Shown("Buy"));
        Assert.True(host.Shown("Select"));
        Assert.False(host.Shown("Tags/Tag1"));
    }

    /// <summary>
    /// Clears the world but keeps the host, so the values in its Store carry over to the next
    /// scene. ToArray takes a snapshot of the roots, because destroying them while walking the live
    /// collection could break the loop. The step lets the removal take effect before another scene
    /// is added.
    /// </summary>
    private static void LeaveScene(HeadlessHost host)
    {
        foreach (var root in host.World.Roots.ToArray()) root.Destroy();
        host.Step();
    }

    /// <summary>
    /// Has three weapons and three models, so valid indexes run from 0 to 2. Rifle starts hidden
    /// and its neighbours start shown, so picking weapon 1 passes only if the dresser both shows
    /// the pick and hides the rest.
    /// </summary>
    private static readonly string Player = JsonOut.Scene(
        new Obj("Player")
        {
            Components =
            {
                new Comp<LoadoutDresser>
                {
                    [nameof(LoadoutDresser.Weapons)] = new object?[] { Ref.At("./Hand/Pistol"), Ref.At("./Hand/Rifle"), Ref.At("./Hand/Shotgun") },
                    [nameof(LoadoutDresser.Models)] = new object?[] { Ref.At("./Body/Agent"), Ref.At("./Body/Scout"), Ref.At("./Body/Heavy") },
                },
            },
            Children =
            {
                new Obj("Hand")
                {
                    Children =
                    {
                        new Obj("Pistol"),
                        new Obj("Rifle") { Shown = false },
                        new Obj("Shotgun"),
                    },
                },
                new Obj("Body") { Children = { new Obj("Agent"), new Obj("Scout"), new Obj("Heavy") } },
            },
        });

    /// <summary>
    /// A null leaves the key unwritten, which covers a new save and expects entry 0 of each list.
    /// The other rows use different numbers for the two keys: weapon 1 with model 2 must give Rifle
    /// and Heavy, and a mix-up of the keys would give Shotgun and Scout.
    /// </summary>
    [Theory]
    [InlineData(null, null, "Pistol", "Agent")]
    [InlineData(1, 2, "Rifle", "Heavy")]
    [InlineData(2, 1, "Shotgun", "Scout")]
    public void ThePlayerWearsTheEquippedWeaponAndTheSelectedModel(int? weapon, int? model, string hand, string body)
    {
        using var host = StoreFixtures.Host();
        if (weapon.HasValue) host.Runtime.Store.WriteInt("EquipeItem", weapon.Value);
        if (model.HasValue) host.Runtime.Store.WriteInt("EquipedItem", model.Value);
        // No step follows, so the dresser must have applied the picks by the time Add returns.
        host.Add(Player);
        AssertOnlyShown(host, "Player/Hand", hand);
        AssertOnlyShown(host, "Player/Body", body);
        Assert.DoesNotContain(host.Log.Lines, l => l.Contains("is not one of", StringComparison.Ordinal));
    }

    [Fact]
    public void ASavedIndexBeyondThePlayersEntriesFallsBackToTheFirstWithOneLine()
    {
        using var host = StoreFixtures.Host();
        // With three entries, 4 lies past the end and -1 before the start, so both bounds are
        // tried, and each must end on index 0.
        host.Runtime.Store.WriteInt("EquipeItem", 4);
        host.Runtime.Store.WriteInt("EquipedItem", -1);
        host.Add(Player);
        AssertOnlyShown(host, "Player/Hand", "Pistol");
        AssertOnlyShown(host, "Player/Body", "Agent");
        // Assert.Single fails on no match as well as on two, so the fallback must be logged
        // exactly once.
        Assert.Single(host.Log.Lines, l => l.Contains("saved weapon 4", StringComparison.Ordinal));
        Assert.Single(host.Log.Lines, l => l.Contains("saved model -1", StringComparison.Ordinal));
    }

    /// <summary>
    /// The prefab has more entries than the small scene above: weapon 4 is valid here and must be
    /// worn, where the three-entry player falls back to the first.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0, 0)]
    [InlineData(1, 2, 1, 2)]
    [InlineData(4, 3, 4, 3)]
    public void TheMissionPlayerWearsTheStoresPicks(int? weapon, int? model, int weaponShown, int modelShown)
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        using var host = new HeadlessHost(new RuntimeOptions { Registry = registry });
        if (weapon.HasValue) host.Runtime.Store.WriteInt("EquipeItem", weapon.Value);
        if (model.HasValue) host.Runtime.Store.WriteInt("EquipedItem", model.Value);
        var player = host.Runtime.Scenes.Place("mission/Player");
        const string loadout = "Figure/Body/Loadout";
        AssertOnlyShown(host, $"{player.Name}/{loadout}/Slung", $"Weapon {weaponShown}");
        AssertOnlyShown(host, $"{player.Name}/{loadout}/Outfits", $"Outfit {modelShown}");
        var dresser = player.FindPath(loadout)!.Get<LoadoutDresser>();
        var torso = player.FindPath("Figure/Body/Torso")!.Get<MeshShape>();
        var sleeve = player.FindPath("Figure/LeftArm/Upper")!.Get<MeshShape>();
        Assert.Equal(dresser.SuitColours[modelShown], torso.Material.Color);
        Assert.Equal(dresser.SuitColours[modelShown], sleeve.Material.Color);
        // Compares with a colour that was not picked, index 1 when model 0 is worn and index 0
        // otherwise. Without this the two checks above would also pass if the suit colours were
        // the same.
        Assert.NotEqual(dresser.SuitColours[modelShown == 0 ? 1 : 0], torso.Material.Color);
    }

    /// <summary>
    /// Tests each child both ways, so a hidden pick fails just as a visible neighbour does, and the
    /// message names the child at fault.
    /// </summary>
    private static void AssertOnlyShown(HeadlessHost host, string parent, string shown)
    {
        var p = host.Find(parent);
        for (int i = 0; i < p.ChildCount; i++)
            Assert.True(p.Child(i).Shown == (p.Child(i).Name == shown), $"{p.Child(i).Path} shown={p.Child(i).Shown}");
    }

    /// <summary>
    /// The toggle's ValueChanged is bound to the Switch method of WeaponSelection on the other
    /// root. Bow starts hidden, which matches a toggle that is off.
    /// </summary>
    private static readonly string Toggle = JsonOut.Scene(
        new Obj("Switch")
        {
            Components =
            {
                new Comp<UiToggle>
                {
                    [nameof(UiToggle.ValueChanged)] = new object?[] { new Bind(Ref.At("/Weapons"), typeof(WeaponSelection), "Switch") },
                },
            },
        },
        new Obj("Weapons")
        {
            Components =
            {
                new Comp<WeaponSelection>
                {
                    [nameof(WeaponSelection.SwitchWeapon)] = Ref.At("/Switch"),
                    [nameof(WeaponSelection.Sword)] = Ref.At("./Sword"),
                    [nameof(WeaponSelection.Sheild)] = Ref.At("./Shield"),
                    [nameof(WeaponSelection.Bow)] = Ref.At("./Bow"),
                    [nameof(WeaponSelection.BowArrow)] = Ref.At("./Arrow"),
                },
            },
            Children =
            {
                new Obj("Sword"),
                new Obj("Shield"),
                new Obj("Bow") { Shown = false },
                new Obj("Arrow"),
            },
        });

    [Fact]
    public void TheWeaponSwitchSwapsSwordAndShieldForTheBowAndBack()
    {
        using var host = StoreFixtures.Host();
        host.Add(Toggle);
        host.Step();
        var toggle = host.Find("Switch").Get<UiToggle>();
        // Setting IsOn from code must raise ValueChanged, since nothing else here calls Switch.
        toggle.IsOn = true;
        Assert.True(host.Shown("Weapons/Bow"));
        Assert.False(host.Shown("Weapons/Sword") || host.Shown("Weapons/Shield"));
        toggle.IsOn = false;
        Assert.False(host.Shown("Weapons/Bow"));
        Assert.True(host.Shown("Weapons/Sword") && host.Shown("Weapons/Shield"));
        // Arrow is wired up as BowArrow, yet it is expected to be shown once the sword and shield
        // are back.
        Assert.True(host.Shown("Weapons/Arrow"));
    }
}
