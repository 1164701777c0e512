using System.Numerics;

namespace Keyhole.Engine;

/// <summary>Rectangle arithmetic for interface objects: layout in the parent, then each ancestor's scale.</summary>
public static class UiLayout
{
    /// <summary>The screen rectangle of any object (objects without a <see cref="UiRect"/> fill their parent's).</summary>
    public static UiArea ScreenRectOf(SceneObject obj)
    {
        Place(obj, out var local, out var scale, out var offset);
        return UiArea.FromCorners(local.Min * scale + offset, local.Max * scale + offset);
    }

    /// <summary>How much the player's interface size enlarges this object and its text (1 at the default size).</summary>
    public static float ZoomOf(SceneObject obj)
    {
        if (obj.Runtime.Ui.Zoom == 1f) return 1f;
        for (var o = obj; o != null; o = o.Parent)
        {
            if (!IsBlock(o)) continue;
            Place(o, out _, out var scale, out _);
            Place(o.Parent!, out _, out var parentScale, out _);
            return parentScale.X != 0f ? scale.X / parentScale.X / o.Node.LocalScale.X : 1f;
        }
        return 1f;
    }

    /// <summary>
    /// A block is the first object below a canvas's top that does not simply fill its parent: a card, a strip,
    /// a corner's buttons. The interface size enlarges blocks, each about its own pivot.
    /// </summary>
    private static bool IsBlock(SceneObject obj)
    {
        if (obj.Find<UiCanvas>() != null || Fills(obj) || obj.Find<UiRect>() is { Zooms: false }) return false;
        for (var up = obj.Parent; up != null; up = up.Parent)
        {
            if (up.Find<UiRect>() is { Zooms: false }) return false;
            if (up.Find<UiCanvas>() != null) return true;
            if (!Fills(up)) return false;
        }
        return false;
    }

    private static bool Fills(SceneObject obj)
    {
        var r = obj.Find<UiRect>();
        return r == null || (r.AnchorLow == Vector2.Zero && r.AnchorHigh == Vector2.One && r.Size == Vector2.Zero && r.Offset == Vector2.Zero);
    }

    /// <summary>
    /// How much a block of this size (in UI units, as laid out at the default size) grows: the interface size,
    /// but no further than the window holds it (and never shrunk below its own size for that).
    /// </summary>
    public static float BlockZoom(UiSystem ui, Vector2 size)
    {
        float zoom = ui.Zoom;
        if (zoom <= 1f || size.X <= 0f || size.Y <= 0f) return zoom;
        var window = ui.WindowArea;
        return MathF.Min(zoom, MathF.Max(1f, MathF.Min(window.Width / size.X, window.Height / size.Y)));
    }

    /// <summary>
    /// Grows a block by the interface size about the point it is anchored to, its distance from that point
    /// with it (so blocks side by side in a corner stay side by side), no further than the window holds it;
    /// then moves it back inside the window where growing pushed it past an edge.
    /// </summary>
    private static void Zoom(SceneObject obj, UiArea local, ref Vector2 scale, ref Vector2 offset, Vector2 fixedPoint)
    {
        var ui = obj.Runtime.Ui;
        var window = ui.WindowArea;
        var min = local.Min * scale + offset;
        var size = local.Size * scale;
        if (size.X <= 0f || size.Y <= 0f) return;
        float k = BlockZoom(ui, size);
        var zoomedMin = fixedPoint + (min - fixedPoint) * k;
        var zoomedMax = zoomedMin + size * k;
        var shift = Vector2.Zero;
        if (zoomedMin.X < window.X) shift.X = window.X - zoomedMin.X;
        else if (zoomedMax.X > window.X + window.Width) shift.X = window.X + window.Width - zoomedMax.X;
        if (zoomedMin.Y < window.Y) shift.Y = window.Y - zoomedMin.Y;
        else if (zoomedMax.Y > window.Y + window.Height) shift.Y = window.Y + window.Height - zoomedMax.Y;
        // screen' = fixed + k * (screen - fixed) + shift
        offset = fixedPoint + (offset - fixedPoint) * k + shift;
        scale *= k;
    }

