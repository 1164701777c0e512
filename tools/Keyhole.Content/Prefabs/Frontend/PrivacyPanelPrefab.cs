using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Frontend;

internal static class PrivacyPanelPrefab
{
    public static ContentFile Build()
    {
        var top0 = new Obj("PrivacyPanel")
        {
            Shown = false,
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
                                    [nameof(UiRect.Size)] = V(760, 500),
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
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 190),
                                                    [nameof(UiRect.Size)] = V(640, 50),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "PRIVACY POLICY",
                                                    [nameof(UiText.FontSize)] = 40,
                                                    [nameof(UiText.Color)] = "#FFB03A",
                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        new Obj("Policy")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 60),
                                                    [nameof(UiRect.Size)] = V(640, 180),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "Keyhole keeps your progress, cash and sound settings on this computer only. The game shows adverts from our advertising partner, who may use an anonymous device identifier to choose them. Nothing else about you is collected or shared. You can read the whole policy online.",
                                                    [nameof(UiText.FontSize)] = 22,
                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                    [nameof(UiText.Bold)] = false,
                                                },
                                            },
                                        },
                                        new Obj("Link")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, -60),
                                                    [nameof(UiRect.Size)] = V(340, 52),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = "#2C384A",
                                                },
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.OpenUrl), "https://keyhole-game.example/privacy")),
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
                                                            [nameof(UiRect.Size)] = V(316, 52),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "READ THE POLICY",
                                                            [nameof(UiText.FontSize)] = 20,
                                                            [nameof(UiText.Color)] = "#ECF0F6",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = true,
                                                        },
                                                    },
                                                },
                                            },
                                        },
                                        new Obj("Decline")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(-150, -170),
                                                    [nameof(UiRect.Size)] = V(250, 64),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = "#2C384A",
                                                },
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.PolicyDecline))),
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
                                                            [nameof(UiRect.Size)] = V(226, 64),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "DECLINE",
                                                            [nameof(UiText.FontSize)] = 26,
                                                            [nameof(UiText.Color)] = "#ECF0F6",
                                                            [nameof(UiText.Align)] = TextAlign.Center,
                                                            [nameof(UiText.Bold)] = true,
                                                        },
                                                    },
                                                },
                                            },
                                        },
                                        new Obj("Accept")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(150, -170),
                                                    [nameof(UiRect.Size)] = V(250, 64),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.Color)] = "#FFB03A",
                                                },
                                                new Comp<UiButton>
                                                {
                                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.Outside("/MenuController"), typeof(MainMenuController), nameof(MainMenuController.PolicyAccept)), new Bind(Ref.Outside("/MenuController"), typeof(SoundCue), nameof(SoundCue.PlayCue), 8)),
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
                                                            [nameof(UiRect.Size)] = V(226, 64),
                                                        },
                                                        new Comp<UiText>
                                                        {
                                                            [nameof(UiText.Text)] = "ACCEPT",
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
        return ContentFile.Prefab("frontend/PrivacyPanel", top0);
    }
}
