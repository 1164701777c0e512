/*
 * Builds the content tree of a timed tower level: scenery, named walking spots, the player, a
 * chain of task stages and the hint canvas. The four floors are not stacked; they lie end to end
 * along +z with their tops at y 0, so "up" in the captions means further along z. Progress lives
 * in the children of Tasks, listed in playing order: walking stages end at a TaskUpdate zone, one
 * ends by timer, and the lock, dial and rope stages hold a puzzle prefab instead. Puzzle stages
 * with their own camera switch the player off, and the stage after each switches it on again.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Mission;

/// <summary>
/// Mission 10, the tower (timed): pick the stairwell lock, turn the shutter dial on floor 2, ride the rope over the light well on floor 3 and reach the helipad on the roof.
/// The spots under "Route" are where the playthrough tests and scripts walk; keep them on the safe way when the layout changes.
/// </summary>
internal static class Mission10Prefab
{
    /// <summary>
    /// Doors open by being left out of a stage, not by moving. Each stage lists the barriers still
    /// closed while it runs, so the layout counts on one stage being active at a time. StairDoor is
    /// in ToLock and Lock and gone from Stairs; StairGate lasts through Climb, Shutter through
    /// Dial, RoofHatch through ToRoof. A new stage must repeat the barriers that are still shut, or
    /// they open early, and a moved doorway must be changed in each stage that lists its barrier.
    /// </summary>
    public static ContentFile Build()
    {
        // Made before the tree because two places need the same instance: Player receives it as a
        // reference and Hints receives it further down. Passing a second new Obj with the same
        // name to one of them would leave the two holding different objects.
        var jumpDown = new Obj("JumpDown");
        var top0 = new Obj("Mission10")
        {
            Children =
            {
                new Obj("Environment")
                {
                    // Floors meet without gaps: Floor1 spans z -11 to 8, Floor2 8 to 20, the floor
                    // 3 strips 20 to 34, the roof 34 to 46. The strips cover x -8 to -4.5 and 4.5
                    // to 8, leaving the 9 wide well between them, its bottom sunk below y 0.
                    // LevelFail is 8.6 wide there, so it starts 0.2 inside each edge and walking
                    // along the rim does not touch it. Wall gaps fit the barriers: LobbyWall0 and
                    // LobbyWall1 leave x -1.6 to 1.6, exactly the 3.2 of StairDoor.
                    Children =
                    {
                        Box("Floor1", V(0, -0.1f, -1.5f), V(16, 0.2f, 19), DarkConcrete.Tiled(8, 9.5f)),
                        Box("Floor2", V(0, -0.1f, 14), V(16, 0.2f, 12), Mat("#585E6C", "Tiles:#4E5462:#434956:10").Tiled(8, 6)),
                        Box("Floor3West", V(-6.25f, -0.1f, 27), V(3.5f, 0.2f, 14), Mat("#5C5A62", "Tiles:#54525A:#48464E:8").Tiled(1.75f, 7)),
                        Box("Floor3East", V(6.25f, -0.1f, 27), V(3.5f, 0.2f, 14), Mat("#5C5A62", "Tiles:#54525A:#48464E:8").Tiled(1.75f, 7)),
                        Box("Roof", V(0, -0.1f, 40), V(16, 0.2f, 12), Mat("#4A5048", "Tiles:#444A42:#3A4038:8").Tiled(8, 6)),
                        Box("Well", V(0, -0.7f, 27), V(9, 0.2f, 14), Mat("#0A0C10")),
                        Box("WellEdgeWest", V(-4.45f, 0.01f, 27), V(0.1f, 0.02f, 14), Mat("#FFB03A", emission: "#7A4A12", unlit: true), solid: false),
                        Box("WellEdgeEast", V(4.45f, 0.01f, 27), V(0.1f, 0.02f, 14), Mat("#FFB03A", emission: "#7A4A12", unlit: true), solid: false),
                        Zone("LevelFail", V(0, -0.5f, 27), V(8.6f, 1.2f, 13.4f)),
                        WallX("South", -8, 8, -11),
                        WallZ("West", -11, 46, -8),
                        WallZ("East", -11, 46, 8),
                        WallX("North", -8, 8, 46, height: 1),
                        WallX("LobbyWall0", -8, -1.6, 4),
                        WallX("LobbyWall1", 1.6, 8, 4),
                        WallZ("StairWest", 4, 8, -3),
                        WallZ("StairEast", 4, 8, 3),
                        WallX("Floor2Wall0", -8, -3, 8),
                        WallX("Floor2Wall1", 3, 8, 8),
                        WallX("Floor2Gate0", -3, -1.6, 8),
                        WallX("Floor2Gate1", 1.6, 3, 8),
                        WallX("RoofWall0", -8, 4.9, 34),
                        Shape("Helipad", ShapeKind.Cylinder, V(0, 0.02f, 40), V(4.5f, 0.04f, 4.5f), Mat("#2A3A2E")),
                        Box("HelipadH", V(0, 0.05f, 40), V(0.4f, 0.02f, 2.2f), Mat("#E0FFE8", emission: "#3FBF7F", unlit: true), solid: false),
                        WallX("Floor2North", -4.9, 8, 20),
                        Lamp("LobbyLamp0", V(-3, 2.6f, -7), "#FFE2B0", 1.9f, 8.5f),
                        Lamp("LobbyLamp1", V(3, 2.6f, -4), "#FFE2B0", 1.9f, 8.5f),
                        Lamp("LobbyLamp2", V(-4, 2.6f, 0), "#FFE2B0", 1.9f, 8.5f),
                        Lamp("LobbyLamp3", V(4, 2.6f, 1.5f), "#FFE2B0", 1.9f, 8.5f),
                        Lamp("StairLamp", V(0, 2.6f, 6), "#FFE2B0", range: 6),
                        Lamp("Floor2Lamp0", V(-4, 2.6f, 10.5f), "#C8E0FF", 1.8f, 8),
                        Lamp("Floor2Lamp1", V(4, 2.6f, 11), "#C8E0FF", 1.8f, 8),
                        Lamp("Floor2Lamp2", V(-2, 2.6f, 16), "#C8E0FF", 1.8f, 8),
                        Lamp("Floor2Lamp3", V(6.2f, 2.6f, 14.5f), "#C8E0FF", 1.8f, 8),
                        Lamp("Floor3Lamp0", V(-7.3f, 2.6f, 22), "#FFD0A0", 1.7f, 7.5f),
                        Lamp("Floor3Lamp1", V(-7.3f, 2.6f, 31), "#FFD0A0", 1.7f, 7.5f),
                        Lamp("Floor3Lamp2", V(7.3f, 2.6f, 24), "#FFD0A0", 1.7f, 7.5f),
                        Lamp("Floor3Lamp3", V(7.3f, 2.6f, 29.5f), "#FFD0A0", 1.7f, 7.5f),
                        new Obj("RoofLight0")
                        {
                            Position = V(-4, 2.2f, 38),
                            Components =
                            {
                                Light("#B8FFD0", 1.6f, 9),
                            },
                        },
                        new Obj("RoofLight1")
                        {
                            Position = V(4, 2.2f, 38),
                            Components =
                            {
                                Light("#B8FFD0", 1.6f, 9),
                            },
                        },
                        new Obj("RoofLight2")
                        {
                            Position = V(0, 2.2f, 43),
                            Components =
                            {
                                Light("#B8FFD0", 1.6f, 9),
                            },
                        },
                        Box("Crate0", V(-7, 0.5f, -9.5f), V(1, 1, 1), Crate),
                        Box("Crate1", V(7, 0.5f, 2.5f), V(1, 1, 1), Crate),
                        Box("Crate2", V(-7, 0.5f, 13), V(1, 1, 1), Crate),
                        Box("Crate3", V(7, 0.5f, 18.5f), V(1, 1, 1), Crate),
                        Box("Crate4", V(-7, 0.5f, 44), V(1, 1, 1), Crate),
                        Camera("LobbyCameraWest", -7.7f, -6, 90),
                        Camera("LobbyCameraEast", 7.7f, -1, -90),
                        Camera("Floor2CameraWest", -7.7f, 10.5f, 90),
                        Camera("Floor2CameraEast", 7.7f, 12.5f, -90),
                        Camera("Floor3Camera", 7.9f, 21.5f, 0),
                        Camera("RoofCamera", -7.7f, 40.5f, 90),
                    },
                },
                new Obj("Route")
                {
                    Children =
                    {
                        new Obj("LobbyMiddle")
                        {
                            // These objects carry a position and nothing else, and many repeat the
                            // place of something elsewhere in the tree, so the two must move
                            // together. LockDoor, StairsUp and DialPanel are the centres of the
                            // TaskUpdate zones of ToLock, Stairs and ToDial, and RopeStart equals
                            // the position of RopeCrossing. Some spots mark danger instead of the
                            // way: LightWell is the middle of the LevelFail zone, and
                            // UnderLobbyCamera and UnderFloor2Camera share their z with the east
                            // wall cameras.
                            Position = V(0, 0, -3),
                        },
                        new Obj("StairDoor")
                        {
                            Position = V(0, 0, 5),
                        },
                        new Obj("Floor2Entry")
                        {
                            Position = V(0, 0, 9),
                        },
                        new Obj("Floor2Middle")
                        {
                            Position = V(0, 0, 15),
                        },
                        new Obj("DialFront")
                        {
                            Position = V(3.5f, 0, 16.6f),
                        },
                        new Obj("ShutterGate")
                        {
                            Position = V(-6.5f, 0, 19),
                        },
                        new Obj("PastShutter")
                        {
                            Position = V(-6.5f, 0, 21.5f),
                        },
                        new Obj("BeforeRope")
                        {
                            Position = V(-6.2f, 0, 25.4f),
                        },
                        new Obj("RopeLanding")
                        {
                            Position = V(6, 0, 27),
                        },
                        new Obj("Hatch")
                        {
                            Position = V(6.2f, 0, 31),
                        },
                        new Obj("PastHatch")
                        {
                            Position = V(6.2f, 0, 35.5f),
                        },
                        new Obj("LockDoor")
                        {
                            Position = V(0, 0, 2.7f),
                        },
                        new Obj("StairsUp")
                        {
                            Position = V(0, 0, 6.4f),
                        },
                        new Obj("DialPanel")
                        {
                            Position = V(3.5f, 0, 17.9f),
                        },
                        new Obj("Floor2North")
                        {
                            Position = V(0, 0, 17.5f),
                        },
                        new Obj("RopeStart")
                        {
                            Position = V(-6.2f, 0, 27),
                        },
                        new Obj("RoofHatch")
                        {
                            Position = V(6.2f, 0, 32.7f),
                        },
                        new Obj("UnderLobbyCamera")
                        {
                            Position = V(4, 0, -1),
                        },
                        new Obj("UnderFloor2Camera")
                        {
                            Position = V(3.5f, 0, 12.5f),
                        },
                        new Obj("LightWell")
                        {
                            Position = V(0, 0, 27),
                        },
                    },
                },
                Player(V(0, 0, -6.5f), 0, jumpDown),
                new Obj("Tasks")
                {
                    Components =
                    {
                        new Comp<TaskController>(),
                    },
                    Children =
                    {
                        Task("ToLock", "Floor 1: reach the stairwell door without crossing the cameras' red ground",
                            [
                                Beacon(V(0, 0, 2.6f)),
                                Zone("TaskUpdate", V(0, 0, 2.7f), V(2.4f, 2, 1)),
                                Box("StairDoor", V(0, 1.3f, 4), V(3.2f, 2.6f, 0.2f), RedStripes),
                                Box("StairGate", V(0, 1.3f, 8), V(3.2f, 2.6f, 0.2f), RedStripes),
                                Box("Shutter", V(-6.5f, 1.3f, 20), V(3.2f, 2.6f, 0.2f), RedStripes),
                                Box("RoofHatch", V(6.5f, 1.3f, 34), V(3.2f, 2.6f, 0.2f), RedStripes),
                            ],
                            captionWidth: 860),
                        new Obj("Lock")
                        {
                            Shown = false,
                            Components =
                            {
                                new Comp<AutoDeActiveObjects>
                                {
                                    // Takes the player and the level camera out of play as soon as
                                    // the stage starts, so LockCam has the view. The player has
                                    // just entered the ToLock zone at z 2.2 to 3.2, which lies
                                    // between LockCam at 2.15 and the lock at 3.75, and would
                                    // otherwise stand in the picture. The paths are absolute and
                                    // contain the name of the top object, so renaming Mission10 or
                                    // Player, or hanging the prefab elsewhere, breaks them.
                                    [nameof(AutoDeActiveObjects.ObjectsToActive)] = L(Ref.Outside("/LevelParent/Mission10/Player"), Ref.Outside("/Camera")),
                                    [nameof(AutoDeActiveObjects.Delay)] = 0,
                                },
                            },
                            Children =
                            {
                                new Obj("LockPick")
                                {
                                    // Sits 0.15 in front of the door, whose near face is at z 3.9
                                    // (centre 4, thickness 0.2). This stage has neither a
                                    // TaskUpdate zone nor a timer, and the player is off, so
                                    // moving on to Stairs is left to the puzzle prefab.
                                    Prefab = "puzzles/LockPick",
                                    Position = V(0, 1.3f, 3.75f),
                                },
                                new Obj("LockCam")
                                {
                                    Position = V(0, 1.35f, 2.15f),
                                    Components =
                                    {
                                        new Comp<CameraView>
                                        {
                                            // This view stands in for the level camera, which the
                                            // same stage switches off. It is 1.6 in front of the
                                            // lock (z 2.15 against 3.75) and 0.05 above it. Lock
                                            // and Tasks have no position of their own, so these
                                            // are level coordinates; giving either parent an
                                            // offset would shift camera, puzzle and barriers
                                            // together, away from the walls.
                                            [nameof(CameraView.IsMain)] = true,
                                            [nameof(CameraView.FieldOfView)] = 50,
                                            [nameof(CameraView.ClearColor)] = "#1A2030",
                                        },
                                    },
                                },
                                Lamp("LockLamp", V(0, 2.4f, 3), "#FFE2B0", 1.2f, 4),
                                Box("StairDoor", V(0, 1.3f, 4), V(3.2f, 2.6f, 0.2f), RedStripes),
                                Box("StairGate", V(0, 1.3f, 8), V(3.2f, 2.6f, 0.2f), RedStripes),
                                Box("Shutter", V(-6.5f, 1.3f, 20), V(3.2f, 2.6f, 0.2f), RedStripes),
                                Box("RoofHatch", V(6.5f, 1.3f, 34), V(3.2f, 2.6f, 0.2f), RedStripes),
                            },
                        },
                        Task("Stairs", "Floor 1: the door is open, take the stairs up",
                            [
                                Beacon(V(0, 0, 6.2f)),
                                Zone("TaskUpdate", V(0, 0, 6.4f), V(2.6f, 2, 1)),
                                Box("StairGate", V(0, 1.3f, 8), V(3.2f, 2.6f, 0.2f), RedStripes),
                                Box("Shutter", V(-6.5f, 1.3f, 20), V(3.2f, 2.6f, 0.2f), RedStripes),
                                Box("RoofHatch", V(6.5f, 1.3f, 34), V(3.2f, 2.6f, 0.2f), RedStripes),
                            ],
                            components:
                            [
                                new Comp<AutoActiveObjects>
                                {
                                    // Undoes what Lock switched off, and must name the same two
                                    // objects: one missing here would stay off for the walk that
                                    // follows. StairDoor is no longer among this stage's children,
                                    // so the player comes back to an open doorway and can reach
                                    // the zone at z 5.9 to 6.9, still short of the closed
                                    // StairGate at 8.
                                    [nameof(AutoActiveObjects.ObjectsToActive)] = L(Ref.Outside("/LevelParent/Mission10/Player"), Ref.Outside("/Camera")),
                                    [nameof(AutoActiveObjects.Delay)] = 0,
                                },
                            ],
                            captionWidth: 860),
                        Task("Climb", "Floor 1: wait by the stairwell gate, it opens onto floor 2 in a moment",
                            [
                                Box("StairGate", V(0, 1.3f, 8), V(3.2f, 2.6f, 0.2f), RedStripes),
                                Box("Shutter", V(-6.5f, 1.3f, 20), V(3.2f, 2.6f, 0.2f), RedStripes),
                                Box("RoofHatch", V(6.5f, 1.3f, 34), V(3.2f, 2.6f, 0.2f), RedStripes),
                            ],
                            components:
                            [
                                new Comp<AutoTaskUpdate>
                                {
                                    // The timer is the only way out of this stage, which has no
                                    // zone and no beacon. After a delay of 2 it hands over to
                                    // ToDial, the first stage without StairGate, and that is what
                                    // opens the gate. Removing the component would leave the
                                    // player shut in front of it.
                                    [nameof(AutoTaskUpdate.Delay)] = 2,
                                },
                            ],
                            captionWidth: 860),
                        Task("ToDial", "Floor 2: the shutter dial is on the far wall. Mind both cameras",
                            [
                                Beacon(V(3.5f, 0, 17.8f)),
                                Zone("TaskUpdate", V(3.5f, 0, 17.9f), V(2.4f, 2, 1.2f)),
                                Box("Shutter", V(-6.5f, 1.3f, 20), V(3.2f, 2.6f, 0.2f), RedStripes),
                                Box("RoofHatch", V(6.5f, 1.3f, 34), V(3.2f, 2.6f, 0.2f), RedStripes),
                            ],
                            captionWidth: 860),
                        Task("Dial", "Floor 2: click each tile until its amber notch points up",
                            [
                                new Obj("ShutterDial")
                                {
                                    // Hangs 0.6 in front of the north wall of floor 2 (z 19.4
                                    // against 20), in line with the ToDial zone at x 3.5. As with
                                    // the lock, the stage has no zone or timer, so the puzzle
                                    // prefab has to report the end; Shutter then vanishes because
                                    // Rope does not list it.
                                    Prefab = "puzzles/RadialDial",
                                    Position = V(3.5f, 1.5f, 19.4f),
                                },
                                new Obj("DialCam")
                                {
                                    Position = V(3.5f, 1.7f, 14.8f),
                                    Components =
                                    {
                                        new Comp<CameraView>
                                        {
                                            // Placed 4.6 before the dial (z 14.8 against 19.4) and
                                            // 0.2 above it. With the same field of view as LockCam
                                            // at 1.6, it takes in about 2.9 times the width and
                                            // height, so the two distances cannot be swapped. Keep
                                            // x equal to the dial's 3.5, or the puzzle slides off
                                            // centre.
                                            [nameof(CameraView.IsMain)] = true,
                                            [nameof(CameraView.FieldOfView)] = 50,
                                            [nameof(CameraView.ClearColor)] = "#1A2030",
                                        },
                                    },
                                },
                                Box("Shutter", V(-6.5f, 1.3f, 20), V(3.2f, 2.6f, 0.2f), RedStripes),
                                Box("RoofHatch", V(6.5f, 1.3f, 34), V(3.2f, 2.6f, 0.2f), RedStripes),
                            ],
                            components:
                            [
                                new Comp<AutoDeActiveObjects>
                                {
                                    // Same handover as in Lock: the player stopped in the ToDial
                                    // zone at z 17.3 to 18.5, between DialCam and the dial, so it
                                    // has to go while the puzzle is shown. The list is paired with
                                    // the one in Rope, which brings both objects back; change them
                                    // together.
                                    [nameof(AutoDeActiveObjects.ObjectsToActive)] = L(Ref.Outside("/LevelParent/Mission10/Player"), Ref.Outside("/Camera")),
                                    [nameof(AutoDeActiveObjects.Delay)] = 0,
                                },
                            ],
                            captionWidth: 860),
                        Task("Rope", "Floor 3: the shutter is up. Walk onto the amber pad and ride the rope over the light well",
                            [
                                new Obj("RopeCrossing")
                                {
                                    // The origin is the start of the ride on the west strip, and
                                    // children of the prefab are placed relative to it. The spot
                                    // RopeLanding at x 6 lies 12.2 further east on the opposite
                                    // strip, beyond the 9 wide well. Moving this object alone
                                    // would separate the start from the RopeStart spot and could
                                    // put the far end off the strip.
                                    Prefab = "puzzles/RopeCrossing",
                                    Position = V(-6.2f, 0, 27),
                                    Children =
                                    {
                                        new Obj("Start")
                                        {
                                            // This entry has no position, mesh or zone of its own
                                            // here. It serves to hand the rope's controller the
                                            // two objects of this level that it works with, which
                                            // lie outside the rope prefab and so are supplied by
                                            // the mission that uses it.
                                            Components =
                                            {
                                                new Comp<RopePlayerController>
                                                {
                                                    // Both references are looked up by absolute path,
                                                    // and these must be the same player and camera that
                                                    // the stage's AutoActiveObjects switches on. The
                                                    // first path holds the mission's name, so a copy of
                                                    // this stage in another mission needs it changed;
                                                    // the compiler will not notice a wrong string.
                                                    [nameof(RopePlayerController.ThirdPersonPlayer)] = Ref.Outside("/LevelParent/Mission10/Player"),
                                                    [nameof(RopePlayerController.ThirdPersonPlayerCam)] = Ref.Outside("/Camera"),
                                                },
                                            },
                                        },
                                    },
                                },
                                Box("RoofHatch", V(6.5f, 1.3f, 34), V(3.2f, 2.6f, 0.2f), RedStripes),
                            ],
                            components:
                            [
                                new Comp<AutoActiveObjects>
                                {
                                    // Brings back what Dial switched off, since this stage begins
                                    // on foot: the player walks from the dial at x 3.5 over to the
                                    // open shutter at x -6.5 and on to the pad at z 27. ToRoof has
                                    // no such component, so the player and camera have to be on
                                    // when the rope stage ends.
                                    [nameof(AutoActiveObjects.ObjectsToActive)] = L(Ref.Outside("/LevelParent/Mission10/Player"), Ref.Outside("/Camera")),
                                    [nameof(AutoActiveObjects.Delay)] = 0,
                                },
                            ],
                            captionWidth: 860),
                        Task("ToRoof", "Floor 3: climb through the roof hatch",
                            [
                                Beacon(V(6.5f, 0, 32.6f)),
                                Zone("TaskUpdate", V(6.5f, 0, 32.7f), V(2.6f, 2, 1)),
                                Box("RoofHatch", V(6.5f, 1.3f, 34), V(3.2f, 2.6f, 0.2f), RedStripes),
                            ],
                            captionWidth: 860),
                        Task("Roof", "The roof: reach the helipad. This is the last job",
                            [
                                Beacon(V(0, 0, 40), Green),
                                Zone("LevelComplete", V(0, 0, 40), V(2.6f, 2, 2.6f)),
                            ],
                            captionWidth: 860),
                    },
                },
                Hints(jumpDown),
            },
        };
        // Two names matter here. The string is the content path, of the same form as
        // "puzzles/LockPick" by which prefabs refer to each other, while the top object's own
        // name, Mission10, is what the absolute player paths above rely on. Changing one does not
        // change the other.
        return ContentFile.Prefab("mission/Mission10", top0);
    }
}
