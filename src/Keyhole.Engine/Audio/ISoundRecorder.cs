namespace Keyhole.Engine;

/// <summary>Takes the mixed sound (16-bit stereo at <see cref="SoundMixer.Rate"/>, interleaved), on the game's thread.</summary>
public interface ISoundRecorder
{
    void Write(ReadOnlySpan<short> samples);
}
