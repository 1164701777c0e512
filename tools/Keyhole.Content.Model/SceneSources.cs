using Keyhole.Engine;

namespace Keyhole.Content;

/// <summary>Puts scenes and prefabs built with the typed model into an in-memory source.</summary>
public static class SceneSources
{
    public static MemorySceneSource AddScene(this MemorySceneSource source, string name, params Obj[] objects) =>
        source.AddScene(name, JsonOut.Scene(objects));

    public static MemorySceneSource AddPrefab(this MemorySceneSource source, string name, Obj obj) =>
        source.AddPrefab(name, JsonOut.Prefab(obj));
}
