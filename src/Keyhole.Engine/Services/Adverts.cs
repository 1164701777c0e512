namespace Keyhole.Engine;

/// <summary>The advert service the game calls: banner, interstitials by placement index, rewarded video.</summary>
public interface IAdverts
{
    void Initialise(bool consent);
    void ShowBanner(int placement);
    void HideBanner();
    void ShowInterstitial(int placement);
    /// <summary>Plays a rewarded video; <paramref name="finished"/> runs when the viewer has watched it to the end.</summary>
    void ShowRewardedVideo(Action finished);
    bool BannerShown { get; }
    /// <summary>The interstitial being shown, or null.</summary>
    int? InterstitialShown { get; }
    bool RewardedVideoShown { get; }
    /// <summary>Closes the shown interstitial or finishes the rewarded video (the close button of the placeholder).</summary>
    void Close();
}

/// <summary>
/// Our stand-in for an advert network: it records every call, and the desktop draws a labelled placeholder
/// (a banner strip, an interstitial card with a close button, a rewarded-video card).
/// </summary>
public sealed class AdvertStandIn(Log log) : IAdverts
{
    private Action? _reward;

    public List<string> Calls { get; } = new();
    public bool Initialised { get; private set; }
    public bool Consent { get; private set; }
    public bool BannerShown { get; private set; }
    public int? InterstitialShown { get; private set; }
    public bool RewardedVideoShown => _reward != null;

    public void Initialise(bool consent)
    {
        Initialised = true;
        Consent = consent;
        Record($"initialise consent={(consent ? 1 : 0)}");
    }

    public void ShowBanner(int placement) { BannerShown = true; Record($"banner {placement}"); }
    public void HideBanner() { BannerShown = false; Record("hide banner"); }
    public void ShowInterstitial(int placement) { InterstitialShown = placement; Record($"interstitial {placement}"); }

    public void ShowRewardedVideo(Action finished)
    {
        _reward = finished;
        Record("rewarded video");
    }

    public void Close()
    {
        InterstitialShown = null;
        var reward = _reward;
        _reward = null;
        try { reward?.Invoke(); }
        catch (Exception e) { log.Write($"fault in the rewarded video's reward: {e.GetType().Name}: {e.Message}"); }
    }

    private void Record(string call)
    {
        Calls.Add(call);
        log.Write($"advert: {call}");
    }
}
