using Keyhole.Content.Prefabs.Frontend;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Scenes;

/// <summary>
/// The mission picker the menu and the level selection scene both show: ten slots, each a locked number until its
/// mission is unlocked, then Back, New Game and Continue along the foot. It makes the missions' music ahead.
/// </summary>
internal static class MissionPicker
{
    /// <summary>
    /// Slot places two rows of five; an eleventh mission would get x -380 and y -100, exactly where
    /// slot 6 is.
    /// </summary>
    private const int Missions = 10;

    /// <summary>The picker filled into <paramref name="picker"/>; <paramref name="back"/> is what its Back button does.</summary>
    public static Obj Panel(Obj picker, params Bind[] back)
    {
        var levels = Enumerable.Range(1, Missions).Select(n => new Obj($"Level{n}")).ToArray();
        var continueObj = new Obj("Continue");
        var askNewGame = new Obj("NewGameQuestion");
        var slots = Ui("Slots", Centred(0, 35, 960, 360));
        for (int n = 1; n <= Missions; n++) slots.Children.Add(Slot(picker, levels[n - 1], n));
        var manager = new Comp<levelManager1>
        {
            [nameof(levelManager1.levelButton)] = L(levels.Select(level => (object?)Ref.To(level, From.Scene, typeof(UiButton))).ToArray()),
            [nameof(levelManager1.Continue)] = Ref.To(continueObj),
        };
        // The missions' music is made while the player picks a mission (from the picker's first showing), not while
        // the mission loads.
        var missionMusic = new Comp<SoundPreparer>
        {
            [nameof(SoundPreparer.Clips)] = L(SoundManagerPrefab.GamePlayMusic, GamePlayScene.AmbienceMusic, GamePlayScene.ActionMusic),
        };
        return picker.Is(Ui(picker.Name, FullRect(), Image("shape:rect", new Color(0, 0, 0, 0)), manager, new Comp<ScreenPanel>(), missionMusic).Holding(
            Label("Title", Centred(0, 270, 800, 60), Text("SELECT MISSION", 48, "#FFB03A", TextAlign.Center, true)),
            Ui("Hint", Centred(0, 222, 800, 30),
                Text("Finish a mission to unlock the next one.", 20, "#96A2B4", TextAlign.Center, false),
                new Comp<TextTyper> { [nameof(TextTyper.letterPause)] = 0.03f }),
            slots,
            Ui("Bottom", Centred(0, -210, 900, 70), new Comp<CentredRow> { [nameof(CentredRow.Gap)] = 50f }).Holding(
                Ui("Back", Centred(-310, 0, 260, 64), Image("shape:rounded", "#2C384A"), Press(back, back: true)).Holding(
                    Label("Label", Centred(0, 0, 236, 64), Text("BACK", 26, "#ECF0F6", TextAlign.Center, true))),
                Ui("NewGame", Centred(0, 0, 260, 64), Image("shape:rounded", "#2C384A"),
                    Press([new Bind(Ref.To(askNewGame), typeof(ScreenPanel), nameof(ScreenPanel.Open))])).Holding(
                    Label("Label", Centred(0, 0, 236, 64), Text("NEW GAME", 26, "#ECF0F6", TextAlign.Center, true))),
                continueObj.Is(Ui("Continue", Centred(310, 0, 260, 64), Image("shape:rounded", "#FFB03A"),
                    Press([new Bind(Ref.To(picker), typeof(levelManager1), nameof(levelManager1.ContinueGame))])).Hidden().Holding(
                    Label("Label", Centred(0, 0, 236, 64), Text("CONTINUE", 26, "#141A24", TextAlign.Center, true))))),
            NewGameQuestion(askNewGame, picker)));
    }

    /// <summary>NEW GAME asks before it erases anything; No (the focus, and Esc) keeps the save as it is.</summary>
    private static Obj NewGameQuestion(Obj question, Obj picker)
    {
        var card = MissionCard(question.Name!, 0.72f, 640, 300,
            Label("Title", Centred(0, 80, 580, 50), Text("Start a new game?", 36, "#FFB03A", TextAlign.Center, true)),
            Label("Note", Centred(0, 20, 580, 40), Text("Your missions, cash and purchases will be erased.", 22, "#96A2B4", TextAlign.Center, false)),
            CardButton("No", "NO", -120, -80, 200, 64, false, [new Bind(Ref.To(question), typeof(ScreenPanel), nameof(ScreenPanel.Close))], primary: true, back: true),
            CardButton("Yes", "YES", 120, -80, 200, 64, true, [new Bind(Ref.To(picker), typeof(levelManager1), nameof(levelManager1.NewGame), 1)]));
        card.Components.Add(new Comp<ScreenPanel>());
        return question.Is(card).Hidden();
    }

    /// <summary>Mission <paramref name="n"/>'s slot: two rows of five, its play button hidden until it is unlocked.</summary>
    private static Obj Slot(Obj picker, Obj level, int n)
    {
        float x = -380 + (n - 1) % 5 * 190, y = n <= 5 ? 70 : -100;
        return Ui($"Slot{n}", Centred(x, y, 160, 140), Image("shape:rounded", "#19202B")).Holding(
            // Locked: the number in a grey that still reads, and the word under it, so the look is not colour alone.
            Label("Number", Centred(0, 12, 140, 80), Text($"{n}", 48, "#8A96A8", TextAlign.Center, true)),
            Label("Locked", Centred(0, -40, 140, 26), Text("LOCKED", 17, "#8A96A8", TextAlign.Center, true)),
            level.Is(Ui(level.Name, Centred(0, 0, 160, 140), Image("shape:rounded", "#FFB03A"),
                Press([new Bind(Ref.To(picker), typeof(levelManager1), nameof(levelManager1.levelSetting), n)], primary: true)).Hidden().Holding(
                Label("Label", Centred(0, 8, 136, 140), Text($"MISSION {n}", 24, "#141A24", TextAlign.Center, true)),
                Label("Sub", Centred(0, -22, 136, 28), Text("PLAY", 16, "#141A24", TextAlign.Center, false)))));
    }
}
