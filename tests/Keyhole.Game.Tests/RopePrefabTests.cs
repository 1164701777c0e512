/*
 * Places the prefab at the scene's root with nothing added to the first task, puts the player on
 * its start and follows the ride to the hand-back. The prefab's own objects, its hang state and
 * its landing place are what is checked, and the chain must still move on to task 2.
 */
using System.Numerics;
using Keyhole.Content;

namespace Keyhole.Game.Tests;

/// <summary>The shipped rope crossing, with the player references its mission entry gives, crossed end to end.</summary>
public class RopePrefabTests
{
    [Fact]
    public void ThePlayerWalksOntoThePadRidesTheRopeAndLandsAtTheFarEnd()
    {
        using var s = PuzzleScene.Start([], [.. RopeFixture.PlayerObjects, .. new Obj[]
        {
            new Obj("RopeCrossing")
            {
                Prefab = "puzzles/RopeCrossing",
                Children =
                {
                    new Obj("Start")
                    {
                        // Only the two player references are set here, since the player lies
                        // outside the prefab; RopeCam and RopeCharacter under Start come from the
                        // prefab itself.
                        Components =
                        {
                            new Comp<RopePlayerController>
                            {
                                [nameof(RopePlayerController.ThirdPersonPlayer)] = Ref.At("/Player"),
                                [nameof(RopePlayerController.ThirdPersonPlayerCam)] = Ref.At("/PlayerCam"),
                            },
                        },
                    },
                },
            },
        }]);
        s.Find("Player").Node.Position = Vector3.Zero;
        s.Host.Step(2);
        Assert.False(s.Find("Player").Shown);
        Assert.True(s.Find("RopeCrossing/Start/RopeCam").Shown);
        s.Host.RunSeconds(1.6f);
        Assert.Equal("Hang", s.Find("RopeCrossing/Start/RopeCharacter").Get<Keyhole.Engine.Animated>().CurrentState);
        Assert.True(s.Host.RunUntil(() => s.CurrentTask == 2, 6f));
        var player = s.Runtime.World.FindPath("Player")!;
        Assert.True(player.Shown);
        // The landing is checked as a range in x, while y must round to 0.00, the height the
        // player started from.
        Assert.InRange(player.Node.Position.X, 11f, 12.5f);
        Assert.Equal(0f, player.Node.Position.Y, 2);
    }
}
