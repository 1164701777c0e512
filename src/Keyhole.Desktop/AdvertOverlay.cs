using System.Numerics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// The advert placeholders, drawn from the advert service's state: a banner strip at the bottom, an
/// interstitial card with a close button, and a rewarded-video card whose close button unlocks after a
/// short countdown. While a card is up it takes the pointer: the game underneath sees no presses.
/// </summary>
public sealed class AdvertOverlay
{
    public const float RewardSeconds = 3f;

    private static readonly UiArea Card = new(290f, 110f, 700f, 500f);
    private static readonly UiArea CloseButton = new(Card.X + Card.Width - 64f, Card.Y + Card.Height - 64f, 48f, 48f);
    private static readonly UiArea Banner = new(320f, 0f, 640f, 62f);
    private double _rewardStarted = -1;

    /// <summary>A card is shown and covers the game.</summary>
    public static bool CardShown(IAdverts adverts) => adverts.InterstitialShown != null || adverts.RewardedVideoShown;

    /// <summary>Handles a press on the close button. Called with the pointer in UI units, before the frame runs.</summary>
    public void HandlePointer(IAdverts adverts, Vector2 pointer, bool pressed, double now)
    {
        if (!pressed || !CardShown(adverts)) return;
        if (!CloseButton.Contains(pointer)) return;
        if (adverts.RewardedVideoShown && now - _rewardStarted < RewardSeconds) return;
        adverts.Close();
    }

    public void Draw(IAdverts adverts, ScreenFit fit, Fonts fonts, double now)
    {
        if (adverts.BannerShown) DrawBanner(fit, fonts);
        if (!adverts.RewardedVideoShown) _rewardStarted = -1;
        else if (_rewardStarted < 0) _rewardStarted = now;
        if (!CardShown(adverts)) return;

        Raylib.DrawRectangle(0, 0, fit.WindowWidth, fit.WindowHeight, new Raylib_cs.Color(6, 8, 12, 200));
        var card = fit.ToWindow(Card.X, Card.Y, Card.Width, Card.Height);
        float s = fit.Scale;
        Raylib.DrawRectangleRounded(card with { Y = card.Y + 8 * s }, Theme.Roundness(card, 18 * s), 8, Theme.Shadow);
        Raylib.DrawRectangleRounded(card, Theme.Roundness(card, 18 * s), 8, new Raylib_cs.Color(238, 240, 244, 255));
        var stage = fit.ToWindow(Card.X + 30f, Card.Y + 110f, Card.Width - 60f, Card.Height - 200f);
        Raylib.DrawRectangleGradientV((int)stage.X, (int)stage.Y, (int)stage.Width, (int)stage.Height, new Raylib_cs.Color(70, 90, 130, 255), new Raylib_cs.Color(36, 44, 64, 255));

        bool reward = adverts.RewardedVideoShown;
        Label(fonts, fit, "ADVERT", new Vector2(Card.X + 34f, Card.Y + Card.Height - 40f), 20f, true, new Raylib_cs.Color(120, 128, 140, 255), centred: false);
        Label(fonts, fit, reward ? "Rewarded video" : "Your advert here", new Vector2(640f, Card.Y + 110f + (Card.Height - 200f) * 0.5f), 40f, true, Theme.Text, centred: true);
        Label(fonts, fit, "A placeholder: no advert network is connected", new Vector2(640f, Card.Y + 60f), 20f, false, new Raylib_cs.Color(90, 98, 110, 255), centred: true);

        float remaining = reward ? MathF.Max(0f, RewardSeconds - (float)(now - _rewardStarted)) : 0f;
        if (reward)
        {
            float played = 1f - remaining / RewardSeconds;
            var bar = fit.ToWindow(Card.X + 30f, Card.Y + 96f, (Card.Width - 60f) * played, 8f);
            Raylib.DrawRectangleRec(bar, Theme.Accent);
        }
        var close = fit.ToWindow(CloseButton.X, CloseButton.Y, CloseButton.Width, CloseButton.Height);
        var centre = new Vector2(close.X + close.Width * 0.5f, close.Y + close.Height * 0.5f);
        if (remaining > 0f)
        {
            Raylib.DrawCircleV(centre, close.Width * 0.5f, new Raylib_cs.Color(200, 204, 212, 255));
            TitlePlaceholder.DrawCentred(fonts, (int)MathF.Ceiling(remaining), "", centre, 22f * s, true, new Raylib_cs.Color(60, 64, 72, 255));
        }
        else
        {
            Raylib.DrawCircleV(centre, close.Width * 0.5f, new Raylib_cs.Color(34, 40, 52, 255));
            float k = close.Width * 0.2f;
            Raylib.DrawLineEx(centre - new Vector2(k, k), centre + new Vector2(k, k), 3f * s, Theme.Text);
            Raylib.DrawLineEx(centre + new Vector2(-k, k), centre + new Vector2(k, -k), 3f * s, Theme.Text);
        }
    }

    private static void DrawBanner(ScreenFit fit, Fonts fonts)
    {
        var r = fit.ToWindow(Banner.X, Banner.Y + 6f, Banner.Width, Banner.Height - 12f);
        Raylib.DrawRectangleRounded(r, Theme.Roundness(r, 8f * fit.Scale), 6, new Raylib_cs.Color(232, 235, 240, 245));
        Raylib.DrawRectangleRoundedLinesEx(r, Theme.Roundness(r, 8f * fit.Scale), 6, 1.5f * fit.Scale, new Raylib_cs.Color(160, 166, 176, 255));
        var tag = fit.ToWindow(Banner.X + 10f, Banner.Y + 28f, 64f, 22f);
        Raylib.DrawRectangleRounded(tag, 0.4f, 6, Theme.Accent);
        TitlePlaceholder.DrawCentred(fonts, "Advert", new Vector2(tag.X + tag.Width * 0.5f, tag.Y + tag.Height * 0.5f), 15f * fit.Scale, true, new Raylib_cs.Color(40, 28, 8, 255));
        Label(fonts, fit, "Advert placeholder: banner", new Vector2(660f, Banner.Y + 31f), 20f, false, new Raylib_cs.Color(70, 76, 88, 255), centred: true);
    }

    private static void Label(Fonts fonts, ScreenFit fit, string text, Vector2 ui, float size, bool bold, Raylib_cs.Color colour, bool centred)
    {
        var at = fit.ToWindow(ui);
        if (centred) TitlePlaceholder.DrawCentred(fonts, text, at, size * fit.Scale, bold, colour);
        else fonts.Draw(text, at - new Vector2(0, size * fit.Scale * 0.5f), size * fit.Scale, bold, colour);
    }
}
