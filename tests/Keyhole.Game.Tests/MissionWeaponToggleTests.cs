/*
 * Checks that the weapon keys, the hint text and the touch controls act on the player of the
 * mission that was loaded. StartMission saves the level, loads GamePlay and confirms the
 * objective, so each test begins with the mission running. Input is then fed through the host and
 * stepped, and visibility is read from the player's hands and from the head-up display.
 */
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The head-up display's weapon controls act on the player of whichever mission is running.</summary>
public sealed class MissionWeaponToggleTests
{
    private static HeadlessHost StartMission(int mission)
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        var host = new HeadlessHost(new RuntimeOptions { Registry = registry });
        // Written before Load, since the scene chooses its mission from the saved level.
        host.Runtime.Store.WriteInt(PrefsKeys.LevelNumber, mission);
        host.Load("GamePlay");
        host.Step(2);
        gameManager.instance!.OK_Objective();
        host.Step(2);
        return host;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(10)]
    public void Keys1And2SwapAndHideTheRunningMissionsWeaponsAndTheHintSaysHowTheyStand(int mission)
    {
        using var host = StartMission(mission);
        var hands = $"LevelParent/Mission{mission}/Player/Figure/";
        // Shown is read on the hand objects themselves, so the hint text is checked against what
        // the figure really carries.
        bool Shown(string path) => host.Find(hands + path).Shown;
        var hint = host.Find("Canvas/Hud/WeaponKeys").Get<UiText>();
        Assert.True(Shown("RightArm/Hand/Weapons/Sword"));
        Assert.False(Shown("LeftArm/Hand/Weapons/Bow"));
        Assert.Equal("1  WEAPON ON     2  BOW OFF", hint.Text);

        host.Input.TapKey(Key.Digit2);
        host.Step(2);
        Assert.True(Shown("LeftArm/Hand/Weapons/Bow"));
        Assert.False(Shown("RightArm/Hand/Weapons/Sword"));

        // Key 1 hides the weapons of both hands, but the choice made with key 2 is kept: the hint
        // still reads BOW ON while the bow is out of sight.
        host.Input.TapKey(Key.Digit1);
        host.Step(2);
        Assert.False(Shown("RightArm/Hand/Weapons"));
        Assert.False(Shown("LeftArm/Hand/Weapons"));
        Assert.Equal("1  WEAPON OFF     2  BOW ON", hint.Text);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }

    [Fact]
    public void TheTogglesAndTheStickStayHiddenOnADesktopUntilAFingerTouchesTheScreen()
    {
        using var host = StartMission(3);
        bool Shown(string path) => host.Find("Canvas/Hud/" + path).Shown;
        Assert.False(Shown("WeaponToggle"));
        Assert.False(Shown("WeaponSwitch"));
        Assert.False(Shown("Joystick"));
        Assert.True(Shown("WeaponKeys"));

        // One touch swaps the whole set: the toggle and the stick appear and the key hint goes
        // away.
        host.Input.Touch(new Touch(1, new Vector2(640f, 600f), TouchState.Down));
        host.Step(2);
        Assert.True(Shown("WeaponToggle"));
        Assert.True(Shown("Joystick"));
        Assert.False(Shown("WeaponKeys"));
        // The toggles then work as a finger uses them.
        Assert.True(host.Runtime.Ui.Click(host.Find("Canvas/Hud/WeaponSwitch")));
        host.Step();
        Assert.True(host.Find("LevelParent/Mission3/Player/Figure/LeftArm/Hand/Weapons/Bow").Shown);
    }
}
