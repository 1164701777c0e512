#!/usr/bin/env python3
"""Writes the warehouse (mission 5) and the server room (mission 6) prefabs.

Run from the repository root: python3 tools/missions/build_missions_5_6.py
Every place, size and text of the two missions is set here; edit and run again.
"""
import json
import os

WALL = {"Color": "#6B7383", "Texture": "Bricks:#7A8290:#646B78:6"}
STEEL = {"Color": "#8A929E", "Texture": "Grid:#9AA2AE:#7A828E:4"}
CONCRETE = {"Color": "#5A6270", "Texture": "Tiles:#505866:#434A56:12"}
CRATE = {"Color": "#8A6A40", "Texture": "Planks:#8E6C42:#6E5232:4"}
SHELF = {"Color": "#3A4250", "Texture": "Stripes:#465060:#303844:6"}
RACK = {"Color": "#1E242E", "Texture": "Grid:#2A3240:#161B23:8"}
AMBER, GREEN, BLUE = "#FFB03A", "#3FBF7F", "#5AB0FF"


def solid(name, pos, scale, material, collide=True, shape="Box"):
    mat = dict(material)
    if "Texture" in mat:
        # Keep the texture's tiles about one unit wide on the longest face.
        mat["TextureScale"] = [round(max(scale[0], scale[2]) / 2, 3), round(scale[1] / 2, 3)]
    comps = [{"type": "MeshShape", "Shape": shape, "Material": mat}]
    if collide:
        comps.append({"type": "BoxCollider", "Size": [1, 1, 1]})
    return {"name": name, "position": pos, "scale": scale, "components": comps}


def blocker(name, pos, size):
    """An invisible solid volume (keeps the player out of what has no collider of its own)."""
    return {"name": name, "position": pos, "components": [{"type": "BoxCollider", "Size": size, "Center": [0, size[1] / 2, 0]}]}


def zone(name, pos, size, tag=None, lift=True):
    z = {"name": name, "position": pos,
         "components": [{"type": "BoxCollider", "IsTrigger": True, "Size": size, "Center": [0, size[1] / 2 if lift else 0, 0]}]}
    if tag:
        z["tag"] = tag
    return z


def glow(color):
    return {"Color": "#FFF6E0", "Emission": color, "Keywords": ["_EMISSION"], "Unlit": True}


def lamp(name, pos, color="#FFE6C0", intensity=1.8, rng=8.0):
    return {"name": name, "position": pos,
            "components": [{"type": "LightSource", "Kind": "Point", "Color": color, "Intensity": intensity, "Range": rng}],
            "children": [
                {"name": "Cord", "position": [0, 0.3, 0], "scale": [0.02, 0.25, 0.02],
                 "components": [{"type": "MeshShape", "Shape": "Cylinder", "Material": {"Color": "#202428"}}]},
                {"name": "Shade", "position": [0, 0.08, 0], "scale": [0.5, 0.22, 0.5],
                 "components": [{"type": "MeshShape", "Shape": "Cone", "Material": {"Color": "#3A4048"}}]},
                {"name": "Bulb", "position": [0, -0.04, 0], "scale": [0.18, 0.12, 0.18],
                 "components": [{"type": "MeshShape", "Shape": "Sphere", "Material": glow(color)}]}]}


def beacon(pos, color=AMBER):
    return {"name": "Beacon", "position": pos, "children": [
        {"name": "Ring", "position": [0, 0.03, 0], "scale": [1.3, 0.02, 1.3],
         "components": [{"type": "MeshShape", "Shape": "Cylinder", "Material": {"Color": color, "Emission": color, "Keywords": ["_EMISSION"], "Unlit": True}}]},
        {"name": "Pillar", "position": [0, 1.2, 0], "scale": [0.08, 1.2, 0.08],
         "components": [{"type": "MeshShape", "Shape": "Cylinder", "Material": {"Color": color, "Emission": color, "Keywords": ["_EMISSION"], "Unlit": True}}]},
        {"name": "Glow", "position": [0, 1.0, 0],
         "components": [{"type": "LightSource", "Kind": "Point", "Color": color, "Intensity": 0.9, "Range": 4.5}]}]}


