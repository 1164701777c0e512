/*
 * Draws advert cards over the game and turns a press on a card's button into a Close call on the
 * IAdverts passed in. It holds no advert state: every call asks IAdverts what is up, and a
 * rewarded video goes before an interstitial in both drawing and pointer handling. Areas are in UI
 * units with y growing upwards from the bottom, and ScreenFit turns them into window pixels, where
 * y grows downwards. The same button areas serve for drawing and for hit testing, so the two stay
 * in step.
 */
using System.Numerics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// What the desktop draws for adverts. There is no advert network here, so banners and interstitials draw
/// nothing and hold nothing up; the rewarded video the player asks for in the model store is a short card with
/// its countdown and a Skip button (skipping gives no reward). With <see cref="ShowPlaceholders"/> (the
/// development switch --adverts) labelled placeholders sit where real adverts would: a banner strip at the
/// bottom and an interstitial card with a close button. While a card is up it takes the pointer.
/// </summary>
public sealed class AdvertOverlay
{
    /// <summary>
    /// Centred on (640, 360): 290 + 350 and 110 + 250. The centred labels use a literal 640, so
    /// moving a card sideways means changing them too.
    /// </summary>
    private static readonly UiArea Card = new(290f, 110f, 700f, 500f);
    /// <summary>
    /// Static fields are set in the order they are written, so Card must stay above this. The
    /// result is (926, 546), which leaves 16 units to the card's top and right edges.
    /// </summary>
    private static readonly UiArea CloseButton = new(Card.X + Card.Width - 64f, Card.Y + Card.Height - 64f, 48f, 48f);
    private static readonly UiArea Banner = new(320f, 0f, 640f, 62f);
    private static readonly UiArea VideoCard = new(380f, 210f, 520f, 300f);
    /// <summary>
    /// Works out at (730, 234), in the card's lower right corner, 24 units in from both edges;
    /// VideoCard must be declared before it.
    /// </summary>
    private static readonly UiArea SkipButton = new(VideoCard.X + VideoCard.Width - 170f, VideoCard.Y + 24f, 146f, 48f);

    /// <summary>Draw the banner and interstitial placeholders (for checking layouts); off for players.</summary>
    public bool ShowPlaceholders { get; init; }

    /// <summary>A card is drawn and covers the game.</summary>
    public bool CardShown(IAdverts adverts) => adverts.RewardedVideoShown || (ShowPlaceholders && adverts.InterstitialShown != null);

    /// <summary>Handles a press on the card's button. Called with the pointer in UI units, before the frame runs.</summary>
    public void HandlePointer(IAdverts adverts, Vector2 pointer, bool pressed)
    {
        if (!pressed) return;
        if (adverts.RewardedVideoShown)
        {
            // A press elsewhere on the screen is dropped by the return below, so it can't reach
            // the button of an interstitial that is up at the same time.
            if (SkipButton.Contains(pointer)) adverts.Close();
            return;
        }
        // With placeholders off the interstitial is not drawn, so its button must not answer
        // either.
        if (ShowPlaceholders && adverts.InterstitialShown != null && CloseButton.Contains(pointer)) adverts.Close();
    }

    public void Draw(IAdverts adverts, ScreenFit fit, Fonts fonts)
    {
        // The banner goes first so that a card's shade darkens it along with the game.
        if (ShowPlaceholders && adverts.BannerShown) DrawBanner(fit, fonts);
        if (adverts.RewardedVideoShown) DrawRewardedVideo(adverts, fit, fonts);
        else if (ShowPlaceholders && adverts.InterstitialShown is int placement) DrawInterstitial(placement, fit, fonts);
    }

