using System.Numerics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// Draws the runtime's <see cref="Notices"/>: small slate cards with the accent stripe (a save that failed,
/// progress that could not be read), at the top of the window unless a title or a control is there, then in the
/// first free spot (<see cref="NoticePlacement"/>), and the error screen of a scene that could not be
/// loaded, with its message wrapped to fit and a Back and a Quit button. While the error screen is up it takes
/// the pointer; the runtime answers its keys (<see cref="Runtime.LeaveErrorScreen"/>).
/// </summary>
public sealed class NoticeOverlay
{
    private const float NoticeWidth = 820f, NoticeText = 17f, NoticePad = 12f;
    private static readonly UiArea Card = new(240f, 150f, 800f, 420f);
    private static readonly UiArea BackButton = new(Card.X + Card.Width - 380f, Card.Y + 36f, 160f, 56f);
    private static readonly UiArea QuitButton = new(Card.X + Card.Width - 196f, Card.Y + 36f, 160f, 56f);
    // Wrapped lines by text and size, so a notice shown for many frames is measured once.
    private readonly Dictionary<(string Text, float Width, float Size), List<string>> _wrapped = new();

    public static bool ErrorScreenShown(Runtime runtime) => runtime.Notices.Failure != null;

    /// <summary>Handles the error screen's buttons; called before the frame with the pointer in UI units.</summary>
    public void HandleInput(Runtime runtime, Vector2 pointer, bool pressed)
    {
        var failure = runtime.Notices.Failure;
        if (failure == null || !pressed) return;
        if (failure.BackTo != null && BackButton.Contains(pointer)) runtime.LeaveErrorScreen();
        else if (QuitButton.Contains(pointer)) runtime.App.Quit();
    }

    public void Draw(Runtime runtime, ScreenFit fit, Fonts fonts, double now)
    {
        if (runtime.Notices.Failure is { } failure) DrawErrorScreen(failure, fit, fonts, runtime.Input.PointerPosition);
        DrawNotices(runtime, fit, fonts, now);
    }

    // What the interface has on screen, and where the notices went for it; placed again only when either changes.
    private readonly List<UiGraphic> _graphics = new();
    private readonly List<UiArea> _taken = new(), _lastTaken = new();
    private readonly List<(string Text, UiArea Area, float Width)> _placed = new();

    private void DrawNotices(Runtime runtime, ScreenFit fit, Fonts fonts, double now)
    {
        var notices = runtime.Notices;
        if (notices.Shown.Count == 0) return;
        float s = fit.Scale;
        float lineHeight = NoticeText * 1.3f;
        Place(runtime, fonts, s, lineHeight);
        for (int n = 0; n < notices.Shown.Count && n < _placed.Count; n++)
        {
            var notice = notices.Shown[n];
            float alpha = notice.Until is double until ? Math.Clamp((float)(until - now), 0f, 1f) : 1f;
            var (_, spot, wrapWidth) = _placed[n];
            var lines = Wrap(fonts, notice.Text, (wrapWidth - 2 * NoticePad - 10f) * s, NoticeText * s, bold: false);
            var area = fit.ToWindow(spot.X, spot.Y, spot.Width, spot.Height);
            Raylib.DrawRectangleRounded(area with { Y = area.Y + 3 * s }, Theme.Roundness(area, 10 * s), 6, Theme.Fade(Theme.Shadow, alpha));
            Raylib.DrawRectangleRounded(area, Theme.Roundness(area, 10 * s), 6, Theme.Fade(Theme.Panel, alpha));
            Raylib.DrawRectangleRoundedLines(area, Theme.Roundness(area, 10 * s), 6, 1.5f * s, Theme.Fade(Theme.PanelEdge, alpha));
            Raylib.DrawRectangleRec(new Rectangle(area.X + 8 * s, area.Y + 9 * s, 4 * s, area.Height - 18 * s), Theme.Fade(Theme.Accent, alpha));
            for (int i = 0; i < lines.Count; i++)
                fonts.Draw(lines[i], new Vector2(area.X + (NoticePad + 12f) * s, area.Y + (NoticePad + i * lineHeight) * s), NoticeText * s, false, Theme.Fade(Theme.Text, alpha));
        }
    }

