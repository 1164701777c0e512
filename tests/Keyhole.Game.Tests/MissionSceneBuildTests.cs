/*
 * Checks that loading GamePlay builds one mission out of ten and leaves the others as
 * placeholders, and that the manager and the weapon controls refer to the built one. Open prepares
 * a host with a saved level and an optional launch level, and Built reads back which children of
 * LevelParent are real. The second test goes on through Next and Retry, each of which reloads the
 * scene and so picks the mission again.
 */
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The shipped gameplay scene builds only the mission to be played, picked from --level or the save.</summary>
public sealed class MissionSceneBuildTests
{
    private static HeadlessHost Open(int saved, int? launchLevel)
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        var host = new HeadlessHost(new RuntimeOptions { Registry = registry, LaunchLevel = launchLevel });
        // A saved value of 0 means that nothing is written, so the store stays without a level.
        // The write has to come before Load, which picks the mission.
        if (saved != 0) host.Runtime.Store.WriteInt(PrefsKeys.LevelNumber, saved);
        gameManager.RateCounter = 0;
        host.Load("GamePlay");
        host.Step(2);
        return host;
    }

    /// <summary>The numbers (one-based) of the missions under LevelParent that were built.</summary>
    private static List<int> Built(HeadlessHost host)
    {
        // Placeholders remain as children, so a child's index plus one is still its mission
        // number.
        var missions = host.Find("LevelParent");
        var built = new List<int>();
        for (int i = 0; i < missions.ChildCount; i++)
            if (!missions.Child(i).IsPlaceholder) built.Add(i + 1);
        return built;
    }

    [Theory]
    [InlineData(0, null, 1)]      // nothing saved: mission 1
    [InlineData(4, null, 4)]
    [InlineData(15, null, 10)]    // beyond the last mission: the last one
    [InlineData(2, 7, 7)]         // --level wins over the save
    public void OnlyTheMissionToPlayIsBuiltAndEverythingThatUsesTheMissionsFindsIt(int saved, int? launchLevel, int expected)
    {
        using var host = Open(saved, launchLevel);
        var manager = gameManager.instance!;
        Assert.Equal([expected], Built(host));
        Assert.Equal(10, host.Find("LevelParent").ChildCount);
        Assert.Equal(expected - 1, manager.LevelNumber);
        var mission = host.Find($"LevelParent/Mission{expected}");
        // The manager keeps ten entries whichever mission is built, with null for the other nine.
        // For mission 7, the entry at index 6 holds the mission.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i == expected - 1 ? mission : null), manager.AllLevelsData.Select(d => d.Levels));
        // The head-up display's weapon controls reach this mission's player only.
        Assert.Equal(2, manager.Gun.Count(g => g != null));
        Assert.All(manager.Gun.Where(g => g != null), g => Assert.StartsWith(mission.Path + "/Player/", g!.Path));
        var weaponSwitch = host.Find("Canvas/Hud/WeaponSwitch").Get<UiToggle>();
        Assert.Same(host.Find($"LevelParent/Mission{expected}/Loadout").Get<WeaponSelection>(), Assert.Single(weaponSwitch.ValueChanged.Calls).Target);

        // The built mission stays hidden until the objective is confirmed.
        Assert.False(mission.Shown);
        manager.OK_Objective();
        host.Step();
        Assert.True(mission.Shown);
        Assert.True(host.Find($"LevelParent/Mission{expected}/Player").Shown);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }

    [Theory]
    [InlineData(4, 5)]
    [InlineData(10, 10)]          // after the last mission, Next plays it again
    public void NextBuildsTheFollowingMissionAndRetryTheSameOne(int mission, int next)
    {
        using var host = Open(mission, null);
        var manager = gameManager.instance!;
        manager.OK_Objective();
        host.Step();
        manager.LevelComplete();
        host.RunSeconds(8.5f);
        // The count is taken just before each reload, so the wait ends on a new load and not on an
        // earlier one.
        int loads = host.Runtime.Scenes.LoadCount;
        manager.Next();
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.LoadCount > loads, 10f));
        host.Step(2);
        Assert.Equal([next], Built(host));

        loads = host.Runtime.Scenes.LoadCount;
        // The instance is fetched again because the reload may have replaced the manager held in
        // the local variable.
        gameManager.instance!.Retry();
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.LoadCount > loads, 10f));
        host.Step(2);
        Assert.Equal([next], Built(host));
        Assert.Equal(0, host.Runtime.Faults.Total);
    }
}
