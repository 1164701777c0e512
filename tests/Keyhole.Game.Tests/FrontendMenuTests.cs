/*
 * Drives the main menu scene on a headless host and checks what the consent answer, kept as the
 * integer "Privacy" in the store, does to the panel, the menu and the advert service. Tests mostly
 * begin with Start, which runs one frame and hands back the host for the caller to dispose. They
 * then call the controller's methods directly and read object visibility, the store, the recorded
 * advert calls or the log. The gameplay test swaps in LoadWatchingAdverts to learn what was
 * loading at the moment an interstitial was requested.
 */
using Keyhole.Content;
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Game.Tests;

public sealed class FrontendMenuTests
{
    private static (HeadlessHost Host, MainMenuController Menu) Start(int? privacy, RecordingAddressOpener? opener = null)
    {
        var host = FrontendFixtures.Host(opener: opener);
        // Written before the scene is added, so the answer is in place whenever the menu reads it.
        // Null leaves the key absent, which is the first-use case and differs from a stored 0.
        if (privacy is int p) host.Runtime.Store.WriteInt("Privacy", p);
        host.Add(FrontendFixtures.MainMenu);
        host.Step();
        return (host, host.Find("Menu").Get<MainMenuController>());
    }

    /// <summary>
    /// MenuShown and MenuHidden are not opposites: with the title shown and the buttons hidden both
    /// are false, so a half-switched menu fails either check.
    /// </summary>
    private static bool MenuShown(HeadlessHost host) => host.Find("Title").ShownSelf && host.Find("Buttons").ShownSelf;
    private static bool MenuHidden(HeadlessHost host) => !host.Find("Title").ShownSelf && !host.Find("Buttons").ShownSelf;

    [Theory]
    [InlineData(null, true, false, 0)]   // first use: consent panel in front of a hidden menu, no consent passed on
    [InlineData(0, true, false, 0)]
    [InlineData(2, false, true, 0)]      // an odd stored answer is not consent either
    [InlineData(1, false, true, 1)]      // answered: menu only
    public void StartShowsTheConsentPanelUntilThePolicyIsAccepted(int? privacy, bool panelShown, bool menuShown, int consent)
    {
        var (host, _) = Start(privacy);
        using var _h = host;
        // The row for 2 is skipped here; the panel's state for that answer has its own test below.
        if (privacy != 2) Assert.Equal(panelShown, host.Find("Privacy").ShownSelf);
        Assert.Equal(menuShown, MenuShown(host));
        Assert.Equal(!menuShown, MenuHidden(host));
        var adverts = (AdvertStandIn)host.Runtime.Adverts;
        // The whole list is compared, so a repeated initialise or a banner shown at start would
        // fail as well as a wrong consent value.
        Assert.Equal(new[] { $"initialise consent={consent}", "hide banner" }, adverts.Calls);
    }

    [Fact]
    public void AnOddStoredAnswerLeavesThePanelAsTheSceneHasIt()
    {
        var (host, _) = Start(2);
        using var _h = host;
        Assert.False(host.Find("Privacy").ShownSelf);
        Assert.True(MenuShown(host));
    }

    [Fact]
    public void AcceptingStoresConsentAndRevealsTheMenuWithoutAClick()
    {
        var (host, menu) = Start(null);
        using var _h = host;
        menu.PolicyAccept();
        host.Step();
        Assert.Equal(1, host.Runtime.Store.ReadInt("Privacy"));
        // Start has already initialised the adverts with consent=0, so accepting must initialise
        // them again, and that must be the last call made.
        Assert.Equal("initialise consent=1", ((AdvertStandIn)host.Runtime.Adverts).Calls[^1]);
        Assert.False(host.Find("Privacy").ShownSelf);
        Assert.True(MenuShown(host));
        Assert.Equal(0, menu.btnSound!.PlayCount);
    }

    [Fact]
    public void DecliningRevealsTheMenuButAsksAgainNextTime()
    {
        var (host, menu) = Start(null);
        using (host)
        {
            menu.PolicyDecline();
            host.Step();
            Assert.True(MenuShown(host));
            Assert.False(host.Find("Privacy").ShownSelf);
            // Has, not a read of 0, is the check: declining must leave the key absent.
            Assert.False(host.Runtime.Store.Has("Privacy"));
            Assert.Equal(1, menu.btnSound!.PlayCount);
        }
        var (again, _) = Start(null);
        using (again) Assert.True(again.Find("Privacy").ShownSelf);
    }

