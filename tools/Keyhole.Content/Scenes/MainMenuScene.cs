/*
 * Builds the main menu scene: title block, button column, version line and an embedded mission
 * picker, all under one backdrop. Build creates the Obj handles first, because buttons, MenuReflow
 * and the controller refer to objects that are filled in later through Is or by a helper. Buttons
 * act through Bind entries, each naming a target object, a component type on it and a member. Play
 * and the picker's back action switch between menu and picker inside this scene, while the two
 * stores open scenes of their own.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Scenes;

internal static class MainMenuScene
{
    public static ContentFile Build()
    {
        // This handle is used three times: by the controller helper, by the Exit button's Bind and
        // by the Is call that attaches the prefab. All three must share this one instance, or the
        // button would point at an object that isn't in the scene.
        var exitPanel = new Obj(null);
        var privacyPanel = new Obj(null);
        // MenuReflow takes this handle and the next five as UiRect references, so each must end up
        // on an object with a UiRect. It sits on the title object but also refers to the button
        // column and version line, which are siblings of the title and not its children.
        var title = new Obj("Title");
        var emblem = new Obj("Emblem");
        var name = new Obj("Name");
        var tagline = new Obj("Tagline");
        // The column is 400 by 390, so it reaches 195 above and below its centre. Play, at 150 and
        // 78 high, tops out at 189; Privacy and Exit, at -160 and 56 high, end at -188. Those two
        // share a row: centres at -97 and 97 with width 186 leave a gap of 8 and together span the
        // 380 of the wider buttons. Moving or adding a button means checking these sums and the
        // column's size.
        var menuButtons = new Obj("MenuButtons");
        var version = new Obj("Version");
        // Button Binds look for both MainMenuController and SoundCue on this object, so what
        // FrontEndScreens.MenuController builds has to carry both.
        var menuController = new Obj("MenuController");
        var loadingScreen = new Obj(null);
        // The picker starts hidden and Play opens it through its ScreenPanel. Its three back Binds
        // mirror Play's: close the panel, tell the controller, play a cue (0 here, 2 for Play).
        var levelSelection = new Obj("LevelSelection");
        var top0 = new Obj(null)
        {
            Prefab = "frontend/SoundManager",
        };
        // Title, column and version go to the controller as well; LevelSelectionScene has none of
        // them and leaves these arguments out.
        var top1 = FrontEndScreens.MenuController(menuController, exitPanel, privacyPanel, loadingScreen, SoundsLocation.MainMenu, title, menuButtons, version);
        var top2 = FrontEndScreens.Backdrop(
            title.Is(Ui("Title", FullRect(),
                new Comp<MenuReflow>
                {
                    [nameof(MenuReflow.Title)] = Ref.To(title, From.Scene, typeof(UiRect)),
                    [nameof(MenuReflow.Emblem)] = Ref.To(emblem, From.Scene, typeof(UiRect)),
                    [nameof(MenuReflow.Name)] = Ref.To(name, From.Scene, typeof(UiRect)),
                    [nameof(MenuReflow.Tagline)] = Ref.To(tagline, From.Scene, typeof(UiRect)),
                    [nameof(MenuReflow.Buttons)] = Ref.To(menuButtons, From.Scene, typeof(UiRect)),
                    [nameof(MenuReflow.Version)] = Ref.To(version, From.Scene, typeof(UiRect)),
                }).Holding(
                emblem.Is(Ui("Emblem", Centred(-250, 258, 110, 110), Image("frontend/keyhole", "#FFFFFF"))),
                name.Is(Label("Name", Centred(40, 270, 520, 100), Text("KEYHOLE", 88, "#ECF0F6", TextAlign.Center, true))),
                tagline.Is(Label("Tagline", Centred(40, 205, 520, 30), Text("S T E A L T H   ·   E S C A P E", 20, "#FFB03A", TextAlign.Center, false))))),
            // The column's rectangle is just its buttons' extent, so a larger interface grows it as far as the window allows.
            menuButtons.Is(Ui("MenuButtons", Centred(0, -30, 400, 390)).Holding(
                Ui("Play",
                    Centred(0, 150, 380, 78),
                    Image("shape:rounded", "#FFB03A"),
                    Press([new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.mainToLevelSelectionNext)), new Bind(Ref.To(levelSelection), typeof(ScreenPanel), nameof(ScreenPanel.Open)), new Bind(Ref.To(menuController), typeof(SoundCue), nameof(SoundCue.PlayCue), 2)], primary: true)).Holding(
                    Label("Label", Centred(0, 0, 356, 78), Text("PLAY", 32, "#141A24", TextAlign.Center, true))),
                Ui("WeaponStore",
                    Centred(0, 65, 380, 64),
                    Image("shape:rounded", "#2C384A"),
                    Press([new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.OpenScene), "WeaponStore")])).Holding(
                    Label("Label", Centred(0, 0, 356, 64), Text("WEAPON STORE", 26, "#ECF0F6", TextAlign.Center, true))),
                Ui("ModelStore",
                    Centred(0, -10, 380, 64),
                    Image("shape:rounded", "#2C384A"),
                    Press([new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.OpenScene), "ModelStore")])).Holding(
                    Label("Label", Centred(0, 0, 356, 64), Text("MODEL STORE", 26, "#ECF0F6", TextAlign.Center, true))),
                Ui("Settings",
                    Centred(0, -85, 380, 64),
                    Image("shape:rounded", "#2C384A"),
                    Press([new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.buttonClick)), new Bind(Ref.To(menuController), typeof(SoundCue), nameof(SoundCue.OpenSettings))])).Holding(
                    Label("Label", Centred(0, 0, 356, 64), Text("SETTINGS", 26, "#ECF0F6", TextAlign.Center, true))),
                Ui("Privacy",
                    Centred(-97, -160, 186, 56),
                    Image("shape:rounded", "#2C384A"),
                    Press([new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.mainToPrivacyNext))])).Holding(
                    Label("Label", Centred(0, 0, 162, 56), Text("PRIVACY", 22, "#ECF0F6", TextAlign.Center, true))),
                Ui("Exit",
                    Centred(97, -160, 186, 56),
                    Image("shape:rounded", "#2C384A"),
                    Press([new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.buttonClick)), new Bind(Ref.To(exitPanel), typeof(ScreenPanel), nameof(ScreenPanel.Open))], back: true)).Holding(
                    Label("Label", Centred(0, 0, 162, 56), Text("EXIT", 22, "#ECF0F6", TextAlign.Center, true))))),
            version.Is(Ui("Version",
                Rect(V(0, 0), V(0, 0), V(20, 16), V(640, 24), V(0, 0)),
                Text("Keyhole {version}   |   Esc: leave the game", 16, "#96A2B4", TextAlign.Left, false),
                new Comp<VersionLabel>())),
            MissionPicker.Panel(levelSelection, new Bind(Ref.To(levelSelection), typeof(ScreenPanel), nameof(ScreenPanel.Close)), new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.LevelSelectionToMainBack)), new Bind(Ref.To(menuController), typeof(SoundCue), nameof(SoundCue.PlayCue), 0)).Hidden());
        // Privacy has no Bind to this panel: its button calls mainToPrivacyNext on the controller,
        // which was handed the handle above.
        var top3 = privacyPanel.Is(new Obj(null)
        {
            Prefab = "frontend/PrivacyPanel",
        });
        // The Exit button opens this object through ScreenPanel, so the prefab has to supply that
        // component.
        var top4 = exitPanel.Is(new Obj(null)
        {
            Prefab = "frontend/ExitPanel",
        });
        var top5 = loadingScreen.Is(new Obj(null)
        {
            Prefab = "frontend/LoadingScreen",
        });
        // Only top-level objects are listed; title, column, version line and picker come in as
        // children of the backdrop in top2.
        return ContentFile.Scene("MainMenu", null, top0, top1, top2, top3, top4, top5, FrontEndScreens.MenuMusicAhead());
    }
}
