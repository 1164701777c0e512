using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// The keyboard and gamepad side of the interface: one focused control, moved by the arrows, Tab, the d-pad
/// or the left stick to the nearest control in that direction (from the controls' rectangles on screen),
/// pressed by Enter, Space or the gamepad's A, a focused slider moved by left and right. Only controls the
/// pointer could reach take part, so a dialog whose backdrop covers the screen keeps the focus inside it.
/// When the focused control goes away (hidden, covered by a dialog, destroyed) the focus returns to the
/// last control focused before it that can still be reached, else to the top-most reachable control marked
/// <see cref="UiControl.Primary"/>, else to the first one in reading order. The back key presses the
/// top-most reachable control marked <see cref="UiControl.Back"/>; keys the interface used are consumed,
/// so the game under it does not see them too (<see cref="InputState.KeyPressed"/>).
/// </summary>
public sealed partial class UiSystem
{
    /// <summary>Held keys repeat after this long, then every <see cref="RepeatEvery"/> (seconds of real time).</summary>
    public const float RepeatDelay = 0.4f;
    public const float RepeatEvery = 0.1f;
    /// <summary>How far the left stick leans before it counts as a direction.</summary>
    public const float StickThreshold = 0.5f;
    /// <summary>Slider steps from one end to the other, for sliders without whole numbers.</summary>
    public const int SliderSteps = 20;

    private const int HistoryLength = 16;

    private readonly List<UiControl> _reachable = new();
    private readonly List<UiControl> _scratch = new();
    private readonly List<SceneObject> _history = new();
    // Controls that had the focus when something covered them (a dialog opened over its button): the focus goes
    // back to the latest of them that can be reached again, however many moves were made in between.
    private readonly List<SceneObject> _openers = new();
    private const int OpenersKept = 8;
    private SceneObject? _focused;
    private Vector2 _heldDirection;
    private float _heldFor;
    private Vector2 _stickBefore;
    private Action<Key?>? _capture;

    /// <summary>The focused control's object, or null when nothing can take the focus.</summary>
    public SceneObject? Focused => _focused is { IsLive: true } f ? f : null;

    /// <summary>Gives the focus to a control (or the control above the object). Ignored for objects that are no control.</summary>
    public void Focus(SceneObject? target)
    {
        for (var o = target; o != null; o = o.Parent)
        {
            if (ActiveControl(o) == null) continue;
            if (o == _focused) return;
            if (_focused != null)
            {
                _history.Remove(_focused);
                _history.Add(_focused);
                if (_history.Count > HistoryLength) _history.RemoveAt(0);
            }
            _focused = o;
            _openers.Remove(o);
            return;
        }
    }

    /// <summary>
    /// The next key pressed goes to <paramref name="done"/> instead of the interface (binding a key on the
    /// options screen); Escape cancels and hands over null.
    /// </summary>
    public void CaptureNextKey(Action<Key?> done) => _capture = done;

    /// <summary>
    /// Every control the keyboard can reach now, bottom first: shown, interactable, on a drawing canvas that
    /// takes navigation, and the top-most thing under some point of its rectangle.
    /// </summary>
    public void CollectReachable(List<UiControl> into)
    {
        into.Clear();
        RefreshCanvases();
        for (int i = 0; i < _drawing.Count; i++)
        {
            if (!_drawing[i].Navigable) continue;
            _scratch.Clear();
            CollectControls(_drawing[i].Object, _drawing[i].Object, _scratch);
            for (int k = 0; k < _scratch.Count; k++)
                if (Reachable(_scratch[k])) into.Add(_scratch[k]);
        }
    }

    private static void CollectControls(SceneObject o, SceneObject canvasRoot, List<UiControl> into)
    {
        if (!o.Shown || (o != canvasRoot && o.Has<UiCanvas>())) return;
        var control = ActiveControl(o);
        if (control != null) into.Add(control);
        for (int i = 0; i < o.ChildCount; i++) CollectControls(o.Child(i), canvasRoot, into);
    }

    private static bool IsNavigable(UiControl c)
    {
        var canvas = c.Object.FindAbove<UiCanvas>();
        return canvas != null && canvas.Navigable;
    }

