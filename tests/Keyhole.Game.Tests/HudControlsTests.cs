/*
 * Plays missions through MissionPlay and reads the display back from the scene by object path.
 * Each test starts a mission by its number, confirms the objective, changes a binding, an input
 * device, a task or the window, and steps the host so that the display can follow. It then
 * compares text, visibility or screen rectangles, whose Y grows upwards from the bottom edge.
 */
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The mission's head-up display on a desktop: the crane's stick, the hint line, the window's shape.</summary>
public class HudControlsTests
{
    [Fact]
    public void TheStickShowsOnlyWhileTheCraneIsDriven()
    {
        using var play = MissionPlay.Start(9);
        play.ConfirmObjective();
        var stick = play.Host.Find("Canvas/Hud/Joystick");
        Assert.Equal("Crane", play.CurrentTask);
        play.Host.Step(2);
        Assert.True(stick.Shown);
        // Moves the mission on from the crane to the crates without driving anything, so the
        // stick's disappearance can be tied to the change of task.
        TaskController.instance!.TaskUpdate(1);
        play.Host.Step(2);
        Assert.Equal("Crates", play.CurrentTask);
        Assert.False(stick.Shown);
    }

    [Fact]
    public void TheHintLineNamesTheBoundKeysAndTheGamepadOnceOneIsUsed()
    {
        using var play = MissionPlay.Start(1);
        play.ConfirmObjective();
        var hint = play.Host.Find("Canvas/Hud/Keys").Get<UiText>();
        // The training has no view camera: no camera key.
        Assert.Equal("W A S D move   SHIFT run   F / click attack   mouse look   ESC pause   ALT pointer", hint.Text);

        // Both keys are changed while the line is on screen, so its text has to be rebuilt from
        // the current bindings. The mouse click stays named beside the new attack key.
        play.Runtime.Settings.Keys.Bind(GameAction.Attack, Key.G);
        play.Runtime.Settings.Keys.Bind(GameAction.MoveForward, Key.Z);
        play.Host.Step();
        Assert.Equal("Z A S D move   SHIFT run   G / click attack   mouse look   ESC pause   ALT pointer", hint.Text);

        play.Host.Input.UseGamepad();
        play.Host.Step(2);
        Assert.StartsWith("Left stick move", hint.Text);
        Assert.Equal("LB  WEAPON ON     RB  BOW OFF", play.Host.Find("Canvas/Hud/WeaponKeys").Get<UiText>().Text);
        // Back on the keyboard: the keys again.
        play.Host.Input.TapKey(Key.Z);
        play.Host.Step(2);
        Assert.StartsWith("Z A S D move", hint.Text);
    }

    [Theory]
    [InlineData(4, true)]    // the roof door's lock has its close view
    [InlineData(2, false)]
    [InlineData(10, false)]
    public void TheCameraKeyIsNamedOnlyWhereAViewCameraSwitches(int mission, bool named)
    {
        using var play = MissionPlay.Start(mission);
        play.ConfirmObjective();
        play.Host.Step(2);
        // The hint line and the tutorial card must agree, so the same expectation is applied to
        // both; the card's text is read without opening it.
        Assert.Equal(named, play.Host.Find("Canvas/Hud/Keys").Get<UiText>().Text.Contains("C camera", StringComparison.Ordinal));
        Assert.Equal(named, play.Host.Find("Canvas/Tutorial/Card/Face/Text").Get<UiText>().Text.Contains("C switches", StringComparison.Ordinal));
        if (!named) return;
        TaskController.instance!.TaskUpdate(1);   // past the lock: the key does nothing any more
        play.Host.Step(2);
        Assert.DoesNotContain("C camera", play.Host.Find("Canvas/Hud/Keys").Get<UiText>().Text, StringComparison.Ordinal);
    }

