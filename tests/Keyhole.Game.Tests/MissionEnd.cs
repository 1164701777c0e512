namespace Keyhole.Game.Tests;

/// <summary>The completion of the late missions, whose dialog depends on how far along the game they stand.</summary>
internal static class MissionEnd
{
    /// <summary>The completion dialog the mission controller shows once level index <paramref name="index"/> is done.</summary>
    public static string DialogAfter(int index) => index + 1 < 8 ? "Canvas/Dialogs/Complete" : "Canvas/Dialogs/Complete2";
}
