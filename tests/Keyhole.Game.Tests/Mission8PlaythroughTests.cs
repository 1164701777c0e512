/*
 * Plays mission 8 against its countdown: the rope crossing, the sluice dials, the drop onto the
 * barge and the exit, first step by step and then from a headless script. Two more tests fail it,
 * by letting the time run out and by walking off the bank. The rope and the dials each hide the
 * player and switch to a close-up, and AssertTheClockCounts is called during both. That helper
 * uses up a second of mission time whenever it runs.
 */
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The canal, played through the real gameplay scene against the clock: rope, sluice dials, barge.</summary>
public sealed class Mission8PlaythroughTests
{
    /// <summary>With the display put away for a close-up, the countdown is still on screen, counting down.</summary>
    internal static void AssertTheClockCounts(MissionPlay m)
    {
        Assert.False(m.Host.Find("Canvas/Hud").Get<UiCanvas>().IsDrawing);
        var clock = m.Host.Find("CloseUpClock/Time");
        // Both halves are needed: an object can be shown while the canvas above it is not drawing,
        // and then nothing is on screen.
        Assert.True(clock.Shown && clock.FindAbove<UiCanvas>()!.IsDrawing, "the countdown is off the screen while it counts");
        var text = m.Host.Find("CloseUpClock/Time/Label").Get<UiText>();
        string before = text.Text;
        // The hidden display's label keeps its text up to date, so the two clocks must agree
        // before the second passes.
        Assert.Equal(m.Host.Find("Canvas/Hud/Time/Label").Get<UiText>().Text, before);
        m.Host.RunSeconds(1f);
        Assert.NotEqual(before, text.Text);
    }

    [Fact]
    public void TheRopeTheDialsAndTheJumpOntoTheBargeReachTheTunnelInTime()
    {
        using var m = MissionPlay.Start(8);
        m.ConfirmObjective();
        Assert.True(m.Shown("Canvas/Hud/Time"));
        Assert.Equal("Rope", m.CurrentTask);

        m.WalkTo("PadFront");
        m.WalkTo("Tasks/Rope/Beacon");
        Assert.False(m.Player.Shown);
        Assert.True(m.Find("Tasks/Rope/RopeCrossing/Start/RopeCam").Shown);
        AssertTheClockCounts(m);
        // The crossing runs without input, so the test only waits for the task to change, for 8 s
        // at most.
        Assert.True(m.Host.RunUntil(() => m.CurrentTask == "Sluice", 8f));
        m.Host.Step(2);
        Assert.True(m.Host.Find("Canvas/Hud").Get<UiCanvas>().IsDrawing);
        Assert.False(m.Shown("CloseUpClock/Time"), "the display's own countdown is back: one clock on screen");
        Assert.True(m.Player.Shown);
        // The player comes back on the far bank, at ground level to one decimal place.
        Assert.InRange(m.Player.Node.Position.Z, 6.5f, 8.5f);
        Assert.Equal(0f, m.Player.Node.Position.Y, 1);

        m.WalkTo("SluiceFront");
        Assert.Equal("Dials", m.CurrentTask);
        Assert.False(m.Player.Shown);
        Assert.Same(m.Find("Tasks/Dials/DialCam").Get<CameraView>(), CameraView.Main(m.Runtime.World));
        AssertTheClockCounts(m);
        var dial = m.Find("Tasks/Dials/Panel/Dials/Dial");
        var tiles = new List<SceneObject>();
        for (int i = 0; i < dial.ChildCount; i++) tiles.Add(dial.Child(i));
        foreach (var tile in tiles)
        {
            // The tile says how many taps it needs. Once they are done its name must be Solved
            // Patch, and after the last tile the task must be JumpDown.
            int taps = tile.Get<AngleJustification>().TargetTaps;
            var front = tile.Node.Position + new Vector3(0f, -0.2f, -0.3f);
            for (int t = 0; t < taps; t++)
            {
                m.Tap(front);
                m.Host.RunSeconds(1.05f);
            }
            Assert.Equal("Solved Patch", tile.Name);
        }
        Assert.Equal("JumpDown", m.CurrentTask);
        Assert.True(m.Player.Shown);

        // Off the quay's edge: the player drops onto the barge's deck below.
        m.Walk("QuayWest", "QuayEast");
        m.WalkTo("QuayEdge");
        bool captioned = false;
        // The callback looks at the caption during the walk, and the |= keeps a single sighting,
        // so it does not matter if the caption has gone by the time the player lands.
        m.Walk(() => captioned |= m.Find("Hints/JumpDown").Shown, "EdgeStep", "OnBarge");
        Assert.True(captioned, "no caption said to jump down");
        // The caption says what to do at the edge and then goes: it is not up until the completion card.
        Assert.True(m.Host.RunUntil(() => !m.Find("Hints/JumpDown").Shown, GameController.JumpDownSeconds + 0.5f), "the jump's caption stays up");
        Assert.Equal("Exit", m.CurrentTask);
        // The deck lies below the quay, which is at height 0, so landing at about -0.9 must not
        // count as falling into the canal. The fall that fails the mission ends below -1.
        Assert.Equal(-0.9f, m.Player.Node.Position.Y, 1);
        Assert.False(m.Shown("Canvas/Dialogs/Fail"));

        m.AssertNoFaults();
        m.WalkTo("Tasks/Exit/Beacon");
        Assert.Contains("LevelCOmpleted", m.Host.Log.Lines);
        Assert.False(m.Manager.IsTimeOver);
        m.AssertCompleted();
    }

    [Fact]
    public void AHeadlessScriptWalksTheCanalAndTapsTheDialsWithinTheTime()
    {
        using var m = MissionPlay.Start(8);
        var saved = m.RunScript("complete-mission-8.script");
        Assert.Equal(m.Index + 2, saved["Level_Number"]);
        Assert.Equal(1, saved[$"levels_0_{m.Index + 1}"]);
    }

    [Fact]
    public void RunningOutOfTimeFailsTheMissionAndSavesNothing()
    {
        using var m = MissionPlay.Start(8);
        m.ConfirmObjective();
        // These waits are tied to the mission's own time. After 141 s the alarm must be up with
        // the countdown still running, and 10 s later it must be over, so changing the scene's
        // time means changing both numbers.
        m.Host.RunSeconds(141f);
        Assert.True(m.Shown("Canvas/Hud/Time/Alarm"));
        m.Host.RunSeconds(10f);
        Assert.True(m.Manager.IsTimeOver);
        m.AssertFailed();
    }

    [Fact]
    public void WalkingOffTheBankIntoTheCanalFailsTheMission()
    {
        using var m = MissionPlay.Start(8);
        m.ConfirmObjective();
        m.WalkIntoFailure("OffTheBank");
        Assert.True(m.Player.Node.Position.Y < -1f);
        m.AssertFailed();
    }
}
