using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// The interface: the canvases to draw, pointer hit-testing and the pointer events (down, drag, up, clicks).
/// The top-most object under the pointer is found by canvas order, then hierarchy order (later siblings and
/// children lie on top of earlier ones and of their parent). Only objects under a drawing <see cref="UiCanvas"/>
/// take part. An element stops the pointer when it catches the pointer (<see cref="UiGraphic.CatchesPointer"/>),
/// a control or a pointer handler; the events go to the nearest object at or above it that has a control or
/// a handler, when that is interactable.
/// </summary>
public sealed partial class UiSystem
{
    private readonly Runtime _runtime;
    private readonly List<UiCanvas> _all = new();
    private readonly List<UiCanvas> _drawing = new();
    private int _serial;

    private SceneObject? _pressed;
    private Vector2 _pressedAt;
    private UiControl? _hovered;

    internal UiSystem(Runtime runtime)
    {
        _runtime = runtime;
        runtime.Assets.AddMaker(name => SpriteMaker.Make(runtime, name));
    }

    /// <summary>
    /// The part of UI space the whole window shows: 1280x720 from the origin when the window has that shape (and
    /// headless), reaching past it on the sides or above and below otherwise. The window sets it every frame.
    /// </summary>
    public UiArea WindowArea { get; set; } = UiArea.Screen;

    /// <summary>The window's height in pixels (the window sets it every frame; 720 headless), for the Auto interface size.</summary>
    public int WindowPixelHeight { get; set; } = 720;

    /// <summary>
    /// How much larger the player asked the interface to be (1 is the size that fits the window). Each panel,
    /// card and strip grows by it about its own anchor point, as far as the window has room, and stays inside
    /// the window (<see cref="UiLayout"/>); its text grows with it.
    /// </summary>
    public float Zoom => _runtime.Settings.Accessibility.UiScaleFor(WindowPixelHeight);

    /// <summary>The canvases that draw this frame, bottom first (ascending order, then creation order).</summary>
    public IReadOnlyList<UiCanvas> Canvases
    {
        get
        {
            RefreshCanvases();
            return _drawing;
        }
    }

    /// <summary>
    /// Every switched-on image and label to draw this frame, bottom first: canvas by canvas, each canvas's
    /// tree in hierarchy order (a parent before its children, earlier siblings before later ones).
    /// Fills the caller's list (cleared first), so the backend draws without allocating.
    /// </summary>
    public void CollectGraphics(List<UiGraphic> into)
    {
        into.Clear();
        RefreshCanvases();
        for (int i = 0; i < _drawing.Count; i++)
        {
            var root = _drawing[i].Object;
            CollectGraphics(root, root, into);
        }
    }

