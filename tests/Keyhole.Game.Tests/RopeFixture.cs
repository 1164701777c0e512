using System.Globalization;

namespace Keyhole.Game.Tests;

/// <summary>
/// A rope crossing for <see cref="PuzzleScene"/>: the travelling volume starts at the origin of the task with the
/// rope character and rope camera under it; the marker named "Position" stands at the far end. The player (tagged
/// "Player", with a body) and its camera stand to one side.
/// </summary>
internal static class RopeFixture
{
    public const string Volume = "Levels/Level1/Chain/Task1/Rope";

    public static string Crossing(float distance = 10f, bool tween = true, float speed = 4f, string where = "") =>
        string.Create(CultureInfo.InvariantCulture, $$"""
            { "name": "Rope", "components": [
                { "type": "BoxCollider", "Size": [1, 1, 1], "IsTrigger": true }, { "type": "Body" },
                { "type": "RopePlayerController", "playerAnim": "@./RopeCharacter#Animated", "ThisCam": "@./RopeCam",
                  "ThirdPersonPlayer": "@/Player", "ThirdPersonPlayerCam": "@/PlayerCam",
                  "TimeOfFlight": {{speed}}, "TargetPosition": [{{distance}}, 0, 0], "IsDoTwining": {{(tween ? "true" : "false")}} } ],
              "children": [
                { "name": "RopeCharacter", "shown": false, "position": [0, -1, 0], "components": [ { "type": "Animated", "Controller": "RopeHang" } ],
                  "children": [ { "name": "Body", "children": [ { "name": "Arm L" }, { "name": "Arm R" } ] } ] },
                { "name": "RopeCam", "shown": false } ] },
            { "name": "Position", "position": [{{distance + 1f}}, 0, 0], "components": [ { "type": "BoxCollider", "Size": [1, 1, 1] } ] }{{where}}
            """);

    public const string PlayerObjects = """
        { "name": "Player", "tag": "Player", "position": [0, 0, -5], "components": [
            { "type": "CapsuleCollider", "Radius": 0.3, "Height": 1.8 }, { "type": "Body" } ] },
        { "name": "PlayerCam" }
        """;
}
