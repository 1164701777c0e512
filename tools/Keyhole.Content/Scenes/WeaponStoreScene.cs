/*
 * Builds the weapon store scene as data: five weapons over a pedestal, a side panel with a card
 * for each, the buttons and dialogs, and the playerStoreManager component wired to them. Build
 * first creates named, empty objects, then gives them their bodies with Is as it lays out the
 * tree, so the interface and the manager can refer to each other. Button presses are bound to the
 * manager's methods, and the manager's fields point back at the cards, weapons, meters and
 * buttons. SliderTrack and OnTurntable build the repeated meters and weapons, while StoreScreens
 * supplies the dialogs and panel pieces.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Scenes;

/// <summary>
/// Weapons are matched by position alone: an index from 0 to 4 must mean the same weapon in the
/// cards, the models, the three value lists, the prices and the price tags. A sixth weapon needs
/// its own objects, an entry in each of those lists, and a new total in the "01 / 05" style numbers
/// typed into the cards.
/// </summary>
internal static class WeaponStoreScene
{
    /// <summary>
    /// The scene is built in the state that belongs to arrayIndex 0: card 0 and weapon 0 shown,
    /// Previous hidden, Next shown. Starting on another weapon means changing all of these
    /// together.
    /// </summary>
    public static ContentFile Build()
    {
        var weapon0 = new Obj("Weapon0");
        var weapon1 = new Obj("Weapon1");
        var weapon2 = new Obj("Weapon2");
        var weapon3 = new Obj("Weapon3");
        var weapon4 = new Obj("Weapon4");
        // The canvas is built before the manager's body, yet its buttons already bind to this
        // object. Binding them to another Obj of the same name would point at something other than
        // the one placed in the scene.
        var storeManager = new Obj("StoreManager");
        var video = new Obj("Video");
        var cashText = new Obj("Cash Text");
        var price0 = new Obj("Price 0");
        var priceTag0 = new Obj("Price Tag 0");
        var card0 = new Obj("Card 0");
        // PriceTag names its text object after the handle it receives, so the names of prices 1 to
        // 4 are set here alone. Price 0 is laid out by hand and repeats its name there.
        var price1 = new Obj("Price 1");
        var priceTag1 = new Obj("Price Tag 1");
        var card1 = new Obj("Card 1");
        var price2 = new Obj("Price 2");
        var priceTag2 = new Obj("Price Tag 2");
        var card2 = new Obj("Card 2");
        var price3 = new Obj("Price 3");
        var priceTag3 = new Obj("Price Tag 3");
        var card3 = new Obj("Card 3");
        var price4 = new Obj("Price 4");
        var priceTag4 = new Obj("Price Tag 4");
        var card4 = new Obj("Card 4");
        // The three fill objects share the name "Fill" but must stay separate, because each slider
        // refers to its own bar. Each bar is laid out with zero width at the left edge of its
        // track, so its visible length has to come from the slider.
        var fill = new Obj("Fill");
        // The property handles are named by position, and the row captions give them their
        // meaning: first is DAMAGE, second RANGE, third STEALTH. FirstValues, SecondValues and
        // ThirdValues must keep to that order.
        var firstProperty = new Obj("First Property");
        var fill2 = new Obj("Fill");
        var secondProperty = new Obj("Second Property");
        var fill3 = new Obj("Fill");
        // The stat rows stand 275, 222 and 169 above the panel's foot: steps of 53 for rows 40
        // high, which leaves 13 between them. A row is the panel's 540 less 60, so 480 wide, and
        // MeterTrack takes off 160 for the caption, leaving a 320 wide meter. A fourth row at the
        // same step would start at 116 and run across the divider at 124.
        var thirdProperty = new Obj("Third Property");
        // Buy, Equip and Equipped occupy the same 230 by 64 rectangle in the panel's lower right
        // corner, so two shown together would overlap. The scene starts with Equipped shown and
        // the other two hidden.
        var buy = new Obj("Buy");
        var equip = new Obj("Equip");
        var equipped = new Obj("Equipped");
        var previous = new Obj("Previous");
        var next = new Obj("Next");
        // StoreScreens returns both dialogs already hidden, so the canvas adds no Hidden call of
        // its own. Yes and No both call YNButton and differ by the word they pass, while OK calls
        // OKButton without an argument.
        var confirmBuy = new Obj("Confirm Buy");
        var notEnoughCash = new Obj("Not Enough Cash");
        // Click and Swipe are children of the manager and are referred to with From.Holder, as
        // each slider refers to the bar beneath it. The manager's references to objects elsewhere
        // in the scene leave that argument out, so moving a sound out from under the manager means
        // revisiting its reference.
        var click = new Obj("Click");
        var swipe = new Obj("Swipe");
        var top0 = new Obj(null)
        {
            Prefab = "frontend/SoundManager",
        };
        var top1 = new Obj("StoreMusic")
        {
            Components =
            {
                new Comp<SoundCue>
                {
                    [nameof(SoundCue.Cue)] = SoundsLocation.Store,
                },
            },
        };
        // The camera stands at x = 0 while the pedestal and weapons stand at x = -1.25. That puts
        // them left of the middle and leaves the right side of the screen to the card panel.
        var top2 = new Obj("Camera")
        {
            Position = V(0, 1.35f, -5.2f),
            Rotation = V(6, 0, 0),
            Components =
            {
                new Comp<CameraView>
                {
                    [nameof(CameraView.IsMain)] = true,
                    [nameof(CameraView.FieldOfView)] = 38,
                    [nameof(CameraView.ClearColor)] = "#141A24",
                    [nameof(CameraView.FogDensity)] = 0,
                },
            },
        };
        var top3 = new Obj("Key Light")
        {
            Rotation = V(45, 30, 0),
            Components =
            {
                new Comp<LightSource>
                {
                    [nameof(LightSource.Kind)] = LightKind.Directional,
                    [nameof(LightSource.Color)] = "#FFF1DE",
                    [nameof(LightSource.Intensity)] = 1.1f,
                },
            },
        };
        // Relative to the pedestal at x = -1.25, z = 0, this light is to the left and on the
        // camera's side, and the cool one is to the right and on the far side, so the two colours
        // fall on opposite sides of the weapon.
        var top4 = new Obj("Warm Light")
        {
            Position = V(-2.6f, 2.4f, -1.2f),
            Components =
            {
                Light("#FFB03A", 1.6f, 7),
            },
        };
        var top5 = new Obj("Cool Light")
        {
            Position = V(1.5f, 2.6f, 1.5f),
            Components =
            {
                Light("#6E8FB8", 1, 8),
            },
        };
        // The pedestal is three cylinders on one axis. The rim is 1.56 wide against 1.5 for the
        // column and 1.45 for the top, so it shows as an edge around them, and the small steps in
        // height keep their upper faces from sharing a plane. If the pedestal moves, the position
        // in OnTurntable must move with it.
        var top6 = new Obj("Set")
        {
            Children =
            {
                Shape("Floor", ShapeKind.Plane, V(0, 0, 0), V(2, 1, 2), Mat("#1A2029")),
                Box("Back Wall", V(0, 2.5f, 4), V(20, 5, 0.2f), Mat("#161B22"), solid: false),
                Shape("Pedestal", ShapeKind.Cylinder, V(-1.25f, 0.25f, 0), V(1.5f, 0.25f, 1.5f), Mat("#27303C")),
                Shape("Pedestal Rim", ShapeKind.Cylinder, V(-1.25f, 0.51f, 0), V(1.56f, 0.012f, 1.56f), Mat("#FFB03A", emission: "#3A2408")),
                Shape("Pedestal Top", ShapeKind.Cylinder, V(-1.25f, 0.52f, 0), V(1.45f, 0.01f, 1.45f), Mat("#313B48")),
            },
        };
        // All five weapons stand on the same spot, so two shown at once would run through each
        // other. The scale is set per model, from 1.45 for weapon 0 down to 0.95 for weapon 4.
        var top7 = new Obj("Weapons")
        {
            Children =
            {
                OnTurntable(weapon0, true, 1.45f, WeaponModels.Parts(0)),
                OnTurntable(weapon1, false, 1.2f, WeaponModels.Parts(1)),
                OnTurntable(weapon2, false, 1, WeaponModels.Parts(2)),
                OnTurntable(weapon3, false, 1, WeaponModels.Parts(3)),
                OnTurntable(weapon4, false, 0.95f, WeaponModels.Parts(4)),
            },
        };
        // The method names in the binds come through nameof, but the words passed to BtnController
        // are plain strings the compiler cannot check. Keep their exact spelling: the Equip
        // button, for one, passes "Equipe".
        var top8 = new Obj("Canvas")
        {
            Components =
            {
                new Comp<UiCanvas>
                {
                    [nameof(UiCanvas.Order)] = 0,
                },
            },
            Children =
            {
                Panel("Top Bar", Rect(V(0, 1), V(1, 1), V(0, 0), V(0, 84), V(0.5f, 1)), "#19202B").Holding(
                    Ui("Back",
                        Rect(V(0, 0.5f), V(0, 0.5f), V(24, 0), V(56, 56), V(0, 0.5f)),
                        Fill("#2C384A", "shape:circle"),
                        Press([new Bind(Ref.To(storeManager), typeof(playerStoreManager), nameof(playerStoreManager.BtnController), "Back")], back: true)).Holding(
                        Panel("Icon", Centred(0, 0, 28, 28), "#ECF0F6", "store/back")),
                    Label("Title", Rect(V(0, 0.5f), V(0, 0.5f), V(100, 0), V(400, 40), V(0, 0.5f)), Text("WEAPON STORE", 32, "#ECF0F6", TextAlign.Left, true)),
                    Panel("Accent", Rect(V(0, 0), V(1, 0), V(0, 0), V(0, 3), V(0.5f, 0)), "#FFB03A"),
                    video.Is(Ui("Video", Rect(V(1, 0.5f), V(1, 0.5f), V(-250, 0), V(200, 52), V(1, 0.5f)), Fill("#3A2C14", "shape:rounded"), Press([])).Hidden().Holding(
                        Panel("Icon", Rect(V(0, 0.5f), V(0, 0.5f), V(18, 0), V(34, 34), V(0, 0.5f)), "#FFB03A", "store/play"),
                        Label("Label", Rect(V(0, 0), V(1, 1), V(20, 0), V(-40, 0)), Text("+1000", 22, "#FFB03A", TextAlign.Center, true)))),
                    Panel("Cash", Rect(V(1, 0.5f), V(1, 0.5f), V(-24, 0), V(210, 52), V(1, 0.5f)), "#0F141C", "shape:rounded").Holding(
                        Panel("Coin", Rect(V(0, 0.5f), V(0, 0.5f), V(14, 0), V(30, 30), V(0, 0.5f)), "#FFB03A", "store/coin"),
                        cashText.Is(Label("Cash Text", Rect(V(0, 0), V(1, 1), V(54, 0), V(-68, 0), V(0, 0.5f)), Text("0", 28, "#ECF0F6", TextAlign.Right, true))))),
                new Obj("Card Panel")
                {
                    Components =
                    {
                        Rect(V(1, 0), V(1, 0), V(-40, 120), V(540, 500), V(1, 0)),
                        new Comp<UiImage>
                        {
                            [nameof(UiImage.Color)] = "#19202B",
                            [nameof(UiImage.Sprite)] = "shape:rounded",
                        },
                    },
                    Children =
                    {
                        new Obj("Cards")
                        {
                            // The cards all fill the same area, so a second visible card would
                            // print over the first. Cards 1 to 4 come from ItemPage and PriceTag;
                            // card 0 is written out and differs in its price, whose tag starts
                            // hidden and whose text component starts disabled. Both objects still
                            // exist, which gives the manager's price lists their entry at index 0.
                            // A layout change in ItemPage or PriceTag has to be repeated here to
                            // keep the cards alike.
                            Components =
                            {
                                FullRect(),
                            },
                            Children =
                            {
                                card0.Is(new Obj("Card 0")
                                {
                                    Shown = true,
                                    Components =
                                    {
                                        FullRect(),
                                    },
                                    Children =
                                    {
                                        Label("Number", Rect(V(0, 1), V(0, 1), V(30, -26), V(200, 24), V(0, 1)), Text("01 / 05", 16, "#96A2B4", TextAlign.Left, true)),
                                        Label("Name", Rect(V(0, 1), V(1, 1), V(30, -56), V(-60, 48), V(0, 1)), Text("P9 COMPACT", 40, "#ECF0F6", TextAlign.Left, true)),
                                        Label("Tagline", Rect(V(0, 1), V(1, 1), V(30, -110), V(-60, 28), V(0, 1)), Text("Quiet sidearm. Always in your pocket.", 19, "#96A2B4", TextAlign.Left)),
                                        priceTag0.Is(new Obj("Price Tag 0")
                                        {
                                            Shown = false,
                                            Components =
                                            {
                                                Rect(V(0, 0), V(0, 0), V(30, 30), V(200, 64), V(0, 0)),
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Color)] = "#3A2C14",
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                },
                                            },
                                            Children =
                                            {
                                                Panel("Coin", Rect(V(0, 0.5f), V(0, 0.5f), V(16, 0), V(32, 32), V(0, 0.5f)), "#FFB03A", "store/coin"),
                                                price0.Is(new Obj("Price 0")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0, 0), V(1, 1), V(56, 0), V(-66, 0), V(0, 0.5f)),
                                                        new Comp<UiText>
                                                        {
                                                            Enabled = false,
                                                            [nameof(UiText.Text)] = "0",
                                                            [nameof(UiText.FontSize)] = 30,
                                                            [nameof(UiText.Color)] = "#FFB03A",
                                                            [nameof(UiText.Align)] = TextAlign.Left,
                                                            [nameof(UiText.Bold)] = true,
                                                        },
                                                    },
                                                }),
                                            },
                                        }),
                                    },
                                }),
                                card1.Is(StoreScreens.ItemPage("Card 1", "02 / 05", "VX SMG", "Tagline", "Short bursts for tight corridors.",
                                    priceTag1.Is(StoreScreens.PriceTag("Price Tag 1", 200, price1, "400").Showing())).Hidden()),
                                card2.Is(StoreScreens.ItemPage("Card 2", "03 / 05", "KR-7 RIFLE", "Tagline", "Steady at any distance.",
                                    priceTag2.Is(StoreScreens.PriceTag("Price Tag 2", 200, price2, "1200").Showing())).Hidden()),
                                card3.Is(StoreScreens.ItemPage("Card 3", "04 / 05", "BREACH 12", "Tagline", "Opens doors. And rooms.",
                                    priceTag3.Is(StoreScreens.PriceTag("Price Tag 3", 200, price3, "2000").Showing())).Hidden()),
                                card4.Is(StoreScreens.ItemPage("Card 4", "05 / 05", "LONGSHOT", "Tagline", "Suppressed, scoped, patient.",
                                    priceTag4.Is(StoreScreens.PriceTag("Price Tag 4", 200, price4, "3500").Showing())).Hidden()),
                            },
                        },
                        Panel("Divider", Rect(V(0, 1), V(1, 1), V(0, -150), V(-60, 2), V(0.5f, 1)), "#2C384A"),
                        StoreScreens.StatRow("First Property Row", "DAMAGE", 275, SliderTrack(firstProperty, fill)),
                        StoreScreens.StatRow("Second Property Row", "RANGE", 222, SliderTrack(secondProperty, fill2)),
                        StoreScreens.StatRow("Third Property Row", "STEALTH", 169, SliderTrack(thirdProperty, fill3)),
                        Panel("Divider 2", Rect(V(0, 0), V(1, 0), V(0, 124), V(-60, 2), V(0.5f, 0)), "#2C384A"),
                        buy.Is(StoreScreens.ActionButton("Buy", "#FFB03A", "store/cart", "#141A24", "BUY", new Bind(Ref.To(storeManager), typeof(playerStoreManager), nameof(playerStoreManager.BtnController), "Buy")).Hidden()),
                        equip.Is(StoreScreens.ActionButton("Equip", "#2C384A", "store/gun", "#ECF0F6", "EQUIP", new Bind(Ref.To(storeManager), typeof(playerStoreManager), nameof(playerStoreManager.BtnController), "Equipe")).Hidden()),
                        equipped.Is(Panel("Equipped", Rect(V(1, 0), V(1, 0), V(-30, 30), V(230, 64), V(1, 0)), "#23352A", "shape:rounded").Holding(
                            Panel("Icon", Rect(V(0, 0.5f), V(0, 0.5f), V(18, 0), V(30, 30), V(0, 0.5f)), "#6CC07A", "store/check"),
                            Label("Label", Rect(V(0, 0), V(1, 1), V(20, 0), V(-40, 0)), Text("EQUIPPED", 24, "#6CC07A", TextAlign.Center, true)))),
                    },
                },
                previous.Is(Ui("Previous",
                    Rect(V(0, 0.5f), V(0, 0.5f), V(90, -20), V(72, 72)),
                    Fill("#2C384A", "shape:circle"),
                    Press([new Bind(Ref.To(storeManager), typeof(playerStoreManager), nameof(playerStoreManager.BtnController), "Previous")])).Hidden().Holding(
                    Panel("Icon", Centred(0, 0, 36, 36), "#ECF0F6", "store/arrow-left"))),
                next.Is(Ui("Next",
                    Rect(V(0, 0.5f), V(0, 0.5f), V(610, -20), V(72, 72)),
                    Fill("#2C384A", "shape:circle"),
                    Press([new Bind(Ref.To(storeManager), typeof(playerStoreManager), nameof(playerStoreManager.BtnController), "Next")], primary: true)).Holding(
                    Panel("Icon", Centred(0, 0, 36, 36), "#ECF0F6", "store/arrow-right"))),
                Label("Hint", Rect(V(0, 0), V(0, 0), V(40, 44), V(560, 30), V(0, 0)), Text("Pick a weapon to carry into every mission.", 18, "#96A2B4", TextAlign.Left)),
                Ui("Proceed",
                    Rect(V(1, 0), V(1, 0), V(-40, 28), V(260, 70), V(1, 0)),
                    Fill("#FFB03A", "shape:rounded"),
                    Press([new Bind(Ref.To(storeManager), typeof(playerStoreManager), nameof(playerStoreManager.BtnController), "Proceed")])).Holding(
                    Label("Label", FullRect(), Text("PROCEED", 30, "#141A24", TextAlign.Center, true))),
                confirmBuy.Is(StoreScreens.ConfirmBuy("BUY THIS WEAPON?", new Bind(Ref.To(storeManager), typeof(playerStoreManager), nameof(playerStoreManager.YNButton), "Yes"), new Bind(Ref.To(storeManager), typeof(playerStoreManager), nameof(playerStoreManager.YNButton), "No"))),
                notEnoughCash.Is(StoreScreens.NotEnoughCash("Watch a video in the model store to earn more.", new Bind(Ref.To(storeManager), typeof(playerStoreManager), nameof(playerStoreManager.OKButton)))),
            },
        };
        var top9 = storeManager.Is(new Obj("StoreManager")
        {
            Components =
            {
                new Comp<playerStoreManager>
                {
                    // Index 2 shows how the lists line up: the "KR-7 RIFLE" card, weapon model 2,
                    // damage 65, range 70, stealth 35 and the price text "1200". The values must
                    // stay within the sliders' range of 0 to 100. Prices are not repeated as
                    // numbers, since ItemPrices points at the text objects that hold them.
                    [nameof(playerStoreManager.itemSwipe)] = L(Ref.To(card0), Ref.To(card1), Ref.To(card2), Ref.To(card3), Ref.To(card4)),
                    [nameof(playerStoreManager.ModelSwipe)] = L(Ref.To(weapon0), Ref.To(weapon1), Ref.To(weapon2), Ref.To(weapon3), Ref.To(weapon4)),
                    [nameof(playerStoreManager.VideoButton)] = Ref.To(video),
                    [nameof(playerStoreManager.buy_button)] = Ref.To(buy),
                    [nameof(playerStoreManager.select_button)] = Ref.To(equip),
                    [nameof(playerStoreManager.selected_button)] = Ref.To(equipped),
                    [nameof(playerStoreManager.NECMessage)] = Ref.To(notEnoughCash),
                    [nameof(playerStoreManager.ConfirmBuy)] = Ref.To(confirmBuy),
                    [nameof(playerStoreManager.arrayIndex)] = 0,
                    [nameof(playerStoreManager.FirstProperty)] = Ref.To(firstProperty),
                    [nameof(playerStoreManager.SecondProperty)] = Ref.To(secondProperty),
                    [nameof(playerStoreManager.ThirdProperty)] = Ref.To(thirdProperty),
                    [nameof(playerStoreManager.FirstValues)] = L(30, 45, 65, 92, 88),
                    [nameof(playerStoreManager.SecondValues)] = L(35, 40, 70, 20, 98),
                    [nameof(playerStoreManager.ThirdValues)] = L(85, 55, 35, 15, 70),
                    [nameof(playerStoreManager.ItemPrices)] = L(Ref.To(price0), Ref.To(price1), Ref.To(price2), Ref.To(price3), Ref.To(price4)),
                    [nameof(playerStoreManager.ItemPricesImages)] = L(Ref.To(priceTag0), Ref.To(priceTag1), Ref.To(priceTag2), Ref.To(priceTag3), Ref.To(priceTag4)),
                    [nameof(playerStoreManager.next_button)] = Ref.To(next),
                    [nameof(playerStoreManager.prev_button)] = Ref.To(previous),
                    [nameof(playerStoreManager.totalCashText)] = Ref.To(cashText),
                    [nameof(playerStoreManager.ItemPrice)] = 0,
                    [nameof(playerStoreManager.BtnClickSound)] = Ref.To(click, From.Holder),
                    [nameof(playerStoreManager.GunSwipeSound)] = Ref.To(swipe, From.Holder),
                    [nameof(playerStoreManager.isAd)] = false,
                },
            },
            Children =
            {
                click.Is(new Obj("Click")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            [nameof(SoundSource.Clip)] = "synth:click",
                            [nameof(SoundSource.Group)] = "BG_Sound",
                            [nameof(SoundSource.Mixer)] = "Game",
                        },
                    },
                }),
                swipe.Is(new Obj("Swipe")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // Uses the same clip, group and mixer as Click but is a source of its
                            // own, because the manager takes the two in separate fields,
                            // BtnClickSound and GunSwipeSound. Either sound can be changed without
                            // touching the other.
                            [nameof(SoundSource.Clip)] = "synth:click",
                            [nameof(SoundSource.Group)] = "BG_Sound",
                            [nameof(SoundSource.Mixer)] = "Game",
                        },
                    },
                }),
            },
        });
        // An object built above enters the scene through this call. A root left out would still
        // compile, but references to it or to objects beneath it would point at something the
        // scene does not contain.
        return ContentFile.Scene("WeaponStore", null, top0, top1, top2, top3, top4, top5, top6, top7, top8, top9, FrontEndScreens.MenuMusicAhead());
    }

    /// <summary>A stat's meter: a slider the player cannot move, its fill showing the stat.</summary>
    private static Obj SliderTrack(Obj meter, Obj fill) =>
        meter.Is(Ui(meter.Name, StoreScreens.MeterTrack(), Fill("#0F141C", "shape:rounded"), new Comp<UiSlider>
        {
            [nameof(UiSlider.Min)] = 0,
            [nameof(UiSlider.Max)] = 100,
            [nameof(UiSlider.Interactable)] = false,
            [nameof(UiSlider.FillBar)] = Ref.To(fill, From.Holder),
        }).Holding(
            Ui("Fill Area", FullRect()).Holding(
                fill.Is(Panel("Fill", Rect(V(0, 0), V(0, 1), V(0, 0), V(0, 0), V(0, 0.5f)), "#FFB03A", "shape:rounded")))));

    /// <summary>
    /// A weapon over the pedestal, turning slowly on its turntable: <paramref name="parts"/> tilted a little and
    /// scaled by <paramref name="scale"/>; only the first is shown at the start.
    /// </summary>
    private static Obj OnTurntable(Obj weapon, bool shown, float scale, params Obj[] parts)
    {
        // The lean and scale sit on this inner object and the turntable on the outer one, so the
        // weapon keeps its 8 degree lean while the outer object turns. On a single object the lean
        // and the turning would share one rotation.
        var tilt = new Obj("Tilt") { Rotation = V(0, 0, 8), Scale = V(scale, scale, scale) }.Holding(parts);
        // At 24 degrees a second a full turn takes 360 / 24 = 15 seconds. The height of 1.25 puts
        // the weapon's origin 0.73 above the centre of the pedestal's top at 0.52. The name is
        // taken from the handle, so callers must pass one that was created with a name.
        var content = Thing(weapon.Name!, V(-1.25f, 1.25f, 0), null, new Comp<StoreTurntable> { [nameof(StoreTurntable.DegreesPerSecond)] = 24 });
        content.Shown = shown;
        // ModelSwipe refers to the caller's handle, so the finished body has to be given to that
        // handle. Returning content directly would leave the manager pointing at an empty object.
        return weapon.Is(content.Holding(tilt));
    }
}
