#!/usr/bin/env python3
"""Draws the titanium picture: a hexagonal metal plate with bevelled edges, a brushed face and a
highlight, lit from the top left. Writes Content/Pictures/titanium.png (RGBA, anti-aliased).
Re-runnable; plain Python, no packages."""
import math
import os
import struct
import zlib

SIZE = 128
SAMPLES = 4
LIGHT = (-0.55, 0.83)  # from the top left, y up


def mix(a, b, t):
    return tuple(a[i] + (b[i] - a[i]) * t for i in range(len(a)))


def hex_metric(x, y):
    """(apothem distance, facet normal) of a pointy-top hexagon centred on the origin."""
    best, normal = -1e9, (1.0, 0.0)
    for k in range(6):
        ang = math.radians(k * 60.0)
        n = (math.cos(ang), math.sin(ang))
        d = x * n[0] + y * n[1]
        if d > best:
            best, normal = d, n
    return best, normal


def shade(x, y):
    """Colour (r, g, b, a) at a point in [-1, 1]^2, y up; None outside the plate."""
    outer, inner = 0.86, 0.66
    d, n = hex_metric(x, y)
    if d > outer:
        return None
    rim_dark = (0.29, 0.33, 0.40)
    if d > outer - 0.05:
        return rim_dark + (1.0,)
    if d > inner:
        # The bevel: each facet lit by how it faces the light.
        lit = max(-1.0, min(1.0, n[0] * LIGHT[0] + n[1] * LIGHT[1]))
        base = mix((0.45, 0.50, 0.59), (0.95, 0.97, 1.0), (lit + 1.0) / 2.0)
        return base + (1.0,)
    # The face: cool steel, lighter at the top, with fine brushed lines and a soft diagonal highlight.
    t = (y + inner) / (2 * inner)
    face = mix((0.60, 0.66, 0.76), (0.88, 0.91, 0.96), max(0.0, min(1.0, t)))
    brush = 0.015 * math.sin((x * 0.35 + y) * 90.0)
    band = math.exp(-((x + y * 0.9 - 0.15) ** 2) / 0.02) * 0.35
    face = tuple(min(1.0, c + brush + band) for c in face)
    # A thin inner edge where the face meets the bevel.
    if d > inner - 0.03:
        face = mix(face, (0.42, 0.47, 0.56), 0.6)
    return face + (1.0,)


def render():
    rows = []
    for py in range(SIZE):
        row = bytearray()
        for px in range(SIZE):
            acc = [0.0, 0.0, 0.0, 0.0]
            for sy in range(SAMPLES):
                for sx in range(SAMPLES):
                    x = ((px + (sx + 0.5) / SAMPLES) / SIZE) * 2 - 1
                    y = 1 - ((py + (sy + 0.5) / SAMPLES) / SIZE) * 2
                    c = shade(x, y)
                    if c is not None:
                        for i in range(3):
                            acc[i] += c[i] * c[3]
                        acc[3] += c[3]
            n = SAMPLES * SAMPLES
            alpha = acc[3] / n
            if alpha > 0:
                rgb = [acc[i] / acc[3] for i in range(3)]
            else:
                rgb = [0.0, 0.0, 0.0]
            row += bytes(int(round(v * 255)) for v in rgb) + bytes([int(round(alpha * 255))])
        rows.append(row)
    return rows


def write_png(path, rows):
    raw = b"".join(b"\0" + bytes(r) for r in rows)

    def chunk(tag, data):
        return struct.pack(">I", len(data)) + tag + data + struct.pack(">I", zlib.crc32(tag + data) & 0xFFFFFFFF)

    header = struct.pack(">IIBBBBB", SIZE, SIZE, 8, 6, 0, 0, 0)
    with open(path, "wb") as f:
        f.write(b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + chunk(b"IDAT", zlib.compress(raw, 9)) + chunk(b"IEND", b""))


if __name__ == "__main__":
    here = os.path.dirname(os.path.abspath(__file__))
    out = os.path.join(here, "..", "..", "src", "Gearhaven", "Content", "Pictures", "titanium.png")
    os.makedirs(os.path.dirname(out), exist_ok=True)
    write_png(out, render())
    print(os.path.normpath(out))
