using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The player on the shipped missions slides round corners and steps onto ramps from the side.</summary>
public class SlidingTests
{
    private static void Hold(MissionPlay play, float h, float v, float seconds)
    {
        play.Host.Input.SetAxis("Horizontal", h);
        play.Host.Input.SetAxis("Vertical", v);
        play.Host.RunSeconds(seconds);
        play.Host.Input.SetAxis("Horizontal", 0f);
        play.Host.Input.SetAxis("Vertical", 0f);
    }

    /// <summary>The camera looks north and stays so, whatever the walk: the keys then mean fixed directions.</summary>
    private static void FaceNorth(MissionPlay play)
    {
        var camera = play.Host.Find("Camera").Get<FollowCamera>();
        camera.Yaw = 0f;
        camera.BehindDamping = 0f;
        play.Host.Step(2);
    }

    [Fact]
    public void InTheArchiveWalkingDiagonallyIntoTheCrateCornerOfTheLaneKeepsMoving()
    {
        using var play = MissionPlay.Start(3);
        play.ConfirmObjective();
        // The hall's cameras sweep over the lane; this test is about the crates, so their red ground is switched off.
        var colliders = new List<Collider>();
        play.Runtime.World.FindAll(colliders);
        foreach (var c in colliders) if (c.Object.Tag == "Camera") c.Enabled = false;
        // South-east of the lane's crates, heading north-west straight at the corner of the nearest crate.
        var crate = play.Find("Environment/Crate1");
        var corner = crate.Node.Position + new Vector3(crate.Node.LocalScale.X, 0, -crate.Node.LocalScale.Z) * 0.5f;
        play.Player.Node.Position = new Vector3(corner.X + 1.2f, 0f, corner.Z - 1.2f);
        FaceNorth(play);
        var start = play.Player.Node.Position;
        Hold(play, -1f, 1f, 0.7f);
        var atCorner = play.Player.Node.Position;
        Hold(play, -1f, 1f, 1f);
        var p = play.Player.Node.Position;
        Assert.True(Vector3.Distance(start, atCorner) > 1f, $"the player never reached the corner: {atCorner}");
        Assert.True(Vector3.Distance(atCorner, p) > 1.2f, $"the player stuck on the crate's corner at {p}");
        Assert.False(play.HudHidden);
    }

    [Fact]
    public void InTheTrainingYardTheRampIsSteppedOntoFromItsSideNearItsFoot()
    {
        using var play = MissionPlay.Start(1);
        play.ConfirmObjective();
        var ramp = play.Find("Environment/Ramp").Node;
        // Beside the ramp's low end, walking straight at its side.
        play.Player.Node.Position = new Vector3(ramp.Position.X + ramp.LocalScale.X * 0.5f + 0.8f, 0f, ramp.Position.Z - ramp.LocalScale.Z * 0.5f + 0.4f);
        FaceNorth(play);
        Hold(play, -1f, 0f, 0.6f);
        var p = play.Player.Node.Position;
        Assert.True(p.X < ramp.Position.X + ramp.LocalScale.X * 0.5f - 0.2f, $"the player did not get onto the ramp: {p}");
        Assert.True(p.Y > 0.1f, $"the player is not standing on the ramp: {p}");
    }
}
