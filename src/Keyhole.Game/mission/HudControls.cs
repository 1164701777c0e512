using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The head-up display's controls as a desktop player needs them. The on-screen stick shows only while the
/// crane is driven (or once a finger has touched the screen); the two weapon toggles give way to a small key
/// hint (1 and 2, or a gamepad's shoulder buttons, switch them) unless touch was seen; the hint line along the
/// bottom names the keys in force, or the gamepad's buttons when a gamepad was used last.
/// </summary>
public sealed class HudControls : Behaviour
{
    public SceneObject? Joystick;
    public UiToggle? WeaponToggle;
    public UiToggle? WeaponSwitch;
    /// <summary>The small line that stands in for the weapon toggles.</summary>
    public UiText? WeaponKeys;
    /// <summary>The line of controls along the bottom.</summary>
    public UiText? KeyHint;
    /// <summary>The HOW TO PLAY card's text, written for the same keys and device as the hint line.</summary>
    public UiText? HowToPlayText;

    private bool _bindingsChanged = true;
    private InputDevice _hintDevice;
    private bool _cameraKey;
    private readonly List<CameraIndexChange> _viewCameras = new();
    private bool _viewCamerasFound;
    private HintView _hintView;
    private bool _weaponOn;
    private bool _bowOn;

    protected override void OnSceneStart()
    {
        Runtime.Settings.Keys.Changed += OnBindingsChanged;
        Refresh(force: true);
    }

    protected override void OnDestroyed()
    {
        Runtime.Settings.Keys.Changed -= OnBindingsChanged;
        Runtime.Input.ArrowsWalk = true;
    }

    private void OnBindingsChanged() => _bindingsChanged = true;

    private readonly HudFit _fit = new();

    // After everything has placed itself this frame: the captions and the objective card keep clear of the buttons.
    protected override void OnLateFrame() => _fit.Keep(Runtime, Object);

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        bool touch = input.TouchSeen;
        bool crane = CeilingCraneController.DrivenIn(Runtime) != null;
        // While the crane is driven the arrows are its own; otherwise they walk the player and never move it.
        input.ArrowsWalk = !crane;
        Joystick?.Show(touch || crane);
        WeaponToggle?.Object.Show(touch);
        WeaponSwitch?.Object.Show(touch);
        WeaponKeys?.Object.Show(!touch);

