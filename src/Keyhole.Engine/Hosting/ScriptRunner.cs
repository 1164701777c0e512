using System.Globalization;
using System.Numerics;

namespace Keyhole.Engine;

/// <summary>
/// Plays a <see cref="Script"/> into a runtime through a scripted input source. Call <see cref="BeforeFrame"/>
/// before every frame with that frame's duration. Commands that take time (waits, clicks, held keys, walks)
/// span frames; the others run at once. A failed expectation stops the script with <see cref="Failure"/> set.
/// </summary>
public sealed class ScriptRunner
{
    public const float DefaultWalkSeconds = 10f;
    /// <summary>
    /// Measured on the ground plane in world units; height is left out, see Walk.
    /// </summary>
    public const float ArriveDistance = 0.5f;

    /// <summary>World forward (+Z) seen from above, for steering when there is no camera.</summary>
    private static readonly Vector2 Ahead = new(0f, 1f);

    private readonly Runtime _runtime;
    private readonly ScriptedInput _input;
    private readonly Script _script;
    /// <summary>
    /// Index of the next command to start; it has already moved past the one in _active.
    /// </summary>
    private int _next;
    private ScriptCommand? _active;
    /// <summary>
    /// Seconds left for the active wait, hold or walk; Start sets it, and Continue or Walk counts
    /// it down by the clamped frame time.
    /// </summary>
    private float _remaining;
    /// <summary>
    /// Step within a click or a key tap: 0 while the press is fresh, 1 once the frame with it up
    /// has been set going.
    /// </summary>
    private int _phase;
    private Key _heldKey;
    /// <summary>
    /// The player as found when the walk began. Only its being null or not matters: it tells a
    /// player who vanished on the way from one who was never there.
    /// </summary>
    private SceneObject? _walker;

    /// <summary>
    /// The runtime must be reading this same input source, or the script's presses and steering do
    /// not reach the game.
    /// </summary>
    public ScriptRunner(Runtime runtime, ScriptedInput input, Script script)
    {
        _runtime = runtime;
        _input = input;
        _script = script;
    }

    /// <summary>Saves the next drawn frame at a path; null when nothing is drawn (headless).</summary>
    public Action<string>? Screenshot { get; set; }