    private static readonly Vector2[] ProbePoints = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>The pointer could press it: something of its rectangle is not covered by anything else.</summary>
    private bool Reachable(UiControl c)
    {
        if (!c.IsActive || !c.IsInteractable || !c.Object.Shown) return false;
        var canvas = c.Object.FindAbove<UiCanvas>();
        if (canvas == null || !canvas.IsDrawing || !canvas.Navigable) return false;
        var area = UiLayout.ScreenRectOf(c.Object);
        if (area.Width <= 0f || area.Height <= 0f) return false;
        for (int i = 0; i < ProbePoints.Length; i++)
        {
            Hit(area.PointAt(ProbePoints[i]), out var receiver, out _);
            if (receiver == c.Object) return true;
        }
        return false;
    }

    private bool FocusStillReachable()
    {
        var f = Focused;
        if (f == null) return false;
        var c = ActiveControl(f);
        return c != null && Reachable(c);
    }

    /// <summary>Keeps the focus on a reachable control; run each frame after the scene-start steps and again at its end.</summary>
    internal void RefreshFocus()
    {
        KeepFocusReachable();
        _runtime.Input.InterfaceHasFocus = Focused != null;
    }

    private void KeepFocusReachable()
    {
        if (FocusStillReachable()) return;
        CollectReachable(_reachable);
        // Controls that were hidden or destroyed leave the history: what is only covered by a dialog stays.
        for (int i = _history.Count - 1; i >= 0; i--)
            if (!_history[i].IsLive || !_history[i].Shown) _history.RemoveAt(i);
        for (int i = _openers.Count - 1; i >= 0; i--)
            if (!_openers[i].IsLive || !_openers[i].Shown) _openers.RemoveAt(i);
        if (_focused is { } gone && (!gone.IsLive || !gone.Shown)) _focused = null;
        if (_focused is { } covered)
        {
            // Still there but out of reach: something opened over it.
            _openers.Remove(covered);
            _openers.Add(covered);
            if (_openers.Count > OpenersKept) _openers.RemoveAt(0);
        }
        _focused = PickFocus();
    }

    private SceneObject? PickFocus()
    {
        // Everything is covered (a loading screen, an advert card): nothing keeps the focus, so no key can press
        // what the pointer cannot reach. The covered control waits in the history and has the focus back when
        // the cover goes.
        if (_reachable.Count == 0) return null;
        for (int o = _openers.Count - 1; o >= 0; o--)
        {
            for (int i = 0; i < _reachable.Count; i++)
            {
                if (_reachable[i].Object != _openers[o]) continue;
                var back = _openers[o];
                _openers.RemoveAt(o);
                _history.Remove(back);
                return back;
            }
        }
        for (int h = _history.Count - 1; h >= 0; h--)
        {
            for (int i = 0; i < _reachable.Count; i++)
            {
                if (_reachable[i].Object != _history[h]) continue;
                _history.RemoveAt(h);
                return _reachable[i].Object;
            }
        }
        for (int i = _reachable.Count - 1; i >= 0; i--)
            if (_reachable[i].Primary) return Remember(_reachable[i].Object);
        return Remember(FirstInReadingOrder(_reachable).Object);
    }

    private SceneObject Remember(SceneObject next)
    {
        if (_focused != null && _focused != next && _focused.IsLive)
        {
            _history.Remove(_focused);
            _history.Add(_focused);
            if (_history.Count > HistoryLength) _history.RemoveAt(0);
        }
        return next;
    }

    private static UiControl FirstInReadingOrder(List<UiControl> controls)
    {
        var best = controls[0];
        for (int i = 1; i < controls.Count; i++)
            if (ReadsBefore(controls[i], best)) best = controls[i];
        return best;
    }

    /// <summary>Top to bottom, then left to right (rows within a few units count as one).</summary>
    private static bool ReadsBefore(UiControl a, UiControl b)
    {
        var ra = UiLayout.ScreenRectOf(a.Object).Center;
        var rb = UiLayout.ScreenRectOf(b.Object).Center;
        if (MathF.Abs(ra.Y - rb.Y) > 4f) return ra.Y > rb.Y;
        return ra.X < rb.X;
    }

    // --- the frame's keys ----------------------------------------------------------------------------------

