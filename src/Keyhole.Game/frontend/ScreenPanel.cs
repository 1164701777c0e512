using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Lets a button show or hide a panel of the screen (the level selection, the exit dialog).</summary>
public sealed class ScreenPanel : Behaviour
{
    public void Open() => Object.Show(true);

    public void Close() => Object.Show(false);
}
