namespace Keyhole.Game;

/// <summary>
/// Writes the countdown as "MM:SS:CC" (each field rounded, at least two digits). The text is rebuilt only
/// when a shown field changes, so a frame that shows the same time allocates nothing.
/// </summary>
internal sealed class CountdownLabel
{
    private readonly char[] _buffer = new char[32];
    private int _minutes = int.MinValue;
    private int _seconds = int.MinValue;
    private int _hundredths = int.MinValue;
    private string _text = "";

    public string Format(float minutes, float seconds, float hundredths)
    {
        int m = Round(minutes), s = Round(seconds), c = Round(hundredths);
        if (m == _minutes && s == _seconds && c == _hundredths) return _text;
        _minutes = m;
        _seconds = s;
        _hundredths = c;
        int at = 0;
        at = Put(m, at);
        _buffer[at++] = ':';
        at = Put(s, at);
        _buffer[at++] = ':';
        at = Put(c, at);
        _text = new string(_buffer, 0, at);
        return _text;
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
