"""Mission 3, the archive: past two wall cameras, a dial panel opens the archive, a guard taken from behind, out the back.

Layout (metres, y up, the player starts at the south end looking north along +z):
  records hall  x -7..7, z -10..6   two wall cameras watch the west and the east half in turn; crates and a
                                    shelf block the middle, so the way zig-zags east, west, then north
  archive wall  z 6                 dial panel at x -3.5, shutter over the doorway at x 1..3.4
  archive       x -7..7, z 6..18    the guard at (-3, 13) faces west at his desk; the back door at x 4.5
"""

from shapes import (BRICK, CONCRETE, GREEN, beacon, box, crate, hints, lamp, material, mesh, obj, player,
                    surveillance_camera, task, wall_x, wall_z, zone)

PANEL = (-3.5, 1.5, 5.4)
GUARD = (-3.0, 13.0)
KILL_SPOT = (-1.9, 13.0)
EXIT = (4.5, 16.9)

HINT = ("The archive. Slip past the two cameras, turn the dial tiles until every notch points up, take out "
        "the guard from behind and leave by the back door. His red sight and the cameras' red light end the job.")


def shutter():
    return box("Shutter", [2.2, 1.5, 6.0], [2.4, 3.0, 0.2], material("#8A929E", "Tiles:#8A929E:#7A828E:4"))


def guard_figure():
    cloth = material("#3A4A5E")
    skin = material("#C8A080")
    body = obj("Body", children=[
        obj("LegL", [-0.13, 0.42, 0], [0.19, 0.84, 0.2], components=[mesh("Box", material("#242A34"))]),
        obj("LegR", [0.13, 0.42, 0], [0.19, 0.84, 0.2], components=[mesh("Box", material("#242A34"))]),
        obj("Torso", [0, 1.14, 0], [0.54, 0.62, 0.32], components=[mesh("Box", cloth)]),
        obj("Badge", [0.14, 1.3, 0.165], [0.09, 0.09, 0.01], components=[mesh("Box", material("#D0B060"))]),
        obj("ArmL", [-0.35, 1.12, 0], [0.15, 0.6, 0.15], components=[mesh("Box", cloth)]),
        obj("ArmR", [0.35, 1.12, 0], [0.15, 0.6, 0.15], components=[mesh("Box", cloth)]),
        obj("Head", [0, 1.7, 0], children=[
            obj("Face", [0, 0, 0], [0.32, 0.34, 0.32], components=[mesh("Sphere", skin)]),
            obj("Cap", [0, 0.1, 0], [0.34, 0.12, 0.34], components=[mesh("Cylinder", material("#1E2836"))]),
            obj("Peak", [0, 0.06, 0.17], [0.26, 0.03, 0.12], components=[mesh("Box", material("#1E2836"))]),
        ]),
    ])
    return obj("Guard", [GUARD[0], 0, GUARD[1]], rotation=[0, -90, 0], components=[
        {"type": "Animated", "Controller": "Enemy"},
        {"type": "CapsuleCollider", "Radius": 0.3, "Height": 1.8, "Center": [0, 0.9, 0]},
        {"type": "StealthKill", "Player": "@~/Player", "StealthKillTrans": "@~/Player/KillSpot"},
    ], children=[body])


def guard_sight():
    """What the guard sees: the ground in front of his desk, tagged like a camera's view."""
    x0, x1, z0, z1 = -6.8, -3.35, 11.4, 14.6
    cx, cz, sx, sz = (x0 + x1) / 2, (z0 + z1) / 2, x1 - x0, z1 - z0
    return obj("GuardSight", [cx, 0, cz], tag="Camera", components=[
        {"type": "BoxCollider", "IsTrigger": True, "Size": [sx, 2.2, sz], "Center": [0, 1.1, 0]}],
        children=[obj("Watched Ground", [0, 0.012, 0], [sx, 0.02, sz], components=[
            mesh("Box", {"Color": [1.0, 0.2, 0.15, 0.4], "Emission": "#B02818", "Keywords": ["_EMISSION"], "Unlit": True})])])


