/*
 * Loads each listed scene in a headless host whose interface is set up for an 800 by 450 window,
 * then measures the texts that the interface collects for drawing.
 */
using Keyhole.Desktop;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>In the smallest window the game opens, at the default interface size, every line the player reads is at least 12 pixels tall.</summary>
public class SmallWindowTextTests
{
    [Theory]
    [InlineData("Splash")]
    [InlineData("MainMenu")]
    [InlineData("LevelSelection")]
    [InlineData("ModelStore")]
    [InlineData("WeaponStore")]
    [InlineData("GamePlay")]
    public void NoShownTextIsUnderTwelvePixelsAt800x450(string scene)
    {
        var folder = Path.Combine(Path.GetTempPath(), "keyhole-smalltext-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        using var host = new HeadlessHost(new RuntimeOptions { Registry = registry, DataFolder = folder });
        var fit = new ScreenFit(800, 450);
        var area = fit.WindowArea;
        // The area and the pixel height are set before the load, so the scene is laid out for the
        // small window from its first frame.
        host.Runtime.Ui.WindowArea = new UiArea(area.X, area.Y, area.Width, area.Height);
        host.Runtime.Ui.WindowPixelHeight = 450;
        host.Load(scene);
        host.Step(30);

        var drawn = new List<UiGraphic>();
        host.Runtime.Ui.CollectGraphics(drawn);
        int read = 0;
        foreach (var text in drawn.OfType<UiText>())
        {
            // Text that is empty or has faded to an alpha of 0.002 or less can't be read, so its
            // size doesn't count.
            if (text.Chars.IsEmpty || text.DrawnAlpha <= 0.002f) continue;
            read++;
            float px = UiDrawer.TextPixels(text, fit);
            Assert.True(px >= 12f, $"'{text.Text}' at {text.Object.Name} is drawn {px:0.#} px tall in {scene}");
        }
        // Without this check a scene that drew no text would pass, since the loop would have
        // measured nothing.
        Assert.True(read > 0, $"{scene} shows no text");
    }
}
