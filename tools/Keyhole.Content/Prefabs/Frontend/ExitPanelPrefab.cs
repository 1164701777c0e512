/*
 * Builds the dialog that asks whether to leave the game: a dimmed full-screen layer, a bordered
 * card on it, and a title, a note and two buttons on the card. The panel holds no logic for the
 * answer. Each button calls two methods of the MainMenuController found at /MenuController,
 * outside this prefab: buttonClick, listed first, then ExitNo or ExitYes. A scene that uses the
 * panel therefore needs that object at that path.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Frontend;

internal static class ExitPanelPrefab
{
    public static ContentFile Build()
    {
        // The panel starts hidden, so it has to be shown from outside before a player can answer.
        // The hiding is set on the root, which takes the dimmed layer, card and buttons with it.
        var top0 = new Obj("ExitPanel")
        {
            Shown = false,
            Components =
            {
                new Comp<UiCanvas>
                {
                    // The canvas has an explicit order because the dialog has to be placed
                    // relative to other canvases; compare their values before changing this one.
                    [nameof(UiCanvas.Order)] = 40,
                },
                FullRect(),
                new Comp<ScreenPanel>(),
            },
            Children =
            {
                new Obj("Dialog")
                {
                    // This layer fills the screen and is 72 percent opaque, so what lies behind
                    // stays faintly visible. It comes before the card as its parent, which puts
                    // the card over the dimming.
                    Components =
                    {
                        FullRect(),
                        Image("shape:rect", new Color(0.02f, 0.03f, 0.05f, 0.72f)),
                    },
                    Children =
                    {
                        new Obj("Card")
                        {
                            // Both anchors are at the middle, so the card keeps its size of 560 by
                            // 300 and stays centred whatever the screen shape. Its own colour is
                            // seen only as the border around the face, apart from what shows
                            // through the face's slight transparency.
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(560, 300)),
                                Image("shape:rounded", "#3E4C60"),
                            },
                            Children =
                            {
                                new Obj("Face")
                                {
                                    // The anchors span the whole card, so the size is an offset
                                    // from the card's size and not a size in itself: -4 gives 556
                                    // by 296, a border of 2 on each side. The face follows if the
                                    // card is resized.
                                    Components =
                                    {
                                        Rect(V(0, 0), V(1, 1), V(0, 0), V(-4, -4)),
                                        Image("shape:rounded", new Color(0.118f, 0.149f, 0.196f, 0.96f)),
                                    },
                                    Children =
                                    {
                                        new Obj("Title")
                                        {
                                            // The rows are placed by hand from the centre of the
                                            // face, with y upwards. The title covers 55 to 105,
                                            // the note 0 to 40 and the buttons -112 to -48, so
                                            // they do not overlap within the half height of 148. A
                                            // taller row or larger text needs these offsets
                                            // checked again.
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 80), V(480, 50)),
                                                Text("LEAVE THE GAME?", 36, "#FFB03A", TextAlign.Center, true),
                                            },
                                        },
                                        new Obj("Note")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 20), V(480, 40)),
                                                Text("Your progress is saved.", 22, "#96A2B4", TextAlign.Center, false),
                                            },
                                        },
                                        new Obj("No")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-120, -80), V(200, 64)),
                                                Image("shape:rounded", "#2C384A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.buttonClick)), new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.ExitNo))),
                                                    [nameof(UiButton.Primary)] = true,
                                                    [nameof(UiButton.Back)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    // The label is 24 narrower than its 200-wide button,
                                                    // which leaves 12 free on each side for the rounded
                                                    // ends. Its button alone is marked both Primary and
                                                    // Back, so the default choice and the back action
                                                    // both lead to staying in the game.
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(176, 64)),
                                                        Text("NO", 26, "#ECF0F6", TextAlign.Center, true),
                                                    },
                                                },
                                            },
                                        },
                                        new Obj("Yes")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(120, -80), V(200, 64)),
                                                Image("shape:rounded", "#FFB03A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.buttonClick)), new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.ExitYes))),
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    // Dark text is used here because this button is
                                                    // amber, while the other one is dark with light
                                                    // text. The two buttons are centred at -120 and 120
                                                    // and are 200 wide, so 40 remains between them. This
                                                    // one sets neither Primary nor Back, so leaving
                                                    // takes a deliberate choice.
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(176, 64)),
                                                        Text("YES", 26, "#141A24", TextAlign.Center, true),
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        },
                    },
                },
            },
        };
        return ContentFile.Prefab("frontend/ExitPanel", top0);
    }
}
