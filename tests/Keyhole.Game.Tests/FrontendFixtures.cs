/*
 * Builds small scenes as JSON text for component tests, together with a host that can run them. A
 * test adds the texts it needs to a MemorySceneSource and passes that to Host; for the sound
 * manager the source should come from WithMixer, which also holds the mixer that scene names.
 * Component fields are written with nameof, so a renamed member stops the build, but object paths
 * and bound method names are plain strings that have to be kept in step by hand.
 */
using Keyhole.Content;
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Game.Tests;

/// <summary>Small front-end scenes for the component tests, and a host that knows the game's components.</summary>
internal static class FrontendFixtures
{
    /// <summary>
    /// Each argument may be left out: the host then gets an empty scene source and a fresh address
    /// opener. A test that wants to see which addresses were opened has to pass its own opener and
    /// keep hold of it. The caller owns the returned host and disposes it.
    /// </summary>
    public static HeadlessHost Host(MemorySceneSource? scenes = null, RecordingAddressOpener? opener = null, string? dataFolder = null)
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        var host = new HeadlessHost(new RuntimeOptions
        {
            Registry = registry,
            Scenes = scenes ?? new MemorySceneSource(),
            AddressOpener = opener ?? new RecordingAddressOpener(),
            DataFolder = dataFolder,
        });
        return host;
    }

    /// <summary>Scenes in memory with the game mixer beside them.</summary>
    public static MemorySceneSource WithMixer() => new MemorySceneSource().AddFile("mixers/Game.mixer.json", GameMixer);

    /// <summary>
    /// Both groups hang under Master, and each has a parameter of its own name that starts at 0,
    /// the top of the sliders in the SoundManager scene. That scene refers to the mixer as Game,
    /// matching the file name used by WithMixer, so the two names have to change together.
    /// </summary>
    public const string GameMixer = """
    { "groups": [ { "name": "Master" },
                  { "name": "BG_Sound", "parent": "Master", "parameter": "BG_Sound" },
                  { "name": "Music", "parent": "Master", "parameter": "Music" } ],
      "parameters": { "BG_Sound": 0, "Music": 0 } }
    """;

    /// <summary>A main menu with two menu objects, a hidden privacy panel, a hidden exit dialog and a loader.</summary>
    public static readonly string MainMenu = JsonOut.Scene(
        new Obj("Menu")
        {
            Components =
            {
                new Comp<MainMenuController>
                {
                    // A path that starts with a slash is looked up from the top of the scene,
                    // where these objects stand beside Menu. A reference with a type points to
                    // that component on the object, so Click needs its SoundSource and Loader its
                    // SceneLoaderScreen.
                    [nameof(MainMenuController.ExitPanel)] = Ref.At("/Exit"),
                    [nameof(MainMenuController.PrivacyPanel)] = Ref.At("/Privacy"),
                    [nameof(MainMenuController.MainMenu)] = new object?[] { Ref.At("/Title"), Ref.At("/Buttons") },
                    [nameof(MainMenuController.btnSound)] = Ref.At("/Click", typeof(SoundSource)),
                    [nameof(MainMenuController.Loading)] = Ref.At("/Loader", typeof(SceneLoaderScreen)),
                },
            },
        },
        new Obj("Click") { Components = { new Comp<SoundSource> { [nameof(SoundSource.Clip)] = "synth:click" } } },
        new Obj("Exit") { Shown = false },
        new Obj("Privacy") { Shown = false },
        new Obj("Title"),
        new Obj("Buttons"),
        new Obj("Loader") { Components = { new Comp<SceneLoaderScreen>() } });

    /// <summary>A level selection of <paramref name="buttons"/> buttons and a continue control, beside a main menu.</summary>
    public static string LevelSelection(int buttons)
    {
        // The array matters: the objects are used twice, once for the references and once as
        // children. A lazy query would make new objects on each pass, and the references would
        // point to buttons that are not in the scene. Three buttons give Level1, Level2 and
        // Level3; zero gives none, and a negative count throws.
        var levels = Enumerable.Range(1, buttons).Select(n => new Obj($"Level{n}") { Components = { new Comp<UiButton>() } }).ToArray();
        var continueControl = new Obj("Continue");
        var selection = new Obj("Levels")
        {
            Components =
            {
                new Comp<levelManager1>
                {
                    // These references are made from the objects themselves, not from paths, so
                    // each object also has to be placed in the scene as a child. The buttons keep
                    // their order: index 0 of levelButton is Level1.
                    [nameof(levelManager1.Continue)] = Ref.To(continueControl),
                    [nameof(levelManager1.levelButton)] = levels.Select(l => (object?)Ref.To(l, component: typeof(UiButton))).ToArray(),
                },
            },
            Children = { continueControl },
        };
        // Continue is already a child at this point, so it comes first and the level buttons
        // follow it, Level1 as the second child.
        selection.Children.AddRange(levels);
        return JsonOut.Scene(selection);
    }

    /// <summary>A sound manager with its settings panel, two sliders (-80..0 dB), a mixer and every source.</summary>
    public static readonly string SoundManager = JsonOut.Scene(
        new Obj("SoundManager")
        {
            Components =
            {
                new Comp<SoundsManager>
                {
                    // Paths that start with a dot are relative to the object that holds the
                    // component, so the references stay inside SoundManager's own tree. Each has
                    // to match the name of a child below, and a new source needs both a reference
                    // here and a child there.
                    [nameof(SoundsManager.Settings)] = Ref.At("./Settings"),
                    [nameof(SoundsManager.SoundsSlider)] = Ref.At("./Settings/Sounds", typeof(UiSlider)),
                    [nameof(SoundsManager.MusicSlider)] = Ref.At("./Settings/Music", typeof(UiSlider)),
                    [nameof(SoundsManager.Audio_Mixer)] = "Game",
                    [nameof(SoundsManager.MainMenuSounds)] = Ref.At("./MainMenuSounds", typeof(SoundSource)),
                    [nameof(SoundsManager.MainMenuMusic)] = Ref.At("./MainMenuMusic", typeof(SoundSource)),
                    [nameof(SoundsManager.GamePlayMusic)] = Ref.At("./GamePlayMusic", typeof(SoundSource)),
                    [nameof(SoundsManager.LevelSelectionMusic)] = Ref.At("./LevelSelectionMusic", typeof(SoundSource)),
                    [nameof(SoundsManager.StoreMusic)] = Ref.At("./StoreMusic", typeof(SoundSource)),
                    [nameof(SoundsManager.ButtonSound)] = Ref.At("./ButtonSound", typeof(SoundSource)),
                    [nameof(SoundsManager.Pause_DS)] = Ref.At("./Pause_DS", typeof(SoundSource)),
                    [nameof(SoundsManager.LevelComplete_DS)] = Ref.At("./LevelComplete_DS", typeof(SoundSource)),
                    [nameof(SoundsManager.LevelFail_DS)] = Ref.At("./LevelFail_DS", typeof(SoundSource)),
                    [nameof(SoundsManager.PickupSound)] = Ref.At("./PickupSound", typeof(SoundSource)),
                },
            },
            Children =
            {
                new Obj("Settings")
                {
                    // The panel starts hidden, with both sliders beneath it, so a test has to have
                    // it opened before it can expect it to be shown.
                    Shown = false,
                    Children =
                    {
                        new Obj("Sounds")
                        {
                            Components =
                            {
                                new Comp<UiSlider>
                                {
                                    // The range covers -80 to 0 dB, matching a mixer parameter
                                    // that starts at 0. A change calls SetSoundsLevel on the
                                    // SoundsManager, which sits on the root two levels above this
                                    // slider.
                                    [nameof(UiSlider.Min)] = -80,
                                    [nameof(UiSlider.Max)] = 0,
                                    [nameof(UiSlider.ValueChanged)] = new object?[] { new Bind(Ref.At("~"), typeof(SoundsManager), "SetSoundsLevel") },
                                },
                            },
                        },
                        new Obj("Music")
                        {
                            Components =
                            {
                                new Comp<UiSlider>
                                {
                                    // Same range as the sounds slider, but bound to SetMusicLevel.
                                    // Swapping the two method names would still build, since they
                                    // are plain strings, and each slider would then drive the
                                    // other's level.
                                    [nameof(UiSlider.Min)] = -80,
                                    [nameof(UiSlider.Max)] = 0,
                                    [nameof(UiSlider.ValueChanged)] = new object?[] { new Bind(Ref.At("~"), typeof(SoundsManager), "SetMusicLevel") },
                                },
                            },
                        },
                    },
                },
                new Obj("MainMenuSounds")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // The ten sources share this one clip, so a test can tell which sound
                            // was started only by the source that is playing, not by the clip's
                            // name.
                            [nameof(SoundSource.Clip)] = "synth:click",
                            [nameof(SoundSource.Loop)] = true,
                        },
                    },
                },
                new Obj("MainMenuMusic")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // Looping keeps a source playing once started, so a check of IsPlaying
                            // still holds many frames later and turns false only when something
                            // stops it. Without it, a short clip could end by itself and look as
                            // if it had been stopped.
                            [nameof(SoundSource.Clip)] = "synth:click",
                            [nameof(SoundSource.Loop)] = true,
                        },
                    },
                },
                new Obj("GamePlayMusic")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            [nameof(SoundSource.Clip)] = "synth:click",
                            [nameof(SoundSource.Loop)] = true,
                        },
                    },
                },
                new Obj("LevelSelectionMusic")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            [nameof(SoundSource.Clip)] = "synth:click",
                            [nameof(SoundSource.Loop)] = true,
                        },
                    },
                },
                new Obj("StoreMusic")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // Looped like the other music, so that a switch between scenes' tracks
                            // shows up as one source stopping and another going on.
                            [nameof(SoundSource.Clip)] = "synth:click",
                            [nameof(SoundSource.Loop)] = true,
                        },
                    },
                },
                new Obj("ButtonSound")
                {
                    Components = { new Comp<SoundSource> { [nameof(SoundSource.Clip)] = "synth:click" } },
                },
                new Obj("Pause_DS")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // The dialog sounds loop as well: pause, completion and failure each
                            // go on until stopped, which lets a test check that they are.
                            [nameof(SoundSource.Clip)] = "synth:click",
                            [nameof(SoundSource.Loop)] = true,
                        },
                    },
                },
                new Obj("LevelComplete_DS")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            [nameof(SoundSource.Clip)] = "synth:click",
                            [nameof(SoundSource.Loop)] = true,
                        },
                    },
                },
                new Obj("LevelFail_DS")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            [nameof(SoundSource.Clip)] = "synth:click",
                            [nameof(SoundSource.Loop)] = true,
                        },
                    },
                },
                new Obj("PickupSound")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // ButtonSound is the one source here without a loop; this one has it,
                            // so it too is still playing when a later frame is checked.
                            [nameof(SoundSource.Clip)] = "synth:click",
                            [nameof(SoundSource.Loop)] = true,
                        },
                    },
                },
            },
        });
}