    private static void CollectGraphics(SceneObject o, SceneObject canvasRoot, List<UiGraphic> into)
    {
        if (!o.Shown || (o != canvasRoot && o.Has<UiCanvas>())) return;
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is UiGraphic { IsActive: true } g) into.Add(g);
        for (int i = 0; i < o.ChildCount; i++) CollectGraphics(o.Child(i), canvasRoot, into);
    }

    /// <summary>Whether the pointer is over an interface element that stops it (a panel, a button...).</summary>
    public bool IsPointerOverUi => IsOverUi(_runtime.Input.PointerPosition);

    public bool IsOverUi(Vector2 point)
    {
        Hit(point, out _, out var top);
        return top != null;
    }

    /// <summary>The canvas of the top-most element under a point that stops the pointer, or null.</summary>
    public UiCanvas? CanvasAt(Vector2 point)
    {
        Hit(point, out _, out var top);
        return top?.FindAbove<UiCanvas>();
    }

    /// <summary>The top-most shown, drawn, interactable control (or pointer handler) under a point, or null.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        Hit(point, out var receiver, out _);
        return receiver;
    }

    /// <summary>
    /// Presses and releases the pointer on a control, as a person would (at the centre of its rectangle).
    /// Clicking a part of a control (a button's label) clicks the control. False, and nothing happens, when
    /// the object is hidden, under no drawing canvas, in no control or pointer handler, or not interactable.
    /// </summary>
    public bool Click(SceneObject target)
    {
        _runtime.MakeCurrent();
        if (!target.IsLive || !target.Shown) return false;
        var canvas = target.FindAbove<UiCanvas>();
        if (canvas == null || !canvas.IsDrawing) return false;
        while (!IsReceiver(target))
        {
            if (target == canvas.Object || target.Parent == null) return false;
            target = target.Parent;
        }
        if (!IsInteractableReceiver(target)) return false;

        var keepPressed = _pressed;
        var keepPressedAt = _pressedAt;
        var at = UiLayout.ScreenRectOf(target).Center;
        Press(target, at);
        if (_pressed == target) Release(at, over: true);
        _pressed = keepPressed;
        _pressedAt = keepPressedAt;
        return true;
    }

    /// <summary>Opacity from every enabled group at or above the object.</summary>
    public static float GroupAlpha(SceneObject obj)
    {
        float a = 1f;
        for (var o = obj; o != null; o = o.Parent)
        {
            var list = o.ComponentList;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is UiGroup g && g.Enabled) a *= g.Alpha;
        }
        return a;
    }

    /// <summary>No enabled group at or above the object switches interaction off.</summary>
    public static bool GroupsInteractable(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            var list = o.ComponentList;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is UiGroup { Enabled: true, Interactable: false }) return false;
        }
        return true;
    }

    internal void Register(UiCanvas canvas)
    {
        canvas.Serial = _serial++;
        _all.Add(canvas);
    }

    internal void Unregister(UiCanvas canvas) => _all.Remove(canvas);

    private void RefreshCanvases()
    {
        _drawing.Clear();
        for (int i = 0; i < _all.Count; i++)
            if (_all[i].IsLive && _all[i].IsDrawing) _drawing.Add(_all[i]);
        // An insertion sort: a handful of canvases, mostly in order already, and no comparer delegate to allocate.
        for (int i = 1; i < _drawing.Count; i++)
        {
            var c = _drawing[i];
            int j = i - 1;
            for (; j >= 0 && Before(c, _drawing[j]); j--) _drawing[j + 1] = _drawing[j];
            _drawing[j + 1] = c;
        }
    }

    // --- the frame's pointer events ------------------------------------------------------------------------

    internal void DispatchPointer()
    {
        var input = _runtime.Input;
        var position = input.PointerPosition;
        Hit(position, out var receiver, out _);

        var hover = receiver != null ? ActiveControl(receiver) : null;
        if (hover != _hovered)
        {
            if (_hovered != null) _hovered.Hovered = false;
            _hovered = hover;
            if (hover != null) hover.Hovered = true;
            // The keyboard takes over from where the pointer last went (a dialog opening under a resting pointer keeps its own focus).
            if (hover != null && input.PointerDelta != Vector2.Zero && IsNavigable(hover)) Focus(hover.Object);
        }

        if (_pressed != null && !StillPressable(_pressed)) Cancel(position);

        if (input.PointerPressed)
        {
            if (receiver != null)
            {
                var pressedControl = ActiveControl(receiver);
                if (pressedControl != null && IsNavigable(pressedControl)) Focus(receiver);
                Press(receiver, position);
            }
        }
        else if (_pressed != null && input.PointerHeld && input.PointerDelta != Vector2.Zero)
        {
            Drag(position, input.PointerDelta);
        }

        if (input.PointerReleased && _pressed != null) Release(position, over: receiver == _pressed);
    }

    private void Press(SceneObject target, Vector2 position)
    {
        _pressed = target;
        _pressedAt = position;
        var e = new PointerEvent(position, Vector2.Zero, position);
        var area = UiLayout.ScreenRectOf(target);
        var list = target.ComponentList;
        for (int i = 0; i < list.Count && _pressed == target; i++)
        {
            var c = list[i];
            if (!c.IsActive) continue;
            try
            {
                if (c is UiControl control)
                {
                    control.Pressed = true;
                    control.PointerDown(e, area);
                }
                if (c is IPressListener h) h.OnPressed(e);
            }
            catch (Exception ex) { _runtime.Faults.Report(c, "pointer down", ex); }
        }
    }

    private void Drag(Vector2 position, Vector2 delta)
    {
        var target = _pressed!;
        var e = new PointerEvent(position, delta, _pressedAt);
        var area = UiLayout.ScreenRectOf(target);
        var list = target.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsActive) continue;
            try
            {
                if (c is UiControl control) control.PointerDrag(e, area);
                if (c is IDragListener h) h.OnDragged(e);
            }
            catch (Exception ex) { _runtime.Faults.Report(c, "drag", ex); }
        }
    }

    private void Release(Vector2 position, bool over)
    {
        var target = _pressed!;
        _pressed = null;
        var e = new PointerEvent(position, Vector2.Zero, _pressedAt);
        var list = target.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.Destroyed) continue;
            try
            {
                if (c is UiControl control)
                {
                    control.Pressed = false;
                    if (c.IsActive) control.PointerUp(e, over);
                }
                if (c is IReleaseListener h && c.IsActive) h.OnReleased(e);
            }
            catch (Exception ex) { _runtime.Faults.Report(c, "pointer up", ex); }
        }
    }

    /// <summary>The pressed object went away: hidden ones are simply forgotten, undrawn ones are released outside.</summary>
    private void Cancel(Vector2 position)
    {
        var target = _pressed!;
        if (target.IsLive && target.Shown) Release(position, over: false);
        else
        {
            _pressed = null;
            var list = target.ComponentList;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is UiControl control) control.Pressed = false;
        }
    }

    private static bool StillPressable(SceneObject o)
    {
        if (!o.IsLive || !o.Shown) return false;
        var canvas = o.FindAbove<UiCanvas>();
        return canvas != null && canvas.IsDrawing;
    }

    // --- hit testing ---------------------------------------------------------------------------------------

    /// <summary>
    /// The backend draws something over the whole interface this frame (an advert card, the error screen):
    /// nothing under it takes the pointer or the keyboard focus. The rewarded video and the error screen cover
    /// it with or without a window.
    /// </summary>
    public bool CoveredByOverlay { get; set; }

    private bool Covered => CoveredByOverlay || _runtime.Adverts.RewardedVideoShown || _runtime.Notices.Failure != null;

    private void Hit(Vector2 point, out SceneObject? receiver, out SceneObject? top)
    {
        RefreshCanvases();
        top = null;
        receiver = null;
        if (Covered) return;
        for (int i = _drawing.Count - 1; i >= 0 && top == null; i--)
        {
            var root = _drawing[i].Object;
            top = TopAt(root, root, point);
        }
        if (top == null) return;
        for (var o = top; o != null; o = o.Parent)
        {
            if (IsReceiver(o))
            {
                if (IsInteractableReceiver(o)) receiver = o;
                return;
            }
            if (o.Has<UiCanvas>()) return;
        }
    }

    /// <summary>The top-most element under the point in this subtree: children last to first, then the object.</summary>
    private static SceneObject? TopAt(SceneObject o, SceneObject canvasRoot, Vector2 point)
    {
        if (!o.Shown) return null;
        if (o != canvasRoot && o.Has<UiCanvas>()) return null; // a nested canvas is hit-tested on its own
        if (!PassesPointer(o)) return null;
        for (int i = o.ChildCount - 1; i >= 0; i--)
        {
            var hit = TopAt(o.Child(i), canvasRoot, point);
            if (hit != null) return hit;
        }
        return StopsPointer(o) && UiLayout.ScreenRectOf(o).Contains(point) ? o : null;
    }

    private static bool PassesPointer(SceneObject o)
    {
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is UiGroup { Enabled: true, BlocksPointer: false }) return false;
        return true;
    }

    private static bool StopsPointer(SceneObject o)
    {
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsActive) continue;
            if (c is UiGraphic { CatchesPointer: true } || c is UiControl || c is IPressListener || c is IDragListener || c is IReleaseListener)
                return true;
        }
        return false;
    }

    private static bool IsReceiver(SceneObject o)
    {
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsActive && (c is UiControl || c is IPressListener || c is IDragListener || c is IReleaseListener)) return true;
        }
        return false;
    }

    private static bool IsInteractableReceiver(SceneObject o)
    {
        var control = ActiveControl(o);
        return control != null ? control.IsInteractable : GroupsInteractable(o);
    }

    private static UiControl? ActiveControl(SceneObject o)
    {
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is UiControl { IsActive: true } c) return c;
        return null;
    }

    private static bool Before(UiCanvas a, UiCanvas b) => a.Order < b.Order || (a.Order == b.Order && a.Serial < b.Serial);
}
