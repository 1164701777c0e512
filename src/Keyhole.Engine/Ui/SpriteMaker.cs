/*
 * Turns a sprite name into a Sprite for the renderers. Make tries the built-in shapes first, then
 * a recipe read through the runtime's scene source, then a PNG on disk, and returns null when none
 * matches. Recipe text goes through Parse, which checks it and builds the layers and label; a PNG
 * is only measured by PngSize, its pixels left unread. No state is kept, so each call builds a new
 * Sprite.
 */
namespace Keyhole.Engine;

/// <summary>Makes sprites by name: the plain shapes, recipe files, then PNG files.</summary>
internal static class SpriteMaker
{
    internal static Sprite? Make(Runtime runtime, string name)
    {
        // The cast gives the switch a nullable type, so null can mean "not a built-in shape". An
        // unknown name such as "shape:star" goes on to the file lookups.
        var shape = name switch
        {
            "shape:rect" => SpriteLayerShape.Rect,
            "shape:rounded" => SpriteLayerShape.RoundedRect,
            "shape:circle" => SpriteLayerShape.Circle,
            "shape:ring" => SpriteLayerShape.Ring,
            _ => (SpriteLayerShape?)null,
        };
        if (shape != null)
        {
            // Colour stays at its white default, so a tint shows unchanged. One layer serves all
            // four shapes: Radius matters to the rounded one and Thickness to the ring. With no
            // inset the layer covers the full 64x64.
            var layer = new SpriteLayer { Shape = shape.Value, Radius = 16f, Thickness = 8f };
            return new Sprite { Name = name, Width = 64, Height = 64, Recipe = new SpriteRecipe { Layers = { layer } } };
        }
        if (name.Contains("..", StringComparison.Ordinal)) return null;

        var source = runtime.Scenes.Source;
        var recipe = source.ReadFile($"sprites/{name}.sprite.json");
        // A recipe hides a PNG of the same name, and a malformed one throws rather than falling
        // back to that PNG.
        if (recipe != null) return Parse(name, recipe.Value.Text, recipe.Value.File);

        // Only a folder source offers a directory to look in; with any other source a name without
        // a recipe ends in null.
        if (source is FolderSceneSource folder)
        {
            var path = Path.Combine(folder.Folder, "sprites", name + ".png");
            if (System.IO.File.Exists(path))
            {
                var (w, h) = PngSize(path);
                return new Sprite { Name = name, Width = w, Height = h, File = $"sprites/{name}.png", FullPath = path };
            }
        }
        return null;
    }

    internal static Sprite Parse(string name, string text, string file)
    {
        // The document is disposed on return, so the sprite may hold only values read out of it,
        // not JSON elements.
        using var doc = RecipeJson.Parse(text, file);
        var root = new RecipeJson(file, doc.RootElement, "");
        if (doc.RootElement.ValueKind != System.Text.Json.JsonValueKind.Object)
            throw new SceneFileException(file, null, null, "a sprite recipe is a JSON object with width, height and layers");
        root.OnlyKeys("width", "height", "layers", "label");
        int width = root.Int("width", 64), height = root.Int("height", 64);
        if (width <= 0 || height <= 0 || width > 4096 || height > 4096)
            throw root.Fault("width", "width and height must be between 1 and 4096 pixels");

        // File order is kept, and it is the paint order: the first layer lies at the bottom.
        var layers = new List<SpriteLayer>();
        foreach (var l in root.Array("layers"))
        {
            l.OnlyKeys("shape", "color", "color2", "radius", "inset", "thickness", "area", "glyph");
            var shape = l.Enum("shape", SpriteLayerShape.Rect);
            var glyph = l.String("glyph");
            if (shape == SpriteLayerShape.Glyph && string.IsNullOrEmpty(glyph)) throw l.Fault("glyph", "a Glyph layer needs a glyph name");
            layers.Add(new SpriteLayer
            {
                Shape = shape,
                Color = l.Color("color", Color.White),
                Color2 = l.Color("color2", Color.Black),
                Radius = l.Float("radius", 0f),
                Inset = l.Float("inset", 0f),
                Thickness = l.Float("thickness", 0f),
                Area = ReadArea(l),
                Glyph = glyph,
            });
        }

        SpriteLabel? label = null;
        if (root.Object("label") is { } lab)
        {
            lab.OnlyKeys("text", "color", "size", "bold");
            label = new SpriteLabel
            {
                Text = lab.String("text") ?? "",
                Color = lab.Color("color", Color.White),
                Size = lab.Float("size", 24f),
                Bold = lab.Bool("bold", false),
            };
        }
        return new Sprite { Name = name, Width = width, Height = height, Recipe = new SpriteRecipe { Layers = layers, Label = label } };
    }

    /// <summary>
    /// Null means the key is absent, and SpriteLayer.AreaIn then works from the inset. A key that
    /// is present must hold exactly four numbers; even a JSON null there is a fault.
    /// </summary>
    private static UiArea? ReadArea(RecipeJson l)
    {
        if (!l.Element.TryGetProperty("area", out var a)) return null;
        if (a.ValueKind != System.Text.Json.JsonValueKind.Array || a.GetArrayLength() != 4)
            throw l.Fault("area", "expected [x, y, width, height] in pixels");
        var f = new float[4];
        for (int i = 0; i < 4; i++)
        {
            if (a[i].ValueKind != System.Text.Json.JsonValueKind.Number) throw l.Fault("area", "expected [x, y, width, height] in pixels");
            f[i] = a[i].GetSingle();
        }
        return new UiArea(f[0], f[1], f[2], f[3]);
    }

    /// <summary>Width and height from a PNG's header (bytes 16..23, big-endian); 0x0 when it is not a PNG.</summary>
    internal static (int, int) PngSize(string path)
    {
        Span<byte> head = stackalloc byte[24];
        try
        {
            using var f = System.IO.File.OpenRead(path);
            // A file shorter than 24 bytes gives a short count here instead of an exception, and
            // so 0x0.
            if (f.ReadAtLeast(head, 24, throwOnEndOfStream: false) < 24) return (0, 0);
        }
        catch (IOException) { return (0, 0); }
        if (head[1] != (byte)'P' || head[2] != (byte)'N' || head[3] != (byte)'G') return (0, 0);
        // The most significant byte comes first: 0, 0, 1, 44 gives 256 + 44 = 300.
        int w = (head[16] << 24) | (head[17] << 16) | (head[18] << 8) | head[19];
        int h = (head[20] << 24) | (head[21] << 16) | (head[22] << 8) | head[23];
        return (w, h);
    }
}
