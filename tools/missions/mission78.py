#!/usr/bin/env python3
"""Writes the guard post (mission 7) and the canal (mission 8) prefabs.

Run from the repository root: python3 tools/missions/mission78.py
The prefabs land in content/prefabs/mission/Mission7.prefab.json and Mission8.prefab.json. Every place the
tests and scripts walk to is a marker under the mission's "Route" or a task's "Beacon"; change the layout
here and the playthrough tests in tests/Keyhole.Game.Tests/Mission78PlaythroughTests.cs with it.
"""
import json
import os

AMBER = "#FFB03A"
GREEN = "#3FBF7F"
WALL = {"Color": "#6B7383", "Texture": "Bricks:#7A8290:#646B78:6"}
CONCRETE = {"Color": "#5A6270", "Texture": "Tiles:#5E6674:#4E5562:10"}


def obj(name, pos=None, scale=None, rot=None, comps=None, children=None, tag=None, shown=None):
    o = {"name": name}
    if tag:
        o["tag"] = tag
    if shown is not None:
        o["shown"] = shown
    if pos is not None:
        o["position"] = list(pos)
    if rot is not None:
        o["rotation"] = list(rot)
    if scale is not None:
        o["scale"] = list(scale)
    if comps:
        o["components"] = comps
    if children:
        o["children"] = children
    return o


def mesh(shape, material):
    return {"type": "MeshShape", "Shape": shape, "Material": material}


def solid():
    return {"type": "BoxCollider", "Size": [1, 1, 1]}


def trigger(size, centre=None):
    c = {"type": "BoxCollider", "IsTrigger": True, "Size": list(size)}
    c["Center"] = list(centre) if centre else [0, size[1] / 2, 0]
    return c


def glow(color):
    return {"Color": color, "Emission": color, "Keywords": ["_EMISSION"], "Unlit": True}


def box(name, centre, size, material, collide=True, tiles=None):
    m = dict(material)
    if "Texture" in m:
        tx, ty = tiles if tiles else (max(size[0], size[2]) / 2, size[1] / 2)
        m["TextureScale"] = [round(tx, 3), round(ty, 3)]
    comps = [mesh("Box", m)]
    if collide:
        comps.append(solid())
    return obj(name, centre, size, comps=comps)


def wall_x(name, x0, x1, z, height=3.0, thick=0.3, material=WALL, y0=0.0):
    """A wall running along x at z."""
    return box(name, [(x0 + x1) / 2, y0 + height / 2, z], [abs(x1 - x0), height, thick], material)


def wall_z(name, z0, z1, x, height=3.0, thick=0.3, material=WALL, y0=0.0):
    """A wall running along z at x."""
    return box(name, [x, y0 + height / 2, (z0 + z1) / 2], [thick, height, abs(z1 - z0)], material)


def lamp(name, pos, color="#D0DCFF", intensity=1.5, reach=11.0):
    return obj(name, pos, comps=[{"type": "LightSource", "Kind": "Point", "Color": color, "Intensity": intensity, "Range": reach}],
               children=[
                   obj("Cord", [0, 0.3, 0], [0.02, 0.25, 0.02], comps=[mesh("Cylinder", {"Color": "#202428"})]),
                   obj("Shade", [0, 0.08, 0], [0.5, 0.22, 0.5], comps=[mesh("Cone", {"Color": "#3A4048"})]),
                   obj("Bulb", [0, -0.04, 0], [0.18, 0.12, 0.18], comps=[mesh("Sphere", {"Color": "#FFF6E0", "Emission": color, "Keywords": ["_EMISSION"], "Unlit": True})]),
               ])


def flood(name, pos, color="#B8C8FF", intensity=1.3, reach=9.0):
    return obj(name, pos, comps=[{"type": "LightSource", "Kind": "Point", "Color": color, "Intensity": intensity, "Range": reach}])


