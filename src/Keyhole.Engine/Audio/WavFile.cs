/*
 * Turns the bytes of a WAV file into a mono clip. Read loads them and Decode walks the chunks: the
 * format chunk sets channels, rate and bits, and the first data chunk is converted by them and
 * returned, so later chunks are not looked at. An IOException and a format that Decode rejects
 * both become a SceneFileException.
 */
namespace Keyhole.Engine;

/// <summary>Reads the WAV files we ship: uncompressed 8- or 16-bit PCM, mono or stereo (mixed down to mono).</summary>
internal static class WavFile
{
    internal static SoundClip Read(string path, string name)
    {
        var file = Path.Combine("content", "sounds", Path.GetFileName(path));
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (IOException e) { throw new SceneFileException(file, null, null, $"cannot read: {e.Message}"); }
        return Decode(bytes, name, file);
    }

    internal static SoundClip Decode(ReadOnlySpan<byte> b, string name, string file)
    {
        SceneFileException Bad(string why) => new(file, null, null, $"not a WAV file we can play: {why}");
        if (b.Length < 12 || b[0] != 'R' || b[1] != 'I' || b[2] != 'F' || b[3] != 'F' || b[8] != 'W' || b[9] != 'A' || b[10] != 'V' || b[11] != 'E')
            throw Bad("no RIFF/WAVE header");
        int channels = 0, rate = 0, bits = 0, at = 12;
        while (at + 8 <= b.Length)
        {
            int size = BitConverter.ToInt32(b.Slice(at + 4, 4));
            // A size running past the end is cut to what is left, so a shortened file still plays:
            // 1000 claimed at offset 36 of a 544-byte file becomes 500.
            if (size < 0 || at + 8 + size > b.Length) size = b.Length - at - 8;
            var body = b.Slice(at + 8, size);
            if (b[at] == 'f' && b[at + 1] == 'm' && b[at + 2] == 't')
            {
                if (body.Length < 16) throw Bad("short format chunk");
                if (BitConverter.ToInt16(body[..2]) != 1) throw Bad("only uncompressed PCM is supported");
                channels = BitConverter.ToInt16(body.Slice(2, 2));
                rate = BitConverter.ToInt32(body.Slice(4, 4));
                bits = BitConverter.ToInt16(body.Slice(14, 2));
            }
            else if (b[at] == 'd' && b[at + 1] == 'a' && b[at + 2] == 't' && b[at + 3] == 'a')
            {
                // The zeros set at the start fail this test, so data ahead of the format chunk is
                // refused.
                if (channels is < 1 or > 2 || rate <= 0 || bits is not (8 or 16)) throw Bad("needs 8- or 16-bit PCM, mono or stereo, before the data");
                int frame = channels * bits / 8;
                // Integer division drops an incomplete last frame: 10 bytes of 16-bit stereo give
                // 2 samples.
                var samples = new float[body.Length / frame];
                for (int i = 0; i < samples.Length; i++)
                {
                    float sum = 0f;
                    for (int c = 0; c < channels; c++)
                    {
                        int o = i * frame + c * bits / 8;
                        // 8-bit samples are unsigned with silence at 128, 16-bit ones are signed;
                        // both land between -1 and just under 1.
                        sum += bits == 16 ? BitConverter.ToInt16(body.Slice(o, 2)) / 32768f : (body[o] - 128) / 128f;
                    }
                    samples[i] = sum / channels;
                }
                return new SoundClip { Name = name, Pcm = SoundClip.ToPcm(samples), SampleRate = rate };
            }
            // Chunks are padded to an even length that the size leaves out: a size of 5 advances 8
            // + 5 + 1.
            at += 8 + size + (size & 1);
        }
        throw Bad("no data chunk");
    }
}
