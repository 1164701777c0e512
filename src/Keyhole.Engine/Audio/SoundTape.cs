using System.Buffers.Binary;

namespace Keyhole.Engine;

/// <summary>
/// Mixed sound kept in memory (16-bit stereo at <see cref="SoundMixer.Rate"/>), with the measures used to
/// judge a recording: loudness over a stretch, the peak, and the silent gaps. Also reads back a file that
/// <see cref="WavRecording"/> wrote.
/// </summary>
public sealed class SoundTape : ISoundRecorder
{
    private readonly List<short> _samples = new();

    public void Write(ReadOnlySpan<short> samples)
    {
        foreach (var s in samples) _samples.Add(s);
    }

    /// <summary>Stereo frames recorded.</summary>
    public int Frames => _samples.Count / SoundMixer.Channels;

    public double Seconds => (double)Frames / SoundMixer.Rate;

    public short Left(int frame) => _samples[frame * 2];
    public short Right(int frame) => _samples[frame * 2 + 1];

    /// <summary>Reads a 16-bit stereo WAV file at the mixer's rate, such as --record-audio writes.</summary>
    public static SoundTape Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 44 || !bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) || !bytes.AsSpan(8, 8).SequenceEqual("WAVEfmt "u8))
            throw new InvalidDataException($"{path} is not a WAV file");
        int channels = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)), rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24));
        int bits = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34));
        if (channels != SoundMixer.Channels || rate != SoundMixer.Rate || bits != 16)
            throw new InvalidDataException($"{path} is {channels} channels at {rate} Hz, {bits} bits, not the mixer's format");
        long length = Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(40)), bytes.Length - 44);
        var tape = new SoundTape();
        for (int at = 44; at + 1 < 44 + length; at += 2) tape._samples.Add(BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(at)));
        return tape;
    }

    private (int First, int End) Range(double from, double to)
    {
        int first = Math.Clamp((int)(from * SoundMixer.Rate), 0, Frames);
        int end = Math.Clamp((int)Math.Ceiling(to * SoundMixer.Rate), first, Frames);
        return (first, end);
    }

    /// <summary>Root-mean-square level of both channels between two times, in dB below full scale (-200 for silence).</summary>
    public double RmsDecibels(double from, double to)
    {
        var (first, end) = Range(from, to);
        double sum = 0;
        for (int i = first * 2; i < end * 2; i++) sum += (double)_samples[i] * _samples[i];
        int n = (end - first) * 2;
        return Decibels(n == 0 ? 0 : Math.Sqrt(sum / n) / 32768.0);
    }

    /// <summary>Root-mean-square level of one channel (0 left, 1 right) between two times, in dBFS.</summary>
    public double ChannelRmsDecibels(int channel, double from, double to)
    {
        var (first, end) = Range(from, to);
        double sum = 0;
        for (int i = first; i < end; i++) { double v = _samples[i * 2 + channel]; sum += v * v; }
        return Decibels(end == first ? 0 : Math.Sqrt(sum / (end - first)) / 32768.0);
    }

    /// <summary>The largest sample, as a fraction of full scale.</summary>
    public double Peak(double from = 0, double to = double.MaxValue)
    {
        var (first, end) = Range(from, Math.Min(to, Seconds));
        int peak = 0;
        for (int i = first * 2; i < end * 2; i++) peak = Math.Max(peak, Math.Abs((int)_samples[i]));
        return peak / 32768.0;
    }

    /// <summary>The first time at or after <paramref name="from"/> where a sample reaches <paramref name="threshold"/> of full scale; null if none.</summary>
    public double? FirstSoundAfter(double from, double threshold = 0.01)
    {
        var (first, _) = Range(from, Seconds);
        int level = (int)(threshold * 32768);
        for (int i = first; i < Frames; i++)
            if (Math.Abs((int)_samples[i * 2]) >= level || Math.Abs((int)_samples[i * 2 + 1]) >= level) return (double)i / SoundMixer.Rate;
        return null;
    }

    /// <summary>
    /// The silent runs (every sample of both channels within <paramref name="threshold"/> of 0) between two
    /// times that last at least <paramref name="minimumSeconds"/>: (start, length) in seconds.
    /// </summary>
    public List<(double Start, double Length)> SilentGaps(double from, double to, double minimumSeconds, double threshold = 0.0005)
    {
        var (first, end) = Range(from, to);
        int level = Math.Max(1, (int)(threshold * 32768));
        var gaps = new List<(double, double)>();
        int runStart = -1;
        for (int i = first; i <= end; i++)
        {
            bool quiet = i < end && Math.Abs((int)_samples[i * 2]) < level && Math.Abs((int)_samples[i * 2 + 1]) < level;
            if (quiet && runStart < 0) runStart = i;
            else if (!quiet && runStart >= 0)
            {
                if (i - runStart >= minimumSeconds * SoundMixer.Rate) gaps.Add(((double)runStart / SoundMixer.Rate, (double)(i - runStart) / SoundMixer.Rate));
                runStart = -1;
            }
        }
        return gaps;
    }

    public static double Decibels(double amplitude) => amplitude <= 1e-10 ? -200 : 20 * Math.Log10(amplitude);
}
