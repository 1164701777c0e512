using System.Text.Json;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>What a save folder holds on disk, read as the next run of the game would find it.</summary>
internal static class SavedFile
{
    /// <summary>The whole numbers saved in <paramref name="folder"/>, by key.</summary>
    public static Dictionary<string, int> Ints(string folder)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, SaveStore.FileName)));
        var ints = new Dictionary<string, int>();
        foreach (var p in doc.RootElement.GetProperty("ints").EnumerateObject()) ints[p.Name] = p.Value.GetInt32();
        return ints;
    }
}
