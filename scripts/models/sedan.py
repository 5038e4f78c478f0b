"""The sedan: a classic red three-box saloon, built like a cut-away model from the wheels up."""

from kit import node, part, group, piece, palette, rbox, box, wedge, cyl, capsule, sphere, torus, frustum, beam, ALONG_X, ALONG_Z
from bodywork import Body, swing_door, lid
from running_gear import wheel_positions, tyres, premium_rims, brakes, suspension, axles, ladder_frame
from showroom import showroom

R = 0.34          # wheel radius
TW = 0.24         # tyre width
TRACK = 0.77      # wheel centre from the middle
FZ, RZ = 1.38, -1.38
BELT = 0.95       # top of the lower body
SILL = 0.37       # bottom of the lower body
ROOF = 1.43
HALF_W = 0.87     # outer side panels
GL = 0.72         # half width of the glasshouse


def car_interior_front(suffix, steering=True, driver_x=-0.38, dy=0.0, dz=0.0):
    """Dashboard, steering and the two front seats, shared by the saloons."""
    dash = piece("DASHBOARD" + suffix, p=(0, dy, dz), children=[
        part("Dash", rbox(1.56, 0.2, 0.36, 0.06), "dash", p=(0, 0.88, 0.8)),
        part("Cluster", rbox(0.36, 0.1, 0.14, 0.03, "coarse"), "plastic", p=(driver_x, 1.0, 0.72)),
        part("Screen", box(0.26, 0.15, 0.02), "screen", p=(0, 1.02, 0.64), r=(-20, 0, 0)),
        part("Console", rbox(0.22, 0.3, 0.4, 0.04, "coarse"), "dash", p=(0, 0.66, 0.5)),
        *[part(f"Vent{k}", box(0.12, 0.04, 0.02), "chrome", p=(x, 0.94, 0.62)) for k, x in enumerate((-0.6, -0.2, 0.2, 0.6))],
    ])
    parts = [dash]
    if steering:
        wheel = node("SteeringWheel", p=(driver_x, 1.0, 0.5), r=(-70, 0, 0), children=[
            part("Rim", torus(0.36, 0.035, "medium"), "plastic"),
            part("SpokeH", box(0.3, 0.02, 0.04), "plastic"),
            part("SpokeV", box(0.04, 0.02, 0.16), "plastic", p=(0, 0, 0.08)),
            part("Boss", cyl(0.09, 0.05, "coarse"), "dash"),
        ])
        parts.append(piece("STEERING" + suffix, p=(0, dy, dz), children=[
            beam("Column", (driver_x, 0.86, 0.78), (driver_x, 0.98, 0.52), 0.05, "darksteel", shape="cyl"),
            wheel,
        ]))
    return parts


def seat(name, x, z, width=0.5, mat="leather", lean=-12, dy=0.0, bolsters=False):
    extra = [part(f"Bolster{s}", rbox(0.08, 0.5, 0.16, 0.03, "coarse"), mat, p=(sx * width / 2, 0.95, -0.22), r=(lean, 0, 0)) for s, sx in (("L", -1), ("R", 1))] if bolsters else []
    return group(name, [*extra,
        part("Cushion", rbox(width, 0.13, 0.5, 0.05), mat, p=(0, 0.62, 0)),
        part("Back", rbox(width, 0.62, 0.13, 0.05), mat, p=(0, 0.95, -0.27), r=(lean, 0, 0)),
        part("Headrest", rbox(width * 0.52, 0.16, 0.09, 0.04, "coarse"), mat, p=(0, 1.33, -0.35)),
        part("Rail", box(width * 0.8, 0.05, 0.46), "darksteel", p=(0, 0.53, 0)),
    ], p=(x, dy, z))


