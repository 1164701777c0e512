/*
 * Builds the splash scene as data: a sound manager prefab, a backdrop with the emblem, the name
 * and a caption that starts empty, and an object that carries both the Splash component and a tick
 * sound source. The Splash component is given the caption's text to work on, along with its timing
 * values.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Scenes;

internal static class SplashScene
{
    public static ContentFile Build()
    {
        // Kept in a variable because two places need the same object: the backdrop, which gives it
        // its label, and the textComp reference.
        var loading = new Obj("Loading");
        var top0 = new Obj(null)
        {
            Prefab = "frontend/SoundManager",
        };
        var top1 = FrontEndScreens.Backdrop(
            Ui("Emblem", Centred(0, 90, 220, 220), Image("frontend/keyhole", "#FFFFFF")),
            Label("Name", Centred(0, -70, 800, 100), Text("KEYHOLE", 80, "#ECF0F6", TextAlign.Center, true)),
            loading.Is(Label("Loading", Centred(0, -190, 600, 120), Text("", 26, "#FFB03A", TextAlign.Center, true))));
        var top2 = new Obj("Splash")
        {
            Components =
            {
                new Comp<SoundSource>
                {
                    [nameof(SoundSource.Clip)] = "synth:tick",
                    [nameof(SoundSource.Group)] = "BG_Sound",
                    [nameof(SoundSource.Mixer)] = "Game",
                    [nameof(SoundSource.Volume)] = 0.6f,
                },
                new Comp<Splash>
                {
                    [nameof(Splash.letterPause)] = 0.1f,
                    [nameof(Splash.SceneTime)] = 3,
                    [nameof(Splash.textComp)] = Ref.To(loading, From.Scene, typeof(UiText)),
                },
            },
        };
        return ContentFile.Scene("Splash", null, top0, top1, top2, FrontEndScreens.MenuMusicAhead());
    }
}
