"""The helicopter: a blue light helicopter with a glass bubble nose, skids, a two-blade rotor and a
tail rotor. Drawn in small units inside 'Airframe' (scaled up), so the rear doors slide between
their closed place (x 0.4, y 0.53, z 0.875) and their open place (0.419, 0.512, 0.44)."""

from kit import node, part, group, piece, palette, rbox, box, wedge, cyl, capsule, sphere, torus, frustum, tube, beam, ALONG_X, ALONG_Z
from showroom import showroom

S = "_HELICOPTER"
SKIN = 0.012
W = 0.42            # half width of the cabin
FLOOR, TOP = 0.3, 0.84
HUB = (0, 1.3, 0.45)


def coat(name, size, p, r=None, radius=0.05, detail="medium", kind="rbox"):
    x, y, z = size
    if kind == "cyl":
        return (part(name, cyl(x, y, detail), "primer", p=p, r=r), part(name + "Paint", cyl(x + SKIN, y + SKIN, detail), "paint", p=p, r=r))
    if kind == "frustum":
        return (part(name, frustum(x, y, z, detail), "primer", p=p, r=r), part(name + "Paint", frustum(x + SKIN, y + SKIN, z, detail), "paint", p=p, r=r))
    return (part(name, rbox(x, y, z, radius, detail), "primer", p=p, r=r),
            part(name + "Paint", rbox(x + SKIN, y + SKIN, z + SKIN, radius + SKIN / 2, detail), "paint", p=p, r=r))


def paint_skin(name, size, p, r=None, radius=0.03):
    x, y, z = size
    return node("PAINT" + S, piece="PAINT" + S, reveal="up", children=[
        part(name + "Paint", rbox(x + SKIN, y + SKIN, z + SKIN, radius + SKIN / 2, "medium"), "paint", p=p, r=r)])


def glass_pane(name, size, p, r=None):
    x, y, z = size
    return node("GLASS" + S, piece="GLASS" + S, reveal="up", children=[part(name, rbox(x, y, z, 0.02, "coarse"), "glass", p=p, r=r)])


def front_door(name, side):
    """Hinged at its front edge on a raked pillar: the pivot rests at (-124, 0, 0) and the door
    inside is turned back, so the door opens by the pivot's own z."""
    return node(name, p=(side * (W + 0.005), 0.6, 1.5), r=(-124, 0, 0), children=[
        node("Door", r=(124, 0, 0), children=[
            part("Frame", rbox(0.025, 0.12, 0.38, 0.02), "primer", p=(0, -0.2, -0.19)),
            paint_skin("Frame", (0.025, 0.12, 0.38), (0, -0.2, -0.19)),
            glass_pane("Window", (0.02, 0.34, 0.36), (side * 0.004, 0.03, -0.19)),
            part("Handle", box(0.02, 0.02, 0.06), "chrome", p=(side * 0.015, -0.2, -0.32)),
        ]),
    ])


def side_door(name, side):
    size = (0.03, 0.44, 0.42)
    return node(name, p=(side * 0.4, 0.53, 0.875), children=[
        part("Panel", rbox(0.03, 0.22, 0.42, 0.02), "primer", p=(0, -0.11, 0)),
        paint_skin("Panel", (0.03, 0.22, 0.42), (0, -0.11, 0)),
        part("FrameTop", box(0.03, 0.03, 0.42), "primer", p=(0, 0.205, 0)),
        glass_pane("Window", (0.02, 0.2, 0.38), (0, 0.09, 0)),
        part("Handle", box(0.02, 0.02, 0.08), "chrome", p=(side * 0.02, -0.02, 0.12)),
        part("Rail", box(0.01, 0.02, 0.44), "steel", p=(side * 0.02, -0.21, 0)),
    ])


def seat(name, x, z, w=0.28):
    return group(name, [
        part("Cushion", rbox(w, 0.07, 0.26, 0.03, "coarse"), "leather", p=(0, 0.42, 0)),
        part("Back", rbox(w, 0.3, 0.06, 0.03, "coarse"), "leather", p=(0, 0.6, -0.14), r=(-10, 0, 0)),
    ], p=(x, 0, z))


