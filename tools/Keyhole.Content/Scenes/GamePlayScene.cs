using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Scenes;

internal static class GamePlayScene
{
    public static ContentFile Build()
    {
        var label = new Obj("Label");
        var weaponToggle = new Obj("WeaponToggle");
        var joystick = new Obj("Joystick");
        var actionImage = new Obj("ActionImage");
        var picture = new Obj("Picture");
        var text = new Obj("Text");
        var hud = new Obj("Hud");
        var weaponKeys = new Obj("WeaponKeys");
        var keys = new Obj("Keys");
        var time = new Obj("Time");
        var fade = new Obj("Fade");
        var alarm = new Obj("Alarm");
        var levelParent = new Obj("LevelParent");
        var objective = new Obj("Objective");
        var tutorial = new Obj("Tutorial");
        var pause = new Obj("Pause");
        var complete = new Obj("Complete");
        var complete2 = new Obj("Complete2");
        var fail = new Obj("Fail");
        var failNote = new Obj("Note");
        var rate = new Obj("Rate");
        var canvas = new Obj("Canvas");
        var mission1 = new Obj(null);
        var mission2 = new Obj(null);
        var mission3 = new Obj(null);
        var mission4 = new Obj(null);
        var mission5 = new Obj(null);
        var mission6 = new Obj(null);
        var mission7 = new Obj(null);
        var mission8 = new Obj(null);
        var mission9 = new Obj(null);
        var mission10 = new Obj(null);
        var loadingScreen = new Obj("LoadingScreen");
        var death = new Obj("Death");
        var action = new Obj("Action");
        var lose = new Obj("Lose");
        var victory = new Obj("Victory");
        var bGM = new Obj("BGM");
        var button = new Obj("Button");
        var doorOpen = new Obj("DoorOpen");
        var doorClose = new Obj("DoorClose");
        var lockTick = new Obj("LockTick");
        var gearRadial = new Obj("GearRadial");
        var doneYourJob = new Obj("DoneYourJob");
        var gameManagerObj = new Obj("GameManager");
        var mainCamera = new Obj("Main Camera");
        var weaponSwitch = new Obj("WeaponSwitch");
        var loadout = new Obj("Loadout");
        var loadout2 = new Obj("Loadout");
        var loadout3 = new Obj("Loadout");
        var loadout4 = new Obj("Loadout");
        var environment = new Obj("Environment");
        var loadout5 = new Obj("Loadout");
        var loadout6 = new Obj("Loadout");
        var loadout7 = new Obj("Loadout");
        var loadout8 = new Obj("Loadout");
        var loadout9 = new Obj("Loadout");
        var loadout10 = new Obj("Loadout");
        var check = new Obj("Check");
        var check2 = new Obj("Check");
        var handle = new Obj("Handle");
        var top0 = new Obj(null)
        {
            Prefab = "frontend/SoundManager",
        };
        var top1 = gameManagerObj.Is(new Obj("GameManager")
        {
            Components =
            {
                new Comp<gameManager>
                {
                    [nameof(gameManager.link)] = "",
                    [nameof(gameManager.boolyesno)] = "",
                    [nameof(gameManager.gamePlayTime)] = Ref.To(label, From.Scene, typeof(UiText)),
                    [nameof(gameManager.GunSTatusToogle)] = Ref.To(weaponToggle, From.Scene, typeof(UiToggle)),
                    [nameof(gameManager.joystick)] = Ref.To(joystick, From.Scene, typeof(UiImage)),
                    [nameof(gameManager.ClimbPng)] = "mission/icon-climb",
                    [nameof(gameManager.BackStealthPng)] = "mission/icon-stealth",
                    [nameof(gameManager.StealhOrClimbImg)] = Ref.To(actionImage, From.Scene, typeof(UiImage)),
                    [nameof(gameManager.LC_Img)] = Ref.To(picture, From.Scene, typeof(UiImage)),
                    [nameof(gameManager.LCpng)] = "mission/level-complete",
                    [nameof(gameManager.TCpng)] = "mission/training-complete",
                    [nameof(gameManager.letterPause)] = 0.04f,
                    [nameof(gameManager.textComp)] = Ref.To(text, From.Scene, typeof(UiText)),
                    [nameof(gameManager.gameTime)] = 150,
                    [nameof(gameManager.hud)] = Ref.To(hud),
                    [nameof(gameManager.TimeUi)] = Ref.To(time),
                    [nameof(gameManager.Fading)] = Ref.To(fade),
                    [nameof(gameManager.timeAlarm)] = Ref.To(alarm),
                    [nameof(gameManager.LevelParent)] = Ref.To(levelParent),
                    [nameof(gameManager.Objective_Dialouge)] = Ref.To(objective),
                    [nameof(gameManager.Tutorial)] = Ref.To(tutorial),
                    [nameof(gameManager.Dialogs)] = L(Ref.To(pause), Ref.To(complete), Ref.To(complete2), Ref.To(fail), Ref.To(rate)),
                    [nameof(gameManager.FailReasonText)] = Ref.To(failNote, From.Scene, typeof(UiText)),
                    [nameof(gameManager.Huds)] = L(Ref.To(canvas), Ref.To(hud)),
                    [nameof(gameManager.Gun)] = L(
                        Ref.To(mission1, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons"),
                        Ref.To(mission1, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons"),
                        Ref.To(mission2, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons"),
                        Ref.To(mission2, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons"),
                        Ref.To(mission3, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons"),
                        Ref.To(mission3, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons"),
                        Ref.To(mission4, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons"),
                        Ref.To(mission4, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons"),
                        Ref.To(mission5, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons"),
                        Ref.To(mission5, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons"),
                        Ref.To(mission6, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons"),
                        Ref.To(mission6, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons"),
                        Ref.To(mission7, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons"),
                        Ref.To(mission7, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons"),
                        Ref.To(mission8, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons"),
                        Ref.To(mission8, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons"),
                        Ref.To(mission9, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons"),
                        Ref.To(mission9, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons"),
                        Ref.To(mission10, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons"),
                        Ref.To(mission10, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons")),
                    [nameof(gameManager.Loading)] = Ref.To(loadingScreen, From.Scene, typeof(SceneLoaderScreen)),
                    [nameof(gameManager.AllLevelsData)] = L(
                        new Rec<gameManager.LevelsData>
                        {
                            [nameof(gameManager.LevelsData.LevelHint)] = "Training. Get into the office, take the key card from its cabinet, then jump down from the loading dock and reach the green gate. Keep out of the camera's red light.",
                            [nameof(gameManager.LevelsData.IfLevelConsistTime)] = false,
                            [nameof(gameManager.LevelsData.LevelsTime)] = 0,
                        },
                        new Rec<gameManager.LevelsData>
                        {
                            [nameof(gameManager.LevelsData.LevelHint)] = "The vault. Use the keypad, unlock the lift at the security terminal and ride down to the gold. You have 2 minutes 30. Cameras and lasers end the job.",
                            [nameof(gameManager.LevelsData.IfLevelConsistTime)] = true,
                            [nameof(gameManager.LevelsData.LevelsTime)] = 150,
                        },
                        new Rec<gameManager.LevelsData>
                        {
                            [nameof(gameManager.LevelsData.LevelHint)] = "The archive. Slip past the two cameras, turn the dial tiles until every notch points up, take out the guard from behind and leave by the back door. His red sight and the cameras' red light end the job.",
                            [nameof(gameManager.LevelsData.IfLevelConsistTime)] = false,
                            [nameof(gameManager.LevelsData.LevelsTime)] = 0,
                        },
                        new Rec<gameManager.LevelsData>
                        {
                            [nameof(gameManager.LevelsData.LevelHint)] = "The rooftop. Pick the roof door's lock, cross to the next building on the rope, take the drive from the office and reach the helipad. You have 2 minutes 30. Keep out of the camera's red light.",
                            [nameof(gameManager.LevelsData.IfLevelConsistTime)] = true,
                            [nameof(gameManager.LevelsData.LevelsTime)] = 150,
                        },
                        new Rec<gameManager.LevelsData>
                        {
                            [nameof(gameManager.LevelsData.LevelHint)] = "The warehouse. Ride the lift up, stack the crates on their pads in order, then clear the loading gate with the ceiling crane and leave. Keep out of the camera's red light.",
                            [nameof(gameManager.LevelsData.IfLevelConsistTime)] = false,
                            [nameof(gameManager.LevelsData.LevelsTime)] = 0,
                        },
                        new Rec<gameManager.LevelsData>
                        {
                            [nameof(gameManager.LevelsData.LevelHint)] = "The server room. Switch on the lights, set the dial on the core rack and run for the fire exit. You have 2 minutes 30. Two cameras watch the aisles.",
                            [nameof(gameManager.LevelsData.IfLevelConsistTime)] = true,
                            [nameof(gameManager.LevelsData.LevelsTime)] = 150,
                        },
                        new Rec<gameManager.LevelsData>
                        {
                            [nameof(gameManager.LevelsData.LevelHint)] = "The guard post. Go round the fence, take the gate guard down from behind, pick the armoury lock and take down the guard inside. Keep out of the guards' sight and the cameras' red light.",
                            [nameof(gameManager.LevelsData.IfLevelConsistTime)] = false,
                            [nameof(gameManager.LevelsData.LevelsTime)] = 0,
                        },
                        new Rec<gameManager.LevelsData>
                        {
                            [nameof(gameManager.LevelsData.LevelHint)] = "The canal. Ride the rope over the water, turn the sluice dials, then jump down onto the barge and reach the tunnel. You have 2 minutes 30. The water and the quay camera end the job.",
                            [nameof(gameManager.LevelsData.IfLevelConsistTime)] = true,
                            [nameof(gameManager.LevelsData.LevelsTime)] = 150,
                        },
                        new Rec<gameManager.LevelsData>
                        {
                            [nameof(gameManager.LevelsData.LevelHint)] = "The depot. Swing the ceiling crane's pallet out of the aisle, set the crates on their pads to open the depot door and ride the lift down to the exit. Keep off the cameras' red ground.",
                            [nameof(gameManager.LevelsData.IfLevelConsistTime)] = false,
                            [nameof(gameManager.LevelsData.LevelsTime)] = 0,
                        },
                        new Rec<gameManager.LevelsData>
                        {
                            [nameof(gameManager.LevelsData.LevelHint)] = "The tower, the last job. Pick the stairwell lock, turn the shutter dial on floor 2, ride the rope over the light well and reach the helipad on the roof. You have 2 minutes 30, and every floor has cameras.",
                            [nameof(gameManager.LevelsData.IfLevelConsistTime)] = true,
                            [nameof(gameManager.LevelsData.LevelsTime)] = 150,
                        }),
                    [nameof(gameManager.Death)] = Ref.To(death, From.Scene, typeof(SoundSource)),
                    [nameof(gameManager.Action)] = Ref.To(action, From.Scene, typeof(SoundSource)),
                    [nameof(gameManager.Lose)] = Ref.To(lose, From.Scene, typeof(SoundSource)),
                    [nameof(gameManager.Victory)] = Ref.To(victory, From.Scene, typeof(SoundSource)),
                    [nameof(gameManager.BGM)] = Ref.To(bGM, From.Scene, typeof(SoundSource)),
                    [nameof(gameManager.Button)] = Ref.To(button, From.Scene, typeof(SoundSource)),
                    [nameof(gameManager.DoorOpen)] = Ref.To(doorOpen, From.Scene, typeof(SoundSource)),
                    [nameof(gameManager.DoorClose)] = Ref.To(doorClose, From.Scene, typeof(SoundSource)),
                    [nameof(gameManager.LockTick)] = Ref.To(lockTick, From.Scene, typeof(SoundSource)),
                    [nameof(gameManager.GearRadial)] = Ref.To(gearRadial, From.Scene, typeof(SoundSource)),
                    [nameof(gameManager.DoneYourJob)] = Ref.To(doneYourJob, From.Scene, typeof(SoundSource)),
                },
                new Comp<DesktopPauseKeys>(),
                new Comp<PointerCapture>(),
                new Comp<SoundCue>
                {
                    [nameof(SoundCue.Cue)] = SoundsLocation.GamePlayMusic,
                },
            },
            Children =
            {
                new Obj("Sounds")
                {
                    Children =
                    {
                        death.Is(new Obj("Death")
                        {
                            Components =
                            {
                                new Comp<SoundSource>
                                {
                                    [nameof(SoundSource.Clip)] = "synth:whoosh",
                                    [nameof(SoundSource.Group)] = "BG_Sound",
                                    [nameof(SoundSource.Mixer)] = "Game",
                                    [nameof(SoundSource.Loop)] = false,
                                    [nameof(SoundSource.Volume)] = 1,
                                },
                            },
                        }),
                        action.Is(new Obj("Action")
                        {
                            Components =
                            {
                                new Comp<SoundSource>
                                {
                                    [nameof(SoundSource.Clip)] = "mission-action",
                                    [nameof(SoundSource.Group)] = "Music",
                                    [nameof(SoundSource.Mixer)] = "Game",
                                    [nameof(SoundSource.Loop)] = true,
                                    [nameof(SoundSource.Volume)] = 0.15f,
                                    [nameof(SoundSource.PlayOnShow)] = true,
                                },
                            },
                        }),
                        lose.Is(new Obj("Lose")
                        {
                            Components =
                            {
                                new Comp<SoundSource>
                                {
                                    [nameof(SoundSource.Clip)] = "synth:fail",
                                    [nameof(SoundSource.Group)] = "BG_Sound",
                                    [nameof(SoundSource.Mixer)] = "Game",
                                    [nameof(SoundSource.Loop)] = false,
                                    [nameof(SoundSource.Volume)] = 1,
                                },
                            },
                        }),
                        victory.Is(new Obj("Victory")
                        {
                            Components =
                            {
                                new Comp<SoundSource>
                                {
                                    [nameof(SoundSource.Clip)] = "synth:victory",
                                    [nameof(SoundSource.Group)] = "BG_Sound",
                                    [nameof(SoundSource.Mixer)] = "Game",
                                    [nameof(SoundSource.Loop)] = false,
                                    [nameof(SoundSource.Volume)] = 1,
                                },
                            },
                        }),
                        bGM.Is(new Obj("BGM")
                        {
                            Components =
                            {
                                new Comp<SoundSource>
                                {
                                    [nameof(SoundSource.Clip)] = "mission-ambience",
                                    [nameof(SoundSource.Group)] = "Music",
                                    [nameof(SoundSource.Mixer)] = "Game",
                                    [nameof(SoundSource.Loop)] = true,
                                    [nameof(SoundSource.Volume)] = 1,
                                    [nameof(SoundSource.PlayOnShow)] = true,
                                },
                            },
                        }),
                        button.Is(new Obj("Button")
                        {
                            Components =
                            {
                                new Comp<SoundSource>
                                {
                                    [nameof(SoundSource.Clip)] = "synth:click",
                                    [nameof(SoundSource.Group)] = "BG_Sound",
                                    [nameof(SoundSource.Mixer)] = "Game",
                                    [nameof(SoundSource.Loop)] = false,
                                    [nameof(SoundSource.Volume)] = 1,
                                },
                            },
                        }),
                        doorOpen.Is(new Obj("DoorOpen")
                        {
                            Components =
                            {
                                new Comp<SoundSource>
                                {
                                    [nameof(SoundSource.Clip)] = "synth:door-open",
                                    [nameof(SoundSource.Group)] = "BG_Sound",
                                    [nameof(SoundSource.Mixer)] = "Game",
                                    [nameof(SoundSource.Loop)] = false,
                                    [nameof(SoundSource.Volume)] = 1,
                                },
                            },
                        }),
                        doorClose.Is(new Obj("DoorClose")
                        {
                            Components =
                            {
                                new Comp<SoundSource>
                                {
                                    [nameof(SoundSource.Clip)] = "synth:door-close",
                                    [nameof(SoundSource.Group)] = "BG_Sound",
                                    [nameof(SoundSource.Mixer)] = "Game",
                                    [nameof(SoundSource.Loop)] = false,
                                    [nameof(SoundSource.Volume)] = 1,
                                },
                            },
                        }),
                        lockTick.Is(new Obj("LockTick")
                        {
                            Components =
                            {
                                new Comp<SoundSource>
                                {
                                    [nameof(SoundSource.Clip)] = "synth:pin",
                                    [nameof(SoundSource.Group)] = "BG_Sound",
                                    [nameof(SoundSource.Mixer)] = "Game",
                                    [nameof(SoundSource.Loop)] = false,
                                    [nameof(SoundSource.Volume)] = 1,
                                },
                            },
                        }),
                        gearRadial.Is(new Obj("GearRadial")
                        {
                            Components =
                            {
                                new Comp<SoundSource>
                                {
                                    [nameof(SoundSource.Clip)] = "synth:gear",
                                    [nameof(SoundSource.Group)] = "BG_Sound",
                                    [nameof(SoundSource.Mixer)] = "Game",
                                    [nameof(SoundSource.Loop)] = false,
                                    [nameof(SoundSource.Volume)] = 1,
                                },
                            },
                        }),
                        doneYourJob.Is(new Obj("DoneYourJob")
                        {
                            Components =
                            {
                                new Comp<SoundSource>
                                {
                                    [nameof(SoundSource.Clip)] = "synth:pickup",
                                    [nameof(SoundSource.Group)] = "BG_Sound",
                                    [nameof(SoundSource.Mixer)] = "Game",
                                    [nameof(SoundSource.Loop)] = false,
                                    [nameof(SoundSource.Volume)] = 1,
                                },
                            },
                        }),
                    },
                },
            },
        });
        var top2 = mainCamera.Is(new Obj("Main Camera")
        {
            Tag = "MainCamera",
            Position = V(0, 3, -12),
            Components =
            {
                new Comp<CameraView>
                {
                    [nameof(CameraView.FieldOfView)] = 60,
                    [nameof(CameraView.ClearColor)] = "#1A2030",
                    [nameof(CameraView.FogDensity)] = 0.012f,
                },
                new Comp<FollowCamera>
                {
                    [nameof(FollowCamera.Distance)] = 4.6f,
                    [nameof(FollowCamera.Height)] = 1.7f,
                    [nameof(FollowCamera.Pitch)] = 16,
                },
            },
        });
        var top3 = new Obj("Sun")
        {
            Position = V(0, 10, 0),
            Components =
            {
                new Comp<LightSource>
                {
                    [nameof(LightSource.Kind)] = LightKind.Directional,
                    [nameof(LightSource.Color)] = "#D0D8E8",
                    [nameof(LightSource.Intensity)] = 0.75f,
                    [nameof(LightSource.Range)] = 9,
                },
            },
            Rotation = V(55, 30, 0),
        };
        var top4 = levelParent.Is(new Obj("LevelParent")
        {
            Children =
            {
                mission1.Is(new Obj(null)
                {
                    Prefab = "mission/Mission1",
                    Shown = false,
                    Children =
                    {
                        loadout.Is(new Obj("Loadout")
                        {
                            Components =
                            {
                                new Comp<WeaponSelection>
                                {
                                    [nameof(WeaponSelection.SwitchWeapon)] = Ref.To(weaponSwitch, From.Scene, typeof(UiToggle)),
                                    [nameof(WeaponSelection.Sword)] = Ref.To(mission1, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons/Sword"),
                                    [nameof(WeaponSelection.Sheild)] = Ref.To(mission1, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Sheild"),
                                    [nameof(WeaponSelection.Bow)] = Ref.To(mission1, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Bow"),
                                    [nameof(WeaponSelection.BowArrow)] = Ref.To(mission1, From.Scene, null, "Player/Figure/Body/BowArrow"),
                                },
                            },
                        }),
                    },
                }),
                mission2.Is(new Obj(null)
                {
                    Prefab = "mission/Mission2",
                    Shown = false,
                    Children =
                    {
                        loadout2.Is(new Obj("Loadout")
                        {
                            Components =
                            {
                                new Comp<WeaponSelection>
                                {
                                    [nameof(WeaponSelection.SwitchWeapon)] = Ref.To(weaponSwitch, From.Scene, typeof(UiToggle)),
                                    [nameof(WeaponSelection.Sword)] = Ref.To(mission2, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons/Sword"),
                                    [nameof(WeaponSelection.Sheild)] = Ref.To(mission2, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Sheild"),
                                    [nameof(WeaponSelection.Bow)] = Ref.To(mission2, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Bow"),
                                    [nameof(WeaponSelection.BowArrow)] = Ref.To(mission2, From.Scene, null, "Player/Figure/Body/BowArrow"),
                                },
                            },
                        }),
                    },
                }),
                mission3.Is(new Obj(null)
                {
                    Prefab = "mission/Mission3",
                    Shown = false,
                    Children =
                    {
                        loadout3.Is(new Obj("Loadout")
                        {
                            Components =
                            {
                                new Comp<WeaponSelection>
                                {
                                    [nameof(WeaponSelection.SwitchWeapon)] = Ref.To(weaponSwitch, From.Scene, typeof(UiToggle)),
                                    [nameof(WeaponSelection.Sword)] = Ref.To(mission3, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons/Sword"),
                                    [nameof(WeaponSelection.Sheild)] = Ref.To(mission3, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Sheild"),
                                    [nameof(WeaponSelection.Bow)] = Ref.To(mission3, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Bow"),
                                    [nameof(WeaponSelection.BowArrow)] = Ref.To(mission3, From.Scene, null, "Player/Figure/Body/BowArrow"),
                                },
                            },
                        }),
                    },
                }),
                mission4.Is(new Obj(null)
                {
                    Prefab = "mission/Mission4",
                    Shown = false,
                    Children =
                    {
                        loadout4.Is(new Obj("Loadout")
                        {
                            Components =
                            {
                                new Comp<WeaponSelection>
                                {
                                    [nameof(WeaponSelection.SwitchWeapon)] = Ref.To(weaponSwitch, From.Scene, typeof(UiToggle)),
                                    [nameof(WeaponSelection.Sword)] = Ref.To(mission4, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons/Sword"),
                                    [nameof(WeaponSelection.Sheild)] = Ref.To(mission4, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Sheild"),
                                    [nameof(WeaponSelection.Bow)] = Ref.To(mission4, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Bow"),
                                    [nameof(WeaponSelection.BowArrow)] = Ref.To(mission4, From.Scene, null, "Player/Figure/Body/BowArrow"),
                                },
                            },
                        }),
                        environment.Is(new Obj("Environment")
                        {
                            Children =
                            {
                                new Obj("RopeCrossing")
                                {
                                    Children =
                                    {
                                        new Obj("Start")
                                        {
                                            Components =
                                            {
                                                new Comp<RopePlayerController>
                                                {
                                                    [nameof(RopePlayerController.ThirdPersonPlayerCam)] = Ref.To(mainCamera),
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        }),
                        new Obj("Tasks")
                        {
                            Children =
                            {
                                new Obj("Lock")
                                {
                                    Components =
                                    {
                                        new Comp<CameraIndexChange>
                                        {
                                            [nameof(CameraIndexChange.cameras)] = L(
                                                Ref.To(mainCamera, From.Scene, typeof(CameraView)),
                                                Ref.To(environment, From.Scene, typeof(CameraView), "LockCam")),
                                        },
                                    },
                                },
                                new Obj("Rope")
                                {
                                    Components =
                                    {
                                        new Comp<AutoActiveObjects>
                                        {
                                            [nameof(AutoActiveObjects.ObjectsToActive)] = L(Ref.To(mainCamera)),
                                        },
                                    },
                                },
                            },
                        },
                    },
                }),
                mission5.Is(new Obj(null)
                {
                    Prefab = "mission/Mission5",
                    Shown = false,
                    Children =
                    {
                        loadout5.Is(new Obj("Loadout")
                        {
                            Components =
                            {
                                new Comp<WeaponSelection>
                                {
                                    [nameof(WeaponSelection.SwitchWeapon)] = Ref.To(weaponSwitch, From.Scene, typeof(UiToggle)),
                                    [nameof(WeaponSelection.Sword)] = Ref.To(mission5, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons/Sword"),
                                    [nameof(WeaponSelection.Sheild)] = Ref.To(mission5, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Sheild"),
                                    [nameof(WeaponSelection.Bow)] = Ref.To(mission5, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Bow"),
                                    [nameof(WeaponSelection.BowArrow)] = Ref.To(mission5, From.Scene, null, "Player/Figure/Body/BowArrow"),
                                },
                            },
                        }),
                    },
                }),
                mission6.Is(new Obj(null)
                {
                    Prefab = "mission/Mission6",
                    Shown = false,
                    Children =
                    {
                        loadout6.Is(new Obj("Loadout")
                        {
                            Components =
                            {
                                new Comp<WeaponSelection>
                                {
                                    [nameof(WeaponSelection.SwitchWeapon)] = Ref.To(weaponSwitch, From.Scene, typeof(UiToggle)),
                                    [nameof(WeaponSelection.Sword)] = Ref.To(mission6, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons/Sword"),
                                    [nameof(WeaponSelection.Sheild)] = Ref.To(mission6, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Sheild"),
                                    [nameof(WeaponSelection.Bow)] = Ref.To(mission6, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Bow"),
                                    [nameof(WeaponSelection.BowArrow)] = Ref.To(mission6, From.Scene, null, "Player/Figure/Body/BowArrow"),
                                },
                            },
                        }),
                    },
                }),
                mission7.Is(new Obj(null)
                {
                    Prefab = "mission/Mission7",
                    Shown = false,
                    Children =
                    {
                        loadout7.Is(new Obj("Loadout")
                        {
                            Components =
                            {
                                new Comp<WeaponSelection>
                                {
                                    [nameof(WeaponSelection.SwitchWeapon)] = Ref.To(weaponSwitch, From.Scene, typeof(UiToggle)),
                                    [nameof(WeaponSelection.Sword)] = Ref.To(mission7, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons/Sword"),
                                    [nameof(WeaponSelection.Sheild)] = Ref.To(mission7, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Sheild"),
                                    [nameof(WeaponSelection.Bow)] = Ref.To(mission7, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Bow"),
                                    [nameof(WeaponSelection.BowArrow)] = Ref.To(mission7, From.Scene, null, "Player/Figure/Body/BowArrow"),
                                },
                            },
                        }),
                    },
                }),
                mission8.Is(new Obj(null)
                {
                    Prefab = "mission/Mission8",
                    Shown = false,
                    Children =
                    {
                        loadout8.Is(new Obj("Loadout")
                        {
                            Components =
                            {
                                new Comp<WeaponSelection>
                                {
                                    [nameof(WeaponSelection.SwitchWeapon)] = Ref.To(weaponSwitch, From.Scene, typeof(UiToggle)),
                                    [nameof(WeaponSelection.Sword)] = Ref.To(mission8, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons/Sword"),
                                    [nameof(WeaponSelection.Sheild)] = Ref.To(mission8, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Sheild"),
                                    [nameof(WeaponSelection.Bow)] = Ref.To(mission8, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Bow"),
                                    [nameof(WeaponSelection.BowArrow)] = Ref.To(mission8, From.Scene, null, "Player/Figure/Body/BowArrow"),
                                },
                            },
                        }),
                    },
                }),
                mission9.Is(new Obj(null)
                {
                    Prefab = "mission/Mission9",
                    Shown = false,
                    Children =
                    {
                        loadout9.Is(new Obj("Loadout")
                        {
                            Components =
                            {
                                new Comp<WeaponSelection>
                                {
                                    [nameof(WeaponSelection.SwitchWeapon)] = Ref.To(weaponSwitch, From.Scene, typeof(UiToggle)),
                                    [nameof(WeaponSelection.Sword)] = Ref.To(mission9, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons/Sword"),
                                    [nameof(WeaponSelection.Sheild)] = Ref.To(mission9, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Sheild"),
                                    [nameof(WeaponSelection.Bow)] = Ref.To(mission9, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Bow"),
                                    [nameof(WeaponSelection.BowArrow)] = Ref.To(mission9, From.Scene, null, "Player/Figure/Body/BowArrow"),
                                },
                            },
                        }),
                    },
                }),
                mission10.Is(new Obj(null)
                {
                    Prefab = "mission/Mission10",
                    Shown = false,
                    Children =
                    {
                        loadout10.Is(new Obj("Loadout")
                        {
                            Components =
                            {
                                new Comp<WeaponSelection>
                                {
                                    [nameof(WeaponSelection.SwitchWeapon)] = Ref.To(weaponSwitch, From.Scene, typeof(UiToggle)),
                                    [nameof(WeaponSelection.Sword)] = Ref.To(mission10, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons/Sword"),
                                    [nameof(WeaponSelection.Sheild)] = Ref.To(mission10, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Sheild"),
                                    [nameof(WeaponSelection.Bow)] = Ref.To(mission10, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons/Bow"),
                                    [nameof(WeaponSelection.BowArrow)] = Ref.To(mission10, From.Scene, null, "Player/Figure/Body/BowArrow"),
                                },
                            },
                        }),
                    },
                }),
            },
        });
        var top5 = canvas.Is(new Obj("Canvas")
        {
            Components =
            {
                new Comp<UiCanvas>
                {
                    [nameof(UiCanvas.Order)] = 10,
                },
                new Comp<UiRect>
                {
                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                    [nameof(UiRect.Size)] = V(0, 0),
                },
            },
            Children =
            {
                hud.Is(new Obj("Hud")
                {
                    Components =
                    {
                        // Laid out over the whole window, so its corners and the hint line keep to the window's edges.
                        new Comp<UiCanvas>
                        {
                            [nameof(UiCanvas.Order)] = 11,
                            [nameof(UiCanvas.Navigable)] = false,
                            [nameof(UiCanvas.FillWindow)] = true,
                        },
                        new Comp<UiRect>
                        {
                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                            [nameof(UiRect.Size)] = V(0, 0),
                        },
                        new Comp<HudControls>
                        {
                            [nameof(HudControls.Joystick)] = Ref.To(joystick),
                            [nameof(HudControls.WeaponToggle)] = Ref.To(weaponToggle, From.Scene, typeof(UiToggle)),
                            [nameof(HudControls.WeaponSwitch)] = Ref.To(weaponSwitch, From.Scene, typeof(UiToggle)),
                            [nameof(HudControls.WeaponKeys)] = Ref.To(weaponKeys, From.Scene, typeof(UiText)),
                            [nameof(HudControls.KeyHint)] = Ref.To(keys, From.Scene, typeof(UiText)),
                        },
                    },
                    Children =
                    {
                        new Obj("PauseButton")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                    [nameof(UiRect.AnchorMax)] = V(0, 1),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(48, -48),
                                    [nameof(UiRect.Size)] = V(64, 64),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "mission/icon-pause",
                                    [nameof(UiImage.Color)] = "#FFFFFF",
                                },
                                new Comp<UiButton>
                                {
                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Pause))),
                                },
                            },
                        },
                        new Obj("HelpButton")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                    [nameof(UiRect.AnchorMax)] = V(0, 1),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(124, -48),
                                    [nameof(UiRect.Size)] = V(64, 64),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "mission/icon-help",
                                    [nameof(UiImage.Color)] = "#FFFFFF",
                                },
                                new Comp<UiButton>
                                {
                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.buttonClick)), new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.TutorialFn), true, true)),
                                },
                            },
                        },
                        time.Is(new Obj("Time")
                        {
                            Shown = false,
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 1),
                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 1),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, -46),
                                    [nameof(UiRect.Size)] = V(230, 60),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                    [nameof(UiImage.Color)] = new Color(0.08f, 0.1f, 0.14f, 0.85f),
                                },
                            },
                            Children =
                            {
                                label.Is(new Obj("Label")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(220, 60),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "00:00:00",
                                            [nameof(UiText.FontSize)] = 34,
                                            [nameof(UiText.Color)] = "#ECF0F6",
                                            [nameof(UiText.Align)] = TextAlign.Center,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                }),
                                alarm.Is(new Obj("Alarm")
                                {
                                    Shown = false,
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, -50),
                                            [nameof(UiRect.Size)] = V(200, 34),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                            [nameof(UiImage.Color)] = "#E2483D",
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Text")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                    [nameof(UiRect.Size)] = V(190, 34),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "LOW TIME",
                                                    [nameof(UiText.FontSize)] = 20,
                                                    [nameof(UiText.Color)] = "#FFFFFF",
                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        new Obj("Siren")
                                        {
                                            Components =
                                            {
                                                new Comp<SoundSource>
                                                {
                                                    [nameof(SoundSource.Clip)] = "synth:alarm",
                                                    [nameof(SoundSource.Group)] = "BG_Sound",
                                                    [nameof(SoundSource.Mixer)] = "Game",
                                                    [nameof(SoundSource.Loop)] = true,
                                                    [nameof(SoundSource.Volume)] = 0.6f,
                                                    [nameof(SoundSource.PlayOnShow)] = true,
                                                },
                                            },
                                        },
                                    },
                                }),
                            },
                        }),
                        weaponToggle.Is(new Obj("WeaponToggle")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(1, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 0),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(-110, 150),
                                    [nameof(UiRect.Size)] = V(180, 52),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                    [nameof(UiImage.Color)] = new Color(0.1f, 0.13f, 0.18f, 0.85f),
                                },
                                new Comp<UiToggle>
                                {
                                    [nameof(UiToggle.IsOn)] = true,
                                    [nameof(UiToggle.Checkmark)] = Ref.To(check, From.Holder),
                                    [nameof(UiToggle.ValueChanged)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.GunStatus))),
                                },
                            },
                            Children =
                            {
                                new Obj("Box")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(30, 0),
                                            [nameof(UiRect.Size)] = V(30, 30),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                            [nameof(UiImage.Color)] = "#2C384A",
                                        },
                                    },
                                    Children =
                                    {
                                        check.Is(new Obj("Check")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                    [nameof(UiRect.Size)] = V(20, 20),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = "#FFB03A",
                                                },
                                            },
                                        }),
                                    },
                                },
                                new Obj("Label")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(22, 0),
                                            [nameof(UiRect.Size)] = V(120, 40),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "WEAPON",
                                            [nameof(UiText.FontSize)] = 20,
                                            [nameof(UiText.Color)] = "#ECF0F6",
                                            [nameof(UiText.Align)] = TextAlign.Left,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                },
                            },
                        }),
                        weaponSwitch.Is(new Obj("WeaponSwitch")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(1, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 0),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(-110, 90),
                                    [nameof(UiRect.Size)] = V(180, 52),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                    [nameof(UiImage.Color)] = new Color(0.1f, 0.13f, 0.18f, 0.85f),
                                },
                                new Comp<UiToggle>
                                {
                                    [nameof(UiToggle.IsOn)] = false,
                                    [nameof(UiToggle.Checkmark)] = Ref.To(check2, From.Holder),
                                    [nameof(UiToggle.ValueChanged)] = L(new Bind(Ref.To(loadout), typeof(WeaponSelection), nameof(WeaponSelection.Switch)), new Bind(Ref.To(loadout2), typeof(WeaponSelection), nameof(WeaponSelection.Switch)), new Bind(Ref.To(loadout3), typeof(WeaponSelection), nameof(WeaponSelection.Switch)), new Bind(Ref.To(loadout4), typeof(WeaponSelection), nameof(WeaponSelection.Switch)), new Bind(Ref.To(loadout5), typeof(WeaponSelection), nameof(WeaponSelection.Switch)), new Bind(Ref.To(loadout6), typeof(WeaponSelection), nameof(WeaponSelection.Switch)), new Bind(Ref.To(loadout7), typeof(WeaponSelection), nameof(WeaponSelection.Switch)), new Bind(Ref.To(loadout8), typeof(WeaponSelection), nameof(WeaponSelection.Switch)), new Bind(Ref.To(loadout9), typeof(WeaponSelection), nameof(WeaponSelection.Switch)), new Bind(Ref.To(loadout10), typeof(WeaponSelection), nameof(WeaponSelection.Switch))),
                                },
                            },
                            Children =
                            {
                                new Obj("Box")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(30, 0),
                                            [nameof(UiRect.Size)] = V(30, 30),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                            [nameof(UiImage.Color)] = "#2C384A",
                                        },
                                    },
                                    Children =
                                    {
                                        check2.Is(new Obj("Check")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                    [nameof(UiRect.Size)] = V(20, 20),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = "#FFB03A",
                                                },
                                            },
                                        }),
                                    },
                                },
                                new Obj("Label")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(22, 0),
                                            [nameof(UiRect.Size)] = V(120, 40),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "BOW",
                                            [nameof(UiText.FontSize)] = 20,
                                            [nameof(UiText.Color)] = "#ECF0F6",
                                            [nameof(UiText.Align)] = TextAlign.Left,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                },
                            },
                        }),
                        actionImage.Is(new Obj("ActionImage")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(1, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 0),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(-70, 230),
                                    [nameof(UiRect.Size)] = V(84, 84),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "mission/icon-stealth",
                                    [nameof(UiImage.Color)] = "#FFFFFF",
                                    [nameof(UiImage.RaycastTarget)] = false,
                                },
                            },
                        }),
                        joystick.Is(new Obj("Joystick")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                    [nameof(UiRect.AnchorMax)] = V(0, 0),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(120, 120),
                                    [nameof(UiRect.Size)] = V(170, 170),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "mission/joystick",
                                    [nameof(UiImage.Color)] = "#FFFFFF",
                                },
                                new Comp<UiGroup>
                                {
                                    [nameof(UiGroup.Alpha)] = 0.55f,
                                },
                                new Comp<ScreenJoystick>
                                {
                                    [nameof(ScreenJoystick.Handle)] = Ref.To(handle, From.Holder, typeof(UiRect)),
                                    [nameof(ScreenJoystick.Range)] = 55,
                                },
                            },
                            Children =
                            {
                                handle.Is(new Obj("Handle")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(70, 70),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Sprite)] = "shape:circle",
                                            [nameof(UiImage.Color)] = new Color(1, 0.69f, 0.23f, 0.9f),
                                            [nameof(UiImage.RaycastTarget)] = false,
                                        },
                                    },
                                }),
                            },
                        }),
                        weaponKeys.Is(new Obj("WeaponKeys")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(1, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 0),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(-160, 120),
                                    [nameof(UiRect.Size)] = V(300, 30),
                                },
                                new Comp<UiText>
                                {
                                    [nameof(UiText.Text)] = "1  WEAPON ON     2  BOW OFF",
                                    [nameof(UiText.FontSize)] = 17,
                                    [nameof(UiText.Color)] = "#C9D2DE",
                                    [nameof(UiText.Align)] = TextAlign.Center,
                                    [nameof(UiText.Bold)] = true,
                                },
                            },
                        }),
                        keys.Is(new Obj("Keys")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0),
                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 26),
                                    [nameof(UiRect.Size)] = V(1100, 30),
                                },
                                new Comp<UiText>
                                {
                                    [nameof(UiText.Text)] = "W A S D move   SHIFT run   F / click attack   mouse look   C camera   ESC pause",
                                    [nameof(UiText.FontSize)] = 18,
                                    [nameof(UiText.Color)] = "#96A2B4",
                                    [nameof(UiText.Align)] = TextAlign.Center,
                                    [nameof(UiText.Bold)] = false,
                                },
                            },
                        }),
                    },
                }),
                objective.Is(new Obj("Objective")
                {
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                            [nameof(UiRect.Size)] = V(0, 0),
                        },
                        new Comp<UiImage>
                        {
                            [nameof(UiImage.Sprite)] = "shape:rect",
                            [nameof(UiImage.Color)] = new Color(0.02f, 0.03f, 0.05f, 0.8f),
                        },
                    },
                    Children =
                    {
                        new Obj("Card")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                    [nameof(UiRect.Size)] = V(760, 400),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                    [nameof(UiImage.Color)] = "#3E4C60",
                                },
                            },
                            Children =
                            {
                                new Obj("Face")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(-4, -4),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                            [nameof(UiImage.Color)] = new Color(0.118f, 0.149f, 0.196f, 0.96f),
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Badge")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 150),
                                                    [nameof(UiRect.Size)] = V(64, 64),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "frontend/keyhole",
                                                    [nameof(UiImage.Color)] = "#FFFFFF",
                                                },
                                            },
                                        },
                                        new Obj("Title")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 100),
                                                    [nameof(UiRect.Size)] = V(600, 44),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "YOUR OBJECTIVE",
                                                    [nameof(UiText.FontSize)] = 34,
                                                    [nameof(UiText.Color)] = "#FFB03A",
                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        text.Is(new Obj("Text")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 10),
                                                    [nameof(UiRect.Size)] = V(660, 140),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "",
                                                    [nameof(UiText.FontSize)] = 24,
                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                    [nameof(UiText.Bold)] = false,
                                                },
                                                new Comp<SoundSource>
                                                {
                                                    [nameof(SoundSource.Clip)] = "synth:tick",
                                                    [nameof(SoundSource.Group)] = "BG_Sound",
                                                    [nameof(SoundSource.Mixer)] = "Game",
                                                    [nameof(SoundSource.Volume)] = 0.5f,
                                                },
                                            },
                                        }),
                                        new Obj("OK")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, -140),
                                                    [nameof(UiRect.Size)] = V(260, 64),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = "#FFB03A",
                                                },
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.buttonClick)), new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.OK_Objective))),
                                                    [nameof(UiControl.Primary)] = true,
                                                    [nameof(UiControl.Back)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                            [nameof(UiRect.Size)] = V(244, 64),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "OK, LET'S GO",
                                                            [nameof(UiText.FontSize)] = 26,
                                                            [nameof(UiText.Color)] = "#141A24",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = true,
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
                }),
                new Obj("Dialogs")
                {
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                            [nameof(UiRect.Size)] = V(0, 0),
                        },
                    },
                    Children =
                    {
                        pause.Is(new Obj("Pause")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                    [nameof(UiRect.Size)] = V(0, 0),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "shape:rect",
                                    [nameof(UiImage.Color)] = new Color(0.02f, 0.03f, 0.05f, 0.72f),
                                },
                            },
                            Children =
                            {
                                new Obj("Card")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(640, 460),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                            [nameof(UiImage.Color)] = "#3E4C60",
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Face")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                    [nameof(UiRect.Size)] = V(-4, -4),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = new Color(0.118f, 0.149f, 0.196f, 0.96f),
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Title")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 175),
                                                            [nameof(UiRect.Size)] = V(440, 50),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "PAUSED",
                                                            [nameof(UiText.FontSize)] = 40,
                                                            [nameof(UiText.Color)] = "#FFB03A",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = true,
                                                        },
                                                    },
                                                },
                                                new Obj("Resume")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 110),
                                                            [nameof(UiRect.Size)] = V(280, 64),
                                                        },
                                                        new Comp<UiImage>
                                                        {
                                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                                            [nameof(UiImage.Color)] = "#FFB03A",
                                                        },
                                                        new Comp<UiButton>
                                                        {
                                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Resume))),
                                                            [nameof(UiControl.Primary)] = true,
                                                            [nameof(UiControl.Back)] = true,
                                                        },
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Label")
                                                        {
                                                            Components =
                                                            {
                                                                new Comp<UiRect>
                                                                {
                                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                                    [nameof(UiRect.Size)] = V(264, 64),
                                                                },
                                                                new Comp<UiText>
                                                                {
                                                                    [nameof(UiText.Text)] = "RESUME",
                                                                    [nameof(UiText.FontSize)] = 26,
                                                                    [nameof(UiText.Color)] = "#141A24",
                                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                                    [nameof(UiText.Bold)] = true,
                                                                },
                                                            },
                                                        },
                                                    },
                                                },
                                                Obj.Copy("mission/PauseExtras"),
                                                new Obj("Menu")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, -40),
                                                            [nameof(UiRect.Size)] = V(280, 64),
                                                        },
                                                        new Comp<UiImage>
                                                        {
                                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                                            [nameof(UiImage.Color)] = "#2C384A",
                                                        },
                                                        new Comp<UiButton>
                                                        {
                                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Menu))),
                                                        },
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Label")
                                                        {
                                                            Components =
                                                            {
                                                                new Comp<UiRect>
                                                                {
                                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                                    [nameof(UiRect.Size)] = V(264, 64),
                                                                },
                                                                new Comp<UiText>
                                                                {
                                                                    [nameof(UiText.Text)] = "MAIN MENU",
                                                                    [nameof(UiText.FontSize)] = 26,
                                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                                    [nameof(UiText.Bold)] = true,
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
                        }),
                        complete.Is(new Obj("Complete")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                    [nameof(UiRect.Size)] = V(0, 0),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "shape:rect",
                                    [nameof(UiImage.Color)] = new Color(0.02f, 0.03f, 0.05f, 0.72f),
                                },
                            },
                            Children =
                            {
                                new Obj("Card")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(640, 420),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                            [nameof(UiImage.Color)] = "#3E4C60",
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Face")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                    [nameof(UiRect.Size)] = V(-4, -4),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = new Color(0.118f, 0.149f, 0.196f, 0.96f),
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Title")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 160),
                                                            [nameof(UiRect.Size)] = V(560, 50),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "MISSION COMPLETE",
                                                            [nameof(UiText.FontSize)] = 40,
                                                            [nameof(UiText.Color)] = "#3FBF7F",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = true,
                                                        },
                                                    },
                                                },
                                                picture.Is(new Obj("Picture")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 60),
                                                            [nameof(UiRect.Size)] = V(480, 120),
                                                        },
                                                        new Comp<UiImage>
                                                        {
                                                            [nameof(UiImage.Sprite)] = "mission/training-complete",
                                                            [nameof(UiImage.Color)] = "#FFFFFF",
                                                            [nameof(UiImage.RaycastTarget)] = false,
                                                        },
                                                    },
                                                }),
                                                new Obj("Note")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, -30),
                                                            [nameof(UiRect.Size)] = V(560, 34),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Progress saved. The next mission is unlocked.",
                                                            [nameof(UiText.FontSize)] = 22,
                                                            [nameof(UiText.Color)] = "#96A2B4",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = false,
                                                        },
                                                    },
                                                },
                                                new Obj("Retry")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(-200, -130),
                                                            [nameof(UiRect.Size)] = V(170, 64),
                                                        },
                                                        new Comp<UiImage>
                                                        {
                                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                                            [nameof(UiImage.Color)] = "#2C384A",
                                                        },
                                                        new Comp<UiButton>
                                                        {
                                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Retry))),
                                                        },
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Label")
                                                        {
                                                            Components =
                                                            {
                                                                new Comp<UiRect>
                                                                {
                                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                                    [nameof(UiRect.Size)] = V(154, 64),
                                                                },
                                                                new Comp<UiText>
                                                                {
                                                                    [nameof(UiText.Text)] = "RETRY",
                                                                    [nameof(UiText.FontSize)] = 26,
                                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                                    [nameof(UiText.Bold)] = true,
                                                                },
                                                            },
                                                        },
                                                    },
                                                },
                                                new Obj("Next")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, -130),
                                                            [nameof(UiRect.Size)] = V(170, 64),
                                                        },
                                                        new Comp<UiImage>
                                                        {
                                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                                            [nameof(UiImage.Color)] = "#FFB03A",
                                                        },
                                                        new Comp<UiButton>
                                                        {
                                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Next))),
                                                            [nameof(UiControl.Primary)] = true,
                                                        },
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Label")
                                                        {
                                                            Components =
                                                            {
                                                                new Comp<UiRect>
                                                                {
                                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                                    [nameof(UiRect.Size)] = V(154, 64),
                                                                },
                                                                new Comp<UiText>
                                                                {
                                                                    [nameof(UiText.Text)] = "NEXT",
                                                                    [nameof(UiText.FontSize)] = 26,
                                                                    [nameof(UiText.Color)] = "#141A24",
                                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                                    [nameof(UiText.Bold)] = true,
                                                                },
                                                            },
                                                        },
                                                    },
                                                },
                                                new Obj("Menu")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(200, -130),
                                                            [nameof(UiRect.Size)] = V(170, 64),
                                                        },
                                                        new Comp<UiImage>
                                                        {
                                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                                            [nameof(UiImage.Color)] = "#2C384A",
                                                        },
                                                        new Comp<UiButton>
                                                        {
                                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Menu))),
                                                            [nameof(UiControl.Back)] = true,
                                                        },
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Label")
                                                        {
                                                            Components =
                                                            {
                                                                new Comp<UiRect>
                                                                {
                                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                                    [nameof(UiRect.Size)] = V(154, 64),
                                                                },
                                                                new Comp<UiText>
                                                                {
                                                                    [nameof(UiText.Text)] = "MENU",
                                                                    [nameof(UiText.FontSize)] = 26,
                                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                                    [nameof(UiText.Bold)] = true,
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
                        }),
                        complete2.Is(new Obj("Complete2")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                    [nameof(UiRect.Size)] = V(0, 0),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "shape:rect",
                                    [nameof(UiImage.Color)] = new Color(0.02f, 0.03f, 0.05f, 0.72f),
                                },
                            },
                            Children =
                            {
                                new Obj("Card")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(640, 360),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                            [nameof(UiImage.Color)] = "#3E4C60",
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Face")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                    [nameof(UiRect.Size)] = V(-4, -4),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = new Color(0.118f, 0.149f, 0.196f, 0.96f),
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Title")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 120),
                                                            [nameof(UiRect.Size)] = V(560, 50),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "MISSION COMPLETE",
                                                            [nameof(UiText.FontSize)] = 40,
                                                            [nameof(UiText.Color)] = "#3FBF7F",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = true,
                                                        },
                                                    },
                                                },
                                                new Obj("Note")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 40),
                                                            [nameof(UiRect.Size)] = V(560, 60),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "Progress saved. The tower is the last job: once it is done, Next plays it again.",
                                                            [nameof(UiText.FontSize)] = 22,
                                                            [nameof(UiText.Color)] = "#96A2B4",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = false,
                                                        },
                                                    },
                                                },
                                                new Obj("Retry")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(-200, -100),
                                                            [nameof(UiRect.Size)] = V(170, 64),
                                                        },
                                                        new Comp<UiImage>
                                                        {
                                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                                            [nameof(UiImage.Color)] = "#2C384A",
                                                        },
                                                        new Comp<UiButton>
                                                        {
                                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Retry))),
                                                        },
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Label")
                                                        {
                                                            Components =
                                                            {
                                                                new Comp<UiRect>
                                                                {
                                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                                    [nameof(UiRect.Size)] = V(154, 64),
                                                                },
                                                                new Comp<UiText>
                                                                {
                                                                    [nameof(UiText.Text)] = "RETRY",
                                                                    [nameof(UiText.FontSize)] = 26,
                                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                                    [nameof(UiText.Bold)] = true,
                                                                },
                                                            },
                                                        },
                                                    },
                                                },
                                                new Obj("Next")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, -100),
                                                            [nameof(UiRect.Size)] = V(170, 64),
                                                        },
                                                        new Comp<UiImage>
                                                        {
                                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                                            [nameof(UiImage.Color)] = "#FFB03A",
                                                        },
                                                        new Comp<UiButton>
                                                        {
                                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Next))),
                                                            [nameof(UiControl.Primary)] = true,
                                                        },
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Label")
                                                        {
                                                            Components =
                                                            {
                                                                new Comp<UiRect>
                                                                {
                                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                                    [nameof(UiRect.Size)] = V(154, 64),
                                                                },
                                                                new Comp<UiText>
                                                                {
                                                                    [nameof(UiText.Text)] = "NEXT",
                                                                    [nameof(UiText.FontSize)] = 26,
                                                                    [nameof(UiText.Color)] = "#141A24",
                                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                                    [nameof(UiText.Bold)] = true,
                                                                },
                                                            },
                                                        },
                                                    },
                                                },
                                                new Obj("Menu")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(200, -100),
                                                            [nameof(UiRect.Size)] = V(170, 64),
                                                        },
                                                        new Comp<UiImage>
                                                        {
                                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                                            [nameof(UiImage.Color)] = "#2C384A",
                                                        },
                                                        new Comp<UiButton>
                                                        {
                                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Menu))),
                                                            [nameof(UiControl.Back)] = true,
                                                        },
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Label")
                                                        {
                                                            Components =
                                                            {
                                                                new Comp<UiRect>
                                                                {
                                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                                    [nameof(UiRect.Size)] = V(154, 64),
                                                                },
                                                                new Comp<UiText>
                                                                {
                                                                    [nameof(UiText.Text)] = "MENU",
                                                                    [nameof(UiText.FontSize)] = 26,
                                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                                    [nameof(UiText.Bold)] = true,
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
                        }),
                        fail.Is(new Obj("Fail")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                    [nameof(UiRect.Size)] = V(0, 0),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "shape:rect",
                                    [nameof(UiImage.Color)] = new Color(0.02f, 0.03f, 0.05f, 0.72f),
                                },
                            },
                            Children =
                            {
                                new Obj("Card")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(600, 340),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                            [nameof(UiImage.Color)] = "#3E4C60",
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Face")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                    [nameof(UiRect.Size)] = V(-4, -4),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = new Color(0.118f, 0.149f, 0.196f, 0.96f),
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Title")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 110),
                                                            [nameof(UiRect.Size)] = V(520, 50),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "MISSION FAILED",
                                                            [nameof(UiText.FontSize)] = 40,
                                                            [nameof(UiText.Color)] = "#E2483D",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = true,
                                                        },
                                                    },
                                                },
                                                failNote.Is(new Obj("Note")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 40),
                                                            [nameof(UiRect.Size)] = V(520, 60),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "You were seen, tripped an alarm or ran out of time.",
                                                            [nameof(UiText.FontSize)] = 22,
                                                            [nameof(UiText.Color)] = "#96A2B4",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = false,
                                                        },
                                                    },
                                                }),
                                                new Obj("Retry")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(-110, -90),
                                                            [nameof(UiRect.Size)] = V(190, 64),
                                                        },
                                                        new Comp<UiImage>
                                                        {
                                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                                            [nameof(UiImage.Color)] = "#FFB03A",
                                                        },
                                                        new Comp<UiButton>
                                                        {
                                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Retry))),
                                                            [nameof(UiControl.Primary)] = true,
                                                            [nameof(UiControl.Shortcut)] = Key.R,
                                                        },
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Label")
                                                        {
                                                            Components =
                                                            {
                                                                new Comp<UiRect>
                                                                {
                                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                                    [nameof(UiRect.Size)] = V(174, 64),
                                                                },
                                                                new Comp<UiText>
                                                                {
                                                                    [nameof(UiText.Text)] = "RETRY",
                                                                    [nameof(UiText.FontSize)] = 26,
                                                                    [nameof(UiText.Color)] = "#141A24",
                                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                                    [nameof(UiText.Bold)] = true,
                                                                },
                                                            },
                                                        },
                                                    },
                                                },
                                                new Obj("Menu")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(110, -90),
                                                            [nameof(UiRect.Size)] = V(190, 64),
                                                        },
                                                        new Comp<UiImage>
                                                        {
                                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                                            [nameof(UiImage.Color)] = "#2C384A",
                                                        },
                                                        new Comp<UiButton>
                                                        {
                                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Menu))),
                                                            [nameof(UiControl.Back)] = true,
                                                        },
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Label")
                                                        {
                                                            Components =
                                                            {
                                                                new Comp<UiRect>
                                                                {
                                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                                    [nameof(UiRect.Size)] = V(174, 64),
                                                                },
                                                                new Comp<UiText>
                                                                {
                                                                    [nameof(UiText.Text)] = "MAIN MENU",
                                                                    [nameof(UiText.FontSize)] = 26,
                                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                                    [nameof(UiText.Bold)] = true,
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
                        }),
                        rate.Is(new Obj("Rate")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                    [nameof(UiRect.Size)] = V(0, 0),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "shape:rect",
                                    [nameof(UiImage.Color)] = new Color(0.02f, 0.03f, 0.05f, 0.3f),
                                },
                            },
                            Children =
                            {
                                new Obj("Card")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(520, 300),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                            [nameof(UiImage.Color)] = "#3E4C60",
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Face")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                    [nameof(UiRect.Size)] = V(-4, -4),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = new Color(0.118f, 0.149f, 0.196f, 0.96f),
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Title")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 90),
                                                            [nameof(UiRect.Size)] = V(460, 50),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "ENJOYING KEYHOLE?",
                                                            [nameof(UiText.FontSize)] = 34,
                                                            [nameof(UiText.Color)] = "#FFB03A",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = true,
                                                        },
                                                    },
                                                },
                                                new Obj("Note")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 30),
                                                            [nameof(UiRect.Size)] = V(460, 40),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "A rating helps us make more missions.",
                                                            [nameof(UiText.FontSize)] = 22,
                                                            [nameof(UiText.Color)] = "#96A2B4",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = false,
                                                        },
                                                    },
                                                },
                                                new Obj("Rate")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(-110, -70),
                                                            [nameof(UiRect.Size)] = V(190, 64),
                                                        },
                                                        new Comp<UiImage>
                                                        {
                                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                                            [nameof(UiImage.Color)] = "#FFB03A",
                                                        },
                                                        new Comp<UiButton>
                                                        {
                                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.buttonClick)), new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.OpenUrl), "https://example.com/keyhole/rate")),
                                                        },
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Label")
                                                        {
                                                            Components =
                                                            {
                                                                new Comp<UiRect>
                                                                {
                                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                                    [nameof(UiRect.Size)] = V(174, 64),
                                                                },
                                                                new Comp<UiText>
                                                                {
                                                                    [nameof(UiText.Text)] = "RATE IT",
                                                                    [nameof(UiText.FontSize)] = 26,
                                                                    [nameof(UiText.Color)] = "#141A24",
                                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                                    [nameof(UiText.Bold)] = true,
                                                                },
                                                            },
                                                        },
                                                    },
                                                },
                                                new Obj("NotNow")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(110, -70),
                                                            [nameof(UiRect.Size)] = V(190, 64),
                                                        },
                                                        new Comp<UiImage>
                                                        {
                                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                                            [nameof(UiImage.Color)] = "#2C384A",
                                                        },
                                                        new Comp<UiButton>
                                                        {
                                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.buttonClick)), new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.NotNow))),
                                                            [nameof(UiControl.Primary)] = true,
                                                            [nameof(UiControl.Back)] = true,
                                                        },
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Label")
                                                        {
                                                            Components =
                                                            {
                                                                new Comp<UiRect>
                                                                {
                                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                                    [nameof(UiRect.Size)] = V(174, 64),
                                                                },
                                                                new Comp<UiText>
                                                                {
                                                                    [nameof(UiText.Text)] = "NOT NOW",
                                                                    [nameof(UiText.FontSize)] = 26,
                                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                                    [nameof(UiText.Bold)] = true,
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
                        }),
                    },
                },
                tutorial.Is(new Obj("Tutorial")
                {
                    Shown = false,
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                            [nameof(UiRect.Size)] = V(0, 0),
                        },
                        new Comp<UiImage>
                        {
                            [nameof(UiImage.Sprite)] = "shape:rect",
                            [nameof(UiImage.Color)] = new Color(0.02f, 0.03f, 0.05f, 0.75f),
                        },
                    },
                    Children =
                    {
                        new Obj("Card")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                    [nameof(UiRect.Size)] = V(760, 400),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                    [nameof(UiImage.Color)] = "#3E4C60",
                                },
                            },
                            Children =
                            {
                                new Obj("Face")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(-4, -4),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                            [nameof(UiImage.Color)] = new Color(0.118f, 0.149f, 0.196f, 0.96f),
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Title")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 150),
                                                    [nameof(UiRect.Size)] = V(600, 50),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "HOW TO PLAY",
                                                    [nameof(UiText.FontSize)] = 36,
                                                    [nameof(UiText.Color)] = "#FFB03A",
                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        new Obj("Text")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 10),
                                                    [nameof(UiRect.Size)] = V(680, 220),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "Walk with W A S D or the arrow keys, run with Shift.\nHold the right mouse button and move the mouse to look around.\nAttack with F or the left mouse button.\nFollow the glowing beacons; the top of the screen says what to do.\nRed light on the floor is a camera's view: stay out of it.",
                                                    [nameof(UiText.FontSize)] = 22,
                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                    [nameof(UiText.Bold)] = false,
                                                },
                                            },
                                        },
                                        new Obj("Close")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, -150),
                                                    [nameof(UiRect.Size)] = V(220, 60),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = "#FFB03A",
                                                },
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.buttonClick)), new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.TutorialFn), false, true)),
                                                    [nameof(UiControl.Primary)] = true,
                                                    [nameof(UiControl.Back)] = true,
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    Components =
                                                    {
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                            [nameof(UiRect.Size)] = V(204, 60),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "GOT IT",
                                                            [nameof(UiText.FontSize)] = 26,
                                                            [nameof(UiText.Color)] = "#141A24",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = true,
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
                }),
            },
        });
        var top6 = new Obj("FadeCanvas")
        {
            Components =
            {
                new Comp<UiCanvas>
                {
                    [nameof(UiCanvas.Order)] = 30,
                },
                new Comp<UiRect>
                {
                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                    [nameof(UiRect.Size)] = V(0, 0),
                },
            },
            Children =
            {
                fade.Is(new Obj("Fade")
                {
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                            [nameof(UiRect.Size)] = V(0, 0),
                        },
                        new Comp<UiImage>
                        {
                            [nameof(UiImage.Sprite)] = "shape:rect",
                            [nameof(UiImage.Color)] = new Color(0, 0, 0, 0),
                            [nameof(UiImage.RaycastTarget)] = false,
                        },
                        new Comp<Animated>
                        {
                            [nameof(Animated.Controller)] = "Fade",
                        },
                    },
                }),
            },
        };
        var top7 = loadingScreen.Is(new Obj("LoadingScreen")
        {
            Prefab = "frontend/LoadingScreen",
        });
        return ContentFile.Scene("GamePlay", null, top0, top1, top2, top3, top4, top5, top6, top7);
    }
}
