"""The sports car: a low, wide, yellow electric coupe with a long glass canopy and a front trunk."""

from kit import node, part, group, piece, palette, rbox, box, wedge, cyl, capsule, sphere, torus, frustum, beam, ALONG_X, ALONG_Z
from bodywork import Body, swing_door, lid
from running_gear import wheel_positions, tyres, premium_rims, brakes, suspension, axles, ladder_frame
from sedan import car_interior_front, seat
from showroom import showroom

S = "_SPORTS"
R = 0.35
TW = 0.3
TRACK = 0.83
FZ, RZ = 1.42, -1.36
BELT = 0.78
SILL = 0.26
ROOF = 1.16
HALF_W = 0.95
GL = 0.64


def build():
    wheels = wheel_positions(TRACK, FZ, RZ, R)
    body = Body("PAINT" + S)
    for side, sx in (("Left", -1), ("Right", 1)):
        x = sx * HALF_W
        body.panel(f"FrontArch{side}", (0.06, 0.16, 0.92), (x, BELT - 0.1, FZ))
        body.panel(f"NoseSide{side}", (0.06, 0.34, 0.36), (x, 0.46, 2.06))
        body.panel(f"RearHaunch{side}", (0.08, 0.2, 1.0), (x + sx * 0.02, BELT - 0.08, RZ))
        body.panel(f"Intake{side}", (0.07, 0.3, 0.42), (x, 0.5, -0.72))
        body.panel(f"TailSide{side}", (0.08, 0.46, 0.34), (x + sx * 0.02, 0.5, -2.06))
        body.panel(f"Sill{side}", (0.08, 0.08, 1.9), (x, SILL + 0.05, 0.1), painted=False, mat="accent")
        body.pillar(f"APillar{side}", (sx * (GL + 0.03), BELT, 0.98), (sx * (GL - 0.02), ROOF - 0.02, 0.22), 0.06)
        body.pillar(f"CPillar{side}", (sx * (GL - 0.02), ROOF - 0.02, -0.55), (sx * (GL + 0.06), BELT, -1.62), 0.09)
    body.panel("Nose", (HALF_W * 2 - 0.1, 0.28, 0.07), (0, 0.45, 2.24), radius=0.03)
    body.panel("Tail", (HALF_W * 2, 0.44, 0.07), (0, 0.55, -2.24), radius=0.03)
    body.panel("Cowl", (1.5, 0.04, 0.16), (0, BELT, 1.0))
    body.panel("Roof", (GL * 2 + 0.04, 0.05, 0.8), (0, ROOF + 0.005, -0.165), radius=0.025)
    body.panel("RearDeck", (1.7, 0.05, 0.5), (0, BELT + 0.005, -1.9))

    outer_body = piece("OUTER_BODY" + S, body.primer + [
        part("Floor", box(1.8, 0.04, 4.3), "darksteel", p=(0, SILL, 0)),
        part("Headliner", box(GL * 2 - 0.06, 0.02, 0.8), "seatdark", p=(0, ROOF - 0.035, -0.165)),
        part("SideBladeLeft", rbox(0.03, 0.16, 0.6, 0.02, "coarse"), "accent", p=(-HALF_W - 0.05, 0.5, -0.72)),
        part("SideBladeRight", rbox(0.03, 0.16, 0.6, 0.02, "coarse"), "accent", p=(HALF_W + 0.05, 0.5, -0.72)),
    ])
    paint = piece("PAINT" + S, body.paint)
    doors = piece("DOORS" + S, [
        swing_door("LeftDoor", (-HALF_W, 0.52, 0.95), 1.45, 0.46, 0.06, -1, body),
        swing_door("RightDoor", (HALF_W, 0.52, 0.95), 1.45, 0.46, 0.06, 1, body),
    ])
    # The hood slopes down to the nose; the slope sits in the panel so the hinge stays level.
    hood = node("Hood", p=(0, BELT + 0.02, 1.08), children=[
        node("Slope", r=(8, 0, 0), children=[
            part("Panel", rbox(1.74, 0.035, 1.14, 0.02), "primer", p=(0, 0, 0.57)),
            body.skin("Hood", (1.74, 0.035, 1.14), (0, 0, 0.57)),
        ]),
    ])
    hood_boot = piece("HOOD_BOOT" + S, [
        hood,
        lid("Boot", (0, BELT + 0.03, -1.62), (1.6, 0.035, 0.6), -1, body, extra=[
            part("Louvres", box(1.2, 0.02, 0.4), "accent", p=(0, 0.03, -0.3)),
        ]),
    ])
    h = ROOF - BELT - 0.02
    glass = piece("GLASS" + S, [
        part("Cabin", box(GL * 2, h, 0.8), "glass", p=(0, (ROOF + BELT) / 2 - 0.01, -0.165)),
        part("Windscreen", wedge(GL * 2, h, 0.76), "glass", p=(0, (ROOF + BELT) / 2 - 0.01, 0.615)),
        part("RearGlass", wedge(GL * 2, h, 1.05), "glass", p=(0, (ROOF + BELT) / 2 - 0.01, -1.09), r=(0, 180, 0)),
    ])
    bumpers = piece("BUMPERS" + S, [
        group("Front", [
            group("Detail", [
                part("Splitter", rbox(1.6, 0.03, 0.16, 0.01, "coarse"), "accent", p=(0, 0.25, 2.26)),
                part("Intake", rbox(1.2, 0.1, 0.05, 0.02, "coarse"), "plastic", p=(0, 0.36, 2.3)),
            ]),
            group("Paint", [part("Cover", rbox(HALF_W * 2, 0.16, 0.16, 0.06), "paint", p=(0, 0.34, 2.22))]),
        ]),
        group("Rear", [
            group("Detail", [
                part("Diffuser", rbox(1.4, 0.08, 0.12, 0.02, "coarse"), "accent", p=(0, 0.3, -2.28)),
                *[part(f"Fin{k}", box(0.02, 0.08, 0.12), "accent", p=(-0.45 + k * 0.3, 0.33, -2.28)) for k in range(4)],
            ]),
            group("Paint", [part("Cover", rbox(HALF_W * 2, 0.16, 0.16, 0.06), "paint", p=(0, 0.38, -2.22))]),
        ]),
    ])
    lights = piece("LIGHTS" + S, [
        *[part(f"Head{s}", rbox(0.42, 0.06, 0.2, 0.02, "coarse"), "headlight", p=(sx * 0.62, 0.62, 2.12), r=(12, sx * 8, 0)) for s, sx in (("Left", -1), ("Right", 1))],
        part("TailBar", rbox(1.7, 0.05, 0.04, 0.02, "coarse"), "taillight", p=(0, 0.7, -2.28)),
        *[part(f"Daytime{s}", box(0.3, 0.02, 0.02), "headlight", p=(sx * 0.62, 0.5, 2.25)) for s, sx in (("Left", -1), ("Right", 1))],
    ])
    battery = piece("BATTERY" + S, [
        part("Pack", rbox(1.3, 0.12, 2.3, 0.03), "battery", p=(0, 0.3, -0.05)),
        *[part(f"Cell{i}{j}", rbox(0.56, 0.06, 0.3, 0.015, "coarse"), "batterycell", p=(-0.32 + i * 0.64, 0.39, -1.0 + j * 0.38)) for i in range(2) for j in range(6)],
        beam("CableFront", (0.3, 0.38, 1.05), (0.25, 0.4, FZ - 0.2), 0.05, "copper", shape="cyl"),
        beam("CableRear", (0.3, 0.38, -1.15), (0.25, 0.4, RZ + 0.2), 0.05, "copper", shape="cyl"),
    ], reveal="+z")
    motors = [
        part("FrontMotor", cyl(0.3, 0.4, "medium"), "engine", p=(0, R, FZ), r=ALONG_X),
        part("RearMotor", cyl(0.34, 0.5, "medium"), "engine", p=(0, R, RZ), r=ALONG_X),
        part("FrontInverter", rbox(0.4, 0.14, 0.24, 0.03, "coarse"), "darksteel", p=(0, R + 0.22, FZ - 0.1)),
        part("RearInverter", rbox(0.44, 0.14, 0.26, 0.03, "coarse"), "darksteel", p=(0, R + 0.24, RZ + 0.1)),
        *[part(f"Ring{k}", torus(0.33, 0.025, "coarse"), "copper", p=(-0.12 + k * 0.12, R, FZ), r=(0, 0, 90)) for k in range(3)],
    ]
    power = piece("POWER_DISTRIBUTION" + S, axles(FZ, RZ, R, TRACK, shaft=False, diff=False) + motors, reveal="+z")
    cabin = piece("INSIDE_CABIN" + S, [
        part("FloorPan", box(1.7, 0.03, 1.9), "carpet", p=(0, 0.38, 0.1)),
        part("Tunnel", rbox(0.3, 0.2, 1.4, 0.05, "coarse"), "accent", p=(0, 0.48, 0.3)),
        part("Bulkhead", box(1.6, 0.4, 0.04), "carpet", p=(0, 0.58, -0.72)),
    ])
    seats = piece("SEATS" + S, [
        seat("DriverSeat", -0.38, -0.22, 0.48, "seatdark", -18, dy=-0.2, bolsters=True),
        seat("PassengerSeat", 0.38, -0.22, 0.48, "seatdark", -18, dy=-0.2, bolsters=True),
    ])
    trunk = piece("TRUNK" + S, [
        part("FrunkTub", rbox(1.3, 0.3, 0.8, 0.05), "carpet", p=(0, 0.42, 1.62)),
        part("Bag", rbox(0.5, 0.18, 0.34, 0.06, "coarse"), "leather", p=(-0.25, 0.62, 1.55)),
        part("Helmet", sphere(0.24, detail="medium"), "white", p=(0.32, 0.62, 1.5)),
    ])

    premium = group("Premium", [
        premium_rims(wheels, R, TW),
        node("FrontBumperDetail", active=False, children=[
            part("Splitter", rbox(1.9, 0.04, 0.3, 0.02, "coarse"), "carbon", p=(0, 0.22, 2.3)),
            *[part(f"Canard{s}", wedge(0.06, 0.08, 0.3), "carbon", p=(sx * 0.85, 0.34, 2.2)) for s, sx in (("Left", -1), ("Right", 1))],
        ]),
        node("FrontBumperPaint", active=False, children=[part("Cover", rbox(HALF_W * 2 + 0.04, 0.2, 0.22, 0.08), "paint", p=(0, 0.35, 2.24))]),
        node("RearBumperDetail", active=False, children=[
            part("Diffuser", rbox(1.7, 0.12, 0.2, 0.02, "coarse"), "carbon", p=(0, 0.3, -2.3)),
            *[part(f"Fin{k}", box(0.02, 0.12, 0.2), "carbon", p=(-0.6 + k * 0.3, 0.34, -2.3)) for k in range(5)],
        ]),
        node("RearBumperPaint", active=False, children=[part("Cover", rbox(HALF_W * 2 + 0.04, 0.2, 0.22, 0.08), "paint", p=(0, 0.4, -2.24))]),
        node("Spoiler", active=False, children=[
            part("Wing", rbox(1.8, 0.05, 0.34, 0.02), "carbon", p=(0, 1.18, -2.02), r=(-6, 0, 0)),
            *[part(f"Plate{s}", box(0.02, 0.16, 0.38), "carbon", p=(sx * 0.9, 1.12, -2.02)) for s, sx in (("Left", -1), ("Right", 1))],
            *[part(f"Stand{s}", box(0.04, 0.34, 0.1), "carbon", p=(sx * 0.45, 0.98, -2.0)) for s, sx in (("Left", -1), ("Right", 1))],
        ]),
        node("Vinyl", active=False, children=[
            *[part(f"RoofStripe{s}", box(0.14, 0.01, 0.82), "vinyl", p=(sx * 0.16, ROOF + 0.035, -0.165)) for s, sx in (("Left", -1), ("Right", 1))],
            *[part(f"DeckStripe{s}", box(0.14, 0.01, 0.5), "vinyl", p=(sx * 0.16, BELT + 0.04, -1.9)) for s, sx in (("Left", -1), ("Right", 1))],
            *[part(f"Flash{s}", box(0.01, 0.06, 0.9), "vinyl", p=(sx * (HALF_W + 0.07), 0.62, RZ)) for s, sx in (("Left", -1), ("Right", 1))],
        ]),
    ])

    floor, floor_refs = showroom("sportsCompletionText1", "sportsCompletionText2", "sportsCarProgressMaterial", shadow=(2.3, 4.8))
    root = group("SportsCar", [
        floor,
        tyres("TIRES" + S, wheels, R, TW),
        power,
        brakes("BRAKE_SYSTEM" + S, wheels, R, TW),
        suspension("SUSPENSIONS" + S, wheels, R, 0.26, 0.3),
        battery,
        ladder_frame("CHASSIS" + S, 4.0, 0.5, 0.24),
        cabin,
        *car_interior_front(S, dy=-0.2, dz=-0.12),
        seats, trunk, outer_body, hood_boot, bumpers, doors, lights, paint, glass,
        premium,
    ])
    refs = {
        **floor_refs,
        "sportsLeftDoor": ["DOORS" + S + "/LeftDoor"],
        "sportsRightDoor": ["DOORS" + S + "/RightDoor"],
        "sportsBootCar": ["HOOD_BOOT" + S + "/Boot"],
        "sportsHoodCar": ["HOOD_BOOT" + S + "/Hood"],
        "alloyWheels": ["TIRES" + S + "/Rims", "Premium/AlloyRims"],
        "frontBumpersDetail": ["BUMPERS" + S + "/Front/Detail", "Premium/FrontBumperDetail"],
        "frontBumpersPaint": ["BUMPERS" + S + "/Front/Paint", "Premium/FrontBumperPaint"],
        "rearBumpersDetail": ["BUMPERS" + S + "/Rear/Detail", "Premium/RearBumperDetail"],
        "rearBumpersPaint": ["BUMPERS" + S + "/Rear/Paint", "Premium/RearBumperPaint"],
        "spoiler": ["Premium/Spoiler"],
        "vinyl": ["Premium/Vinyl"],
    }
    return {"name": "02_Sports Car", "kind": "SportsCar", "materials": palette("#F2B10F", accent="#17191D"), "root": root, "refs": refs}
