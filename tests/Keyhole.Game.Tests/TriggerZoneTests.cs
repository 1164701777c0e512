/*
 * Builds a small level in code, moves the player into box zones along the x axis and checks what
 * the game does in response. Level puts the zones from Zone under the first of three tasks, starts
 * a MissionFixture around them and confirms it. Walk then sets the player's position and runs the
 * host for a short time. The tests read the outcome back from the fixture: shown objects, fades,
 * sounds, log lines and saved numbers. Each test disposes its own fixture, which matters because
 * TaskController is reached through a static instance.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The player's two zone handlers on a small level: zones in a row along x, the player walked into them.</summary>
public sealed class TriggerZoneTests
{
    /// <summary>
    /// Builds new objects on each read, so levels share none. Locomotion and combat start switched
    /// off, and falling and gravity are off too, which leaves Walk in charge of the position. The
    /// start at z -30 is well outside the zones, which reach only from z -1 to 1. Hint has to stay
    /// a sibling of Player because the controller refers to it as "../Hint".
    /// </summary>
    private static Obj[] Player => new Obj[]
    {
        new Obj("Player")
        {
            Tag = "Player",
            Position = new Vector3(0, 0, -30),
            Components =
            {
                new Comp<CapsuleVolume>
                {
                    [nameof(CapsuleVolume.Radius)] = 0.35f,
                    [nameof(CapsuleVolume.Height)] = 1.8f,
                    [nameof(CapsuleVolume.Center)] = new Vector3(0, 0.9f, 0),
                },
                new Comp<Body> { [nameof(Body.Falls)] = false },
                new Comp<PlayerLocomotion> { Enabled = false, [nameof(PlayerLocomotion.Gravity)] = 0 },
                new Comp<PlayerCombat> { Enabled = false },
                new Comp<GameController> { [nameof(GameController.JumpDownText)] = Ref.At("../Hint") },
                new Comp<TriggersController>(),
            },
        },
        new Obj("Hint") { Shown = false },
    };

    /// <summary>
    /// The box is 2 wide and centred 1 up, so a zone at x covers x-1 to x+1 and stands on the
    /// ground. With the capsule's radius of 0.35, the player touches it when nearer than 1.35 along
    /// x. Keep that in mind when spacing zones: at 0 and 4 they are never entered together.
    /// </summary>
    private static Obj Zone(string name, float x, string tag = "Untagged", Comp? component = null, Obj[]? children = null)
    {
        var zone = new Obj(name)
        {
            Tag = tag,
            Position = new Vector3(x, 0, 0),
            Components =
            {
                new Comp<BoxVolume>
                {
                    [nameof(BoxVolume.IsZone)] = true,
                    [nameof(BoxVolume.Size)] = new Vector3(2, 2, 2),
                    [nameof(BoxVolume.Center)] = new Vector3(0, 1, 0),
                },
            },
        };
        if (component != null) zone.Components.Add(component);
        zone.Children.AddRange(children ?? []);
        return zone;
    }

    /// <summary>A level whose first task holds the given zones, with two empty tasks after it.</summary>
    private static MissionFixture Level(Obj[] zones, int savedLevel = 1, bool timed = false, float gameTime = 60f)
    {
        // The tasks start hidden, so a task that a test finds shown was shown by the running game.
        var task1 = new Obj("Task1") { Shown = false };
        task1.Children.AddRange(zones);
        Obj[] content =
        [
            .. Player,
            new Obj("Chain")
            {
                Components = { new Comp<TaskController>() },
                Children = { task1, new Obj("Task2") { Shown = false }, new Obj("Task3") { Shown = false } },
            },
        ];
        var f = MissionFixture.Start(savedLevel: savedLevel, content: _ => content, timed: [timed, timed], gameTime: gameTime);
        f.Confirm();
        return f;
    }

    /// <summary>
    /// Sets the position outright, so zones between the old and new place are not crossed. The host
    /// must run afterwards for the game to take notice of the move. This also brings the player
    /// from z -30 to the zones' row at z 0.
    /// </summary>
    private static void Walk(MissionFixture f, float x, float seconds = 0.1f)
    {
        f.Find("Levels/Level1/Player").Node.Position = new Vector3(x, 0, 0);
        f.Host.RunSeconds(seconds);
    }

    private static bool TaskShown(MissionFixture f, int n) => f.Shown($"Levels/Level1/Chain/Task{n}");

    [Theory]
    [InlineData("TaskUpdate", false, false)]
    [InlineData("JumpDown", true, false)]
    [InlineData("CodeTrigger", false, true)]
    public void AChainZoneAdvancesTheChainOnce(string name, bool hint, bool fades)
    {
        using var f = Level([Zone(name, 0), Zone("Elsewhere", 4)]);
        // Clears what starting the level may have left on the fade, so that Faded below reports on
        // the zone alone.
        f.ClearFade();
        Walk(f, 0);
        Assert.True(TaskShown(f, 2));
        // Reads the zone's own switch, since its parent task may be hidden as well once the chain
        // has moved on.
        Assert.False(f.Find("Levels/Level1/Chain/Task1/" + name).ShownSelf);
        Assert.Equal(hint, f.Shown("Levels/Level1/Hint"));
        Assert.Equal(fades, f.Faded);     // the first mission's task change does not fade by itself

        // Leaves and enters the same place again: a zone that still reacted would take the chain
        // on to task 3.
        Walk(f, -10);
        Walk(f, 0);
        Assert.True(TaskShown(f, 2));
        Assert.Equal(2, TaskController.instance!.CurrentTaskNumber);
    }

    [Fact]
    public void AZoneOfAnyOtherNameDoesNothing()
    {
        using var f = Level([Zone("Elsewhere", 0)]);
        Walk(f, 0);
        Assert.True(TaskShown(f, 1));
        // The zone also stays shown, unlike the named zones above, which hide themselves when
        // used.
        Assert.True(f.Shown("Levels/Level1/Chain/Task1/Elsewhere"));
        Assert.Equal(0, f.Runtime.Faults.Total);
    }

    [Fact]
    public void TheCompletionZoneSavesFadesAndLogsAndAFailureZoneAfterItDoesNothing()
    {
        using var f = Level([Zone("LevelComplete", 0), Zone("LevelFail", 4)]);
        Walk(f, 0);
        // The level was started with 1 saved, so 2 means that completion stored the next mission.
        Assert.Equal(2, f.Store.ReadInt(PrefsKeys.LevelNumber));
        Assert.Contains("LevelCOmpleted", f.Host.Log.Lines);
        Assert.True(f.Faded);
        // Three seconds is longer than the 2.1 the failure test needs for its dialog, so a late
        // failure would be caught here. The zone still hides; only the losing is held back.
        Walk(f, 4, 3f);
        Assert.False(f.Find("Levels/Level1/Chain/Task1/LevelFail").ShownSelf);
        Assert.Equal(0, f.Sound("Lose").PlayCount);
        Assert.False(f.Shown("Dialogs/Fail"));
    }

    [Fact]
    public void TheCompletionZoneAfterTimeOutHidesAndFadesButSavesNothing()
    {
        using var f = Level([Zone("LevelComplete", 0)], timed: true, gameTime: 0.5f);
        // One second outlasts the half-second time limit, so the mission is already over when the
        // player reaches the zone.
        f.Host.RunSeconds(1f);
        Assert.True(f.Manager.IsTimeOver);
        f.ClearFade();
        Walk(f, 0);
        Assert.False(f.Find("Levels/Level1/Chain/Task1/LevelComplete").ShownSelf);
        Assert.True(f.Faded);
        Assert.Equal(1, f.Store.ReadInt(PrefsKeys.LevelNumber));
    }

    /// <summary>
    /// Two separate ways to fail: by the zone's name, or by its Camera tag whatever the name.
    /// </summary>
    [Theory]
    [InlineData("LevelFail", "Untagged")]
    [InlineData("View", "Camera")]
    public void FailureZonesFailTheMissionAndSaveNothing(string name, string tag)
    {
        using var f = Level([Zone(name, 0, tag)]);
        Walk(f, 0, 2.1f);
        Assert.True(f.Shown("Dialogs/Fail"));
        Assert.Equal(1, f.Sound("Lose").PlayCount);
        Assert.Equal(1, f.Store.ReadInt(PrefsKeys.LevelNumber));
        Assert.Equal(0, f.Store.ReadInt("levels_0_1"));
    }

    [Fact]
    public void AMiniGameEntranceFadesAtOnceAndSwitchesItsVolumeOffHalfASecondLater()
    {
        using var f = Level([Zone("Hack", 0, "MiniGame")]);
        var volume = f.Find("Levels/Level1/Chain/Task1/Hack").Get<BoxVolume>();
        f.ClearFade();
        Walk(f, 0, 0.05f);
        Assert.True(f.Faded);
        // The three short walks add up to 0.15 seconds, so the second entry falls inside the
        // half-second wait and the volume is still on. The half second run at the end takes both
        // entries past their wait.
        Walk(f, -10, 0.05f);
        f.ClearFade();
        Walk(f, 0, 0.05f);
        Assert.True(f.Faded);               // entered again within the wait: a second fade
        Assert.True(volume.Enabled);
        f.Host.RunSeconds(0.5f);
        Assert.False(volume.Enabled);
    }

    /// <summary>
    /// A property and not a field, so that two doors in one level each get a leaf of their own. The
    /// same goes for DoorComponent.
    /// </summary>
    private static Obj[] Leaf => new Obj[]
    {
        new Obj("Frame") { Children = { new Obj("mH_SingleDoor") } },
    };
    private static Comp DoorComponent => new Comp<DoorAI> { [nameof(DoorAI.DoorOpenAngleInside)] = new Vector3(0, 90, 0), [nameof(DoorAI.DoorCloseAngle)] = Vector3.Zero };

    [Fact]
    public void ARoomDoorOpensOnEntryAndClosesOnLeavingEachTime()
    {
        using var f = Level([Zone("DoorA", 0, "RoomDoor", DoorComponent, Leaf)]);
        var door = f.Find("Levels/Level1/Chain/Task1/DoorA").Get<DoorAI>();
        var leaf = f.Find("Levels/Level1/Chain/Task1/DoorA/Frame/mH_SingleDoor").Node;
        // The second round shows that the door is ready again after closing: the entry count and
        // both sounds go up by one each time.
        for (int round = 1; round <= 2; round++)
        {
            Walk(f, 0, 2.1f);
            Assert.Equal(round, door.InOutStatusCount);
            Assert.Equal(round, f.Sound("DoorOpen").PlayCount);
            Assert.Equal(90f, leaf.LocalEuler.Y, 1f);
            Walk(f, -10, 1.1f);
            Assert.Equal(round, f.Sound("DoorClose").PlayCount);
            Assert.False(f.Sound("DoorOpen").IsPlaying);
            // Compares by angle difference, so a leaf resting at 359.9 degrees still counts as
            // closed, within one degree.
            Assert.Equal(0f, Angles.Delta(0f, leaf.LocalEuler.Y), 1f);
        }
    }

    [Fact]
    public void WhileInsideOneDoorZoneASecondDoorDoesNotOpen()
    {
        using var f = Level([Zone("DoorA", 0, "RoomDoor", DoorComponent, Leaf), Zone("DoorB", 1.5f, "RoomDoor", DoorComponent, Leaf)]);
        Walk(f, 0);
        // DoorB covers x 0.5 to 2.5. At x 0 the capsule reaches only 0.35 and touches DoorA alone;
        // at 0.9 it spans 0.55 to 1.25 and touches both without having left DoorA.
        Walk(f, 0.9f);                       // inside both
        Assert.Equal(1, f.Find("Levels/Level1/Chain/Task1/DoorA").Get<DoorAI>().InOutStatusCount);
        Assert.Equal(0, f.Find("Levels/Level1/Chain/Task1/DoorB").Get<DoorAI>().InOutStatusCount);
    }

    [Fact]
    public void ACabinetOpensInFrontOfThePlayerAndStopsReacting()
    {
        using var f = Level([Zone("Cabnet", 0, children: new Obj[]
        {
            new Obj("Rig")
            {
                Components = { new Comp<Animated> { [nameof(Animated.Controller)] = "Cabinet" } },
                Children =
                {
                    new Obj("Door"),
                },
            },
        })]);
        var rig = f.Find("Levels/Level1/Chain/Task1/Cabnet/Rig").Get<Animated>();
        Walk(f, 0, 1f);
        Assert.True(rig.GetFlag("IsOpen"));
        Assert.Equal("Open", rig.CurrentState);
        // With the volume off, walking away and back cannot log CabIn a second time.
        Assert.False(f.Find("Levels/Level1/Chain/Task1/Cabnet").Get<BoxVolume>().Enabled);
        Assert.Equal(1, f.Host.Log.Count("CabIn"));
        Walk(f, -10);
        Walk(f, 0);
        Assert.Equal(1, f.Host.Log.Count("CabIn"));
    }

    [Fact]
    public void HidingThePlayerSwitchesTheHudOffAndShowingItBringsTheHudAndControlsBack()
    {
        using var f = Level([Zone("Elsewhere", 5)]);
        var player = f.Find("Levels/Level1/Player");
        player.Show(false);
        Assert.False(f.Find("Hud").Get<UiCanvas>().Enabled);
        Assert.False(f.Find("Hud/Controls").Get<UiCanvas>().Enabled);
        player.Show(true);
        Assert.True(f.Find("Hud").Get<UiCanvas>().Enabled);
        Assert.True(f.Find("Hud/Controls").Get<UiCanvas>().Enabled);
        // Player builds both components switched off, so the running game has to switch them on
        // for this to pass.
        Assert.True(player.Get<PlayerLocomotion>().Enabled);
        Assert.True(player.Get<PlayerCombat>().Enabled);
    }
}
