"""Small helpers for writing vehicle model files: nodes, shapes and the shared palette.

Coordinates: metres, +Y up, the vehicle's front towards +Z, its right side towards +X, the floor at y = 0.
Round shapes run along Y; turn them with r=[0, 0, 90] to run along X (axles), r=[90, 0, 0] along Z.
"""

import math


def _r(v):
    return [round(float(x), 4) for x in v]


def node(name, p=None, r=None, s=None, shape=None, mat=None, piece=None, reveal=None,
         collider=None, text=None, active=True, children=None):
    n = {"name": name}
    if p is not None and any(abs(x) > 1e-9 for x in p):
        n["p"] = _r(p)
    if r is not None and any(abs(x) > 1e-9 for x in r):
        n["r"] = _r(r)
    if s is not None:
        n["s"] = _r(s)
    if not active:
        n["active"] = False
    if piece is not None:
        n["piece"] = piece
    if reveal is not None:
        n["reveal"] = reveal
    if shape is not None:
        n["shape"] = shape
        n["mat"] = mat
    if collider is not None:
        n["collider"] = collider
    if text is not None:
        n["text"] = text
    if children:
        n["children"] = list(children)
    return n


def group(name, children, p=None, r=None, s=None, **kw):
    """A node that only holds others."""
    return node(name, p=p, r=r, s=s, children=children, **kw)


def piece(element, children, reveal="up", p=None, r=None):
    """A revealable piece: the node named after the element, growing along `reveal`."""
    return node(element, p=p, r=r, piece=element, reveal=reveal, children=children)


def shifted(nodes, dx=0.0, dy=0.0, dz=0.0, name="Shift"):
    """Moves a list of nodes together (for reusing a layout at another height)."""
    return group(name, nodes, p=(dx, dy, dz))


def part(name, shape, mat, p=(0, 0, 0), r=None, s=None, **kw):
    return node(name, p=p, r=r, s=s, shape=shape, mat=mat, **kw)


# ---- shapes (size is the box the shape is fitted into) --------------------------------------

def box(x, y, z):
    return {"type": "box", "size": _r([x, y, z])}


def rbox(x, y, z, radius=0.05, detail="medium"):
    return {"type": "roundedBox", "size": _r([x, y, z]), "radius": round(radius, 4), "detail": detail}


def wedge(x, y, z):
    return {"type": "wedge", "size": _r([x, y, z])}


def cyl(d, h, detail="medium", dz=None, caps=True):
    s = {"type": "cylinder", "size": _r([d, h, d if dz is None else dz]), "detail": detail}
    if not caps:
        s["caps"] = False
    return s


def cone(d, h, detail="medium"):
    return {"type": "cone", "size": _r([d, h, d]), "detail": detail}


def frustum(d, h, top, detail="medium", dz=None):
    return {"type": "frustum", "size": _r([d, h, d if dz is None else dz]), "top": round(top, 4), "detail": detail}


def tube(d, h, inner, detail="medium"):
    return {"type": "tube", "size": _r([d, h, d]), "inner": round(inner, 4), "detail": detail}


def sphere(x, y=None, z=None, detail="medium"):
    return {"type": "sphere", "size": _r([x, x if y is None else y, x if z is None else z]), "detail": detail}


def capsule(d, h, detail="medium"):
    return {"type": "capsule", "size": _r([d, h, d]), "detail": detail}


def torus(d, thickness, detail="medium", dz=None):
    return {"type": "torus", "size": _r([d, thickness, d if dz is None else dz]), "detail": detail}


def disc(d, detail="medium", dz=None):
    return {"type": "disc", "size": _r([d, 0, d if dz is None else dz]), "detail": detail}


# ---- geometry helpers --------------------------------------------------------------------

ALONG_X = [0, 0, 90]   # turns a Y-axis shape to lie along X
ALONG_Z = [90, 0, 0]   # ... along Z


def beam(name, a, b, thickness, mat, shape="box", detail="coarse"):
    """A bar from point a to point b (box or cylinder), as one node."""
    ax, ay, az = a
    bx, by, bz = b
    dx, dy, dz = bx - ax, by - ay, bz - az
    length = math.sqrt(dx * dx + dy * dy + dz * dz)
    mid = ((ax + bx) / 2, (ay + by) / 2, (az + bz) / 2)
    # A bar along local Z, turned by yaw (about Y) then pitch (about X): direction (sin y cos p, -sin p, cos y cos p).
    yaw = math.degrees(math.atan2(dx, dz))
    pitch = math.degrees(math.atan2(-dy, math.sqrt(dx * dx + dz * dz)))
    if shape == "cyl":
        # cylinders run along Y: lay them along Z first inside a holder
        inner = part(name + "_bar", cyl(thickness, length, detail), mat, r=ALONG_Z)
        return node(name, p=mid, r=[pitch, yaw, 0], children=[inner])
    return part(name, box(thickness, thickness, length), mat, p=mid, r=[pitch, yaw, 0])


