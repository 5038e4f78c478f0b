"""The robo car: a tall driverless pod with gull-wing doors, a lounge inside and a roof sensor."""

from kit import node, part, group, piece, palette, m, rbox, box, wedge, cyl, sphere, torus, beam, ALONG_X, ALONG_Z
from bodywork import Body
from running_gear import wheel_positions, tyres, premium_rims, brakes, suspension, axles, ladder_frame
from showroom import showroom

S = "_AUTONOMOUS"
R = 0.36
TW = 0.26
TRACK = 0.82
FZ, RZ = 1.42, -1.42
BELT = 1.0
SILL = 0.36
ROOF = 1.9
HALF_W = 0.94
DOOR = 0.64          # half length of the door opening


def gull_door(name, side, body):
    """Hinged along the roof edge; roll opens it up and out."""
    return node(name, p=(side * (HALF_W - 0.02), ROOF - 0.04, 0), children=[
        part("Panel", rbox(0.06, 0.6, DOOR * 2 - 0.04, 0.03), "primer", p=(0, -(ROOF - 0.04 - 0.68), 0)),
        part("Trim", rbox(0.02, 0.5, DOOR * 2 - 0.2, 0.01, "coarse"), "interior", p=(-side * 0.04, -(ROOF - 0.04 - 0.68), 0)),
        body.skin(name, (0.06, 0.6, DOOR * 2 - 0.04), (0, -(ROOF - 0.04 - 0.68), 0), radius=0.03),
        node("GLASS" + S, piece="GLASS" + S, reveal="up", children=[
            part("Window", rbox(0.04, 0.84, DOOR * 2 - 0.06, 0.03), "glass", p=(0, -0.46, 0)),
        ]),
        part("Light", box(0.02, 0.03, DOOR * 2 - 0.3), "headlight", p=(side * 0.035, -0.93, 0)),
    ])


def bench(name, z, facing):
    """A lounge bench; facing +1 looks forward, -1 backward."""
    return group(name, [
        part("Cushion", rbox(1.5, 0.16, 0.52, 0.06), "seatdark", p=(0, 0.62, 0)),
        part("Back", rbox(1.5, 0.62, 0.14, 0.06), "seatdark", p=(0, 0.98, -0.28), r=(-10, 0, 0)),
        part("Headrest", rbox(1.3, 0.14, 0.1, 0.05, "coarse"), "white", p=(0, 1.38, -0.34)),
        part("Base", box(1.4, 0.16, 0.4), "darksteel", p=(0, 0.47, 0)),
    ], p=(0, 0, z), r=(0, 0 if facing > 0 else 180, 0))


