/*
 * Checks that flasher drives the colour or opacity of the parts beside it from one shared triangle
 * wave of game time. Each kind of part has its own range: meshes and lights run from red to
 * yellow, sprites from grey to yellow, images from col1 to col2, and groups from alpha 0.4 to 1.
 * Steps of 0.1 s make the wave position easy to compute, and AssertColor compares the results with
 * a tolerance.
 */
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class EffectsPulseTests
{
    private static readonly Color Yellow = new(1f, 0.9215686f, 0.0156863f, 1f);

    [Fact]
    public void EveryPartOnTheObjectPulsesTogetherOnOneTriangleWave()
    {
        // speed 0.5: up from 0 to 1 over 2 s of game time, back down over the next 2.
        using var host = DeviceFixtures.Host(0.1f);
        host.Add(JsonOut.Scene(
            new Obj("Lamp")
            {
                Components =
                {
                    new Comp<flasher>
                    {
                        // Black and white are set on both objects, yet only the image is expected
                        // to use them; the mesh, light and sprite are checked against fixed
                        // colours.
                        [nameof(flasher.speed)] = 0.5f,
                        [nameof(flasher.col1)] = "#000000",
                        [nameof(flasher.col2)] = "#FFFFFF",
                    },
                    new Comp<MeshShape>(),
                    new Comp<LightSource>(),
                    new Comp<SpriteShape>(),
                },
            },
            new Obj("Canvas")
            {
                Components = { new Comp<UiCanvas>() },
                Children =
                {
                    new Obj("Badge")
                    {
                        Components =
                        {
                            new Comp<UiImage>(),
                            new Comp<UiGroup>(),
                            new Comp<flasher>
                            {
                                [nameof(flasher.speed)] = 0.5f,
                                [nameof(flasher.col1)] = "#000000",
                                [nameof(flasher.col2)] = "#FFFFFF",
                            },
                        },
                    },
                },
            }));
        host.Step(10);
        var lamp = host.Find("Lamp");
        var badge = host.Find("Canvas/Badge");
        // Ten steps are 1 s, so the wave stands at 1 x 0.5 = 0.5.
        AssertColor(Color.Lerp(Color.Red, Yellow, 0.5f), lamp.Get<MeshShape>().Material.Color);
        AssertColor(Color.Lerp(Color.Red, Yellow, 0.5f), lamp.Get<LightSource>().Color);
        AssertColor(Color.Lerp(new Color(0.5f, 0.5f, 0.5f), Yellow, 0.5f), lamp.Get<SpriteShape>().Color);
        AssertColor(new Color(0.5f, 0.5f, 0.5f, 1f), badge.Get<UiImage>().Color);
        // Alpha is 0.4 + 0.6 x 0.5 = 0.7, so a group never fades below 0.4 on this wave.
        Assert.Equal(0.7f, badge.Get<UiGroup>().Alpha, 3);

        host.Step(10);
        // At 2 s the wave reaches its peak of 1, where colours equal their end value exactly and
        // alpha is full.
        AssertColor(Yellow, lamp.Get<MeshShape>().Material.Color);
        Assert.Equal(1f, badge.Get<UiGroup>().Alpha, 3);

        host.Step(15);
        // At 3.5 s, time x speed is 1.75, and the falling half gives 2 - 1.75 = 0.25. A wave that
        // jumped back to 0 at its peak would give 0.75 here instead.
        AssertColor(Color.Lerp(Color.Red, Yellow, 0.25f), lamp.Get<LightSource>().Color);
        Assert.Equal(0.4f + 0.6f * 0.25f, badge.Get<UiGroup>().Alpha, 3);
    }

    [Fact]
    public void PulsingOneMeshLeavesAnotherMeshOfTheSameLookAlone()
    {
        using var host = DeviceFixtures.Host(0.1f);
        host.Add(JsonOut.Scene(
            new Obj("Pulsing")
            {
                Components =
                {
                    new Comp<flasher> { [nameof(flasher.speed)] = 1 },
                    new Comp<MeshShape>
                    {
                        [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#336699" },
                    },
                },
            },
            new Obj("Still")
            {
                Components =
                {
                    new Comp<MeshShape>
                    {
                        // The material settings match those of the pulsing mesh, so a material
                        // shared between equal-looking meshes would be caught by the colour
                        // checks.
                        [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#336699" },
                    },
                },
            }));
        host.Step(5);
        Assert.NotEqual(host.Find("Still").Get<MeshShape>().Material.Color, host.Find("Pulsing").Get<MeshShape>().Material.Color);
        Assert.True(Color.TryParse("#336699", out var original));
        // Comparing with the parsed starting colour shows that the still mesh did not change at
        // all, not merely that the two differ.
        Assert.Equal(original, host.Find("Still").Get<MeshShape>().Material.Color);
    }

    [Fact]
    public void APulseOnAnObjectWithNothingToPulseDoesNothing()
    {
        using var host = DeviceFixtures.Host();
        host.Add(JsonOut.Scene(
            new Obj("Bare") { Components = { new Comp<flasher> { [nameof(flasher.speed)] = 3 } } }));
        // Thirty frames with no mesh, light, sprite or UI part must pass without a fault.
        host.Step(30);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }

    private static void AssertColor(Color expected, Color actual)
    {
        // Channels are compared one by one, alpha included, because interpolation rarely lands on
        // exactly equal floats. The message prints both colours, which a bare True check would
        // not.
        Assert.True(MathF.Abs(expected.R - actual.R) < 1e-3f && MathF.Abs(expected.G - actual.G) < 1e-3f
            && MathF.Abs(expected.B - actual.B) < 1e-3f && MathF.Abs(expected.A - actual.A) < 1e-3f,
            $"expected {expected}, got {actual}");
    }
}
