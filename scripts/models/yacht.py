import math

"""The yacht: a white motor yacht with a navy hull, a glazed saloon, a flybridge and a radar arch,
standing on a display cradle. Bow towards +Z."""

import kit
from kit import node, part, group, piece, palette, m, box, wedge, cyl, capsule, sphere, torus, frustum, disc, beam, ALONG_X, ALONG_Z
from showroom import showroom

S = "_YACHT"
KEEL, DECK = 0.35, 1.5
HW = 1.15                 # half beam
STERN, BOW_START, BOW = -3.3, 1.6, 3.7
MID = 2.62                # flybridge floor
SKIN = 0.02


def rbox(x, y, z, radius=0.05, detail="coarse"):
    """A rounded box, coarse unless asked: the yacht is the largest vehicle, so the stage shows its
    edges smallest (a radius of 0.06 is a few pixels, where two steps a quarter round look as round
    as more)."""
    return kit.rbox(x, y, z, radius, detail)


def bow_halves(name, height, y, mat, push=0.0):
    """The pointed bow in plan: two wedges turned on their side, meeting on the centre line.
    `push` moves both slopes outwards (for a coat over the bow)."""
    length = BOW - BOW_START
    n = math.hypot(length, HW)
    nx, nz = length / n * push, HW / n * push
    mid = (BOW + BOW_START) / 2
    return [
        part(f"{name}Right", wedge(height, HW, length), mat, p=(HW / 2 + nx, y, mid + nz), r=(0, 0, -90)),
        part(f"{name}Left", wedge(height, HW, length), mat, p=(-HW / 2 - nx, y, mid + nz), r=(0, 0, 90)),
    ]


def sofa(name, width, p, r=(0, 0, 0), mat="cloth", cushion="white"):
    return group(name, [
        part("Base", rbox(width, 0.24, 0.5, 0.05), mat, p=(0, 0.12, 0)),
        part("Back", rbox(width, 0.32, 0.12, 0.05), mat, p=(0, 0.36, -0.2)),
        *[part(f"Pillow{k}", rbox(0.3, 0.22, 0.08, 0.04, "coarse"), cushion, p=(-width / 2 + 0.25 + k * (width - 0.5) / max(1, int(width / 0.5) - 1), 0.36, -0.12))
          for k in range(max(1, int(width / 0.5)))],
    ], p=p, r=r)


def rail_line(name, points, height, mat, post_every=2):
    """Posts at the points and a top rail through them."""
    nodes = []
    for i, (x, y, z) in enumerate(points):
        if i % post_every == 0 or i == len(points) - 1:
            nodes.append(part(f"{name}Post{i}", cyl(0.035, height, "coarse"), mat, p=(x, y + height / 2, z)))
    for i in range(len(points) - 1):
        a = (points[i][0], points[i][1] + height, points[i][2])
        b = (points[i + 1][0], points[i + 1][1] + height, points[i + 1][2])
        nodes.append(beam(f"{name}Rail{i}", a, b, 0.035, mat, shape="cyl"))
    return nodes


def helm(name, p, seats=1):
    return group(name, [
        part("Console", rbox(0.9, 0.5, 0.4, 0.06), "white", p=(0, 0.25, 0)),
        part("Dash", box(0.8, 0.04, 0.3), "dash", p=(0, 0.52, 0.02), r=(-20, 0, 0)),
        part("Screen", box(0.34, 0.18, 0.02), "screen", p=(0.18, 0.62, 0.1), r=(-20, 0, 0)),
        node("Wheel", p=(-0.2, 0.62, -0.12), r=(-60, 0, 0), children=[
            part("Rim", torus(0.3, 0.03, "medium"), "wood"),
            part("Spoke", box(0.28, 0.02, 0.03), "chrome"),
            part("SpokeB", box(0.03, 0.02, 0.28), "chrome"),
        ]),
        *[group(f"Seat{k}", [
            part("Cushion", rbox(0.44, 0.1, 0.42, 0.04, "coarse"), "leather", p=(0, 0.5, 0)),
            part("Back", rbox(0.44, 0.42, 0.1, 0.04, "coarse"), "leather", p=(0, 0.74, -0.2)),
            part("Pedestal", cyl(0.1, 0.45, "coarse"), "chrome", p=(0, 0.23, 0)),
        ], p=(-0.2 + k * 0.5, 0, -0.65)) for k in range(seats)],
    ], p=p)


