/*
 * Sweeps window shapes and interface sizes over a running mission and compares rectangles after
 * each change. Every round sets the scale, the window area worked out by ScreenFit and the pixel
 * height, then steps two frames before measuring, because all of these carry over from the round
 * before. One test gathers the visible blocks through Pieces and checks them pair by pair with
 * Overlap; the other checks two cards and their buttons by fixed paths, then presses Next.
 */
using Keyhole.Desktop;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>At every interface size and window shape, what the player reads or presses in a mission stays apart and on screen.</summary>
public class HudFitTests
{
    /// <summary>
    /// Three 16:9 windows from small to large, one upright 9:16 and one very wide 32:9.
    /// </summary>
    private static readonly (int W, int H)[] Windows = [(800, 450), (1280, 720), (3840, 2160), (1080, 1920), (2560, 720)];
    private static readonly float?[] Sizes = [1f, 2f, null];   // null: Auto

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheHudTheCaptionAndTheObjectiveCardNeverOverlapNorLeaveTheWindow(int mission)
    {
        using var play = MissionPlay.Start(mission);
        var ui = play.Runtime.Ui;
        var access = play.Runtime.Settings.Accessibility;
        // The order matters: a mission starts with its objective card up, and confirming it is
        // what leads to the second pass.
        foreach (bool card in new[] { true, false })
        {
            if (!card) { play.ConfirmObjective(); play.Host.Step(2); }
            foreach (var (w, h) in Windows)
                foreach (var size in Sizes)
                {
                    access.UiScaleAuto = size == null;
                    // Under Auto the number is left at the last fixed size, 2, so the flag set
                    // above has to be enough to override it.
                    if (size is { } s) access.UiScale = s;
                    var area = new ScreenFit(w, h).WindowArea;
                    ui.WindowArea = new UiArea(area.X, area.Y, area.Width, area.Height);
                    ui.WindowPixelHeight = h;
                    play.Host.Step(2);
                    var shown = Pieces(play, card);
                    string where = $"mission {mission} at {w}x{h}, size {(size?.ToString() ?? "Auto")}, {(card ? "objective card up" : "in play")}";
                    var window = ui.WindowArea;
                    // Half a unit of slack on each side keeps rounding in the layout from failing
                    // the test.
                    foreach (var (name, r) in shown)
                        Assert.True(r.X >= window.X - 0.5f && r.Y >= window.Y - 0.5f && r.X + r.Width <= window.X + window.Width + 0.5f
                            && r.Y + r.Height <= window.Y + window.Height + 0.5f, $"{name} {r} leaves the window {window}: {where}");
                    // Starting b after a compares each pair once and no block with itself.
                    for (int a = 0; a < shown.Count; a++)
                        for (int b = a + 1; b < shown.Count; b++)
                            Assert.False(Overlap(shown[a].Rect, shown[b].Rect), $"{shown[a].Name} {shown[a].Rect} overlaps {shown[b].Name} {shown[b].Rect}: {where}");
                }
        }
    }