def caption(text):
    def rect(amin, amax, pos, size):
        return {"type": "UiRect", "AnchorMin": amin, "AnchorMax": amax, "Pivot": [0.5, 0.5], "AnchoredPosition": pos, "Size": size}
    return {"name": "Caption", "components": [{"type": "UiCanvas", "Order": 6}, rect([0, 0], [1, 1], [0, 0], [0, 0])],
            "children": [{"name": "Strip", "components": [
                rect([0.5, 1], [0.5, 1], [0, -112], [900, 46]),
                {"type": "UiImage", "Sprite": "shape:rounded", "Color": [0.08, 0.1, 0.14, 0.78], "RaycastTarget": False}],
                "children": [{"name": "Text", "components": [
                    rect([0.5, 0.5], [0.5, 0.5], [0, 0], [880, 46]),
                    {"type": "UiText", "Text": text, "FontSize": 22, "Color": "#FFE2B0", "Align": "Center", "Bold": True}]}]}]}


def task(name, text, children, components=None):
    t = {"name": name, "shown": False, "children": [caption(text)] + children}
    if components:
        t["components"] = components
    return t


def walls_x(prefix, z, x0, x1, gaps, height=3.0, material=WALL, thick=0.3):
    """A wall along x at depth z from x0 to x1, open over each (a, b) of gaps."""
    out, start, i = [], x0, 0
    for a, b in sorted(gaps) + [(x1, x1)]:
        if a - start > 0.01:
            out.append(solid(f"{prefix}{i}", [round((start + a) / 2, 3), height / 2, z], [round(a - start, 3), height, thick], material))
            i += 1
        start = b
    return out


def walls_z(prefix, x, z0, z1, gaps, height=3.0, material=WALL, thick=0.3):
    out, start, i = [], z0, 0
    for a, b in sorted(gaps) + [(z1, z1)]:
        if b - a >= 0 and a - start > 0.01:
            out.append(solid(f"{prefix}{i}", [x, height / 2, round((start + a) / 2, 3)], [thick, height, round(a - start, 3)], material))
            i += 1
        start = b
    return out


def floor(center, size):
    f = solid("Floor", [center[0], -0.1, center[1]], [size[0], 0.2, size[1]], CONCRETE)
    f["components"][0]["Material"]["TextureScale"] = [size[0] / 2, size[1] / 2]
    return f


def camera(name, pos, yaw):
    """A surveillance camera hanging 3 units up, turned to look along yaw (0 looks +z, 90 looks +x)."""
    return {"name": name, "prefab": "devices/SurveillanceCamera", "position": [pos[0], 3, pos[1]], "rotation": [0, yaw, 0],
            "children": [{"name": "View", "children": [
                {"name": "Warning", "position": [0, -1.8, 3.7],
                 "components": [{"type": "LightSource", "Kind": "Point", "Color": "#FF4A3A", "Intensity": 1.0, "Range": 4.5}]}]}]}


