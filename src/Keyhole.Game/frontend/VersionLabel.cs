using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Writes this build's version into the label on its object: "{version}" in the label's text becomes the
/// number and commit ("1.0.0 (3f96dab0c1e2)"), so a player can name the build in a bug report.
/// </summary>
public sealed class VersionLabel : Behaviour
{
    public const string Placeholder = "{version}";

    protected override void OnCreate()
    {
        var label = Find<UiText>();
        if (label == null) return;
        label.Text = label.Text.Contains(Placeholder, StringComparison.Ordinal)
            ? label.Text.Replace(Placeholder, BuildVersion.Text, StringComparison.Ordinal)
            : BuildVersion.Text;
    }
}
