"""Building blocks for the mission prefabs: boxes, walls, lamps, beacons, captions and zones.

Every helper returns a plain dict in the scene-file format; the mission scripts put them together.
"""

BRICK = {"Color": "#6B7383", "Texture": "Bricks:#7A8290:#646B78:6"}
CONCRETE = {"Color": "#707680", "Texture": "Tiles:#6C727C:#60666F:8"}
PLANKS = {"Color": "#7A5A3C", "Texture": "Planks:#8A6440:#6A4A2C:3"}
AMBER = "#FFB03A"
GREEN = "#3FBF7F"


def r(v):
    """Rounds a number or a list of numbers so the files stay readable."""
    if isinstance(v, (list, tuple)):
        return [r(x) for x in v]
    if isinstance(v, float):
        v = round(v, 4)
        return int(v) if v == int(v) else v
    return v


def obj(name, position=None, scale=None, rotation=None, components=None, children=None, shown=None, tag=None, **extra):
    o = {"name": name}
    if tag is not None:
        o["tag"] = tag
    if shown is not None:
        o["shown"] = shown
    if position is not None:
        o["position"] = r(position)
    if rotation is not None:
        o["rotation"] = r(rotation)
    if scale is not None:
        o["scale"] = r(scale)
    o.update(extra)
    if components:
        o["components"] = components
    if children:
        o["children"] = children
    return o


def material(color, texture=None, tiling=None, emission=None, unlit=False):
    m = {"Color": color}
    if texture:
        m["Texture"] = texture
        if tiling:
            m["TextureScale"] = r(tiling)
    if emission:
        m["Emission"] = emission
        m["Keywords"] = ["_EMISSION"]
    if unlit:
        m["Unlit"] = True
    return m


def mesh(shape, mat):
    return {"type": "MeshShape", "Shape": shape, "Material": mat}


def solid():
    return {"type": "BoxCollider", "Size": [1, 1, 1]}


def box(name, centre, size, mat, collide=True, **extra):
    """A box from its centre and full size; textured materials tile about once per two units."""
    m = dict(mat)
    if "Texture" in m and "TextureScale" not in m:
        sx, sy, sz = size
        m["TextureScale"] = r([max(sx, sz) / 2.0, sy / 2.0])
    comps = [mesh("Box", m)]
    if collide:
        comps.append(solid())
    return obj(name, centre, size, components=comps, **extra)


def wall_x(name, x0, x1, z, height=3.0, thick=0.3, mat=BRICK, y0=0.0):
    """A wall running along x at z, from x0 to x1."""
    return box(name, [(x0 + x1) / 2.0, y0 + height / 2.0, z], [abs(x1 - x0), height, thick], mat)


def wall_z(name, z0, z1, x, height=3.0, thick=0.3, mat=BRICK, y0=0.0):
    """A wall running along z at x, from z0 to z1."""
    return box(name, [x, y0 + height / 2.0, (z0 + z1) / 2.0], [thick, height, abs(z1 - z0)], mat)


def lamp(name, position, color="#D0DCFF", intensity=1.5, light_range=11.0):
    """A hanging lamp: cord, shade and a glowing bulb round a point light."""
    return obj(name, position, components=[
        {"type": "LightSource", "Kind": "Point", "Color": color, "Intensity": intensity, "Range": light_range}],
        children=[
            obj("Cord", [0, 0.3, 0], [0.02, 0.25, 0.02], components=[mesh("Cylinder", {"Color": "#202428"})]),
            obj("Shade", [0, 0.08, 0], [0.5, 0.22, 0.5], components=[mesh("Cone", {"Color": "#3A4048"})]),
            obj("Bulb", [0, -0.04, 0], [0.18, 0.12, 0.18], components=[
                mesh("Sphere", material("#FFF6E0", emission=color, unlit=True))]),
        ])


def flood(name, position, color="#FFE8C0", intensity=1.6, light_range=14.0):
    """A lamp on a pole for open roofs."""
    x, y, z = position
    return obj(name, [x, 0, z], children=[
        obj("Pole", [0, y / 2.0, 0], [0.08, y / 2.0, 0.08], components=[mesh("Cylinder", {"Color": "#3A4048"})]),
        obj("Head", [0, y, 0], [0.4, 0.14, 0.4], components=[mesh("Box", {"Color": "#2C3038"})]),
        obj("Bulb", [0, y - 0.1, 0], [0.26, 0.06, 0.26], components=[
            mesh("Cylinder", material("#FFF6E0", emission=color, unlit=True))]),
        obj("Glow", [0, y - 0.3, 0], components=[
            {"type": "LightSource", "Kind": "Point", "Color": color, "Intensity": intensity, "Range": light_range}]),
    ])


