namespace Keyhole.Game;

/// <summary>Marker for the game's component assembly; the program registers it with the scene loader.</summary>
public static class GameAssembly
{
    public static System.Reflection.Assembly Assembly => typeof(GameAssembly).Assembly;
}
