/*
 * Plays the lock-picking mini game without a window: a test builds a scene around the fixture's
 * display, advances it through s.Host, and reads the manager's tumbler count, the task number,
 * sounds and node positions. TapStick goes through the stick's collider, while clickOnStick calls
 * the game directly and meets its own refusal. PickTumbler returns 1.05 s after its tap, past the
 * 1 s in which taps are refused, so calls can follow one another; tests that look inside that
 * second tap and step for themselves.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class LockPickTests
{
    private static PuzzleScene Scene(int tumblers = 5, Obj[]? more = null) =>
        PuzzleScene.Start([], [LockPickFixture.Display(tumblers: tumblers), .. more ?? []]);

    /// <summary>
    /// The second order makes the pick go back to tumblers it has already passed, so the sweep has
    /// to return for them.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 3, 4)]
    [InlineData(4, 2, 0, 3, 1)]
    public void FourTumblersOnlyTickAndTheFifthOpensTheLockInTheSameFrame(int a, int b, int c, int d, int e)
    {
        using var s = Scene();
        int[] order = [a, b, c, d, e];
        for (int i = 0; i < 4; i++) s.PickTumbler(order[i]);
        Assert.Equal(4, s.Manager.LockToUnlock);
        Assert.Equal(4, s.Sound("LockTick").PlayCount);
        Assert.Equal(1, s.CurrentTask);
        Assert.False(s.Sound("DoorOpen").IsPlaying);
        for (int i = 0; i < 4; i++)
        {
            Assert.True(s.Tumbler(order[i]).IsSet);
            Assert.Equal(0.12f, s.Tumbler(order[i]).Node.LocalPosition.Y, 3);
        }
        Assert.False(s.Tumbler(order[4]).IsSet);

        // The fifth tap is not left to PickTumbler, whose 1.05 s wait would run past the opening;
        // RunUntil stops at the frame where the count reaches 5, and the task, sound and clock are
        // read there.
        float x = LockPickFixture.TumblerX(order[4]);
        Assert.True(s.Host.RunUntil(() => !s.Game().TapRefused && MathF.Abs(s.Stick().Node.LocalPosition.X - x) < 0.012f, 10f));
        s.TapStick();
        Assert.True(s.Host.RunUntil(() => s.Manager.LockToUnlock == 5, 1f));
        Assert.Equal(2, s.CurrentTask);
        Assert.True(s.Sound("DoorOpen").IsPlaying);
        Assert.False(s.Game().startTime);

        // The cover waits 1.5 s, then slides to -49.7 at 1.5 units a second; when it arrives the display hides.
        var cover = s.Find("LockPick/Cover").Node;
        // 1.4 s is still inside the wait. At about 1.8 s the cover has slid for 0.3 s, some 0.45
        // of its 0.9 units, and it arrives near 2.1 s, well within the last limit.
        s.Host.RunSeconds(1.4f);
        Assert.Equal(-50.6f, cover.LocalPosition.X, 3);
        Assert.True(s.Find("LockPick").Shown);
        s.Host.RunSeconds(0.4f);
        Assert.True(cover.LocalPosition.X > -50.6f);
        Assert.True(s.Host.RunUntil(() => !s.Find("LockPick").ShownSelf, 1.5f));
        Assert.Equal(-49.7f, cover.LocalPosition.X, 3);
    }

    [Fact]
    public void OnePickRunsUpFor04SDownBy08SAndTheStickTakesTapsAgainAt1S()
    {
        using var s = Scene();
        s.Host.RunSeconds(0.1f); // the sweep waits 0.25 s before it moves: the pick is over no tumbler
        // Spelled out with a single step, so the times below count from the frame of the tap.
        s.Input.MovePointer(s.ScreenPoint(s.Stick().Node.Position + new Vector3(0f, -0.1f, 0f)));
        s.Input.PressPointer();
        s.Input.ReleasePointer();
        s.Host.Step();
        Assert.Equal(1, s.LogCount("This is a Player"));
        Assert.False(s.Stick().Get<BoxVolume>().Enabled);
        float halted = s.Stick().Node.LocalPosition.X;

        s.Host.RunSeconds(0.4f);
        Assert.Equal(0.2f, s.Pick().Node.LocalPosition.Y, 2);
        s.TapStick(); // refused: the stick's collider is off
        Assert.Equal(1, s.LogCount("This is a Player"));
        // Lands between the pick's return at 0.8 s and the end of the refusal at 1 s, so the pick
        // is down while taps are still refused.
        s.Host.RunSeconds(0.37f);
        Assert.Equal(0f, s.Pick().Node.LocalPosition.Y, 3);
        Assert.Equal(halted, s.Stick().Node.LocalPosition.X, 3);
        Assert.True(s.Game().TapRefused);

        s.Host.RunSeconds(0.2f);
        Assert.False(s.Game().TapRefused);
        Assert.True(s.Stick().Get<BoxVolume>().Enabled);
        Assert.True(s.Stick().Node.LocalPosition.X > halted + 0.05f, "the sweep went on");
        // The pick rose at about -50.5: its edge at -50.47 stays 0.04 short of tumbler 0, whose
        // near side is at -50.43.
        Assert.Equal(0, s.Manager.LockToUnlock);
        Assert.Equal(0, s.Sound("LockTick").PlayCount);
        s.TapStick();
        Assert.Equal(2, s.LogCount("This is a Player"));
    }

    /// <summary>
    /// The 0.4 s rise is 24 whole frames at 1/60 s but 24.4 at 1/61 s, and jitter shifts the
    /// boundaries again; the pick must reach its height wherever the last frame falls.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 0f)]
    [InlineData(1f / 61f, 0f)]
    [InlineData(1f / 60f, 0.00065f)]   // a window's frames: 1/60 s give or take 0.65 ms
    [InlineData(1f / 144f, 0.0004f)]
    public void EveryTapAsSoonAsTheStickTakesItAgainLiftsThePickAllTheWay(float frame, float jitter)
    {
        // Without tumblers the lock cannot open, so all eight taps meet a running game.
        using var s = Scene(tumblers: 0);
        // The fixed seed repeats the same jitter on each run.
        var random = new Random(7);
        void Frame()
        {
            s.Host.FrameDuration = frame + jitter * (2f * (float)random.NextDouble() - 1f);
            s.Host.Step();
        }
        s.Host.RunSeconds(0.3f);
        for (int tap = 0; tap < 8; tap++)
        {
            // Stops at the first frame that takes a tap; 600 frames are over 4 s even at 1/144 s,
            // so the limit outlasts the 1 s refusal.
            for (int i = 0; i < 600 && s.Game().TapRefused; i++) Frame();
            s.TapStick();
            Assert.True(s.Game().TapRefused, $"tap {tap + 1} was taken");
            float highest = 0f;
            for (float t = 0f; t < 0.6f; t += s.Host.FrameDuration)
            {
                Frame();
                highest = MathF.Max(highest, s.Pick().Node.LocalPosition.Y);
            }
            // At 0.5 units a second a 1/60 s frame moves the pick about 0.008, so 0.19 allows for
            // a peak that falls between two frames.
            Assert.True(highest > 0.19f, $"tap {tap + 1}: the pick rose only to {highest} of 0.2");
        }
    }

    [Fact]
    public void ATapByHandWithinASecondOfTheLastIsRefused()
    {
        using var s = Scene();
        var game = s.Game();
        // The direct call passes by the stick's collider, so the game itself must refuse the
        // second one. At 0.5 s the pick is already falling from its top.
        game.clickOnStick();
        s.Host.RunSeconds(0.5f);
        float y = s.Pick().Node.LocalPosition.Y;
        game.clickOnStick();
        s.Host.Step();
        Assert.True(s.Pick().Node.LocalPosition.Y < y, "the pick keeps falling: no second rise started");
    }

    [Fact]
    public void OnlyThePickSetsATumblerAndOnlyOnce()
    {
        using var s = Scene(more: new Obj[]
        {
            new Obj("probe")
            {
                // The display's x of 50 puts tumbler 0 at world x -0.4; the probe starts 2 units
                // behind it and is then moved in, so that it enters the tumbler during play.
                Position = new Vector3(-0.4f, -0.02f, 12),
                Components =
                {
                    new Comp<SphereVolume>
                    {
                        [nameof(SphereVolume.Radius)] = 0.05f,
                        [nameof(SphereVolume.IsZone)] = true,
                    },
                    new Comp<Body>(),
                },
            },
        });
        var probe = s.Find("probe").Node;
        probe.Position = new Vector3(-0.4f, -0.02f, 10f); // into tumbler 0
        s.Host.Step(3);
        Assert.False(s.Tumbler(0).IsSet);

        s.PickTumbler(0);
        Assert.True(s.Tumbler(0).IsSet);
        s.Tumbler(0).Node.LocalPosition = new Vector3(LockPickFixture.TumblerX(0), -0.02f, 0f); // back where the pick reaches it
        s.PickTumbler(0);
        Assert.Equal(1, s.Manager.LockToUnlock);
        Assert.Equal(1, s.Sound("LockTick").PlayCount);
    }

    [Fact]
    public void TheMiniGamesClockRunsFrom50WhileItPlaysAndStopsWhenTheLockOpens()
    {
        using var s = Scene();
        s.Host.RunSeconds(2f);
        Assert.Equal(48f, s.Game().PuzzleTime, 1);
        for (int i = 0; i < 5; i++) s.PickTumbler(i);
        // The fifth PickTumbler has run past the opening, so the clock already stands still here;
        // exact equality catches even one more frame of counting.
        float stopped = s.Game().PuzzleTime;
        s.Host.RunSeconds(1f);
        Assert.Equal(stopped, s.Game().PuzzleTime);
    }

    [Fact]
    public void HidingAndShowingTheDisplayRestartsItsClockAndSweepAndKeepsSetTumblers()
    {
        using var s = Scene();
        s.PickTumbler(2);
        // Lets the clock run well below 50, so a reading above 49.9 can only come from a restart.
        s.Host.RunSeconds(3f);
        s.Find("LockPick").Show(false);
        s.Host.Step();
        s.Find("LockPick").Show(true);
        s.Host.Step();
        Assert.True(s.Game().PuzzleTime > 49.9f);
        Assert.True(s.Game().startTime);
        Assert.True(s.Tumbler(2).IsSet);
        float x = s.Stick().Node.LocalPosition.X;
        // Longer than the 0.25 s the sweep waits before it moves.
        s.Host.RunSeconds(0.5f);
        Assert.NotEqual(x, s.Stick().Node.LocalPosition.X);
    }

    [Fact]
    public void AnOpenLockKeepsItsStickStillSoASixthTumblerCannotMoveTheChainAgain()
    {
        using var s = Scene(tumblers: 6);
        for (int i = 0; i < 5; i++) s.PickTumbler(i);
        Assert.Equal(2, s.CurrentTask);
        Assert.True(s.Game().IsOpen);

        float x = s.Stick().Node.LocalPosition.X;
        s.Host.RunSeconds(1f);
        Assert.Equal(x, s.Stick().Node.LocalPosition.X);
        Assert.False(s.Stick().Get<BoxVolume>().Enabled);
        Assert.Equal(0f, s.Pick().Node.LocalPosition.Y, 3); // the last pick came down

        // With the collider already off, only a direct call can test that the open lock refuses a
        // tap.
        s.Game().clickOnStick(); // even a tap made by hand
        s.Host.RunSeconds(1.5f);
        Assert.False(s.Tumbler(5).IsSet);
        Assert.Equal(2, s.CurrentTask);
    }

    [Fact]
    public void ASecondLockPickInTheSameMissionNeedsItsOwnFiveTumblers()
    {
        // The second display stands 3 units higher and stays hidden while the first is picked.
        using var s = PuzzleScene.Start([], [LockPickFixture.Display(), LockPickFixture.Display("Second", y: 3f)]);
        s.Find("Second").Show(false);
        for (int i = 0; i < 5; i++) s.PickTumbler(i);
        Assert.Equal(2, s.CurrentTask);

        s.Find("Second").Show(true);
        s.PickTumbler(0, "Second");
        s.PickTumbler(1, "Second");
        // Seven is past five, yet the second lock stays shut: it opens on its own tumblers, not on
        // this count.
        Assert.Equal(7, s.Manager.LockToUnlock); // the mission's count of tumblers goes on
        Assert.Equal(2, s.CurrentTask);
        Assert.False(s.Game("Second").IsOpen);
        for (int i = 2; i < 5; i++) s.PickTumbler(i, "Second");
        Assert.Equal(3, s.CurrentTask);
    }
}
