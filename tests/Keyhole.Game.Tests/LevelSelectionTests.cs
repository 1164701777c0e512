/*
 * Checks which level buttons the level selection offers for a given save, and what choosing a
 * level, continuing or starting a new game does to the save, the adverts and the active scene.
 * Tests seed the store through Start, which builds a headless host with a main menu and a level
 * selection and runs one step. They then read button visibility, stored keys, logged lines and
 * recorded advert calls. Keys of the form levels_0_N count from 0 while buttons count from 1, so
 * levels_0_2 belongs to Level3.
 */
using Keyhole.Content;
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Game.Tests;

public sealed class LevelSelectionTests
{
    /// <summary>
    /// A null privacy leaves the key absent, which differs from storing 0. The default of 1 puts a
    /// Privacy key in the store of each test that doesn't override it.
    /// </summary>
    private static HeadlessHost Start(int buttons, Action<SaveStore>? before = null, MemorySceneSource? scenes = null, int? privacy = 1)
    {
        var host = FrontendFixtures.Host(scenes);
        if (privacy is int answer) host.Runtime.Store.WriteInt("Privacy", answer);
        // Seeding has to come before the step below, because the tests expect that step to have
        // set the buttons from these values.
        before?.Invoke(host.Runtime.Store);
        host.Add(FrontendFixtures.MainMenu);
        host.Add(FrontendFixtures.LevelSelection(buttons));
        host.Step();
        return host;
    }