    private static void DrawRewardedVideo(IAdverts adverts, ScreenFit fit, Fonts fonts)
    {
        Shade(fit);
        Panel(fit, VideoCard);
        float s = fit.Scale;
        // Covers y 306 to 456 of a card that spans 210 to 510: 54 units stay free above for the
        // title and 96 below for the progress bar and Skip.
        var stage = fit.ToWindow(VideoCard.X + 24f, VideoCard.Y + 96f, VideoCard.Width - 48f, VideoCard.Height - 150f);
        Raylib.DrawRectangleGradientV((int)stage.X, (int)stage.Y, (int)stage.Width, (int)stage.Height, new Raylib_cs.Color(70, 90, 130, 255), new Raylib_cs.Color(36, 44, 64, 255));
        Label(fonts, fit, "REWARDED VIDEO", new Vector2(VideoCard.X + 28f, VideoCard.Y + VideoCard.Height - 28f), 18f, true, new Raylib_cs.Color(120, 128, 140, 255), centred: false);
        Label(fonts, fit, "+1000 cash when it ends", new Vector2(640f, VideoCard.Y + 96f + (VideoCard.Height - 150f) * 0.62f), 30f, true, Theme.Text, centred: true);

        float left = adverts.RewardedSecondsLeft;
        // Rounded up, so 4.2 seconds left shows 5, and 0 appears only once no time is left.
        int seconds = (int)MathF.Ceiling(left);
        var counter = fit.ToWindow(new Vector2(640f, VideoCard.Y + 96f + (VideoCard.Height - 150f) * 0.3f));
        TitlePlaceholder.DrawCentred(fonts, seconds, " s", counter, 26f * s, true, Theme.Accent);

        // The share already played: with a quarter of the time left it is 0.75, and the bar is 354
        // of its 472 units wide. The clamp below keeps the width in range if the time left exceeds
        // the full length or drops under zero.
        float played = 1f - left / AdvertStandIn.RewardedVideoSeconds;
        var bar = fit.ToWindow(VideoCard.X + 24f, VideoCard.Y + 86f, (VideoCard.Width - 48f) * Math.Clamp(played, 0f, 1f), 6f);
        Raylib.DrawRectangleRec(bar, Theme.Accent);

        var skip = fit.ToWindow(SkipButton.X, SkipButton.Y, SkipButton.Width, SkipButton.Height);
        Raylib.DrawRectangleRounded(skip, Theme.Roundness(skip, 10f * s), 6, new Raylib_cs.Color(34, 40, 52, 255));
        TitlePlaceholder.DrawCentred(fonts, "SKIP", new Vector2(skip.X + skip.Width * 0.5f, skip.Y + skip.Height * 0.5f), 18f * s, true, Theme.Text);
        Label(fonts, fit, "skipping gives no reward", new Vector2(VideoCard.X + 28f, SkipButton.Y + SkipButton.Height * 0.5f), 16f, false, new Raylib_cs.Color(90, 98, 110, 255), centred: false);
    }

    private static void DrawInterstitial(int placement, ScreenFit fit, Fonts fonts)
    {
        Shade(fit);
        Panel(fit, Card);
        // Leaves 90 units above for the ADVERT label and the close button, and 110 below for the
        // note.
        var stage = fit.ToWindow(Card.X + 30f, Card.Y + 110f, Card.Width - 60f, Card.Height - 200f);
        Raylib.DrawRectangleGradientV((int)stage.X, (int)stage.Y, (int)stage.Width, (int)stage.Height, new Raylib_cs.Color(70, 90, 130, 255), new Raylib_cs.Color(36, 44, 64, 255));
        Label(fonts, fit, "ADVERT", new Vector2(Card.X + 34f, Card.Y + Card.Height - 40f), 20f, true, new Raylib_cs.Color(120, 128, 140, 255), centred: false);
        Label(fonts, fit, $"Interstitial {placement}", new Vector2(640f, Card.Y + 110f + (Card.Height - 200f) * 0.5f), 40f, true, Theme.Text, centred: true);
        Label(fonts, fit, "A placeholder (--adverts): no advert network is connected", new Vector2(640f, Card.Y + 60f), 20f, false, new Raylib_cs.Color(90, 98, 110, 255), centred: true);

        var close = fit.ToWindow(CloseButton.X, CloseButton.Y, CloseButton.Width, CloseButton.Height);
        var centre = new Vector2(close.X + close.Width * 0.5f, close.Y + close.Height * 0.5f);
        // The circle fits inside the square CloseButton area, while HandlePointer accepts the
        // whole square, corners included.
        Raylib.DrawCircleV(centre, close.Width * 0.5f, new Raylib_cs.Color(34, 40, 52, 255));
        // The cross reaches a fifth of the button's width from the centre along each axis, which
        // keeps its ends inside the circle at any scale.
        float k = close.Width * 0.2f;
        Raylib.DrawLineEx(centre - new Vector2(k, k), centre + new Vector2(k, k), 3f * fit.Scale, Theme.Text);
        Raylib.DrawLineEx(centre + new Vector2(-k, k), centre + new Vector2(k, -k), 3f * fit.Scale, Theme.Text);
    }

