/*
 * Builds the hidden exit dialog and binds its two buttons to the main menu's controller, which
 * lies outside this prefab.
 */
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Frontend;

/// <summary>"Leave the game?" over the main menu: No (the focused, Esc one) or Yes, which saves and quits.</summary>
internal static class ExitPanelPrefab
{
    public static ContentFile Build()
    {
        // The controller is named by its path because the prefab does not contain it. An object
        // must be found at /MenuController where the panel is used, or the clicks have no target.
        static Bind Menu(string operation) => new(Ref.Outside("/MenuController"), typeof(MainMenuController), operation);
        // Each button lists two binds, buttonClick and then its own answer. At -120 and 120 and
        // 200 wide, the buttons leave 40 between them.
        var panel = new Obj("ExitPanel")
        {
            Shown = false,
            Components = { new Comp<UiCanvas> { [nameof(UiCanvas.Order)] = 40 }, FullRect(), new Comp<ScreenPanel>() },
            Children =
            {
                MissionCard("Dialog", 0.72f, 560, 300,
                    Label("Title", Centred(0, 80, 480, 50), Text("LEAVE THE GAME?", 36, "#FFB03A", TextAlign.Center, true)),
                    Label("Note", Centred(0, 20, 480, 40), Text("Your progress is saved.", 22, "#96A2B4", TextAlign.Center, false)),
                    CardButton("No", "NO", -120, -80, 200, 64, false, [Menu(nameof(MainMenuController.buttonClick)), Menu(nameof(MainMenuController.ExitNo))],
                        primary: true, back: true, captionInset: 24),
                    CardButton("Yes", "YES", 120, -80, 200, 64, true, [Menu(nameof(MainMenuController.buttonClick)), Menu(nameof(MainMenuController.ExitYes))],
                        captionInset: 24)),
            },
        };
        return ContentFile.Prefab("frontend/ExitPanel", panel);
    }
}