def lift_car(z_door, open_to_north=True):
    """The lift car south of a door line at z_door (the car spans z_door-3 .. z_door), its sliding panels and lamp."""
    zc = z_door - 1.5
    parts = [
        solid("CarWest", [-1.6, 1.5, zc], [0.3, 3.0, 3.0], STEEL),
        solid("CarEast", [1.6, 1.5, zc], [0.3, 3.0, 3.0], STEEL),
        solid("CarBack", [0, 1.5, z_door - 3.0], [3.5, 3.0, 0.3], STEEL),
        {"name": "Lift", "position": [0, 0, z_door - 0.8],
         "components": [{"type": "BoxCollider", "IsTrigger": True, "Size": [3.0, 2.6, 4.4], "Center": [0, 1.3, 0]},
                        {"type": "LiftDoor", "RightDoor": "@./RightFrame/Panel", "RX": -24.95006, "LeftDoor": "@./LeftFrame/Panel", "LX": -27.45006}],
         "children": [
             {"name": "RightFrame", "position": [26.95006, 0, 0.8], "children": [
                 {"name": "Panel", "position": [-26.20006, 1.3, 0], "scale": [1.5, 2.6, 0.1],
                  "components": [{"type": "MeshShape", "Shape": "Box", "Material": {"Color": "#B8C0CC", "Texture": "Stripes:#C0C8D4:#A0A8B4:6"}},
                                 {"type": "BoxCollider", "Size": [1, 1, 1]}]}]},
             {"name": "LeftFrame", "position": [25.45006, 0, 0.8], "children": [
                 {"name": "Panel", "position": [-26.20006, 1.3, 0], "scale": [1.5, 2.6, 0.1],
                  "components": [{"type": "MeshShape", "Shape": "Box", "Material": {"Color": "#B8C0CC", "Texture": "Stripes:#C0C8D4:#A0A8B4:6"}},
                                 {"type": "BoxCollider", "Size": [1, 1, 1]}]}]}]},
        {"name": "CarLamp", "position": [0, 2.98, zc],
         "components": [{"type": "LightSource", "Kind": "Point", "Color": "#E0F0FF", "Intensity": 1.5, "Range": 6.25}],
         "children": [{"name": "Panel", "scale": [0.6, 0.03, 0.3],
                       "components": [{"type": "MeshShape", "Shape": "Box", "Material": glow("#E0F0FF")}]}]},
    ]
    return parts


def player(pos, yaw=0):
    return {"prefab": "mission/Player", "position": pos, "rotation": [0, yaw, 0],
            "components": [{"type": "GameController", "JumpDownText": "@~/Hints/JumpDown"}]}


