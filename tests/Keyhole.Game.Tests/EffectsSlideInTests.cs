/*
 * Checks a UI panel that slides into place when shown and may slide out when closed. Showing it
 * moves its offset one screen away in the chosen direction, and each frame then closes part of the
 * gap to its resting offset of (40, 20). The start positions follow from a 1280 x 720 screen:
 * FromLeft begins at 40 - 1280 = -1240, and FromTop at 20 + 720 = 740.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class EffectsSlideInTests
{
    private static (HeadlessHost, SceneObject panel, UiRect rect) Panel(string type, float smooth = 0.5f, bool shown = true)
    {
        var host = DeviceFixtures.Host();
        host.Add(JsonOut.Scene(new Obj("Canvas")
        {
            Components = { new Comp<UiCanvas>() },
            Children =
            {
                new Obj("Panel")
                {
                    // A test can start the panel hidden so that it triggers the first show itself
                    // and sees the offset before any frame has run.
                    Shown = shown,
                    Components =
                    {
                        new Comp<UiRect> { [nameof(UiRect.Offset)] = new Vector2(40, 20), [nameof(UiRect.Size)] = new Vector2(400, 300) },
                        new Comp<UI_SlideIn> { [nameof(UI_SlideIn.slideType)] = type, [nameof(UI_SlideIn.smooth)] = smooth },
                    },
                },
            },
        }));
        var panel = host.Find("Canvas/Panel");
        return (host, panel, panel.Get<UiRect>());
    }

    [Theory]
    [InlineData("FromBottom", 40f, -700f)]
    [InlineData("FromTop", 40f, 740f)]
    [InlineData("FromLeft", -1240f, 20f)]
    [InlineData("FromRight", 1320f, 20f)]
    public void ShowingThePanelPutsItOneScreenAwayThenEachFrameClosesHalfTheGap(string type, float startX, float startY)
    {
        // A smoothing factor of 0.5 gives s = 0.5: half of what is left each frame.
        var (host, panel, rect) = Panel(type, shown: false);
        using (host)
        {
            panel.Show(true);
            // No step has run yet, so the jump must happen inside Show itself.
            Assert.Equal(new Vector2(startX, startY), rect.Offset);
            host.Step(1);
            // From the bottom, the gap of -720 halves to -360, so y is -340 after one frame.
            var expected = new Vector2(40, 20) + (new Vector2(startX, startY) - new Vector2(40, 20)) * 0.5f;
            Assert.Equal(expected, rect.Offset);
            host.Step(40);
            // After 41 halvings even the 1280 gap is far below 0.01.
            Assert.True(Vector2.Distance(new Vector2(40, 20), rect.Offset) < 0.01f, $"rests at {rect.Offset}");
        }
    }

    [Fact]
    public void ClosingSendsABottomPanelUpOutOfViewButLeavesASidePanelInPlace()
    {
        var (host, _, rect) = Panel("FromBottom");
        using (host)
        {
            // The panel settles first, so the later movement comes from closing alone.
            host.Step(40);
            host.Find("Canvas/Panel").Get<UI_SlideIn>().CloseWindow();
            host.Step(40);
            Assert.Equal(900f, rect.Offset.Y, 1);
        }
        var (side, _, sideRect) = Panel("FromLeft");
        using (side)
        {
            side.Step(40);
            side.Find("Canvas/Panel").Get<UI_SlideIn>().CloseWindow();
            side.Step(40);
            Assert.True(Vector2.Distance(new Vector2(40, 20), sideRect.Offset) < 0.01f);
        }
    }

    [Fact]
    public void ShownHiddenAndShownAgainItStartsOneScreenFromWhereTheLastSlideLeftIt()
    {
        var (host, panel, rect) = Panel("FromRight", smooth: 0.2f);
        using (host)
        {
            host.Step(3);
            float leftAt = rect.Offset.X;
            // The slide must still be unfinished, or the last check could not tell the interrupted
            // position from the resting one.
            Assert.True(leftAt > 40f);
            panel.Show(false);
            host.Step(2);
            panel.Show(true);
            // The new start is measured from where the panel stopped, not from its resting x of
            // 40, which would give 1320.
            Assert.Equal(leftAt + 1280f, rect.Offset.X, 2);
        }
    }
}
