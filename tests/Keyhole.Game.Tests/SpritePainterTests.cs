/*
 * Paints small sprite recipes into RGBA byte arrays and checks single pixels or coverage counts,
 * which pins down the painter's coordinate origin, its edge smoothing and its handling of unknown
 * glyph names.
 */
using Keyhole.Desktop;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public sealed class SpritePainterTests
{
    private static (byte R, byte G, byte B, byte A) At(byte[] px, int width, int x, int rowFromTop)
    {
        // Rows run from the top with four bytes per pixel, so x 16 in row 28 of a 32-wide picture
        // starts at byte (28 * 32 + 16) * 4 = 3648.
        int i = (rowFromTop * width + x) * 4;
        return (px[i], px[i + 1], px[i + 2], px[i + 3]);
    }

    [Fact]
    public void AreasCountFromTheBottomLeftLikeTheInterface()
    {
        var recipe = new SpriteRecipe { Layers = { new SpriteLayer { Shape = SpriteLayerShape.Rect, Color = Color.Red, Area = new UiArea(0, 0, 32, 16) } } };
        var px = SpritePainter.Paint(recipe, 32, 32);
        Assert.Equal((255, 0, 0, 255), At(px, 32, 16, 28)); // near the bottom of the picture
        Assert.Equal(0, At(px, 32, 16, 3).A);              // the top stays clear
    }

    [Fact]
    public void RoundedCornersAreCutAndEdgesAreSmooth()
    {
        var recipe = new SpriteRecipe { Layers = { new SpriteLayer { Shape = SpriteLayerShape.RoundedRect, Color = Color.White, Radius = 12 } } };
        var px = SpritePainter.Paint(recipe, 64, 64);
        Assert.Equal(0, At(px, 64, 0, 0).A);
        Assert.Equal(255, At(px, 64, 32, 32).A);
        Assert.Equal(255, At(px, 64, 32, 0).A);
        // The pixel centre (3.5, 3.5) lies about 12.02 from the corner's centre (12, 12), almost
        // exactly on the radius.
        var edge = At(px, 64, 3, 3).A; // on the corner's curve: partly covered
        Assert.InRange(edge, 1, 254);
    }

    [Fact]
    public void AGlyphIsPaintedInItsColourAndAnUnknownOneStillShowsSomething()
    {
        foreach (var glyph in new[] { "lock", "no-such-icon" })
        {
            var recipe = new SpriteRecipe { Layers = { new SpriteLayer { Shape = SpriteLayerShape.Glyph, Glyph = glyph, Color = Color.Yellow } } };
            var px = SpritePainter.Paint(recipe, 64, 64);
            int covered = 0;
            // Starting at 3 and stepping by 4 visits just the alpha bytes.
            for (int i = 3; i < px.Length; i += 4) if (px[i] > 128) covered++;
            Assert.InRange(covered, 40, 64 * 64 / 2);
        }
    }
}
