"""Mission 4, the rooftop (timed): pick the roof door's lock, ride the rope across, take the drive, reach the helipad.

Layout (metres, y up; the roofs stand at y 0, the street lies 16 below):
  stair head    x -9.5..-3.5, z -9.5..-3.5 on roof A; the player starts inside, the locked door is in its
                north wall at x -6.5 (the lock's close view is the C key, and it comes on at the door)
  roof A        x -10..3.5, z -10..8, the rope's pad at (2, 4)
  the gap       x 3.5..12.5, crossed on the rope (12 long) to its landing at (14, 4) on roof B
  roof B        x 12.5..30, z -12..8; the office x 19..27, z -2..6, its door in the west wall at z 2; a camera on
                the office's west wall watches the straight way south, so the way to the helipad at (16, -8)
                hugs the office wall
  the jet       circles both roofs 12 up
The scene's entry for this mission gives the references to the scene's main camera (the rope and the lock's
close view put it away and bring it back).
"""

from shapes import (AMBER, BRICK, CONCRETE, GREEN, beacon, box, flood, hints, lamp, material, mesh, obj, player,
                    surveillance_camera, task, wall_x, wall_z, zone)

LOCK = (-6.5, 1.25, -3.75)
PAD = (2.0, 4.0)
DESK = (24.5, 2.0)
HELIPAD = (16.0, -8.0)

HINT = ("The rooftop. Pick the roof door's lock, cross to the next building on the rope, take the drive from "
        "the office and reach the helipad. You have 2 minutes 30. Keep out of the camera's red light.")

GRAVEL = {"Color": "#5E6066", "Texture": "Tiles:#5A5C62:#52545A:10"}
PARAPET = {"Color": "#7C7468", "Texture": "Bricks:#847C70:#6E675C:4"}


def parapet_x(name, x0, x1, z):
    return wall_x(name, x0, x1, z, height=1.0, thick=0.3, mat=PARAPET)


def parapet_z(name, z0, z1, x):
    return wall_z(name, z0, z1, x, height=1.0, thick=0.3, mat=PARAPET)


def roof_a():
    return [
        box("RoofA", [-3.25, -0.1, -1], [13.5, 0.2, 18], GRAVEL),
        box("BuildingA", [-3.25, -8.1, -1], [13.3, 15.8, 17.8], {"Color": "#5A5450", "Texture": "Bricks:#625C56:#4E4844:8"},
            collide=False),
        parapet_x("ParapetAS", -10, 3.5, -10), parapet_x("ParapetAN", -10, 3.5, 8),
        parapet_z("ParapetAW", -10, 8, -10), parapet_z("ParapetAE", -10, 8, 3.5),
        # The stair head the player starts in.
        wall_x("HutSouth", -9.5, -3.5, -9.5), wall_z("HutWest", -9.5, -3.5, -9.5), wall_z("HutEast", -9.5, -3.5, -3.5),
        wall_x("HutNorthW", -9.5, -7.4, -3.5), wall_x("HutNorthE", -5.6, -3.5, -3.5),
        box("HutLintel", [-6.5, 2.6, -3.5], [1.8, 0.8, 0.3], BRICK),
        box("StairWell", [-8.2, 0.005, -8.2], [1.6, 0.01, 2.0], material("#202226"), collide=False),
        box("StairRail", [-7.35, 0.5, -8.2], [0.06, 1.0, 2.0], material("#3A4048")),
        box("Vent0", [-1.5, 0.6, -6.5], [1.6, 1.2, 1.2], material("#8A9098", "Tiles:#8A9098:#7E848C:3")),
        box("Vent1", [0.5, 0.45, 0.0], [1.2, 0.9, 2.2], material("#8A9098", "Tiles:#8A9098:#7E848C:3")),
        box("Tank", [-7.5, 1.0, 4.5], [2.0, 2.0, 2.0], material("#6A7078")),
        lamp("HutLamp", [-8.4, 2.6, -4.6], "#FFE0A0", 1.5, 8),
        flood("FloodA0", [-2.0, 3.2, -5.0]),
        flood("FloodA1", [-1.0, 3.2, 5.5]),
    ]