    [Fact]
    public void TheCompletionCardAndTheRatingCardKeepApartInsideTheWindowAndNextStaysUnderThePointer()
    {
        using var play = MissionPlay.Start(2);
        play.ConfirmObjective();
        // Set before LevelComplete so that the rating card comes up over this completion; the
        // check on the dialog below confirms that it did.
        gameManager.RateCounter = 2;
        play.Manager.LevelComplete();
        play.Host.RunSeconds(8.5f);
        Assert.True(play.Shown("Canvas/Dialogs/Rate"));
        var ui = play.Runtime.Ui;
        var access = play.Runtime.Settings.Accessibility;
        string card = play.CompletionDialog + "/Card";
        const string Rate = "Canvas/Dialogs/Rate/Card";
        string[] pieces = [card, Rate];
        string[] buttons = [card + "/Face/Retry", card + "/Face/Next", card + "/Face/Menu", Rate + "/Face/Rate", Rate + "/Face/NotNow"];
        foreach (var (w, h) in Windows)
            foreach (var size in new float?[] { 0.75f, 1f, 2f, null })
            {
                access.UiScaleAuto = size == null;
                if (size is { } s) access.UiScale = s;
                var area = new ScreenFit(w, h).WindowArea;
                ui.WindowArea = new UiArea(area.X, area.Y, area.Width, area.Height);
                ui.WindowPixelHeight = h;
                play.Host.Step(2);
                string where = $"{w}x{h}, size {(size?.ToString() ?? "Auto")}";
                var window = ui.WindowArea;
                // The buttons are measured as well as the cards, so one that sticks out of its
                // card past the window's edge is caught too.
                foreach (var path in pieces.Concat(buttons))
                {
                    var r = UiLayout.ScreenRectOf(play.Host.Find(path));
                    Assert.True(r.X >= window.X - 0.5f && r.Y >= window.Y - 0.5f && r.X + r.Width <= window.X + window.Width + 0.5f
                        && r.Y + r.Height <= window.Y + window.Height + 0.5f, $"{path} {r} leaves the window {window}: {where}");
                }
                var cardRect = UiLayout.ScreenRectOf(play.Host.Find(card));
                var rateRect = UiLayout.ScreenRectOf(play.Host.Find(Rate));
                Assert.False(Overlap(cardRect, rateRect), $"the rating card {rateRect} covers the completion card {cardRect}: {where}");
                var reachable = new List<UiControl>();
                // Collected afresh in each round, since a button could drop out of keyboard reach
                // at one size and not at another.
                ui.CollectReachable(reachable);
                foreach (var path in buttons)
                {
                    var button = play.Host.Find(path);
                    Assert.Contains(button, reachable.Select(c => c.Object));   // the keys reach it...
                    Assert.Same(button, ui.HitTest(UiLayout.ScreenRectOf(button).Center));   // ...and so does the pointer
                }
            }

        // The sweep ends on Auto in the 2560x720 window, so a known size and shape are set before
        // Next is clicked.
        access.UiScaleAuto = false;
        access.UiScale = 2f;
        ui.WindowArea = new UiArea(0, 0, 1280, 720);
        ui.WindowPixelHeight = 720;
        play.Host.Step(2);
        // Read after the completion but before the click. The stored number is one higher than the
        // manager's for the same mission: a stored 3 must lead to LevelNumber 2.
        int level = play.Runtime.Store.ReadInt(PrefsKeys.LevelNumber);
        play.Click(card + "/Face/Next");
        play.Host.RunSeconds(3f);
        Assert.False(play.Shown(play.CompletionDialog));
        Assert.Equal(level, play.Manager.LevelNumber + 1);   // the next mission is the one being played
    }

    /// <summary>The shown blocks the player reads or presses: the HUD's (while it is drawn), the objective card, the task captions.</summary>
    private static List<(string Name, UiArea Rect)> Pieces(MissionPlay play, bool card)
    {
        // Names go with the rectangles so that a failure can say which two blocks collide.
        var list = new List<(string, UiArea)>();
        var hud = play.Host.Find("Canvas/Hud");
        // The object can be shown while its canvas is switched off, and then nothing of it is
        // drawn, so both are tested.
        if (hud.Shown && hud.Get<UiCanvas>().Enabled)
            for (int i = 0; i < hud.ChildCount; i++)
                if (hud.Child(i) is { Shown: true } c && c.Find<UiRect>() is { } r) list.Add(("Hud/" + c.Name, r.ScreenRect));
        var objectiveCard = play.Host.Find("Canvas/Objective/Card");
        // Makes sure the mission is in the state the caller assumes, or the rectangles would be
        // those of the wrong pass.
        Assert.Equal(card, objectiveCard.Shown);
        if (card) list.Add(("objective card", UiLayout.ScreenRectOf(objectiveCard)));
        var rects = new List<UiRect>();
        play.Host.World.FindAll(rects);
        // Captions are found by structure, not by path: a shown "Strip" whose parent is called
        // "Caption" and has an enabled canvas.
        foreach (var r in rects)
            if (r.Object.Shown && r.Object.Name == "Strip" && r.Object.Node.Parent?.Owner.Name == "Caption" && r.Object.Node.Parent.Owner.Find<UiCanvas>() is { Enabled: true })
                list.Add(("caption", r.ScreenRect));
        // Without this the overlap checks would pass in play simply because no caption was there
        // to collide.
        Assert.True(card || list.Exists(p => p.Item1 == "caption"), "no task caption shown in play");
        return list;
    }

    /// <summary>
    /// Blocks may touch or intrude by up to half a unit. If a ends at 100, a b starting at 99.6 is
    /// still apart, while one starting at 99 overlaps, provided they also meet in Y.
    /// </summary>
    private static bool Overlap(UiArea a, UiArea b) =>
        a.X < b.X + b.Width - 0.5f && b.X < a.X + a.Width - 0.5f && a.Y < b.Y + b.Height - 0.5f && b.Y < a.Y + a.Height - 0.5f;
}
