/*
 * Checks the services a game leans on: values kept per running game, opening of web addresses,
 * platform flags, quitting, adverts and the log. The tests start a headless host of their own, act
 * through its Runtime and read the result from the service, the log lines or the files on disk;
 * the log test uses a bare Log. Time passes only when a host is stepped, so the advert checks
 * choose exactly how far into a video they look.
 */
namespace Keyhole.Engine.Tests;

public sealed class ServicesTests
{
    /// <summary>
    /// One static field serves all the games. Current reads and writes the value of the game at
    /// work on the calling thread, In names a game outright, and a value never set reads as 0.
    /// </summary>
    private static readonly PerRuntime<int> Count = new();

    [Fact]
    public void EachGameHoldsItsOwnStaticValuesAndAnEndedGameTakesThemAlong()
    {
        using var a = new HeadlessHost();
        Count.Current = 3;
        // Starting b makes it the game at work, so Count reads 0 although a still holds 3.
        using (var b = new HeadlessHost())
        {
            Assert.Equal(0, Count.Current);            // a new game starts from nothing
            Count.Current = 5;
            a.Step();                                  // the game that runs a frame is the one at work here
            Assert.Equal(3, Count.Current);
            Assert.Equal(5, Count.In(b.Runtime));
            // Puts b back at work before it ends, so the read after the block finds no game
            // current and gets 0, not the 3 that a keeps.
            b.Step();
        }
        Assert.Equal(0, Count.Current);                // b ended, and a has not run since
        // -1 is a value the count never has, so a thread that failed to read could not pass for
        // one that read 0.
        int seenElsewhere = -1;
        // The game on the other thread must neither see the 3 of a nor leave its 9 behind for it.
        var other = new Thread(() =>
        {
            using var c = new HeadlessHost();
            seenElsewhere = Count.Current;
            Count.Current = 9;
        });
        other.Start();
        other.Join();
        Assert.Equal(0, seenElsewhere);
        a.Step();
        Assert.Equal(3, Count.Current);
    }

    /// <summary>
    /// An address needs an http or https scheme of its own. Spaces around it are tolerated; a bare
    /// host name, an empty text and null are refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/rate?id=1", true)]
    [InlineData("  https://example.org/padded  ", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyHttpAndHttpsAddressesAreOpened(string? address, bool opened)
    {
        var opener = new RecordingAddressOpener();
        using var host = new HeadlessHost(new RuntimeOptions { AddressOpener = opener });
        Assert.Equal(opened, host.Runtime.App.OpenAddress(address));
        // The recorder keeps the addresses handed to it, so a refused one must not reach it at
        // all, and the refusal leaves exactly one log line.
        Assert.Equal(opened ? 1 : 0, opener.Opened.Count);
        if (!opened) Assert.Single(host.LinesStartingWith("refused to open address"));
    }

    [Fact]
    public void TheDesktopIsThePlayersBuildAndNotMobile()
    {
        using var desktop = new HeadlessHost();
        Assert.True(desktop.Runtime.App.IsPlayerBuild);
        Assert.False(desktop.Runtime.App.IsMobile);
        // Only the platform option differs from the host above, so it alone decides IsMobile.
        using var phone = new HeadlessHost(new RuntimeOptions { Platform = Platform.Android });
        Assert.True(phone.Runtime.App.IsMobile);
    }

    [Fact]
    public void QuittingSavesAndStopsTheHost()
    {
        var folder = Directory.CreateTempSubdirectory("keyhole-quit-").FullName;
        try
        {
            // The inner block disposes the host before the save file and the log are read from
            // disk.
            using (var host = new HeadlessHost(new RuntimeOptions { DataFolder = folder }))
            {
                host.Runtime.Store.WriteInt("Cash", 9);
                host.Runtime.App.Quit();
                // Taken after Quit, so five more steps that leave it unchanged show that the host
                // no longer runs frames.
                long frames = host.Runtime.Clock.FrameCount;
                host.Step(5);
                Assert.Equal(frames, host.Runtime.Clock.FrameCount);
                Assert.True(host.Runtime.QuitRequested);
            }
            Assert.Contains("\"Cash\": 9", File.ReadAllText(Path.Combine(folder, SaveStore.FileName)));
            Assert.Contains("quit requested", File.ReadAllText(Path.Combine(folder, "keyhole.log")));
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void TheAdvertStandInRecordsCallsAndPaysTheRewardOnceAtTheVideosEndButNotWhenSkipped()
    {
        using var host = new HeadlessHost();
        var ads = (AdvertStandIn)host.Runtime.Adverts;
        int rewards = 0;
        ads.Initialise(consent: true);
        ads.ShowBanner(0);
        ads.ShowInterstitial(2);
        Assert.True(ads.BannerShown);
        Assert.Equal(2, ads.InterstitialShown);
        ads.Close();
        Assert.Null(ads.InterstitialShown);

        ads.ShowRewardedVideo(() => rewards++);
        Assert.Equal(AdvertStandIn.RewardedVideoSeconds, ads.RewardedSecondsLeft);
        // Stops 0.2 s short of the end, where nothing is paid yet; the next 0.3 s run goes 0.1 s
        // past it and pays once.
        host.RunSeconds(AdvertStandIn.RewardedVideoSeconds - 0.2f);
        Assert.True(ads.RewardedVideoShown);
        Assert.Equal(0, rewards);
        host.RunSeconds(0.3f);
        Assert.False(ads.RewardedVideoShown);
        Assert.Equal(1, rewards);
        // Neither more time nor closing after the end may pay a second reward.
        host.RunSeconds(4f);
        ads.Close();
        Assert.Equal(1, rewards);

        // Skipped part way: no reward, then or later.
        ads.ShowRewardedVideo(() => rewards++);
        host.RunSeconds(1f);
        ads.Close();
        host.RunSeconds(4f);
        Assert.Equal(1, rewards);
        Assert.Single(host.LinesStartingWith("advert: rewarded video skipped"));

        ads.ShowRewardedVideo(() => throw new InvalidOperationException("no cash field"));
        host.RunSeconds(3.5f); // a reward that faults is logged, the game goes on
        Assert.Single(host.LinesStartingWith("fault in the rewarded video's reward"));
        // Calls holds the initialising and the showing, not the closing, so the finished, the
        // skipped and the faulting video look alike in it.
        Assert.Equal(["initialise consent=1", "banner 0", "interstitial 2", "rewarded video", "rewarded video", "rewarded video"], ads.Calls);
    }

    [Fact]
    public void ALongSessionKeepsTheRecentLinesNotEveryLine()
    {
        var log = new Log();
        for (int i = 0; i < 5 * Log.KeptLines; i++) log.Write("line " + i);
        Assert.InRange(log.Lines.Count, Log.KeptLines, 2 * Log.KeptLines);
        Assert.Equal("line " + (5 * Log.KeptLines - 1), log.Lines[^1]);
    }
}
