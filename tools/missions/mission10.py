"""Mission 10, the tower: pick the stairwell lock, turn the shutter dial on floor 2, ride the rope over the
light well on floor 3 and reach the helipad on the roof, against the clock. Run: python3 tools/missions/mission10.py"""
from depot_tower_parts import *

PLAYER = "@/LevelParent/Mission10/Player"
MAIN_CAMERA = "@/Main Camera"
LOCK_AT = (0, 1.3, 3.75)    # the lock's face, on the stairwell door
DIAL_AT = (3.5, 1.5, 19.4)  # the shutter dial, on floor 2's north wall
ROPE_Z = 27.0


def hide_player():
    """A puzzle seen through its own camera: the player and the follow camera step aside meanwhile."""
    return {"type": "AutoDeActiveObjects", "ObjectsToActive": [PLAYER, MAIN_CAMERA], "Delay": 0}


def show_player():
    return {"type": "AutoActiveObjects", "ObjectsToActive": [PLAYER, MAIN_CAMERA], "Delay": 0}


def puzzle_camera(name, pos):
    return {"name": name, "tag": "MainCamera", "position": list(pos),
            "components": [{"type": "CameraView", "FieldOfView": 50, "ClearColor": "#1A2030"}]}


def gates(upto):
    """The doors still shut while task number `upto` (1-based) is current."""
    g = []
    if upto <= 2:
        g.append(solid("StairDoor", [0, 1.3, 4], [3.2, 2.6, 0.2], LOCKED))
    if upto <= 4:
        g.append(solid("StairGate", [0, 1.3, 8], [3.2, 2.6, 0.2], LOCKED))
    if upto <= 7:
        g.append(solid("Shutter", [-6.5, 1.3, 20], [3.2, 2.6, 0.2], LOCKED))
    if upto <= 8:
        g.append(solid("RoofHatch", [6.5, 1.3, 34], [3.2, 2.6, 0.2], LOCKED))
    return g


def environment():
    parts = [
        floor("Floor1", -8, 8, -11, 8, "#5A6270", "Tiles:#505866:#434A56:12"),
        floor("Floor2", -8, 8, 8, 20, "#585E6C", "Tiles:#4E5462:#434956:10"),
        floor("Floor3West", -8, -4.5, 20, 34, "#5C5A62", "Tiles:#54525A:#48464E:8"),
        floor("Floor3East", 4.5, 8, 20, 34, "#5C5A62", "Tiles:#54525A:#48464E:8"),
        floor("Roof", -8, 8, 34, 46, "#4A5048", "Tiles:#444A42:#3A4038:8"),
        # The light well: a drop down the tower's core, edged in amber.
        solid("Well", [0, -0.7, 27], [9, 0.2, 14], {"Color": "#0A0C10"}),
        glow("WellEdgeWest", [-4.45, 0.01, 27], [0.1, 0.02, 14], AMBER, "#7A4A12"),
        glow("WellEdgeEast", [4.45, 0.01, 27], [0.1, 0.02, 14], AMBER, "#7A4A12"),
        zone("LevelFail", [0, -0.5, 27], [8.6, 1.2, 13.4]),
        wall_x("South", -11, -8, 8),
        wall_z("West", -8, -11, 46, height=3.0),
        wall_z("East", 8, -11, 46, height=3.0),
        wall_x("North", 46, -8, 8, height=1.0),
        wall_x("LobbyWall0", 4, -8, -1.6), wall_x("LobbyWall1", 4, 1.6, 8),
        wall_z("StairWest", -3, 4, 8), wall_z("StairEast", 3, 4, 8),
        wall_x("Floor2Wall0", 8, -8, -3), wall_x("Floor2Wall1", 8, 3, 8),
        wall_x("Floor2Gate0", 8, -3, -1.6), wall_x("Floor2Gate1", 8, 1.6, 3),
        wall_x("RoofWall0", 34, -8, 4.9),
        solid("Helipad", [0, 0.02, 40], [4.5, 0.04, 4.5], {"Color": "#2A3A2E"}, shape="Cylinder", collide=False),
        glow("HelipadH", [0, 0.05, 40], [0.4, 0.02, 2.2], "#E0FFE8", "#3FBF7F"),
    ]
    # Floor 2's north wall has the shutter opening at x -8..-4.9 only.
    parts.append(wall_x("Floor2North", 20, -4.9, 8))
    # Lights on every floor.
    for i, (x, z) in enumerate([(-3, -7), (3, -4), (-4, 0), (4, 1.5)]):
        parts.append(lamp("LobbyLamp%d" % i, [x, 2.6, z], "#FFE2B0", 1.9, 8.5))
    parts.append(lamp("StairLamp", [0, 2.6, 6], "#FFE2B0", 1.5, 6))
    for i, (x, z) in enumerate([(-4, 10.5), (4, 11), (-2, 16), (6.2, 14.5)]):
        parts.append(lamp("Floor2Lamp%d" % i, [x, 2.6, z], "#C8E0FF", 1.8, 8))
    for i, (x, z) in enumerate([(-7.3, 22), (-7.3, 31), (7.3, 24), (7.3, 29.5)]):
        parts.append(lamp("Floor3Lamp%d" % i, [x, 2.6, z], "#FFD0A0", 1.7, 7.5))
    for i, (x, z) in enumerate([(-4, 38), (4, 38), (0, 43)]):
        parts.append({"name": "RoofLight%d" % i, "position": [x, 2.2, z],
                      "components": [{"type": "LightSource", "Kind": "Point", "Color": "#B8FFD0", "Intensity": 1.6, "Range": 9}]})
    for i, (x, z) in enumerate([(-7, -9.5), (7, 2.5), (-7, 13), (7, 18.5), (-7, 44)]):
        parts.append(solid("Crate%d" % i, [x, 0.5, z], [1.0, 1.0, 1.0], PLANKS))
    # Cameras on every floor.
    parts += [camera("LobbyCameraWest", (-7.7, -6), 90), camera("LobbyCameraEast", (7.7, -1), -90),
              camera("Floor2CameraWest", (-7.7, 10.5), 90), camera("Floor2CameraEast", (7.7, 12.5), -90),
              camera("Floor3Camera", (7.9, 21.5), 0),
              camera("RoofCamera", (-7.7, 40.5), 90)]
    return {"name": "Environment", "children": parts}


