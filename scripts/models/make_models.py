#!/usr/bin/env python3
"""Writes the vehicle model files under src/Gearhaven/Content/Models.

Run from anywhere:  python3 scripts/models/make_models.py
Each vehicle lives in its own module; kit.py has the node and shape helpers and the palette.
"""

import json
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

import sedan  # noqa: E402
import sports  # noqa: E402
import robo  # noqa: E402
import motorcycle  # noqa: E402
import helicopter  # noqa: E402
import yacht  # noqa: E402

MODELS = {
    "sedan.json": sedan.build,
    "sports_car.json": sports.build,
    "robo_car.json": robo.build,
    "motorcycle.json": motorcycle.build,
    "helicopter.json": helicopter.build,
    "yacht.json": yacht.build,
}

OUT = os.path.normpath(os.path.join(HERE, "..", "..", "src", "Gearhaven", "Content", "Models"))


def main():
    os.makedirs(OUT, exist_ok=True)
    for file_name, build in MODELS.items():
        model = build()
        path = os.path.join(OUT, file_name)
        with open(path, "w", encoding="utf-8", newline="\n") as f:
            json.dump(model, f, indent=1, ensure_ascii=False)
            f.write("\n")
        print(f"{path}: {count_nodes(model['root'])} nodes")


def count_nodes(n):
    return 1 + sum(count_nodes(c) for c in n.get("children", []))


if __name__ == "__main__":
    main()
