using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The tower, the last mission, played through the real gameplay scene from the lobby to the helipad, against the clock.</summary>
public sealed class Mission10PlaythroughTests
{
    private static CameraView SceneCamera(MissionPlay m) => m.Runtime.World.FindPath("Camera")!.Get<CameraView>();

    internal static void PickTheLock(MissionPlay m)
    {
        var game = m.Find("Tasks/Lock/LockPick/Display").Get<miniGame1>();
        for (int i = 0; i < 5; i++) m.PickTumbler(game, i);
        Assert.True(game.IsOpen);
    }

    internal static void TurnTheDial(MissionPlay m)
    {
        var dial = m.Find("Tasks/Dial/ShutterDial/Dial");
        var tiles = new List<SceneObject>();
        for (int i = 0; i < dial.ChildCount; i++) tiles.Add(dial.Child(i));
        foreach (var tile in tiles)
        {
            int taps = tile.Get<AngleJustificationRadial>().TargetTaps;
            for (int t = 0; t < taps; t++)
            {
                m.Tap(tile.Node.Position + new Vector3(0f, -0.2f, -0.3f));
                m.Host.RunSeconds(1.05f);
            }
            Assert.Equal("Solved Patch", tile.Name);
        }
    }

    /// <summary>Through the lobby, the stairwell lock and up the stairs, onto floor 2.</summary>
    internal static void UpToFloor2(MissionPlay m)
    {
        m.Walk("LobbyMiddle", "LockDoor");
        m.Host.Step(2);
        PickTheLock(m);
        m.Host.Step(2);
        m.Walk("StairDoor", "StairsUp");
        m.Host.RunSeconds(2.1f);
        m.Walk("Floor2Entry");
    }

    /// <summary>From floor 2's entry, the shutter dial turned and through the shutter to the light well's ledge.</summary>
    internal static void ThroughTheShutter(MissionPlay m)
    {
        m.Walk("Floor2Middle", "DialPanel");
        m.Host.Step(2);
        TurnTheDial(m);
        m.Host.Step(2);
        m.Walk("Floor2North", "ShutterGate", "PastShutter");
    }

    [Fact]
    public void TheTowerIsClimbedFloorByFloorToTheHelipadAndTheFinaleReplaysFromNext()
    {
        using var m = MissionPlay.Start(10);
        m.ConfirmObjective();
        Assert.True(m.Shown("Canvas/Hud/Time"));
        Assert.Equal("ToLock", m.CurrentTask);

        // Floor 1: between the lobby's cameras to the stairwell door, whose lock fills the screen.
        m.WalkTo("LobbyMiddle");
        m.WalkTo("LockDoor");
        Assert.Equal("Lock", m.CurrentTask);
        m.Host.Step(2);
        Assert.False(m.Player.Shown);
        Assert.Same(m.Find("Tasks/Lock/LockCam").Get<CameraView>(), CameraView.Main(m.Runtime.World));
        Mission8PlaythroughTests.AssertTheClockCounts(m);
        PickTheLock(m);
        Assert.Equal("Stairs", m.CurrentTask);
        m.Host.Step(2);
        Assert.True(m.Player.Shown);
        Assert.Same(SceneCamera(m), CameraView.Main(m.Runtime.World));
        Assert.False(m.Find("Tasks/Lock/StairDoor").Shown);
        Assert.Null(m.Find("Tasks/Stairs").FindPath("StairDoor"));

        // Up the stairs to floor 2 and across it to the shutter dial.
        m.WalkTo("StairDoor");
        m.WalkTo("StairsUp");
        Assert.Equal("Climb", m.CurrentTask);
        m.Host.RunSeconds(2.1f);
        Assert.Equal("ToDial", m.CurrentTask);
        m.WalkTo("Floor2Entry");
        m.WalkTo("Floor2Middle");
        m.WalkTo("DialPanel");
        Assert.Equal("Dial", m.CurrentTask);
        m.Host.Step(2);
        Assert.Same(m.Find("Tasks/Dial/DialCam").Get<CameraView>(), CameraView.Main(m.Runtime.World));
        Mission8PlaythroughTests.AssertTheClockCounts(m);
        TurnTheDial(m);
        Assert.Equal("Rope", m.CurrentTask);
        m.Host.Step(2);
        Assert.True(m.Player.Shown);

        // Floor 3: through the shutter, along the west ledge and over the light well on the rope.
        m.WalkTo("Floor2North");
        m.WalkTo("ShutterGate");
        m.WalkTo("PastShutter");
        m.WalkTo("RopeStart");
        Assert.False(m.Player.Shown);
        Mission8PlaythroughTests.AssertTheClockCounts(m);
        Assert.True(m.Host.RunUntil(() => m.CurrentTask == "ToRoof", 8f), "the rope reaches the far ledge");
        Assert.True(m.Player.Shown);
        Assert.InRange(m.Player.Node.Position.X, 4.6f, 6.3f);
        Assert.False(m.Shown("Canvas/Dialogs/Fail"));

        // Up through the hatch to the roof, and onto the helipad.
        m.WalkTo("Hatch");
        m.WalkTo("RoofHatch");
        Assert.Equal("Roof", m.CurrentTask);
        m.WalkTo("PastHatch");
        m.AssertNoFaults();
        Assert.True(m.Manager.gameTime > 0f);
        m.WalkTo("Tasks/Roof/Beacon");
        Assert.Contains("LevelCOmpleted", m.Host.Log.Lines);
        m.AssertCompleted();

        // Next loads the gameplay scene again; after the last mission the capped save runs the tower again.
        m.Click(m.CompletionDialog + "/Card/Face/Next");
        Assert.True(m.Host.RunUntil(() => m.Runtime.Scenes.LoadCount == 2, 3f));
        m.Host.Step(2);
        int last = m.Host.Find("LevelParent").ChildCount - 1;
        Assert.Equal(m.Index == last ? m.Index : m.Index + 1, m.Manager.LevelNumber);
    }

    [Theory]
    [InlineData("UnderLobbyCamera")]  // under the lobby's east camera
    [InlineData("UnderFloor2Camera")] // under floor 2's east camera, on the straight line to the dial
    [InlineData("LightWell")]         // off the ledge into the light well
    public void BeingSeenOrFallingFailsTheTowerAndSavesNothing(string spot)
    {
        using var m = MissionPlay.Start(10);
        m.ConfirmObjective();
        if (spot != "UnderLobbyCamera") UpToFloor2(m);
        if (spot == "LightWell") ThroughTheShutter(m);
        m.WalkIntoFailure(spot);
        Assert.False(m.Host.Find("Canvas/Hud").ShownSelf);
        m.AssertFailed();
    }

    [Fact]
    public void TheTowerFailsWhenItsTimeRunsOut()
    {
        using var m = MissionPlay.Start(10);
        m.ConfirmObjective();
        m.Host.RunSeconds(m.Manager.gameTime + 0.2f);
        Assert.True(m.Manager.IsTimeOver);
        m.AssertFailed();
    }

    /// <summary>The program itself, headless, from the gameplay scene on the tower: every floor walked with the keys, the lock, the dial and the rope.</summary>
    [Fact]
    public void AHeadlessScriptClimbsTheTowerToTheHelipadByWalking()
    {
        using var m = MissionPlay.Start(10);
        var saved = m.RunScript("complete-mission-10.script");
        Assert.Equal(m.Index + 2, saved["Level_Number"]);
        Assert.Equal(1, saved[$"levels_0_{m.Index + 1}"]);
    }
}
