"""The motorcycle: a green sport bike with a full fairing, twin-spar frame and a bubble screen."""

import math

from kit import node, part, group, piece, palette, rbox, box, wedge, cyl, capsule, sphere, torus, frustum, tube, beam, ALONG_X, ALONG_Z
from running_gear import spokes
from showroom import showroom

S = "_MOTORCYCLE"
R = 0.31
FZ, RZ = 0.72, -0.72
SKIN = 0.016


def coated(name, shape_kind, size, p, r=None, radius=0.04, detail="medium"):
    """(primer part, paint part) of one painted body shell."""
    x, y, z = size
    if shape_kind == "sphere":
        return (part(name, sphere(x, y, z, detail), "primer", p=p, r=r),
                part(name + "Paint", sphere(x + SKIN, y + SKIN, z + SKIN, detail), "paint", p=p, r=r))
    if shape_kind == "wedge":
        # A grown wedge's slope would cut through the smaller one: the primer is an undertray inside it.
        px, py, pz = p
        return (part(name, box(x - 0.02, y * 0.45, z * 0.5), "primer", p=(px, py - y * 0.26, pz - z * 0.2), r=r),
                part(name + "Paint", wedge(x, y, z), "paint", p=p, r=r))
    return (part(name, rbox(x, y, z, radius, detail), "primer", p=p, r=r),
            part(name + "Paint", rbox(x + SKIN, y + SKIN, z + SKIN, radius + SKIN / 2, detail), "paint", p=p, r=r))


def wheel(name, z, width, rim_mat="rim", spoke_count=5, gold=False):
    rr = R * 0.66
    return group(name, [
        part("Barrel", tube(rr * 2, width * 0.8, 0.86, "fine"), rim_mat, r=ALONG_X),
        part("Hub", cyl(rr * 0.42, width * 0.9, "medium"), "gold" if gold else rim_mat, r=ALONG_X),
        *spokes("", 0, 0, 0, rr * 0.95, spoke_count, "gold" if gold else rim_mat, thickness=0.03, width=0.035, phase=18),
    ], p=(0, R, z))