def tasks():
    lock = {"name": "LockPick", "prefab": "puzzles/LockPick", "position": list(LOCK_AT)}
    dial = {"name": "ShutterDial", "prefab": "puzzles/RadialDial", "position": list(DIAL_AT)}
    rope = {"name": "RopeCrossing", "prefab": "puzzles/RopeCrossing", "position": [-6.2, 0, ROPE_Z],
            "children": [{"name": "Start", "components": [{"type": "RopePlayerController",
                                                           "ThirdPersonPlayer": PLAYER, "ThirdPersonPlayerCam": MAIN_CAMERA}]}]}
    return {"name": "Tasks", "components": [{"type": "TaskController"}], "children": [
        task("ToLock", "Floor 1: reach the stairwell door without crossing the cameras' red ground",
             [beacon([0, 0, 2.6]), zone("TaskUpdate", [0, 0, 2.7], [2.4, 2, 1.0])] + gates(1)),
        task("Lock", None,
             [lock, puzzle_camera("LockCam", [LOCK_AT[0], LOCK_AT[1] + 0.05, LOCK_AT[2] - 1.6]),
              lamp("LockLamp", [0, 2.4, 3.0], "#FFE2B0", 1.2, 4)] + gates(2),
             components=[hide_player()]),
        task("Stairs", "Floor 1: the door is open, take the stairs up",
             [beacon([0, 0, 6.2]), zone("TaskUpdate", [0, 0, 6.4], [2.6, 2, 1.0])] + gates(3),
             components=[show_player()]),
        task("Climb", "Climbing to floor 2...", gates(4), components=[{"type": "AutoTaskUpdate", "Delay": 2.0}]),
        task("ToDial", "Floor 2: the shutter dial is on the far wall. Mind both cameras",
             [beacon([DIAL_AT[0], 0, 17.8]), zone("TaskUpdate", [DIAL_AT[0], 0, 17.9], [2.4, 2, 1.2])] + gates(5)),
        task("Dial", "Floor 2: tap each tile until its amber notch points up",
             [dial, puzzle_camera("DialCam", [DIAL_AT[0], DIAL_AT[1] + 0.2, DIAL_AT[2] - 4.6])] + gates(6),
             components=[hide_player()]),
        task("Rope", "Floor 3: the shutter is up. Walk onto the amber pad and ride the rope over the light well",
             [rope] + gates(7), components=[show_player()]),
        task("ToRoof", "Floor 3: climb through the roof hatch",
             [beacon([6.5, 0, 32.6]), zone("TaskUpdate", [6.5, 0, 32.7], [2.6, 2, 1.0])] + gates(8)),
        task("Roof", "The roof: reach the helipad. This is the last job",
             [beacon([0, 0, 40], GREEN), zone("LevelComplete", [0, 0, 40], [2.6, 2, 2.6])]),
    ]}


mission = {
    "name": "Mission10",
    "children": [
        environment(),
        route([("LobbyMiddle", 0, -3), ("StairDoor", 0, 5), ("Floor2Entry", 0, 9), ("Floor2Middle", 0, 15), ("DialFront", DIAL_AT[0], 16.6),
               ("ShutterGate", -6.5, 19), ("PastShutter", -6.5, 21.5), ("BeforeRope", -6.2, ROPE_Z - 1.6), ("RopeLanding", 6.0, ROPE_Z),
               ("Hatch", 6.2, 31), ("PastHatch", 6.2, 35.5)]),
        player([0, 0, -9]),
        tasks(),
        hints(),
    ],
}

write(10, mission)
