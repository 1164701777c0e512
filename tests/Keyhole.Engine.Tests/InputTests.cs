/*
 * Checks how raw input turns into the state a game reads in each frame. Tests feed events through
 * host.Input, call host.Step to run a frame, and then read host.Runtime.Input; an event shows up
 * only after the next Step. Presses and releases last for one frame, while held keys and axes last
 * until they change.
 */
using System.Numerics;

namespace Keyhole.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void PressAndReleaseAreSeenOnTheirOwnFramesOnly()
    {
        using var host = new HeadlessHost();
        var input = host.Runtime.Input;
        var seen = new List<string>();
        // Writes one frame's pointer state as letters: P pressed, H held, R released. "PH" is the
        // frame of the press, and an empty string is a frame with none of them.
        void Record() => seen.Add($"{(input.PointerPressed ? "P" : "")}{(input.PointerHeld ? "H" : "")}{(input.PointerReleased ? "R" : "")}");

        host.Step(); Record();
        host.Input.PressPointer();
        host.Step(); Record();
        host.Step(); Record();
        host.Input.ReleasePointer();
        host.Step(); Record();
        host.Step(); Record();
        // Pressed and released between two frames still counts as a press, then a release.
        host.Input.PressPointer();
        // The release is held over to the following frame, so these two steps give "PH" and then
        // "R" and the short press is not lost.
        host.Input.ReleasePointer();
        host.Step(); Record();
        host.Step(); Record();

        Assert.Equal(new[] { "", "PH", "H", "R", "", "PH", "R" }, seen);
    }

    [Fact]
    public void KeyEdgesAndTheBackKey()
    {
        using var host = new HeadlessHost();
        var input = host.Runtime.Input;
        // One tap covers two frames: pressed and held in the first, released in the second.
        host.Input.TapKey(Key.Escape);
        host.Step();
        Assert.True(input.BackPressed);
        Assert.True(input.KeyHeld(Key.Escape));
        host.Step();
        Assert.False(input.BackPressed);
        Assert.True(input.KeyReleased(Key.Escape));

        host.Input.HoldKey(Key.E, true);
        // Two frames, because KeyPressed is true only in the first; by the second the key is held
        // and no longer newly pressed.
        host.Step(2);
        Assert.True(input.KeyHeld(Key.E));
        Assert.False(input.KeyPressed(Key.E));
    }

    /// <summary>
    /// Opposite keys cancel (A and D give -1 + 1 = 0), and two keys for the same direction, D and
    /// Right, still give 1 and not 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.D }, 1f, 0f)]
    [InlineData(new[] { Key.A }, -1f, 0f)]
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.Down }, 0f, -1f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, 0f)]
    [InlineData(new[] { Key.D, Key.Right, Key.Up }, 1f, 1f)]
    public void KeyboardAxes(Key[] held, float horizontal, float vertical)
    {
        using var host = new HeadlessHost();
        foreach (var k in held) host.Input.HoldKey(k, true);
        host.Step();
        Assert.Equal(horizontal, host.Runtime.Input.Axis("Horizontal"));
        Assert.Equal(vertical, host.Runtime.Input.Axis("Vertical"));
    }

    [Fact]
    public void AStickAddsToTheKeysAndStaysWithinOne()
    {
        using var host = new HeadlessHost();
        host.Input.SetAxis("Horizontal", 0.75f);
        host.Input.HoldKey(Key.D, true);
        host.Step();
        // The stick's 0.75 plus the key's 1 would be 1.75, which is limited to 1. Once the key is
        // up, the stick's value stands alone.
        Assert.Equal(1f, host.Runtime.Input.Axis("Horizontal"));
        host.Input.HoldKey(Key.D, false);
        host.Step();
        Assert.Equal(0.75f, host.Runtime.Input.Axis("Horizontal"));
        // An axis that nothing has set reads as zero and does not throw.
        Assert.Equal(0f, host.Runtime.Input.Axis("Fire3"));
    }

    [Fact]
    public void PointerAxesAreATenthOfTheMovementAndZeroWhenStill()
    {
        using var host = new HeadlessHost();
        // This first move only sets the starting point. The next one is (30, -20) from it, and a
        // tenth of that is 3 and -2.
        host.Input.MovePointer(new Vector2(100, 100));
        host.Step();
        host.Input.MovePointer(new Vector2(130, 80));
        host.Step();
        Assert.Equal(3f, host.Runtime.Input.Axis("Mouse X"), 4);
        Assert.Equal(-2f, host.Runtime.Input.Axis("Mouse Y"), 4);
        host.Step();
        Assert.Equal(0f, host.Runtime.Input.Axis("Mouse X"));
    }

    [Fact]
    public void TheFirstTouchActsAsThePointer()
    {
        using var host = new HeadlessHost();
        host.Input.Touch(new Touch(7, new Vector2(200, 300), TouchState.Down));
        host.Step();
        var input = host.Runtime.Input;
        Assert.True(input.PointerPressed);
        Assert.Equal(new Vector2(200, 300), input.PointerPosition);
        // The touch is still listed as a touch while it also drives the pointer.
        Assert.Single(input.Touches);
        host.Input.Touch(new Touch(7, new Vector2(200, 300), TouchState.Up));
        host.Step();
        Assert.True(input.PointerReleased);
    }

    [Fact]
    public void FocusLossLastsOneFrame()
    {
        using var host = new HeadlessHost();
        host.Input.LoseFocus();
        host.Step();
        Assert.True(host.Runtime.Input.FocusLost);
        host.Step();
        Assert.False(host.Runtime.Input.FocusLost);
    }
}