    /// <summary>
    /// Uses the window's own size, not a UI area, so any margin outside the fitted interface is
    /// darkened too. An alpha of 200 out of 255 lets the game show through faintly.
    /// </summary>
    private static void Shade(ScreenFit fit) =>
        Raylib.DrawRectangle(0, 0, fit.WindowWidth, fit.WindowHeight, new Raylib_cs.Color(6, 8, 12, 200));

    private static void Panel(ScreenFit fit, UiArea area)
    {
        var card = fit.ToWindow(area.X, area.Y, area.Width, area.Height);
        float s = fit.Scale;
        // The shadow is the same shape 8 scaled pixels lower, and must be drawn before the card
        // that covers most of it.
        Raylib.DrawRectangleRounded(card with { Y = card.Y + 8 * s }, Theme.Roundness(card, 18 * s), 8, Theme.Shadow);
        Raylib.DrawRectangleRounded(card, Theme.Roundness(card, 18 * s), 8, new Raylib_cs.Color(238, 240, 244, 255));
    }

    private static void DrawBanner(ScreenFit fit, Fonts fonts)
    {
        // Trimmed by 6 units at top and bottom, so the strip spans y 6 to 56; its middle, 31, is
        // where the label below sits.
        var r = fit.ToWindow(Banner.X, Banner.Y + 6f, Banner.Width, Banner.Height - 12f);
        Raylib.DrawRectangleRounded(r, Theme.Roundness(r, 8f * fit.Scale), 6, new Raylib_cs.Color(232, 235, 240, 245));
        Raylib.DrawRectangleRoundedLines(r, Theme.Roundness(r, 8f * fit.Scale), 6, 1.5f * fit.Scale, new Raylib_cs.Color(160, 166, 176, 255));
        var tag = fit.ToWindow(Banner.X + 10f, Banner.Y + 28f, 64f, 22f);
        Raylib.DrawRectangleRounded(tag, 0.4f, 6, Theme.Accent);
        TitlePlaceholder.DrawCentred(fonts, "Advert", new Vector2(tag.X + tag.Width * 0.5f, tag.Y + tag.Height * 0.5f), 15f * fit.Scale, true, new Raylib_cs.Color(40, 28, 8, 255));
        // Centred on 660 rather than the banner's middle at 640, to make room for the tag on the
        // left.
        Label(fonts, fit, "Advert placeholder: banner", new Vector2(660f, Banner.Y + 31f), 20f, false, new Raylib_cs.Color(70, 76, 88, 255), centred: true);
    }

    /// <summary>
    /// The point is the text's centre when centred is true, otherwise the middle of its left edge.
    /// Size is in UI units and is scaled here, so callers must not scale it first.
    /// </summary>
    private static void Label(Fonts fonts, ScreenFit fit, string text, Vector2 ui, float size, bool bold, Raylib_cs.Color colour, bool centred)
    {
        var at = fit.ToWindow(ui);
        // The uncentred text is raised by half its height: size 18 at scale 2 is 36 pixels tall
        // and moves up 18.
        if (centred) TitlePlaceholder.DrawCentred(fonts, text, at, size * fit.Scale, bold, colour);
        else fonts.Draw(text, at - new Vector2(0, size * fit.Scale * 0.5f), size * fit.Scale, bold, colour);
    }
}
