/*
 * Checks two ready-made components, the on-screen joystick and the loading screen, by stepping
 * frames in a HeadlessHost. The joystick tests get their scene from the Joystick helper and drive
 * it with pointer or keys, reading its two axes after each frame. The loader tests share one scene
 * text and use a fixed frame length, so that a number of steps stands for a known stretch of time.
 */
using System.Numerics;
using Keyhole.Content;

namespace Keyhole.Engine.Tests;

public sealed class UiStandInTests
{
    /// <summary>
    /// Builds a 200x200 stick centred on (200, 200), so it reaches 100 pixels each way. The caller
    /// owns the returned host and must dispose it, since the stick lives in its world.
    /// </summary>
    private static (HeadlessHost Host, ScreenJoystick Stick) Joystick()
    {
        var host = new HeadlessHost(new RuntimeOptions { Scenes = new MemorySceneSource() });
        host.Add(JsonOut.Scene(
            new Obj("Canvas")
            {
                Components = { new Comp<UiCanvas>() },
                Children =
                {
                    new Obj("Stick")
                    {
                        Components =
                        {
                            new Comp<UiRect>
                            {
                                [nameof(UiRect.AnchorLow)] = new Vector2(0, 0),
                                [nameof(UiRect.AnchorHigh)] = new Vector2(0, 0),
                                [nameof(UiRect.Offset)] = new Vector2(200, 200),
                                [nameof(UiRect.Size)] = new Vector2(200, 200),
                            },
                            new Comp<UiImage>(),
                            new Comp<ScreenJoystick> { [nameof(ScreenJoystick.Handle)] = Ref.At("./Knob") },
                        },
                        Children =
                        {
                            new Obj("Knob")
                            {
                                Components =
                                {
                                    new Comp<UiRect> { [nameof(UiRect.Size)] = new Vector2(60, 60) },
                                    new Comp<UiImage>(),
                                },
                            },
                        },
                    },
                },
            }));
        host.Step();
        return (host, host.Find("Canvas/Stick").Get<ScreenJoystick>());
    }

    /// <summary>
    /// Tilt is the pointer's distance from the stick's centre divided by its radius of 100, with
    /// the length held to 1. For (400, 400) that is (2, 2), which is shortened to (0.7071, 0.7071)
    /// and so keeps its direction.
    /// </summary>
    [Theory]
    [InlineData(250f, 200f, 0.5f, 0f)]
    [InlineData(200f, 100f, 0f, -1f)]
    [InlineData(500f, 200f, 1f, 0f)]      // beyond the rim: full tilt
    [InlineData(400f, 400f, 0.7071f, 0.7071f)]
    public void DraggingTiltsTheStickAndLettingGoCentresIt(float x, float y, float h, float v)
    {
        var (host, stick) = Joystick();
        using var _ = host;
        // Pressed a little off the centre on purpose: x 250 still gives 0.5 and not 0.4, so tilt
        // is measured from the centre and not from where the press began.
        host.Input.MovePointer(new Vector2(210, 190));
        host.Input.PressPointer();
        host.Step();
        Assert.True(stick.IsDragged);
        host.Input.MovePointer(new Vector2(x, y));
        host.Step();
        Assert.Equal(h, stick.Horizontal, 3);
        Assert.Equal(v, stick.Vertical, 3);
        var knob = host.Find("Canvas/Stick/Knob").Get<UiRect>().Offset;
        // The handle moves with the tilt, by up to the radius of 100 pixels, and so stays within
        // the rim even when the pointer goes beyond it.
        Assert.Equal(h * 100f, knob.X, 1);
        Assert.Equal(v * 100f, knob.Y, 1);
        host.Input.ReleasePointer();
        host.Step();
        Assert.Equal((0f, 0f), (stick.Horizontal, stick.Vertical));
    }

    /// <summary>
    /// Keys drive each axis by itself, so two of them together give (1, 1). That is longer than the
    /// 1 a drag is held to.
    /// </summary>
    [Fact]
    public void KeysTiltTheStickWhenItIsNotDragged()
    {
        var (host, stick) = Joystick();
        using var _ = host;
        host.Input.HoldKey(Key.L, true);
        host.Input.HoldKey(Key.I, true);
        host.Step();
        Assert.Equal((1f, 1f), (stick.Horizontal, stick.Vertical));
        host.Input.HoldKey(Key.I, false);
        host.Input.HoldKey(Key.Down, true);
        host.Step();
        Assert.Equal((1f, -1f), (stick.Horizontal, stick.Vertical));
        host.Input.HoldKey(Key.L, false);
        host.Input.HoldKey(Key.Down, false);
        host.Step();
        Assert.Equal((0f, 0f), (stick.Horizontal, stick.Vertical));
    }

