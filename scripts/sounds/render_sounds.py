#!/usr/bin/env python3
"""Renders the game's sounds into src/Gearhaven/Content/Sounds/.

    python3 scripts/sounds/render_sounds.py            # all sounds
    python3 scripts/sounds/render_sounds.py ButtonClick SpinWin

Effects are written as mono 16-bit WAV at 22050 Hz. The music is rendered to WAV and encoded to
OGG Vorbis with oggenc (Debian's vorbis-tools) when it is installed; without it the WAV is kept.
Needs only the Python standard library; the output is the same on every run (seeded noise).
Check the result with scripts/sounds/check_sounds.sh (sox).
"""

import os
import shutil
import subprocess
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

from effects import EFFECTS  # noqa: E402
import music  # noqa: E402
from synth import write_wav  # noqa: E402

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "src", "Gearhaven", "Content", "Sounds")


def render_music():
    wav = os.path.join(OUT, "BgPlay.wav")
    write_wav(wav, music.render())
    if shutil.which("oggenc"):
        ogg = os.path.join(OUT, "BgPlay.ogg")
        subprocess.run(["oggenc", "-Q", "-q", "2", "-o", ogg, wav], check=True)
        os.remove(wav)
        print("BgPlay.ogg")
    else:
        print("BgPlay.wav (oggenc not found: kept as WAV)")


def main(names):
    os.makedirs(OUT, exist_ok=True)
    wanted = names or list(EFFECTS) + ["BgPlay"]
    for name in wanted:
        if name == "BgPlay":
            render_music()
        elif name in EFFECTS:
            write_wav(os.path.join(OUT, name + ".wav"), EFFECTS[name]())
            print(name + ".wav")
        else:
            print("unknown sound: " + name, file=sys.stderr)
            return 1
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
