using System.Globalization;

namespace Keyhole.Game.Tests;

/// <summary>
/// A mission's rooms are hidden behind its objective card and show when it is confirmed. The window makes
/// what they need while the card is read (their merged meshes, the type of their texts), so the frames of
/// play do not stop to build it: read from the frame log's meshes_built column, frame by frame, with a fixed
/// frame time so the script's seconds fall on known frames.
/// </summary>
public sealed class RoomsMadeAheadTests : IDisposable
{
    private const double Frame = FrameLogRun.Frame;
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-ahead-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    private (int[] Built, string Log) Play(int mission, string script)
    {
        var run = FrameLogRun.Play(_folder, $"mission-{mission}", script, "--scene", "GamePlay", "--level", mission.ToString(CultureInfo.InvariantCulture));
        return (run.Numbers("meshes_built"), run.Log);
    }

    [NeedsDisplayTheory]
    [InlineData(1)]
    [InlineData(5)]
    public void TheRoomsAreMergedBehindTheObjectiveCardAndPlayBuildsNone(int mission)
    {
        // OK goes down 2 s in (frame 120); the player then stands still for two seconds.
        var (built, _) = Play(mission, "wait 2\nconfirm\nwait 2\nexpect-hidden Canvas/Objective\nquit\n");
        int confirmed = (int)(2.0 / Frame);
        Assert.True(built.Take(confirmed - 2).Sum() > 0, "nothing was merged while the card was up");
        var inPlay = Enumerable.Range(confirmed - 2, built.Length - confirmed + 2).Where(i => built[i] > 0).ToArray();
        Assert.True(inPlay.Length == 0, $"frames of play built merged meshes: {string.Join(", ", inPlay.Select(i => $"frame {i}: {built[i]}"))}");
    }

    [NeedsDisplayFact]
    public void TheLocksBannerTypeIsBuiltBehindTheCard()
    {
        // Mission 4 opens at the roof door's lock, whose banner is the only text at its size.
        var (_, log) = Play(4, "wait 2\nconfirm\nwait 1\nquit\n");
        Assert.Contains("type: 16 px regular built ahead of use", log);
        // Once the mission is on screen, no text waits for its type to be built.
        var afterFirstFrame = log[log.IndexOf("first frame of GamePlay", StringComparison.Ordinal)..];
        Assert.DoesNotMatch(@"type: \d+ px \w+ built\r?\n", afterFirstFrame);
    }
}
