"""Mission 9, the depot: swing the crane's pallet out of the aisle, set the crates on their pads to open the
depot door, and ride the lift down to the exit. Run: python3 tools/missions/mission9.py"""
from depot_tower_parts import *

HALL_FLOOR = ("#5A6270", "Tiles:#505866:#434A56:12")
YARD_FLOOR = ("#5E5A50", "Tiles:#58544A:#4A463E:10")
PADS = [(-4.2, 10.6), (-4.2, 9.0), (-4.2, 7.4)]  # where the table's pads sit in the world (the table is turned a quarter)
CRATE_COLOURS = ["#FFB03A", "#3AC3B0", "#C8402E"]


def depot_door():
    return solid("DepotDoor", [0, 1.3, 14], [3.2, 2.6, 0.2], LOCKED)


def placed_crates():
    """The crates as they were left on their pads, for the tasks after the table."""
    return [solid("Placed%d" % i, [x, 1.25, z], [0.6, 0.6, 0.6], {"Color": c}, collide=False)
            for i, ((x, z), c) in enumerate(zip(PADS, CRATE_COLOURS))]


def environment():
    parts = [
        floor("Floor", -10, 10, -11, 14, *HALL_FLOOR),
        floor("DepotFloor", -10, 10, 14, 30, *YARD_FLOOR),
        wall_x("South", -11, -10, 10),
        wall_z("West", -10, -11, 30),
        wall_z("East", 10, -11, 30),
        wall_x("North", 30, -10, 10),
    ]
    parts += wall_with_gap("CraneWall", 2, -10, 10, -1.5, 1.5)
    parts += wall_with_gap("DepotWall", 14, -10, 10, -1.6, 1.6)
    # The lift's front wall and its car; the exit bay lies behind the car's rear door.
    parts += [wall_x("LiftWall0", 18, -10, -1.55), wall_x("LiftWall1", 18, 1.55, 10)]
    parts += lift("", 18)
    parts += [wall_x("BayWall0", 21, -10, -1.55), wall_x("BayWall1", 21, 1.55, 10)]
    # The crane over the aisle: a pallet of crates hangs from its magnet right in the gap.
    parts.append({"name": "Crane", "prefab": "devices/CeilingCrane", "position": [0, 0, 2],
                  "components": [{"type": "CeilingCraneController", "xMinLimit_Magent": -0.4, "xMaxLimit_Magent": 0.4}],
                  "children": [{"name": "Rail", "children": [{"name": "Track", "children": [{"name": "Magnet", "children": [pallet()]}]}]}]})
    parts.append(solid("CraneDesk", [-2.8, 0.55, 0.6], [1.2, 1.1, 0.6], {"Color": "#3A4250"}))
    parts.append(glow("CraneDeskScreen", [-2.8, 1.12, 0.6], [1.0, 0.04, 0.45], "#102030", "#3AC3B0"))
    # Stacks along the walls.
    for i, (x, z, s) in enumerate([(-8.5, -9, 1.2), (-7.4, -9.3, 1.0), (8.3, 8, 1.2), (8.5, 6.7, 1.0), (-8.4, 16, 1.2),
                                   (8.2, 16.5, 1.2), (-8.5, 27.5, 1.2), (8.4, 27.8, 1.0)]):
        parts.append(solid("Stack%d" % i, [x, s / 2, z], [s, s, s], PLANKS))
    # Lights: warm work lamps in the hall and yard, cold ones in the depot.
    for i, (x, z) in enumerate([(-3, -7), (4, -5), (-4, -1), (3, 5), (-5, 7), (4, 11)]):
        parts.append(lamp("Lamp%d" % i, [x, 2.6, z], "#FFE2B0", 1.9, 8.5))
    for i, (x, z) in enumerate([(-4, 16), (4, 16.5), (-3, 25), (3, 26)]):
        parts.append(lamp("DepotLamp%d" % i, [x, 2.6, z], "#C8E0FF", 1.8, 8.0))
    # Cameras: two in the hall, two in the yard, one in the depot.
    parts += [camera("HallCameraWest", (-6.5, -10.7), 0), camera("HallCameraEast", (6.5, 1.7), 180),
              camera("YardCamera", (6.2, 2.3), 0), camera("DoorCamera", (9.7, 12), -90),
              camera("DepotCamera", (-9.7, 16.5), 90)]
    return {"name": "Environment", "children": parts}


def pallet():
    """The load under the magnet: the magnet is turned a quarter, so its local z runs across the aisle."""
    crates = []
    for i, (z, y) in enumerate([(-0.65, 0.6), (0.65, 0.6), (-0.65, 1.8), (0.65, 1.8), (0, 3.0)]):
        crates.append(solid("Crate%d" % i, [0, y - 6.4, z], [1.1, 1.15, 1.25], PLANKS))
    crates.append(solid("Chain", [0, -2.2, 0], [0.05, 0.9, 0.05], {"Color": "#101215"}, shape="Cylinder", collide=False))
    return {"name": "Pallet", "children": crates}


def tasks():
    tasks_root = "@~/Tasks"
    return {"name": "Tasks", "components": [{"type": "TaskController"}], "children": [
        task("Crane", "Steer the ceiling crane with the on-screen stick (or the J and L keys): swing its pallet out of the aisle",
             [beacon([0, 0, 4]), zone("TaskUpdate", [0, 0, 4.2], [2.8, 2, 1.2]), depot_door()]),
        task("Crates", "Drag each crate onto the pad of its colour, far one first, to open the depot door",
             [{"name": "Table", "prefab": "devices/DragDropSet", "position": [-5, 0, 9], "rotation": [0, 90, 0],
               "components": [{"type": "DragAbles", "AllPlaced": [
                   {"target": tasks_root, "component": "TaskController", "operation": "TaskUpdate", "arg": 1}]}]},
              beacon([-3.2, 0, 5.6]), depot_door()]),
        task("Lift", "The depot door is open: step into the lift",
             [beacon([0, 0, 20]), zone("TaskUpdate", [0, 0, 20.2], [2.6, 2, 1.2]), rear_door(18)] + placed_crates()),
        task("Ride", "Going down to the loading bay...", [rear_door(18)] + placed_crates(),
             components=[{"type": "AutoTaskUpdate", "Delay": 2.5}]),
        task("Exit", "Slip out through the loading bay gate",
             [beacon([0, 0, 27], GREEN), zone("LevelComplete", [0, 0, 27.2], [3, 2, 1.2]),
              glow("Gate", [0, 1.3, 29.8], [3, 2.6, 0.1], "#204030", "#3FBF7F"),
              {"name": "GateLight", "position": [0, 2.2, 28.3],
               "components": [{"type": "LightSource", "Kind": "Point", "Color": "#B8FFD0", "Intensity": 1.4, "Range": 7}]}]
             + placed_crates()),
    ]}


mission = {
    "name": "Mission9",
    "children": [
        environment(),
        route([("HallMiddle", 0, -3), ("Aisle", 0, 1.2), ("PastAisle", 0, 4.2), ("TableFront", -3.2, 5.6),
               ("DepotDoor", 0, 13), ("InDepot", 0, 16), ("LiftFront", 0, 17.3), ("InLift", 0, 20), ("Bay", 0, 24)]),
        player([0, 0, -8]),
        tasks(),
        hints(),
    ],
}

write(9, mission)
