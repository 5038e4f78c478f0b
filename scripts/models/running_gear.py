"""Wheels, brakes, springs and axles shared by the cars."""

import math

from kit import node, part, group, piece, cyl, tube, rbox, box, torus, sphere, beam, ALONG_X, ALONG_Z


def wheel_positions(track, front_z, rear_z, radius):
    """(name, x, y, z, side) of the four wheels; side is -1 on the left, +1 on the right."""
    return [
        ("FrontLeft", -track, radius, front_z, -1),
        ("FrontRight", track, radius, front_z, 1),
        ("RearLeft", -track, radius, rear_z, -1),
        ("RearRight", track, radius, rear_z, 1),
    ]


def spokes(name, x, y, z, radius, count, mat, thickness=0.035, width=0.05, phase=0.0):
    out = []
    for k in range(count):
        a = phase + k * 360.0 / count
        ar = math.radians(a)
        out.append(part(f"{name}Spoke{k}", box(thickness, radius, width), mat,
                        p=(x, y + math.cos(ar) * radius * 0.5, z + math.sin(ar) * radius * 0.5), r=(a, 0, 0)))
    return out


def tyres(element, wheels, radius, width, detail="fine"):
    """The tyres piece with the standard rims as its child 'Rims' (the standard half of the alloy pair)."""
    tyre_nodes = [part(f"Tyre{n}", tube(radius * 2, width, 0.64, detail), "rubber", p=(x, y, z), r=ALONG_X)
                  for n, x, y, z, side in wheels]
    rims = []
    for n, x, y, z, side in wheels:
        rr = radius * 0.64
        rims.append(group(f"Rim{n}", [
            part("Barrel", tube(rr * 2, width * 0.86, 0.86, detail), "rim", r=ALONG_X),
            part("Hub", cyl(rr * 0.45, width * 0.9, "medium"), "rim", r=ALONG_X),
            part("Cap", cyl(rr * 0.22, width * 0.96, "coarse"), "chrome", r=ALONG_X),
            *spokes("", side * width * 0.32, 0, 0, rr * 0.95, 5, "rim"),
        ], p=(x, y, z)))
    return piece(element, [group("Tyres", tyre_nodes), group("Rims", rims)], reveal="up")


def premium_rims(wheels, radius, width, detail="fine"):
    """Gold multi-spoke rims (the premium half of the alloy pair), hidden until fitted."""
    rims = []
    for n, x, y, z, side in wheels:
        rr = radius * 0.64
        rims.append(group(f"Rim{n}", [
            part("Barrel", tube(rr * 2, width * 0.88, 0.9, detail), "chrome", r=ALONG_X),
            part("Lip", torus(rr * 2.02, 0.03, detail), "gold", p=(side * width * 0.42, 0, 0), r=(0, 0, 90)),
            part("Hub", cyl(rr * 0.4, width * 0.92, "medium"), "gold", r=ALONG_X),
            *spokes("", side * width * 0.34, 0, 0, rr * 0.95, 10, "gold", thickness=0.03, width=0.03),
        ], p=(x, y, z)))
    return node("AlloyRims", active=False, children=rims)


def brakes(element, wheels, radius, width):
    nodes = []
    for n, x, y, z, side in wheels:
        bx = x - side * width * 0.18
        nodes.append(group(f"Brake{n}", [
            part("Disc", cyl(radius * 1.05, 0.028, "medium"), "brakedisc", r=ALONG_X),
            part("Caliper", rbox(0.07, radius * 0.42, radius * 0.3, 0.02, "coarse"), "caliper",
                 p=(-side * 0.01, radius * 0.3, -radius * 0.22), r=(-35, 0, 0)),
        ], p=(bx, y, z)))
    return piece(element, nodes, reveal="up")


def suspension(element, wheels, radius, inboard, height):
    nodes = []
    for n, x, y, z, side in wheels:
        sx = x - side * inboard
        coils = [part(f"Coil{k}", torus(0.15, 0.025, "coarse"), "spring", p=(0, 0.06 + k * height / 5.5, 0))
                 for k in range(5)]
        nodes.append(group(f"Strut{n}", [
            part("Damper", cyl(0.06, height, "coarse"), "darksteel", p=(0, height / 2, 0)),
            *coils,
            beam("LowerArm", (0, -0.02, 0.12), (-side * 0.35, -0.05, 0.05), 0.05, "steel"),
            beam("LowerArmRear", (0, -0.02, -0.12), (-side * 0.35, -0.05, -0.05), 0.05, "steel"),
        ], p=(sx, y, z)))
    return piece(element, nodes, reveal="up")


def axles(front_z, rear_z, y, track, shaft=True, diff=True):
    """Axles between the wheel hubs, the drive shaft and the differential."""
    nodes = [
        part("FrontAxle", cyl(0.07, track * 2 - 0.1, "coarse"), "steel", p=(0, y, front_z), r=ALONG_X),
        part("RearAxle", cyl(0.07, track * 2 - 0.1, "coarse"), "steel", p=(0, y, rear_z), r=ALONG_X),
    ]
    if shaft:
        nodes.append(part("DriveShaft", cyl(0.08, front_z - rear_z - 0.5, "coarse"), "steel", p=(0, y + 0.02, (front_z + rear_z) / 2 - 0.1), r=ALONG_Z))
    if diff:
        nodes.append(part("Differential", sphere(0.26, 0.22, 0.28, "medium"), "darksteel", p=(0, y, rear_z)))
    return nodes


def ladder_frame(element, length, track, y, z=0.0):
    rails = [part(f"Rail{s}", rbox(0.1, 0.12, length, 0.02, "coarse"), "darksteel", p=(sx * track, y, z))
             for s, sx in (("Left", -1), ("Right", 1))]
    cross = [part(f"Cross{k}", box(track * 2 + 0.1, 0.08, 0.1), "darksteel", p=(0, y, z + length * (k / 4 - 0.5) * 0.92))
             for k in range(5)]
    return piece(element, rails + cross, reveal="+z")
