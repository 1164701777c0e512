/*
 * Keeps a frame's 2D calls as plain values so that they can be issued again later. Each recording
 * method packs its arguments into one DrawItem, sharing the same few fields between the kinds, and
 * Replay unpacks them by Kind, so both sides must agree on what a field holds. DrawingBench fills
 * the list during one engine frame, then replays it inside each lean frame.
 */
using System.Numerics;
using Raylib_cs;

namespace Keyhole.Desktop;

public enum DrawKind { Rect, RoundedRect, RoundedLines, Texture, Text, Circle }

/// <summary>One 2D drawing call as it went to raylib.</summary>
public readonly record struct DrawItem(DrawKind Kind, Rectangle Rect, Rectangle Source, float A, float B, Raylib_cs.Color Colour, Texture2D Texture, Font Font, string? Text);

/// <summary>
/// The 2D calls of a frame, recorded while the render measuring mode asks for them, and replayed straight
/// through raylib with nothing of the engine in between.
/// </summary>
public sealed class DrawList
{
    /// <summary>
    /// Grows with each recorded call and is not emptied here, so a second recorded frame would be
    /// replayed on top of the first.
    /// </summary>
    public List<DrawItem> Items { get; } = new();

    public void Rect(Rectangle r, Raylib_cs.Color c) => Items.Add(new DrawItem(DrawKind.Rect, r, default, 0, 0, c, default, default, null));
    public void RoundedRect(Rectangle r, float roundness, Raylib_cs.Color c) => Items.Add(new DrawItem(DrawKind.RoundedRect, r, default, roundness, 0, c, default, default, null));
    public void RoundedLines(Rectangle r, float roundness, float thick, Raylib_cs.Color c) => Items.Add(new DrawItem(DrawKind.RoundedLines, r, default, roundness, thick, c, default, default, null));
    /// <summary>
    /// Only the texture's handle is stored, not its pixels, so the texture must stay loaded until
    /// the last replay.
    /// </summary>
    public void Texture(Texture2D t, Rectangle source, Rectangle dest, Raylib_cs.Color c) => Items.Add(new DrawItem(DrawKind.Texture, dest, source, 0, 0, c, t, default, null));
    public void Text(Font f, string text, Vector2 at, float size, float spacing, Raylib_cs.Color c) => Items.Add(new DrawItem(DrawKind.Text, new Rectangle(at.X, at.Y, 0, 0), default, size, spacing, c, default, f, text));
    /// <summary>
    /// Rect carries the centre, not a box: a circle at (100, 50) with radius 8 becomes X 100, Y 50,
    /// zero width and height, and A 8.
    /// </summary>
    public void Circle(Vector2 centre, float radius, Raylib_cs.Color c) => Items.Add(new DrawItem(DrawKind.Circle, new Rectangle(centre.X, centre.Y, 0, 0), default, radius, 0, c, default, default, null));

    /// <summary>
    /// Goes in recorded order, because later calls cover earlier ones, and leaves the list intact
    /// for the next replay.
    /// </summary>
    public void Replay()
    {
        var items = Items;
        for (int i = 0; i < items.Count; i++)
        {
            var d = items[i];
            switch (d.Kind)
            {
                case DrawKind.Rect: Raylib.DrawRectangleRec(d.Rect, d.Colour); break;
                // The item carries no segment count for the corners, so it is fixed here.
                case DrawKind.RoundedRect: Raylib.DrawRectangleRounded(d.Rect, d.A, 8, d.Colour); break;
                case DrawKind.RoundedLines: Raylib.DrawRectangleRoundedLines(d.Rect, d.A, 8, d.B, d.Colour); break;
                case DrawKind.Texture: Raylib.DrawTexturePro(d.Texture, d.Source, d.Rect, Vector2.Zero, 0f, d.Colour); break;
                case DrawKind.Text: Raylib.DrawTextEx(d.Font, d.Text!, new Vector2(d.Rect.X, d.Rect.Y), d.A, d.B, d.Colour); break;
                case DrawKind.Circle: Raylib.DrawCircleV(new Vector2(d.Rect.X, d.Rect.Y), d.A, d.Colour); break;
            }
        }
    }
}
