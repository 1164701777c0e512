/*
 * Builds the store scenes as JSON text and the headless host that loads them. A test makes a host,
 * writes any saved values such as cash, adds a scene, and then drives the store component on the
 * object named Store. Each scene is generated from a price table, so cards, labels, values and
 * records line up by index. Object names in the scenes must match the "@/" paths given to the
 * store component, and tests look objects up by the same names. Shown and Label are shortcuts for
 * reading the outcome.
 */
using System.Globalization;
using System.Text;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>Small weapon-store and model-store scenes, and a host that knows the game's components.</summary>
internal static class StoreFixtures
{
    /// <summary>
    /// Registers the game's assembly so that component type names in the fixtures can be found. The
    /// caller owns the host and must dispose it. Passing a data folder or a longer frame changes
    /// just that part of the setup.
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
        prices ??= WeaponPrices;
        // The number of prices sizes the whole store: cards, models, labels, tags and the three
        // value lists have n entries each.
        int n = prices.Length;
        // Writes quoted paths joined by commas, for example "@/Cards/Card0", "@/Cards/Card1". No
        // comma goes before the first entry, so zero prices give an empty but valid list.
        string List(string prefix, string suffix = "")
        {
            var sb = new StringBuilder();
            for (int i = 0; i < n; i++) sb.Append(i == 0 ? "" : ", ").Append('"').Append(prefix).Append(i).Append(suffix).Append('"');
            return sb.ToString();
        }
        // Bar 2 with five prices gives 2, 12, 22, 32, 42, so a value tells both its item and its
        // bar. Up to ten prices stay within the sliders' maximum of 100, as the largest is then
        // 93.
        string Values(int bar)
        {
            var sb = new StringBuilder();
            for (int i = 0; i < n; i++) sb.Append(i == 0 ? "" : ", ").Append((10 * i + bar).ToString(CultureInfo.InvariantCulture));
            return sb.ToString();
        }
        // Writes the numbered child objects that the paths from List point to, so both must be
        // given the same prefix. The optional function returns the components for one index;
        // without it a child is just a name.
        string Children(string prefix, Func<int, string>? components = null)
        {
            var sb = new StringBuilder();
            for (int i = 0; i < n; i++)
                sb.Append(i == 0 ? "" : ", ").Append("{ \"name\": \"").Append(prefix).Append(i).Append('"')
                  .Append(components == null ? "" : ", \"components\": [ " + components(i) + " ]").Append(" }");
            return sb.ToString();
        }
        // Prices pass through the JSON serializer because they are free text, and a quote or
        // backslash would otherwise break the scene. NEC and Confirm start hidden, so a test that
        // finds one shown knows the store opened it.
        return $$"""
        { "objects": [
          { "name": "Cards", "children": [ {{Children("Card")}} ] },
          { "name": "Models", "children": [ {{Children("Model")}} ] },
          { "name": "Prices", "children": [ {{Children("Price", i => $"{{ \"type\": \"UiText\", \"Text\": {System.Text.Json.JsonSerializer.Serialize(prices[i])} }}")}} ] },
          { "name": "Tags", "children": [ {{Children("Tag")}} ] },
          { "name": "Video" }, { "name": "Buy" }, { "name": "Select" }, { "name": "Selected" },
          { "name": "Next" }, { "name": "Prev" },
          { "name": "NEC", "shown": false }, { "name": "Confirm", "shown": false },
          { "name": "First", "components": [ { "type": "UiSlider", "Max": 100 } ] },
          { "name": "Second", "components": [ { "type": "UiSlider", "Max": 100 } ] },
          { "name": "Third", "components": [ { "type": "UiSlider", "Max": 100 } ] },
          { "name": "Cash", "components": [ { "type": "UiText" } ] },
          { "name": "Click", "components": [ { "type": "SoundSource", "Clip": "synth:click" } ] },
          { "name": "Swipe", "components": [ { "type": "SoundSource", "Clip": "synth:click" } ] },
          { "name": "Store", "components": [ { "type": "playerStoreManager",
              "itemSwipe": [ {{List("@/Cards/Card")}} ], "ModelSwipe": [ {{List("@/Models/Model")}} ],
              "VideoButton": "@/Video", "buy_button": "@/Buy", "select_button": "@/Select", "selected_button": "@/Selected",
              "NECMessage": "@/NEC", "ConfirmBuy": "@/Confirm", "arrayIndex": {{arrayIndex}},
              "FirstProperty": "@/First", "SecondProperty": "@/Second", "ThirdProperty": "@/Third",
              "FirstValues": [ {{Values(1)}} ], "SecondValues": [ {{Values(2)}} ], "ThirdValues": [ {{Values(3)}} ],
              "ItemPrices": [ {{List("@/Prices/Price")}} ], "ItemPricesImages": [ {{List("@/Tags/Tag")}} ],
              "next_button": "@/Next", "prev_button": "@/Prev", "totalCashText": "@/Cash",
              "ItemPrice": {{itemPrice}}, "BtnClickSound": "@/Click", "GunSwipeSound": "@/Swipe" } ] }
        ] }
        """;
    }

    /// <summary>Model prices of the model fixture, in store order; each model stands 10 units further along x.</summary>
    public static readonly int[] ModelPrices = [0, 400, 700, 1000, 1500];

    /// <summary>
    /// A model store of five models (characteristics 20 × index + 10, 15 × index + 20, 50), the buttons, the
    /// dialogs, a store camera looking along +z from the origin, three fill bars starting empty, a price and a cash label.
    /// </summary>
    public static string ModelStore(int arrayIndex = 0, bool shown = true)
    {
        // The records follow ModelPrices by index. Index 3 gives EngineRPM 20 * 3 + 10 = 70, Speed
        // 15 * 3 + 20 = 65, Stability 50, Price 1000 and a position at x = 30. The invariant
        // culture keeps the numbers valid JSON under any system language.
        var records = new StringBuilder();
        for (int i = 0; i < ModelPrices.Length; i++)
            records.Append(i == 0 ? "" : ", ").Append(CultureInfo.InvariantCulture,
                $"{{ \"EngineRPM\": {20 * i + 10}, \"Speed\": {15 * i + 20}, \"Stability\": 50, \"Brakes\": 5, \"Price\": {ModelPrices[i]}, \"itemPos\": [{10 * i}, 0, 0] }}");
        // The video button is wired as in a real scene: a click calls WatchVideo on the store and
        // ShowVideo on the ad component, whose Finished event calls adReward back on the store.
        // Items is taken from the price table, so it always equals the number of records.
        // SelectedModel, NEC and Confirm start hidden, and shown decides whether the store object
        // itself does.
        return $$"""
        { "objects": [
          { "name": "StoreCamera", "components": [ { "type": "CameraView" } ] },
          { "name": "Video", "components": [
              { "type": "UiButton", "Clicked": [
                  { "target": "@/Store", "component": "StoreManager", "operation": "WatchVideo" },
                  { "target": "@/Video", "component": "RewardedVideoButton", "operation": "ShowVideo" } ] },
              { "type": "RewardedVideoButton", "Finished": [ { "target": "@/Store", "component": "StoreManager", "operation": "adReward" } ] } ] },
          { "name": "BuyModel" }, { "name": "SelectModel" }, { "name": "SelectedModel", "shown": false },
          { "name": "NextModel" }, { "name": "PrevModel" },
          { "name": "NEC", "shown": false }, { "name": "Confirm", "shown": false },
          { "name": "PlayButton", "components": [ { "type": "UiButton" } ] },
          { "name": "Loader", "components": [ { "type": "SceneLoaderScreen" } ] },
          { "name": "Price", "components": [ { "type": "UiText" } ] },
          { "name": "Cash", "components": [ { "type": "UiText" } ] },
          { "name": "Bar0", "components": [ { "type": "UiImage", "FillAmount": 0 } ] },
          { "name": "Bar1", "components": [ { "type": "UiImage", "FillAmount": 0 } ] },
          { "name": "Bar2", "components": [ { "type": "UiImage", "FillAmount": 0 } ] },
          { "name": "Store", "shown": {{(shown ? "true" : "false")}}, "components": [ { "type": "StoreManager",
              "videoButton": "@/Video", "buyButton": "@/BuyModel", "selectButton": "@/SelectModel", "selectedButton": "@/SelectedModel",
              "NECMessage": "@/NEC", "ConfirmBuy": "@/Confirm", "nextButton": "@/NextModel", "previousButton": "@/PrevModel",
              "StoreCamera": "@/StoreCamera", "Loading": "@/Loader", "ModelSpecs": [ {{records}} ],
              "arrayIndex": {{arrayIndex}}, "Items": {{ModelPrices.Length}}, "PriceText": "@/Price", "totalCashText": "@/Cash",
              "specsSlider": [ "@/Bar0", "@/Bar1", "@/Bar2" ], "Play": "@/PlayButton" } ] }
        ] }
        """;
    }

    public static bool Shown(this HeadlessHost host, string path) => host.Find(path).Shown;

    /// <summary>
    /// The path must lead to an object with a UiText component, such as Cash in either store.
    /// </summary>
    public static string Label(this HeadlessHost host, string path) => host.Find(path).Get<UiText>().Text;
}