    private static readonly string LoaderScene = JsonOut.Scene(
        new Obj("Loader")
        {
            Components =
            {
                new Comp<SceneLoaderScreen>
                {
                    // The panel is left shown in the scene; the tests rely on the loader to hide
                    // it once it runs. Its order of 100 puts it above canvases with a lower order.
                    [nameof(SceneLoaderScreen.LoadingPanel)] = Ref.At("./Panel"),
                    [nameof(SceneLoaderScreen.ProgressBar)] = Ref.At("./Panel/Bar", typeof(UiImage)),
                    [nameof(SceneLoaderScreen.Duration)] = 0.3f,
                },
            },
            Children =
            {
                new Obj("Panel")
                {
                    Components = { new Comp<UiCanvas> { [nameof(UiCanvas.Order)] = 100 } },
                    Children =
                    {
                        new Obj("Bar")
                        {
                            Components = { new Comp<UiImage> { [nameof(UiImage.FillMode)] = UiFillMode.Horizontal } },
                        },
                    },
                },
            },
        });

    [Fact]
    public void TheLoadingScreenShowsProgressInRealTimeThenTheSceneReplacesTheCurrentOne()
    {
        var source = new MemorySceneSource()
            .AddScene("MainMenu", LoaderScene)
            .AddScene("GamePlay",
                new Obj("Mission"));
        // At 0.05 seconds a frame, the loader's duration of 0.3 takes 6 frames.
        using var host = new HeadlessHost(new RuntimeOptions { Scenes = source }, frameDuration: 0.05f);
        host.Load("MainMenu");
        host.Step();
        var loader = host.Find("Loader").Get<SceneLoaderScreen>();
        Assert.False(host.Find("Loader/Panel").ShownSelf);

        host.Runtime.Clock.Scale = 0f; // a frozen game still loads
        loader.LoadScene("GamePlay");
        // The panel appears as soon as the load is asked for, before another frame is stepped.
        Assert.True(host.Find("Loader/Panel").Shown);
        host.Step(3);
        // Three frames are 0.15 of 0.3 seconds. Progress reaches one half although the clock's
        // scale is 0, so it counts real time.
        Assert.Equal(0.5f, loader.Progress, 3);
        Assert.Equal(0.5f, host.Find("Loader/Panel/Bar").Get<UiImage>().FillAmount, 3);
        Assert.Equal("MainMenu", host.Runtime.Scenes.ActiveName);
        host.Step(3);
        Assert.Equal("GamePlay", host.Runtime.Scenes.ActiveName);
        Assert.NotNull(host.World.FindPath("Mission"));
        // The loader goes away with its own scene, so nothing may be read from it after the
        // switch.
        Assert.Null(host.World.FindPath("Loader"));
    }

    /// <summary>
    /// No scene called Nowhere is in the source. The loader must then give up cleanly: hide its
    /// panel, clear Loading, log the reason and leave the current scene running.
    /// </summary>
    [Fact]
    public void AFailedLoadHidesTheLoadingScreenAndKeepsTheScene()
    {
        var source = new MemorySceneSource().AddScene("MainMenu", LoaderScene);
        using var host = new HeadlessHost(new RuntimeOptions { Scenes = source }, frameDuration: 0.05f);
        host.Load("MainMenu");
        host.Step();
        var loader = host.Find("Loader").Get<SceneLoaderScreen>();
        loader.LoadScene("Nowhere");
        // Ten frames are 0.5 seconds, longer than the 0.3 the loading screen lasts, so the failure
        // has come out by the time of the checks.
        host.Step(10);
        Assert.Equal("MainMenu", host.Runtime.Scenes.ActiveName);
        Assert.False(host.Find("Loader/Panel").ShownSelf);
        Assert.Null(loader.Loading);
        Assert.Contains("the loading screen could not load scene 'Nowhere'", host.Log.Lines);
    }
}
