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

    /// <summary>A row of the stats panel, <paramref name="y"/> up from its foot: the stat's caption, then its meter.</summary>
    public static Obj StatRow(string name, string caption, float y, Obj meter) =>
        Ui(name, Rect(V(0, 0), V(1, 0), V(0, y), V(-60, 40), V(0.5f, 0))).Holding(
            Label("Caption", Rect(V(0, 0.5f), V(0, 0.5f), V(0, 0), V(150, 30), V(0, 0.5f)), Text(caption, 18, "#96A2B4", TextAlign.Left, true)),
            meter);

    /// <summary>Where a stat row's meter lies: right of the caption, across the rest of the row.</summary>
    public static Comp MeterTrack() => Rect(V(0, 0.5f), V(1, 0.5f), V(160, 0), V(-160, 14), V(0, 0.5f));

    /// <summary>
    /// One item's page of the store's side panel: its number, its name and the line under it (named
    /// <paramref name="lineName"/>), then whatever else the page holds.
    /// </summary>
    public static Obj ItemPage(string name, string number, string title, string lineName, string line, params Obj[] more) =>
        Ui(name, FullRect()).Holding(
            Label("Number", Rect(V(0, 1), V(0, 1), V(30, -26), V(200, 24), V(0, 1)), Text(number, 16, "#96A2B4", TextAlign.Left, true)),
            Label("Name", Rect(V(0, 1), V(1, 1), V(30, -56), V(-60, 48), V(0, 1)), Text(title, 40, "#ECF0F6", TextAlign.Left, true)),
            Label(lineName, Rect(V(0, 1), V(1, 1), V(30, -110), V(-60, 28), V(0, 1)), Text(line, 19, "#96A2B4", TextAlign.Left))).Holding(more);

    /// <summary>The side panel's action button in its lower right corner: an icon and a caption in one colour.</summary>
    public static Obj ActionButton(string name, string color, string icon, string ink, string caption, Bind clicked) =>
        Button(name, Rect(V(1, 0), V(1, 0), V(-30, 30), V(230, 64), V(1, 0)), color, "shape:rounded", clicked, primary: true).Holding(
            Panel("Icon", Rect(V(0, 0.5f), V(0, 0.5f), V(18, 0), V(34, 34), V(0, 0.5f)), ink, icon),
            Label("Label", Rect(V(0, 0), V(1, 1), V(20, 0), V(-40, 0)), Text(caption, 26, ink, TextAlign.Center, true)));

    /// <summary>The coin and the price, <paramref name="width"/> wide, in the side panel's lower left corner.</summary>
    public static Obj PriceTag(string name, float width, Obj price, string amount) =>
        Panel(name, Rect(V(0, 0), V(0, 0), V(30, 30), V(width, 64), V(0, 0)), "#3A2C14", "shape:rounded").Holding(
            Panel("Coin", Rect(V(0, 0.5f), V(0, 0.5f), V(16, 0), V(32, 32), V(0, 0.5f)), "#FFB03A", "store/coin"),
            price.Is(Label(price.Name, Rect(V(0, 0), V(1, 1), V(56, 0), V(-66, 0), V(0, 0.5f)), Text(amount, 30, "#FFB03A", TextAlign.Left, true))));
}