def build():
    side_wall_p, side_wall_c = [], []
    for s, sx in (("Left", -1), ("Right", 1)):
        a, b = coat(f"AftWall{s}", (0.03, TOP - FLOOR, 0.7), (sx * W, (TOP + FLOOR) / 2, 0.3), radius=0.015)
        c, d = coat(f"Sill{s}", (0.03, 0.08, 0.5), (sx * W, FLOOR + 0.04, 0.88), radius=0.015)
        side_wall_p += [a, c]
        side_wall_c += [b, d]
    roof_p, roof_c = coat("Roof", (W * 2, 0.06, 1.2), (0, TOP + 0.01, 0.5), radius=0.03)
    belly_p, belly_c = coat("Belly", (W * 2, 0.14, 1.5), (0, FLOOR - 0.02, 0.7), radius=0.07)
    rear_p, rear_c = coat("RearCone", (0.6, 0.5, 0.5), (0, 0.62, -0.3), r=(90, 0, 0), kind="frustum")
    boom_p, boom_c = coat("Boom", (0.16, 1.7, 0), (0, 0.72, -1.35), r=(90, 0, 0), kind="cyl")
    cover_p, cover_c = coat("Cowling", (0.5, 0.24, 1.0), (0, TOP + 0.14, 0.2), radius=0.1, detail="fine")

    fuselage = piece("FUSELAGE" + S, side_wall_p + [roof_p, belly_p, rear_p,
        part("RearBulkhead", box(W * 2 - 0.02, TOP - FLOOR, 0.03), "primer", p=(0, (TOP + FLOOR) / 2, -0.05)),
        *[part(f"Post{s}", box(0.035, TOP - FLOOR, 0.04), "primer", p=(sx * W, (TOP + FLOOR) / 2, 1.1)) for s, sx in (("Left", -1), ("Right", 1))],
    ])
    tail = piece("TAIL" + S, [
        boom_p,
        group("Fins", [
            part("Fin", rbox(0.03, 0.5, 0.26, 0.02, "coarse"), "primer", p=(0, 0.95, -2.15), r=(-20, 0, 0)),
            part("Stabiliser", rbox(0.6, 0.025, 0.18, 0.01, "coarse"), "primer", p=(0, 0.74, -1.8)),
            part("Skid", box(0.02, 0.18, 0.04), "steel", p=(0, 0.6, -2.15)),
        ]),
    ], reveal="-z")
    engine_cover = piece("ENGINE_COVER" + S, [cover_p, part("Intake", rbox(0.3, 0.08, 0.06, 0.03, "coarse"), "plastic", p=(0, TOP + 0.18, 0.72))])
    paint = piece("PAINT" + S, side_wall_c + [roof_c, belly_c, rear_c, boom_c, cover_c], reveal="up")

    glass = piece("GLASS" + S, [
        part("Bubble", sphere(W * 2 - 0.02, 0.62, 0.9, "fine"), "glass", p=(0, 0.6, 1.3)),
        *[part(f"RoofWindow{s}", box(0.2, 0.02, 0.3), "glass", p=(sx * 0.2, TOP + 0.045, 1.0)) for s, sx in (("Left", -1), ("Right", 1))],
    ])
    front_doors = piece("FRONT_DOOR" + S, [front_door("LeftDoor", -1), front_door("RightDoor", 1)])
    side_doors = piece("SIDE_DOOR" + S, [side_door("LeftDoor", -1), side_door("RightDoor", 1)])
    cargo = piece("CARGO_DOOR" + S, [
        group(f"Hatch{s}", [
            part("Panel", rbox(0.025, 0.24, 0.3, 0.02, "coarse"), "primer", p=(0, 0, 0)),
            paint_skin("Panel", (0.025, 0.24, 0.3), (0, 0, 0)),
            part("Latch", box(0.02, 0.02, 0.06), "chrome", p=(sx * 0.015, 0, -0.1)),
        ], p=(sx * (W + 0.02), 0.5, 0.28)) for s, sx in (("Left", -1), ("Right", 1))
    ])

    cabin = piece("CABIN" + S, [
        part("Floor", box(W * 2 - 0.04, 0.02, 1.6), "carpet", p=(0, FLOOR + 0.06, 0.65)),
        part("RearTrim", box(W * 2 - 0.06, 0.4, 0.02), "interior", p=(0, 0.58, -0.02)),
        part("Pedals", box(0.3, 0.04, 0.08), "darksteel", p=(0, FLOOR + 0.09, 1.6)),
    ])
    console = piece("CONSOLE" + S, [
        part("Panel", rbox(0.64, 0.16, 0.12, 0.04), "dash", p=(0, 0.58, 1.55), r=(-20, 0, 0)),
        *[part(f"Screen{k}", box(0.14, 0.09, 0.01), "screen", p=(-0.18 + k * 0.18, 0.6, 1.49), r=(-20, 0, 0)) for k in range(3)],
        part("Pedestal", rbox(0.14, 0.22, 0.2, 0.03, "coarse"), "dash", p=(0, 0.45, 1.38)),
        *[beam(f"Cyclic{s}", (sx * 0.2, FLOOR + 0.07, 1.3), (sx * 0.2, 0.62, 1.34), 0.02, "plastic") for s, sx in (("Left", -1), ("Right", 1))],
    ])
    seats = piece("SEATS" + S, [
        seat("Pilot", -0.19, 1.15), seat("CoPilot", 0.19, 1.15),
        seat("RearBench", 0, 0.2, 0.7),
    ])
    transmission = piece("TRANSMISSION" + S, [
        part("Gearbox", rbox(0.3, 0.2, 0.34, 0.05, "coarse"), "engine", p=(0, TOP + 0.12, 0.45)),
        part("Mast", cyl(0.07, 0.4, "coarse"), "steel", p=(0, TOP + 0.35, 0.45)),
        beam("TailShaft", (0, 0.9, 0.2), (0, 0.76, -2.1), 0.03, "steel", shape="cyl"),
    ])
    power = piece("POWER_PLANT" + S, [
        part("Turbine", capsule(0.24, 0.6, "medium"), "steel", p=(0, TOP + 0.12, -0.05), r=ALONG_Z),
        part("Compressor", cyl(0.2, 0.06, "medium"), "copper", p=(0, TOP + 0.12, 0.22), r=ALONG_Z),
        part("Exhaust", frustum(0.18, 0.18, 1.3, "medium"), "darksteel", p=(0, TOP + 0.14, -0.4), r=(90, 0, 0)),
    ], reveal="-z")

    blades = group("Blades", [
        part("BladeA", rbox(1.5, 0.02, 0.1, 0.01, "coarse"), "dash", p=(0.78, 0, 0)),
        part("BladeB", rbox(1.5, 0.02, 0.1, 0.01, "coarse"), "dash", p=(-0.78, 0, 0)),
        *[part(f"Tip{k}", box(0.1, 0.022, 0.102), "taillight", p=(x, 0, 0)) for k, x in enumerate((1.48, -1.48))],
    ])
    main_rotor = piece("MAIN_ROTOR" + S, [
        node("Rotor", p=HUB, children=[
            part("Hub", cyl(0.14, 0.08, "medium"), "darksteel"),
            part("Cap", sphere(0.1, detail="coarse"), "steel", p=(0, 0.05, 0)),
            blades,
        ]),
    ], reveal="out")
    tail_rotor = piece("TAIL_ROTOR" + S, [
        node("Rotor", p=(0.08, 0.8, -2.2), children=[
            part("Hub", cyl(0.06, 0.05, "coarse"), "darksteel", r=ALONG_X),
            part("BladeA", rbox(0.02, 0.5, 0.05, 0.01, "coarse"), "dash"),
            part("BladeB", rbox(0.02, 0.05, 0.5, 0.01, "coarse"), "dash"),
        ]),
    ], reveal="out")
    gear = piece("LANDING_GEAR" + S, [
        group("Skids", [
            *[part(f"Skid{s}", capsule(0.05, 1.7, "coarse"), "steel", p=(sx * 0.48, 0.04, 0.6), r=ALONG_Z) for s, sx in (("Left", -1), ("Right", 1))],
            *[beam(f"Strut{s}{k}", (sx * 0.48, 0.05, z), (sx * 0.3, FLOOR - 0.06, z), 0.04, "steel", shape="cyl")
              for s, sx in (("Left", -1), ("Right", 1)) for k, z in enumerate((0.15, 1.05))],
        ]),
    ])

    premium = group("Premium", [
        node("RotorFan", p=HUB, active=False, children=[
            *[part(f"Blade{k}", rbox(1.55, 0.02, 0.11, 0.01, "coarse"), "carbon", p=(0, 0.03, 0), r=(0, k * 90, 0), children=None) for k in range(2)],
            *[part(f"Tip{k}", box(0.12, 0.024, 0.112), "gold", p=(0.72 * (1 if k % 2 == 0 else -1) if k < 2 else 0, 0.03, 0 if k < 2 else 0.72 * (1 if k == 2 else -1)), r=(0, 0 if k < 2 else 90, 0)) for k in range(4)],
            part("Hub", cyl(0.16, 0.06, "medium"), "gold", p=(0, 0.03, 0)),
        ]),
        node("ExhaustCover", active=False, children=[
            part("Shroud", frustum(0.24, 0.22, 1.2, "medium"), "gold", p=(0, TOP + 0.14, -0.5), r=(90, 0, 0)),
        ]),
        node("Tails", active=False, children=[
            part("Fin", rbox(0.035, 0.6, 0.32, 0.02, "coarse"), "carbon", p=(0, 0.98, -2.18), r=(-28, 0, 0)),
            part("Stabiliser", rbox(0.74, 0.025, 0.2, 0.01, "coarse"), "carbon", p=(0, 0.74, -1.8)),
            *[part(f"Endplate{s}", box(0.02, 0.14, 0.16), "gold", p=(sx * 0.37, 0.76, -1.8)) for s, sx in (("Left", -1), ("Right", 1))],
        ]),
        node("LandingGear", active=False, children=[
            *[part(f"Float{s}", capsule(0.12, 1.8, "medium"), "white", p=(sx * 0.5, 0.07, 0.6), r=ALONG_Z) for s, sx in (("Left", -1), ("Right", 1))],
            *[beam(f"Strut{s}{k}", (sx * 0.5, 0.1, z), (sx * 0.3, FLOOR - 0.06, z), 0.04, "chrome", shape="cyl")
              for s, sx in (("Left", -1), ("Right", 1)) for k, z in enumerate((0.15, 1.05))],
        ]),
        node("Vinyl", active=False, children=[
            *[part(f"Stripe{s}", box(0.01, 0.05, 1.0), "vinylaccent", p=(sx * (W + 0.03), 0.66, 0.35)) for s, sx in (("Left", -1), ("Right", 1))],
            *[part(f"BoomStripe{s}", box(0.01, 0.03, 1.4), "vinylaccent", p=(sx * 0.095, 0.74, -1.4)) for s, sx in (("Left", -1), ("Right", 1))],
        ]),
    ])

    airframe = group("Airframe", [
        gear, console, seats, cabin, transmission, power, fuselage, tail, engine_cover, main_rotor, tail_rotor,
        front_doors, side_doors, cargo, paint, glass, premium,
    ], s=(1.5, 1.5, 1.5))
    floor, floor_refs = showroom("helicopterCompletionText1", "helicopterCompletionText2", "helicopterProgressMaterial", radius=3.4, shadow=(1.6, 4.2))
    root = group("Helicopter", [floor, airframe])
    A = "Airframe/"
    refs = {
        **floor_refs,
        "helicopter_Front_LeftDoor": [A + "FRONT_DOOR" + S + "/LeftDoor"],
        "helicopter_Front_RightDoor": [A + "FRONT_DOOR" + S + "/RightDoor"],
        "helicopter_Rear_LeftDoor": [A + "SIDE_DOOR" + S + "/LeftDoor"],
        "helicopter_Rear_RightDoor": [A + "SIDE_DOOR" + S + "/RightDoor"],
        "helicopter_topRotor": [A + "MAIN_ROTOR" + S + "/Rotor"],
        "helicopter_tailRotor": [A + "TAIL_ROTOR" + S + "/Rotor"],
        "rotorFan": [A + "MAIN_ROTOR" + S + "/Rotor/Blades", A + "Premium/RotorFan"],
        "exhaustCover": [A + "Premium/ExhaustCover"],
        "tails": [A + "TAIL" + S + "/Fins", A + "Premium/Tails"],
        "landingGear": [A + "LANDING_GEAR" + S + "/Skids", A + "Premium/LandingGear"],
        "vinyl": [A + "Premium/Vinyl"],
    }
    return {"name": "05_Helicopter", "kind": "Helicoper", "materials": palette("#1D56A8", accent="#F5F7FA"), "root": root, "refs": refs}
