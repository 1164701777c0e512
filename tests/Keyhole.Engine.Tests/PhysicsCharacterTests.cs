using System.Numerics;

namespace Keyhole.Engine.Tests;

/// <summary>The character kit's capsule: pushed out of solid things, sliding along walls, standing on floors.</summary>
public sealed class PhysicsCharacterTests
{
    private static PhysicsFixture Room()
    {
        var f = new PhysicsFixture();
        f.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        f.Box("Wall", new Vector3(3.5f, 1.5f, 0), new Vector3(1, 3, 40)); // inner face at x = 3
        f.Box("Alarm", new Vector3(0, 1, 5), new Vector3(2, 2, 2), trigger: true);
        return f;
    }

    [Fact]
    public void FallingCapsuleStopsOnTheFloorAndStands()
    {
        using var f = Room();
        var bottom = new Vector3(0, -0.2f, 0);
        f.Physics.ResolveCapsule(ref bottom, 0.4f, 1.8f, null, out bool grounded);
        Assert.True(grounded);
        Assert.Equal(0f, bottom.Y, 3);
        Assert.Equal(0f, bottom.X, 4);

        bottom = new Vector3(0, 2f, 0); // in the air
        f.Physics.ResolveCapsule(ref bottom, 0.4f, 1.8f, null, out grounded);
        Assert.False(grounded);
        Assert.Equal(new Vector3(0, 2f, 0), bottom);
    }

    [Fact]
    public void WalkingIntoAWallSlidesAlongIt()
    {
        using var f = Room();
        var bottom = Vector3.Zero;
        // Walk diagonally into the wall for a while, as the character kit would each frame.
        for (int i = 0; i < 60; i++)
        {
            bottom += new Vector3(0.1f, -0.05f, 0.1f);
            f.Physics.ResolveCapsule(ref bottom, 0.4f, 1.8f, null, out bool grounded);
            Assert.True(grounded);
        }
        Assert.Equal(3f - 0.4f, bottom.X, 3); // against the wall, not through it
        Assert.Equal(6f, bottom.Z, 3);        // the sideways part of the walk went on
        Assert.Equal(0f, bottom.Y, 3);
    }

    [Fact]
    public void TriggersAndTheCharactersOwnCollidersDoNotPush()
    {
        using var f = Room();
        var player = f.Capsule("Player", new Vector3(0, 0.9f, 5), 0.4f, 1.8f, body: true);
        var self = player.Get<CapsuleVolume>();
        var bottom = new Vector3(0, 0, 5); // inside the alarm zone and its own collider
        f.Physics.ResolveCapsule(ref bottom, 0.4f, 1.8f, self, out bool grounded);
        Assert.True(grounded);
        Assert.Equal(new Vector3(0, 0, 5), bottom);
    }

    [Fact]
    public void CapsuleIsPushedOutOfABallAndACorner()
    {
        using var f = Room();
        f.Sphere("Ball", new Vector3(-3, 0.5f, 0), 0.5f);
        var bottom = new Vector3(-3.6f, 0, 0);
        f.Physics.ResolveCapsule(ref bottom, 0.4f, 1.8f, null, out _);
        Assert.Equal(0.9f, Vector3.Distance(new Vector3(bottom.X, 0.5f, bottom.Z), new Vector3(-3, 0.5f, 0)), 3);

        f.Box("Side", new Vector3(0, 1.5f, 10.5f), new Vector3(40, 3, 1)); // inner face at z = 10
        bottom = new Vector3(2.9f, 0, 9.9f);
        f.Physics.ResolveCapsule(ref bottom, 0.4f, 1.8f, null, out _);
        Assert.Equal(2.6f, bottom.X, 3);
        Assert.Equal(9.6f, bottom.Z, 3);
    }

    [Fact]
    public void CollidersInSphereListsWhatItTouches()
    {
        using var f = Room();
        var found = new List<Collider>();
        Assert.Equal(1, f.Physics.CollidersInSphere(new Vector3(0, 0.4f, 3.8f), 0.5f, found));
        Assert.Equal("Floor", Assert.Single(found).Object.Name); // the floor; the alarm zone is a trigger
        found.Clear();
        Assert.Equal(0, f.Physics.CollidersInSphere(new Vector3(0, 2, 3.8f), 0.5f, found));
        Assert.Equal(1, f.Physics.CollidersInSphere(new Vector3(0, 2, 3.8f), 0.5f, found, includeZones: true));
        Assert.Equal("Alarm", found[0].Object.Name);
    }

    [Theory]
    [InlineData(0f, 0.5f, 0f, false)]     // resting on the floor
    [InlineData(0f, 0.45f, 0f, true)]     // pressed into it
    [InlineData(2.55f, 1.5f, 0f, true)]   // into the wall's face
    [InlineData(0f, 1f, 5f, false)]       // inside the alarm zone: a trigger is not solid
    [InlineData(0f, 2f, 0f, false)]       // in the air
    public void ACrateSinksIntoSolidsOnlyPastTouchingThem(float x, float y, float z, bool sinks)
    {
        using var f = Room();
        var crate = f.Box("Crate", new Vector3(x, y, z), body: true);
        Assert.Equal(sinks, f.Physics.SinksIntoSolid(crate.Get<BoxVolume>()));
    }
}
