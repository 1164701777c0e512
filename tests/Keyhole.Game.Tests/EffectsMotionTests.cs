/*
 * Checks components that move things a little each frame: scrolling textures, bobbing objects, and
 * steady movement or rotation. The hosts use 0.1 s frames, so ten steps make one second and the
 * expected values can be worked out by hand as rate times time. The tests also cover which axes
 * and which space a motion applies to, and whether it follows the scaled game clock or keeps going
 * while that clock is stopped.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class EffectsMotionTests
{
    /// <summary>
    /// Naming _MainTex as the custom texture must give the same result as scrolling the main
    /// texture directly, so both rows share one set of expected values.
    /// </summary>
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "_MainTex")]
    public void TheTextureScrollsWithGameTime(bool custom, string name)
    {
        using var host = DeviceFixtures.Host(0.1f);
        host.Add(JsonOut.Scene(new Obj("Belt")
        {
            Components =
            {
                new Comp<MeshShape>(),
                new Comp<UVScroller_C>
                {
                    [nameof(UVScroller_C.scrollSpeed)] = 2,
                    [nameof(UVScroller_C.MainoffsetX)] = 0.5f,
                    [nameof(UVScroller_C.MainoffsetY)] = -0.25f,
                    [nameof(UVScroller_C.UseCustomTex)] = custom,
                    [nameof(UVScroller_C.CustomTexName)] = name,
                },
            },
        }));
        host.Step(10);
        var offset = host.Find("Belt").Get<MeshShape>().Material.TextureOffset;
        // Offset is rate x speed x time: 0.5 x 2 x 1 s = 1 on x, and -0.25 x 2 x 1 s = -0.5 on y.
        // Neither value is wrapped into the range 0 to 1.
        Assert.Equal(1f, offset.X, 3);
        Assert.Equal(-0.5f, offset.Y, 3);
    }

    [Fact]
    public void ACustomTextureNameTheMaterialLacksLeavesTheMainTextureStill()
    {
        using var host = DeviceFixtures.Host(0.1f);
        host.Add(JsonOut.Scene(
            new Obj("Belt")
            {
                Components =
                {
                    new Comp<MeshShape>(),
                    new Comp<UVScroller_C>
                    {
                        [nameof(UVScroller_C.MainoffsetX)] = 1,
                        [nameof(UVScroller_C.UseCustomTex)] = true,
                        [nameof(UVScroller_C.CustomTexName)] = "_DetailTex",
                    },
                },
            }));
        host.Step(10);
        // The material has no _DetailTex, so the scroll must be dropped without a fault, not fall
        // back to the main texture.
        Assert.Equal(Vector2.Zero, host.Find("Belt").Get<MeshShape>().Material.TextureOffset);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }

    [Fact]
    public void BobbingMovesOnlyTheChosenAxesAboutTheStartingPlaceInOnePhase()
    {
        using var host = DeviceFixtures.Host(0.1f);
        host.Add(JsonOut.Scene(
            new Obj("Coin")
            {
                Position = new Vector3(1, 2, 3),
                Components =
                {
                    new Comp<MovementController>
                    {
                        // moveX is left off although its amplitude is 5, the largest of the three,
                        // so any leak into x would show clearly.
                        [nameof(MovementController.moveY)] = true,
                        [nameof(MovementController.moveZ)] = true,
                        [nameof(MovementController.speed)] = 1.5f,
                        [nameof(MovementController.amplitude)] = new Vector3(5, 0.5f, 2),
                    },
                },
            }));
        var coin = host.Find("Coin");
        for (int frame = 1; frame <= 20; frame++)
        {
            host.Step(1);
            // The phase is elapsed time x speed and is shared by both moving axes. At frame 10 it
            // is 1.5, whose sine is about 0.997, giving y = 2 + 0.5 x 0.997 = 2.499 and z = 3 + 2
            // x 0.997 = 4.995.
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
        host.Add(JsonOut.Scene(
            new Obj("Own")
            {
                Rotation = new Vector3(0, 90, 0),
                Components =
                {
                    new Comp<AutoMoveAndRotate>
                    {
                        // No space is given here, so this object shows the default: motion along
                        // its own axes.
                        [nameof(AutoMoveAndRotate.moveUnitsPerSecond)] = new Rec<Vector3andSpace> { [nameof(Vector3andSpace.value)] = new Vector3(0, 0, 2) },
                    },
                },
            },
            new Obj("World")
            {
                Rotation = new Vector3(0, 90, 0),
                Components =
                {
                    new Comp<AutoMoveAndRotate>
                    {
                        [nameof(AutoMoveAndRotate.moveUnitsPerSecond)] = new Rec<Vector3andSpace>
                        {
                            [nameof(Vector3andSpace.value)] = new Vector3(0, 0, 2),
                            [nameof(Vector3andSpace.space)] = MoveSpace.World,
                        },
                        [nameof(AutoMoveAndRotate.rotateDegreesPerSecond)] = new Rec<Vector3andSpace> { [nameof(Vector3andSpace.value)] = new Vector3(0, 45, 0) },
                    },
                },
            }));
        host.Step(10);
        // A turn of 90 degrees about y points the object's z axis along world x, so 2 units per
        // second for 1 s ends at x = 2. The second object has the same turn and speed but moves in
        // world space, so it travels along z even while it rotates.
        Assert.Equal(new Vector3(2, 0, 0), Round(host.Find("Own").Node.Position));
        Assert.Equal(new Vector3(0, 0, 2), Round(host.Find("World").Node.Position));
        // The starting 90 degrees plus 45 degrees per second for 1 s gives 135.
        Assert.Equal(135f, host.Find("World").Node.Euler.Y, 2);
    }

    [Fact]
    public void OnlyMotionThatIgnoresTheTimeScaleKeepsGoingWhileTheGameIsFrozen()
    {
        using var host = DeviceFixtures.Host(0.1f);
        host.Add(JsonOut.Scene(
            new Obj("Fan")
            {
                Components =
                {
                    new Comp<AutoMoveAndRotate>
                    {
                        [nameof(AutoMoveAndRotate.ignoreTimescale)] = true,
                        [nameof(AutoMoveAndRotate.rotateDegreesPerSecond)] = new Rec<Vector3andSpace> { [nameof(Vector3andSpace.value)] = new Vector3(0, 90, 0) },
                    },
                },
            },
            new Obj("Cart")
            {
                Components =
                {
                    new Comp<AutoMoveAndRotate>
                    {
                        [nameof(AutoMoveAndRotate.moveUnitsPerSecond)] = new Rec<Vector3andSpace> { [nameof(Vector3andSpace.value)] = new Vector3(1, 0, 0) },
                    },
                },
            }));
        host.Step(1);
        // Both baselines are read after one normal frame, so the later checks measure only what
        // happens once the clock is frozen.
        float fan = host.Find("Fan").Node.Euler.Y, cart = host.Find("Cart").Node.Position.X;
        host.Runtime.Clock.Scale = 0f;
        host.Step(10);
        // Ten frames of 0.1 s still count as 1 s of unscaled time, which adds 90 degrees. Starting
        // from zero, the angle stays below 180, so the comparison meets no wrap-around.
        Assert.Equal(fan + 90f, host.Find("Fan").Node.Euler.Y, 2);
        Assert.Equal(cart, host.Find("Cart").Node.Position.X, 4);
    }

    /// <summary>
    /// Rounding to three decimals removes the small errors left by rotation and summing, which
    /// would otherwise break the exact vector comparisons.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
