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
                new Obj("Backdrop")
                {
                    Components =
                    {
                        FullRect(),
                        Image("frontend/backdrop", "#FFFFFF"),
                    },
                },
                title.Is(new Obj("Title")
                {
                    Components =
                    {
                        FullRect(),
                    },
                    Children =
                    {
                        new Obj("Emblem")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-250, 258), V(110, 110)),
                                Image("frontend/keyhole", "#FFFFFF"),
                            },
                        },
                        new Obj("Name")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(40, 270), V(520, 100)),
                                Text("KEYHOLE", 88, "#ECF0F6", TextAlign.Center, true),
                            },
                        },
                        new Obj("Tagline")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(40, 205), V(520, 30)),
                                Text("S T E A L T H   ·   E S C A P E", 20, "#FFB03A", TextAlign.Center, false),
                            },
                        },
                    },
                }),
                menuButtons.Is(new Obj("MenuButtons")
                {
                    Components =
                    {
                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -70), V(420, 470)),
                    },
                    Children =
                    {
                        new Obj("Play")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 190), V(380, 78)),
                                Image("shape:rounded", "#FFB03A"),
                                new Comp<UiButton>
                                {
                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.mainToLevelSelectionNext)), new Bind(Ref.To(levelSelection), typeof(ScreenPanel), nameof(ScreenPanel.Open)), new Bind(Ref.To(menuController), typeof(SoundCue), nameof(SoundCue.PlayCue), 2)),
                                    [nameof(UiButton.Primary)] = true,
                                },
                            },
                            Children =
                            {
                                new Obj("Label")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(356, 78)),
                                        Text("PLAY", 32, "#141A24", TextAlign.Center, true),
                                    },
                                },
                            },
                        },
                        new Obj("WeaponStore")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 105), V(380, 64)),
                                Image("shape:rounded", "#2C384A"),
                                new Comp<UiButton>
                                {
                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.OpenScene), "WeaponStore")),
                                },
                            },
                            Children =
                            {
                                new Obj("Label")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(356, 64)),
                                        Text("WEAPON STORE", 26, "#ECF0F6", TextAlign.Center, true),
                                    },
                                },
                            },
                        },
                        new Obj("ModelStore")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 30), V(380, 64)),
                                Image("shape:rounded", "#2C384A"),
                                new Comp<UiButton>
                                {
                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.OpenScene), "ModelStore")),
                                },
                            },
                            Children =
                            {
                                new Obj("Label")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(356, 64)),
                                        Text("MODEL STORE", 26, "#ECF0F6", TextAlign.Center, true),
                                    },
                                },
                            },
                        },
                        new Obj("Settings")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -45), V(380, 64)),
                                Image("shape:rounded", "#2C384A"),
                                new Comp<UiButton>
                                {
                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.buttonClick)), new Bind(Ref.To(menuController), typeof(SoundCue), nameof(SoundCue.OpenSettings))),
                                },
                            },
                            Children =
                            {
                                new Obj("Label")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(356, 64)),
                                        Text("SETTINGS", 26, "#ECF0F6", TextAlign.Center, true),
                                    },
                                },
                            },
                        },
                        new Obj("Privacy")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-97, -120), V(186, 56)),
                                Image("shape:rounded", "#2C384A"),
                                new Comp<UiButton>
                                {
                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.mainToPrivacyNext))),
                                },
                            },
                            Children =
                            {
                                new Obj("Label")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(162, 56)),
                                        Text("PRIVACY", 22, "#ECF0F6", TextAlign.Center, true),
                                    },
                                },
                            },
                        },
                        new Obj("Exit")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(97, -120), V(186, 56)),
                                Image("shape:rounded", "#2C384A"),
                                new Comp<UiButton>
                                {
                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.buttonClick)), new Bind(Ref.To(exitPanel), typeof(ScreenPanel), nameof(ScreenPanel.Open))),
                                    [nameof(UiButton.Back)] = true,
                                },
                            },
                            Children =
                            {
                                new Obj("Label")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(162, 56)),
                                        Text("EXIT", 22, "#ECF0F6", TextAlign.Center, true),
                                    },
                                },
                            },
                        },
                    },
                }),
                version.Is(new Obj("Version")
                {
                    Components =
                    {
                        Rect(V(0, 0), V(0, 0), V(20, 16), V(640, 24), V(0, 0)),
                        Text("Keyhole {version}   |   Esc: leave the game", 16, "#96A2B4", TextAlign.Left, false),
                        new Comp<VersionLabel>(),
                    },
                }),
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
                        new Obj("Title")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 270), V(800, 60)),
                                Text("SELECT MISSION", 48, "#FFB03A", TextAlign.Center, true),
                            },
                        },
                        new Obj("Hint")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 222), V(800, 30)),
                                Text("Finish a mission to unlock the next one.", 20, "#96A2B4", TextAlign.Center, false),
                                new Comp<TextTyper>
                                {
                                    [nameof(TextTyper.letterPause)] = 0.03f,
                                },
                            },
                        },
                        new Obj("Slots")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 35), V(960, 360)),
                            },
                            Children =
                            {
                                new Obj("Slot1")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-380, 70), V(160, 140)),
                                        Image("shape:rounded", "#19202B"),
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(140, 80)),
                                                Text("1", 48, "#3E4C60", TextAlign.Center, true),
                                            },
                                        },
                                        level1.Is(new Obj("Level1")
                                        {
                                            Shown = false,
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(160, 140)),
                                                Image("shape:rounded", "#FFB03A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 1)),
                                                    [nameof(UiButton.Primary)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 8), V(136, 140)),
                                                        Text("MISSION 1", 24, "#141A24", TextAlign.Center, true),
                                                    },
                                                },
                                                new Obj("Sub")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -22), V(136, 28)),
                                                        Text("PLAY", 16, "#141A24", TextAlign.Center, false),
                                                    },
                                                },
                                            },
                                        }),
                                    },
                                },
                                new Obj("Slot2")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-190, 70), V(160, 140)),
                                        Image("shape:rounded", "#19202B"),
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(140, 80)),
                                                Text("2", 48, "#3E4C60", TextAlign.Center, true),
                                            },
                                        },
                                        level2.Is(new Obj("Level2")
                                        {
                                            Shown = false,
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(160, 140)),
                                                Image("shape:rounded", "#FFB03A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 2)),
                                                    [nameof(UiButton.Primary)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 8), V(136, 140)),
                                                        Text("MISSION 2", 24, "#141A24", TextAlign.Center, true),
                                                    },
                                                },
                                                new Obj("Sub")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -22), V(136, 28)),
                                                        Text("PLAY", 16, "#141A24", TextAlign.Center, false),
                                                    },
                                                },
                                            },
                                        }),
                                    },
                                },
                                new Obj("Slot3")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 70), V(160, 140)),
                                        Image("shape:rounded", "#19202B"),
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(140, 80)),
                                                Text("3", 48, "#3E4C60", TextAlign.Center, true),
                                            },
                                        },
                                        level3.Is(new Obj("Level3")
                                        {
                                            Shown = false,
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(160, 140)),
                                                Image("shape:rounded", "#FFB03A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 3)),
                                                    [nameof(UiButton.Primary)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 8), V(136, 140)),
                                                        Text("MISSION 3", 24, "#141A24", TextAlign.Center, true),
                                                    },
                                                },
                                                new Obj("Sub")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -22), V(136, 28)),
                                                        Text("PLAY", 16, "#141A24", TextAlign.Center, false),
                                                    },
                                                },
                                            },
                                        }),
                                    },
                                },
                                new Obj("Slot4")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(190, 70), V(160, 140)),
                                        Image("shape:rounded", "#19202B"),
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(140, 80)),
                                                Text("4", 48, "#3E4C60", TextAlign.Center, true),
                                            },
                                        },
                                        level4.Is(new Obj("Level4")
                                        {
                                            Shown = false,
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(160, 140)),
                                                Image("shape:rounded", "#FFB03A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 4)),
                                                    [nameof(UiButton.Primary)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 8), V(136, 140)),
                                                        Text("MISSION 4", 24, "#141A24", TextAlign.Center, true),
                                                    },
                                                },
                                                new Obj("Sub")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -22), V(136, 28)),
                                                        Text("PLAY", 16, "#141A24", TextAlign.Center, false),
                                                    },
                                                },
                                            },
                                        }),
                                    },
                                },
                                new Obj("Slot5")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(380, 70), V(160, 140)),
                                        Image("shape:rounded", "#19202B"),
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(140, 80)),
                                                Text("5", 48, "#3E4C60", TextAlign.Center, true),
                                            },
                                        },
                                        level5.Is(new Obj("Level5")
                                        {
                                            Shown = false,
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(160, 140)),
                                                Image("shape:rounded", "#FFB03A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 5)),
                                                    [nameof(UiButton.Primary)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 8), V(136, 140)),
                                                        Text("MISSION 5", 24, "#141A24", TextAlign.Center, true),
                                                    },
                                                },
                                                new Obj("Sub")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -22), V(136, 28)),
                                                        Text("PLAY", 16, "#141A24", TextAlign.Center, false),
                                                    },
                                                },
                                            },
                                        }),
                                    },
                                },
                                new Obj("Slot6")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-380, -100), V(160, 140)),
                                        Image("shape:rounded", "#19202B"),
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(140, 80)),
                                                Text("6", 48, "#3E4C60", TextAlign.Center, true),
                                            },
                                        },
                                        level6.Is(new Obj("Level6")
                                        {
                                            Shown = false,
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(160, 140)),
                                                Image("shape:rounded", "#FFB03A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 6)),
                                                    [nameof(UiButton.Primary)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 8), V(136, 140)),
                                                        Text("MISSION 6", 24, "#141A24", TextAlign.Center, true),
                                                    },
                                                },
                                                new Obj("Sub")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -22), V(136, 28)),
                                                        Text("PLAY", 16, "#141A24", TextAlign.Center, false),
                                                    },
                                                },
                                            },
                                        }),
                                    },
                                },
                                new Obj("Slot7")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-190, -100), V(160, 140)),
                                        Image("shape:rounded", "#19202B"),
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(140, 80)),
                                                Text("7", 48, "#3E4C60", TextAlign.Center, true),
                                            },
                                        },
                                        level7.Is(new Obj("Level7")
                                        {
                                            Shown = false,
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(160, 140)),
                                                Image("shape:rounded", "#FFB03A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 7)),
                                                    [nameof(UiButton.Primary)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 8), V(136, 140)),
                                                        Text("MISSION 7", 24, "#141A24", TextAlign.Center, true),
                                                    },
                                                },
                                                new Obj("Sub")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -22), V(136, 28)),
                                                        Text("PLAY", 16, "#141A24", TextAlign.Center, false),
                                                    },
                                                },
                                            },
                                        }),
                                    },
                                },
                                new Obj("Slot8")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -100), V(160, 140)),
                                        Image("shape:rounded", "#19202B"),
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(140, 80)),
                                                Text("8", 48, "#3E4C60", TextAlign.Center, true),
                                            },
                                        },
                                        level8.Is(new Obj("Level8")
                                        {
                                            Shown = false,
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(160, 140)),
                                                Image("shape:rounded", "#FFB03A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 8)),
                                                    [nameof(UiButton.Primary)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 8), V(136, 140)),
                                                        Text("MISSION 8", 24, "#141A24", TextAlign.Center, true),
                                                    },
                                                },
                                                new Obj("Sub")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -22), V(136, 28)),
                                                        Text("PLAY", 16, "#141A24", TextAlign.Center, false),
                                                    },
                                                },
                                            },
                                        }),
                                    },
                                },
                                new Obj("Slot9")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(190, -100), V(160, 140)),
                                        Image("shape:rounded", "#19202B"),
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(140, 80)),
                                                Text("9", 48, "#3E4C60", TextAlign.Center, true),
                                            },
                                        },
                                        level9.Is(new Obj("Level9")
                                        {
                                            Shown = false,
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(160, 140)),
                                                Image("shape:rounded", "#FFB03A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 9)),
                                                    [nameof(UiButton.Primary)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 8), V(136, 140)),
                                                        Text("MISSION 9", 24, "#141A24", TextAlign.Center, true),
                                                    },
                                                },
                                                new Obj("Sub")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -22), V(136, 28)),
                                                        Text("PLAY", 16, "#141A24", TextAlign.Center, false),
                                                    },
                                                },
                                            },
                                        }),
                                    },
                                },
                                new Obj("Slot10")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(380, -100), V(160, 140)),
                                        Image("shape:rounded", "#19202B"),
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(140, 80)),
                                                Text("10", 48, "#3E4C60", TextAlign.Center, true),
                                            },
                                        },
                                        level10.Is(new Obj("Level10")
                                        {
                                            Shown = false,
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(160, 140)),
                                                Image("shape:rounded", "#FFB03A"),
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.levelSetting), 10)),
                                                    [nameof(UiButton.Primary)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 8), V(136, 140)),
                                                        Text("MISSION 10", 24, "#141A24", TextAlign.Center, true),
                                                    },
                                                },
                                                new Obj("Sub")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -22), V(136, 28)),
                                                        Text("PLAY", 16, "#141A24", TextAlign.Center, false),
                                                    },
                                                },
                                            },
                                        }),
                                    },
                                },
                            },
                        },
                        new Obj("Bottom")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -210), V(900, 70)),
                            },
                            Children =
                            {
                                new Obj("Back")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-310, 0), V(220, 64)),
                                        Image("shape:rounded", "#2C384A"),
                                        new Comp<UiButton>
                                        {
                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(levelSelection), typeof(ScreenPanel), nameof(ScreenPanel.Close)), new Bind(Ref.To(menuController), typeof(MainMenuController), nameof(MainMenuController.LevelSelectionToMainBack)), new Bind(Ref.To(menuController), typeof(SoundCue), nameof(SoundCue.PlayCue), 0)),
                                            [nameof(UiButton.Back)] = true,
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Label")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(196, 64)),
                                                Text("BACK", 26, "#ECF0F6", TextAlign.Center, true),
                                            },
                                        },
                                    },
                                },
                                new Obj("NewGame")
                                {
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(260, 64)),
                                        Image("shape:rounded", "#2C384A"),
                                        new Comp<UiButton>
                                        {
                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.NewGame), 1)),
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Label")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(236, 64)),
                                                Text("NEW GAME", 26, "#ECF0F6", TextAlign.Center, true),
                                            },
                                        },
                                    },
                                },
                                continueObj.Is(new Obj("Continue")
                                {
                                    Shown = false,
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(310, 0), V(260, 64)),
                                        Image("shape:rounded", "#FFB03A"),
                                        new Comp<UiButton>
                                        {
                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(levelSelection), typeof(levelManager1), nameof(levelManager1.ContinueGame))),
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Label")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(236, 64)),
                                                Text("CONTINUE", 26, "#141A24", TextAlign.Center, true),
                                            },
                                        },
                                    },
                                }),
                            },
                        },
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
