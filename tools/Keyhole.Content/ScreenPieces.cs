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

    /// <summary>The object marked shown from the start (the game may hide it).</summary>
    public static Obj Showing(this Obj o)
    {
        o.Shown = true;
        return o;
    }

    /// <summary>A flat fill: a colour and, where given, the sprite it tints.</summary>
    public static Comp Fill(object color, string? sprite = null)
    {
        var image = new Comp<UiImage> { [nameof(UiImage.Color)] = color };
        if (sprite != null) image[nameof(UiImage.Sprite)] = sprite;
        return image;
    }

    /// <summary>A rectangle of colour (and sprite).</summary>
    public static Obj Panel(string? name, Comp rect, object color, string? sprite = null) => Ui(name, rect, Fill(color, sprite));

    /// <summary>A line of text in its rectangle.</summary>
    public static Obj Label(string? name, Comp rect, Comp text) => Ui(name, rect, text);

    /// <summary>
    /// A button press calling <paramref name="clicked"/>; Enter presses a primary one, Esc a back one, and
    /// <paramref name="shortcut"/> (where given) presses it too.
    /// </summary>
    public static Comp Press(Bind[] clicked, bool primary = false, bool back = false, Key? shortcut = null)
    {
        var button = new Comp<UiButton> { [nameof(UiButton.Clicked)] = L(clicked) };
        if (primary) button[nameof(UiButton.Primary)] = true;
        if (back) button[nameof(UiButton.Back)] = true;
        if (shortcut != null) button[nameof(UiButton.Shortcut)] = shortcut;
        return button;
    }

    /// <summary>A button: its rectangle, its fill and its press.</summary>
    public static Obj Button(string name, Comp rect, string color, string sprite, Bind clicked, bool primary = false, bool back = false) =>
        Ui(name, rect, Fill(color, sprite), Press([clicked], primary, back));

    /// <summary>A rounded button with a bold centred caption filling it.</summary>
    public static Obj CaptionButton(string name, Comp rect, string color, Bind clicked, string caption, float size, string captionColor, bool primary = false, bool back = false) =>
        Button(name, rect, color, "shape:rounded", clicked, primary, back)
            .Holding(Label("Label", FullRect(), Text(caption, size, captionColor, TextAlign.Center, true)));

    /// <summary>
    /// A card over the mission: the screen dimmed by <paramref name="dim"/>, a framed card of the size given in its
    /// middle, and <paramref name="contents"/> on the card's face.
    /// </summary>
    public static Obj MissionCard(string name, float dim, float width, float height, params Obj[] contents) =>
        Ui(name, FullRect(), Image("shape:rect", new Color(0.02f, 0.03f, 0.05f, dim))).Holding(
            Ui("Card", Centred(0, 0, width, height), Image("shape:rounded", "#3E4C60")).Holding(
                Ui("Face", Rect(V(0, 0), V(1, 1), V(0, 0), V(-4, -4)), Image("shape:rounded", new Color(0.118f, 0.149f, 0.196f, 0.96f))).Holding(contents)));

    /// <summary>A mission card's button: amber for the way on, slate otherwise, its caption across it.</summary>
    public static Obj CardButton(string name, string caption, float x, float y, float width, float height, bool amber, Bind[] clicked,
        bool primary = false, bool back = false, Key? shortcut = null, float captionSize = 26, float captionInset = 16) =>
        Ui(name, Centred(x, y, width, height), Image("shape:rounded", amber ? "#FFB03A" : "#2C384A"), Press(clicked, primary, back, shortcut)).Holding(
            Label("Label", Centred(0, 0, width - captionInset, height), Text(caption, captionSize, amber ? "#141A24" : "#ECF0F6", TextAlign.Center, true)));
}
