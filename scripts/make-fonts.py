#!/usr/bin/python3
"""Makes the game's font subsets from Debian's Noto fonts.

One face per script family: Noto Sans Bold for Latin and Cyrillic, and the regional Noto Sans CJK
Bold face for each of traditional Chinese, simplified Chinese, Japanese and Korean, so every reader
sees the glyph forms of their own region. Each face is cut down to the characters the language table
uses in its languages, plus ASCII and the symbols the game prints around numbers. Raylib cannot read
.ttc collections, so the CJK face is first taken out of the collection.

Run it again whenever the language table gets new characters: scripts/make-fonts.sh
"""
import os
import subprocess
import sys
import tempfile

from fontTools.ttLib import TTCollection, TTFont

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
TABLE = os.path.join(ROOT, "src/Gearhaven/Content/Localization/LanguageTable.tsv")
OUT = os.path.join(ROOT, "src/Gearhaven/Content/Fonts")
NOTO_SANS = "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf"
NOTO_CJK = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
CJK_COPYRIGHT = "/usr/share/doc/fonts-noto-cjk/copyright"

# Language IDs are the table's columns after the key.
NATIVE_NAMES = ["English", "繁體中文", "简体中文", "日本語", "한국어",
                "Español (España)", "Русский", "Deutsch", "Español (Latinoamérica)"]

# (output file, source, face family inside a collection or None, language IDs, extra ranges).
# The CJK faces carry Latin and Cyrillic too, so they also get every language's own name for the
# language screen; the Latin face cannot draw the CJK names, which the screen draws in their own faces.
LATIN_EXTRA = [(0x00A0, 0x017F), (0x0400, 0x045F), (0x2010, 0x2027), (0x20AC, 0x20AC)]
CJK_EXTRA = [(0x00A0, 0x00FF), (0x2010, 0x2027), (0x3000, 0x3011), (0xFF01, 0xFF1F)]
FACES = [
    ("NotoSans-Bold-Game.ttf", NOTO_SANS, None, [0, 5, 6, 7, 8], LATIN_EXTRA),
    ("NotoSansCJKtc-Bold-Game.otf", NOTO_CJK, "Noto Sans CJK TC", [1], CJK_EXTRA),
    ("NotoSansCJKsc-Bold-Game.otf", NOTO_CJK, "Noto Sans CJK SC", [2], CJK_EXTRA),
    ("NotoSansCJKjp-Bold-Game.otf", NOTO_CJK, "Noto Sans CJK JP", [3], CJK_EXTRA),
    ("NotoSansCJKkr-Bold-Game.otf", NOTO_CJK, "Noto Sans CJK KR", [4], CJK_EXTRA),
]

# What the game prints around numbers and in rich text, in every language.
SYMBOLS = "×÷±°•…–—‘’“”«»·©®™€£¥₩"


def table_columns():
    with open(TABLE, encoding="utf-8", newline="") as f:
        rows = f.read().split("\n")
    columns = [set() for _ in range(len(NATIVE_NAMES))]
    for row in rows[1:]:
        fields = row.split("\t")
        for j, text in enumerate(fields[1:]):
            columns[j].update(text)
    return columns


def characters_for(languages, extra, columns, all_names):
    chars = set(chr(c) for c in range(0x20, 0x7F))
    chars.update(SYMBOLS)
    for lo, hi in extra:
        chars.update(chr(c) for c in range(lo, hi + 1))
    for j in languages:
        chars.update(columns[j])
        chars.update(NATIVE_NAMES[j])
    if all_names:
        for name in NATIVE_NAMES:
            chars.update(name)
    chars.discard("\n")
    chars.discard("\t")
    return chars


def extract_face(collection_path, family, target):
    collection = TTCollection(collection_path)
    for font in collection.fonts:
        if font["name"].getDebugName(1) == family:
            font.recalcTimestamp = False  # keep the source date so reruns give the same bytes
            font.save(target)
            return
    sys.exit("face " + family + " not found in " + collection_path)


def subset(source, chars, target):
    with tempfile.NamedTemporaryFile("w", encoding="utf-8", suffix=".txt", delete=False) as text:
        text.write("".join(sorted(chars)))
    try:
        subprocess.run([sys.executable, "-m", "fontTools.subset", source,
                        "--text-file=" + text.name, "--output-file=" + target,
                        "--no-hinting", "--desubroutinize", "--name-IDs=*", "--name-languages=*",
                        "--notdef-outline", "--layout-features=kern,liga,locl,ccmp,vert",
                        "--drop-tables+=DSIG"], check=True)
    finally:
        os.unlink(text.name)


def licence_text():
    with open(CJK_COPYRIGHT, encoding="utf-8") as f:
        lines = f.read().split("\n")
    start = lines.index("License: SIL-1.1", lines.index("License: SIL-1.1") + 1)
    body = []
    for line in lines[start + 1:]:
        if line and not line.startswith(" "):
            break
        body.append("" if line.strip() == "." else line[1:])
    return "\n".join(body).strip() + "\n"


def write_licence():
    notices = []
    for path in (NOTO_SANS,):
        notices.append("Noto Sans: " + TTFont(path)["name"].getDebugName(0))
    cjk = TTCollection(NOTO_CJK).fonts[0]["name"].getDebugName(0)
    notices.append("Noto Sans CJK: " + cjk)
    head = ("The font files in this folder are subsets of the Noto fonts, made by scripts/make-fonts.py.\n"
            "They are licensed under the SIL Open Font License, Version 1.1, reproduced below.\n\n"
            + "\n".join(notices) + "\n\n")
    with open(os.path.join(OUT, "OFL.txt"), "w", encoding="utf-8", newline="\n") as f:
        f.write(head + licence_text())


def main():
    os.makedirs(OUT, exist_ok=True)
    columns = table_columns()
    with tempfile.TemporaryDirectory() as work:
        for name, source, family, languages, extra in FACES:
            chars = characters_for(languages, extra, columns, family is not None)
            face = source
            if family is not None:
                face = os.path.join(work, name + ".face.otf")
                extract_face(source, family, face)
            target = os.path.join(OUT, name)
            subset(face, chars, target)
            print(name, len(chars), "characters,", os.path.getsize(target) // 1024, "KB")
    write_licence()


if __name__ == "__main__":
    main()