def environment():
    shelf = material("#5C4A38", "Planks:#6A5440:#4E3E2E:3")
    files = material("#B8A888")
    parts = [
        box("Floor", [0, -0.1, 4], [14, 0.2, 28], CONCRETE),
        wall_x("HallSouth", -7, 7, -10),
        wall_z("West", -10, 18, -7),
        wall_z("East", -10, 18, 7),
        wall_x("North", -7, 7, 18),
        wall_x("ArchiveWest", -7, 1, 6),
        wall_x("ArchiveEast", 3.4, 7, 6),
        # The middle of the hall is blocked where each camera looks across it.
        crate("Crate0", (0.0, -3.2), 1.3),
        crate("Crate1", (0.3, -4.5), 1.1),
        crate("Crate2", (-0.4, -2.1), 0.9),
        box("HallShelf", [0, 1.1, 1.3], [1.2, 2.2, 2.6], shelf),
        box("HallShelfFiles", [0, 1.2, 1.3], [1.24, 0.3, 2.5], files, collide=False),
        # The dial panel's housing: dark until the panel lights up.
        box("DialHousing", [PANEL[0], PANEL[1], 5.8], [5.7, 2.0, 0.05], material("#2A3038"), collide=False),
        box("DialSign", [PANEL[0], 2.75, 5.8], [2.4, 0.3, 0.06],
            material("#20262E", emission="#3A4A60"), collide=False),
        # Archive shelves and the guard's desk.
        box("ShelfRow0", [-4.0, 1.1, 8.8], [5.0, 2.2, 0.7], shelf),
        box("ShelfRow1", [4.6, 1.1, 9.6], [3.6, 2.2, 0.7], shelf),
        box("ShelfRow2", [-1.5, 1.1, 16.4], [7.0, 2.2, 0.7], shelf),
        box("Desk", [-5.6, 0.4, 13.0], [1.0, 0.8, 2.2], material("#4A3A2C", "Planks:#5A4632:#3E3024:3")),
        box("DeskScreen", [-5.8, 1.1, 13.0], [0.08, 0.55, 0.9], material("#1A2A3A", emission="#3A78B0")),
        box("FileBoxes", [3.0, 0.3, 12.5], [1.2, 0.6, 0.8], material("#9A8A6A")),
        box("BackDoor", [EXIT[0], 1.1, 17.82], [1.6, 2.2, 0.06], material("#3A6A4A", "Planks:#3E7050:#2E5A3E:3"),
            collide=False),
        box("ExitLight", [EXIT[0], 2.45, 17.8], [0.7, 0.22, 0.06], material("#103A20", emission=GREEN, unlit=True),
            collide=False),
        surveillance_camera("CameraWest", (-6.85, 0, -4.0), 90),
        surveillance_camera("CameraEast", (6.85, 0, 1.0), -90),
        obj("Guards", children=[guard_figure()]),
        lamp("HallLamp0", [-3, 2.6, -7], intensity=1.4),
        lamp("HallLamp1", [3.5, 2.6, -3], intensity=1.4),
        lamp("HallLamp2", [-1.2, 2.6, 2.5], intensity=1.5),
        lamp("ArchiveLamp0", [2.2, 2.6, 8.0], "#FFE0A0", 1.4, 9),
        lamp("ArchiveLamp1", [-3.0, 2.6, 12.0], "#FFE0A0", 1.6, 10),
        lamp("ArchiveLamp2", [3.0, 2.6, 15.0], "#FFE0A0", 1.5, 10),
    ]
    return obj("Environment", children=parts)


def route():
    """Marked spots along a safe way, for walking scripts and for whoever changes the layout."""
    return obj("Route", children=[
        obj("EastOfCrates", [3.0, 0, -4.5]),
        obj("Crossing", [3.0, 0, -1.5]),
        obj("WestSide", [-3.5, 0, -1.5]),
        obj("Doorway", [2.2, 0, 7.2]),
        obj("BehindShelves", [2.0, 0, 13.0]),
        obj("ExitWay", [2.0, 0, 15.0]),
    ])


def tasks():
    return obj("Tasks", components=[{"type": "TaskController"}], children=[
        task("Sneak", "Slip past the cameras to the dial panel by the archive door", [
            beacon([PANEL[0], 0, 3.8]),
            zone("TaskUpdate", [PANEL[0], 0, 3.8], [2.4, 2, 1.2]),
            shutter(),
        ]),
        task("Dial", "Click each tile until its amber notch points up", [
            {"name": "DialPuzzle", "prefab": "puzzles/DialPuzzle", "position": list(PANEL)},
            shutter(),
        ]),
        task("Guard", "Take out the guard: come up behind him, out of his sight", [
            beacon([KILL_SPOT[0], 0, KILL_SPOT[1]]),
            guard_sight(),
            obj("KillZone", [KILL_SPOT[0], 0, KILL_SPOT[1]], components=[
                {"type": "BoxCollider", "IsTrigger": True, "Size": [1.0, 2, 1.6], "Center": [0, 1.0, 0]},
                {"type": "TouchSwitch", "Touched": [
                    {"target": "@~/Environment/Guards/Guard", "component": "StealthKill", "operation": "ChildOfPlayer"}]}]),
        ]),
        task("Exit", "Leave by the green back door", [
            beacon([EXIT[0], 0, EXIT[1]], GREEN),
            zone("LevelComplete", [EXIT[0], 0, EXIT[1]], [2.0, 2, 1.2]),
        ]),
    ])


def build():
    return obj("Mission3", children=[
        environment(),
        route(),
        player([0, 0, -8.5], 0, [obj("KillSpot", [0, 0, 0.8])]),
        tasks(),
        hints(),
    ])
