/*
 * Reads typed values out of one JSON object and turns a bad one into a SceneFileException that
 * names the file and the dotted path to the value. Parse makes the document; a reader is then
 * built on one of its elements, and Object and Array hand out further readers with longer paths.
 * In the readers that take a fallback, a missing key gives that fallback, while a key present with
 * the wrong kind, null included, throws. Readers only view the document's memory, so it must stay
 * undisposed while they are in use.
 */
using System.Text.Json;

namespace Keyhole.Engine;

/// <summary>Reading small content files (sprite, sound and mixer recipes) with one clear message per fault.</summary>
internal readonly struct RecipeJson
{
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public RecipeJson(string file, JsonElement element, string where)
    {
        File = file;
        Element = element;
        Where = where;
    }

    public string File { get; }
    public JsonElement Element { get; }
    public string Where { get; }

    public static JsonDocument Parse(string text, string file)
    {
        try { return JsonDocument.Parse(text, Options); }
        catch (JsonException e) { throw new SceneFileException(file, null, null, $"not valid JSON (line {e.LineNumber + 1}): {e.Message}"); }
    }

    /// <summary>
    /// With Where "layers[2]" and key "gain" the path is "layers[2].gain"; with an empty Where it
    /// is just "gain".
    /// </summary>
    public SceneFileException Fault(string key, string problem) => new(File, null, Where.Length == 0 ? key : Where + "." + key, problem);

    /// <summary>
    /// TryGetProperty throws on anything but an object, hence the kind test first. A key holding
    /// null still counts as present.
    /// </summary>
    public bool Has(string key) => Element.ValueKind == JsonValueKind.Object && Element.TryGetProperty(key, out _);

    public float Float(string key, float fallback)
    {
        if (!Element.TryGetProperty(key, out var v)) return fallback;
        return v.ValueKind == JsonValueKind.Number ? v.GetSingle() : throw Fault(key, "expected a number");
    }

    public int Int(string key, int fallback)
    {
        if (!Element.TryGetProperty(key, out var v)) return fallback;
        // TryGetInt32 refuses fractions and values beyond int, so 2.5 and 3000000000 both fault.
        return v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : throw Fault(key, "expected a whole number");
    }

    public bool Bool(string key, bool fallback)
    {
        if (!Element.TryGetProperty(key, out var v)) return fallback;
        return v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : throw Fault(key, "expected true or false");
    }

    public string? String(string key)
    {
        if (!Element.TryGetProperty(key, out var v)) return null;
        return v.ValueKind == JsonValueKind.String ? v.GetString() : throw Fault(key, "expected a string");
    }

    public Color Color(string key, Color fallback)
    {
        if (!Element.TryGetProperty(key, out var v)) return fallback;
        // Engine.Color is qualified because plain Color means this method here.
        if (v.ValueKind == JsonValueKind.String && Engine.Color.TryParse(v.GetString()!, out var c)) return c;
        throw Fault(key, "expected a colour like \"#RRGGBB\" or \"#RRGGBBAA\"");
    }

    public T Enum<T>(string key, T fallback) where T : struct, System.Enum
    {
        var s = String(key);
        if (s == null) return fallback;
        // TryParse also accepts numeric text such as "99", so IsDefined refuses values without a
        // named member.
        return System.Enum.TryParse<T>(s, ignoreCase: true, out var e) && System.Enum.IsDefined(e)
            ? e
            : throw Fault(key, $"expected one of {string.Join(", ", System.Enum.GetNames<T>())}, found \"{s}\"");
    }

    /// <summary>
    /// Being an iterator, it runs only when enumerated: a fault surfaces in the caller's loop,
    /// after earlier items were already handed out.
    /// </summary>
    public IEnumerable<RecipeJson> Array(string key)
    {
        if (!Element.TryGetProperty(key, out var v)) yield break;
        if (v.ValueKind != JsonValueKind.Array) throw Fault(key, "expected an array");
        int i = 0;
        foreach (var item in v.EnumerateArray())
        {
            var label = $"{(Where.Length == 0 ? key : Where + "." + key)}[{i++}]";
            if (item.ValueKind != JsonValueKind.Object) throw new SceneFileException(File, null, label, "expected an object");
            yield return new RecipeJson(File, item, label);
        }
    }

    public RecipeJson? Object(string key)
    {
        if (!Element.TryGetProperty(key, out var v)) return null;
        if (v.ValueKind != JsonValueKind.Object) throw Fault(key, "expected an object");
        return new RecipeJson(File, v, Where.Length == 0 ? key : Where + "." + key);
    }

    /// <summary>Refuses keys this recipe does not know, so a misspelt key is not silently ignored.</summary>
    public void OnlyKeys(params string[] known)
    {
        // Names match case-sensitively and only at this level; nested objects need their own call.
        // "comment" is let through everywhere.
        foreach (var p in Element.EnumerateObject())
            if (p.Name != "comment" && System.Array.IndexOf(known, p.Name) < 0)
                throw Fault(p.Name, $"unknown key (expected one of: {string.Join(", ", known)})");
    }
}
