using System.Numerics;
using System.Runtime.CompilerServices;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// Draws the interface: every drawing canvas bottom first, each object before its children, with group
/// opacity. Images without a sprite are the theme's rounded slate panels; buttons light up under the pointer
/// and sink when pressed; text wraps in its rectangle in the system font. The control with the keyboard
/// focus wears a ring in the theme's amber just outside its edge.
/// </summary>
public sealed class UiDrawer
{
    private readonly Fonts _fonts;
    private readonly SpriteTextures _sprites;
    /// <summary>
    /// Keyed by the label object itself and held weakly, so a layout goes away with its label and
    /// nothing has to remove it by hand.
    /// </summary>
    private readonly ConditionalWeakTable<UiText, WrappedText> _wrapped = new();

    public UiDrawer(Fonts fonts, SpriteTextures sprites)
    {
        _fonts = fonts;
        _sprites = sprites;
    }

    /// <summary>When set, every call is also written here (the render measuring mode replays it).</summary>
    public DrawList? Record { get; set; }

    private SceneObject? _focused;
    private float _ringRoom;
    private readonly List<UiControl> _neighbours = new();
    private bool _highContrast;

    /// <summary>The smallest text drawn at the default interface size, in window pixels.</summary>
    public const float MinTextPixels = 12f;
    private FrameContents? _describe;

    private bool _allPrepared;
    private float _preparedAtScale;

    /// <summary>
    /// Makes ready one thing the scene's hidden interface and world pictures will need when shown, so the frame
    /// that shows them does not stop to build it: the painting of a sprite, and the type of a text that is about
    /// to show (with an object the game will show soon, <see cref="SceneObject.ShowsSoon"/>: each size of type
    /// takes a megabyte or two, so it is not built for texts that may never show). False once everything is
    /// ready. Called on frames that kept their picture.
    /// </summary>
    public bool PrepareAhead(World world, ScreenFit fit)
    {
        if (_preparedAtScale != fit.Scale) { _preparedAtScale = fit.Scale; _allPrepared = false; }
        if (_allPrepared) return false;
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
            if (PrepareAhead(roots[i], fit, showsSoon: false)) return true;
        _allPrepared = true;
        return false;
    }