def beacon(position, color=AMBER):
    """The glowing ring and pillar that marks where the current task is done."""
    glow = material(color, emission=color, unlit=True)
    return obj("Beacon", position, children=[
        obj("Ring", [0, 0.03, 0], [1.3, 0.02, 1.3], components=[mesh("Cylinder", glow)]),
        obj("Pillar", [0, 1.2, 0], [0.08, 1.2, 0.08], components=[mesh("Cylinder", glow)]),
        obj("Glow", [0, 1.0, 0], components=[
            {"type": "LightSource", "Kind": "Point", "Color": color, "Intensity": 0.9, "Range": 4.5}]),
    ])


def _rect(anchor_min, anchor_max, position, size, pivot=(0.5, 0.5)):
    return {"type": "UiRect", "AnchorMin": list(anchor_min), "AnchorMax": list(anchor_max), "Pivot": list(pivot),
            "AnchoredPosition": list(position), "Size": list(size)}


def caption(text):
    """The strip at the top of the screen that says what the current task asks."""
    return obj("Caption", components=[{"type": "UiCanvas", "Order": 6}, _rect((0, 0), (1, 1), (0, 0), (0, 0))],
               children=[obj("Strip", components=[
                   _rect((0.5, 1), (0.5, 1), (0, -112), (760, 46)),
                   {"type": "UiImage", "Sprite": "shape:rounded", "Color": [0.08, 0.1, 0.14, 0.78], "RaycastTarget": False}],
                   children=[obj("Text", components=[
                       _rect((0.5, 0.5), (0.5, 0.5), (0, 0), (740, 46)),
                       {"type": "UiText", "Text": text, "FontSize": 22, "Color": "#FFE2B0", "Align": "Center", "Bold": True}])])])


def hints():
    """The hint panel the player's zone router shows on a jump-down zone (kept so every mission's player is wired alike)."""
    return obj("Hints", components=[{"type": "UiCanvas", "Order": 7}, _rect((0, 0), (1, 1), (0, 0), (0, 0))], children=[
        obj("JumpDown", shown=False, components=[
            _rect((0.5, 0.5), (0.5, 0.5), (0, 140), (640, 60)),
            {"type": "UiImage", "Sprite": "shape:rounded", "Color": [0.55, 0.32, 0.05, 0.85], "RaycastTarget": False}],
            children=[obj("Text", components=[
                _rect((0.5, 0.5), (0.5, 0.5), (0, 0), (620, 60)),
                {"type": "UiText", "Text": "", "FontSize": 26, "Color": "#FFF3DC", "Align": "Center", "Bold": True}])])])


def zone(name, position, size, tag=None):
    """An invisible trigger volume standing on the floor at position."""
    return obj(name, position, tag=tag, components=[
        {"type": "BoxCollider", "IsTrigger": True, "Size": r(list(size)), "Center": [0, r(size[1] / 2.0), 0]}])


def player(position, yaw=0, extra_children=None):
    """The mission's player figure, wired to the mission's hint panel."""
    p = {"prefab": "mission/Player", "position": r(position), "rotation": [0, yaw, 0],
         "components": [{"type": "GameController", "JumpDownText": "@~/Hints/JumpDown"}]}
    if extra_children:
        p["children"] = extra_children
    return p


def surveillance_camera(name, position, yaw):
    """A wall camera (the shipped device) hung 3 above the floor, looking along its yaw; its red patch is its view."""
    x, y, z = position
    return {"name": name, "prefab": "devices/SurveillanceCamera", "position": r([x, y + 3.0, z]), "rotation": [0, yaw, 0]}


def crate(name, centre, size=1.0):
    return box(name, [centre[0], size / 2.0, centre[1]], [size, size, size],
               {"Color": "#8A6A40", "Texture": "Planks:#8E6C42:#6E5232:4"})


def task(name, text, children, components=None):
    return obj(name, shown=False, components=components, children=[caption(text)] + children)
