namespace Keyhole.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>A text label drawn in its rectangle. Labels do not stop the pointer unless asked to.</summary>
public sealed class UiText : UiGraphic
{
    public UiText() => CatchesPointer = false;

    private string _text = "";
    private char[] _chars = Array.Empty<char>();
    private int _charCount;
    private bool _charsAreNewer;

    /// <summary>The label's text. After <see cref="SetChars"/> the string is made only when someone reads it.</summary>
    public string Text
    {
        get
        {
            if (_charsAreNewer)
            {
                _text = new string(_chars, 0, _charCount);
                _charsAreNewer = false;
            }
            return _text;
        }
        set
        {
            _text = value ?? "";
            _charsAreNewer = false;
        }
    }

    /// <summary>The text as characters, without making a string.</summary>
    public ReadOnlySpan<char> Chars => _charsAreNewer ? _chars.AsSpan(0, _charCount) : _text.AsSpan();

    /// <summary>
    /// Replaces the text with these characters, copied into the label's own buffer, so a label rewritten
    /// every frame (a countdown) costs no allocation until the text is read as a string.
    /// </summary>
    public void SetChars(ReadOnlySpan<char> chars)
    {
        if (Chars.SequenceEqual(chars)) return;
        if (_chars.Length < chars.Length) _chars = new char[Math.Max(chars.Length, 2 * _chars.Length)];
        chars.CopyTo(_chars);
        _charCount = chars.Length;
        _charsAreNewer = true;
    }
    public float FontSize = 24f;
    public TextAlign Align = TextAlign.Center;
    public bool Bold;

    /// <summary>Lines that do not fit the rectangle's width wrap onto the next line.</summary>
    public bool Wrap = true;

    /// <summary>
    /// Text read over the world (the hint line, captions) sits on a rounded backing just larger than its lines,
    /// in <see cref="Backing"/>; with the player's high contrast choice the backing is darker and more opaque.
    /// </summary>
    public bool Backed;
    public Color Backing = new(0.04f, 0.05f, 0.07f, 0.85f);

    /// <summary>The backing as drawn: with high contrast darker and nearly opaque.</summary>
    public Color BackingDrawn(bool highContrast) =>
        highContrast ? new Color(Backing.R * 0.4f, Backing.G * 0.4f, Backing.B * 0.4f, MathF.Max(Backing.A, 0.96f)) : Backing;
}
