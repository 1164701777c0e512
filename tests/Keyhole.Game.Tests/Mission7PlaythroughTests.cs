using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The guard post, played through the real gameplay scene: two takedowns with a picked lock between them.</summary>
public sealed class Mission7PlaythroughTests
{
    private const string GateGuard = "Environment/Guards/GateGuard";
    private const string ArmouryGuard = "Environment/Guards/ArmouryGuard";

    [Fact]
    public void BothGuardsGoDownFromBehindAroundThePickedLockAndTheSecondKillCompletesTheMission()
    {
        using var m = MissionPlay.Start(7);
        m.ConfirmObjective();
        Assert.False(m.Shown("Canvas/Hud/Time"));
        Assert.Equal("GateGuard", m.CurrentTask);
        var gate = m.Find(GateGuard);
        var armoury = m.Find(ArmouryGuard);

        // Round the left end of the fence, along its far side, up behind the gate guard.
        m.WalkTo("InsideGap");
        m.WalkTo("AlongFence");
        Assert.Equal("GateGuard", m.CurrentTask);
        m.WalkTo("BehindGateGuard");
        Assert.Equal(StealthKill.KillState, gate.Get<Animated>().CurrentState);
        Assert.True(m.Runtime.World.FindPath("GameManager/Sounds/Death")!.Get<SoundSource>().IsPlaying);
        m.Host.RunSeconds(2.2f);
        Assert.Equal("Dead", gate.Get<Animated>().CurrentState);
        Assert.Equal("ArmouryDoor", m.CurrentTask);
        Assert.False(m.Shown("Canvas/Dialogs/Complete"));

        // Along the armoury wall to its door: the lock fills the screen and the player steps back from it.
        m.WalkTo("ArmouryCorner");
        m.WalkTo("DoorFront");
        Assert.Equal("PickLock", m.CurrentTask);
        Assert.False(m.Player.Shown);
        Assert.Same(m.Find("Tasks/PickLock/LockCam").Get<CameraView>(), CameraView.Main(m.Runtime.World));
        Assert.True(m.Find("Tasks/PickLock/ArmouryDoor").Shown);

        var game = m.Find("Tasks/PickLock/LockPick/Pick/Display").Get<miniGame1>();
        for (int i = 0; i < 5; i++)
        {
            m.PickTumbler(game, i);
            if (i < 4) Assert.Equal(i + 1, game.PinsSet);
        }
        Assert.True(game.IsOpen);
        Assert.Equal("ArmouryGuard", m.CurrentTask);
        Assert.True(m.Player.Shown);
        Assert.Same(m.Runtime.World.FindPath("Camera")!.Get<CameraView>(), CameraView.Main(m.Runtime.World));
        Assert.True(m.Find("Tasks/ArmouryGuard/OpenDoor").Shown);

        // Through the open door and in behind the second guard: the second kill ends the mission.
        m.WalkTo("Doorway");
        m.WalkTo("BehindRacks");
        Assert.False(m.Shown("Canvas/Dialogs/Complete"));
        m.AssertNoFaults();
        m.WalkTo("BehindArmouryGuard");
        Assert.Equal(StealthKill.KillState, armoury.Get<Animated>().CurrentState);
        m.Host.RunSeconds(2.2f);
        Assert.Equal("Cleared", m.CurrentTask);
        Assert.Equal("Dead", armoury.Get<Animated>().CurrentState);
        Assert.Same(m.Find("Environment/Guards"), armoury.Parent);
        Assert.False(m.Find("Environment/DoorCamera/View").Shown);
        m.WalkTo("UnderDoorCamera"); // walking out under the door camera after the job is done
        m.AssertCompleted();
    }

    [Fact]
    public void AHeadlessScriptWalksRoundTheFenceAndPastTheCamerasToTheLockUnseen()
    {
        using var m = MissionPlay.Start(7);
        var saved = m.RunScript("walk-mission-7.script");
        Assert.False(saved.ContainsKey($"levels_0_{m.Index + 1}"));
    }

    [Theory]
    [InlineData("GateFront")] // straight up to the gate, in front of the guard
    [InlineData("PostYard")]  // across the post's yard, under its camera
    public void BeingSeenFailsTheMissionAndSavesNothing(string spot)
    {
        using var m = MissionPlay.Start(7);
        m.ConfirmObjective();
        m.WalkIntoFailure(spot);
        Assert.False(m.Host.Find("Canvas/Hud").ShownSelf);
        m.AssertFailed();
        Assert.NotEqual(StealthKill.KillState, m.Find(GateGuard).Get<Animated>().CurrentState);
    }

    /// <summary>The program itself, headless: the whole guard post walked with the keys, the lock picked by clicks, both takedowns.</summary>
    [Fact]
    public void AHeadlessScriptTakesBothGuardsDownAndCompletesThePost()
    {
        using var m = MissionPlay.Start(7);
        var saved = m.RunScript("complete-mission-7.script");
        Assert.Equal(m.Index + 2, saved["Level_Number"]);
        Assert.Equal(1, saved[$"levels_0_{m.Index + 1}"]);
    }
}
