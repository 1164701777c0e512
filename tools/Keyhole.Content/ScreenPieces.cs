using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content;

/// <summary>The screen pieces the front end and the mission cards share: panels, labels and buttons.</summary>
public static partial class Pieces
{
    /// <summary>A screen object: its rectangle, then what else it holds.</summary>
    public static Obj Ui(string? name, Comp rect, params Comp[] more)
    {
        var o = new Obj(name);
        o.Components.Add(rect);
        o.Components.AddRange(more);
        return o;
    }

    /// <summary>The object with <paramref name="children"/> added under it.</summary>
    public static Obj Holding(this Obj o, params Obj[] children)
    {
        o.Children.AddRange(children);
        return o;
    }

    /// <summary>The object hidden until the game shows it.</summary>
    public static Obj Hidden(this Obj o)
    {
        o.Shown = false;
        return o;
    }

    /// <summary>A flat fill: a colour and, where given, the sprite it tints.</summary>
    public static Comp Fill(string color, string? sprite = null)
    {
        var image = new Comp<UiImage> { [nameof(UiImage.Color)] = color };
        if (sprite != null) image[nameof(UiImage.Sprite)] = sprite;
        return image;
    }

    /// <summary>A rectangle of colour (and sprite).</summary>
    public static Obj Panel(string? name, Comp rect, string color, string? sprite = null) => Ui(name, rect, Fill(color, sprite));

    /// <summary>A line of text in its rectangle.</summary>
    public static Obj Label(string name, Comp rect, Comp text) => Ui(name, rect, text);

    /// <summary>A button press calling <paramref name="clicked"/>; Enter presses a primary one, Esc a back one.</summary>
    public static Comp Press(Bind[] clicked, bool primary = false, bool back = false)
    {
        var button = new Comp<UiButton> { [nameof(UiButton.Clicked)] = L(clicked) };
        if (primary) button[nameof(UiButton.Primary)] = true;
        if (back) button[nameof(UiButton.Back)] = true;
        return button;
    }

    /// <summary>A button: its rectangle, its fill and its press.</summary>
    public static Obj Button(string name, Comp rect, string color, string sprite, Bind clicked, bool primary = false, bool back = false) =>
        Ui(name, rect, Fill(color, sprite), Press([clicked], primary, back));

    /// <summary>A rounded button with a bold centred caption filling it.</summary>
    public static Obj CaptionButton(string name, Comp rect, string color, Bind clicked, string caption, float size, string captionColor, bool primary = false, bool back = false) =>
        Button(name, rect, color, "shape:rounded", clicked, primary, back)
            .Holding(Label("Label", FullRect(), Text(caption, size, captionColor, TextAlign.Center, true)));
}
