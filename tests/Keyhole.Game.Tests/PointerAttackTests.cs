using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The left button attacks, except where the press was meant for something else: a dial tile, the lock's stick, a crate.</summary>
public sealed class PointerAttackTests
{
    /// <summary>Plays a mission up to its puzzle and answers the world point a player would click on it.</summary>
    private static (MissionPlay Run, Vector3 Puzzle) AtThePuzzle(string puzzle)
    {
        switch (puzzle)
        {
            case "dial tile":
                {
                    var run = MissionPlay.Start(3);
                    run.ConfirmObjective();
                    run.Walk("EastOfCrates", "Crossing", "WestSide", "Tasks/Sneak/Beacon", "DialView");
                    run.Host.RunSeconds(1f);
                    var tile = run.Find("Tasks/Dial/DialPuzzle/Dial").Child(0);
                    return (run, tile.Node.Position + new Vector3(0f, -0.2f, -0.3f));
                }
            case "lock stick":
                {
                    var run = MissionPlay.Start(4);
                    run.ConfirmObjective();
                    run.Walk("Tasks/Lock/Beacon");
                    run.Host.RunSeconds(1f);
                    var stick = run.Find("Environment/LockPick/Display").Get<miniGame1>().stick;
                    return (run, stick.Node.Position + new Vector3(0f, -0.1f, 0f));
                }
            default:
                {
                    var run = MissionPlay.Start(5);
                    run.ConfirmObjective();
                    run.Host.RunSeconds(2.7f);
                    run.WalkTo("TableEnd", 1f);
                    return (run, run.Find("Environment/CrateTable/Drags/Crate Amber").Node.Position);
                }
        }
    }

    [Theory]
    [InlineData("dial tile")]
    [InlineData("lock stick")]
    [InlineData("crate")]
    public void AClickOnAPuzzleDoesNotSwingTheWeaponButAClickBesideItDoes(string puzzle)
    {
        var (run, point) = AtThePuzzle(puzzle);
        using var _ = run;
        var combat = run.Player.FindBelow<PlayerCombat>()!;
        Assert.True(combat.Enabled);
        run.Tap(point);
        Assert.Equal(0, combat.Swings);
        run.Host.RunSeconds(1.1f);

        var camera = CameraView.Main(run.Runtime.World)!;
        var beside = camera.WorldToScreen(point);
        if (puzzle == "lock stick")
        {
            // The lock's close view: a click on the housing that misses the stick is still meant for the lock...
            var housing = run.Find("Environment/LockPick/Display/Housing").Node.Position + new Vector3(0.4f, 0.1f, 0f);
            run.Tap(housing);
            run.Host.RunSeconds(1.1f);
            Assert.Equal(0, combat.Swings);
            // ...and one above the lock's frame is not.
            beside = camera.WorldToScreen(point + new Vector3(0f, 0.9f, 0f));
            beside.Y -= 150f;
        }
        run.Host.Input.MovePointer(new Vector2(beside.X, beside.Y + 150f));   // the same view, off the puzzle
        run.Host.Input.PressPointer();
        run.Host.Input.ReleasePointer();
        run.Host.Step(2);
        Assert.Equal(1, combat.Swings);
    }
}
