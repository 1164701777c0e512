// The X calls' status results say nothing a test could act on: a failed send shows as a game that saw no input.
#pragma warning disable CA1806, CA2101
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Keyhole.Desktop;

namespace Keyhole.Game.Tests;

/// <summary>
/// Real X input for the game's window in another process: key and button events sent straight to that window
/// (so other tests' windows on the same display cannot take them), as the X server delivers a player's.
/// Points are given in the interface's 1280x720 units and placed through the window's letterbox fit.
/// </summary>
internal sealed class XWindowInput : IDisposable
{
    private const int KeyPress = 2, KeyRelease = 3, ButtonPress = 4, ButtonRelease = 5, MotionNotify = 6;
    private const long KeyPressMask = 1, KeyReleaseMask = 2, ButtonPressMask = 4, ButtonReleaseMask = 8, PointerMotionMask = 64;

    public const ulong AltLeft = 0xffe9, Return = 0xff0d;

    private readonly IntPtr _display;
    private readonly ulong _window;
    private readonly ulong _root;
    private ulong _time = 1000;

    private XWindowInput(IntPtr display, ulong window)
    {
        _display = display;
        _window = window;
        _root = XDefaultRootWindow(display);
        XGetGeometry(display, window, out _, out _, out _, out uint w, out uint h, out _, out _);
        Fit = new ScreenFit((int)w, (int)h);
    }

    public ScreenFit Fit { get; }

    /// <summary>The window of a running game on that display (null: DISPLAY's), once it has opened (null if it did not within the time).</summary>
    public static XWindowInput? Find(Process game, TimeSpan within, string? displayName = null)
    {
        var display = XOpenDisplay(displayName);
        if (display == IntPtr.Zero) return null;
        var pidAtom = XInternAtom(display, "_NET_WM_PID", false);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < within && !game.HasExited)
        {
            ulong found = FindByPid(display, XDefaultRootWindow(display), pidAtom, (ulong)game.Id);
            if (found != 0) return new XWindowInput(display, found);
            Thread.Sleep(100);
        }
        XCloseDisplay(display);
        return null;
    }

    private static ulong FindByPid(IntPtr display, ulong root, ulong pidAtom, ulong pid)
    {
        if (XQueryTree(display, root, out _, out _, out var children, out uint count) == 0) return 0;
        try
        {
            for (int i = 0; i < count; i++)
            {
                ulong w = (ulong)Marshal.ReadInt64(children, i * 8);
                if (XGetWindowProperty(display, w, pidAtom, 0, 1, false, 6, out _, out int format, out ulong items, out _, out var prop) != 0 || prop == IntPtr.Zero) continue;
                ulong value = items == 1 && format == 32 ? (ulong)Marshal.ReadInt64(prop) : 0;
                XFree(prop);
                if (value == pid) return w;
            }
        }
        finally { if (children != IntPtr.Zero) XFree(children); }
        return 0;
    }

    /// <summary>A key down (<paramref name="down"/>) or up, by its X key symbol; sent at once.</summary>
    public void Key(ulong keysym, bool down)
    {
        var e = Event(down ? KeyPress : KeyRelease, Vector2.Zero);
        e.Detail = XKeysymToKeycode(_display, keysym);
        Send(e, down ? KeyPressMask : KeyReleaseMask);
        XFlush(_display);
    }

    /// <summary>
    /// The left button pressed and let go at each point in turn, every event queued before any is flushed:
    /// the game gets them all between two of its frames.
    /// </summary>
    public void InstantClicks(params Vector2[] uiPoints)
    {
        foreach (var ui in uiPoints)
        {
            var at = Fit.ToWindow(ui);
            Send(Event(MotionNotify, at), PointerMotionMask);
            var press = Event(ButtonPress, at);
            press.Detail = 1;
            Send(press, ButtonPressMask);
            var release = Event(ButtonRelease, at);
            release.Detail = 1;
            release.State = 1 << 8;
            Send(release, ButtonReleaseMask);
        }
        XFlush(_display);
    }

    private XInputEvent Event(int type, Vector2 at) => new()
    {
        Type = type,
        Display = _display,
        Window = _window,
        Root = _root,
        Time = _time += 40,
        X = (int)at.X,
        Y = (int)at.Y,
        XRoot = (int)at.X,
        YRoot = (int)at.Y,
        SameScreen = 1,
        Rest = new long[16],
    };

    private void Send(XInputEvent e, long mask) => XSendEvent(_display, _window, true, mask, ref e);

    public void Dispose() => XCloseDisplay(_display);

    /// <summary>A key, button or motion event: the fields they share, then the rest of the X event's room.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XInputEvent
    {
        public int Type;
        public ulong Serial;
        public int SendEvent;
        public IntPtr Display;
        public ulong Window, Root, Subwindow, Time;
        public int X, Y, XRoot, YRoot;
        public uint State;
        public uint Detail;
        public int SameScreen;
        [MarshalAs(UnmanagedType.ByValArray, SizeConst = 16)] public long[] Rest;
    }

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(string? name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] private static extern ulong XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] private static extern ulong XInternAtom(IntPtr display, string name, bool onlyIfExists);
    [DllImport("libX11.so.6")] private static extern int XQueryTree(IntPtr display, ulong w, out ulong root, out ulong parent, out IntPtr children, out uint count);
    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(IntPtr display, ulong w, ulong property, long offset, long length, bool delete, ulong type,
        out ulong actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out IntPtr prop);
    [DllImport("libX11.so.6")] private static extern int XFree(IntPtr data);
    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(IntPtr display, ulong d, out ulong root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);
    [DllImport("libX11.so.6")] private static extern byte XKeysymToKeycode(IntPtr display, ulong keysym);
    [DllImport("libX11.so.6")] private static extern int XSendEvent(IntPtr display, ulong w, bool propagate, long mask, ref XInputEvent e);
    [DllImport("libX11.so.6")] private static extern int XFlush(IntPtr display);
}
