using System.Numerics;
using System.Runtime.InteropServices;

namespace Keyhole.Desktop;

/// <summary>
/// Sees every mouse button press and release the X server sends our window, as the events arrive and before the
/// window library turns them into a state it polls once a frame. It hooks the X library's conversion of button
/// events on the window's own connection (found through the current GL context), hands each on unchanged to
/// the conversion it replaced, and puts a copy in a <see cref="ButtonChanges"/>. Without X (another system, or a
/// library that cannot be found) nothing is hooked and the buttons are polled as before.
/// </summary>
public static unsafe class X11ButtonWatch
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static ButtonChanges? _queue;
    private static IntPtr _display;
    private static delegate* unmanaged<IntPtr, XButtonEvent*, IntPtr, int> _pressBefore;
    private static delegate* unmanaged<IntPtr, XButtonEvent*, IntPtr, int> _releaseBefore;

    /// <summary>The start of the X library's button event (the fields read here; the rest follows).</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XButtonEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public nuint Window;
        public nuint Root;
        public nuint Subwindow;
        public nuint Time;
        public int X, Y;
        public int XRoot, YRoot;
        public uint State;
        public uint Button;
    }

    [DllImport("libGL.so.1")]
    private static extern IntPtr glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern IntPtr XESetWireToEvent(IntPtr display, int eventNumber, IntPtr proc);

    /// <summary>
    /// Hooks the window's X connection so button events also go to <paramref name="queue"/>; false (and
    /// nothing changed) when there is no X connection to hook. Call once the window is open, on its thread.
    /// </summary>
    public static bool Attach(ButtonChanges queue, out string why)
    {
        why = "";
        if (!OperatingSystem.IsLinux()) { why = "not an X desktop"; return false; }
        IntPtr display;
        try { display = glXGetCurrentDisplay(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { why = "no GLX library: " + e.Message; return false; }
        if (display == IntPtr.Zero) { why = "the window's context has no X display"; return false; }
        if (_display == display) { _queue = queue; return true; }
        try
        {
            delegate* unmanaged<IntPtr, XButtonEvent*, IntPtr, int> hook = &OnButtonEvent;
            var press = XESetWireToEvent(display, ButtonPress, (IntPtr)hook);
            var release = XESetWireToEvent(display, ButtonRelease, (IntPtr)hook);
            if (press == IntPtr.Zero || release == IntPtr.Zero)
            {
                // Put back whatever was there and leave the buttons to polling.
                XESetWireToEvent(display, ButtonPress, press);
                XESetWireToEvent(display, ButtonRelease, release);
                why = "the X library has no button event conversion to hook";
                return false;
            }
            _pressBefore = (delegate* unmanaged<IntPtr, XButtonEvent*, IntPtr, int>)press;
            _releaseBefore = (delegate* unmanaged<IntPtr, XButtonEvent*, IntPtr, int>)release;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { why = "no X library: " + e.Message; return false; }
        _display = display;
        _queue = queue;
        return true;
    }

    /// <summary>Stops handing events to the queue (the window closed; the hook itself goes with the connection).</summary>
    public static void Detach()
    {
        _queue = null;
        _display = IntPtr.Zero;
    }

    // Called by the X library, inside its event reading with its lock held: it must call nothing of X itself.
    [UnmanagedCallersOnly]
    private static int OnButtonEvent(IntPtr display, XButtonEvent* ev, IntPtr wire)
    {
        int type = *(byte*)wire & 0x7f;
        var before = type == ButtonPress ? _pressBefore : _releaseBefore;
        int kept = before(display, ev, wire);
        try
        {
            var queue = _queue;
            if (kept != 0 && queue != null && display == _display && ev->Type is ButtonPress or ButtonRelease)
            {
                int button = ev->Button switch { 1 => ButtonChanges.Left, 3 => ButtonChanges.Right, _ => -1 };
                if (button >= 0) queue.Add(button, ev->Type == ButtonPress, new Vector2(ev->X, ev->Y));
            }
        }
        catch
        {
            // Nothing may escape into the X library; the frame's polled state still stands.
        }
        return kept;
    }
}