def build():
    wheels = wheel_positions(TRACK, FZ, RZ, R)
    body = Body("PAINT")

    # Lower body: fenders over the wheels, the rear door (fixed), nose and tail.
    for side, sx in (("Left", -1), ("Right", 1)):
        x = sx * HALF_W
        body.panel(f"FrontArch{side}", (0.06, 0.24, 0.86), (x, BELT - 0.12, 1.38))
        body.panel(f"NoseSide{side}", (0.06, BELT - SILL, 0.44), (x, (BELT + SILL) / 2, 2.02))
        body.panel(f"RearDoor{side}", (0.06, 0.5, 0.9), (x, 0.7, -0.45))
        body.panel(f"RearArch{side}", (0.06, 0.24, 0.86), (x, BELT - 0.12, -1.38))
        body.panel(f"TailSide{side}", (0.06, BELT - SILL, 0.44), (x, (BELT + SILL) / 2, -2.02))
        body.panel(f"Sill{side}", (0.07, 0.09, 1.95), (x, SILL + 0.06, 0.02), painted=False, mat="plastic")
        body.pillar(f"APillar{side}", (sx * (GL + 0.01), BELT, 1.0), (sx * (GL - 0.02), ROOF - 0.02, 0.43))
        body.pillar(f"BPillar{side}", (sx * (GL + 0.015), BELT, 0.02), (sx * (GL + 0.005), ROOF - 0.02, 0.02), 0.08)
        body.pillar(f"CPillar{side}", (sx * (GL - 0.02), ROOF - 0.02, -0.92), (sx * (GL + 0.01), BELT, -1.45), 0.1)
    body.panel("Nose", (HALF_W * 2, 0.42, 0.07), (0, 0.74, 2.22), radius=0.03)
    body.panel("Tail", (HALF_W * 2, 0.42, 0.07), (0, 0.74, -2.22), radius=0.03)
    body.panel("Cowl", (1.66, 0.04, 0.18), (0, BELT, 0.98))
    body.panel("RearDeck", (1.66, 0.04, 0.12), (0, BELT, -1.44))
    body.panel("Roof", (GL * 2 + 0.04, 0.06, 1.38), (0, ROOF + 0.01, -0.245), radius=0.03)

    outer_body = piece("OUTER_BODY", body.primer + [
        part("Floor", box(1.7, 0.04, 4.3), "darksteel", p=(0, SILL, 0)),
        part("Headliner", box(GL * 2 - 0.06, 0.02, 1.3), "cloth", p=(0, ROOF - 0.04, -0.245)),
    ])
    paint = piece("PAINT", body.paint)

    doors = piece("DOORS", [
        swing_door("LeftDoor", (-HALF_W, 0.69, 1.0), 0.96, 0.52, 0.06, -1, body),
        swing_door("RightDoor", (HALF_W, 0.69, 1.0), 0.96, 0.52, 0.06, 1, body),
    ])
    hood_boot = piece("HOOD_BOOT", [
        lid("Hood", (0, BELT + 0.02, 1.06), (1.68, 0.035, 1.15), 1, body),
        lid("Boot", (0, BELT + 0.02, -1.5), (1.68, 0.035, 0.7), -1, body),
    ])

    glass = piece("GLASS", [
        part("Cabin", box(GL * 2, ROOF - BELT - 0.02, 1.35), "glass", p=(0, (ROOF + BELT) / 2 - 0.01, -0.245)),
        part("Windscreen", wedge(GL * 2, ROOF - BELT - 0.02, 0.57), "glass", p=(0, (ROOF + BELT) / 2 - 0.01, 0.715)),
        part("RearWindow", wedge(GL * 2, ROOF - BELT - 0.02, 0.53), "glass", p=(0, (ROOF + BELT) / 2 - 0.01, -1.185), r=(0, 180, 0)),
    ])

    bumpers = piece("BUMPERS", [
        group("Front", [
            group("Detail", [
                part("Grille", rbox(0.9, 0.14, 0.05, 0.02, "coarse"), "plastic", p=(0, 0.8, 2.27)),
                part("Intake", rbox(1.1, 0.08, 0.05, 0.02, "coarse"), "plastic", p=(0, 0.45, 2.32)),
                *[part(f"Bar{k}", box(0.86, 0.015, 0.02), "chrome", p=(0, 0.76 + k * 0.04, 2.3)) for k in range(3)],
            ]),
            group("Paint", [part("Cover", rbox(HALF_W * 2 + 0.04, 0.22, 0.18, 0.07), "paint", p=(0, 0.5, 2.23))]),
        ]),
        group("Rear", [
            group("Detail", [
                part("Diffuser", rbox(1.2, 0.08, 0.06, 0.02, "coarse"), "plastic", p=(0, 0.42, -2.31)),
                part("Plate", box(0.5, 0.12, 0.02), "white", p=(0, 0.72, -2.27)),
            ]),
            group("Paint", [part("Cover", rbox(HALF_W * 2 + 0.04, 0.22, 0.18, 0.07), "paint", p=(0, 0.5, -2.23))]),
        ]),
    ])

    lights = piece("LIGHTS", [
        *[part(f"Head{s}", rbox(0.36, 0.11, 0.06, 0.03, "coarse"), "headlight", p=(sx * 0.6, 0.83, 2.25)) for s, sx in (("Left", -1), ("Right", 1))],
        *[part(f"Tail{s}", rbox(0.38, 0.11, 0.05, 0.03, "coarse"), "taillight", p=(sx * 0.6, 0.84, -2.25)) for s, sx in (("Left", -1), ("Right", 1))],
        *[part(f"Indicator{s}", rbox(0.12, 0.06, 0.04, 0.02, "coarse"), "indicator", p=(sx * 0.86, 0.78, 1.95)) for s, sx in (("Left", -1), ("Right", 1))],
        part("BrakeLight", box(0.4, 0.03, 0.03), "taillight", p=(0, ROOF - 0.04, -0.93)),
    ])

    engine = piece("ENGINE", [
        part("Block", rbox(0.56, 0.38, 0.52, 0.05), "engine", p=(0, 0.66, 1.52)),
        part("ValveCover", rbox(0.46, 0.08, 0.44, 0.03), "engineaccent", p=(0, 0.89, 1.52)),
        *[part(f"Intake{k}", cyl(0.07, 0.14, "coarse"), "chrome", p=(-0.3, 0.83, 1.35 + k * 0.12), r=(0, 0, 60)) for k in range(4)],
        part("AirBox", cyl(0.26, 0.12, "medium"), "plastic", p=(0.35, 0.86, 1.8)),
        part("Pulley", cyl(0.16, 0.05, "medium"), "darksteel", p=(0.12, 0.58, 1.8), r=ALONG_Z),
        part("Gearbox", frustum(0.36, 0.5, 0.6, "medium"), "engine", p=(0, 0.55, 1.05), r=(-90, 0, 0)),
    ])
    cooler = piece("ENGINE_COOLER", [
        part("Radiator", rbox(1.1, 0.4, 0.06, 0.02, "coarse"), "radiator", p=(0, 0.68, 2.08)),
        part("FanShroud", cyl(0.38, 0.05, "medium"), "plastic", p=(0, 0.68, 2.02), r=ALONG_Z),
        *[part(f"Blade{k}", box(0.05, 0.16, 0.01), "darksteel", p=(0, 0.68, 1.99), r=(0, 0, k * 72)) for k in range(5)],
        beam("UpperHose", (0.3, 0.84, 2.04), (0.15, 0.84, 1.78), 0.05, "rubber", shape="cyl"),
        beam("LowerHose", (-0.35, 0.55, 2.04), (-0.2, 0.52, 1.76), 0.05, "rubber", shape="cyl"),
    ])
    bay = piece("ENGINE_BAY", [
        part("Firewall", box(1.62, 0.5, 0.04), "darksteel", p=(0, 0.68, 1.02)),
        *[part(f"InnerFender{s}", box(0.04, 0.4, 1.1), "darksteel", p=(sx * 0.74, 0.72, 1.6)) for s, sx in (("Left", -1), ("Right", 1))],
        part("Crossmember", box(1.5, 0.06, 0.08), "darksteel", p=(0, 0.44, 2.05)),
        part("Battery", rbox(0.22, 0.18, 0.16, 0.02, "coarse"), "plastic", p=(-0.5, 0.82, 1.2)),
        part("Reservoir", rbox(0.12, 0.14, 0.12, 0.03, "coarse"), "white", p=(0.52, 0.82, 1.25)),
    ])
    exhaust = piece("EXHAUST_SYSTEM", [
        beam("Downpipe", (0.28, 0.58, 1.42), (0.3, 0.32, 1.1), 0.06, "steel", shape="cyl"),
        beam("Pipe", (0.3, 0.32, 1.1), (0.34, 0.3, -1.45), 0.06, "steel", shape="cyl"),
        part("Catalyst", capsule(0.14, 0.4, "coarse"), "steel", p=(0.3, 0.31, 0.5), r=ALONG_Z),
        part("Muffler", capsule(0.22, 0.6, "medium"), "steel", p=(0.38, 0.33, -1.75), r=ALONG_Z),
        part("Tip", cyl(0.08, 0.16, "coarse"), "chrome", p=(0.5, 0.34, -2.26), r=ALONG_Z),
    ], reveal="-z")
    fuel = piece("FUEL_TANK", [
        part("Tank", rbox(0.9, 0.2, 0.56, 0.06), "darksteel", p=(0, 0.45, -1.05)),
        beam("Filler", (0.4, 0.5, -1.2), (0.8, 0.78, -1.6), 0.05, "rubber", shape="cyl"),
        part("Cap", cyl(0.08, 0.03, "coarse"), "chrome", p=(0.84, 0.8, -1.62), r=ALONG_X),
    ])
    power = piece("POWER_DISTRIBUTION", axles(FZ, RZ, R, TRACK), reveal="+z")
    cabin = piece("INSIDE_CABIN", [
        part("FloorPan", box(1.62, 0.04, 2.2), "carpet", p=(0, 0.5, -0.22)),
        part("Tunnel", rbox(0.26, 0.12, 1.3, 0.04, "coarse"), "carpet", p=(0, 0.57, 0.1)),
        part("Shelf", box(1.4, 0.03, 0.42), "carpet", p=(0, BELT + 0.02, -1.22)),
        *[part(f"SideTrim{s}", box(0.03, 0.4, 0.85), "interior", p=(sx * (HALF_W - 0.05), 0.72, -0.45)) for s, sx in (("Left", -1), ("Right", 1))],
    ])
    seats = piece("SEATS", [
        seat("DriverSeat", -0.38, -0.05),
        seat("PassengerSeat", 0.38, -0.05),
        group("RearBench", [
            part("Cushion", rbox(1.32, 0.14, 0.48, 0.05), "leather", p=(0, 0.62, 0)),
            part("Back", rbox(1.32, 0.52, 0.13, 0.05), "leather", p=(0, 0.92, -0.26), r=(-15, 0, 0)),
        ], p=(0, 0, -0.95)),
    ])
    trunk = piece("TRUNK", [
        part("TrunkFloor", box(1.44, 0.03, 0.66), "carpet", p=(0, 0.6, -1.86)),
        part("TrunkWall", box(1.44, 0.3, 0.03), "carpet", p=(0, 0.75, -1.52)),
        part("SpareWheel", torus(0.5, 0.14, "medium"), "rubber", p=(0, 0.68, -1.86)),
        part("Toolbox", rbox(0.3, 0.14, 0.2, 0.02, "coarse"), "caliper", p=(0.5, 0.69, -1.95)),
    ])

    premium = group("Premium", [
        premium_rims(wheels, R, TW),
        node("FrontBumperDetail", active=False, children=[
            part("Splitter", rbox(1.7, 0.04, 0.22, 0.02, "coarse"), "carbon", p=(0, 0.38, 2.3)),
            part("Grille", rbox(0.95, 0.16, 0.05, 0.02, "coarse"), "carbon", p=(0, 0.8, 2.27)),
            *[part(f"Fog{s}", cyl(0.1, 0.03, "coarse"), "headlight", p=(sx * 0.62, 0.5, 2.33), r=ALONG_Z) for s, sx in (("Left", -1), ("Right", 1))],
        ]),
        node("FrontBumperPaint", active=False, children=[part("Cover", rbox(HALF_W * 2 + 0.06, 0.24, 0.22, 0.09), "paint", p=(0, 0.5, 2.24))]),
        node("RearBumperDetail", active=False, children=[
            part("Diffuser", rbox(1.4, 0.1, 0.14, 0.02, "coarse"), "carbon", p=(0, 0.42, -2.3)),
            *[part(f"Fin{k}", box(0.02, 0.1, 0.14), "carbon", p=(-0.45 + k * 0.3, 0.45, -2.3)) for k in range(4)],
        ]),
        node("RearBumperPaint", active=False, children=[part("Cover", rbox(HALF_W * 2 + 0.06, 0.24, 0.22, 0.09), "paint", p=(0, 0.5, -2.24))]),
        node("Spoiler", active=False, children=[
            part("Wing", rbox(1.5, 0.04, 0.26, 0.02), "carbon", p=(0, 1.13, -2.0)),
            *[part(f"Stand{s}", box(0.04, 0.16, 0.1), "carbon", p=(sx * 0.55, 1.04, -2.0)) for s, sx in (("Left", -1), ("Right", 1))],
        ]),
        node("Vinyl", active=False, children=[
            *[part(f"RoofStripe{s}", box(0.12, 0.01, 1.38), "vinyl", p=(sx * 0.14, ROOF + 0.05, -0.245)) for s, sx in (("Left", -1), ("Right", 1))],
            *[part(f"SideFlash{s}", box(0.01, 0.05, 1.3), "vinylaccent", p=(sx * (HALF_W + 0.04), 0.6, -1.2)) for s, sx in (("Left", -1), ("Right", 1))],
            *[part(f"FenderFlash{s}", box(0.01, 0.05, 0.5), "vinylaccent", p=(sx * (HALF_W + 0.04), 0.6, 1.95)) for s, sx in (("Left", -1), ("Right", 1))],
        ]),
    ])

    floor, floor_refs = showroom("sedanCompletionText1", "sedanCompletionText2", "sedanCarProgressMaterial")
    root = group("Sedan", [
        floor,
        tyres("TIRES", wheels, R, TW),
        power,
        brakes("BRAKE_SYSTEM", wheels, R, TW),
        suspension("SUSPENSIONS", wheels, R, 0.24, 0.36),
        fuel, engine, exhaust,
        ladder_frame("CHASSIS", 4.0, 0.5, 0.3),
        cooler, bay, cabin,
        *car_interior_front(""),
        seats, trunk, outer_body, hood_boot, bumpers, doors, lights, paint, glass,
        premium,
    ])
    refs = {
        **floor_refs,
        "leftDoor": ["DOORS/LeftDoor"],
        "rightDoor": ["DOORS/RightDoor"],
        "bootCar": ["HOOD_BOOT/Boot"],
        "hoodCar": ["HOOD_BOOT/Hood"],
        "alloyWheels": ["TIRES/Rims", "Premium/AlloyRims"],
        "frontBumpersDetail": ["BUMPERS/Front/Detail", "Premium/FrontBumperDetail"],
        "frontBumpersPaint": ["BUMPERS/Front/Paint", "Premium/FrontBumperPaint"],
        "rearBumpersDetail": ["BUMPERS/Rear/Detail", "Premium/RearBumperDetail"],
        "rearBumpersPaint": ["BUMPERS/Rear/Paint", "Premium/RearBumperPaint"],
        "spoiler": ["Premium/Spoiler"],
        "vinyl": ["Premium/Vinyl"],
    }
    return {
        "name": "01_Sedan Car",
        "kind": "SedanCar",
        "materials": palette("#C8252C", accent="#F2F2F2"),
        "root": root,
        "refs": refs,
    }