    /// <summary>Finds each notice a spot that covers no title or control (<see cref="NoticePlacement"/>), the top notice first.</summary>
    private void Place(Runtime runtime, Fonts fonts, float s, float lineHeight)
    {
        var notices = runtime.Notices.Shown;
        NoticePlacement.CollectTaken(runtime.Ui, _graphics, _taken);
        bool same = _placed.Count == notices.Count && _taken.Count == _lastTaken.Count;
        for (int i = 0; same && i < _taken.Count; i++) same = _taken[i] == _lastTaken[i];
        for (int i = 0; same && i < notices.Count; i++) same = _placed[i].Text == notices[i].Text;
        if (same) return;
        _lastTaken.Clear();
        _lastTaken.AddRange(_taken);
        _placed.Clear();
        foreach (var notice in notices)
        {
            var (spot, wrapWidth) = NoticePlacement.Place(_taken, runtime.Ui.WindowArea, widest =>
            {
                var lines = Wrap(fonts, notice.Text, (widest - 2 * NoticePad - 10f) * s, NoticeText * s, bold: false);
                // As wide as its text: a short notice is a small card, not a bar across the screen.
                float textWidth = 0f;
                foreach (var l in lines) textWidth = MathF.Max(textWidth, fonts.Measure(l, NoticeText * s, false).X / s);
                return new Vector2(MathF.Min(widest, textWidth + 2 * NoticePad + 14f), lines.Count * lineHeight + 2 * NoticePad);
            });
            _placed.Add((notice.Text, spot, wrapWidth));
        }
    }

    private void DrawErrorScreen(SceneFailure failure, ScreenFit fit, Fonts fonts, Vector2 pointer)
    {
        float s = fit.Scale;
        Raylib.DrawRectangle(0, 0, fit.WindowWidth, fit.WindowHeight, new Raylib_cs.Color(6, 8, 12, 235));
        var card = fit.ToWindow(Card.X, Card.Y, Card.Width, Card.Height);
        Raylib.DrawRectangleRounded(card with { Y = card.Y + 8 * s }, Theme.Roundness(card, 18 * s), 8, Theme.Shadow);
        Raylib.DrawRectangleRounded(card, Theme.Roundness(card, 18 * s), 8, Theme.Panel);
        Raylib.DrawRectangleRoundedLines(card, Theme.Roundness(card, 18 * s), 8, 2f * s, Theme.PanelEdge);
        fonts.Draw("Something went wrong", new Vector2(card.X + 40 * s, card.Y + 34 * s), 34f * s, true, Theme.Accent);

        // The message fills the space between the title and the buttons, smaller if it is long.
        float width = (Card.Width - 80f) * s, room = (Card.Height - 90f - 130f) * s;
        float size = 21f;
        List<string> lines;
        while (true)
        {
            lines = Wrap(fonts, failure.Message, width, size * s, bold: false);
            if (lines.Count * size * 1.35f * s <= room || size <= 12f) break;
            size -= 1f;
        }
        for (int i = 0; i < lines.Count; i++)
            fonts.Draw(lines[i], new Vector2(card.X + 40 * s, card.Y + (96f + i * size * 1.35f) * s), size * s, false, Theme.Text);

        if (failure.BackTo != null) Button(fonts, fit, BackButton, "Back", pointer, primary: true);
        Button(fonts, fit, QuitButton, "Quit", pointer, primary: failure.BackTo == null);
    }

    private static void Button(Fonts fonts, ScreenFit fit, UiArea area, string label, Vector2 pointer, bool primary)
    {
        float s = fit.Scale;
        var r = fit.ToWindow(area.X, area.Y, area.Width, area.Height);
        bool hover = area.Contains(pointer);
        var fill = primary ? (hover ? Theme.Accent : Theme.AccentDim) : (hover ? Theme.ControlHover : Theme.Control);
        Raylib.DrawRectangleRounded(r, Theme.Roundness(r, Theme.Corner * s), 8, fill);
        TitlePlaceholder.DrawCentred(fonts, label, new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f), 24f * s, true,
            primary ? new Raylib_cs.Color(40, 28, 8, 255) : Theme.Text);
    }

    /// <summary>Splits text into lines no wider than <paramref name="width"/> pixels, at spaces (a word longer than a line is cut).</summary>
    private List<string> Wrap(Fonts fonts, string text, float width, float size, bool bold)
    {
        if (_wrapped.TryGetValue((text, width, size), out var done)) return done;
        if (_wrapped.Count > 32) _wrapped.Clear();
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (fonts.Measure(candidate, size, bold).X <= width) { line = candidate; continue; }
            if (line.Length > 0) lines.Add(line);
            line = word;
            while (line.Length > 1 && fonts.Measure(line, size, bold).X > width)
            {
                int cut = line.Length - 1;
                while (cut > 1 && fonts.Measure(line.AsSpan(0, cut), size, bold).X > width) cut--;
                lines.Add(line[..cut]);
                line = line[cut..];
            }
        }
        if (line.Length > 0) lines.Add(line);
        _wrapped[(text, width, size)] = lines;
        return lines;
    }
}
