using Keyhole.Content.Prefabs.Frontend;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Scenes;

/// <summary>What the front end's screens (splash, menu, level selection, stores) share.</summary>
internal static class FrontEndScreens
{
    /// <summary>The screen's canvas, under everything else: the backdrop picture, then what the screen shows.</summary>
    public static Obj Backdrop(params Obj[] shows) =>
        Thing("Canvas", null, null, new Comp<UiCanvas> { [nameof(UiCanvas.Order)] = 0 }, FullRect()).Holding(
            Ui("Backdrop", FullRect(), Image("frontend/backdrop", "#FFFFFF"))).Holding(shows);

    /// <summary>
    /// The menu controller filled into <paramref name="controller"/>: its click sound, the panels it opens, the
    /// music <paramref name="cue"/> it starts, and <paramref name="mainMenu"/>, what it hides while a panel is open.
    /// </summary>
    public static Obj MenuController(Obj controller, Obj exitPanel, Obj privacyPanel, Obj loadingScreen, SoundsLocation cue, params Obj[] mainMenu) =>
        controller.Is(Thing(controller.Name!, null, null,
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
                [nameof(MainMenuController.MainMenu)] = L(mainMenu.Select(o => (object?)Ref.To(o)).ToArray()),
                [nameof(MainMenuController.btnSound)] = Ref.To(controller, From.Scene, typeof(SoundSource)),
                [nameof(MainMenuController.Loading)] = Ref.To(loadingScreen, From.Scene, typeof(SceneLoaderScreen)),
            },
            new Comp<SoundCue> { [nameof(SoundCue.Cue)] = cue }));

    /// <summary>
    /// The music of the menu and of the screens its buttons open (the level selection, the stores), made on worker
    /// threads while the splash shows or a front-end screen loads, and kept while that screen lives; a mission
    /// lets it go.
    /// </summary>
    public static Obj MenuMusicAhead() =>
        Thing("MenuMusic", null, null, new Comp<SoundPreparer>
        {
            [nameof(SoundPreparer.Clips)] = L(SoundManagerPrefab.MenuMusic, SoundManagerPrefab.MenuAmbience, SoundManagerPrefab.SelectionMusic, SoundManagerPrefab.StoreMusic),
        });
}
