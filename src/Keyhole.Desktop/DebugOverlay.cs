/*
 * Shows debugging help in two passes that the host makes while drawing a frame. DrawWorld gathers
 * the scenes' gizmos and draws them through the first camera, and Draw lays the text panel over
 * the finished interface. They share the gizmo list: the panel's marker count is whatever the last
 * DrawWorld gathered, so with no camera to draw it stays at the earlier figure.
 */
using System.Numerics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>The F3 overlay: the scenes' gizmo markers in the world, and a corner panel with frame figures.</summary>
public sealed class DebugOverlay
{
    private readonly GizmoList _gizmos = new();
    private readonly List<IGizmoSource> _sources = new();

    public void DrawWorld(Runtime runtime, CameraView view)
    {
        _gizmos.Gather(runtime.World, _sources);
        // The view must be the one the world was just drawn with, or the markers would not line up
        // with the scene.
        Raylib.BeginMode3D(WorldDrawer.CameraFor(view));
        // Markers show through walls: the overlay is for finding things.
        Rlgl.DrawRenderBatchActive();
        // Raylib queues shapes and applies the depth state when the queue is sent, so what was
        // queued earlier has to be flushed first to keep its depth test.
        Rlgl.DisableDepthTest();
        var items = _gizmos.Items;
        for (int i = 0; i < items.Count; i++)
        {
            var g = items[i];
            var c = Theme.ToRaylib(g.Color);
            var a = WorldDrawer.ToRaylib(g.A);
            // B means different things by kind: the far end of a line, but the size of a box.
            // Spheres and points use Radius instead, and a kind without a case draws nothing.
            switch (g.Kind)
            {
                case GizmoKind.Line: Raylib.DrawLine3D(a, WorldDrawer.ToRaylib(g.B), c); break;
                case GizmoKind.WireBox: Raylib.DrawCubeWiresV(a, g.B, c); break;
                case GizmoKind.WireSphere: Raylib.DrawSphereWires(a, g.Radius, 8, 12, c); break;
                case GizmoKind.Point: Raylib.DrawSphere(a, g.Radius, c); break;
            }
        }
        // Sends the markers while the depth test is still off; enabling it first would hide them
        // behind walls.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Raylib.EndMode3D();
    }

    public void Draw(Runtime runtime, RenderScene scene, ScreenFit fit, Fonts fonts, FrameFigures frame)
    {
        // The scale has a floor to keep the text readable in a small window: at a fit of 0.5 the
        // panel still uses 0.75, giving 12-pixel text.
        float s = MathF.Max(fit.Scale, 0.75f);
        // The height fits nine lines, the most drawn below: 8 + 9 x 22.4 = 209.6 of 222. A tenth
        // would need 232, so raise the height when adding one.
        var panel = new Rectangle(10, 10, 420 * s, 222 * s);
        Raylib.DrawRectangleRounded(panel, Theme.Roundness(panel, 8 * s), 6, new Raylib_cs.Color(10, 12, 18, 200));
        float size = 16f * s;
        float y = panel.Y + 8 * s;
        var c = System.Globalization.CultureInfo.InvariantCulture;
        Line(fonts, $"{Raylib.GetFPS()} fps   frame {runtime.Clock.FrameCount}", panel.X + 10 * s, ref y, size);
        // The host fills the times from the previous frame, as this one is still being drawn,
        // while the draw calls and shapes on the next line are this frame's. The invariant culture
        // keeps a decimal point on every system.
        Line(fonts, string.Create(c, $"frame {frame.FrameMs:0.0} ms   update {frame.UpdateMs:0.0}   draw {frame.DrawMs:0.0}"), panel.X + 10 * s, ref y, size);
        Line(fonts, $"draw calls {frame.DrawCalls}   shapes drawn {frame.ShapesDrawn}", panel.X + 10 * s, ref y, size);
        Line(fonts, $"scene {runtime.Scenes.ActiveName}   shapes {scene.Shapes.Count}   lights {scene.Lights.Count}", panel.X + 10 * s, ref y, size);
        Line(fonts, $"markers {_gizmos.Count}   faults {runtime.Faults.Total}", panel.X + 10 * s, ref y, size);
        if (scene.Main != null)
        {
            var p = scene.Main.Node.Position;
            var f = scene.Main.Node.Forward;
            Line(fonts, string.Create(System.Globalization.CultureInfo.InvariantCulture, $"camera {p.X:0.0} {p.Y:0.0} {p.Z:0.0}  looking {f.X:0.00} {f.Y:0.00} {f.Z:0.00}"), panel.X + 10 * s, ref y, size);
        }
        if (runtime.Adverts is AdvertStandIn adverts)
        {
            // No advert network here: the calls the game made, newest last, stand in for what would be shown.
            Line(fonts, $"adverts: {adverts.Calls.Count} calls   banner {(adverts.BannerShown ? "wanted" : "off")}", panel.X + 10 * s, ref y, size);
            Line(fonts, "  " + string.Join("  ·  ", adverts.RecentCalls(4)), panel.X + 10 * s, ref y, size);
        }
        Line(fonts, "F3 hides this overlay", panel.X + 10 * s, ref y, size);
    }

    /// <summary>
    /// Moves y on by 1.4 times the text size, 22.4 pixels for 16, so a skipped optional line leaves
    /// no gap.
    /// </summary>
    private static void Line(Fonts fonts, string text, float x, ref float y, float size)
    {
        fonts.Draw(text, new Vector2(x, y), size, false, Theme.Text);
        y += size * 1.4f;
    }
}

/// <summary>The last frame's times in milliseconds (the whole frame, the game's update, drawing with the swap) and its world draw calls.</summary>
public readonly record struct FrameFigures(double FrameMs, double UpdateMs, double DrawMs, int DrawCalls, int ShapesDrawn);
