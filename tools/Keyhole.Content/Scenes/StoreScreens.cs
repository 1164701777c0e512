using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Scenes;

/// <summary>What the two stores share.</summary>
internal static class StoreScreens
{
    /// <summary>The dialog a purchase the cash does not cover opens: <paramref name="body"/> says how to earn more, OK closes it.</summary>
    public static Obj NotEnoughCash(string body, Bind ok) =>
        new Obj("Not Enough Cash")
        {
            Shown = false,
            Components =
            {
                FullRect(),
                new Comp<UiImage>
                {
                    [nameof(UiImage.Color)] = "#000000C0",
                },
            },
            Children =
            {
                new Obj("Dialog")
                {
                    Components =
                    {
                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(520, 280)),
                        new Comp<UiImage>
                        {
                            [nameof(UiImage.Color)] = "#19202B",
                            [nameof(UiImage.Sprite)] = "shape:rounded",
                        },
                    },
                    Children =
                    {
                        new Obj("Accent")
                        {
                            Components =
                            {
                                Rect(V(0, 1), V(1, 1), V(0, 0), V(0, 4), V(0.5f, 1)),
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#FFB03A",
                                },
                            },
                        },
                        new Obj("Coin")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 1), V(0.5f, 1), V(0, -28), V(44, 44), V(0.5f, 1)),
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#FFB03A",
                                    [nameof(UiImage.Sprite)] = "store/coin",
                                },
                            },
                        },
                        new Obj("Title")
                        {
                            Components =
                            {
                                Rect(V(0, 1), V(1, 1), V(0, -80), V(-40, 44), V(0.5f, 1)),
                                Text("NOT ENOUGH CASH", 32, "#ECF0F6", TextAlign.Center, true),
                            },
                        },
                        new Obj("Body")
                        {
                            Components =
                            {
                                Rect(V(0, 1), V(1, 1), V(0, -130), V(-40, 30), V(0.5f, 1)),
                                Text(body, 20, "#96A2B4", TextAlign.Center),
                            },
                        },
                        new Obj("OK")
                        {
                            Components =
                            {
                                Rect(V(0.5f, 0), V(0.5f, 0), V(0, 30), V(220, 64), V(0.5f, 0)),
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#FFB03A",
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                },
                                new Comp<UiButton>
                                {
                                    [nameof(UiButton.Clicked)] = L(ok),
                                    [nameof(UiButton.Primary)] = true,
                                    [nameof(UiButton.Back)] = true,
                                },
                            },
                            Children =
                            {
                                new Obj("Label")
                                {
                                    Components =
                                    {
                                        FullRect(),
                                        Text("OK", 26, "#141A24", TextAlign.Center, true),
                                    },
                                },
                            },
                        },
                    },
                },
            },
        };
}