    internal void DispatchKeys()
    {
        var input = _runtime.Input;
        if (_capture != null)
        {
            CaptureKey(input);
            return;
        }
        RefreshFocus();

        if (input.KeyPressed(Key.Escape))
        {
            var back = TopMost(static c => c.Back);
            if (back != null)
            {
                input.Consume(Key.Escape);
                Click(back.Object);
                return;
            }
        }
        for (int k = (int)Key.None + 1; k < (int)Key.Count; k++)
        {
            var key = (Key)k;
            if (!input.KeyPressed(key)) continue;
            var shortcut = TopMostWithShortcut(key);
            if (shortcut == null) continue;
            input.Consume(key);
            Click(shortcut.Object);
            return;
        }

        var focused = Focused;
        if (focused == null) return;
        var control = ActiveControl(focused);
        if (control == null) return;

        if (input.KeyPressed(Key.Enter) || input.KeyPressed(Key.Space))
        {
            input.Consume(Key.Enter);
            input.Consume(Key.Space);
            if (control is not UiSlider) Click(focused);
            return;
        }

        if (input.KeyPressed(Key.Tab))
        {
            input.Consume(Key.Tab);
            bool backwards = input.KeyHeld(Key.LeftShift) || input.KeyHeld(Key.RightShift);
            StepInReadingOrder(focused, backwards);
            return;
        }

        var direction = Direction(input);
        if (direction == Vector2.Zero) return;
        if (control is UiSlider slider && (slider.Vertical ? direction.Y != 0f : direction.X != 0f))
        {
            float step = slider.WholeSteps ? 1f : (slider.Max - slider.Min) / SliderSteps;
            float sign = slider.Vertical ? direction.Y : direction.X;
            slider.Value += MathF.Sign(slider.Max - slider.Min) * sign * MathF.Abs(step);
            return;
        }
        var next = Nearest(focused, direction);
        if (next != null) Focus(next.Object);
    }

    private void CaptureKey(InputState input)
    {
        for (int k = (int)Key.None + 1; k < (int)Key.Count; k++)
        {
            var key = (Key)k;
            if (!input.KeyPressed(key)) continue;
            input.Consume(key);
            var done = _capture!;
            _capture = null;
            done(key == Key.Escape ? null : key);
            return;
        }
    }

    /// <summary>
    /// The direction pressed this frame (arrows or the d-pad, which the backend reports as arrows, or the
    /// left stick leaning past the threshold), with held keys repeating; zero when none. Consumes the arrow.
    /// </summary>
    private Vector2 Direction(InputState input)
    {
        Vector2 pressed = Vector2.Zero;
        if (input.KeyPressed(Key.Up)) pressed = new(0f, 1f);
        else if (input.KeyPressed(Key.Down)) pressed = new(0f, -1f);
        else if (input.KeyPressed(Key.Left)) pressed = new(-1f, 0f);
        else if (input.KeyPressed(Key.Right)) pressed = new(1f, 0f);

        var stick = new Vector2(input.Raw.GetAxis("Horizontal"), input.Raw.GetAxis("Vertical"));
        var stickDir = StickDirection(stick);
        if (pressed == Vector2.Zero && stickDir != Vector2.Zero && StickDirection(_stickBefore) != stickDir) pressed = stickDir;
        _stickBefore = stick;

        var held = Vector2.Zero;
        if (input.KeyHeld(Key.Up)) held = new(0f, 1f);
        else if (input.KeyHeld(Key.Down)) held = new(0f, -1f);
        else if (input.KeyHeld(Key.Left)) held = new(-1f, 0f);
        else if (input.KeyHeld(Key.Right)) held = new(1f, 0f);
        else held = stickDir;

        if (pressed != Vector2.Zero)
        {
            _heldDirection = pressed;
            _heldFor = 0f;
            ConsumeArrows(input);
            return pressed;
        }
        if (held == Vector2.Zero || held != _heldDirection)
        {
            _heldDirection = Vector2.Zero;
            return Vector2.Zero;
        }
        float before = _heldFor;
        _heldFor += _runtime.Clock.RealFrameDuration;
        if (_heldFor < RepeatDelay) return Vector2.Zero;
        int repeatsBefore = before < RepeatDelay ? -1 : (int)((before - RepeatDelay) / RepeatEvery);
        int repeatsNow = (int)((_heldFor - RepeatDelay) / RepeatEvery);
        return repeatsNow > repeatsBefore ? held : Vector2.Zero;
    }

    private static void ConsumeArrows(InputState input)
    {
        input.Consume(Key.Up);
        input.Consume(Key.Down);
        input.Consume(Key.Left);
        input.Consume(Key.Right);
    }

