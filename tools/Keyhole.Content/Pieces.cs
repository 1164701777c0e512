using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Materials;

namespace Keyhole.Content;

/// <summary>
/// The building blocks the missions share: boxes and walls, lamps, beacons, captions, trigger zones, tasks and
/// cameras. Each is written once; a mission places them with its own positions, sizes and texts.
/// </summary>
public static partial class Pieces
{
    /// <summary>An object with a transform and components, the plain case of every piece.</summary>
    public static Obj Thing(string name, Vector3? position = null, Vector3? scale = null, params Comp[] components)
    {
        var o = new Obj(name) { Position = position, Scale = scale };
        o.Components.AddRange(components);
        return o;
    }

    public static Comp MeshOf(ShapeKind shape, Rec material) =>
        new Comp<MeshShape> { [nameof(MeshShape.Shape)] = shape, [nameof(MeshShape.Material)] = material };

    /// <summary>A unit box collider that the object's scale sizes.</summary>
    public static Comp Solid() => new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = Vector3.One };

    /// <summary>
    /// A box from its centre and full size. A textured material without its own repeat tiles about once per two
    /// units of the longest side (unless <paramref name="tiled"/> is false: the texture then spans each face once).
    /// </summary>
    public static Obj Box(string name, Vector3 centre, Vector3 size, Rec material, bool solid = true, bool tiled = true)
    {
        var mesh = MeshOf(ShapeKind.Box, tiled ? AutoTiled(material, size) : material);
        return solid ? Thing(name, centre, size, mesh, Solid()) : Thing(name, centre, size, mesh);
    }

    /// <summary>A shape that only shows (no collider).</summary>
    public static Obj Shape(string name, ShapeKind shape, Vector3 position, Vector3 scale, Rec material, Vector3? rotation = null)
    {
        var o = Thing(name, position, scale, MeshOf(shape, material));
        o.Rotation = rotation;
        return o;
    }

    private static Rec AutoTiled(Rec material, Vector3 size)
    {
        if (!material.Any(f => f.Key == nameof(Material.Texture)) || material.Any(f => f.Key == nameof(Material.TextureScale))) return material;
        return material.Tiled(Round4(Math.Max(size.X, size.Z) / 2.0), Round4(size.Y / 2.0));
    }

    private static float Round4(double v) => (float)Math.Round(v, 4, MidpointRounding.ToEven);

    /// <summary>A wall running along x at <paramref name="z"/>, from <paramref name="x0"/> to <paramref name="x1"/>.</summary>
    public static Obj WallX(string name, double x0, double x1, double z, Rec? material = null, double height = 3, double thick = 0.3, double y0 = 0) =>
        Box(name, V3((x0 + x1) / 2, y0 + height / 2, z), V3(Math.Abs(x1 - x0), height, thick), material ?? Brick);

    /// <summary>A wall running along z at <paramref name="x"/>, from <paramref name="z0"/> to <paramref name="z1"/>.</summary>
    public static Obj WallZ(string name, double z0, double z1, double x, Rec? material = null, double height = 3, double thick = 0.3, double y0 = 0) =>
        Box(name, V3(x, y0 + height / 2, (z0 + z1) / 2), V3(thick, height, Math.Abs(z1 - z0)), material ?? Brick);

    public static Vector3 V3(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Comp Light(string color, float intensity, float range) => new Comp<LightSource>
    {
        [nameof(LightSource.Kind)] = LightKind.Point,
        [nameof(LightSource.Color)] = color,
        [nameof(LightSource.Intensity)] = intensity,
        [nameof(LightSource.Range)] = range,
    };

    /// <summary>A hanging lamp: cord, shade and a glowing bulb round a point light.</summary>
    public static Obj Lamp(string name, Vector3 position, string color = "#D0DCFF", float intensity = 1.5f, float range = 11)
    {
        var lamp = Thing(name, position, null, Light(color, intensity, range));
        lamp.Children.Add(Shape("Cord", ShapeKind.Cylinder, new(0, 0.3f, 0), new(0.02f, 0.25f, 0.02f), Mat("#202428")));
        lamp.Children.Add(Shape("Shade", ShapeKind.Cone, new(0, 0.08f, 0), new(0.5f, 0.22f, 0.5f), Mat("#3A4048")));
        lamp.Children.Add(Shape("Bulb", ShapeKind.Sphere, new(0, -0.04f, 0), new(0.18f, 0.12f, 0.18f), Bulb(color)));
        return lamp;
    }

    /// <summary>A lamp on a pole for open roofs, its head <paramref name="height"/> up.</summary>
    public static Obj Flood(string name, float x, double height, float z, string color = "#FFE8C0", float intensity = 1.6f, float range = 14)
    {
        var flood = Thing(name, new(x, 0, z));
        flood.Children.Add(Shape("Pole", ShapeKind.Cylinder, V3(0, height / 2, 0), V3(0.08, height / 2, 0.08), Mat("#3A4048")));
        flood.Children.Add(Shape("Head", ShapeKind.Box, V3(0, height, 0), new(0.4f, 0.14f, 0.4f), Mat("#2C3038")));
        flood.Children.Add(Shape("Bulb", ShapeKind.Cylinder, V3(0, height - 0.1, 0), new(0.26f, 0.06f, 0.26f), Bulb(color)));
        flood.Children.Add(Thing("Glow", V3(0, height - 0.3, 0), null, Light(color, intensity, range)));
        return flood;
    }

    /// <summary>The glowing ring and pillar that marks where the current task is done.</summary>
    public static Obj Beacon(Vector3 position, string color = Amber)
    {
        var beacon = Thing("Beacon", position);
        beacon.Children.Add(Shape("Ring", ShapeKind.Cylinder, new(0, 0.03f, 0), new(1.3f, 0.02f, 1.3f), Beam(color)));
        beacon.Children.Add(Shape("Pillar", ShapeKind.Cylinder, new(0, 1.2f, 0), new(0.08f, 1.2f, 0.08f), Beam(color)));
        beacon.Children.Add(Thing("Glow", new(0, 1, 0), null, Light(color, 0.9f, 4.5f)));
        return beacon;
    }

    /// <summary>An invisible trigger volume standing on the floor at <paramref name="position"/> (or centred on it).</summary>
    public static Obj Zone(string name, Vector3 position, Vector3 size, string? tag = null, bool standing = true)
    {
        var zone = Thing(name, position, null, new Comp<BoxVolume>
        {
            [nameof(BoxVolume.IsZone)] = true,
            [nameof(BoxVolume.Size)] = size,
            [nameof(BoxVolume.Center)] = new Vector3(0, standing ? size.Y / 2 : 0, 0),
        });
        zone.Tag = tag;
        return zone;
    }

    /// <summary>A screen rectangle: anchors, pivot, offset from the anchors and size, in reference pixels.</summary>
    public static Comp Rect(Vector2 anchorLow, Vector2 anchorHigh, Vector2 position, Vector2 size, Vector2? pivot = null) => new Comp<UiRect>
    {
        [nameof(UiRect.AnchorLow)] = anchorLow,
        [nameof(UiRect.AnchorHigh)] = anchorHigh,
        [nameof(UiRect.Pivot)] = pivot ?? new Vector2(0.5f, 0.5f),
        [nameof(UiRect.Offset)] = position,
        [nameof(UiRect.Size)] = size,
    };

    /// <summary>A rectangle filling its parent.</summary>
    public static Comp FullRect() => Rect(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>The strip at the top of the screen that says what the current task asks.</summary>
    public static Obj Caption(string text, float width = 760)
    {
        var caption = Thing("Caption", null, null, new Comp<UiCanvas> { [nameof(UiCanvas.Order)] = 6 }, FullRect());
        var strip = Thing("Strip", null, null,
            Rect(new(0.5f, 1), new(0.5f, 1), new(0, -112), new(width, 46)),
            new Comp<UiImage> { [nameof(UiImage.Sprite)] = "shape:rounded", [nameof(UiImage.Color)] = new Color(0.08f, 0.1f, 0.14f, 0.78f), [nameof(UiImage.CatchesPointer)] = false });
        strip.Children.Add(Thing("Text", null, null,
            Rect(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(width - 20, 46)),
            new Comp<UiText>
            {
                [nameof(UiText.Text)] = text,
                [nameof(UiText.FontSize)] = 22,
                [nameof(UiText.Color)] = "#FFE2B0",
                [nameof(UiText.Align)] = TextAlign.Center,
                [nameof(UiText.Bold)] = true,
                // The strip is its backing; with high contrast a darker one sits under the words as well.
                [nameof(UiText.Backed)] = true,
                [nameof(UiText.Backing)] = new Color(0.04f, 0.05f, 0.07f, 0f),
            }));
        caption.Children.Add(strip);
        return caption;
    }

    /// <summary>One step of a mission's task chain: hidden until the chain reaches it, with its caption first.</summary>
    public static Obj Task(string name, string text, IEnumerable<Obj> children, IEnumerable<Comp>? components = null, float captionWidth = 760)
    {
        var task = new Obj(name) { Shown = false };
        if (components != null) task.Components.AddRange(components);
        task.Children.Add(Caption(text, captionWidth));
        task.Children.AddRange(children);
        return task;
    }

    /// <summary>
    /// A copy of the shipped wall camera hung 3 above the floor, looking along <paramref name="yaw"/> (0 looks
    /// along +z); its red patch is its view. With <paramref name="warning"/> a red light glows over the patch.
    /// </summary>
    public static Obj Camera(string name, float x, float z, float yaw, bool warning = false)
    {
        var camera = Obj.Copy("devices/SurveillanceCamera", name);
        camera.Position = new(x, 3, z);
        camera.Rotation = new(0, yaw, 0);
        if (warning)
            camera.Children.Add(new Obj("View") { Children = { Thing("Warning", new(0, -1.8f, 3.7f), null, Light("#FF4A3A", 1, 4.5f)) } });
        return camera;
    }

    /// <summary>
    /// A swinging room door on a "RoomDoor" zone: the leaf of <paramref name="width"/> turns on its hinge at the
    /// left edge when the player walks into the zone.
    /// </summary>
    public static Obj Door(string name, Vector3 position, float yaw, double width, Rec leaf, double? leafWidth = null)
    {
        var door = Thing(name, position, null,
            new Comp<BoxVolume> { [nameof(BoxVolume.IsZone)] = true, [nameof(BoxVolume.Size)] = new Vector3(2.6f, 3, 3.4f), [nameof(BoxVolume.Center)] = new Vector3(0, 1.5f, 0) },
            new Comp<DoorAI>
            {
                [nameof(DoorAI.DoorOpenAngleInside)] = new Vector3(0, -95, 0),
                [nameof(DoorAI.DoorOpenAngleOutside)] = new Vector3(0, 95, 0),
                [nameof(DoorAI.DoorCloseAngle)] = Vector3.Zero,
            });
        door.Tag = "RoomDoor";
        door.Rotation = new(0, yaw, 0);
        var hinge = new Obj("mH_SingleDoor") { Position = V3(-width / 2, 0, 0) };
        hinge.Children.Add(Shape("Leaf", ShapeKind.Box, V3(width / 2, 1.1, 0), V3(leafWidth ?? width, 2.2, 0.08), leaf));
        hinge.Children.Add(Shape("Handle", ShapeKind.Sphere, V3(width - 0.2, 1.05, 0.07), new(0.08f, 0.08f, 0.08f), Mat("#D0B060")));
        door.Children.Add(new Obj("Frame") { Children = { hinge } });
        return door;
    }

    /// <summary>
    /// The marks that say a floor patch is watched without its red: a bright edge round it and dark bars across it,
    /// laid just over the patch's top (<paramref name="top"/>), <paramref name="width"/> along x by
    /// <paramref name="depth"/> along z about <paramref name="centre"/>. Shown while the view pattern option is on.
    /// </summary>
    public static Obj ViewMarks(Vector3 centre, double width, double depth, double top)
    {
        var marks = Thing("ViewMarks", null, null, new Comp<DetectionMarks>());
        const double Edge = 0.09, Bar = 0.14, Gap = 0.55, Thick = 0.006;
        var edge = Mat("#FFD8B8", unlit: true);
        var bar = Mat("#3A0C0A", unlit: true);
        double y = top + Thick / 2 + 0.002, w = width, d = depth;
        float cx = centre.X, cz = centre.Z;
        marks.Children.Add(Box("EdgeNear", V3(cx, y, cz - d / 2 + Edge / 2), V3(w, Thick, Edge), edge, solid: false, tiled: false));
        marks.Children.Add(Box("EdgeFar", V3(cx, y, cz + d / 2 - Edge / 2), V3(w, Thick, Edge), edge, solid: false, tiled: false));
        marks.Children.Add(Box("EdgeLeft", V3(cx - w / 2 + Edge / 2, y, cz), V3(Edge, Thick, d - 2 * Edge), edge, solid: false, tiled: false));
        marks.Children.Add(Box("EdgeRight", V3(cx + w / 2 - Edge / 2, y, cz), V3(Edge, Thick, d - 2 * Edge), edge, solid: false, tiled: false));
        int bars = (int)Math.Floor((d - 2 * Edge) / Gap);
        for (int i = 1; i < bars; i++)
        {
            double z = cz - d / 2 + Edge + i * ((d - 2 * Edge) / bars);
            marks.Children.Add(Box($"Bar{i}", V3(cx, y, z), V3(w - 2 * Edge - 0.2, Thick, Bar), bar, solid: false, tiled: false));
        }
        return marks;
    }

    /// <summary>
    /// A ceiling camera of its own (not the shipped device): mount, housing and lens 3 up, a faint red cone down to
    /// the red patch it watches, <paramref name="viewWidth"/> by <paramref name="viewDepth"/>, and the patch's
    /// "Camera" zone that fails the mission.
    /// </summary>
    public static Obj ConeCamera(string name, Vector3 position, double viewWidth, double viewDepth, float warningIntensity = 1.2f, float warningRange = 5)
    {
        var camera = new Obj(name) { Position = position, Components = { new Comp<CCTVAI>() } };
        camera.Children.Add(Shape("Mount", ShapeKind.Cylinder, new(0, 2.95f, 0), new(0.08f, 0.1f, 0.08f), Mat("#59606C")));
        camera.Children.Add(Box("Housing", new(0, 2.8f, 0), new(0.3f, 0.22f, 0.45f), Mat("#D8DCE2"), solid: false));
        camera.Children.Add(Shape("Lens", ShapeKind.Sphere, new(0, 2.68f, 0.05f), new(0.16f, 0.16f, 0.16f), Mat("#300808", emission: "#FF3020")));
        var cone = new Rec<Material> { [nameof(Material.Color)] = new Color(1, 0.25f, 0.2f, 0.16f), [nameof(Material.Emission)] = "#802010", [nameof(Material.Switches)] = new[] { "_EMISSION" } };
        camera.Children.Add(Shape("Cone", ShapeKind.Cone, new(0, 1.325f, 0), V3(viewWidth * 0.9, 2.65, viewDepth * 0.9), cone));
        var patch = new Rec<Material>
        {
            [nameof(Material.Color)] = new Color(1, 0.2f, 0.15f, 0.45f),
            [nameof(Material.Emission)] = "#B02818",
            [nameof(Material.Switches)] = new[] { "_EMISSION" },
            [nameof(Material.Unlit)] = true,
        };
        camera.Children.Add(Shape("Patch", ShapeKind.Box, new(0, 0.012f, 0), V3(viewWidth, 0.02, viewDepth), patch));
        camera.Children.Add(ViewMarks(Vector3.Zero, viewWidth, viewDepth, 0.022));
        camera.Children.Add(Thing("Warning", new(0, 1.2f, 0), null, Light("#FF4A3A", warningIntensity, warningRange)));
        camera.Children.Add(Zone("View", Vector3.Zero, V3(viewWidth, 2.2, viewDepth), "Camera"));
        return camera;
    }

    /// <summary>
    /// The hint panel the player's zone router shows on a jump-down zone, kept in every mission so each mission's
    /// player is wired alike. <paramref name="jumpDown"/> is the panel the player's copy points at.
    /// </summary>
    public static Obj Hints(Obj jumpDown)
    {
        var hints = Thing("Hints", null, null, new Comp<UiCanvas> { [nameof(UiCanvas.Order)] = 7 }, FullRect());
        var panel = new Obj("JumpDown") { Shown = false };
        panel.Components.Add(Rect(new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, 140), new(640, 60)));
        panel.Components.Add(new Comp<UiImage> { [nameof(UiImage.Sprite)] = "shape:rounded", [nameof(UiImage.Color)] = new Color(0.45f, 0.26f, 0.04f, 0.94f), [nameof(UiImage.CatchesPointer)] = false });
        panel.Children.Add(Thing("Text", null, null,
            Rect(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(620, 60)),
            new Comp<UiText>
            {
                [nameof(UiText.Text)] = "",
                [nameof(UiText.FontSize)] = 26,
                [nameof(UiText.Color)] = "#FFF3DC",
                [nameof(UiText.Align)] = TextAlign.Center,
                [nameof(UiText.Bold)] = true,
            }));
        hints.Children.Add(jumpDown.Is(panel));
        return hints;
    }

    /// <summary>The mission's copy of the player figure, facing <paramref name="yaw"/>, wired to the mission's hint panel.</summary>
    public static Obj Player(Vector3 position, float yaw, Obj jumpDown, params Obj[] children)
    {
        var player = Obj.Copy("mission/Player");
        player.Position = position;
        player.Rotation = new(0, yaw, 0);
        player.Components.Add(new Comp<GameController> { [nameof(GameController.JumpDownText)] = Ref.To(jumpDown, From.File) });
        player.Children.AddRange(children);
        return player;
    }

    /// <summary>A picture on screen: a sprite tinted by <paramref name="color"/> (a "#RRGGBB" text or a <see cref="Color"/>).</summary>
    public static Comp Image(string sprite, object? color = null, bool? catchesPointer = null)
    {
        var image = new Comp<UiImage> { [nameof(UiImage.Sprite)] = sprite };
        if (color != null) image[nameof(UiImage.Color)] = color;
        if (catchesPointer != null) image[nameof(UiImage.CatchesPointer)] = catchesPointer;
        return image;
    }

    /// <summary>A line of text on screen; what is left out keeps the text component's own default.</summary>
    /// <summary>A label read over the world: it sits on a dark backing (<see cref="UiText.Backed"/>).</summary>
    public static Comp Backed(Comp text)
    {
        text[nameof(UiText.Backed)] = true;
        return text;
    }

    public static Comp Text(string text, float? size = null, object? color = null, TextAlign? align = null, bool? bold = null)
    {
        var line = new Comp<UiText> { [nameof(UiText.Text)] = text };
        if (size != null) line[nameof(UiText.FontSize)] = size;
        if (color != null) line[nameof(UiText.Color)] = color;
        if (align != null) line[nameof(UiText.Align)] = align;
        if (bold != null) line[nameof(UiText.Bold)] = bold;
        return line;
    }

    /// <summary>
    /// One tile of a dial panel at <paramref name="x"/> along the panel, turned <paramref name="turned"/> degrees
    /// from aligned, with its amber notch and hub: <paramref name="taps"/> turns line it up. <typeparamref name="T"/>
    /// is the tile's turning (a quarter turn or an eighth).
    /// </summary>
    public static Obj DialTile<T>(float x, float turned, int taps) where T : Behaviour
    {
        var tile = new Obj("Puzzle Rotate") { Position = new(x, 0, 0), Rotation = new(0, 0, turned), Scale = new(0.045f, 0.045f, 0.09f) };
        tile.Components.Add(Solid());
        tile.Components.Add(MeshOf(ShapeKind.Box, Mat("#2C384A")));
        // Both turnings name their fields alike.
        tile.Components.Add(new Comp<T>
        {
            [nameof(AngleJustification.TargetTaps)] = taps,
            [nameof(AngleJustification.GreenAmbience)] = Mat("#3FBF6A", emission: "#0E3A1E"),
        });
        tile.Children.Add(Box("Notch", new(0, 0.3f, -0.56f), new(0.2f, 0.36f, 0.1f), Mat("#FFB03A", emission: "#5A3A10"), solid: false));
        tile.Children.Add(Shape("Hub", ShapeKind.Cylinder, new(0, 0, -0.56f), new(0.22f, 0.05f, 0.22f), Mat("#141A24"), new(90, 0, 0)));
        // Lined up, a tile shows a white bar under its hub as well as turning green, so the look is not colour alone.
        var mark = Box(DialTap.AlignedMarkName, new(0, -0.3f, -0.56f), new(0.62f, 0.14f, 0.1f), Mat("#F4F8FF", emission: "#A0A8B4"), solid: false);
        mark.Shown = false;
        tile.Children.Add(mark);
        return tile;
    }

    /// <summary>
    /// A wall panel of dial tiles facing -z: its frame, backing and amber marks line sized round a backing
    /// <paramref name="width"/> wide, and the tiles on a dial that <typeparamref name="T"/> solves.
    /// </summary>
    public static Obj DialPanel<T>(string name, string comment, double width, params Obj[] tiles) where T : Behaviour
    {
        var dial = Thing("Dial", null, new(20, 20, 4), new Comp<T>());
        dial.Children.AddRange(tiles);
        var panel = new Obj(name) { Comment = comment };
        panel.Children.Add(Box("Frame", new(0, 0, 0.32f), V3(width + 0.2, 1.7, 0.12), Mat("#141A24"), solid: false));
        panel.Children.Add(Box("Backing", new(0, 0, 0.24f), V3(width, 1.5, 0.06), Mat("#19202B"), solid: false));
        panel.Children.Add(Box("Marks", new(0, 0.62f, 0.2f), V3(width - 0.3, 0.04, 0.02), Mat("#FFB03A", unlit: true), solid: false));
        panel.Children.Add(dial);
        return panel;
    }
}
