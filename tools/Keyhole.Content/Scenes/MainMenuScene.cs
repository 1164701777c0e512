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
        var exitPanel = new Obj(null);
        var privacyPanel = new Obj(null);
        var title = new Obj("Title");
        var menuButtons = new Obj("MenuButtons");
        var version = new Obj("Version");
        var menuController = new Obj("MenuController");
        var loadingScreen = new Obj(null);
        var levelSelection = new Obj("LevelSelection");
        var level1 = new Obj("Level1");
        var level2 = new Obj("Level2");
        var level3 = new Obj("Level3");
        var level4 = new Obj("Level4");
        var level5 = new Obj("Level5");
        var level6 = new Obj("Level6");
        var level7 = new Obj("Level7");
        var level8 = new Obj("Level8");
        var level9 = new Obj("Level9");
        var level10 = new Obj("Level10");
        var continueObj = new Obj("Continue");
        var top0 = new Obj(null)
        {
            Prefab = "frontend/SoundManager",
        };
        var top1 = menuController.Is(new Obj("MenuController")
        {
            Components =
            {
                new Comp<SoundSource>
                {
                    [nameof(SoundSource.Clip)] = "synth:click",
                    [nameof(SoundSource.Group)] = "BG_Sound",
                    [nameof(SoundSource.Mixer)] = "Game",
                },
                new Comp<MainMenuController>
                {
                    [nameof(MainMenuController.ExitPanel)] = Ref.To(exitPanel),
                    [nameof(MainMenuController.PrivacyPanel)] = Ref.To(privacyPanel),
                    [nameof(MainMenuController.MainMenu)] = L(Ref.To(title), Ref.To(menuButtons), Ref.To(version)),
                    [nameof(MainMenuController.btnSound)] = Ref.To(menuController, From.Scene, typeof(SoundSource)),
                    [nameof(MainMenuController.Loading)] = Ref.To(loadingScreen, From.Scene, typeof(SceneLoaderScreen)),
                },
                new Comp<SoundCue>
                {
                    [nameof(SoundCue.Cue)] = SoundsLocation.MainMenu,
                },
            },
        });
        var top2 = new Obj("Canvas")
        {
            Components =
            {
                new Comp<UiCanvas>
                {
                    [nameof(UiCanvas.Order)] = 0,
                },
                FullRect(),
            },
            Children =
            {
                Ui("Backdrop", FullRect(), Image("frontend/backdrop", "#FFFFFF")),
                title.Is(Ui("Title", FullRect()).Holding(
                    Ui("Emblem", Centred(-250, 258, 110, 110), Image("frontend/keyhole", "#FFFFFF")),
                    Label("Name", Centred(40, 270, 520, 100), Text("KEYHOLE", 88, "#ECF0F6", TextAlign.Center, true)),
                    Label("Tagline", Centred(40, 205, 520, 30), Text("S T E A L T H   ·   E S C A P E", 20, "#FFB03A", TextAlign.Center, false)))),
                menuButtons.Is(Ui("MenuButtons", Centred(0, -70, 420, 470)).Holding(
                    Ui("Play",
                        Centred(0, 190, 380, 78),
                        Image("shape:rounded", "#FFB03A"),
                        Press([new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.mainToLevelSelectionNext)), new Bind(Ref.To(levelSelection), typeof(ScreenPanel), nameof(ScreenPanel.Open)), new Bind(Ref.To(menuController), typeof(SoundCue), nameof(SoundCue.PlayCue), 2)], primary: true)).Holding(
                        Label("Label", Centred(0, 0, 356, 78), Text("PLAY", 32, "#141A24", TextAlign.Center, true))),
                    Ui("WeaponStore",
                        Centred(0, 105, 380, 64),
                        Image("shape:rounded", "#2C384A"),
                        Press([new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.OpenScene), "WeaponStore")])).Holding(
                        Label("Label", Centred(0, 0, 356, 64), Text("WEAPON STORE", 26, "#ECF0F6", TextAlign.Center, true))),
                    Ui("ModelStore",
                        Centred(0, 30, 380, 64),
                        Image("shape:rounded", "#2C384A"),
                        Press([new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.OpenScene), "ModelStore")])).Holding(
                        Label("Label", Centred(0, 0, 356, 64), Text("MODEL STORE", 26, "#ECF0F6", TextAlign.Center, true))),
                    Ui("Settings",
                        Centred(0, -45, 380, 64),
                        Image("shape:rounded", "#2C384A"),
                        Press([new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.buttonClick)), new Bind(Ref.To(menuController), typeof(SoundCue), nameof(SoundCue.OpenSettings))])).Holding(
                        Label("Label", Centred(0, 0, 356, 64), Text("SETTINGS", 26, "#ECF0F6", TextAlign.Center, true))),
                    Ui("Privacy",
                        Centred(-97, -120, 186, 56),
                        Image("shape:rounded", "#2C384A"),
                        Press([new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.mainToPrivacyNext))])).Holding(
                        Label("Label", Centred(0, 0, 162, 56), Text("PRIVACY", 22, "#ECF0F6", TextAlign.Center, true))),
                    Ui("Exit",
                        Centred(97, -120, 186, 56),
                        Image("shape:rounded", "#2C384A"),
                        Press([new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.buttonClick)), new Bind(Ref.To(exitPanel), typeof(ScreenPanel), nameof(ScreenPanel.Open))], back: true)).Holding(
                        Label("Label", Centred(0, 0, 162, 56), Text("EXIT", 22, "#ECF0F6", TextAlign.Center, true))))),
                version.Is(Ui("Version",
                    Rect(V(0, 0), V(0, 0), V(20, 16), V(640, 24), V(0, 0)),
                    Text("Keyhole {version}   |   Esc: leave the game", 16, "#96A2B4", TextAlign.Left, false),
                    new Comp<VersionLabel>())),
                levelSelection.Is(new Obj("LevelSelection")
                {
                    Shown = false,
                    Components =
                    {
                        FullRect(),
                        Image("shape:rect", new Color(0, 0, 0, 0)),
                        new Comp<levelManager1>
                        {
                            [nameof(levelManager1.levelButton)] = L(
                                Ref.To(level1, From.Scene, typeof(UiButton)),
                                Ref.To(level2, From.Scene, typeof(UiButton)),
                                Ref.To(level3, From.Scene, typeof(UiButton)),
                                Ref.To(level4, From.Scene, typeof(UiButton)),
                                Ref.To(level5, From.Scene, typeof(UiButton)),
                                Ref.To(level6, From.Scene, typeof(UiButton)),
                                Ref.To(level7, From.Scene, typeof(UiButton)),
                                Ref.To(level8, From.Scene, typeof(UiButton)),
                                Ref.To(level9, From.Scene, typeof(UiButton)),
                                Ref.To(level10, From.Scene, typeof(UiButton))),
                            [nameof(levelManager1.Continue)] = Ref.To(continueObj),
                        },
                        new Comp<ScreenPanel>(),
                    },
                    Children =
                    {
                        Label("Title", Centred(0, 270, 800, 60), Text("SELECT MISSION", 48, "#FFB03A", TextAlign.Center, true)),
                        new Obj("Hint")
                        {
                            Components =
                            {
                                Centred(0, 222, 800, 30),
                                Text("Finish a mission to unlock the next one.", 20, "#96A2B4", TextAlign.Center, false),
                                new Comp<TextTyper>
                                {
                                    [nameof(TextTyper.letterPause)] = 0.03f,
                                },
                            },
                        },
                        Ui("Slots", Centred(0, 35, 960, 360)).Holding(
                            Ui("Slot1", Centred(-380, 70, 160, 140), Image("shape:rounded", "#19202B")).Holding(
                                Label("Number", Centred(0, 0, 140, 80), Text("1", 48, "#3E4C60", TextAlign.Center, true)),
                                level1.Is(Ui("Level1",
                                    Centred(0, 0, 160, 140),
                                    Image("shape:rounded", "#FFB03A"),
                                    Press([new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 1)], primary: true)).Hidden().Holding(
                                    Label("Label", Centred(0, 8, 136, 140), Text("MISSION 1", 24, "#141A24", TextAlign.Center, true)),
                                    Label("Sub", Centred(0, -22, 136, 28), Text("PLAY", 16, "#141A24", TextAlign.Center, false))))),
                            Ui("Slot2", Centred(-190, 70, 160, 140), Image("shape:rounded", "#19202B")).Holding(
                                Label("Number", Centred(0, 0, 140, 80), Text("2", 48, "#3E4C60", TextAlign.Center, true)),
                                level2.Is(Ui("Level2",
                                    Centred(0, 0, 160, 140),
                                    Image("shape:rounded", "#FFB03A"),
                                    Press([new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 2)], primary: true)).Hidden().Holding(
                                    Label("Label", Centred(0, 8, 136, 140), Text("MISSION 2", 24, "#141A24", TextAlign.Center, true)),
                                    Label("Sub", Centred(0, -22, 136, 28), Text("PLAY", 16, "#141A24", TextAlign.Center, false))))),
                            Ui("Slot3", Centred(0, 70, 160, 140), Image("shape:rounded", "#19202B")).Holding(
                                Label("Number", Centred(0, 0, 140, 80), Text("3", 48, "#3E4C60", TextAlign.Center, true)),
                                level3.Is(Ui("Level3",
                                    Centred(0, 0, 160, 140),
                                    Image("shape:rounded", "#FFB03A"),
                                    Press([new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 3)], primary: true)).Hidden().Holding(
                                    Label("Label", Centred(0, 8, 136, 140), Text("MISSION 3", 24, "#141A24", TextAlign.Center, true)),
                                    Label("Sub", Centred(0, -22, 136, 28), Text("PLAY", 16, "#141A24", TextAlign.Center, false))))),
                            Ui("Slot4", Centred(190, 70, 160, 140), Image("shape:rounded", "#19202B")).Holding(
                                Label("Number", Centred(0, 0, 140, 80), Text("4", 48, "#3E4C60", TextAlign.Center, true)),
                                level4.Is(Ui("Level4",
                                    Centred(0, 0, 160, 140),
                                    Image("shape:rounded", "#FFB03A"),
                                    Press([new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 4)], primary: true)).Hidden().Holding(
                                    Label("Label", Centred(0, 8, 136, 140), Text("MISSION 4", 24, "#141A24", TextAlign.Center, true)),
                                    Label("Sub", Centred(0, -22, 136, 28), Text("PLAY", 16, "#141A24", TextAlign.Center, false))))),
                            Ui("Slot5", Centred(380, 70, 160, 140), Image("shape:rounded", "#19202B")).Holding(
                                Label("Number", Centred(0, 0, 140, 80), Text("5", 48, "#3E4C60", TextAlign.Center, true)),
                                level5.Is(Ui("Level5",
                                    Centred(0, 0, 160, 140),
                                    Image("shape:rounded", "#FFB03A"),
                                    Press([new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 5)], primary: true)).Hidden().Holding(
                                    Label("Label", Centred(0, 8, 136, 140), Text("MISSION 5", 24, "#141A24", TextAlign.Center, true)),
                                    Label("Sub", Centred(0, -22, 136, 28), Text("PLAY", 16, "#141A24", TextAlign.Center, false))))),
                            Ui("Slot6", Centred(-380, -100, 160, 140), Image("shape:rounded", "#19202B")).Holding(
                                Label("Number", Centred(0, 0, 140, 80), Text("6", 48, "#3E4C60", TextAlign.Center, true)),
                                level6.Is(Ui("Level6",
                                    Centred(0, 0, 160, 140),
                                    Image("shape:rounded", "#FFB03A"),
                                    Press([new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 6)], primary: true)).Hidden().Holding(
                                    Label("Label", Centred(0, 8, 136, 140), Text("MISSION 6", 24, "#141A24", TextAlign.Center, true)),
                                    Label("Sub", Centred(0, -22, 136, 28), Text("PLAY", 16, "#141A24", TextAlign.Center, false))))),
                            Ui("Slot7", Centred(-190, -100, 160, 140), Image("shape:rounded", "#19202B")).Holding(
                                Label("Number", Centred(0, 0, 140, 80), Text("7", 48, "#3E4C60", TextAlign.Center, true)),
                                level7.Is(Ui("Level7",
                                    Centred(0, 0, 160, 140),
                                    Image("shape:rounded", "#FFB03A"),
                                    Press([new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 7)], primary: true)).Hidden().Holding(
                                    Label("Label", Centred(0, 8, 136, 140), Text("MISSION 7", 24, "#141A24", TextAlign.Center, true)),
                                    Label("Sub", Centred(0, -22, 136, 28), Text("PLAY", 16, "#141A24", TextAlign.Center, false))))),
                            Ui("Slot8", Centred(0, -100, 160, 140), Image("shape:rounded", "#19202B")).Holding(
                                Label("Number", Centred(0, 0, 140, 80), Text("8", 48, "#3E4C60", TextAlign.Center, true)),
                                level8.Is(Ui("Level8",
                                    Centred(0, 0, 160, 140),
                                    Image("shape:rounded", "#FFB03A"),
                                    Press([new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 8)], primary: true)).Hidden().Holding(
                                    Label("Label", Centred(0, 8, 136, 140), Text("MISSION 8", 24, "#141A24", TextAlign.Center, true)),
                                    Label("Sub", Centred(0, -22, 136, 28), Text("PLAY", 16, "#141A24", TextAlign.Center, false))))),
                            Ui("Slot9", Centred(190, -100, 160, 140), Image("shape:rounded", "#19202B")).Holding(
                                Label("Number", Centred(0, 0, 140, 80), Text("9", 48, "#3E4C60", TextAlign.Center, true)),
                                level9.Is(Ui("Level9",
                                    Centred(0, 0, 160, 140),
                                    Image("shape:rounded", "#FFB03A"),
                                    Press([new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 9)], primary: true)).Hidden().Holding(
                                    Label("Label", Centred(0, 8, 136, 140), Text("MISSION 9", 24, "#141A24", TextAlign.Center, true)),
                                    Label("Sub", Centred(0, -22, 136, 28), Text("PLAY", 16, "#141A24", TextAlign.Center, false))))),
                            Ui("Slot10", Centred(380, -100, 160, 140), Image("shape:rounded", "#19202B")).Holding(
                                Label("Number", Centred(0, 0, 140, 80), Text("10", 48, "#3E4C60", TextAlign.Center, true)),
                                level10.Is(Ui("Level10",
                                    Centred(0, 0, 160, 140),
                                    Image("shape:rounded", "#FFB03A"),
                                    Press([new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 10)], primary: true)).Hidden().Holding(
                                    Label("Label", Centred(0, 8, 136, 140), Text("MISSION 10", 24, "#141A24", TextAlign.Center, true)),
                                    Label("Sub", Centred(0, -22, 136, 28), Text("PLAY", 16, "#141A24", TextAlign.Center, false)))))),
                        Ui("Bottom", Centred(0, -210, 900, 70)).Holding(
                            Ui("Back",
                                Centred(-310, 0, 220, 64),
                                Image("shape:rounded", "#2C384A"),
                                Press([new Bind(Ref.To(levelSelection), typeof(ScreenPanel), nameof(ScreenPanel.Close)), new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.LevelSelectionToMainBack)), new Bind(Ref.To(menuController), typeof(SoundCue), nameof(SoundCue.PlayCue), 0)], back: true)).Holding(
                                Label("Label", Centred(0, 0, 196, 64), Text("BACK", 26, "#ECF0F6", TextAlign.Center, true))),
                            Ui("NewGame",
                                Centred(0, 0, 260, 64),
                                Image("shape:rounded", "#2C384A"),
                                Press([new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.NewGame), 1)])).Holding(
                                Label("Label", Centred(0, 0, 236, 64), Text("NEW GAME", 26, "#ECF0F6", TextAlign.Center, true))),
                            continueObj.Is(Ui("Continue",
                                Centred(310, 0, 260, 64),
                                Image("shape:rounded", "#FFB03A"),
                                Press([new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.ContinueGame))])).Hidden().Holding(
                                Label("Label", Centred(0, 0, 236, 64), Text("CONTINUE", 26, "#141A24", TextAlign.Center, true))))),
                    },
                }),
            },
        };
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
        return ContentFile.Scene("MainMenu", null, top0, top1, top2, top3, top4, top5);
    }
}
