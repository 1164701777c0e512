/*
 * Builds the GamePlay scene, the one scene in which the ten missions are played. Build first
 * creates empty handles for objects that others must point at, then passes them to one builder per
 * area; the builder that owns a handle fills it with Is, while the rest only make Refs or Binds to
 * it. That lets the game manager, the HUD, the missions and the close-up clock refer to one
 * another whatever order they are built in. The missions are copies of their own prefabs, hidden
 * and deferred, to which this scene adds a loadout and, for the fourth, links to its camera.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Scenes;

/// <summary>
/// When changing the builders, keep each handle filled in one place and referred to everywhere
/// else. Names do not tell the handles apart, since two are called Check and two are called Text;
/// what counts is which variable is passed, so take care with the order of the long argument lists.
/// </summary>
internal static class GamePlayScene
{
    /// <summary>
    /// Sets how many mission and loadout handles are made, and through them which prefabs are
    /// copied: mission/Mission1 up to mission/Mission10. Objectives has its own ten entries and is
    /// not sized from this number, so an eleventh mission needs this count, an entry there and a
    /// prefab of that name.
    /// </summary>
    private const int MissionCount = 10;

    /// <summary>The mission's two music loops, synthesized from their recipes (the level selection prepares them).</summary>
    public const string AmbienceMusic = "mission-ambience", ActionMusic = "mission-action";

    /// <summary>
    /// Arguments run from left to right, so GameManager makes its Refs to the HUD, the cards and
    /// the missions while those are still empty handles. This works because a Ref is made to the
    /// Obj itself, and the later Is fills that same Obj. A handle replaced by a new Obj between the
    /// two calls would leave the earlier Refs on the wrong object.
    /// </summary>
    public static ContentFile Build()
    {
        // With Time and Alarm, this forms the HUD's clock. Hud fills the three through
        // CountdownPanel, the game manager points at them, and CloseUpCountdown reads them as the
        // source for its own copy of the clock.
        var label = new Obj("Label");
        // This toggle starts on and calls the game manager's GunStatus when it changes.
        // WeaponSwitch, further down, is a separate toggle that starts off and calls the missions'
        // loadouts instead.
        var weaponToggle = new Obj("WeaponToggle");
        // Referred to in two ways: the game manager asks this object for its UiImage, while
        // HudControls takes the whole object. The image therefore has to stay on the joystick
        // itself and not on a child.
        var joystick = new Obj("Joystick");
        var actionImage = new Obj("ActionImage");
        // The picture on the Complete card. The game manager holds it as LC_Img next to two image
        // names, LCpng and TCpng, so the image given when the card is built is only its first one.
        var picture = new Obj("Picture");
        // The objective card's label, which the game manager knows as textComp. The howToPlay
        // handle is also named Text but belongs to the tutorial card and goes to HudControls.
        var text = new Obj("Text");
        var hud = new Obj("Hud");
        var time = new Obj("Time");
        // The black sheet on FadeCanvas. The game manager's Fading points at this object and not
        // at the canvas around it, so the canvas stays shown while the sheet is switched.
        var fade = new Obj("Fade");
        var alarm = new Obj("Alarm");
        var levelParent = new Obj("LevelParent");
        var objective = new Obj("Objective");
        var tutorial = new Obj("Tutorial");
        // HudControls holds this label as HowToPlayText, so the text can change after the card is
        // built with the keyboard's wording.
        var howToPlay = new Obj("Text");
        var pause = new Obj("Pause");
        var complete = new Obj("Complete");
        var complete2 = new Obj("Complete2");
        var fail = new Obj("Fail");
        var rate = new Obj("Rate");
        // The reason line on the Fail card, reached by the game manager as FailReasonText. The
        // Note labels on the two completion cards have no handle, so their wording is fixed here.
        var note = new Obj("Note");
        // The canvas holding the HUD, the objective card and the dialogs. The close-up clock, the
        // fade and the loading screen are top-level objects beside it, so hiding this canvas
        // leaves them alone.
        var canvas = new Obj("Canvas");
        // The ten missions and their loadouts, declared first so the game manager and the HUD can point at them.
        var missions = Enumerable.Range(1, MissionCount).Select(n => new Obj($"Mission{n}")).ToArray();
        // The loadouts all share one name and are told apart by index: loadouts[3] belongs to
        // missions[3], which is Mission4. ToArray matters for both arrays. A bare Select would run
        // again at each enumeration and make new objects every time, so the Refs taken by the game
        // manager and the HUD would not be to the objects that Mission fills.
        var loadouts = Enumerable.Range(1, MissionCount).Select(_ => new Obj("Loadout")).ToArray();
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
        // The target of the buttons on the HUD and the cards: their Binds name this object, the
        // gameManager type and a method. The type has to match the component that GameManager puts
        // on it.
        var gameManagerObj = new Obj("GameManager");
        // SceneCamera fills this handle, and MissionExtras points mission 4's rope and lock at it.
        var sceneCamera = new Obj("Camera");
        // Linked in both directions: the toggle calls Switch on each loadout, and each loadout's
        // WeaponSelection refers back to the toggle through SwitchWeapon. Hud fills the toggle and
        // Mission fills the loadouts, so both builders need the same two handles.
        var weaponSwitch = new Obj("WeaponSwitch");
        var weaponKeys = new Obj("WeaponKeys");
        var keys = new Obj("Keys");
        var check = new Obj("Check");
        // The tick inside WeaponSwitch; the Check above belongs to WeaponToggle. Swapping the two
        // would make each toggle show and hide the other one's tick.
        var check2 = new Obj("Check");
        // The knob of the on-screen joystick, a child of the joystick. ScreenJoystick asks for its
        // UiRect, since it is the knob's place on the screen that moves.
        var handle = new Obj("Handle");
        // The scene, area by area.
        return ContentFile.Scene(
            "GamePlay",
            null,
            SoundManager(),
            GameManager(label, weaponToggle, joystick, actionImage, picture, text, hud, time, fade, alarm, levelParent, objective, tutorial, pause, complete, complete2, fail, rate, note, canvas, missions, loadingScreen, death, action, lose, victory, bGM, button, doorOpen, doorClose, lockTick, gearRadial, doneYourJob, gameManagerObj),
            SceneCamera(sceneCamera),
            Sun(),
            LevelParent(levelParent, missions, loadouts, sceneCamera, weaponSwitch),
            Canvas(label, weaponToggle, joystick, actionImage, picture, text, hud, time, alarm, objective, tutorial, howToPlay, pause, complete, complete2, fail, rate, note, canvas, missions, loadouts, button, gameManagerObj, weaponSwitch, weaponKeys, keys, check, check2, handle),
            FadeCanvas(fade),
            LoadingScreen(loadingScreen),
            CloseUpCountdown(label, time, alarm));
    }

    /// <summary>The sound manager every scene carries.</summary>
    private static Obj SoundManager()
    {
        // Nothing in this scene points at the sound manager, so it needs no handle and its content
        // comes entirely from the prefab.
        return new Obj(null)
        {
            Prefab = "frontend/SoundManager",
        };
    }

    /// <summary>The game manager: the missions, their objectives, the sounds and the HUD it drives.</summary>
    private static Obj GameManager(Obj label, Obj weaponToggle, Obj joystick, Obj actionImage, Obj picture, Obj text, Obj hud, Obj time, Obj fade, Obj alarm, Obj levelParent, Obj objective, Obj tutorial, Obj pause, Obj complete, Obj complete2, Obj fail, Obj rate, Obj note, Obj canvas, Obj[] missions, Obj loadingScreen, Obj death, Obj action, Obj lose, Obj victory, Obj bGM, Obj button, Obj doorOpen, Obj doorClose, Obj lockTick, Obj gearRadial, Obj doneYourJob, Obj gameManagerObj)
    {
        // AllLevelsData comes from running Objective over Objectives, so entry 0 is mission 1. A
        // timed mission gets 150 there, the same number as gameTime and the 2 minutes 30 its hint
        // promises; an untimed one gets 0. Gun lists the right-hand and then the left-hand weapon
        // holder of each mission in turn, 20 Refs in all, so mission 4 has indexes 6 and 7. A
        // changed time limit has to be changed in the hint texts as well.
        return gameManagerObj.Is(new Obj("GameManager")
        {
            Components =
            {
                new Comp<gameManager>
                {
                    // Dialogs and Huds are lists of bare Refs with no labels, so keep their order:
                    // Pause 0, Complete 1, Complete2 2, Fail 3 and Rate 4, then Canvas 0 and Hud
                    // 1. Hud sits inside Canvas and still has its own entry, which lets the HUD be
                    // put away while the cards on the canvas stay. The paths in Gun are looked up
                    // inside the mission copies, so they must match the object names there.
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
                    [nameof(gameManager.FailReasonText)] = Ref.To(note, From.Scene, typeof(UiText)),
                    [nameof(gameManager.Huds)] = L(Ref.To(canvas), Ref.To(hud)),
                    [nameof(gameManager.Gun)] = L(missions.SelectMany(m => new object?[]
                    {
                        Ref.To(m, From.Scene, null, "Player/Figure/RightArm/Hand/Weapons"),
                        Ref.To(m, From.Scene, null, "Player/Figure/LeftArm/Hand/Weapons"),
                    }).ToArray()),
                    [nameof(gameManager.Loading)] = Ref.To(loadingScreen, From.Scene, typeof(SceneLoaderScreen)),
                    [nameof(gameManager.AllLevelsData)] = L(Objectives.Select(Objective).ToArray()),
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
                    // Each sound has an object of its own, because the game manager refers to a
                    // source by its object and the SoundSource type; two sources on one object
                    // could not be told apart that way. A new sound needs a handle in Build, an
                    // entry here and a Ref in the manager.
                    Children =
                    {
                        death.Is(new Obj("Death")
                        {
                            Components =
                            {
                                new Comp<SoundSource>
                                {
                                    // The pattern of the short effects: no loop, full volume, the
                                    // BG_Sound group and no PlayOnShow, so the source waits until
                                    // it is played through the manager's Ref.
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
                                    // Both music loops have PlayOnShow, so they start together
                                    // when the scene shows them, this one at 0.15 under the
                                    // ambience at 1. The clip name is the shared constant, so that
                                    // the music prepared beforehand and the music played here are
                                    // the same recipe.
                                    [nameof(SoundSource.Clip)] = ActionMusic,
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
                                    // Uses the Music group like the action loop, apart from the
                                    // effects in BG_Sound, so the two kinds can be mixed
                                    // separately.
                                    [nameof(SoundSource.Clip)] = AmbienceMusic,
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
                                    // The pin sound serves as the lock's tick, and the gear sound
                                    // below goes with GearRadial; both are found through the
                                    // manager and not through the puzzles' own objects.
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
    }

    /// <summary>The camera that follows the player.</summary>
    private static Obj SceneCamera(Obj sceneCamera)
    {
        // CameraView and FollowCamera share this object, so hiding it stops the view and the
        // following together. Mission 4 relies on that: its rope controller and its Rope task
        // refer to the whole object, and only its Lock asks for the CameraView alone.
        return sceneCamera.Is(new Obj("Camera")
        {
            Position = V(0, 3, -12),
            Components =
            {
                new Comp<CameraView>
                {
                    // The rope crossing's own camera also sets IsMain but starts hidden. When one
                    // view takes over from another, the first has to be hidden as the second is
                    // shown, or two main views are up together.
                    [nameof(CameraView.IsMain)] = true,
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
    }

    /// <summary>The one light over every mission.</summary>
    private static Obj Sun()
    {
        // A directional light shines along its rotation and its position plays no part, so the 55
        // degrees of tilt and 30 of turn decide how the light falls. It stands outside LevelParent
        // and therefore lights whichever mission is shown.
        return new Obj("Sun")
        {
            Position = V(0, 10, 0),
            Rotation = V(55, 30, 0),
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
        };
    }

    /// <summary>The level parent holding the ten missions, one shown at a time.</summary>
    private static Obj LevelParent(Obj levelParent, Obj[] missions, Obj[] loadouts, Obj sceneCamera, Obj weaponSwitch)
    {
        // Index and mission number differ by one: at i = 3 the call builds mission 4 from
        // missions[3] and loadouts[3] and asks MissionExtras for number 4. The number picks the
        // prefab and the extras, while the index picks the handles, so mixing them up would arm
        // the wrong mission's player.
        return levelParent.Is(new Obj("LevelParent")
        {
            Children =
            {
                missions.Select((m, i) => Mission(m, i + 1, loadouts[i], weaponSwitch, MissionExtras(i + 1, sceneCamera))),
            },
        });
    }

    /// <summary>The HUD over the mission: the clock, the controls, the weapon toggle and the hints.</summary>
    private static Obj Hud(Obj label, Obj weaponToggle, Obj joystick, Obj actionImage, Obj hud, Obj time, Obj alarm, Obj howToPlay, Obj pause, Obj[] loadouts, Obj gameManagerObj, Obj weaponSwitch, Obj weaponKeys, Obj keys, Obj check, Obj check2, Obj handle)
    {
        // Controls are placed from the corner they are anchored to, by their centres. PauseButton
        // at x = 48 and 64 wide covers 16 to 80, and HelpButton at 124 covers 92 to 156, which
        // leaves a gap of 12. At the bottom right the two toggles are 52 high with centres at 150
        // and 90, so 8 is left between them. WeaponSwitch binds Switch on all ten loadouts, since
        // the HUD is built without knowing which mission will be played.
        return hud.Is(new Obj("Hud")
        {
            Components =
            {
                // Laid out over the whole window, so its corners and the hint line keep to the window's edges.
                new Comp<UiCanvas>
                {
                    // One above the 10 of the canvas it sits in, and well below the fade's 30.
                    // Navigable is off so that moving between buttons by keys stays with the cards
                    // and does not wander onto the HUD. CloseUpCountdown repeats these three
                    // settings, and a change here has to be made there too.
                    [nameof(UiCanvas.Order)] = 11,
                    [nameof(UiCanvas.Navigable)] = false,
                    [nameof(UiCanvas.FillWindow)] = true,
                },
                FullRect(),
                new Comp<HudControls>
                {
                    [nameof(HudControls.Joystick)] = Ref.To(joystick),
                    [nameof(HudControls.WeaponToggle)] = Ref.To(weaponToggle, From.Scene, typeof(UiToggle)),
                    [nameof(HudControls.WeaponSwitch)] = Ref.To(weaponSwitch, From.Scene, typeof(UiToggle)),
                    [nameof(HudControls.WeaponKeys)] = Ref.To(weaponKeys, From.Scene, typeof(UiText)),
                    [nameof(HudControls.KeyHint)] = Ref.To(keys, From.Scene, typeof(UiText)),
                    [nameof(HudControls.HowToPlayText)] = Ref.To(howToPlay, From.Scene, typeof(UiText)),
                },
            },
            Children =
            {
                Ui("PauseButton",
                    Rect(V(0, 1), V(0, 1), V(48, -48), V(64, 64)),
                    Image("mission/icon-pause", "#FFFFFF"),
                    Press([new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Pause))])),
                Ui("HelpButton",
                    Rect(V(0, 1), V(0, 1), V(124, -48), V(64, 64)),
                    Image("mission/icon-help", "#FFFFFF"),
                    Press([new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.buttonClick)), new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.TutorialFn), true, true)])),
                time.Is(CountdownPanel(label, alarm,
                    new Obj("Siren")
                    {
                        Components =
                        {
                            new Comp<SoundSource>
                            {
                                // The siren is a child of the LOW TIME tag, which starts hidden,
                                // so PlayOnShow starts it when the tag appears and the loop keeps
                                // it going. Only the HUD's panel is given one; the close-up panel
                                // passes no extras.
                                [nameof(SoundSource.Clip)] = "synth:alarm",
                                [nameof(SoundSource.Group)] = "BG_Sound",
                                [nameof(SoundSource.Mixer)] = "Game",
                                [nameof(SoundSource.Loop)] = true,
                                [nameof(SoundSource.Volume)] = 0.6f,
                                [nameof(SoundSource.PlayOnShow)] = true,
                            },
                        },
                    })),
                weaponToggle.Is(new Obj("WeaponToggle")
                {
                    Components =
                    {
                        Rect(V(1, 0), V(1, 0), V(-110, 150), V(180, 52)),
                        Image("shape:rounded", new Color(0.1f, 0.13f, 0.18f, 0.85f)),
                        new Comp<UiToggle>
                        {
                            [nameof(UiToggle.IsOn)] = true,
                            [nameof(UiToggle.Checkmark)] = Ref.To(check, From.Holder),
                            [nameof(UiToggle.ValueChanged)] = L(new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.GunStatus))),
                        },
                    },
                    Children =
                    {
                        Ui("Box", Rect(V(0, 0.5f), V(0, 0.5f), V(30, 0), V(30, 30)), Image("shape:rounded", "#2C384A")).Holding(
                            check.Is(Ui("Check", Centred(0, 0, 20, 20), Image("shape:rounded", "#FFB03A")))),
                        Label("Label", Centred(22, 0, 120, 40), Text("WEAPON", 20, "#ECF0F6", TextAlign.Left, true)),
                    },
                }),
                weaponSwitch.Is(new Obj("WeaponSwitch")
                {
                    Components =
                    {
                        Rect(V(1, 0), V(1, 0), V(-110, 90), V(180, 52)),
                        Image("shape:rounded", new Color(0.1f, 0.13f, 0.18f, 0.85f)),
                        new Comp<UiToggle>
                        {
                            [nameof(UiToggle.IsOn)] = false,
                            [nameof(UiToggle.Checkmark)] = Ref.To(check2, From.Holder),
                            [nameof(UiToggle.ValueChanged)] = L(loadouts.Select(l => new Bind(Ref.To(l), typeof(WeaponSelection), nameof(WeaponSelection.Switch))).ToArray()),
                        },
                    },
                    Children =
                    {
                        Ui("Box", Rect(V(0, 0.5f), V(0, 0.5f), V(30, 0), V(30, 30)), Image("shape:rounded", "#2C384A")).Holding(
                            check2.Is(Ui("Check", Centred(0, 0, 20, 20), Image("shape:rounded", "#FFB03A")))),
                        Label("Label", Centred(22, 0, 120, 40), Text("BOW", 20, "#ECF0F6", TextAlign.Left, true)),
                    },
                }),
                actionImage.Is(Ui("ActionImage", Rect(V(1, 0), V(1, 0), V(-70, 230), V(84, 84)), Image("mission/icon-stealth", "#FFFFFF", false))),
                joystick.Is(new Obj("Joystick")
                {
                    Components =
                    {
                        Rect(V(0, 0), V(0, 0), V(120, 120), V(170, 170)),
                        Image("mission/joystick", "#FFFFFF"),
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
                        handle.Is(Ui("Handle", Centred(0, 0, 70, 70), Image("shape:circle", new Color(1, 0.69f, 0.23f, 0.9f), false))),
                    },
                }),
                weaponKeys.Is(Label("WeaponKeys", Rect(V(1, 0), V(1, 0), V(-160, 120), V(300, 30)), Text("1  WEAPON ON     2  BOW OFF", 17, "#C9D2DE", TextAlign.Center, true))),
                keys.Is(Label("Keys", Rect(V(0.5f, 0), V(0.5f, 0), V(0, 26), V(800, 30)), Backed(Text("W A S D move   SHIFT run   F / click attack   mouse look   C camera   ESC pause", 18, "#96A2B4", TextAlign.Center, false)))),
            },
        });
    }

    /// <summary>The card that types out the mission's objective.</summary>
    private static Obj ObjectiveCard(Obj text, Obj objective, Obj gameManagerObj)
    {
        // The label starts empty and is filled through the manager's textComp, with letterPause as
        // the delay between letters. The tick sound sits on the label itself, next to the text it
        // goes with. The OK button binds two calls, buttonClick and then OK_Objective, and also
        // answers the back key, so the card can be left without the pointer.
        return objective.Is(new Obj("Objective")
        {
            Components =
            {
                FullRect(),
                Image("shape:rect", new Color(0.02f, 0.03f, 0.05f, 0.8f)),
            },
            Children =
            {
                new Obj("Card")
                {
                    // The card is two rounded boxes, one inside the other: this outer one is seen
                    // only as the border of the Face.
                    Components =
                    {
                        Centred(0, 0, 760, 400),
                        Image("shape:rounded", "#3E4C60"),
                    },
                    Children =
                    {
                        new Obj("Face")
                        {
                            // Stretched over the whole card and then made 4 smaller each way, so
                            // the 760 by 400 card gets a face of 756 by 396 and a border 2 wide.
                            // The face is slightly see-through, which lets a little of the border
                            // colour show in it.
                            Components =
                            {
                                Rect(V(0, 0), V(1, 1), V(0, 0), V(-4, -4)),
                                Image("shape:rounded", new Color(0.118f, 0.149f, 0.196f, 0.96f)),
                            },
                            Children =
                            {
                                Ui("Badge", Centred(0, 150, 64, 64), Image("frontend/keyhole", "#FFFFFF")),
                                Label("Title", Centred(0, 100, 600, 44), Text("YOUR OBJECTIVE", 34, "#FFB03A", TextAlign.Center, true)),
                                text.Is(new Obj("Text")
                                {
                                    Components =
                                    {
                                        Centred(0, 10, 660, 140),
                                        Text("", 24, "#ECF0F6", TextAlign.Center, false),
                                        new Comp<SoundSource>
                                        {
                                            [nameof(SoundSource.Clip)] = "synth:tick",
                                            [nameof(SoundSource.Group)] = "BG_Sound",
                                            [nameof(SoundSource.Mixer)] = "Game",
                                            [nameof(SoundSource.Volume)] = 0.5f,
                                        },
                                    },
                                }),
                                CardButton("OK", "OK, LET'S GO", 0, -140, 260, 64, true, [new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.buttonClick)), new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.OK_Objective))], primary: true, back: true),
                            },
                        },
                    },
                },
            },
        });
    }

    /// <summary>The dialogs: pause, the completion cards, failure and the rating card.</summary>
    private static Obj Dialogs(Obj picture, Obj time, Obj alarm, Obj pause, Obj complete, Obj complete2, Obj fail, Obj rate, Obj note, Obj[] missions, Obj button, Obj gameManagerObj, Obj keys)
    {
        // Each card gives the back key one button: Resume on Pause, Menu on the completion and
        // Fail cards, Not Now on the rating strip. Retry on the Fail card also answers R. The
        // rating strip is centred at 292 and 120 high, so its lower edge is at 232, while the
        // Complete card, 420 high, ends at 210. Making that card more than 44 taller would push it
        // under the strip.
        return Ui("Dialogs", FullRect()).Holding(
            pause.Is(MissionCard("Pause", 0.72f, 640, 460,
                Label("Title", Centred(0, 180, 440, 50), Text("PAUSED", 40, "#FFB03A", TextAlign.Center, true)),
                CardButton("Resume", "RESUME", 0, 95, 280, 64, true, [new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Resume))], primary: true, back: true),
                Obj.Copy("mission/PauseExtras"),
                CardButton("Menu", "MAIN MENU", 0, -55, 280, 64, false, [new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Menu))]))),
            complete.Is(MissionCard("Complete", 0.72f, 640, 420,
                Label("Title", Centred(0, 160, 560, 50), Text("MISSION COMPLETE", 40, "#3FBF7F", TextAlign.Center, true)),
                picture.Is(Ui("Picture",
                    Centred(0, 60, 480, 120),
                    Image("mission/training-complete", "#FFFFFF", false))),
                Label("Note", Centred(0, -30, 560, 34), Text("Progress saved. The next mission is unlocked.", 22, "#96A2B4", TextAlign.Center, false)),
                CardButton("Retry", "RETRY", -200, -130, 170, 64, false, [new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Retry))]),
                CardButton("Next", "NEXT", 0, -130, 170, 64, true, [new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Next))], primary: true),
                CardButton("Menu", "MENU", 200, -130, 170, 64, false, [new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Menu))], back: true))),
            complete2.Is(MissionCard("Complete2", 0.72f, 640, 360,
                Label("Title", Centred(0, 120, 560, 50), Text("MISSION COMPLETE", 40, "#3FBF7F", TextAlign.Center, true)),
                Label("Note", Centred(0, 40, 560, 60), Text("Progress saved. The tower is the last job: once it is done, Next plays it again.", 22, "#96A2B4", TextAlign.Center, false)),
                CardButton("Retry", "RETRY", -200, -100, 170, 64, false, [new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Retry))]),
                CardButton("Next", "NEXT", 0, -100, 170, 64, true, [new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Next))], primary: true),
                CardButton("Menu", "MENU", 200, -100, 170, 64, false, [new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Menu))], back: true))),
            fail.Is(MissionCard("Fail", 0.72f, 600, 340,
                Label("Title", Centred(0, 110, 520, 50), Text("MISSION FAILED", 40, "#E2483D", TextAlign.Center, true)),
                note.Is(Label("Note", Centred(0, 40, 520, 60), Text("You were seen, tripped an alarm or ran out of time.", 22, "#96A2B4", TextAlign.Center, false))),
                CardButton("Retry", "RETRY", -110, -90, 190, 64, true, [new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Retry))], primary: true, shortcut: Key.R),
                CardButton("Menu", "MAIN MENU", 110, -90, 190, 64, false, [new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.Menu))], back: true))),
            // The rating card is a strip above the completion card, with no shade over the screen: every
            // button of the completion card stays in reach of the pointer and the keys, and NEXT keeps the focus.
            rate.Is(Ui("Rate", FullRect()).Holding(
                Ui("Card", Centred(0, 292, 820, 120), Image("shape:rounded", "#3E4C60")).Holding(
                    Ui("Face", Rect(V(0, 0), V(1, 1), V(0, 0), V(-4, -4)), Image("shape:rounded", new Color(0.118f, 0.149f, 0.196f, 0.96f))).Holding(
                        Label("Title", Centred(-150, 20, 480, 44), Text("ENJOYING KEYHOLE?", 30, "#FFB03A", TextAlign.Center, true)),
                        Label("Note", Centred(-150, -24, 480, 32), Text("A rating helps us make more missions.", 20, "#96A2B4", TextAlign.Center, false)),
                        CardButton("Rate", "RATE IT", 170, 0, 140, 56, true, [new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.buttonClick)), new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.OpenUrl), "https://example.com/keyhole/rate")]),
                        CardButton("NotNow", "NOT NOW", 325, 0, 150, 56, false, [new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.buttonClick)), new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.NotNow))], back: true))))));
    }

    /// <summary>The how-to-play card.</summary>
    private static Obj TutorialCard(Obj tutorial, Obj howToPlay, Obj gameManagerObj)
    {
        // The wording comes from HudControls.HowToPlay with a fresh KeyBindings and the keyboard,
        // so the card follows the bindings' defaults and is not typed out here. Hidden is applied
        // to the card before Is takes it, so the tutorial starts closed. HelpButton opens it by
        // calling TutorialFn with true first, and GOT IT calls the same method with false first.
        return tutorial.Is(MissionCard("Tutorial", 0.75f, 760, 400,
            Label("Title", Centred(0, 150, 600, 50), Text("HOW TO PLAY", 36, "#FFB03A", TextAlign.Center, true)),
            howToPlay.Is(Label("Text", Centred(0, 10, 700, 220), Text(HudControls.HowToPlay(new KeyBindings(), InputDevice.Keyboard, camera: false), 22, "#ECF0F6", TextAlign.Center, false))),
            CardButton("Close", "GOT IT", 0, -150, 220, 60, true, [new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.buttonClick)), new Bind(Ref.To(gameManagerObj), typeof(gameManager), nameof(gameManager.TutorialFn), false, true)], primary: true, back: true)).Hidden());
    }

    /// <summary>The canvas the HUD, the objective card and the dialogs sit on.</summary>
    private static Obj Canvas(Obj label, Obj weaponToggle, Obj joystick, Obj actionImage, Obj picture, Obj text, Obj hud, Obj time, Obj alarm, Obj objective, Obj tutorial, Obj howToPlay, Obj pause, Obj complete, Obj complete2, Obj fail, Obj rate, Obj note, Obj canvas, Obj[] missions, Obj[] loadouts, Obj button, Obj gameManagerObj, Obj weaponSwitch, Obj weaponKeys, Obj keys, Obj check, Obj check2, Obj handle)
    {
        // The HUD and the cards share this parent, so hiding it takes them all away at once. The
        // HUD still has a canvas of its own, because it is laid out over the whole window and the
        // cards are not.
        return canvas.Is(new Obj("Canvas")
        {
            Components =
            {
                new Comp<UiCanvas>
                {
                    // The lowest order among the canvases made here: the HUD and the close-up
                    // clock use 11 and the fade 30. Leave room below 30 when adding one, or it
                    // will show through the fade.
                    [nameof(UiCanvas.Order)] = 10,
                },
                FullRect(),
            },
            Children =
            {
                Hud(label, weaponToggle, joystick, actionImage, hud, time, alarm, howToPlay, pause, loadouts, gameManagerObj, weaponSwitch, weaponKeys, keys, check, check2, handle),
                ObjectiveCard(text, objective, gameManagerObj),
                Dialogs(picture, time, alarm, pause, complete, complete2, fail, rate, note, missions, button, gameManagerObj, keys),
                TutorialCard(tutorial, howToPlay, gameManagerObj),
            },
        });
    }

    /// <summary>The fade to and from black, drawn over everything else.</summary>
    private static Obj FadeCanvas(Obj fade)
    {
        // The fade has its own canvas so that it can cover the HUD and the cards and keep running
        // while the manager hides either of them.
        return new Obj("FadeCanvas")
        {
            Components =
            {
                new Comp<UiCanvas>
                {
                    // The highest order in the scene's own canvases. The sheet below it begins
                    // with an alpha of 0 and so covers nothing until its Fade animation changes
                    // the colour.
                    [nameof(UiCanvas.Order)] = 30,
                },
                FullRect(),
            },
            Children =
            {
                fade.Is(new Obj("Fade")
                {
                    Components =
                    {
                        FullRect(),
                        Image("shape:rect", new Color(0, 0, 0, 0), false),
                        new Comp<Animated>
                        {
                            [nameof(Animated.Controller)] = "Fade",
                        },
                    },
                }),
            },
        };
    }

    /// <summary>The loading screen, from its prefab.</summary>
    private static Obj LoadingScreen(Obj loadingScreen)
    {
        // The handle is filled with an object that only names a prefab. The manager's Loading asks
        // it for a SceneLoaderScreen, which the prefab therefore has to provide.
        return loadingScreen.Is(new Obj("LoadingScreen")
        {
            Prefab = "frontend/LoadingScreen",
        });
    }

    /// <summary>The countdown shown during close-ups, when the HUD is put away.</summary>
    private static Obj CloseUpCountdown(Obj label, Obj time, Obj alarm)
    {
        // New handles are needed although the names repeat, because the HUD's own three are
        // already filled by Hud. The parameters passed in are only read, as Source, SourceText and
        // SourceAlarm, and these new ones are the Panel, Text and Alarm that show the copy.
        var closeUpTime = new Obj("Time");
        var closeUpLabel = new Obj("Label");
        var closeUpAlarm = new Obj("Alarm");
        // The countdown during close-ups, when the display above is put away: the same panel in the same place.
        return new Obj("CloseUpClock")
        {
            Components =
            {
                new Comp<UiCanvas>
                {
                    // The same settings as the HUD's canvas. CountdownPanel places itself from the
                    // top centre of its canvas, so with FillWindow off here the clock could jump
                    // when a close-up begins.
                    [nameof(UiCanvas.Order)] = 11,
                    [nameof(UiCanvas.Navigable)] = false,
                    [nameof(UiCanvas.FillWindow)] = true,
                },
                FullRect(),
                new Comp<CloseUpClock>
                {
                    [nameof(CloseUpClock.Source)] = Ref.To(time),
                    [nameof(CloseUpClock.SourceText)] = Ref.To(label, From.Scene, typeof(UiText)),
                    [nameof(CloseUpClock.SourceAlarm)] = Ref.To(alarm),
                    [nameof(CloseUpClock.Panel)] = Ref.To(closeUpTime),
                    [nameof(CloseUpClock.Text)] = Ref.To(closeUpLabel, From.Scene, typeof(UiText)),
                    [nameof(CloseUpClock.Alarm)] = Ref.To(closeUpAlarm),
                },
            },
            Children =
            {
                closeUpTime.Is(CountdownPanel(closeUpLabel, closeUpAlarm)),
            },
        };
    }
    /// <summary>
    /// The countdown's panel at the top of the screen: the time, and the LOW TIME tag under it (with what else the
    /// tag holds). The HUD's clock and the one shown over close-ups are built alike.
    /// </summary>
    private static Obj CountdownPanel(Obj label, Obj alarm, params Obj[] alarmExtras)
    {
        // The tag is filled before the panel exists so that extras can be added to it first. It is
        // centred 50 below the panel's middle and is 34 high, so its top is at -33; the panel is
        // 60 high and ends at -30, which leaves a gap of 3. It starts hidden on its own account,
        // so showing the panel does not show the tag.
        var tag = alarm.Is(new Obj("Alarm")
        {
            Shown = false,
            Components =
            {
                Centred(0, -50, 200, 34),
                Image("shape:rounded", "#E2483D"),
            },
            Children =
            {
                Label("Text", Centred(0, 0, 190, 34), Text("LOW TIME", 20, "#FFFFFF", TextAlign.Center, true)),
            },
        });
        // Extras go in after the tag's text and share its visibility. With none passed, as for the
        // close-up clock, the array is empty and the loop does nothing.
        foreach (var extra in alarmExtras) tag.Children.Add(extra);
        // Label and alarm are filled in here, but the panel is returned as a plain new object: the
        // caller has to pass it to Is on its own Time handle, as Hud and CloseUpCountdown do.
        // Without that step the Refs to Time would stay on an empty handle.
        return new Obj("Time")
        {
            Shown = false,
            Components =
            {
                Rect(V(0.5f, 1), V(0.5f, 1), V(0, -46), V(230, 60)),
                Image("shape:rounded", new Color(0.08f, 0.1f, 0.14f, 0.85f)),
            },
            Children =
            {
                label.Is(Label("Label", Centred(0, 0, 220, 60), Text("00:00:00", 34, "#ECF0F6", TextAlign.Center, true))),
                tag,
            },
        };
    }


    /// <summary>Each mission's objective as its card types it out, and whether it runs against the countdown.</summary>
    private static readonly (string Hint, bool Timed)[] Objectives =
    [
        ("Training. Get into the office, take the key card from its cabinet, then jump down from the loading dock and reach the green gate. Keep out of the camera's red light.", false),
        ("The vault. Use the keypad, unlock the lift at the security terminal and ride down to the gold. You have 2 minutes 30. Cameras and lasers end the job.", true),
        ("The archive. Slip past the two cameras, turn the dial tiles until every notch points up, take out the guard from behind and leave by the back door. His red sight and the cameras' red light end the job.", false),
        ("The rooftop. Pick the roof door's lock, cross to the next building on the rope, take the drive from the office and reach the helipad. You have 2 minutes 30. Keep out of the camera's red light.", true),
        ("The warehouse. Ride the lift up, stack the crates on their pads in order, then clear the loading gate with the ceiling crane and leave. Keep out of the camera's red light.", false),
        ("The server room. Switch on the lights, set the dial on the core rack and run for the fire exit. You have 2 minutes 30. Two cameras watch the aisles.", true),
        ("The guard post. Go round the fence, take the gate guard down from behind, pick the armoury lock and take down the guard inside. Keep out of the guards' sight and the cameras' red light.", false),
        ("The canal. Ride the rope over the water, turn the sluice dials, then jump down onto the barge and reach the tunnel. You have 2 minutes 30. The water and the quay camera end the job.", true),
        ("The depot. Swing the ceiling crane's pallet out of the aisle, set the crates on their pads to open the depot door and ride the lift down to the exit. Keep off the cameras' red ground.", false),
        ("The tower, the last job. Pick the stairwell lock, turn the shutter dial on floor 2, ride the rope over the light well and reach the helipad on the roof. You have 2 minutes 30, and every floor has cameras.", true),
    ];

    /// <summary>A mission's record for the game manager: its objective, and two and a half minutes when it is timed.</summary>
    private static Rec Objective((string Hint, bool Timed) o) => new Rec<gameManager.LevelsData>
    {
        [nameof(gameManager.LevelsData.LevelHint)] = o.Hint,
        [nameof(gameManager.LevelsData.IfLevelConsistTime)] = o.Timed,
        [nameof(gameManager.LevelsData.LevelsTime)] = o.Timed ? 150 : 0,
    };

    /// <summary>What the gameplay scene adds to mission <paramref name="n"/>'s copy beside its loadout: the rooftop's rope and lock views look through the scene's camera.</summary>
    private static Obj[] MissionExtras(int n, Obj sceneCamera)
    {
        // The number counts from 1, so 4 is the rooftop. The other missions get an empty array,
        // and their copies hold only the loadout.
        if (n != 4) return [];
        // Needed as a handle because the Lock entry below refers to a camera by its path under
        // Environment, while this Environment is still being put together in the same expression.
        var environment = new Obj("Environment");
        return
        [
            environment.Is(new Obj("Environment")
            {
                Children =
                {
                    new Obj("RopeCrossing")
                    {
                        // The names from Environment down to Start repeat the nesting in the
                        // mission and in the rope crossing prefab, because these entries add to
                        // objects of the copy and are found by name. Renaming Start in the prefab
                        // means renaming it here.
                        Children =
                        {
                            new Obj("Start")
                            {
                                // Only the camera link is given. The zone, the flight time and the
                                // target stay as the rope crossing prefab sets them.
                                Components =
                                {
                                    new Comp<RopePlayerController>
                                    {
                                        // A mission prefab has no way to name an object of this
                                        // scene, so the link to the follow camera is made here.
                                        // The crossing uses it to hand the view back at the far
                                        // end.
                                        [nameof(RopePlayerController.ThirdPersonPlayerCam)] = Ref.To(sceneCamera),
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
                        // Belongs to the task that picks the roof door's lock, where the view
                        // moves from the follow camera to a close one.
                        Components =
                        {
                            new Comp<CameraIndexChange>
                            {
                                // The order is the follow camera at 0 and LockCam at 1, and a
                                // component that goes by index depends on it. LockCam is not built
                                // here; it is found by name inside the mission copy's Environment.
                                // Both Refs ask for the CameraView and not for the whole object.
                                [nameof(CameraIndexChange.cameras)] = L(
                                    Ref.To(sceneCamera, From.Scene, typeof(CameraView)),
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
                                // The list holds the scene's camera alone, as a whole object, so
                                // activating it brings back the view and the following together.
                                [nameof(AutoActiveObjects.ObjectsToActive)] = L(Ref.To(sceneCamera)),
                            },
                        },
                    },
                },
            },
        ];
    }

    /// <summary>
    /// Mission <paramref name="n"/>'s copy, hidden until it is played and built only when it is the one played (the
    /// game manager picks it as the scene loads), with the loadout that arms its player when the HUD's weapon switch
    /// flips, then <paramref name="more"/>.
    /// </summary>
    private static Obj Mission(Obj mission, int n, Obj loadout, Obj weaponSwitch, params Obj[] more)
    {
        // Makes a Ref to an object inside this mission's copy by its path. The paths must match
        // the prefab's names letter for letter, including the spelling Sheild. They start from the
        // mission's handle, so each loadout reaches its own mission's player and not the one at
        // the same path in another copy.
        Ref Held(string path) => Ref.To(mission, From.Scene, null, path);
        // The number becomes part of the prefab's path, so n = 4 copies mission/Mission4. A new
        // copy is made on each call, so the flags set below touch this mission only.
        var copy = Obj.Copy($"mission/Mission{n}");
        // Deferred and hidden do different jobs: this one keeps the nine missions that are not
        // played from being built at all, and the next keeps the chosen one out of sight until the
        // manager shows it.
        copy.Deferred = true;
        copy.Shown = false;
        // The loadout and the extras are added to the copy before the mission's handle takes it
        // over. The Held Refs are made earlier still, while that handle is empty, which is fine
        // because they keep the object and a path. The loadout has to be filled through its own
        // handle, since the HUD's WeaponSwitch is bound to that object.
        return mission.Is(copy.Holding(loadout.Is(Thing("Loadout", null, null, new Comp<WeaponSelection>
        {
            [nameof(WeaponSelection.SwitchWeapon)] = Ref.To(weaponSwitch, From.Scene, typeof(UiToggle)),
            [nameof(WeaponSelection.Sword)] = Held("Player/Figure/RightArm/Hand/Weapons/Sword"),
            [nameof(WeaponSelection.Sheild)] = Held("Player/Figure/LeftArm/Hand/Weapons/Sheild"),
            [nameof(WeaponSelection.Bow)] = Held("Player/Figure/LeftArm/Hand/Weapons/Bow"),
            [nameof(WeaponSelection.BowArrow)] = Held("Player/Figure/Body/BowArrow"),
        }))).Holding(more));
    }
}
