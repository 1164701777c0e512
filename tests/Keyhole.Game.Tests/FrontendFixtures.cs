using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Game.Tests;

/// <summary>Small front-end scenes for the component tests, and a host that knows the game's components.</summary>
internal static class FrontendFixtures
{
    public static HeadlessHost Host(MemorySceneSource? scenes = null, RecordingAddressOpener? opener = null, string? dataFolder = null)
    {
        var registry = new ComponentRegistry();
        // Scene texts name component types such as "MainMenuController" as plain strings;
        // registering the game's assembly is what lets the host turn those names into the game's
        // own classes.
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
    /// The group names and parameters have to agree with what the sound manager drives.
    /// SoundManager refers to this mixer as "Game", which matches the file name
    /// mixers/Game.mixer.json that WithMixer gives it. Both parameters start at 0, the top of the
    /// sliders' -80 to 0 range.
    /// </summary>
    public const string GameMixer = """
    { "groups": [ { "name": "Master" },
                  { "name": "BG_Sound", "parent": "Master", "parameter": "BG_Sound" },
                  { "name": "Music", "parent": "Master", "parameter": "Music" } ],
      "parameters": { "BG_Sound": 0, "Music": 0 } }
    """;

    /// <summary>A main menu with two menu objects, a hidden privacy panel, a hidden exit dialog and a loader.</summary>
    public const string MainMenu = """
    { "objects": [
      { "name": "Menu", "components": [
          { "type": "MainMenuController", "ExitPanel": "@/Exit", "PrivacyPanel": "@/Privacy",
            "MainMenu": ["@/Title", "@/Buttons"], "btnSound": "@/Click#SoundSource", "Loading": "@/Loader#SceneLoaderScreen" } ] },
      { "name": "Click", "components": [ { "type": "SoundSource", "Clip": "synth:click" } ] },
      { "name": "Exit", "shown": false },
      { "name": "Privacy", "shown": false },
      { "name": "Title" },
      { "name": "Buttons" },
      { "name": "Loader", "components": [ { "type": "SceneLoaderScreen" } ] }
    ] }
    """;

    /// <summary>A level selection of <paramref name="buttons"/> buttons and a continue control, beside a main menu.</summary>
    public static string LevelSelection(int buttons)
    {
        // Written in two passes over the same count: first the references in "levelButton", then
        // the child objects they point to. The names in both passes must match. With two buttons
        // the references are "@/Levels/Level1#UiButton" and "@/Levels/Level2#UiButton", and the
        // children are Continue, Level1 and Level2.
        var sb = new System.Text.StringBuilder();
        sb.Append("""{ "objects": [ { "name": "Levels", "components": [ { "type": "levelManager1", "Continue": "@/Levels/Continue", "levelButton": [""");
        // Names count from 1 while the array counts from 0, so levelButton[0] is Level1. The comma
        // goes in front of all but the first reference; with zero buttons the array stays empty
        // and the JSON valid.
        for (int i = 0; i < buttons; i++) sb.Append(i == 0 ? "" : ", ").Append("\"@/Levels/Level").Append(i + 1).Append("#UiButton\"");
        sb.Append("""] } ], "children": [ { "name": "Continue" }""");
        // Here the comma can lead unconditionally, because Continue already stands first in the
        // children.
        for (int i = 0; i < buttons; i++) sb.Append(", { \"name\": \"Level").Append(i + 1).Append("\", \"components\": [ { \"type\": \"UiButton\" } ] }");
        sb.Append("] } ] }");
        return sb.ToString();
    }

    /// <summary>A sound manager with its settings panel, two sliders (-80..0 dB), a mixer and every source.</summary>
    public const string SoundManager = """
    { "objects": [
      { "name": "SoundManager", "components": [
          { "type": "SoundsManager", "Settings": "@./Settings", "SoundsSlider": "@./Settings/Sounds#UiSlider",
            "MusicSlider": "@./Settings/Music#UiSlider", "Audio_Mixer": "Game",
            "MainMenuSounds": "@./MainMenuSounds#SoundSource", "MainMenuMusic": "@./MainMenuMusic#SoundSource",
            "GamePlayMusic": "@./GamePlayMusic#SoundSource", "LevelSelectionMusic": "@./LevelSelectionMusic#SoundSource",
            "StoreMusic": "@./StoreMusic#SoundSource", "ButtonSound": "@./ButtonSound#SoundSource",
            "Pause_DS": "@./Pause_DS#SoundSource", "LevelComplete_DS": "@./LevelComplete_DS#SoundSource",
            "LevelFail_DS": "@./LevelFail_DS#SoundSource", "PickupSound": "@./PickupSound#SoundSource" } ],
        "children": [
          { "name": "Settings", "shown": false, "children": [
              { "name": "Sounds", "components": [ { "type": "UiSlider", "Min": -80, "Max": 0,
                  "ValueChanged": [ { "target": "@~", "component": "SoundsManager", "operation": "SetSoundsLevel" } ] } ] },
              { "name": "Music", "components": [ { "type": "UiSlider", "Min": -80, "Max": 0,
                  "ValueChanged": [ { "target": "@~", "component": "SoundsManager", "operation": "SetMusicLevel" } ] } ] } ] },
          { "name": "MainMenuSounds", "components": [ { "type": "SoundSource", "Clip": "synth:click", "Loop": true } ] },
          { "name": "MainMenuMusic", "components": [ { "type": "SoundSource", "Clip": "synth:click", "Loop": true } ] },
          { "name": "GamePlayMusic", "components": [ { "type": "SoundSource", "Clip": "synth:click", "Loop": true } ] },
          { "name": "LevelSelectionMusic", "components": [ { "type": "SoundSource", "Clip": "synth:click", "Loop": true } ] },
          { "name": "StoreMusic", "components": [ { "type": "SoundSource", "Clip": "synth:click", "Loop": true } ] },
          { "name": "ButtonSound", "components": [ { "type": "SoundSource", "Clip": "synth:click" } ] },
          { "name": "Pause_DS", "components": [ { "type": "SoundSource", "Clip": "synth:click", "Loop": true } ] },
          { "name": "LevelComplete_DS", "components": [ { "type": "SoundSource", "Clip": "synth:click", "Loop": true } ] },
          { "name": "LevelFail_DS", "components": [ { "type": "SoundSource", "Clip": "synth:click", "Loop": true } ] },
          { "name": "PickupSound", "components": [ { "type": "SoundSource", "Clip": "synth:click", "Loop": true } ] } ] }
    ] }
    """;
}
