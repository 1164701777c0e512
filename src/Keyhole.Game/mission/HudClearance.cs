using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Keeps the task caption and the clock off the puzzle the player is working at: where the pieces (crates and
/// pads, dial tiles, a rack's rings) show under either strip along the top of the screen, that strip moves down
/// to just above the hint line, and goes back to the top when the puzzle is left or no longer under it.
/// </summary>
internal sealed class HudClearance
{
    /// <summary>How high above the bottom edge a moved strip's middle sits (the hint line and its keys are below).</summary>
    private const float LowCaption = 150f;
    private const float LowClock = 212f;

    private readonly List<Strip> _strips = new();
    private readonly Vector3[] _corners = new Vector3[8];

    private sealed class Strip(UiRect rect, float lowY)
    {
        public readonly UiRect Rect = rect;
        public readonly Vector2 AnchorLow = rect.AnchorLow, AnchorHigh = rect.AnchorHigh, Position = rect.Offset;
        public readonly float LowY = lowY;
        public bool Low;
    }

    /// <summary>Every task caption's strip in the world (shown or not) and the clock.</summary>
    public void Gather(World world, UiText? clockLabel)
    {
        var rects = new List<UiRect>();
        world.FindAll(rects, includeHidden: true);
        foreach (var rect in rects)
            if (rect.Object.Name == "Strip" && rect.Object.Node.Parent?.Owner.Name == "Caption") _strips.Add(new Strip(rect, LowCaption));
        if (clockLabel?.Object.Node.Parent?.Owner.Find<UiRect>() is { } clock) _strips.Add(new Strip(clock, LowClock));
    }

    /// <summary>Moves each shown strip clear of the pieces as <paramref name="camera"/> shows them; none: all go back up.</summary>
    public void Keep(CameraView? camera, Collider[]? pieces)
    {
        UiArea? covered = camera != null && pieces != null ? Covered(camera, pieces) : null;
        foreach (var strip in _strips)
        {
            if (!strip.Rect.Object.Shown && !strip.Low) continue;
            bool low = false;
            if (covered is UiArea area)
            {
                if (strip.Low) Place(strip, false);
                low = Overlap(strip.Rect.ScreenRect, area) > 0f;
                if (low)
                {
                    // Down only where the pieces leave more room than up there.
                    float up = Overlap(strip.Rect.ScreenRect, area);
                    Place(strip, true);
                    low = Overlap(strip.Rect.ScreenRect, area) < up;
                }
            }
            Place(strip, low);
        }
    }

    private static void Place(Strip strip, bool low)
    {
        strip.Low = low;
        var rect = strip.Rect;
        if (low)
        {
            rect.AnchorLow = rect.AnchorHigh = new Vector2(0.5f, 0f);
            rect.Offset = new Vector2(strip.Position.X, strip.LowY);
        }
        else
        {
            rect.AnchorLow = strip.AnchorLow;
            rect.AnchorHigh = strip.AnchorHigh;
            rect.Offset = strip.Position;
        }
    }

    private static float Overlap(UiArea a, UiArea b)
    {
        float w = MathF.Min(a.X + a.Width, b.X + b.Width) - MathF.Max(a.X, b.X);
        float h = MathF.Min(a.Y + a.Height, b.Y + b.Height) - MathF.Max(a.Y, b.Y);
        return w > 0f && h > 0f ? w * h : 0f;
    }

    /// <summary>The screen area the shown pieces cover, or none when none is in front of the camera.</summary>
    private UiArea? Covered(CameraView camera, Collider[] pieces)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var piece in pieces)
        {
            if (!piece.Object.Shown || !piece.Enabled) continue;
            var b = piece.Bounds;
            for (int i = 0; i < 8; i++)
                _corners[i] = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
            foreach (var corner in _corners)
            {
                var s = camera.WorldToScreen(corner);
                if (s.Z <= 0.05f) continue;
                min = Vector2.Min(min, new Vector2(s.X, s.Y));
                max = Vector2.Max(max, new Vector2(s.X, s.Y));
            }
        }
        return min.X <= max.X ? UiArea.FromCorners(min, max) : null;
    }
}
