/*
 * Plays the prefab with the same helpers as the hand-built display, so its stick, pin and tumblers
 * must keep the fixture's names and local x positions, or PickTumbler cannot find them or time its
 * taps.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The shipped lock-pick display, seen from 1.6 in front as its note says, picked open.</summary>
public class LockPickPrefabTests
{
    [Fact]
    public void FivePicksOpenTheShippedLockAndItsDisplayHidesAfterTheBoltRetracts()
    {
        using var s = PuzzleScene.Start([], new Obj[]
        {
            new Obj("LockPick") { Prefab = "puzzles/LockPick", Position = new Vector3(0, 0, 1.6f) },
        });
        const string display = "LockPick/Display";
        Assert.True(s.Find(display + "/Interface").Get<UiCanvas>().Enabled);
        Assert.Equal("PICK THE LOCK", s.Find(display + "/Interface/Banner/Title").Get<UiText>().Text);
        // The count must grow by exactly one a pick, so a tumbler missed or set twice fails at its
        // own index.
        for (int i = 0; i < 5; i++)
        {
            s.PickTumbler(i, display);
            Assert.Equal(i + 1, s.Manager.LockToUnlock);
        }
        Assert.Equal(2, s.CurrentTask);
        Assert.True(s.Host.RunUntil(() => !s.Find(display).ShownSelf, 3f));
        Assert.Equal(-49.7f, s.Find(display + "/Bolt").Node.LocalPosition.X, 3);
    }
}
