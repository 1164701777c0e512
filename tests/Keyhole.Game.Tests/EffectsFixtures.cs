using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>A headless host that knows the game's components, for the device and effect fixtures.</summary>
internal static class DeviceFixtures
{
    public static HeadlessHost Host(float frameDuration = 1f / 60f, Platform platform = Platform.Desktop)
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        return new HeadlessHost(new RuntimeOptions { Registry = registry, Scenes = new MemorySceneSource(), Platform = platform }, frameDuration);
    }

    /// <summary>A host on the shipped content folder (prefabs, sprites, sounds).</summary>
    public static HeadlessHost ContentHost(float frameDuration = 1f / 60f)
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        return new HeadlessHost(new RuntimeOptions { Registry = registry }, frameDuration);
    }
}
