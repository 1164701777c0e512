using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The head-up display's weapon toggles act on the player of whichever mission is running.</summary>
public sealed class MissionWeaponToggleTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(10)]
    public void TheHudTogglesSwapAndHideTheRunningMissionsWeapons(int mission)
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        using var host = new HeadlessHost(new RuntimeOptions { Registry = registry });
        host.Runtime.Store.WriteInt(PrefsKeys.LevelNumber, mission);
        host.Load("GamePlay");
        host.Step(2);
        gameManager.instance!.OK_Objective();
        host.Step(2);
        var hands = $"LevelParent/Mission{mission}/Player/Figure/";
        bool Shown(string path) => host.Find(hands + path).Shown;
        Assert.True(Shown("RightArm/Hand/Weapons/Sword"));
        Assert.False(Shown("LeftArm/Hand/Weapons/Bow"));

        Assert.True(host.Runtime.Ui.Click(host.Find("Canvas/Hud/WeaponSwitch")));
        host.Step();
        Assert.True(Shown("LeftArm/Hand/Weapons/Bow"));
        Assert.False(Shown("RightArm/Hand/Weapons/Sword"));

        Assert.True(host.Runtime.Ui.Click(host.Find("Canvas/Hud/WeaponToggle")));
        host.Step();
        Assert.False(Shown("RightArm/Hand/Weapons"));
        Assert.False(Shown("LeftArm/Hand/Weapons"));
        Assert.Equal(0, host.Runtime.Faults.Total);
    }
}