def build():
    hull_h = DECK - KEEL
    hull_mid = (KEEL + DECK) / 2
    body = piece("BODY" + S, [
        part("Hull", rbox(HW * 2, hull_h, BOW_START - STERN, 0.28, "fine"), "white", p=(0, hull_mid, (BOW_START + STERN) / 2)),
        *bow_halves("Bow", hull_h, hull_mid, "white"),
        part("Keel", box(0.12, 0.2, 5.0), "white", p=(0, KEEL - 0.06, -0.5)),
        part("Rubbing", rbox(HW * 2 + 0.06, 0.06, BOW_START - STERN, 0.03, "coarse"), "chrome", p=(0, DECK - 0.05, (BOW_START + STERN) / 2)),
    ])
    paint_h = 0.72
    paint = piece("PAINT" + S, [
        part("HullPaint", rbox(HW * 2 + SKIN, paint_h, BOW_START - STERN + SKIN, 0.28, "fine"), "paint", p=(0, KEEL + paint_h / 2 - 0.01, (BOW_START + STERN) / 2)),
        *bow_halves("BowPaint", paint_h, KEEL + paint_h / 2 - 0.01, "paint", push=0.02),
        part("BootStripe", rbox(HW * 2 + SKIN * 2, 0.06, BOW_START - STERN + SKIN * 2, 0.03, "coarse"), "accent", p=(0, KEEL + paint_h + 0.04, (BOW_START + STERN) / 2)),
    ])
    lower_deck = piece("LOWER_DECK" + S, [
        part("Deck", box(HW * 2 - 0.1, 0.06, BOW_START - STERN - 0.1), "white", p=(0, DECK + 0.03, (BOW_START + STERN) / 2)),
        *bow_halves("BowDeck", 0.06, DECK + 0.03, "white", push=-0.02),
        group("AftFurniture", [
            sofa("AftSofa", 1.6, (0, DECK + 0.06, -3.0), r=(0, 0, 0), mat="white", cushion="cloth"),
            part("AftTable", cyl(0.6, 0.04, "medium"), "wood", p=(0, DECK + 0.5, -2.45)),
            part("AftTableLeg", cyl(0.08, 0.44, "coarse"), "chrome", p=(0, DECK + 0.28, -2.45)),
        ]),
    ])
    flooring = piece("FLOORING" + S, [
        *[part(f"AftPlank{k}", box(0.12, 0.015, 1.5), "wood", p=(-0.95 + k * 0.137, DECK + 0.065, -2.55)) for k in range(15)],
        *[part(f"SidePlank{s}", box(0.28, 0.015, 3.0), "wood", p=(sx * 1.0, DECK + 0.065, -0.3)) for s, sx in (("Left", -1), ("Right", 1))],
        part("SunPad", rbox(1.1, 0.12, 0.9, 0.05), "cloth", p=(0, DECK + 0.12, 2.3)),
    ])
    saloon_z0, saloon_z1 = -1.75, 1.05
    saloon_mid = (saloon_z0 + saloon_z1) / 2
    saloon_len = saloon_z1 - saloon_z0
    saloon = piece("SALOON" + S, [
        part("Floor", box(1.8, 0.03, saloon_len), "carpet", p=(0, DECK + 0.075, saloon_mid)),
        *[part(f"LowerWall{s}", rbox(0.06, 0.4, saloon_len, 0.02, "coarse"), "white", p=(sx * 0.92, DECK + 0.26, saloon_mid)) for s, sx in (("Left", -1), ("Right", 1))],
        part("FrontWall", rbox(1.9, 0.4, 0.06, 0.02, "coarse"), "white", p=(0, DECK + 0.26, saloon_z1)),
        *[part(f"Pillar{s}{k}", box(0.07, 0.62, 0.07), "white", p=(sx * 0.92, DECK + 0.77, z))
          for s, sx in (("Left", -1), ("Right", 1)) for k, z in enumerate((saloon_z0, -0.3, saloon_z1))],
        part("RearFrame", box(1.9, 0.08, 0.07), "white", p=(0, MID - 0.12, saloon_z0)),
        sofa("Sofa", 1.4, (-0.35, DECK + 0.08, -1.2), r=(0, 90, 0), mat="leather", cushion="cloth"),
        part("CoffeeTable", rbox(0.5, 0.3, 0.8, 0.04, "coarse"), "wood", p=(0.2, DECK + 0.23, -1.2)),
    ])
    galley = piece("GALLEY" + S, [
        part("Counter", rbox(0.5, 0.5, 1.1, 0.03), "wood", p=(0.6, DECK + 0.33, 0.15)),
        part("Top", box(0.54, 0.03, 1.14), "white", p=(0.6, DECK + 0.6, 0.15)),
        part("Sink", box(0.3, 0.02, 0.3), "chrome", p=(0.6, DECK + 0.62, 0.35)),
        part("Hob", box(0.3, 0.02, 0.3), "dash", p=(0.6, DECK + 0.62, -0.1)),
        *[part(f"Stool{k}", cyl(0.2, 0.45, "coarse"), "chrome", p=(0.2, DECK + 0.3, -0.1 + k * 0.45)) for k in range(2)],
    ])
    helm_lower = piece("HELM" + S, [helm("LowerHelm", (-0.45, DECK + 0.06, 0.7))])
    mid_deck = piece("MID_DECK" + S, [
        part("Flybridge", rbox(2.05, 0.1, 3.3, 0.04), "white", p=(0, MID, saloon_mid - 0.1)),
        part("Overhang", rbox(1.7, 0.08, 0.8, 0.04, "coarse"), "white", p=(0, MID + 0.01, saloon_z0 - 0.5)),
    ])
    stairs = piece("STAIRS" + S, [
        *[part(f"Step{k}", box(0.5, 0.05, 0.22), "wood", p=(0.72, DECK + 0.18 + k * 0.19, -2.55 + k * 0.14)) for k in range(6)],
        beam("Stringer", (0.98, DECK + 0.1, -2.6), (0.98, MID, -1.75), 0.05, "white"),
        *[part(f"SwimStep{k}", box(1.0, 0.04, 0.2), "wood", p=(0, 0.95 + k * 0.18, -3.45 + k * 0.12)) for k in range(3)],
    ])
    lazarette = piece("LAZARETTE" + S, [
        part("Platform", rbox(2.1, 0.08, 0.5, 0.03), "wood", p=(0, 0.92, -3.55)),
        part("Locker", rbox(1.2, 0.35, 0.5, 0.04), "white", p=(0, DECK - 0.1, -3.05)),
        part("Hatch", box(0.8, 0.03, 0.4), "wood", p=(0, DECK + 0.09, -3.05)),
        part("Tender", capsule(0.5, 1.4, "medium"), "darksteel", p=(0, 1.15, -3.45), r=(0, 90, 90)),
    ])
    gps = piece("GPS" + S, [
        *[beam(f"ArchLeg{s}", (sx * 0.85, MID + 0.05, -1.85), (sx * 0.55, MID + 0.75, -1.5), 0.08, "white") for s, sx in (("Left", -1), ("Right", 1))],
        part("ArchTop", rbox(1.2, 0.08, 0.3, 0.03, "coarse"), "white", p=(0, MID + 0.78, -1.5)),
        part("Radome", sphere(0.34, 0.2, 0.34, "medium"), "white", p=(0, MID + 0.92, -1.5)),
        part("GpsPuck", cyl(0.14, 0.05, "coarse"), "dash", p=(0.4, MID + 0.85, -1.5)),
        *[part(f"Whip{s}", cyl(0.02, 0.6, "coarse"), "white", p=(sx * 0.5, MID + 1.12, -1.5)) for s, sx in (("Left", -1), ("Right", 1))],
    ])
    props = []
    for s, sx in (("Left", -1), ("Right", 1)):
        blades = [part(f"Blade{k}", rbox(0.05, 0.2, 0.02, 0.01, "coarse"), "gold", p=(0, 0.1, 0), r=(0, 0, 0)) for k in range(1)]
        props.append(group(f"Prop{s}", [
            beam("Shaft", (0, 0.15, 0.8), (0, 0, 0), 0.05, "steel", shape="cyl"),
            part("Hub", cyl(0.1, 0.1, "coarse"), "gold", r=ALONG_Z),
            *[node(f"Blade{k}", r=(0, 0, k * 120), children=[part("Vane", rbox(0.07, 0.2, 0.02, 0.01, "coarse"), "gold", p=(0, 0.12, 0), r=(0, 25, 0))]) for k in range(3)],
            part("Rudder", box(0.03, 0.3, 0.24), "steel", p=(0, 0.05, -0.3)),
        ], p=(sx * 0.5, KEEL + 0.12, -2.8)))
    propeller = piece("PROPELLER" + S, props)
    sky_saloon = piece("SKY_DECK_SALOON" + S, [
        sofa("SkySofa", 1.6, (0, MID + 0.05, -0.85), r=(0, 0, 0), mat="white", cushion="cloth"),
        sofa("SkySofaSide", 1.0, (-0.75, MID + 0.05, -0.25), r=(0, 90, 0), mat="white", cushion="cloth"),
        part("SkyTable", rbox(0.6, 0.05, 0.8, 0.03, "coarse"), "wood", p=(0, MID + 0.45, -0.25)),
        part("SkyTableLeg", cyl(0.08, 0.4, "coarse"), "chrome", p=(0, MID + 0.25, -0.25)),
        part("Bar", rbox(0.4, 0.5, 0.7, 0.03, "coarse"), "white", p=(0.75, MID + 0.3, -0.4)),
    ])
    sky_helm = piece("SKY_DECK_HELM" + S, [helm("UpperHelm", (0.0, MID + 0.05, 0.75), seats=2)])
    rail_h = 0.45
    side_pts = lambda sx: [(sx * (HW - 0.06), DECK + 0.06, z) for z in (-3.2, -2.5, -1.8, -1.1, -0.4, 0.3, 1.0, 1.6)]
    bow_pts = lambda sx: [(sx * (HW - 0.06), DECK + 0.06, 1.6), (sx * 0.75, DECK + 0.06, 2.4), (sx * 0.35, DECK + 0.06, 3.1), (0, DECK + 0.06, 3.5)]
    hand_rail = piece("HAND_RAIL" + S, [
        group("Rails", [
            *rail_line("SideLeft", side_pts(-1), rail_h, "chrome"),
            *rail_line("SideRight", side_pts(1), rail_h, "chrome"),
            *rail_line("BowLeft", bow_pts(-1), rail_h, "chrome", post_every=1),
            *rail_line("BowRight", bow_pts(1), rail_h, "chrome", post_every=1),
            *rail_line("FlyLeft", [(-0.98, MID + 0.05, z) for z in (-1.6, -0.6, 0.4, 1.1)], 0.4, "chrome"),
            *rail_line("FlyRight", [(0.98, MID + 0.05, z) for z in (-1.6, -0.6, 0.4, 1.1)], 0.4, "chrome"),
        ]),
    ])
    lights = piece("LIGHTS" + S, [
        part("PortLight", rbox(0.04, 0.06, 0.12, 0.02, "coarse"), "taillight", p=(-0.96, DECK + 0.8, saloon_z1)),
        part("StarboardLight", rbox(0.04, 0.06, 0.12, 0.02, "coarse"), m and "screen", p=(0.96, DECK + 0.8, saloon_z1)),
        part("MastLight", sphere(0.08, detail="coarse"), "headlight", p=(0, MID + 0.88, -1.38)),
        *[part(f"Underwater{k}", disc(0.14, "coarse"), "screen", p=(-0.6 + k * 0.4, KEEL + 0.5, STERN - 0.002), r=(-90, 0, 0)) for k in range(4)],
        *[part(f"DeckLight{s}{k}", cyl(0.06, 0.02, "coarse"), "headlight", p=(sx * 0.7, DECK + 0.08, -2.0 + k * 1.2)) for s, sx in (("Left", -1), ("Right", 1)) for k in range(3)],
    ])
    glass = piece("GLASS" + S, [
        *[part(f"SaloonWindow{s}", box(0.03, 0.6, saloon_len - 0.1), "darkglass", p=(sx * 0.925, DECK + 0.77, saloon_mid)) for s, sx in (("Left", -1), ("Right", 1))],
        part("Windscreen", box(1.84, 0.7, 0.03), "darkglass", p=(0, DECK + 0.78, saloon_z1 + 0.05), r=(-25, 0, 0)),
        part("RearDoors", box(1.7, 0.6, 0.03), "darkglass", p=(0, DECK + 0.77, saloon_z0)),
        *[part(f"Porthole{s}{k}", cyl(0.16, 0.03, "coarse"), "darkglass", p=(sx * (HW + 0.012), DECK - 0.3, -1.6 + k * 0.75), r=(0, 0, 90))
          for s, sx in (("Left", -1), ("Right", 1)) for k in range(4)],
    ])
    forward_cabin = piece("FORWARD_CABIN" + S, [
        part("Berth", rbox(1.2, 0.3, 1.2, 0.05), "white", p=(0, 0.85, 2.0)),
        part("Mattress", rbox(1.1, 0.14, 1.1, 0.06), "cloth", p=(0, 1.07, 2.0)),
        *[part(f"Pillow{k}", rbox(0.36, 0.08, 0.2, 0.04, "coarse"), "white", p=(-0.25 + k * 0.5, 1.18, 2.45)) for k in range(2)],
        part("CabinFloor", box(1.4, 0.03, 1.3), "wood", p=(0, 0.7, 1.2)),
        *[part(f"Nightstand{s}", rbox(0.25, 0.3, 0.25, 0.03, "coarse"), "wood", p=(sx * 0.6, 0.85, 1.35)) for s, sx in (("Left", -1), ("Right", 1))],
    ])
    guest_cabin = piece("GUEST_CABIN" + S, [
        part("CabinFloor", box(2.0, 0.03, 1.8), "wood", p=(0, 0.7, -0.8)),
        *[group(f"Bunk{s}", [
            part("Berth", rbox(0.7, 0.28, 1.6, 0.04), "white", p=(0, 0.85, 0)),
            part("Mattress", rbox(0.64, 0.12, 1.54, 0.05), "cloth", p=(0, 1.05, 0)),
            part("Pillow", rbox(0.4, 0.08, 0.22, 0.04, "coarse"), "white", p=(0, 1.15, 0.6)),
        ], p=(sx * 0.55, 0, -0.8)) for s, sx in (("Left", -1), ("Right", 1))],
        part("Divider", box(0.05, 0.7, 1.6), "wood", p=(0, 1.05, -0.8)),
    ])

    premium = group("Premium", [
        node("PremiumFurniture", active=False, children=[
            sofa("LoungeSofa", 1.9, (0, DECK + 0.06, -3.0), mat="leather", cushion="gold"),
            part("LoungeTable", rbox(1.0, 0.06, 0.6, 0.03, "coarse"), "gold", p=(0, DECK + 0.5, -2.45)),
            part("LoungeBase", cyl(0.2, 0.44, "coarse"), "chrome", p=(0, DECK + 0.28, -2.45)),
        ]),
        node("RoofShade", active=False, children=[
            part("Top", rbox(2.0, 0.06, 2.4, 0.03), "carbon", p=(0, MID + 1.35, -0.25)),
            *[part(f"Pole{s}{e}", cyl(0.05, 1.3, "coarse"), "chrome", p=(sx * 0.9, MID + 0.7, ez)) for s, sx in (("Left", -1), ("Right", 1)) for e, ez in (("Front", 0.8), ("Rear", -1.3))],
        ]),
        node("HandRailSteps", active=False, children=[
            *rail_line("SideLeft", side_pts(-1), rail_h + 0.05, "gold"),
            *rail_line("SideRight", side_pts(1), rail_h + 0.05, "gold"),
            *rail_line("BowLeft", bow_pts(-1), rail_h + 0.05, "gold", post_every=1),
            *rail_line("BowRight", bow_pts(1), rail_h + 0.05, "gold", post_every=1),
            *[part(f"BoardingStep{k}", rbox(0.5, 0.04, 0.25, 0.02, "coarse"), "gold", p=(-0.8, 1.0 + k * 0.17, -3.5 + k * 0.12)) for k in range(3)],
        ]),
        node("FrontWindShield", active=False, children=[
            part("Screen", rbox(1.4, 0.4, 0.03, 0.02), "darkglass", p=(0, MID + 0.35, 1.25), r=(-30, 0, 0)),
            part("Frame", box(1.44, 0.04, 0.05), "chrome", p=(0, MID + 0.55, 1.14), r=(-30, 0, 0)),
        ]),
        node("Paint", active=False, children=[
            part("GoldStripe", rbox(HW * 2 + SKIN * 3, 0.05, BOW_START - STERN + SKIN * 3, 0.03, "coarse"), "gold", p=(0, DECK - 0.2, (BOW_START + STERN) / 2)),
            *bow_halves("GoldBow", 0.05, DECK - 0.2, "gold", push=0.03),
        ]),
    ])
    cradle = group("Cradle", [
        *[part(f"Support{k}", rbox(1.6, KEEL, 0.3, 0.04, "coarse"), "darksteel", p=(0, KEEL / 2, z)) for k, z in enumerate((-1.8, 0.9))],
        *[part(f"Pad{k}", box(0.5, 0.04, 0.34), "rubber", p=(0, KEEL - 0.02, z)) for k, z in enumerate((-1.8, 0.9))],
    ])
    floor, floor_refs = showroom("yachtCompletionText1", "yachtCompletionText2", "yachtProgressMaterial", radius=4.3, shadow=(2.6, 7.4))
    root = group("Yacht", [
        floor, cradle,
        forward_cabin, guest_cabin, lower_deck, galley, saloon, helm_lower, mid_deck, stairs, lazarette, body, gps,
        flooring, propeller, sky_saloon, sky_helm, hand_rail, lights, paint, glass,
        premium,
    ])
    refs = {
        **floor_refs,
        "premiumFurniture": ["LOWER_DECK" + S + "/AftFurniture", "Premium/PremiumFurniture"],
        "roofShade": ["Premium/RoofShade"],
        "handRailSteps": ["HAND_RAIL" + S + "/Rails", "Premium/HandRailSteps"],
        "frontWindShield": ["Premium/FrontWindShield"],
        "paint": ["Premium/Paint"],
    }
    materials = palette("#1C2E4A", accent="#C9A227")
    materials["glass"] = materials["darkglass"]
    return {"name": "06_Yacht", "kind": "Yatch", "materials": materials, "root": root, "refs": refs}
