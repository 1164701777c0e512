using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Writes this build's version into the label on its object: "{version}" in the label's text becomes the
/// number and commit ("1.0.0 (3f96dab0c1e2)"), so a player can name the build in a bug report.
/// </summary>
public sealed class VersionLabel : Behaviour
{
    public const string Placeholder = "{version}";

    private UiText? _label;

    protected override void OnCreate()
    {
        _label = Find<UiText>();
        if (_label == null) return;
        _label.Text = _label.Text.Contains(Placeholder, StringComparison.Ordinal)
            ? _label.Text.Replace(Placeholder, BuildVersion.Text, StringComparison.Ordinal)
            : BuildVersion.Text;
    }

    /// <summary>A panel over the menu (the settings card) hides the line whole rather than leave its start poking out.</summary>
    protected override void OnLateFrame()
    {
        if (_label == null) return;
        var own = Object.FindAbove<UiCanvas>();
        var area = UiLayout.ScreenRectOf(Object);
        bool covered = false;
        foreach (float along in Along)
        {
            var over = Runtime.Ui.CanvasAt(new System.Numerics.Vector2(area.X + area.Width * along, area.Y + area.Height * 0.5f));
            covered |= over != null && over != own;
        }
        _label.Enabled = !covered;
    }

    private static readonly float[] Along = [0.02f, 0.5f, 0.98f];
}
