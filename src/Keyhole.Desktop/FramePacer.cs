namespace Keyhole.Desktop;

/// <summary>
/// Holds the frame rate to a cap by keeping each frame's end on a steady beat: a frame that ran a little
/// long is followed by a shorter wait, so the game keeps its rate on average instead of losing a little at
/// every frame the machine was slow on. A frame more than a whole beat late (a load, a stall) starts the beat
/// again from there, so the game never rushes a burst of frames to catch up.
/// </summary>
public sealed class FramePacer
{
    private double _beat;
    private double _nextEnd = double.NaN;

    /// <summary>Seconds between frames; 0 for no cap. A new beat starts from the next frame.</summary>
    public double Beat
    {
        get => _beat;
        set
        {
            if (value == _beat) return;
            _beat = value;
            _nextEnd = double.NaN;
        }
    }

    /// <summary>How long to wait, at <paramref name="now"/> seconds (any steady clock), for this frame to end on the beat.</summary>
    public double WaitAt(double now)
    {
        if (!(_beat > 0)) return 0;
        double next = _nextEnd + _beat;
        // Late by more than a whole beat, or the first frame: the beat starts again now.
        _nextEnd = double.IsNaN(next) || now > next + _beat ? now : next;
        return Math.Max(0, _nextEnd - now);
    }
}