def hints():
    return {"name": "Hints", "components": [
        {"type": "UiCanvas", "Order": 7},
        {"type": "UiRect", "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "Size": [0, 0]}],
        "children": [{"name": "JumpDown", "shown": False, "components": [
            {"type": "UiRect", "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 140], "Size": [640, 60]},
            {"type": "UiImage", "Sprite": "shape:rounded", "Color": [0.55, 0.32, 0.05, 0.85], "RaycastTarget": False}],
            "children": [{"name": "Text", "components": [
                {"type": "UiRect", "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "Size": [620, 60]},
                {"type": "UiText", "Text": "", "FontSize": 26, "Color": "#FFF3DC", "Align": "Center", "Bold": True}]}]}]}


def route(points):
    return {"name": "Route", "children": [{"name": n, "position": [x, 0, z]} for n, x, z in points]}


# ---------------------------------------------------------------- mission 5: the warehouse
# The lift opens at z = 0 onto the hall (x -10..10, z 0..19). The placement table stands on the west side,
# the crane bay on the east; a partition at z = 19 has one gap, at x 1.8..4.2, which the crane's hanging
# container plugs. Beyond it lies the loading dock and its gate (z 19..25).

TABLE = (-5.0, 6.0)       # DragDropSet, turned so its rows of crates and pads run along +z
CRANE = (3.0, 16.0)       # CeilingCrane: bay x -2..8, z 12..20; the magnet's run along the rail is world z
GAP = (1.8, 4.2)


def warehouse():
    env = [floor([0, 11.5], [20, 29])]
    env += walls_x("South", 0, -10, 10, [(-1.75, 1.75)])
    env += walls_z("West", -10, 0, 25, [])
    env += walls_z("East", 10, 0, 25, [])
    env += walls_x("Partition", 19, -10, 10, [GAP], material=SHELF)
    env += walls_x("Dock", 25, -10, 10, [])
    env += lift_car(0.0)
    # The set: its own table has no collider, so an invisible block keeps the player from walking onto the pads.
    env.append({"name": "CrateTable", "prefab": "devices/DragDropSet", "position": [TABLE[0], 0, TABLE[1]], "rotation": [0, -90, 0],
                "children": [{"name": "Drags", "children": [
                    # The last crate routes its own arrival: landing on its pad it enters the task's zone there.
                    {"name": "Crate Red", "components": [{"type": "GameController"}]}]}]})
    env.append(blocker("TableBlock", [TABLE[0], 0, TABLE[1]], [3.2, 0.95, 5.4]))
    # The crane, its container hanging in the gap of the partition.
    env.append({"name": "Crane", "prefab": "devices/CeilingCrane", "position": [CRANE[0], 0, CRANE[1]], "children": [
        {"name": "Rail", "children": [{"name": "Track", "children": [{"name": "Magnet", "position": [3.4, 0, 0], "children": [
            {"name": "Sling", "position": [0, -3.2, 0], "scale": [0.05, 0.55, 0.05],
             "components": [{"type": "MeshShape", "Shape": "Cylinder", "Material": {"Color": "#101215"}}]},
            {"name": "Container", "position": [0, -4.95, 0], "scale": [2.7, 2.5, 2.7],
             "components": [{"type": "MeshShape", "Shape": "Box", "Material": {"Color": "#2E6FA8", "Texture": "Stripes:#3478B4:#245C8E:10", "TextureScale": [1.4, 1.2]}},
                            {"type": "BoxCollider", "Size": [1, 1, 1]}]}]}]}]}]})
    env.append({"name": "CraneConsole", "position": [-0.6, 0.55, 12.0], "scale": [1.0, 1.1, 0.6],
                "components": [{"type": "MeshShape", "Shape": "Box", "Material": {"Color": "#3A4250"}}, {"type": "BoxCollider", "Size": [1, 1, 1]}]})
    env.append({"name": "ConsoleScreen", "position": [-0.6, 1.0, 11.68], "scale": [0.8, 0.35, 0.02],
                "components": [{"type": "MeshShape", "Shape": "Box", "Material": glow(AMBER)}]})
    # Stock on the shelves and the floor, for a warehouse's look and for cover.
    for i, (x, z, s) in enumerate([(-8.6, 1.4, 1.2), (-8.7, 2.7, 1.0), (8.5, 1.5, 1.2), (8.6, 3.0, 1.0), (-8.5, 16.8, 1.2),
                                   (-7.2, 17.3, 1.0), (8.6, 20.5, 1.2), (-8.4, 21.0, 1.2), (-7.0, 23.6, 1.0)]):
        env.append(solid(f"Stock{i}", [x, s / 2, z], [s, s, s], CRATE))
    env += [solid(f"Shelf{i}", [x, 1.2, z], [0.8, 2.4, 4.0], SHELF) for i, (x, z) in enumerate([(-9.4, 9.0), (-9.4, 13.5), (9.4, 8.0)])]
    env.append({"name": "ShutterFrame", "position": [3.0, 1.6, 24.8], "scale": [3.4, 3.2, 0.2],
                "components": [{"type": "MeshShape", "Shape": "Box", "Material": {"Color": "#9AA2AE", "Texture": "Stripes:#A8B0BC:#7E8694:14", "TextureScale": [1, 3]}}]})
    env.append(camera("AisleCamera", (-9.7, 10.0), 90))
    env += [lamp(f"HallLamp{i}", [x, 2.6, z]) for i, (x, z) in enumerate([(-5, 3), (4, 4), (-5, 10), (3, 9), (-4, 16), (6, 16)])]
    env += [lamp(f"DockLamp{i}", [x, 2.6, 22], "#D8ECFF", 1.6, 7) for i, x in enumerate([-4, 4])]

    tasks = [
        task("Ride", "Going up to the warehouse floor...",
             [solid("CarGate", [0, 1.3, -0.4], [3.0, 2.6, 0.08], {"Color": "#C8CDD4", "Texture": "Grid:#D0D4DA:#9AA0A8:10"})],
             [{"type": "AutoTaskUpdate", "Delay": 2.5}]),
        task("Crates", "Drag the crates onto their pads in order: amber, teal, red",
             [beacon([TABLE[0] + 2.4, 0, TABLE[1] - 3.8]),
              # Pad Red's place: the set's last pad (local 1.6, 1.25, 0.8) turned with the set.
              zone("TaskUpdate", [TABLE[0] - 0.8, 1.25, TABLE[1] + 1.6], [0.4, 0.4, 0.4], lift=False)]),
        task("Crane", "A container blocks the loading gate: move it with the crane stick (or I J K L)",
             [beacon([-0.6, 0, 11.0]), zone("TaskUpdate", [3.0, 0, 20.2], [2.4, 2, 1.0])]),
        task("Gate", "The way is clear: leave through the loading gate",
             [beacon([3.0, 0, 23.6], GREEN), zone("LevelComplete", [3.0, 0, 23.8], [2.4, 2, 1.2])]),
    ]
    return {"name": "Mission5",
            "comment": "The warehouse. Written by tools/missions/build_missions_5_6.py: change the script, not this file.",
            "children": [{"name": "Environment", "children": env},
                         route([("LiftExit", 0, 1.2), ("TableEnd", TABLE[0] + 2.4, TABLE[1] - 3.8), ("TableSide", -2.4, 3.0), ("PastCamera", -2.0, 10.0),
                                ("Console", -0.6, 11.0), ("BaySouthEast", 5.8, 9.6), ("BayEast", 5.8, 15.5), ("GapFront", 3.0, 17.3), ("Dock", 3.0, 21.0)]),
                         player([0, 0, -1.6]),
                         {"name": "Tasks", "components": [{"type": "TaskController"}], "children": tasks},
                         hints()]}


# ---------------------------------------------------------------- mission 6: the server room
# The corridor from the south opens at z = 0 into the room (x -8..8, z 0..18). Two rows of racks split it
# into three aisles: row 1 at z = 6 is open at the west end, row 2 at z = 11 at the east end. The dial sits
# on the core rack at the north wall; the fire exit is in the west wall at z = 3, barred until the dial is set.

RACK_DIAL_Z = 15.4
EXIT_Z = 3.0


def rack_row(prefix, z, x0, x1):
    out = []
    n = int(round((x1 - x0) / 1.3))
    w = (x1 - x0) / n
    for i in range(n):
        x = x0 + w * (i + 0.5)
        out.append(solid(f"{prefix}{i}", [round(x, 3), 1.1, z], [round(w - 0.06, 3), 2.2, 0.9], RACK))
        out.append({"name": f"{prefix}{i}Leds", "position": [round(x, 3), 1.5, round(z - 0.46, 3)], "scale": [round(w * 0.6, 3), 0.05, 0.01],
                    "components": [{"type": "MeshShape", "Shape": "Box", "Material": glow(BLUE if i % 2 else GREEN)}]})
    return out


def server_room():
    env = [floor([-2, 6], [22, 26])]
    env += walls_x("South", 0, -8, 8, [(-1.4, 1.4)])
    env += walls_z("West", -8, 0, 18, [(EXIT_Z - 1.2, EXIT_Z + 1.2)])
    env += walls_z("East", 8, 0, 18, [])
    env += walls_x("North", 18, -8, 8, [])
    env += walls_z("CorridorWest", -1.55, -6, 0, [])
    env += walls_z("CorridorEast", 1.55, -6, 0, [])
    env += walls_x("CorridorEnd", -6, -1.7, 1.7, [])
    env += walls_x("ExitSouth", EXIT_Z - 1.35, -12, -8, [])
    env += walls_x("ExitNorth", EXIT_Z + 1.35, -12, -8, [])
    env += walls_z("ExitEnd", -12, EXIT_Z - 1.5, EXIT_Z + 1.5, [])
    env += rack_row("RowOne", 6.0, -4.6, 8.0)
    env += rack_row("RowTwo", 11.0, -8.0, 4.6)
    env.append(solid("CoreRack", [0, 1.6, RACK_DIAL_Z + 1.2], [6.0, 3.2, 1.6], RACK))
    env.append(solid("CoreRackTop", [0, 3.25, RACK_DIAL_Z + 1.2], [6.2, 0.1, 1.8], {"Color": "#2A3240"}, collide=False))
    env.append(blocker("DialBlock", [0, 0, RACK_DIAL_Z + 0.2], [5.2, 2.6, 0.6]))
    env.append({"name": "SwitchPlate", "position": [2.2, 1.3, 0.17], "scale": [0.3, 0.45, 0.05],
                "components": [{"type": "MeshShape", "Shape": "Box", "Material": glow(AMBER)}]})
    env.append({"name": "LightSwitch", "position": [2.2, 0, 0.8],
                "components": [{"type": "BoxCollider", "IsTrigger": True, "Size": [1.6, 2, 1.0], "Center": [0, 1.0, 0]},
                               {"type": "TouchSwitch", "Touched": [{"target": "@~/Environment/RoomLights", "component": "LightsBehaviour",
                                                                     "operation": "LightOnOff", "arg": True}]}]})
    env.append({"name": "RoomLights", "components": [{"type": "LightsBehaviour"}],
                "children": [lamp(f"Lamp{i}", [x, 2.6, z], "#D8ECFF", 1.9, 8.5) for i, (x, z) in
                             enumerate([(-4, 3), (4, 3), (-3, 8.5), (4, 8.5), (-4, 14), (4, 14)])]})
    # Emergency lights: enough to find the switch in the dark.
    env += [lamp(f"Emergency{i}", [x, 2.6, z], "#FF6A4A", 0.7, 5.0) for i, (x, z) in enumerate([(0, 1.0), (-6.5, 8.5), (6.5, 13.5)])]
    env.append({"name": "CorridorLamp", "position": [0, 2.9, -3], "components": [{"type": "LightSource", "Kind": "Point", "Color": "#E0F0FF", "Intensity": 1.3, "Range": 6}]})
    env.append(camera("SouthCamera", (7.8, 3.5), -90))
    env.append(camera("MiddleCamera", (-7.8, 9.8), 90))
    env.append({"name": "ExitSign", "position": [-7.8, 2.7, EXIT_Z], "scale": [0.05, 0.3, 0.9],
                "components": [{"type": "MeshShape", "Shape": "Box", "Material": {"Color": GREEN, "Unlit": True}}]})

    bar = solid("ExitBar", [-8.0, 1.2, EXIT_Z], [0.2, 2.4, 2.4], {"Color": "#8A3A2E", "Texture": "Stripes:#9A4A3A:#6A2A20:8"})
    tasks = [
        task("Lights", "The room is dark: hit the light switch beside the door", [
            beacon([2.2, 0, 0.9]), zone("TaskUpdate", [2.2, 0, 0.8], [1.6, 2, 1.0]), bar]),
        task("Rack", "Set the dial on the core rack: tap each ring until its notch points up", [
            beacon([0, 0, 13.0]),
            {"name": "Dial", "prefab": "puzzles/RadialDial", "position": [0, 1.95, RACK_DIAL_Z]}, bar]),
        task("Exit", "The servers are yours. Run for the fire exit in the west wall!", [
            beacon([-9.8, 0, EXIT_Z], GREEN), zone("LevelComplete", [-10.0, 0, EXIT_Z], [1.2, 2, 2.4]),
            # Where the dial was, the rack's panel now glows: done here.
            {"name": "RackOpen", "position": [0, 1.95, RACK_DIAL_Z + 0.3], "scale": [4.85, 1.5, 0.06],
             "components": [{"type": "MeshShape", "Shape": "Box", "Material": {"Color": "#2F8F5F", "Emission": GREEN, "Keywords": ["_EMISSION"]}}]}]),
    ]
    return {"name": "Mission6",
            "comment": "The server room. Written by tools/missions/build_missions_5_6.py: change the script, not this file.",
            "children": [{"name": "Environment", "children": env},
                         route([("Door", 0, 0.8), ("SouthAisleWest", -6.3, 1.4), ("WestGap", -6.3, 6.0), ("MiddleAisle", -5.0, 7.3),
                                ("MiddleAisleEast", 6.2, 7.6), ("EastGap", 6.2, 11.0), ("NorthAisle", 5.0, 13.0),
                                ("ExitFront", -7.0, EXIT_Z)]),
                         player([0, 0, -4.5]),
                         {"name": "Tasks", "components": [{"type": "TaskController"}], "children": tasks},
                         hints()]}


def write(obj, name):
    root = os.path.join(os.path.dirname(__file__), "..", "..", "content", "prefabs", "mission")
    with open(os.path.join(root, name + ".prefab.json"), "w", encoding="utf-8") as f:
        json.dump(obj, f, indent=2)
        f.write("\n")


if __name__ == "__main__":
    write(warehouse(), "Mission5")
    write(server_room(), "Mission6")
