/*
 * Builds the records that describe surfaces and keeps a shared set of them in static fields. Mat
 * makes a record from a colour plus whichever optional settings were given; Beam and Bulb call it
 * with a glow and no shading. The fields are filled in the order they are written, and Named then
 * reads them by reflection, so it has to stay below them. Tiled works on a copy, because one
 * shared record can serve many pieces.
 */
using Keyhole.Engine;

namespace Keyhole.Content;

/// <summary>The surfaces the missions share, named once. Textures are "Pattern:#light:#dark:tiles" recipes.</summary>
public static class Materials
{
    /// <summary>
    /// These are constants because a default parameter value, such as the one Pieces.Beacon takes
    /// from Amber, must be known at compile time. Being strings, they are filtered out of Named.
    /// </summary>
    public const string Amber = "#FFB03A";
    public const string Green = "#3FBF7F";
    public const string Blue = "#5AB0FF";

    /// <summary>
    /// A public Rec field added among these enters Named under its field name; one written below
    /// Named would still be null when the table is built.
    /// </summary>
    public static readonly Rec Brick = Mat("#6B7383", "Bricks:#7A8290:#646B78:6");
    public static readonly Rec Concrete = Mat("#707680", "Tiles:#6C727C:#60666F:8");
    public static readonly Rec DarkConcrete = Mat("#5A6270", "Tiles:#505866:#434A56:12");
    public static readonly Rec Planks = Mat("#7A5A3C", "Planks:#8A6440:#6A4A2C:3");
    public static readonly Rec Crate = Mat("#8A6A40", "Planks:#8E6C42:#6E5232:4");
    public static readonly Rec Steel = Mat("#8A929E", "Grid:#9AA2AE:#7A828E:4");
    public static readonly Rec Rack = Mat("#1E242E", "Grid:#2A3240:#161B23:8");
    public static readonly Rec Shelf = Mat("#3A4250", "Stripes:#465060:#303844:6");
    public static readonly Rec RedStripes = Mat("#8A3A2E", "Stripes:#9A4A3A:#6A2A20:8");
    public static readonly Rec PaleStripes = Mat("#B8C0CC", "Stripes:#C0C8D4:#A0A8B4:6");
    public static readonly Rec Parapet = Mat("#7C7468", "Bricks:#847C70:#6E675C:4");
    public static readonly Rec OliveBrick = Mat("#706A58", "Bricks:#807A66:#6A6452:6");
    public static readonly Rec Gravel = Mat("#5E6066", "Tiles:#5A5C62:#52545A:10");
    public static readonly Rec OfficeBrick = Mat("#8C8478", "Bricks:#948C80:#7E766A:6");
    public static readonly Rec DarkPlanks = Mat("#6A4A2C", "Planks:#7A5634:#5A3C24:3");
    public static readonly Rec ShelfWood = Mat("#5C4A38", "Planks:#6A5440:#4E3E2E:3");
    public static readonly Rec DeskWood = Mat("#4A3A2C", "Planks:#5A4632:#3E3024:3");
    public static readonly Rec Paving = Mat("#5C5448", "Tiles:#6A6254:#544C40:6");
    public static readonly Rec Mesh = Mat("#55606A", "Grid:#5E6872:#4A545E:6");
    public static readonly Rec DarkStripes = Mat("#4A4E56", "Stripes:#565B64:#3C4048:6");

    /// <summary>The table by name, for tools that look a material up.</summary>
    public static IReadOnlyDictionary<string, Rec> Named { get; } = typeof(Materials).GetFields()
        .Where(f => f.FieldType == typeof(Rec)).ToDictionary(f => f.Name, f => (Rec)f.GetValue(null)!);

    /// <summary>A material: a colour, optionally a texture recipe, a glow (emission) and no shading (unlit).</summary>
    public static Rec Mat(string color, string? texture = null, string? emission = null, bool unlit = false)
    {
        // Settings not given are left out rather than stored as null: Pieces.AutoTiled goes by
        // whether the Texture key is present.
        var m = new Rec<Material> { [nameof(Material.Color)] = color };
        if (texture != null) m[nameof(Material.Texture)] = texture;
        if (emission != null)
        {
            // A glow takes two entries, its colour and the switch, so they are set together.
            m[nameof(Material.Emission)] = emission;
            m[nameof(Material.Switches)] = new[] { "_EMISSION" };
        }
        if (unlit) m[nameof(Material.Unlit)] = true;
        return m;
    }

    /// <summary>A glowing, unshaded colour (beacons, signs).</summary>
    public static Rec Beam(string color) => Mat(color, emission: color, unlit: true);

    /// <summary>A lamp's bulb, lit by the lamp's colour.</summary>
    public static Rec Bulb(string color) => Mat("#FFF6E0", emission: color, unlit: true);

    /// <summary>The same material with its texture repeated <paramref name="x"/> by <paramref name="y"/> times.</summary>
    public static Rec Tiled(this Rec material, float x, float y)
    {
        var copy = new Rec(material.Type);
        foreach (var (key, value) in material)
        {
            copy[key] = value;
            // Pieces.Box gets here through AutoTiled: a Brick box of 4 by 3 by 0.3 gives x = 4 / 2
            // = 2 and y = 3 / 2 = 1.5. A material without a texture gets no scale.
            if (key == nameof(Material.Texture)) copy[nameof(Material.TextureScale)] = new System.Numerics.Vector2(x, y);
        }
        return copy;
    }
}
