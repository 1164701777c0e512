/*
 * Checks how interface rectangles become screen areas, which graphics are drawn and in what order,
 * how fades combine, and how sprites size and describe images. Each test builds its own headless
 * host and reads results back without stepping a frame, so layout, alpha and draw lists have to
 * follow from the current state on demand. Coordinates are pixels on a 1280x720 screen with the
 * origin at the bottom left and y growing upwards.
 */
using System.Numerics;

namespace Keyhole.Engine.Tests;

public sealed class UiLayoutTests
{
    /// <summary>
    /// Width is the anchor span times the screen width plus Size; x is the point at the pivot's
    /// fraction between the anchors, plus the position, minus pivot times width. In the fifth row
    /// 1280 - 40 = 1240 and 640 - 0.5 * 1240 = 20. With stretched anchors a Size of zero therefore
    /// fills the screen and a negative one leaves a margin.
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, anchored position, size  ->  x, y, width, height on the 1280x720 screen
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
        rect.AnchorMin = new(aMinX, aMinY);
        rect.AnchorMax = new(aMaxX, aMaxY);
        rect.Pivot = new(pivotX, pivotY);
        rect.AnchoredPosition = new(posX, posY);
        rect.Size = new(sizeX, sizeY);
        Assert.Equal(new UiArea(x, y, w, h), rect.ScreenRect);
    }

    [Fact]
    public void NestedRectanglesLayOutInsideTheirParentAndFollowItsScale()
    {
        using var host = new HeadlessHost();
        var panel = host.World.Create("Panel");
        var p = panel.Add<UiRect>();
        p.AnchorMin = p.AnchorMax = p.Pivot = Vector2.Zero;
        p.AnchoredPosition = new(100, 100);
        p.Size = new(400, 200);

        var holder = host.World.Create("Holder", panel); // no rectangle: fills the panel
        var button = host.World.Create("Button", holder);
        var b = button.Add<UiRect>();
        // Anchors and pivot at one pin the button's top-right corner to the panel's, at (500,
        // 300), so its origin is (500 - 40, 300 - 20) = (460, 280).
        b.AnchorMin = b.AnchorMax = b.Pivot = Vector2.One;
        b.Size = new(40, 20);

        Assert.Equal(new UiArea(100, 100, 400, 200), UiLayout.ScreenRectOf(holder));
        Assert.Equal(new UiArea(460, 280, 40, 20), b.ScreenRect);

        // Half scale about the panel's pivot (its bottom-left corner) shrinks the button towards it.
        panel.Node.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        Assert.Equal(new UiArea(100, 100, 200, 100), p.ScreenRect);
        // The offset from the fixed corner halves along with the size: 100 + 360 * 0.5 = 280 and
        // 100 + 180 * 0.5 = 190.
        Assert.Equal(new UiArea(280, 190, 20, 10), b.ScreenRect);
    }

    [Fact]
    public void GraphicsAreCollectedBottomFirstAndOnlyFromDrawingCanvases()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var hud = world.Create("Hud");
        // Hud is created first, but its higher order must put Timer after the graphics of Menu;
        // creation order alone would give the opposite.
        hud.Add<UiCanvas>().Order = 5;
        world.Create("Timer", hud).Add<UiText>();
        var menu = world.Create("Menu");
        menu.Add<UiCanvas>();
        var panel = world.Create("Panel", menu);
        panel.Add<UiImage>();
        world.Create("Title", panel).Add<UiText>();
        world.Create("Hidden", panel, shown: false).Add<UiImage>();
        world.Create("Off", menu).Add<UiImage>().Enabled = false;
        world.Create("Icon", menu).Add<UiImage>();

        var drawn = new List<UiGraphic>();
        host.Runtime.Ui.CollectGraphics(drawn);
        Assert.Equal(new[] { "Panel", "Title", "Icon", "Timer" }, drawn.Select(g => g.Object.Name));

        menu.Get<UiCanvas>().Enabled = false;
        // The list still holds four entries from the first call, so this passes only if collecting
        // empties it before filling.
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

        // 0.5 * 0.5 * 0.8 = 0.2: both groups above and the image's own colour count.
        Assert.Equal(0.2f, image.DrawnAlpha, 5);
        ((IFadeable)outer.Get<UiGroup>()).Alpha = 0f;
        Assert.Equal(0f, image.DrawnAlpha);
        ((IFadeable)image).Alpha = 0.3f;
        // Fading an image writes its own colour alpha; the outer group, still at 0, does not
        // affect this number.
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
        image.SetNativeSize();
        Assert.Equal(new Vector2(64, 64), rect.Size);
        image.FillAmount = 1.5f;
        Assert.Equal(1f, image.FillAmount);
        image.FillAmount = -1f;
        Assert.Equal(0f, image.FillAmount);
    }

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
        // An inset of 20 is taken from all four sides: 96 - 40 = 56 wide and 80 - 40 = 40 high.
        Assert.Equal(new UiArea(20, 20, 56, 40), sprite.Recipe.Layers[1].AreaIn(96, 80));
        Assert.Equal("LOCKED", sprite.Recipe.Label!.Text);

        var e = Assert.Throws<SceneFileException>(() => host.Runtime.Assets.Find<Sprite>("bad"));
        // An unknown shape throws with the path of the field, its layer index counted from zero,
        // whereas a name with no file gives null.
        Assert.Equal("layers[0].shape", e.Field);
        Assert.Null(host.Runtime.Assets.Find<Sprite>("missing"));
    }
}
