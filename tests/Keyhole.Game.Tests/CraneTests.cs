/*
 * Checks how the ceiling crane turns stick input into movement: the horizontal axis slides the
 * rail, the vertical axis runs the magnet, and both are kept within limits along their local X.
 * Most tests build a small crane in code, set an axis or press keys, step the host a known number
 * of frames and compare local positions with arithmetic done by hand. Others feed the crane
 * through an on-screen stick or put a card in front of it, to show which of them receives the
 * input. The last class repeats the movement on the shipped crane, where world positions are
 * compared instead.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class CraneTests
{
    /// <summary>A crane with its rail at <paramref name="rail"/> and its magnet at <paramref name="magnet"/>, and a stick.</summary>
    private static (HeadlessHost host, CeilingCraneController crane, SceneObject rail, SceneObject magnet, ScriptedInput input)
        Crane(Vector3? rail = null, Vector3? magnet = null, params (string Field, object Value)[] extra)
    {
        var host = DeviceFixtures.Host();
        // The controller finds its parts through these scene paths, so they must match the object
        // names built below.
        var controller = new Comp<CeilingCraneController>
        {
            [nameof(CeilingCraneController.SlidingRail)] = Ref.At("/Crane/Rail"),
            [nameof(CeilingCraneController.Magent)] = Ref.At("/Crane/Rail/Magnet"),
        };
        // Extra fields are set before the scene is built, so the controller has them from its
        // first frame.
        foreach (var (field, value) in extra) controller[field] = value;
        host.Add(JsonOut.Scene(new Obj("Crane")
        {
            Components = { controller },
            Children =
            {
                new Obj("Rail")
                {
                    // The magnet is a child of the rail and its position is relative to it. That
                    // is why sliding the rail leaves the magnet's local position unchanged in the
                    // tests.
                    Position = rail ?? new Vector3(0, 5, 1),
                    Children = { new Obj("Magnet") { Position = magnet ?? new Vector3(0, -1, 0.5f) } },
                },
            },
        }));
        var crane = host.Find("Crane").Get<CeilingCraneController>();
        // The host is handed over with the parts, and the caller has to dispose it.
        return (host, crane, host.Find("Crane/Rail"), host.Find("Crane/Rail/Magnet"), host.Input);
    }

    [Fact]
    public void AReleasedStickLeavesBothPartsWhereTheScenePutThem()
    {
        var (host, crane, rail, magnet, _) = Crane();
        using (host)
        {
            host.Step(30);
            Assert.Equal(new Vector3(0, 5, 1), rail.Node.LocalPosition);
            Assert.Equal(new Vector3(0, -1, 0.5f), magnet.Node.LocalPosition);
            // XMotion follows the rail and YMotion the magnet. Both hold the whole local position,
            // not just the axis that moves.
            Assert.Equal(rail.Node.LocalPosition, crane.XMotion);
            Assert.Equal(magnet.Node.LocalPosition, crane.YMotion);
            Assert.Same(crane, CeilingCraneController.instance);
        }
    }

    [Fact]
    public void FullVerticalDeflectionRunsTheMagnetAcrossItsRangeInAbout42FramesAndHoldsItAtTheLimit()
    {
        // The magnet starts at its lower limit of -20 so that it crosses the full 100 units. After
        // 41 frames it has reached -20 + 41 * 2.4 = 78.4; the 42nd would give 80.8 and is cut to
        // 80.
        var (host, _, rail, magnet, input) = Crane(magnet: new Vector3(-20, -1, 0.5f));
        using (host)
        {
            input.SetAxis("Vertical", 1f);
            host.Step(41);
            Assert.True(magnet.Node.LocalPosition.X < 80f, "41 frames of 2.4 units do not yet cover 100");
            host.Step(1);
            Assert.Equal(80f, magnet.Node.LocalPosition.X);
            host.Step(20);
            Assert.Equal(new Vector3(80, -1, 0.5f), magnet.Node.LocalPosition);
            Assert.Equal(new Vector3(0, 5, 1), rail.Node.LocalPosition);
        }
    }

    [Fact]
    public void TheHorizontalAxisSlidesOnlyTheRailByAFixedStepAFrameWhateverTheFrameTime()
    {
        var (host, _, rail, magnet, input) = Crane();
        using (host)
        {
            input.SetAxis("Horizontal", -0.5f);
            host.Step(1);
            // Half deflection gives half of the 2.4 step, and a negative axis moves the rail
            // towards negative X.
            Assert.Equal(-1.2f, rail.Node.LocalPosition.X, 4);
            host.FrameDuration = 0.1f;
            host.Step(1);
            // A further half step of 1.2 would already pass -2, so this longer frame ends on the
            // rail's limit. The value shows the limit holding, not the length of the step.
            Assert.Equal(-2f, rail.Node.LocalPosition.X, 4);
            Assert.Equal(new Vector3(0, -1, 0.5f), magnet.Node.LocalPosition);
            Assert.Equal(new Vector2(5, 1), new Vector2(rail.Node.LocalPosition.Y, rail.Node.LocalPosition.Z));
        }
    }

    [Fact]
    public void PartsPlacedOutsideTheirLimitsAreBroughtInsideOnTheFirstFrame()
    {
        // Both parts start beyond a limit, the rail above its 2 and the magnet below its -20. The
        // stick is at rest, so the limits must apply without any input.
        var (host, _, rail, magnet, _) = Crane(rail: new Vector3(7, 5, 1), magnet: new Vector3(-90, -1, 0.5f));
        using (host)
        {
            host.Step(1);
            Assert.Equal(2f, rail.Node.LocalPosition.X);
            Assert.Equal(-20f, magnet.Node.LocalPosition.X);
        }
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    [InlineData(240f)]
    public void TheRailTravelsAsFarInASecondAtAnyFrameRateAndNotAtAllWhileTheGameIsFrozen(float framesPerSecond)
    {
        // The rail's limits are widened to 4.2 because the usual 2 would stop it before the 3.6
        // units it should cover in the second.
        var (host, _, rail, _, input) = Crane(extra: [(nameof(CeilingCraneController.ySpeed), 3), (nameof(CeilingCraneController.xMinLimit_SlidingRail), -4.2f), (nameof(CeilingCraneController.xMaxLimit_SlidingRail), 4.2f)]);
        using (host)
        {
            host.FrameDuration = 1f / framesPerSecond;
            input.SetAxis("Horizontal", 1f);
            host.RunSeconds(1f);
            // Three units of speed, a fiftieth of them each sixtieth of a second: 3.6 a second.
            Assert.Equal(3.6f, rail.Node.LocalPosition.X, 0.05f);

            // The stick is still fully over while the clock stands still. Half a second of play
            // would add 1.8 units, far more than the tolerance allows.
            host.Runtime.Clock.Scale = 0f;
            host.RunSeconds(0.5f);
            Assert.Equal(3.6f, rail.Node.LocalPosition.X, 0.05f);
        }
    }

    [Fact]
    public void AnOnScreenStickInTheSceneSteersTheCrane()
    {
        var (host, _, _, magnet, input) = Crane();
        using (host)
        {
            host.Add(JsonOut.Scene(
                new Obj("Canvas")
                {
                    Components = { new Comp<UiCanvas>() },
                    Children =
                    {
                        new Obj("Stick")
                        {
                            // With the keyboard turned off for this stick, only the pointer can
                            // deflect it, so any movement of the crane comes from the drag.
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.Offset)] = new Vector2(-440, -160),
                                    [nameof(UiRect.Size)] = new Vector2(200, 200),
                                },
                                new Comp<UiImage>(),
                                new Comp<ScreenJoystick> { [nameof(ScreenJoystick.UseKeyboard)] = false },
                            },
                        },
                    },
                }));
            host.Step(1);
            var stick = host.Find("Canvas/Stick").Get<ScreenJoystick>();
            var centre = host.Find("Canvas/Stick").Get<UiRect>().ScreenRect.Center;
            input.MovePointer(centre);
            input.PressPointer();
            host.Step(1);
            // The stick is 200 units high, so 100 above its centre is its upper edge, which reads
            // as nearly full deflection.
            input.MovePointer(centre + new Vector2(0, 100));
            host.Step(1);
            Assert.True(stick.Vertical > 0.9f, $"stick reads {stick.Vertical}");
            // Taken once the stick is already deflected and held still, so that exactly one frame
            // of movement, the stick's reading times 2.4, lies between the two positions.
            float before = magnet.Node.LocalPosition.X;
            host.Step(1);
            Assert.Equal(before + stick.Vertical * 2.4f, magnet.Node.LocalPosition.X, 3);
        }
    }

    [Fact]
    public void BehindACardTheArrowsMoveItsFocusAndNotTheCrane()
    {
        var (host, _, rail, magnet, input) = Crane();
        using (host)
        {
            // Places a button on the vertical centre line. Resume at 60 and Menu at -60 therefore
            // lie one above the other, and up and down move between them.
            static Obj Button(string name, int y) => new(name)
            {
                Components =
                {
                    new Comp<UiRect> { [nameof(UiRect.Offset)] = new Vector2(0, y), [nameof(UiRect.Size)] = new Vector2(300, 60) },
                    new Comp<UiImage>(),
                    new Comp<UiButton>(),
                },
            };
            host.Add(JsonOut.Scene(
                new Obj("Hud")
                {
                    Components = { new Comp<UiCanvas> { [nameof(UiCanvas.Navigable)] = false } },
                    Children =
                    {
                        new Obj("Stick")
                        {
                            // This stick keeps its keyboard input, unlike the one in the pointer
                            // test, so arrow keys would reach the crane if the card did not take
                            // them.
                            Components =
                            {
                                new Comp<UiRect> { [nameof(UiRect.Offset)] = new Vector2(-440, -160), [nameof(UiRect.Size)] = new Vector2(200, 200) },
                                new Comp<UiImage>(),
                                new Comp<ScreenJoystick>(),
                            },
                        },
                    },
                },
                new Obj("Pause")
                {
                    Components = { new Comp<UiCanvas> { [nameof(UiCanvas.Order)] = 5 } },
                    Children =
                    {
                        new Obj("Backdrop")
                        {
                            // Anchored from corner to corner with no size of its own, the backdrop
                            // covers the whole canvas in front of the stick.
                            Components =
                            {
                                new Comp<UiRect> { [nameof(UiRect.AnchorLow)] = Vector2.Zero, [nameof(UiRect.AnchorHigh)] = Vector2.One, [nameof(UiRect.Size)] = Vector2.Zero },
                                new Comp<UiImage>(),
                            },
                        },
                        Button("Resume", 60),
                        Button("Menu", -60),
                    },
                }));
            host.Step(2);
            Assert.Equal("Resume", host.Runtime.Ui.Focused?.Name);
            // Each arrow is held for several frames, long enough to move the crane visibly if it
            // were read there. The frame after the release keeps the presses apart.
            foreach (var key in new[] { Key.Down, Key.Up, Key.Left, Key.Right })
            {
                input.HoldKey(key, true);
                host.Step(10);
                input.HoldKey(key, false);
                host.Step(1);
            }
            input.SetAxis("Vertical", -1f);   // a gamepad's stick moves the focus too
            host.Step(5);
            input.SetAxis("Vertical", 0f);
            host.Step(1);
            Assert.Equal("Menu", host.Runtime.Ui.Focused?.Name);
            Assert.Equal(new Vector3(0, 5, 1), rail.Node.LocalPosition);
            Assert.Equal(new Vector3(0, -1, 0.5f), magnet.Node.LocalPosition);

            host.Find("Pause").Show(false);   // the card closes: the arrows steer the crane again
            host.Step(1);
            input.HoldKey(Key.Right, true);
            host.Step(3);
            input.HoldKey(Key.Right, false);
            // Only the direction is checked; how far three frames of a held key carry the rail
            // does not matter here.
            Assert.True(rail.Node.LocalPosition.X > 0f, $"the rail stayed at {rail.Node.LocalPosition.X}");
        }
    }

    /// <summary>
    /// In turn: -370 + 360 = -10 and 400 - 360 = 40 are wrapped into range, 50 needs no wrap and is
    /// cut to 30, and with the limits the wrong way round the lower one wins, so 5 becomes 10.
    /// </summary>
    [Theory]
    [InlineData(-370f, -100f, 100f, -10f)]
    [InlineData(400f, -100f, 100f, 40f)]
    [InlineData(50f, -20f, 30f, 30f)]
    [InlineData(5f, 10f, -10f, 10f)]
    public void ClampAngleWrapsOnceThenLimits(float angle, float min, float max, float expected)
    {
        var (host, crane, _, _, _) = Crane();
        using (host) Assert.Equal(expected, crane.ClampAngle(angle, min, max), 4);
    }
}

/// <summary>
/// Runs the shipped crane with its own limits and hierarchy, which the crane built in code cannot
/// vouch for.
/// </summary>
public class CranePrefabTests
{
    [Fact]
    public void TheShippedCraneSlidesItsRailAcrossTheBayAndItsMagnetAlongTheRail()
    {
        using var host = DeviceFixtures.ContentHost();
        var crane = host.Runtime.Scenes.Place("devices/CeilingCrane");
        host.Step(1);
        var rail = crane.FindPath("Rail")!;
        // In the shipped crane the magnet hangs under a track, and its travel comes out along
        // world Z while the rail moves along world X. World positions are compared for that
        // reason.
        var magnet = crane.FindPath("Rail/Track/Magnet")!;
        var start = magnet.Node.Position;

        host.Input.HoldKey(Key.D, true);
        // The key is held for 200 frames so that the rail runs into its limit and the expected
        // value is the limit itself, independent of speed.
        host.Step(200);
        host.Input.HoldKey(Key.D, false);
        Assert.Equal(4.2f, rail.Node.Position.X, 3);
        Assert.Equal(start.Z, magnet.Node.Position.Z, 3);

        host.Input.HoldKey(Key.W, true);
        host.Step(200);
        host.Input.HoldKey(Key.W, false);
        Assert.Equal(3.4f, magnet.Node.Position.Z, 3);
        // The magnet has been carried along by the rail, so it shares the rail's 4.2 and has kept
        // its height.
        Assert.Equal(4.2f, magnet.Node.Position.X, 3);
        Assert.Equal(start.Y, magnet.Node.Position.Y, 3);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }
}
