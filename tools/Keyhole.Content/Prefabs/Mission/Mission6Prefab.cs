using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Mission;

/// <summary>
/// Mission 6, the server room (timed): the light switch, the radial dial on the rack, back out between two cameras.
/// The spots under "Route" are where the playthrough tests and scripts walk; keep them on the safe way when the layout changes.
/// </summary>
internal static class Mission6Prefab
{
    public static ContentFile Build()
    {
        var roomLights = new Obj("RoomLights");
        var jumpDown = new Obj("JumpDown");
        var top0 = new Obj("Mission6")
        {
            Comment = "The server room. Written by the content builder: change tools/Keyhole.Content, not this file.",
            Children =
            {
                new Obj("Environment")
                {
                    Children =
                    {
                        Box("Floor", V(-2, -0.1f, 6), V(22, 0.2f, 26), DarkConcrete.Tiled(11, 13)),
                        WallX("South0", -8, -1.4, 0),
                        WallX("South1", 1.4, 8, 0),
                        WallZ("West0", 0, 1.8, -8),
                        WallZ("West1", 4.2, 18, -8),
                        WallZ("East0", 0, 18, 8),
                        WallX("North0", -8, 8, 18),
                        WallZ("CorridorWest0", -6, 0, -1.55),
                        WallZ("CorridorEast0", -6, 0, 1.55),
                        WallX("CorridorEnd0", -1.7, 1.7, -6),
                        WallX("ExitSouth0", -12, -8, 1.65),
                        WallX("ExitNorth0", -12, -8, 4.35),
                        WallZ("ExitEnd0", 1.5, 4.5, -12),
                        Box("RowOne0", V(-3.97f, 1.1f, 6), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowOne0Leds", V(-3.97f, 1.5f, 5.54f), V(0.756f, 0.05f, 0.01f), Bulb("#3FBF7F"), solid: false),
                        Box("RowOne1", V(-2.71f, 1.1f, 6), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowOne1Leds", V(-2.71f, 1.5f, 5.54f), V(0.756f, 0.05f, 0.01f), Bulb("#5AB0FF"), solid: false),
                        Box("RowOne2", V(-1.45f, 1.1f, 6), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowOne2Leds", V(-1.45f, 1.5f, 5.54f), V(0.756f, 0.05f, 0.01f), Bulb("#3FBF7F"), solid: false),
                        Box("RowOne3", V(-0.19f, 1.1f, 6), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowOne3Leds", V(-0.19f, 1.5f, 5.54f), V(0.756f, 0.05f, 0.01f), Bulb("#5AB0FF"), solid: false),
                        Box("RowOne4", V(1.07f, 1.1f, 6), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowOne4Leds", V(1.07f, 1.5f, 5.54f), V(0.756f, 0.05f, 0.01f), Bulb("#3FBF7F"), solid: false),
                        Box("RowOne5", V(2.33f, 1.1f, 6), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowOne5Leds", V(2.33f, 1.5f, 5.54f), V(0.756f, 0.05f, 0.01f), Bulb("#5AB0FF"), solid: false),
                        Box("RowOne6", V(3.59f, 1.1f, 6), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowOne6Leds", V(3.59f, 1.5f, 5.54f), V(0.756f, 0.05f, 0.01f), Bulb("#3FBF7F"), solid: false),
                        Box("RowOne7", V(4.85f, 1.1f, 6), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowOne7Leds", V(4.85f, 1.5f, 5.54f), V(0.756f, 0.05f, 0.01f), Bulb("#5AB0FF"), solid: false),
                        Box("RowOne8", V(6.11f, 1.1f, 6), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowOne8Leds", V(6.11f, 1.5f, 5.54f), V(0.756f, 0.05f, 0.01f), Bulb("#3FBF7F"), solid: false),
                        Box("RowOne9", V(7.37f, 1.1f, 6), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowOne9Leds", V(7.37f, 1.5f, 5.54f), V(0.756f, 0.05f, 0.01f), Bulb("#5AB0FF"), solid: false),
                        Box("RowTwo0", V(-7.37f, 1.1f, 11), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowTwo0Leds", V(-7.37f, 1.5f, 10.54f), V(0.756f, 0.05f, 0.01f), Bulb("#3FBF7F"), solid: false),
                        Box("RowTwo1", V(-6.11f, 1.1f, 11), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowTwo1Leds", V(-6.11f, 1.5f, 10.54f), V(0.756f, 0.05f, 0.01f), Bulb("#5AB0FF"), solid: false),
                        Box("RowTwo2", V(-4.85f, 1.1f, 11), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowTwo2Leds", V(-4.85f, 1.5f, 10.54f), V(0.756f, 0.05f, 0.01f), Bulb("#3FBF7F"), solid: false),
                        Box("RowTwo3", V(-3.59f, 1.1f, 11), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowTwo3Leds", V(-3.59f, 1.5f, 10.54f), V(0.756f, 0.05f, 0.01f), Bulb("#5AB0FF"), solid: false),
                        Box("RowTwo4", V(-2.33f, 1.1f, 11), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowTwo4Leds", V(-2.33f, 1.5f, 10.54f), V(0.756f, 0.05f, 0.01f), Bulb("#3FBF7F"), solid: false),
                        Box("RowTwo5", V(-1.07f, 1.1f, 11), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowTwo5Leds", V(-1.07f, 1.5f, 10.54f), V(0.756f, 0.05f, 0.01f), Bulb("#5AB0FF"), solid: false),
                        Box("RowTwo6", V(0.19f, 1.1f, 11), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowTwo6Leds", V(0.19f, 1.5f, 10.54f), V(0.756f, 0.05f, 0.01f), Bulb("#3FBF7F"), solid: false),
                        Box("RowTwo7", V(1.45f, 1.1f, 11), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowTwo7Leds", V(1.45f, 1.5f, 10.54f), V(0.756f, 0.05f, 0.01f), Bulb("#5AB0FF"), solid: false),
                        Box("RowTwo8", V(2.71f, 1.1f, 11), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowTwo8Leds", V(2.71f, 1.5f, 10.54f), V(0.756f, 0.05f, 0.01f), Bulb("#3FBF7F"), solid: false),
                        Box("RowTwo9", V(3.97f, 1.1f, 11), V(1.2f, 2.2f, 0.9f), Rack),
                        Box("RowTwo9Leds", V(3.97f, 1.5f, 10.54f), V(0.756f, 0.05f, 0.01f), Bulb("#5AB0FF"), solid: false),
                        Box("CoreRack", V(0, 1.6f, 16.6f), V(6, 3.2f, 1.6f), Rack),
                        Box("CoreRackTop", V(0, 3.25f, 16.6f), V(6.2f, 0.1f, 1.8f), Mat("#2A3240"), solid: false),
                        new Obj("DialBlock")
                        {
                            Position = V(0, 0, 15.6f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(5.2f, 2.6f, 0.6f),
                                    [nameof(BoxCollider.Center)] = V(0, 1.3f, 0),
                                },
                            },
                        },
                        Box("SwitchPlate", V(2.2f, 1.3f, 0.17f), V(0.3f, 0.45f, 0.05f), Bulb("#FFB03A"), solid: false),
                        new Obj("LightSwitch")
                        {
                            Position = V(2.2f, 0, 0.8f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.IsTrigger)] = true,
                                    [nameof(BoxCollider.Size)] = V(1.6f, 2, 1),
                                    [nameof(BoxCollider.Center)] = V(0, 1, 0),
                                },
                                new Comp<TouchSwitch>
                                {
                                    [nameof(TouchSwitch.Touched)] = L(new Bind(Ref.To(roomLights, From.File), typeof(LightsBehaviour), nameof(LightsBehaviour.LightOnOff), true, true)),
                                },
                            },
                        },
                        roomLights.Is(new Obj("RoomLights")
                        {
                            Components =
                            {
                                new Comp<LightsBehaviour>(),
                            },
                            Children =
                            {
                                Lamp("Lamp0", V(-4, 2.6f, 3), "#D8ECFF", 1.9f, 8.5f),
                                Lamp("Lamp1", V(4, 2.6f, 3), "#D8ECFF", 1.9f, 8.5f),
                                Lamp("Lamp2", V(-3, 2.6f, 8.5f), "#D8ECFF", 1.9f, 8.5f),
                                Lamp("Lamp3", V(4, 2.6f, 8.5f), "#D8ECFF", 1.9f, 8.5f),
                                Lamp("Lamp4", V(-4, 2.6f, 14), "#D8ECFF", 1.9f, 8.5f),
                                Lamp("Lamp5", V(4, 2.6f, 14), "#D8ECFF", 1.9f, 8.5f),
                            },
                        }),
                        Lamp("Emergency0", V(0, 2.6f, 1), "#FF6A4A", 0.7f, 5),
                        Lamp("Emergency1", V(-6.5f, 2.6f, 8.5f), "#FF6A4A", 0.7f, 5),
                        Lamp("Emergency2", V(6.5f, 2.6f, 13.5f), "#FF6A4A", 0.7f, 5),
                        new Obj("CorridorLamp")
                        {
                            Position = V(0, 2.9f, -3),
                            Components =
                            {
                                Light("#E0F0FF", 1.3f, 6),
                            },
                        },
                        Camera("SouthCamera", 7.8f, 3.5f, -90, warning: true),
                        Camera("MiddleCamera", -7.8f, 9.8f, 90, warning: true),
                        Box("ExitSign", V(-7.8f, 2.7f, 3), V(0.05f, 0.3f, 0.9f), Mat("#3FBF7F", unlit: true), solid: false),
                    },
                },
                new Obj("Route")
                {
                    Children =
                    {
                        new Obj("Door")
                        {
                            Position = V(0, 0, 0.8f),
                        },
                        new Obj("SouthAisleWest")
                        {
                            Position = V(-6.3f, 0, 1.4f),
                        },
                        new Obj("WestGap")
                        {
                            Position = V(-6.3f, 0, 6),
                        },
                        new Obj("MiddleAisle")
                        {
                            Position = V(-5, 0, 7.3f),
                        },
                        new Obj("MiddleAisleEast")
                        {
                            Position = V(6.2f, 0, 7.6f),
                        },
                        new Obj("EastGap")
                        {
                            Position = V(6.2f, 0, 11),
                        },
                        new Obj("NorthAisle")
                        {
                            Position = V(5, 0, 13),
                        },
                        new Obj("ExitFront")
                        {
                            Position = V(-7, 0, 3),
                        },
                    },
                },
                Player(V(0, 0, -4.5f), 0, jumpDown),
                new Obj("Tasks")
                {
                    Components =
                    {
                        new Comp<TaskController>(),
                    },
                    Children =
                    {
                        Task("Lights", "The room is dark: hit the light switch beside the door",
                            [
                                Beacon(V(2.2f, 0, 0.9f)),
                                Zone("TaskUpdate", V(2.2f, 0, 0.8f), V(1.6f, 2, 1)),
                                Box("ExitBar", V(-8, 1.2f, 3), V(0.2f, 2.4f, 2.4f), RedStripes),
                            ],
                            captionWidth: 900),
                        Task("Rack", "Set the dial on the core rack: click each ring until its notch points up",
                            [
                                Beacon(V(0, 0, 13)),
                                new Obj("Dial")
                                {
                                    Prefab = "puzzles/RadialDial",
                                    Position = V(0, 1.95f, 15.4f),
                                },
                                Box("ExitBar", V(-8, 1.2f, 3), V(0.2f, 2.4f, 2.4f), RedStripes),
                            ],
                            captionWidth: 900),
                        Task("Exit", "The servers are yours. Run for the fire exit in the west wall!",
                            [
                                Beacon(V(-9.8f, 0, 3), Green),
                                Zone("LevelComplete", V(-10, 0, 3), V(1.2f, 2, 2.4f)),
                                Box("RackOpen", V(0, 1.95f, 15.7f), V(4.85f, 1.5f, 0.06f), Mat("#2F8F5F", emission: "#3FBF7F"), solid: false),
                            ],
                            captionWidth: 900),
                    },
                },
                Hints(jumpDown),
            },
        };
        return ContentFile.Prefab("mission/Mission6", top0);
    }
}
