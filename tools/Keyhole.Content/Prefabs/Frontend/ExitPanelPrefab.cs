using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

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
                new Comp<UiRect>
                {
                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                    [nameof(UiRect.Size)] = V(0, 0),
                },
                new Comp<ScreenPanel>(),
            },
            Children =
            {
                new Obj("Dialog")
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
                                    [nameof(UiRect.Size)] = V(560, 300),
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
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 80),
                                                    [nameof(UiRect.Size)] = V(480, 50),
                                                },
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
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 20),
                                                    [nameof(UiRect.Size)] = V(480, 40),
                                                },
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
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(-120, -80),
                                                    [nameof(UiRect.Size)] = V(200, 64),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = "#2C384A",
                                                },
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.buttonClick)), new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.ExitNo))),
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
                                                            [nameof(UiRect.Size)] = V(176, 64),
                                                        },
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
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(120, -80),
                                                    [nameof(UiRect.Size)] = V(200, 64),
                                                },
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
                                                        new Comp<UiRect>
                                                        {
                                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                            [nameof(UiRect.Size)] = V(176, 64),
                                                        },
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