    /// <summary>
    /// The object's unscaled rectangle in its parent's frame, and the map from that frame to the screen
    /// (screen = local * scale + offset) including the object's own scale about its pivot.
    /// </summary>
    private static void Place(SceneObject obj, out UiArea local, out Vector2 scale, out Vector2 offset)
    {
        UiArea parentArea;
        Vector2 parentScale, parentOffset;
        var parent = obj.Parent;
        if (obj.Find<UiCanvas>() is { FillWindow: true })
        {
            parentArea = obj.Runtime.Ui.WindowArea;
            parentScale = Vector2.One;
            parentOffset = Vector2.Zero;
        }
        else if (parent == null)
        {
            parentArea = UiArea.Screen;
            parentScale = Vector2.One;
            parentOffset = Vector2.Zero;
        }
        else
        {
            Place(parent, out parentArea, out parentScale, out parentOffset);
        }

        var rect = obj.Find<UiRect>();
        if (rect == null)
        {
            local = parentArea;
            scale = parentScale;
            offset = parentOffset;
            return;
        }

        Layout(obj, rect, parentArea, parentScale, parentOffset, out local, out scale, out offset, out var fixedPoint);
        if (obj.Runtime.Ui.Zoom == 1f || !IsBlock(obj)) return;
        if (GroupOverlapsWhenGrown(obj, parentArea, parentScale, parentOffset, out var together, out var centre))
        {
            // Grown each about its anchor, these blocks would run into one another: they grow as one, about the
            // window's centre, as far as all of them fit.
            offset = centre + (offset - centre) * together;
            scale *= together;
            return;
        }
        Zoom(obj, local, ref scale, ref offset, fixedPoint);
    }

    /// <summary>The object's rectangle in its parent's frame and the map to the screen, at the default size.</summary>
    private static void Layout(SceneObject obj, UiRect rect, UiArea parentArea, Vector2 parentScale, Vector2 parentOffset,
        out UiArea local, out Vector2 scale, out Vector2 offset, out Vector2 fixedPoint)
    {
        var anchorLow = parentArea.PointAt(rect.AnchorLow);
        var anchorHigh = parentArea.PointAt(rect.AnchorHigh);
        var size = anchorHigh - anchorLow + rect.Size;
        var pivotPoint = anchorLow + (anchorHigh - anchorLow) * rect.Pivot + rect.Offset;
        var min = pivotPoint - size * rect.Pivot;
        local = new UiArea(min.X, min.Y, size.X, size.Y);

        var own = new Vector2(obj.Node.LocalScale.X, obj.Node.LocalScale.Y);
        // screen = parentScale * (pivot + own * (p - pivot)) + parentOffset
        scale = parentScale * own;
        offset = parentScale * (pivotPoint - own * pivotPoint) + parentOffset;
        // The point the block grows about: where it is anchored.
        fixedPoint = parentScale * (pivotPoint - rect.Offset) + parentOffset;
    }

