/*
 * Plays real missions through MissionPlay and checks what the head-up display shows. Each test
 * starts a mission and confirms its objective, then changes one thing (the current task, the key
 * bindings or input device, or the window's shape) and steps a few frames before reading the
 * display. Positions are in interface units with Y growing upwards, so a smaller Y is lower on the
 * screen.
 */
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The mission's head-up display on a desktop: the crane's stick, the hint line, the window's shape.</summary>
[Collection("gameManager")]
public class HudControlsTests
{
    [Fact]
    public void TheStickShowsOnlyWhileTheCraneIsDriven()
    {
        // Mission 9 is used because its first task is the crane, which the assertion on
        // CurrentTask confirms before the stick is looked at.
        using var play = MissionPlay.Start(9);
        play.ConfirmObjective();
        var stick = play.Host.Find("Canvas/Hud/Joystick");
        Assert.Equal("Crane", play.CurrentTask);
        play.Host.Step(2);
        Assert.True(stick.Shown);
        // Moves the mission on from Crane to Crates, so the stick's disappearance can be put down
        // to the change of task.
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
        Assert.Equal("W A S D move   SHIFT run   F / click attack   mouse look   C camera   ESC pause", hint.Text);

        // Rebinds two actions while the mission runs. Z takes the place of W and G that of F in
        // the line, while the unbound "click" stays, so the text must be built from the current
        // bindings and not once at start.
        play.Runtime.Settings.Keys.Bind(GameAction.Attack, Key.G);
        play.Runtime.Settings.Keys.Bind(GameAction.MoveForward, Key.Z);
        play.Host.Step();
        Assert.Equal("Z A S D move   SHIFT run   G / click attack   mouse look   C camera   ESC pause", hint.Text);

        // Using a device is enough to switch the hint; no setting is changed. The weapon line
        // follows the same switch.
        play.Host.Input.UseGamepad();
        play.Host.Step(2);
        Assert.StartsWith("Left stick move", hint.Text);
        Assert.Equal("LB  WEAPON ON     RB  BOW OFF", play.Host.Find("Canvas/Hud/WeaponKeys").Get<UiText>().Text);
        // Back on the keyboard: the keys again.
        play.Host.Input.TapKey(Key.Z);
        play.Host.Step(2);
        Assert.StartsWith("Z A S D move", hint.Text);
    }

    [Fact]
    public void InASquareWindowTheHintLineKeepsToTheBottomEdgeBelowThePlayer()
    {
        using var play = MissionPlay.Start(1);
        play.ConfirmObjective();
        // What a 700x700 window shows of the interface: all 1280 units across, and 280 more below and above.
        var square = new UiArea(0f, -280f, 1280f, 1280f);
        // The interface and the camera get the same rectangle. Otherwise the hint's position and
        // the projected position of the player's feet would be in different coordinates and could
        // not be compared.
        play.Runtime.Ui.WindowArea = square;
        var camera = CameraView.Main(play.Runtime.World)!;
        camera.ViewArea = new ScreenArea(square.X, square.Y, square.Width, square.Height);
        play.Host.Step(3);

        var hint = UiLayout.ScreenRectOf(play.Host.Find("Canvas/Hud/Keys"));
        // The bottom edge is at -280, so the hint must begin between -280 and -220. A hint still
        // placed for the usual shape, at 0 or above, would fail.
        Assert.InRange(hint.Y, square.Y, square.Y + 60f);
        var feet = camera.WorldToScreen(play.Player.Node.Position);
        Assert.True(hint.Y + hint.Height < feet.Y, $"the hint line (top {hint.Y + hint.Height}) reaches the player's feet at {feet.Y}");
        var pause = UiLayout.ScreenRectOf(play.Host.Find("Canvas/Hud/PauseButton"));
        // The top edge is at -280 + 1280 = 1000, so the button's top must lie above 960.
        Assert.True(pause.Y + pause.Height > square.Y + square.Height - 40f, "the pause button keeps to the window's top corner");
        // Drawing in the right place is not enough: a press at the button's centre must also find
        // the button there.
        Assert.Same(play.Host.Find("Canvas/Hud/PauseButton"), play.Runtime.Ui.HitTest(pause.Center));
    }
}