    [Fact]
    public void OpeningThePolicyLinkCountsAsConsent()
    {
        var opener = new RecordingAddressOpener();
        var (host, menu) = Start(null, opener);
        using var _h = host;
        menu.OpenUrl("https://keyhole.example/privacy");
        host.Step();
        // Assert.Single also fails if the link was opened twice, and returns the one entry for the
        // comparison.
        Assert.Equal("https://keyhole.example/privacy", Assert.Single(opener.Opened).AbsoluteUri);
        Assert.Equal(1, host.Runtime.Store.ReadInt("Privacy"));
        Assert.True(MenuShown(host));
        Assert.False(host.Find("Privacy").ShownSelf);
        Assert.Equal(1, menu.btnSound!.PlayCount);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://keyhole.example/privacy")]
    [InlineData("")]
    [InlineData("not an address; rm -rf ~")]
    public void AnythingButHttpOrHttpsIsRefusedAndTheQuestionStays(string address)
    {
        var opener = new RecordingAddressOpener();
        var (host, menu) = Start(null, opener);
        using var _h = host;
        menu.OpenUrl(address);
        host.Step();
        Assert.Empty(opener.Opened);
        // The refusal has to leave a trace in the log, while the store and the panel stay as they
        // were before the call.
        Assert.Contains(host.Log.Lines, l => l.StartsWith("refused to open address", StringComparison.Ordinal));
        Assert.False(host.Runtime.Store.Has("Privacy"));
        Assert.True(host.Find("Privacy").ShownSelf);
    }

    [Fact]
    public void LevelSelectionHidesAndRestoresTheMenu()
    {
        var (host, menu) = Start(1);
        using var _h = host;
        menu.mainToLevelSelectionNext();
        // No frame is stepped between the call and the check, so the menu has to switch within the
        // call itself.
        Assert.True(MenuHidden(host));
        menu.LevelSelectionToMainBack();
        Assert.True(MenuShown(host));
    }

    [Fact]
    public void ASecondMainMenuRemovesItselfAndTheFirstStaysInCharge()
    {
        var (host, first) = Start(1);
        using var _h = host;
        var second = host.Add(JsonOut.Scene(
            new Obj("Menu2") { Components = { new Comp<MainMenuController>() } }))[0];
        // This frame gives the second controller its chance to start and remove its object; the
        // first must then be found both through the static instance and through the runtime.
        host.Step();
        Assert.False(second.IsLive);
        Assert.Same(first, MainMenuController.instance);
        Assert.Same(first, MainMenuController.LiveIn(host.Runtime));
    }

    [Fact]
    public void StartingGameplayLoadsItBehindTheLoadingScreenThenAsksForTheAdvert()
    {
        var scenes = new MemorySceneSource().AddScene("GamePlay",
            new Obj("Mission"));
        using var host = FrontendFixtures.Host(scenes);
        host.Runtime.Store.WriteInt("Privacy", 1);
        host.Add(FrontendFixtures.MainMenu);
        host.Step();
        var adverts = (AdvertStandIn)host.Runtime.Adverts;
        var loader = host.Find("Loader").Get<SceneLoaderScreen>();
        var watching = new LoadWatchingAdverts(adverts, () => loader.Loading);
        host.Runtime.Adverts = watching;
        host.Find("Menu").Get<MainMenuController>().levelsToGamePlay();
        Assert.Equal("GamePlay", loader.Loading);
        Assert.Equal("interstitial 1", adverts.Calls[^1]);
        Assert.Equal(["GamePlay"], watching.LoadingAtEachInterstitial);   // the load was asked for first
        // The load finishes over later frames, so the host runs until the scene changes, with 5
        // seconds as the limit.
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "GamePlay", 5f));
        Assert.NotNull(host.World.FindPath("Mission"));
        Assert.Null(MainMenuController.LiveIn(host.Runtime));
    }

    [Fact]
    public void ExitYesQuitsWithTheProgressSaved()
    {
        // A real folder is needed because the saved answer is read back from disk.
        var folder = Directory.CreateTempSubdirectory("keyhole-menu-").FullName;
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // its folder.
            using var host = FrontendFixtures.Host(dataFolder: folder);
            host.Add(FrontendFixtures.MainMenu);
            host.Step();
            var menu = host.Find("Menu").Get<MainMenuController>();
            menu.PolicyAccept();
            menu.ExitYes();
            Assert.True(host.Runtime.QuitRequested);
            // Read while the host is still alive, so the file must have been written by now and
            // not by disposal.
            Assert.Contains("\"Privacy\": 1", File.ReadAllText(Path.Combine(folder, "prefs.json")), StringComparison.Ordinal);
        }
        finally { Directory.Delete(folder, true); }
    }

    /// <summary>Passes every call on, and notes which scene the loading screen was loading when an interstitial was asked for.</summary>
    private sealed class LoadWatchingAdverts(IAdverts inner, Func<string?> loading) : IAdverts
    {
        public List<string?> LoadingAtEachInterstitial { get; } = new();
        public bool BannerShown => inner.BannerShown;
        public int? InterstitialShown => inner.InterstitialShown;
        public bool RewardedVideoShown => inner.RewardedVideoShown;
        public float RewardedSecondsLeft => inner.RewardedSecondsLeft;
        public void Advance(float seconds) => inner.Advance(seconds);
        public void Initialise(bool consent) => inner.Initialise(consent);
        public void ShowBanner(int placement) => inner.ShowBanner(placement);
        public void HideBanner() => inner.HideBanner();
        public void ShowRewardedVideo(Action finished) => inner.ShowRewardedVideo(finished);
        public void Close() => inner.Close();

        public void ShowInterstitial(int placement)
        {
            // Sampled before the call is passed on, so nothing the inner service does can alter
            // the note. Null is recorded when no load is under way.
            LoadingAtEachInterstitial.Add(loading());
            inner.ShowInterstitial(placement);
        }
    }
}
