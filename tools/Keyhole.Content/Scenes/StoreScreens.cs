using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Scenes;

/// <summary>What the two stores share.</summary>
internal static class StoreScreens
{
    /// <summary>The dialog a purchase the cash does not cover opens: <paramref name="body"/> says how to earn more, OK closes it.</summary>
    public static Obj NotEnoughCash(string body, Bind ok) =>
        Ui("Not Enough Cash", FullRect(), Fill("#000000C0")).Hidden().Holding(
            Panel("Dialog", Centred(0, 0, 520, 280), "#19202B", "shape:rounded").Holding(
                Panel("Accent", Rect(V(0, 1), V(1, 1), V(0, 0), V(0, 4), V(0.5f, 1)), "#FFB03A"),
                Panel("Coin", Rect(V(0.5f, 1), V(0.5f, 1), V(0, -28), V(44, 44), V(0.5f, 1)), "#FFB03A", "store/coin"),
                Label("Title", Rect(V(0, 1), V(1, 1), V(0, -80), V(-40, 44), V(0.5f, 1)), Text("NOT ENOUGH CASH", 32, "#ECF0F6", TextAlign.Center, true)),
                Label("Body", Rect(V(0, 1), V(1, 1), V(0, -130), V(-40, 30), V(0.5f, 1)), Text(body, 20, "#96A2B4", TextAlign.Center)),
                CaptionButton("OK", Rect(V(0.5f, 0), V(0.5f, 0), V(0, 30), V(220, 64), V(0.5f, 0)), "#FFB03A", ok, "OK", 26, "#141A24", primary: true, back: true)));

    /// <summary>The dialog that asks before a purchase: <paramref name="title"/> asks, YES buys, NO (or Esc) closes it.</summary>
    public static Obj ConfirmBuy(string title, Bind yes, Bind no) =>
        Ui("Confirm Buy", FullRect(), Fill("#000000C0")).Hidden().Holding(
            Panel("Dialog", Centred(0, 0, 520, 280), "#19202B", "shape:rounded").Holding(
                Panel("Accent", Rect(V(0, 1), V(1, 1), V(0, 0), V(0, 4), V(0.5f, 1)), "#FFB03A"),
                Label("Title", Rect(V(0, 1), V(1, 1), V(0, -40), V(-40, 44), V(0.5f, 1)), Text(title, 32, "#ECF0F6", TextAlign.Center, true)),
                Label("Body", Rect(V(0, 1), V(1, 1), V(0, -100), V(-40, 30), V(0.5f, 1)), Text("The price comes out of your cash.", 20, "#96A2B4", TextAlign.Center)),
                CaptionButton("Yes", Rect(V(0.5f, 0), V(0.5f, 0), V(-10, 30), V(200, 64), V(1, 0)), "#FFB03A", yes, "YES", 26, "#141A24", primary: true),
                CaptionButton("No", Rect(V(0.5f, 0), V(0.5f, 0), V(10, 30), V(200, 64), V(0, 0)), "#2C384A", no, "NO", 26, "#ECF0F6", back: true)));
}