    /// <summary>
    /// Set when the commands run out, on quit and on failure alike, so look at Failure to tell a
    /// pass from a fail.
    /// </summary>
    public bool Finished { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>What failed: "line N `text`: reason", or null.</summary>
    public string? Failure { get; private set; }

    public void BeforeFrame(float dt)
    {
        if (Finished) return;
        // A script's seconds are the game's: a frame the machine stalled on counts no more than the game lets
        // it (a crate dragged for "0.1 s" must have followed the pointer for that long).
        if (float.IsNaN(dt) || dt < 0f) dt = 0f;
        dt = MathF.Min(dt, _runtime.Clock.MaxFrameDuration);
        // False means the command needs the coming frame as well, so nothing new may start. Once
        // it is done, the next command starts in this same call, with no idle frame between.
        if (_active != null && !Continue(_active, dt)) return;
        _active = null;
        while (!Finished && _next < _script.Commands.Count)
        {
            var c = _script.Commands[_next++];
            if (!Start(c, dt)) { _active = c; return; }
        }
        // Not reached while a command is parked, so a script ending in a wait finishes only when
        // that wait is over. An empty script finishes on the first call.
        if (_next >= _script.Commands.Count) Finished = true;
    }

    private void Fail(ScriptCommand c, string reason)
    {
        Failure = $"line {c.Line} `{c.Text}`: {reason}";
        _runtime.Log.Write($"script failed at {Failure}");
        _input.SetAxis("Horizontal", 0f);
        _input.SetAxis("Vertical", 0f);
        _input.SetAxis("Mouse X", 0f);
        Finished = true;
    }

    /// <summary>Runs a command's first step; true when it is already done.</summary>
    private bool Start(ScriptCommand c, float dt)
    {
        switch (c.Name)
        {
            case "wait":
                _remaining = c.Seconds(0);
                return Continue(c, dt);
            case "pointer":
                _input.MovePointer(new Vector2(c.Seconds(0), c.Seconds(1)));
                return true;
            case "press":
                _input.PressPointer();
                return EndsFrame();
            case "release":
                _input.ReleasePointer();
                return EndsFrame();
            case "key":
                _input.TapKey(KeyNames.Parse(c.Args[0], c.Line));
                _phase = 0;
                return false;
            case "hold":
                _heldKey = KeyNames.Parse(c.Args[0], c.Line);
                _input.HoldKey(_heldKey, true);
                _remaining = c.Seconds(1);
                return Continue(c, dt);
            case "click":
                if (!Aim(c)) return true;
                _input.PressPointer();
                _phase = 0;
                return false;
            case "drag":
                {
                    if (!Aim(c)) return true;
                    var to = DragEnd(c);
                    if (to == null) return true;
                    _dragFrom = _input.PointerPosition;
                    _dragTo = to.Value;
                    _input.PressPointer();
                    _dragSeconds = c.Args.Count > 2 ? c.Seconds(2) : DefaultDragSeconds;
                    _remaining = _dragSeconds;
                    _phase = 0;
                    return false;
                }
            case "walk-to" or "walk-keys":
                _remaining = c.Args.Count > 1 ? c.Seconds(1) : DefaultWalkSeconds;
                _walker = _runtime.World.FindTagged("Player");
                return Continue(c, dt);
            case "nav":
                _input.TapKey(Script.NavKey(c));
                _phase = 0;
                return false;
            case "confirm":
                _input.TapKey(Key.Enter);
                _phase = 0;
                return false;
            case "screenshot":
                if (Screenshot == null)
                {
                    _runtime.Log.Write($"script line {c.Line}: no window, so no screenshot {c.Args[0]}");
                    return true;
                }
                // The picture is taken when this frame is drawn: the next command waits for the frame after.
                Screenshot(c.Args[0]);
                return EndsFrame();
            case "close-advert":
                if (_runtime.Adverts.InterstitialShown == null && !_runtime.Adverts.RewardedVideoShown) Fail(c, "no advert is shown");
                else _runtime.Adverts.Close();
                return true;
            case "quit":
                QuitRequested = true;
                Finished = true;
                return true;
            default:
                Expect(c);
                return true;
        }
    }

    private bool _endedFrame;

    /// <summary>The command needs the frame to run before the next one starts.</summary>
    private bool EndsFrame()
    {
        _endedFrame = true;
        return false;
    }

    /// <summary>Advances a command that spans frames; true when it is done.</summary>
    private bool Continue(ScriptCommand c, float dt)
    {
        if (_endedFrame) { _endedFrame = false; return true; }
        switch (c.Name)
        {
            case "wait":
                if (_remaining <= 1e-5f) return true;
                _remaining -= dt;
                return false;
            case "hold":
                if (_remaining <= 1e-5f) { _input.HoldKey(_heldKey, false); return true; }
                _remaining -= dt;
                return false;
            case "click":
                if (_phase == 0) { _input.ReleasePointer(); _phase = 1; return false; }
                return true;
            case "key" or "nav" or "confirm":
                // One frame with the key down, one with it up.
                if (_phase == 0) { _phase = 1; return false; }
                return true;
            case "drag":
                if (_phase == 1) return true;
                _remaining -= dt;
                // The pointer moves on from the press point to the drop point, a little each frame, then lets go.
                float along = _dragSeconds <= 0f ? 1f : Math.Clamp(1f - _remaining / _dragSeconds, 0f, 1f);
                _input.MovePointer(Vector2.Lerp(_dragFrom, _dragTo, along));
                if (along >= 1f) { _input.ReleasePointer(); _phase = 1; }
                return false;
            case "walk-to":
                return Walk(c, dt, withKeys: false);
            case "walk-keys":
                return Walk(c, dt, withKeys: true);
            default:
                return true;
        }
    }

    // --- clicks ------------------------------------------------------------------------------------------

    /// <summary>Puts the pointer on the click's target; false (and the script fails) when there is none to click.</summary>
    private bool Aim(ScriptCommand c)
    {
        var target = c.Args[0];
        if (target.StartsWith("text:", StringComparison.Ordinal))
        {
            var label = target[5..];
            var control = FindLabelledControl(label);
            if (control == null) { Fail(c, $"no shown control reads \"{label}\""); return false; }
            return AimAtInterface(c, control);
        }
        var o = _runtime.World.FindPath(target.TrimStart('/'));
        if (o == null) { Fail(c, $"there is no object '{target}'"); return false; }
        if (!o.Shown) { Fail(c, $"'{target}' is hidden"); return false; }
        // An object under a canvas is placed by the interface layout; anything else has to be
        // projected through the main camera.
        if (o.FindAbove<UiCanvas>() != null) return AimAtInterface(c, o);

        var camera = CameraView.Main(_runtime.World);
        if (camera == null) { Fail(c, "there is no main camera to click the world through"); return false; }
        var at = camera.WorldToScreen(WorldCentre(o));
        // The target must lie beyond the near plane as well as inside the reference screen, since
        // a point behind the camera can still project to coordinates that look valid.
        if (at.Z <= camera.Near || !ScreenArea.Reference.Contains(new Vector2(at.X, at.Y)))
        {
            Fail(c, $"'{target}' is not in the main camera's view");
            return false;
        }
        _input.MovePointer(new Vector2(at.X, at.Y));
        return true;
    }

    public const float DefaultDragSeconds = 0.3f;
    private Vector2 _dragFrom, _dragTo;
    private float _dragSeconds;

    /// <summary>Where a drag lets go: the second object's place on the screen, through the main camera for the world.</summary>
    private Vector2? DragEnd(ScriptCommand c)
    {
        var o = _runtime.World.FindPath(c.Args[1].TrimStart('/'));
        if (o == null) { Fail(c, $"there is no object '{c.Args[1]}'"); return null; }
        if (o.FindAbove<UiCanvas>() != null) return UiLayout.ScreenRectOf(o).Center;
        var camera = CameraView.Main(_runtime.World);
        if (camera == null) { Fail(c, "there is no main camera to drag through"); return null; }
        var at = camera.WorldToScreen(WorldCentre(o));
        if (at.Z <= camera.Near) { Fail(c, $"'{c.Args[1]}' is behind the main camera"); return null; }
        return new Vector2(at.X, at.Y);
    }

    /// <summary>
    /// Prefers the middle of an enabled collider, because an object's own position may sit at its
    /// edge or foot, where a click could miss it.
    /// </summary>
    private static Vector3 WorldCentre(SceneObject o)
    {
        var collider = o.Find<Collider>();
        return collider != null && collider.Enabled ? collider.Bounds.Center : o.Node.Position;
    }

    private bool AimAtInterface(ScriptCommand c, SceneObject o)
    {
        // Climbs to the nearest control, so a path to the caption inside a button clicks the
        // button.
        var receiver = o;
        while (receiver != null && !IsControl(receiver)) receiver = receiver.Parent;
        if (receiver == null) { Fail(c, $"'{o.Path}' is not a button or any other control"); return false; }
        var canvas = receiver.FindAbove<UiCanvas>();
        if (canvas == null || !canvas.IsDrawing) { Fail(c, $"'{o.Path}' is not on a drawn canvas"); return false; }
        var at = UiLayout.ScreenRectOf(receiver).Center;
        // Asks the interface what a pointer at this spot would really hit, so a covered or
        // disabled control fails with a reason instead of the click landing on something else.
        var hit = _runtime.Ui.HitTest(at);
        if (hit != receiver)
        {
            Fail(c, hit == null ? $"'{receiver.Path}' does not take the pointer (not interactable?)" : $"'{receiver.Path}' is covered by '{hit.Path}'");
            return false;
        }
        _input.MovePointer(at);
        return true;
    }

    private static bool IsControl(SceneObject o)
    {
        foreach (var c in o.Components)
            if (c.IsActive && (c is UiControl || c is IPressListener || c is IReleaseListener)) return true;
        return false;
    }

    /// <summary>
    /// Scratch list reused between searches; it is cleared for each canvas.
    /// </summary>
    private readonly List<UiText> _texts = new();

    /// <summary>The top-most shown control whose label reads the text (ignoring case and surrounding spaces).</summary>
    private SceneObject? FindLabelledControl(string label)
    {
        SceneObject? found = null;
        var canvases = _runtime.Ui.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            _texts.Clear();
            canvases[i].Object.FindAllBelow(_texts);
            foreach (var t in _texts)
            {
                if (!t.IsActive || !string.Equals(t.Text.Trim(), label.Trim(), StringComparison.OrdinalIgnoreCase)) continue;
                for (var o = t.Object; o != null; o = o.Parent)
                {
                    if (!IsControl(o)) continue;
                    // Later matches overwrite earlier ones, so of two "OK" buttons the one on the
                    // later canvas wins; this is the top-most only as long as canvases are listed
                    // back to front. A matching text with no control above it, such as a heading,
                    // changes nothing.
                    found = o;
                    break;
                }
            }
        }
        return found;
    }

