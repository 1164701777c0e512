/*
 * Checks the two sound switches by showing their objects in a running mission and reading the
 * volumes of its two music sources, and by running one where there is no mission.
 */
using Keyhole.Content;
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Game.Tests;

public sealed class SoundMixSwitchTests
{
    [Fact]
    public void TheSwitchesMoveTheMissionMusicBetweenBackgroundAndAction()
    {
        // Both objects start hidden, so neither switch changes the volumes until the test shows
        // its object.
        using var f = MissionFixture.Start(extraObjects: new Obj[]
        {
            new Obj("CutScene") { Shown = false, Components = { new Comp<CutSceneSound>() } },
            new Obj("BackToPlay") { Shown = false, Components = { new Comp<GameBgm>() } },
        });
        f.Host.Step();
        var bgm = f.Manager.BGM;
        var action = f.Manager.Action;

        f.Find("CutScene").Show(true);
        f.Host.Step();
        Assert.Equal((0.25f, 0.5f), (bgm.Volume, action.Volume));

        f.Find("BackToPlay").Show(true);
        f.Host.Step();
        Assert.Equal((1f, 0.15f), (bgm.Volume, action.Volume));
        Assert.Equal(0, f.Runtime.Faults.Total);
    }

    [Fact]
    public void OutsideTheGameplaySceneASwitchReportsWhatItNeeds()
    {
        using var host = FrontendFixtures.Host();
        host.Add(JsonOut.Scene(
            new Obj("Stray") { Components = { new Comp<GameBgm>() } }));
        host.Step();
        // The runtime counts and logs the switch's failure, and Step itself returns normally, so
        // the test reads the fault total instead of expecting an exception.
        Assert.Equal(1, host.Runtime.Faults.Total);
        Assert.Contains(host.Log.Lines, l => l.Contains("needs a live mission controller", StringComparison.Ordinal));
    }
}
