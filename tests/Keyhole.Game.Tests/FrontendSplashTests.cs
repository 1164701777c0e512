/*
 * Measures the timing of typed text by stepping a headless host and reading labels back. The
 * splash tests load a two-scene source through Start, let Record sample the label every frame
 * until the main menu becomes active, then check the samples for times, lengths and final text.
 * The TextTyper tests add labels straight to a host and look at them after chosen intervals.
 */
using Keyhole.Content;
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Game.Tests;

public sealed class FrontendSplashTests
{
    /// <summary>
    /// The label is a separate object, reached from the Splash component by its scene path, so
    /// renaming "Label" here means changing the reference too.
    /// </summary>
    private static Obj[] SplashScene(float sceneTime) =>
    [
        new Obj("Splash")
        {
            Components =
            {
                new Comp<SoundSource> { [nameof(SoundSource.Clip)] = "synth:click" },
                new Comp<Splash> { [nameof(Splash.SceneTime)] = sceneTime, [nameof(Splash.textComp)] = Ref.At("/Label", typeof(UiText)) },
            },
        },
        new Obj("Label") { Components = { new Comp<UiText> { [nameof(UiText.Text)] = "placeholder" } } },
    ];


    private static HeadlessHost Start(float sceneTime)
    {
        var scenes = new MemorySceneSource()
            .AddScene("Splash", SplashScene(sceneTime))
            .AddScene("MainMenu",
                new Obj("Menu"));
        var host = FrontendFixtures.Host(scenes);
        // Frames of a hundredth of a second give the samples the resolution that the narrow time
        // ranges below depend on.
        host.FrameDuration = 0.01f;
        host.Load("Splash");
        return host;
    }

    /// <summary>Runs until the main menu arrives; returns the label's text at each hundredth of a second.</summary>
    private static List<(double Time, string Text)> Record(HeadlessHost host)
    {
        var label = host.Find("Label").Get<UiText>();
        var seen = new List<(double, string)>();
        // The 10-second limit ends the loop if the menu never loads; the callers' check of the
        // active scene then fails instead of the test hanging.
        while (host.Runtime.Scenes.ActiveName == "Splash" && host.Runtime.Clock.GameTime < 10)
        {
            host.Step();
            // Checked again because the step just taken may have switched scenes, and the label
            // belongs to the one left behind.
            if (host.Runtime.Scenes.ActiveName == "Splash") seen.Add((host.Runtime.Clock.GameTime, label.Text));
        }
        return seen;
    }

    [Fact]
    public void TheWholeMessageShowsForTheLastHalfSecondThenTheMainMenuLoads()
    {
        using var host = Start(3f);
        Assert.Equal(1f, host.Runtime.Clock.Scale);
        var clicks = host.Find("Splash").Get<SoundSource>();
        var seen = Record(host);
        Assert.Equal("MainMenu", host.Runtime.Scenes.ActiveName);
        Assert.InRange(seen[^1].Time, 2.95, 3.01);
        Assert.Equal(" LOADING\nPLEASE WAIT\n...", seen[^1].Text);
        // The full text has 24 characters: 8 for " LOADING", 11 for "PLEASE WAIT", 3 dots and 2
        // line breaks. With the first at about 0.2 s and the last at about 2.5 s, 23 gaps make 0.1
        // s a letter.
        var firstFull = seen.First(s => s.Text.Length == 24).Time;
        Assert.InRange(firstFull, 2.45, 2.55);
        Assert.Equal("placeholder", seen[0].Text);
        var firstLetter = seen.First(s => s.Text == " ").Time;
        Assert.InRange(firstLetter, 0.19, 0.21);
        // Letters arrive one at a time: every length from 1 to 24 is seen, in order.
        var lengths = seen.Where(s => s.Time >= firstLetter).Select(s => s.Text.Length).Distinct().ToArray();
        Assert.Equal(Enumerable.Range(1, 24).ToArray(), lengths);
        // One click for each character, spaces and line breaks included.
        Assert.Equal(24, clicks.PlayCount);
    }

    [Fact]
    public void AShortSplashCutsTheTypingOff()
    {
        using var host = Start(1f);
        var seen = Record(host);
        Assert.Equal("MainMenu", host.Runtime.Scenes.ActiveName);
        // About the first line only.
        Assert.StartsWith(" LOADING", seen[^1].Text, StringComparison.Ordinal);
        // Typing from 0.2 s at 0.1 s a letter gives 8 characters just before 1 s and a ninth, the
        // line break, at 1 s.
        Assert.InRange(seen[^1].Text.Length, 8, 9);
    }

    [Fact]
    public void TheTyperEmptiesItsLabelAndTypesTheSceneText()
    {
        using var host = FrontendFixtures.Host();
        host.Add(JsonOut.Scene(
            new Obj("Empty") { Components = { new Comp<UiText> { [nameof(UiText.Text)] = "" }, new Comp<TextTyper>() } },
            new Obj("Hint")
            {
                Components =
                {
                    new Comp<UiText> { [nameof(UiText.Text)] = "Find the key" },
                    new Comp<TextTyper> { [nameof(TextTyper.letterPause)] = 0.05f },
                },
            }));
        host.Step();
        var hint = host.Find("Hint").Get<UiText>();
        // The first letter appears in the first frame, without waiting for a pause.
        Assert.Equal("F", hint.Text);
        Assert.Equal("", host.Find("Empty").Get<UiText>().Text);
        // Twelve letters need 11 pauses of 0.05 s, or 0.55 s, so one second is ample.
        host.RunSeconds(1f);
        Assert.Equal("Find the key", hint.Text);
    }

    [Fact]
    public void ALabelHiddenMidwayComesBackWholeAndIsNotTypedAgain()
    {
        using var host = FrontendFixtures.Host();
        host.Add(JsonOut.Scene(
            new Obj("Hint")
            {
                Shown = false,
                Components = { new Comp<UiText> { [nameof(UiText.Text)] = "Find the key" }, new Comp<TextTyper>() },
            }));
        var hint = host.Find("Hint");
        var label = hint.Get<UiText>();
        hint.Show(true);
        // Read before any frame is stepped: showing the object must itself empty the label.
        Assert.Equal("", label.Text); // never drawn whole before the typing begins
        host.RunSeconds(0.35f);
        // Four letters after 0.35 s fit a pause of 0.1 s with the first letter typed at once.
        Assert.Equal("Find", label.Text);
        hint.Show(false);
        hint.Show(true);
        host.RunSeconds(2f);
        Assert.Equal("Find the key", label.Text);
    }
}