    /// <summary>
    /// Whether the shown blocks beside <paramref name="obj"/>, each grown about its anchor, would overlap where they
    /// did not at the default size; if so, the one zoom all of them can share about the window's centre and stay
    /// inside it. The blocks beside it are its parent's block children; when its parent is a full-screen holder
    /// (a dialog with its shade, say), they are every block held in the full-screen holders that hold it, up to the
    /// canvas's top, so two cards in holders of their own side by side still keep apart.
    /// </summary>
    private static bool GroupOverlapsWhenGrown(SceneObject obj, UiArea parentArea, Vector2 parentScale, Vector2 parentOffset, out float together, out Vector2 centre)
    {
        together = 1f;
        var ui = obj.Runtime.Ui;
        var window = ui.WindowArea;
        centre = window.Center;
        var parent = obj.Parent;
        if (parent == null) return false;
        var peers = new List<SceneObject>();
        var top = HolderTop(parent);
        if (top == null)
        {
            for (int i = 0; i < parent.ChildCount; i++)
                if (parent.Child(i) is { Shown: true } sibling && IsBlock(sibling)) peers.Add(sibling);
        }
        else
        {
            CollectBlocks(top, peers);
        }
        if (peers.Count < 2) return false;
        Span<UiArea> plain = peers.Count <= 32 ? stackalloc UiArea[peers.Count] : new UiArea[peers.Count];
        Span<UiArea> grown = peers.Count <= 32 ? stackalloc UiArea[peers.Count] : new UiArea[peers.Count];
        int n = 0;
        foreach (var peer in peers)
        {
            if (peer.Find<UiRect>() is not { } r) continue;
            UiArea area = parentArea;
            Vector2 pScale = parentScale, pOffset = parentOffset;
            if (peer.Parent != parent) Place(peer.Parent!, out area, out pScale, out pOffset);
            Layout(peer, r, area, pScale, pOffset, out var local, out var sc, out var off, out var fixedPoint);
            plain[n] = UiArea.FromCorners(local.Min * sc + off, local.Max * sc + off);
            Zoom(peer, local, ref sc, ref off, fixedPoint);
            grown[n] = UiArea.FromCorners(local.Min * sc + off, local.Max * sc + off);
            n++;
        }
        bool overlaps = false;
        for (int a = 0; a < n && !overlaps; a++)
            for (int b = a + 1; b < n && !overlaps; b++)
                overlaps = Overlap(grown[a], grown[b]) && !Overlap(plain[a], plain[b]);
        if (!overlaps) return false;
        // The largest zoom about the window's centre that keeps every block inside the window.
        together = ui.Zoom;
        for (int i = 0; i < n; i++)
        {
            var p = plain[i];
            float Room(float low, float high, float c, float edgeLow, float edgeHigh)
            {
                float k = float.MaxValue;
                if (high > c) k = MathF.Min(k, (edgeHigh - c) / (high - c));
                if (low < c) k = MathF.Min(k, (c - edgeLow) / (c - low));
                return k;
            }
            together = MathF.Min(together, Room(p.X, p.X + p.Width, centre.X, window.X, window.X + window.Width));
            together = MathF.Min(together, Room(p.Y, p.Y + p.Height, centre.Y, window.Y, window.Y + window.Height));
        }
        together = ui.Zoom < 1f ? ui.Zoom : MathF.Max(1f, together);
        return true;
    }

    /// <summary>The topmost full-screen holder below the canvas's top that holds <paramref name="holder"/> (itself included), or null when it is no such holder.</summary>
    private static SceneObject? HolderTop(SceneObject holder)
    {
        SceneObject? top = null;
        for (var up = holder; up != null; up = up.Parent)
        {
            if (up.Find<UiCanvas>() != null) return top;
            if (!Fills(up) || up.Find<UiRect>() is { Zooms: false }) return null;
            top = up;
        }
        return null;
    }

    /// <summary>The shown blocks held in <paramref name="holder"/>, looking inside the full-screen holders it holds.</summary>
    private static void CollectBlocks(SceneObject holder, List<SceneObject> blocks)
    {
        for (int i = 0; i < holder.ChildCount; i++)
        {
            var child = holder.Child(i);
            if (!child.Shown) continue;
            if (IsBlock(child)) blocks.Add(child);
            else if (Fills(child) && child.Find<UiCanvas>() == null) CollectBlocks(child, blocks);
        }
    }

    private static bool Overlap(UiArea a, UiArea b) =>
        a.X < b.X + b.Width - 0.5f && b.X < a.X + a.Width - 0.5f && a.Y < b.Y + b.Height - 0.5f && b.Y < a.Y + a.Height - 0.5f;
}
