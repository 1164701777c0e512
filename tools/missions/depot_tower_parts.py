"""Building blocks for mission prefabs: walls, lamps, beacons, captions, lifts and cameras.

Every helper returns a plain dict in the prefab format; the mission scripts put them together and
write content/prefabs/mission/MissionN.prefab.json.
"""
import json
import os

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))

WALL = {"Color": "#6B7383", "Texture": "Bricks:#7A8290:#646B78:6"}
STEEL = {"Color": "#8A929E", "Texture": "Grid:#9AA2AE:#7A828E:4"}
LOCKED = {"Color": "#8A3A2E", "Texture": "Stripes:#9A4A3A:#6A2A20:8"}
PLANKS = {"Color": "#8A6A40", "Texture": "Planks:#8E6C42:#6E5232:4"}
AMBER = "#FFB03A"
GREEN = "#3FBF7F"


def solid(name, pos, scale, material, shape="Box", collide=True):
    mat = dict(material)
    if "Texture" in mat:
        mat["TextureScale"] = [round(max(scale[0], scale[2]) / 2, 3), round(scale[1] / 2, 3)]
    comps = [{"type": "MeshShape", "Shape": shape, "Material": mat}]
    if collide:
        comps.append({"type": "BoxCollider", "Size": [1, 1, 1]})
    return {"name": name, "position": list(pos), "scale": list(scale), "components": comps}


def floor(name, x0, x1, z0, z1, color, tiles):
    sx, sz = x1 - x0, z1 - z0
    return {"name": name, "position": [(x0 + x1) / 2, -0.1, (z0 + z1) / 2], "scale": [sx, 0.2, sz],
            "components": [{"type": "MeshShape", "Shape": "Box",
                            "Material": {"Color": color, "Texture": tiles, "TextureScale": [sx / 2, sz / 2]}},
                           {"type": "BoxCollider", "Size": [1, 1, 1]}]}


def wall_x(name, z, x0, x1, height=3.0, material=WALL):
    """A wall across the map (along x) at z, from x0 to x1."""
    return solid(name, [(x0 + x1) / 2, height / 2, z], [x1 - x0, height, 0.3], material)


def wall_z(name, x, z0, z1, height=3.0, material=WALL):
    """A wall along the map (along z) at x, from z0 to z1."""
    return solid(name, [x, height / 2, (z0 + z1) / 2], [0.3, height, z1 - z0], material)


def wall_with_gap(name, z, x0, x1, gap0, gap1, material=WALL):
    return [wall_x(name + "0", z, x0, gap0, material=material), wall_x(name + "1", z, gap1, x1, material=material)]


def lamp(name, pos, color="#FFE6C0", intensity=1.8, rng=8.0):
    return {"name": name, "position": list(pos),
            "components": [{"type": "LightSource", "Kind": "Point", "Color": color, "Intensity": intensity, "Range": rng}],
            "children": [
                {"name": "Cord", "position": [0, 0.3, 0], "scale": [0.02, 0.25, 0.02],
                 "components": [{"type": "MeshShape", "Shape": "Cylinder", "Material": {"Color": "#202428"}}]},
                {"name": "Shade", "position": [0, 0.08, 0], "scale": [0.5, 0.22, 0.5],
                 "components": [{"type": "MeshShape", "Shape": "Cone", "Material": {"Color": "#3A4048"}}]},
                {"name": "Bulb", "position": [0, -0.04, 0], "scale": [0.18, 0.12, 0.18],
                 "components": [{"type": "MeshShape", "Shape": "Sphere",
                                 "Material": {"Color": "#FFF6E0", "Emission": color, "Keywords": ["_EMISSION"], "Unlit": True}}]}]}



def glow(name, pos, scale, color, emission):
    return {"name": name, "position": list(pos), "scale": list(scale),
            "components": [{"type": "MeshShape", "Shape": "Box",
                            "Material": {"Color": color, "Emission": emission, "Keywords": ["_EMISSION"], "Unlit": True}}]}


def beacon(pos, color=AMBER):
    def part(name, p, s, shape):
        return {"name": name, "position": p, "scale": s,
                "components": [{"type": "MeshShape", "Shape": shape,
                                "Material": {"Color": color, "Emission": color, "Keywords": ["_EMISSION"], "Unlit": True}}]}
    return {"name": "Beacon", "position": list(pos), "children": [
        part("Ring", [0, 0.03, 0], [1.3, 0.02, 1.3], "Cylinder"),
        part("Pillar", [0, 1.2, 0], [0.08, 1.2, 0.08], "Cylinder"),
        {"name": "Glow", "position": [0, 1.0, 0],
         "components": [{"type": "LightSource", "Kind": "Point", "Color": color, "Intensity": 0.9, "Range": 4.5}]}]}


def zone(name, pos, size, tag=None):
    z = {"name": name, "position": list(pos),
         "components": [{"type": "BoxCollider", "IsTrigger": True, "Size": list(size), "Center": [0, size[1] / 2, 0]}]}
    if tag:
        z["tag"] = tag
    return z


