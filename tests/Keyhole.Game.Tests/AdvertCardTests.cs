using Keyhole.Desktop;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>What the desktop puts over the game for adverts: nothing for the game's own calls, the rewarded video's card.</summary>
public class AdvertCardTests
{
    [Fact]
    public void PausingAndFailingAMissionAskForInterstitialsButNoCardCoversTheGameUnlessPlaceholdersAreAskedFor()
    {
        using var play = MissionPlay.Start(1);
        var adverts = (AdvertStandIn)play.Runtime.Adverts;
        var player = new AdvertOverlay();
        var layouts = new AdvertOverlay { ShowPlaceholders = true };
        play.ConfirmObjective();

        play.Manager.Pause();
        play.Host.Step();
        Assert.Equal(4, adverts.InterstitialShown);
        Assert.True(adverts.BannerShown);
        Assert.False(player.CardShown(adverts));
        Assert.True(layouts.CardShown(adverts));
        // The pause card's own button is not held up by the interstitial.
        play.Click("Canvas/Dialogs/Pause/Card/Face/Resume");
        Assert.False(play.Shown("Canvas/Dialogs/Pause"));
        Assert.Equal(1f, play.Runtime.Clock.Scale);

        play.Manager.LevelFail();
        play.AssertFailed();
        Assert.Equal(3, adverts.InterstitialShown);
        Assert.False(player.CardShown(adverts));
        Assert.Contains("interstitial 3", adverts.Calls);
    }

    [Fact]
    public void TheRewardedVideosCardStaysUpForItsCountdownAndItsSkipButtonClosesItWithoutReward()
    {
        using var host = new HeadlessHost();
        var adverts = host.Runtime.Adverts;
        var overlay = new AdvertOverlay();
        int rewards = 0;
        adverts.ShowRewardedVideo(() => rewards++);
        Assert.True(overlay.CardShown(adverts));
        // A press beside the button does nothing; the card counts down.
        overlay.HandlePointer(adverts, new System.Numerics.Vector2(640f, 360f), pressed: true);
        host.RunSeconds(1f);
        Assert.True(overlay.CardShown(adverts));
        Assert.InRange(adverts.RewardedSecondsLeft, 1.9f, 2.1f);

        // The Skip button sits at the card's lower right.
        overlay.HandlePointer(adverts, new System.Numerics.Vector2(805f, 258f), pressed: true);
        Assert.False(overlay.CardShown(adverts));
        host.RunSeconds(4f);
        Assert.Equal(0, rewards);
    }
}
