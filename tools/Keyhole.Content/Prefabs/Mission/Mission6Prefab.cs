/*
 * Builds the content file for a server-room level as one tree of objects: the room, the route
 * spots, the player, the tasks and the hints. Build lays out nearly all of it by hand in world
 * units, and RackRow works out the two long rack rows from their end points. Objects that must be
 * pointed at from elsewhere in the tree get a handle first, and Is fills the handle in where the
 * object belongs. Positions are repeated between the room, the tasks and the route, so moving a
 * wall, switch or gap means changing its partners too.
 */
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
    /// <summary>
    /// Takes no input and makes a fresh tree on each call. The player starts in the corridor at z
    /// -1.5, enters through the 2.8 wide gap in the south wall, and has to come back to the west
    /// wall to leave.
    /// </summary>
    public static ContentFile Build()
    {
        // Made before the tree because the light switch refers to the lights, and the switch comes
        // earlier in the initializer than they do. The Is call further down gives this same handle
        // its lamps.
        var roomLights = new Obj("RoomLights");
        // Player and Hints both receive this one handle, so keep passing the same instance to the
        // two calls.
        var jumpDown = new Obj("JumpDown");
        // The tasks stand in the order they are played: Lights, Rack, Exit. ExitBar belongs to the
        // first two and is left out of the third, which opens the way out. The bar is 2.4 wide
        // around z 3, so it spans 1.8 to 4.2, exactly the gap between West0 and West1; change the
        // walls and both bars together.
        var top0 = new Obj("Mission6")
        {
            Comment = "The server room. Written by the content builder: change tools/Keyhole.Content, not this file.",
            Children =
            {
                new Obj("Environment")
                {
                    // The floor is 0.2 thick and centred at y -0.1, so its top is y 0 and props
                    // can stand on that height. The two rack rows force a winding walk: RowOne
                    // stops at x -4.6 and leaves a gap by the west wall, while RowTwo stops at x
                    // 4.6 and leaves one by the east wall. Close either gap and the core rack
                    // can't be reached.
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
                        RackRow("RowOne", 6, -4.6, 8),
                        RackRow("RowTwo", 11, -8, 4.6),
                        Box("CoreRack", V(0, 1.6f, 16.6f), V(6, 3.2f, 1.6f), Rack),
                        Box("CoreRackTop", V(0, 3.25f, 16.6f), V(6.2f, 0.1f, 1.8f), Mat("#2A3240"), solid: false),
                        new Obj("DialBlock")
                        {
                            Position = V(0, 0, 15.6f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // An unseen block in front of the core rack. Its depth of 0.6
                                    // around z 15.6 spans 15.3 to 15.9, so it covers the dial at z
                                    // 15.4 and runs just into the rack, whose front is at 15.8.
                                    [nameof(BoxVolume.Size)] = V(5.2f, 2.6f, 0.6f),
                                    [nameof(BoxVolume.Center)] = V(0, 1.3f, 0),
                                },
                            },
                        },
                        Box("SwitchPlate", V(2.2f, 1.3f, 0.17f), V(0.3f, 0.45f, 0.05f), Bulb("#FFB03A"), solid: false),
                        new Obj("LightSwitch")
                        {
                            Position = V(2.2f, 0, 0.8f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // The zone is centred 1 above its object, so it reaches from
                                    // the floor to y 2. Its spot and size match the TaskUpdate
                                    // zone of the Lights task; keep them equal, so that one step
                                    // turns on the lights and also moves the task on.
                                    [nameof(BoxVolume.IsZone)] = true,
                                    [nameof(BoxVolume.Size)] = V(1.6f, 2, 1),
                                    [nameof(BoxVolume.Center)] = V(0, 1, 0),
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
                            // The spots run in walking order and keep to the side of each aisle
                            // away from its camera. SouthCamera looks west along z 3.5 and
                            // SouthAisleWest is at z 1.4; MiddleCamera looks east along z 9.8 and
                            // the middle aisle spots are at z 7.3 and 7.6. WestGap and EastGap lie
                            // in the openings at the ends of the rack rows.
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
                Player(V(0, 0, -1.5f), 0, jumpDown),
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
                        Task("Exit", "The servers are yours. Run for the fire exit under the green sign!",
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

    /// <summary>
    /// A row of server racks along x at <paramref name="z"/>, as many as fit about 1.3 wide between
    /// <paramref name="x0"/> and <paramref name="x1"/>, each with a strip of lights in green or blue on its south face.
    /// </summary>
    private static IEnumerable<Obj> RackRow(string prefix, double z, double x0, double x1)
    {
        // Both rows here are 12.6 long: 12.6 / 1.3 is 9.69, which rounds to 10 racks. A length of
        // 0.65 or less rounds to 0 or below.
        int n = (int)Math.Round((x1 - x0) / 1.3, MidpointRounding.ToEven);
        // The racks stretch or shrink to fill the length exactly, here 1.26 each. With n at 0 this
        // floating-point division doesn't throw, and the loop then yields nothing.
        double w = (x1 - x0) / n;
        for (int i = 0; i < n; i++)
        {
            // Adding 0.5 gives the middle of the slot: the first rack of RowOne is at -4.6 + 0.63
            // = -3.97. Rounding to 3 places keeps floating-point noise out of the numbers.
            double x = Math.Round(x0 + w * (i + 0.5), 3);
            // Taking 0.06 off the width leaves a thin seam between neighbours. Half the height of
            // 2.2 is 1.1, which puts the foot on the floor.
            yield return Box($"{prefix}{i}", V3(x, 1.1, z), V3(Math.Round(w - 0.06, 3), 2.2, 0.9), Rack);
            // The rack is 0.9 deep, so its south face is at z - 0.45; the strip's centre at z -
            // 0.46 holds it 0.005 clear of that face. Even racks are green and odd ones blue.
            yield return Box($"{prefix}{i}Leds", V3(x, 1.5, Math.Round(z - 0.46, 3)), V3(Math.Round(w * 0.6, 3), 0.05, 0.01), Bulb(i % 2 == 1 ? Blue : Green), solid: false);
        }
    }
}
