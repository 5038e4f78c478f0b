#!/usr/bin/env python3
"""Makes the game's icon fonts from the free icon font package on the npm registry.

    cd /tmp && npm pack @fortawesome/fontawesome-free@7 && tar xzf fortawesome-fontawesome-free-*.tgz
    python3 scripts/icons/make_icon_font.py /tmp/package

Needs Debian's python3-fonttools and python3-brotli (the package ships WOFF2 only). Writes two
TrueType subsets with only the icons listed below, renamed as the font licence asks of modified
versions ("Gearhaven Icons", "Gearhaven Icons Brands"), the licence text, and
src/Gearhaven/foundation/style/Icons.cs with one constant per icon.
"""

import json
import os
import sys

from fontTools import subset
from fontTools.ttLib import TTFont

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "src", "Gearhaven", "Content", "Fonts", "Icons")
ICONS_CS = os.path.join(ROOT, "src", "Gearhaven", "foundation", "style", "Icons.cs")

SOLID = """
gear gears volume-high volume-low volume-xmark music language shield-halved bell bell-slash
mobile-screen-button rotate-left rotate-right arrows-rotate xmark share-nodes star file-shield envelope
circle-question circle-info circle-exclamation triangle-exclamation check circle-check circle-xmark
gem coins sack-dollar money-bill hand-holding-dollar piggy-bank dollar-sign percent
camera-rotate store shop cart-shopping bag-shopping power-off right-from-bracket
car car-side motorcycle helicopter ship robot plane anchor road flag-checkered gas-pump oil-can
wrench screwdriver-wrench hammer toolbox bolt plug battery-full magnet atom flask cube cubes layer-group
industry warehouse rocket trophy award crown medal certificate fire lightbulb
gauge-high gauge stopwatch clock hourglass-half calendar-days calendar-check
gift box-open ticket dice clover lock unlock key door-open door-closed
plus minus arrow-left arrow-right arrow-up arrow-trend-up chart-line chevron-right chevron-left chevron-up chevron-down
house sliders globe trash-can play pause forward forward-fast film video circle-play
hand-pointer thumbs-up heart face-smile user users bullhorn wand-magic-sparkles sun moon
paint-roller spray-can palette eye eye-slash toggle-on toggle-off bars ellipsis link copy
arrow-up-right-from-square location-dot compass map satellite infinity circle square
""".split()

BRANDS = "facebook instagram youtube x-twitter twitter google-play apple".split()


def const_name(icon):
    return "".join(part.capitalize() for part in icon.replace("-", " ").split())


def pick(meta, names, style):
    chosen = []
    for name in names:
        entry = meta.get(name)
        styles = entry and entry.get("svgs", {}).get("classic", {})
        if not entry or style not in styles:
            print("skipped (not in " + style + "): " + name, file=sys.stderr)
            continue
        chosen.append((name, int(entry["unicode"], 16)))
    return chosen


def make_subset(source, target, family, codepoints):
    font = TTFont(source)
    options = subset.Options()
    options.flavor = None
    options.layout_features = []
    options.name_IDs = ["*"]
    options.notdef_outline = True
    sub = subset.Subsetter(options)
    sub.populate(unicodes=codepoints)
    sub.subset(font)
    name = font["name"]
    for record in list(name.names):
        if record.nameID in (1, 3, 4, 6, 16, 17):
            value = {1: family, 3: family + " 1.0", 4: family, 6: family.replace(" ", ""), 16: family, 17: "Regular"}
            name.setName(value[record.nameID], record.nameID, record.platformID, record.platEncID, record.langID)
    font.flavor = None
    font.save(target)
    print(os.path.relpath(target, ROOT), os.path.getsize(target), "bytes")


def write_constants(solid, brands):
    lines = [
        "namespace Gearhaven.Foundation.Style;",
        "",
        "/// <summary>",
        "/// The icons of the game's icon fonts, as one-character strings for a label whose font is",
        "/// <see cref=\"UiStyle.IconFont\"/> (or <see cref=\"UiStyle.BrandFont\"/> for the brand marks). Made by",
        "/// scripts/icons/make_icon_font.py together with the fonts; add an icon there, not here.",
        "/// </summary>",
        "public static class Icons",
        "{",
    ]
    for name, cp in solid:
        lines.append(f"    public const string {const_name(name)} = \"\\u{cp:04X}\";" if cp <= 0xFFFF else
                     f"    public const string {const_name(name)} = \"\\U{cp:08X}\";")
        lines.append("")
    lines.append("    /// <summary>Brand marks: draw these with <see cref=\"UiStyle.BrandFont\"/>.</summary>")
    lines.append("    public static class Brands")
    lines.append("    {")
    for i, (name, cp) in enumerate(brands):
        lines.append(f"        public const string {const_name(name)} = \"\\u{cp:04X}\";")
        if i < len(brands) - 1:
            lines.append("")
    lines.append("    }")
    lines.append("}")
    with open(ICONS_CS, "w", encoding="utf-8") as f:
        f.write("\n".join(lines) + "\n")
    print(os.path.relpath(ICONS_CS, ROOT))


def main(package):
    meta = json.load(open(os.path.join(package, "metadata", "icon-families.json"), encoding="utf-8"))
    os.makedirs(OUT, exist_ok=True)
    solid = pick(meta, SOLID, "solid")
    brands = pick(meta, BRANDS, "brands")
    make_subset(os.path.join(package, "webfonts", "fa-solid-900.woff2"), os.path.join(OUT, "GearhavenIcons.ttf"),
                "Gearhaven Icons", [cp for _, cp in solid])
    make_subset(os.path.join(package, "webfonts", "fa-brands-400.woff2"), os.path.join(OUT, "GearhavenIconsBrands.ttf"),
                "Gearhaven Icons Brands", [cp for _, cp in brands])
    with open(os.path.join(package, "LICENSE.txt"), encoding="utf-8") as src, \
            open(os.path.join(OUT, "LICENSE.txt"), "w", encoding="utf-8") as dst:
        dst.write("The two fonts in this folder are subsets of Font Awesome Free 7 (solid and brands),\n"
                  "renamed \"Gearhaven Icons\" and \"Gearhaven Icons Brands\" as the SIL Open Font License asks of\n"
                  "modified versions. Made by scripts/icons/make_icon_font.py. The original licence follows.\n\n")
        dst.write(src.read())
    write_constants(solid, brands)
    return 0


if __name__ == "__main__":
    if len(sys.argv) != 2:
        print(__doc__, file=sys.stderr)
        sys.exit(2)
    sys.exit(main(sys.argv[1]))
