/*
 * Describes the loading screen as a content prefab: a canvas whose one panel starts hidden and
 * holds an emblem, a caption, a progress bar and a percentage. Build first makes empty handles for
 * the three parts that SceneLoaderScreen must reach, wires them into that component on the root,
 * and then fills each handle in through Is at its place in the tree. The finished root goes to
 * ContentFile.Prefab, whose result is returned.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Frontend;

internal static class LoadingScreenPrefab
{
    public static ContentFile Build()
    {
        // These three handles exist before the tree because SceneLoaderScreen, on the root, is
        // written out ahead of the children it refers to. Each must also be passed through Is
        // below, or its Ref would point at an object that has no place in the tree.
        var panel = new Obj("Panel");
        // The bar starts with FillAmount 0 and the label with "0%", so the two agree before any
        // progress is shown.
        var fill = new Obj("Fill");
        var percent = new Obj("Percent");
        var top0 = new Obj("LoadingScreen")
        {
            Components =
            {
                new Comp<UiCanvas>
                {
                    // The settings canvas uses 20 and the privacy canvas 30, so this one has the
                    // highest order of the three.
                    [nameof(UiCanvas.Order)] = 50,
                },
                FullRect(),
                new Comp<SceneLoaderScreen>
                {
                    [nameof(SceneLoaderScreen.LoadingPanel)] = Ref.To(panel, From.Holder),
                    [nameof(SceneLoaderScreen.ProgressBar)] = Ref.To(fill, From.Holder, typeof(UiImage)),
                    [nameof(SceneLoaderScreen.ProgressLabel)] = Ref.To(percent, From.Holder, typeof(UiText)),
                    [nameof(SceneLoaderScreen.Duration)] = 0.6f,
                },
            },
            Children =
            {
                panel.Is(new Obj("Panel")
                {
                    Shown = false,
                    Components =
                    {
                        FullRect(),
                        Image("frontend/backdrop", "#FFFFFF"),
                    },
                    Children =
                    {
                        new Obj("Emblem")
                        {
                            // Heights are offsets from the panel's centre, with up as positive.
                            // The emblem covers 15 to 165, the caption -55 to -5, the bar -109 to
                            // -91 and the percentage -155 to -125, so no two of them overlap.
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 90), V(150, 150)),
                                Image("frontend/keyhole", "#FFFFFF"),
                            },
                        },
                        new Obj("Caption")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -30), V(600, 50)),
                                Text("LOADING MISSION", 32, "#ECF0F6", TextAlign.Center, true),
                            },
                        },
                        new Obj("Bar")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -100), V(560, 18)),
                                Image("frontend/progress", "#19202B"),
                            },
                            Children =
                            {
                                fill.Is(new Obj("Fill")
                                {
                                    Components =
                                    {
                                        FullRect(),
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Sprite)] = "frontend/progress",
                                            [nameof(UiImage.Color)] = "#FFB03A",
                                            [nameof(UiImage.FillMode)] = UiFillMode.Horizontal,
                                            [nameof(UiImage.FillAmount)] = 0,
                                        },
                                    },
                                }),
                            },
                        },
                        percent.Is(new Obj("Percent")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -140), V(200, 30)),
                                Text("0%", 20, "#96A2B4", TextAlign.Center, false),
                            },
                        }),
                    },
                }),
            },
        };
        return ContentFile.Prefab("frontend/LoadingScreen", top0);
    }
}
