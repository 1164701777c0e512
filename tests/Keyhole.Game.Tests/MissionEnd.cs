namespace Keyhole.Game.Tests;

/// <summary>The completion of the late missions, whose dialog depends on how far along the game they stand.</summary>
internal static class MissionEnd
{
    /// <summary>The completion dialog the mission controller shows once level index <paramref name="index"/> is done.</summary>
    public static string DialogAfter(int index) => index + 1 < 8 ? "Canvas/Dialogs/Complete" : "Canvas/Dialogs/Complete2";

    /// <summary>Next level saved and unlocked at once, then the dialog that fits 8 s later, and no failure.</summary>
    public static void AssertCompleted(MissionPlay m)
    {
        var saved = m.SavedInts();
        Assert.Equal(m.Index + 2, saved["Level_Number"]);
        Assert.Equal(1, saved[$"levels_0_{m.Index + 1}"]);
        m.Host.RunSeconds(8.1f);
        Assert.True(m.Shown(DialogAfter(m.Index)), DialogAfter(m.Index) + " is not shown");
        Assert.False(m.Shown("Canvas/Dialogs/Fail"));
    }
}
