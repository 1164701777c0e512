namespace Keyhole.Game.Tests;

/// <summary>
/// A screen that does not change keeps its picture instead of drawing it again every frame, and the frame
/// anything on it changes is drawn at once: read from the frame log's drawn column, frame by frame, with a
/// fixed frame time so a script's seconds fall on known frames.
/// </summary>
public sealed class RestingWindowTests : IDisposable
{
    private const double Frame = FrameLogRun.Frame;
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-resting-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    /// <summary>Runs a script in the window and returns, frame by frame, whether the frame was drawn.</summary>
    private bool[] DrawnFrames(string name, string script, params string[] args) => FrameLogRun.Play(_folder, name, script, args).Drawn();

    private static int[] Drawn(bool[] frames, int from, int to) => Enumerable.Range(from, to - from).Where(i => frames[i]).ToArray();

    [NeedsDisplayFact]
    public void AStillMenuKeepsItsPictureAndAKeyThatMovesTheFocusIsDrawnOnItsFrame()
    {
        // The key goes down 2 s in (frame 120) and the focus moves with it.
        var frames = DrawnFrames("menu", "wait 2\nnav down\nwait 1.5\nexpect-focus Canvas/MenuButtons/WeaponStore\nquit\n", "--scene", "MainMenu");
        // The menu has settled a second and a quarter in (its fade in and first hints are done).
        Assert.Empty(Drawn(frames, 75, 118));
        var onTheKey = Drawn(frames, 118, 126);
        Assert.True(onTheKey.Length > 0, "the focus moved and nothing was drawn");
        Assert.Empty(Drawn(frames, 140, frames.Length));
    }

    [NeedsDisplayFact]
    public void APausedMissionDrawsItsFrozenFrameAndThenKeepsIt()
    {
        var frames = DrawnFrames("pause", "wait 2\nconfirm\nwait 1\nkey Escape\nwait 2\nexpect-shown Canvas/Dialogs/Pause\nquit\n", "--scene", "GamePlay", "--level", "1");
        int paused = (int)(3.0 / Frame);
        // In play the world moves, so every frame is drawn; once the pause card has come in, none is.
        Assert.True(Drawn(frames, paused - 40, paused - 5).Length >= 30, "the mission in play was not drawn every frame");
        Assert.Empty(Drawn(frames, paused + 60, frames.Length));
    }
}