    private static Vector2 StickDirection(Vector2 stick)
    {
        if (MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) < StickThreshold) return Vector2.Zero;
        return MathF.Abs(stick.X) >= MathF.Abs(stick.Y) ? new(MathF.Sign(stick.X), 0f) : new(0f, MathF.Sign(stick.Y));
    }

    private UiControl? TopMost(Func<UiControl, bool> marked)
    {
        CollectReachable(_reachable);
        for (int i = _reachable.Count - 1; i >= 0; i--)
            if (marked(_reachable[i])) return _reachable[i];
        return null;
    }

    private UiControl? TopMostWithShortcut(Key key)
    {
        CollectReachable(_reachable);
        for (int i = _reachable.Count - 1; i >= 0; i--)
            if (_reachable[i].Shortcut == key) return _reachable[i];
        return null;
    }

    private readonly List<(float Low, float High)> _columns = new();

    /// <summary>
    /// Tab's order: down each column, the columns from left to right. A column is a run of controls whose
    /// spans across the screen overlap (a settings screen's two lists are two columns; a menu's buttons, or a
    /// grid whose rows line up, make one, read row by row).
    /// </summary>
    private void StepInReadingOrder(SceneObject from, bool backwards)
    {
        CollectReachable(_reachable);
        if (_reachable.Count == 0) return;
        FindColumns();
        // Sorted by hand (a handful of controls): an insertion sort needs no comparer delegate.
        for (int i = 1; i < _reachable.Count; i++)
        {
            var c = _reachable[i];
            int j = i - 1;
            for (; j >= 0 && TabsBefore(c, _reachable[j]); j--) _reachable[j + 1] = _reachable[j];
            _reachable[j + 1] = c;
        }
        int at = -1;
        for (int i = 0; i < _reachable.Count; i++)
            if (_reachable[i].Object == from) at = i;
        int n = _reachable.Count;
        int next = at < 0 ? 0 : (at + (backwards ? n - 1 : 1)) % n;
        Focus(_reachable[next].Object);
    }

    /// <summary>Merges the reachable controls' spans across the screen into columns, left to right.</summary>
    private void FindColumns()
    {
        _columns.Clear();
        for (int i = 0; i < _reachable.Count; i++)
        {
            var r = UiLayout.ScreenRectOf(_reachable[i].Object);
            float low = r.X, high = r.X + r.Width;
            // Fold in every column this span touches (a span may join two that were apart).
            for (int k = _columns.Count - 1; k >= 0; k--)
            {
                var col = _columns[k];
                if (col.High <= low || high <= col.Low) continue;
                low = MathF.Min(low, col.Low);
                high = MathF.Max(high, col.High);
                _columns.RemoveAt(k);
            }
            _columns.Add((low, high));
        }
    }

    /// <summary>The column a control stands in, counted from the left: the columns wholly left of its centre.</summary>
    private int ColumnOf(UiControl c)
    {
        float x = UiLayout.ScreenRectOf(c.Object).Center.X;
        int left = 0;
        for (int k = 0; k < _columns.Count; k++)
            if (_columns[k].High < x) left++;
        return left;
    }

    private bool TabsBefore(UiControl a, UiControl b)
    {
        int ca = ColumnOf(a), cb = ColumnOf(b);
        if (ca != cb) return ca < cb;
        return ReadsBefore(a, b);
    }

    /// <summary>
    /// The reachable control nearest in a direction: its centre lies ahead of the focused one's, and of those
    /// the one with the least distance ahead plus twice its distance off to the side (none when the focused
    /// rectangle's span along the side overlaps theirs).
    /// </summary>
    private UiControl? Nearest(SceneObject from, Vector2 direction)
    {
        CollectReachable(_reachable);
        var a = UiLayout.ScreenRectOf(from);
        var centre = a.Center;
        var side = new Vector2(MathF.Abs(direction.Y), MathF.Abs(direction.X));
        UiControl? best = null;
        float bestScore = float.MaxValue;
        for (int i = 0; i < _reachable.Count; i++)
        {
            var c = _reachable[i];
            if (c.Object == from) continue;
            var b = UiLayout.ScreenRectOf(c.Object);
            var offset = b.Center - centre;
            float ahead = Vector2.Dot(offset, direction);
            if (ahead <= 1f) continue;
            float off = MathF.Abs(Vector2.Dot(offset, side));
            float aLow = Vector2.Dot(a.Min, side), aHigh = Vector2.Dot(a.Max, side);
            float bLow = Vector2.Dot(b.Min, side), bHigh = Vector2.Dot(b.Max, side);
            if (aLow < bHigh && bLow < aHigh) off = 0f;
            float score = ahead + 2f * off;
            if (score < bestScore)
            {
                bestScore = score;
                best = c;
            }
        }
        return best;
    }
}
