using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Game.Tests;

/// <summary>The shipped front-end scenes, driven as a player would: clicks on the real controls.</summary>
public sealed class FrontendContentTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("keyhole-frontend-").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    internal static HeadlessHost RealGame(string dataFolder)
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        return new HeadlessHost(new RuntimeOptions { Registry = registry, DataFolder = dataFolder });
    }

    internal static void Click(HeadlessHost host, string path)
    {
        Assert.True(host.Runtime.Ui.Click(host.Find(path)), $"'{path}' could not be clicked");
        host.Step();
    }

    [Theory]
    [InlineData("Splash")]
    [InlineData("MainMenu")]
    [InlineData("LevelSelection")]
    public void EachFrontEndSceneLoadsWithoutFaults(string scene)
    {
        using var host = RealGame(_data);
        host.Load(scene);
        host.Step(10);
        Assert.Equal(0, host.Runtime.Faults.Total);
        Assert.NotNull(SoundsManager.LiveIn(host.Runtime));
    }

    [Fact]
    public void FromAnEmptyDataFolderTheSplashHandsOverToTheConsentPanel()
    {
        using var host = RealGame(_data);
        host.Load("Splash");
        var manager = SoundsManager.LiveIn(host.Runtime);
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "MainMenu", 5f));
        host.Step();
        Assert.Same(manager, SoundsManager.LiveIn(host.Runtime));
        Assert.True(host.Find("PrivacyPanel").Shown);
        Assert.False(host.Find("Canvas/MenuButtons").Shown);
        Assert.True(manager!.MainMenuMusic!.IsPlaying);
        Click(host, "PrivacyPanel/Dialog/Card/Face/Accept");
        Assert.False(host.Find("PrivacyPanel").Shown);
        Assert.True(host.Find("Canvas/MenuButtons").Shown);
        Click(host, "Canvas/MenuButtons/Play");
        Assert.True(host.Find("Canvas/LevelSelection").Shown);
        Assert.True(manager.LevelSelectionMusic!.IsPlaying);
        Assert.True(host.Find("Canvas/LevelSelection/Slots/Slot1/Level1").Shown);
        Assert.False(host.Find("Canvas/LevelSelection/Slots/Slot2/Level2").Shown);
        Assert.False(host.Find("Canvas/LevelSelection/Bottom/Continue").Shown);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }
}
