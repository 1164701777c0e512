/*
 * Streams 16-bit samples to disk behind a fixed 44-byte header that is rewritten in place as the
 * data grows. Create opens the file and writes a first header, which leaves the position where the
 * samples begin. Write then appends samples and counts their bytes, and WriteHeader turns that
 * count into the lengths. Dispose must come last, since it stores the final lengths and closes the
 * file.
 */
using System.Buffers.Binary;

namespace Keyhole.Engine;

/// <summary>
/// Writes the mixed sound to a WAV file (16-bit PCM stereo at <see cref="SoundMixer.Rate"/>). The header's
/// lengths are brought up to date about once a second, so a run that is killed still leaves a playable file.
/// A write that fails (a full disk, a removed drive) ends the recording with one message; the game goes on.
/// </summary>
public sealed class WavRecording : ISoundRecorder, IDisposable
{
    private const int HeaderBytes = 44;
    private readonly FileStream _file;
    private readonly Action<string> _report;
    private byte[] _bytes = new byte[8192];
    private long _dataBytes;
    /// <summary>
    /// Data bytes written since the lengths in the header were last brought up to date.
    /// </summary>
    private long _sinceHeader;
    private bool _failed;

    private WavRecording(string path, FileStream file, Action<string> report)
    {
        Path = path;
        _file = file;
        _report = report;
    }

    public string Path { get; }

    /// <summary>Creates the file; null and the reason when it cannot be written.</summary>
    public static WavRecording? Create(string path, Action<string> report, out string? problem)
    {
        problem = null;
        try
        {
            // An existing file at the path is emptied; other programs may read the file while it
            // is being recorded.
            var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            var recording = new WavRecording(path, file, report);
            recording.WriteHeader();
            return recording;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            problem = $"cannot record the sound to {path}: {e.Message}";
            return null;
        }
    }

    public void Write(ReadOnlySpan<short> samples)
    {
        if (_failed || samples.Length == 0) return;
        int bytes = samples.Length * 2;
        // The buffer only grows and is reused, so it can hold old bytes past this call's; the
        // write below therefore passes its own count.
        if (_bytes.Length < bytes) _bytes = new byte[bytes];
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(_bytes.AsSpan(i * 2), samples[i]);
        try
        {
            _file.Write(_bytes, 0, bytes);
            _dataBytes += bytes;
            _sinceHeader += bytes;
            // One second of sound in bytes: frames per second, times channels, times 2 bytes a
            // sample.
            if (_sinceHeader >= SoundMixer.Rate * SoundMixer.Channels * 2)
            {
                _sinceHeader = 0;
                WriteHeader();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Fail(e); }
    }

    private void WriteHeader()
    {
        Span<byte> h = stackalloc byte[HeaderBytes];
        const int channels = SoundMixer.Channels, rate = SoundMixer.Rate;
        // The format keeps lengths in 32 bits, so the count is capped, low enough that adding the
        // header's share below cannot wrap round.
        uint data = (uint)Math.Min(_dataBytes, uint.MaxValue - HeaderBytes);
        "RIFF"u8.CopyTo(h);
        // The RIFF length leaves out its own first 8 bytes: 1000 data bytes give 1036.
        BinaryPrimitives.WriteUInt32LittleEndian(h[4..], data + HeaderBytes - 8);
        "WAVEfmt "u8.CopyTo(h[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], channels);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], rate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(h[40..], data);
        long at = _file.Position;
        _file.Position = 0;
        _file.Write(h);
        // Goes back to the end so the next samples append; on the first call the position was 0,
        // and 44 keeps them clear of the header.
        _file.Position = Math.Max(at, HeaderBytes);
        _file.Flush();
    }

    private void Fail(Exception e)
    {
        _failed = true;
        _report($"the sound recording {Path} stopped: {e.Message}");
    }

    public void Dispose()
    {
        try
        {
            if (!_failed) WriteHeader();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Fail(e); }
        // Closing can still flush buffered bytes and fail, which is ignored here.
        try { _file.Dispose(); }
        catch (IOException) { }
    }
}
