/*
 * Builds the prefab that holds the game's menu and level sounds together with the settings window
 * that adjusts them. A SoundsManager component on the root is given references to the sound
 * sources, the two volume sliders and the settings object, while the sliders and the OK button
 * bind back to its methods. Because these references run both up and down the tree, Build first
 * makes an empty handle for each object that is referred to, then builds the tree once and ties
 * each handle to its real object with Is. The accessibility card is built elsewhere and joined in
 * as the last child of the root.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Frontend;

/// <summary>
/// Holds only constants and a builder, with no state kept between calls. The result is a
/// description of objects and components; nothing in it plays a sound or opens a window while it is
/// being built.
/// </summary>
internal static class SoundManagerPrefab
{
    /// <summary>
    /// Clip names of the five looping tracks, each used once below as the Clip of the source with
    /// the matching role. They are public so that other content code can name the same clips
    /// without repeating the text. The one-shot effects have no constant here and write their
    /// synth: names in place.
    /// </summary>
    public const string MenuAmbience = "menu-ambience", MenuMusic = "music-menu", GamePlayMusic = "music-gameplay",
        SelectionMusic = "music-selection", StoreMusic = "music-store";

    /// <summary>
    /// Takes no input and makes new handles on each call, so two calls do not share the objects
    /// created here. The order matters: handles first, then the accessibility card, whose panel a
    /// button needs, and the tree last.
    /// </summary>
    public static ContentFile Build()
    {
        // From here on each handle stands for an object that does not exist yet, so that a
        // reference to it can be written before the object is. Each one must later be passed
        // through Is exactly where the real object enters the tree; a handle without that step
        // would leave its references pointing at an object that is not in the prefab. Handle and
        // real object carry the same name.
        var settings = new Obj("Settings");
        // Stands for the slider object itself, not for the SoundsRow around it. It is referred to
        // twice: by the root component as SoundsSlider and by the value label beside the slider.
        var sounds = new Obj("Sounds");
        // The same for the music slider inside MusicRow, used by MusicSlider on the root and by
        // that row's value label.
        var music = new Obj("Music");
        // This and the following four are the looping sources. Each is referred to only by the
        // SoundsManager on the root, and its real object is a direct child of the root.
        var mainMenuSounds = new Obj("MainMenuSounds");
        var mainMenuMusic = new Obj("MainMenuMusic");
        var gamePlayMusic = new Obj("GamePlayMusic");
        var levelSelectionMusic = new Obj("LevelSelectionMusic");
        var storeMusic = new Obj("StoreMusic");
        // Unlike the other source handles this one has three users: the root component, the
        // ACCESSIBILITY button and the OK button. The two buttons call Play on it directly,
        // without going through SoundsManager.
        var buttonSound = new Obj("ButtonSound");
        // This and the next three are one-shot sources that are reached only through the fields of
        // SoundsManager; no button in this tree plays them.
        var pauseDS = new Obj("Pause_DS");
        var levelCompleteDS = new Obj("LevelComplete_DS");
        var levelFailDS = new Obj("LevelFail_DS");
        var pickupSound = new Obj("PickupSound");
        // Parts of the SOUND slider. The slider needs them as FillBar and Knob, and its component
        // is written before its children, so the handles have to exist beforehand.
        var fill = new Obj("Fill");
        var handle = new Obj("Handle");
        // Stands for the root, which is finished last of all. The slider and OK bindings deep
        // inside the tree need it to name their target while the root is still being put together.
        var soundManager = new Obj("SoundManager");
        // The MUSIC slider has its own pair, with the same object names as the first. Only the
        // variables tell the pairs apart: giving fill or handle to the music slider would compile,
        // but moving it would then act on the bar or knob of the SOUND slider.
        var fill2 = new Obj("Fill");
        var handle2 = new Obj("Handle");
        // Must run before the tree is written, because the ACCESSIBILITY button binds to the panel
        // handed back through the out parameter. The returned object itself is added at the very
        // end, as a child of the root.
        var accessibility = AccessibilityCard.Build(out var accessibilityPanel);
        // C# evaluates the whole argument before it calls Is, so the root handle is tied to its
        // object only after the entire tree inside has been created. Within the tree, too, a
        // component block runs before the child block of the same object. The references just
        // below are therefore made while their targets are still unfinished handles, and Ref.To
        // must not be expected to look inside a target at that moment.
        var top0 = soundManager.Is(new Obj("SoundManager")
        {
            Components =
            {
                new Comp<SoundsManager>
                {
                    // Settings is given without a type, so it refers to the object as a whole; the
                    // other references name the component wanted on the target, UiSlider or
                    // SoundSource. A target that loses that component breaks the reference
                    // although the code still compiles. From.Holder is used in this tree where the
                    // target lies below the object that holds the reference, and From.File where
                    // it lies elsewhere in the prefab, such as a sibling or the root.
                    [nameof(SoundsManager.Settings)] = Ref.To(settings, From.Holder),
                    [nameof(SoundsManager.SoundsSlider)] = Ref.To(sounds, From.Holder, typeof(UiSlider)),
                    [nameof(SoundsManager.MusicSlider)] = Ref.To(music, From.Holder, typeof(UiSlider)),
                    [nameof(SoundsManager.Audio_Mixer)] = "Game",
                    [nameof(SoundsManager.MainMenuSounds)] = Ref.To(mainMenuSounds, From.Holder, typeof(SoundSource)),
                    [nameof(SoundsManager.MainMenuMusic)] = Ref.To(mainMenuMusic, From.Holder, typeof(SoundSource)),
                    [nameof(SoundsManager.GamePlayMusic)] = Ref.To(gamePlayMusic, From.Holder, typeof(SoundSource)),
                    [nameof(SoundsManager.LevelSelectionMusic)] = Ref.To(levelSelectionMusic, From.Holder, typeof(SoundSource)),
                    [nameof(SoundsManager.StoreMusic)] = Ref.To(storeMusic, From.Holder, typeof(SoundSource)),
                    [nameof(SoundsManager.ButtonSound)] = Ref.To(buttonSound, From.Holder, typeof(SoundSource)),
                    [nameof(SoundsManager.Pause_DS)] = Ref.To(pauseDS, From.Holder, typeof(SoundSource)),
                    [nameof(SoundsManager.LevelComplete_DS)] = Ref.To(levelCompleteDS, From.Holder, typeof(SoundSource)),
                    [nameof(SoundsManager.LevelFail_DS)] = Ref.To(levelFailDS, From.Holder, typeof(SoundSource)),
                    [nameof(SoundsManager.PickupSound)] = Ref.To(pickupSound, From.Holder, typeof(SoundSource)),
                },
            },
            Children =
            {
                mainMenuSounds.Is(new Obj("MainMenuSounds")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // The ambience is the odd one among the loops: it goes to the BG_Sound
                            // group, along with the one-shot effects, instead of to Music, and it
                            // is the only source set below full volume, at 0.8. A change to the
                            // level of BG_Sound therefore touches this track as well as the clicks
                            // and jingles.
                            [nameof(SoundSource.Clip)] = MenuAmbience,
                            [nameof(SoundSource.Loop)] = true,
                            [nameof(SoundSource.Group)] = "BG_Sound",
                            [nameof(SoundSource.Mixer)] = "Game",
                            [nameof(SoundSource.Volume)] = 0.8f,
                        },
                    },
                }),
                mainMenuMusic.Is(new Obj("MainMenuMusic")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // Menu music and menu ambience are separate sources in separate
                            // groups, so both can sound at once and be balanced against each
                            // other. Mixer has to name the same mixer as Audio_Mixer on the root,
                            // here Game, if the manager's level changes are to reach this source.
                            [nameof(SoundSource.Clip)] = MenuMusic,
                            [nameof(SoundSource.Loop)] = true,
                            [nameof(SoundSource.Group)] = "Music",
                            [nameof(SoundSource.Mixer)] = "Game",
                            [nameof(SoundSource.Volume)] = 1,
                        },
                    },
                }),
                gamePlayMusic.Is(new Obj("GamePlayMusic")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // Each piece of music has a source of its own rather than one source
                            // whose clip is swapped. Nothing in these settings keeps two of them
                            // from playing together, so whoever starts one has to see to it that
                            // the others are stopped.
                            [nameof(SoundSource.Clip)] = GamePlayMusic,
                            [nameof(SoundSource.Loop)] = true,
                            [nameof(SoundSource.Group)] = "Music",
                            [nameof(SoundSource.Mixer)] = "Game",
                            [nameof(SoundSource.Volume)] = 1,
                        },
                    },
                }),
                levelSelectionMusic.Is(new Obj("LevelSelectionMusic")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // Loop is on because this screen has no fixed length; without it the
                            // music would end after one pass of the clip.
                            [nameof(SoundSource.Clip)] = SelectionMusic,
                            [nameof(SoundSource.Loop)] = true,
                            [nameof(SoundSource.Group)] = "Music",
                            [nameof(SoundSource.Mixer)] = "Game",
                            [nameof(SoundSource.Volume)] = 1,
                        },
                    },
                }),
                storeMusic.Is(new Obj("StoreMusic")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // Set up like the other three music sources, so a change of group or
                            // mixer meant for the music has to be made in all four places.
                            [nameof(SoundSource.Clip)] = StoreMusic,
                            [nameof(SoundSource.Loop)] = true,
                            [nameof(SoundSource.Group)] = "Music",
                            [nameof(SoundSource.Mixer)] = "Game",
                            [nameof(SoundSource.Volume)] = 1,
                        },
                    },
                }),
                buttonSound.Is(new Obj("ButtonSound")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // Loop must stay off: the buttons only call Play and nothing in this
                            // tree stops the source, so a looping click would go on after a single
                            // press. The settings buttons use this source directly, which means
                            // that removing or renaming it touches their bindings as well as the
                            // ButtonSound field.
                            [nameof(SoundSource.Clip)] = "synth:click",
                            [nameof(SoundSource.Loop)] = false,
                            [nameof(SoundSource.Group)] = "BG_Sound",
                            [nameof(SoundSource.Mixer)] = "Game",
                            [nameof(SoundSource.Volume)] = 1,
                        },
                    },
                }),
                pauseDS.Is(new Obj("Pause_DS")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // Belongs to BG_Sound, so it follows the level of the effects and not
                            // that of the music, and it plays through once for each start.
                            [nameof(SoundSource.Clip)] = "synth:pause",
                            [nameof(SoundSource.Loop)] = false,
                            [nameof(SoundSource.Group)] = "BG_Sound",
                            [nameof(SoundSource.Mixer)] = "Game",
                            [nameof(SoundSource.Volume)] = 1,
                        },
                    },
                }),
                levelCompleteDS.Is(new Obj("LevelComplete_DS")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // A source separate from the one for failure, so the manager picks the
                            // result sound by picking a field and never has to change a clip.
                            [nameof(SoundSource.Clip)] = "synth:victory",
                            [nameof(SoundSource.Loop)] = false,
                            [nameof(SoundSource.Group)] = "BG_Sound",
                            [nameof(SoundSource.Mixer)] = "Game",
                            [nameof(SoundSource.Volume)] = 1,
                        },
                    },
                }),
                levelFailDS.Is(new Obj("LevelFail_DS")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // Differs from the victory source only in its clip; group, mixer and
                            // volume agree, so neither outcome is set louder than the other here.
                            [nameof(SoundSource.Clip)] = "synth:fail",
                            [nameof(SoundSource.Loop)] = false,
                            [nameof(SoundSource.Group)] = "BG_Sound",
                            [nameof(SoundSource.Mixer)] = "Game",
                            [nameof(SoundSource.Volume)] = 1,
                        },
                    },
                }),
                pickupSound.Is(new Obj("PickupSound")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // The last of the one-shot sources. Pickups can follow each other
                            // quickly, and they all share this single source, so how overlapping
                            // pickups sound depends on how SoundSource treats a Play while it is
                            // already playing.
                            [nameof(SoundSource.Clip)] = "synth:pickup",
                            [nameof(SoundSource.Loop)] = false,
                            [nameof(SoundSource.Group)] = "BG_Sound",
                            [nameof(SoundSource.Mixer)] = "Game",
                            [nameof(SoundSource.Volume)] = 1,
                        },
                    },
                }),
                settings.Is(new Obj("Settings")
                {
                    Shown = false,
                    Components =
                    {
                        new Comp<UiCanvas>
                        {
                            // The window starts hidden through Shown and is reached by the manager
                            // through its Settings reference. Only this branch is hidden: the
                            // sound sources are siblings of it, not children, so hiding the window
                            // does not take them along. The order of 20 is below the 30 used by
                            // the privacy card.
                            [nameof(UiCanvas.Order)] = 20,
                        },
                        FullRect(),
                    },
                    Children =
                    {
                        new Obj("Dialog")
                        {
                            // Covers the full area with a nearly black sheet at 72 percent
                            // opacity, so what lies behind the window stays faintly visible. The
                            // card is a child of this sheet and is laid out from its centre.
                            Components =
                            {
                                FullRect(),
                                Image("shape:rect", new Color(0.02f, 0.03f, 0.05f, 0.72f)),
                            },
                            Children =
                            {
                                new Obj("Card")
                                {
                                    // Each Rect lists the lower and upper anchor, the position and
                                    // the size. With both anchors at 0.5 the card is centred and
                                    // has a fixed size of 1120 by 680, which does not grow with
                                    // the screen. Its own colour shows only as a rim, because Face
                                    // covers the rest.
                                    Components =
                                    {
                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(1120, 680)),
                                        Image("shape:rounded", "#3E4C60"),
                                    },
                                    Children =
                                    {
                                        new Obj("Face")
                                        {
                                            // Anchors from 0 to 1 stretch the face over the card,
                                            // and a size of -4 then takes that much off the total:
                                            // 1120 by 680 becomes 1116 by 676, which leaves a rim
                                            // of 2 on each side. A new card size needs no change
                                            // here, but the rows and buttons inside have fixed
                                            // offsets from the centre and would have to be moved
                                            // by hand.
                                            Components =
                                            {
                                                Rect(V(0, 0), V(1, 1), V(0, 0), V(-4, -4)),
                                                Image("shape:rounded", new Color(0.118f, 0.149f, 0.196f, 0.96f)),
                                            },
                                            Children =
                                            {
                                                new Obj("Title")
                                                {
                                                    // Half the face height is 338 and the title reaches
                                                    // from 273 to 323, so 15 remain above it. The
                                                    // nameless entry that follows brings in the prefab
                                                    // frontend/Options by its content name; it has no
                                                    // rectangle or other setting here, so its position
                                                    // and size come from that prefab, and it has to keep
                                                    // clear of the two rows that start at -95.
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 298), V(500, 50)),
                                                        Text("SETTINGS", 40, "#FFB03A", TextAlign.Center, true),
                                                    },
                                                },
                                                new Obj(null)
                                                {
                                                    Prefab = "frontend/Options",
                                                },
                                                new Obj("SoundsRow")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-250, -130), V(520, 70)),
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Caption")
                                                        {
                                                            // Positions in a row count from the centre of the
                                                            // row. The caption spans -270 to -130, the slider
                                                            // -120 to 160 and the value 170 to 250, so 10 lie
                                                            // between neighbours. The scale texts share the
                                                            // outer edges of the slider: Low begins at -120 and
                                                            // is left aligned, High ends at 160 and is right
                                                            // aligned. They and the first value text are plain
                                                            // strings, so a change to Min, Max or the starting
                                                            // Value must be repeated in them.
                                                            Components =
                                                            {
                                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-200, 0), V(140, 40)),
                                                                Text("SOUND", 17, "#96A2B4", TextAlign.Left, true),
                                                            },
                                                        },
                                                        sounds.Is(new Obj("Sounds")
                                                        {
                                                            Components =
                                                            {
                                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(20, 0), V(280, 30)),
                                                                new Comp<UiSlider>
                                                                {
                                                                    [nameof(UiSlider.Min)] = -80,
                                                                    [nameof(UiSlider.Max)] = 0,
                                                                    [nameof(UiSlider.Value)] = 0,
                                                                    [nameof(UiSlider.FillBar)] = Ref.To(fill, From.Holder, typeof(UiRect)),
                                                                    [nameof(UiSlider.Knob)] = Ref.To(handle, From.Holder, typeof(UiRect)),
                                                                    [nameof(UiSlider.ValueChanged)] = L(new Bind(Ref.To(soundManager, From.File), typeof(SoundsManager), nameof(SoundsManager.SetSoundsLevel))),
                                                                },
                                                                Image("shape:rect", new Color(0, 0, 0, 0)),
                                                            },
                                                            Children =
                                                            {
                                                                new Obj("Track")
                                                                {
                                                                    // Stretches across the slider's width of 280 but has
                                                                    // a fixed height of 10. Fill arrives at the same
                                                                    // height another way: it stretches both ways and
                                                                    // takes 20 off the slider's 30. A change of slider
                                                                    // height therefore alters the fill but not the
                                                                    // track. Fill also has its pivot at the left middle,
                                                                    // so a change of its width leaves the left end in
                                                                    // place.
                                                                    Components =
                                                                    {
                                                                        Rect(V(0, 0.5f), V(1, 0.5f), V(0, 0), V(0, 10)),
                                                                        Image("shape:rounded", "#19202B"),
                                                                    },
                                                                },
                                                                fill.Is(new Obj("Fill")
                                                                {
                                                                    Components =
                                                                    {
                                                                        Rect(V(0, 0), V(1, 1), V(0, 0), V(0, -20), V(0, 0.5f)),
                                                                        Image("shape:rounded", "#FFB03A"),
                                                                    },
                                                                }),
                                                                handle.Is(new Obj("Handle")
                                                                {
                                                                    Components =
                                                                    {
                                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(30, 30)),
                                                                        Image("shape:circle", "#ECF0F6"),
                                                                    },
                                                                }),
                                                            },
                                                        }),
                                                        new Obj("Low")
                                                        {
                                                            Components =
                                                            {
                                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-60, -34), V(120, 20)),
                                                                Text("-80 dB", 14, "#96A2B4", TextAlign.Left, false),
                                                            },
                                                        },
                                                        new Obj("High")
                                                        {
                                                            Components =
                                                            {
                                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(100, -34), V(120, 20)),
                                                                Text("0 dB", 14, "#96A2B4", TextAlign.Right, false),
                                                            },
                                                        },
                                                        new Obj("Value")
                                                        {
                                                            Components =
                                                            {
                                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(210, 0), V(80, 30)),
                                                                Text("0 dB", 17, "#ECF0F6", TextAlign.Right, true),
                                                                new Comp<SliderValueLabel> { [nameof(SliderValueLabel.Slider)] = Ref.To(sounds, From.File, typeof(UiSlider)) },
                                                            },
                                                        },
                                                    },
                                                },
                                                new Obj("MusicRow")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-250, -200), V(520, 70)),
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Caption")
                                                        {
                                                            // Same layout as the SOUND row, set 70 lower, which
                                                            // is exactly the row height, so the two rows meet at
                                                            // -165. The scale texts of the upper row hang below
                                                            // its edge, down to -174, and this caption begins at
                                                            // -180, so moving the rows closer by more than 6
                                                            // makes them overlap. What differs is the wiring:
                                                            // this slider uses fill2 and handle2 and reports to
                                                            // SetMusicLevel, and the value label reads the music
                                                            // slider.
                                                            Components =
                                                            {
                                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-200, 0), V(140, 40)),
                                                                Text("MUSIC", 17, "#96A2B4", TextAlign.Left, true),
                                                            },
                                                        },
                                                        music.Is(new Obj("Music")
                                                        {
                                                            Components =
                                                            {
                                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(20, 0), V(280, 30)),
                                                                new Comp<UiSlider>
                                                                {
                                                                    [nameof(UiSlider.Min)] = -80,
                                                                    [nameof(UiSlider.Max)] = 0,
                                                                    [nameof(UiSlider.Value)] = 0,
                                                                    [nameof(UiSlider.FillBar)] = Ref.To(fill2, From.Holder, typeof(UiRect)),
                                                                    [nameof(UiSlider.Knob)] = Ref.To(handle2, From.Holder, typeof(UiRect)),
                                                                    [nameof(UiSlider.ValueChanged)] = L(new Bind(Ref.To(soundManager, From.File), typeof(SoundsManager), nameof(SoundsManager.SetMusicLevel))),
                                                                },
                                                                Image("shape:rect", new Color(0, 0, 0, 0)),
                                                            },
                                                            Children =
                                                            {
                                                                new Obj("Track")
                                                                {
                                                                    // Track, fill and knob repeat the measures of the
                                                                    // SOUND slider, so that both look alike; a change to
                                                                    // one has to be made to the other as well.
                                                                    Components =
                                                                    {
                                                                        Rect(V(0, 0.5f), V(1, 0.5f), V(0, 0), V(0, 10)),
                                                                        Image("shape:rounded", "#19202B"),
                                                                    },
                                                                },
                                                                fill2.Is(new Obj("Fill")
                                                                {
                                                                    Components =
                                                                    {
                                                                        Rect(V(0, 0), V(1, 1), V(0, 0), V(0, -20), V(0, 0.5f)),
                                                                        Image("shape:rounded", "#FFB03A"),
                                                                    },
                                                                }),
                                                                handle2.Is(new Obj("Handle")
                                                                {
                                                                    Components =
                                                                    {
                                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(30, 30)),
                                                                        Image("shape:circle", "#ECF0F6"),
                                                                    },
                                                                }),
                                                            },
                                                        }),
                                                        new Obj("Low")
                                                        {
                                                            Components =
                                                            {
                                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(-60, -34), V(120, 20)),
                                                                Text("-80 dB", 14, "#96A2B4", TextAlign.Left, false),
                                                            },
                                                        },
                                                        new Obj("High")
                                                        {
                                                            Components =
                                                            {
                                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(100, -34), V(120, 20)),
                                                                Text("0 dB", 14, "#96A2B4", TextAlign.Right, false),
                                                            },
                                                        },
                                                        new Obj("Value")
                                                        {
                                                            Components =
                                                            {
                                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(210, 0), V(80, 30)),
                                                                Text("0 dB", 17, "#ECF0F6", TextAlign.Right, true),
                                                                new Comp<SliderValueLabel> { [nameof(SliderValueLabel.Slider)] = Ref.To(music, From.File, typeof(UiSlider)) },
                                                            },
                                                        },
                                                    },
                                                },
                                                new Obj("AccessibilityButton")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(380, -290), V(280, 56)),
                                                        Image("shape:rounded", "#2C384A"),
                                                        new Comp<UiButton>
                                                        {
                                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(accessibilityPanel, From.File), typeof(AccessibilityPanel), nameof(AccessibilityPanel.Open)), new Bind(Ref.To(buttonSound, From.File), typeof(SoundSource), nameof(SoundSource.Play))),
                                                        },
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Label")
                                                        {
                                                            // The caption is 264 wide in a button of 280, which
                                                            // leaves 8 on each side for a longer text. A click
                                                            // has two actions, listed as opening the panel and
                                                            // then playing the click. The panel is outside the
                                                            // Settings branch, and this button does not close
                                                            // the settings window itself.
                                                            Components =
                                                            {
                                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(264, 56)),
                                                                Text("ACCESSIBILITY", 20, "#ECF0F6", TextAlign.Center, true),
                                                            },
                                                        },
                                                    },
                                                },
                                                new Obj("Ok")
                                                {
                                                    Components =
                                                    {
                                                        Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, -290), V(220, 60)),
                                                        Image("shape:rounded", "#FFB03A"),
                                                        new Comp<UiButton>
                                                        {
                                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(soundManager, From.File), typeof(SoundsManager), nameof(SoundsManager.SettingsPanelOk)), new Bind(Ref.To(buttonSound, From.File), typeof(SoundSource), nameof(SoundSource.Play))),
                                                            [nameof(UiButton.Back)] = true,
                                                        },
                                                    },
                                                    Children =
                                                    {
                                                        new Obj("Label")
                                                        {
                                                            // The label leaves 12 on each side of the button's
                                                            // 220. OK is the only button of this window marked
                                                            // Back. Closing is left to SettingsPanelOk on the
                                                            // manager, and the click comes from ButtonSound,
                                                            // which is outside the window and so is not hidden
                                                            // together with it.
                                                            Components =
                                                            {
                                                                Rect(V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 0), V(196, 64)),
                                                                Text("OK", 26, "#141A24", TextAlign.Center, true),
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
                }),
                accessibility,
            },
        });
        // By now Is has been called for every handle made above, so the references can be
        // resolved. The name given here has the same form as frontend/Options, by which this tree
        // includes another prefab; content that refers to this one by name has to change along
        // with it.
        return ContentFile.Prefab("frontend/SoundManager", top0);
    }
}
