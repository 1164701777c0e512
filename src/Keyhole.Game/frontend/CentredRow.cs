using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Keeps the shown children of its object side by side and centred, <see cref="Gap"/> apart: when one is
/// hidden (the level selection's CONTINUE before a mission was played) the others close up about the middle.
/// </summary>
public sealed class CentredRow : Behaviour
{
    public float Gap = 40f;

    private readonly List<UiRect> _shown = new();

    protected override void OnLateFrame()
    {
        _shown.Clear();
        for (int i = 0; i < Object.ChildCount; i++)
        {
            var child = Object.Child(i);
            if (child.ShownSelf && child.Find<UiRect>() is { } rect) _shown.Add(rect);
        }
        if (_shown.Count == 0) return;
        float total = Gap * (_shown.Count - 1);
        foreach (var r in _shown) total += r.Size.X;
        float x = -total * 0.5f;
        foreach (var r in _shown)
        {
            var at = new Vector2(x + r.Size.X * r.Pivot.X, r.Offset.Y);
            if (r.Offset != at) r.Offset = at;
            x += r.Size.X + Gap;
        }
    }
}