def caption(text):
    return obj("Caption", comps=[
        {"type": "UiCanvas", "Order": 6},
        {"type": "UiRect", "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "Size": [0, 0]},
    ], children=[obj("Strip", comps=[
        {"type": "UiRect", "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -112], "Size": [760, 46]},
        {"type": "UiImage", "Sprite": "shape:rounded", "Color": [0.08, 0.1, 0.14, 0.78], "RaycastTarget": False},
    ], children=[obj("Text", comps=[
        {"type": "UiRect", "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "Size": [740, 46]},
        {"type": "UiText", "Text": text, "FontSize": 22, "Color": "#FFE2B0", "Align": "Center", "Bold": True},
    ])])])


def beacon(pos, color=AMBER):
    return obj("Beacon", pos, children=[
        obj("Ring", [0, 0.03, 0], [1.3, 0.02, 1.3], comps=[mesh("Cylinder", glow(color))]),
        obj("Pillar", [0, 1.2, 0], [0.08, 1.2, 0.08], comps=[mesh("Cylinder", glow(color))]),
        obj("Glow", [0, 1.0, 0], comps=[{"type": "LightSource", "Kind": "Point", "Color": color, "Intensity": 0.9, "Range": 4.5}]),
    ])


def task(name, text, children, comps=None):
    """A task of the chain; a close-up with its own banner goes without a caption (text None)."""
    return obj(name, shown=False, comps=comps, children=([caption(text)] if text else []) + children)


def camera_show(show):
    """Puts the player and the third-person camera away while a close-up runs, and brings them back afterwards."""
    return {"type": "CustomObjectActiveStatus", "Object": "@/Main Camera", "Object2": "@~/Player", "DoActive": show, "DoDeActive": not show}


def close_up(name, pos, fov=50):
    return obj(name, pos, tag="MainCamera", comps=[{"type": "CameraView", "FieldOfView": fov, "ClearColor": "#1A2030", "FogDensity": 0.0}])


def surveillance(name, pos, yaw):
    """The shipped camera on a wall bracket; it looks along its +z, tilted down, over a red patch."""
    return {"name": name, "prefab": "devices/SurveillanceCamera", "position": list(pos), "rotation": [0, yaw, 0]}


def player(pos, yaw=0):
    return {"prefab": "mission/Player", "position": list(pos), "rotation": [0, yaw, 0],
            "components": [{"type": "GameController", "JumpDownText": "@~/Hints/JumpDown"}],
            "children": [obj("KillSpot", [0, 0, 0.8])]}


def hints(jump_text):
    return obj("Hints", comps=[
        {"type": "UiCanvas", "Order": 7},
        {"type": "UiRect", "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "Size": [0, 0]},
    ], children=[obj("JumpDown", shown=False, comps=[
        {"type": "UiRect", "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 140], "Size": [640, 60]},
        {"type": "UiImage", "Sprite": "shape:rounded", "Color": [0.55, 0.32, 0.05, 0.85], "RaycastTarget": False},
    ], children=[obj("Text", comps=[
        {"type": "UiRect", "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "Size": [620, 60]},
        {"type": "UiText", "Text": jump_text, "FontSize": 26, "Color": "#FFF3DC", "Align": "Center", "Bold": True},
    ])])])


def crate(name, pos, size=1.1):
    return obj(name, [pos[0], size / 2, pos[1]], [size, size, size],
               comps=[mesh("Box", {"Color": "#8A6A40", "Texture": "Planks:#8E6C42:#6E5232:4"}), solid()])


# ---------------------------------------------------------------------------------------------- guards

def guard(name, pos, yaw):
    """A guard the enemy animation drives: its "Body" slumps when the passive kill plays."""
    uniform = {"Color": "#3A4A3A"}
    skin = {"Color": "#C89A78"}
    return obj(name, pos, rot=[0, yaw, 0], comps=[
        {"type": "Animated", "Controller": "Enemy"},
        {"type": "CapsuleCollider", "Radius": 0.3, "Height": 1.8, "Center": [0, 0.9, 0]},
        {"type": "StealthKill", "Player": "@~/Player", "StealthKillTrans": "@~/Player/KillSpot"},
    ], children=[obj("Body", children=[
        obj("Legs", [0, 0.42, 0], [0.36, 0.84, 0.24], comps=[mesh("Box", {"Color": "#2A3028"})]),
        obj("Torso", [0, 1.14, 0], [0.5, 0.62, 0.28], comps=[mesh("Box", uniform)]),
        obj("Vest", [0, 1.16, 0.02], [0.54, 0.4, 0.3], comps=[mesh("Box", {"Color": "#20262A"})]),
        obj("Arms", [0, 1.12, 0], [0.74, 0.16, 0.18], comps=[mesh("Box", uniform)]),
        obj("Head", [0, 1.66, 0], [0.3, 0.3, 0.3], comps=[mesh("Sphere", skin)], children=[
            obj("Helmet", [0, 0.35, -0.05], [1.15, 0.6, 1.15], comps=[mesh("Sphere", {"Color": "#33402F"})]),
            obj("Eyes", [0, 0.05, 0.46], [0.6, 0.12, 0.1], comps=[mesh("Box", {"Color": "#101010"})]),
        ]),
        obj("Torch", [0.3, 1.0, 0.25], [0.08, 0.08, 0.3], comps=[mesh("Box", {"Color": "#FFE9A0", "Emission": "#FFE9A0", "Keywords": ["_EMISSION"]})]),
    ])])


def sight(name, centre, size):
    """What a guard sees: a red patch on the floor; walking into it is being seen."""
    return obj(name, [centre[0], 0, centre[1]], tag="Camera", comps=[trigger([size[0], 2.2, size[1]])], children=[
        obj("Patch", [0, 0.012, 0], [size[0], 0.02, size[1]], comps=[mesh("Box", {
            "Color": [1.0, 0.2, 0.15, 0.4], "Emission": "#B02818", "Keywords": ["_EMISSION"], "Unlit": True})]),
    ])


def takedown(guard_path, centre, size=(1.0, 1.1)):
    """The spot right behind a guard: stepping into it takes the guard down and counts the kill."""
    return obj("Takedown", [centre[0], 0, centre[1]], comps=[
        trigger([size[0], 2.0, size[1]]),
        {"type": "TouchSwitch", "Touched": [
            {"target": guard_path, "component": "StealthKill", "operation": "ChildOfPlayer"},
            {"target": "@/GameManager", "component": "gameManager", "operation": "OnKill"},
        ]},
    ])


def mission7():
    door_x = 6.5
    env = [
        box("Floor", [0, -0.1, 1], [20, 0.2, 30], CONCRETE, tiles=(10, 15)),
        wall_x("Walls0", -10, 10, -14),
        wall_x("Walln0", -10, 10, 16),
        wall_z("Wallw0", -14, 16, -10),
        wall_z("Walle0", -14, 16, 10),
        # The fence between the yard and the post: a gate in the middle (the guard stands in it) and a gap at the west end.
        box("Fencew", [-4.75, 1.0, 2], [7.5, 2.0, 0.2], {"Color": "#59606C", "Texture": "Stripes:#6A717E:#4C525C:10"}),
        box("Fencee", [5.5, 1.0, 2], [9.0, 2.0, 0.2], {"Color": "#59606C", "Texture": "Stripes:#6A717E:#4C525C:10"}),
        box("GatePostW", [-1.05, 1.2, 2], [0.25, 2.4, 0.25], {"Color": "#8A929E"}),
        box("GatePostE", [1.05, 1.2, 2], [0.25, 2.4, 0.25], {"Color": "#8A929E"}),
        box("GuardHut", [-3.2, 1.2, 0.2], [2.2, 2.4, 2.2], {"Color": "#7A6A52", "Texture": "Planks:#846F54:#665440:4"}),
        box("HutRoof", [-3.2, 2.5, 0.2], [2.6, 0.2, 2.6], {"Color": "#3A4048"}),
        # The armoury in the north-east corner, its door in the south wall.
        wall_x("Armourys0", 3, door_x - 0.7, 8),
        wall_x("Armourys1", door_x + 0.7, 10, 8),
        wall_z("Armouryw0", 8, 16, 3),
        box("Lintel", [door_x, 2.6, 8], [1.4, 0.8, 0.3], WALL),
        box("Rack0", [5.0, 0.9, 15.4], [3.0, 1.8, 0.6], {"Color": "#4A4E56", "Texture": "Stripes:#565B64:#3C4048:6"}),
        box("Rack1", [9.4, 0.9, 12.5], [0.6, 1.8, 3.0], {"Color": "#4A4E56", "Texture": "Stripes:#565B64:#3C4048:6"}),
        box("AmmoBox0", [4.0, 0.3, 11.0], [0.8, 0.6, 0.5], {"Color": "#4E5A3A"}),
        box("AmmoBox1", [4.1, 0.3, 11.8], [0.8, 0.6, 0.5], {"Color": "#4E5A3A"}),
        crate("Crate0", (-8.2, -9)), crate("Crate1", (-7.0, -9.4), 0.9), crate("Crate2", (7.8, -8)),
        crate("Crate3", (-8.6, 5.5)), crate("Crate4", (-8.2, 12.5), 1.3), crate("Crate5", (8.5, -1)),
        lamp("YardLamp1", [-5, 2.6, -7]), lamp("YardLamp2", [5, 2.6, -7]), lamp("YardLamp3", [0, 2.6, -1.5]),
        lamp("PostLamp1", [-6, 2.6, 6]), lamp("PostLamp2", [0, 2.6, 6], "#FFE2B0", 1.4),
        lamp("ArmouryLamp1", [5, 2.6, 11], "#FFE2B0", 1.5, 9), lamp("ArmouryLamp2", [8.5, 2.6, 14], "#FFE2B0", 1.3, 8),
        flood("DoorLight", [door_x, 2.4, 6.8], "#FFD8A0", 1.0, 5),
        surveillance("PostCamera", [-5, 3, 10.4], 180),
        surveillance("DoorCamera", [9.6, 3, 5], -90),
        obj("Guards", children=[guard("GateGuard", [0, 0, 1.7], 180), guard("ArmouryGuard", [5.4, 0, 11.4], -90)]),
    ]
    gate_sight = sight("GateSight", (0, -1.6), (3.6, 6))
    armoury_sight = sight("ArmourySight", (4.1, 11.6), (1.8, 6.2))
    door_slab = box("ArmouryDoor", [door_x, 1.1, 8], [1.4, 2.2, 0.12], {"Color": "#6A4A2C", "Texture": "Planks:#7A5634:#5A3C24:3"})
    tasks = [
        task("GateGuard", "Go round by the west end of the fence and take the gate guard down from behind", [
            beacon([0, 0, 2.9]), gate_sight, takedown("@~/Environment/Guards/GateGuard", (0, 2.75)), door_slab]),
        task("ArmouryDoor", "Get to the armoury door: keep to the wall, out of the camera's red light", [
            beacon([door_x, 0, 7.4]), obj("TaskUpdate", [door_x, 0, 7.4], comps=[trigger([1.4, 2, 0.9])]), door_slab]),
        task("PickLock", None, [
            obj("LockPick", [door_x, 1.2, 7.7], children=[{"name": "Pick", "prefab": "puzzles/LockPick"}]),
            close_up("LockCam", [door_x, 1.25, 6.1]), door_slab], comps=[camera_show(False)]),
        task("ArmouryGuard", "Slip in and take down the guard at the racks: stay behind him", [
            beacon([6.3, 0, 11.4]), armoury_sight, takedown("@~/Environment/Guards/ArmouryGuard", (6.25, 11.4), (1.1, 1.0)),
            obj("OpenDoor", [door_x - 0.7, 0, 8], rot=[0, 100, 0], children=[
                box("Leaf", [0.7, 1.1, 0], [1.4, 2.2, 0.12], {"Color": "#6A4A2C", "Texture": "Planks:#7A5634:#5A3C24:3"}, collide=False)])],
            comps=[camera_show(True)]),
        # The post is taken: its cameras go dark, so nothing can turn the finished job into a failure.
        task("Cleared", "The guard post is clear", [], comps=[{"type": "CustomObjectActiveStatus",
              "Object": "@~/Environment/PostCamera/View", "Object2": "@~/Environment/DoorCamera/View", "DoDeActive": True}]),
    ]
    return obj("Mission7", children=[
        obj("Environment", children=env),
        obj("Route", children=[
            obj("WestYard", [-8.9, 0, -3]), obj("FenceGap", [-9.2, 0, 2]), obj("InsideGap", [-9.0, 0, 3.1]),
            obj("AlongFence", [-1.5, 0, 3.0]), obj("PostNorth", [1.0, 0, 3.2]), obj("ArmouryCorner", [2.5, 0, 7.3]),
            obj("NearDoor", [door_x - 1.4, 0, 7.3]), obj("DoorFront", [door_x, 0, 7.3]), obj("Doorway", [door_x, 0, 8.6]), obj("BehindRacks", [7.6, 0, 11.4]),
        ]),
        player([0, 0, -12]),
        obj("Tasks", comps=[{"type": "TaskController"}], children=tasks),
        hints(""),
    ])


# ---------------------------------------------------------------------------------------------- canal

def mission8():
    stone = {"Color": "#5C5448", "Texture": "Tiles:#6A6254:#544C40:6"}
    water = {"Color": [0.12, 0.3, 0.42, 0.9], "Emission": "#0A2030", "Keywords": ["_EMISSION"], "Texture": "Stripes:#1E4A60:#163A4E:14"}
    env = [
        # South bank (start), the canal from z -2 to 6 with its water at -1.4, north bank with the sluice house.
        box("SouthBank", [0, -1.0, -8.5], [24, 2.0, 13], stone, tiles=(12, 6)),
        box("NorthBank", [0, -1.0, 11.5], [24, 2.0, 11], stone, tiles=(12, 5)),
        box("CanalBed", [0, -2.1, 2], [24, 0.2, 8], {"Color": "#2A3A40"}),
        obj("Water", [0, -1.4, 2], [24, 0.04, 8], comps=[mesh("Box", water)]),
        wall_x("Walls0", -12, 12, -15),
        wall_x("Walln0", -12, 12, 17),
        wall_z("Wallw0", -15, -2, -12), wall_z("Wallw1", 6, 17, -12),
        wall_z("Walle0", -15, -2, 12), wall_z("Walle1", 6, 17, 12),
        wall_z("CanalEndW", -2, 6, -12, height=4.5, y0=-2.0),
        # The tunnel mouth at the east end: a lintel over the barge's bow and the dark beyond it.
        wall_z("TunnelLintel", -2, 6, 12, height=2.0, y0=1.0),
        box("TunnelDark", [13.4, -0.5, 2], [0.3, 3.0, 8], {"Color": "#0C1014"}),
        box("ExitSign", [11.85, 1.5, 2], [0.06, 0.4, 1.6], glow(GREEN), collide=False),
        # The sluice house on the north bank, the dials on its south face.
        wall_x("Sluices0", -6, -3.6, 9), wall_x("Sluices1", -2.4, 0, 9),
        wall_z("Sluicew0", 9, 14, -6), wall_z("Sluicee0", 9, 14, 0), wall_x("Sluicen0", -6, 0, 14),
        box("SluiceGate", [-3.0, -1.1, 6.2], [4.0, 1.8, 0.4], {"Color": "#4A4E56", "Texture": "Stripes:#565B64:#3C4048:6"}),
        box("Wheel", [-0.6, 0.45, 7.0], [0.2, 0.9, 0.9], {"Color": "#8A3A2E"}),
        # The barge moored at the east end, its deck under the quay's edge.
        box("Barge", [10, -1.15, 2], [6.0, 0.5, 7.8], {"Color": "#3A2A20", "Texture": "Planks:#4A3628:#2E2018:5"}),
        box("Cabin", [9, -0.4, 2.2], [2.2, 1.0, 2.4], {"Color": "#8A3A2E"}),
        box("Bollard0", [6.0, 0.3, 6.4], [0.3, 0.6, 0.3], {"Color": "#20262A"}),
        box("Bollard1", [10.0, 0.3, 6.4], [0.3, 0.6, 0.3], {"Color": "#20262A"}),
        crate("Crate0", (-9, -11)), crate("Crate1", (-8, -12), 0.9), crate("Crate2", (9, -12)),
        crate("Crate3", (9.5, 14.5)), crate("Crate4", (-9.5, 12), 1.2), crate("Crate5", (4, 15.5)),
        lamp("BankLamp1", [-4, 2.6, -8]), lamp("BankLamp2", [4, 2.6, -6]),
        lamp("QuayLamp1", [3, 2.6, 9], "#FFE2B0", 1.4), lamp("QuayLamp2", [9, 2.6, 9], "#FFE2B0", 1.4),
        lamp("SluiceLamp", [-3, 2.6, 7.2], "#FFE2B0", 1.5, 8), lamp("HouseLamp", [-3, 2.6, 11.5], "#FFE2B0", 1.2, 6),
        flood("CanalGlow", [0, 0.5, 2], "#6AA8D0", 1.0, 10), flood("BargeLight", [10, 1.2, 2], "#FFD8A0", 1.1, 7),
        surveillance("QuayCamera", [3, 3, 14.6], 180),
        jet(),
    ]
    fall = obj("Fall", children=[
        obj("LevelFail", [-2.55, -1.6, 2], comps=[trigger([18.9, 0.6, 8], [0, 0.3, 0])]),
    ])
    tasks = [
        task("Rope", "Ride the rope over the canal: step onto the glowing pad", [
            beacon([-6, 0, -4.5]),
            {"name": "RopeCrossing", "prefab": "puzzles/RopeCrossing", "position": [-6, 0, -4.5], "rotation": [0, -90, 0], "children": [
                {"name": "Start", "components": [{"type": "RopePlayerController",
                                                  "ThirdPersonPlayer": "@~/Player", "ThirdPersonPlayerCam": "@/Main Camera"}]}]},
        ]),
        task("Sluice", "Get to the sluice house on the far bank", [
            beacon([-3, 0, 7.4]), obj("TaskUpdate", [-3, 0, 7.4], comps=[trigger([1.6, 2, 1.0])])]),
        task("Dials", "Turn each dial until its notch points up to open the sluice", [
            obj("Panel", [-3, 1.3, 8.4], children=[{"name": "Dials", "prefab": "puzzles/DialPuzzle"}]),
            close_up("DialCam", [-3, 1.3, 2.4], 40)], comps=[camera_show(False)]),
        task("JumpDown", "Run along the quay and jump down onto the barge", [
            beacon([7.5, 0, 5.4]), obj("JumpDown", [7.5, 0, 5.0], comps=[trigger([2.0, 2.5, 1.6])])], comps=[camera_show(True)]),
        task("Exit", "Reach the tunnel at the barge's bow", [
            beacon([11.2, -0.9, 2], GREEN), obj("LevelComplete", [11.4, -0.9, 2], comps=[trigger([1.6, 2.2, 3.0])])]),
    ]
    return obj("Mission8", children=[
        obj("Environment", children=env + [fall]),
        obj("Route", children=[
            obj("PadFront", [-6, 0, -6.5]), obj("Landing", [-6, 0, 7.6]), obj("SluiceFront", [-3, 0, 7.4]),
            obj("QuayWest", [0, 0, 7.6]), obj("QuayEast", [7.5, 0, 7.4]), obj("Edge", [7.5, 0, 5.4]), obj("OnBarge", [9, -0.9, 4.6]),
        ]),
        player([0, 0, -12]),
        obj("Tasks", comps=[{"type": "TaskController"}], children=tasks),
        hints("Jump down onto the barge!"),
    ])


def jet():
    """The patrol jet, circling high over the canal with its landing light on."""
    grey = {"Color": "#7A828E"}
    points = [(-9, 7, -6), (9, 7, -6), (9, 7, 12), (-9, 7, 12)]
    return obj("Patrol", children=[
        obj("Jet", [-9, 7, -6], tag="EnemyJet", comps=[
            {"type": "WayPoints", "wayPoints": [f"@~/Environment/Patrol/Point{i}" for i in range(len(points))], "Stop": 1.5, "speed": 8},
            {"type": "SoundSource", "Clip": "synth:whoosh", "Loop": True, "PlayOnShow": True, "Volume": 0.25, "Group": "BG_Sound", "Mixer": "Game"},
        ], children=[
            obj("Fuselage", [0, 0, 0], [0.7, 0.6, 4.0], comps=[mesh("Box", grey)]),
            obj("Nose", [0, 0, 2.2], [0.6, 0.6, 0.6], comps=[mesh("Sphere", grey)]),
            obj("Wings", [0, 0, -0.2], [5.0, 0.12, 1.2], comps=[mesh("Box", grey)]),
            obj("Tail", [0, 0.5, -1.8], [0.1, 1.0, 0.8], comps=[mesh("Box", grey)]),
            obj("Beacon", [0, -0.4, 0], [0.2, 0.2, 0.2], comps=[mesh("Sphere", glow("#FF3020")),
                                                               {"type": "flasher", "speed": 2.0}]),
            obj("Searchlight", [0, -1.0, 0], comps=[{"type": "LightSource", "Kind": "Point", "Color": "#FFF0D0", "Intensity": 1.2, "Range": 18}]),
        ]),
    ] + [obj(f"Point{i}", list(p)) for i, p in enumerate(points)])


def write(mission):
    here = os.path.dirname(os.path.abspath(__file__))
    path = os.path.join(here, "..", "..", "content", "prefabs", "mission", mission["name"] + ".prefab.json")
    with open(path, "w", encoding="utf-8") as f:
        json.dump(mission, f, indent=2)
        f.write("\n")
    print("wrote", os.path.normpath(path))


if __name__ == "__main__":
    write(mission7())
    write(mission8())