def build():
    wheels = wheel_positions(TRACK, FZ, RZ, R)
    body = Body("PAINT" + S)
    for side, sx in (("Left", -1), ("Right", 1)):
        x = sx * HALF_W
        body.panel(f"FrontArch{side}", (0.06, 0.2, 0.62), (x, BELT - 0.1, 1.0))
        body.panel(f"FrontCorner{side}", (0.06, BELT - SILL, 0.38), (x, (BELT + SILL) / 2, 1.82))
        body.panel(f"RearArch{side}", (0.06, 0.2, 0.62), (x, BELT - 0.1, -1.0))
        body.panel(f"RearCorner{side}", (0.06, BELT - SILL, 0.38), (x, (BELT + SILL) / 2, -1.82))
        body.panel(f"Sill{side}", (0.07, 0.1, DOOR * 2 + 0.1), (x, SILL + 0.05, 0), painted=False, mat="accent")
        body.pillar(f"APillar{side}", (sx * (HALF_W - 0.04), BELT, 1.56), (sx * (HALF_W - 0.06), ROOF - 0.03, 1.0), 0.08)
        body.pillar(f"CPillar{side}", (sx * (HALF_W - 0.06), ROOF - 0.03, -1.0), (sx * (HALF_W - 0.04), BELT, -1.56), 0.08)
        body.pillar(f"FrontPost{side}", (sx * (HALF_W - 0.03), BELT, DOOR + 0.02), (sx * (HALF_W - 0.03), ROOF - 0.03, DOOR + 0.02), 0.07)
        body.pillar(f"RearPost{side}", (sx * (HALF_W - 0.03), BELT, -DOOR - 0.02), (sx * (HALF_W - 0.03), ROOF - 0.03, -DOOR - 0.02), 0.07)
    body.panel("Nose", (HALF_W * 2, BELT - SILL - 0.1, 0.3), (0, 0.72, 1.9), radius=0.14, detail="fine")
    body.panel("Tail", (HALF_W * 2, BELT - SILL - 0.1, 0.3), (0, 0.72, -1.9), radius=0.14, detail="fine")
    body.panel("Roof", (HALF_W * 2 - 0.04, 0.14, 2.0), (0, ROOF + 0.04, 0), radius=0.07, detail="fine")

    outer_body = piece("OUTER_BODY" + S, body.primer + [
        part("Floor", box(1.8, 0.04, 3.9), "darksteel", p=(0, SILL, 0)),
    ])
    paint = piece("PAINT" + S, body.paint)
    doors = piece("DOORS" + S, [gull_door("LeftDoor", -1, body), gull_door("RightDoor", 1, body)])
    hood_boot = piece("HOOD_BOOT" + S, [
        group("FrontLid", [
            part("Panel", rbox(1.7, 0.04, 0.5, 0.02), "primer", p=(0, BELT + 0.01, 1.62)),
            body.skin("FrontLid", (1.7, 0.04, 0.5), (0, BELT + 0.01, 1.62)),
        ]),
        group("RearHatch", [
            part("Panel", rbox(1.7, 0.04, 0.5, 0.02), "primer", p=(0, BELT + 0.01, -1.62)),
            body.skin("RearHatch", (1.7, 0.04, 0.5), (0, BELT + 0.01, -1.62)),
        ]),
    ])
    h = ROOF - BELT
    glass = piece("GLASS" + S, [
        part("Windscreen", wedge(HALF_W * 2 - 0.1, h, 0.56), "glass", p=(0, (ROOF + BELT) / 2, 1.28)),
        part("RearWindow", wedge(HALF_W * 2 - 0.1, h, 0.56), "glass", p=(0, (ROOF + BELT) / 2, -1.28), r=(0, 180, 0)),
        *[part(f"Quarter{s}{e}", box(0.04, h - 0.04, 0.34), "glass", p=(sx * (HALF_W - 0.04), (ROOF + BELT) / 2, ez * 0.83))
          for s, sx in (("Left", -1), ("Right", 1)) for e, ez in (("Front", 1), ("Rear", -1))],
    ])
    bumpers = piece("BUMPERS" + S, [
        group("Front", [
            group("Detail", [*[part(f"Sensor{k}", cyl(0.06, 0.03, "coarse"), "plastic", p=(-0.6 + k * 0.4, 0.46, 2.08), r=ALONG_Z) for k in range(4)]]),
            group("Paint", [part("Cover", rbox(HALF_W * 2 + 0.02, 0.18, 0.16, 0.07), "accent", p=(0, 0.45, 2.0))]),
        ]),
        group("Rear", [
            group("Detail", [*[part(f"Sensor{k}", cyl(0.06, 0.03, "coarse"), "plastic", p=(-0.6 + k * 0.4, 0.46, -2.08), r=ALONG_Z) for k in range(4)]]),
            group("Paint", [part("Cover", rbox(HALF_W * 2 + 0.02, 0.18, 0.16, 0.07), "accent", p=(0, 0.45, -2.0))]),
        ]),
    ])
    lights = piece("LIGHTS" + S, [
        part("FrontBar", rbox(1.6, 0.05, 0.04, 0.02, "coarse"), "headlight", p=(0, 0.86, 2.06)),
        part("CeilingLight", rbox(1.2, 0.02, 1.6, 0.01, "coarse"), "headlight", p=(0, ROOF - 0.04, 0)),
        part("RearBar", rbox(1.6, 0.05, 0.04, 0.02, "coarse"), "taillight", p=(0, 0.86, -2.06)),
        part("Lidar", cyl(0.34, 0.16, "medium"), "dash", p=(0, ROOF + 0.19, 0.5)),
        part("LidarRing", torus(0.36, 0.04, "medium"), "screen", p=(0, ROOF + 0.19, 0.5)),
        *[part(f"Camera{s}", sphere(0.1, detail="coarse"), "dash", p=(sx * 0.7, ROOF + 0.12, 0.85)) for s, sx in (("Left", -1), ("Right", 1))],
    ])
    battery = piece("BATTERY" + S, [
        part("Pack", rbox(1.5, 0.14, 2.4, 0.03), "battery", p=(0, 0.32, 0)),
        *[part(f"Cell{i}{j}", rbox(0.44, 0.06, 0.34, 0.015, "coarse"), "batterycell", p=(-0.48 + i * 0.48, 0.42, -0.96 + j * 0.48)) for i in range(3) for j in range(5)],
    ], reveal="+z")
    power = piece("POWER_DISTRIBUTION" + S, axles(FZ, RZ, R, TRACK, shaft=False, diff=False) + [
        part("FrontMotor", cyl(0.3, 0.44, "medium"), "engine", p=(0, R, FZ), r=ALONG_X),
        part("RearMotor", cyl(0.3, 0.44, "medium"), "engine", p=(0, R, RZ), r=ALONG_X),
        beam("CableFront", (0.3, 0.42, 1.1), (0.2, 0.42, FZ - 0.2), 0.05, "copper", shape="cyl"),
        beam("CableRear", (0.3, 0.42, -1.1), (0.2, 0.42, RZ + 0.2), 0.05, "copper", shape="cyl"),
    ], reveal="+z")
    cabin = piece("INSIDE_CABIN" + S, [
        part("FloorPan", box(1.76, 0.04, 3.0), "carpet", p=(0, 0.46, 0)),
        part("Table", cyl(0.5, 0.04, "medium"), "white", p=(0, 0.78, 0)),
        part("TableLeg", cyl(0.08, 0.3, "coarse"), "chrome", p=(0, 0.62, 0)),
        *[part(f"Trim{s}{e}", box(0.03, 0.5, 0.7), "interior", p=(sx * (HALF_W - 0.06), 0.72, ez * 1.05)) for s, sx in (("Left", -1), ("Right", 1)) for e, ez in (("Front", 1), ("Rear", -1))],
    ])
    dash = piece("DASHBOARD" + S, [
        part("Shelf", rbox(1.7, 0.12, 0.4, 0.05), "dash", p=(0, 0.96, 1.25)),
        part("Display", box(1.3, 0.24, 0.03), "screen", p=(0, 1.15, 1.12), r=(-25, 0, 0)),
        part("Speaker", rbox(0.3, 0.06, 0.2, 0.02, "coarse"), "plastic", p=(0.6, 1.05, 1.3)),
    ])
    seats = piece("SEATS" + S, [bench("FrontBench", 0.62, -1), bench("RearBench", -0.62, 1)])

    premium = group("Premium", [
        premium_rims(wheels, R, TW),
        node("FrontBumperDetail", active=False, children=[
            part("Skid", rbox(1.5, 0.05, 0.24, 0.02, "coarse"), "chrome", p=(0, 0.34, 2.05)),
            *[part(f"Lamp{s}", cyl(0.1, 0.03, "coarse"), "headlight", p=(sx * 0.6, 0.5, 2.1), r=ALONG_Z) for s, sx in (("Left", -1), ("Right", 1))],
        ]),
        node("FrontBumperPaint", active=False, children=[part("Cover", rbox(HALF_W * 2 + 0.06, 0.22, 0.22, 0.09), "vinylaccent", p=(0, 0.46, 2.02))]),
        node("RearBumperDetail", active=False, children=[part("Skid", rbox(1.5, 0.05, 0.24, 0.02, "coarse"), "chrome", p=(0, 0.34, -2.05))]),
        node("RearBumperPaint", active=False, children=[part("Cover", rbox(HALF_W * 2 + 0.06, 0.22, 0.22, 0.09), "vinylaccent", p=(0, 0.46, -2.02))]),
        node("Spoiler", active=False, children=[
            part("RoofWing", rbox(1.6, 0.05, 0.36, 0.02), "carbon", p=(0, ROOF + 0.2, -0.85)),
            *[part(f"Stand{s}", box(0.04, 0.1, 0.12), "carbon", p=(sx * 0.6, ROOF + 0.14, -0.85)) for s, sx in (("Left", -1), ("Right", 1))],
        ]),
        node("Vinyl", active=False, children=[
            *[part(f"Stripe{s}", box(0.01, 0.08, 3.6), "vinylaccent", p=(sx * (HALF_W + 0.03), 0.56, 0)) for s, sx in (("Left", -1), ("Right", 1))],
            part("RoofBand", box(0.5, 0.01, 1.9), "vinylaccent", p=(0, ROOF + 0.12, 0)),
        ]),
    ])

    floor, floor_refs = showroom("autonomousCompletionText1", "autonomousCompletionText2", "autonomousCarProgressMaterial", shadow=(2.3, 4.4))
    root = group("RoboCar", [
        floor,
        tyres("TIRES" + S, wheels, R, TW),
        power,
        brakes("BRAKE_SYSTEM" + S, wheels, R, TW),
        suspension("SUSPENSIONS" + S, wheels, R, 0.24, 0.34),
        battery,
        ladder_frame("CHASSIS" + S, 3.7, 0.55, 0.26),
        cabin, dash, seats, outer_body, hood_boot, bumpers, doors, lights, paint, glass,
        premium,
    ])
    refs = {
        **floor_refs,
        "autonomousLeftDoor": ["DOORS" + S + "/LeftDoor"],
        "autonomousRightDoor": ["DOORS" + S + "/RightDoor"],
        "alloyWheels": ["TIRES" + S + "/Rims", "Premium/AlloyRims"],
        "frontBumpersDetail": ["BUMPERS" + S + "/Front/Detail", "Premium/FrontBumperDetail"],
        "frontBumpersPaint": ["BUMPERS" + S + "/Front/Paint", "Premium/FrontBumperPaint"],
        "rearBumpersDetail": ["BUMPERS" + S + "/Rear/Detail", "Premium/RearBumperDetail"],
        "rearBumpersPaint": ["BUMPERS" + S + "/Rear/Paint", "Premium/RearBumperPaint"],
        "spoiler": ["Premium/Spoiler"],
        "vinyl": ["Premium/Vinyl"],
    }
    materials = palette("#ECF0F4", paint_gloss=0.9, accent="#17A9A0")
    materials["primer"] = m("#8D949C", gloss=0.15)
    materials["glass"] = m("#22384ECC", shader="Transparent", gloss=0.95, double=True)
    return {"name": "04_AutonomousCar", "kind": "RoboCar", "materials": materials, "root": root, "refs": refs}
