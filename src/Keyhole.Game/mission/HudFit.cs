using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Keeps the head-up display's buttons clear of what is drawn on the layers under it once the player has made
/// the interface larger: a task caption that would run into a button moves down below it, and while the
/// objective card is up and a grown button would sit on it, the head-up display steps aside (not drawn, not
/// pressed) until the card is confirmed, as it does for the pause card. At a size where nothing meets,
/// nothing moves.
/// </summary>
internal sealed class HudFit
{
    /// <summary>How far below a button a moved caption's strip stays.</summary>
    private const float Gap = 8f;

    private readonly List<UiRect> _strips = new();
    private readonly Dictionary<UiRect, (Vector2 Base, Vector2 Set)> _moved = new();
    private readonly List<UiArea> _blocks = new();
    private bool _gathered;
    private bool _hidHud;

    public void Keep(Runtime runtime, SceneObject hud)
    {
        if (!_gathered) Gather(runtime.World);
        var canvas = hud.Get<UiCanvas>();
        _blocks.Clear();
        for (int i = 0; i < hud.ChildCount; i++)
        {
            var child = hud.Child(i);
            if (child.Shown && child.Find<UiRect>() is { } r) _blocks.Add(r.ScreenRect);
        }

        var card = CardOf(gameManager.Live(runtime));
        bool hide = card is { Shown: true } && HitsAny(UiLayout.ScreenRectOf(card));
        if (hide && canvas.Enabled) { canvas.Enabled = false; _hidHud = true; }
        else if (!hide && _hidHud) { canvas.Enabled = true; _hidHud = false; }

        foreach (var strip in _strips) Clear(strip, canvas.Enabled);
    }

    /// <summary>Moves a shown caption's strip down, from where the game last put it, until no button is on it.</summary>
    private void Clear(UiRect strip, bool hudDrawn)
    {
        var at = strip.Offset;
        var start = _moved.TryGetValue(strip, out var m) && m.Set == at ? m.Base : at;
        if (strip.Offset != start) strip.Offset = start;
        if (hudDrawn && strip.Object.Shown)
        {
            for (int step = 0; step < 8; step++)
            {
                var r = strip.ScreenRect;
                float below = float.MaxValue;
                foreach (var b in _blocks)
                    if (Overlap(r, b)) below = MathF.Min(below, b.Y);
                if (below == float.MaxValue) break;
                float zoom = r.Height / strip.Size.Y;
                strip.Offset -= new Vector2(0f, (r.Y + r.Height - (below - Gap)) / MathF.Max(zoom, 0.01f));
            }
        }
        _moved[strip] = (start, strip.Offset);
    }

    private bool HitsAny(UiArea area)
    {
        foreach (var b in _blocks)
            if (Overlap(area, b)) return true;
        return false;
    }

    private static SceneObject? CardOf(gameManager? mission)
    {
        var dialog = mission?.Objective_Dialouge;
        if (dialog == null) return null;
        for (int i = 0; i < dialog.ChildCount; i++)
            if (dialog.Child(i).Name == "Card") return dialog.Child(i).Shown && dialog.Shown ? dialog.Child(i) : null;
        return null;
    }

    private void Gather(World world)
    {
        _gathered = true;
        var rects = new List<UiRect>();
        world.FindAll(rects, includeHidden: true);
        foreach (var rect in rects)
            if (rect.Object.Name == "Strip" && rect.Object.Node.Parent?.Owner.Name == "Caption") _strips.Add(rect);
    }

    private static bool Overlap(UiArea a, UiArea b) =>
        a.X < b.X + b.Width - 0.5f && b.X < a.X + a.Width - 0.5f && a.Y < b.Y + b.Height - 0.5f && b.Y < a.Y + a.Height - 0.5f;
}
