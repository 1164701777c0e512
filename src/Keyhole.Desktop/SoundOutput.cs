using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// The sound device: the <see cref="VoiceMixer"/>'s output streamed through raylib. Without a sound device
/// the game says so once and goes on silently.
/// </summary>
public sealed class SoundOutput : IDisposable
{
    // Two chunks are queued: 2048 frames each keeps the sound whole even when drawing slows to 25 frames a second.
    private const int Chunk = 2048;

    private readonly VoiceMixer _mixer;
    private readonly short[] _pcm = new short[Chunk];
    private AudioStream _stream;
    private bool _ready;

    public SoundOutput(Runtime runtime)
    {
        _mixer = new VoiceMixer(runtime);
        // The library's own warning about a missing device would be a second line saying the same.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            runtime.Log.Write("no sound device; playing silently");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(Chunk);
        _stream = Raylib.LoadAudioStream(VoiceMixer.Rate, 16, 1);
        Raylib.PlayAudioStream(_stream);
        _ready = true;
    }

    public bool Ready => _ready;

    /// <summary>Follows the engine's sources (once per frame, after the runtime's frame) and feeds the device.</summary>
    public unsafe void Update()
    {
        if (!_ready) return;
        _mixer.Follow();
        while (Raylib.IsAudioStreamProcessed(_stream))
        {
            _mixer.Mix(_pcm);
            fixed (short* p = _pcm) Raylib.UpdateAudioStream(_stream, p, Chunk);
        }
    }

    public void Dispose()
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
