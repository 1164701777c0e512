/*
 * Checks how ScreenFit maps a window onto the 1280x720 interface and back. The interface keeps its
 * shape and is centred, its y axis points up while the window's points down, and the world may
 * draw beyond it into the bars.
 */
using System.Numerics;
using Keyhole.Desktop;

namespace Keyhole.Game.Tests;

public sealed class ScreenFitTests
{
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(2560, 1440, 2f, 0f, 0f)]
    [InlineData(1600, 720, 1f, 160f, 0f)]    // wider: bars left and right
    [InlineData(800, 600, 0.625f, 0f, 75f)]  // taller: bars above and below
    public void TheInterfaceIsScaledToFitAndCentred(int width, int height, float scale, float barX, float barY)
    {
        // The smaller of the two ratios wins: 800x600 gives 0.625 across and 0.833 down, so the
        // interface is 450 pixels high and leaves (600 - 450) / 2 = 75 above and below.
        var fit = new ScreenFit(width, height);
        Assert.Equal(scale, fit.Scale, 4);
        Assert.Equal(barX, fit.OffsetX, 3);
        Assert.Equal(barY, fit.OffsetY, 3);
        // The window's centre is the interface's centre; its top-left pixel is the top-left of the 1280x720 space.
        Assert.Equal(new Vector2(640f, 360f), fit.ToUi(new Vector2(width / 2f, height / 2f)));
        Assert.Equal(new Vector2(0f, 720f), fit.ToUi(new Vector2(barX, barY)));
    }

    [Theory]
    [InlineData(1600, 720, 12f, 700f)]
    [InlineData(800, 600, 1279f, 1f)]
    [InlineData(1024, 768, 0f, 0f)]
    public void APointerPositionGoesBackWhereItWasDrawn(int width, int height, float x, float y)
    {
        var fit = new ScreenFit(width, height);
        var ui = new Vector2(x, y);
        var back = fit.ToUi(fit.ToWindow(ui));
        Assert.Equal(x, back.X, 3);
        Assert.Equal(y, back.Y, 3);
    }

    [Fact]
    public void TheWorldFillsTheWholeWindowPastTheInterfaceBars()
    {
        var area = new ScreenFit(1600, 720).WindowArea;
        Assert.Equal(-160f, area.X, 3);
        Assert.Equal(1600f, area.Width, 3);
        Assert.Equal(720f, area.Height, 3);
        // The y axis flips, so the rectangle's window y is its top edge: 720 - (0 + 50) = 670.
        var rect = new ScreenFit(1600, 720).ToWindow(0f, 0f, 100f, 50f);
        Assert.Equal((160f, 670f, 100f, 50f), (rect.X, rect.Y, rect.Width, rect.Height));
    }
}
