using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// A rope crossing for <see cref="PuzzleScene"/>: the travelling volume starts at the origin of the task with the
/// rope character and rope camera under it; the marker named "Position" stands at the far end. The player (tagged
/// "Player", with a body) and its camera stand to one side.
/// </summary>
internal static class RopeFixture
{
    public const string Volume = "Levels/Level1/Chain/Task1/Rope";

    public static Obj[] Crossing(float distance = 10f, bool tween = true, float speed = 4f, params Obj[] where) =>
    [
        new Obj("Rope")
        {
            Components =
            {
                new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = Vector3.One, [nameof(BoxVolume.IsZone)] = true },
                new Comp<Body>(),
                new Comp<RopePlayerController>
                {
                    [nameof(RopePlayerController.playerAnim)] = Ref.At("./RopeCharacter", typeof(Animated)),
                    [nameof(RopePlayerController.ThisCam)] = Ref.At("./RopeCam"),
                    [nameof(RopePlayerController.ThirdPersonPlayer)] = Ref.At("/Player"),
                    [nameof(RopePlayerController.ThirdPersonPlayerCam)] = Ref.At("/PlayerCam"),
                    [nameof(RopePlayerController.TimeOfFlight)] = speed,
                    [nameof(RopePlayerController.TargetPosition)] = new Vector3(distance, 0, 0),
                    [nameof(RopePlayerController.IsDoTwining)] = tween,
                },
            },
            Children =
            {
                new Obj("RopeCharacter")
                {
                    Shown = false,
                    Position = new Vector3(0, -1, 0),
                    Components = { new Comp<Animated> { [nameof(Animated.Controller)] = "RopeHang" } },
                    Children = { new Obj("Body") { Children = { new Obj("Arm L"), new Obj("Arm R") } } },
                },
                new Obj("RopeCam") { Shown = false },
            },
        },
        new Obj("Position")
        {
            Position = new Vector3(distance + 1f, 0, 0),
            Components = { new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = Vector3.One } },
        },
        .. where,
    ];

    public static Obj[] PlayerObjects =>
    [
        new Obj("Player")
        {
            Tag = "Player",
            Position = new Vector3(0, 0, -5),
            Components =
            {
                new Comp<CapsuleVolume> { [nameof(CapsuleVolume.Radius)] = 0.3f, [nameof(CapsuleVolume.Height)] = 1.8f },
                new Comp<Body>(),
            },
        },
        new Obj("PlayerCam"),
    ];
}
