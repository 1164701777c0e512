/*
 * Describes the privacy policy dialog as a prefab that starts hidden: a dimmed backdrop, a
 * bordered card, the policy text and three buttons. The tree holds no logic of its own; each
 * button is bound to a method of MainMenuController on an object found by the path
 * /MenuController, outside this prefab. Whatever scene uses the dialog must therefore have that
 * object, with both MainMenuController and SoundCue on it, as Accept calls one and then the other.
 * Since no part of the tree refers to another part, Build needs no handles and writes it out in
 * one pass.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Frontend;

internal static class PrivacyPanelPrefab
{
    /// <summary>
    /// The link button passes the policy's web address to OpenUrl as a fixed argument, while
    /// PolicyDecline and PolicyAccept are bound without one. Renaming a bound method is caught
    /// through nameof, but moving the controller object is not, because its path is a plain string
    /// repeated in each binding.
    /// </summary>
    public static ContentFile Build()
    {
        // Shown is false on the root, so canvas, backdrop and card stay hidden together until
        // something shows this one object.
        var top0 = new Obj("PrivacyPanel")
        {
            Shown = false,
            Components =
            {
                new Comp<UiCanvas>
                {
                    // Lies between the settings canvas at 20 and the loading screen at 50.
                    [nameof(UiCanvas.Order)] = 30,
                },
                FullRect(),
            },
            Children =
            {
                new Obj("Dialog")
                {
                    // The backdrop fills the canvas and is 72 per cent opaque, so what is behind
                    // it still shows through, darkened.
                    Components =
                    {
                        FullRect(),
                        Image("shape:rect", new Color(0.02f, 0.03f, 0.05f, 0.72f)),
                    },
                    Children =
                    {
                        new Obj("Card")
                        {
                            // Equal anchors at 0.5 pin the card to the centre at a fixed 760 by
                            // 500, unlike the backdrop around it, which stretches with the canvas.
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(760, 500)),
                                Image("shape:rounded", "#3E4C60"),
                            },
                            Children =
                            {
                                new Obj("Face")
                                {
                                    // Anchors from 0 to 1 stretch the face over the card and the
                                    // size of -4 comes off that span, giving 756 by 496. The
                                    // card's lighter colour is left as a border 2 units wide.
                                    // Because the face keeps the card's centre, the offsets of its
                                    // children can be read as offsets from the middle of the card.
                                    Components =
                                    {
                                        Rect(V(0, 0), V(1, 1), V(0, 0), V(-4, -4)),
                                        Image("shape:rounded", new Color(0.118f, 0.149f, 0.196f, 0.96f)),
                                    },
                                    Children =
                                    {
                                        new Obj("Title")
                                        {
                                            // With up as positive, the title covers 165 to 215,
                                            // the policy text -30 to 150, the link -86 to -34 and
                                            // the two bottom buttons -202 to -138. Only 4 units
                                            // separate the text box from the link, so a taller box
                                            // means moving the link down.
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 190), V(640, 50)),
                                                Text("PRIVACY POLICY", 40, "#FFB03A", TextAlign.Center, true),
                                            },
                                        },
                                        new Obj("Policy")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 60), V(640, 180)),
                                                Text("Keyhole keeps your progress, cash and sound settings on this computer only. The game shows adverts from our advertising partner, who may use an anonymous device identifier to choose them. Nothing else about you is collected or shared. You can read the whole policy online.", 22, "#ECF0F6", TextAlign.Center, false),
                                            },
                                        },
                                        new Obj("Link")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -60), V(340, 52)),
                                                Image("shape:rounded", "#2C384A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.OpenUrl), "https://keyhole-game.example/privacy")),
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    // Labels are 24 narrower than their buttons, here
                                                    // 340 - 24 = 316, which keeps 12 units clear at each
                                                    // end.
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(316, 52)),
                                                        Text("READ THE POLICY", 20, "#ECF0F6", TextAlign.Center, true),
                                                    },
                                                },
                                            },
                                        },
                                        new Obj("Decline")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-150, -170), V(250, 64)),
                                                Image("shape:rounded", "#2C384A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.PolicyDecline))),
                                                    [nameof(UiButton.Back)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    // Decline is centred at -150 and Accept at 150, both
                                                    // 250 wide, so they cover -275 to -25 and 25 to 275
                                                    // with 50 units between them. Of the three buttons,
                                                    // Decline is the one marked Back.
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(226, 64)),
                                                        Text("DECLINE", 26, "#ECF0F6", TextAlign.Center, true),
                                                    },
                                                },
                                            },
                                        },
                                        new Obj("Accept")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(150, -170), V(250, 64)),
                                                Image("shape:rounded", "#FFB03A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.PolicyAccept)), new Bind(Ref.Outside("/MenuController"), typeof(SoundCue), nameof(SoundCue.PlayCue), 8)),
                                                    [nameof(UiButton.Primary)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    // The button around this label lists two bindings,
                                                    // PolicyAccept first and then PlayCue, and is the
                                                    // only one marked Primary. Its lettering is dark
                                                    // because the fill is amber; the other two buttons
                                                    // put light lettering on a dark fill.
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(226, 64)),
                                                        Text("ACCEPT", 26, "#141A24", TextAlign.Center, true),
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
        return ContentFile.Prefab("frontend/PrivacyPanel", top0);
    }
}
