/*
 * Builds the whole scene tree of the vault mission as one nested expression and returns it as a
 * prefab. Standing scenery hangs under Environment, walking spots under Route, and the steps of
 * play under Tasks, where a step holds its own zones, beacons and barriers. Components point at
 * other objects through handles declared ahead of the tree, and Is ties a handle to the real
 * object at the place where it sits. Coordinates are repeated by hand between walls, zones and
 * route spots, so moving one of them means moving its partners too.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Mission;

/// <summary>
/// Mission 2, the vault (timed): the keypad, the security terminal, the lift down and the gold, past cameras and lasers.
/// The spots under "Route" are where the playthrough tests and scripts walk; keep them on the safe way when the layout changes.
/// </summary>
internal static class Mission2Prefab
{
    /// <summary>
    /// Environment, Route and Tasks have no position of their own, so numbers directly beneath them
    /// are mission coordinates. Objects with a Position, such as Lift and StoreDoor, start a local
    /// space for their children. WallX takes its x range and then a fixed z; WallZ takes its z
    /// range and then a fixed x.
    /// </summary>
    public static ContentFile Build()
    {
        // A C# initializer cannot name a node it is still building, so this handle lets
        // LightSwitch point at the lights. The switch is a sibling of the lights, hence From.File;
        // the panels and the hinge hang beneath the object whose component refers to them, and use
        // From.Holder.
        var securityLights = new Obj("SecurityLights");
        // The right lift panel. The Lift's Components are evaluated before its Children, so
        // LiftDoor refers to this handle before Is gives it the real box.
        var panel = new Obj("Panel");
        // The left lift panel, with the same object name as the right one, so in this code the
        // variable is what tells them apart. Swapping the two would pair each panel with the other
        // side's x value in LiftDoor.
        var panel2 = new Obj("Panel");
        // Stands for the pivot of the store door, not for the Leaf box inside it: SimpleDoor.Leaf
        // is given the object whose origin lies on the door's edge.
        var hinge = new Obj("Hinge");
        // Player and Hints must both receive this same instance; a separate Obj for each would
        // break the link between them.
        var jumpDown = new Obj("JumpDown");
        // The barriers sit inside the tasks and not in Environment, so they belong to a step of
        // play. LiftLock appears in both Keypad and Terminal, and RearDoor in both Lift and Ride,
        // because each task carries its own copy; change the size or place in both. LiftLock is
        // 3.2 wide around x 0 and so overlaps the 3 wide lift opening by 0.1 on each side.
        var top0 = new Obj("Mission2")
        {
            Children =
            {
                new Obj("Environment")
                {
                    // The floor is centred on z 5 and 30 long, so it runs from z -10 to 20, under
                    // the hall, the lift and the vault, with its top at y 0. Wall ends have to
                    // match the openings: Halln0 stops at x -1.5 and Halln1 starts at 1.5 for the
                    // lift, while Securitys0 and Securitys1 leave 5.3 to 6.7, the 1.4 given to
                    // SecurityDoor at x 6.
                    Children =
                    {
                        Box("Floor", V(0, -0.1f, 5), V(20, 0.2f, 30), DarkConcrete.Tiled(10, 15)),
                        WallX("Halls0", -10, 10, -10),
                        WallX("Halln0", -10, -1.5, 10),
                        WallX("Halln1", 1.5, 10, 10),
                        WallZ("Hallw0", -10, 10, -10),
                        WallZ("Halle0", -10, 10, 10),
                        WallX("Securitys0", 3, 5.3, 3),
                        WallX("Securitys1", 6.7, 9.85, 3),
                        WallZ("Securityw0", 3, 9.85, 3),
                        Door("SecurityDoor", V(6, 0, 3), 0, 1.4, Planks, leafWidth: 1.36),
                        securityLights.Is(new Obj("SecurityLights")
                        {
                            Components =
                            {
                                new Comp<LightsBehaviour>(),
                            },
                            Children =
                            {
                                Lamp("LampA", V(5, 2.6f, 6.5f), "#B0D8FF", 1.95f, 8.75f),
                                Lamp("LampB", V(8, 2.6f, 8.5f), "#B0D8FF", 1.8f, 7.5f),
                            },
                        }),
                        new Obj("LightSwitch")
                        {
                            Position = V(6, 0, 4.4f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // The zone covers x 4.8 to 7.2 and z 3.9 to 4.9, just inside
                                    // the security door at z 3. It is wider than the 1.4 doorway,
                                    // so someone walking straight in crosses it. Using nameof for
                                    // the keys and the bound method makes a rename in the
                                    // component fail at compile time instead of leaving a stale
                                    // string.
                                    [nameof(BoxVolume.IsZone)] = true,
                                    [nameof(BoxVolume.Size)] = V(2.4f, 2, 1),
                                    [nameof(BoxVolume.Center)] = V(0, 1, 0),
                                },
                                new Comp<TouchSwitch>
                                {
                                    [nameof(TouchSwitch.Touched)] = L(new Bind(Ref.To(securityLights, From.File), typeof(LightsBehaviour), nameof(LightsBehaviour.LightOnOff), true, true)),
                                },
                            },
                        },
                        Box("Terminal", V(6.5f, 0.7f, 9.3f), V(1.4f, 1.4f, 0.6f), Mat("#2A3038")),
                        Box("TerminalScreen", V(6.5f, 1.15f, 8.98f), V(1.1f, 0.6f, 0.02f), Mat("#0A2A1A", emission: "#20C070", unlit: true), solid: false),
                        Box("KeypadPlate", V(-2.3f, 1.3f, 9.8f), V(0.4f, 0.55f, 0.08f), Mat("#2A3038")),
                        Box("KeypadGlow", V(-2.3f, 1.38f, 9.75f), V(0.3f, 0.25f, 0.02f), Mat("#3A2A08", emission: "#FFA020", unlit: true), solid: false),
                        Box("Cars0", V(-1.55f, 1.5f, 10), V(0.1f, 3, 0.3f), Steel.Tiled(0.05f, 1.5f)),
                        Box("Cars1", V(1.55f, 1.5f, 10), V(0.1f, 3, 0.3f), Steel.Tiled(0.05f, 1.5f)),
                        Box("Carn0", V(-1.55f, 1.5f, 13), V(0.1f, 3, 0.3f), Steel.Tiled(0.05f, 1.5f)),
                        Box("Carn1", V(1.55f, 1.5f, 13), V(0.1f, 3, 0.3f), Steel.Tiled(0.05f, 1.5f)),
                        WallZ("Carw0", 10, 13, -1.6, Steel),
                        WallZ("Care0", 10, 13, 1.6, Steel),
                        new Obj("Lift")
                        {
                            Position = V(0, 0, 10.8f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // With the Lift at z 10.8, the zone runs from z 8.6 to 13 and
                                    // x -1.5 to 1.5. It therefore reaches 1.4 in front of the
                                    // panels at z 10 and also fills the car behind them. The route
                                    // spot LiftCall at z 9.5 is inside it, while LiftFront at z
                                    // 8.3 is still outside.
                                    [nameof(BoxVolume.IsZone)] = true,
                                    [nameof(BoxVolume.Size)] = V(3, 2.6f, 4.4f),
                                    [nameof(BoxVolume.Center)] = V(0, 1.3f, 0),
                                },
                                new Comp<LiftDoor>
                                {
                                    [nameof(LiftDoor.RightDoor)] = Ref.To(panel, From.Holder),
                                    [nameof(LiftDoor.RX)] = -24.95006f,
                                    [nameof(LiftDoor.LeftDoor)] = Ref.To(panel2, From.Holder),
                                    [nameof(LiftDoor.LX)] = -27.45006f,
                                },
                            },
                            Children =
                            {
                                new Obj("RightFrame")
                                {
                                    // The large offsets cancel out: 26.95006 - 26.20006 puts the
                                    // right panel at x 0.75, and 25.45006 - 26.20006 puts the left
                                    // one at -0.75. Being 1.5 wide, they meet at x 0 and fill the
                                    // opening from -1.5 to 1.5. RX and LX lie 1.25 to either side
                                    // of the panels' own local x of -26.20006, so a change to a
                                    // frame or panel offset has to be carried into them.
                                    Position = V(26.95006f, 0, -0.8f),
                                    Children =
                                    {
                                        panel.Is(Box("Panel", V(-26.20006f, 1.3f, 0), V(1.5f, 2.6f, 0.1f), PaleStripes, tiled: false)),
                                    },
                                },
                                new Obj("LeftFrame")
                                {
                                    Position = V(25.45006f, 0, -0.8f),
                                    Children =
                                    {
                                        panel2.Is(Box("Panel", V(-26.20006f, 1.3f, 0), V(1.5f, 2.6f, 0.1f), PaleStripes, tiled: false)),
                                    },
                                },
                            },
                        },
                        new Obj("CarLamp")
                        {
                            Position = V(0, 2.98f, 11.5f),
                            Components =
                            {
                                Light("#E0F0FF", 1.5f, 6.25f),
                            },
                            Children =
                            {
                                Box("Panel", V(0, 0, 0), V(0.6f, 0.03f, 0.3f), Bulb("#E0F0FF"), solid: false),
                            },
                        },
                        WallX("Vaults0", -5, -1.5, 13, OliveBrick),
                        WallX("Vaults1", 1.5, 5, 13, OliveBrick),
                        WallX("Vaultn0", -5, 5, 20, OliveBrick),
                        WallZ("Vaultw0", 13, 20, -5, OliveBrick),
                        WallZ("Vaulte0", 13, 20, 5, OliveBrick),
                        Box("Gold0", V(-1.2f, 0.18f, 18.6f), V(0.7f, 0.3f, 0.35f), Mat("#E0B030", emission: "#6A4A08"), solid: false),
                        Box("Gold1", V(-0.4f, 0.34f, 18.6f), V(0.7f, 0.3f, 0.35f), Mat("#E0B030", emission: "#6A4A08"), solid: false),
                        Box("Gold2", V(0.4f, 0.18f, 18.6f), V(0.7f, 0.3f, 0.35f), Mat("#E0B030", emission: "#6A4A08"), solid: false),
                        Box("Gold3", V(1.2f, 0.34f, 18.6f), V(0.7f, 0.3f, 0.35f), Mat("#E0B030", emission: "#6A4A08"), solid: false),
                        Lamp("VaultLamp1", V(-2.5f, 2.6f, 16), "#FFE0A0", 1.8f, 8.75f),
                        Lamp("VaultLamp2", V(2.5f, 2.6f, 18), "#FFE0A0", 1.8f, 8.75f),
                        new Obj("Lasers")
                        {
                            Children =
                            {
                                Box("Beam0", V(-2.9f, 0.35f, 16.5f), V(3.8f, 0.03f, 0.03f), Beam("#FF2020"), solid: false),
                                Box("Beam1", V(-2.9f, 0.8f, 16.5f), V(3.8f, 0.03f, 0.03f), Beam("#FF2020"), solid: false),
                                Box("Beam2", V(-2.9f, 1.25f, 16.5f), V(3.8f, 0.03f, 0.03f), Beam("#FF2020"), solid: false),
                                Box("Beam3", V(-2.9f, 1.7f, 16.5f), V(3.8f, 0.03f, 0.03f), Beam("#FF2020"), solid: false),
                                Zone("LevelFail", V(-2.9f, 0, 16.5f), V(3.8f, 2.2f, 0.5f)),
                                new Obj("LaserGlow")
                                {
                                    Position = V(-2.9f, 1, 16.5f),
                                    Components =
                                    {
                                        Light("#FF3030", 0.8f, 4),
                                    },
                                },
                            },
                        },
                        Box("VaultPillar", V(-0.7f, 1.5f, 16.5f), V(0.5f, 3, 0.5f), Mat("#5A5446")),
                        Box("Crate0", V(-8, 0.6f, -6), V(1.2f, 1.2f, 1.2f), Crate, tiled: false),
                        Box("Crate1", V(-7, 0.5f, -8), V(1, 1, 1), Crate, tiled: false),
                        Box("Crate2", V(8, 0.6f, -7.5f), V(1.2f, 1.2f, 1.2f), Crate, tiled: false),
                        Box("Crate3", V(7.8f, 0.5f, -6.3f), V(1, 1, 1), Crate, tiled: false),
                        Box("Crate4", V(-8.2f, 0.6f, 6), V(1.2f, 1.2f, 1.2f), Crate, tiled: false),
                        Box("Crate5", V(-8.5f, 0.5f, 4.8f), V(1, 1, 1), Crate, tiled: false),
                        ConeCamera("HallCamera", V(-3, 0, 0), 4, 4),
                        ConeCamera("DoorCamera", V(3.2f, 0, -4.5f), 2.8, 2.8),
                        Lamp("HallLamp1", V(-4, 2.6f, -5), range: 11.25f),
                        Lamp("HallLamp2", V(5, 2.6f, -1), range: 11.25f),
                        Lamp("HallLamp3", V(-1, 2.6f, 6), range: 11.25f),
                        new Obj("StoreDoor")
                        {
                            Position = V(-9.8f, 0, -2),
                            Rotation = V(0, 90, 0),
                            Components =
                            {
                                new Comp<SimpleDoor>
                                {
                                    // Hinge sits at -0.6 and the 1.2 wide leaf is centred 0.6 from
                                    // it, so the closed leaf is centred on StoreDoor and the pivot
                                    // lies on its edge. Turning Hinge swings the leaf; turning the
                                    // box itself would spin it about its middle. The quarter turn
                                    // lays the door along the west wall, from z -2.6 to -1.4.
                                    [nameof(SimpleDoor.Leaf)] = Ref.To(hinge, From.Holder),
                                },
                            },
                            Children =
                            {
                                hinge.Is(new Obj("Hinge")
                                {
                                    Position = V(-0.6f, 0, 0),
                                    Children =
                                    {
                                        Box("Leaf", V(0.6f, 1.1f, 0), V(1.2f, 2.2f, 0.08f), Planks, tiled: false),
                                    },
                                }),
                            },
                        },
                    },
                },
                new Obj("Route")
                {
                    Children =
                    {
                        new Obj("Between")
                        {
                            // Between and PastCamera share x 0.3 so that the walk passes between
                            // the cameras at x -3 and 3.2. UnderCamera is the exception to the
                            // safe way: it has HallCamera's own position and must move with it.
                            // SecurityRoom, TerminalDesk, InLift and VaultMiddle are the centres
                            // of the light switch, terminal, lift and gold zones. The line from
                            // VaultEntry to VaultMiddle at x 0 passes east of VaultPillar, whose
                            // far side ends the laser zone.
                            Position = V(0.3f, 0, -2.5f),
                        },
                        new Obj("PastCamera")
                        {
                            Position = V(0.3f, 0, 3.2f),
                        },
                        new Obj("HallMiddle")
                        {
                            Position = V(1, 0, 2.2f),
                        },
                        new Obj("SecurityDoor")
                        {
                            Position = V(6, 0, 2),
                        },
                        new Obj("LiftFront")
                        {
                            Position = V(0, 0, 8.3f),
                        },
                        new Obj("VaultEntry")
                        {
                            Position = V(0, 0, 14),
                        },
                        new Obj("SecurityDoorway")
                        {
                            Position = V(6, 0, 2.2f),
                        },
                        new Obj("SecurityRoom")
                        {
                            Position = V(6, 0, 4.4f),
                        },
                        new Obj("TerminalDesk")
                        {
                            Position = V(6.5f, 0, 8.1f),
                        },
                        new Obj("LiftCall")
                        {
                            Position = V(0, 0, 9.5f),
                        },
                        new Obj("InLift")
                        {
                            Position = V(0, 0, 12.2f),
                        },
                        new Obj("VaultMiddle")
                        {
                            Position = V(0, 0, 18),
                        },
                        new Obj("UnderCamera")
                        {
                            Position = V(-3, 0, 0),
                        },
                    },
                },
                Player(V(0, 0, -5.5f), 0, jumpDown),
                new Obj("Tasks")
                {
                    Components =
                    {
                        new Comp<TaskController>(),
                    },
                    Children =
                    {
                        Task("Keypad", "Find the keypad beside the lift (stay out of the cameras' red light)",
                            [
                                Beacon(V(-2.3f, 0, 9)),
                                Zone("CodeTrigger", V(-2.3f, 0, 9), V(1.4f, 2, 1.2f)),
                                Box("LiftLock", V(0, 1.3f, 9.6f), V(3.2f, 2.6f, 0.15f), RedStripes, tiled: false),
                            ]),
                        Task("Terminal", "Unlock the lift at the terminal in the security room",
                            [
                                Beacon(V(6.5f, 0, 8.2f)),
                                Zone("Hack", V(6.5f, 0, 8.1f), V(1.6f, 2, 1.2f), "MiniGame"),
                                Zone("TaskUpdate", V(6.5f, 0, 8.1f), V(1.6f, 2, 1.2f)),
                                Box("LiftLock", V(0, 1.3f, 9.6f), V(3.2f, 2.6f, 0.15f), RedStripes, tiled: false),
                            ]),
                        Task("Lift", "Step into the lift",
                            [
                                Beacon(V(0, 0, 12)),
                                Zone("TaskUpdate", V(0, 0, 12.2f), V(2.6f, 2, 1.2f)),
                                Box("RearDoor", V(0, 1.3f, 13), V(3.2f, 2.6f, 0.15f), Mat("#8A929E")),
                            ]),
                        Task("Ride", "In the lift: wait, its back door opens onto the vault in a moment",
                            [
                                Box("RearDoor", V(0, 1.3f, 13), V(3.2f, 2.6f, 0.15f), Mat("#8A929E")),
                            ],
                            components:
                            [
                                new Comp<AutoTaskUpdate>
                                {
                                    // Ride has no beacon and no zone, so this component is the one
                                    // thing listed in the task that can move it on without the
                                    // player doing anything. RearDoor is held here as well as in
                                    // Lift, and Vault has no copy, which leaves the way north
                                    // clear for the last step.
                                    [nameof(AutoTaskUpdate.Delay)] = 2.5f,
                                },
                            ]),
                        Task("Vault", "Take the gold, but keep clear of the lasers",
                            [
                                Beacon(V(0, 0, 17.8f), Green),
                                Zone("LevelComplete", V(0, 0, 18), V(2.4f, 2, 1.2f)),
                            ]),
                    },
                },
                Hints(jumpDown),
            },
        };
        // By now the initializer has run to its end, so the handles passed through Is stand for
        // objects in the tree. Call this after the tree is complete.
        return ContentFile.Prefab("mission/Mission2", top0);
    }
}
