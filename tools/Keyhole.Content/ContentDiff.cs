/*
 * Compares the builder's JSON with the committed text and stops at the first difference. Unequal
 * texts are parsed, and Compare walks both side by side, passing arrays to CompareList or
 * CompareComponents, which call it back for each entry. Two strings go down with it: the path of
 * the enclosing object entry and the field inside it, where an empty field marks the element as an
 * object entry itself. Null means no difference so far, so callers hand the first message up
 * unchanged.
 */
using System.Text.Json;

namespace Keyhole.Content;

/// <summary>Where a committed content file first parts from what the builders write: the object path and the field.</summary>
public static class ContentDiff
{
    /// <summary>Null when the texts are equal; otherwise one line naming the first difference.</summary>
    public static string? FirstDifference(string file, string built, string committed)
    {
        if (built == committed) return null;
        try
        {
            using var b = JsonDocument.Parse(built);
            // Comments and trailing commas are accepted in the committed text; they then count as
            // layout, not as a change of value.
            using var c = JsonDocument.Parse(committed, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var found = Compare(b.RootElement, c.RootElement, "", "");
            if (found != null) return $"{file}: {found}";
        }
        catch (JsonException e)
        {
            return $"{file}: the committed file is not valid JSON ({e.Message})";
        }
        // Reached when the texts differ but the walk found nothing, as with changed spacing.
        return $"{file}: same values, laid out differently at line {FirstLine(built, committed)} (rewrite content/ with the builder)";
    }

    private static string? Compare(JsonElement built, JsonElement committed, string objectPath, string field)
    {
        // True and False are separate kinds in JsonElement. Letting the pair through sends it to
        // the raw text comparison below, instead of reporting it as a difference of kind.
        if (built.ValueKind != committed.ValueKind && !(IsBool(built) && IsBool(committed)))
            return Say(objectPath, field, $"the builder writes {Show(built)}, the file has {Show(committed)}");
        switch (built.ValueKind)
        {
            case JsonValueKind.Object:
                {
                    bool isObjectEntry = field.Length == 0;
                    var path = objectPath;
                    // An unnamed prefab copy is shown by its prefab path. The file's wrapper
                    // object has neither key, so the path stays empty and the top objects start
                    // it.
                    if (isObjectEntry && (Text(built, "name") ?? Text(built, "prefab")) is { } name) path = path.Length == 0 ? name : path + "/" + name;
                    var keys = built.EnumerateObject().Select(p => p.Name).ToList();
                    var theirs = committed.EnumerateObject().Select(p => p.Name).ToList();
                    // Missing keys and differing values are reported in the builder's order,
                    // before extra keys. Key order is checked last, when both sides are known to
                    // hold the same keys.
                    foreach (var key in keys)
                    {
                        if (!committed.TryGetProperty(key, out var other)) return Say(path, Join(field, key), "the file lacks this key");
                        var inner = built.GetProperty(key);
                        string? found;
                        // These lists hold object entries, so the field starts empty again; the
                        // key is passed along only to name the list if the lengths differ.
                        if (isObjectEntry && key is "objects" or "children") found = CompareList(inner, other, path, "", key);
                        else if (isObjectEntry && key == "components") found = CompareComponents(inner, other, path);
                        else found = Compare(inner, other, path, isObjectEntry ? key : Join(field, key));
                        if (found != null) return found;
                    }
                    foreach (var key in theirs)
                        if (!keys.Contains(key)) return Say(path, Join(field, key), "the builder does not write this key");
                    if (!keys.SequenceEqual(theirs)) return Say(path, field, "the keys are in another order");
                    return null;
                }
            case JsonValueKind.Array:
                return CompareList(built, committed, objectPath, field, null);
            default:
                // Compares the text as written, so 1 and 1.0 count as different.
                return built.GetRawText() == committed.GetRawText() ? null
                    : Say(objectPath, field, $"the builder writes {built.GetRawText()}, the file has {committed.GetRawText()}");
        }
    }

    /// <summary>
    /// Compares the shared entries before the lengths, so an entry inserted in the middle usually
    /// shows as a difference at its position, not as a count. With listOf set each entry is an
    /// object entry; otherwise it is named by index, as in position[1].
    /// </summary>
    private static string? CompareList(JsonElement built, JsonElement committed, string objectPath, string field, string? listOf)
    {
        int n = Math.Min(built.GetArrayLength(), committed.GetArrayLength());
        for (int i = 0; i < n; i++)
        {
            var found = Compare(built[i], committed[i], objectPath, listOf != null ? "" : $"{field}[{i}]");
            if (found != null) return found;
        }
        if (built.GetArrayLength() != committed.GetArrayLength())
            return Say(objectPath, listOf ?? field, $"the builder writes {built.GetArrayLength()} entries, the file has {committed.GetArrayLength()}");
        return null;
    }

    private static string? CompareComponents(JsonElement built, JsonElement committed, string objectPath)
    {
        int n = Math.Min(built.GetArrayLength(), committed.GetArrayLength());
        for (int i = 0; i < n; i++)
        {
            // The component type becomes the start of the field name, so a key inside reads as
            // Type.key rather than as an index.
            var type = Text(built[i], "type") ?? $"components[{i}]";
            var found = Compare(built[i], committed[i], objectPath, type);
            if (found != null) return found;
        }
        if (built.GetArrayLength() != committed.GetArrayLength())
            return Say(objectPath, "components", $"the builder writes {built.GetArrayLength()} components, the file has {committed.GetArrayLength()}");
        return null;
    }

    private static bool IsBool(JsonElement e) => e.ValueKind is JsonValueKind.True or JsonValueKind.False;
    private static string Join(string field, string key) => field.Length == 0 ? key : field + "." + key;
    private static string? Text(JsonElement e, string key) => e.ValueKind == JsonValueKind.Object && e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
    /// <summary>
    /// Objects and arrays are only named by kind, which keeps the message to one line.
    /// </summary>
    private static string Show(JsonElement e) => e.ValueKind is JsonValueKind.Object ? "an object" : e.ValueKind is JsonValueKind.Array ? "an array" : e.GetRawText();
    private static string Say(string objectPath, string field, string what) =>
        $"object '{(objectPath.Length == 0 ? "(top)" : objectPath)}'{(field.Length == 0 ? "" : $", field '{field}'")}: {what}";

    /// <summary>
    /// Counts from 1. If one text is the start of the other, the result is the line where the
    /// shorter one ends.
    /// </summary>
    private static int FirstLine(string a, string b)
    {
        int line = 1;
        for (int i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            if (a[i] != b[i]) return line;
            if (a[i] == '\n') line++;
        }
        return line;
    }
}