    // --- walking -----------------------------------------------------------------------------------------

    private bool Walk(ScriptCommand c, float dt, bool withKeys)
    {
        var player = _runtime.World.FindTagged("Player");
        if (player == null && _walker != null)
        {
            // The game took the player out of the walk (a close-up view hides the figure): the walk is over.
            Steer(0f, 0f, withKeys);
            return true;
        }
        var target = _runtime.World.FindPath(c.Args[0].TrimStart('/'));
        if (player == null) { Fail(c, "there is no shown object tagged Player"); return true; }
        if (target == null) { Fail(c, $"there is no object '{c.Args[0]}'"); return true; }
        var toTarget = target.Node.Position - player.Node.Position;
        var flat = new Vector2(toTarget.X, toTarget.Z);
        if (flat.Length() <= ArriveDistance)
        {
            Steer(0f, 0f, withKeys);
            return true;
        }
        if (_remaining <= 0f)
        {
            Steer(0f, 0f, withKeys);
            Fail(c, $"the player did not reach '{c.Args[0]}' in time ({flat.Length().ToString("0.00", CultureInfo.InvariantCulture)} units away)");
            return true;
        }
        _remaining -= dt;
        // Steer as a player would: the sticks are relative to where the camera looks.
        var camera = CameraView.Main(_runtime.World);
        var forward = camera != null ? Flat(camera.Node.Forward) : Ahead;
        var right = new Vector2(forward.Y, -forward.X);
        var dir = Vector2.Normalize(flat);
        if (withKeys)
        {
            var (kh, kv) = KeyWay(forward, dir);
            Steer(kh, kv, withKeys);
            return false;
        }
        float h = Vector2.Dot(dir, right), v = Vector2.Dot(dir, forward);
        float biggest = MathF.Max(MathF.Abs(h), MathF.Abs(v));
        if (biggest > 1e-4f) { h /= biggest; v /= biggest; }
        Steer(h, v, withKeys);
        return false;
    }

