using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// The sound device. It pulls the engine's <see cref="SoundMixer"/> from the sound library's own thread, so
/// the sound goes on through a long frame (a scene load, a hitch) with what the last frame decided. Without
/// a sound device the game says so once and goes on silently, the frames driving the mixer instead.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    // The device thread knows no object: the callback finds the mixer here. One window, one device.
    private static SoundMixer? _feeding;

    private readonly SoundMixer _mixer;
    private readonly Log _log;
    private AudioStream _stream;
    private bool _ready;
    private bool _closed;

    public SoundOutput(Runtime runtime)
    {
        _mixer = runtime.Audio.Output;
        _log = runtime.Log;
        SoundLibraryQuiet.Install();
        SoundServerLatency.Ask(DeviceLatencyMilliseconds);
        // The library's own warning about a missing device would be a second line saying the same.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            runtime.Log.Warn(NoDeviceMessage);
            return;
        }
        _stream = Raylib.LoadAudioStream(SoundMixer.Rate, 16, SoundMixer.Channels);
        Volatile.Write(ref _feeding, _mixer);
        _mixer.DeviceClocked = true;
        // The library mixes a centred stream at 0.6875 a side (its pan law); this gives the mix back at its own level.
        Raylib.SetAudioStreamVolume(_stream, 1f / 0.6875f);
        Raylib.SetAudioStreamCallback(_stream, &Feed);
        Raylib.PlayAudioStream(_stream);
        _ready = true;
    }

    /// <summary>
    /// Opens the device on a worker thread, so that the sound server's answer comes while the window opens. The
    /// settings the sound library reads from the process (its error handler, the server's queue in the
    /// environment) are made first, on the calling thread: the environment must not change while another
    /// thread (the window's) reads it.
    /// </summary>
    public static Task<SoundOutput> OpenAside(Runtime runtime)
    {
        SoundLibraryQuiet.Install();
        SoundServerLatency.Ask(DeviceLatencyMilliseconds);
        return Task.Run(() => new SoundOutput(runtime));
    }

    /// <summary>
    /// What the sound server is asked to hold queued: enough that a busy machine's late wake-up of the device
    /// thread is not heard as a gap, little enough that a click still feels immediate.
    /// </summary>
    public const int DeviceLatencyMilliseconds = 50;

    public const string NoDeviceMessage = "no sound device; playing silently";

    public bool Ready => _ready;

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Feed(void* buffer, uint frames)
    {
        var samples = new Span<short>(buffer, (int)frames * SoundMixer.Channels);
        var mixer = Volatile.Read(ref _feeding);
        if (mixer == null) samples.Clear();
        else mixer.Mix(samples);
    }

    /// <summary>How long a quit waits for the sound device to close.</summary>
    public static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(2);

    public const string StuckCloseMessage = "the sound device did not close; quitting without waiting for it";

    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        Volatile.Write(ref _feeding, null);
        _mixer.DeviceClocked = false;
        // A sound server that went away while the game ran (restarted, or killed) can leave the sound library
        // waiting for it for ever as the device closes. The device is closed on a thread of its own, and the
        // quit waits for it only a moment: the process's end lets go of it anyway.
        var closing = new Thread(Close) { IsBackground = true, Name = "sound device close" };
        closing.Start();
        if (!closing.Join(CloseWait)) _log.Warn(StuckCloseMessage);
    }

    private void Close()
    {
        if (_ready)
        {
            Raylib.StopAudioStream(_stream);
            Raylib.UnloadAudioStream(_stream);
            _ready = false;
        }
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }
}

/// <summary>
/// Keeps the system sound library's own complaints (a machine without a sound card gets some forty lines of
/// them) off standard error: the game says what matters in one line. Harmless where the library is missing.
/// </summary>
internal static unsafe class SoundLibraryQuiet
{
    private static bool _installed;

    // The library's handler takes a printf-style list after these; ignoring it is safe, as nothing is read.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }

    internal static void Install()
    {
        if (_installed || !OperatingSystem.IsLinux()) return;
        _installed = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var set)) return;
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)set;
        setHandler(&Ignore);
    }
}

/// <summary>
/// Asks a PulseAudio server (when the sound library plays through one) for a longer queue than the library's
/// own low-latency default, whose few milliseconds a loaded machine cannot always keep filled. A player's
/// own PULSE_LATENCY_MSEC setting wins.
/// </summary>
internal static unsafe class SoundServerLatency
{
    private const string Variable = "PULSE_LATENCY_MSEC";
    private static bool _asked;

    internal static void Ask(int milliseconds)
    {
        if (_asked) return;
        _asked = true;
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable))) return;
        // The server's client library reads the process's own environment, which the runtime's copy does not change.
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "setenv", out var setenv)) return;
        var set = (delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)setenv;
        fixed (byte* name = System.Text.Encoding.ASCII.GetBytes(Variable + "\0"))
        fixed (byte* value = System.Text.Encoding.ASCII.GetBytes(milliseconds.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\0"))
            set(name, value, 0);
    }
}