def caption(text):
    return {"name": "Caption",
            "components": [{"type": "UiCanvas", "Order": 6},
                           {"type": "UiRect", "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5],
                            "AnchoredPosition": [0, 0], "Size": [0, 0]}],
            "children": [{"name": "Strip",
                          "components": [{"type": "UiRect", "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5],
                                          "AnchoredPosition": [0, -112], "Size": [860, 46]},
                                         {"type": "UiImage", "Sprite": "shape:rounded", "Color": [0.08, 0.1, 0.14, 0.78],
                                          "RaycastTarget": False}],
                          "children": [{"name": "Text",
                                        "components": [{"type": "UiRect", "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5],
                                                        "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "Size": [840, 46]},
                                                       {"type": "UiText", "Text": text, "FontSize": 22, "Color": "#FFE2B0",
                                                        "Align": "Center", "Bold": True}]}]}]}


def task(name, text, children=(), components=None):
    # A close-up that brings its own banner goes without a caption.
    t = {"name": name, "shown": False, "children": ([caption(text)] if text else []) + list(children)}
    if components:
        t["components"] = components
    return t


def camera(name, pos, yaw):
    """A wall camera 3 above the floor at pos (x, z), looking along yaw (0 is +z); its red patch shows the watched ground."""
    return {"name": name, "prefab": "devices/SurveillanceCamera", "position": [pos[0], 3, pos[1]], "rotation": [0, yaw, 0]}


def camera_warning(name, pos, yaw_point):
    """A red glow under the camera's watched ground so the volume reads in the dark."""
    return {"name": name, "position": [yaw_point[0], 1.0, yaw_point[1]],
            "components": [{"type": "LightSource", "Kind": "Point", "Color": "#FF4A3A", "Intensity": 0.9, "Range": 4.0}]}


def lift(prefix, z, x=0.0):
    """A lift car 3 wide from z to z + 3 with sliding front panels; returns the environment parts."""
    closed = -26.20006
    panel = {"Color": "#B8C0CC", "Texture": "Stripes:#C0C8D4:#A0A8B4:6"}
    parts = [
        solid(prefix + "Cars0", [x - 1.55, 1.5, z], [0.1, 3.0, 0.3], STEEL),
        solid(prefix + "Cars1", [x + 1.55, 1.5, z], [0.1, 3.0, 0.3], STEEL),
        solid(prefix + "Carw0", [x - 1.6, 1.5, z + 1.5], [0.3, 3.0, 3], STEEL),
        solid(prefix + "Care0", [x + 1.6, 1.5, z + 1.5], [0.3, 3.0, 3], STEEL),
        {"name": prefix + "Lift", "position": [x, 0, z + 0.8],
         "components": [{"type": "BoxCollider", "IsTrigger": True, "Size": [3.0, 2.6, 4.4], "Center": [0, 1.3, 0]},
                        {"type": "LiftDoor", "RightDoor": "@./RightFrame/Panel", "RX": closed + 1.25,
                         "LeftDoor": "@./LeftFrame/Panel", "LX": closed - 1.25}],
         "children": [
             {"name": "RightFrame", "position": [-closed + 0.75, 0, -0.8],
              "children": [{"name": "Panel", "position": [closed, 1.3, 0], "scale": [1.5, 2.6, 0.1],
                            "components": [{"type": "MeshShape", "Shape": "Box", "Material": panel},
                                           {"type": "BoxCollider", "Size": [1, 1, 1]}]}]},
             {"name": "LeftFrame", "position": [-closed - 0.75, 0, -0.8],
              "children": [{"name": "Panel", "position": [closed, 1.3, 0], "scale": [1.5, 2.6, 0.1],
                            "components": [{"type": "MeshShape", "Shape": "Box", "Material": panel},
                                           {"type": "BoxCollider", "Size": [1, 1, 1]}]}]}]},
        {"name": prefix + "CarLamp", "position": [x, 2.98, z + 1.5],
         "components": [{"type": "LightSource", "Kind": "Point", "Color": "#E0F0FF", "Intensity": 1.5, "Range": 6.25}],
         "children": [glow("Panel", [0, 0, 0], [0.6, 0.03, 0.3], "#FFF6E0", "#E0F0FF")]},
    ]
    return parts


def rear_door(z, x=0.0):
    return solid("RearDoor", [x, 1.3, z + 3], [3.2, 2.6, 0.15], {"Color": "#8A929E"})


def player(pos, yaw=0):
    return {"prefab": "mission/Player", "position": list(pos), "rotation": [0, yaw, 0],
            "components": [{"type": "GameController", "JumpDownText": "@~/Hints/JumpDown"}]}


def hints():
    return {"name": "Hints",
            "components": [{"type": "UiCanvas", "Order": 7},
                           {"type": "UiRect", "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5],
                            "AnchoredPosition": [0, 0], "Size": [0, 0]}],
            "children": [{"name": "JumpDown", "shown": False,
                          "components": [{"type": "UiRect", "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5],
                                          "AnchoredPosition": [0, 140], "Size": [640, 60]},
                                         {"type": "UiImage", "Sprite": "shape:rounded", "Color": [0.55, 0.32, 0.05, 0.85],
                                          "RaycastTarget": False}],
                          "children": [{"name": "Text",
                                        "components": [{"type": "UiRect", "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5],
                                                        "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "Size": [620, 60]},
                                                       {"type": "UiText", "Text": "", "FontSize": 26, "Color": "#FFF3DC",
                                                        "Align": "Center", "Bold": True}]}]}]}


def route(points):
    return {"name": "Route", "children": [{"name": n, "position": [x, 0, z]} for n, x, z in points]}


def write(number, mission):
    path = os.path.join(ROOT, "content", "prefabs", "mission", "Mission%d.prefab.json" % number)
    with open(path, "w", encoding="utf-8") as f:
        json.dump(mission, f, indent=2)
        f.write("\n")
    print("wrote", os.path.relpath(path, ROOT))
