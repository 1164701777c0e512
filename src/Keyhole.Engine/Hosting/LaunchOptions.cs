namespace Keyhole.Engine;

/// <summary>What the command line asked for that the game's own components read (development switches).</summary>
public static class LaunchOptions
{
    /// <summary>--level N: the level the game manager starts on instead of the saved one; null when not given.</summary>
    public static int? Level { get; set; }
}
