using System.Globalization;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The display and controls part of the settings screen: window or borderless fullscreen, vsync, a frame
/// cap, anti-aliasing (Auto, Off, 4x: it applies when the window next opens, and the line under the keys
/// says so), mouse sensitivity, invert Y, and a key for each action. A key button waits for the next key
/// pressed (Escape cancels); a key already on another action swaps with it, and the line under the list
/// says so. Every change goes straight to the player's options, which the window follows and the options
/// file keeps.
/// </summary>
public sealed class OptionsPanel : Behaviour
{
    /// <summary>The frame caps offered, in frames a second; 0 is none.</summary>
    public static readonly int[] FrameCaps = [0, 30, 60, 120, 144, 240];

    public UiText? WindowModeText;
    public UiText? VSyncText;
    public UiText? FrameCapText;
    public UiText? AntiAliasingText;
    public UiText? LightingText;
    public UiText? InvertYText;
    public UiSlider? Sensitivity;
    public UiText? SensitivityText;
    /// <summary>The key shown for each action, in the order of <see cref="GameAction"/>.</summary>
    public UiText?[] KeyTexts = [];
    public UiText? Status;

    private GameAction? _waitingFor;
    private bool _listening;

    private PlayerSettings Settings => Runtime.Settings;

    protected override void OnCreate()
    {
        Settings.Changed += Refresh;
        _listening = true;
    }

    protected override void OnDestroyed()
    {
        if (_listening) Settings.Changed -= Refresh;
        _listening = false;
    }

    protected override void OnEnabled()
    {
        if (Status != null) Status.Text = "";
        Refresh();
    }

    public void CycleWindowMode() =>
        Settings.WindowMode = Settings.WindowMode == WindowMode.Windowed ? WindowMode.BorderlessFullscreen : WindowMode.Windowed;

    public void ToggleVSync() => Settings.VSync = !Settings.VSync;

    public void CycleFrameCap()
    {
        int at = Array.IndexOf(FrameCaps, Settings.FrameCap);
        Settings.FrameCap = FrameCaps[(at + 1) % FrameCaps.Length];
    }

    /// <summary>Auto, Off, 4x in turn. The window is multisampled or not from the moment it opens, so the choice waits for the next start.</summary>
    public void CycleAntiAliasing()
    {
        Settings.AntiAliasing = Settings.AntiAliasing switch
        {
            AntiAliasing.Auto => AntiAliasing.Off,
            AntiAliasing.Off => AntiAliasing.FourX,
            _ => AntiAliasing.Auto,
        };
        Say("Anti-aliasing applies at the next start");
    }

    /// <summary>Auto, Full, Simple in turn; the world is lit the new way from the next frame.</summary>
    public void CycleLighting()
    {
        Settings.Lighting = Settings.Lighting switch
        {
            Lighting.Auto => Lighting.Full,
            Lighting.Full => Lighting.Simple,
            _ => Lighting.Auto,
        };
    }

    public void ToggleInvertY() => Settings.InvertY = !Settings.InvertY;

    /// <summary>The slider counts tenths: 10 is the default feel.</summary>
    public void SensitivityChanged(float tenths) => Settings.MouseSensitivity = tenths / 10f;

    /// <summary>Waits for the key the action should be on (the button's number is the action's).</summary>
    public void Rebind(int action)
    {
        if (!Enum.IsDefined((GameAction)action)) return;
        var which = (GameAction)action;
        _waitingFor = which;
        Say($"Press a key for {ActionName(which)} (Esc cancels)");
        Refresh();
        Runtime.Ui.CaptureNextKey(Bound);
    }

    private void Bound(Key? key)
    {
        if (_waitingFor is not GameAction action) return;
        _waitingFor = null;
        if (key is not Key k)
        {
            Say("");
            Refresh();
            return;
        }
        if (KeyBindings.Refusal(action, k) is { } refused)
        {
            Say($"{KeyName(k)} {refused}; pick another key");
            Refresh();
            return;
        }
        var keys = Settings.Keys;
        var before = keys[action];
        var other = keys.ActionOn(k, action);
        if (other is GameAction taken)
        {
            keys.Bind(taken, before);
            Say($"{KeyName(k)} was on {ActionName(taken)}: {ActionName(taken)} is now on {KeyName(before)}");
        }
        else Say("");
        keys.Bind(action, k);
        Refresh();
    }

    /// <summary>The keys go back to their defaults; the mouse's speed and invert Y, set on their own rows, stay.</summary>
    public void ResetControls()
    {
        Settings.Keys.ResetToDefaults();
        Say("Keys are back to their defaults");
    }