    [Fact]
    public void HoldingAltFreesThePointerToClickHelpAndPauseWhoseCardNamesTheKeysInForce()
    {
        using var play = MissionPlay.Start(1);
        play.ConfirmObjective();
        var input = play.Host.Input;
        // Bound before the help card is opened, so that the card's text can be seen to name G.
        play.Runtime.Settings.Keys.Bind(GameAction.Attack, Key.G);
        play.Host.Step(2);
        Assert.True(play.Runtime.Input.PointerCaptured);

        // Finds the object's centre at the time of the click and spreads press and release over
        // two frames, so that the interface sees the pointer go down and then come up.
        void ClickAt(string path)
        {
            input.MovePointer(UiLayout.ScreenRectOf(play.Host.Find(path)).Center);
            input.PressPointer();
            play.Host.Step();
            input.ReleasePointer();
            play.Host.Step();
        }

        // Alt stays held through all three clicks, since the pointer is captured again in normal
        // play and could not reach the buttons.
        input.HoldKey(Key.LeftAlt, true);
        play.Host.Step();
        Assert.False(play.Runtime.Input.PointerCaptured);
        ClickAt("Canvas/Hud/HelpButton");
        Assert.True(play.Shown("Canvas/Tutorial"));
        var text = play.Host.Find("Canvas/Tutorial/Card/Face/Text").Get<UiText>().Text;
        Assert.Contains("Attack with G", text, StringComparison.Ordinal);
        Assert.Contains("hold ALT to free the pointer", text, StringComparison.Ordinal);
        Assert.DoesNotContain("right mouse button", text, StringComparison.Ordinal);
        ClickAt("Canvas/Tutorial/Card/Face/Close");
        Assert.False(play.Shown("Canvas/Tutorial"));

        ClickAt("Canvas/Hud/PauseButton");
        Assert.True(play.Shown("Canvas/Dialogs/Pause"));
        input.HoldKey(Key.LeftAlt, false);

        input.UseGamepad();
        play.Host.Step(2);
        // The tutorial is closed and the pause card is up, yet its text must already have changed
        // to the gamepad's controls.
        Assert.Contains("right stick", play.Host.Find("Canvas/Tutorial/Card/Face/Text").Get<UiText>().Text, StringComparison.Ordinal);
    }

    [Fact]
    public void ThePauseCardLeavesRoomBetweenItsTitleAndResume()
    {
        using var play = MissionPlay.Start(1);
        play.ConfirmObjective();
        play.Host.Input.TapKey(Key.Escape);
        play.Host.Step(3);
        Assert.True(play.Shown("Canvas/Dialogs/Pause"));
        // With Y growing upwards, title.Y is the title's lower edge and resume.Y plus its height
        // the button's upper edge. A gap of 20 leaves at least 16 between the letters and the
        // focus ring: 20 + 5 - 9.
        var title = UiLayout.ScreenRectOf(play.Host.Find("Canvas/Dialogs/Pause/Card/Face/Title"));
        var resume = UiLayout.ScreenRectOf(play.Host.Find("Canvas/Dialogs/Pause/Card/Face/Resume"));
        // The title's box reaches 5 below its letters; the focus ring up to 9 above the button.
        Assert.True(title.Y - (resume.Y + resume.Height) >= 20f, $"{title.Y - (resume.Y + resume.Height)} units between PAUSED and RESUME");
    }

    [Fact]
    public void InASquareWindowTheHintLineKeepsToTheBottomEdgeBelowThePlayer()
    {
        using var play = MissionPlay.Start(1);
        play.ConfirmObjective();
        // What a 700x700 window shows of the interface: all 1280 units across, and 280 more below and above.
        var square = new UiArea(0f, -280f, 1280f, 1280f);
        // The interface and the camera get the same area, running from -280 to 1000 in Y;
        // otherwise the hint line and the projected feet would be measured against different
        // windows.
        play.Runtime.Ui.WindowArea = square;
        var camera = CameraView.Main(play.Runtime.World)!;
        camera.ViewArea = new ScreenArea(square.X, square.Y, square.Width, square.Height);
        play.Host.Step(3);

        var hint = UiLayout.ScreenRectOf(play.Host.Find("Canvas/Hud/Keys"));
        // The line's lower edge must lie between -280 and -220. Staying at the bottom of the usual
        // 720-unit area, at 0 or above, would fail.
        Assert.InRange(hint.Y, square.Y, square.Y + 60f);
        var feet = camera.WorldToScreen(play.Player.Node.Position);
        Assert.True(hint.Y + hint.Height < feet.Y, $"the hint line (top {hint.Y + hint.Height}) reaches the player's feet at {feet.Y}");
        var pause = UiLayout.ScreenRectOf(play.Host.Find("Canvas/Hud/PauseButton"));
        Assert.True(pause.Y + pause.Height > square.Y + square.Height - 40f, "the pause button keeps to the window's top corner");
        // Being drawn in the corner is not enough: the pointer has to find the button there too.
        Assert.Same(play.Host.Find("Canvas/Hud/PauseButton"), play.Runtime.Ui.HitTest(pause.Center));
    }
}
