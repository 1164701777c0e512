using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Frontend;

internal static class ExitPanelPrefab
{
    public static ContentFile Build()
    {
        var top0 = new Obj("ExitPanel")
        {
            Shown = false,
            Components =
            {
                new Comp<UiCanvas>
                {
                    [nameof(UiCanvas.Order)] = 40,
                },
                FullRect(),
                new Comp<ScreenPanel>(),
            },
            Children =
            {
                new Obj("Dialog")
                {
                    Components =
                    {
                        FullRect(),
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
                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(560, 300)),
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
                                        Rect(V(0, 0), V(1, 1), V(0, 0), V(-4, -4)),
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
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 80), V(480, 50)),
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "LEAVE THE GAME?",
                                                    [nameof(UiText.FontSize)] = 36,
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
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 20), V(480, 40)),
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "Your progress is saved.",
                                                    [nameof(UiText.FontSize)] = 22,
                                                    [nameof(UiText.Color)] = "#96A2B4",
                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                    [nameof(UiText.Bold)] = false,
                                                },
                                            },
                                        },
                                        new Obj("No")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-120, -80), V(200, 64)),
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = "#2C384A",
                                                },
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.buttonClick)), new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.ExitNo))),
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
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(176, 64)),
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "NO",
                                                            [nameof(UiText.FontSize)] = 26,
                                                            [nameof(UiText.Color)] = "#ECF0F6",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = true,
                                                        },
                                                    },
                                                },
                                            },
                                        },
                                        new Obj("Yes")
                                        {
                                            Components =
                                            {
                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(120, -80), V(200, 64)),
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = "#FFB03A",
                                                },
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.buttonClick)), new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.ExitYes))),
                                                },
                                            },
                                            Children =
                                            {
                                                new Obj("Label")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(176, 64)),
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "YES",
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
                },
            },
        };
        return ContentFile.Prefab("frontend/ExitPanel", top0);
    }
}