    /// <summary>Mouse movement a frame at most while turning the view: a brisk but human hand.</summary>
    private const float LookStep = 2f;

    /// <summary>How much mouse movement a degree of turn still to go asks for: the view comes round in a few frames, never past the way.</summary>
    private const float LookPerDegree = 0.1f;

    /// <summary>
    /// Walking with the keys: of the eight ways they go (as the camera looks), the one nearest the way to the
    /// target, with the other hand on the mouse turning the view the few degrees that make that key way point
    /// straight at it, as a player at the keyboard does, so the walk goes straight. With the pointer free (under
    /// a card, at a puzzle) the mouse turns nothing and only the keys steer. Returns the key way, relative to the
    /// camera: right and forward.
    /// </summary>
    private (float H, float V) KeyWay(Vector2 forward, Vector2 way)
    {
        float turn = (MathF.Atan2(way.X, way.Y) - MathF.Atan2(forward.X, forward.Y)) * 180f / MathF.PI;
        if (turn > 180f) turn -= 360f;
        if (turn < -180f) turn += 360f;
        float keys = MathF.Round(turn / 45f) * 45f;
        if (_runtime.Input.PointerCaptured)
            _input.SetAxis("Mouse X", Math.Clamp((turn - keys) * LookPerDegree, -LookStep, LookStep));
        else
            _input.SetAxis("Mouse X", 0f);
        // Turning right moves the mouse right; the world seen from above has +X to the right of +Z.
        float rad = keys * MathF.PI / 180f;
        return (MathF.Sin(rad), MathF.Cos(rad));
    }

