namespace Keyhole.Game;

/// <summary>
/// Writes the countdown as "MM:SS:CC" (each field rounded, at least two digits) into the label's own
/// character buffer, so a ticking countdown allocates nothing.
/// </summary>
internal sealed class CountdownLabel
{
    private readonly char[] _buffer = new char[32];

    public void Write(Keyhole.Engine.UiText label, float minutes, float seconds, float hundredths)
    {
        int m = Round(minutes), s = Round(seconds), c = Round(hundredths);
        int at = 0;
        at = Put(m, at);
        _buffer[at++] = ':';
        at = Put(s, at);
        _buffer[at++] = ':';
        at = Put(c, at);
        label.SetChars(_buffer.AsSpan(0, at));
    }

    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    private int Put(int value, int at)
    {
        if (value < 0)
        {
            _buffer[at++] = '-';
            value = -value;
        }
        int digits = value < 10 ? 2 : (int)Math.Floor(Math.Log10(value)) + 1;
        for (int i = digits - 1; i >= 0; i--)
        {
            _buffer[at + i] = (char)('0' + value % 10);
            value /= 10;
        }
        return at + digits;
    }
}
