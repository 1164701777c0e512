/*
 * Tests the chain of tasks run by TaskController: one task shown at a time, advanced by direct
 * calls, by timers on the tasks or by delayed requests. MissionFixture starts a mission, and
 * Confirm must come first, since the chain shows its first task after it. ShownTasks then reads
 * the chain's state from what is visible. The static instance members answer for the game that ran
 * last, so a test with two games must step the one it wants before using them.
 */
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public sealed class TaskChainTests
{
    /// <summary>
    /// Gives the names in chain order, so comparing with a single name also proves that the other
    /// tasks are hidden.
    /// </summary>
    private static string[] ShownTasks(MissionFixture f, int level = 1) =>
        new[] { "Task1", "Task2", "Task3" }.Where(t => f.Shown($"Levels/Level{level}/Chain/{t}")).ToArray();

    [Fact]
    public void TheChainShowsOneTaskAtATimeAndNoneAfterTheLast()
    {
        using var f = MissionFixture.Start();
        f.Confirm();
        Assert.Equal(["Task1"], ShownTasks(f));
        var chain = TaskController.instance!;
        chain.TaskUpdate(1);
        Assert.Equal(["Task2"], ShownTasks(f));
        // The argument does not choose the task: 7 moves on by one, from Task2 to Task3, just as 1
        // does.
        chain.TaskUpdate(7);
        Assert.Equal(["Task3"], ShownTasks(f));
        chain.TaskUpdate(1);
        Assert.Empty(ShownTasks(f));
        // Tasks count from 1, so after the last of three the number rests at 4.
        Assert.Equal(4, chain.CurrentTaskNumber);
        Assert.Equal(0, f.Runtime.Faults.Total);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TaskChangesFadeOnEveryMissionButTheFirst(int savedLevel, bool fades)
    {
        using var f = MissionFixture.Start(savedLevel: savedLevel);
        f.Confirm();
        Assert.Equal(fades, f.Faded);     // the first task too
        // Clears the fade left by the first task, so the next check sees just the one caused by
        // TaskUpdate.
        f.ClearFade();
        TaskController.instance!.TaskUpdate(1);
        Assert.Equal(fades, f.Faded);
    }

    [Fact]
    public void ASecondTaskControllerStaysUnregistered()
    {
        // Both controllers show their own Task1, but the first to register stays the instance, so
        // TaskUpdate below leaves Chain2 where it was.
        using var f = MissionFixture.Start(content: _ => [MissionFixture.ThreeTasks(), MissionFixture.ThreeTasks("Chain2")]);
        f.Confirm();
        Assert.Same(f.Find("Levels/Level1/Chain").Get<TaskController>(), TaskController.instance);
        Assert.True(f.Shown("Levels/Level1/Chain2/Task1"));
        TaskController.instance!.TaskUpdate(1);
        Assert.True(f.Shown("Levels/Level1/Chain2/Task1"));
    }

    [Fact]
    public void TwoGamesSideBySideEachKeepTheirOwnChainAndCompletions()
    {
        using var first = MissionFixture.Start();
        first.Confirm();
        using var second = MissionFixture.Start();
        second.Confirm();
        // The game that ran last on this thread is the one the static members answer for.
        Assert.Same(second.Find("Levels/Level1/Chain").Get<TaskController>(), TaskController.instance);
        // Stepping a game makes the static members answer for it, which is why each switch below
        // begins with a step.
        first.Host.Step();
        Assert.Same(first.Find("Levels/Level1/Chain").Get<TaskController>(), TaskController.instance);
        Assert.Same(first.Manager, gameManager.instance);

        TaskController.instance!.TaskUpdate(1);
        // Written while the first game is current, so the second must still read 0 and the first
        // must find its 2 again.
        gameManager.RateCounter = 2;
        Assert.Equal(["Task2"], ShownTasks(first));
        Assert.Equal(["Task1"], ShownTasks(second));
        second.Host.Step();
        Assert.Equal(0, gameManager.RateCounter);
        first.Host.Step();
        Assert.Equal(2, gameManager.RateCounter);
    }

    /// <summary>
    /// Builds new objects on every read, so tests share none. The path "../../Player" climbs from
    /// Task1 to Chain, then to the level, where Player stands beside Chain.
    /// </summary>
    private static Obj[] AutoChain => new Obj[]
    {
        new Obj("Player"),
        new Obj("Chain")
        {
            Components = { new Comp<TaskController>() },
            Children =
            {
                new Obj("Task1")
                {
                    Shown = false,
                    Components =
                    {
                        new Comp<AutoTaskUpdate>
                        {
                            [nameof(AutoTaskUpdate.Delay)] = 2,
                            [nameof(AutoTaskUpdate.IsPlayerHide)] = true,
                            [nameof(AutoTaskUpdate.Player)] = Ref.At("../../Player"),
                        },
                    },
                },
                new Obj("Task2") { Shown = false },
                new Obj("Task3") { Shown = false },
            },
        },
    };

    [Fact]
    public void ASelfAdvancingTaskHidesThePlayerAndAdvancesAfterItsDelay()
    {
        using var f = MissionFixture.Start(content: _ => AutoChain);
        f.Confirm();
        f.Host.Step();
        Assert.False(f.Shown("Levels/Level1/Player"));
        // Stays just short of the delay of 2 seconds; the further 0.2 below carries the task past
        // it.
        f.Host.RunSeconds(1.9f);
        Assert.Equal(["Task1"], ShownTasks(f));
        f.Host.RunSeconds(0.2f);
        Assert.Equal(["Task2"], ShownTasks(f));
        // Longer than another full delay, so a timer that repeated would have moved the chain on
        // to Task3.
        f.Host.RunSeconds(3f);
        Assert.Equal(["Task2"], ShownTasks(f));
        Assert.False(f.Shown("Levels/Level1/Player"));
    }

    [Fact]
    public void ASelfAdvancingTaskLeftEarlyNeverAdvances()
    {
        using var f = MissionFixture.Start(content: _ => AutoChain);
        f.Confirm();
        f.Host.RunSeconds(0.5f);
        // Leaves Task1 about 0.5 s in. If its timer still ran out at 2 s, the chain would stand at
        // Task3 by the end.
        TaskController.instance!.TaskUpdate(1);
        f.Host.RunSeconds(3f);
        Assert.Equal(["Task2"], ShownTasks(f));
    }

    [Fact]
    public void EachDelayedUpdateAdvancesOnce3sAfterItWasAsked()
    {
        using var f = MissionFixture.Start();
        f.Confirm();
        var chain = TaskController.instance!;
        // The requests come at 0 s and 1 s, so they fall due at 3 s and 4 s. The checks at about
        // 2.95, 3.05 and 4.05 s show that the second neither restarts nor replaces the first.
        chain.DealyTaskUpdater();
        f.Host.RunSeconds(1f);
        chain.DealyTaskUpdater();
        f.Host.RunSeconds(1.95f);
        Assert.Equal(["Task1"], ShownTasks(f));
        f.Host.RunSeconds(0.1f);
        Assert.Equal(["Task2"], ShownTasks(f));
        f.Host.RunSeconds(1f);
        Assert.Equal(["Task3"], ShownTasks(f));
    }

    [Fact]
    public void ACompletionTaskAsksAfterItsDelayAndIsIgnoredAfterTimeOut()
    {
        Obj[] completing = new Obj[]
        {
            new Obj("Chain")
            {
                Components = { new Comp<TaskController>() },
                Children =
                {
                    new Obj("Task1")
                    {
                        Shown = false,
                        Components = { new Comp<CallForComplete> { [nameof(CallForComplete.Delay)] = 3 } },
                    },
                },
            },
        };
        using (var f = MissionFixture.Start(content: _ => completing))
        {
            f.Confirm();
            // Checks at 2.9 s and 3.1 s enclose the delay of 3, and the saved level number rises
            // from 1 to 2 between them.
            f.Host.RunSeconds(2.9f);
            Assert.Equal(1, f.Store.ReadInt(PrefsKeys.LevelNumber));
            f.Host.RunSeconds(0.2f);
            Assert.Equal(2, f.Store.ReadInt(PrefsKeys.LevelNumber));
        }
        // Time runs out after 1 s, before the completion asked for at 3 s, so the level number
        // stays at 1 and no victory sound plays.
        using (var f = MissionFixture.Start(content: _ => completing, gameTime: 1f, timed: [true]))
        {
            f.Confirm();
            f.Host.RunSeconds(3.5f);
            Assert.True(f.Manager.IsTimeOver);
            Assert.Equal(1, f.Store.ReadInt(PrefsKeys.LevelNumber));
            Assert.Equal(0, f.Sound("Victory").PlayCount);
        }
    }
}
