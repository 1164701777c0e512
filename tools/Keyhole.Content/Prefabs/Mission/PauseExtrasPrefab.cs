/*
 * Builds the tree of the pause card's extras: a root that holds a SoundCue, a SETTINGS button and
 * a text for the keys. A click on the button goes up to the root, where that one SoundCue takes
 * both the button sound and the opening of the settings. The keys text is written empty, with a
 * KeyBindingsText component beside it on the same object. Build only describes the tree and hands
 * it over as a prefab.
 */
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Mission;

/// <summary>
/// What the pause card offers besides resuming and leaving: the settings screen, and the keys in force. The
/// buttons leave the card's centre free: a pointer freed from mouse-look comes back there and should rest
/// over no button.
/// </summary>
internal static class PauseExtrasPrefab
{
    public static ContentFile Build()
    {
        // Made empty first, because the button's binds deep inside the tree need a variable that
        // stands for the root while the tree is still being written.
        var extras = new Obj("Extras");
        extras.Is(new Obj("Extras")
        {
            Components =
            {
                Filling(),
                new Comp<SoundCue> { [nameof(SoundCue.PlayOnStart)] = false },
            },
            Children =
            {
                new Obj("Options")
                {
                    // Both binds below aim at the SoundCue on the root, so taking that component
                    // off the root would leave the click without a target.
                    Components =
                    {
                        Centred(0, 20, 280, 60),
                        new Comp<UiImage> { [nameof(UiImage.Sprite)] = "shape:rounded", [nameof(UiImage.Color)] = "#2C384A" },
                        new Comp<UiButton>
                        {
                            [nameof(UiButton.Clicked)] = L(
                                new Bind(Ref.To(extras, From.File), typeof(SoundCue), nameof(SoundCue.PlayCue), (int)SoundsLocation.ButtonSound),
                                new Bind(Ref.To(extras, From.File), typeof(SoundCue), nameof(SoundCue.OpenSettings))),
                        },
                    },
                    Children =
                    {
                        new Obj("Label")
                        {
                            // The label is 264 wide in a button of 280, which leaves 8 free on
                            // each side.
                            Components =
                            {
                                Centred(0, 0, 264, 60),
                                new Comp<UiText>
                                {
                                    [nameof(UiText.Text)] = "SETTINGS",
                                    [nameof(UiText.FontSize)] = 26,
                                    [nameof(UiText.Color)] = "#ECF0F6",
                                    [nameof(UiText.Align)] = TextAlign.Center,
                                    [nameof(UiText.Bold)] = true,
                                },
                            },
                        },
                    },
                },
                new Obj("Keys")
                {
                    Components =
                    {
                        Centred(0, -160, 580, 80),
                        new Comp<UiText>
                        {
                            [nameof(UiText.Text)] = "",
                            [nameof(UiText.FontSize)] = 16,
                            [nameof(UiText.Color)] = "#96A2B4",
                            [nameof(UiText.Align)] = TextAlign.Center,
                            [nameof(UiText.Bold)] = false,
                            [nameof(UiGraphic.CatchesPointer)] = false,
                        },
                        new Comp<KeyBindingsText>(),
                    },
                },
            },
        });
        return ContentFile.Prefab("mission/PauseExtras", extras);
    }
}
