/*
 * Follows a stealth kill from the strike to the end of its animation, on a small scene with a
 * guard and a player. StealthKill starts the kill, and the animator's end of it moves the task
 * chain on, so the tests run the clock and read the animator's state, the guard's place and the
 * current task. The other tests cover the idle draws made by the state machine listener and the
 * release of the guard to the scene's root.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class StealthKillTests
{
    /// <summary>A guard under "Guards" facing away, and the player off to one side behind him.</summary>
    private static Obj[] Guard => new Obj[]
    {
        new Obj("Guards")
        {
            // The parent is set off from the origin so that local and world positions differ: the
            // guard is at (3, 0, 0) locally and (3, 0, 20) in the world.
            Position = new Vector3(0, 0, 20),
            Children =
            {
                new Obj("Guard")
                {
                    Position = new Vector3(3, 0, 0),
                    Rotation = new Vector3(0, 180, 0),
                    Components =
                    {
                        new Comp<Animated> { [nameof(Animated.Controller)] = "Enemy" },
                        new Comp<CapsuleVolume>
                        {
                            [nameof(CapsuleVolume.Radius)] = 0.3f,
                            [nameof(CapsuleVolume.Height)] = 1.8f,
                        },
                        new Comp<StealthKill> { [nameof(StealthKill.Player)] = Ref.At("/Player") },
                    },
                    Children =
                    {
                        new Obj("Body") { Children = { new Obj("Head") } },
                    },
                },
            },
        },
        new Obj("Player") { Position = new Vector3(2, 0, 19), Rotation = new Vector3(0, 90, 0) },
    };

    private static PuzzleScene Scene() => PuzzleScene.Start([], Guard);

    /// <summary>
    /// Looks for the guard under his first parent, then under the player, then at the root, so a
    /// test can find him wherever he hangs. If he is at none of these the result is null in spite
    /// of the "!".
    /// </summary>
    private static SceneObject FindGuard(PuzzleScene s) =>
        s.Runtime.World.FindPath("Guards/Guard") ?? s.Runtime.World.FindPath("Player/Guard") ?? s.Runtime.World.FindPath("Guard")!;

    [Fact]
    public void TheGuardIsTakenDownWhereHeStandsThePlayerTurnsToHimAndTheKillsEndMovesTheChainOnce()
    {
        using var s = Scene();
        var guard = FindGuard(s);
        var kill = guard.Get<StealthKill>();
        Assert.Same(s.Find("Guards"), kill.ThisObj);
        Assert.Same(guard.Get<Animated>(), kill.Anim);
        // The pose is taken before the strike, to compare with afterwards.
        var facing = guard.Node.Rotation;
        var stands = guard.Node.Position;

        kill.ChildOfPlayer();
        // Despite its name, ChildOfPlayer leaves the guard under his own parent.
        Assert.Same(s.Find("Guards"), guard.Parent);
        Assert.Equal(stands, guard.Node.Position);
        // The player, who came up facing along the guard's side, now faces him: (1, 1) away, 45 degrees round.
        Assert.Equal(45f, s.Find("Player").Node.Euler.Y, 1);
        Assert.Equal(facing, guard.Node.Rotation);
        Assert.Equal(StealthKill.KillState, guard.Get<Animated>().CurrentState);
        Assert.False(guard.Get<CapsuleVolume>().Enabled);
        Assert.True(s.Sound("Death").IsPlaying);
        Assert.Equal(1, s.CurrentTask);

        var struck = guard.Node.Position;
        s.Find("Player").Node.Position += new Vector3(2f, 0f, -1f);   // whatever moves the player meanwhile, not the guard
        // The kill ends between 1.9 and 2.1 s after the strike. Just before that the task is still
        // 1; just after it the guard is "Dead" and the task is 2.
        s.Host.RunSeconds(1.9f);
        Assert.Equal(1, s.CurrentTask);
        Assert.Equal(struck, guard.Node.Position, new Near(1e-4f));
        s.Host.RunSeconds(0.2f);
        Assert.Equal("Dead", guard.Get<Animated>().CurrentState);
        Assert.Same(s.Find("Guards"), guard.Parent);
        Assert.Equal(struck, guard.Node.Position, new Near(1e-4f));
        Assert.Equal(2, s.CurrentTask);
        Assert.False(guard.Get<CapsuleVolume>().Enabled);

        guard.Get<Animated>().Play(StealthKill.KillState); // played again: the chain does not move twice
        s.Host.RunSeconds(2.2f);
        Assert.Equal(2, s.CurrentTask);
    }

    [Fact]
    public void IdlesEndingBeforeAnyKillOnlyClearTheFlagsAndDrawIdlesFromZeroToTwo()
    {
        using var s = Scene();
        var anim = FindGuard(s).Get<Animated>();
        // The flag is set first, so finding it clear at the end shows that an idle's end cleared
        // it.
        anim.SetFlag("Addition", true);
        var drawn = new HashSet<int>();
        for (int i = 0; i < 20; i++)
        {
            s.Host.RunSeconds(1f);
            drawn.Add(anim.GetNumber("idle"));
            Assert.True(anim.IsIn("Idles"));
        }
        Assert.False(anim.GetFlag("Addition"));
        Assert.Equal(1, s.CurrentTask);
        Assert.Same(s.Find("Guards"), FindGuard(s).Parent);

        var listener = new stateMachineBehavior();
        // The listener is also called directly, because 20 seconds of idling may not draw all
        // three numbers. If the draws are even, 300 of them practically can't miss one, and
        // comparing whole sets also catches a number outside 0 to 2.
        for (int i = 0; i < 300; i++)
        {
            listener.OnMachineEntered(anim, "Idles");
            drawn.Add(anim.GetNumber("idle"));
        }
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, drawn);
    }

    [Fact]
    public void LettingGoLeavesTheGuardAtTheRootWhereItStands()
    {
        using var s = Scene();
        var guard = FindGuard(s);
        guard.Get<StealthKill>().ChildOfPlayer();
        // The pose is read while the guard still has a parent. Keeping his local position on
        // release would put him at (3, 0, 0), so the check below proves that his world position is
        // kept.
        var pose = (guard.Node.Position, guard.Node.Rotation);
        guard.Get<StealthKill>().ChildOfPlayerNone();
        Assert.Null(guard.Parent);
        Assert.Equal(pose.Position, guard.Node.Position, new Near(1e-4f));
    }

    /// <summary>
    /// Compares positions by distance, the tolerance included, since animation and changes of
    /// parent bring small rounding errors. The hash is constant because two vectors that count as
    /// equal must have the same hash, and a hash of their coordinates would differ.
    /// </summary>
    private sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector3 v) => 0;
    }
}