def mirror_x(fn):
    """Calls fn(side, sign) for the left (-X) and right (+X) side and returns both nodes."""
    return [fn("Left", -1), fn("Right", 1)]


# ---- palette -----------------------------------------------------------------------------

def m(color, shader="AlphaClip", gloss=0.3, metallic=0.0, emission=None, double=False):
    d = {"color": color, "shader": shader, "gloss": gloss}
    if metallic:
        d["metallic"] = metallic
    if emission:
        d["emission"] = emission
    if double:
        d["doubleSided"] = True
    return d


def palette(paint, paint_gloss=0.85, accent="#1C1F24"):
    """Materials every vehicle uses; `paint` is the vehicle's colour coat."""
    return {
        "paint": m(paint, gloss=paint_gloss, metallic=0.25),
        "accent": m(accent, gloss=0.7, metallic=0.2),
        "primer": m("#B8BDC4", gloss=0.15),
        "rubber": m("#1D1E21", gloss=0.08),
        "rim": m("#C7CCD4", gloss=0.8, metallic=0.9),
        "chrome": m("#E6EAEE", gloss=0.95, metallic=1.0),
        "steel": m("#7B828B", gloss=0.5, metallic=0.7),
        "darksteel": m("#474C54", gloss=0.4, metallic=0.6),
        "brakedisc": m("#9AA0A7", gloss=0.6, metallic=0.8),
        "caliper": m("#D3262E", gloss=0.6),
        "spring": m("#F2B705", gloss=0.5),
        "engine": m("#5A636E", gloss=0.45, metallic=0.5),
        "engineaccent": m("#C0392B", gloss=0.6),
        "plastic": m("#26282C", gloss=0.3),
        "interior": m("#C9B99B", gloss=0.15),
        "leather": m("#8A5A3B", gloss=0.35),
        "seatdark": m("#3A3E45", gloss=0.25),
        "carpet": m("#33363B", gloss=0.05),
        "dash": m("#2B2E34", gloss=0.3),
        "screen": m("#2E8BD8", gloss=0.9, emission="#1F6FB0"),
        "glass": m("#5E93BE99", shader="Transparent", gloss=0.95, double=True),
        "darkglass": m("#2A3B4CC8", shader="Transparent", gloss=0.95, double=True),
        "headlight": m("#FFF7DD", gloss=0.9, emission="#FFE7A0"),
        "taillight": m("#E0262C", gloss=0.8, emission="#B3141B"),
        "indicator": m("#FF9F1A", gloss=0.8, emission="#C86A00"),
        "radiator": m("#383D44", gloss=0.3, metallic=0.4),
        "battery": m("#2F80ED", gloss=0.5, metallic=0.2),
        "batterycell": m("#1B4F91", gloss=0.4),
        "copper": m("#C8753A", gloss=0.6, metallic=0.9),
        "wood": m("#9C6B3F", gloss=0.35),
        "white": m("#F3F5F7", gloss=0.6),
        "cloth": m("#E9E3D6", gloss=0.1),
        # premium looks (shown whole once fitted)
        "gold": m("#D9B44A", gloss=0.9, metallic=1.0),
        "carbon": m("#1A1C20", gloss=0.75, metallic=0.3),
        "premiumpaint": m("#F4F6F8", gloss=0.9, metallic=0.4),
        "vinyl": m("#11151B", gloss=0.6),
        "vinylaccent": m(accent, gloss=0.7),
        # showroom
        "floor": m("#2D3037", shader="Lit", gloss=0.55),
        "floorrim": m("#3E434C", shader="Lit", gloss=0.7, metallic=0.5),
        "shadow": m("#00000066", shader="Transparent", gloss=0.0),
        "progress": m("#38D4FF", shader="ProgressClip", gloss=0.8, emission="#1A9FD6"),
        "progresstrack": m("#1E2127", shader="Lit", gloss=0.4),
    }