    /// <summary>
    /// Returns the shown buttons as 1-based numbers in ascending order, such as "1,3", so a whole
    /// row compares with one string.
    /// </summary>
    private static string Visible(HeadlessHost host, int buttons)
    {
        var shown = new List<string>();
        for (int i = 1; i <= buttons; i++)
            if (host.Find("Levels/Level" + i).ShownSelf) shown.Add(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return string.Join(",", shown);
    }

    [Theory]
    [InlineData("", "1")]                 // empty store: level 1 only
    [InlineData("0,1,2", "3")]            // contiguous progress: the furthest unlocked level
    [InlineData("0,2", "1,3")]            // a gap: the end of each run of unlocked levels
    [InlineData("1", "2")]                // index 0 is unlocked anyway
    [InlineData("0,1,2,3,4,5,6,7,8,9", "10")]
    [InlineData("0,1,2,3,4,5,6,7,8,9,10,11", "10")] // keys beyond the buttons are never read
    public void OnlyTheEndOfEachRunOfUnlockedLevelsIsOffered(string unlocked, string visible)
    {
        using var host = Start(10, store =>
        {
            // For "0,2" this writes levels_0_0 and levels_0_2, two runs of one level each, so
            // buttons 1 and 3 show. Dropping empty entries keeps the first case from writing a key
            // with no index.
            foreach (var i in unlocked.Split(',', StringSplitOptions.RemoveEmptyEntries))
                store.WriteInt("levels_0_" + i, 1);
        });
        Assert.Equal(visible, Visible(host, 10));
        // Holds even for the cases that never seed index 0: opening the selection stores that
        // unlock itself.
        Assert.Equal(1, host.Runtime.Store.ReadInt("levels_0_0"));
        Assert.Contains("levels_____levels_0_0", host.Log.Lines);
    }

    [Fact]
    public void AKeyHoldingTwoCountsAsLocked()
    {
        // Index 0 is left unseeded. The run covers indices 0 and 1 and stops at the 2, so only
        // button 2 shows.
        using var host = Start(4, store => { store.WriteInt("levels_0_1", 1); store.WriteInt("levels_0_2", 2); });
        Assert.Equal("2", Visible(host, 4));
        Assert.DoesNotContain("levels_____levels_0_2", host.Log.Lines);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(7, true)]
    public void ContinueIsOfferedOnceAMissionHasBeenPlayed(int firstTime, bool shown)
    {
        using var host = Start(3, store => store.WriteInt("LevelFor1stTime", firstTime));
        Assert.Equal(shown, host.Find("Levels/Continue").ShownSelf);
        // The banner must be the latest advert call once the selection has opened, whether or not
        // Continue shows.
        Assert.Equal("banner 0", ((AdvertStandIn)host.Runtime.Adverts).Calls[^1]);
    }

    [Fact]
    public void AnEmptyButtonListOnlyUnlocksTheFirstLevel()
    {
        using var host = Start(0);
        Assert.Equal(1, host.Runtime.Store.ReadInt("levels_0_0"));
    }

    [Fact]
    public void ChoosingALevelStoresItsNumberAndStartsGameplay()
    {
        var scenes = new MemorySceneSource().AddScene("GamePlay", new Obj("Mission"));
        using var host = Start(10, scenes: scenes);
        host.Find("Levels").Get<levelManager1>().levelSetting(4);
        // Read before another frame runs, so the number must be stored within the call, and as the
        // 1-based value passed in.
        Assert.Equal(4, host.Runtime.Store.ReadInt("Level_Number"));
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "GamePlay", 5f));
    }

    [Fact]
    public void ANewGameKeepsOnlyTheConsentAndTheLevelAndAsksForTwoAdverts()
    {
        using var host = Start(10, before: store =>
        {
            store.WriteInt("Cash", 5000);
            store.WriteInt("levels_0_3", 1);
            store.WriteInt("LevelFor1stTime", 1);
            store.WriteFloat("G_Music", -20f);
            store.WriteInt("BuyItem_2", 1);
        });
        var adverts = (AdvertStandIn)host.Runtime.Adverts;
        // Calls made while opening, the banner among them, are counted here so that Skip leaves
        // only those NewGame adds.
        int before = adverts.Calls.Count;
        host.Find("Levels").Get<levelManager1>().NewGame(1);
        var store = host.Runtime.Store;
        // The comparison is exact and ordered: it also proves that levels_0_0, written on opening,
        // is gone, and it expects Level_Number first although Privacy was stored earlier.
        Assert.Equal(new[] { "Level_Number", "Privacy" }, store.Ints.Keys.ToArray());
        Assert.Empty(store.Floats);
        Assert.Equal(1, store.ReadInt("Privacy"));
        Assert.Equal(1, store.ReadInt("Level_Number"));
        Assert.Equal(new[] { "interstitial 1", "interstitial 1" }, adverts.Calls.Skip(before).ToArray());
    }

    [Theory]
    [InlineData(null)]   // never answered, or declined: nothing stored, so the consent panel asks again
    [InlineData(1)]
    public void ANewGameKeepsThePrivacyAnswerAsItWas(int? privacy)
    {
        using var host = Start(10, store => store.WriteInt("Cash", 300), privacy: privacy);
        host.Find("Levels").Get<levelManager1>().NewGame(1);
        var store = host.Runtime.Store;
        // ReadInt gives 0 for a missing key, so only Has can tell an absent answer from a stored
        // 0.
        Assert.Equal(privacy.HasValue, store.Has("Privacy"));
        Assert.Equal(privacy ?? 0, store.ReadInt("Privacy"));
        Assert.False(store.Has("Cash"));
    }

    [Fact]
    public void ContinueStartsTheSavedLevel()
    {
        var scenes = new MemorySceneSource().AddScene("GamePlay", new Obj("Mission"));
        using var host = Start(10, store => { store.WriteInt("Level_Number", 3); store.WriteInt("LevelFor1stTime", 1); }, scenes);
        host.Find("Levels").Get<levelManager1>().ContinueGame();
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "GamePlay", 5f));
        Assert.Equal(3, host.Runtime.Store.ReadInt("Level_Number"));
    }

    [Fact]
    public void WithoutAMainMenuALevelButtonReportsWhatIsMissing()
    {
        // Start would add the main menu, so the host is built by hand. The step must pass without
        // it; only pressing a level throws.
        using var host = FrontendFixtures.Host();
        host.Add(FrontendFixtures.LevelSelection(2));
        host.Step();
        var levels = host.Find("Levels").Get<levelManager1>();
        var e = Assert.Throws<InvalidOperationException>(() => levels.levelSetting(1));
        Assert.Contains("MainMenuController", e.Message, StringComparison.Ordinal);
    }
}
