/*
 * Drives the weapon store in a headless host and checks its opening, paging, buying, equipping and
 * click sound. Open seeds the saved numbers, adds the store and steps one frame; a test then calls
 * BtnController, YNButton or OKButton directly and reads back visibility, labels and saved values.
 * Ownership is saved per weapon as BuyItem_ plus its index, money as Cash, and the equipped weapon
 * as both EquipeItem and CurrentItem. Apart from the exact-cash purchase, results are read with no
 * further step, so the store has to refresh its display inside the call.
 */
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public sealed class WeaponStoreTests
{
    /// <summary>
    /// The saved values go in before the store is added, so they are there when it first reads
    /// them, and the step gives it a frame before the test looks. The caller owns the returned host
    /// and disposes it.
    /// </summary>
    private static HeadlessHost Open(Action<SaveStore>? saved = null, string[]? prices = null, int arrayIndex = 0, int itemPrice = 0)
    {
        var host = StoreFixtures.Host();
        saved?.Invoke(host.Runtime.Store);
        host.Add(StoreFixtures.WeaponStore(prices, arrayIndex, itemPrice));
        host.Step();
        return host;
    }

    private static playerStoreManager Store(HeadlessHost host) => host.Find("Store").Get<playerStoreManager>();

    [Fact]
    public void AnEmptyStoreOpensOnTheFirstWeaponOwnedAndEquipped()
    {
        using var host = Open();
        Assert.Equal("0", host.Label("Cash"));
        // Nothing was seeded, so this 1 was written by opening the store: the first weapon is
        // given to a new player.
        Assert.Equal(1, host.Runtime.Store.ReadInt("BuyItem_0"));
        Assert.True(host.Shown("Selected"));
        Assert.False(host.Shown("Select"));
        Assert.False(host.Shown("Buy"));
        Assert.False(host.Shown("Prev"));
        Assert.True(host.Shown("Next"));
        Assert.False(host.Shown("Video"));
        Assert.True(host.Shown("Cards/Card0") && host.Shown("Models/Model0"));
        for (int i = 1; i < 5; i++) Assert.False(host.Shown($"Cards/Card{i}") || host.Shown($"Models/Model{i}"));
        Assert.Equal(new[] { 1f, 2f, 3f }, new[] { Bar(host, "First"), Bar(host, "Second"), Bar(host, "Third") });
        Assert.Equal(1f, host.Runtime.Clock.Scale);
    }

    [Fact]
    public void TheOpeningCashLabelIsTheBareStoredNumber()
    {
        // Until a purchase the label is the number alone; after one it is rewritten with a sign in
        // front, as the "$ 0" in the exact-cash test shows.
        using var host = Open(s => s.WriteInt("Cash", 2750));
        Assert.Equal("2750", host.Label("Cash"));
    }

    private static float Bar(HeadlessHost host, string path) => host.Find(path).Get<UiSlider>().Value;

    [Fact]
    public void PagingStopsAtBothEndsAndHidesTheButtonThatWouldGoFurther()
    {
        using var host = Open();
        var store = Store(host);
        // Five weapons have indexes 0 to 4, so the first four presses reach 4 and the last two
        // have to be ignored, neither passing the end nor wrapping to 0.
        for (int i = 0; i < 6; i++) store.BtnController("Next");
        Assert.Equal(4, store.arrayIndex);
        Assert.False(host.Shown("Next"));
        Assert.True(host.Shown("Prev"));
        Assert.True(host.Shown("Cards/Card4") && host.Shown("Models/Model4"));
        Assert.False(host.Shown("Cards/Card3"));
        Assert.Equal(41f, Bar(host, "First"));
        Assert.Equal(43f, Bar(host, "Third"));

        for (int i = 0; i < 6; i++) store.BtnController("Previous");
        Assert.Equal(0, store.arrayIndex);
        Assert.False(host.Shown("Prev"));
        Assert.True(host.Shown("Next"));
        Assert.True(host.Shown("Cards/Card0"));
        Assert.False(host.Shown("Cards/Card1"));
    }

    [Fact]
    public void PagingToAWeaponForSaleShowsItsPriceAndTheBuyButton()
    {
        using var host = Open();
        var store = Store(host);
        store.BtnController("Next");
        // Open passed a price of 0, so the 300 was set by paging to weapon 1.
        Assert.Equal(300, store.ItemPrice);
        Assert.True(host.Shown("Buy"));
        Assert.True(host.Shown("Tags/Tag1"));
        Assert.True(host.Find("Prices/Price1").Get<UiText>().Enabled);
        Assert.False(host.Shown("Select") || host.Shown("Selected"));
    }

    /// <summary>
    /// Two pages lead to weapon 2, which costs 500. Cash of 400 is short, 500 is just enough and
    /// 501 is over, which pins the comparison to cash &gt;= price.
    /// </summary>
    [Theory]
    [InlineData(400, false)]
    [InlineData(500, true)]
    [InlineData(501, true)]
    public void BuyAsksForConfirmationOnlyWithEnoughCash(int cash, bool enough)
    {
        using var host = Open(s => s.WriteInt("Cash", cash));
        var store = Store(host);
        store.BtnController("Next");
        store.BtnController("Next");
        store.BtnController("Buy");
        Assert.Equal(enough, host.Shown("Confirm"));
        Assert.Equal(!enough, host.Shown("NEC"));
        Assert.Equal(enough, store.confirmation);
        // OK is pressed in both cases: it has to close the not-enough-cash notice where it is open
        // and leave it closed where it is not.
        store.OKButton();
        Assert.False(host.Shown("NEC"));
    }

    [Fact]
    public void BuyingAtExactlyTheCashLeavesNothingAndOwnsTheWeapon()
    {
        using var host = Open(s => s.WriteInt("Cash", 500));
        var store = Store(host);
        store.BtnController("Next");
        store.BtnController("Next");
        store.BtnController("Buy");
        store.YNButton("Yes");
        // A frame runs before the checks, so they see the state that lasts after the purchase and
        // not just the moment of the press.
        host.Step();

        var saved = host.Runtime.Store;
        Assert.Equal(0, saved.ReadInt("Cash"));
        Assert.Equal(1, saved.ReadInt("BuyItem_2"));
        Assert.Equal("$ 0", host.Label("Cash"));
        Assert.False(host.Shown("Confirm"));
        Assert.False(host.Shown("Buy"));
        // Buying does not equip: the weapon is now owned, so the store offers Select, and Selected
        // stays hidden until Equipe is pressed.
        Assert.True(host.Shown("Select"));
        Assert.False(host.Shown("Selected"));
        Assert.False(host.Find("Prices/Price2").Get<UiText>().Enabled);
        Assert.False(host.Shown("Tags/Tag2"));
    }

    [Fact]
    public void YesAfterNotEnoughCashBuysNothingAndClosesTheDialog()
    {
        using var host = Open(s => s.WriteInt("Cash", 100));
        var store = Store(host);
        store.BtnController("Next");
        store.BtnController("Buy");
        // With 100 cash against a price of 300 the store did not open this dialog, so the test
        // forces it open. Yes must therefore go by whether a purchase was approved, not by whether
        // the dialog can be seen.
        store.ConfirmBuy.Show(true);
        store.YNButton("Yes");
        Assert.Equal(0, host.Runtime.Store.ReadInt("BuyItem_1"));
        Assert.Equal(100, host.Runtime.Store.ReadInt("Cash"));
        Assert.Equal("100", host.Label("Cash"));
        Assert.False(host.Shown("Confirm"));
    }

    [Fact]
    public void NoClosesTheConfirmationWithoutBuying()
    {
        using var host = Open(s => s.WriteInt("Cash", 1000));
        var store = Store(host);
        store.BtnController("Next");
        store.BtnController("Buy");
        store.YNButton("No");
        Assert.False(host.Shown("Confirm"));
        Assert.Equal(0, host.Runtime.Store.ReadInt("BuyItem_1"));
        Assert.Equal(1000, host.Runtime.Store.ReadInt("Cash"));
    }

    [Fact]
    public void EquippingAnOwnedWeaponStoresItsIndexTwiceAndMarksItWhenPagedBackTo()
    {
        using var host = Open(s => { s.WriteInt("BuyItem_3", 1); s.WriteInt("Cash", 50); });
        var store = Store(host);
        for (int i = 0; i < 3; i++) store.BtnController("Next");
        Assert.True(host.Shown("Select"));
        Assert.False(host.Shown("Selected"));
        Assert.False(host.Shown("Buy"));
        store.BtnController("Equipe");
        Assert.Equal(3, host.Runtime.Store.ReadInt("EquipeItem"));
        Assert.Equal(3, host.Runtime.Store.ReadInt("CurrentItem"));
        Assert.True(host.Shown("Selected"));

        store.BtnController("Previous");
        // Weapon 2 is not owned, so paging from 3 to 2 brings back Buy; two more pages reach
        // weapon 0, owned since opening but no longer equipped, which gives Select.
        Assert.True(host.Shown("Buy"));
        Assert.False(host.Shown("Selected"));
        store.BtnController("Previous");
        store.BtnController("Previous");
        Assert.True(host.Shown("Select"));
        Assert.False(host.Shown("Selected"));
        for (int i = 0; i < 3; i++) store.BtnController("Next");
        Assert.True(host.Shown("Selected"));
        Assert.False(host.Shown("Select"));
    }

    [Fact]
    public void EquippingAWeaponNotOwnedStoresNothing()
    {
        using var host = Open();
        var store = Store(host);
        store.BtnController("Next");
        store.BtnController("Equipe");
        // Has is used because ReadInt gives 0 for a missing key as well as for a stored 0. It also
        // shows that opening saves no equipped index, although weapon 0 is displayed as Selected.
        Assert.False(host.Runtime.Store.Has("EquipeItem"));
        Assert.False(host.Runtime.Store.Has("CurrentItem"));
    }

    [Fact]
    public void OpeningOnAnOwnedWeaponThatIsNotEquippedOffersToEquipIt()
    {
        // Weapon 2 is owned but no equipped index is saved, so weapon 0 still counts as equipped.
        // Index 2 is in the middle, hence both paging buttons.
        using var host = Open(s => s.WriteInt("BuyItem_2", 1), arrayIndex: 2);
        Assert.True(host.Shown("Select"));
        Assert.False(host.Shown("Selected"));
        Assert.False(host.Shown("Buy"));
        Assert.True(host.Shown("Prev") && host.Shown("Next"));
    }

    [Fact]
    public void OpeningOnAWeaponForSaleKeepsTheScenesPrice()
    {
        // The 900 comes from the scene and has to survive opening, since prices are otherwise set
        // by paging. Cash of 999 covers it, so Buy reaches the confirmation.
        using var host = Open(s => s.WriteInt("Cash", 999), arrayIndex: 4, itemPrice: 900);
        var store = Store(host);
        Assert.True(host.Shown("Buy"));
        Assert.False(host.Shown("Next"));
        store.BtnController("Buy");
        Assert.True(host.Shown("Confirm"));
        Assert.Equal(900, store.ItemPrice);
    }

    [Theory]
    [InlineData("Back", "MainMenu")]
    [InlineData("Proceed", "LevelSelection")]
    [InlineData("next", null)]
    [InlineData("Equip", null)]
    public void BackAndProceedLoadTheirScenesAndOtherNamesChangeNothing(string button, string? scene)
    {
        using var host = Open();
        var store = Store(host);
        // Hiding the button by hand makes the later check meaningful: it is shown again only if
        // BtnController refreshes the display, which it has to do even for a name it does not
        // know. "next" and "Equip" are near misses of "Next" and "Equipe", so names must match
        // exactly.
        store.next_button.Show(false);
        store.BtnController(button);
        Assert.Equal(scene, host.Runtime.Scenes.PendingName);
        Assert.Equal(0, store.arrayIndex);
        Assert.True(host.Shown("Next"));
        Assert.True(host.Shown("Selected"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(null, false)]
    public void EveryButtonClicksOnlyWhenSoundIsStoredAsOne(int? sound, bool clicks)
    {
        using var host = Open(s => { if (sound.HasValue) s.WriteInt("Sound", sound.Value); });
        var store = Store(host);
        var click = host.Find("Click").Get<SoundSource>();
        // The order matters: Previous undoes Next, so Buy, Equipe and Yes are pressed on weapon 0,
        // already owned and with no cash. The click thus may not depend on a purchase going
        // through. Back comes last because it asks for another scene.
        var presses = new Action[]
        {
            () => store.BtnController("Next"), () => store.BtnController("Previous"), () => store.BtnController("Buy"),
            () => store.BtnController("Equipe"), () => store.YNButton("No"), () => store.YNButton("Yes"), store.OKButton,
            () => store.BtnController("Back"),
        };
        foreach (var press in presses)
        {
            // Without the stop, a click still playing from the previous press would pass for this
            // one.
            click.Stop();
            press();
            Assert.Equal(clicks, click.IsPlaying);
        }
    }

    /// <summary>
    /// These labels include a separator, a currency sign, a minus sign and a number above the int
    /// limit of 2147483647. Cash of 5000 would cover 1,500 or $500, so lack of money cannot be what
    /// stops the sale.
    /// </summary>
    [Theory]
    [InlineData("1,500")]
    [InlineData("$500")]
    [InlineData("")]
    [InlineData("-5")]
    [InlineData("99999999999")]
    public void AWeaponWhosePriceIsNotPlainDigitsCannotBeBought(string label)
    {
        // The clone keeps the changed label out of the array the fixture hands out.
        var prices = (string[])StoreFixtures.WeaponPrices.Clone();
        prices[1] = label;
        using var host = Open(s => s.WriteInt("Cash", 5000), prices);
        var store = Store(host);
        store.BtnController("Next");
        Assert.False(host.Shown("Buy"));
        Assert.True(host.Shown("Tags/Tag1"));
        store.BtnController("Buy");
        store.YNButton("Yes");
        Assert.False(host.Shown("Confirm") || host.Shown("NEC"));
        Assert.Equal(0, host.Runtime.Store.ReadInt("BuyItem_1"));
        Assert.Equal(5000, host.Runtime.Store.ReadInt("Cash"));

        // This visits weapon 1 a second time; a single matching log line means the warning is not
        // repeated on each visit.
        store.BtnController("Previous");
        store.BtnController("Next");
        Assert.Single(host.Log.Lines, l => l.Contains("weapon 1 cannot be bought", StringComparison.Ordinal));

        // Weapon 2 still sells at 500, so one unreadable price does not block its neighbours.
        store.BtnController("Next");
        Assert.True(host.Shown("Buy"));
        store.BtnController("Buy");
        Assert.True(host.Shown("Confirm"));
        Assert.Equal(500, store.ItemPrice);
    }
}
