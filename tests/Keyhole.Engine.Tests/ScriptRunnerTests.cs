/*
 * Plays short text scripts against a small in-memory scene and checks what they do to the running
 * game. Host builds the scene and runs one frame; Play, or a test's own loop, then alternates the
 * runner's BeforeFrame with the host's Step until the runner reports it is finished. The
 * behaviours in the scene leave the evidence the tests read afterwards: a saved click count, the
 * hero's position and a count of ray hits. The last theory needs no host, because unreadable
 * scripts are refused while they are parsed.
 */
using System.Numerics;
using Keyhole.Content;

namespace Keyhole.Engine.Tests;

public sealed class ScriptRunnerTests
{
    /// <summary>
    /// Add runs only through the Clicked binding on the Play button, so the saved "clicks" value
    /// shows that a press went all the way through the canvas.
    /// </summary>
    public sealed class Tally : Behaviour
    {
        /// <summary>
        /// A key not yet saved reads as 0, so the first press stores 1 and the second 2. With no
        /// press the key is absent, which the failure tests check with Has.
        /// </summary>
        public void Add() => Runtime.Store.WriteInt("clicks", Runtime.Store.ReadInt("clicks") + 1);
    }

    /// <summary>Walks with the movement axes, three units a second, camera-relative like the game's player.</summary>
    public sealed class Walker : Behaviour
    {
        protected internal override void OnFrame()
        {
            var cam = CameraView.Main(Runtime.World)!;
            // The camera is pitched 25 degrees, so its forward is flattened before it is
            // normalised; otherwise the hero would sink as it walks and cover less ground.
            var forward = Vector3.Normalize(cam.Node.Forward with { Y = 0 });
            // A quarter turn about the Y axis: a forward of (0, 0, 1) gives a right of (1, 0, 0).
            var right = new Vector3(forward.Z, 0, -forward.X);
            var move = right * Runtime.Input.Axis("Horizontal") + forward * Runtime.Input.Axis("Vertical");
            // One axis held fully moves the hero 3 units a second, which is 0.05 units in a frame
            // of 1/60 s.
            Node.Position += move * 3f * Clock.FrameDuration;
        }
    }

    /// <summary>Counts presses whose camera ray hits this object, as a world button in the game would.</summary>
    public sealed class RayProbe : Behaviour
    {
        public int Hits;
        protected internal override void OnFrame()
        {
            var input = Runtime.Input;
            // PointerPressed marks the frame in which the press begins, so a press held through a
            // long drag still counts once.
            if (!input.PointerPressed) return;
            var cam = CameraView.Main(Runtime.World)!;
            // Hitting something is not enough: the collider must belong to this object, so a press
            // that lands on another object leaves Hits alone.
            if (Runtime.Physics.RaycastFromCamera(cam, input.PointerPosition, 100f, out var hit) && hit.Collider.Object == Object) Hits++;
        }
    }