def roof_b():
    office = material("#8C8478", "Bricks:#948C80:#7E766A:6")
    return [
        box("RoofB", [21.25, -0.1, -2], [17.5, 0.2, 20], GRAVEL),
        box("BuildingB", [21.25, -8.1, -2], [17.3, 15.8, 19.8], {"Color": "#54585E", "Texture": "Bricks:#5C6066:#4A4E54:8"},
            collide=False),
        parapet_x("ParapetBS", 12.5, 30, -12), parapet_x("ParapetBN", 12.5, 30, 8),
        parapet_z("ParapetBW", -12, 8, 12.5), parapet_z("ParapetBE", -12, 8, 30),
        wall_x("OfficeSouth", 19, 27, -2, mat=office), wall_x("OfficeNorth", 19, 27, 6, mat=office),
        wall_z("OfficeEast", -2, 6, 27, mat=office),
        wall_z("OfficeWestS", -2, 1.0, 19, mat=office), wall_z("OfficeWestN", 3.0, 6, 19, mat=office),
        lamp("DoorLamp", [18.6, 2.6, 2.0], AMBER, 1.2, 6),
        obj("OfficeDoor", [19, 0, 2], rotation=[0, 90, 0], tag="RoomDoor", components=[
            {"type": "BoxCollider", "IsTrigger": True, "Size": [2.6, 3, 3.4], "Center": [0, 1.5, 0]},
            {"type": "DoorAI", "DoorOpenAngleInside": [0, -95, 0], "DoorOpenAngleOutside": [0, 95, 0],
             "DoorCloseAngle": [0, 0, 0]}],
            children=[obj("Frame", children=[obj("mH_SingleDoor", [-0.9, 0, 0], children=[
                obj("Leaf", [0.9, 1.1, 0], [1.8, 2.2, 0.08], components=[mesh("Box", material("#3A4A5A", "Planks:#42546A:#34424E:3"))]),
                obj("Handle", [1.6, 1.05, 0.07], [0.08, 0.08, 0.08], components=[mesh("Sphere", material("#D0B060"))]),
            ])])]),
        box("Desk", [DESK[0] + 1.2, 0.4, DESK[1]], [1.0, 0.8, 2.4], material("#4A3A2C", "Planks:#5A4632:#3E3024:3")),
        box("Server0", [26.2, 1.0, 4.8], [1.0, 2.0, 0.9], material("#2A2E36", emission="#1E3A5A")),
        box("Server1", [26.2, 1.0, -0.8], [1.0, 2.0, 0.9], material("#2A2E36", emission="#1E3A5A")),
        lamp("OfficeLamp", [23.0, 2.6, 2.0], "#E0F0FF", 1.6, 9),
        box("Helipad", [HELIPAD[0], 0.01, HELIPAD[1]], [4.2, 0.02, 4.2], material("#3A3E44"), collide=False),
        box("HelipadBar0", [HELIPAD[0] - 0.7, 0.025, HELIPAD[1]], [0.25, 0.01, 2.0], material("#E8E8E0", unlit=True), collide=False),
        box("HelipadBar1", [HELIPAD[0] + 0.7, 0.025, HELIPAD[1]], [0.25, 0.01, 2.0], material("#E8E8E0", unlit=True), collide=False),
        box("HelipadBar2", [HELIPAD[0], 0.025, HELIPAD[1]], [1.4, 0.01, 0.25], material("#E8E8E0", unlit=True), collide=False),
        flood("FloodB0", [15.5, 3.2, 5.5]),
        flood("FloodB1", [20.0, 3.2, -10.0], "#D8FFE0"),
        surveillance_camera("OfficeCamera", (18.85, 0, -1.0), -90),
    ]


def rope():
    """The shipped crossing; the scene's entry gives it the scene's main camera to put away during the ride."""
    return {"name": "RopeCrossing", "prefab": "puzzles/RopeCrossing", "position": [PAD[0], 0, PAD[1]], "children": [
        {"name": "Start", "components": [{"type": "RopePlayerController", "ThirdPersonPlayer": "@~/Player"}]}]}


def lock():
    """The lock on the roof door, with the close view that looks at it from 1.6 in front."""
    x, y, z = LOCK
    return [
        box("RoofDoor", [x, 1.1, -3.5], [1.8, 2.2, 0.12], material("#5A4030", "Planks:#644834:#4A3424:3")),
        # The lock's banner goes under the task caption, clear of the countdown at the top.
        {"name": "LockPick", "prefab": "puzzles/LockPick", "position": [x, y, z], "children": [
            {"name": "Display", "children": [{"name": "Interface", "children": [
                {"name": "Banner", "components": [{"type": "UiRect", "AnchoredPosition": [0, -146]}]}]}]}]},
        obj("LockCam", [x, y + 0.05, z - 1.6], tag="MainCamera", shown=False,
            components=[{"type": "CameraView", "FieldOfView": 50}]),
    ]


