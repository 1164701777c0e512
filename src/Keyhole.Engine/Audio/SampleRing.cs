namespace Keyhole.Engine;

/// <summary>
/// A fixed ring of samples from one writer thread (the mixing) to one reader thread (the frame), without
/// locks. When the reader falls behind by the whole ring, the newest samples are dropped and counted.
/// </summary>
public sealed class SampleRing
{
    private readonly short[] _buffer;
    private long _written;
    private long _read;

    public SampleRing(int capacity) => _buffer = new short[capacity];

    /// <summary>Samples that did not fit because the reader was too far behind.</summary>
    public long Dropped => Interlocked.Read(ref _dropped);
    private long _dropped;

    public void Write(ReadOnlySpan<short> samples)
    {
        long written = _written, read = Volatile.Read(ref _read);
        int room = _buffer.Length - (int)(written - read);
        int n = Math.Min(room, samples.Length);
        for (int i = 0; i < n; i++) _buffer[(written + i) % _buffer.Length] = samples[i];
        if (n < samples.Length) Interlocked.Add(ref _dropped, samples.Length - n);
        Volatile.Write(ref _written, written + n);
    }

    /// <summary>Copies out up to <paramref name="into"/>'s length of what was written; the count.</summary>
    public int Read(Span<short> into)
    {
        long read = _read, written = Volatile.Read(ref _written);
        int n = (int)Math.Min(written - read, into.Length);
        for (int i = 0; i < n; i++) into[i] = _buffer[(read + i) % _buffer.Length];
        Volatile.Write(ref _read, read + n);
        return n;
    }
}
