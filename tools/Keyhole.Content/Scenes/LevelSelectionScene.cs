/*
 * Builds the level selection scene, where the mission picker goes in without the Hidden call that
 * MainMenuScene adds. Build first makes bare Obj handles, passes them to the front-end helpers as
 * targets, and only then gives the panel and loading-screen handles their prefabs through Is.
 * Backing out of the picker opens the scene named MainMenu, because this scene has no button
 * column to return to.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Scenes;

internal static class LevelSelectionScene
{
    public static ContentFile Build()
    {
        var exitPanel = new Obj(null);
        var privacyPanel = new Obj(null);
        var menuController = new Obj("MenuController");
        var loadingScreen = new Obj(null);
        var levelSelection = new Obj("LevelSelection");
        var top0 = new Obj(null)
        {
            Prefab = "frontend/SoundManager",
        };
        var top1 = FrontEndScreens.MenuController(menuController, exitPanel, privacyPanel, loadingScreen, SoundsLocation.LevelSelection);
        // The picker gets a single Bind that changes scene; MainMenuScene passes three, which
        // close the panel in place.
        var top2 = FrontEndScreens.Backdrop(
            MissionPicker.Panel(levelSelection, new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.OpenScene), "MainMenu")));
        var top3 = privacyPanel.Is(new Obj(null)
        {
            Prefab = "frontend/PrivacyPanel",
        });
        var top4 = exitPanel.Is(new Obj(null)
        {
            Prefab = "frontend/ExitPanel",
        });
        var top5 = loadingScreen.Is(new Obj(null)
        {
            Prefab = "frontend/LoadingScreen",
        });
        // The picker makes the missions' music ahead; the menu's is made for the way back.
        return ContentFile.Scene("LevelSelection", null, top0, top1, top2, top3, top4, top5, FrontEndScreens.MenuMusicAhead());
    }
}
