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

        var anchorLow = parentArea.PointAt(rect.AnchorMin);
        var anchorHigh = parentArea.PointAt(rect.AnchorMax);
        var size = anchorHigh - anchorLow + rect.Size;
        var pivotPoint = anchorLow + (anchorHigh - anchorLow) * rect.Pivot + rect.AnchoredPosition;
        var min = pivotPoint - size * rect.Pivot;
        local = new UiArea(min.X, min.Y, size.X, size.Y);

        var own = new Vector2(obj.Node.LocalScale.X, obj.Node.LocalScale.Y);
        // screen = parentScale * (pivot + own * (p - pivot)) + parentOffset
        scale = parentScale * own;
        offset = parentScale * (pivotPoint - own * pivotPoint) + parentOffset;
    }
}
