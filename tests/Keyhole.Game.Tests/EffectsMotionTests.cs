/*
 * Checks the components that scroll textures, bob objects and move or turn them at a steady rate.
 * The hosts use frames of 0.1 s, so ten steps make one second and the expected values can be
 * worked out by hand from the JSON settings. Setting the clock scale to 0 separates motion driven
 * by game time from motion that ignores it.
 */
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class EffectsMotionTests
{
    /// <summary>
    /// Naming _MainTex as the custom texture must give the same result as not using a custom name.
    /// </summary>
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "_MainTex")]
    public void TheTextureScrollsWithGameTime(bool custom, string name)
    {
        using var host = DeviceFixtures.Host(0.1f);
        host.Add($$"""
        { "objects": [ { "name": "Belt", "components": [ { "type": "MeshShape" },
            { "type": "UVScroller_C", "scrollSpeed": 2, "MainoffsetX": 0.5, "MainoffsetY": -0.25,
              "UseCustomTex": {{(custom ? "true" : "false")}}, "CustomTexName": "{{name}}" } ] } ] }
        """);
        host.Step(10);
        var offset = host.Find("Belt").Get<MeshShape>().Material.TextureOffset;
        // Offset is speed times factor times seconds: 2 * 0.5 * 1 = 1 for x, and 2 * -0.25 * 1 =
        // -0.5 for y.
        Assert.Equal(1f, offset.X, 3);
        Assert.Equal(-0.5f, offset.Y, 3);
    }

    [Fact]
    public void ACustomTextureNameTheMaterialLacksLeavesTheMainTextureStill()
    {
        using var host = DeviceFixtures.Host(0.1f);
        host.Add("""
        { "objects": [ { "name": "Belt", "components": [ { "type": "MeshShape" },
            { "type": "UVScroller_C", "MainoffsetX": 1, "UseCustomTex": true, "CustomTexName": "_DetailTex" } ] } ] }
        """);
        host.Step(10);
        // The scroll must not fall back to the main texture when the named one is missing, nor
        // raise a fault.
        Assert.Equal(Vector2.Zero, host.Find("Belt").Get<MeshShape>().Material.TextureOffset);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }

    [Fact]
    public void BobbingMovesOnlyTheChosenAxesAboutTheStartingPlaceInOnePhase()
    {
        using var host = DeviceFixtures.Host(0.1f);
        // The x amplitude of 5 is a trap: moveX is not set, so x must stay at 1.
        host.Add("""
        { "objects": [ { "name": "Coin", "position": [1, 2, 3], "components": [
            { "type": "MovementController", "moveY": true, "moveZ": true, "speed": 1.5, "amplitude": [5, 0.5, 2] } ] } ] }
        """);
        var coin = host.Find("Coin");
        for (int frame = 1; frame <= 20; frame++)
        {
            host.Step(1);
            // Both axes share one sine of game time times speed. In frame 1 it is sin(0.15), about
            // 0.149, which puts y near 2.075 and z near 3.299.
            float s = MathF.Sin(frame * 0.1f * 1.5f);
            Assert.Equal(1f, coin.Node.Position.X, 4);
            Assert.Equal(2f + 0.5f * s, coin.Node.Position.Y, 3);
            Assert.Equal(3f + 2f * s, coin.Node.Position.Z, 3);
        }
    }

    [Fact]
    public void ConstantMotionMovesAlongTheObjectsOwnAxesByDefaultAndTurnsAtItsRate()
    {
        using var host = DeviceFixtures.Host(0.1f);
        host.Add("""
        { "objects": [
          { "name": "Own", "rotation": [0, 90, 0], "components": [ { "type": "AutoMoveAndRotate",
              "moveUnitsPerSecond": { "value": [0, 0, 2] } } ] },
          { "name": "World", "rotation": [0, 90, 0], "components": [ { "type": "AutoMoveAndRotate",
              "moveUnitsPerSecond": { "value": [0, 0, 2], "space": "World" }, "rotateDegreesPerSecond": { "value": [0, 45, 0] } } ] } ] }
        """);
        host.Step(10);
        // A yaw of 90 degrees turns the object's own z axis onto world x, so 2 units a second for
        // one second ends at (2, 0, 0).
        Assert.Equal(new Vector3(2, 0, 0), Round(host.Find("Own").Node.Position));
        // The same velocity in world space ignores the object's rotation and stays on z.
        Assert.Equal(new Vector3(0, 0, 2), Round(host.Find("World").Node.Position));
        // The starting yaw of 90 plus 45 degrees in one second.
        Assert.Equal(135f, host.Find("World").Node.Euler.Y, 2);
    }

    [Fact]
    public void OnlyMotionThatIgnoresTheTimeScaleKeepsGoingWhileTheGameIsFrozen()
    {
        using var host = DeviceFixtures.Host(0.1f);
        host.Add("""
        { "objects": [
          { "name": "Fan", "components": [ { "type": "AutoMoveAndRotate", "ignoreTimescale": true,
              "rotateDegreesPerSecond": { "value": [0, 90, 0] } } ] },
          { "name": "Cart", "components": [ { "type": "AutoMoveAndRotate", "moveUnitsPerSecond": { "value": [1, 0, 0] } } ] } ] }
        """);
        host.Step(1);
        // Baselines are taken after a normal frame, so only what happens during the freeze is
        // measured.
        float fan = host.Find("Fan").Node.Euler.Y, cart = host.Find("Cart").Node.Position.X;
        host.Runtime.Clock.Scale = 0f;
        host.Step(10);
        // Ten frames of real time make one second, so the fan gains its full 90 degrees while the
        // cart stays put.
        Assert.Equal(fan + 90f, host.Find("Fan").Node.Euler.Y, 2);
        Assert.Equal(cart, host.Find("Cart").Node.Position.X, 4);
    }

    /// <summary>
    /// Vector3 equality is exact, so rounding to three decimals removes the small errors left by
    /// rotation and repeated addition.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
