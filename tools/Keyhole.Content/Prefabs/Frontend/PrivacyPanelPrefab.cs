/*
 * Builds the hidden card that puts the privacy policy to the player, with a title, the policy text
 * and three buttons. The buttons hold no logic of their own: each names an operation on
 * /MenuController, an object outside this prefab, so the card needs a scene that has it. Build
 * makes the whole tree in one expression and returns it under its content name.
 */
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Frontend;

/// <summary>The privacy card of the first start: the policy in short, a link to the whole of it, Decline and Accept.</summary>
internal static class PrivacyPanelPrefab
{
    private const string Policy = "Keyhole keeps your progress, cash and sound settings on this computer only. The game shows adverts from our advertising partner, who may use an anonymous device identifier to choose them. Nothing else about you is collected or shared. You can read the whole policy online.";

    public static ContentFile Build()
    {
        // Accept writes its second action out in full because that one goes to the SoundCue on the
        // same object, while this helper is tied to MainMenuController.
        static Bind Menu(string operation, object? arg = null) => new(Ref.Outside("/MenuController"), typeof(MainMenuController), operation, arg);
        // Decline alone is marked back and Accept alone primary. The canvas order of 30 is higher
        // than the 20 of the settings canvas.
        var panel = new Obj("PrivacyPanel")
        {
            Shown = false,
            Components = { new Comp<UiCanvas> { [nameof(UiCanvas.Order)] = 30 }, FullRect() },
            Children =
            {
                MissionCard("Dialog", 0.72f, 760, 500,
                    Label("Title", Centred(0, 190, 640, 50), Text("PRIVACY POLICY", 40, "#FFB03A", TextAlign.Center, true)),
                    Label("Policy", Centred(0, 60, 640, 180), Text(Policy, 22, "#ECF0F6", TextAlign.Center, false)),
                    CardButton("Link", "READ THE POLICY", 0, -60, 340, 52, false, [Menu(nameof(MainMenuController.OpenUrl), "https://keyhole-game.example/privacy")],
                        captionSize: 20, captionInset: 24),
                    CardButton("Decline", "DECLINE", -150, -170, 250, 64, false, [Menu(nameof(MainMenuController.PolicyDecline))], back: true, captionInset: 24),
                    CardButton("Accept", "ACCEPT", 150, -170, 250, 64, true,
                        [Menu(nameof(MainMenuController.PolicyAccept)), new Bind(Ref.Outside("/MenuController"), typeof(SoundCue), nameof(SoundCue.PlayCue), 8)],
                        primary: true, captionInset: 24)),
            },
        };
        return ContentFile.Prefab("frontend/PrivacyPanel", panel);
    }
}