        if (Playing())
        {
            if (input.KeyPressed(Key.Digit1) && WeaponToggle != null) WeaponToggle.IsOn = !WeaponToggle.IsOn;
            if (input.KeyPressed(Key.Digit2) && WeaponSwitch != null) WeaponSwitch.IsOn = !WeaponSwitch.IsOn;
        }
        Refresh(force: false);
    }

    private bool Playing()
    {
        var mission = gameManager.Live(Runtime);
        return mission != null && mission.IsGameStart && !mission.OutcomeDecided && Clock.Scale > 0f;
    }

    /// <summary>Rewrites the two lines only when what they say has changed (no new text every frame).</summary>
    private void Refresh(bool force)
    {
        var device = Runtime.Input.LastDevice;
        bool camera = ViewCameraInForce();
        var view = ViewNow();
        bool weaponOn = WeaponToggle?.IsOn ?? false, bowOn = WeaponSwitch?.IsOn ?? false;
        bool hintStale = force || _bindingsChanged || device != _hintDevice || camera != _cameraKey || view != _hintView;
        bool weaponsStale = hintStale || weaponOn != _weaponOn || bowOn != _bowOn;
        if (hintStale && KeyHint != null) KeyHint.Text = HintLine(Runtime.Settings.Keys, device, camera, view, Runtime.Settings.Accessibility.Pad);
        if (hintStale && HowToPlayText != null) HowToPlayText.Text = HowToPlay(Runtime.Settings.Keys, device, camera, Runtime.Settings.Accessibility.Pad);
        _cameraKey = camera;
        if (weaponsStale && WeaponKeys != null) WeaponKeys.Text = WeaponLine(device, weaponOn, bowOn);
        _bindingsChanged = false;
        _hintDevice = device;
        _hintView = view;
        _weaponOn = weaponOn;
        _bowOn = bowOn;
    }

    /// <summary>The camera key switches something now: a set of view cameras is live in the current task.</summary>
    public bool ViewCameraInForce()
    {
        if (!_viewCamerasFound)
        {
            _viewCamerasFound = true;
            Runtime.World.FindAll(_viewCameras, includeHidden: true);
        }
        foreach (var views in _viewCameras)
            if (views.IsLive && views.IsActive && views.cameras.Length > 1) return true;
        return false;
    }

    /// <summary>
    /// Which view the hint line speaks for: behind the player looking round, behind the player with the pointer
    /// free for dial tiles, for crates to drag or for the crane's stick, a lock's close view, or another view camera.
    /// </summary>
    public enum HintView { Follow, Lock, Camera, Dial, Crates, Crane }

    private PointerCapture? _pointer;
    private bool _pointerFound;

    private HintView ViewNow()
    {
        var main = CameraView.Main(Runtime.World);
        if (main != null && main.Object.Find<FollowCamera>() == null)
            return miniGame1.CloseUpIn(Runtime) != null ? HintView.Lock : HintView.Camera;
        if (!_pointerFound)
        {
            _pointerFound = true;
            _pointer = Runtime.World.FindFirst<PointerCapture>(includeHidden: true);
        }
        if (CeilingCraneController.DrivenIn(Runtime) != null) return HintView.Crane;
        return _pointer is { IsActive: true, PuzzleAt: { } puzzle } ? puzzle is DragAbles ? HintView.Crates : HintView.Dial : HintView.Follow;
    }

    /// <summary>
    /// The controls line for the view on screen: the keys bound now, or a gamepad's sticks and buttons. The
    /// camera key is named only where it switches a view (<paramref name="camera"/>).
    /// </summary>
    public static string HintLine(KeyBindings keys, InputDevice device, bool camera, HintView view = HintView.Follow, PadBindings? pad = null)
    {
        string K(GameAction action) => OptionsPanel.KeyName(keys[action]);
        string P(GameAction action) => AccessibilityPanel.PadButtonName((pad ?? DefaultPad)[action]);
        if (view == HintView.Lock)
            return device == InputDevice.Gamepad
                ? $"Tap the stick when the pick is under a pin   {P(GameAction.CameraSwitch)} back   {P(GameAction.Pause)} pause"
                : $"Click the stick when the pick is under a pin   {K(GameAction.CameraSwitch)} back   {K(GameAction.Pause)} pause";
        if (device == InputDevice.Gamepad)
            return $"Left stick move   {P(GameAction.Run)} run   {P(GameAction.Attack)} attack   " + (view != HintView.Camera ? "Right stick look   " : "") +
                   (camera ? $"{P(GameAction.CameraSwitch)} camera   " : "") + $"{P(GameAction.Pause)} pause";
        // A view camera, a puzzle at hand or the crane frees the pointer: the mouse points and clicks there, it
        // does not look round, and a click works the puzzle instead of swinging the weapon.
        string mouse = view switch
        {
            HintView.Follow => "mouse look   ",
            HintView.Dial => "click the tiles to turn them   ",
            HintView.Crates => "drag the crates with the mouse   ",
            HintView.Crane => "drag the on-screen stick   ",
            _ => "",
        };
        string attack = view == HintView.Follow ? $"{K(GameAction.Attack)} / click attack   " : $"{K(GameAction.Attack)} attack   ";
        return $"{K(GameAction.MoveForward)} {K(GameAction.MoveLeft)} {K(GameAction.MoveBack)} {K(GameAction.MoveRight)} move   " +
               $"{K(GameAction.Run)} run   {attack}{mouse}" +
               (camera ? $"{K(GameAction.CameraSwitch)} camera   " : "") + $"{K(GameAction.Pause)} pause   ALT pointer";
    }

    /// <summary>The HOW TO PLAY card's text for the keys in force, or for a gamepad once one is used.</summary>
    public static string HowToPlay(KeyBindings keys, InputDevice device, bool camera, PadBindings? pad = null)
    {
        const string Rest = "Follow the glowing beacons; the top of the screen says what to do.\nRed light on the floor is a camera's view: stay out of it.";
        if (device == InputDevice.Gamepad)
        {
            string P(GameAction action) => PadButtonWords((pad ?? DefaultPad)[action]);
            return $"Walk with the left stick, run with {P(GameAction.Run)}.\nLook around with the right stick; {P(GameAction.Pause)} pauses.\n" +
                   $"Attack with {P(GameAction.Attack)}; LB and RB switch the weapon and the bow.\n" + (camera ? $"{P(GameAction.CameraSwitch)} switches to the next view camera.\n" : "") + Rest;
        }
        string K(GameAction action) => OptionsPanel.KeyName(keys[action]);
        return $"Walk with {K(GameAction.MoveForward)} {K(GameAction.MoveLeft)} {K(GameAction.MoveBack)} {K(GameAction.MoveRight)} or the arrow keys, run with {K(GameAction.Run)}.\n" +
               "Move the mouse to look around; hold ALT to free the pointer and click the buttons at the top.\n" +
               $"Attack with {K(GameAction.Attack)} or a click; {K(GameAction.Pause)} pauses.\n" +
               (camera ? $"{K(GameAction.CameraSwitch)} switches to the next view camera.\n" : "") + Rest;
    }

    /// <summary>The pad's buttons as they stand when the player has not moved them.</summary>
    private static readonly PadBindings DefaultPad = new();

    /// <summary>A pad button in a sentence: "the left trigger", "X".</summary>
    public static string PadButtonWords(PadButton b) => b switch
    {
        PadButton.LeftTrigger => "the left trigger",
        PadButton.RightTrigger => "the right trigger",
        PadButton.LeftStick => "a press of the left stick",
        PadButton.RightStick => "a press of the right stick",
        _ => AccessibilityPanel.PadButtonName(b),
    };

    /// <summary>The stand-in for the weapon toggles: which key switches which, and how each is set.</summary>
    public static string WeaponLine(InputDevice device, bool weaponOn, bool bowOn)
    {
        bool pad = device == InputDevice.Gamepad;
        return $"{(pad ? "LB" : "1")}  WEAPON {(weaponOn ? "ON" : "OFF")}     {(pad ? "RB" : "2")}  BOW {(bowOn ? "ON" : "OFF")}";
    }
}