    /// <summary>Eight ways from the keys: a key is held while the wanted direction leans its way by more than this.</summary>
    private const float KeyLean = 0.41f;

    private void Steer(float h, float v, bool withKeys)
    {
        if (withKeys && h == 0f && v == 0f) _input.SetAxis("Mouse X", 0f);
        if (!withKeys)
        {
            _input.SetAxis("Horizontal", h);
            _input.SetAxis("Vertical", v);
            return;
        }
        var keys = _runtime.Input.Bindings;
        _input.HoldKey(keys[GameAction.MoveRight], h > KeyLean);
        _input.HoldKey(keys[GameAction.MoveLeft], h < -KeyLean);
        _input.HoldKey(keys[GameAction.MoveForward], v > KeyLean);
        _input.HoldKey(keys[GameAction.MoveBack], v < -KeyLean);
    }

    private static Vector2 Flat(Vector3 v)
    {
        var f = new Vector2(v.X, v.Z);
        // A camera looking straight down has almost no horizontal part, and normalizing that would
        // give NaN or a random heading.
        return f.LengthSquared() > 1e-8f ? Vector2.Normalize(f) : Ahead;
    }

    // --- expectations ------------------------------------------------------------------------------------

    private void Expect(ScriptCommand c)
    {
        switch (c.Name)
        {
            case "expect-scene":
                if (_runtime.Scenes.ActiveName != c.Args[0]) Fail(c, $"the scene is '{_runtime.Scenes.ActiveName}'");
                break;
            case "expect-shown":
                {
                    var o = _runtime.World.FindPath(c.Args[0].TrimStart('/'));
                    if (o == null) Fail(c, $"there is no object '{c.Args[0]}'");
                    else if (!o.Shown) Fail(c, $"'{c.Args[0]}' is hidden");
                    break;
                }
            case "expect-hidden":
                {
                    var o = _runtime.World.FindPath(c.Args[0].TrimStart('/'));
                    if (o != null && o.Shown) Fail(c, $"'{c.Args[0]}' is shown");
                    break;
                }
            case "expect-text":
                {
                    var o = _runtime.World.FindPath(c.Args[0].TrimStart('/'));
                    var text = o?.Find<UiText>() ?? o?.FindBelow<UiText>(includeHidden: true);
                    if (o == null) Fail(c, $"there is no object '{c.Args[0]}'");
                    else if (text == null) Fail(c, $"'{c.Args[0]}' has no text");
                    else if (text.Text != c.Args[1]) Fail(c, $"the text reads \"{text.Text}\"");
                    break;
                }
            case "expect-focus":
                {
                    var focused = _runtime.Ui.Focused;
                    bool wantNone = c.Args[0] == "none";
                    var want = c.Args[0].TrimStart('/');
                    if (wantNone ? focused != null : focused == null || focused.Path != want)
                        Fail(c, focused == null ? "nothing has the focus" : $"the focus is on '{focused.Path}'");
                    break;
                }
            case "expect-pref":
                {
                    int want = int.Parse(c.Args[1], CultureInfo.InvariantCulture);
                    if (!_runtime.Store.Has(c.Args[0])) Fail(c, $"nothing is saved under '{c.Args[0]}'");
                    else if (_runtime.Store.ReadInt(c.Args[0]) != want) Fail(c, $"'{c.Args[0]}' is {_runtime.Store.ReadInt(c.Args[0])}");
                    break;
                }
        }
    }
}
