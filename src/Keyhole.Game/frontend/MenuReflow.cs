using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The main menu at a large interface size: when the grown button column and the title no longer fit one above
/// the other, the title's emblem, name and tagline stack on the left at their own size and the column stands on
/// the right, so nothing overlaps; at smaller sizes the menu is laid out as it was made.
/// </summary>
public sealed class MenuReflow : Behaviour
{
    public UiRect? Title;
    public UiRect? Emblem;
    public UiRect? Name;
    public UiRect? Tagline;
    public UiRect? Buttons;
    /// <summary>The version line in the corner: beside the column it keeps its own size, under the title.</summary>
    public UiRect? Version;

    /// <summary>Room kept between the column and the window's edge, and above and below the stacked title.</summary>
    private const float Margin = 24f;

    /// <summary>A block grows about its anchor with its distance from it: to stand at <paramref name="at"/> it is placed at at / zoom.</summary>
    private static void Place(UiRect rect, Vector2 at, float zoom) => rect.Offset = rect.Zooms ? at / zoom : at;

    private Vector2[] _made = [];
    private float _laidOutFor = 1f;
    private UiArea _laidOutIn;

    protected override void OnSceneStart()
    {
        _made = [Emblem?.Offset ?? default, Name?.Offset ?? default, Tagline?.Offset ?? default, Buttons?.Offset ?? default, Version?.Offset ?? default];
        Follow();
    }

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (Title == null || Emblem == null || Name == null || Tagline == null || Buttons == null || _made.Length == 0) return;
        var ui = Runtime.Ui;
        float zoom = ui.Zoom;
        if (zoom == _laidOutFor && ui.WindowArea == _laidOutIn) return;
        _laidOutFor = zoom;
        _laidOutIn = ui.WindowArea;
        if (zoom == 1f)
        {
            Title.Zooms = true;
            if (Version != null) Version.Zooms = true;
            (Emblem.Offset, Name.Offset, Tagline.Offset, Buttons.Offset) = (_made[0], _made[1], _made[2], _made[3]);
            if (Version != null) Version.Offset = _made[4];
            return;
        }
        var window = ui.WindowArea;
        // The version line keeps to the window's own bottom-left corner, below whatever the column grew into.
        if (Version != null) Version.Offset = new Vector2(window.X + _made[4].X, window.Y + _made[4].Y) / (Version.Zooms ? UiLayout.BlockZoom(ui, Version.Size) : 1f);
        var column = Buttons.Size;
        float grown = UiLayout.BlockZoom(ui, column);
        float title = UiLayout.BlockZoom(ui, Name.Size);
        // Positions are from the 1280x720 band's centre; the window may reach past it on any side.
        var centre = window.Center - UiArea.Screen.Center;
        // Stacked: the title (the name 100 tall, the tagline under it) above the column, the whole group centred.
        float titleHeight = 130f * title;
        float stacked = column.Y * grown + 2f * Margin + titleHeight;
        bool sideBySide = stacked > window.Height;
        Title.Zooms = !sideBySide;
        if (Version != null) Version.Zooms = !sideBySide;
        if (!sideBySide)
        {
            float top = centre.Y + stacked * 0.5f;
            float nameY = top - 50f * title;
            Place(Name, new Vector2(centre.X + _made[1].X * title, nameY), title);
            Place(Tagline, new Vector2(centre.X + _made[2].X * title, nameY - 65f * title), title);
            Place(Emblem, new Vector2(centre.X + _made[0].X * title, nameY - 12f * title), title);
            Place(Buttons, new Vector2(centre.X, centre.Y - stacked * 0.5f + column.Y * grown * 0.5f), grown);
            return;
        }
        float columnWidth = column.X * grown;
        float right = centre.X + window.Width * 0.5f;
        float left = centre.X - window.Width * 0.5f;
        Place(Buttons, new Vector2(right - Margin - columnWidth * 0.5f, centre.Y), grown);
        float titleX = (left + right - Margin * 2f - columnWidth) * 0.5f;
        Emblem.Offset = new Vector2(titleX, centre.Y + 110f);
        Name.Offset = new Vector2(titleX, centre.Y);
        Tagline.Offset = new Vector2(titleX, centre.Y - 65f);
    }
}
