using System.Text.Json;

namespace Keyhole.Engine;

/// <summary>
/// Makes the named clips on a worker thread as soon as its object is created, so that the scene which plays
/// them next (a screen ahead) finds them made instead of synthesizing music while it loads. A clip that is not
/// ready by then is waited for; one that cannot be made is reported where it is used, as always.
/// While it lives, the clips it names are kept made when a scene load lets go of the unused ones
/// (<see cref="AudioSystem.ReleaseUnused"/>), and a clip let go of before is made again.
/// </summary>
public sealed class SoundPreparer : Behaviour
{
    /// <summary>Clip names, as a <see cref="SoundSource"/> names its clip ("music-gameplay", "synth:alarm").</summary>
    public string[] Clips = [];

    protected internal override void OnCreate()
    {
        Runtime.Audio.PreparerCreated(this);
        foreach (var clip in Clips)
            if (!string.IsNullOrEmpty(clip)) Runtime.Assets.Prepare<SoundClip>(clip);
    }

    protected internal override void OnDestroyed() => Runtime.Audio.PreparerGone(this);
}

/// <summary>The sounds a scene file names, made ahead of its load.</summary>
public static class SceneSounds
{
    /// <summary>
    /// Starts making, on worker threads, every clip the scene's sound players name (its prefab copies' too), so
    /// that its load, which would otherwise synthesize the music while the player looks at an empty window,
    /// finds them made or nearly. The game calls it before it opens the window. A file that cannot be read
    /// prepares nothing here; its load reports it as ever.
    /// </summary>
    public static void Prepare(Runtime runtime, string scene)
    {
        var source = runtime.Scenes.Source;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        try
        {
            if (source.ReadScene(scene) is { } file) Walk(runtime, source, file.Json, seen);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or SceneFileException) { }
    }

    private static void Walk(Runtime runtime, ISceneSource source, string json, HashSet<string> seen)
    {
        using var doc = JsonDocument.Parse(json);
        Visit(runtime, source, doc.RootElement, seen);
    }

    private static void Visit(Runtime runtime, ISceneSource source, JsonElement e, HashSet<string> seen)
    {
        if (e.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in e.EnumerateArray()) Visit(runtime, source, item, seen);
            return;
        }
        if (e.ValueKind != JsonValueKind.Object) return;
        foreach (var p in e.EnumerateObject())
        {
            if (p.Value.ValueKind == JsonValueKind.String)
            {
                var value = p.Value.GetString()!;
                if (p.NameEquals("prefab") && seen.Add("prefab:" + value) && source.ReadPrefab(value) is { } prefab) Walk(runtime, source, prefab.Json, seen);
                else if (p.NameEquals(nameof(SoundSource.Clip)) && value.Length > 0 && seen.Add(value)) runtime.Assets.Prepare<SoundClip>(value);
            }
            else Visit(runtime, source, p.Value, seen);
        }
    }
}
