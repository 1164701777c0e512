using Keyhole.Desktop;

namespace Keyhole.Game.Tests;

/// <summary>The keyhole emblem: the window's icon and, saved as PNG, the desktop menu's.</summary>
public sealed class EmblemTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-emblem-").FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    [Fact]
    public void TheSavedIconIsADarkKeyholeInAnAccentDiscOnAClearGround()
    {
        var path = Path.Combine(_folder, "keyhole.png");
        Assert.Null(Emblem.SavePng(path, 128));
        var png = PngPixels.Read(path);
        Assert.Equal((128, 128, 4), (png.Width, png.Height, png.Channels));

        (byte R, byte G, byte B, byte A) At(int x, int y)
        {
            int i = (y * png.Width + x) * 4;
            return (png.Data[i], png.Data[i + 1], png.Data[i + 2], png.Data[i + 3]);
        }
        Assert.Equal(0, At(2, 2).A);                                   // the corners are see-through
        Assert.Equal((Theme.Accent.R, Theme.Accent.G, Theme.Accent.B, (byte)255), At(30, 64));   // the disc
        Assert.Equal((Theme.Backdrop.R, Theme.Backdrop.G, Theme.Backdrop.B, (byte)255), At(64, 51)); // the keyhole's head
        Assert.Equal((Theme.Backdrop.R, Theme.Backdrop.G, Theme.Backdrop.B, (byte)255), At(64, 85)); // and its foot
        var rim = At(64, 2);
        Assert.InRange(rim.A, 1, 254);                                 // the edge is smoothed, not stepped
    }
}
