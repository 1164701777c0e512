/*
 * Drives the store screen's StoreManager in a headless host and checks what it shows, saves and
 * plays. Tests build the scene through Open, which can write cash and ownership before the
 * StoreManager exists, then call its button methods or a button's Clicked event and read back
 * labels, visibility and saved values. arrayIndex picks the model on show, from 0 to 4; the prices
 * seen here are 0, 400 and 700 for the first three and 1500 for the last. The bars, the camera and
 * the rewarded video move on only when a test steps the host.
 */
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public sealed class ModelStoreTests
{
    /// <summary>
    /// Runs saved before the scene is added, so that the amounts it writes are already there when
    /// the StoreManager opens. The caller owns the returned host and disposes it.
    /// </summary>
    private static HeadlessHost Open(Action<SaveStore>? saved = null, int arrayIndex = 0, float frameDuration = 1f / 60f)
    {
        var host = StoreFixtures.Host(frameDuration: frameDuration);
        saved?.Invoke(host.Runtime.Store);
        host.Add(StoreFixtures.ModelStore(arrayIndex));
        return host;
    }

    private static StoreManager Store(HeadlessHost host) => host.Find("Store").Get<StoreManager>();

    [Fact]
    public void OpeningShowsCashAndPriceOwnsModelZeroAndHidesPlay()
    {
        // No frame is stepped: opening alone must fill the labels and set the buttons. It also
        // makes model 0 owned, so BuyItem_0 reads 1 although nothing was bought.
        using var host = Open(s => s.WriteInt("Cash", 1200));
        Assert.Equal("1200", host.Label("Cash"));
        Assert.Equal("0", host.Label("Price"));
        Assert.Equal(1, host.Runtime.Store.ReadInt("BuyItem_0"));
        Assert.False(host.Shown("PlayButton"));
        Assert.False(host.Shown("BuyModel"));
        Assert.True(host.Shown("SelectModel"));
        Assert.False(host.Shown("PrevModel"));
        Assert.True(host.Shown("NextModel"));
        Assert.Equal(1f, host.Runtime.Clock.Scale);
    }

    [Fact]
    public void OpeningOnAModelForSaleLeavesTheButtonsAsTheSceneHasThem()
    {
        // Index 4 is the last model, hence no NextModel. SelectModel stays visible beside BuyModel
        // because opening does not hide it for an unowned model, while paging onto one does.
        using var host = Open(arrayIndex: 4);
        Assert.Equal("1500", host.Label("Price"));
        Assert.True(host.Shown("BuyModel"));
        Assert.True(host.Shown("SelectModel"));
        Assert.False(host.Shown("NextModel"));
        Assert.True(host.Shown("PrevModel"));
    }

    [Fact]
    public void PagingStopsAtBothEndsAndLogsEachNext()
    {
        using var host = Open();
        var store = Store(host);
        // Four calls reach index 4 and the last two must leave it there. The log still counts six,
        // so a Next that cannot move is logged too.
        for (int i = 0; i < 6; i++) store.Next();
        Assert.Equal(4, store.arrayIndex);
        Assert.Equal("1500", host.Label("Price"));
        Assert.False(host.Shown("NextModel"));
        Assert.True(host.Shown("PrevModel"));
        Assert.Equal(6, host.Log.Count("Next"));
        // Two calls more than needed again, to show that the index stops at 0 and does not go
        // negative.
        for (int i = 0; i < 6; i++) store.Previous();
        Assert.Equal(0, store.arrayIndex);
        Assert.False(host.Shown("PrevModel"));
        Assert.True(host.Shown("NextModel"));
    }

    [Fact]
    public void PagingToAModelForSaleOffersOnlyBuy()
    {
        using var host = Open();
        var store = Store(host);
        // Selecting the owned model 0 first brings up SelectedModel and PlayButton, so the last
        // assertion shows that Next hides them rather than that they never appeared.
        store.Select();
        store.Next();
        Assert.Equal("400", host.Label("Price"));
        Assert.True(host.Shown("BuyModel"));
        Assert.False(host.Shown("SelectModel") || host.Shown("SelectedModel") || host.Shown("PlayButton"));
    }

    /// <summary>
    /// Model 2 costs 700, so 699 is one short and opens NEC, while 700 opens Confirm: cash equal to
    /// the price is enough.
    /// </summary>
    [Theory]
    [InlineData(699, false)]
    [InlineData(700, true)]
    public void BuyConfirmsOnlyWithEnoughCash(int cash, bool enough)
    {
        using var host = Open(s => s.WriteInt("Cash", cash));
        var store = Store(host);
        store.Next();
        store.Next();
        store.Buy();
        Assert.Equal(enough, host.Shown("Confirm"));
        Assert.Equal(!enough, host.Shown("NEC"));
        // Buy only opens a dialog. Ownership and cash must be unchanged even when the cash
        // suffices, since the purchase itself happens in Yes.
        Assert.Equal(0, host.Runtime.Store.ReadInt("BuyItem_2"));
        Assert.Equal(cash, host.Runtime.Store.ReadInt("Cash"));
    }

    [Fact]
    public void AModelPricedExactlyTheCashCanBeBoughtAndLeavesNothing()
    {
        using var host = Open(s => s.WriteInt("Cash", 700));
        var store = Store(host);
        store.Next();
        store.Next();
        store.Buy();
        store.Yes();
        // 700 - 700 leaves 0. The price label goes on showing 700 after the purchase, and buying
        // does not select: SelectModel is offered and SelectedModel stays hidden.
        Assert.Equal(0, host.Runtime.Store.ReadInt("Cash"));
        Assert.Equal(1, host.Runtime.Store.ReadInt("BuyItem_2"));
        Assert.Equal("0", host.Label("Cash"));
        Assert.Equal("700", host.Label("Price"));
        Assert.False(host.Shown("Confirm") || host.Shown("BuyModel") || host.Shown("SelectedModel"));
        Assert.True(host.Shown("SelectModel"));
    }

    [Fact]
    public void NoAndOkCloseTheirDialogsAndStoreNothing()
    {
        // 450 lies between the two prices, so one amount reaches both dialogs: model 1 at 400
        // opens Confirm and model 2 at 700 opens NEC.
        using var host = Open(s => s.WriteInt("Cash", 450));
        var store = Store(host);
        store.Next();
        store.Buy();
        store.No();
        Assert.False(host.Shown("Confirm"));
        store.Next();
        store.Buy();
        Assert.True(host.Shown("NEC"));
        store.OKButton();
        Assert.False(host.Shown("NEC"));
        Assert.Equal(450, host.Runtime.Store.ReadInt("Cash"));
        Assert.Equal(0, host.Runtime.Store.ReadInt("BuyItem_1"));
    }

    [Fact]
    public void SelectingAnOwnedModelStoresItAndShowsPlayUntilAnotherOwnedModelIsOnShow()
    {
        // Models 2 and 3 are owned from the start, so the test can page between two owned models
        // without a purchase.
        using var host = Open(s => { s.WriteInt("BuyItem_2", 1); s.WriteInt("BuyItem_3", 1); });
        var store = Store(host);
        for (int i = 0; i < 3; i++) store.Next();
        store.Select();
        Assert.Equal(3, host.Runtime.Store.ReadInt("EquipedItem"));
        Assert.True(host.Shown("PlayButton"));
        Assert.True(host.Shown("SelectedModel"));
        Assert.False(host.Shown("SelectModel") || host.Shown("BuyModel"));

        // Model 2 is owned but not the one selected, so the marker and PlayButton go and
        // SelectModel comes back.
        store.Previous();
        Assert.False(host.Shown("SelectedModel"));
        Assert.False(host.Shown("PlayButton"));
        Assert.True(host.Shown("SelectModel"));
        Assert.False(host.Shown("BuyModel"));
    }

    [Fact]
    public void PagingOntoTheSelectedModelLeavesItsMarkerAndPlayAsTheyWere()
    {
        using var host = Open(s => { s.WriteInt("BuyItem_2", 1); s.WriteInt("BuyItem_3", 1); s.WriteInt("EquipedItem", 3); }, arrayIndex: 2);
        var store = Store(host);
        // Both objects are shown by hand, because the store opened on model 2 while model 3 is the
        // saved selection. Next must then leave them alone.
        host.Find("SelectedModel").Show(true);
        host.Find("PlayButton").Show(true);
        store.Next();
        Assert.True(host.Shown("SelectedModel"));
        Assert.True(host.Shown("PlayButton"));
        // The reverse case: with PlayButton hidden, going to model 2 and back to 3 must not bring
        // it up. Paging onto the selected model neither shows nor hides it; Select is what shows
        // it.
        host.Find("PlayButton").Show(false);
        store.Previous();
        store.Next();
        Assert.False(host.Shown("PlayButton"));
    }

    [Fact]
    public void SelectingAModelForSaleStoresNothingAndShowsNoPlay()
    {
        using var host = Open();
        var store = Store(host);
        // Model 1 is not owned. Select still shows the SelectedModel marker, so the marker alone
        // does not prove that a selection was saved; the missing EquipedItem key does.
        store.Next();
        store.Select();
        Assert.False(host.Runtime.Store.Has("EquipedItem"));
        Assert.False(host.Shown("PlayButton"));
        Assert.True(host.Shown("SelectedModel"));
    }

    [Fact]
    public void TheRewardGrantsAThousandShowsItAndHidesTheVideoButton()
    {
        using var host = Open(s => s.WriteInt("Cash", 250));
        var store = Store(host);
        // Set by hand to put the store in its waiting state, so that the later assertion shows
        // adReward clearing the flag.
        store.isVideo = true;
        store.adReward();
        Assert.Equal(1250, host.Runtime.Store.ReadInt("Cash"));
        Assert.Equal("1250", host.Label("Cash"));
        Assert.False(host.Shown("Video"));
        Assert.False(store.isVideo);
        // No frames run after this call, so it shows only that WatchVideo grants nothing by
        // itself.
        store.WatchVideo();
        Assert.Equal(1250, host.Runtime.Store.ReadInt("Cash"));
    }

    /// <summary>
    /// The reward is 1000. 2147483000 + 1000 would be 353 past the int maximum and wrap negative,
    /// so it is held at 2147483647; 2147482647 lands exactly on the maximum. A negative balance is
    /// added to as it stands: -500 + 1000 = 500.
    /// </summary>
    [Theory]
    [InlineData(2147483000, 2147483647)]   // the reward would pass the largest amount: it stops there
    [InlineData(2147482647, 2147483647)]
    [InlineData(2147483647, 2147483647)]
    [InlineData(-500, 500)]
    public void TheRewardNeverWrapsTheCashRoundToANegativeAmount(int before, int after)
    {
        using var host = Open(s => s.WriteInt("Cash", before));
        Store(host).adReward();
        Assert.Equal(after, host.Runtime.Store.ReadInt("Cash"));
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), host.Label("Cash"));
    }

    [Fact]
    public void TheVideoButtonRewardsOnlyWhenTheVideoHasBeenWatched()
    {
        using var host = Open(s => s.WriteInt("Cash", 30));
        // The cast gives access to the recorded calls and to RewardedVideoShown.
        var adverts = (AdvertStandIn)host.Runtime.Adverts;
        var button = host.Find("Video").Get<UiButton>();
        button.Clicked.Invoke();
        // A second press while the video runs must not ask for another, hence the single "rewarded
        // video" call below.
        button.Clicked.Invoke();
        Assert.True(adverts.RewardedVideoShown);
        Assert.Single(adverts.Calls, c => c == "rewarded video");
        Assert.Equal(30, host.Runtime.Store.ReadInt("Cash"));
        Assert.True(host.Shown("Video"));

        // Stops 0.3 s before the video ends, with nothing granted yet. The next 0.5 s carries the
        // clock 0.2 s past the end, where the reward must have arrived.
        host.RunSeconds(AdvertStandIn.RewardedVideoSeconds - 0.3f);
        Assert.Equal(30, host.Runtime.Store.ReadInt("Cash"));
        host.RunSeconds(0.5f);
        Assert.Equal(1030, host.Runtime.Store.ReadInt("Cash"));
        Assert.Equal("1030", host.Label("Cash"));
        Assert.False(host.Shown("Video"));
        // Extra time after the reward would reveal a second grant.
        host.RunSeconds(5f);
        Assert.Equal(1030, host.Runtime.Store.ReadInt("Cash"));
    }

    [Fact]
    public void ASkippedVideoGrantsNothingAndTheButtonStaysForAnotherGo()
    {
        using var host = Open(s => s.WriteInt("Cash", 30));
        host.Find("Video").Get<UiButton>().Clicked.Invoke();
        host.RunSeconds(1f);
        // Ends the video early. The five seconds that follow give a late reward time to show up if
        // the skip had not cancelled it.
        host.Runtime.Adverts.Close();
        host.RunSeconds(5f);
        Assert.Equal(30, host.Runtime.Store.ReadInt("Cash"));
        Assert.True(host.Shown("Video"));
    }

    [Fact]
    public void AVideoFinishedAfterTheStoreWasLeftGrantsNothing()
    {
        using var host = Open();
        host.Find("Video").Get<UiButton>().Clicked.Invoke();
        // ToArray takes a copy, so destroying roots cannot disturb the collection being
        // enumerated.
        foreach (var root in host.World.Roots.ToArray()) root.Destroy();
        host.Step();
        // The advert keeps running after the store is gone, so its end must find no store to pay:
        // cash stays at 0.
        host.RunSeconds(AdvertStandIn.RewardedVideoSeconds + 0.5f);
        Assert.Equal(0, host.Runtime.Store.ReadInt("Cash"));
    }

    [Fact]
    public void EveryButtonClicksThroughTheSoundManagerButTheVideoAndTheReward()
    {
        using var host = Open(s => s.WriteInt("Cash", 5000));
        host.Add(FrontendFixtures.SoundManager);
        host.Step();
        var click = host.Find("SoundManager/ButtonSound").Get<SoundSource>();
        var store = Store(host);
        // The presses run in this order on one store. Next comes before Previous so that both
        // really move, from 0 to 1 and back.
        var presses = new (Action Press, bool Clicks)[]
        {
            (store.Next, true), (store.Previous, true), (store.Buy, true), (store.Yes, true), (store.No, true),
            (store.OKButton, true), (store.Select, true), (store.WatchVideo, false), (store.adReward, false),
        };
        foreach (var (press, clicks) in presses)
        {
            // Without the stop, a click still playing from the previous press would pass for this
            // one's. No frame runs between the stop and the check.
            click.Stop();
            press();
            Assert.Equal(clicks, click.IsPlaying);
        }
    }

    [Fact]
    public void WithoutASoundManagerTheButtonsStillWorkAndSaySoOnce()
    {
        using var host = Open(s => s.WriteInt("Cash", 400));
        var store = Store(host);
        store.Next();
        store.Buy();
        store.Yes();
        Assert.Equal(1, host.Runtime.Store.ReadInt("BuyItem_1"));
        // Three presses each want a click, yet only one line may be logged.
        Assert.Single(host.Log.Lines, l => l.Contains("no sound manager", StringComparison.Ordinal));
    }

    [Fact]
    public void ReopeningTheStoreKeepsItsModelAndRecomputesTheButtons()
    {
        using var host = Open(s => s.WriteInt("Cash", 400));
        var store = Store(host);
        store.Next();
        store.Buy();
        store.Yes();
        store.Select();
        Assert.True(host.Shown("PlayButton"));
        // Showing the object again reruns the opening. The cash is changed while it is hidden, so
        // the label can read 90 only if the store reads the saved value anew.
        host.Find("Store").Show(false);
        host.Runtime.Store.WriteInt("Cash", 90);
        host.Find("Store").Show(true);
        Assert.Equal(1, store.arrayIndex);
        Assert.Equal("90", host.Label("Cash"));
        Assert.Equal("400", host.Label("Price"));
        // Model 1 is still the saved selection, yet reopening hides PlayButton and offers
        // SelectModel; the player has to select again.
        Assert.False(host.Shown("PlayButton"));
        Assert.True(host.Shown("SelectModel"));
        Assert.True(host.Shown("PrevModel"));
    }

    [Fact]
    public void BarsCloseTheFrameDurationsShareOfTheGapEachFrame()
    {
        using var host = Open(arrayIndex: 2, frameDuration: 0.02f);
        host.Step();
        var bars = new[] { "Bar0", "Bar1", "Bar2" };
        var fills = Array.ConvertAll(bars, b => host.Find(b).Get<UiImage>().FillAmount);
        // The bars start at 0 and head for 0.5 on model 2, so the first frame adds 0.5 × 0.02 =
        // 0.01.
        Assert.Equal(0.5f * 0.02f, fills[0], 5);
        Assert.Equal(0.5f * 0.02f, fills[1], 5);
        Assert.Equal(0.5f * 0.02f, fills[2], 5);
        host.Step();
        // The share is taken of the remaining gap: 0.01 + 0.49 × 0.02 = 0.0198. The bar slows as
        // it nears 0.5, which is why the last check allows two decimals.
        Assert.Equal(0.01f + (0.5f - 0.01f) * 0.02f, host.Find("Bar0").Get<UiImage>().FillAmount, 5);
        host.RunSeconds(10f);
        Assert.Equal(0.5f, host.Find("Bar2").Get<UiImage>().FillAmount, 2);
    }

    [Fact]
    public void TheCameraGlidesFiveFrameDurationsOfTheGapTowardsTheModelOnShow()
    {
        using var host = Open(frameDuration: 0.02f);
        var camera = host.Find("StoreCamera").Node;
        // The camera's place for model 2. At 0.02 s a frame covers 5 × 0.02 = 0.1 of the gap: (2,
        // 0.1, -1.5) after one frame and (3.8, 0.19, -2.85) after two.
        var target = new Vector3(20f, 1f, -15f);
        Store(host).Next();
        Store(host).Next();
        host.Step();
        AssertNear(Vector3.Lerp(Vector3.Zero, target, 0.1f), camera.Position);
        host.Step();
        AssertNear(Vector3.Lerp(Vector3.Lerp(Vector3.Zero, target, 0.1f), target, 0.1f), camera.Position);
        host.RunSeconds(5f);
        AssertNear(target, camera.Position);
        // The camera is only moved, never turned.
        Assert.Equal(Quaternion.Identity, camera.Rotation);
    }

    [Fact]
    public void AFrozenClockHoldsTheCameraAndBars()
    {
        using var host = Open(frameDuration: 0.02f);
        Store(host).Next();
        // One running frame sets the camera and bars in motion, so both are short of their targets
        // when the clock freezes and would visibly move on if they ignored the scale.
        host.Step();
        host.Runtime.Clock.Scale = 0f;
        var camera = host.Find("StoreCamera").Node.Position;
        float fill = host.Find("Bar0").Get<UiImage>().FillAmount;
        host.Step(10);
        Assert.Equal(camera, host.Find("StoreCamera").Node.Position);
        Assert.Equal(fill, host.Find("Bar0").Get<UiImage>().FillAmount);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, found {actual}");
    }
}
