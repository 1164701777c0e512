/*
 * Checks how UiRect values become areas on the screen, how the interface size setting enlarges
 * them, and what the canvases hand over for drawing. The layout tests build a small object tree in
 * a HeadlessHost and read computed values straight back, without stepping a frame. The first
 * interface size tests share the Canvas helper, which leaves its host for the caller to dispose;
 * the others build what they need in place. The last tests turn to image sizes, fill limits and
 * sprite recipes read from content.
 */
using System.Numerics;

namespace Keyhole.Engine.Tests;

/// <summary>
/// Expected numbers rest on a 1280x720 window with the origin at its bottom left and y pointing up,
/// so a block held at the top has the larger y.
/// </summary>
public sealed class UiLayoutTests
{
    /// <summary>
    /// The width is the anchors' span of the parent plus Size, and the pivot is the point of the
    /// rectangle that Offset places. In the fifth row the span is all 1280, so the width is 1280 -
    /// 40 = 1240 and the centred pivot leaves 20 on each side. In the third row the pivot is the
    /// top-right corner, which lands at x 1280 - 10 = 1270, so the left edge is 1270 - 100 = 1170.
    /// </summary>
    [Theory]
    // anchorLow, anchorHigh, pivot, anchored position, size  ->  x, y, width, height on the 1280x720 screen
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 540f, 310f, 200f, 100f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 50f, 40f, 10f, 20f, 50f, 40f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 100f, 50f, 1170f, 660f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 1280f, 720f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -20f, 20f, 10f, 1240f, 700f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 80f, 0f, 640f, 1280f, 80f)]
    [InlineData(0.5f, 0f, 0.5f, 0f, 0.5f, 0f, 0f, 30f, 300f, 60f, 490f, 30f, 300f, 60f)]
    public void AnchorsAndPivotPlaceTheRectangle(float aMinX, float aMinY, float aMaxX, float aMaxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY, float x, float y, float w, float h)
    {
        using var host = new HeadlessHost();
        var o = host.World.Create("Panel");
        var rect = o.Add<UiRect>();
        rect.AnchorLow = new(aMinX, aMinY);
        rect.AnchorHigh = new(aMaxX, aMaxY);
        rect.Pivot = new(pivotX, pivotY);
        rect.Offset = new(posX, posY);
        rect.Size = new(sizeX, sizeY);
        Assert.Equal(new UiArea(x, y, w, h), rect.ScreenRect);
    }

    [Fact]
    public void NestedRectanglesLayOutInsideTheirParentAndFollowItsScale()
    {
        using var host = new HeadlessHost();
        var panel = host.World.Create("Panel");
        var p = panel.Add<UiRect>();
        p.AnchorLow = p.AnchorHigh = p.Pivot = Vector2.Zero;
        p.Offset = new(100, 100);
        p.Size = new(400, 200);

        var holder = host.World.Create("Holder", panel); // no rectangle: fills the panel
        var button = host.World.Create("Button", holder);
        var b = button.Add<UiRect>();
        // Pins the button's top-right corner to the panel's, at (500, 300). With no offset set,
        // its bottom left is (500 - 40, 300 - 20) = (460, 280).
        b.AnchorLow = b.AnchorHigh = b.Pivot = Vector2.One;
        b.Size = new(40, 20);

        // An object without a UiRect reports its parent's area, which is why the button below it
        // can anchor to the panel through it.
        Assert.Equal(new UiArea(100, 100, 400, 200), UiLayout.ScreenRectOf(holder));
        Assert.Equal(new UiArea(460, 280, 40, 20), b.ScreenRect);

        // Half scale about the panel's pivot (its bottom-left corner) shrinks the button towards it.
        panel.Node.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        Assert.Equal(new UiArea(100, 100, 200, 100), p.ScreenRect);
        // The panel now ends at (300, 200) and the button is 20x10, so it starts at (280, 190).
        // The scale reaches it through the holder, which has no rectangle of its own.
        Assert.Equal(new UiArea(280, 190, 20, 10), b.ScreenRect);
    }

    /// <summary>A canvas filling the screen with a block placed as given (anchor and pivot alike).</summary>
    private static (HeadlessHost Host, UiRect Block, SceneObject Child) Canvas(Vector2 anchor, Vector2 position, Vector2 size, float uiScale)
    {
        var host = new HeadlessHost();
        // Set before any area is read, so that every measurement a test takes already includes the
        // interface size.
        host.Runtime.Settings.Accessibility.UiScale = uiScale;
        var canvas = host.World.Create("Canvas");
        canvas.Add<UiCanvas>();
        var block = host.World.Create("Block", canvas).Add<UiRect>();
        block.AnchorLow = block.AnchorHigh = block.Pivot = anchor;
        block.Offset = position;
        block.Size = size;
        // A 10x10 child in the block's bottom-left corner, there to show whether the block's
        // growth reaches what it contains.
        var child = host.World.Create("Label", block.Object);
        var c = child.Add<UiRect>();
        c.AnchorLow = c.AnchorHigh = c.Pivot = Vector2.Zero;
        c.Size = new(10, 10);
        // The host is still live here: the areas are worked out from its world when asked for, so
        // the caller disposes it only after its last check.
        return (host, block, child);
    }

    /// <summary>
    /// Offset and size are both multiplied by the growth factor. In the third row 800 doubled would
    /// be 1600, more than the 1280 there are, so the factor stops at 1280 / 800 = 1.6: the height
    /// becomes 30 * 1.6 = 48 and the offset from the bottom also 48.
    /// </summary>
    [Theory]
    // a corner's button grows away from its corner, its distance from it too
    [InlineData(0f, 1f, 16f, -16f, 64f, 64f, 2f, 32f, 720f - 32f - 128f, 128f, 128f)]
    // a centred card grows about the centre
    [InlineData(0.5f, 0.5f, 0f, 0f, 400f, 200f, 1.5f, 340f, 210f, 600f, 300f)]
    // a strip wider than half the window grows only as far as the window holds it
    [InlineData(0.5f, 0f, 0f, 30f, 800f, 30f, 2f, 0f, 48f, 1280f, 48f)]
    // smaller than the default: no room needed
    [InlineData(0.5f, 0.5f, 0f, 0f, 400f, 200f, 0.75f, 490f, 285f, 300f, 150f)]
    public void TheInterfaceSizeGrowsEachBlockAboutItsAnchorInsideTheWindow(float ax, float ay, float px, float py, float w, float h, float scale,
        float x, float y, float width, float height)
    {
        var (host, block, child) = Canvas(new(ax, ay), new(px, py), new(w, h), scale);
        // A deconstructed tuple cannot be a using declaration itself, so the host is bound a
        // second time to have it disposed when the test ends.
        using var _ = host;
        var r = block.ScreenRect;
        Assert.Equal(x, r.X, 2);
        Assert.Equal(y, r.Y, 2);
        Assert.Equal(width, r.Width, 2);
        Assert.Equal(height, r.Height, 2);
        // What is inside grows with it, and its text as much.
        Assert.Equal(10f * width / w, UiLayout.ScreenRectOf(child).Width, 2);
        // Width over w is the factor really applied, not the one asked for: 1.6 in the third row
        // though the setting is 2. Text has to follow the same factor or it would no longer fit
        // its block.
        Assert.Equal(width / w, UiLayout.ZoomOf(child), 3);
    }

    /// <summary>
    /// Covers two ends of the rule: a factor of 1 must give the plain anchored area, and growth
    /// must not carry a block out of the window.
    /// </summary>
    [Fact]
    public void AtTheDefaultSizeNothingMovesAndABlockPushedPastAnEdgeComesBackInside()
    {
        var (plain, block, _) = Canvas(new(0.5f, 0.5f), new(0f, 0f), new(400f, 200f), 1f);
        using (plain) Assert.Equal(new UiArea(440, 260, 400, 200), block.ScreenRect);
        // Anchored at the bottom-right 20 in from the edges: at twice the size it would stand 40 in, still inside.
        var (host, corner, _) = Canvas(new(1f, 0f), new(-20f, 300f), new(200f, 100f), 2f);
        using var _h = host;
        var r = corner.ScreenRect;
        // The extra 0.01 allows for float rounding in the scaled edges.
        Assert.True(r.X >= 0f && r.Y >= 0f && r.X + r.Width <= 1280.01f && r.Y + r.Height <= 720.01f, $"{r} leaves the window");
        Assert.Equal(720f, r.Y + r.Height, 2);   // 300 up doubled would reach 800: it stops at the top
    }

    /// <summary>
    /// The two blocks are only 3 apart at the default size: the title's bottom is 270 - 30 = 240
    /// above the centre and the line's top 222 + 15 = 237. One shared factor keeps them in order,
    /// since it stretches that gap along with the blocks.
    /// </summary>
    [Fact]
    public void BlocksThatWouldRunIntoOneAnotherGrowTogetherAboutTheCentreAsFarAsAllFit()
    {
        // A title and a line under it, both anchored at the centre: grown each on its own they would overlap.
        using var host = new HeadlessHost();
        host.Runtime.Settings.Accessibility.UiScale = 2f;
        var canvas = host.World.Create("Canvas");
        canvas.Add<UiCanvas>();
        UiRect Block(string name, float y, float height)
        {
            // Leaves anchors and pivot at their defaults, which are the centre, so y is the
            // distance from the middle of the screen to the middle of the block.
            var r = host.World.Create(name, canvas).Add<UiRect>();
            r.Offset = new(0, y);
            r.Size = new(600, height);
            return r;
        }
        var title = Block("Title", 270, 60);
        var line = Block("Line", 222, 30);
        var t = title.ScreenRect;
        var l = line.ScreenRect;
        Assert.True(l.Y + l.Height <= t.Y + 0.01f, $"{l} runs into {t}");
        Assert.True(t.Y + t.Height <= 720.01f, $"{t} leaves the window");
        // 300 from the centre to the title's top fits 1.2 times in the 360 there are.
        Assert.Equal(1.2f * 60f, t.Height, 2);
    }

    /// <summary>
    /// The rows agree with height / 720 held between 1 and 2: 1080 gives 1.5, while 450 stays at 1
    /// and 2160, three times 720, stays at 2.
    /// </summary>
    [Theory]
    [InlineData(450, 1f)]
    [InlineData(720, 1f)]
    [InlineData(1080, 1.5f)]
    [InlineData(1440, 2f)]
    [InlineData(2160, 2f)]
    public void AutoGrowsTheInterfaceWithTheWindowsHeight(int height, float expected)
    {
        var a = new AccessibilitySettings { UiScaleAuto = true };
        Assert.Equal(expected, a.UiScaleFor(height), 3);
        // With the automatic setting left off, the height has no influence and the default size of
        // 1 comes back.
        Assert.Equal(1f, new AccessibilitySettings().UiScaleFor(height));
    }

    [Fact]
    public void GraphicsAreCollectedBottomFirstAndOnlyFromDrawingCanvases()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var hud = world.Create("Hud");
        // Hud is created first but given the higher order, so its Timer coming last shows that
        // Order outweighs the order of creation.
        hud.Add<UiCanvas>().Order = 5;
        world.Create("Timer", hud).Add<UiText>();
        var menu = world.Create("Menu");
        menu.Add<UiCanvas>();
        var panel = world.Create("Panel", menu);
        panel.Add<UiImage>();
        world.Create("Title", panel).Add<UiText>();
        // Hidden is not shown and Off, below it, has its image disabled. Either is enough to keep
        // a graphic out of the list.
        world.Create("Hidden", panel, shown: false).Add<UiImage>();
        world.Create("Off", menu).Add<UiImage>().Enabled = false;
        world.Create("Icon", menu).Add<UiImage>();

        var drawn = new List<UiGraphic>();
        host.Runtime.Ui.CollectGraphics(drawn);
        // Within a canvas a parent comes before its children and siblings follow in order, so
        // whatever is drawn later covers what came before.
        Assert.Equal(new[] { "Panel", "Title", "Icon", "Timer" }, drawn.Select(g => g.Object.Name));

        menu.Get<UiCanvas>().Enabled = false;
        // The same list is passed again and ends up holding Timer alone, so a collection replaces
        // the earlier contents instead of adding to them.
        host.Runtime.Ui.CollectGraphics(drawn);
        Assert.Equal(new[] { "Timer" }, drawn.Select(g => g.Object.Name));
    }

    [Fact]
    public void GroupAlphaMultipliesDownTheTree()
    {
        using var host = new HeadlessHost();
        var outer = host.World.Create("Outer");
        outer.Add<UiGroup>().Alpha = 0.5f;
        var inner = host.World.Create("Inner", outer);
        inner.Add<UiGroup>().Alpha = 0.5f;
        var image = host.World.Create("Image", inner).Add<UiImage>();
        image.Color = new Color(1, 1, 1, 0.8f);

        // Both groups and the image's own colour count: 0.5 * 0.5 * 0.8 = 0.2.
        Assert.Equal(0.2f, image.DrawnAlpha, 5);
        ((IFadeable)outer.Get<UiGroup>()).Alpha = 0f;
        Assert.Equal(0f, image.DrawnAlpha);
        ((IFadeable)image).Alpha = 0.3f;
        // Fading an image writes the alpha of its Color, whereas fading a group leaves the colours
        // below it untouched.
        Assert.Equal(0.3f, image.Color.A, 5);
    }

    [Fact]
    public void NativeSizeComesFromTheSpriteAndFillIsClamped()
    {
        using var host = new HeadlessHost();
        var o = host.World.Create("Icon");
        var rect = o.Add<UiRect>();
        var image = o.Add<UiImage>();
        image.Sprite = host.Runtime.Assets.Find<Sprite>("shape:circle");
        // Writes the sprite's 64x64 into the UiRect on the same object, replacing the size it had.
        image.SizeToSprite();
        Assert.Equal(new Vector2(64, 64), rect.Size);
        image.FillAmount = 1.5f;
        Assert.Equal(1f, image.FillAmount);
        image.FillAmount = -1f;
        Assert.Equal(0f, image.FillAmount);
    }

    /// <summary>
    /// Sprites are looked up by file name without folder or ending. The bad recipe sits in the same
    /// source, yet it fails only when it is asked for itself, so one broken file does not stop the
    /// others from loading.
    /// </summary>
    [Fact]
    public void SpriteRecipesAreReadFromContentAndBadOnesNameTheField()
    {
        var source = new MemorySceneSource()
            .AddFile("sprites/lock.sprite.json", """
                { "width": 96, "height": 80,
                  "layers": [ { "shape": "RoundedRect", "color": "#203040", "radius": 12 },
                              { "shape": "Glyph", "glyph": "lock", "color": "#FFC83D", "inset": 20 } ],
                  "label": { "text": "LOCKED", "size": 18 } }
                """)
            .AddFile("sprites/bad.sprite.json", """{ "layers": [ { "shape": "Hexagon" } ] }""");
        using var host = new HeadlessHost(new RuntimeOptions { Scenes = source });

        var sprite = host.Runtime.Assets.Find<Sprite>("lock")!;
        Assert.Equal((96, 80), (sprite.Width, sprite.Height));
        Assert.Equal(new[] { SpriteLayerShape.RoundedRect, SpriteLayerShape.Glyph }, sprite.Recipe!.Layers.Select(l => l.Shape));
        // The inset of 20 is taken off every side: 96 - 40 = 56 wide and 80 - 40 = 40 high.
        Assert.Equal(new UiArea(20, 20, 56, 40), sprite.Recipe.Layers[1].AreaIn(96, 80));
        Assert.Equal("LOCKED", sprite.Recipe.Label!.Text);

        var e = Assert.Throws<SceneFileException>(() => host.Runtime.Assets.Find<Sprite>("bad"));
        Assert.Equal("layers[0].shape", e.Field);
        // An unknown name gives null, unlike a recipe that exists but cannot be read, which
        // throws.
        Assert.Null(host.Runtime.Assets.Find<Sprite>("missing"));
    }
}
