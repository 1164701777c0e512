namespace Keyhole.Engine;

/// <summary>The advert service the game calls: banner, interstitials by placement index, rewarded video.</summary>
public interface IAdverts
{
    void Initialise(bool consent);
    void ShowBanner(int placement);
    void HideBanner();
    void ShowInterstitial(int placement);
    /// <summary>Plays a rewarded video; <paramref name="finished"/> runs once, when the viewer has watched it to the end.</summary>
    void ShowRewardedVideo(Action finished);
    bool BannerShown { get; }
    /// <summary>The interstitial last asked for and not closed since, or null. Nothing waits on it.</summary>
    int? InterstitialShown { get; }
    bool RewardedVideoShown { get; }
    /// <summary>Seconds of the rewarded video still to play (0 when none plays).</summary>
    float RewardedSecondsLeft { get; }
    /// <summary>Closes the interstitial; skips a rewarded video that is still playing, which then gives no reward.</summary>
    void Close();
    /// <summary>Lets a playing rewarded video run on (real time: it plays on while the game is paused).</summary>
    void Advance(float seconds);
}

/// <summary>
/// Our stand-in for an advert network, which the desktop does not have: it records every call (the log and the
/// debug overlay show them) and keeps the state a network would, so a development run can draw placeholders
/// where real adverts would sit. Banners and interstitials hold nothing up. The rewarded video is real enough:
/// it plays for <see cref="RewardedVideoSeconds"/> and pays its reward once at the end, unless it is skipped.
/// </summary>
public sealed class AdvertStandIn(Log log) : IAdverts
{
    public const float RewardedVideoSeconds = 3f;

    private Action? _reward;

    public List<string> Calls { get; } = new();
    public bool Initialised { get; private set; }
    public bool Consent { get; private set; }
    public bool BannerShown { get; private set; }
    public int? InterstitialShown { get; private set; }
    public bool RewardedVideoShown => _reward != null;
    public float RewardedSecondsLeft { get; private set; }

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
        RewardedSecondsLeft = RewardedVideoSeconds;
        Record("rewarded video");
    }

    public void Close()
    {
        InterstitialShown = null;
        if (_reward == null) return;
        _reward = null;
        RewardedSecondsLeft = 0f;
        log.Write("advert: rewarded video skipped, no reward");
    }

    public void Advance(float seconds)
    {
        if (_reward == null || !(seconds > 0f)) return;
        RewardedSecondsLeft = MathF.Max(0f, RewardedSecondsLeft - seconds);
        if (RewardedSecondsLeft > 0f) return;
        var reward = _reward;
        _reward = null;
        log.Write("advert: rewarded video watched to the end");
        try { reward(); }
        catch (Exception e) { log.Write($"fault in the rewarded video's reward: {e.GetType().Name}: {e.Message}"); }
    }

    /// <summary>The last few calls, newest last (the debug overlay lists them).</summary>
    public IEnumerable<string> RecentCalls(int count) => Calls.Skip(Math.Max(0, Calls.Count - count));

    private void Record(string call)
    {
        Calls.Add(call);
        log.Write($"advert: {call}");
    }
}