def jet():
    """The patrol jet ("EnemyJet"): a loop of six waypoints 12 up round both roofs."""
    points = [(-6, -14), (10, -20), (28, -12), (30, 8), (10, 16), (-10, 10)]
    grey = material("#6A7280")
    route = obj("JetRoute", children=[obj("P%d" % i, [x, 12, z]) for i, (x, z) in enumerate(points)])
    body = obj("Jet", [points[-1][0], 12, points[-1][1]], tag="EnemyJet", components=[
        {"type": "WayPoints", "wayPoints": ["@~/Environment/JetRoute/P%d" % i for i in range(len(points))],
         "speed": 9, "Stop": 3}],
        children=[
            obj("Fuselage", [0, 0, 0], [0.9, 0.8, 5.0], components=[mesh("Box", grey)]),
            obj("Nose", [0, 0, 2.9], [0.7, 0.8, 0.7], rotation=[90, 0, 0], components=[mesh("Cone", grey)]),
            obj("Wings", [0, 0, -0.3], [7.0, 0.12, 1.6], components=[mesh("Box", grey)]),
            obj("Tail", [0, 0.7, -2.2], [0.12, 1.2, 1.0], components=[mesh("Box", grey)]),
            obj("Stabiliser", [0, 0.1, -2.3], [2.6, 0.1, 0.7], components=[mesh("Box", grey)]),
            obj("Canopy", [0, 0.45, 1.2], [0.6, 0.3, 1.2], components=[mesh("Sphere", material("#1A2A3A", emission="#2A4A6A"))]),
            obj("WingLight", [3.4, 0, -0.3], [0.2, 0.2, 0.2], components=[
                mesh("Sphere", material("#FF3020", emission="#FF3020", unlit=True)), {"type": "flasher", "speed": 1.5}]),
            obj("BellyLight", [0, -0.6, 0], components=[
                {"type": "LightSource", "Kind": "Point", "Color": "#FF6A50", "Intensity": 0.8, "Range": 6},
                {"type": "flasher", "speed": 1.5}]),
        ])
    return [route, body]


def environment():
    parts = roof_a() + roof_b() + lock() + [rope()] + jet() + [
        box("Street", [10, -16.1, -2], [60, 0.2, 40], material("#2A2C30", "Tiles:#2E3034:#26282C:20"), collide=False),
    ]
    return obj("Environment", children=parts)


def route():
    return obj("Route", children=[
        obj("OutOfDoor", [-6.5, 0, -2.2]),
        obj("PadFront", [0.5, 0, 4.0]),
        obj("Landing", [15.0, 0, 4.0]),
        obj("DoorFront", [17.5, 0, 2.0]),
        obj("InDoor", [20.0, 0, 2.0]),
        obj("WallHug", [18.3, 0, 1.0]),
        obj("PastCamera", [18.3, 0, -3.5]),
    ])


def tasks():
    return obj("Tasks", components=[{"type": "TaskController"}], children=[
        task("Lock", "Pick the roof door's lock (C: close view or back)", [
            beacon([LOCK[0], 0, -6.2]),
            obj("LockZone", [LOCK[0], 0, -6.2], components=[
                {"type": "BoxCollider", "IsTrigger": True, "Size": [1.8, 2, 1.0], "Center": [0, 1.0, 0]},
                {"type": "TouchSwitch", "Touched": [
                    {"target": "@~/Tasks/Lock", "component": "CameraIndexChange", "operation": "changeCamera"}]}]),
        ], components=[{"type": "CameraIndexChange"}]),
        task("Rope", "Cross to the next building on the rope: step onto the amber pad", [
            beacon([PAD[0], 0, PAD[1]]),
        ], components=[
            {"type": "AutoActiveObjects", "Delay": 2.2},
            {"type": "AutoDeActiveObjects", "Delay": 2.2,
             "ObjectsToActive": ["@~/Environment/LockCam", "@~/Environment/RoofDoor"]},
        ]),
        task("Office", "Get into the office and take the drive from the desk", [
            beacon([DESK[0], 0, DESK[1]]),
            box("Drive", [DESK[0] + 1.0, 0.86, DESK[1]], [0.3, 0.08, 0.2], material("#20303A", emission=AMBER), collide=False),
            zone("TaskUpdate", [DESK[0], 0, DESK[1]], [1.4, 2, 2.0]),
        ]),
        task("Extract", "Reach the helipad, keeping close to the office wall", [
            beacon([HELIPAD[0], 0, HELIPAD[1]], GREEN),
            zone("LevelComplete", [HELIPAD[0], 0, HELIPAD[1]], [3.0, 2, 3.0]),
        ]),
    ])


def build():
    return obj("Mission4", children=[
        environment(),
        route(),
        player([LOCK[0], 0, -8.0], 0),
        tasks(),
        hints(),
    ])
