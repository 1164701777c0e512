using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>What the missions tell the player to do, read as the player reads it.</summary>
public sealed class MissionTextTests
{
    public static TheoryData<int> Missions => new() { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 };

    private static readonly string[] Compass = ["north", "south", "east", "west"];

    /// <summary>
    /// No compass is on screen, so no caption or objective sends the player north or west: they name what can be
    /// seen. And no caption says the player is being carried somewhere while nothing moves.
    /// </summary>
    [Theory]
    [MemberData(nameof(Missions))]
    public void CaptionsAndTheObjectiveNameWhatThePlayerCanSee(int mission)
    {
        using var play = MissionPlay.Start(mission);
        var texts = new List<UiText>();
        play.Find("Tasks").FindAllBelow(texts, includeHidden: true);
        var said = texts.Select(t => t.Text).Append(play.Manager.AllLevelsData[play.Index].LevelHint).ToList();
        Assert.NotEmpty(texts);
        foreach (var text in said)
        {
            var words = text.ToLowerInvariant().Split([' ', ',', '.', ':', '!', '(', ')', '\''], StringSplitOptions.RemoveEmptyEntries);
            foreach (var direction in Compass) Assert.False(words.Contains(direction), $"mission {mission} says \"{text}\"");
            Assert.False(text.StartsWith("Going ", StringComparison.Ordinal) || text.StartsWith("Climbing ", StringComparison.Ordinal), $"mission {mission} says \"{text}\" while nothing moves");
        }
    }
}
