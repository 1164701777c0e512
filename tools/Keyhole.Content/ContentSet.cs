/*
 * Gathers the scenes and prefabs from their builders and renders them to text in memory. Files
 * runs every builder afresh on each call, and Render calls it once, maps each prefab to the name
 * of its top object and then writes the files with that lookup. A prefab has to be listed in
 * Files, or a lookup of it by name throws.
 */
namespace Keyhole.Content;

/// <summary>Every scene and prefab the game ships, built in memory.</summary>
public static class ContentSet
{
    /// <summary>All the files, in path order.</summary>
    public static IReadOnlyList<ContentFile> Files() =>
    [
        Prefabs.Devices.CeilingCranePrefab.Build(),
        Prefabs.Devices.DragDropSetPrefab.Build(),
        Prefabs.Devices.SurveillanceCameraPrefab.Build(),
        Prefabs.Frontend.ExitPanelPrefab.Build(),
        Prefabs.Frontend.LoadingScreenPrefab.Build(),
        Prefabs.Frontend.OptionsPanelPrefab.Build(),
        Prefabs.Frontend.PrivacyPanelPrefab.Build(),
        Prefabs.Frontend.SoundManagerPrefab.Build(),
        Prefabs.Mission.Mission1Prefab.Build(),
        Prefabs.Mission.Mission10Prefab.Build(),
        Prefabs.Mission.Mission2Prefab.Build(),
        Prefabs.Mission.Mission3Prefab.Build(),
        Prefabs.Mission.Mission4Prefab.Build(),
        Prefabs.Mission.Mission5Prefab.Build(),
        Prefabs.Mission.Mission6Prefab.Build(),
        Prefabs.Mission.Mission7Prefab.Build(),
        Prefabs.Mission.Mission8Prefab.Build(),
        Prefabs.Mission.Mission9Prefab.Build(),
        Prefabs.Mission.PauseExtrasPrefab.Build(),
        Prefabs.Mission.PlayerPrefab.Build(),
        Prefabs.Puzzles.DialPuzzlePrefab.Build(),
        Prefabs.Puzzles.LockPickPrefab.Build(),
        Prefabs.Puzzles.RadialDialPrefab.Build(),
        Prefabs.Puzzles.RopeCrossingPrefab.Build(),
        Prefabs.Store.PlayerLoadoutPrefab.Build(),
        Scenes.GamePlayScene.Build(),
        Scenes.LevelSelectionScene.Build(),
        Scenes.MainMenuScene.Build(),
        Scenes.ModelStoreScene.Build(),
        Scenes.SplashScene.Build(),
        Scenes.WeaponStoreScene.Build(),
    ];

    /// <summary>Each file's path under the content folder and its text.</summary>
    public static IReadOnlyList<(string Path, string Text)> Render()
    {
        var files = Files();
        // The map is filled completely before any file is written, so a reference resolves
        // wherever its prefab stands in the list. Files without a prefab name are skipped, and
        // names are case-sensitive.
        var prefabNames = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var f in files)
            if (f.PrefabName is { } p) prefabNames[p] = f.Objects[0].Name ?? throw new InvalidOperationException($"{f.Path}: a prefab's top object needs a name");
        // Throwing here stops the build at a misspelt or unlisted prefab instead of writing a
        // reference to nothing.
        string NameOfPrefab(string prefab) =>
            prefabNames.TryGetValue(prefab, out var n) ? n : throw new InvalidOperationException($"no prefab '{prefab}' is built");
        // Ordinal order does not depend on the machine's culture; it compares character codes, so
        // a 10 sorts before a 2. ToList does the writing at once, so failures surface in this
        // call.
        return files.Select(f => (f.Path, JsonOut.Write(f, NameOfPrefab))).OrderBy(f => f.Path, StringComparer.Ordinal).ToList();
    }
}
