/*
 * Drives a small rope scene through a whole ride: the player is placed on the rope volume, gives
 * way to the rope character, travels with it and is put back at the scene's root when the volume
 * meets the far marker. WalkIn sets the ride off, so timed waits count from it. The tests then
 * advance the host by steps or seconds and read positions, visibility and the current task.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class RopeCrossingTests
{
    private static PuzzleScene Scene(float distance = 10f, bool tween = true, float speed = 4f) =>
        PuzzleScene.Start(RopeFixture.Crossing(distance, tween, speed), RopeFixture.PlayerObjects);

    /// <summary>
    /// The player starts at z = -5, outside the unit volume, so this jump to the origin is a fresh
    /// entry. It needs the rope to be at the origin when called.
    /// </summary>
    private static void WalkIn(PuzzleScene s)
    {
        s.Find("Player").Node.Position = Vector3.Zero;
        s.Host.Step(2);
    }

    private static bool HudDrawn(PuzzleScene s) => s.Find("Hud").Get<UiCanvas>().Enabled;

    [Fact]
    public void WalkingInHandsThePlayerToTheRopeAndTheFarMarkerHandsItBackAndMovesTheChain()
    {
        using var s = Scene();
        var rope = s.Find(RopeFixture.Volume);
        var hanger = s.Find(RopeFixture.Volume + "/RopeCharacter");
        WalkIn(s);
        Assert.False(s.Find("Player").Shown);
        Assert.False(s.Find("PlayerCam").Shown);
        Assert.True(s.Find(RopeFixture.Volume + "/RopeCam").Shown);
        Assert.True(hanger.Shown);
        Assert.False(HudDrawn(s));

        // The first second: the rope character stands still and does not hang yet.
        s.Host.RunSeconds(0.9f);
        Assert.Equal(Vector3.Zero, rope.Node.Position);
        Assert.False(hanger.Get<Animated>().GetFlag("Hang"));
        // 0.9 s plus 0.2 s straddles the one-second wait, so the flag is read on both sides of it.
        s.Host.RunSeconds(0.2f);
        Assert.True(hanger.Get<Animated>().GetFlag("Hang"));
        Assert.Same(hanger, s.Find("Levels/Level1/Chain/Task1/Rope/RopeCharacter/Player").Parent);
        Assert.Equal(Vector3.Zero, s.Find(RopeFixture.Volume + "/RopeCharacter/Player").Node.LocalPosition);
        Assert.True(rope.Node.Position.X > 0f);

        Assert.True(s.Host.RunUntil(() => s.CurrentTask == 2, 6f));
        var player = s.World().FindPath("Player");
        Assert.NotNull(player);
        Assert.Null(player.Parent);
        Assert.True(player.Shown);
        Assert.True(s.Find("PlayerCam").Shown);
        Assert.False(hanger.ShownSelf);
        Assert.False(s.Find(RopeFixture.Volume + "/RopeCam").ShownSelf);
        Assert.True(HudDrawn(s));
        // The player comes back where the rope character hangs, which the fixture sets one unit
        // below the volume.
        Assert.Equal(hanger.Node.Position, player.Node.Position);
    }

    [Theory]
    [InlineData(8f)]
    [InlineData(20f)]
    public void ATweenedCrossingTakesFiveSecondsWhateverTheDistance(float distance)
    {
        using var s = PuzzleScene.Start(RopeFixture.Crossing(distance), RopeFixture.PlayerObjects);
        var rope = s.Find(RopeFixture.Volume).Node;
        WalkIn(s);
        // One second of standing, then half of the five-second tween: near x = 15 for 20 units, x
        // = 6 for 8. The later wait brings the total to 6.1 s, just past the end.
        s.Host.RunSeconds(1f + 2.5f);
        Assert.InRange(rope.LocalPosition.X, 0.74f * distance, 0.76f * distance); // out-quad: three quarters of the way at half time
        s.Host.RunSeconds(2.6f);
        Assert.Equal(distance, rope.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(4f, 4f)]
    [InlineData(12f, 4f)]
    public void AMovedCrossingLastsTheDistanceOverTheSpeed(float distance, float speed)
    {
        using var s = PuzzleScene.Start(RopeFixture.Crossing(distance, tween: false, speed: speed), RopeFixture.PlayerObjects);
        var rope = s.Find(RopeFixture.Volume).Node;
        WalkIn(s);
        // 12 units at speed 4 last 3 s: the first check falls 3.7 s after entry, the second at
        // 4.05 s, just past the expected 4 s.
        float travel = distance / speed;
        s.Host.RunSeconds(1f + 0.9f * travel);
        Assert.True(distance - rope.Position.X > 1e-3f, "still on its way at nine tenths of the time");
        s.Host.RunSeconds(0.1f * travel + 0.05f);
        Assert.Equal(distance, rope.Position.X, 3);
    }

    [Fact]
    public void ThePlayerWalkingInAgainStartsNoSecondCrossing()
    {
        using var s = Scene();
        WalkIn(s);
        Assert.True(s.Host.RunUntil(() => s.CurrentTask == 2, 8f));
        var player = s.World().FindPath("Player")!;
        // Out and back in makes a new entry; the volume now rests at the far end, so its position
        // is read for the return.
        player.Node.Position = new Vector3(0f, 0f, -5f);
        s.Host.Step(2);
        player.Node.Position = s.Find(RopeFixture.Volume).Node.Position;
        s.Host.Step(5);
        Assert.True(player.Shown);
        Assert.True(HudDrawn(s));
        Assert.Equal(2, s.CurrentTask);
    }

    [Fact]
    public void TheFarMarkerDoesNothingBeforeACrossingAndReleasesOnlyOnce()
    {
        using var s = Scene();
        var marker = s.Find("Levels/Level1/Chain/Task1/Position").Node;
        var rope = s.Find(RopeFixture.Volume).Node;
        rope.Position = marker.Position; // the volume meets the marker with nobody on the rope
        s.Host.Step(3);
        Assert.Equal(1, s.CurrentTask);
        Assert.True(s.Find("Player").Shown);
        Assert.False(s.Find(RopeFixture.Volume + "/RopeCharacter").ShownSelf);

        rope.Position = Vector3.Zero;
        s.Host.Step(2);
        WalkIn(s);
        Assert.True(s.Host.RunUntil(() => s.CurrentTask == 2, 8f));
        // Pulls the volume off the marker and back on for a second meeting after the hand-back;
        // the task must stay at 2.
        rope.Position = Vector3.Zero;
        s.Host.Step(2);
        rope.Position = marker.Position;
        s.Host.Step(3);
        Assert.Equal(2, s.CurrentTask);
    }

    [Fact]
    public void WithoutATaskChainTheCrossingStillHandsThePlayerBack()
    {
        var loose = new Obj("Loose");
        loose.Children.AddRange(RopeFixture.Crossing());
        using var s = PuzzleScene.Start([], [.. RopeFixture.PlayerObjects, loose]);
        s.Find("Levels/Level1/Chain").Destroy();
        // A baseline taken before the crossing, so faults raised while the scene was set up do not
        // count.
        int faults = s.Runtime.Faults.Total;
        s.Host.Step();
        s.Find("Player").Node.Position = Vector3.Zero;
        s.Host.Step(2);
        Assert.False(s.Find("Player").Shown);
        // Not met during the ride: the player is then hidden at the root or parented under the
        // rope character, away from this path.
        Assert.True(s.Host.RunUntil(() => s.World().FindPath("Player") is { Shown: true }, 8f));
        Assert.Equal(faults, s.Runtime.Faults.Total);
    }
}

internal static class RopeSceneExtensions
{
    public static World World(this PuzzleScene s) => s.Runtime.World;
}
