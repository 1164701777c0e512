using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>A takedown from behind, as the player sees it in the archive and at the guard post.</summary>
public sealed class TakedownTests
{
    private static Vector3 Up(SceneObject o) => o.Node.Up;

    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    [Theory]
    [InlineData(3, "Environment/Guards/Guard")]
    [InlineData(7, "Environment/Guards/GateGuard")]
    public void ThePlayerStrikesTheGuardFallsAndThenLiesStillOnTheFloor(int mission, string guardPath)
    {
        using var run = MissionPlay.Start(mission);
        run.ConfirmObjective();
        var guard = run.Find(guardPath);
        var body = guard.ChildNamed("Body")!;
        var stood = guard.Node.Position;
        if (mission == 3)
        {
            run.Walk("EastOfCrates", "Crossing", "WestSide", "Tasks/Sneak/Beacon");
            run.Find("Tasks").Get<TaskController>().TaskUpdate(1);   // the dial set: the guard is next
            run.Walk("Doorway", "BehindShelves");
            run.WalkTo("Tasks/Guard/Beacon", 0.1f);
        }
        else
        {
            run.WalkTo("InsideGap");
            run.WalkTo("AlongFence");
            run.WalkTo("BehindGateGuard", 0.1f);
        }
        Assert.True(StealthKill.KillState == guard.Get<Animated>().CurrentState, $"task {run.CurrentTask} player {run.Player.Node.Position} hud hidden {run.HudHidden}");
        var combat = run.Player.FindBelow<PlayerCombat>()!;
        Assert.Equal(1, combat.Swings);                       // the strike
        // He is struck where he stands (the gate guard behind the fence stays behind it), the player turned to him.
        Assert.Equal(stood, guard.Node.Position);
        var toGuard = Vector3.Normalize((stood - run.Player.Node.Position) with { Y = 0f });
        Assert.True(Vector3.Dot(toGuard, run.Player.Node.Forward) > 0.99f, $"the player faces {run.Player.Node.Forward}, the guard is toward {toGuard}");

        // The player tries to walk off during the fall: he is held, and the guard falls where he was struck.
        var fellAt = guard.Node.Position;
        var struckFrom = run.Player.Node.Position;
        run.Host.Input.SetAxis("Vertical", 1f);
        run.Host.Input.SetAxis("Horizontal", 0.5f);
        run.Host.RunSeconds(0.7f);
        Assert.True(guard.Shown);
        Assert.True(Up(body).Y < 0.8f, $"at 0.8 s the guard still stands: up {Up(body)}");   // falling

        Assert.True(run.Host.RunUntil(() => guard.Get<Animated>().CurrentState == "Dead", 2f));
        Assert.True(Vector3.Distance(fellAt, guard.Node.Position) < 0.01f, $"the guard moved from {fellAt} to {guard.Node.Position}");
        Assert.True(Flat(struckFrom, run.Player.Node.Position) < 0.05f, $"the player walked from {struckFrom} to {run.Player.Node.Position}");

        // Once the guard is down the player walks again, and the body stays.
        run.Host.RunSeconds(0.5f);
        run.Host.Input.SetAxis("Vertical", 0f);
        run.Host.Input.SetAxis("Horizontal", 0f);
        Assert.True(Flat(struckFrom, run.Player.Node.Position) > 0.5f, "the player is still held after the takedown");
        Assert.True(Vector3.Distance(fellAt, guard.Node.Position) < 0.01f, $"the body moved from {fellAt} to {guard.Node.Position}");
        run.Host.RunSeconds(0.5f);
        Assert.True(guard.Shown, "the guard vanished");
        Assert.True(MathF.Abs(Up(body).Y) < 0.2f, $"the guard does not lie down: up {Up(body)}");
        foreach (var part in new[] { "Torso", "Head" })
        {
            float y = body.ChildNamed(part)!.Node.Position.Y;
            Assert.InRange(y, 0.05f, 0.5f);                   // on the floor, not under it
        }
        run.AssertNoFaults();
    }
}
