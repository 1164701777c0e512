/*
 * Builds the scenes and the host that store tests run on. Host makes a runtime that knows the
 * game's components, while WeaponStore and ModelStore each return a scene as text for the test to
 * load. In both scenes the objects lie at the root under fixed names and the store component
 * refers to them by path, so a name and its references have to change together. Shown and Label
 * then read the state of an object by its path.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>Small weapon-store and model-store scenes, and a host that knows the game's components.</summary>
internal static class StoreFixtures
{
    /// <summary>
    /// The registry is filled before the host is made, since scenes name components that the host
    /// has to look up there. A test that needs a save folder passes its own; the default leaves it
    /// null. The caller disposes the host.
    /// </summary>
    public static HeadlessHost Host(string? dataFolder = null, float frameDuration = 1f / 60f)
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        return new HeadlessHost(new RuntimeOptions { Registry = registry, DataFolder = dataFolder, Scenes = FrontendFixtures.WithMixer() }, frameDuration);
    }

    /// <summary>Weapon prices of the default weapon fixture, in store order.</summary>
    public static readonly string[] WeaponPrices = ["0", "300", "500", "800", "1200"];

    /// <summary>
    /// A weapon store with one card, model, price label and price tag per price, the buttons, the dialogs,
    /// three bars (0..100) whose values are 10 × index + bar number, a cash label and a click sound.
    /// </summary>
    public static string WeaponStore(string[]? prices = null, int arrayIndex = 0, int itemPrice = 0)
    {
        // The number of prices sets the size of the whole store: the rows of objects and the lists
        // that refer to them all have n entries, so index i means the same weapon in each of them.
        prices ??= WeaponPrices;
        int n = prices.Length;
        // Makes a parent with n children named by prefix and index, counted from 0. The component
        // comes from a function called once per child, so each gets its own, such as a label with
        // its own price.
        Obj Row(string name, string prefix, Func<int, Comp>? component = null)
        {
            var row = new Obj(name);
            for (int i = 0; i < n; i++)
            {
                var o = new Obj(prefix + i);
                if (component != null) o.Components.Add(component(i));
                row.Children.Add(o);
            }
            return row;
        }
        // Gives the references to a row's children, so the path has to be the row's name and
        // prefix: "/Cards/Card" with five prices gives "/Cards/Card0" to "/Cards/Card4".
        object?[] List(string path) => Enumerable.Range(0, n).Select(i => (object?)Ref.At(path + i)).ToArray();
        // Makes each value tell both its weapon and its bar: for bar 2 and five weapons they are
        // 2, 12, 22, 32 and 42, so a mixed-up index or bar shows in the number.
        object?[] Values(int bar) => Enumerable.Range(0, n).Select(i => (object?)(10 * i + bar)).ToArray();
        // The maximum of 100 has room for the values of up to ten weapons (the third bar's tenth
        // is 93); an eleventh would start at 101.
        static Obj Bar(string name) => new(name) { Components = { new Comp<UiSlider> { [nameof(UiSlider.Max)] = 100 } } };
        static Obj Sound(string name) => new(name) { Components = { new Comp<SoundSource> { [nameof(SoundSource.Clip)] = "synth:click" } } };
        return JsonOut.Scene(
            Row("Cards", "Card"),
            Row("Models", "Model"),
            Row("Prices", "Price", i => new Comp<UiText> { [nameof(UiText.Text)] = prices[i] }),
            Row("Tags", "Tag"),
            new Obj("Video"), new Obj("Buy"), new Obj("Select"), new Obj("Selected"),
            new Obj("Next"), new Obj("Prev"),
            new Obj("NEC") { Shown = false }, new Obj("Confirm") { Shown = false },
            Bar("First"), Bar("Second"), Bar("Third"),
            new Obj("Cash") { Components = { new Comp<UiText>() } },
            Sound("Click"), Sound("Swipe"),
            new Obj("Store")
            {
                Components =
                {
                    new Comp<playerStoreManager>
                    {
                        // Fields are named with nameof, so renaming one in the game breaks the
                        // build here instead of leaving a field silently unset.
                        [nameof(playerStoreManager.itemSwipe)] = List("/Cards/Card"),
                        [nameof(playerStoreManager.ModelSwipe)] = List("/Models/Model"),
                        [nameof(playerStoreManager.VideoButton)] = Ref.At("/Video"),
                        [nameof(playerStoreManager.buy_button)] = Ref.At("/Buy"),
                        [nameof(playerStoreManager.select_button)] = Ref.At("/Select"),
                        [nameof(playerStoreManager.selected_button)] = Ref.At("/Selected"),
                        [nameof(playerStoreManager.NECMessage)] = Ref.At("/NEC"),
                        [nameof(playerStoreManager.ConfirmBuy)] = Ref.At("/Confirm"),
                        [nameof(playerStoreManager.arrayIndex)] = arrayIndex,
                        [nameof(playerStoreManager.FirstProperty)] = Ref.At("/First"),
                        [nameof(playerStoreManager.SecondProperty)] = Ref.At("/Second"),
                        [nameof(playerStoreManager.ThirdProperty)] = Ref.At("/Third"),
                        [nameof(playerStoreManager.FirstValues)] = Values(1),
                        [nameof(playerStoreManager.SecondValues)] = Values(2),
                        [nameof(playerStoreManager.ThirdValues)] = Values(3),
                        [nameof(playerStoreManager.ItemPrices)] = List("/Prices/Price"),
                        [nameof(playerStoreManager.ItemPricesImages)] = List("/Tags/Tag"),
                        [nameof(playerStoreManager.next_button)] = Ref.At("/Next"),
                        [nameof(playerStoreManager.prev_button)] = Ref.At("/Prev"),
                        [nameof(playerStoreManager.totalCashText)] = Ref.At("/Cash"),
                        [nameof(playerStoreManager.ItemPrice)] = itemPrice,
                        [nameof(playerStoreManager.BtnClickSound)] = Ref.At("/Click"),
                        [nameof(playerStoreManager.GunSwipeSound)] = Ref.At("/Swipe"),
                    },
                },
            });
    }

    /// <summary>Model prices of the model fixture, in store order; each model stands 10 units further along x.</summary>
    public static readonly int[] ModelPrices = [0, 400, 700, 1000, 1500];

    /// <summary>
    /// A model store of five models (characteristics 20 × index + 10, 15 × index + 20, 50), the buttons, the
    /// dialogs, a store camera looking along +z from the origin, three fill bars starting empty, a price and a cash label.
    /// </summary>
    public static string ModelStore(int arrayIndex = 0, bool shown = true)
    {
        // Derives each model from its index, so the values shown tell which model is chosen: index
        // 2 has 50, 50 and 50 for its first three figures, price 700 and position (20, 0, 0),
        // while index 4 has 90, 80 and 50, price 1500 and position (40, 0, 0).
        var records = ModelPrices.Select((price, i) => (object?)new Rec<ModelCharacteristics>
        {
            [nameof(ModelCharacteristics.EngineRPM)] = 20 * i + 10,
            [nameof(ModelCharacteristics.Speed)] = 15 * i + 20,
            [nameof(ModelCharacteristics.Stability)] = 50,
            [nameof(ModelCharacteristics.Brakes)] = 5,
            [nameof(ModelCharacteristics.Price)] = price,
            [nameof(ModelCharacteristics.itemPos)] = new Vector3(10 * i, 0, 0),
        }).ToArray();
        // Makes an object with one component whose fields keep their defaults, for parts that the
        // store only needs to find.
        static Obj With<T>(string name) where T : Behaviour => new(name) { Components = { new Comp<T>() } };
        // The bars start empty, so a fill above 0 shows that something has written to them since
        // the scene was described.
        static Obj Bar(string name) => new(name) { Components = { new Comp<UiImage> { [nameof(UiImage.FillAmount)] = 0 } } };
        // Describes a call to an operation of the StoreManager on the Store object, for use in the
        // event lists below.
        static Bind Store(string operation) => new(Ref.At("/Store"), typeof(StoreManager), operation);
        return JsonOut.Scene(
            With<CameraView>("StoreCamera"),
            new Obj("Video")
            {
                Components =
                {
                    new Comp<UiButton>
                    {
                        // One click is bound to two calls, WatchVideo on the store and then
                        // ShowVideo on the button's own component. The reward comes by a separate
                        // way: the video button's Finished event is bound to adReward, so a click
                        // alone is not what calls it.
                        [nameof(UiButton.Clicked)] = new object?[]
                        {
                            Store(nameof(StoreManager.WatchVideo)),
                            new Bind(Ref.At("/Video"), typeof(RewardedVideoButton), nameof(RewardedVideoButton.ShowVideo)),
                        },
                    },
                    new Comp<RewardedVideoButton> { [nameof(RewardedVideoButton.Finished)] = new object?[] { Store(nameof(StoreManager.adReward)) } },
                },
            },
            new Obj("BuyModel"), new Obj("SelectModel"), new Obj("SelectedModel") { Shown = false },
            new Obj("NextModel"), new Obj("PrevModel"),
            new Obj("NEC") { Shown = false }, new Obj("Confirm") { Shown = false },
            With<UiButton>("PlayButton"),
            With<SceneLoaderScreen>("Loader"),
            With<UiText>("Price"),
            With<UiText>("Cash"),
            Bar("Bar0"), Bar("Bar1"), Bar("Bar2"),
            new Obj("Store")
            {
                Shown = shown,
                Components =
                {
                    new Comp<StoreManager>
                    {
                        // Each path must match an object listed above. Items is set apart from
                        // ModelSpecs but takes its number from the same price array, so the count
                        // and the records stay equal when a model is added.
                        [nameof(StoreManager.videoButton)] = Ref.At("/Video"),
                        [nameof(StoreManager.buyButton)] = Ref.At("/BuyModel"),
                        [nameof(StoreManager.selectButton)] = Ref.At("/SelectModel"),
                        [nameof(StoreManager.selectedButton)] = Ref.At("/SelectedModel"),
                        [nameof(StoreManager.NECMessage)] = Ref.At("/NEC"),
                        [nameof(StoreManager.ConfirmBuy)] = Ref.At("/Confirm"),
                        [nameof(StoreManager.nextButton)] = Ref.At("/NextModel"),
                        [nameof(StoreManager.previousButton)] = Ref.At("/PrevModel"),
                        [nameof(StoreManager.StoreCamera)] = Ref.At("/StoreCamera"),
                        [nameof(StoreManager.Loading)] = Ref.At("/Loader"),
                        [nameof(StoreManager.ModelSpecs)] = records,
                        [nameof(StoreManager.arrayIndex)] = arrayIndex,
                        [nameof(StoreManager.Items)] = ModelPrices.Length,
                        [nameof(StoreManager.PriceText)] = Ref.At("/Price"),
                        [nameof(StoreManager.totalCashText)] = Ref.At("/Cash"),
                        [nameof(StoreManager.specsSlider)] = new object?[] { Ref.At("/Bar0"), Ref.At("/Bar1"), Ref.At("/Bar2") },
                        [nameof(StoreManager.Play)] = Ref.At("/PlayButton"),
                    },
                },
            });
    }

    public static bool Shown(this HeadlessHost host, string path) => host.Find(path).Shown;

    /// <summary>
    /// Gives the text the label holds at this moment, so a test has to run the step or call that
    /// updates it first. The object must carry a UiText.
    /// </summary>
    public static string Label(this HeadlessHost host, string path) => host.Find(path).Get<UiText>().Text;
}