def build():
    tyre_nodes = [
        part("FrontTyre", tube(R * 2, 0.13, 0.66, "fine"), "rubber", p=(0, R, FZ), r=ALONG_X),
        part("RearTyre", tube(R * 2, 0.19, 0.66, "fine"), "rubber", p=(0, R, RZ), r=ALONG_X),
    ]
    tyres = piece("TIRES" + S, [group("Tyres", tyre_nodes), group("Rims", [wheel("FrontRim", FZ, 0.12), wheel("RearRim", RZ, 0.17)])])
    brakes = piece("DISC_BRAKE" + S, [
        *[part(f"FrontDisc{s}", cyl(0.34, 0.012, "medium"), "brakedisc", p=(sx * 0.075, R, FZ), r=ALONG_X) for s, sx in (("Left", -1), ("Right", 1))],
        *[part(f"FrontCaliper{s}", rbox(0.04, 0.14, 0.08, 0.015, "coarse"), "caliper", p=(sx * 0.085, R + 0.12, FZ - 0.08), r=(-30, 0, 0)) for s, sx in (("Left", -1), ("Right", 1))],
        part("RearDisc", cyl(0.24, 0.012, "medium"), "brakedisc", p=(-0.1, R, RZ), r=ALONG_X),
        part("RearCaliper", rbox(0.04, 0.1, 0.07, 0.015, "coarse"), "caliper", p=(-0.11, R + 0.09, RZ + 0.06)),
    ])
    head = (0, 0.98, 0.46)   # steering head
    pivot_z = -0.18
    chassis = piece("CHASSIS" + S, [
        *[beam(f"Spar{s}", (sx * 0.07, head[1] - 0.04, head[2] - 0.04), (sx * 0.14, 0.6, pivot_z), 0.07, "steel") for s, sx in (("Left", -1), ("Right", 1))],
        *[beam(f"Swingarm{s}", (sx * 0.12, 0.52, pivot_z), (sx * 0.11, R, RZ), 0.06, "steel") for s, sx in (("Left", -1), ("Right", 1))],
        *[beam(f"Subframe{s}", (sx * 0.12, 0.78, -0.12), (sx * 0.09, 0.88, -0.78), 0.03, "darksteel") for s, sx in (("Left", -1), ("Right", 1))],
        part("HeadTube", cyl(0.08, 0.22, "coarse"), "steel", p=head, r=(-24, 0, 0)),
        part("PivotBolt", cyl(0.05, 0.34, "coarse"), "chrome", p=(0, 0.52, pivot_z), r=ALONG_X),
    ], reveal="+z")
    # Forks from the front axle up to the clamps, raked back like the steering head.
    fork_top = (head[0], head[1] + 0.08, head[2] - 0.06)
    suspension = piece("SUSPENSION" + S, [
        *[beam(f"ForkLower{s}", (sx * 0.085, R, FZ), (sx * 0.085, 0.7, FZ - 0.15), 0.055, "gold", shape="cyl") for s, sx in (("Left", -1), ("Right", 1))],
        *[beam(f"ForkUpper{s}", (sx * 0.085, 0.66, FZ - 0.135), (sx * 0.085, fork_top[1], fork_top[2]), 0.04, "chrome", shape="cyl") for s, sx in (("Left", -1), ("Right", 1))],
        part("Clamp", rbox(0.24, 0.04, 0.08, 0.015, "coarse"), "darksteel", p=fork_top),
        beam("Shock", (0, 0.5, -0.32), (0, 0.78, -0.22), 0.06, "darksteel", shape="cyl"),
        *[part(f"Coil{k}", torus(0.1, 0.018, "coarse"), "spring", p=(0, 0.52 + k * 0.06, -0.31 + k * 0.02), r=(18, 0, 0)) for k in range(4)],
    ])
    engine = piece("ENGINE" + S, [
        part("Crankcase", rbox(0.36, 0.26, 0.44, 0.06), "engine", p=(0, 0.44, 0.02)),
        part("Cylinders", rbox(0.34, 0.26, 0.22, 0.04), "engine", p=(0, 0.66, 0.16), r=(28, 0, 0)),
        part("Head", rbox(0.36, 0.08, 0.22, 0.03), "engineaccent", p=(0, 0.8, 0.23), r=(28, 0, 0)),
        part("ClutchCover", cyl(0.2, 0.05, "medium"), "chrome", p=(0.2, 0.44, -0.04), r=ALONG_X),
        part("Sprocket", cyl(0.12, 0.03, "medium"), "darksteel", p=(-0.2, 0.42, -0.14), r=ALONG_X),
        beam("Chain", (-0.2, 0.42, -0.14), (-0.2, R, RZ), 0.025, "darksteel"),
    ])
    exhaust = piece("EXHAUST_SYSTEM" + S, [
        *[beam(f"Header{k}", (-0.09 + k * 0.06, 0.66, 0.3), (-0.06 + k * 0.04, 0.28, 0.14), 0.035, "steel", shape="cyl") for k in range(4)],
        beam("Collector", (0, 0.26, 0.12), (0.12, 0.32, -0.3), 0.06, "steel", shape="cyl"),
        node("Muffler", children=[
            part("Can", capsule(0.13, 0.46, "medium"), "steel", p=(0.17, 0.46, -0.5), r=(62, 0, 0)),
            part("Tip", cyl(0.09, 0.04, "coarse"), "darksteel", p=(0.17, 0.57, -0.71), r=(62, 0, 0)),
        ]),
    ], reveal="-z")
    radiator = piece("RADIATOR" + S, [
        part("Core", rbox(0.4, 0.3, 0.05, 0.02, "coarse"), "radiator", p=(0, 0.66, 0.4), r=(-20, 0, 0)),
        beam("HoseUpper", (0.1, 0.8, 0.38), (0.1, 0.78, 0.28), 0.035, "rubber", shape="cyl"),
    ])
    steering = piece("STEERING" + S, [
        *[beam(f"ClipOn{s}", (sx * 0.09, fork_top[1], fork_top[2]), (sx * 0.3, fork_top[1] - 0.03, fork_top[2] - 0.1), 0.03, "darksteel", shape="cyl") for s, sx in (("Left", -1), ("Right", 1))],
        *[part(f"Grip{s}", cyl(0.045, 0.1, "coarse"), "rubber", p=(sx * 0.33, fork_top[1] - 0.035, fork_top[2] - 0.11), r=(0, 0, 90)) for s, sx in (("Left", -1), ("Right", 1))],
        part("Dash", rbox(0.16, 0.08, 0.03, 0.01, "coarse"), "screen", p=(0, 1.14, 0.5), r=(-40, 0, 0)),
        node("Mirrors", children=[
            *[beam(f"Stalk{s}", (sx * 0.16, 1.08, 0.62), (sx * 0.3, 1.16, 0.6), 0.02, "plastic") for s, sx in (("Left", -1), ("Right", 1))],
            *[part(f"Mirror{s}", rbox(0.12, 0.06, 0.03, 0.015, "coarse"), "plastic", p=(sx * 0.32, 1.17, 0.6)) for s, sx in (("Left", -1), ("Right", 1))],
        ]),
    ])
    tank_primer, tank_paint = coated("Shell", "sphere", (0.36, 0.24, 0.56), (0, 1.02, 0.16), r=(-8, 0, 0))
    fuel = piece("FUEL_TANK" + S, [
        node("Tank", children=[tank_primer, part("Cap", cyl(0.07, 0.02, "coarse"), "chrome", p=(0, 1.14, 0.26)),
                               node("PAINT" + S, piece="PAINT" + S, reveal="up", children=[tank_paint])]),
    ])
    nose_p, nose_c = coated("Nose", "sphere", (0.36, 0.34, 0.52), (0, 0.9, 0.6), r=(-20, 0, 0))
    beak_p, beak_c = coated("Chin", "rbox", (0.26, 0.1, 0.26), (0, 0.7, 0.56), r=(-35, 0, 0), radius=0.04)
    tail_p, tail_c = coated("Tail", "wedge", (0.24, 0.16, 0.5), (0, 0.93, -0.66))
    belly_p, belly_c = coated("Belly", "rbox", (0.3, 0.12, 0.5), (0, 0.26, 0.06), radius=0.04)
    skirt_nodes = []
    for s, sx in (("Left", -1), ("Right", 1)):
        sp, sc = coated(f"Skirt{s}", "rbox", (0.03, 0.3, 0.46), (sx * 0.19, 0.6, 0.3), r=(-18, -sx * 10, 0), radius=0.015)
        skirt_nodes += [sp, node(f"PAINT{S}_{s}", piece="PAINT" + S, reveal="up", children=[sc])]
    outer = piece("OUTER_BODY" + S, [nose_p, beak_p, tail_p, belly_p, node("Skirts", children=skirt_nodes)])
    paint = piece("PAINT" + S, [nose_c, beak_c, tail_c, belly_c])
    seat = piece("SEAT" + S, [
        part("Rider", rbox(0.26, 0.08, 0.46, 0.04), "seatdark", p=(0, 0.93, -0.3), r=(-4, 0, 0)),
        part("Pillion", rbox(0.2, 0.06, 0.2, 0.03, "coarse"), "seatdark", p=(0, 1.0, -0.62)),
    ])
    mudguard = piece("MUDGUARD" + S, [
        *[part(f"Front{k}", rbox(0.15, 0.02, 0.2, 0.01, "coarse"), "plastic", p=(0, R + (R + 0.05) * math.cos(math.radians(a)), FZ + (R + 0.05) * math.sin(math.radians(a))), r=(a, 0, 0))
          for k, a in enumerate((-35, 0, 35))],
        *[part(f"Hugger{k}", rbox(0.2, 0.02, 0.2, 0.01, "coarse"), "plastic", p=(0, R + (R + 0.05) * math.cos(math.radians(a)), RZ + (R + 0.05) * math.sin(math.radians(a))), r=(a, 0, 0))
          for k, a in enumerate((0, 35))],
    ])
    lights = piece("LIGHTS" + S, [
        *[part(f"Head{s}", rbox(0.1, 0.05, 0.03, 0.015, "coarse"), "headlight", p=(sx * 0.07, 0.93, 0.84), r=(-20, sx * 12, 0)) for s, sx in (("Left", -1), ("Right", 1))],
        part("TailLight", rbox(0.14, 0.04, 0.03, 0.01, "coarse"), "taillight", p=(0, 0.92, -0.87)),
        *[part(f"Indicator{s}", capsule(0.03, 0.07, "coarse"), "indicator", p=(sx * 0.12, 0.86, -0.8), r=(0, 0, 90)) for s, sx in (("Left", -1), ("Right", 1))],
    ])
    glass = piece("GLASS" + S, [part("Screen", rbox(0.28, 0.02, 0.26, 0.01), "glass", p=(0, 1.12, 0.6), r=(-58, 0, 0))])

    premium = group("Premium", [
        node("AlloyRims", active=False, children=[wheel("FrontRim", FZ, 0.12, "chrome", 10, True), wheel("RearRim", RZ, 0.17, "chrome", 10, True)]),
        node("Skirts", active=False, children=[
            *[part(f"Skirt{s}", rbox(0.035, 0.32, 0.5, 0.015), "carbon", p=(sx * 0.19, 0.6, 0.3), r=(-18, -sx * 10, 0)) for s, sx in (("Left", -1), ("Right", 1))],
            *[part(f"Stripe{s}", box(0.01, 0.04, 0.42), "gold", p=(sx * 0.212, 0.56, 0.3), r=(-18, -sx * 10, 0)) for s, sx in (("Left", -1), ("Right", 1))],
        ]),
        node("FuelTank", active=False, children=[
            part("Shell", sphere(0.38, 0.26, 0.58), "paint", p=(0, 1.02, 0.16), r=(-8, 0, 0)),
            part("Stripe", sphere(0.1, 0.27, 0.59), "gold", p=(0, 1.022, 0.16), r=(-8, 0, 0)),
            part("Cap", cyl(0.08, 0.02, "coarse"), "gold", p=(0, 1.15, 0.26)),
        ]),
        node("Muffler", active=False, children=[
            *[part(f"Can{s}", capsule(0.1, 0.4, "medium"), "gold", p=(sx * 0.08, 0.82, -0.74), r=(75, 0, 0)) for s, sx in (("Left", -1), ("Right", 1))],
        ]),
        node("SideMirror", active=False, children=[
            *[beam(f"Stalk{s}", (sx * 0.16, 1.08, 0.62), (sx * 0.34, 1.18, 0.58), 0.02, "chrome") for s, sx in (("Left", -1), ("Right", 1))],
            *[part(f"Mirror{s}", sphere(0.15, 0.08, 0.04), "chrome", p=(sx * 0.36, 1.19, 0.58)) for s, sx in (("Left", -1), ("Right", 1))],
        ]),
    ])
    stand = group("Stand", [
        *[beam(f"Leg{s}", (sx * 0.14, 0.0, -0.5), (sx * 0.13, 0.28, -0.66), 0.03, "darksteel") for s, sx in (("Left", -1), ("Right", 1))],
        part("Foot", box(0.34, 0.03, 0.1), "darksteel", p=(0, 0.015, -0.5)),
        part("SideStand", box(0.03, 0.03, 0.3), "darksteel", p=(-0.16, 0.12, -0.05), r=(-30, 0, 0)),
    ])
    floor, floor_refs = showroom("motorCycleCompletionText1", "motorCycleCompletionText2", "motorCycleProgressMaterial", radius=2.6, shadow=(0.9, 3.0))
    bike = group("Bike", [
        tyres, brakes, chassis, suspension, engine, exhaust, radiator, steering, fuel, outer, seat, mudguard, lights, paint, glass,
        premium, stand,
    ], s=(1.4, 1.4, 1.4))
    root = group("Motorcycle", [floor, bike])
    refs = {
        **floor_refs,
        "alloyWheels": ["Bike/TIRES" + S + "/Rims", "Bike/Premium/AlloyRims"],
        "skirts": ["Bike/OUTER_BODY" + S + "/Skirts", "Bike/Premium/Skirts"],
        "fuelTank": ["Bike/FUEL_TANK" + S + "/Tank", "Bike/Premium/FuelTank"],
        "muffler": ["Bike/EXHAUST_SYSTEM" + S + "/Muffler", "Bike/Premium/Muffler"],
        "sideMirror": ["Bike/STEERING" + S + "/Mirrors", "Bike/Premium/SideMirror"],
    }
    return {"name": "03_MotorCycle", "kind": "Motorcycle", "materials": palette("#1FA34A", accent="#111316"), "root": root, "refs": refs}