    // The canvas lies over the walk like a mission's head-up display: the keyboard's focus leaves it alone, so
    // the sticks and arrows walk the hero (a focused menu would take them).
    private static readonly string Fixture = JsonOut.Scene(
        new Obj("Logic") { Components = { new Comp<ScriptRunnerTests.Tally>() } },
        new Obj("Camera")
        {
            Position = new Vector3(0, 6, -10),
            Rotation = new Vector3(25, 20, 0),
            Components = { new Comp<CameraView> { [nameof(CameraView.IsMain)] = true } },
        },
        new Obj("Hero")
        {
            Tag = "Player",
            Position = new Vector3(0, 1, 0),
            Components = { new Comp<ScriptRunnerTests.Walker>() },
        },
        new Obj("Goal") { Position = new Vector3(3, 0, 4) },
        new Obj("Crate")
        {
            Position = new Vector3(1, 0.5f, 2),
            Components =
            {
                new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = new Vector3(1, 1, 1) },
                new Comp<ScriptRunnerTests.RayProbe>(),
            },
        },
        new Obj("Canvas")
        {
            Components = { new Comp<UiCanvas> { [nameof(UiCanvas.Navigable)] = false } },
            Children =
            {
                new Obj("Title")
                {
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            // The offsets of 200 and -200 keep Title and Secret clear of Play,
                            // which has no offset, so a click on Play meets no other control.
                            [nameof(UiRect.Offset)] = new Vector2(0, 200),
                            [nameof(UiRect.Size)] = new Vector2(400, 60),
                        },
                        new Comp<UiText> { [nameof(UiText.Text)] = "Hello there" },
                    },
                },
                new Obj("Play")
                {
                    Components =
                    {
                        new Comp<UiRect> { [nameof(UiRect.Size)] = new Vector2(200, 80) },
                        new Comp<UiImage>(),
                        new Comp<UiButton>
                        {
                            [nameof(UiButton.Clicked)] = new object?[] { new Bind(Ref.At("/Logic"), typeof(ScriptRunnerTests.Tally), "Add") },
                        },
                    },
                    Children =
                    {
                        new Obj("Label") { Components = { new Comp<UiText> { [nameof(UiText.Text)] = "Accept" } } },
                    },
                },
                new Obj("Secret")
                {
                    Shown = false,
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            // Secret has the size, image and button of Play, so the cases that
                            // expect "hidden" rest on Shown = false and not on a missing part.
                            [nameof(UiRect.Offset)] = new Vector2(0, -200),
                            [nameof(UiRect.Size)] = new Vector2(200, 80),
                        },
                        new Comp<UiImage>(),
                        new Comp<UiButton>(),
                    },
                },
            },
        });

    /// <summary>
    /// Registers the behaviours the scene refers to, loads the scene and runs one frame, so a
    /// script starts on a scene that has already lived through a frame. The caller owns the host
    /// and must dispose it.
    /// </summary>
    private static HeadlessHost Host()
    {
        var registry = new ComponentRegistry();
        registry.Add(typeof(Tally));
        registry.Add(typeof(Walker));
        registry.Add(typeof(RayProbe));
        var host = new HeadlessHost(new RuntimeOptions { Registry = registry, Scenes = new MemorySceneSource().AddScene("Fixture", Fixture) });
        host.Load("Fixture");
        host.Step();
        return host;
    }

    /// <summary>
    /// Drives the script to its end and returns the runner for inspection. The limit of 2000
    /// frames, about 33 seconds of game time at 1/60 s a frame, turns a script that hangs into a
    /// failed test instead of an endless loop.
    /// </summary>
    private static ScriptRunner Play(HeadlessHost host, string script, int maxFrames = 2000)
    {
        var runner = new ScriptRunner(host.Runtime, host.Input, Script.Parse(script));
        for (int i = 0; i < maxFrames && !runner.Finished; i++)
        {
            // BeforeFrame comes first, so the input it feeds in is there for the frame that Step
            // runs.
            runner.BeforeFrame(host.FrameDuration);
            host.Step();
        }
        // A script that failed also counts as finished, so callers look at Failure themselves.
        Assert.True(runner.Finished, "the script did not finish");
        return runner;
    }

    /// <summary>
    /// The two clicks reach the same button by different ways: by path, and by a label text matched
    /// without regard to case, where the press on the child Label lands on its parent Play. Text to
    /// expect may be bare up to the end of the line or in quotes. The hidden check passes both for
    /// an object that is not shown and for a path that names nothing.
    /// </summary>
    [Fact]
    public void ClicksByPathAndByLabelPressTheButtonAndExpectationsPass()
    {
        using var host = Host();
        var runner = Play(host, """
            # two clicks on the same button
            click Canvas/Play
            click "text:accept"
            expect-pref clicks 2
            expect-text Canvas/Title Hello there
            expect-text Canvas/Play/Label "Accept"
            expect-shown Canvas/Play
            expect-hidden Canvas/Secret
            expect-hidden Canvas/Nowhere
            expect-scene Fixture
            quit
            """);
        Assert.Null(runner.Failure);
        Assert.True(runner.QuitRequested);
        Assert.Equal(2, host.Runtime.Store.ReadInt("clicks"));
    }

    /// <summary>
    /// Each case is put on the second line of a script, between a wait and a click that must not
    /// happen. The walk fails on time: Goal is 5 units away over the ground, and half a second
    /// covers about 2.1 units even with both axes full. The saved value is missing altogether
    /// because no click came before the check.
    /// </summary>
    [Theory]
    [InlineData("click Canvas/Secret", 2, "hidden")]
    [InlineData("click Canvas/Missing", 2, "no object")]
    [InlineData("click \"text:Decline\"", 2, "Decline")]
    [InlineData("expect-text Canvas/Title Goodbye", 2, "Hello there")]
    [InlineData("expect-pref clicks 5", 2, "nothing is saved")]
    [InlineData("expect-scene Menu", 2, "Fixture")]
    [InlineData("expect-shown Canvas/Secret", 2, "hidden")]
    [InlineData("walk-to Goal 0.5", 2, "did not reach")]
    [InlineData("drag Crate Nowhere", 2, "no object")]
    public void AFailedStepStopsTheScriptAndNamesItsLine(string step, int line, string reason)
    {
        using var host = Host();
        var runner = Play(host, $"wait 0.1\n{step}\nclick Canvas/Play\n");
        Assert.NotNull(runner.Failure);
        // The message must open with the line number and the step as it was written, so the author
        // of a script can find it.
        Assert.StartsWith($"line {line} `{step}`", runner.Failure);
        Assert.Contains(reason, runner.Failure);
        // The third line would have saved "clicks", so an absent key shows that it never ran.
        Assert.False(host.Runtime.Store.Has("clicks"), "the script went on after the failure");
    }

    [Fact]
    public void CloseAdvertSkipsTheRewardedVideoWithoutItsRewardAndFailsWhenNoneIsShown()
    {
        using var host = Host();
        int rewards = 0;
        host.Runtime.Adverts.ShowRewardedVideo(() => rewards++);
        // Four seconds outlast the video, so a reward that was merely delayed by the closing would
        // still show up here.
        var runner = Play(host, "close-advert\nwait 4");
        Assert.Null(runner.Failure);
        Assert.Equal(0, rewards);
        Assert.False(host.Runtime.Adverts.RewardedVideoShown);

        // A second runner plays on the same host, where the advert is already closed, so this time
        // close-advert has nothing to close and the click after it is not reached.
        runner = Play(host, "wait 0.1\nclose-advert\nclick Canvas/Play");
        Assert.StartsWith("line 2 `close-advert`", runner.Failure);
        Assert.Contains("no advert", runner.Failure);
        Assert.False(host.Runtime.Store.Has("clicks"));
    }

    [Fact]
    public void WalkToSteersThePlayerRelativeToTheCameraUntilItArrives()
    {
        using var host = Host();
        // The hero has 5 units to go, a little under two seconds at 3 units a second, so the limit
        // of 5 seconds leaves room. The camera is turned 20 degrees, so the runner has to convert
        // the direction to the goal into camera-relative axes.
        var runner = Play(host, "walk-to Goal 5\nwait 0.5");
        Assert.Null(runner.Failure);
        var hero = host.Find("Hero").Node.Position;
        // Only X and Z count, since the hero stands at height 1 and the goal lies at 0. The extra
        // 0.06 is a little more than one frame's walk along a single axis.
        Assert.True(new Vector2(hero.X - 3f, hero.Z - 4f).Length() <= ScriptRunner.ArriveDistance + 0.06f, $"the player stopped at {hero}");
        // An axis left pushed after the arrival would keep the hero walking through the wait.
        Assert.Equal(0f, host.Runtime.Input.Axis("Horizontal"));
    }

    [Fact]
    public void DragPressesOnTheFirstObjectAndLetsGoOverTheSecond()
    {
        using var host = Host();
        var runner = Play(host, "drag Crate Goal 0.2\nwait 0.1");
        Assert.Null(runner.Failure);
        // The pointer is down for 0.2 s, yet the crate counts one hit, for the frame of the press.
        Assert.Equal(1, host.Find("Crate").Get<RayProbe>().Hits);
        // Goal has no collider or rectangle, so the place to let go is its position projected
        // through the main camera. The comparison is exact, which holds because the camera stands
        // still.
        var goal = CameraView.Main(host.Runtime.World)!.WorldToScreen(host.Find("Goal").Node.Position);
        Assert.Equal(new Vector2(goal.X, goal.Y), host.Runtime.Input.PointerPosition);
        Assert.False(host.Runtime.Input.PointerHeld);
    }

    [Fact]
    public void ClickingAWorldObjectPressesOnItThroughTheSceneCamera()
    {
        using var host = Host();
        // Crate is no canvas element, so the click has to be aimed through the camera. The wait
        // leaves frames for the press to be seen and would expose a second one.
        var runner = Play(host, "click Crate\nwait 0.1");
        Assert.Null(runner.Failure);
        Assert.Equal(1, host.Find("Crate").Get<RayProbe>().Hits);
    }

    /// <summary>Plays the script to its end; returns the frames in which D was held.</summary>
    private static int FramesHoldingD(HeadlessHost host, string script)
    {
        var runner = new ScriptRunner(host.Runtime, host.Input, Script.Parse(script));
        var held = 0;
        while (!runner.Finished)
        {
            runner.BeforeFrame(host.FrameDuration);
            host.Step();
            // Read after Step, so a frame counts only if the game itself saw the key down in it.
            if (host.Runtime.Input.KeyHeld(Key.D)) held++;
        }
        return held;
    }

    [Fact]
    public void HeldKeysAndWaitsTakeTheirTimeInFrames()
    {
        using var host = Host();
        long start = host.Runtime.Clock.FrameCount;
        Assert.Equal(30, FramesHoldingD(host, "hold D 0.5\nwait 0.25"));
        // The hold takes 30 frames and the wait 15, so 45 in all; up to two more are allowed for
        // passing from one command to the next. The start is taken after the frame that Host runs.
        Assert.InRange(host.Runtime.Clock.FrameCount - start, 45, 47);
    }

    [Fact]
    public void AFrameTheMachineStalledOnCountsOnlyAsLongAsTheGameLetsIt()
    {
        // Frames of 0.4 s: the game lives 0.1 s of each, so a half-second hold must span five of them.
        using var host = Host();
        host.FrameDuration = 0.4f;
        // Counting the full 0.4 s of each frame would let go of the key after only two.
        Assert.Equal(5, FramesHoldingD(host, "hold D 0.5"));
    }

    [Fact]
    public void AScreenshotShowsTheFrameBeforeTheNextCommand()
    {
        using var host = Host();
        // The two pointer positions differ, so the position recorded tells which frame the picture
        // shows.
        var runner = new ScriptRunner(host.Runtime, host.Input, Script.Parse("pointer 100 100\nwait 0.05\nscreenshot shot.png\npointer 900 600\nwait 0.05"));
        bool pending = false;
        var seen = new List<System.Numerics.Vector2>();
        // The callback only raises a flag; the position is read once the frame is over. Had the
        // runner gone on to the next command in the same frame, (900, 600) would be recorded.
        runner.Screenshot = _ => pending = true;
        while (!runner.Finished)
        {
            runner.BeforeFrame(host.FrameDuration);
            host.Step();
            // The desktop draws here, at the end of the frame: what it captures is this frame.
            if (pending) { seen.Add(host.Runtime.Input.PointerPosition); pending = false; }
        }
        // Comparing the whole list also shows that the screenshot was asked for exactly once.
        Assert.Equal(new[] { new System.Numerics.Vector2(100, 100) }, seen);
    }

    [Theory]
    [InlineData("jump 3", 1, "unknown command 'jump'")]
    [InlineData("# fine\n\nwait soon", 3, "not a number")]
    [InlineData("key Hyper", 1, "unknown key")]
    [InlineData("hold W", 1, "takes 2")]
    [InlineData("pointer 10", 1, "takes 2")]
    [InlineData("expect-pref level two", 1, "whole number")]
    [InlineData("click \"text:Play", 1, "not closed")]
    public void AScriptThatCannotBeReadNamesTheLine(string text, int line, string message)
    {
        var e = Assert.Throws<ScriptException>(() => Script.Parse(text));
        Assert.Equal(line, e.Line);
        Assert.Contains(message, e.Message);
    }
}