    private bool PrepareAhead(SceneObject o, ScreenFit fit, bool showsSoon)
    {
        if (!o.IsLive) return false;
        // What is hidden below the object about to show stays hidden when it shows.
        showsSoon = !o.Shown && (o.ShowsSoon || showsSoon && o.ShownSelf);
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiText text when showsSoon:
                    float px = TextPixels(text, fit);
                    if (px > 0f && !_fonts.IsBuilt(px, text.Bold)) { _fonts.BuildAhead(px, text.Bold); return true; }
                    break;
                case UiImage { Sprite: { } sprite } when !_sprites.Has(sprite):
                    _sprites.For(sprite);
                    return true;
                case SpriteShape { Sprite: { } worldSprite } when !_sprites.Has(worldSprite):
                    _sprites.For(worldSprite);
                    return true;
            }
        }
        for (int i = 0; i < o.ChildCount; i++)
            if (PrepareAhead(o.Child(i), fit, showsSoon)) return true;
        return false;
    }

    /// <summary>A new scene: its hidden texts and pictures are made ready afresh.</summary>
    public void NewScene() => _allPrepared = false;

    /// <summary>
    /// Writes down what <see cref="Draw"/> would draw, call by call, without drawing: the window compares it
    /// with the picture it shows to tell whether the interface changed.
    /// </summary>
    public void Describe(Runtime runtime, ScreenFit fit, FrameContents into)
    {
        _describe = into;
        try { Draw(runtime, fit); }
        finally { _describe = null; }
    }

    public void Draw(Runtime runtime, ScreenFit fit)
    {
        _focused = runtime.Ui.Focused;
        _ringRoom = _focused != null ? RoomAround(runtime.Ui, _focused) : float.MaxValue;
        _highContrast = runtime.Settings.Accessibility.HighContrast;
        var canvases = runtime.Ui.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            // A canvas inside another fades with the groups above it.
            var root = canvases[i].Object;
            DrawTree(root, root.Parent == null ? 1f : UiSystem.GroupAlpha(root.Parent), fit, isCanvasRoot: true);
        }
    }

    private void DrawTree(SceneObject o, float alpha, ScreenFit fit, bool isCanvasRoot)
    {
        if (!o.Shown || !o.IsLive) return;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is UiCanvas && !isCanvasRoot) return; // a canvas inside a canvas draws in its own turn
            if (c is UiGroup g && g.Enabled) alpha *= g.Alpha;
        }
        if (alpha <= 0.002f) return;

        UiControl? control = null;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UiControl uc && uc.Enabled) { control = uc; break; }

        bool hasGraphic = false;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled) continue;
            if (c is UiImage image) { DrawImage(image, control, alpha, fit); hasGraphic = true; }
            else if (c is UiText text) { DrawText(text, alpha, fit); hasGraphic = true; }
        }
        if (control is UiSlider { FillBar: null, Knob: null } slider) DrawPlainSlider(slider, alpha, fit);
        else if (control is UiButton && !hasGraphic) DrawPlainButton(control, alpha, fit);

        for (int i = 0; i < o.ChildCount; i++) DrawTree(o.Child(i), alpha, fit, isCanvasRoot: false);
        if (o == _focused && control != null) DrawFocusRing(o, alpha, fit);
    }

    /// <summary>How far the focused control is from the nearest other control it could be moved to (interface units).</summary>
    private float RoomAround(UiSystem ui, SceneObject focused)
    {
        ui.CollectReachable(_neighbours);
        var a = UiLayout.ScreenRectOf(focused);
        float room = float.MaxValue;
        for (int i = 0; i < _neighbours.Count; i++)
        {
            var o = _neighbours[i].Object;
            if (o == focused || Within(o, focused) || Within(focused, o)) continue;
            var b = UiLayout.ScreenRectOf(o);
            float dx = MathF.Max(0f, MathF.Max(b.X - (a.X + a.Width), a.X - (b.X + b.Width)));
            float dy = MathF.Max(0f, MathF.Max(b.Y - (a.Y + a.Height), a.Y - (b.Y + b.Height)));
            room = MathF.Min(room, MathF.Sqrt(dx * dx + dy * dy));
        }
        return room;
    }

    private static bool Within(SceneObject o, SceneObject above)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p == above) return true;
        return false;
    }

    /// <summary>
    /// The focus ring: a solid amber line a few units outside the control, over a soft darker halo so it reads on
    /// light pictures too. Where a neighbour stands closer than the ring's reach, the ring draws in nearer (onto
    /// the control's own edge at the closest), so it never lies over the next control.
    /// </summary>
    private void DrawFocusRing(SceneObject o, float alpha, ScreenFit fit)
    {
        var area = UiLayout.ScreenRectOf(o);
        if (area.Width <= 0f || area.Height <= 0f) return;
        float reach = Math.Clamp(_ringRoom - 1f, 2.5f, 9f);
        float Thick = MathF.Min(3f, reach - 1f), Gap = reach - 1f - Thick;
        var outer = fit.ToWindow(area.X - Gap, area.Y - Gap, area.Width + 2f * Gap, area.Height + 2f * Gap);
        float radius = (MathF.Min(Theme.Corner, MathF.Min(area.Width, area.Height) * 0.5f) + Gap) * fit.Scale;
        float roundness = Theme.Roundness(outer, radius);
        var halo = new Rectangle(outer.X - fit.Scale, outer.Y - fit.Scale, outer.Width + 2f * fit.Scale, outer.Height + 2f * fit.Scale);
        OutlineRounded(halo, Theme.Roundness(halo, radius + fit.Scale), (Thick + 2f) * fit.Scale, Theme.Fade(Theme.Shadow, alpha));
        OutlineRounded(outer, roundness, Thick * fit.Scale, Theme.Fade(Theme.Accent, alpha));
    }

    // --- images -------------------------------------------------------------------------------------------

    private void DrawImage(UiImage image, UiControl? control, float alpha, ScreenFit fit)
    {
        var area = UiLayout.ScreenRectOf(image.Object);
        if (area.Width <= 0f || area.Height <= 0f) return;
        var colour = StateTint(image.Color, control);
        float a = colour.A * alpha;
        if (a <= 0.002f) return;
        var tint = Theme.ToRaylib(colour, alpha);
        float border = image.Sprite != null ? SliceBorder(image.Sprite) : 0f;

        if (image.Sprite == null)
        {
            DrawPanel(image, area, tint, fit);
        }
        else if (IsPlainRect(image.Sprite) && image.FillMode != UiFillMode.Radial)
        {
            // A plain white rectangle tinted is a flat fill, the same pixels without a picture sampled at every
            // one of them: the shade behind a card covers the whole window, which a software renderer pays for.
            if (image.KeepProportions) area = FitAspect(area, image.Sprite.Width, image.Sprite.Height);
            var shown = FilledPart(area, image.FillMode, image.FillAmount, image.FillReversed);
            if (shown.Width > 0f && shown.Height > 0f) FillRect(fit.ToWindow(shown.X, shown.Y, shown.Width, shown.Height), tint);
        }
        else
        {
            var texture = _sprites.For(image.Sprite);
            if (image.KeepProportions) area = FitAspect(area, image.Sprite.Width, image.Sprite.Height);
            if (border > 0f && image.FillMode != UiFillMode.Radial)
            {
                var shown = FilledPart(area, image.FillMode, image.FillAmount, image.FillReversed);
                if (shown.Width > 0.5f && shown.Height > 0.5f) DrawSliced(texture, border, shown, tint, fit);
            }
            else DrawTextured(texture, area, image.FillMode, image.FillAmount, image.FillReversed, tint, fit);
        }
        if (control != null && control.Hovered && control.IsInteractable && !control.Pressed)
        {
            var r = fit.ToWindow(area.X, area.Y, area.Width, area.Height);
            // The outline follows the button's own corners when its picture has them.
            float corner = border > 0f ? border : Theme.Corner;
            float roundness = Theme.Roundness(r, MathF.Min(corner, MathF.Min(area.Width, area.Height) * 0.5f) * fit.Scale);
            OutlineRounded(r, roundness, 2f * fit.Scale, Theme.Fade(Theme.Accent, alpha));
        }
    }

    /// <summary>
    /// The order of the tests ranks the states: not interactable beats pressed, and pressed beats
    /// hovered.
    /// </summary>
    private static Keyhole.Engine.Color StateTint(Keyhole.Engine.Color c, UiControl? control)
    {
        if (control == null) return c;
        // Scaling and then lifting squeezes the range towards grey: white becomes 0.67 and black
        // 0.12, at 70% of the alpha.
        if (!control.IsInteractable) return new Keyhole.Engine.Color(c.R * 0.55f + 0.12f, c.G * 0.55f + 0.12f, c.B * 0.55f + 0.12f, c.A * 0.7f);
        if (control.Pressed) return new Keyhole.Engine.Color(c.R * 0.78f, c.G * 0.78f, c.B * 0.78f, c.A);
        // Moves 14% of the way to white, so a channel at 0.5 becomes 0.57. The alpha is put back
        // so hovering does not change how see-through the image is.
        if (control.Hovered) return Keyhole.Engine.Color.Lerp(c, Keyhole.Engine.Color.White, 0.14f) with { A = c.A };
        return c;
    }

    /// <summary>
    /// Measured in UI units, so the answer does not depend on the window's size.
    /// </summary>
    private static bool FillsScreen(UiArea area) => area.Width >= 1270f && area.Height >= 710f;

    /// <summary>Whether the sprite is one white rectangle edge to edge (the plain "shape:rect"), the same tinted as a flat fill.</summary>
    private static bool IsPlainRect(Sprite sprite) =>
        sprite.Recipe is { Label: null, Layers: [{ Shape: SpriteLayerShape.Rect, Area: null, Inset: <= 0f } layer] } && layer.Color == Keyhole.Engine.Color.White;

    private void DrawPanel(UiImage image, UiArea area, Raylib_cs.Color tint, ScreenFit fit)
    {
        var shown = FilledPart(area, image.FillMode, image.FillAmount, image.FillReversed);
        if (image.FillMode == UiFillMode.Radial)
        {
            DrawPie(_sprites.White, area, image.FillAmount, image.FillReversed, tint, fit);
            return;
        }
        if (shown.Width <= 0f || shown.Height <= 0f) return;
        var r = fit.ToWindow(shown.X, shown.Y, shown.Width, shown.Height);
        if (FillsScreen(area))
        {
            // Full-screen sheets (fades, backdrops) cover the letterbox bars too.
            if (FillsScreen(shown)) r = new Rectangle(0, 0, fit.WindowWidth, fit.WindowHeight);
            FillRect(r, tint);
            return;
        }
        // Taken from the whole panel rather than the shown part, so the radius does not change
        // while a fill grows.
        float radius = MathF.Min(Theme.Corner, MathF.Min(area.Width, area.Height) * 0.5f) * fit.Scale;
        // A shadow falls under large panels that are mostly opaque (alpha above 160 of 255).
        // Through a fainter panel the shadow would show and darken it.
        if (area.Width >= 280f && area.Height >= 160f && tint.A > 160)
        {
            // Window y runs down, so adding 8 units drops the shadow below the panel. Its strength
            // follows the tint's alpha, which already includes the group opacity.
            var shadow = new Rectangle(r.X + 4f * fit.Scale, r.Y + 8f * fit.Scale, r.Width, r.Height);
            FillRounded(shadow, Theme.Roundness(shadow, radius), Theme.Fade(Theme.Shadow, tint.A / 255f));
        }
        FillRounded(r, Theme.Roundness(r, radius), tint);
    }

    /// <summary>The part of a rectangle a horizontal or vertical fill shows.</summary>
    private static UiArea FilledPart(UiArea area, UiFillMode mode, float fill, bool reversed) => mode switch
    {
        UiFillMode.Horizontal => reversed
            ? new UiArea(area.X + area.Width * (1f - fill), area.Y, area.Width * fill, area.Height)
            : new UiArea(area.X, area.Y, area.Width * fill, area.Height),
        UiFillMode.Vertical => reversed
            ? new UiArea(area.X, area.Y + area.Height * (1f - fill), area.Width, area.Height * fill)
            : new UiArea(area.X, area.Y, area.Width, area.Height * fill),
        _ => area,
    };

    private void DrawTextured(Texture2D texture, UiArea area, UiFillMode mode, float fill, bool reversed, Raylib_cs.Color tint, ScreenFit fit)
    {
        if (mode == UiFillMode.Radial)
        {
            DrawPie(texture, area, fill, reversed, tint, fit);
            return;
        }
        var shown = FilledPart(area, mode, fill, reversed);
        // An empty fill ends here; the divisions below rely on the caller having turned away areas
        // without width or height.
        if (shown.Width <= 0f || shown.Height <= 0f) return;
        // Source rows run from the top of the picture; UI y runs up.
        float u0 = (shown.X - area.X) / area.Width, u1 = (shown.X + shown.Width - area.X) / area.Width;
        // With a vertical fill of 0.25 from the bottom, v0 is 0.75 and v1 is 1, which picks the
        // lowest quarter of the picture. The picture is therefore uncovered as the fill grows, not
        // squashed.
        float v0 = 1f - (shown.Y + shown.Height - area.Y) / area.Height, v1 = 1f - (shown.Y - area.Y) / area.Height;
        var source = new Rectangle(u0 * texture.Width, v0 * texture.Height, (u1 - u0) * texture.Width, (v1 - v0) * texture.Height);
        Picture(texture, source, fit.ToWindow(shown.X, shown.Y, shown.Width, shown.Height), tint);
    }

    /// <summary>
    /// How much of a painted sprite's edge keeps its size when stretched (its corner radius), or 0 when the
    /// sprite stretches as a whole (circles, icons, pictures).
    /// </summary>
    private static float SliceBorder(Sprite sprite)
    {
        // The recipe must consist wholly of plain full-size boxes to be sliced; one label, other
        // shape or layer with its own area makes the whole sprite stretch.
        if (sprite.Recipe == null || sprite.Recipe.Label != null) return 0f;
        float border = 0f;
        foreach (var layer in sprite.Recipe.Layers)
        {
            if (layer.Shape is not (SpriteLayerShape.Rect or SpriteLayerShape.RoundedRect or SpriteLayerShape.Gradient)) return 0f;
            if (layer.Area != null) return 0f;
            // The deepest layer decides: an inset of 2 with a radius of 12 needs 14, while a plain
            // rectangle needs its inset alone.
            border = MathF.Max(border, layer.Inset + (layer.Shape == SpriteLayerShape.Rect ? 0f : layer.Radius));
        }
        // Beyond half the shorter side the opposite cuts would cross in the source picture.
        return MathF.Min(border, MathF.Min(sprite.Width, sprite.Height) * 0.5f);
    }

    /// <summary>Nine pieces: the corners keep their size (in UI units), the edges and middle stretch.</summary>
    private void DrawSliced(Texture2D texture, float border, UiArea area, Raylib_cs.Color tint, ScreenFit fit)
    {
        var dest = fit.ToWindow(area.X, area.Y, area.Width, area.Height);
        float d = MathF.Min(border * fit.Scale, MathF.Min(dest.Width, dest.Height) * 0.5f);
        float sx = border, sy = border;
        float tw = texture.Width, th = texture.Height;
        Span<float> srcX = stackalloc float[] { 0f, sx, tw - sx, tw };
        Span<float> srcY = stackalloc float[] { 0f, sy, th - sy, th };
        Span<float> dstX = stackalloc float[] { dest.X, dest.X + d, dest.X + dest.Width - d, dest.X + dest.Width };
        Span<float> dstY = stackalloc float[] { dest.Y, dest.Y + d, dest.Y + dest.Height - d, dest.Y + dest.Height };
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                float dw = dstX[col + 1] - dstX[col], dh = dstY[row + 1] - dstY[row];
                if (dw <= 0.01f || dh <= 0.01f) continue;
                var source = new Rectangle(srcX[col], srcY[row], srcX[col + 1] - srcX[col], srcY[row + 1] - srcY[row]);
                Picture(texture, source, new Rectangle(dstX[col], dstY[row], dw, dh), tint);
            }
    }

    /// <summary>A pie of the rectangle, clockwise from the top (anticlockwise when reversed).</summary>
    private void DrawPie(Texture2D texture, UiArea area, float fill, bool reversed, Raylib_cs.Color tint, ScreenFit fit)
    {
        if (fill <= 0f) return;
        if (_describe is { } d)
        {
            d.Add(7); d.Add((int)texture.Id); d.Add(area.X); d.Add(area.Y); d.Add(area.Width); d.Add(area.Height);
            d.Add(fill); d.Add(reversed); d.Add(tint);
            return;
        }
        const int Steps = 72;
        int steps = Math.Max(1, (int)MathF.Ceiling(Steps * fill));
        var centre = area.Center;
        var half = area.Size * 0.5f;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        var previous = EdgePoint(centre, half, 0f);
        for (int i = 1; i <= steps; i++)
        {
            float turn = fill * i / steps * MathF.Tau * (reversed ? -1f : 1f);
            var next = EdgePoint(centre, half, turn);
            Vertex(centre, area, fit);
            Vertex(previous, area, fit);
            Vertex(next, area, fit);
            previous = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Follows a ray from the centre to the rectangle's edge. With half sizes 50 and 20 at 45
    /// degrees, the sides are about 70.7 and 28.3 away; the nearer wins, giving the offset (20, 20)
    /// on the top edge.
    /// </summary>
    private static Vector2 EdgePoint(Vector2 centre, Vector2 half, float clockwiseFromTop)
    {
        var dir = new Vector2(MathF.Sin(clockwiseFromTop), MathF.Cos(clockwiseFromTop));
        // A ray almost parallel to a side never reaches it, so that distance becomes huge and the
        // other axis decides.
        float tx = MathF.Abs(dir.X) > 1e-5f ? half.X / MathF.Abs(dir.X) : float.MaxValue;
        float ty = MathF.Abs(dir.Y) > 1e-5f ? half.Y / MathF.Abs(dir.Y) : float.MaxValue;
        return centre + dir * MathF.Min(tx, ty);
    }

    private static void Vertex(Vector2 ui, UiArea area, ScreenFit fit)
    {
        var f = area.FractionOf(ui);
        var w = fit.ToWindow(ui);
        // The texture coordinate must be set before the vertex, which takes the current one. V is
        // flipped because picture rows run down while UI y runs up.
        Rlgl.TexCoord2f(f.X, 1f - f.Y);
        Rlgl.Vertex2f(w.X, w.Y);
    }

    private static UiArea FitAspect(UiArea area, int width, int height)
    {
        if (width <= 0 || height <= 0) return area;
        // The smaller ratio makes the whole picture fit: 50 by 50 in a 200 by 100 area gives 2, so
        // it is drawn 100 by 100 with 50 units free on each side.
        float k = MathF.Min(area.Width / width, area.Height / height);
        var size = new Vector2(width * k, height * k);
        var c = area.Center;
        return new UiArea(c.X - size.X * 0.5f, c.Y - size.Y * 0.5f, size.X, size.Y);
    }

    // --- controls without pictures of their own -----------------------------------------------------------

    private void DrawPlainSlider(UiSlider slider, float alpha, ScreenFit fit)
    {
        var area = UiLayout.ScreenRectOf(slider.Object);
        float t = slider.Fraction;
        float thick = MathF.Min(10f, (slider.Vertical ? area.Width : area.Height) * 0.4f);
        var c = area.Center;
        UiArea track = slider.Vertical
            ? new UiArea(c.X - thick * 0.5f, area.Y, thick, area.Height)
            : new UiArea(area.X, c.Y - thick * 0.5f, area.Width, thick);
        UiArea filled = slider.Vertical ? track with { Height = track.Height * t } : track with { Width = track.Width * t };
        var tr = fit.ToWindow(track.X, track.Y, track.Width, track.Height);
        FillRounded(tr, 1f, Theme.Fade(Theme.ControlPressed, alpha));
        var fr = fit.ToWindow(filled.X, filled.Y, filled.Width, filled.Height);
        if (fr.Width > 0f && fr.Height > 0f) FillRounded(fr, 1f, Theme.Fade(slider.IsInteractable ? Theme.Accent : Theme.TextDim, alpha));
        var knob = slider.Vertical ? new Vector2(c.X, area.Y + area.Height * t) : new Vector2(area.X + area.Width * t, c.Y);
        float radius = thick * 1.3f * fit.Scale;
        var kw = fit.ToWindow(knob);
        Circle(kw + new Vector2(0, 2f * fit.Scale), radius, Theme.Fade(Theme.Shadow, alpha));
        Circle(kw, radius, Theme.Fade(slider.Hovered || slider.Pressed ? Theme.Text : Theme.Accent, alpha));
    }

    private void DrawPlainButton(UiControl control, float alpha, ScreenFit fit)
    {
        var area = UiLayout.ScreenRectOf(control.Object);
        var colour = control.Pressed ? Theme.ControlPressed : control.Hovered ? Theme.ControlHover : Theme.Control;
        var r = fit.ToWindow(area.X, area.Y, area.Width, area.Height);
        FillRounded(r, Theme.Roundness(r, Theme.Corner * fit.Scale), Theme.Fade(colour, alpha));
    }

    // --- the calls to raylib, each also written to the record when one is kept ----------------------------

    private void FillRect(Rectangle r, Raylib_cs.Color c)
    {
        if (_describe is { } d) { d.Add(1); d.Add(r); d.Add(c); return; }
        Raylib.DrawRectangleRec(r, c);
        Record?.Rect(r, c);
    }

    private void FillRounded(Rectangle r, float roundness, Raylib_cs.Color c)
    {
        if (_describe is { } d) { d.Add(2); d.Add(r); d.Add(roundness); d.Add(c); return; }
        Raylib.DrawRectangleRounded(r, roundness, 8, c);
        Record?.RoundedRect(r, roundness, c);
    }

    private void OutlineRounded(Rectangle r, float roundness, float thick, Raylib_cs.Color c)
    {
        if (_describe is { } d) { d.Add(3); d.Add(r); d.Add(roundness); d.Add(thick); d.Add(c); return; }
        Raylib.DrawRectangleRoundedLines(r, roundness, 8, thick, c);
        Record?.RoundedLines(r, roundness, thick, c);
    }

    private void Picture(Texture2D texture, Rectangle source, Rectangle dest, Raylib_cs.Color c)
    {
        if (_describe is { } d) { d.Add(4); d.Add((int)texture.Id); d.Add(source); d.Add(dest); d.Add(c); return; }
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, c);
        Record?.Texture(texture, source, dest, c);
    }

    private void Circle(Vector2 centre, float radius, Raylib_cs.Color c)
    {
        if (_describe is { } d) { d.Add(5); d.Add(centre); d.Add(radius); d.Add(c); return; }
        Raylib.DrawCircleV(centre, radius, c);
        Record?.Circle(centre, radius, c);
    }

    // --- text ---------------------------------------------------------------------------------------------

    /// <summary>How many pixels tall a text's letters are drawn in this window (0: too small to draw at all).</summary>
    public static float TextPixels(UiText text, ScreenFit fit)
    {
        float zoom = UiLayout.ZoomOf(text.Object);
        float px = text.FontSize * fit.Scale * zoom;
        if (px < 4f) return 0f;
        // However small the window, text is never drawn under 12 pixels (smaller only when the player chose a smaller interface).
        return MathF.Max(px, MinTextPixels * MathF.Min(1f, zoom));
    }

    private void DrawText(UiText text, float alpha, ScreenFit fit)
    {
        if (text.Chars.IsEmpty) return;
        float a = text.Color.A * alpha;
        if (a <= 0.002f) return;
        var area = UiLayout.ScreenRectOf(text.Object);
        float px = TextPixels(text, fit);
        if (px <= 0f) return;
        var wrapped = _wrapped.GetOrCreateValue(text);
        wrapped.Update(_fonts, text.Chars, px, text.Bold, text.Wrap ? area.Width * fit.Scale : float.MaxValue);
        var colour = Theme.ToRaylib(text.Color, alpha);
        var box = fit.ToWindow(area.X, area.Y, area.Width, area.Height);
        float lineHeight = px * 1.18f;
        float total = wrapped.LineCount * lineHeight;
        float y = box.Y + (box.Height - total) * 0.5f + (lineHeight - px) * 0.5f;
        if (text.Backed) DrawBacking(text, wrapped, box, box.Y + (box.Height - total) * 0.5f, total, px, alpha);
        for (int i = 0; i < wrapped.LineCount; i++)
        {
            float w = wrapped.Widths[i];
            float x = text.Align switch
            {
                TextAlign.Left => box.X,
                TextAlign.Right => box.X + box.Width - w,
                _ => box.X + (box.Width - w) * 0.5f,
            };
            var at = new Vector2(MathF.Round(x), MathF.Round(y));
            var line = wrapped.Line(i);
            if (_describe is { } d)
            {
                d.Add(6); d.Add(line); d.Add(at); d.Add(px); d.Add(text.Bold); d.Add(colour);
                y += lineHeight;
                continue;
            }
            _fonts.Draw(line, at, px, text.Bold, colour);
            Record?.Text(_fonts.For(px, text.Bold), line.ToString(), at, px, Fonts.Spacing(px), colour);
            y += lineHeight;
        }
    }

    /// <summary>The backing behind a label's lines: their widest extent, padded by half a line.</summary>
    private void DrawBacking(UiText text, WrappedText wrapped, Rectangle box, float top, float total, float px, float alpha)
    {
        float widest = 0f;
        for (int i = 0; i < wrapped.LineCount; i++) widest = MathF.Max(widest, wrapped.Widths[i]);
        if (widest <= 0f) return;
        var c = text.BackingDrawn(_highContrast);
        if (c.A * alpha <= 0.002f) return;
        float padX = px * 0.6f, padY = px * 0.25f;
        float left = text.Align switch
        {
            TextAlign.Left => box.X,
            TextAlign.Right => box.X + box.Width - widest,
            _ => box.X + (box.Width - widest) * 0.5f,
        };
        var r = new Rectangle(MathF.Round(left - padX), MathF.Round(top - padY), MathF.Round(widest + 2f * padX), MathF.Round(total + 2f * padY));
        FillRounded(r, Theme.Roundness(r, px * 0.5f), Theme.ToRaylib(c, alpha));
    }

    /// <summary>
    /// A label broken into lines that fit its width, kept until the text, size or width change. The lines are
    /// ranges of the label's own characters, so rewrapping a label that changes every frame makes no strings.
    /// </summary>
    private sealed class WrappedText
    {
        /// <summary>
        /// Holds the text as it was given, carriage returns included, to compare with the next
        /// call. The lines index into the other array, which has them removed.
        /// </summary>
        private char[] _source = Array.Empty<char>();
        private int _sourceLength;
        private char[] _chars = Array.Empty<char>();
        private float _size, _width;
        private bool _bold;
        private readonly List<(int Start, int Length)> _lines = new();
        /// <summary>
        /// Runs parallel to the line list: entry i is the width of line i, and DrawText aligns by
        /// it.
        /// </summary>
        public readonly List<float> Widths = new();

        public int LineCount => _lines.Count;

        public ReadOnlySpan<char> Line(int i) => _chars.AsSpan(_lines[i].Start, _lines[i].Length);

        public void Update(Fonts fonts, ReadOnlySpan<char> text, float size, bool bold, float width)
        {
            // The stored size starts at 0 and DrawText passes at least 4, so the first call for a
            // label always goes on to lay it out.
            if (size == _size && width == _width && bold == _bold && text.SequenceEqual(_source.AsSpan(0, _sourceLength))) return;
            _size = size; _width = width; _bold = bold;
            // The arrays grow but do not shrink, so leftovers of a longer text may follow the
            // current one; the tracked lengths keep them out of use.
            if (_source.Length < text.Length)
            {
                _source = new char[text.Length];
                _chars = new char[text.Length];
            }
            text.CopyTo(_source);
            _sourceLength = text.Length;
            int length = 0;
            foreach (char c in text)
                if (c != '\r') _chars[length++] = c;

            _lines.Clear(); Widths.Clear();
            int paragraph = 0;
            while (true)
            {
                // A newline at the very end yields one more, empty line: "a" plus a newline gives
                // the line "a" and then a line of length 0.
                int end = _chars.AsSpan(paragraph, length - paragraph).IndexOf('\n');
                end = end < 0 ? length : paragraph + end;
                WrapParagraph(fonts, paragraph, end, size, bold, width);
                if (end == length) break;
                paragraph = end + 1;
            }
        }

        /// <summary>Fills lines word by word; a word that would overflow a line that has some starts the next.</summary>
        private void WrapParagraph(Fonts fonts, int start, int end, float size, bool bold, float width)
        {
            int lineStart = start, lineEnd = start;
            int word = start;
            while (true)
            {
                int wordEnd = _chars.AsSpan(word, end - word).IndexOf(' ');
                wordEnd = wordEnd < 0 ? end : word + wordEnd;
                // An empty line takes the next word without measuring, so a word wider than the
                // box gets a line of its own and overflows. Leading spaces are dropped here, as
                // the start moves on past empty words.
                if (lineEnd == lineStart) { lineStart = word; lineEnd = wordEnd; }
                else if (fonts.Measure(_chars.AsSpan(lineStart, wordEnd - lineStart), size, bold).X > width)
                {
                    Add(fonts, lineStart, lineEnd, size, bold);
                    lineStart = word; lineEnd = wordEnd;
                }
                else lineEnd = wordEnd;
                if (wordEnd == end) break;
                word = wordEnd + 1;
            }
            // Runs even for an empty paragraph, so a blank line still takes up its height.
            Add(fonts, lineStart, lineEnd, size, bold);
        }

        private void Add(Fonts fonts, int start, int end, float size, bool bold)
        {
            _lines.Add((start, end - start));
            Widths.Add(fonts.Measure(_chars.AsSpan(start, end - start), size, bold).X);
        }
    }
}