    private void Say(string line)
    {
        if (Status != null) Status.Text = line;
    }

    private void Refresh()
    {
        var s = Settings;
        if (WindowModeText != null) WindowModeText.Text = s.WindowMode == WindowMode.Windowed ? "WINDOWED" : "FULLSCREEN";
        if (VSyncText != null) VSyncText.Text = s.VSync ? "ON" : "OFF";
        if (FrameCapText != null) FrameCapText.Text = s.FrameCap > 0 ? s.FrameCap.ToString(CultureInfo.InvariantCulture) + " FPS" : "NONE";
        if (AntiAliasingText != null) AntiAliasingText.Text = AntiAliasingName(s.AntiAliasing);
        if (LightingText != null) LightingText.Text = s.Lighting.ToString().ToUpperInvariant();
        if (InvertYText != null) InvertYText.Text = s.InvertY ? "ON" : "OFF";
        Sensitivity?.SetValueQuietly(MathF.Round(s.MouseSensitivity * 10f));
        if (SensitivityText != null) SensitivityText.Text = s.MouseSensitivity.ToString("0.0", CultureInfo.InvariantCulture) + "x";
        for (int i = 0; i < KeyTexts.Length; i++)
        {
            if (KeyTexts[i] is not { } text || !Enum.IsDefined((GameAction)i)) continue;
            var action = (GameAction)i;
            text.Text = _waitingFor == action ? "..." : KeyName(s.Keys[action]);
        }
    }

    /// <summary>How an anti-aliasing choice reads on screen.</summary>
    public static string AntiAliasingName(AntiAliasing a) => a switch
    {
        AntiAliasing.Off => "OFF",
        AntiAliasing.FourX => "4X",
        _ => "AUTO",
    };

    /// <summary>How a key reads on screen.</summary>
    public static string KeyName(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(CultureInfo.InvariantCulture),
        Key.Escape => "ESC",
        Key.LeftShift => "SHIFT",
        Key.RightShift => "RIGHT SHIFT",
        Key.LeftControl => "CTRL",
        Key.LeftAlt => "ALT",
        Key.Backspace => "BACKSPACE",
        Key.Semicolon => ";",
        Key.Comma => ",",
        Key.Period => ".",
        Key.Slash => "/",
        Key.Minus => "-",
        Key.Equal => "=",
        Key.Apostrophe => "'",
        Key.LeftBracket => "[",
        Key.RightBracket => "]",
        Key.Backslash => "\\",
        Key.Grave => "`",
        Key.PageUp => "PAGE UP",
        Key.PageDown => "PAGE DOWN",
        Key.RightControl => "RIGHT CTRL",
        >= Key.Keypad0 and <= Key.Keypad9 => "NUM " + ((int)(key - Key.Keypad0)).ToString(CultureInfo.InvariantCulture),
        Key.KeypadDecimal => "NUM .",
        Key.KeypadDivide => "NUM /",
        Key.KeypadMultiply => "NUM *",
        Key.KeypadSubtract => "NUM -",
        Key.KeypadAdd => "NUM +",
        Key.KeypadEnter => "NUM ENTER",
        Key.MouseRight => "RIGHT BUTTON",
        Key.MouseMiddle => "MIDDLE BUTTON",
        Key.MouseBack => "MOUSE BACK",
        Key.MouseForward => "MOUSE FORWARD",
        _ => key.ToString().ToUpperInvariant(),
    };

    /// <summary>How an action reads on screen.</summary>
    public static string ActionName(GameAction action) => action switch
    {
        GameAction.MoveForward => "forward",
        GameAction.MoveBack => "back",
        GameAction.MoveLeft => "left",
        GameAction.MoveRight => "right",
        GameAction.Run => "run",
        GameAction.Attack => "attack",
        GameAction.CameraSwitch => "camera",
        GameAction.Pause => "pause",
        _ => action.ToString(),
    };

    /// <summary>The bindings in force on one line, for the pause card: "W A S D move   SHIFT run ...".</summary>
    public static string BindingsLine(KeyBindings keys) =>
        $"{KeyName(keys[GameAction.MoveForward])} {KeyName(keys[GameAction.MoveLeft])} {KeyName(keys[GameAction.MoveBack])} {KeyName(keys[GameAction.MoveRight])} or arrows: move   " +
        $"{KeyName(keys[GameAction.Run])}: run   {KeyName(keys[GameAction.Attack])}: attack   " +
        $"{KeyName(keys[GameAction.CameraSwitch])}: camera   {KeyName(keys[GameAction.Pause])}: pause";
}
